/*
 * Drives the in-match pause menu through a whole game session, with simulated keys and pads. Most
 * tests open the pause, walk through cards with Choose or single presses, let the session run so
 * the menu can react, and then read flags on the match state, the selected card or the stored
 * settings. The cases cover resuming and leaving, team and kit changes, assigning controllers to
 * sides, losing a pad, and rebinding buttons. Controller 0 is the keyboard and controller 1 is the
 * connected pad.
 */
using Quorvale.Career;
using Quorvale.Data;
using Quorvale.Engine;
using Quorvale.Host;
using Quorvale.Input;
using Quorvale.Match.Flow;
using Quorvale.Match.World;

namespace Quorvale.Match.Tests;

public sealed class PauseMenuTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Null when the slider has no selected button, so a comparison with a card id then fails as an
    /// ordinary assertion instead of throwing.
    /// </summary>
    private string? SelectedCard => session.Game.getSoccerBaseState().getSlider().getSelectedButton()?.getButtonID();

    [Fact]
    public void The_pause_freezes_ball_and_clock_until_the_user_continues()
    {
        var match = session.OpenPause();
        // Position and clock are kept as one pair and compared exactly, since a paused match must
        // not drift even slightly in two seconds.
        var (ball, clock) = (CTRQPitch.getBall().getPos(), match.mTimer.getTimeInSeconds());
        session.Run(2);
        Assert.Equal((ball, clock), (CTRQPitch.getBall().getPos(), match.mTimer.getTimeInSeconds()));

        session.Choose("pause_continue");
        Assert.False(match.mOnPause);
        // No separate run is needed here: Choose itself moves the session on, so the clock has
        // already passed its frozen value.
        Assert.True(match.mTimer.getTimeInSeconds() > clock);
        session.AssertNoProblems();
    }

    /// <summary>
    /// Each card listed opens one page deeper, so it takes as many presses of Escape to reach the
    /// main page as there are cards. One more press then resumes play.
    /// </summary>
    [Theory]
    [InlineData("team_2")]
    [InlineData("team_1", "pause_strategy", "formation")]
    [InlineData("controller_settings")]
    [InlineData("pause_settings", "goToVideo")]
    [InlineData("sides")]
    public void Back_climbs_one_page_at_a_time_and_then_resumes(params string[] cards)
    {
        var match = session.OpenPause();
        session.Choose(cards);
        foreach (string _ in cards)
        {
            // Checked before each press, so a press that climbed two pages at once would fail on
            // the next round.
            Assert.False(match.mOnMainPauseMenu);
            session.Press(Key.Escape);
            session.Run(0.3f);
        }

        Assert.True(match.mOnMainPauseMenu);
        // Coming back, the selection rests on the card that was opened first. The sides screen is
        // the exception and returns to the continue card.
        Assert.Equal(cards[0] == "sides" ? "pause_continue" : cards[0], SelectedCard);
        session.Press(Key.Escape);
        session.Run(0.3f);
        Assert.False(match.mOnPause);
    }

    /// <summary>
    /// The team card is still the selected one after play resumes, so Enter would open it if the
    /// hidden slider listened. Both the selection and the running match must be unchanged.
    /// </summary>
    [Fact]
    public void Hidden_cards_take_no_presses_during_play()
    {
        var match = session.OpenPause();
        session.MoveTo("team_1");
        session.Press(Key.Escape);
        session.Run(0.3f);
        session.Press(Key.Enter);
        Assert.Equal("team_1", SelectedCard);
        Assert.False(match.mOnPause);
    }

    [Fact]
    public void Leaving_needs_a_second_press_drops_line_up_changes_and_forgets_the_match()
    {
        var match = session.OpenPause();
        // Taken before the menu is touched, as the value that the team data must show again after
        // leaving.
        int attitude = match.mTeamMatchValues1.getAttitude(true);
        session.Choose("team_1", "pause_strategy", "attitude", "pause_back", "pause_back", "pause_exit");
        // The new attitude has already reached the team on the pitch, which gives the later check
        // something to undo. The exit card has had one press so far, and the match is still
        // paused.
        Assert.NotEqual(attitude, match.mSoccerPitch.mTeam1.mTypeAttitude);
        Assert.True(match.mOnPause);

        session.Press(Key.Enter);
        // Leaving takes some time, so the session runs until another state has replaced the match.
        session.RunUntil(() => session.State != match);
        Assert.Equal(attitude, match.mTeamMatchValues1.getAttitude(true));
        Assert.Null(session.Game.mSoccerBaseState);
        Assert.Null(session.Game.mSoccerPitch);
        // The pause flag belongs to the game, not to the match, and would freeze the next screen
        // if it outlived the match.
        Assert.False(session.Game.isPaused());
    }

    [Fact]
    public void Slow_motion_waits_out_a_long_pause()
    {
        var run = MatchRun.Open(session, MatchSetup.Human).KickOff();
        // The ball hangs 300 above the centre spot with no velocity of its own, which gives a
        // known distance to the goalkeeper.
        run.LaunchBall(CTRQPitch.CENTER_SPOT with { z = 300 }, default, run.Home.getPlayer(5));
        var match = run.Match;
        var shooter = match.mSoccerPitch.mTeam1.getGoalkeeper();
        float distance = shooter.getPos().dist(CTRQPitch.getBall().getPos());
        // Twice the measured distance is passed, so the shooter is well within the range given.
        match.checkToStartSlowMotion(shooter, CTRQPitch.getBall(), 2 * distance, true);
        session.Step();
        Assert.Equal(0.235f, session.Game.getTimeScale(), 0.01f);

        match.setPause(true);
        session.Run(5);
        // During the pause the scale is back at 1. Five seconds go by without using up the slow
        // motion, which picks up again at 0.235 one step after the pause ends.
        Assert.Equal(1f, session.Game.getTimeScale());
        match.setPause(false);
        session.Step();
        Assert.Equal(0.235f, session.Game.getTimeScale(), 0.01f);
    }

    /// <summary>
    /// Two flags have to agree: the one on the team now playing and the one in the line-up data.
    /// </summary>
    [Fact]
    public void A_kit_is_changed_on_the_pitch_and_kept_in_the_line_up()
    {
        var match = session.OpenPause();
        session.Choose("team_1", CTRQBaseState.CHANGE_SHIRT_TEAM_1_BUTTON_ID);
        Assert.True(match.mSoccerPitch.mTeam1.mIsAlternativeShirt);
        Assert.True(match.mTeamMatchValues1.mAlternativeShirt);
    }

    /// <summary>
    /// The strategy card of the computer's team can be pressed, but the press must not open the
    /// strategy page.
    /// </summary>
    [Fact]
    public void The_computers_strategy_is_locked()
    {
        var match = session.OpenPause();
        session.Choose("team_2", "pause_strategy");
        Assert.False(match.mOnStrategyMenu);
    }

    /// <summary>
    /// There are three columns: home, nobody and away. The first press to the right leaves both
    /// teams to the computer and the second gives the away team to the player.
    /// </summary>
    [Fact]
    public void A_controller_moves_one_column_a_press_and_takes_over_the_other_team()
    {
        var match = session.OpenPause();
        session.Choose("sides");
        session.Press(Key.Right);
        Assert.Equal(CGameConstants.SIDE_CPU_CPU, match.mSideConfig);
        session.Press(Key.Right);
        session.Press(Key.Enter);

        Assert.True(match.mOnPause && match.mOnMainPauseMenu);
        // The pause has to change hands as well, or it would still belong to a team that the
        // computer now plays.
        Assert.Equal((CGameConstants.SIDE_CPU_P1, CTRQTeam.TEAM_AWAY), (match.mSideConfig, match.mPausedTeam));
        Assert.True(match.mSoccerPitch.mTeam1.isCPUControlled());
        Assert.True(match.mSoccerPitch.mTeam2.isHumanControlled());
        Assert.Equal([0], CGameSettings.inst().mPlayerControllersTeam2);
    }

    // Each move is applied first and stored after, so the settings hold the sides as they now stand, not as they stood
    // before the move, even while the screen is still open.
    [Fact]
    public void Each_move_on_the_sides_screen_stores_the_sides_as_they_now_stand()
    {
        var match = session.OpenPause();
        session.Choose("sides");

        // Trace for controller 0, which starts at home: right puts it in the middle, so both lists
        // are empty; right again stores it for the away team; left empties both once more. No
        // Enter is pressed in between.
        session.Press(Key.Right);
        AssertStoredSides([], []);
        session.Press(Key.Right);
        AssertStoredSides([], [0]);
        Assert.True(match.mSoccerPitch.mTeam2.isHumanControlled());
        session.Press(Key.Left);
        AssertStoredSides([], []);

        static void AssertStoredSides(List<int> home, List<int> away)
        {
            Assert.Equal(home, CGameSettings.inst().mPlayerControllersTeam1);
            Assert.Equal(away, CGameSettings.inst().mPlayerControllersTeam2);
        }
    }

    [Fact]
    public void Controllers_step_back_to_the_left_and_a_pad_never_shares_a_side_with_the_keyboard()
    {
        var pad = session.ConnectPad();
        // The keyboard begins alone on the home side, while the pad is connected but assigned to
        // neither team.
        var match = session.StartFriendly([0], []);
        match.setPause(true);
        session.Choose("sides");

        // From the middle the pad tries to go left, but the keyboard holds that side, so the home
        // list still has just controller 0. The away side is free and takes it.
        session.Press(pad, PadButton.DPadLeft);
        session.Run(0.2f);
        Assert.Equal((List<int>)[0], match.mControlsTeam1);
        session.Press(pad, PadButton.DPadRight);
        session.Run(0.2f);
        Assert.Equal((List<int>)[1], match.mControlsTeam2);

        // The keyboard is already in the leftmost column, so this press changes nothing.
        session.Press(Key.Left);
        Assert.Equal((List<int>)[0], match.mControlsTeam1);
        // The first press takes the keyboard to the middle. The second would take it to the away
        // side, but the pad is there, so it stays in the middle and on neither list.
        session.Press(Key.Right);
        session.Press(Key.Right);
        Assert.Empty(match.mControlsTeam1);
        Assert.Equal((List<int>)[1], match.mControlsTeam2);

        // Two steps carry the pad from away through the middle to home, which the keyboard has
        // left. The keyboard's own attempt to return is then refused.
        session.Press(pad, PadButton.DPadLeft);
        session.Run(0.2f);
        session.Press(pad, PadButton.DPadLeft);
        session.Run(0.2f);
        Assert.Equal((List<int>)[1], match.mControlsTeam1);
        Assert.Equal(CGameConstants.SIDE_P1_CPU, match.mSideConfig);
        session.Press(Key.Left);
        Assert.Equal((List<int>)[1], match.mControlsTeam1);
    }

    /// <summary>
    /// The pad can be lost during open play, on a settings page, or deep in the substitutions. In
    /// each case the sides screen must take over and the strategy page must be closed.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("pause_settings")]
    [InlineData("team_1", "pause_strategy", "change_players")]
    public void An_unplugged_pad_loses_only_its_own_side(params string[] openPages)
    {
        var pad = session.ConnectPad();
        var match = session.StartFriendly([0], [1]);
        // Without pages to open, the match is left running, so the unplugging itself has to cause
        // the pause.
        if (openPages.Length > 0) match.setPause(true);
        session.Choose(openPages);
        session.Disconnect(pad);
        session.Run(0.3f);

        Assert.True(match.mOnPause && match.mControlsMenuActive && !match.mOnStrategyMenu);
        Assert.Equal([0], match.mControlsTeam1);
        Assert.True(match.mSoccerPitch.mTeam2.isCPUControlled());
        // Two presses suffice from all three starting points, so the pages open before the pad was
        // lost are not returned to one by one.
        session.Press(Key.Escape);
        session.Run(0.3f);
        session.Press(Key.Escape);
        Assert.False(match.mOnPause);
    }

    [Fact]
    public void A_pad_unplugged_in_a_career_friendly_opens_the_sides_with_the_rival_still_out_of_reach()
    {
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        CCareer career = CCareerManager.inst().getCurrentCareer();
        career.addFriendlyMatch("Team_ESP");
        // The career decides whether the player is at home, so the setup and the expected values
        // follow this flag instead of assuming a side.
        bool isHome = career.getCurrentFriendlyMatch()!.mIsPlayerHomeTeam;
        var pad = session.ConnectPad();
        var setup = new MatchSetup
        {
            HomeControllers = isHome ? [0, 1] : [],
            AwayControllers = isHome ? [] : [0, 1],
            Type = CTRQGameConstants.CAREER_FRIENDLY_MATCH,
        };
        var run = new MatchRun(
            session, session.Show(isHome ? setup.Create(home: career.mTeamMatchValues) : setup.Create(away: career.mTeamMatchValues)));
        run.KickOff();
        session.Disconnect(pad);
        session.Run(0.3f);

        Assert.True(run.Match.mControlsMenuActive);
        // The blocked side is the rival's: for a player at home that is (false, true), otherwise
        // (true, false).
        Assert.Equal((!isHome, isHome), (run.Match.mTeam1Blocked, run.Match.mTeam2Blocked));
        Assert.Equal((List<int>)[0], isHome ? run.Match.mControlsTeam1 : run.Match.mControlsTeam2);
    }

    [Fact]
    public void A_pad_unplugged_during_loading_is_dealt_with_once_the_match_shows()
    {
        var pad = session.ConnectPad();
        var match = new MatchSetup { HomeControllers = [0], AwayControllers = [1] }.Create();
        // The covered-screen work is turned off here so that the test can call it by hand and
        // place the disconnection between two loading steps.
        session.Game.setState(match, aRunScreenCovered: false);
        match.whileScreenCovered();
        CInputManager.inst().onControllerDisconnected(pad);
        while (!match.finishedLoading()) match.whileScreenCovered();
        // The match is not asked about the pad while loading. The sides screen is expected to come
        // up by itself once the session runs.
        session.RunUntil(() => match.mControlsMenuActive);

        Assert.True(match.mOnPause);
        Assert.Equal(CGameConstants.SIDE_P1_CPU, match.mSideConfig);
        session.AssertNoProblems();
    }
    /// <summary>
    /// While playing, holding the d-pad for two steps must not count as a direction. In the pause
    /// menu the same button has to move the selection.
    /// </summary>
    [Fact]
    public void The_d_pad_steps_the_pause_menu_but_leaves_the_players_to_the_stick()
    {
        var pad = session.ConnectPad();
        var match = session.StartFriendly([0, 1], []);
        var controller = session.Game.getVirtualController(1);
        pad.Set(PadButton.DPadRight, true);
        session.Step(2);
        Assert.False(controller.isDirectionalPressed());
        // Released before the pause opens, so that the later press in the menu is a new one.
        pad.Set(PadButton.DPadRight, false);

        session.Press(pad, PadButton.Start);
        session.Run(0.6f);
        string? before = SelectedCard;
        session.Press(pad, PadButton.DPadRight);
        session.Run(0.3f);
        Assert.True(match.mOnPause);
        Assert.NotEqual(before, SelectedCard);
    }

    /// <summary>
    /// South both picks the action and is a button that could be bound. After it the state must
    /// still be waiting and the binding still TOP_1; North is the press that gets stored, as TOP_2,
    /// and it closes the wait.
    /// </summary>
    [Fact]
    public void The_pad_press_that_picks_an_action_to_rebind_is_not_taken_as_its_new_button()
    {
        var pad = session.ConnectPad();
        var match = session.OpenPause();
        match.onButtonClickedPause("joystick_1", null!);
        match.onButtonClickedPause("controllerMaps", null!);
        session.MoveTo("Button_2");
        var map = CInputManager.inst().findJoystickMap("Classic")!;

        session.Press(pad, PadButton.South);
        Assert.Equal((CTRQBaseState.SUB_STATE_EDIT_ACTION_INPUT, CJoystickMap.TOP_1), (match.getSubState(), map.getButton("Button_2")));

        session.Press(pad, PadButton.North);
        Assert.Equal((CTRQBaseState.SUB_STATE_EDIT_PROFILE, CJoystickMap.TOP_2), (match.getSubState(), map.getButton("Button_2")));
    }

    /// <summary>
    /// The wait belongs to the pad's map, so a key must neither end it nor change the keyboard map
    /// of the same name.
    /// </summary>
    [Fact]
    public void A_key_struck_while_a_pads_button_is_awaited_rebinds_nothing()
    {
        var pad = session.ConnectPad();
        var match = session.OpenPause();
        match.onButtonClickedPause("joystick_1", null!);
        match.onButtonClickedPause("controllerMaps", null!);
        session.MoveTo("Button_2");
        session.Press(pad, PadButton.South);
        var keys = CInputManager.inst().findKeyboardMap("Classic")!;
        int before = keys.getButton("Button_2");

        session.Press(Key.Q);
        Assert.Equal((CTRQBaseState.SUB_STATE_EDIT_ACTION_INPUT, before), (match.getSubState(), keys.getButton("Button_2")));
    }

    [Fact]
    public void The_controls_table_of_a_pad_lists_the_pads_buttons()
    {
        session.ConnectPad();
        var match = session.OpenPause();
        match.onButtonClickedPause("joystick_1", null!);
        match.onButtonClickedPause("controllerMaps", null!);
        session.Run(1);

        // Each row of the table is an action followed by what is bound to it.
        var rows = session.Texts.Zip(session.Texts.Skip(1)).ToList();
        Assert.Contains(("Shoot / Tackle", "Y"), rows);
        Assert.DoesNotContain(("Shoot / Tackle", "N"), rows);
    }

    /// <summary>
    /// Button_9 covers an action without a display name, where the prompt simply has nothing before
    /// the full stop.
    /// </summary>
    [Theory]
    [InlineData("Button_2", "Press the new key or button for Shoot.")]
    [InlineData("Button_9", "Press the new key or button for .")]
    public void The_rebinding_countdown_names_the_action_and_counts_whole_seconds(string action, string prompt)
    {
        var match = session.OpenPause();
        match.onButtonClickedPause("controller_settings", null!);
        match.onButtonClickedPause("controllerMaps", null!);
        session.MoveTo(action);
        session.Press(Key.Enter);
        Assert.Equal(CTRQBaseState.SUB_STATE_EDIT_ACTION_INPUT, match.getSubState());
        // The leading space before the digit matters, as without it a text ending in "19 s left."
        // would pass too. Two seconds later the same prompt must read 7.
        Assert.Contains(session.Texts, text => text.StartsWith(prompt) && text.EndsWith(" 9 s left."));

        session.Run(2f);
        Assert.Contains(session.Texts, text => text.StartsWith(prompt) && text.EndsWith(" 7 s left."));
    }

    [Fact]
    public void The_controls_table_of_the_pause_is_drawn_over_the_shade_of_the_pause()
    {
        var match = session.OpenPause();
        match.onButtonClickedPause("controller_settings", null!);
        session.Run(1);
        match.onButtonClickedPause("controllerMaps", null!);
        session.Run(1);

        // The order of the canvas children stands for the drawing order, with later ones on top.
        // Inactive nodes are dropped because they are not drawn.
        List<string> drawn = [.. App.Scene.ScreenCanvas.Children.Where(node => node.Active).Select(node => node.Name)];
        int shade = drawn.IndexOf("dark_background");
        // A missing shade would have index -1, and any part that was found would then pass. A
        // missing part also gets -1 and so fails the comparison.
        Assert.True(shade >= 0);
        Assert.All(["controller_actions_mask", "text_Action", "text_Key", "text_Menus", "text_Pause"],
            part => Assert.True(drawn.IndexOf(part) > shade, part + " lies under the shade"));
    }
}
