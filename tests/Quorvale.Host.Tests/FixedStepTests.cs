/*
 * Feeds Host.Step with the lengths of drawn frames and checks how many steps each one runs, which
 * is what Step returns. Host.StepTimer carries the time left between frames, and App.Clock shows
 * what the game sees of it. The first frame runs a step at once, so short of a stall the count of
 * fixed steps is the drawn time in sixtieths, rounded up.
 */
namespace Quorvale.Host.Tests;

/// <summary>The game steps at 60 Hz whatever the rate that frames are drawn at.</summary>
public sealed class FixedStepTests : HostTest
{
    /// <summary>
    /// At 144 a frame is 5/12 of a step: after frames 1 to 5 the totals 0.42, 0.83, 1.25, 1.67 and
    /// 2.08 round up to 1, 1, 2, 2 and 3, which gives 1, 0, 1, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 2 })]
    [InlineData(60, new[] { 1 })]
    [InlineData(144, new[] { 1, 0, 1, 0, 1, 0, 0, 1, 0, 1, 0, 0 })]
    [InlineData(300, new[] { 1, 0, 0, 0, 0 })]
    public void Frames_at_any_rate_run_steps_of_a_sixtieth_with_no_drift_over_an_hour(int rate, int[] pattern)
    {
        var steps = new List<int>();
        for (int frame = 0; frame < rate * 3600; frame++)
        {
            steps.Add(Host.Step(1.0 / rate));
            Assert.Equal(FrameRate.ReferenceStep, App.Clock.UnscaledDeltaTime);
        }

        Assert.Equal(pattern, steps.Take(pattern.Length));
        Assert.Equal(60 * 3600, steps.Sum());
        Assert.Equal(60 * 3600, App.Clock.FrameCount);
        Assert.Equal(rate * 3600, App.Clock.DrawnFrameCount);
        Assert.Equal(0, Host.StepTimer.Lead);
        Assert.Equal(3600, App.Clock.Time, 0.01);
    }

    [Fact]
    public void A_stall_runs_a_few_steps_and_is_not_caught_up_afterwards()
    {
        // This is 150.5 steps' worth of time: the whole steps over the limit are dropped and the
        // half is kept.
        Assert.Equal(StepTimer.MaxStepsPerFrame, Host.Step(2.5 + 0.5 / 60));
        Assert.Equal(0.5f, Host.StepTimer.Fraction, 0.001f);
        // The fraction goes from 0.5 to 0.75 and 1, which the step already run still covers, then
        // to 1.5 and 2.5, each of which needs one more.
        Assert.Equal([0, 0, 1, 1], [Host.Step(0.25 / 60), Host.Step(0.25 / 60), Host.Step(0.5 / 60), Host.Step(1.0 / 60)]);
        Assert.Equal(FrameRate.ReferenceStep, App.Clock.DeltaTime);
    }

    [Fact]
    public void Slow_motion_shortens_the_step_and_not_the_rate_of_steps()
    {
        App.Clock.TimeScale = 0.25f;
        Assert.Equal(2, Host.Step(1.0 / 30));
        Assert.Equal(FrameRate.ReferenceStep * 0.25f, App.Clock.DeltaTime);
        Assert.Equal(FrameRate.ReferenceStep, App.Clock.UnscaledDeltaTime);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(30)]
    public void Each_step_has_its_own_input_and_a_press_between_steps_is_held_for_one(int rate)
    {
        var seen = new List<ButtonState>();
        // This frame uses up the step that is due at once, so at 300 the next four run none.
        Host.Step(1.0 / rate);
        Host.StepEnded += () => seen.Add(App.Input.Keyboard[Key.Space]);

        // Down and up again between two drawn frames at 30, or over frames that run no step at 300.
        App.Input.Keyboard.Set(Key.Space, true);
        if (rate > 60) Assert.Equal(0, Host.Step(1.0 / rate));
        App.Input.Keyboard.Set(Key.Space, false);
        while (seen.Count < 3) Host.Step(1.0 / rate);

        ButtonState pressed = new(true, true, false, 0), released = new(false, false, true, 0);
        Assert.Equal([pressed, released, default], seen.Take(3));
    }

    [Fact]
    public void A_voice_ends_on_time_at_any_drawing_rate()
    {
        var voice = new Voice { Clip = Tone(0.5f) };
        voice.Play();
        int frames = 0;
        for (; voice.IsPlaying; frames++) Host.Step(1.0 / 144);
        // Half a second is 72 frames; a step either way allows 70 to 74.
        Assert.InRange(frames / 144f, 0.5f - 1f / 60, 0.5f + 1f / 60);
    }

    // Frames of 2 and 8 ms, 200 a second: a longer frame ends in a step more often, so a frame counter that saw only the
    // frame before each step would read well under 200.
    [Fact]
    public void Each_step_sees_the_mean_length_of_the_frames_drawn_since_the_step_before()
    {
        var seen = new List<float>();
        Host.StepEnded += () => seen.Add(App.Clock.FrameTime);
        for (int frame = 0; frame < 2000; frame++) Host.Step(frame % 2 == 0 ? 0.002 : 0.008);

        Assert.Equal(200, 1 / seen.Average(), 200 * 0.02);
    }

    [Fact]
    public void A_variable_step_runs_one_step_of_the_frame_s_length()
    {
        Host.VariableStep = true;
        // A first frame runs one step in the fixed mode too; the step length below tells the two
        // apart.
        Assert.Equal(1, Host.Step(1.0 / 300));
        Assert.Equal(1f / 300, App.Clock.DeltaTime, 1e-6f);
        Assert.Equal(0, Host.StepTimer.Lead);
    }
}
