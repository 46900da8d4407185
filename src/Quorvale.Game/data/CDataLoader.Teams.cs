using static Quorvale.Teams.CTeamDataManager;

namespace Quorvale.Data;

// The team database and all that refers to teams.
public partial class CDataLoader
{
    /// <summary>False sends the game to the screen that offers to reset the teams.</summary>
    public bool mLocalTeamsLoaded = true;

    /// <summary>A teams file of an older version was found, and <see cref="mOldTeams"/> differ from the stock teams.</summary>
    public bool mShouldShowUpdateTeamsScreen;
    public List<CTRQTeamData> mOldTeams = [];

    private static CTeamDataManager Teams => CTeamDataManager.inst();

    /// <summary>The first form of a team wins, so the user's edits come before the stock teams.</summary>
    public void loadTeamData()
    {
        Teams.clearTeams();
        Teams.mAddedTeams.clear();
        Teams.mModifiedTeams.Clear();
        adoptOldTeamsFile();

        CTeamDataLoader.parseData(SAVED_MODIFIED_TEAMS.getValue(), Teams, false);
        Teams.mModifiedTeams.AddRange(Teams.getKeyList());
        CTeamDataLoader.loadMissingTeams(CDataFiles.getRoot(STOCK_TEAMS_PATH), Teams);
        CTeamDataLoader.parseData(SAVED_ADDED_TEAMS.getValue(), Teams, true);
        SAVED_MODIFIED_TEAMS.markUnreadElements(Teams.mModifiedTeams.Contains);
        SAVED_ADDED_TEAMS.markUnreadElements(Teams.mAddedTeams.contains);
    }

    public void loadTeamDataDependantData()
    {
        resetTeamDataDependantData();
        loadLeagueData();
        loadTournamentData();
        CCustomTeamDataManager.inst().resetCustomTeams();
        loadAddedLeagueData();
        loadAddedTournamentData();
        CCustomTeamDataManager.SAVED_CLUBS.markUnreadElements(CCustomTeamDataManager.inst().getTeamKeyList().Contains);
        CLeagueDataManager.SAVED_POOLS.markUnreadElements(CLeagueDataManager.inst().mAddedTournamentTeams.contains);
        CTournamentDataManager.SAVED_TOURNAMENTS.markUnreadElements(CTournamentDataManager.inst().mAddedTournaments.contains);

        var competitions = new CTournamentManager();
        CLocalData saves = CLocalData.inst();
        competitions.loadTournamentRanks(saves.getDocumentValue(CTournamentManager.KEY_RANKS), true);
        competitions.loadTournamentsFromLocalData();
        competitions.loadFinalMatches(saves.getDocumentValue(CTournamentManager.KEY_FINALS), true);
        CCareerManager.inst().loadSavesFromLocalData();
    }

    public void loadLeagueData() => CLeagueDataLoader.load(CDataFiles.getText("Data/tournament_teams"), CLeagueDataManager.inst(), false);

    public void loadTournamentData() =>
        CTournamentDataLoader.load(CDataFiles.getText("Data/tournaments"), CTournamentDataManager.inst(), false);

    /// <summary>The pools of the user's competitions; an empty list is stored first when the save has none.</summary>
    public void loadAddedLeagueData() =>
        CLeagueDataLoader.load(CLeagueDataManager.SAVED_POOLS.getValue(), CLeagueDataManager.inst(), true);

    /// <summary>The user's competitions; an empty list is stored first when the save has none.</summary>
    public void loadAddedTournamentData() =>
        CTournamentDataLoader.load(CTournamentDataManager.SAVED_TOURNAMENTS.getValue(), CTournamentDataManager.inst(), true);

    public void resetTeamDataDependantData()
    {
        CLeagueDataManager.inst().clear();
        CLeagueDataManager.inst().mAddedTournamentTeams.clear();
        CTournamentDataManager.inst().clear();
        CTournamentDataManager.inst().mAddedTournaments.clear();
        CTournamentManager.mInst?.destroy();
        CCareerManager.inst().clear();
    }

