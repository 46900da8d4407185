/*
 * Checks what the static mouse, keyboard, pad and touch readers report after simulated input. Each
 * test starts its own GameSession, changes a device through Pointer, the session's key methods or
 * a connected pad, and lets frames pass with Step or Run before it asks the readers. That order
 * matters, because most of the expected values belong to one particular frame: a first press, the
 * end of a scroll or a press time of zero. The using declaration disposes the session when the
 * test ends, also when an assertion fails.
 */
using System.Numerics;
using Quorvale.Game.Tests.Engine;
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Game.Tests.Input;

public sealed class ReaderTests
{
    /// <summary>
    /// Looked up on each use, so it gives the mouse of App.Input as it is at that moment and not
    /// one kept from another test's session.
    /// </summary>
    private static Mouse Pointer => App.Input.Mouse;

    /// <summary>
    /// One unit of movement is already a drag, while a release on the spot is not. The first row
    /// presses at 100 and releases at 101, the second presses and releases at 100.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_release_away_from_the_press_is_a_drag_until_the_next_press(float distance, bool drags)
    {
        using var session = GameSession.Start();
        session.Show(new RecordingState());
        Pointer.Position = new Vector2(100, 100);
        Pointer.Set(CMouse.BUTTON_LEFT, true);
        session.Run(1f);
        Assert.Equal(1f, CMouse.pressedTime(), 0.05f);

        // Position and button change before the same step, so the reader sees the move and the
        // release in one frame.
        Pointer.Position = new Vector2(100 + distance, 100);
        Pointer.Set(CMouse.BUTTON_LEFT, false);
        session.Step();
        Assert.Equal((new CVector(distance, 0), drags, 0f), (CMouse.getDrag(), CMouse.isDragging(), CMouse.pressedTime()));

        // Asked after the frame's buffer was cleaned, the release still gives the drag up to where the pointer is now.
        Assert.False(CMouse.release());
        // The press was at 100, so moving to 110 + distance makes the drag 10 + distance: 11 in
        // the first row and 10 in the second.
        Pointer.Position = new Vector2(110 + distance, 100);
        Assert.True(CMouse.releaseEnginePress(CMouse.BUTTON_LEFT));
        Assert.Equal(new CVector(10 + distance, 0), CMouse.getDrag());

        // Idle frames do not end the drag, and it now holds for the second row too, because the
        // late release moved its end away from the press. Only the press of another button clears
        // it.
        session.Step(3);
        Assert.True(CMouse.isDragging());
        Pointer.Set(CMouse.BUTTON_RIGHT, true);
        session.Step();
        Assert.Equal((CVector.ZERO, false), (CMouse.getDrag(), CMouse.isDragging()));
    }

    [Fact]
    public void Scrolling_lasts_while_the_wheel_turns_and_its_end_shows_in_one_frame()
    {
        using var session = GameSession.Start();
        session.Show(new RecordingState());
        List<(bool Scrolling, bool Stopped)> frames = [];
        // Frames 0 to 2 turn the wheel, frame 3 is the first without a turn and alone reports the
        // stop, and frames 4 and 5 must report nothing.
        for (int frame = 0; frame < 6; frame++)
        {
            if (frame < 3) Pointer.AddScroll(1);
            session.Step();
            frames.Add((CMouse.isScrolling(), CMouse.getReleaseScroll()));
        }

        Assert.Equal([(true, false), (true, false), (true, false), (false, true), (false, false), (false, false)], frames);
    }

    [Fact]
    public void The_pointer_is_given_from_the_top_of_the_screen()
    {
        using var session = GameSession.Start();
        session.Show(new RecordingState());
        // The device counts y from the bottom and the reader from the top, so on a screen 1080
        // high 1000 becomes 1080 - 1000 = 80. The viewport value divides by the screen size: 480 /
        // 1920 = 0.25.
        Pointer.Position = new Vector2(480, 1000);
        session.Step();

        Assert.Equal((new CVector(480, 80), 480, 80), (CMouse.getPosScreen(), CMouse.getXScreen(), CMouse.getYScreen()));
        Assert.Equal(new CVector(0.25f, 80 / 1080f), CMouse.getPosViewport());
    }

