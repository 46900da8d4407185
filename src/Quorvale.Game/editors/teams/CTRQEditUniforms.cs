/*
 * Edits the colours of four kits with one set of cards; mCurrentUniformType says which entry of
 * KITS the cards apply to. The team keeps its kit colours in one numbered row, and a card's place
 * in ENTRIES plus the kit's FirstColor gives the number to change. A picked colour is written to
 * mTeamData and drawn on the figure at once, and for a club its name is also recorded. saveChanges
 * stores the result on leaving and before the copy screen opens. init must come before layOut,
 * which relies on the figures, sides and arrow it creates.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The colours of a team's four kits, shown on four figures with an arrow over the one being edited.</summary>
public class CTRQEditUniforms(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam) : CChooserScreen(aIsCareerMode)
{
    private const string ID_BUTTON_UNIFORM_TYPE = "uniform_type";
    private const string ID_BUTTON_GLOVES_COLOR = "gloves_color";
    private const string ID_BUTTON_COPY_TEAM = "copy_team";
    private const float SCALE_PLAYER = 6.3f;
    private const float SCALE_BASE = 8.1f;
    private const float SCALE_ARROW = 3.6f;
    private const float CAPTION_SCALE = 1.8f;
    private const float FIGURES_Y = 0.405f;
    private const float CAPTIONS_Y = 0.5175f;
    private const float ARROW_Y = 0.135f;
    private const float ARROW_GLIDE_TIME = 0.25f;

    /// <summary>
    /// Listed from left to right, which is also the order of cycling, but not the order of the
    /// colours. Outfield kits take four colours and keepers five, the fifth for gloves: 0 to 3
    /// home, 4 to 7 away, 8 to 12 home keeper, 13 to 17 away keeper.
    /// </summary>
    private static readonly (int FirstColor, bool IsGoalkeeper, bool IsAway, float X)[] KITS =
        [(0, false, false, 0.275f), (8, true, false, 0.3875f), (4, false, true, 0.6125f), (13, true, true, 0.725f)];

    /// <summary>
    /// Each x is the middle of its side's two figures: (0.275 + 0.3875) / 2 = 0.33125 and (0.6125 +
    /// 0.725) / 2 = 0.66875. Moving a kit means working these out again.
    /// </summary>
    private static readonly (string TextKey, float X)[] SIDES = [("editor:uniform:home", 0.33125f), ("editor:uniform:away", 0.66875f)];

    // The cards after the first are in the order of a kit's colours.
    private static readonly SEntry[] ENTRIES =
    [
        new(ID_BUTTON_UNIFORM_TYPE, "Z1_home_uniform", "editor:uniform:next_type", "editor:uniform:desc"),
        new("shirt_color", "Z1_shirt_base_color", "editor:uniform:shirt", "editor:uniform:shirt:desc"),
        new("shirt_line_color", "Z1_shirt_line_color", "editor:uniform:shirt_lines", "editor:uniform:shirtLine:desc"),
        new("shorts_color", "Z1_shorts_color", "editor:uniform:short", "editor:uniform:short:desc"),
        new("socks_color", "Z1_socks_color", "editor:uniform:socks", "editor:uniform:socks:desc"),
        new(ID_BUTTON_GLOVES_COLOR, "z1_glovesColor", "editor:uniform:gloves", "editor:uniform:gloves:desc"),
        new(ID_BUTTON_COPY_TEAM, "B_clone_team", "editor:slots:clone", "editor:team:clone:desc"),
    ];

    public static string mStartingSliderPos = BUTTON_BACK_ID;

    private readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    /// <summary>
    /// Filled by init in the order of SIDES, since layOut pairs the two by index.
    /// </summary>
    private readonly List<(CSprite Base, CText Caption)> mSides = [];
    private CTRQPlayerIcon[] mFigures = null!;
    private CSprite mSelectedArrow = null!;
    /// <summary>
    /// An index into KITS and mFigures, kept in range by the modulo in cycleUniformType; it starts
    /// on the home outfield kit.
    /// </summary>
    private int mCurrentUniformType;

    public override void init()
    {
        base.init();
        setTitle(localise(mIsCareerMode ? "editor:club:uniforms" : "editor:team:uniforms"));
        foreach ((string textKey, _) in SIDES)
        {
            CAnimatedSprite grass = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN).registered();
            grass.setFrames("Sprites/game_trq/ui/career_mode_panels/player base/grass");
            grass.gotoAndStop(0);
            mSides.Add((grass, CSoccerUIUtils.createText(localise(textKey), CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER)));
        }

        // The figures follow the order of KITS, so one index serves both.
        mFigures = Array.ConvertAll(KITS, kit => new CTRQPlayerIcon(kit.IsGoalkeeper ? 0 : 1, mTeamData, kit.IsAway).registered());
        mSelectedArrow = CSoccerUIUtils.createSprite("kit_arrow", "Sprites/game_trq/ui/arrow_white").registered();
        addLine(0f, 0.2925f, 0.198f);
        addLine(1f, 0.2925f, 0.198f);
        addLine(0.5f, CAPTIONS_Y, 0.135f);
        showMenu();
    }

    protected override void addMenuButtons()
    {
        foreach (SEntry entry in ENTRIES) addCard(createCard(entry.ID, localise(entry.TextKey), entry.Icon, entry.ID == ID_BUTTON_COPY_TEAM));
        // The card can be looked up only once the loop has added it.
        getSlider().getISliderElementByID(ID_BUTTON_COPY_TEAM)!.setCheckPendingText(CSimpleButtonSprite.CHECK_TEXT_OVERWRITE_ALL_UNIFORMS);
        finishCards(mStartingSliderPos);
        // Comes last because it looks up the gloves card, and a newly made card has to be given
        // its lock again.
        showCurrentKit();
    }

    protected override void onMenuSelected(string aID) => describe(ENTRIES, aID);

    protected override void onButtonClickedMenu(string aID)
    {
        mStartingSliderPos = aID;
        switch (aID)
        {
            case ID_BUTTON_UNIFORM_TYPE:
                cycleUniformType();
                break;
            case ID_BUTTON_COPY_TEAM:
                // Pending edits are stored before the copy screen takes over.
                saveChanges();
                open(new CCopyTeamTournamentSelect(aTeamKey, aIsNewTeam, mIsCareerMode, aIsAddedTeam), CCareerManager.inst().isCareerStarted());
                break;
            // An outfield kit has no gloves, and the sum below would run into another kit: for the
            // home kit 0 + 5 - 1 = 4, the shirt of the away kit.
            case ID_BUTTON_GLOVES_COLOR when !KITS[mCurrentUniformType].IsGoalkeeper:
                break;
            default:
                // The first card is no colour, hence the minus one. Shorts, at place 3, give 8 + 3
                // - 1 = 10 for the home keeper. Reordering ENTRIES would change which colour a
                // card edits.
                chooseKitColor(KITS[mCurrentUniformType].FirstColor + Array.FindIndex(ENTRIES, entry => entry.ID == aID) - 1);
                break;
        }
    }

    protected override void onMenuBack()
    {
        base.onMenuBack();
        saveChanges();
        CEditedTeam.returnToHub(aTeamKey, mIsCareerMode, aIsNewTeam, aIsAddedTeam);
    }

    protected override void layOut()
    {
        for (int i = 0; i < SIDES.Length; i++)
        {
            place(mSides[i].Base, SIDES[i].X, FIGURES_Y, SCALE_BASE);
            place(mSides[i].Caption, SIDES[i].X, CAPTIONS_Y, CAPTION_SCALE);
        }

        for (int i = 0; i < KITS.Length; i++) place(mFigures[i], KITS[i].X, FIGURES_Y, SCALE_PLAYER);
        // Laying out puts the arrow straight over the current kit, without the glide.
        place(mSelectedArrow, KITS[mCurrentUniformType].X, ARROW_Y, SCALE_ARROW);
    }

    private void cycleUniformType()
    {
        // Wraps round, so after index 3 comes (3 + 1) % 4 = 0.
        mCurrentUniformType = (mCurrentUniformType + 1) % KITS.Length;
        // The tween wants a real position, so the fractions used in layOut are converted first.
        mSelectedArrow.setTweenSinerp(getNonNormalizedPos(KITS[mCurrentUniformType].X, ARROW_Y), ARROW_GLIDE_TIME * uiSpeed, 0f);
        showCurrentKit();
    }

    private void showCurrentKit()
    {
        // Only the kit being edited runs; the other three stand.
        for (int i = 0; i < KITS.Length; i++) mFigures[i].setState(i == mCurrentUniformType ? CTRQPlayerIcon.STATE_RUN_DOWN : CTRQPlayerIcon.STATE_STAND);
        setCardLocked(getSlider().getISliderElementByID(ID_BUTTON_GLOVES_COLOR)!, !KITS[mCurrentUniformType].IsGoalkeeper);
    }

    private void chooseKitColor(int aColorIndex)
    {
        chooseColor(CColorDataManager.PACK_TEAM, mTeamData.getKitColor(aColorIndex), show, keep);

        void show(Color aColor)
        {
            // getKitColor returns a reference, so this assignment changes the team's own colour;
            // the figure is refreshed afterwards to pick it up.
            mTeamData.getKitColor(aColorIndex) = aColor;
            mFigures[mCurrentUniformType].updateColors();
        }

        void keep()
        {
            // Clubs record colours by name, so a colour without a name in the team pack is not
            // recorded; teams that are not clubs skip this step.
            if (!CEditedTeam.isClub(aTeamKey) || CColorDataManager.inst().getTeamColorName(mTeamData.getKitColor(aColorIndex)) is not { } name) return;
            // KIT_ATTRIBUTES is indexed by the same number as the kit colours, so both must keep
            // the same order.
            CCustomTeamDataManager.inst().updateColors(aTeamKey, CTRQTeamData.KIT_ATTRIBUTES[aColorIndex], name);
        }
    }

    /// <summary>
    /// Does nothing without a pending change. For a club the names were already handed over by
    /// keep, so only the store is written; any other team is saved from mTeamData. The running
    /// career is saved after either.
    /// </summary>
    private void saveChanges()
    {
        if (!mNeedsToSave) return;
        mNeedsToSave = false;
        if (CEditedTeam.isClub(aTeamKey)) CCustomTeamDataManager.inst().saveTeams(true);
        else CEditedTeam.save(mTeamData, aIsAddedTeam);
        CEditedTeam.saveRunningCareer();
    }
}