    /// <summary>Drops from the list the teams that equal their stock version.</summary>
    public void filterOfficialTeams(List<CTRQTeamData> aTeams)
    {
        if (aTeams.Count == 0) return;
        var stock = CTeamDataLoader.getTeamsInFile(CDataFiles.getRoot(STOCK_TEAMS_PATH).entries("teams")).ToDictionary(team => team.mKeyName);
        aTeams.RemoveAll(team => XNode.DeepEquals(Teams.serialize(team, false), Teams.serialize(stock[team.mKeyName], false)));
    }

    /// <summary>Undoes every edit of the stock teams. After a failed start, all that refers to teams is read again too.</summary>
    public void resetTeamsXML(bool aResetFromInit)
    {
        deleteModifiedTeamsFromLocalSave();
        if (aResetFromInit)
        {
            if (loadAllTeamData()) CGameSettings.inst().reloadLineUps();
            return;
        }
        loadTeamData();
        CCustomTeamDataManager.inst().resetCustomTeams();
        refreshTeamReferences();
    }

    public void resetTeamsXML(List<CTRQTeamData> aTeams)
    {
        Teams.clearTeams(aTeams);
        loadTeamsData(aTeams);
        refreshTeamReferences();
    }

    public void resetTeamXML(string aTeamKey)
    {
        Teams.clearModifiedTeam(aTeamKey);
        Teams.clearTeam(aTeamKey);
        loadTeamData(aTeamKey);
        refreshTeamReferences();
    }

    /// <summary>Reads one team again from the stock teams into the database.</summary>
    public void loadTeamData(string aTeamKey) =>
        reloadStockTeams("Error loading team data", stock => CTeamDataLoader.loadTeam(stock, Teams, aTeamKey));

    /// <summary>Reads the listed teams again from the stock teams into the database.</summary>
    public void loadTeamsData(List<CTRQTeamData> aTeams) =>
        reloadStockTeams("Error loading teams data", stock => CTeamDataLoader.loadTeams(stock, Teams, aTeams));

    public void deleteModifiedTeamsFromLocalSave() => Teams.clearModifiedKeys(_ => true);
    public static void destroyOldTeamsFile() => App.Storage.Delete(OLD_TEAMS_FILE);

    private bool loadAllTeamData() => mLocalTeamsLoaded = CXml.tryRead("the teams", () =>
    {
        loadTeamData();
        loadTeamDataDependantData();
    }) && Teams.getKeyList().Count > 0;

    // The file goes only once its teams are safely in the save. A file, or a team in it, that cannot be read, or a team read
    // with stand-ins, leaves the other teams to load: the file is kept as it is under a new name instead of going.
    private void adoptOldTeamsFile()
    {
        mOldTeams = [];
        mShouldShowUpdateTeamsScreen = false;
        if (!App.Storage.Exists(OLD_TEAMS_FILE)) return;

        XElement? root = null;
        if (!CXml.tryRead(OLD_TEAMS_FILE, () => root = App.Storage.ReadXml(OLD_TEAMS_FILE).Root!))
        {
            App.Storage.MarkUnread(OLD_TEAMS_FILE);
            CXml.tryRead("the place to keep " + OLD_TEAMS_FILE, destroyOldTeamsFile);
            return;
        }
        // The shape is looked at before the reader adds to a team element the coach that it lacks.
        if (!isInWrittenShape(root!, "data", OLD_TEAMS_FILE)) App.Storage.MarkUnread(OLD_TEAMS_FILE);
        XElement[] elements = [.. root!.entries("teams")];
        HashSet<string?> stockKeys = [.. CDataFiles.getRoot(STOCK_TEAMS_PATH).entries("teams").Select(team => team.Attribute("key")?.Value)];
        foreach (XElement element in elements)
        {
            string? key = element.Attribute("key")?.Value;
            CTRQTeamData? team = null;
            if (!stockKeys.Contains(key)) Log.Notice($"{OLD_TEAMS_FILE} holds a team of the key '{key}', which no stock team has; it is not taken in.");
            else if (CXml.tryRead($"the team {key} of {OLD_TEAMS_FILE}", () => team = CTeamDataLoader.parseTeam(element, false, aIsStored: true))) mOldTeams.Add(team!);
            if (team == null || CSavedList.hasStandIn(element)) App.Storage.MarkUnread(OLD_TEAMS_FILE);
        }
        filterOfficialTeams(mOldTeams);
        foreach (CTRQTeamData team in mOldTeams.Where(team => SAVED_MODIFIED_TEAMS.find(team.mKeyName) == null))
            SAVED_MODIFIED_TEAMS.put(Teams.serialize(team, false));
        if (SAVED_MODIFIED_TEAMS.save()) CXml.tryRead("the place to keep " + OLD_TEAMS_FILE, destroyOldTeamsFile);
        mShouldShowUpdateTeamsScreen = mOldTeams.Count > 0;
    }

