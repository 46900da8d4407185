namespace Quorvale.Input;

/// <summary>Binds actions to gamepad buttons. Bindings keep the order in which they were first made, which is the file's order.</summary>
public class CJoystickMap(string aName)
{
    // The face buttons go by position: lower, right, left and upper.
    public const string BOTTOM_1 = "Bottom 1";
    public const string BOTTOM_2 = "Bottom 2";
    public const string TOP_1 = "Top 1";
    public const string TOP_2 = "Top 2";

    public const string LEFT_SHOULDER_1 = "Left Shoulder 1";
    public const string RIGHT_SHOULDER_1 = "Right Shoulder 1";
    public const string LEFT_SHOULDER_2 = "Left Shoulder 2";
    public const string RIGHT_SHOULDER_2 = "Right Shoulder 2";
    public const string DPAD_UP = "DPad Up";
    public const string DPAD_DOWN = "DPad Down";
    public const string DPAD_LEFT = "DPad Left";
    public const string DPAD_RIGHT = "DPad Right";

    /// <summary>The buttons that an action can be bound to.</summary>
    public static readonly string[] BUTTONS =
    [
        BOTTOM_1, TOP_1, BOTTOM_2, TOP_2, LEFT_SHOULDER_1, RIGHT_SHOULDER_1, LEFT_SHOULDER_2, RIGHT_SHOULDER_2,
        DPAD_UP, DPAD_DOWN, DPAD_LEFT, DPAD_RIGHT,
    ];

    public readonly string mName = aName;
    public readonly OrderedDictionary<string, string> mMap = [];

    public CJoystickMap(XElement aXMLElement) : this((string?)aXMLElement.Attribute("name") ?? "") => loadMapping(aXMLElement);

    public static bool isButton(string aName) => BUTTONS.Contains(aName) || aName is "Pause" or "Exit" or "Accept";

    public string getName() => mName;

    /// <summary>An unbound action reads the gamepad action of its own name.</summary>
    public string getButton(string aAction) => mMap.TryGetValue(aAction, out string? button) ? button : aAction;

    public bool isButtonMapped(string aButtonID) => mMap.ContainsValue(aButtonID);

    public void addButtonMap(string aAction, string aButton)
    {
        mMap[aAction] = aButton;
        Log.Info($"Button Mapped!   Map: {mName}   Map Type: Joystick   Action: {aAction}   Button: {aButton}");
    }

    public void loadMapping(XElement aXMLElement) => CTRQGame.loadJoystickMapping(aXMLElement, mMap, mName);

    public XElement serializeMap() => new("map", new XAttribute("name", mName), mMap.Select(binding => new XElement("buttonMap",
        new XAttribute("button", binding.Value), new XAttribute("action", binding.Key))));
}
