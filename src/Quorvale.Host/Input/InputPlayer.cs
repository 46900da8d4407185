namespace Quorvale.Host;

/// <summary>One person's controllers, asked by <see cref="InputAction"/> name. An unknown name is never pressed.</summary>
public sealed class InputPlayer
{
    private readonly InputSystem input;
    private readonly List<Controller> controllers = [];

    internal InputPlayer(InputSystem input, int id) => (this.input, Id) = (input, id);

    public int Id { get; }

    /// <summary>Says whose the keyboard is. Keys are read from <see cref="InputSystem.Keyboard"/>, not through actions.</summary>
    public bool HasKeyboard { get; set; }

    public IReadOnlyList<Controller> Controllers => controllers;

    /// <summary>Gamepads and remotes.</summary>
    public int GamepadCount => controllers.Count(controller => controller.Kind != ControllerKind.Touch);

    /// <summary>The first gamepad, for its light.</summary>
    public Controller? Gamepad => controllers.Find(static controller => controller.Kind == ControllerKind.Gamepad);

    /// <summary>Gives the player a controller and takes it from the others.</summary>
    public void Assign(Controller controller)
    {
        foreach (var player in input.Players) player.Remove(controller);
        controllers.Add(controller);
    }

    public ButtonState GetButton(string action)
    {
        ButtonState state = default;
        if (InputAction.Find(action) is not { } found) return state;
        foreach (var controller in controllers) state |= controller[found.Button];
        return state;
    }

    /// <summary>From -1 to 1; up is negative.</summary>
    public float GetAxis(string action)
    {
        float sum = 0;
        foreach (var controller in controllers)
        {
            sum += action switch
            {
                InputAction.MoveHorizontal => controller.Direction.X,
                InputAction.MoveVertical => controller.Direction.Y,
                InputAction.Pitch => controller.Pitch,
                InputAction.Rotation => controller.Rotation,
                _ => 0,
            };
        }
        return Math.Clamp(sum, -1, 1);
    }

    public void Vibrate(float strength, float seconds)
    {
        foreach (var controller in controllers) controller.Vibrate(strength, seconds);
    }

    internal void Remove(Controller controller) => controllers.Remove(controller);
}
