namespace Quorvale.Driver;

/// <summary>Starts a competition in a slot and enters results for the users' matches, without playing them.</summary>
public static class CompetitionRun
{
    public const string PartyCup = "party_cup";

    /// <summary>The users take the first teams of the pool.</summary>
    public static CTournament Start(string key, int users = 1, int slot = 1) =>
        Start(key, CLeagueDataManager.inst().get(key).getTeams().Take(users), slot);

    public static CTournament Start(string key, IEnumerable<CTRQTeamData> teams, int slot = 1, CDictionary<string, string>? names = null)
    {
        CTournamentSettings settings = CTournamentSettings.inst();
        settings.setType(key);
        settings.setSaveSlot(slot);
        settings.addPlayers([.. teams.Select(team => new CTeamMatchValues(team))]);

        CTournamentManager manager = CTournamentManager.inst();
        manager.setCurrentSlot(slot);
        return key == PartyCup ? manager.startCustomTournament(settings, names) : manager.startTournament(settings, names);
    }

    /// <summary>Gives the next match a score, told from the side of the user, or of the home team when two users meet.</summary>
    public static CTournament Play(this CTournament tournament, int scored, int conceded)
    {
        if (tournament.isPlayerTeam(tournament.getCurrentMatch()!.getTeam1())) tournament.simulateCurrentMatchResult(scored, conceded, 0, 0);
        else tournament.simulateCurrentMatchResult(conceded, scored, 0, 0);
        return tournament;
    }

    /// <summary>Wins so many matches, or all that are left, by a margin that tops any table.</summary>
    public static CTournament Win(this CTournament tournament, int matches = int.MaxValue)
    {
        for (int i = 0; i < matches && !tournament.isEnded(); i++) tournament.Play(4, i % 2);
        return tournament;
    }
}
