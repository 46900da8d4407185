/*
 * Tests SdlGamepads against SDL's virtual joysticks, so no real pad is needed. Input is set on the
 * virtual device, Pump passes the resulting events to SdlGamepads and steps the host, and the test
 * then reads the player. Output runs the other way: SDL calls the static Rumble and Light
 * functions, which write into the Feedback struct whose address was given as userdata.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Host.Tests;

public sealed unsafe class GamepadTests : HostTest
{
    /// <summary>
    /// The ids let the pad be recognised as a known model; the first test expects a name starting
    /// with dualshock.
    /// </summary>
    private const ushort VirtualVendor = 0x054C, VirtualProduct = 0x09CC;

    [Fact]
    public void A_virtual_pad_connects_steers_rumbles_lights_up_and_disconnects()
    {
        using var pads = new SdlGamepads(App.Input);
        var player = App.Input.Players[1];
        // Subscribed before the pad is attached, because the connection is reported during Pump
        // and assigns the pad to the player.
        App.Input.ControllerConnected += player.Assign;
        // SDL keeps this local's address as userdata, so the pad must be detached before the
        // method returns.
        var felt = new Feedback();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = VirtualVendor,
            product_id = VirtualProduct,
            naxes = 6,
            nbuttons = 15,
            userdata = (nint)(&felt),
            Rumble = &Rumble,
            SetLED = &Light,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Pump(pads);
        Assert.StartsWith("dualshock", player.Gamepad!.Name);

        var device = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // The values set above reach the player only through SDL's events, so the queue has to be
        // pumped before they are checked.
        Pump(pads);
        Assert.Equal(-1, player.GetAxis(InputAction.MoveVertical), 0.001f);
        Assert.True(player.GetButton("Accept").WentDown && player.GetButton("Right Shoulder 2").Held && !player.GetButton("Exit").Held);
        player.Vibrate(1, 0.5f);
        Assert.Equal(ushort.MaxValue, felt.Rumble);
        player.Gamepad.LightColor = new Color(1, 0.5f, 0, 1);
        // Half intensity is 0.5 * 255 = 127.5, which must round up to 128.
        Assert.Equal((255, 128, 0), (felt.Red, felt.Green, felt.Blue));

        SDL_DetachVirtualJoystick(id);
        Pump(pads);
        Assert.Equal((0, 0), (player.GamepadCount, App.Input.Controllers.Count));
    }

    [Fact]
    public void A_pad_plugged_in_before_the_game_starts_connects_at_once()
    {
        // Virtual joysticks can be attached only once the subsystem runs. SDL counts these starts,
        // so the one here needs its own quit in the finally block.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        try
        {
            using var pads = new SdlGamepads(App.Input);
            var connected = new List<Controller>();
            // Subscribing after the constructor is early enough, since the connection is announced
            // while events are pumped.
            App.Input.ControllerConnected += connected.Add;
            Pump(pads);
            Assert.Single(connected);
        }
        finally
        {
            SDL_DetachVirtualJoystick(id);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        }
    }

    /// <summary>
    /// SDL calls this from native code, so it must be static with the C calling convention, and the
    /// test's state has to arrive through the pointer.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint felt, ushort low, ushort high)
    {
        ((Feedback*)felt)->Rumble = low;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Light(nint felt, byte red, byte green, byte blue)
    {
        (((Feedback*)felt)->Red, ((Feedback*)felt)->Green, ((Feedback*)felt)->Blue) = (red, green, blue);
        return true;
    }

    /// <summary>What the pad was last told to do.</summary>
    private struct Feedback
    {
        public ushort Rumble;
        public byte Red, Green, Blue;
    }

    private void Pump(SdlGamepads pads)
    {
        // Empties the whole queue before the single step, so that all pending input falls within
        // the same frame.
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) pads.Handle(happening);
        Step();
    }
}