    // The parts that the game writes into each element of a teams file, below its root; the elements not named here hold nothing
    // at all. A list holds any number of its parts, any other element each of its parts at most once.
    private static readonly Dictionary<XName, XName[]> TEAMS_FILE_PARTS = new()
    {
        ["data"] = ["teams"],
        ["teams"] = ["team"],
        ["team"] = ["teamStyle", "players", "coach", "flagInfo"],
        ["players"] = ["player"],
    };
    private static readonly XName[] TEAMS_FILE_LISTS = ["teams", "players"];

    // The reader takes the teams, the players and the parts of a team by their places whatever their names, and the first of a
    // part that is repeated, so a file that damage renamed, repeated or wrote text into reads with no value missing, and a team
    // of it may then equal its stock one and not be taken in. Such a file was not read as it was written: it is kept as it is
    // before it goes.
    private static bool isInWrittenShape(XElement aElement, XName aShape, string aWhere)
    {
        XName[] parts = TEAMS_FILE_PARTS.GetValueOrDefault(aShape, []);
        bool isInShape = true;
        foreach (XNode node in aElement.Nodes())
        {
            string? odd = node switch
            {
                XText => "text",
                not XElement => "a " + node.NodeType.ToString().ToLowerInvariant(),
                XElement part when !parts.Contains(part.Name) => $"<{part.Name}>",
                XElement part when !TEAMS_FILE_LISTS.Contains(aShape) && part.ElementsBeforeSelf(part.Name).Any() => $"<{part.Name}> more than once",
                _ => null,
            };
            if (odd != null)
            {
                Log.Notice($"{aWhere} holds {odd}, which the game does not write there; the file is kept as it is before it goes.");
                isInShape = false;
                continue;
            }
            var element = (XElement)node;
            string where = element.Name == "team" ? $"{OLD_TEAMS_FILE}, the team {element.getString("key", "")}"
                : element.Name == "player" ? $"{aWhere}, player {element.ElementsBeforeSelf().Count()}"
                : $"{aWhere}, {element.Name}";
            isInShape &= isInWrittenShape(element, element.Name, where);
        }
        return isInShape;
    }

    private static void reloadStockTeams(string aFailure, Action<XElement> aLoad)
    {
        if (!CXml.tryRead("the stock teams", () => aLoad(CDataFiles.getRoot(STOCK_TEAMS_PATH)))) Log.Error(aFailure);
    }

    private static void refreshTeamReferences()
    {
        CLeagueDataManager.inst().resetTeams();
        CTournamentDataManager.inst().resetTeams();
        CTournamentManager.mInst?.resetPlayers();
        CCareerManager.inst().resetTeams();
        CGameSettings.inst().resetFriendlyMatchTeams();
    }
}
