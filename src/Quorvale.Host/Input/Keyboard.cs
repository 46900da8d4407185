namespace Quorvale.Host;

/// <summary>A key that went down or repeated, or, with no key, a character that was typed.</summary>
internal readonly record struct Keystroke(Key Key, char Character, bool Shift, bool Control);

/// <summary>The keyboard. What is fed to it shows from the next frame.</summary>
public sealed class Keyboard
{
    public const int KeyCount = 132;

    private readonly Button[] keys = new Button[KeyCount];
    private readonly HashSet<Key> down = [];

    internal List<Keystroke> Strokes { get; } = [];

    public ButtonState this[Key key] => this[(int)key];

    /// <summary>By key id; an id that no key has is never pressed.</summary>
    public ButtonState this[int id] => (uint)id < KeyCount ? keys[id].State : default;

    /// <summary>Feeds a press or a release. Pressing a key that is down repeats it in a text field.</summary>
    public void Set(Key key, bool isDown)
    {
        if (key == Key.None) return;
        keys[(int)key].Set(isDown);
        _ = isDown ? down.Add(key) : down.Remove(key);
        if (isDown) Strokes.Add(new Keystroke(key, default, IsDown(Key.LeftShift, Key.RightShift), IsDown(Key.LeftCtrl, Key.RightCtrl)));
    }

    /// <summary>Feeds typed text, which goes to the focused text field.</summary>
    public void Type(string text)
    {
        foreach (char character in text) Strokes.Add(new Keystroke(Key.None, character, false, false));
    }

    internal void Latch(float seconds) => Button.LatchAll(keys, seconds);

    private bool IsDown(Key left, Key right) => down.Contains(left) || down.Contains(right);
}
