/*
 * Runs the settings screen as a small state machine. The constructor collects the edited teams,
 * init opens the page that the caller asked for, and setState rebuilds the slider from createPage.
 * A click is tried as back, then as a setting to step, then as a page or another screen; a move of
 * the selection updates the footer and the static starting card of the page. Saving hangs on
 * settings.mShouldSave, a flag shared with the controller screen through CGameSettings, and is
 * done on the way back and before the next match.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The settings screen: seven pages of cards, each page a sub-state. Sound, video and gameplay settings are stepped by the
/// cycle operations, which the pre-match menus and the pause menu share; a running career adds a page of its own options.
/// </summary>
public partial class CSettingsState : CScreenStageBase
{
    /// <summary>
    /// What a caller passes to the constructor. These are not page numbers: career is 1 here but 4
    /// as a state, and init translates between them.
    /// </summary>
    public const int INITIAL_SETTINGS_GENERAL = 0;
    public const int INITIAL_SETTINGS_CAREER = 1;
    public const int INITIAL_SETTINGS_VIDEO = 2;

    public const int STATE_MAIN = 0;
    public const int STATE_AUDIO = 1;
    public const int STATE_VIDEO = 2;
    public const int STATE_GAMEPLAY = 3;
    public const int STATE_CAREER = 4;
    public const int STATE_RESET_TEAMS = 5;
    public const int STATE_SELECT_TEAMS = 6;

    // The remembered first card of each page, for the whole run. The gameplay page opens on a card that it does not hold.
    public static string mStartingPosMain = "goToAudio";
    public static string mStartingPosAudio = "toggleSound";
    public static string mStartingPosVideo = "zoom";
    public static string mStartingPosGameplay = "assistPasses";
    public static string mStartingPosCareer = "hints";
    public static string mStartingPositionResetTeams = "update_teams";

    /// <summary>
    /// Filled by the constructor. Its count also decides whether the reset card is locked and which
    /// text explains it.
    /// </summary>
    public readonly List<CTRQTeamData> mAllModifiedTeams = [];
    public readonly List<CTRQTeamData> mSelectedModifiedTeams = [];
    /// <summary>
    /// The card id doubles as the name under which CHintsDataManager is asked for the hint.
    /// </summary>
    public readonly List<string> mDisableSituationHint = [ID_BUTTON_DISABLE_SITUATIONS];

    private readonly int mInitialSettings;
    /// <summary>
    /// "none" is the id of no card, so the first selection gets past the repeat test and writes the
    /// footer.
    /// </summary>
    private string mSelectedButtonID = "none";

    private static CGameSettings settings => CGameSettings.inst();
    private static bool isCareerRunning => CCareerManager.inst().isCareerStarted();
    /// <summary>
    /// Meant for code that runs only in a career; test isCareerRunning before using it elsewhere.
    /// </summary>
    private static CCareer career => CCareerManager.inst().getCurrentCareer();

    public CSettingsState(int aInitialSettings) : base("random", aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
        aShowNextMatchButton: true, aMenuDataKey: isCareerRunning ? CTRQMenuDataManager.KEY_CAREER : CTRQMenuDataManager.KEY_SETTINGS,
        aShowVignette: true, aShowSliderButtonBack: true)
    {
        mInitialSettings = aInitialSettings;
        setNextMatchBesideSlider(CCareerScreen.NEXT_MATCH_SCALE);
        // Has to be done before init opens a page, because the cards depend on the number of
        // edited teams.
        fillModifiedTeams();
    }

    public override void init()
    {
        base.init();
        CCamera.inst().setWorldSize((int)screenW, (int)screenH);
        CCamera.inst().setSizeToPixelPerfect();
        CTRQGame.inst().mGameID = 0;
        setTitle(localise(isCareerRunning ? "menu_options" : "settings:title"));
        setState(mInitialSettings switch
        {
            INITIAL_SETTINGS_CAREER => STATE_CAREER,
            INITIAL_SETTINGS_VIDEO => STATE_VIDEO,
            _ => STATE_MAIN,
        });
        // Reset after the page is built, so the next selection writes its footer even if the same
        // card was already selected during the building.
        mSelectedButtonID = "none";
        setDescriptionText("none");
    }

    public override void setState(int aState)
    {
        // The state is set first, because setSlider reads it back through getState to choose the
        // page.
        base.setState(aState);
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        foreach (CSliderButton button in createPage(getState())) getSlider().addElement(button);
        // The cards of the team page vary with the edited teams, so it opens by position; the
        // other pages open by the remembered id.
        if (getState() == STATE_SELECT_TEAMS) sliderSetup(0);
        else sliderSetup(getStartingButton(getState()));
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // Back is left out, or the page would next open on the back button instead of a card.
        if (!CMenuButtons.isBack(aButtonID)) rememberStartingButton(getState(), aButtonID);
        if (aButtonID == mSelectedButtonID) return;

        mSelectedButtonID = aButtonID;
        setDescriptionText(aButtonID);
    }

    /// <summary>A locked card, such as the team reset with no edited team, takes no click.</summary>
    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Tested before the base call, so a locked card does not reach the base handling either.
        if (aButton.isButtonEnableLocked()) return;
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID))
        {
            onButtonBackClicked();
            return;
        }

        // True means that the id was a setting and the click is used up. The banner is refreshed
        // because it would otherwise still show the old value.
        if (cycleSetting(aButtonID, aButton))
        {
            if (aButton is CSliderButton) updateSelectedButtonBanner(aButton);
            return;
        }

        switch (aButtonID)
        {
            case "goToAudio": setState(STATE_AUDIO); break;
            case "goToVideo": setState(STATE_VIDEO); break;
            case "goToGameplay": setState(STATE_GAMEPLAY); break;
            case ID_BUTTON_GENERAL_SETTINGS: setState(STATE_MAIN); break;
            case "reset_teams": setState(STATE_RESET_TEAMS); break;
            case ID_BUTTON_SELECT_TEAMS: setState(STATE_SELECT_TEAMS); break;
            case ID_BUTTON_CONTROLLER_SETTINGS:
                leaveTo(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS), PresetTransitions.SETTINGS);
                break;
            case "lang": leaveTo(new CLangMenu(), PresetTransitions.SETTINGS); break;
            case "resolution": leaveTo(new CResolutionMenu(), PresetTransitions.SETTINGS); break;
            default: onCareerOrTeamsClicked(aButtonID, aButton); break;
        }
    }

    public override void onButtonClickedForConfirmation(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClickedForConfirmation(aButtonID, aButton);
        if (aButtonID != ID_BUTTON_DISABLE_SITUATIONS) return;
        // The pattern fails for null as well as for an empty list, so no empty hint is opened.
        if (CHintsDataManager.inst().getValidHintList(mDisableSituationHint) is { Count: > 0 } pages) showHint(pages);
    }

    /// <summary>
    /// The empty body replaces the base handling, so this call does nothing on the settings screen.
    /// </summary>
    public override void onButtonAcceptClicked() { }

    /// <summary>Saves what was changed, whatever the page, and goes one page up or leaves.</summary>
    public override void onButtonBackClicked()
    {
        saveChangedSettings();
        switch (getState())
        {
            // The guarded case must stand before the plain one. In a career the main page lies
            // below the career page, so back leads from gameplay to main, to career, and only then
            // out. The base method is called only where the screen is left.
            case STATE_MAIN when isCareerRunning: setState(STATE_CAREER); break;
            case STATE_MAIN:
                base.onButtonBackClicked();
                leaveTo(new CMainMenuState(false, false, 1f, 10f), PresetTransitions.SETTINGS);
                break;
            case STATE_AUDIO or STATE_VIDEO or STATE_GAMEPLAY: setState(STATE_MAIN); break;
            case STATE_CAREER:
                base.onButtonBackClicked();
                leaveTo(new CTRQCareerSituationsState(), PresetTransitions.CAREER);
                break;
            case STATE_RESET_TEAMS: setState(STATE_GAMEPLAY); break;
            case STATE_SELECT_TEAMS: setState(STATE_RESET_TEAMS); break;
        }
    }

    /// <summary>The footer under the banner, for a card of any page.</summary>
    public void setDescriptionText(string aButtonID)
    {
        if (aButtonID == "lang")
        {
            // The description is the name of the current language, which is not a key and so is
            // not localised.
            setOptionTitleText(localise("settings:lang_title"));
            setOptionDescriptionText(CLanguageSettings.getLongName(CLanguageSettings.getLanguage()));
            return;
        }

        // Without an entry the setter is not called and the earlier text stays.
        if (OPTION_TITLES.TryGetValue(aButtonID, out string? title)) setOptionTitleText(title.Contains(' ') ? title : localise(title));
        if (getDescriptionKey(aButtonID) is { } key) setOptionDescriptionText(localise(key));
    }

    /// <summary>The next-match button leaves the screen too, so what was changed is saved first, as on the way back.</summary>
    protected override void goToCareerNextMatch()
    {
        saveChangedSettings();
        base.goToCareerNextMatch();
    }

    private static void saveChangedSettings()
    {
        // The flag is cleared after saving, so if saving throws, the change still counts as
        // unsaved.
        if (!settings.mShouldSave) return;
        settings.saveSettings();
        settings.mShouldSave = false;
    }

    private static void leaveTo(CGameState aScreen, PresetTransitions aPreset) =>
        CPresetTransitions.setStateWithPresetTransition(aScreen, aPreset);

    private void fillModifiedTeams()
    {
        mAllModifiedTeams.Clear();
        mSelectedModifiedTeams.Clear();
        CTeamDataManager teams = CTeamDataManager.inst();
        foreach (string key in teams.mModifiedTeams)
        {
            // The list of modified keys may name a team that the manager does not hold; such a key
            // gets no card. The others go into both lists, so each edited team starts out
            // selected.
            if (!teams.contains(key)) continue;
            CTRQTeamData team = teams.getTeam(key);
            mAllModifiedTeams.Add(team);
            mSelectedModifiedTeams.Add(team);
        }
    }

    /// <summary>
    /// The default arm is for the reset page; setSlider does not ask for the team page.
    /// </summary>
    private static string getStartingButton(int aPage) => aPage switch
    {
        STATE_MAIN => mStartingPosMain,
        STATE_AUDIO => mStartingPosAudio,
        STATE_VIDEO => mStartingPosVideo,
        STATE_GAMEPLAY => mStartingPosGameplay,
        STATE_CAREER => mStartingPosCareer,
        _ => mStartingPositionResetTeams,
    };

    /// <summary>
    /// The team page has no case, so moving over its cards leaves the remembered positions alone.
    /// </summary>
    private static void rememberStartingButton(int aPage, string aButtonID)
    {
        switch (aPage)
        {
            case STATE_MAIN: mStartingPosMain = aButtonID; break;
            case STATE_AUDIO: mStartingPosAudio = aButtonID; break;
            case STATE_VIDEO: mStartingPosVideo = aButtonID; break;
            case STATE_GAMEPLAY: mStartingPosGameplay = aButtonID; break;
            case STATE_CAREER: mStartingPosCareer = aButtonID; break;
            case STATE_RESET_TEAMS: mStartingPositionResetTeams = aButtonID; break;
        }
    }
}
