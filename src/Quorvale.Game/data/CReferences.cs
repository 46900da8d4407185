namespace Quorvale.Data;

/// <summary>
/// Turns the names that documents and saves hold (colours, formations, stadiums, trophies and other pictures) into what they
/// name. Every reader goes through here, so that a name that names nothing costs no more than that value: it gets the default
/// that the game uses where the value is missing, and the log gets a warning that names the key and the value, once a run.
/// A name that is there but names nothing also marks the element that holds it (see <see cref="CSavedList.markStandIn"/>),
/// so that a stored element is kept aside before a value of the stand-in's takes its place; a name that is missing costs
/// nothing that the stand-in would replace.
/// </summary>
public static class CReferences
{
    /// <summary>A kit, flag or clothes colour that has no name of its own shows white.</summary>
    public const string DEFAULT_TEAM_COLOR = "white";

    /// <summary>The formation of a new club.</summary>
    public const string DEFAULT_FORMATION = "442MIDFIELD";

    /// <summary>The cup of a competition made in the editor.</summary>
    public const string DEFAULT_TROPHY = "party_cup";

    public const string DEFAULT_STADIUM = CTRQBaseState.DEFAULT_STADIUM_KEY;

    /// <summary>Stands for a stadium drawn for each match.</summary>
    private const string RANDOM_STADIUM = "Random";

    private static readonly HashSet<string> mStandIns = [];

    /// <summary>The warnings of this run, also where the log is off, as release builds have it.</summary>
    public static IReadOnlyCollection<string> getStandIns() => mStandIns;

    /// <summary>The colour of a name in a pack. The teams' pack falls back on white, the others on their first colour.</summary>
    public static CColorPair color(string aPack, string? aName, string aWhere, XElement? aOwner = null)
    {
        CColorPack pack = CColorDataManager.inst().get(aPack);
        if (aName != null && pack.contains(aName)) return pack.get(aName);

        CColorPair fallback = pack.contains(DEFAULT_TEAM_COLOR) && aPack == CColorDataManager.PACK_TEAM
            ? pack.get(DEFAULT_TEAM_COLOR)
            : pack.getList()[0];
        standIn(aWhere, aName, "colour of " + aPack, fallback.mColorName, aOwner);
        return fallback;
    }

    public static string colorName(string aPack, string? aName, string aWhere, XElement? aOwner = null) =>
        color(aPack, aName, aWhere, aOwner).mColorName;

    /// <param name="aDefault">What stands in where the value is missing, when that is not the formation of a new club.</param>
    public static string formation(string? aID, string aWhere, string? aDefault = null, XElement? aOwner = null)
    {
        CFormationDataManager formations = CFormationDataManager.inst();
        if (aID != null && formations.contains(aID)) return aID;

        string fallback = aDefault != null && formations.contains(aDefault) ? aDefault
            : formations.contains(DEFAULT_FORMATION) ? DEFAULT_FORMATION
            : formations.getKeyList()[0];
        standIn(aWhere, aID, "formation", fallback, aOwner);
        return fallback;
    }

    /// <summary>A stadium key; "Random" stands for a stadium drawn for each match and is kept.</summary>
    public static string stadium(string? aKey, string aWhere, XElement? aOwner = null)
    {
        CTRQStadiumDataManager stadiums = CTRQStadiumDataManager.inst();
        if (aKey != null && (aKey == RANDOM_STADIUM || stadiums.contains(aKey))) return aKey;

        string fallback = stadiums.contains(DEFAULT_STADIUM) ? DEFAULT_STADIUM : stadiums.getKeyList()[0];
        standIn(aWhere, aKey, "stadium", fallback, aOwner);
        return fallback;
    }

    /// <summary>The ground of a career's stadium; the short grass of a new career stands in for one that names nothing.</summary>
    public static string floor(string? aKey, string aWhere, XElement? aOwner = null)
    {
        if (aKey != null && CTRQStadiumDataManager.inst().mFloorTypes.contains(aKey)) return aKey;
        standIn(aWhere, aKey, "ground", CCareer.FLOOR_SHORT_GRASS, aOwner);
        return CCareer.FLOOR_SHORT_GRASS;
    }

    /// <summary>The situation that a career shows next; one that names nothing leaves the next card to be drawn from the deck.</summary>
    public static string situation(string aKey, string aWhere, XElement? aOwner = null)
    {
        if (aKey.Length == 0 || CTRQSituationDataManager.inst().contains(aKey)) return aKey;
        standIn(aWhere, aKey, "situation", "a card drawn from the deck", aOwner);
        return "";
    }

    /// <summary>The path itself when the picture exists, else the default's.</summary>
    public static string picture(string aPath, string aDefaultPath, string aWhere, XElement? aOwner = null)
    {
        if (App.Resources.Exists(aPath)) return aPath;
        standIn(aWhere, aPath, "picture", aDefaultPath, aOwner);
        return aDefaultPath;
    }

    /// <summary>
    /// The trophy that a competition shows: the one its definition names, or else the one of the competition's own key, or else
    /// the cup of a competition made in the editor. <paramref name="aPath"/> turns a trophy key into its picture's path.
    /// </summary>
    public static string trophy(string aTournamentId, Func<string, string> aPath)
    {
        CTournamentDataManager definitions = CTournamentDataManager.inst();
        string named = definitions.contains(aTournamentId) ? definitions.get(aTournamentId).mTrophyId : "";
        foreach (string candidate in (string[])[named, aTournamentId])
        {
            if (candidate.Length > 0 && App.Resources.Exists(aPath(candidate))) return candidate;
        }
        warn($"the competition {aTournamentId}, trophyId", named, "trophy", DEFAULT_TROPHY);
        return DEFAULT_TROPHY;
    }

    private static void standIn(string aWhere, string? aValue, string aKind, string aFallback, XElement? aOwner)
    {
        if (aValue != null && aOwner != null) CSavedList.markStandIn(aOwner);
        warn(aWhere, aValue, aKind, aFallback);
    }

    private static void warn(string aWhere, string? aValue, string aKind, string aFallback)
    {
        string message = aValue == null
            ? $"{aWhere} names no {aKind}; {aFallback} stands in"
            : $"{aWhere} names no {aKind}: \"{aValue}\"; {aFallback} stands in";
        if (mStandIns.Add(message)) Log.Notice(message);
    }
}
