/*
 * A fixed table ties action names to pad buttons. InputPlayer.GetButton looks a name up here and
 * ORs the state of that button over the player's controllers. The axis names stay out of the
 * table, since InputPlayer.GetAxis matches them in its own switch.
 */
namespace Quorvale.Host;

/// <summary>A name by which a player's controllers are asked for a button.</summary>
public sealed record InputAction(string Name, int CategoryId, PadButton Button)
{
    /// <summary>Actions that say what a button does.</summary>
    public const int DefaultCategory = 0;

    /// <summary>Actions that say where a button lies, which the user can bind.</summary>
    public const int PositionCategory = 1;

    public const string MoveHorizontal = "Move Horizontal", MoveVertical = "Move Vertical", Pitch = "Pitch", Rotation = "Rotation";

    /// <summary>
    /// Names may share a button, as Button_1, Accept and Bottom 1 share South, but a repeated name
    /// would make ToDictionary throw.
    /// </summary>
    public static IReadOnlyList<InputAction> All { get; } =
    [
        new("Button_1", DefaultCategory, PadButton.South),
        new("Button_2", DefaultCategory, PadButton.West),
        new("Button_4", DefaultCategory, PadButton.North),
        new("Pause", DefaultCategory, PadButton.Start),
        new("Exit", DefaultCategory, PadButton.East),
        new("Accept", DefaultCategory, PadButton.South),
        new("Bottom 1", PositionCategory, PadButton.South),
        new("Top 1", PositionCategory, PadButton.West),
        new("Bottom 2", PositionCategory, PadButton.East),
        new("Top 2", PositionCategory, PadButton.North),
        new("Left Shoulder 1", PositionCategory, PadButton.LeftShoulder),
        new("Right Shoulder 1", PositionCategory, PadButton.RightShoulder),
        new("Left Shoulder 2", PositionCategory, PadButton.LeftTrigger),
        new("Right Shoulder 2", PositionCategory, PadButton.RightTrigger),
        new("DPad Up", PositionCategory, PadButton.DPadUp),
        new("DPad Down", PositionCategory, PadButton.DPadDown),
        new("DPad Left", PositionCategory, PadButton.DPadLeft),
        new("DPad Right", PositionCategory, PadButton.DPadRight),
    ];

    /// <summary>
    /// Must stay below All: static initializers run in textual order, so higher up All would still
    /// be null.
    /// </summary>
    private static readonly Dictionary<string, InputAction> ByName = All.ToDictionary(action => action.Name);

    /// <summary>
    /// Matches case exactly; an unknown name gives null, while a null name throws.
    /// </summary>
    public static InputAction? Find(string name) => ByName.GetValueOrDefault(name);
}
