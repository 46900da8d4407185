/*
 * Fills action maps from XML in two passes: first the stored bindings that prove valid, then the
 * defaults. Both passes use TryAdd, so an action keeps the first value it gets and a default never
 * replaces a stored binding. Keyboard maps are keyed by the action's index in ACTION_TO_STRING,
 * joystick maps by its name.
 */
namespace Quorvale.Engine;

// Reading stored controller maps. Whatever a map lacks or gets wrong comes from the defaults, so the menus can always be worked.
public partial class CTRQGame
{
    public static string renameActionsNames(string aActionName) => aActionName switch
    {
        "Pass" => "Button_1",
        "Kick" => "Button_2",
        "Skill" => "Button_3",
        _ => aActionName,
    };

    public static void loadKeyboardMapping(XElement aXMLElement, OrderedDictionary<int, int> aMap, string aMapName)
    {
        foreach (XElement binding in aXMLElement.Elements())
        {
            // An unknown or missing action gives -1, which the test below rejects.
            int action = Array.IndexOf(CInputManager.ACTION_TO_STRING, readAction(binding));
            int key = CUtils.stringToInt(binding.getString("keyID", ""));
            if (action >= 0 && CKeyboard.isKey(key)) aMap.TryAdd(action, key);
        }
        foreach ((int action, int key) in CDefaultMaps.getKeysForGaps(aMapName)) aMap.TryAdd(action, key);
    }

    public static void loadJoystickMapping(XElement aXMLElement, OrderedDictionary<string, string> aMap, string aMapName)
    {
        foreach (XElement binding in aXMLElement.Elements())
        {
            string action = readAction(binding);
            string button = binding.getString("button", "");
            // After renaming, "Pass" and "Button_1" are the same action; if a map holds both, the
            // earlier one wins.
            if (CInputManager.ACTION_TO_STRING.Contains(action) && CJoystickMap.isButton(button)) aMap.TryAdd(action, button);
        }
        // Has to stay after the loop: run first, the defaults would block the stored buttons.
        foreach ((string action, string button) in CDefaultMaps.getButtons(aMapName)) aMap.TryAdd(action, button);
    }

    private static string readAction(XElement aBinding) => renameActionsNames(aBinding.getString("action", ""));
}
