/*
 * Finds colours by pack and name, names by colour value, and random colours for new characters and
 * kits. The getters for a single use fix the pack and hand the search to CColorPack, and those
 * returning a Color give the first shade only. CColorDataLoader adds the packs, which must be in
 * place before any getter is called. The constructor registers the instance that inst returns.
 */
namespace Quorvale.Data;

/// <summary>Every named colour, by pack. Documents and saves hold colours by name only.</summary>
public class CColorDataManager : CDictionary<string, CColorPack>
{
    public const string PACK_TEAM = "teamColors";
    public const string PACK_HAIR = "hairColors";
    public const string PACK_SKIN = "skinColors";
    public const string PACK_EYES = "eyeColors";
    public const string PACK_ORIGINAL = "originalColors";

    /// <summary>
    /// The first pack holding the name wins, so a name found in both the hair and the team pack
    /// gives the hair colour.
    /// </summary>
    private static readonly string[] SEARCH_ORDER = [PACK_HAIR, PACK_SKIN, PACK_EYES, PACK_TEAM, PACK_ORIGINAL];

    // Left to the editors: nobody new starts out with these.
    private static readonly string[] ODD_HAIR = ["purple", "pink", "blue", "violet", "green", "skyBlue", "aqua", "turquoise"];
    private static readonly string[] ODD_EYES = ["red", "fire"];
    private static readonly string[] ODD_SKIN =
        ["black", "black2", "black3", "palid", "palid2", "palid3", "gray", "gray2", "brown3", "brown4"];
    /// <summary>
    /// Names are compared exactly, including case, with those in the document: "GoalRed" and
    /// "goalYellow" must keep their different capitals. A name that the pack lacks excludes
    /// nothing.
    /// </summary>
    private static readonly string[] ODD_CLOTHES =
    [
        "GoalRed", "red1", "red3", "orange", "beige", "orange2", "yellow", "goalYellow", "green2", "green3", "green4",
        "GoalGreen", "violet", "magenta", "pink", "red2", "aqua", "GoalOrange",
    ];

    public static CColorDataManager mInst = null!;

    public static CColorDataManager inst() => mInst;

    public CColorDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        // From here on inst returns null until another manager is constructed.
        mInst = null!;
    }

    public CColorPack getColorPack(string aColorPackName) => get(aColorPackName);
    public List<string> getListOfColorNames(string aColorPack) => get(aColorPack).getKeyList();
    public string? getNameOfColor(string aPack, Color aColor) => get(aPack).getNameOf(aColor);

    /// <summary>
    /// Packs are looked up one by one, and the search stops at the first hit. An unknown name gives
    /// a new pair with empty names and default colours instead of null, so check mColorName to
    /// notice a miss.
    /// </summary>
    public CColorPair getColorFromAnyPack(string aColorName) =>
        SEARCH_ORDER.Select(get).FirstOrDefault(pack => pack.contains(aColorName))?.get(aColorName) ?? new CColorPair();

    public Color getTeamColor(string aColorName) => get(PACK_TEAM).get(aColorName).mFirstColor;
    public Color getHairColor(string aColorName) => get(PACK_HAIR).get(aColorName).mFirstColor;
    public Color getSkinColor(string aColorName) => get(PACK_SKIN).get(aColorName).mFirstColor;
    public Color getEyesColor(string aColorName) => get(PACK_EYES).get(aColorName).mFirstColor;
    public Color getOriginalColor(string aColorName) => getOriginalColorPair(aColorName).mFirstColor;
    public CColorPair getOriginalColorPair(string aColorName) => get(PACK_ORIGINAL).get(aColorName);

    /// <summary>
    /// Null when no first shade in the pack matches; if several do, the earliest one names it.
    /// </summary>
    public string? getTeamColorName(Color aColor) => getNameOfColor(PACK_TEAM, aColor);
    public string? getHairColorName(Color aColor) => getNameOfColor(PACK_HAIR, aColor);
    public string? getSkinColorName(Color aColor) => getNameOfColor(PACK_SKIN, aColor);
    public string? getEyesColorName(Color aColor) => getNameOfColor(PACK_EYES, aColor);
    public string? getOriginalColorName(Color aColor) => getNameOfColor(PACK_ORIGINAL, aColor);

    /// <summary>
    /// These draw from the whole pack, while the starting variants below leave out the odd names.
    /// </summary>
    public Color getRandomTeamColor() => get(PACK_TEAM).getRandomPair().mFirstColor;
    public Color getRandomHairColor() => get(PACK_HAIR).getRandomPair().mFirstColor;
    public Color getRandomSkinColor() => get(PACK_SKIN).getRandomPair().mFirstColor;
    public Color getRandomEyesColor() => get(PACK_EYES).getRandomPair().mFirstColor;
    public Color getRandomOriginalColor() => get(PACK_ORIGINAL).getRandomPair().mFirstColor;

    /// <summary>
    /// At least one colour of the pack must stay off the excluded list, or there is nothing to draw
    /// from.
    /// </summary>
    public Color getRandomStartingHairColor() => get(PACK_HAIR).getRandomPair(ODD_HAIR).mFirstColor;
    public Color getRandomStartingSkinColor() => get(PACK_SKIN).getRandomPair(ODD_SKIN).mFirstColor;
    public Color getRandomStartingTeamColor() => get(PACK_TEAM).getRandomPair(ODD_CLOTHES).mFirstColor;
    /// <summary>
    /// Returns the whole pair, unlike its neighbours, so the caller also gets the second shade.
    /// </summary>
    public CColorPair getRandomStartingEyeColorPair() => get(PACK_EYES).getRandomPair(ODD_EYES);
}
