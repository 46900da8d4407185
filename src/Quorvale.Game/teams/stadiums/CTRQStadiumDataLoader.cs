/*
 * Turns XML into stadiums and floor types. The path for stadiums runs from load through parseData
 * to parseStadium, which builds one object per entry and fills in its colour tables, seats and
 * walls. Names of sides and goal types become numbers by their position in the arrays below, and
 * those numbers are what the rest of the data uses. Floor types are read separately by the
 * manager's constructor and have to be there first, because each new stadium looks up its floor.
 */
namespace Quorvale.Teams;

/// <summary>Reads the documents of the stadiums and of the floor types.</summary>
public static class CTRQStadiumDataLoader
{
    public const string FAN_CENTER_XML_VALUE = "CENTER";
    public const string FAN_LEFT_XML_VALUE = "LEFT";
    public const string FAN_RIGHT_XML_VALUE = "RIGHT";
    public const string FAN_CENTER_STANDING_XML_VALUE = "CENTER_STANDING";
    public const string FAN_LEFT_STANDING_XML_VALUE = "LEFT_STANDING";
    public const string FAN_RIGHT_STANDING_XML_VALUE = "RIGHT_STANDING";

    // Only the first three sides have walls.
    private const int PLANE_SIDES = 3;

    /// <summary>
    /// The position is the goal type: "A" is 0 and "F" is 5, so reordering the array changes the
    /// meaning of stored numbers.
    /// </summary>
    private static readonly string[] GOAL_TYPES = ["A", "B", "C", "D", "E", "F"];

    /// <summary>
    /// The order is a contract: the index is the side number in CTRQStadiumData, and the sides with
    /// walls must stay in the first PLANE_SIDES places.
    /// </summary>
    private static readonly string[] SIDES =
    [
        FAN_CENTER_XML_VALUE, FAN_LEFT_XML_VALUE, FAN_RIGHT_XML_VALUE,
        FAN_CENTER_STANDING_XML_VALUE, FAN_LEFT_STANDING_XML_VALUE, FAN_RIGHT_STANDING_XML_VALUE,
    ];

    /// <summary>
    /// A number outside the array, such as -1 or 6, gives an empty string instead of an exception.
    /// </summary>
    public static string getStringForSide(int aSide) => SIDES.ElementAtOrDefault(aSide) ?? "";

    public static void load(string aXML, CTRQStadiumDataManager aManager) =>
        CXml.read(aXML, root => parseData(root, aManager), "XML Stadiums File badly formatted ");

    public static void parseData(XElement aRoot, CTRQStadiumDataManager aManager)
    {
        foreach (XElement stadium in aRoot.entries("stadiums"))
        {
            string key = stadium.getString("key");
            // The first stadium with a key wins; a later one is logged and skipped without being
            // parsed.
            if (aManager.contains(key)) Log.Warning($"The stadium with the key {key} is duplicated on the xml.");
            else aManager.add(key, parseStadium(stadium));
        }
    }

    public static CTRQStadiumData parseStadium(XElement aElement)
    {
        string key = aElement.getString("key");
        // An unknown goal type is found at -1 and raised to 0, which is "A". A stadium without a
        // name falls back to its key.
        var stadium = new CTRQStadiumData(
            key, aElement.getInt("id"), aElement.getBool("available"), Math.Max(0, findIn(GOAL_TYPES, aElement, "goalType")),
            aElement.getString("name", key), aElement.getString("floorType"), aElement.getBool("careermode"));

        stadium.mLutKeys.AddRange(aElement.entries("luts").Select(lut => lut.getString("key")));
        foreach (XElement fan in aElement.entries("fans"))
        {
            // A seat with an unknown side is skipped silently, and height is always 0 because only
            // x and y are read.
            if (findIn(SIDES, fan, "side") is >= 0 and var side) stadium.addFan(side, new CVector(fan.getFloat("x"), fan.getFloat("y"), 0));
        }
        foreach (XElement plane in aElement.entries("planes"))
        {
            // Standing sides are valid names but have no walls: "LEFT_STANDING" is 4, which is not
            // below 3, so the entry is dropped.
            if (findIn(SIDES, plane, "side") is >= 0 and < PLANE_SIDES and var side)
                stadium.addPlane(side, new CVector(plane.getFloat("x"), plane.getFloat("y"), plane.getFloat("z")));
        }
        return stadium;
    }

    public static CDictionary<string, CTRQStadiumFloorType> loadFloorTypes()
    {
        var floors = new CDictionary<string, CTRQStadiumFloorType>();
        CXml.read(CDataFiles.getText("Data/stadiumFloorTypes"), root =>
        {
            foreach (XElement floor in root.entries("floorTypes")) floors.add(floor.getString("key"), new CTRQStadiumFloorType(floor));
        });
        return floors;
    }

    /// <summary>
    /// Only the attribute is upper-cased, so array entries must be in capitals. Invariant casing
    /// makes "right" match "RIGHT" even under a Turkish locale, where i has a different capital. No
    /// match gives -1.
    /// </summary>
    private static int findIn(string[] aValues, XElement aElement, string aAttribute) =>
        Array.IndexOf(aValues, aElement.getString(aAttribute).ToUpperInvariant());
}
