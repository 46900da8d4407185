/*
 * Checks the code that takes pictures: numbered photo series, squad portraits, single screenshots
 * and the screen that starts a portrait series on a key. The first two tests use a renderer alone
 * and look at its counters. The others open a session, and those that need real pixels attach a
 * HiddenScreen to the window, decode the written file and look at its size and colours. The device
 * is taken off again in a finally block, before the session is disposed.
 */
using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Practice;

namespace Quorvale.Match.Tests;

public sealed class SceneScriptTests
{
    [Fact]
    public void A_photo_series_names_a_picture_every_few_frames_and_moves_on_to_the_next_folder()
    {
        var series = new CPhotoRenderer(320, 180, "photos");
        Assert.Equal(("0", "0"), (series.getPicName(), series.getPicFolder()));

        series.setUpShots(2);
        var names = new List<string>();
        // With a setup value of 2 the name advances on every second update: updates 2, 4 and 6
        // give 1, 2 and 3, and the updates between them repeat the name.
        for (int frame = 0; frame < 6; frame++)
        {
            series.update(1 / 60f, false);
            names.Add(series.getPicName());
        }
        Assert.Equal(["0", "1", "1", "2", "2", "3"], names);

        // Stopping moves the folder from 0 to 1 but leaves the picture name at 3, and a further
        // update must not advance it.
        series.stopTakingShot();
        Assert.False(series.isTakingShots());
        Assert.Equal("1", series.getPicFolder());
        series.update(1 / 60f, false);
        Assert.Equal("3", series.getPicName());

        // The series has already stopped here, so a second stop must leave a folder name that was
        // set by hand.
        series.setPicFolder("final");
        series.stopTakingShot();
        Assert.Equal("final", series.getPicFolder());
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    [InlineData(2, 0)]
    [InlineData(1, -1)]
    public void A_portrait_series_waits_half_its_wait_before_the_first(int wait, int countdown)
    {
        // The countdown is half the wait in whole numbers, less one: 4 gives 1, 3 and 2 both give
        // 0, and 1 gives -1. Player -1 means that nobody has been portrayed yet.
        var series = new CPortraitRenderer(null, null, false) { waitTime = wait };
        series.setUpShots();
        Assert.Equal((countdown, -1, true), (series.currentTime, series.currentPlayer, series.takingPics));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_has_the_size_of_the_capture_object(bool useMainCamera)
    {
        using var session = GameSession.Open("tools/scene-scripts");
        session.Run(1);
        session.Host.Window.Device = new HiddenScreen(session);
        var screenshot = new CScreenshot(useMainCamera);
        if (!useMainCamera) screenshot.setRectSize(CScreenshot.DEFAULT_WIDTH, CScreenshot.DEFAULT_HEIGHT);
        // The process id and the case keep parallel runs and the two rows from writing to the same
        // file.
        string path = Path.Combine(Path.GetTempPath(), $"scene-script-{Environment.ProcessId}-{useMainCamera}.png");
        try
        {
            Assert.True(screenshot.takeScreenshot(path));
            Texture picture = Texture.Decode(File.ReadAllBytes(path))!;
            var expected = useMainCamera ? (session.Host.Window.Width, session.Host.Window.Height) : (320, 180);
            Assert.Equal(expected, (picture.Width, picture.Height));
            // One pixel that differs from the corner proves that something was drawn, not just a
            // blank picture of the right size.
            Assert.Contains(picture.GetPixels(), pixel => pixel != picture.GetPixel(0, 0));
        }
        finally
        {
            File.Delete(path);
            session.Host.Window.Device = null;
        }
    }

    [Fact]
    public void Without_anything_that_draws_no_picture_is_written()
    {
        using var session = GameSession.Open("tools/scene-scripts");
        string path = Path.Combine(Path.GetTempPath(), $"scene-script-none-{Environment.ProcessId}.png");
        // No device is attached to the window in this test, so the call has to report failure and
        // leave no file behind.
        Assert.False(new CScreenshot().takeScreenshot(path));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void The_scene_scripts_screen_starts_a_portrait_series_on_K_and_goes_back_to_the_menu()
    {
        using var session = GameSession.Open("tools/scene-scripts");
        var screen = session.WaitFor<CTRQSceneScriptsTest>();
        session.Run(1);
        Assert.Null(screen.getTakingPic().getRenderer());
        session.Press(Key.K);
        CPortraitRenderer? first = screen.getTakingPic().getRenderer();
        Assert.NotNull(first);
        session.Run(0.2f);
        // The first series is still new after 0.2 seconds, and a second K must replace its
        // renderer rather than be ignored.
        session.Press(Key.K);
        Assert.NotSame(first, screen.getTakingPic().getRenderer());
        session.Press(Key.Escape);
        session.RunUntil(() => session.State is CMainMenuState);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_portrait_series_portrays_the_whole_squad_in_its_shirt_colour_and_then_stops()
    {
        using var session = GameSession.Open("tools/scene-scripts");
        var screen = session.WaitFor<CTRQSceneScriptsTest>();
        session.Run(1);
        session.Host.Window.Device = new HiddenScreen(session);
        try
        {
            session.Press(Key.K);
            CPortraitRenderer series = screen.getTakingPic().getRenderer()!;
            CTRQTeamData team = series.getTeamData()!;
            session.RunUntil(() => !series.takingPics, 10);

            Assert.Equal(team.getList().Count, series.getPortraitsWritten());
            Assert.False(series.getFigure()!.isVisible());
            // The step of Count - 1 visits just the first and the last player: a squad of 20 gives
            // 0 and 19. It needs at least two players, or the step would be zero.
            for (int player = 0; player < team.getList().Count; player += team.getList().Count - 1)
            {
                Texture picture = Texture.Decode(File.ReadAllBytes(App.Storage.PathOf(CPortraitRenderer.getPortraitName(team, player))))!;
                Assert.Equal(picture.Width, picture.Height);
                // A pixel next to the corner lies outside the figure and shows the background,
                // which is the shirt colour made opaque.
                Assert.Equal(team.mPlayerColorShirt.WithAlpha(1), picture.GetPixel(1, 1));
                Assert.Contains(picture.GetPixels(), pixel => pixel != picture.GetPixel(1, 1));
            }
            session.AssertNoProblems();
        }
        finally
        {
            session.Host.Window.Device = null;
        }
    }

    /// <summary>Draws through the hidden window that the driver keeps for pictures.</summary>
    private sealed class HiddenScreen(GameSession aSession) : IWindowDevice
    {
        public IReadOnlyList<Resolution> Displays => [new(1920, 1080)];
        public IReadOnlyList<Resolution> Resolutions => Displays;
        public void SetResolution(Resolution size, WindowMode mode) { }
        public void MoveToDisplay(int index) { }
        public Texture Capture() => GameSession.Renderer.Capture(aSession.Host);
    }
}
