/*
 * Lets the player change a coach's name, head, colours and clothes, on two card menus that take
 * turns in one slider; mIsInClothesMenu tells which of them is shown. A click reaches
 * onButtonClickedMenu, which toggles the name field, switches menu or opens a list of types or
 * colours. The choice is then written both to the coach inside mTeamData and to the figure mCoach,
 * so data and picture stay in step. init has to run before the rest, since it creates the figure
 * and the texts that the other methods use without a null check. Leaving the first menu stores the
 * team if mNeedsToSave is set.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A coach's name, face and clothes.</summary>
public class CTRQEditCoach(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam) : CChooserScreen(aIsCareerMode)
{
    private const string ID_BUTTON_CLOTHES = "clothes";
    private const float SCALE_COACH = 9.2f;
    private const float FONT_SCALE = 2.75f;
    private const int MAX_NAME_LENGTH = 12;
    private const int HEAD_TYPES = 11;
    private const int BODY_TYPES = 9;
    /// <summary>
    /// The distance in the head sheet between one type's picture and the next: type 2 is drawn from
    /// frame 46, so the sheet needs a frame at 23 times each type offered.
    /// </summary>
    private const int FRAMES_PER_HEAD = 23;
    private const float HEAD_SCALE = 0.7f;
    private const int PICTURE_OFFSET_Y = -20;
    // A headless figure fills the picture of its card, standing a little higher than a head does.
    private const float BODY_SCALE = 1.2f;
    private const int BODY_OFFSET_Y = -40;

    private static readonly SEntry[] ENTRIES =
    [
        new("name", "B_team_name", "editor:player:name", "editor:player:name:desc"),
        new("head", "T_hair_style", "editor:player:hair", "editor:player:hair:desc"),
        new("hair_color", "T_hair_color", "editor:player:hair:color", "editor:player:hair_color:desc"),
        new("skin_color", "T_skin_tone", "editor:player:skin", "editor:player:skin:desc"),
        new("eye_color", "T_eyes_color", "editor:player:eyes", "editor:player:eyes:desc"),
        new(ID_BUTTON_CLOTHES, "B_edit_coach", "editor:dt:body", "editor:player:body:desc"),
    ];

    private static readonly SEntry[] CLOTHES_ENTRIES =
    [
        new("change_clothes", "icon_coach_clothes", "editor:uniform:dt"),
        new("shirt_main_color", "Z1_shirt_base_color", "editor:uniform:shirt_dt"),
        new("shirt_sec_color", "Z1_shirt_line_color", "editor:uniform:shirt_lines_dt"),
        new("pants_color", "Z1_coach_pants_color", "editor:uniform:short_dt"),
        new("shoes_color", "Z1_coach_shoes_color", "editor:uniform:socks_dt"),
    ];

    /// <summary>
    /// Static, so the remembered card of the first menu outlives the screen; its counterpart for
    /// the clothes menu is kept per screen.
    /// </summary>
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    private readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    private string mSelectedButtonIDClothes = "";
    private bool mIsInClothesMenu;
    /// <summary>
    /// The place of the last colour found in a pack. All the colour cards share it, whichever pack
    /// they use.
    /// </summary>
    private int mCurrentColorIndex;
    private CTRQCoachIcon mCoach = null!;
    private CEditorField mCoachNameInput = null!;
    private CText mCoachTitle = null!;

    /// <summary>
    /// Looked up through mTeamData at each use, so edits and saving work on the same coach object.
    /// </summary>
    private CTRQCoachData coach => mTeamData.mCoach;

    public override void init()
    {
        base.init();
        setTitle(localise("editor:team:coach"));
        mCoach = new CTRQCoachIcon(coach, CSprite.RENDER_MODE_SCREEN, 0, false, false).registered();
        mCoach.setVisible(true);
        addLine(1f, 0.35f, 0.47f);
        mCoachNameInput = addField(new(this, "name", MAX_NAME_LENGTH, (0.73f, 0.4f, FONT_SCALE), coach.getName, saveCoachName));
        mCoachTitle = CSoccerUIUtils.createText(localise("coach"), CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER);
        showMenu();
    }

    protected override void addMenuButtons()
    {
        // Read before any card goes in, because a selection made while the slider fills would
        // reach onMenuSelected and overwrite the remembered ID.
        string selected = mIsInClothesMenu ? mSelectedButtonIDClothes : mStartingSliderPos;
        foreach (SEntry entry in mIsInClothesMenu ? CLOTHES_ENTRIES : ENTRIES) addCard(entry);
        finishCards(selected);
    }

    /// <summary>The footer line of a card of the first menu; other cards leave the footer as it is.</summary>
    public void setDescriptionText(string aButtonID) => describe(ENTRIES, aButtonID);

    /// <summary>
    /// Each menu remembers its own card. Opening the clothes stores "clothes" in
    /// mStartingSliderPos, later selections go to mSelectedButtonIDClothes, and going back
    /// therefore lands on the clothes card again.
    /// </summary>
    protected override void onMenuSelected(string aID)
    {
        setDescriptionText(aID);
        if (mIsInClothesMenu) mSelectedButtonIDClothes = aID;
        else mStartingSliderPos = aID;
    }

    protected override void onButtonClickedMenu(string aID)
    {
        const string CLOTH = CColorDataManager.PACK_TEAM;
        // Must come before the switch: showClothesMenu flips mIsInClothesMenu, and the clicked ID
        // would then be filed under the wrong menu.
        onMenuSelected(aID);
        switch (aID)
        {
            case "name": mCoachNameInput.toggle(); break;
            case "head": choose(0, HEAD_TYPES, coach.mTypeHead, addHeadCard, showHead); break;
            case "hair_color": choosePart(CColorDataManager.PACK_HAIR, coach.mHairColor, coach.setHairColor); break;
            case "skin_color": choosePart(CColorDataManager.PACK_SKIN, coach.mSkinColor, coach.setSkinColor); break;
            case "eye_color": choosePart(CColorDataManager.PACK_EYES, coach.mEyesColor, coach.setEyesColor); break;
            case ID_BUTTON_CLOTHES: showClothesMenu(true); break;
            case "change_clothes": choose(0, BODY_TYPES, coach.mTypeBody, addBodyCard, showBody); break;
            case "shirt_main_color": choosePart(CLOTH, coach.mShirtMainColor, coach.setShirtMainColor); break;
            case "shirt_sec_color": choosePart(CLOTH, coach.mShirtSecondaryColor, coach.setShirtSecondaryColor); break;
            case "pants_color": choosePart(CLOTH, coach.mPantsColor, coach.setPantsColor); break;
            case "shoes_color": choosePart(CLOTH, coach.mShoesColor, coach.setShoesColor); break;
        }
    }

    /// <summary>
    /// Back works in two steps: from the clothes it only returns to the first menu, with nothing
    /// stored yet, and from the first menu it saves and leaves.
    /// </summary>
    protected override void onMenuBack()
    {
        if (mIsInClothesMenu)
        {
            showClothesMenu(false);
            return;
        }

        goToPreviousState();
    }

    protected override void layOut()
    {
        place(mCoach, 0.4f, 0.55f, SCALE_COACH);
        // The title stands over the name field that init places at the same x, 0.73, with y 0.4;
        // move the two together.
        place(mCoachTitle, 0.73f, 0.3f, FONT_SCALE);
    }

    private static string getTypeName(int aType) => $"{localise("editor:player:head:type")} {aType}";

    private void showClothesMenu(bool aShow)
    {
        mIsInClothesMenu = aShow;
        showMenu();
    }

    /// <summary>
    /// saveData clears the flag, so a second call writes nothing unless another change has been
    /// made in between.
    /// </summary>
    protected override void saveBeforeLeaving()
    {
        if (mNeedsToSave) saveData();
    }

    /// <summary>Saves what was kept, if anything, and returns to the screen that opened the editor.</summary>
    private void goToPreviousState()
    {
        saveBeforeLeaving();
        CEditedTeam.returnToHub(aTeamKey, mIsCareerMode, aIsNewTeam, aIsAddedTeam);
    }

    // A colour that the pack lacks opens the list where the last one that it had stood.
    private void choosePart(string aPack, Color aCurrent, Action<Color> aSet)
    {
        // A negative result means that the pack lacks the colour; the old index is then kept.
        // After a find at 7 and a miss, the next fallback is still 7.
        int found = chooseColor(aPack, aCurrent, color =>
        {
            // The setter goes first, because updateColors reads the colours from the coach and
            // would otherwise draw the previous one.
            aSet(color);
            mCoach.updateColors(coach);
        }, aFallback: mCurrentColorIndex);
        if (found >= 0) mCurrentColorIndex = found;
    }

    /// <summary>
    /// The figure and the data are told separately; leaving out either would show a head that is
    /// not saved, or save one that is not shown.
    /// </summary>
    private void showHead(int aType)
    {
        mCoach.changeHeadType(aType, true);
        coach.mTypeHead = aType;
    }

    private void showBody(int aType)
    {
        mCoach.changeBodyType(aType, true);
        coach.mTypeBody = aType;
    }

    private void addHeadCard(int aType)
    {
        CSprite head = CSoccerUIUtils.createSprite("coach_head", CTRQSpriteLoader.getCoachHeadSprites()[FRAMES_PER_HEAD * aType]);
        addPictureCard(aType.ToString(), getTypeName(aType), head, PICTURE_OFFSET_Y);
        // Sized only after the picture has joined its card, so the size and scale set here are the
        // last ones applied.
        fitByPixel(head, CTRQSpriteLoader.getCoachHeadSprites());
        head.setBaseScale(HEAD_SCALE);
        head.setMaterial(mCoach.getMaterial());
    }

    private void addBodyCard(int aType)
    {
        // The type is set on a copy, which keeps the coach's present clothes colours while merely
        // listing the bodies leaves the coach's own type alone.
        CTRQCoachData dressed = coach.getCopy();
        dressed.mTypeBody = aType;
        var figure = new CTRQCoachIcon(dressed, CSprite.RENDER_MODE_SCREEN, 0, false, true);
        figure.hideHead();
        figure.registerImageCenter();
        addPictureCard(aType.ToString(), getTypeName(aType), figure, BODY_OFFSET_Y);
        fitByPixel(figure, CTRQSpriteLoader.getCoachBodySprites());
        figure.setBaseScale(BODY_SCALE);
    }

    /// <summary>
    /// Draws a card's picture with the pixels that its sheet's usual frame would have on the card, so that a frame with other
    /// margins than the rest is drawn at the same size as the others.
    /// </summary>
    private static void fitByPixel(CSprite aPicture, SpriteAsset[] aSheet)
    {
        // An empty sheet has no usual frame: MaxBy would give null and First would throw. The
        // picture keeps the size it has.
        if (aSheet.Length == 0) return;
        // The usual frame is the size that occurs most often, and on a tie the one met first. With
        // twenty frames of 100 by 120 and three of 100 by 160, it is 100 by 120.
        SpriteAsset usual = aSheet.GroupBy(frame => (frame.Width, frame.Height)).MaxBy(group => group.Count())!.First();
        // Card units per sheet pixel, the smaller ratio so that the usual frame fits both ways. On
        // a card of 300 by 300, a usual frame of 100 by 120 gives min(3, 2.5) = 2.5, and a frame
        // of 100 by 160 is drawn at 250 by 400, beyond the card but at the same pixel size.
        float pixel = MathF.Min((float)CSliderButton.BUTTON_WIDTH / usual.Width, (float)CSliderButton.BUTTON_HEIGHT / usual.Height);
        SpriteAsset image = aPicture.getImage();
        aPicture.setSpriteSize(image.Width * pixel, image.Height * pixel, true);
    }

    private bool saveCoachName(string aName)
    {
        coach.mName = aName;
        // The assignment yields true, so every name handed in is accepted and marks the team as
        // changed.
        return mNeedsToSave = true;
    }

    private void saveData()
    {
        mNeedsToSave = false;
        // A club hands over just its coach under the team key, while any other team is saved as a
        // whole.
        if (CEditedTeam.isClub(aTeamKey)) CCustomTeamDataManager.inst().updateCoach(aTeamKey, coach);
        else CEditedTeam.save(mTeamData, aIsAddedTeam);
    }
}
