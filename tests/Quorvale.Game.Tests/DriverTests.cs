/*
 * Exercises the session and the script runner that drives the game in tests. The tests build a
 * GameSession, feed a Script text steps such as "pad connect" or "wait 0.5", and then read the
 * outcome from App, the game's singletons or the text output. Sessions share static state, so each
 * is disposed before its test ends.
 */
namespace Quorvale.Game.Tests;

public sealed class DriverTests
{
    [Fact]
    public void A_session_inherits_nothing_from_the_one_before_but_a_restart_keeps_the_saves()
    {
        // The spread copies the list into an array; a plain reference would lose its entry with
        // the RemoveAt below and the comparison would prove nothing.
        string[] formations = [.. CGameConstants.FORBIDDEN_MENU_FORMATIONS];
        using (var first = GameSession.Start())
        {
            CLocalData.inst().setIntValue("goals", 3, true);
            first.Restart();
            Assert.Equal(3, CLocalData.inst().getIntValue("goals", 0, false));
            CGameConstants.FORBIDDEN_MENU_FORMATIONS.RemoveAt(0);
        }

        // The first session is disposed at the end of its block, before this one is built.
        // Building does not start the game, hence the null CGame until StartGame.
        using var second = new GameSession();
        Assert.Null(CGame.inst());
        Assert.Equal(formations, CGameConstants.FORBIDDEN_MENU_FORMATIONS);
        second.StartGame();
        Assert.Equal(0, CLocalData.inst().getIntValue("goals", 0, false));
    }

    [Fact]
    public void A_script_plays_its_steps_against_a_scene()
    {
        using var session = new GameSession();
        using var output = new StringWriter();
        new Script(session, output).Run("scene host/text # the specimen\nresize 800x600; click 10 20; down left; wait 0.5; pad connect\r\nprint");
        // Script positions count down from the top and the mouse's count up from the bottom: in a
        // window 600 high, 20 becomes 600 - 20 = 580.
        Assert.Equal(new System.Numerics.Vector2(10, 580), App.Input.Mouse.Position);
        Assert.True(CKeyboard.keyPressed(CKeyboard.KEY_LEFT));
        Assert.Equal(1, App.Input.Players[1].GamepadCount);
        Assert.Contains("Bold, gold and LOUD", output.ToString());
    }

    [Fact]
    public void Pad_steps_go_to_the_chosen_pad_and_a_held_button_stays_down_until_let_go()
    {
        using var session = new GameSession();
        new Script(session, TextWriter.Null).Run("scene host/text; pad connect; pad connect; pad use 1; pad down South; wait 0.5");
        Controller[] pads = [.. App.Input.Controllers.Where(pad => pad.Kind == ControllerKind.Gamepad)];

        // Pads are numbered from one in a script, so "pad use 1" means pads[0].
        Assert.Equal((true, false), (pads[0][PadButton.South].Held, pads[1][PadButton.South].Held));
        Assert.True(pads[0][PadButton.South].HeldTime >= 0.4f);
    }

    [Fact]
    public void Waiting_while_tapping_goes_on_tapping_until_the_screen_comes_and_no_longer()
    {
        using var session = new GameSession();
        new Script(session, TextWriter.Null).Run("waitfor CMainMenuState 60 tapping Enter");
        Assert.Equal((nameof(CMainMenuState), false), (session.State.GetType().Name, session.Game.isTransitioning()));
        Assert.True(CLocalData.inst().getBoolValue(CFirstTimeAssistConfiguration.KEY_CONFIGURED, false, false));

        var script = new Script(session, TextWriter.Null);
        // The screen never comes, so the wait gives up with a TimeoutException once its 3 seconds
        // are spent.
        Assert.Throws<TimeoutException>(() => script.Perform("waitfor CNowhere 3 tapping Left"));
    }

    [Theory]
    [InlineData("scene nowhere")]
    [InlineData("pad connect; pad use 2")]
    [InlineData("pad connect; pad use 0.5")]
    [InlineData("dance")]
    [InlineData("press 5")]
    [InlineData("wait soon")]
    [InlineData("pad press South")]
    [InlineData("waitfor CMainMenuState 5 tapping Nothing")]
    [InlineData("waitfor CMainMenuState 5 tapping pad:South")]
    public void A_step_that_makes_no_sense_is_refused(string script)
    {
        using var session = new GameSession();
        Assert.Throws<UsageException>(() => new Script(session, TextWriter.Null).Run(script));
    }
}