    [Fact]
    public void A_shift_key_is_read_but_is_not_any_key()
    {
        using var session = GameSession.Start();
        session.KeyDown(Key.LeftShift);
        session.Step();

        Assert.True(CKeyboard.keyPressed(CKeyboard.KEY_LEFT_SHIFT));
        Assert.False(CKeyboard.isAnyKeyPressed());
    }

    [Fact]
    public void A_key_keeps_the_length_of_its_last_press_until_it_goes_down_again()
    {
        using var session = GameSession.Start();
        session.KeyDown(Key.K);
        session.Run(2f);
        Assert.Equal(2f, CKeyboard.keyPressedTime(CKeyboard.KEY_K), 0.05f);

        session.KeyUp(Key.K);
        // The half second with the key up must not be added, or the time would read 2.5.
        session.Run(0.5f);
        Assert.Equal(2f, CKeyboard.keyPressedTime(CKeyboard.KEY_K), 0.05f);

        session.KeyDown(Key.K);
        session.Step();
        Assert.Equal(0f, CKeyboard.keyPressedTime(CKeyboard.KEY_K));
    }

    [Fact]
    public void A_pad_is_read_through_its_map_and_a_new_press_starts_its_time_again()
    {
        using var session = GameSession.Start();
        var pad = session.ConnectPad();
        CInputManager input = CInputManager.inst();

        pad.Set(PadButton.South, true);
        session.Run(1f);
        pad.Set(PadButton.South, false);
        // The press time outlives the release, as it does for a key; the next press then sets it
        // to exactly 0 in the frame where firstPress is true.
        session.Step(2);
        Assert.Equal(1f, CJoystickController.pressedTime(BUTTON_1, 1), 0.05f);
        pad.Set(PadButton.South, true);
        session.Step();
        Assert.Equal((true, 0f), (CJoystickController.firstPress(BUTTON_1, 1), CJoystickController.pressedTime(BUTTON_1, 1)));
        // South is let go before the map changes, so that the BUTTON_1 read below can come only
        // from East.
        pad.Set(PadButton.South, false);
        session.Step();

        // The alternative map swaps the two lower face buttons; no map binds pause, so the button of that name does it.
        input.mSelectedControllerMap[1] = input.mJoystickMaps.FindIndex(map => map.mName == "Alternative");
        pad.Set(PadButton.East, true);
        pad.Set(PadButton.Start, true);
        session.Step();
        Assert.Equal((true, false, true),
            (CJoystickController.pressed(BUTTON_1, 1), CJoystickController.pressed(BUTTON_2, 1), CJoystickController.pressed(BUTTON_PAUSE, 1)));
    }

    [Fact]
    public void The_touch_controls_dim_all_but_the_part_that_is_shown_and_a_tap_anywhere_counts()
    {
        using var session = GameSession.Start(new HostOptions { Platform = PlatformKind.Mobile });
        session.Game.getVirtualController(0).showButtons(true);
        CTouchController.setAlpha(0.3f);
        CTouchController.highLightControl("kickButton");
        CTouchController.highLightControl("scoreboard");

        // The six parts are the children of the controls, without the skill button, and those of
        // their children that are named Text.
        Node controls = session.Host.Scene.AllNodes().Single(node => node.Name == "Touch Controls");
        Node[] parts = [.. controls.Children.Where(node => node.Name != "Skill Button")];
        parts = [.. parts, .. parts.SelectMany(part => part.Children).Where(node => node.Name == "Text")];
        Assert.Equal(6, parts.Length);
        // The second highlight does not take the first away: the kick button stays at 0.8. Its
        // text is a node of its own with another name, so it is expected to dim to 0.3 with the
        // rest.
        Assert.All(parts, part => Assert.Equal(part.Name == "Kick Button" ? 0.8f : 0.3f, AlphaOf(part)));
        CTouchController.resetControlls();
        Assert.All(parts, part => Assert.Equal(0.8f, AlphaOf(part)));

        Pointer.Position = new Vector2(960, 900);
        Pointer.Set(CMouse.BUTTON_LEFT, true);
        session.Step();
        // In the frame of the press only the first-press question is answered with yes; the
        // question about a held button is still no.
        Assert.Equal((true, false), (CTouchController.isAnyButtonFirstPressed(), CTouchController.isAnyButtonPressed()));
    }

    /// <summary>
    /// The cast throws for a node that is not a Graphic, so a wrongly picked part fails the test.
    /// </summary>
    private static float AlphaOf(Node aNode) => ((Graphic)aNode).Color.A;
}
