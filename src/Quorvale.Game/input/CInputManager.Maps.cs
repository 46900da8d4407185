using System.Xml;

namespace Quorvale.Input;

// The key and button maps, and the file that keeps them.
public partial class CInputManager
{
    public const string MAPS_FILE = "controllerMaps.xml";

    public const int MAP_TYPE_KEYBOARD = 0;
    public const int MAP_TYPE_JOYSTICK = 1;
    public const int MAP_TYPE_KEYBOARD_TRADITIONAL = 2;
    public const int MAP_TYPE_JOYSTICK_TRADITIONAL = 3;

    private const string KEY_SELECTED_KEYBOARD_MAP = "selected_keyboard_map";
    private const int OWN_CONTROL_STYLE = 0;

    // In the order of the file.
    private static readonly (string Section, int Type, string[] DefaultMaps)[] SECTIONS =
    [
        ("keyboard", MAP_TYPE_KEYBOARD, [CDefaultMaps.CLASSIC, CDefaultMaps.ALTERNATIVE_1, CDefaultMaps.ALTERNATIVE_2]),
        ("keyboard_traditional", MAP_TYPE_KEYBOARD_TRADITIONAL, [CDefaultMaps.TRADITIONAL]),
        ("joystick", MAP_TYPE_JOYSTICK, [CDefaultMaps.CLASSIC, CDefaultMaps.ALTERNATIVE]),
        ("joystick_traditional", MAP_TYPE_JOYSTICK_TRADITIONAL, [CDefaultMaps.TRADITIONAL]),
    ];

    public readonly List<CKeyboardMap> mKeyboardMaps = [];
    public readonly List<CKeyboardMap> mKeyboardTraditionalMaps = [];
    public readonly List<CJoystickMap> mJoystickMaps = [];
    public readonly List<CJoystickMap> mJoystickTraditionalMaps = [];

    /// <summary>The index of the joystick map that each player uses.</summary>
    public readonly int[] mSelectedControllerMap = new int[PLAYER_COUNT];

    public CKeyboardMap getSelectedKeyboardMap() => getKeyboardMaps(usesOwnStyle(KEYBOARD_PLAYER))[0];
    public CJoystickMap getSelectedJoystickMap(int aPlayerID) => getJoystickMaps(usesOwnStyle(aPlayerID))[mSelectedControllerMap[aPlayerID]];
    public int getKeyboardMapsCount() => getKeyboardMaps(usesOwnStyle(KEYBOARD_PLAYER)).Count;
    public CKeyboardMap? getKeyboardMapByIndex(int aIndex) => getKeyboardMaps(usesOwnStyle(KEYBOARD_PLAYER)).ElementAtOrDefault(aIndex);
    public int getJoystickMapsCount(bool aOwnStyle) => getJoystickMaps(aOwnStyle).Count;
    public CJoystickMap? getJoystickMapsByIndex(int aIndex, bool aOwnStyle) => getJoystickMaps(aOwnStyle).ElementAtOrDefault(aIndex);

    public void cycleSelectedMap(int aPlayerID, bool aCycleForward)
    {
        if (aPlayerID == KEYBOARD_PLAYER && usesOwnStyle(aPlayerID)) CLocalData.inst().setIntValue(KEY_SELECTED_KEYBOARD_MAP, 0, true);
    }

    public CKeyboardMap? findKeyboardMap(string aMapName) =>
        find(mKeyboardMaps.Concat(mKeyboardTraditionalMaps), map => map.mName == aMapName);

    public CKeyboardMap? findKeyboardTraditionalMap(string aMapName) => find(mKeyboardTraditionalMaps, map => map.mName == aMapName);
    public CJoystickMap? findJoystickMap(string aMapName) => find(mJoystickMaps, map => map.mName == aMapName);
    public CJoystickMap? findJoystickTraditionalMap(string aMapName) => find(mJoystickTraditionalMaps, map => map.mName == aMapName);

    public void mapKeyboardButton(string aMapName, string aAction, int aButton) => findKeyboardMap(aMapName)?.addButtonMap(aAction, aButton);
    public void mapJoystickButton(string aMapName, string aAction, string aButton) => findJoystickMap(aMapName)?.addButtonMap(aAction, aButton);

    public void mapKeyboardTraditionalButton(string aMapName, string aAction, int aButton) =>
        findKeyboardTraditionalMap(aMapName)?.addButtonMap(aAction, aButton);

    public void mapJoystickTraditionalButton(string aMapName, string aAction, string aButton) =>
        findJoystickTraditionalMap(aMapName)?.addButtonMap(aAction, aButton);

    public void createMap(string aName, int aType)
    {
        if (isKeyboardType(aType)) getKeyboardMaps(isOwnStyleType(aType)).Add(new CKeyboardMap(aName));
        else if (aType is MAP_TYPE_JOYSTICK or MAP_TYPE_JOYSTICK_TRADITIONAL) getJoystickMaps(isOwnStyleType(aType)).Add(new CJoystickMap(aName));
        Log.Info($"New map created! Name: {aName}  Type: {(isKeyboardType(aType) ? "Keyboard" : "Joystick")}");
    }

