/*
 * Edits one player of a team through a menu of cards beside his figure. A click on a card either
 * toggles a text field, for name and number, or opens a chooser for head or colours. Changes go
 * straight into the shared team data, and the screen writes them out later, through
 * saveIfNecessary, when the user goes back, pages to another player or leaves. Paging opens a new
 * screen of the same kind, so what has to outlive one player is kept in a static field.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>How one player looks and is called: name, shirt number, hair, skin and eyes.</summary>
public class CTRQPlayerAttributeEditor(
    string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aIsNewTeam, bool aComingFromEditClub, bool aIsAddedTeam)
    : CChooserScreen(aIsCareerMode)
{
    public const int STATE_HAIR_COLOR_SELECT = 1;
    public const int STATE_SKIN_COLOR_SELECT = 2;
    public const int STATE_HEAD_SELECT = 3;
    public const int STATE_EYE_COLOR_SELECT = 4;

    private const float SCALE_PLAYER = 10f;
    private const int MAX_NAME_LENGTH = 12;
    private const int MAX_NUMBER_LENGTH = 2;
    private const float HEAD_SCALE = 0.9f;
    private const int HEAD_OFFSET_Y = -20;
    private const float HEAD_BANNER_SCALE = 7f;

    private static readonly SEntry[] ENTRIES =
    [
        new("name", "T_player_name", "editor:player:name", "editor:player:name:desc"),
        new("number", "T_shirt_number", "editor:player:number", "editor:player:number:desc"),
        new("head", "T_hair_style", "editor:player:hair", "editor:player:hair:desc"),
        new("hair_color", "T_hair_color", "editor:player:hair:color", "editor:player:hair_color:desc"),
        new("skin_color", "T_skin_tone", "editor:player:skin", "editor:player:skin:desc"),
        new("eye_color", "T_eyes_color", "editor:player:eyes", "editor:player:eyes:desc"),
    ];

    /// <summary>
    /// Static, so that the card clicked last is selected again when the menu is rebuilt, also in
    /// the new screen that paging opens for another player.
    /// </summary>
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    private readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    private CAtlasColorSwapper mHeadColors = null!;
    private CTRQPlayerIcon mPlayer = null!;
    private CEditorField mNameInputElement = null!;
    private CEditorField mNumberInputElement = null!;
    private CPlayerPager mPager = null!;

    private CTeamPlayerData player => mTeamData.get(aPlayerIndex);

    // The club editor's ways show no next match.
    protected override bool showsNextMatch => mIsCareerMode && !aComingFromEditClub;

    public override void init()
    {
        base.init();
        mHeadColors = new CAtlasColorSwapper();
        mPlayer = new CTRQPlayerIcon(aPlayerIndex, mTeamData).registered();
        addLine(1f, 0.35f, 0.47f, aIsWholeHeight: false);
        mNameInputElement = addField(new(this, "name", MAX_NAME_LENGTH, (0.725f, 0.3f, 2.75f), player.getName, savePlayerName));
        mNumberInputElement = addField(
            new(this, "number", MAX_NUMBER_LENGTH, (0.725f, 0.4f, 4f), () => player.mTShirtNumber.ToString(), savePlayerNumber, true));
        mNumberInputElement.subscribeOnChange(onChangePlayerNumber);
        // The pager walks through the line-up order, not the order of the team's list. It has to
        // exist before showMenu, because addMenuButtons makes its glyphs visible.
        mPager = new CPlayerPager(CEditedTeam.getLineUp(aTeamKey, mIsCareerMode), aPlayerIndex);
        showMenu();
        mScreenPanel?.skipAnimation();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The pager is updated in each unpaged or paused frame alike, but the player it yields is
        // dropped while a chooser is open or a text is being typed, so that an unfinished choice
        // isn't left behind.
        if (mPager.update(aDeltaTime) is not { } other || isChoosing || isTyping) return;
        // mNeedsToSave belongs to this screen and the next one starts with its own, so the changes
        // must be written before it opens.
        saveIfNecessary();
        open(new CTRQPlayerAttributeEditor(aTeamKey, other, mIsCareerMode, aIsNewTeam, aComingFromEditClub, aIsAddedTeam));
    }

    public override void destroy()
    {
        base.destroy();
        // The swapper is made in init, so it is still null if the screen is destroyed before that.
        mHeadColors?.destroy();
    }

    /// <summary>
    /// Also undoes what a chooser left behind: the title, the hidden glyphs and the turning figure
    /// that addHeadButtons started.
    /// </summary>
    protected override void addMenuButtons()
    {
        setTitle(localise("editor:player:title"));
        setGlyphsVisible(true);
        mPlayer.setAutoRotate(false);
        mPlayer.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        foreach (SEntry entry in ENTRIES) addCard(entry);
        finishCards(mStartingSliderPos);
    }

    protected override void onMenuSelected(string aID) => describe(ENTRIES, aID);

    protected override void onButtonClickedMenu(string aID)
    {
        mStartingSliderPos = aID;
        switch (aID)
        {
            case "name": mNameInputElement.toggle(); break;
            case "number": mNumberInputElement.toggle(); break;
            case "head": addHeadButtons(); break;
            case "hair_color":
                chooseFeature("hair", CColorDataManager.PACK_HAIR, player.mHairColor, player.setHairColor, STATE_HAIR_COLOR_SELECT);
                break;
            case "skin_color":
                chooseFeature("skin", CColorDataManager.PACK_SKIN, player.mSkinColor, player.setSkinColor, STATE_SKIN_COLOR_SELECT);
                break;
            case "eye_color":
                chooseFeature("eyes", CColorDataManager.PACK_EYES, player.mEyesColor, player.setEyesColor, STATE_EYE_COLOR_SELECT);
                break;
        }

        // A colour or head chooser hides the ways to other players. Name and number open none, so
        // the glyphs stay.
        setGlyphsVisible(!isChoosing);
    }

    /// <summary>Reds a number that would be refused, while it is typed.</summary>
    public void onChangePlayerNumber(string aText) =>
        mNumberInputElement.setFontColor(aText == "" || isShirtNumber(aText, out _) ? Color.White : new Color(1f, 0f, 0f));

    /// <summary>The ways to the previous and the next player, which only the menu offers.</summary>
    public void setGlyphsVisible(bool aIsVisible) => mPager.setVisible(aIsVisible);

    /// <summary>
    /// A career screen not reached from the club editor returns to the player's career page. In the
    /// other cases it returns to the player list, which is told first to start on this player.
    /// </summary>
    protected override void onMenuBack()
    {
        base.onMenuBack();
        saveIfNecessary();
        if (mIsCareerMode && !aComingFromEditClub)
        {
            open(new CTRQCareerPlayerInfo(aPlayerIndex), true);
            return;
        }

        CTRQSelectPlayerEditor.mStartingSliderPos = aPlayerIndex.ToString();
        open(new CTRQSelectPlayerEditor(aTeamKey, mIsCareerMode, aIsNewTeam, aComingFromEditClub, aIsAddedTeam));
    }

    /// <summary>The figure takes the screen's height factor, as the line under it does, not the smaller of the two.</summary>
    protected override void layOut()
    {
        mPlayer.setPos(getNonNormalizedPos(0.4f, 0.55f));
        mPlayer.setBaseScale(SCALE_PLAYER * scaleH);
        mPlayer.setScaleOfBase(SCALE_PLAYER);
        mPager.layOut();
    }

    /// <summary>
    /// Accepts 1 to 99: "7" gives 7, while "", "0" and "-5" are refused. aNumber is only meaningful
    /// when the result is true, since a refused "-5" still leaves -5 in it.
    /// </summary>
    private static bool isShirtNumber(string aText, out int aNumber) => int.TryParse(aText, out aNumber) && aNumber is >= 1 and <= 99;

    /// <summary>
    /// aFeature only picks the title: "hair" reads editor:player:hair:title. The colour is stored
    /// in the player before updateColors, which is handed no colour of its own.
    /// </summary>
    private void chooseFeature(string aFeature, string aPack, Color aCurrent, Action<Color> aSet, int aState)
    {
        setTitle(localise($"editor:player:{aFeature}:title"));
        chooseColor(aPack, aCurrent, color =>
        {
            aSet(color);
            mPlayer.updateColors();
        }, aState: aState);
    }

    private void addHeadButtons()
    {
        setTitle(localise("editor:player:head:title"));
        // Must run before choose builds the cards: addHeadCard gives them this swapper's material,
        // so that the heads on offer wear this player's colours.
        mHeadColors.swapColors(mTeamData, aPlayerIndex, false);
        choose(0, CTRQPlayerHead.NUM_TYPES, player.mTypeHead, addHeadCard, mPlayer.changeHeadType, STATE_HEAD_SELECT);
        mPlayer.setAutoRotate(true);
    }

    private void addHeadCard(int aType)
    {
        var head = new CTRQPlayerHead(aType, CSprite.RENDER_MODE_SCREEN, true);
        head.setBaseScale(HEAD_SCALE);
        addPictureCard(aType.ToString(), localise("editor:player:head:" + aType), head, HEAD_OFFSET_Y, HEAD_BANNER_SCALE);
        head.setMaterial(mHeadColors.getMaterial());
    }

    /// <summary>
    /// Takes any text. The return value accepts the input and, in the same assignment, marks the
    /// team as changed.
    /// </summary>
    private bool savePlayerName(string aName)
    {
        player.mName = aName;
        return mNeedsToSave = true;
    }

    /// <summary>
    /// Keeps shirt numbers apart by swapping: if he wears 7 and asks for 10, the mate with 10 gets
    /// 7 and he gets 10. Returns false for a refused text and changes nothing.
    /// </summary>
    private bool savePlayerNumber(string aText)
    {
        if (!isShirtNumber(aText, out int number)) return false;
        // Reads his old number, so it has to run before his own is overwritten. If he enters the
        // number he already wears, he finds himself here and nothing changes.
        foreach (CTeamPlayerData mate in mTeamData.getList().Where(mate => mate.mTShirtNumber == number)) mate.mTShirtNumber = player.mTShirtNumber;
        player.mTShirtNumber = number;
        return mNeedsToSave = true;
    }

    protected override void saveBeforeLeaving() => saveIfNecessary();

    private void saveIfNecessary()
    {
        if (!mNeedsToSave) return;
        // Cleared along with the save, so a second call, such as saveBeforeLeaving after
        // onMenuBack, writes nothing until there is a new change.
        mNeedsToSave = false;
        CEditedTeam.savePlayers(mTeamData, aIsAddedTeam);
        CEditedTeam.saveRunningCareer();
    }
}
