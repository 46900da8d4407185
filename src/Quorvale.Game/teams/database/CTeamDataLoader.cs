/*
 * Turns team elements into registered teams: parseTeam builds each one from its XML, then register
 * gives it its home stadium and adds it to the database. Stadium keys come from a separate data
 * file, read once at the start of each load and passed down. Teams of the user's save go through
 * parseData, which guards each element separately, while the stock document goes through
 * loadWhere, which filters by key and lets a failure end the load.
 */
namespace Quorvale.Teams;

/// <summary>Reads documents of teams into the team database.</summary>
public static partial class CTeamDataLoader
{
    /// <summary>Registers the teams of a list in the user's save. One that cannot be read is logged and skipped.</summary>
    public static void parseData(XElement aElem, CTeamDataManager aTeamDataManager, bool aIsAddedTeam)
    {
        Dictionary<string, string> stadiums = getTeamStadiums();
        foreach (XElement element in aElem.entries("teams"))
        {
            // The label is built before the guarded callback runs, so it takes an empty default
            // for a team without a key.
            CXml.tryRead($"the team {element.getString("key", "")}", () =>
            {
                CTRQTeamData team = parseTeam(element, aIsAddedTeam, aIsStored: true);
                register(team, aTeamDataManager, stadiums);
                // Must follow register, since the team is read back from the database by its key.
                if (aIsAddedTeam) aTeamDataManager.updateAddedTeamData(team.mKeyName, aTeamDataManager.get(team.mKeyName));
            });
        }
    }

    public static void load(XElement aElem, CTeamDataManager aTeamDataManager, bool aIsAddedTeam) =>
        parseData(aElem, aTeamDataManager, aIsAddedTeam);

    public static void load(XDocument aDoc, CTeamDataManager aTeamDataManager, bool aIsAddedTeam) =>
        parseData(aDoc.Root!, aTeamDataManager, aIsAddedTeam);

    /// <summary>Registers each team of the document whose key the database lacks.</summary>
    public static void loadMissingTeams(XElement aRoot, CTeamDataManager aTeamDataManager) =>
        loadWhere(aRoot, aTeamDataManager, key => !aTeamDataManager.contains(key));

    public static void loadTeam(XElement aRoot, CTeamDataManager aTeamDataManager, string aTeamKey)
    {
        loadWhere(aRoot, aTeamDataManager, key => key == aTeamKey);
        // Saves what the database holds under the key, so the load has to come first.
        aTeamDataManager.saveData(aTeamDataManager.get(aTeamKey), false, false);
    }

    /// <summary>Registers the document's version of each listed team and forgets the user's changes to it.</summary>
    public static void loadTeams(XElement aRoot, CTeamDataManager aTeamDataManager, List<CTRQTeamData> aTeams)
    {
        loadWhere(aRoot, aTeamDataManager, key => getTeamDataFromList(key, aTeams) != null);
        aTeamDataManager.clearModifiedTeams(aTeams);
    }

    /// <summary>
    /// Parses without registering. The false leaves any flagInfo unread, and one team that throws
    /// loses the whole list.
    /// </summary>
    public static List<CTRQTeamData> getTeamsInFile(IEnumerable<XElement> aTeamElements) =>
        [.. aTeamElements.Select(element => parseTeam(element, false))];

    /// <summary>
    /// Of several teams with the same key the last wins; null means that none has it.
    /// </summary>
    public static CTRQTeamData? getTeamDataFromList(string aKeyName, List<CTRQTeamData> aTeams) =>
        aTeams.FindLast(team => team.mKeyName == aKeyName);

    /// <summary>The home stadium's key by team key.</summary>
    public static Dictionary<string, string> getTeamStadiums()
    {
        Dictionary<string, string> stadiums = [];
        CXml.read(CDataFiles.getText("Data/teamStadiums"), root =>
        {
            // Add throws on a key that is already there, so a team may be listed only once.
            foreach (XElement team in root.entries("teams")) stadiums.Add(team.getString("key"), team.getString("stadiumKey"));
        });
        return stadiums;
    }

    private static void loadWhere(XElement aRoot, CTeamDataManager aTeamDataManager, Predicate<string> aIsWanted)
    {
        Dictionary<string, string> stadiums = getTeamStadiums();
        foreach (XElement element in aRoot.entries("teams"))
        {
            // The predicate runs just before its element is parsed, so it sees the teams
            // registered earlier in this loop: for loadMissingTeams, the second of two elements
            // with one key is skipped.
            if (aIsWanted(element.getString("key"))) register(parseTeam(element, false), aTeamDataManager, stadiums);
        }
    }

    private static void register(CTRQTeamData aTeam, CTeamDataManager aTeamDataManager, Dictionary<string, string> aStadiums)
    {
        // A team that the stadium file doesn't list gets null here.
        aTeam.setStadiumKey(aStadiums.GetValueOrDefault(aTeam.mKeyName));
        aTeamDataManager.add(aTeam.mKeyName, aTeam);
    }
}