    /// <summary>
    /// A file that cannot be read gives the default maps, and is kept under a new name as the defaults are written. A file
    /// that says something the maps made of it do not hold is kept so before it is next written; one that only lacks what
    /// later versions added, as a file of an earlier version does, was read whole.
    /// </summary>
    public void loadMaps()
    {
        try
        {
            if (App.Storage.Exists(MAPS_FILE))
            {
                XDocument stored = App.Storage.ReadXml(MAPS_FILE);
                readMaps(stored);
                if (!holdsAllOf(stored))
                {
                    App.Storage.MarkUnread(MAPS_FILE);
                    Log.Notice($"{MAPS_FILE} says more than the controls could take from it; it is kept as it is before it is written again.");
                }
                return;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException || CXml.isDataError(error))
        {
            App.Storage.MarkUnread(MAPS_FILE);
            Log.Notice($"{MAPS_FILE} cannot be read, so the default controls are back: {error.Message}");
        }
        loadDefaultMaps();
        saveMaps();
    }

    public void loadDefaultMaps() => readMaps(new XDocument());

    /// <summary>
    /// Replaces the maps with those of the document. A section without maps gets the default ones, the traditional pad map of
    /// a file written before that style existed included: it binds the tactics and attitudes to the cross like every other
    /// pad map, since without a binding those four buttons could not be pressed at all.
    /// </summary>
    public void readMaps(XDocument aDocument)
    {
        foreach ((string section, int type, string[] defaultMaps) in SECTIONS)
        {
            XElement[] stored = [.. aDocument.Elements("maps").Elements(section).Elements()];
            if (isKeyboardType(type))
            {
                replace(getKeyboardMaps(isOwnStyleType(type)),
                    stored.Length > 0 ? stored.Select(map => new CKeyboardMap(map)) : defaultMaps.Select(CDefaultMaps.createKeyboardMap));
            }
            else
            {
                replace(getJoystickMaps(isOwnStyleType(type)),
                    stored.Length > 0 ? stored.Select(map => new CJoystickMap(map)) : defaultMaps.Select(CDefaultMaps.createJoystickMap));
            }
        }
    }

    public void saveMaps()
    {
        try
        {
            App.Storage.WriteXml(MAPS_FILE, new XDocument(new XComment("This XML file contains the controller maps."), serializeMaps()));
            Log.Info("Controller maps saved!");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{MAPS_FILE} cannot be saved: {error.Message}");
        }
    }

    // Whether the maps hold every section, map and binding of the file, an older action name as its newer one. A section or a
    // binding that the file lacks comes from the defaults and costs the file nothing; comments and blanks mean nothing.
    private bool holdsAllOf(XDocument aStored)
    {
        XElement root = aStored.Root!;
        if (root.Name != "maps" || root.HasAttributes || hasText(root)) return false;
        XElement written = serializeMaps();
        foreach (XElement section in root.Elements())
        {
            if (!SECTIONS.Any(known => known.Section == section.Name.LocalName) || section.HasAttributes || hasText(section)) return false;
        }
        foreach ((string name, int type, _) in SECTIONS)
        {
            XElement[] maps = [.. root.Elements(name).Elements()];
            if (maps.Length > 0 && !maps.Zip(written.child(name).Elements()).All(pair => holdsMap(pair.First, pair.Second, type))) return false;
        }
        return true;
    }

    private static bool holdsMap(XElement aStored, XElement aWritten, int aType)
    {
        string target = isKeyboardType(aType) ? "keyID" : "button";
        if (aStored.Name != "map" || hasText(aStored) || aStored.Attributes().Any(attribute => attribute.Name != "name")) return false;
        if (aStored.Attribute("name")?.Value is { } name && name != aWritten.getString("name")) return false;

        Dictionary<string, string> bindings = aWritten.Elements().ToDictionary(binding => binding.getString("action"), binding => binding.getString(target));
        return aStored.Elements().All(binding =>
            binding.Name == "buttonMap" && !binding.HasElements && !hasText(binding)
            && binding.Attributes().All(attribute => attribute.Name == "action" || attribute.Name == target)
            && bindings.TryGetValue(CTRQGame.renameActionsNames(binding.getString("action", "")), out string? bound)
            && bound == binding.Attribute(target)?.Value);
    }

    private static bool hasText(XElement aElement) => aElement.Nodes().OfType<XText>().Any(text => !string.IsNullOrWhiteSpace(text.Value));

    private XElement serializeMaps() => new("maps", SECTIONS.Select(section => new XElement(section.Section, serializeMaps(section.Type))));

    private IEnumerable<XElement> serializeMaps(int aType) => isKeyboardType(aType)
        ? getKeyboardMaps(isOwnStyleType(aType)).Select(map => map.serializeMap())
        : getJoystickMaps(isOwnStyleType(aType)).Select(map => map.serializeMap());

    private List<CKeyboardMap> getKeyboardMaps(bool aOwnStyle) => aOwnStyle ? mKeyboardMaps : mKeyboardTraditionalMaps;
    private List<CJoystickMap> getJoystickMaps(bool aOwnStyle) => aOwnStyle ? mJoystickMaps : mJoystickTraditionalMaps;
    private static bool usesOwnStyle(int aPlayerID) => CGameSettings.inst()?.getControllerStyle(aPlayerID) == OWN_CONTROL_STYLE;
    private static bool isKeyboardType(int aType) => aType is MAP_TYPE_KEYBOARD or MAP_TYPE_KEYBOARD_TRADITIONAL;
    private static bool isOwnStyleType(int aType) => aType is MAP_TYPE_KEYBOARD or MAP_TYPE_JOYSTICK;

    private static void replace<TMap>(List<TMap> aMaps, IEnumerable<TMap> aNewMaps)
    {
        aMaps.Clear();
        aMaps.AddRange(aNewMaps);
    }

    private static TMap? find<TMap>(IEnumerable<TMap> aMaps, Func<TMap, bool> aMatches)
    {
        TMap? map = aMaps.FirstOrDefault(aMatches);
        if (map == null) Log.Info("Couldn't find the map");
        return map;
    }
}
