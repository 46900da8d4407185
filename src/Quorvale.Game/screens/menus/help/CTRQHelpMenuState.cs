/*
 * Lists the help topics in a carousel and opens the chosen one: three explanation pages, the
 * practice menu, or a match set up as a tutorial. One table supplies the cards and their footer
 * texts, and a switch on the same IDs decides where a click leads. Each change of screen goes
 * through open, so they share one transition. For a tutorial, startTutorial first prepares the
 * global settings, then picks the controller and builds the match. The static mStartingSliderPos
 * remembers the card for the next visit.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The hub of the help: the controls, stats and skills pages, the two tutorial matches and the practice menu.</summary>
public class CTRQHelpMenuState()
    : CScreenStageBase(BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true, aShowNextMatchButton: true,
        aMenuDataKey: CTRQMenuDataManager.KEY_HELP, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string ID_BUTTON_CONTROLS = "controls";
    public const string ID_BUTTON_STATS = "stats";
    public const string ID_BUTTON_SKILLS = "skills";
    public const string ID_BUTTON_MATCH_TUTORIAL = "match_tutorial";
    public const string ID_BUTTON_PENALTYKICKS_TUTORIAL = "penalty_kicks_tutorial";
    public const string ID_BUTTON_PRACTICE_MODE = "practice_mode";
    public const string BACKGROUND_IMAGE_PATH = BACKGROUND_RANDOM;

    public const string TUTORIAL_TEAM = "Team_VRK";
    public const string TUTORIAL_RIVAL = "Team_TEST";
    /// <summary>
    /// The local data key that is set once the match tutorial has been started; the penalty
    /// tutorial does not touch it.
    /// </summary>
    public const string FIRST_TUTORIAL_KEY = "firstTutorialMatchPlayed";

    private const int TUTORIAL_MINUTES = 5;
    private const int TUTORIAL_SIDE_CONFIG = 0;
    private const int TUTORIAL_DAYTIME = 0;
    private const int TUTORIAL_WEATHER = 0;
    private const int KEYBOARD_CONTROLLER = 0;

    private readonly record struct SEntry(string ID, string Icon, string CaptionKey, int YOffset, int BannerScale)
    {
        /// <summary>
        /// For the stats card this gives "help_menu_stats_desc".
        /// </summary>
        public string DescriptionKey => CaptionKey + "_desc";
    }

    /// <summary>
    /// The row order is the order of the cards. An ID added here also needs a case in
    /// onButtonClicked, or its click will only be remembered. The two cards with a banner scale of
    /// 7 are also the ones shifted by 10.
    /// </summary>
    private static readonly SEntry[] ENTRIES =
    [
        new(ID_BUTTON_CONTROLS, "icon_help_controls", "help_menu_controls", 10, 7),
        new(ID_BUTTON_STATS, "icon_tutorial_stats", "help_menu_stats", 0, 6),
        new(ID_BUTTON_SKILLS, "icon_tutorial_skills", "help_menu_skills", 0, 6),
        new(ID_BUTTON_MATCH_TUTORIAL, "icon_tutorial_match", "help_menu_match_tutorial", 10, 7),
        new(ID_BUTTON_PENALTYKICKS_TUTORIAL, "icon_tutorial_penalty", "help_menu_penaltykicks_tutorial", 0, 6),
        new(ID_BUTTON_PRACTICE_MODE, "icon_practice_mode", "help_menu_practice_mode", 0, 6),
    ];

    /// <summary>Outlives the screen, so that the menu opens on the entry used last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_CONTROLS;

    public float mScaleW = 1f;
    public float mScaleH = 1f;
    public string mSelectedButtonID = "none";

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_MAIN_MENU);
        setTitle(localise("help_menu_title"));
        createSlider();
        // No card has this ID, so the next selection counts as new and writes its footer text.
        mSelectedButtonID = "none";
        setDescriptionText("none");

        // Whatever match led here is over.
        CTRQGame.inst().removeMatchReferences();
        onScreenChangedResolution();
    }

    public void createSlider()
    {
        // The cards go in before sliderSetup, which is given the ID of the one to open on. Each
        // icon needs a second sprite with "_off" at the end of its name, such as
        // "icon_tutorial_stats_off".
        setSlider();
        foreach (SEntry entry in ENTRIES)
        {
            getSlider().addElement(new CSliderButton(entry.ID, CTRQSpriteLoader.getButtonSprite(entry.Icon),
                CTRQSpriteLoader.getButtonSprite(entry.Icon + "_off"), localise(entry.CaptionKey), entry.BannerScale, aYOffset: entry.YOffset));
        }

        sliderSetup(mStartingSliderPos);
    }

    public void setDescriptionText(string aButtonID)
    {
        // A failed search gives a default SEntry with a null ID, as it is a struct. So "none" and
        // the back entry fail the pattern and leave the footer unchanged.
        if (Array.Find(ENTRIES, entry => entry.ID == aButtonID) is { ID: not null } entry) setOptionDescriptionText(localise(entry.DescriptionKey));
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The back entry is not remembered, so the menu opens again on a real topic.
        if (aButtonID != CMenuButtons.ID_BACK) mStartingSliderPos = aButtonID;
        // A repeated report of the same card has nothing new to write.
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;
        setDescriptionText(aButtonID);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // Back is dealt with before the ID is stored, so leaving this way keeps the last topic as
        // the starting card.
        if (CMenuButtons.isBack(aButtonID))
        {
            onButtonBackClicked();
            return;
        }

        mStartingSliderPos = aButtonID;
        switch (aButtonID)
        {
            case ID_BUTTON_CONTROLS: open(new CTRQHelpControlsState()); break;
            case ID_BUTTON_STATS: open(new CTRQHelpStatsState()); break;
            case ID_BUTTON_SKILLS: open(new CTRQHelpSkillsState()); break;
            case ID_BUTTON_MATCH_TUTORIAL: startTutorial(false); break;
            case ID_BUTTON_PENALTYKICKS_TUTORIAL: startTutorial(true); break;
            case ID_BUTTON_PRACTICE_MODE: open(new CTRQPracticeMenuState()); break;
        }
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CMainMenuState());
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        mScaleW = getScaleW();
        mScaleH = getScaleH();
        render();
    }

    /// <summary>The one controller that plays a tutorial: the first of the home side, else the first pad plugged in, else the keyboard.</summary>
    public List<int> getPlayerControllers()
    {
        // The result is a new list with exactly one controller, so the caller does not hold the
        // list of the settings. A home side of 2 and 1 gives 2. With an empty home side and only
        // controller 2 plugged in, the loop passes over 1 and also gives 2; with no pad at all the
        // result is 0, the keyboard.
        List<int> homeSide = CGameSettings.inst().getPlayerControllers(0);
        if (homeSide.Count > 0) return [homeSide[0]];
        for (int controller = 1; controller <= 2; controller++)
        {
            if (CGame.inst().getVirtualController(controller).getVirtualControllerType() != CVirtualController.TYPE_CONTROLLER_NONE) return [controller];
        }

        return [KEYBOARD_CONTROLLER];
    }

    private static void open(CGameState aState) => CPresetTransitions.setStateWithPresetTransition(aState, PresetTransitions.HELP);

    /// <summary>
    /// Changes the shared settings before the match state is built, so that anything reading them
    /// from then on finds the tutorial's values. Both kinds pass TUTORIAL_MATCH to the match; what
    /// tells them apart is the match type selected in the settings.
    /// </summary>
    private void startTutorial(bool aIsPenalty)
    {
        CGameSettings settings = CGameSettings.inst();
        if (aIsPenalty)
        {
            settings.activateTutorialPenaltyNeeds();
            settings.setCurrentMatchTypeSelected(CGameSettings.MATCH_TYPE_PENALTY_MATCH);
        }
        else
        {
            // Written only the first time, so later starts leave the stored data alone.
            if (!CLocalData.inst().getBoolValue(FIRST_TUTORIAL_KEY, false, true)) CLocalData.inst().setBoolValue(FIRST_TUTORIAL_KEY, true, true);
            settings.activateTutorialMatchNeeds();
            settings.setCurrentMatchTypeSelected(CGameSettings.MATCH_TYPE_FRIENDLY_MATCH);
        }

        var team1 = new CTeamMatchValues(CTeamDataManager.inst().getTeam(TUTORIAL_TEAM));
        var team2 = new CTeamMatchValues(CTeamDataManager.inst().getTeam(TUTORIAL_RIVAL));
        // The controllers are picked here, after the settings were prepared, so the home side is
        // read as those calls left it. The empty list after them means that no controller is given
        // to the rival team.
        open(new CTRQMatchState(team1, team2, getPlayerControllers(), [], TUTORIAL_SIDE_CONFIG, CGameConstants.TUTORIAL_MATCH,
            TUTORIAL_MINUTES, CTRQBaseState.DEFAULT_STADIUM_KEY, TUTORIAL_DAYTIME, TUTORIAL_WEATHER));
    }
}
