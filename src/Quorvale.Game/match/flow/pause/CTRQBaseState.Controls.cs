/*
 * Runs the pages on which a player picks a controller, changes its options and gives its actions
 * new keys or buttons. Choosing a card stores the controller in
 * mPlayerChangingControllerSettingsId, which nearly everything after that reads, and opens its
 * options. The remapping page then moves between two sub-states: SUB_STATE_EDIT_PROFILE shows the
 * table of actions, and a click on an action enters SUB_STATE_EDIT_ACTION_INPUT, where
 * checksNewInputs listens until an input is bound or time runs out. createControlsEditingWidgets
 * has to run before setSubState is used, since that touches both widgets.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The pages that set up one controller: its assistance, its style and its keys or buttons.
public partial class CTRQBaseState
{
    public const int SUB_STATE_EDIT_PROFILE = 0;
    public const int SUB_STATE_EDIT_ACTION_INPUT = 1;
    public const int SUB_STATE_NOT_SHOWING = 2;
    public const float CONTROLLER_STYLE_BUTTON_COOLDOWN = 0.05f;

    /// <summary>
    /// Followed by the controller's number in a card's id: joystick_2 stands for controller 2, and
    /// onControllerPageClicked cuts the prefix off again.
    /// </summary>
    private const string JOYSTICK_ID_PREFIX = "joystick_";
    /// <summary>
    /// In seconds, the time a player has to press the new input.
    /// </summary>
    private const float TIME_TO_PRESS_NEW_INPUT = 10f;
    private const float REVERT_WARNING_FONT_SIZE = 50f;
    private const float REVERT_WARNING_EXTENT = 0.8f;
    private const float CONTROLS_TABLE_X = 0.46f;
    private const float CONTROLS_TABLE_Y = 0.435f;
    private const float HELP_PANEL_SCALE = 0.8f;
    private const float HELP_PANEL_Y = 0.17f;
    private static readonly Color UNASSIGNED_CONTROLLER_COLOR = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Leads from an action's id to the end of its localisation key, so Button_1 is announced with
    /// settings:controls:actions_pass. An action missing here can still be bound, but the warning
    /// leaves its name blank.
    /// </summary>
    private static readonly Dictionary<string, string> ACTION_CAPTION_SUFFIXES = new()
    {
        ["Up"] = "up",
        ["Down"] = "down",
        ["Left"] = "left",
        ["Right"] = "right",
        ["Pause"] = "pause",
        ["Exit"] = "exit",
        ["Accept"] = "accept",
        ["Button_1"] = "pass",
        ["Button_2"] = "kick",
        ["Button_3"] = "skill",
        ["Button_4"] = "goalkeeper",
    };

    private int mSubState = SUB_STATE_NOT_SHOWING;
    /// <summary>
    /// The controller being edited. DEFAULT_CONTROLLER means the keyboard, and other values a
    /// joystick.
    /// </summary>
    private int mPlayerChangingControllerSettingsId;
    /// <summary>
    /// The id of the action clicked on the remapping page, which is also the name its new key or
    /// button is bound under.
    /// </summary>
    private string mCurrentInputToChange = "";
    private float mTimeToRevertChanges;
    private float mControllerStyleButtonCooldown;
    private bool mSelectControllerSettingsMenuActive;
    private bool mControllerSettingsMenuActive;
    private CEditControlsMenuPanel mPanel = null!;
    /// <summary>
    /// Null until createPanel first runs, so the layout methods have to allow for its absence.
    /// </summary>
    private CTRQPlayerControlsPanel? mControllerSettingsPanel;
    private CText mRevertWarning = null!;

    public int getSubState() => mSubState;

    /// <summary>
    /// Shows the table or the warning, never both, and hides the help panel in every sub-state.
    /// Only SUB_STATE_EDIT_PROFILE goes on to refill the table, so entering it again after a
    /// binding is what makes the new key appear.
    /// </summary>
    public void setSubState(int aSubState)
    {
        mSubState = aSubState;
        mControllerSettingsPanel?.setVisible(false);
        mRevertWarning.setVisible(aSubState == SUB_STATE_EDIT_ACTION_INPUT);
        mPanel.setVisible(aSubState == SUB_STATE_EDIT_PROFILE);
        if (aSubState != SUB_STATE_EDIT_PROFILE) return;

        // The countdown is refilled here and not when the wait begins. That works because a wait
        // is started from this sub-state and ends by returning to it, so each one has the full 10
        // seconds.
        mTimeToRevertChanges = TIME_TO_PRESS_NEW_INPUT;

        // The rows are made for the edited controller first, since making them empties the bound keys.
        mPanel.mPlayerID = mPlayerChangingControllerSettingsId;
        mPanel.setAllActions();
        if (isEditingKeyboard()) mPanel.setKeyboardMapToEdit(getEditedKeyboardMap());
        else mPanel.setJoystickMapToEdit(getEditedJoystickMap());
    }

    public void initControllerSettingsMenu()
    {
        closePausePages();
        mControllerSettingsMenuActive = true;
        if (mControllerSettingsPanel == null) createPanel();
        // createPanel may have made the panel visible for the button selected before; it stays
        // hidden until refreshControlsPreview finds a button that it explains.
        mControllerSettingsPanel!.setVisible(false);
        // The icon functions below capture this copy, so these cards keep showing the controller
        // they were made for even if the field changes.
        int id = mPlayerChangingControllerSettingsId;
        // The ids of the option cards must match the cases of cycleControllerOption, or a click
        // would change nothing.
        showPage(
            "select_controller_settings_back",
            card("assistPasses", "settings:assist:passes", CSettingsState.getAssistPassesImage),
            card("assistShots", "settings:assist:shots", CSettingsState.getAssistKickImage),
            card("assistAutomaticActions", "settings:assist:automatic_actions", CSettingsState.getAssistAutomaticActionsImage),
            card("adjustDirToBall", "settings:assist:adjust_dir_to_ball", CSettingsState.getAdjustDirToBallImage),
            card("changeAutomaticPlayer", "settings:assist:change_automatic_player", CSettingsState.getChangeAutomaticPlayerImage),
            card("changePlayerOption", "settings:assist:menu_change_players",
                (off, player) => CTRQSpriteLoader.getChangePlayerOption(settings.getChangePlayersOption(player), off)),
            card("manual_goalkeeper", "settings:manualGK_title", CSettingsState.getPathManualGoalkeeperImage),
            createBackCard("select_controller_settings_back"));

        CSliderButton card(string aID, string aKey, Func<bool, int, SpriteAsset> aIcon) =>
            createOptionCard(aID, localise(aKey), off => aIcon(off, id));
    }

    public void initSelectControllerSettingsMenu()
    {
        closePausePages();
        mSelectControllerSettingsMenuActive = true;
        IEnumerable<int> connected = Enumerable.Range(0, CONTROLLER_COUNT).Where(isControllerConnected);
        showPage(PAUSE_BACK_ID, [.. connected.Select(createControllerCard), createBackCard(PAUSE_BACK_ID)]);
    }

    /// <summary>
    /// Fills the slider with the actions only in SUB_STATE_EDIT_PROFILE, so the sub-state must be
    /// set first; otherwise the slider is left empty. Clearing the menu flag stops
    /// refreshControlsPreview from showing the help panel over the table.
    /// </summary>
    public void initChangeControls()
    {
        mControllerSettingsMenuActive = false;
        clearSlider();
        if (mSubState != SUB_STATE_EDIT_PROFILE) return;
        CEditControlsMenu.createSliderActionButtons(getSlider(), mPlayerChangingControllerSettingsId);
        sliderSetup("Up");
    }

    /// <summary>
    /// Builds the panel for the edited controller, visible only if the selected button is one it
    /// explains, then gives it its size and place. It does not remove an earlier panel;
    /// recreateControlsPanel does that.
    /// </summary>
    public void createPanel()
    {
        mControllerSettingsPanel = new CTRQPlayerControlsPanel(mPlayerChangingControllerSettingsId, false);
        mControllerSettingsPanel.setVisible(isExplainedByHelpPanel(getSlider().getSelectedButton()?.getButtonID()));
        assemblePanel();
    }

    public void assemblePanel()
    {
        mControllerSettingsPanel?.setBaseScaleXY(HELP_PANEL_SCALE * scaleW, HELP_PANEL_SCALE * scaleH);
        mControllerSettingsPanel?.setPos(getNonNormalizedPos(0.5f, HELP_PANEL_Y));
    }

    public void recreateControlsPanel()
    {
        // The old panel must be marked dead before createPanel replaces the reference, as nothing
        // here could reach it afterwards.
        mControllerSettingsPanel?.setDead(true);
        createPanel();
    }

    /// <summary>Waits for the key or button that the chosen action is to have.</summary>
    public void checksNewInputs(float aDeltaTime)
    {
        if (mSubState != SUB_STATE_EDIT_ACTION_INPUT) return;
        mTimeToRevertChanges -= aDeltaTime;
        string action = ACTION_CAPTION_SUFFIXES.TryGetValue(mCurrentInputToChange, out string? suffix)
            ? localise("settings:controls:actions_" + suffix)
            : "";
        // The cast cuts off the fraction: 9.7 seconds left reads 9, and the last second reads 0.
        mRevertWarning.setText(string.Format(localise("settings:controls:revert_warning"), action, (int)mTimeToRevertChanges));

        // Only the edited device is heard: a key struck while a pad's button is awaited would otherwise rebind the keyboard.
        bool isBound = isEditingKeyboard() ? captureKey() : captureJoystickButton();
        // Saved only after a real binding; when time runs out the maps are left as they were. As
        // the capture comes before the time check, a key pressed in the very last frame still
        // counts.
        if (isBound) CInputManager.inst().saveMaps();
        if (isBound || mTimeToRevertChanges <= 0f) showRemappingPage();
    }

    public void onControlsButtonBackClicked()
    {
        // Going back works only from the table of actions. While an input is awaited this does
        // nothing, and the wait goes on.
        if (mSubState != SUB_STATE_EDIT_PROFILE) return;
        initControllerSettingsMenu();
        getSlider().selectElement("controllerMaps");
    }

    private static bool isExplainedByHelpPanel(string? aButtonID) => aButtonID is "controller_style" or "controllerMaps";

    private bool isEditingKeyboard() => mPlayerChangingControllerSettingsId == CGameConstants.DEFAULT_CONTROLLER;
    /// <summary>
    /// Style 0 is the plain one; any other value uses the traditional maps.
    /// </summary>
    private bool isEditedStyleTraditional() => settings.getControllerStyle(mPlayerChangingControllerSettingsId) != 0;
    private string getEditedMapName() => isEditedStyleTraditional() ? "Traditional_classic" : "Classic";
    private CKeyboardMap getEditedKeyboardMap() => CInputManager.inst().findKeyboardMap(getEditedMapName())!;

    /// <summary>
    /// Traditional joystick maps have a lookup of their own, whereas the keyboard finds both by
    /// name in one. The map must exist, since the result is used without a null check.
    /// </summary>
    private CJoystickMap getEditedJoystickMap() => isEditedStyleTraditional()
        ? CInputManager.inst().findJoystickTraditionalMap(getEditedMapName())!
        : CInputManager.inst().findJoystickMap(getEditedMapName())!;

    private bool captureKey()
    {
        int key = CInputManager.inst().listenKeyboardKey();
        // A negative key means that none was pressed. Enter and Escape are refused, so they cannot
        // be bound to an action, and the wait continues.
        if (key is < 0 or CKeyboard.KEY_ENTER or CKeyboard.KEY_ESCAPE) return false;
        CEditControlsMenu.bindKey(getEditedKeyboardMap(), mCurrentInputToChange, key);
        return true;
    }

    private bool captureJoystickButton()
    {
        string button = CInputManager.inst().listenJoystickButton(mPlayerChangingControllerSettingsId);
        // No name means no press in this call, so the wait continues. No button is refused here,
        // unlike Enter and Escape on the keyboard.
        if (button.Length == 0) return false;
        CEditControlsMenu.bindButton(getEditedJoystickMap(), mCurrentInputToChange, button, mPlayerChangingControllerSettingsId);
        return true;
    }

    /// <summary>
    /// The order matters: initChangeControls creates the action buttons only once the sub-state is
    /// SUB_STATE_EDIT_PROFILE.
    /// </summary>
    private void showRemappingPage()
    {
        setSubState(SUB_STATE_EDIT_PROFILE);
        initChangeControls();
    }

    /// <summary>
    /// The back ids are tested first, so they are never taken for the name of an action. While an
    /// input is awaited, a click on another button cancels the wait and keeps the old binding.
    /// </summary>
    private void onRemappingPageClicked(string aButtonID)
    {
        if (aButtonID is BUTTON_BACK_ID or SLIDER_BACK_ID)
        {
            onControlsButtonBackClicked();
        }
        else if (mSubState == SUB_STATE_EDIT_ACTION_INPUT)
        {
            showRemappingPage();
        }
        else
        {
            // Stored before the sub-state changes, because checksNewInputs names and binds this
            // action from then on.
            mCurrentInputToChange = aButtonID;
            setSubState(SUB_STATE_EDIT_ACTION_INPUT);
        }
    }

    private void onControllerPageClicked(string aButtonID)
    {
        if (aButtonID == "controllerMaps") showRemappingPage();
        else if (aButtonID is "controller_settings" or "keyboard") editController(CGameConstants.DEFAULT_CONTROLLER);
        else if (isJoystickCard(aButtonID)) editController(int.Parse(aButtonID[JOYSTICK_ID_PREFIX.Length..]));
    }

    private static bool isJoystickCard(string aButtonID) => aButtonID.StartsWith(JOYSTICK_ID_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// The id has to be stored first, since both the new help panel and the option cards are built
    /// from it. The old panel would still describe the previous controller.
    /// </summary>
    private void editController(int aController)
    {
        mPlayerChangingControllerSettingsId = aController;
        recreateControlsPanel();
        initControllerSettingsMenu();
    }

    /// <returns>Whether the id names an option of the controller.</returns>
    private bool cycleControllerOption(string aButtonID, CSimpleButtonSprite aButton)
    {
        CSlider slider = getSlider();
        int id = mPlayerChangingControllerSettingsId;
        switch (aButtonID)
        {
            case "assistPasses": CSettingsState.cycleAssistPasses(aButton, slider, id); break;
            case "assistShots": CSettingsState.cycleAssistKick(aButton, slider, id); break;
            case "assistAutomaticActions": CSettingsState.cycleAssistAutomaticActions(aButton, slider, id); break;
            case "adjustDirToBall": CSettingsState.cycleAdjustDirToBall(aButton, slider, id); break;
            case "changeAutomaticPlayer": CSettingsState.cycleChangeAutomaticPlayer(aButton, slider, id); break;
            case "changePlayerOption": CSettingsState.cycleChangePlayerOption(aButton, slider, id); break;
            case "manual_goalkeeper": CSettingsState.cycleManualGoalkeeper(aButton, slider, id); break;
            // The style goes through a method of its own because it has a cooldown and changes
            // what the help panel shows.
            case "controller_style": cycleControllerStyle(aButton); break;
            default: return false;
        }

        // Tells that the id was recognised, not that a value changed: a style click refused by the
        // cooldown also ends up here.
        return true;
    }

    /// <summary>
    /// Ignores clicks while the cooldown is above zero. The panel is rebuilt after the style has
    /// changed, so that it is made with the new one.
    /// </summary>
    private void cycleControllerStyle(CSimpleButtonSprite aButton)
    {
        if (mControllerStyleButtonCooldown > 0f) return;
        mControllerStyleButtonCooldown = CONTROLLER_STYLE_BUTTON_COOLDOWN;
        CSettingsState.cycleControllerStyle(aButton, getSlider(), mPlayerChangingControllerSettingsId);
        recreateControlsPanel();
    }

    private CSimpleButtonTripleSprite createControllerCard(int aController)
    {
        bool isKeyboard = aController == CGameConstants.DEFAULT_CONTROLLER;
        SpriteAsset? device = CSoccerUIUtils.loadSprite(isKeyboard ? KEYBOARD_ICON_PATH : JOYSTICK_ICON_PATH);
        var card = new CSimpleButtonTripleSprite(
            isKeyboard ? "keyboard" : JOYSTICK_ID_PREFIX + aController,
            CTRQSpriteLoader.getButtonSprite("icon_generic_holder"), device, device,
            CTRQControllerGameplaySettings.getControllerTypeString(aController));
        card.getMainImage().setColor(getControllerColor(aController));
        return card;
    }

    /// <summary>
    /// Takes the colour from the controller's place in its team's list. Online, the host looks only
    /// in the first list and a guest only in the second, and a controller in neither is grey. With
    /// mControlsTeam1 = [0] and mControlsTeam2 = [2, 1], controller 1 offline gets the second red.
    /// Were the first list empty, it would get the second blue.
    /// </summary>
    private Color getControllerColor(int aController)
    {
        int home = isOnlineMatch() && !CGame.inst().isServer() ? -1 : mControlsTeam1.IndexOf(aController);
        int away = isOnlineMatch() && !CGame.inst().isClient() ? -1 : mControlsTeam2.IndexOf(aController);
        if (home >= 0) return CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS[home];
        if (away < 0) return UNASSIGNED_CONTROLLER_COLOR;
        return mControlsTeam1.Count == 0
            ? CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS[away]
            : CTRQPlayerSelectedIndicatorBase.RED_TEAM_COLORS[away];
    }

    /// <summary>
    /// Called with a button's id to bring the preview in line with it. The table highlights the
    /// action's row, the option page shows the help panel for the buttons it explains, and both
    /// hide the banner that would otherwise compete with them. Controller cards put their device's
    /// icon in the banner instead.
    /// </summary>
    private void refreshControlsPreview(string aButtonID)
    {
        if (mSubState == SUB_STATE_EDIT_PROFILE)
        {
            mPanel.highlight(CEditControlsMenu.getIndexToBeHighlighted(aButtonID, mPlayerChangingControllerSettingsId));
            hideSelectedButtonBanner();
        }

        if (mControllerSettingsMenuActive)
        {
            mControllerSettingsPanel?.setVisible(isExplainedByHelpPanel(aButtonID));
            if (isExplainedByHelpPanel(aButtonID)) hideSelectedButtonBanner();
        }

        if (aButtonID == "keyboard") getSelectedButtonBanner().setImage(KEYBOARD_ICON_PATH);
        else if (isJoystickCard(aButtonID)) getSelectedButtonBanner().setImage(JOYSTICK_ICON_PATH);
    }

    private void createControlsEditingWidgets()
    {
        mPanel = new CEditControlsMenuPanel(CGameConstants.DEFAULT_CONTROLLER).registered();
        mRevertWarning = new CText(CText.FONT_STYLE_NORMAL, "Revert changes in 15 seconds");
        createResolutionBanner();
        // Comes last because setSubState uses both widgets made above; it hides them until the
        // remapping page is opened.
        setSubState(SUB_STATE_NOT_SHOWING);
    }

    /// <summary>
    /// The null checks let the layout run before the widgets have been created.
    /// </summary>
    private void placeControlsEditingWidgets()
    {
        mPanel?.setPos(getNonNormalizedPos(CONTROLS_TABLE_X, CONTROLS_TABLE_Y));
        mRevertWarning?.setPos(getNonNormalizedPos(0.5f, 0.5f));
    }

    private void scaleControlsEditingWidgets()
    {
        assemblePanel();
        mPanel?.onScreenChangedResolution();
        // The font follows the screen's width alone, while the bounds keep the text within 0.8 of
        // the screen in both directions.
        mRevertWarning?.setFontSize(REVERT_WARNING_FONT_SIZE * scaleW);
        mRevertWarning?.setMaxBounds(REVERT_WARNING_EXTENT * screenW, REVERT_WARNING_EXTENT * screenH);
        scaleResolutionBanner();
    }
}
