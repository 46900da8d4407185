namespace Quorvale.Host;

/// <summary>A button in one frame. Its time is how long it has been held, in real seconds: 0 as it goes down and while it is up.</summary>
public readonly record struct ButtonState(bool Held, bool WentDown, bool WentUp, float HeldTime)
{
    /// <summary>Two buttons that do the same.</summary>
    public static ButtonState operator |(ButtonState a, ButtonState b) =>
        new(a.Held || b.Held, a.WentDown || b.WentDown, a.WentUp || b.WentUp, MathF.Max(a.HeldTime, b.HeldTime));
}

/// <summary>
/// Turns presses and releases that arrive at any time into one change a frame, so that a press shorter than a frame is still
/// held for one.
/// </summary>
internal struct Button
{
    // Bounds how far a button can lag behind a device that chatters.
    private const int MaxQueuedChanges = 4;

    private bool isDown;
    private int queuedChanges;

    public ButtonState State { readonly get; private set; }

    public void Set(bool down)
    {
        if (down == isDown) return;
        isDown = down;
        queuedChanges += queuedChanges < MaxQueuedChanges ? 1 : -1;
    }

    public void Latch(float seconds)
    {
        bool changes = queuedChanges > 0, held = State.Held != changes;
        if (changes) queuedChanges--;
        State = new ButtonState(held, changes && held, changes && !held, held && !changes ? State.HeldTime + seconds : 0);
    }

    public static void LatchAll(Button[] buttons, float seconds)
    {
        foreach (ref var button in buttons.AsSpan()) button.Latch(seconds);
    }
}
