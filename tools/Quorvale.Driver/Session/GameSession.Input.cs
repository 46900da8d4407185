using System.Numerics;

namespace Quorvale.Driver;

// What a player does. Points are window pixels from the top left, as in the game and in a picture of it.
public sealed partial class GameSession
{
    // The game samples its controllers at the end of a frame and acts on them in the next.
    private const int FramesToReact = 2;

    /// <summary>What the labels that can be seen say, in drawing order.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels().Select(label => label.PlainText)];

    public void KeyDown(Key key) => Host.Input.Keyboard.Set(key, true);

    public void KeyUp(Key key) => Host.Input.Keyboard.Set(key, false);

    /// <summary>Taps each key in turn and lets the game react.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Hold(key, 0);
    }

    public void Hold(Key key, float seconds) => Hold(down => Host.Input.Keyboard.Set(key, down), seconds);

    public void Type(string text)
    {
        Host.Input.Keyboard.Type(text);
        Step();
    }

    public void MoveMouse(float x, float y)
    {
        Host.Input.Mouse.Position = new Vector2(x, Host.Window.Height - y);
        Step();
    }

    public void Click(float x, float y, int button = 0)
    {
        MoveMouse(x, y);
        Hold(down => Host.Input.Mouse.Set(button, down), 0);
    }

    /// <summary>Clicks the middle of the topmost label that says this, in any case.</summary>
    public void Click(string text)
    {
        var point = Find(text) ?? throw new InvalidOperationException($"Nothing says '{text}'. The screen says: {string.Join(" | ", Texts)}");
        Click(point.X, point.Y);
    }

    /// <summary>The middle of the topmost label that says this, in any case, in pixels from the top left; null when none does.</summary>
    public Vector2? Find(string text) =>
        VisibleLabels().LastOrDefault(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } label
            ? new Vector2(label.Bounds.Center.X, Host.Window.Height - label.Bounds.Center.Y)
            : null;

    public void Drag(float fromX, float fromY, float toX, float toY, float seconds = 0.25f)
    {
        MoveMouse(fromX, fromY);
        Host.Input.Mouse.Set(0, true);
        Step();
        int frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (float frame = 1; frame <= frames; frame++)
            MoveMouse(float.Lerp(fromX, toX, frame / frames), float.Lerp(fromY, toY, frame / frames));
        Host.Input.Mouse.Set(0, false);
        Step(FramesToReact);
    }

    public void Scroll(float notches)
    {
        Host.Input.Mouse.AddScroll(notches);
        Step(FramesToReact);
    }

    /// <summary>Plugs in a gamepad. Steer it through its <see cref="Controller.Stick"/>.</summary>
    public Controller ConnectPad(string name = "xbox")
    {
        var pad = Host.Input.Connect(name, ControllerKind.Gamepad, hasLight: name.Contains("dualshock"));
        Step();
        return pad;
    }

    public void Disconnect(Controller pad)
    {
        Host.Input.Disconnect(pad);
        Step();
    }

    public void Press(Controller pad, PadButton button) => Hold(pad, button, 0);

    public void Hold(Controller pad, PadButton button, float seconds) => Hold(down => pad.Set(button, down), seconds);

    public void Resize(int width, int height)
    {
        Host.Window.Resize(width, height);
        Step(FramesToReact);
    }

    private void Hold(Action<bool> set, float seconds)
    {
        set(true);
        Run(MathF.Max(seconds, 1 / FramesPerSecond));
        set(false);
        Step(FramesToReact);
    }

    public IEnumerable<Label> VisibleLabels() => Host.Scene.AllNodes().OfType<Label>()
        .Where(label => label is { Enabled: true, ActiveInHierarchy: true, Color.A: > 0, Text.Length: > 0 })
        .Where(label => label.Scale.X * label.Scale.Y != 0);
}
