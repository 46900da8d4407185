namespace Quorvale.Competitions;

/// <summary>The recipe for a group stage, and the draws that fill its groups with one team from each of four pots.</summary>
public class CTournamentStageGroupDesc : CTournamentStageDesc
{
    // Of the teams outside the first two pots.
    private const float THIRD_POT_SHARE = 0.35f;
    private const int THIRD_POT = 2;
    private const int FOURTH_POT = 3;

    public readonly List<CTournamentGroup> mGroups = [];

    public List<CTournamentGroup> getGroups() => mGroups;
    public override List<CTRQTeamData> getParticipatingTeams() => [.. mGroups.SelectMany(group => group.mTeams)];

    public override void reset()
    {
        mType = CTournamentStageData.TYPE_GROUP;
        mPenalties = mExtraTime = mThirdPlace = false;
        mGroups.Clear();
    }

    public void setRandomGroups(CTournamentSettings aSettings, CTRQLeagueData aLeagueData, int aNumberOfGroups) =>
        setRandomGroups(aSettings.getPlayerTeamsData(), aLeagueData, aNumberOfGroups, false);

    /// <summary>Draws from a pool that may hold more teams than there are places. The users' teams always get one.</summary>
    public void setRandomGroups(List<CTRQTeamData> aPlayerTeams, CTRQLeagueData aLeagueData, int aNumberOfGroups, bool aIsCareerMode)
    {
        List<CTRQTeamData> ranked = aLeagueData.getSortedTeams();
        int thirdPotSize = Math.Max(aNumberOfGroups, (int)((ranked.Count - 2 * aNumberOfGroups) * THIRD_POT_SHARE));
        List<CTRQTeamData>[] pots = fillPots(ranked, aNumberOfGroups, thirdPotSize);

        // A guest from outside the pool is seeded lowest, and a career's club third.
        pots[aIsCareerMode ? THIRD_POT : FOURTH_POT].AddRange(aPlayerTeams.Where(team => aLeagueData.getTeam(team.mKeyName) == null));
        drawGroups(pots, aNumberOfGroups, aPlayerTeams);
    }

    /// <summary>Draws as many groups as the teams fill.</summary>
    public void setRandomGroups(List<CTRQTeamData> aTeams)
    {
        int groups = aTeams.Count / CTournamentGroup.SIZE;
        drawGroups(fillPots([.. aTeams.OrderByDescending(team => team.mStats.mTeamStat)], groups, groups), groups, []);
    }

    /// <summary>Takes over given groups. A user's team that is in none of them replaces a computer team, chosen at random.</summary>
    public void setFixedGroups(List<CTournamentGroupData> aGroups, List<CTRQTeamData> aPlayerTeams)
    {
        List<string> places = [.. aGroups.SelectMany(group => group.getList()).Select(team => team.mKeyName)];
        List<string> users = aPlayerTeams.ConvertAll(team => team.mKeyName);
        foreach (string guest in users.Except(places).ToList())
            places[places.IndexOf(CMath.random(places.FindAll(key => !users.Contains(key))))] = guest;

        mGroups.AddRange(aGroups.Zip(places.Chunk(CTournamentGroup.SIZE), (group, keys) => new CTournamentGroup(group.mName, keys)));
    }

    private static List<CTRQTeamData>[] fillPots(List<CTRQTeamData> aRanked, int aGroups, int aThirdPotSize) =>
    [
        [.. aRanked.Take(aGroups)],
        [.. aRanked.Skip(aGroups).Take(aGroups)],
        [.. aRanked.Skip(2 * aGroups).Take(aThirdPotSize)],
        [.. aRanked.Skip(2 * aGroups + aThirdPotSize)],
    ];

    private void drawGroups(List<CTRQTeamData>[] aPots, int aGroups, List<CTRQTeamData> aPlayerTeams)
    {
        List<CTRQTeamData>[] seeded = seedPlayerTeams(aPots, aGroups, aPlayerTeams);
        foreach ((int pot, List<CTRQTeamData> teams) in seeded.Index())
            while (teams.Count < aGroups) teams.Add(drawFrom(aPots[pot]));

        for (int group = 0; group < aGroups; group++)
            mGroups.Add(new CTournamentGroup((char)('A' + group), seeded.Select(teams => drawFrom(teams).mKeyName)));
    }

    // Takes the users' teams out of the pots. Those for which their own pot has no place left get one in the lowest that has.
    private static List<CTRQTeamData>[] seedPlayerTeams(List<CTRQTeamData>[] aPots, int aGroups, List<CTRQTeamData> aPlayerTeams)
    {
        List<CTRQTeamData>[] users = Array.ConvertAll(aPots, pot => pot.FindAll(isPlayerTeam));
        foreach (List<CTRQTeamData> pot in aPots) pot.RemoveAll(isPlayerTeam);

        List<CTRQTeamData>[] seeded = Array.ConvertAll(users, pot => pot.Take(aGroups).ToList());
        foreach (CTRQTeamData team in users.SelectMany(pot => pot.Skip(aGroups)))
        {
            List<CTRQTeamData> pot = seeded.LastOrDefault(teams => teams.Count < aGroups)
                ?? throw new InvalidDataException("The groups have fewer places than there are users.");
            pot.Add(team);
        }
        return seeded;

        bool isPlayerTeam(CTRQTeamData aTeam) => aPlayerTeams.Exists(team => team.mKeyName == aTeam.mKeyName);
    }
}
