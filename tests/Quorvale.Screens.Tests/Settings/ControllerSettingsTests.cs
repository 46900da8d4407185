/*
 * Drives the controller options screen and the resolution menu inside a running game session and
 * checks both what is shown and what is stored. A new instance of the class serves each test, so
 * each begins with its own session, switches global hints off and disposes the session at the end.
 * Tests open a screen through Open, act on it by key presses, card choices or direct
 * onButtonClicked calls, and then read the result from the screen and from singletons such as
 * CGameSettings and CResolutionManager. Starting values that matter are set through those
 * singletons before the step under test.
 */
namespace Quorvale.Screens.Tests.Settings;

/// <summary>The options of each controller, the list of controllers in their side colours, and the display's own menu.</summary>
public sealed class ControllerSettingsTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the session is already started
    /// when the constructor reaches for CGameSettings.inst().
    /// </summary>
    private readonly GameSession session = GameSession.Start();

    public ControllerSettingsTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Asks inst() on every read instead of holding a reference, so no settings object is carried
    /// across a session restart.
    /// </summary>
    private static CGameSettings settings => CGameSettings.inst();

    /// <summary>
    /// Hands back the same instance it was given, after the settle time has run, so callers can act
    /// on the screen at once and keep its concrete type.
    /// </summary>
    private T Open<T>(T screen) where T : CScreenStageBase
    {
        session.Show(screen);
        session.Run(Scene.SettleSeconds);
        return screen;
    }

    [Fact]
    public void It_opens_on_the_keyboard_and_back_saves_and_returns_to_the_settings()
    {
        // Player 2 is asked for although this test connects no pad; the screen must open on player
        // 0 instead.
        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS, aPlayerId: 2));
        Assert.Equal(0, screen.mPlayerID);
        Assert.Equal(CTRQControllerGameplaySettings.STATE_EDIT_SETTINGS, screen.getState());

        // The value is read first and compared negated, so the test holds whichever way the option
        // starts. Enter acts on the card that is selected on opening, since nothing is selected
        // here.
        bool before = settings.getPassAssistance(0);
        session.Press(Key.Enter);
        Assert.Equal(!before, settings.getPassAssistance(0));
        Assert.Contains("Passes find a team-mate even when your aim is rough.", session.Texts);

        session.Press(Key.Escape);
        var general = session.WaitFor<CSettingsState>();
        Assert.Equal(CSettingsState.STATE_MAIN, general.getState());
        // The save flag must be down once the settings page is up; the restart below then proves
        // that the flipped value was really stored.
        Assert.False(settings.mShouldSave);

        session.Restart();
        Assert.Equal(!before, CGameSettings.inst().getPassAssistance(0));
    }

    [Fact]
    public void Switching_shows_what_it_will_pick_and_steps_through_its_three_ways()
    {
        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
        // Fixes the starting point, so a single click has one right answer: from
        // CHANGE_PLAYERS_NORMAL to CHANGE_PLAYERS_NEAR_BALL, with the description and the card's
        // image following.
        settings.setChangePlayersOption(CGameSettings.CHANGE_PLAYERS_NORMAL, 0);
        CSliderButton card = screen.getSlider().getISliderElementByID(CTRQControllerGameplaySettings.ID_BUTTON_CHANGE_PLAYER_OPTION)!;
        screen.onButtonClicked(card.getButtonID(), card);

        Assert.Equal(CGameSettings.CHANGE_PLAYERS_NEAR_BALL, settings.getChangePlayersOption(0));
        Assert.Equal("Switching player picks the team-mate that your arrow keys or stick point at.",
            screen.getOptionDescriptionText().getText());
        Assert.Equal("change_player_ball", card.getSelectedMainImage()!.Name);
    }

    [Fact]
    public void A_second_style_click_within_the_cooldown_does_nothing_at_all()
    {
        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
        // The card's scale serves as the trace of a click: a click that is acted on moves it away
        // from 1, an ignored one leaves it alone. The card is built here, so the test holds the
        // very object the handler changes.
        var card = new CSliderButton(CTRQControllerGameplaySettings.ID_BUTTON_CONTROLLER_STYLE, (SpriteAsset?)null, null, "style");
        screen.onButtonClicked(card.getButtonID(), card);
        Assert.NotEqual(1f, card.getScaleX());

        // Putting the scale back to 1 makes any later change the work of the second click. No time
        // is run between the two clicks, so the cooldown cannot have passed.
        card.setScale(1f);
        screen.onButtonClicked(card.getButtonID(), card);
        Assert.Equal(1f, card.getScaleX());

        // A tenth of a second is enough to end the cooldown, and the same click counts again.
        session.Run(0.1f);
        screen.onButtonClicked(card.getButtonID(), card);
        Assert.NotEqual(1f, card.getScaleX());
    }

    [Fact]
    public void The_list_shows_connected_controllers_in_their_side_colours_and_opens_the_options_of_the_one_chosen()
    {
        session.ConnectPad();
        // Both sides are emptied first, so the colours depend only on the entries added here.
        // Controllers 0 and 1 then stand first and second on side 1 and get the first two blue
        // shades.
        settings.getPlayerControllers(0).Clear();
        settings.getPlayerControllers(1).Clear();
        settings.getPlayerControllers(1).AddRange([0, 1]);
        Assert.Equal(CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS[0], CTRQControllerGameplaySettings.getControllerColor(0));
        Assert.Equal(CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS[1], CTRQControllerGameplaySettings.getControllerColor(1));
        // Controller 1 is now on neither side, and grey is the colour expected for that.
        settings.getPlayerControllers(1).Remove(1);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), CTRQControllerGameplaySettings.getControllerColor(1));

        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
        screen.setState(CTRQControllerGameplaySettings.STATE_SELECT_CONTROLLER);
        // The order matters as well as the content: keyboard, then the one connected pad, then the
        // back card.
        Assert.Equal(["keyboard", "joystick_1", "slider_back"],
            screen.getSlider().getElementsList().Select(card => ((CSliderButton)card).getButtonID()));

        CSliderButton pad = screen.getSlider().getISliderElementByID("joystick_1")!;
        screen.onButtonClicked("joystick_1", pad);
        Assert.Equal(1, screen.mPlayerID);
        Assert.Equal(CTRQControllerGameplaySettings.STATE_EDIT_SETTINGS, screen.getState());
    }

    [Fact]
    public void When_the_pad_whose_options_are_open_is_unplugged_the_list_comes_back_without_it()
    {
        var pad = session.ConnectPad();
        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
        // The id string is what picks controller 1; element 0 only fills the card argument. The
        // check that follows makes sure the pad's own options are open before it is unplugged.
        screen.onButtonClicked("joystick_1", screen.getSlider().getButton(0)!);
        Assert.Equal(1, screen.mPlayerID);

        session.Disconnect(pad);
        // No extra time is run here, so the screen must have returned to the list by the time
        // Disconnect returns.
        Assert.Equal(CTRQControllerGameplaySettings.STATE_SELECT_CONTROLLER, screen.getState());
        Assert.Equal(["keyboard", "slider_back"], screen.getSlider().getElementsList().Select(card => ((CSliderButton)card).getButtonID()));
    }

    [Fact]
    public void The_first_time_configuration_offers_to_continue_once_options_were_shown_and_marks_itself_done()
    {
        var screen = Open(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION));
        screen.setState(CTRQControllerGameplaySettings.STATE_SELECT_CONTROLLER);
        // With this opener the confirm card comes first in the list, whereas the ordinary settings
        // list begins with the keyboard.
        CSliderButton confirm = screen.getSlider().getButton(0)!;
        Assert.Equal(CTRQControllerGameplaySettings.ID_BUTTON_CONFIRM, confirm.getButtonID());

        screen.onButtonClicked(confirm.getButtonID(), confirm);
        Assert.True(CLocalData.inst().getBoolValue(CFirstTimeAssistConfiguration.KEY_CONFIGURED, false, false));
        session.WaitFor<CTRQLoadingState>();
    }

    [Fact]
    public void A_new_resolution_must_be_kept_within_fifteen_seconds_or_it_goes_back()
    {
        var display = CResolutionManager.inst();
        // Set before the menu opens, so 1920x1080 is the known size that the countdown must
        // restore.
        display.setResolution(1920, 1080);
        var menu = Open(new CResolutionMenu());
        session.ChooseCards("16:9");
        // Choosing a ratio only turns the page; the display must keep its size until a resolution
        // card is chosen.
        Assert.Equal((1920, 1080), (display.getResolutionWidth(), display.getResolutionHight()));
        Assert.Equal("16:9", menu.getPage());

        session.ChooseCards("1280x720");
        Assert.Equal((1280, 720), (display.getResolutionWidth(), display.getResolutionHight()));
        // The new size reaches the settings as well as the display while the question is still
        // open, before the player has accepted anything.
        Assert.Equal((1280, 720), (settings.mResolutionWidth, settings.mResolutionHeight));
        Assert.Equal("confirm", menu.getPage());
        Assert.StartsWith("Keep this picture?", menu.getRevertWarning().getText());

        // Letting the whole period pass without an answer counts as a refusal: 1280x720 gives way
        // to 1920x1080 and the menu returns to its main page.
        session.Run(CResolutionMenu.REVERT_CHANGES_DURATION);
        Assert.Equal((1920, 1080), (display.getResolutionWidth(), display.getResolutionHight()));
        Assert.Equal("main", menu.getPage());
    }

    [Fact]
    public void A_kept_resolution_stays_and_back_leads_to_the_video_page()
    {
        var display = CResolutionManager.inst();
        display.setResolution(1920, 1080);
        var menu = Open(new CResolutionMenu());
        // Three cards in turn: the ratio, the size and the acceptance. The full revert period is
        // then run to show that an accepted size is no longer taken back.
        session.ChooseCards("16:10", "1680x1050", "accept_button");
        session.Run(CResolutionMenu.REVERT_CHANGES_DURATION);
        Assert.Equal((1680, 1050), (display.getResolutionWidth(), display.getResolutionHight()));

        menu.onButtonBackClicked();
        var video = session.WaitFor<CSettingsState>();
        Assert.Equal(CSettingsState.STATE_VIDEO, video.getState());
    }
}
