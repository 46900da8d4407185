/*
 * Drives the singleton camera through a running game session and checks its size, position, fades,
 * shakes and lens. The constructor gives it a known world, size limits and starting point, and the
 * expected values in the tests are worked out from those. Most tests queue a movement or effect,
 * let the session run for a stated time and read the camera back. The camera event is the
 * exception: it is stepped by hand through CEventManager, so that the callbacks can be tied to
 * exact steps.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the session is running before the camera is
    /// fetched on the next line.
    /// </summary>
    private readonly GameSession session = GameSession.Start();
    private readonly CCamera camera = CCamera.inst();

    /// <summary>
    /// At a size of 1080 the view reaches 960 by 540 either side of its centre, so a camera at
    /// (2000, 2000) is well clear of the world's edges and the limits do not disturb the expected
    /// positions.
    /// </summary>
    public CameraTests()
    {
        camera.setWorldSize(10_000, 10_000);
        camera.setSizeLimits(50, 1740);
        camera.lookAt(2000, 2000);
    }

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(100.5f, 100, 178)]
    [InlineData(101.5f, 102, 181)]
    [InlineData(1, 50, 89)]
    public void The_view_is_whole_pixels_within_the_limits(float size, float height, float width)
    {
        // Height is rounded first and width follows from it at 16:9. 100.5 gives 100 and 101.5
        // gives 102, so halves go to the even number; 102 * 16 / 9 = 181.3 gives 181. A size of 1
        // is raised to the lower limit of 50.
        camera.setSize(size);
        Assert.Equal((width, height), (camera.getCameraWidth(), camera.getCameraHeight()));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_glide_ends_exactly_on_its_target_at_any_frame_rate(int framesPerSecond)
    {
        session.VariableStep = true;
        session.FramesPerSecond = framesPerSecond;
        camera.moveTo(new CVector(2400, 2100), 5);

        session.Run(0.2f);
        // Of the 400 units to cover, 250 to 270 must be done after 0.2 s at each frame rate. The
        // later check is for equality, so no small remainder may be left.
        Assert.InRange(camera.getX(), 2250, 2270);
        session.Run(1f);
        Assert.Equal(new CVector(2400, 2100), camera.getPos());
    }

    [Fact]
    public void The_view_stays_inside_the_world_and_converts_screen_points()
    {
        camera.setSize(540);
        camera.lookAt(0, 0);
        session.Step(2);

        // A size of 540 shows 960 by 540, so the centre can come no nearer to the corner than
        // (480, 270). The view then starts at (0, 0) and one world unit spans two screen pixels.
        Assert.Equal(new CVector(480, 270), camera.getPos());
        Assert.Equal(new CVector(100, 50), camera.screenToWorldPos(new CVector(200, 100)));
        // The view ends at y = 540, so 600 is 60 outside it: a margin of 100 admits the point and
        // a margin of 0 does not.
        Assert.True(CCamera.isWorldPositionInsideCamera(900, 600, 100));
        Assert.False(CCamera.isWorldPositionInsideCamera(900, 600, 0));
    }

    [Fact]
    public void A_blocking_fade_holds_back_a_zoom_and_a_state_switch_ends_both()
    {
        camera.fadeOut(1f, Color.Black, CCameraEffect.EFFECT_PRIORITY_BLOCK);
        camera.zoomTo(1f, 0.1f);
        session.Run(0.5f);
        // The zoom lasts only 0.1 s, so an unchanged size after 0.5 s shows that it is waiting for
        // the fade. Alpha is 1 - cos(45°) = 0.293 halfway.
        Assert.Equal(1080, camera.getSize());
        Assert.Equal(0.293f, camera.getFadeImageAlpha(), 2);

        session.Show(new CGameState());
        // Both effects jump to their end values: the fade to 1, and the zoom to 50, because its
        // target of 1 lies under the size limit.
        Assert.Equal((50, 1), (camera.getSize(), camera.getFadeImageAlpha()));
    }

    [Fact]
    public void A_shake_that_restores_leaves_the_camera_where_it_was_even_when_interrupted_by_another()
    {
        camera.shake(1f, 5, 5, 5, true);
        session.Run(0.3f);
        Assert.NotEqual(new CVector(2000, 2000), camera.getPos());

        camera.shake(1f, 5, 5, 5, true);
        session.Run(1.1f);
        // The second shake began from a displaced camera, yet the position from before the first
        // one must come back.
        Assert.Equal((new CVector(2000, 2000), 1080, 0), (camera.getPos(), camera.getSize(), camera.getRotation()));
    }

    [Fact]
    public void A_fade_in_uncovers_along_a_cosine_beside_a_zoom_and_ends_with_the_image_off()
    {
        camera.fadeIn(1f);
        camera.zoomTo3D(40f, 0.5f);
        session.Run(0.5f);
        // Halfway through, alpha is cos(45°) = 0.707. The zoom has already finished, so this fade
        // does not hold it back.
        Assert.Equal(0.707f, camera.getFadeImageAlpha(), 3);
        Assert.Equal(40f, camera.getFieldOfView());
        Assert.True(camera.getInTransition());

        session.Run(0.55f);
        Assert.Equal((0f, false), (camera.getFadeImageAlpha(), camera.getInTransition()));
    }

    [Fact]
    public void Dropping_the_pending_shakes_ends_each_of_them_and_leaves_the_camera_where_the_jitter_put_it()
    {
        camera.shake(1f, 5, 5, 5, false);
        camera.playEffect(new CCameraShakeEffect(1f, 5, 5, 5, false));
        session.Run(0.3f);
        Assert.True(camera.isShaking());

        camera.resetCameraRotation();
        CVector moved = camera.getPos();
        session.Run(1f);
        Assert.False(camera.isShaking());
        Assert.Equal((moved, 0f), (camera.getPos(), camera.getRotation()));
        Assert.NotEqual(new CVector(2000, 2000), moved);
    }

    [Fact]
    public void Grading_the_field_of_view_and_the_lens_reach_the_engine_camera()
    {
        camera.setLutProfile(new CLutInfo { mUseGlow = true, mBleachStyle = true, mBright = 1.1f });
        Assert.Equal((18, 1.1f), ((int)camera.getEngineCam().Grading.Features, camera.getLutBright()));

        // 2 * atan(tan(31°) / (16 / 9)) = 37.35 degrees.
        Assert.Equal(37.35f, camera.calcVerticalFOV(62, 16f / 9f), 2);
        camera.setFixedWidth(true, false);
        camera.setFieldOfView(70);
        // With the width fixed, the 70 that was set is the horizontal angle, and the vertical one
        // is derived from the aspect.
        Assert.Equal((70f, camera.calcVerticalFOV(70, camera.getEngineCam().Aspect)), (camera.getHorizontalFOV(), camera.getFieldOfView()));

        camera.setRotation3D(new CVector(-45, 0, 0));
        Assert.Equal(315f, camera.getRotation3D().x, 3);

        camera.togglePostProcessingComponent(true);
        Assert.False(camera.getPostProcessingComponentsEnabled() || camera.getPostProcessLayerEnabled());
        camera.enablePostProcessingComponent();
        camera.togglePostProcessingComponent(false);
        Assert.Equal((false, false, true), (camera.getPostProcessingComponentsEnabled(), camera.getPostProcessingVolumeEnabled(), camera.mPostProcessingInit));
    }

    [Fact]
    public void A_camera_event_travels_holds_and_returns()
    {
        List<(string, int, float)> moments = [];
        int step = 0;
        // The callbacks read the captured step when they run. At 0.25 s a step, 1 s of travel ends
        // at step 4; 0.5 s of holding and 1 s of return end at step 10.
        _ = new CCameraEvent(new CVector(3000, 2000), default, 30, 1f, 0.5f,
            () => moments.Add(("hold", step, camera.getX())), () => moments.Add(("end", step, camera.getX())));
        for (step = 1; step <= 12; step++) CEventManager.inst().update(0.25f, false);

        Assert.Equal([("hold", 4, 3000), ("end", 10, 2000)], moments);
    }
}
