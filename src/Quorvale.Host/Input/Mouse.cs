using System.Numerics;

namespace Quorvale.Host;

/// <summary>The pointer: a mouse, or the first finger on a touch screen as its left button.</summary>
public sealed class Mouse
{
    public const int ButtonCount = 3;

    private readonly Button[] buttons = new Button[ButtonCount];
    private float pendingScroll;

    /// <summary>Window pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Notches that the wheel turned away from the user in this frame.</summary>
    public float Scroll { get; private set; }

    public bool CursorVisible { get; set; } = true;
    public ButtonState Left => this[0];

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public ButtonState this[int button] => buttons[button].State;

    public void Set(int button, bool isDown) => buttons[button].Set(isDown);

    public void AddScroll(float notches) => pendingScroll += notches;

    internal void Latch(float seconds)
    {
        Button.LatchAll(buttons, seconds);
        (Scroll, pendingScroll) = (pendingScroll, 0);
    }
}
