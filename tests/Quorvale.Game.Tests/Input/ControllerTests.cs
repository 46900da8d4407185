/*
 * Checks how devices reach the virtual controllers: pads, keyboard, remote and touch, plus the
 * serialized input frame. Controller 0 belongs to the keyboard, or to touch on a mobile host, and
 * 1 and 2 to pads or the remote. Tests change the state of a driver device, advance the session by
 * frames and then read the virtual controller, since input is taken in only during a step. The
 * platform is chosen when the session starts.
 */
using System.Numerics;
using Quorvale.Driver;
using Quorvale.Game.Tests.Engine;
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Game.Tests.Input;

public sealed class ControllerTests
{
    [Fact]
    public void The_first_two_pads_get_a_controller_and_a_freed_one_is_given_out_again()
    {
        using var session = GameSession.Start();
        var state = session.Show(new RecordingState());
        // This device is not given a controller, so the next pad still gets the first free place.
        session.ConnectPad("uinput-keys");
        var first = session.ConnectPad("SONY pad");
        session.ConnectPad("Generic Xbox pad");
        var third = session.ConnectPad("third");
        Assert.Equal([HARDWARE_KEYBOARD, HARDWARE_PLAYSTATION, HARDWARE_XBOX], Hardware(session));

        // The third pad had no controller, so its leaving changes no hardware entry, yet two
        // losses are recorded in all.
        session.Disconnect(third);
        session.Disconnect(first);
        Assert.Equal([HARDWARE_KEYBOARD, HARDWARE_DISCONNECTED, HARDWARE_XBOX], Hardware(session));
        Assert.Equal(["lost 2", "lost 1"], state.Calls.Where(call => call.StartsWith("lost")));

        session.ConnectPad("fourth");
        // The new pad takes the gap at index 1, and the other pad keeps its place; a name of no
        // known make counts as MIFI.
        Assert.Equal([HARDWARE_KEYBOARD, HARDWARE_MIFI, HARDWARE_XBOX], Hardware(session));
    }

