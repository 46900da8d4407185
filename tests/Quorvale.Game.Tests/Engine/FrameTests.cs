/*
 * Checks how the game switches, draws and times its states, and how it fits itself to the display.
 * Most tests show a RecordingState and compare the hooks it noted, or inspect the scene nodes
 * while a transition runs. The session owns the game and its frames, so nothing advances until a
 * test calls Step, Run or RunUntil. The last tests cover the choice of a full-screen size and the
 * display number.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Engine;

public sealed class FrameTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    /// <summary>
    /// One row for each enum value, so an effect added to the enum is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<StateTransitionEffects> Effects => [.. Enum.GetValues<StateTransitionEffects>()];

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_state_is_loaded_and_laid_out_and_then_driven_in_a_fixed_order()
    {
        var old = session.Show(new RecordingState());
        session.Game.setIsPaused(true);
        // Two loading steps must give two load entries before layOut. The pause set above must be
        // gone once the new state is shown.
        var state = session.Show(new RecordingState(loadingSteps: 2));
        session.Step();

        Assert.Equal("destroy", old.Calls[^1]);
        Assert.False(session.Game.isPaused());
        Assert.Equal(
            ["init", "load", "load", "layOut", "render", "preUpdate", "checkControllers", "update", "postUpdate", "render", "postRender"],
            state.Calls);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_switches_once_and_leaves_nothing_on_the_screen(StateTransitionEffects effect)
    {
        var old = session.Show(new RecordingState());
        RecordingState next = new(), dropped = new();
        var picture = CPresetTransitions.createImage(CBaseSpriteLoader.getPixelSpriteCenter(), 8);

        session.Game.setStateWithEffect(next, effect, aShowLoading: true, aImage: picture, aString: "Next");
        // This request arrives while the first transition is still running and must be dropped
        // without a single hook being called on its state.
        session.Game.setStateWithEffect(dropped);
        session.RunUntil(() => !session.Game.isTransitioning(), timeout: 3);
        // Neither state may be updated while the transition runs; the two steps that follow let
        // the new one start.
        Assert.DoesNotContain("update", old.Calls.Concat(next.Calls));
        session.Step(2);

        Assert.Same(next, session.State);
        Assert.Empty(dropped.Calls);
        Assert.DoesNotContain(App.Scene.AllNodes(), node => node is Graphic { Enabled: true, ActiveInHierarchy: true, Color.A: > 0 });
    }

    [Theory]
    [InlineData(StateTransitionEffects.FADE)]
    [InlineData(StateTransitionEffects.FLAT_TRANSITION)]
    public void The_screen_is_fully_covered_at_the_moment_of_the_switch(StateTransitionEffects effect)
    {
        var next = new RecordingState();
        session.Game.setStateWithEffect(next, effect);
        session.RunUntil(() => session.State == next);

        // The query is lazy and runs again for each point below, always against the scene as it
        // stands at the switch.
        var opaque = App.Scene.AllNodes().OfType<Image>().Where(image => image is { Enabled: true, ActiveInHierarchy: true, Color.A: 1 });
        // The points are three corners and the centre of a 1920 by 1080 screen, 1919 and 1079
        // being the last pixels. Different images may cover different points.
        Assert.All([new(0, 0), new(1919, 0), new(960, 540), new(1919, 1079)],
            (System.Numerics.Vector2 point) => Assert.Contains(opaque, image => image.FillsScreen || image.Bounds.Contains(point)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Timed_slow_motion_eases_in_and_comes_back_by_itself(int framesPerSecond)
    {
        session.VariableStep = true;
        session.FramesPerSecond = framesPerSecond;
        session.Game.setSlowDownFactor(0.3f);
        session.Game.startSlowMotionEffect(1f, false);

        session.Run(0.3f);
        // The scale goes from 1 to 0.3, so a value of 0.53 to 0.56 means that about two thirds of
        // the 0.7 drop is done after 0.3 s.
        Assert.InRange(session.Game.getTimeScale(), 0.53f, 0.56f);
        session.Run(0.6f);
        Assert.Equal(0.3f, session.Game.getTimeScale());
        session.Run(1f);
        Assert.Equal(1f, session.Game.getTimeScale());
    }

    [Fact]
    public void Resizing_lays_the_screen_out_again_at_the_new_scale()
    {
        var state = session.Show(new RecordingState());
        state.Calls.Clear();
        session.Resize(1280, 720);

        Assert.Single(state.Calls, "layOut");
        // 1280 / 1920 and 720 / 1080 are both 2/3, and the camera's size follows the new height in
        // pixels.
        Assert.Equal(2 / 3f, CCamera.inst().mScaleW, 4);
        Assert.Equal(2 / 3f, CCamera.inst().mScaleH, 4);
        Assert.Equal(720, CCamera.inst().getSize());
    }

    [Theory]
    [InlineData("1920x1200 2560x1600", 1920, 1200)]
    [InlineData("1680x1050 2560x1600", 1680, 1050)]
    [InlineData("1280x800", 1280, 800)]
    [InlineData("1366x768", 1366, 768)]
    [InlineData("1280x720 3840x2160", 1920, 1080)]
    [InlineData("2560x1080", 0, 0)]
    public void The_full_screen_size_follows_the_shape_of_the_display(string reported, int width, int height)
    {
        var sizes = reported.Split(' ').Select(size => size.Split('x')).Select(size => new Resolution(int.Parse(size[0]), int.Parse(size[1])));
        // No choice counts as 0 by 0 here, which is what the 2560x1080 row expects. The 3840x2160
        // row expects 1920x1080 although the display does not report it, while the 1680x1050 row
        // stays with a reported size.
        Assert.Equal(new Resolution(width, height), CResolutionManager.chooseResolution([.. sizes]) ?? default);
    }

    [Fact]
    public void A_display_that_is_not_there_is_ignored()
    {
        CResolutionManager.inst().setDisplay(3);
        CResolutionManager.inst().cycleDisplay();

        // Display numbers start at 1 and the stored index at 0, so both lines mean the first
        // display.
        Assert.Equal(1, CResolutionManager.inst().getDisplayNumber());
        Assert.Equal(0, CGameSettings.inst().getDisplayIndex());
    }
}
