using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Quorvale.Host;

public enum ControllerKind { Gamepad, Remote, Touch }

/// <summary>The buttons of a controller by where they lie. A remote's click is south, its play button west, its menu button east.</summary>
public enum PadButton
{
    South, East, West, North, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    DPadUp, DPadDown, DPadLeft, DPadRight, Start, Back, LeftStick, RightStick,
}

/// <summary>A gamepad, a TV remote or the on-screen touch controls. A device driver or a test feeds it.</summary>
public sealed class Controller
{
    /// <summary>The share of a stick's travel that counts as rest.</summary>
    public const float DeadZone = 0.2f;

    private readonly Button[] buttons = new Button[Enum.GetValues<PadButton>().Length];

    internal Controller(int id, string name, ControllerKind kind) => (Id, Name, Kind) = (id, name, kind);

    /// <summary>Strength from 0 to 1 and seconds, whenever the game asks for rumble.</summary>
    public event Action<float, float>? Vibrated;

    public event Action<Color>? LightChanged;

    /// <summary>Never used again in a run, not even for the same device.</summary>
    public int Id { get; }

    public string Name { get; }
    public ControllerKind Kind { get; }

    /// <summary>A GUID that follows from the name, so it is the same in every run and for every pad of one model.</summary>
    public string ModelGuid => field ??= new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(Name)).AsSpan(0, 16)).ToString();

    public bool HasLight { get; internal init; }

    /// <summary>Stays black on a controller that has no light.</summary>
    public Color LightColor
    {
        get;
        set
        {
            if (!HasLight) return;
            field = value;
            LightChanged?.Invoke(value);
        }
    } = Color.Black;

    /// <summary>The main stick or touch pad as the device reports it: up is negative.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>How a remote is held, from -1 to 1.</summary>
    public float Pitch { get; set; }

    public float Rotation { get; set; }

    public ButtonState this[PadButton button] => buttons[(int)button].State;

    /// <summary>The stick outside its dead zone, at most 1 long.</summary>
    public Vector2 Direction
    {
        get
        {
            float length = Stick.Length();
            return length <= DeadZone ? default : Stick / length * MathF.Min(1, (length - DeadZone) / (1 - DeadZone));
        }
    }

    public void Set(PadButton button, bool isDown) => buttons[(int)button].Set(isDown);

    public void Vibrate(float strength, float seconds) => Vibrated?.Invoke(strength, seconds);

    internal void Latch(float seconds) => Button.LatchAll(buttons, seconds);
}
