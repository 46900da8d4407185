/*
 * Carries state both ways between an SDL window and a host. Handle takes one SDL event and passes
 * it on to the host's keyboard, mouse, window or game. Synchronize works by comparison instead: it
 * reads the window's size and the host's wishes for text input and cursor, and acts only on a
 * difference. ToPixels relies on the host's height, so pointer positions suit the size last
 * synchronized.
 */
using System.Numerics;

namespace Quorvale.Host.Sdl;

/// <summary>Feeds a window's keys, text, pointer and life cycle to a host. SDL reports the first finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(SdlWindow window, GameHost host)
{
    /// <summary>
    /// What SDL was last told. Synchronize compares these with the host's wishes, so that SDL is
    /// called on a change and not on every run.
    /// </summary>
    private bool typing, cursorVisible = true;

    public void Handle(in SDL_Event happening)
    {
        var (keyboard, mouse) = (host.Input.Keyboard, host.Input.Mouse);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                host.Game?.OnPause(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.Window.IsFocused = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.Translate(happening.key.scancode, happening.key.key);

                // A held Enter that opened a text field must not also close it.
                if (!happening.key.repeat || key is not (Key.Enter or Key.KeypadEnter)) keyboard.Set(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                mouse.Position = ToPixels(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // A press carries its own place, set before the button so that the button does not
                // change at a stale position.
                mouse.Position = ToPixels(happening.button.x, happening.button.y);
                // A button that Translate does not know gives null and only moves the pointer.
                if (Translate(happening.button.Button) is { } button) mouse.Set(button, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                mouse.AddScroll(happening.wheel.y);
                break;
        }
    }

    /// <summary>Brings the window and the host to agree on size, text input and cursor.</summary>
    public void Synchronize()
    {
        var size = window.PixelSize;
        if (size != new Resolution(host.Window.Width, host.Window.Height)) host.Window.Resize(size.Width, size.Height);
        // The null test binds tighter than the comparison: this asks whether typing differs from a
        // field having focus.
        if (typing != host.Input.FocusedField is not null)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
        if (cursorVisible != host.Input.Mouse.CursorVisible)
        {
            cursorVisible = !cursorVisible;
            _ = cursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    private static int? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 0,
        SDLButton.SDL_BUTTON_RIGHT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 2,
        _ => null,
    };

    private Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        // SDL measures y downwards from the top, the result upwards from the bottom: at density 2
        // and height 1200, y 100 becomes 1200 - 200 = 1000.
        return new Vector2(x * density, host.Window.Height - y * density);
    }
}
