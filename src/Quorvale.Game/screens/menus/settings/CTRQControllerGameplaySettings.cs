/*
 * Lets a player choose a controller and step its gameplay options. init opens the options of the
 * default controller; back leaves the screen, while a lost controller leads to the list, from
 * which editController opens another one. mPlayerID says whose options are shown, and the cards,
 * descriptions, controls panel and cycle calls read it, so it must be set before setState rebuilds
 * the page. The stepping itself is done by static operations of CSettingsState, after which
 * settings.mShouldSave is set and back writes the settings. The previous-screen code and the match
 * data are carried along only to open the right screen afterwards.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The gameplay options of one controller: the help that it gets with passes, shots and actions, how it switches players and
/// whether it keeps goal by hand. A second page lists the connected controllers, each in the colour of its side.
/// </summary>
public class CTRQControllerGameplaySettings : CScreenStageBase
{
    public const int STATE_SELECT_CONTROLLER = 0;
    public const int STATE_EDIT_SETTINGS = 1;

    /// <summary>
    /// These codes choose the screen that exitMenu opens, the menu data key and the preset for the
    /// controls editor. A plain code and its submenu partner return to the same screen. A new code
    /// needs a case in exitMenu, otherwise back runs the base handling but opens nothing.
    /// </summary>
    public const int PREVIOUS_SCREEN_FRIENDLY_MATCH = 0;
    public const int PREVIOUS_SCREEN_PENALTY = 1;
    public const int PREVIOUS_SCREEN_TOURNAMENT = 2;
    public const int PREVIOUS_SCREEN_CAREER_FRIENDLY = 3;
    public const int PREVIOUS_SCREEN_SETTINGS = 4;
    public const int PREVIOUS_SCREEN_FRIENDLY_MATCH_SUBMENU = 5;
    public const int PREVIOUS_SCREEN_PENALTY_SUBMENU = 6;
    public const int PREVIOUS_SCREEN_TOURNAMENT_SUBMENU = 7;
    public const int PREVIOUS_SCREEN_CAREER_FRIENDLY_SUBMENU = 8;
    public const int PREVIOUS_SCREEN_SETTINGS_SUBMENU = 9;
    public const int PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION = 10;
    public const int PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION_SUBMENU = 11;
    public const int PREVIOUS_SCREEN_FEATURED_MATCH = 12;
    public const int PREVIOUS_SCREEN_ONLINE = 13;

    public const string ID_BUTTON_BACK = "back";
    public const string ID_BUTTON_SLIDER_BACK = "slider_back";
    public const string ID_BUTTON_CONTROLLER_STYLE = "controllerMode";
    public const string ID_BUTTON_CHANGE_PLAYER_OPTION = "changePlayerOption";
    public const string ID_BUTTON_ADJUST_DIR_BALL = "adjustDirToBall";
    public const string ID_BUTTON_ASSIST_PASSES = "assistPasses";
    public const string ID_BUTTON_ASSIST_SHOTS = "assistShots";
    public const string ID_BUTTON_ASSIST_AUTOMATIC_ACTIONS = "assistAutomaticActions";
    public const string ID_BUTTON_CHANGE_AUTOMATIC_PLAYER = "changeAutomaticPlayer";
    public const string ID_BUTTON_MANUAL_GOALKEEPER = "manual_goalkeeper";
    public const string ID_BUTTON_MAPS = "controllerMaps";
    public const string ID_BUTTON_CONFIRM = "confirm";
    public const string ID_BUTTON_KEYBOARD = "keyboard";
    /// <summary>
    /// A prefix: the controller number follows it, as in "joystick_2", and onButtonClicked reads
    /// the number back.
    /// </summary>
    public const string ID_BUTTON_JOYSTICK = "joystick_";
    public const string BACKGROUND_IMAGE_PATH = "random";
    /// <summary>
    /// Counted down by update in the unit of its time step. With steps of 0.016 the value goes
    /// 0.034, 0.018, 0.002, -0.014, so a new click is taken after the fourth update.
    /// </summary>
    public const float CONTROLLER_STYLE_BUTTON_COOLDOWN = 0.05f;

    private const string KEYBOARD_IMAGE_PATH = "Sprites/base/ui_button_base/settings/change_controls_keyboard";
    private const string JOYSTICK_IMAGE_PATH = "Sprites/base/ui_button_base/settings/change_controls_joystick";
    private const int BANNER_SCALE = 6;
    private const float PANEL_SCALE = 0.8f;
    private const float PANEL_Y = 0.17f;
    /// <summary>
    /// For a controller that plays on neither side.
    /// </summary>
    private static readonly Color UNASSIGNED_COLOR = new(0.5f, 0.5f, 0.5f);

    /// <summary>Set once any controller's options have been shown in this run.</summary>
    public static bool mEnteredControllerConfiguration;

    /// <summary>
    /// One row for each option card, in slider order. The getter takes the look and the controller
    /// number, and setSlider calls it for both looks. A new option also needs a case in
    /// cycleOption, or its click does nothing, and an entry in DESCRIPTIONS, or the footer repeats
    /// its caption.
    /// </summary>
    private static readonly (string ID, string TextKey, Func<bool, int, SpriteAsset> Icon)[] OPTIONS =
    [
        (ID_BUTTON_ASSIST_PASSES, "settings:assist:passes", CSettingsState.getAssistPassesImage),
        (ID_BUTTON_ASSIST_SHOTS, "settings:assist:shots", CSettingsState.getAssistKickImage),
        (ID_BUTTON_ASSIST_AUTOMATIC_ACTIONS, "settings:assist:automatic_actions", CSettingsState.getAssistAutomaticActionsImage),
        (ID_BUTTON_ADJUST_DIR_BALL, "settings:assist:adjust_dir_to_ball", CSettingsState.getAdjustDirToBallImage),
        (ID_BUTTON_CHANGE_AUTOMATIC_PLAYER, "settings:assist:change_automatic_player", CSettingsState.getChangeAutomaticPlayerImage),
        (ID_BUTTON_CHANGE_PLAYER_OPTION, "settings:assist:menu_change_players", CSettingsState.getChangePlayerOptionImage),
        (ID_BUTTON_MANUAL_GOALKEEPER, "settings:manualGK_title", CSettingsState.getPathManualGoalkeeperImage),
    ];

    /// <summary>
    /// Texts that stay the same whatever the value. The player-change option and the controller
    /// style are missing because their keys contain the present value; setDescriptionText builds
    /// those.
    /// </summary>
    private static readonly Dictionary<string, string> DESCRIPTIONS = new()
    {
        [ID_BUTTON_ADJUST_DIR_BALL] = "settings:assist:adjust_dir_to_ball_desc",
        [ID_BUTTON_ASSIST_PASSES] = "settings:assist:passes_desc",
        [ID_BUTTON_ASSIST_SHOTS] = "settings:assist:shots_desc",
        [ID_BUTTON_ASSIST_AUTOMATIC_ACTIONS] = "settings:assist:automatic_actions_desc",
        [ID_BUTTON_CHANGE_AUTOMATIC_PLAYER] = "settings:assist:change_automatic_player_desc",
        [ID_BUTTON_MANUAL_GOALKEEPER] = "settings:manualGK_desc",
        [ID_BUTTON_MAPS] = "settings:controls:title",
        [ID_BUTTON_CONFIRM] = "pause_continue",
    };

    /// <summary>
    /// This and the next six fields are the caller's context, set once and handed on to the
    /// controls editor or to the screen that exitMenu opens.
    /// </summary>
    public readonly int mPreviousScreen;
    public readonly bool mComesFromCareerMenu;
    public readonly bool mComesFromEventsScreen;
    public readonly CTeamMatchValues? mTeam1MatchValues;
    public readonly CTeamMatchValues? mTeam2MatchValues;
    public readonly CTRQCareerFriendlyMatchData? mFriendlyMatchData;
    public readonly CFeaturedMatchData? mFeaturedMatchData;
    /// <summary>
    /// The controller whose options are shown and stepped.
    /// </summary>
    public int mPlayerID;

    private string mSelectedButtonID = "none";
    /// <summary>
    /// Time left during which clicks on the controller style are dropped; zero or less means ready.
    /// </summary>
    private float mControllerStyleButtonCooldown;
    /// <summary>
    /// Null before the first options page and after destroy. On the controller list it may still
    /// point at a panel that retirePanel has shut down, so a value here does not mean a live panel.
    /// </summary>
    private CTRQPlayerControlsPanel? mPanel;

    private static CGameSettings settings => CGameSettings.inst();

    /// <summary>
    /// The menu data key is worked out among the base arguments, before the fields are set, which
    /// is why getMenuDataKey is static and takes the code as a parameter.
    /// </summary>
    public CTRQControllerGameplaySettings(int aPreviousScreen, bool aComesFromCareerMenu = false, bool aComesFromEventsScreen = false,
        CTeamMatchValues? aTeam1 = null, CTeamMatchValues? aTeam2 = null, CTRQCareerFriendlyMatchData? aFriendly = null,
        int aPlayerId = 0, CFeaturedMatchData? aFeaturedMatch = null)
        : base(BACKGROUND_IMAGE_PATH, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
            aMenuDataKey: getMenuDataKey(aPreviousScreen), aShowVignette: true, aShowSliderButtonBack: true)
    {
        mPreviousScreen = aPreviousScreen;
        mComesFromCareerMenu = aComesFromCareerMenu;
        mComesFromEventsScreen = aComesFromEventsScreen;
        mTeam1MatchValues = aTeam1;
        mTeam2MatchValues = aTeam2;
        mFriendlyMatchData = aFriendly;
        mPlayerID = aPlayerId;
        mFeaturedMatchData = aFeaturedMatch;
    }

    public CTRQPlayerControlsPanel? getPanel() => mPanel;

    public static string getMenuDataKey(int aPreviousScreen)
    {
        // Tested before the career, so a featured match keeps its own key even while a career is
        // running.
        if (aPreviousScreen == PREVIOUS_SCREEN_FEATURED_MATCH) return "featured_match";
        // A running career overrides the remaining codes, so the table below applies only outside
        // one.
        if (CCareerManager.inst().isCareerStarted()) return CTRQMenuDataManager.KEY_CAREER;
        // The tournament codes have no arm and take the default, as do the career friendly codes
        // when no career has been started.
        return aPreviousScreen switch
        {
            PREVIOUS_SCREEN_FRIENDLY_MATCH or PREVIOUS_SCREEN_FRIENDLY_MATCH_SUBMENU => "friendly_match",
            PREVIOUS_SCREEN_PENALTY or PREVIOUS_SCREEN_PENALTY_SUBMENU => "penalty",
            PREVIOUS_SCREEN_SETTINGS or PREVIOUS_SCREEN_SETTINGS_SUBMENU => CTRQMenuDataManager.KEY_SETTINGS,
            PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION or PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION_SUBMENU => CTRQMenuDataManager.KEY_MAIN_MENU,
            PREVIOUS_SCREEN_ONLINE => "online",
            _ => "tournament",
        };
    }

    /// <summary>
    /// The default controller is the keyboard; the others are named by number, with the number as
    /// argument 0 of the localised format.
    /// </summary>
    public static string getControllerTypeString(int aPlayerId) => aPlayerId == CGameConstants.DEFAULT_CONTROLLER
        ? localise("settings:controls:keyboard")
        : string.Format(localise("settings:controls:controller"), aPlayerId);

    /// <summary>
    /// The style number is the end of the key, so style 0 reads "settings:controls:mode:0" and a
    /// new style needs its own text.
    /// </summary>
    public static string getControllerStyleString(int aPlayerId) => localise("settings:controls:mode:" + settings.getControllerStyle(aPlayerId));

    public override void init()
    {
        base.init();
        CCamera.inst().setWorldSize((int)screenW, (int)screenH);
        CCamera.inst().setSizeToPixelPerfect();
        mSelectedButtonID = "none";
        // Must come before setState, which builds the cards and the panel for this controller.
        mPlayerID = CGameConstants.DEFAULT_CONTROLLER;
        setState(STATE_EDIT_SETTINGS);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The value may end a little below zero, which is why the tests ask for more than zero and
        // not for equality.
        if (mControllerStyleButtonCooldown > 0f) mControllerStyleButtonCooldown -= aDeltaTime;
    }

    public override void destroy()
    {
        base.destroy();
        // The panel may already have been destroyed by retirePanel when the screen is left from
        // the list, so its destroy has to bear a second call.
        mPanel?.destroy();
        mPanel = null;
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // The slider comes before the panel, because createPanel looks at the selected card to
        // decide whether it shows.
        setSlider();
        setTitle(localise("settings:gameplay:controller"));
        if (aState == STATE_EDIT_SETTINGS)
        {
            // fillControllerList reads this to offer the continue card during the first
            // configuration.
            mEnteredControllerConfiguration = true;
            createPanel();
            // The page starts with the panel hidden, whatever createPanel decided;
            // onButtonHasBeenSelected shows it for the cards that need it.
            mPanel?.setVisible(false);
        }
        else
        {
            retirePanel();
        }
    }

    public override void setSlider()
    {
        base.setSlider();
        CSlider slider = getSlider();
        // Emptied before filling, because this also runs again on the same page when a controller
        // comes or goes.
        slider.clearSlider();
        if (getState() == STATE_SELECT_CONTROLLER) fillControllerList(slider);
        else
        {
            // The pictures are chosen from the options of mPlayerID at this moment, so another
            // controller needs a rebuilt slider.
            foreach ((string id, string textKey, Func<bool, int, SpriteAsset> icon) in OPTIONS)
                slider.addElement(new CSliderButton(id, icon(false, mPlayerID), icon(true, mPlayerID), localise(textKey), BANNER_SCALE));
        }

        sliderSetup(0);
    }

    /// <summary>
    /// The panel's scale and position are derived from the screen size, so they are worked out
    /// again before the screen is drawn.
    /// </summary>
    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        assemblePanel();
        render();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Checked before the base call, so a click during the cooldown has no effect at all. Each
        // accepted click rebuilds the panel, and the cooldown limits how often that happens.
        if (aButtonID == ID_BUTTON_CONTROLLER_STYLE)
        {
            if (mControllerStyleButtonCooldown > 0f) return;
            mControllerStyleButtonCooldown = CONTROLLER_STYLE_BUTTON_COOLDOWN;
        }

        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID is ID_BUTTON_BACK or ID_BUTTON_SLIDER_BACK)
        {
            onButtonBackClicked();
            return;
        }

        if (cycleOption(aButtonID, aButton))
        {
            // This option's description depends on its value, and no selection event follows a
            // click on the same card, so the footer is rewritten here.
            if (aButtonID == ID_BUTTON_CHANGE_PLAYER_OPTION) setOptionDescriptionText(localise(getChangePlayersDescriptionKey()));
            if (aButtonID == ID_BUTTON_CONTROLLER_STYLE)
            {
                setDescriptionText(aButtonID);
                // The panel was made for the former style, so a new one takes its place.
                recreatePanel();
            }

            if (aButton is CSliderButton) updateSelectedButtonBanner(aButton);
            // Only marks the change; onButtonBackClicked does the saving, so several steps cost
            // one save.
            settings.mShouldSave = true;
            return;
        }

        switch (aButtonID)
        {
            case ID_BUTTON_KEYBOARD: editController(CGameConstants.DEFAULT_CONTROLLER); break;
            case ID_BUTTON_MAPS:
                // The context goes along so that the editor has what it needs to lead back here.
                CPresetTransitions.setStateWithPresetTransition(new CEditControlsMenu(mPlayerID, mPreviousScreen, mComesFromCareerMenu,
                    mComesFromEventsScreen, mTeam1MatchValues, mTeam2MatchValues, mFriendlyMatchData), getControlsEditorPreset());
                break;
            case ID_BUTTON_CONFIRM: finishFirstTimeConfiguration(); break;
            default:
                // The number starts after the nine characters of the prefix: "joystick_2" gives
                // "2" and opens controller 2. An id whose rest is not a number is ignored.
                if (aButtonID.Contains(ID_BUTTON_JOYSTICK) && int.TryParse(aButtonID[ID_BUTTON_JOYSTICK.Length..], out int pad))
                    editController(pad);
                break;
        }
    }

    /// <summary>Saves what was changed and leaves, from either page.</summary>
    public override void onButtonBackClicked()
    {
        if (settings.mShouldSave)
        {
            // The flag is cleared after the save, so a save that throws leaves the change marked
            // as unsaved.
            settings.saveSettings();
            settings.mShouldSave = false;
        }

        // Going through the list state retires the controls panel, so it is hidden before the next
        // screen comes in.
        if (getState() == STATE_EDIT_SETTINGS) setState(STATE_SELECT_CONTROLLER);
        exitMenu();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (mPanel != null)
        {
            // For the style and the maps the panel takes the place of the banner; for other ids
            // the banner returns and the panel hides. Both are switched together so that they do
            // not overlap.
            bool explained = aButtonID is ID_BUTTON_CONTROLLER_STYLE or ID_BUTTON_MAPS;
            if (explained) hideSelectedButtonBanner();
            else showSelectedButtonBanner();
            mPanel.setVisible(explained);
        }

        // A repeated selection keeps the footer as it is, and so does the back button, whose id is
        // not remembered.
        if (aButtonID != mSelectedButtonID && aButtonID != ID_BUTTON_BACK)
        {
            mSelectedButtonID = aButtonID;
            setDescriptionText(aButtonID);
        }

        // Comes after the panel block, since a device card needs its own picture on the banner.
        // The keyboard has a fixed id, while the other controllers are known by the prefix.
        if (aButtonID == ID_BUTTON_KEYBOARD) showDeviceOnBanner(KEYBOARD_IMAGE_PATH);
        else if (aButtonID.Contains(ID_BUTTON_JOYSTICK)) showDeviceOnBanner(JOYSTICK_IMAGE_PATH);
    }

    public override void onControllerConnected()
    {
        base.onControllerConnected();
        // Setting the same state again rebuilds the list with the new controller; an open options
        // page is left undisturbed.
        if (getState() == STATE_SELECT_CONTROLLER) setState(STATE_SELECT_CONTROLLER);
    }

    public override void onControllerDisconnected(int aControllerID)
    {
        base.onControllerDisconnected(aControllerID);
        // The number of the lost controller is not needed, as the call looks up whether the edited
        // one is still there.
        controllerDisconnected();
    }

    /// <summary>
    /// The same refresh without the base handling, for callers outside the event.
    /// </summary>
    public void controllerConnected()
    {
        if (getState() == STATE_SELECT_CONTROLLER) setState(STATE_SELECT_CONTROLLER);
    }

    /// <summary>Shows the list when the controller whose options are open has gone.</summary>
    public void controllerDisconnected()
    {
        // While controller 2 is being edited, losing controller 1 changes nothing, but losing
        // controller 2 leads to the list. Changes made so far are not saved here; mShouldSave
        // stays set until back.
        bool isGone = CGame.inst().getVirtualController(mPlayerID).mVirtualControllerType == CVirtualController.TYPE_CONTROLLER_NONE;
        if (getState() == STATE_SELECT_CONTROLLER || isGone) setState(STATE_SELECT_CONTROLLER);
    }

    public void setDescriptionText(string aButtonID)
    {
        // The two value-dependent texts come first, then the table. Device cards are in neither,
        // so their own caption serves as the description, and an id that is not in the slider
        // gives an empty text.
        string text = aButtonID switch
        {
            ID_BUTTON_CHANGE_PLAYER_OPTION => localise(getChangePlayersDescriptionKey()),
            ID_BUTTON_CONTROLLER_STYLE => localise($"settings:controls:mode:{settings.getControllerStyle(mPlayerID)}:desc"),
            _ when DESCRIPTIONS.TryGetValue(aButtonID, out string? key) => localise(key),
            _ => getSlider().getISliderElementByID(aButtonID)?.getButtonText() ?? "",
        };
        setOptionDescriptionText(text);
    }

    public void createPanel()
    {
        mPanel = new CTRQPlayerControlsPanel(mPlayerID, false, 0);
        // With no selected card the panel keeps the visibility that it was constructed with.
        if (getSlider().getSelectedButton() is { } selected) mPanel.setVisible(selected.getButtonID() is ID_BUTTON_CONTROLLER_STYLE or ID_BUTTON_MAPS);
        assemblePanel();
    }

    public void recreatePanel()
    {
        // The old panel is shut down while the field still points at it; once the field is
        // replaced, nothing here could hide it any more.
        retirePanel();
        mPanel = null;
        createPanel();
    }

    public void assemblePanel()
    {
        // The scale follows the screen: with scaleW at 2 the panel gets 1.6. Without a panel both
        // calls are skipped, so a change of resolution before the first panel does no harm.
        mPanel?.setBaseScaleXY(PANEL_SCALE * scaleW, PANEL_SCALE * scaleH);
        mPanel?.setPos(getNonNormalizedPos(0.5f, PANEL_Y));
    }

    /// <summary>Closes the title, then opens the screen that the previous-screen code names.</summary>
    public void exitMenu()
    {
        // Calls the base version on purpose; the override of this class calls exitMenu, so going
        // through it would never end.
        base.onButtonBackClicked();
        switch (mPreviousScreen)
        {
            case PREVIOUS_SCREEN_FRIENDLY_MATCH or PREVIOUS_SCREEN_FRIENDLY_MATCH_SUBMENU:
                leave(new CTRQScreenFriendlyMatchState(false), PresetTransitions.FRIENDLY_MATCH);
                break;
            case PREVIOUS_SCREEN_PENALTY or PREVIOUS_SCREEN_PENALTY_SUBMENU:
                leave(new CPenaltyMatchMenu(), PresetTransitions.PENALTY);
                break;
            case PREVIOUS_SCREEN_TOURNAMENT or PREVIOUS_SCREEN_TOURNAMENT_SUBMENU:
                leave(new CNextTournamentMatchMenuState(false, mComesFromCareerMenu, false, mComesFromEventsScreen, mTeam1MatchValues,
                    mTeam2MatchValues), mComesFromCareerMenu ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT_CUP);
                break;
            // The guard covers both codes of the pattern. The next screen is built from the
            // friendly match data, so a caller that passes one of these codes must pass the data
            // too.
            case PREVIOUS_SCREEN_CAREER_FRIENDLY or PREVIOUS_SCREEN_CAREER_FRIENDLY_SUBMENU when mFriendlyMatchData != null:
                leave(new CTRQCareerFriendlyMatchMenuState(mFriendlyMatchData, false, mComesFromEventsScreen), PresetTransitions.CAREER);
                break;
            case PREVIOUS_SCREEN_SETTINGS or PREVIOUS_SCREEN_SETTINGS_SUBMENU:
                leave(new CSettingsState(CSettingsState.INITIAL_SETTINGS_GENERAL), PresetTransitions.SETTINGS);
                break;
            case PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION or PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION_SUBMENU:
                CGame.inst().setStateWithEffect(new CFirstTimeAssistConfiguration(), StateTransitionEffects.FADE, -1f);
                break;
            // Needs the featured match data in the same way; the team values may be null.
            case PREVIOUS_SCREEN_FEATURED_MATCH when mFeaturedMatchData != null:
                leave(new CTRQPreFeaturedMatchState(mFeaturedMatchData, mTeam1MatchValues, mTeam2MatchValues), PresetTransitions.FEATURED_MATCH);
                break;
            case PREVIOUS_SCREEN_ONLINE:
                leave(new CTRQOnlineState(-1, false), PresetTransitions.ONLINE);
                break;
        }
    }

    /// <summary>Hides the panel and lets its parts go; the field may keep pointing at it.</summary>
    private void retirePanel()
    {
        mPanel?.setVisible(false);
        mPanel?.setDead(true);
        mPanel?.destroy();
    }

    private static void leave(CGameState aScreen, PresetTransitions aPreset) => CPresetTransitions.setStateWithPresetTransition(aScreen, aPreset);

    /// <summary>
    /// The option's value is the end of the key: value 1 gives "menu_change_players:desc:1".
    /// </summary>
    private string getChangePlayersDescriptionKey() => "menu_change_players:desc:" + settings.getChangePlayersOption(mPlayerID);

    /// <summary>
    /// Only the plain codes are told apart; the submenu, first configuration and featured match
    /// codes take the settings preset.
    /// </summary>
    private PresetTransitions getControlsEditorPreset() => mPreviousScreen switch
    {
        PREVIOUS_SCREEN_FRIENDLY_MATCH => PresetTransitions.FRIENDLY_MATCH,
        PREVIOUS_SCREEN_PENALTY => PresetTransitions.PENALTY,
        PREVIOUS_SCREEN_TOURNAMENT => mComesFromCareerMenu ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT,
        PREVIOUS_SCREEN_CAREER_FRIENDLY => PresetTransitions.CAREER,
        PREVIOUS_SCREEN_ONLINE => PresetTransitions.ONLINE,
        _ => PresetTransitions.SETTINGS,
    };

    /// <returns>Whether the id names an option of the controller, which has then been stepped.</returns>
    private bool cycleOption(string aButtonID, CSimpleButtonSprite aButton)
    {
        // The operations get the slider and the clicked button along with the controller, so that
        // value and card can change together. Leaving the switch by a break means that an option
        // was stepped; the default returns false and lets onButtonClicked look further.
        CSlider slider = getSlider();
        switch (aButtonID)
        {
            case ID_BUTTON_CHANGE_PLAYER_OPTION: CSettingsState.cycleChangePlayerOption(aButton, slider, mPlayerID); break;
            case ID_BUTTON_ADJUST_DIR_BALL: CSettingsState.cycleAdjustDirToBall(aButton, slider, mPlayerID); break;
            case ID_BUTTON_ASSIST_PASSES: CSettingsState.cycleAssistPasses(aButton, slider, mPlayerID); break;
            case ID_BUTTON_ASSIST_SHOTS: CSettingsState.cycleAssistKick(aButton, slider, mPlayerID); break;
            case ID_BUTTON_ASSIST_AUTOMATIC_ACTIONS: CSettingsState.cycleAssistAutomaticActions(aButton, slider, mPlayerID); break;
            case ID_BUTTON_CHANGE_AUTOMATIC_PLAYER: CSettingsState.cycleChangeAutomaticPlayer(aButton, slider, mPlayerID); break;
            case ID_BUTTON_MANUAL_GOALKEEPER: CSettingsState.cycleManualGoalkeeper(aButton, slider, mPlayerID); break;
            case ID_BUTTON_CONTROLLER_STYLE: CSettingsState.cycleControllerStyle(aButton, slider, mPlayerID); break;
            default: return false;
        }

        return true;
    }

    private void editController(int aController)
    {
        // Set before the state, because setState builds the cards and the panel from it.
        mPlayerID = aController;
        setState(STATE_EDIT_SETTINGS);
    }

    private static void finishFirstTimeConfiguration()
    {
        CGame.inst().setStateWithEffect(new CTRQLoadingState(), StateTransitionEffects.FADE, -1f);
        CLocalData.inst().setBoolValue(CFirstTimeAssistConfiguration.KEY_CONFIGURED, true, true);
        // Saves without looking at mShouldSave, so the settings are written even if the player
        // changed nothing.
        settings.saveSettings();
    }

    private void fillControllerList(CSlider aSlider)
    {
        // The continue card comes first in the list and appears only in the first configuration,
        // once an options page has been shown. As init opens such a page, the static flag is set
        // by the time the list can be reached.
        if (mPreviousScreen is PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION or PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION_SUBMENU
            && mEnteredControllerConfiguration)
        {
            aSlider.addElement(new CSliderButton(ID_BUTTON_CONFIRM, CTRQSpriteLoader.getPauseContinueButtonSprite(true),
                CTRQSpriteLoader.getPauseContinueButtonSprite(true), localise("pause_continue"), BANNER_SCALE));
        }

        // The upper bound is included: with a maximum of 4 the numbers 0 to 4 are looked at.
        // Numbers without a connected device are skipped, so a card's position is not its
        // controller number.
        for (int i = 0; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            if (CGame.inst().getVirtualController(i).mVirtualControllerType == CVirtualController.TYPE_CONTROLLER_NONE) continue;
            aSlider.addElement(createControllerButton(i));
        }
    }

    private static CSimpleButtonTripleSprite createControllerButton(int aController)
    {
        bool isKeyboard = aController == CGameConstants.DEFAULT_CONTROLLER;
        string path = isKeyboard ? KEYBOARD_IMAGE_PATH : JOYSTICK_IMAGE_PATH;
        // The id carries the controller number for every device but the keyboard, so controller 3
        // becomes "joystick_3", the form that onButtonClicked takes apart.
        var button = new CSimpleButtonTripleSprite(isKeyboard ? ID_BUTTON_KEYBOARD : ID_BUTTON_JOYSTICK + aController, path, (SpriteAsset?)null, null,
            getControllerTypeString(aController));
        button.setSecondImage(path, 0, 0);
        // The tinted holder is the main image and the device drawing is the second one, so only
        // the holder takes the colour of the side.
        button.setMainImage(CTRQSpriteLoader.getButtonSprite("icon_generic_holder"));
        button.getMainImage().setColor(getControllerColor(aController));
        return button;
    }

    /// <summary>The blue side is the first one, unless only the second side has players.</summary>
    public static Color getControllerColor(int aController)
    {
        List<int> first = settings.getPlayerControllers(0);
        List<int> second = settings.getPlayerControllers(1);
        // With both sides empty the first still counts as blue, but then neither index is found
        // and the result is grey.
        bool isFirstBlue = first.Count > 0 || second.Count == 0;
        int inFirst = first.IndexOf(aController);
        int inSecond = second.IndexOf(aController);
        // IndexOf gives -1 for a controller that is not on the side. A hit here means that the
        // first side has players, so the palette is blue; the remainder starts the colours again
        // when there are more players than colours. A controller on both sides takes its colour
        // from the first.
        if (inFirst >= 0) return (isFirstBlue ? BLUE : RED)[inFirst % BLUE.Length];
        // With the first side empty and controllers 0 and 2 on the second, controller 2 has index
        // 1 and gets BLUE[1]; with a player on the first side it would get RED[1]. The index wraps
        // by the length of RED for either palette, so BLUE needs at least as many colours.
        if (inSecond >= 0) return (isFirstBlue ? RED : BLUE)[inSecond % RED.Length];
        return UNASSIGNED_COLOR;
    }

    private static Color[] BLUE => CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS;
    private static Color[] RED => CTRQPlayerSelectedIndicatorBase.RED_TEAM_COLORS;

    private void showDeviceOnBanner(string aPath)
    {
        // A device card has its drawing as a second image loaded by path, so the banner is given
        // that picture directly, at the same scale as the option cards.
        getSelectedButtonBanner().setImage(CSoccerUIUtils.loadSprite(aPath));
        getSelectedButtonBanner().setBaseScale(scaleW * BANNER_SCALE);
        showSelectedButtonBanner();
    }
}
