/*
 * Runs a two-state screen: in STATE_EDIT_PROFILE the user picks an action from the slider, and in
 * STATE_EDIT_ACTION_INPUT the screen listens for its new key or button. A click on a card stores
 * its ID in mCurrentInputToChange and starts listening; update then counts down and polls the
 * device each frame. A captured input is bound through bindKey or bindButton and saved, while a
 * click or the end of the countdown returns without a change. Each way back goes through setState
 * and then setSlider, which reload the panel and the cards from the maps. The career, event and
 * match values are only carried along, to be handed to the controller settings screen on leaving.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// Rebinds the actions of one controller: the keys of the keyboard or the buttons of a pad. Choosing an action listens for ten
/// seconds; what is pressed becomes the action's, and an action that had it takes the old one in exchange. Every change is
/// written to the maps file at once.
/// </summary>
public partial class CEditControlsMenu : CScreenStageBase
{
    public const int STATE_EDIT_PROFILE = 0;
    public const int STATE_EDIT_ACTION_INPUT = 1;
    public const float REVERT_CHANGES_DURATION = 10f;
    public const string ID_BUTTON_BACK = "back";
    public const string ID_BUTTON_SLIDER_BACK = "slider_back";
    public const string BACKGROUND_IMAGE_PATH = "random";
    public const int KEYBOARD_GLYPH_IN_BUTTON_OFFSET_X = 0;
    public const int KEYBOARD_GLYPH_IN_BUTTON_OFFSET_Y = -15;
    public const float NINTENDO_SWITCH_GLYPH_BASE_SCALE = 0.5f;

    /// <summary>After a change, back waits this long, so that a press meant for the binding does not also leave.</summary>
    public const float BACK_DELAY = 1.5f;

    private const string MAP_OWN_STYLE = "Classic";
    private const string MAP_TRADITIONAL_STYLE = "Traditional_classic";
    private const float WARNING_FONT_SIZE = 50f;
    private const float WARNING_EXTENT = 0.8f;
    private const float PANEL_X = 0.46f;
    private const float PANEL_Y = 0.435f;
    private const int BANNER_SCALE = 7;

    public readonly int mPlayerID;
    public readonly int mPreviousScreen;
    public readonly bool mComesFromCareerMenu;
    public readonly bool mComesFromEventsScreen;
    public readonly CTeamMatchValues? mTeam1MatchValues;
    public readonly CTeamMatchValues? mTeam2MatchValues;
    public readonly CTRQCareerFriendlyMatchData? mFriendlyMatchData;
    /// <summary>
    /// Fixed when the screen is made, from the control style the controller has at that moment.
    /// </summary>
    public readonly string mCurrentMapToChange;
    /// <summary>
    /// The ID of the clicked card, which is the name of the action being rebound. It means
    /// something only while listening.
    /// </summary>
    public string mCurrentInputToChange = "";
    /// <summary>
    /// Seconds left to listen. It is refilled on leaving the listening state, not on entering it,
    /// so every way out must reset it.
    /// </summary>
    public float mTimeToRevertChanges = REVERT_CHANGES_DURATION;
    public float mScaleW = 1f;
    public float mScaleH = 1f;

    private CText mRevertWarning = null!;
    private CEditControlsMenuPanel mPanel = null!;
    /// <summary>
    /// The card whose row the panel last highlighted. "none" is no card's ID, so the next selection
    /// is sure to set the highlight.
    /// </summary>
    private string mSelectedButtonID = "none";

    // The whole seconds that the listening message shows, so that it is written once a second.
    private int mShownSeconds = -1;

    public CEditControlsMenu(int aPlayerID, int aPreviousScreen, bool aComesFromCareerMenu = false, bool aComesFromEventsScreen = false,
        CTeamMatchValues? aTeam1MatchValues = null, CTeamMatchValues? aTeam2MatchValues = null,
        CTRQCareerFriendlyMatchData? aFriendlyMatchData = null)
        : base(BACKGROUND_IMAGE_PATH, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
            aMenuDataKey: CTRQControllerGameplaySettings.getMenuDataKey(aPreviousScreen), aShowVignette: true, aShowSliderButtonBack: true)
    {
        mPlayerID = aPlayerID;
        mPreviousScreen = aPreviousScreen;
        mComesFromCareerMenu = aComesFromCareerMenu;
        mComesFromEventsScreen = aComesFromEventsScreen;
        mTeam1MatchValues = aTeam1MatchValues;
        mTeam2MatchValues = aTeam2MatchValues;
        mFriendlyMatchData = aFriendlyMatchData;
        mCurrentMapToChange = getMapName(aPlayerID);
    }

    public CEditControlsMenuPanel getPanel() => mPanel;
    public CText getRevertWarning() => mRevertWarning;

    public override void init()
    {
        base.init();
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        setTitle(localise("settings:controls:title_controls"));
        mRevertWarning = new CText(CText.FONT_STYLE_NORMAL, "Revert changes in 15 seconds", CText.RENDER_MODE_SCREEN, CText.ALIGN_CENTER)
            .named("revert_warning");
        mRevertWarning.setFontSize(WARNING_FONT_SIZE);
        mRevertWarning.setPos(getNonNormalizedPos(0.5f, 0.5f));
        mRevertWarning.setVisible(false);
        // Must exist before setState, which shows the panel and gives it the map to display.
        mPanel = new CEditControlsMenuPanel(mPlayerID).registered();
        mPanel.setVisible(false);
        // Comes before setSlider, which adds cards only in this state.
        setState(STATE_EDIT_PROFILE);
        setSlider();
        // Filling the slider may already have selected a card, so this is cleared again to let the
        // next selection highlight its row.
        mSelectedButtonID = "none";
        // Gives the warning and the panel their places and scales, now that both exist.
        onScreenChangedResolution();
    }

    public override void setSlider()
    {
        base.setSlider();
        clearSlider();
        // Outside the choosing state the slider stays empty, so a caller must set the state first.
        if (getState() != STATE_EDIT_PROFILE) return;
        createSliderActionButtons(getSlider(), mPlayerID);
        sliderSetup("Up");
    }

    public override void setState(int aState)
    {
        // Going back to choosing hands the map to the panel again, which is how a new binding gets
        // shown there. While listening the panel is hidden to make room for the message.
        base.setState(aState);
        if (aState != STATE_EDIT_PROFILE)
        {
            mPanel.setVisible(false);
            return;
        }

        mPanel.setVisible(true);
        if (mPlayerID == CGameConstants.DEFAULT_CONTROLLER)
        {
            // If no map has this name, the panel is shown without being given one.
            if (findKeyboardMap(mCurrentMapToChange) is { } keys) mPanel.setKeyboardMapToEdit(keys);
        }
        else if (findJoystickMap(mPlayerID, mCurrentMapToChange) is { } buttons)
        {
            mPanel.setJoystickMapToEdit(buttons);
        }
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // The back buttons are tested first, so while listening they reach onButtonBackClicked,
        // which ignores them; a click on anything else cancels.
        if (aButtonID is ID_BUTTON_BACK or ID_BUTTON_SLIDER_BACK) onButtonBackClicked();
        else if (getState() == STATE_EDIT_ACTION_INPUT) cancelListening();
        else onButtonClickedEditProfile(aButtonID);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        hideSelectedButtonBanner();
        if (aButtonID is ID_BUTTON_BACK or ID_BUTTON_SLIDER_BACK) return;

        // The description is left alone while listening.
        if (getState() == STATE_EDIT_PROFILE) setOptionDescriptionText(getSlider().getISliderElementByID(aButtonID)?.getButtonText() ?? "");
        // Selecting the same card again needs no new highlight.
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;
        mPanel.highlight(getIndexToBeHighlighted(aButtonID, mPlayerID));
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mRevertWarning.update(aDeltaTime, aIsGamePaused);
        if (getState() != STATE_EDIT_ACTION_INPUT) return;

        mTimeToRevertChanges -= aDeltaTime;
        // The cast drops the fraction, so the message starts at 9: after the first frame 10 -
        // 0.016 = 9.984 gives 9. It shows 0 during the last second, before the time runs out.
        if ((int)mTimeToRevertChanges != mShownSeconds)
        {
            mShownSeconds = (int)mTimeToRevertChanges;
            mRevertWarning.setText(string.Format(localise("settings:controls:revert_warning"),
                getActionLabel(mCurrentInputToChange, mPlayerID), mShownSeconds));
        }

        // The press that chose the action is not its new binding.
        if (getTimeState() > 0f && (mPlayerID == CGameConstants.DEFAULT_CONTROLLER ? captureKey() : captureJoystickButton()))
        {
            // By now the capture has made its binding and gone back to choosing, so this writes
            // the finished exchange to the file.
            CInputManager.inst().saveMaps();
            return;
        }

        // Checked after the capture, so an input that arrives in the last frame still counts.
        if (mTimeToRevertChanges <= 0f) returnToChoosing();
    }

    public override void render()
    {
        base.render();
        // The warning is null until init has made it, and drawing may be asked for earlier.
        mRevertWarning?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mRevertWarning?.destroy();
        mPanel?.destroy();
    }

    /// <summary>Not while listening, nor just after a change.</summary>
    public override void onButtonBackClicked()
    {
        // The delay counts from the last change of state, so it also holds after a cancelled or
        // timed-out listening and just after the screen opens.
        if (getState() == STATE_EDIT_ACTION_INPUT || getTimeState() < BACK_DELAY) return;
        // getWayBack turns most previous-screen codes into their submenu form; the online code and
        // unknown ones go back unchanged. A tournament reached from the career menu uses the
        // career transition.
        base.onButtonBackClicked();
        (int code, PresetTransitions preset) = getWayBack(mPreviousScreen, mComesFromCareerMenu);
        CPresetTransitions.setStateWithPresetTransition(new CTRQControllerGameplaySettings(code, mComesFromCareerMenu, mComesFromEventsScreen,
            mTeam1MatchValues, mTeam2MatchValues, mFriendlyMatchData, mPlayerID), preset);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mRevertWarning?.setPos(getNonNormalizedPos(0.5f, 0.5f));
        mPanel?.setPos(getNonNormalizedPos(PANEL_X, PANEL_Y));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // Positions first, then scales. The null checks here and in setObjectsInNormalPos let both
        // run before init has made the warning and the panel.
        setObjectsInNormalPos();
        (mScaleW, mScaleH) = (scaleW, scaleH);
        mRevertWarning?.setFontSize(WARNING_FONT_SIZE * mScaleW);
        // Holds the message to four fifths of the screen each way, for instance 1536 pixels of a
        // width of 1920.
        mRevertWarning?.setMaxBounds(WARNING_EXTENT * screenW, WARNING_EXTENT * screenH);
        mPanel?.onScreenChangedResolution();
        render();
    }

    /// <summary>The code that the controller settings screen gets back, and the transition there.</summary>
    public static (int Code, PresetTransitions Preset) getWayBack(int aPreviousScreen, bool aComesFromCareerMenu) => aPreviousScreen switch
    {
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FRIENDLY_MATCH =>
            (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FRIENDLY_MATCH_SUBMENU, PresetTransitions.FRIENDLY_MATCH),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_PENALTY =>
            (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_PENALTY_SUBMENU, PresetTransitions.PENALTY),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_TOURNAMENT => (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_TOURNAMENT_SUBMENU,
            aComesFromCareerMenu ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_CAREER_FRIENDLY =>
            (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_CAREER_FRIENDLY_SUBMENU, PresetTransitions.CAREER),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS =>
            (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS_SUBMENU, PresetTransitions.SETTINGS),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION =>
            (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION_SUBMENU, PresetTransitions.SETTINGS),
        CTRQControllerGameplaySettings.PREVIOUS_SCREEN_ONLINE => (CTRQControllerGameplaySettings.PREVIOUS_SCREEN_ONLINE, PresetTransitions.ONLINE),
        _ => (aPreviousScreen, PresetTransitions.SETTINGS),
    };

    private void onButtonClickedEditProfile(string aButtonID)
    {
        // Differs from the seconds at the start of a countdown, so the first listening frame
        // writes the message for the new action, even if the last one ended on the same second.
        mShownSeconds = -1;
        setState(STATE_EDIT_ACTION_INPUT);
        mCurrentInputToChange = aButtonID;
        mRevertWarning.setVisible(true);
    }

    /// <summary>A click while listening gives up, leaving every binding and the title as they were.</summary>
    private void cancelListening()
    {
        // The state goes first, because setSlider fills the slider only while choosing.
        setState(STATE_EDIT_PROFILE);
        mRevertWarning.setVisible(false);
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        setSlider();
    }

    private void returnToChoosing()
    {
        setState(STATE_EDIT_PROFILE);
        // The one difference from cancelListening: after a binding or a timeout the title changes.
        setTitle(localise("settings:controls:title_edit_keys"));
        mRevertWarning.setVisible(false);
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        setSlider();
    }

    private bool captureKey()
    {
        int key = CInputManager.inst().listenKeyboardKey();
        // A negative key means that none was pressed. Enter and Escape cannot be bound; pressing
        // them leaves the screen listening.
        if (key is < 0 or CKeyboard.KEY_ENTER or CKeyboard.KEY_ESCAPE) return false;
        // Binds before returnToChoosing, which reads the maps again for the panel and the cards;
        // the other way round they would show the old key.
        if (findKeyboardMap(mCurrentMapToChange) is { } map) bindKey(map, mCurrentInputToChange, key);
        returnToChoosing();
        // Puts the selection on the first card, once the slider has been refilled.
        getSlider().selectElement(0);
        return true;
    }

    private bool captureJoystickButton()
    {
        string button = CInputManager.inst().listenJoystickButton(mPlayerID);
        // An empty name means that nothing was pressed. Unlike the keyboard, no pad button is
        // refused here.
        if (button.Length == 0) return false;
        if (findJoystickMap(mPlayerID, mCurrentMapToChange) is { } map) bindButton(map, mCurrentInputToChange, button, mPlayerID);
        returnToChoosing();
        // True tells update to save and to skip the timeout check for this frame.
        return true;
    }
}
