/*
 * Keeps one Controller of the input system for each open gamepad, keyed by SDL's id. Handle takes
 * SDL's events: Add opens a pad and connects its controller, removal undoes both, and button and
 * axis events are translated and set on the controller. Rumble and light go the other way, through
 * handlers that Add attaches to the controller's events. Events for an id that is not in the
 * dictionary have no effect.
 */
using static SDL.SDL_GamepadButton;

namespace Quorvale.Host.Sdl;

/// <summary>Connects the machine's gamepads to the input system as they come and go, and carries rumble and light back.</summary>
public sealed unsafe class SdlGamepads : IDisposable
{
    // A trigger goes down later than it comes up, so that it does not chatter half way.
    private const float TriggerDown = 0.5f, TriggerUp = 0.4f;

    private readonly InputSystem input;
    private readonly Dictionary<SDL_JoystickID, Controller> controllers = [];

    public SdlGamepads(InputSystem input)
    {
        this.input = input;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Add(happening.gdevice.which);
                break;
            // The guard itself takes the controller out of the dictionary, so the case runs only
            // for a pad that was connected, and only once.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when controllers.Remove(happening.gdevice.which, out var gone):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                input.Disconnect(gone);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // A button without a counterpart gives null and is passed over.
                if (Translate(happening.gbutton.Button) is { } button)
                    controllers.GetValueOrDefault(happening.gbutton.which)?.Set(button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when controllers.TryGetValue(happening.gaxis.which, out var moved):
                // Brings the 16-bit value to about -1 to 1. The lowest, -32768, comes out slightly
                // below -1 because the divisor is 32767.
                Move(moved, happening.gaxis.Axis, (float)happening.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DPadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DPadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DPadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DPadRight,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        _ => null,
    };

    /// <summary>
    /// An event carries one axis, so the stick's other coordinate is kept as it was. Axes not
    /// listed here change nothing.
    /// </summary>
    private static void Move(Controller controller, SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX: controller.Stick = controller.Stick with { X = value }; break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY: controller.Stick = controller.Stick with { Y = value }; break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER: Pull(controller, PadButton.LeftTrigger, value); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: Pull(controller, PadButton.RightTrigger, value); break;
        }
    }

    private static void Pull(Controller controller, PadButton trigger, float value)
    {
        // Values from 0.4 to 0.5 leave the button as it is: at 0.45 a trigger on its way down is
        // not yet pressed, and one coming back from 0.6 is still held.
        if (value is > TriggerDown or < TriggerUp) controller.Set(trigger, value > TriggerDown);
    }

    /// <summary>The device's name, led by the family whose button pictures suit it.</summary>
    private static string NameOf(SDL_Gamepad* pad)
    {
        // A pad without a name still gets a usable one, such as "xbox (gamepad)".
        string name = SDL_GetGamepadName(pad) ?? "gamepad";
        bool hasShapes = SDL_GetGamepadType(pad)
            is SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5;
        return $"{(hasShapes ? "dualshock" : "xbox")} ({name})";
    }

    private void Add(SDL_JoystickID id)
    {
        // A pad announced twice must not get a second controller, which would replace the first in
        // the dictionary without disconnecting it.
        if (controllers.ContainsKey(id)) return;
        // SDL sends button and axis events only for pads that have been opened.
        var pad = SDL_OpenGamepad(id);
        if (pad is null)
        {
            Log.Warning($"Cannot open a gamepad: {SDL_GetError()}");
            return;
        }
        bool hasLight = SDL_GetBooleanProperty(SDL_GetGamepadProperties(pad), SDL_PROP_GAMEPAD_CAP_RGB_LED_BOOLEAN, false);
        // The rumble handler attached below drives the first of SDL's two motors and leaves the
        // other at 0. A strength of 0.5 for 1.5 seconds is sent as 32767 for 1500 milliseconds,
        // and strengths outside 0 to 1 are clamped so that the 16-bit cast cannot overflow.
        var controller = controllers[id] = input.Connect(NameOf(pad), ControllerKind.Gamepad, hasLight);

        // By id, because the game may still hold the controller after the pad has gone.
        controller.Vibrated += (strength, seconds) =>
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue), 0, (uint)(seconds * 1000));
        controller.LightChanged += color =>
        {
            // The lamp takes no alpha, so the colour is multiplied by it first and a fainter
            // colour gives a dimmer light.
            var light = (Pixel)(color * color.A);
            SDL_SetGamepadLED(SDL_GetGamepadFromID(id), light.R, light.G, light.B);
        };
    }
}
