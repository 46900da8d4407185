/*
 * Holds one named keyboard layout as action ids mapped to key ids, filled either from code or from
 * an XML element. Lookups by action name go through CInputManager to an id first, so the
 * dictionary knows only numbers. Loading hands that dictionary to CTRQGame to be filled, and
 * serializeMap writes it out again.
 */
namespace Quorvale.Input;

/// <summary>Binds actions to keyboard keys. Bindings keep the order in which they were first made, which is the file's order.</summary>
public class CKeyboardMap
{
    public readonly string mName;
    public readonly OrderedDictionary<int, int> mMap = [];

    public CKeyboardMap(string aName)
    {
        mName = aName;
        // A map built by name can confirm, exit and pause before a layout is added. The XML
        // constructor makes no such start and relies on loadMapping.
        foreach ((int action, int key) in CDefaultMaps.MENU_KEYS) addButtonMap(action, key);
        Log.Info("KEYBOARD NAME: " + aName);
    }

    public CKeyboardMap(XElement aXMLElement)
    {
        mName = (string?)aXMLElement.Attribute("name") ?? "";
        loadMapping(aXMLElement);
    }

    public string getName() => mName;

    /// <summary>An unbound action reads the key whose id equals its own.</summary>
    public int getButton(int aActionID) => mMap.TryGetValue(aActionID, out int key) ? key : aActionID;

    public int getButton(string aActionName) => getButton(CInputManager.inst().getActionID(aActionName));
    /// <summary>
    /// Searches the values, as several actions may share a key: with exit and pause both on Escape,
    /// rebinding one still leaves Escape mapped.
    /// </summary>
    public bool isButtonMapped(int aButtonID) => mMap.ContainsValue(aButtonID);

    public void addButtonMap(int aActionID, int aButtonID)
    {
        // Looked up before the write, so a lookup that throws leaves the binding as it was.
        string action = CInputManager.inst().getActionName(aActionID);
        mMap[aActionID] = aButtonID;
        Log.Info($"Button Mapped!   Map: {mName}   Map Type: Keyboard   Action: {action}   Button ID: {aButtonID}");
    }

    public void addButtonMap(string aActionName, int aButtonID) => addButtonMap(CInputManager.inst().getActionID(aActionName), aButtonID);
    public void loadMapping(XElement aXMLElement) => CTRQGame.loadKeyboardMapping(aXMLElement, mMap, mName);

    public XElement serializeMap() => new("map", new XAttribute("name", mName), mMap.Select(binding => new XElement("buttonMap",
        new XAttribute("keyID", binding.Value), new XAttribute("action", CInputManager.inst().getActionName(binding.Key)))));
}
