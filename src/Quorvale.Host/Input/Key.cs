/*
 * Keyboard uses these numbers directly as indexes into its button array, so each must stay below
 * Keyboard.KeyCount, 132; the highest is LeftAlt at 121.
 */
namespace Quorvale.Host;

/// <summary>The keys of a keyboard. The numbers are saved in key maps and never change.</summary>
public enum Key
{
    None = 0,
    A = 1, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0 = 27, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Keypad0 = 37, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod = 47, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,
    Space = 54, Tab = 56, Enter = 58, Pause = 59, Escape = 60,
    /// <summary>
    /// Unnumbered members count on from the one before, so Minus is 72 and Slash 74; inserting a
    /// name mid-run would shift the rest.
    /// </summary>
    Quote = 66, Comma = 71, Minus, Period, Slash, Semicolon = 76, EqualsSign = 78,
    LeftBracket = 82, Backslash, RightBracket, Backquote,
    Backspace = 87, Delete = 88, Up = 89, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    F1 = 98, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    NumLock = 113, CapsLock, ScrollLock,
    RightShift = 116, LeftShift, RightCtrl, LeftCtrl, RightAlt, LeftAlt,
}
