namespace Quorvale.Host;

/// <summary>
/// The keyboard, the pointer and three players with their controllers. Devices are fed at any time and read as they stood at
/// the start of the frame. A controller that connects belongs to nobody until the game assigns it.
/// </summary>
public sealed class InputSystem
{
    public const int PlayerCount = 3;

    private readonly List<Controller> controllers = [];
    private readonly Queue<(Controller Controller, bool Connected)> changes = new();
    private readonly PointerEvents pointerEvents;
    private int lastControllerId;

    internal InputSystem(SceneTree scene)
    {
        pointerEvents = new PointerEvents(scene);
        Players = [.. Enumerable.Range(0, PlayerCount).Select(id => new InputPlayer(this, id))];
        Players[0].Assign(Touch);
    }

    /// <summary>At the start of a frame, also for controllers that were there at launch.</summary>
    public event Action<Controller>? ControllerConnected;

    /// <summary>At the start of a frame, when the controller has already left its player.</summary>
    public event Action<Controller>? ControllerDisconnected;

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();

    /// <summary>What the on-screen controls feed. It is player 0's from the start.</summary>
    public Controller Touch { get; } = new(0, "Touch", ControllerKind.Touch);

    public IReadOnlyList<InputPlayer> Players { get; }

    /// <summary>The gamepads and remotes that are connected.</summary>
    public IReadOnlyList<Controller> Controllers => controllers;

    /// <summary>The text field that typing goes to.</summary>
    public InputField? FocusedField { get; internal set; }

    public Controller Connect(string name, ControllerKind kind = ControllerKind.Gamepad, bool hasLight = false)
    {
        var controller = new Controller(++lastControllerId, name, kind) { HasLight = hasLight };
        changes.Enqueue((controller, true));
        return controller;
    }

    public void Disconnect(Controller controller) => changes.Enqueue((controller, false));

    internal void BeginFrame(float seconds)
    {
        while (changes.TryDequeue(out var change)) Apply(change.Controller, change.Connected);
        Keyboard.Latch(seconds);
        Mouse.Latch(seconds);
        Touch.Latch(seconds);
        foreach (var controller in controllers) controller.Latch(seconds);
        EditText();
        pointerEvents.Update(Mouse);
    }

    private void Apply(Controller controller, bool connected)
    {
        if (connected)
        {
            controllers.Add(controller);
            ControllerConnected?.Invoke(controller);
        }
        else if (controllers.Remove(controller))
        {
            foreach (var player in Players) player.Remove(controller);
            ControllerDisconnected?.Invoke(controller);
        }
    }

    private void EditText()
    {
        if (FocusedField is { CanEdit: false }) FocusedField = null;
        foreach (var stroke in Keyboard.Strokes) FocusedField?.Apply(stroke);
        Keyboard.Strokes.Clear();
        if (Mouse.Left.WentDown && FocusedField is { } field && !field.Bounds.Contains(Mouse.Position)) field.EndEdit();
    }
}