    /// <summary>
    /// With 0 frames held, the key goes down and up before the same step, and the press must still
    /// be seen. Twenty frames leave time for a wrong repeat after the release at frame 10.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_press_is_first_pressed_in_exactly_one_frame_however_long_it_lasts(int framesHeld)
    {
        using var session = GameSession.Start();
        var pad = session.ConnectPad();
        int[] firstPresses = [0, 0, 0];
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame == 0) Set(true);
            if (frame == framesHeld) Set(false);
            session.Step();
            for (int i = 0; i < 3; i++) firstPresses[i] += session.Game.getVirtualController(i).buttonFirstPress(BUTTON_2) ? 1 : 0;
        }
        // Keyboard and pad count one press each; the third controller has no device and stays at
        // 0.
        Assert.Equal([1, 1, 0], firstPresses);

        void Set(bool down)
        {
            App.Input.Keyboard.Set(Key.N, down);
            pad.Set(PadButton.West, down);
        }
    }

    /// <summary>
    /// Right and up together are scaled to length 1, so a diagonal is no stronger than a straight
    /// direction. Of two opposite keys, right wins over left and down over up.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, Key.Up, 0.7071f, -0.7071f)]
    [InlineData(Key.Right, Key.Left, 1, 0)]
    [InlineData(Key.Up, Key.Down, 0, 1)]
    public void Two_arrow_keys_give_one_direction(Key one, Key other, float x, float y)
    {
        using var session = GameSession.Start();
        session.KeyDown(one);
        session.KeyDown(other);
        session.Step();

        var keyboard = session.Game.getVirtualController(0);
        Assert.InRange(keyboard.getDir().dist(new CVector(x, y)), 0, 0.001f);
        Assert.True(keyboard.isDirectionalFirstPressed());
        session.Step();
        Assert.False(keyboard.isDirectionalFirstPressed());
    }

    [Fact]
    public void Binding_the_keyboard_again_keeps_a_held_key_from_counting_as_a_new_press()
    {
        using var session = GameSession.Start();
        session.KeyDown(Key.N);
        session.Step();
        // The press is read after a second step, which is also why the loop below watches two
        // frames.
        session.Step();
        var keyboard = session.Game.getVirtualController(0);
        Assert.True(keyboard.buttonFirstPress(BUTTON_2));

        // The key is still down while the controller is set up anew. If the earlier state were
        // forgotten, the next frames would report a fresh press.
        keyboard.init(0, TYPE_CONTROLLER_KEYBOARD, NAME_KEYBOARD);
        for (int frame = 0; frame < 2; frame++)
        {
            session.Step();
            Assert.True(keyboard.buttonPressed(BUTTON_2));
            Assert.False(keyboard.buttonFirstPress(BUTTON_2));
        }
    }

    [Fact]
    public void Rumble_and_light_go_to_the_pad_that_was_asked()
    {
        using var session = GameSession.Start();
        Controller first = session.ConnectPad("dualshock"), second = session.ConnectPad("dualshock");
        List<Controller> shaken = [];
        first.Vibrated += (_, _) => shaken.Add(first);
        second.Vibrated += (_, _) => shaken.Add(second);
        // Controllers 1 and 2 belong to the first and second pad, so vibration must reach only the
        // first and the light only the second.
        session.Game.getVirtualController(1).vibrate();
        session.Game.getVirtualController(2).setRedLight();

        Assert.Equal([first], shaken);
        Assert.Equal((Color.Black, new Color(1, 0, 0, 0.5f)), (first.LightColor, second.LightColor));
    }

    /// <summary>
    /// The same stick position (0, -1) is read as left at rotation 0 and as down at 0.5, a quarter
    /// turn apart.
    /// </summary>
    [Theory]
    [InlineData(0f, -1, 0)]
    [InlineData(0.5f, 0, 1)]
    public void The_remote_is_read_sideways_and_its_two_buttons_make_a_third(float rotation, float x, float y)
    {
        using var session = GameSession.Start(new HostOptions { Platform = PlatformKind.Tv });
        var remote = App.Input.Connect(NAME_SIRI_REMOTE, ControllerKind.Remote);
        (remote.Stick, remote.Rotation) = (new Vector2(0, -1), rotation);
        session.Step();
        var controller = session.Game.getVirtualController(1);
        Assert.Equal(new CVector(x, y), controller.getDir());

        remote.Set(PadButton.South, true);
        remote.Set(PadButton.West, true);
        session.Step(2);
        Assert.True(controller.buttonFirstPress(BUTTON_3));
        // The stick is still deflected here, so no direction may be reported while the buttons are
        // held.
        Assert.False(controller.isDirectionalPressed());
    }

    [Fact]
    public void Touching_the_controls_on_the_screen_steers_and_presses()
    {
        using var session = GameSession.Start(new HostOptions { Platform = PlatformKind.Mobile });
        var touch = session.Game.getVirtualController(0);
        touch.showButtons(true);

        // An offset of +70 gives up, because positions in the scene grow upwards while the game's
        // y grows downwards.
        Touch(CTouchController.mDirectionControllPos!, new Vector2(0, 70));
        Assert.Equal(CVector.UP, touch.getDir());
        Touch(CTouchController.mKickButtonPos!, default);
        // Moving the touch to the kick button must also end the steering, or the last direction
        // would stay.
        Assert.Equal((true, CVector.ZERO), (touch.buttonPressed(BUTTON_2), touch.getDir()));

        void Touch(Node part, Vector2 offset)
        {
            // The release gets a step of its own, so that the following touch counts as a new one
            // and not as a drag from the old position.
            App.Input.Mouse.Set(0, false);
            session.Step();
            App.Input.Mouse.Position = part.Position.AsVector2() + offset;
            App.Input.Mouse.Set(0, true);
            session.Step(3);
        }
    }

    [Fact]
    public void An_input_frame_is_57_bytes_with_its_assistance_packed()
    {
        var input = new CInput();
        input.setAssist(3, CTRQGameConstants.ASSIST_TYPE_CHANGE_PLAYER_MODE);
        input.setAssist(1, CTRQGameConstants.ASSIST_TYPE_CONTROLLER_STYLE);
        input.setButtonPressed(BUTTON_PAUSE, true);
        using var stream = new MemoryStream();
        input.serialize(new BinaryWriter(stream));

        // The first 12 bytes are left out of the comparison; the rest is 4 + 4 + 8 + 25 + 4 = 45,
        // which makes 57. The assistance bytes C0 01 are 0x01C0 in little-endian order: bits 6 to
        // 8, two from the value 3 and one from the value 1.
        Assert.Equal("00000100" + "00000000" + "C001000000000000" + new string('0', 50) + "FFFFFFFF",
            Convert.ToHexString(stream.ToArray()[12..]));
    }

    private static IEnumerable<int> Hardware(GameSession session) =>
        session.Game.mVirtualControllers.Select(controller => controller.getHardware());
}
