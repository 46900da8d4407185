/*
 * Checks the screen that rebinds keys and pad buttons by playing it through a game session and
 * then reading the "Classic" keyboard and joystick maps. Most tests open the menu, use Listen to
 * choose an action and reach the state that waits for input, then press a key or button and
 * compare the map with the table in the menu's panel. Player 0 edits the keyboard here and player
 * 1 the connected pad, which has to be plugged in before the menu opens. The remaining tests check
 * the way back to the opening screen and the wording of the table.
 */
namespace Quorvale.Screens.Tests.Settings;

/// <summary>Rebinding keys and pad buttons: exchanges, the keys that stay, the countdown and the way back.</summary>
public sealed class ControlsEditingTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public ControlsEditingTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Both maps are looked up afresh on each read, so a check made after session.Restart() sees
    /// the map in force then.
    /// </summary>
    private static CKeyboardMap keys => CInputManager.inst().findKeyboardMap("Classic")!;
    private static CJoystickMap buttons => CInputManager.inst().findJoystickMap("Classic")!;

    private CEditControlsMenu Open(int player = 0, int previousScreen = CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS)
    {
        var menu = session.Show(new CEditControlsMenu(player, previousScreen));
        session.Run(Scene.SettleSeconds);
        return menu;
    }

    /// <summary>
    /// Leaves the menu waiting for input for the given action, or fails the test at once, so
    /// callers can press the new key straight away. Time is run between selecting the card and
    /// Enter. The action must be the id of a card in the slider.
    /// </summary>
    private void Listen(CEditControlsMenu menu, string action)
    {
        menu.getSlider().selectElement(action);
        session.Run(0.6f);
        session.Press(Key.Enter);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_ACTION_INPUT, menu.getState());
    }

    [Fact]
    public void A_key_taken_by_another_action_is_exchanged_and_the_exchange_survives_a_restart()
    {
        var menu = Open();
        Listen(menu, "Button_1");
        Assert.Contains("Press the new key or button for Pass / Switch.", string.Join(" ", session.Texts));

        // N belongs to Button_2 and B to Button_1 beforehand, so the two actions swap keys and
        // neither is left without one.
        session.Press(Key.N);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_PROFILE, menu.getState());
        Assert.Equal((int)Key.N, keys.getButton("Button_1"));
        Assert.Equal((int)Key.B, keys.getButton("Button_2"));
        // Row 4 of the table is Button_1 and row 6 is Button_3, so a change in the table's order
        // breaks these indexes.
        Assert.Equal("N", menu.getPanel().getRowKeys()[4]);
        Assert.Equal("EDIT KEYS", menu.getTitle().ToUpperInvariant());

        session.Restart();
        Assert.Equal((int)Key.N, keys.getButton("Button_1"));
        Assert.Equal((int)Key.B, keys.getButton("Button_2"));
    }

    [Fact]
    public void A_free_key_is_simply_taken_and_the_old_one_let_go()
    {
        var menu = Open();
        Listen(menu, "Button_3");
        // No other action holds F5, so there is nothing to swap: Button_3 moves from M to F5 and M
        // ends up mapped to nothing.
        session.Press(Key.F5);
        Assert.Equal((int)Key.F5, keys.getButton("Button_3"));
        Assert.False(keys.isButtonMapped((int)Key.M));
        // The table has no word for F5 and shows its key code as a number, as it does for code 70
        // further down.
        Assert.Equal(((int)Key.F5).ToString(), menu.getPanel().getRowKeys()[6]);
    }

    [Fact]
    public void Escape_while_listening_binds_nothing_and_does_not_leave_and_enter_gives_up()
    {
        var menu = Open();
        Listen(menu, "Button_2");
        // Escape and Enter are the keys of Exit and Accept and cannot be given to Button_2. Escape
        // leaves the menu listening, while Enter ends the wait with Button_2 still on N.
        session.Press(Key.Escape);
        Assert.Same(menu, session.State);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_ACTION_INPUT, menu.getState());

        session.Press(Key.Enter);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_PROFILE, menu.getState());
        Assert.Equal((int)Key.N, keys.getButton("Button_2"));
        Assert.Equal((int)Key.Escape, keys.getButton("Exit"));
        Assert.Equal((int)Key.Enter, keys.getButton("Accept"));
    }

    [Fact]
    public void Ten_quiet_seconds_count_down_to_nothing_changed()
    {
        var menu = Open();
        Listen(menu, "Up");
        // After 3.5 of the ten seconds about 6.5 remain, and the warning is expected to read 6.
        // The further 7 seconds pass the limit with nothing pressed.
        session.Run(3.5f);
        Assert.EndsWith("6 s left.", menu.getRevertWarning().getText());
        session.Run(7);

        Assert.Equal(CEditControlsMenu.STATE_EDIT_PROFILE, menu.getState());
        Assert.Equal((int)Key.Up, keys.getButton("Up"));
        Assert.False(menu.getRevertWarning().isVisible());
    }

    [Fact]
    public void Back_waits_a_moment_after_a_change_and_then_returns_to_the_controller_settings()
    {
        var menu = Open();
        Listen(menu, "Button_4");
        session.Press(Key.L);
        // Pressed right after the binding, Escape must not close the menu; the same key works once
        // BACK_DELAY has run.
        session.Press(Key.Escape);
        Assert.Same(menu, session.State);

        session.Run(CEditControlsMenu.BACK_DELAY);
        session.Press(Key.Escape);
        var settings = session.WaitFor<CTRQControllerGameplaySettings>();
        // The menu was opened with PREVIOUS_SCREEN_SETTINGS, yet the settings screen it returns to
        // carries the submenu code, the same translation that the next test checks for the other
        // openers.
        Assert.Equal(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS_SUBMENU, settings.mPreviousScreen);
    }

    /// <summary>
    /// The career flag decides the outcome for a tournament: code 7 goes with CAREER when it is
    /// true and with TOURNAMENT when it is false. A career friendly gives CAREER even with the flag
    /// false. The codes are written as plain numbers, so renumbering the constants makes this test
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FRIENDLY_MATCH, false, 5, PresetTransitions.FRIENDLY_MATCH)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_TOURNAMENT, true, 7, PresetTransitions.CAREER)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_TOURNAMENT, false, 7, PresetTransitions.TOURNAMENT)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_CAREER_FRIENDLY, false, 8, PresetTransitions.CAREER)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION, false, 11, PresetTransitions.SETTINGS)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_ONLINE, false, 13, PresetTransitions.ONLINE)]
    [InlineData(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FEATURED_MATCH, false, 12, PresetTransitions.SETTINGS)]
    public void The_way_back_names_the_submenu_of_the_screen_that_opened_it(int opener, bool career, int code, PresetTransitions preset) =>
        Assert.Equal((code, preset), CEditControlsMenu.getWayBack(opener, career));

    [Fact]
    public void A_pad_chooses_an_action_with_its_accept_button_without_binding_that_button_and_then_exchanges()
    {
        var pad = session.ConnectPad();
        var menu = Open(player: 1);
        // A pad offers only these five actions for rebinding, followed by the back card.
        Assert.Equal(["Button_1", "Button_2", "Button_3", "Button_4", "Button_8", "slider_back"],
            menu.getSlider().getElementsList().Select(card => ((CSliderButton)card).getButtonID()));

        // South accepts the card selected on opening, Button_1, and is also that action's present
        // button. The press that starts the listening must not be taken as the answer to it, so
        // the binding is checked before the next press.
        session.Press(pad, PadButton.South);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_ACTION_INPUT, menu.getState());
        Assert.Equal(CJoystickMap.BOTTOM_1, buttons.getButton("Button_1"));

        // North arrives as TOP_2, which Button_4 held, so the exchange gives Button_4 the old
        // BOTTOM_1 and row 4 now reads X.
        session.Press(pad, PadButton.North);
        Assert.Equal(CEditControlsMenu.STATE_EDIT_PROFILE, menu.getState());
        Assert.Equal(CJoystickMap.TOP_2, buttons.getButton("Button_1"));
        Assert.Equal(CJoystickMap.BOTTOM_1, buttons.getButton("Button_4"));
        Assert.Equal("X", menu.getPanel().getRowKeys()[4]);
    }

    [Fact]
    public void The_table_names_keys_and_pad_buttons_in_the_words_of_each()
    {
        Assert.Equal("Left shift", CEditControlsMenuPanel.virtualControllerKeyboardConverter((int)Key.LeftShift));
        Assert.Equal("Right shift", CEditControlsMenuPanel.virtualControllerKeyboardConverter((int)Key.RightShift));
        // A code without a word of its own comes back as its number in text.
        Assert.Equal("70", CEditControlsMenuPanel.virtualControllerKeyboardConverter(70));
        Assert.Equal("A", CEditControlsMenuPanel.virtualControllerSwitchButtonsConverter(CJoystickMap.BOTTOM_2));
        // An input that this converter does not rename is returned unchanged, whereas BOTTOM_2
        // becomes A.
        Assert.Equal(CJoystickMap.DPAD_UP, CEditControlsMenuPanel.virtualControllerSwitchButtonsConverter(CJoystickMap.DPAD_UP));

        var menu = Open();
        CEditControlsMenuPanel panel = menu.getPanel();
        Assert.Equal(12, panel.getRowKeys().Count);
        Assert.Equal(["W", "S", "A", "D"], panel.getRowKeys().Skip(8));
        Assert.Equal(["Esc", "Esc", "Enter"], panel.getGeneralKeys());

        // Highlighting row 9 of 12 is recorded but must not move the table, so the scroll target
        // stays at 0.
        panel.highlight(9);
        Assert.Equal(9, panel.getHighlightIndex());
        Assert.Equal(0f, panel.getScrollTarget());
        session.AssertNoProblems();
    }

    [Fact]
    public void A_pad_shows_the_buttons_of_its_sixth_and_fifth_actions_and_leaves_the_last_rows_empty()
    {
        session.ConnectPad();
        var menu = Open(player: 1);
        // Unused rows hold empty strings rather than being dropped, so the pad's table keeps the
        // same row positions as the keyboard's, where these four read W, S, A and D.
        Assert.Equal(["R Button", "L Button", "", ""], menu.getPanel().getRowKeys().Skip(8));
        // Compares references: an action without a button must give the loader's one shared glyph,
        // not an equal copy.
        Assert.Same(CTRQSpriteLoader.getActionNotAssignedGlyph(), CEditControlsMenu.getNintendoButtonGlyph("Start"));
    }
}
