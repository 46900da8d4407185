/*
 * Turns an SDL key, given by its place and its label, into the game's Key. Translate tries the
 * label first, for letters only, then looks for the place in Runs, where an entry covers a stretch
 * of consecutive scancodes. The table therefore leans on the numeric order of both enums.
 */
using static SDL.SDL_Scancode;

namespace Quorvale.Host.Sdl;

/// <summary>From SDL's keys to ours: letters by what is printed on them, so that prompts are true, and the rest by place.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each list names the keys for the first scancode and those directly after it, so its order
    /// must be SDL's, without gaps. That is why 0 follows 9 here.
    /// </summary>
    private static readonly (SDL_Scancode First, Key[] Keys)[] Runs =
    [
        (SDL_SCANCODE_A, Run(Key.A, Key.Z)),
        (SDL_SCANCODE_1, [.. Run(Key.D1, Key.D9), Key.D0]),
        (SDL_SCANCODE_RETURN, [Key.Enter, Key.Escape, Key.Backspace, Key.Tab, Key.Space, Key.Minus, Key.EqualsSign]),
        (SDL_SCANCODE_LEFTBRACKET, [Key.LeftBracket, Key.RightBracket, Key.Backslash]),
        (SDL_SCANCODE_SEMICOLON, [Key.Semicolon, Key.Quote, Key.Backquote, Key.Comma, Key.Period, Key.Slash, Key.CapsLock]),
        (SDL_SCANCODE_F1, Run(Key.F1, Key.F12)),
        (SDL_SCANCODE_SCROLLLOCK, [Key.ScrollLock, Key.Pause, Key.Insert, Key.Home, Key.PageUp, Key.Delete, Key.End, Key.PageDown]),
        (SDL_SCANCODE_RIGHT, [Key.Right, Key.Left, Key.Down, Key.Up, Key.NumLock]),
        (SDL_SCANCODE_KP_DIVIDE, Run(Key.KeypadDivide, Key.KeypadEnter)),
        (SDL_SCANCODE_KP_1, [.. Run(Key.Keypad1, Key.Keypad9), Key.Keypad0, Key.KeypadPeriod]),
        (SDL_SCANCODE_KP_EQUALS, [Key.KeypadEquals]),
        (SDL_SCANCODE_LCTRL, [Key.LeftCtrl, Key.LeftShift, Key.LeftAlt]),
        (SDL_SCANCODE_RCTRL, [Key.RightCtrl, Key.RightShift, Key.RightAlt]),
    ];

    public static Key Translate(SDL_Scancode place, SDL_Keycode label)
    {
        // On a French layout the key in the place of Q is labelled A and gives Key.A. A key whose
        // label is no Latin letter, as on a Cyrillic layout, goes on to the table and is found by
        // place.
        if (label is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z) return Key.A + (int)(label - SDL_Keycode.SDLK_A);
        foreach (var (first, keys) in Runs)
        {
            // The lower bound is tested first so that the difference is a valid index.
            if (place >= first && place - first < keys.Length) return keys[place - first];
        }
        return Key.None;
    }

    /// <summary>
    /// Both ends are included: F1 to F12 gives twelve keys.
    /// </summary>
    private static Key[] Run(Key first, Key last) => [.. Enumerable.Range((int)first, last - first + 1).Select(id => (Key)id)];
}
