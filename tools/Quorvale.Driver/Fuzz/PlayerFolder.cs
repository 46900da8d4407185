using Quorvale.Career;
using Quorvale.Editors;

namespace Quorvale.Driver;

/// <summary>
/// The data folder of a player who has been at it for a while, written by the game's own stores: a created team, an edited
/// stock team, a created competition with a cup under way in it, a stock cup, a league and a party cup under way, two careers
/// a few days in, a third in its second season whose seasons stand in season files, a changed setting, the controller maps
/// and the teams file of an older version, with a stock team that the player changed there.
/// </summary>
public static class PlayerFolder
{
    public const string CreatedTeam = CTeamDataManager.ADDED_TEAM_PREFIX + "1";
    public const string CreatedCompetition = CTournamentDataManager.ADDED_TOURNAMENT_PREFIX + "1";
    public const string EditedTeam = "Team_ARG";
    /// <summary>The stock team that the older version's teams file holds as the player changed it.</summary>
    public const string OldFileTeam = "Team_BRA";
    public const int CupSlot = 1, LeagueSlot = 2, CreatedCompetitionSlot = 3;
    public const int PartySlot = CTournamentManager.TOTAL_STANDARD_SLOTS + 1;
    public const int ChangedZoom = 100;

    /// <summary>The slots that hold a competition, and the career slots that hold a career.</summary>
    public static readonly int[] CompetitionSlots = [CupSlot, LeagueSlot, CreatedCompetitionSlot, PartySlot];
    public static readonly int[] CareerSlots = [1, 2, SecondSeasonSlot];

    /// <summary>The career slot whose career finished a season and keeps its seasons in files of their own.</summary>
    public const int SecondSeasonSlot = 3;

    public static void Build(string folder)
    {
        Directory.CreateDirectory(folder);
        using var session = new GameSession(Options(folder));
        session.StartGame();
        CGameSettings.inst().setGlobalHintsActivated(false);

        var created = new CTRQTeamData { mKeyName = CreatedTeam, mShortName = "MUD" };
        created.setLongName("Mud Lane Rovers", true);
        created.randomize();
        created.randomizeFlag();
        CTeamDataManager.inst().saveAddedTeam(created);

        CTRQTeamData edited = CTeamDataManager.inst().get(EditedTeam);
        edited.setLongName("Argentina of the Plate", true);
        edited.mShortName = "ARP";
        CTeamDataManager.inst().saveData(edited, false, true);

        // The competition as the editor saves it: eight teams in a knockout, the created and the edited team among them.
        var draft = new CTournamentDraft { mName = "Garden Cup", mFormat = 1 };
        draft.mTeams.AddRange([CreatedTeam, EditedTeam, "Team_BRA", "Team_ESP", "Team_FRA", "Team_GER", "Team_ITA", "Team_ENG"]);
        draft.save();

        Under_way(CompetitionRun.Start("golden_cup", slot: CupSlot), CupSlot, 2);
        Under_way(CompetitionRun.Start("crown_league", slot: LeagueSlot), LeagueSlot, 3);
        Under_way(CompetitionRun.Start(CreatedCompetition, [CTeamDataManager.inst().get(CreatedTeam)], CreatedCompetitionSlot), CreatedCompetitionSlot, 1);
        var names = new CDictionary<string, string>();
        Under_way(CompetitionRun.Start(CompetitionRun.PartyCup, CLeagueDataManager.inst().get(CompetitionRun.PartyCup).getTeams().Take(3), PartySlot, names),
            PartySlot, 1);
        CTournamentManager.inst().clearTournament();

        foreach (int slot in CareerSlots.Where(slot => slot != SecondSeasonSlot)) StartCareer(slot, days: 2 + 6 * slot);
        SecondSeason(SecondSeasonSlot);

        CGameSettings.inst().setZoomLevel(ChangedZoom);
        CGameSettings.inst().saveSettings();
        CInputManager.inst().saveMaps();
        OlderTeamsFile();
        session.Host.Stop();
    }

    public static HostOptions Options(string folder) => new() { DataFolder = folder, DurableWrites = false };

    // The teams file that an older version kept beside the save, as it wrote each team; the game takes its changed teams
    // into the save at its next start.
    private static void OlderTeamsFile()
    {
        var teams = CTeamDataManager.inst();
        CTRQTeamData team = teams.get(OldFileTeam);
        string name = team.getLongName(), shortName = team.mShortName;
        team.setLongName("Brazil of the Old Days", true);
        team.mShortName = "BOD";
        XElement changed = teams.serialize(team, false);
        team.setLongName(name, true);
        team.mShortName = shortName;
        App.Storage.WriteXml(CTeamDataManager.OLD_TEAMS_FILE,
            new XDocument(new XElement("data", new XElement("teams", changed, teams.serialize(teams.get("Team_ESP"), false)))));
    }

    // A career that played its first season to the end, and a few days of its second, kept in season files.
    private static void SecondSeason(int slot)
    {
        var careers = CCareerManager.inst();
        careers.mUseSeasonFiles = true;
        careers.setCurrentSlot(slot);
        CCareer career = careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career" + slot, true), slot, "Dock Street", false);
        for (; career.mCurrentDay < CTRQCareerSeasonCalendar.DAYS_IN_SEASON - 1; career.mCurrentDay++)
        {
            if (!career.isMatchDay(career.mCurrentDay) || career.getCurrentTournamentToPlayThisDay(career.mCurrentDay) is not { } competition) continue;
            competition.simulateUntilNextPlayerMatch();
            if (competition.getCurrentMatch() is { } match)
            {
                bool isHome = match.getTeam1() == career.getTeam();
                competition.setCurrentMatchResult(isHome ? 3 : 0, isHome ? 0 : 3, 0, 0);
                competition.simulateUntilNextPlayerMatch();
            }
        }
        career.startNewSeason();
        CTournament league = career.getCurrentMainLeague();
        league.simulateUntilNextPlayerMatch();
        league.setCurrentMatchResult(1, 1, 0, 0);
        league.simulateUntilNextPlayerMatch();
        career.mCurrentDay = 9;
        careers.saveCareer(slot);
        careers.clearCurrentCareer();
        careers.mUseSeasonFiles = false;
    }

    private static void Under_way(CTournament tournament, int slot, int matches)
    {
        for (int i = 0; i < matches && !tournament.isEnded(); i++) tournament.Play(2, i % 3);
        CTournamentManager.inst().saveTournament(slot);
    }

    private static void StartCareer(int slot, int days)
    {
        var careers = CCareerManager.inst();
        careers.setCurrentSlot(slot);
        CCareer career = careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career" + slot, true), slot,
            slot == 1 ? "Mud Lane" : "Harbour Road", true);
        CTournament league = career.getCurrentMainLeague();
        league.simulateUntilNextPlayerMatch();
        league.setCurrentMatchResult(2, 1, 0, 0);
        league.simulateUntilNextPlayerMatch();
        career.mCurrentDay = days;
        careers.saveCareer(slot);
        careers.clearCurrentCareer();
    }
}
