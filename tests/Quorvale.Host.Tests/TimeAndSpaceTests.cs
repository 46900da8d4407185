/*
 * Checks arithmetic that must not depend on the frame rate, waiting in scaled time, and the
 * camera's way from screen to world and back. The first test calls FrameRate alone; the others go
 * through the running host.
 */
namespace Quorvale.Host.Tests;

public sealed class TimeAndSpaceTests : HostTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(300)]
    public void What_acts_once_a_frame_gives_its_60_Hz_result(int rate)
    {
        float speed = 1, carry = 0;
        int confetti = 0;
        for (int frame = 0; frame < rate; frame++)
        {
            // The factors of one second multiply to 0.99 to the 60th power, 0.547, at any rate.
            speed *= FrameRate.Factor(0.99f, 1f / rate);
            // At 144 a frame is owed 4.17 pieces; carry keeps the fraction for the next.
            confetti += FrameRate.Count(10, 1f / rate, ref carry);
        }
        Assert.Equal(0.5472f, speed, 0.001f);
        Assert.InRange(confetti, 599, 600);
    }

    [Fact]
    public void A_variable_step_is_never_zero_nor_long_and_routines_wait_in_scaled_time()
    {
        Host.VariableStep = true;
        Host.Step(3);
        Assert.Equal(Clock.MaxStep, App.Clock.DeltaTime);
        Host.Step(0);
        Assert.True(App.Clock.DeltaTime > 0);

        App.Clock.TimeScale = 0.5f;
        // A step adds 1/120 s here. The first one ends NextFrame, so 30 steps wait 29/120 = 0.242
        // s and 31 wait 0.25 s.
        var routine = App.Routines.Start([Wait.NextFrame, Wait.Seconds(0.245f)]);
        Step(30);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_point_comes_back_from_the_world(bool orthographic)
    {
        var camera = App.Camera;
        (camera.Orthographic, camera.EulerAngles) = (orthographic, new Vector3(-45, 20, 30));
        // The angle of -45 degrees reads back as 315.
        Assert.True(Vector3.Distance(new Vector3(315, 20, 30), camera.EulerAngles) < 0.01f);
        var point = new Vector3(10, 50, 80);
        Assert.True(Vector3.Distance(point, camera.WorldToScreenPoint(camera.ScreenToWorldPoint(point))) < 0.01f);
    }
}
