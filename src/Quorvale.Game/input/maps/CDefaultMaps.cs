/*
 * Supplies the starting bindings of keyboard and gamepad maps, chosen by the map's name. A
 * keyboard layout is a pair of key lists that bind turns into action and key pairs, and the create
 * methods feed such pairs one by one into a new map. The longer lists of getKeysForGaps reach
 * actions that the short alternative layouts leave out.
 */
using static Quorvale.Input.CJoystickMap;
using static Quorvale.Input.CKeyboard;
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Input;

/// <summary>The bindings that new maps start with, and those that fill the gaps of stored ones.</summary>
internal static class CDefaultMaps
{
    public const string CLASSIC = "Classic";
    public const string ALTERNATIVE = "Alternative";
    public const string ALTERNATIVE_1 = "Alternative1";
    public const string ALTERNATIVE_2 = "Alternative2";
    public const string TRADITIONAL = "Traditional_classic";

    public static readonly (int Action, int Key)[] MENU_KEYS =
        [(BUTTON_ACCEPT, KEY_ENTER), (BUTTON_EXIT, KEY_ESCAPE), (BUTTON_PAUSE, KEY_ESCAPE)];

    /// <summary>
    /// The direction lists must keep the order up, down, left, right, because bind numbers their
    /// entries upwards from BUTTON_UP.
    /// </summary>
    private static readonly int[] ARROWS = [KEY_UP, KEY_DOWN, KEY_LEFT, KEY_RIGHT];
    private static readonly int[] LETTER_ARROWS = [KEY_W, KEY_S, KEY_A, KEY_D];
    /// <summary>
    /// Must stay below LETTER_ARROWS: static fields initialise in textual order, and spreading a
    /// null array would throw. The twelve keys go to BUTTON_1 up to BUTTON_1 + 11.
    /// </summary>
    private static readonly int[] CLASSIC_KEYS = [KEY_B, KEY_N, KEY_M, KEY_K, KEY_C, KEY_V, KEY_H, KEY_J, .. LETTER_ARROWS];

    private static readonly string[] SHOULDERS_AND_DPAD =
        [LEFT_SHOULDER_1, RIGHT_SHOULDER_1, LEFT_SHOULDER_2, RIGHT_SHOULDER_2, DPAD_UP, DPAD_DOWN, DPAD_LEFT, DPAD_RIGHT];

    public static CKeyboardMap createKeyboardMap(string aName)
    {
        var map = new CKeyboardMap(aName);
        // The map's constructor has already bound MENU_KEYS, so those come first in its order; the
        // repeat from bind writes the same values again.
        foreach ((int action, int key) in getKeys(aName)) map.addButtonMap(action, key);
        return map;
    }

    public static CJoystickMap createJoystickMap(string aName)
    {
        var map = new CJoystickMap(aName);
        foreach ((string action, string button) in getButtons(aName)) map.addButtonMap(action, button);
        return map;
    }

    private static IEnumerable<(int Action, int Key)> getKeys(string aMapName) => aMapName switch
    {
        ALTERNATIVE_1 => bind([KEY_J, KEY_K, KEY_L, KEY_P, KEY_C, KEY_V], LETTER_ARROWS),
        ALTERNATIVE_2 => bind([KEY_Z, KEY_X, KEY_C, KEY_V, KEY_Q, KEY_W], ARROWS),
        _ => bind(CLASSIC_KEYS, ARROWS),
    };

    /// <summary>
    /// For "Alternative1" the button list of getKeys stops at BUTTON_1 + 5, while this one runs to
    /// BUTTON_1 + 11, so BUTTON_1 + 6 gets KEY_H.
    /// </summary>
    public static IEnumerable<(int Action, int Key)> getKeysForGaps(string aMapName) => aMapName switch
    {
        ALTERNATIVE_1 => bind([KEY_J, KEY_K, KEY_L, KEY_P, KEY_C, KEY_V, KEY_H, KEY_G, .. ARROWS], LETTER_ARROWS),
        ALTERNATIVE_2 => bind([KEY_Z, KEY_X, KEY_C, KEY_V, KEY_Q, KEY_Z, KEY_H, KEY_J, .. LETTER_ARROWS], ARROWS),
        _ => getKeys(aMapName),
    };

    public static IEnumerable<(string Action, string Button)> getButtons(string aMapName)
    {
        // Zip pairs by position, so the order of these four decides the layout: the second action
        // gets "Top 1" normally but "Bottom 1" under "Alternative".
        string[] face = aMapName == ALTERNATIVE ? [BOTTOM_2, BOTTOM_1, TOP_2, TOP_1] : [BOTTOM_1, TOP_1, BOTTOM_2, TOP_2];
        return CInputManager.ACTION_TO_STRING.Zip(face.Concat(SHOULDERS_AND_DPAD));
    }

    /// <summary>Gives the keys to the actions from "Button_1" on, then to up, down, left and right, then adds the menu keys.</summary>
    private static IEnumerable<(int Action, int Key)> bind(int[] aButtonKeys, int[] aDirectionKeys) =>
        aButtonKeys.Select((key, index) => (BUTTON_1 + index, key))
            .Concat(aDirectionKeys.Select((key, index) => (BUTTON_UP + index, key)))
            .Concat(MENU_KEYS);
}
