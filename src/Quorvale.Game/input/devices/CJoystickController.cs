/*
 * Keeps one reader per player, filled by update and read by the button and stick queries, so their
 * answers hold still between updates. The D-pad and the physical button queries bypass both reader
 * and map and ask the input player directly, as do the motor and the light.
 */
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Input;

/// <summary>Reads each player's gamepad through that player's joystick map, and works its motor and its light.</summary>
public static class CJoystickController
{
    private const float VIBRATION_TIME = 0.5f;
    private const float LIGHT_STRENGTH = 0.5f;

    /// <summary>
    /// Relies on the twelve ids from BUTTON_1 on being consecutive, and on ACTION_TO_STRING having
    /// an entry for each id listed.
    /// </summary>
    private static readonly int[] BUTTONS = [.. Enumerable.Range(BUTTON_1, 12), BUTTON_PAUSE, BUTTON_EXIT, BUTTON_ACCEPT];
    /// <summary>
    /// Indexed by player ID, so only 0, 1 and 2 work; another ID throws.
    /// </summary>
    private static readonly CActionReader[] mReaders = [new(), new(), new()];

    /// <summary>Forgets what the player's previous gamepad was doing.</summary>
    public static void init(int aPlayerID) => mReaders[aPlayerID].clear();

    public static void update(int aPlayerID)
    {
        InputPlayer player = getPlayer(aPlayerID);
        CJoystickMap map = CInputManager.inst().getSelectedJoystickMap(aPlayerID);
        // Goes through two names: the button id gives the action, and the player's map gives what
        // that action is bound to. The map is fetched on each update, so a newly selected one
        // counts from the next.
        foreach (int button in BUTTONS) mReaders[aPlayerID].poll(player, button, map.getButton(CInputManager.ACTION_TO_STRING[button]));
        mReaders[aPlayerID].pollStick(player);
    }

    public static CButtonState getButton(int aKey, int aPlayerID) => mReaders[aPlayerID].get(aKey);
    public static bool pressed(int aKey, int aPlayerID) => getButton(aKey, aPlayerID).mPressed;
    public static bool firstPress(int aKey, int aPlayerID) => getButton(aKey, aPlayerID).mFirstPress;
    public static float pressedTime(int aKey, int aPlayerID) => getButton(aKey, aPlayerID).mTimePressed;
    public static bool isAnyButtonPressed(int aPlayerID) => mReaders[aPlayerID].isAnyPressed();
    public static bool isAnyButtonFirstPressed(int aPlayerID) => mReaders[aPlayerID].isAnyFirstPressed();
    public static CVector getDirAnalog(int aPlayerID) => mReaders[aPlayerID].mAnalog;
    public static CVector getSecondaryDirAnalog(int aPlayerID) => CVector.ZERO;

    /// <summary>The D-pad as a direction of length 0 or 1, whatever the map binds to it; up is negative.</summary>
    public static CVector getDPadDir(int aPlayerID)
    {
        float x = getDPadAxis(CJoystickMap.DPAD_LEFT, CJoystickMap.DPAD_RIGHT, aPlayerID);
        float y = getDPadAxis(CJoystickMap.DPAD_UP, CJoystickMap.DPAD_DOWN, aPlayerID);
        var direction = new CVector(x, y);
        // A diagonal such as (1, -1) has length 1.41 and shrinks to about (0.71, -0.71). One axis
        // alone already has length 1, and a D-pad at rest has no direction to normalize.
        if (x != 0f && y != 0f) direction.normalize();
        return direction;
    }

    // By position, whatever the map says.
    public static bool getPressedPhysicalInput(string aPhysicalButton, int aPlayerID) => getPlayer(aPlayerID).GetButton(aPhysicalButton).Held;

    public static bool getFirstPressedPhysicalInput(string aPhysicalButton, int aPlayerID) =>
        getPlayer(aPlayerID).GetButton(aPhysicalButton).WentDown;

    public static void vibrate(int aPlayerID)
    {
        Log.Info("VIBRATE JOYSTICK");
        getPlayer(aPlayerID).Vibrate(1f, VIBRATION_TIME);
    }

    public static void setBlueLight(int aPlayerID) => setLight(aPlayerID, Color.Blue.WithAlpha(LIGHT_STRENGTH));
    public static void setRedLight(int aPlayerID) => setLight(aPlayerID, Color.Red.WithAlpha(LIGHT_STRENGTH));
    public static void setWhiteLight(int aPlayerID) => setLight(aPlayerID, Color.White.WithAlpha(LIGHT_STRENGTH));
    public static void setDefaultLight(int aPlayerID) => setLight(aPlayerID, new Color(0.043f, 0.094f, 0.11f));
    public static Color getLightColor(int aPlayerID) => getPlayer(aPlayerID).Gamepad?.LightColor ?? Color.Black;

    /// <summary>
    /// Without a gamepad the assignment is skipped, so callers need not check for one.
    /// </summary>
    private static void setLight(int aPlayerID, Color aColor) => getPlayer(aPlayerID).Gamepad?.LightColor = aColor;
    /// <summary>
    /// Opposite sides held together cancel out to 0.
    /// </summary>
    private static float getDPadAxis(string aNegative, string aPositive, int aPlayerID) =>
        (getPressedPhysicalInput(aPositive, aPlayerID) ? 1f : 0f) - (getPressedPhysicalInput(aNegative, aPlayerID) ? 1f : 0f);

    private static InputPlayer getPlayer(int aPlayerID) => CInputManager.inst().getPlayer(aPlayerID);
}
