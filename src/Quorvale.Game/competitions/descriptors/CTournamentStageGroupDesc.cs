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

    /// <summary>
    /// Draws from a pool that may hold more teams than there are places, one team of each pot to a group. The users' teams
    /// of the two lower pots are given their groups first, so that no two of one pot meet; those of the upper pots are drawn
    /// like any other. A career's club takes the third place of one group at random.
    /// </summary>
    public void setRandomGroups(List<CTRQTeamData> aPlayerTeams, CTRQLeagueData aLeagueData, int aNumberOfGroups, bool aIsCareerMode)
    {
        int groups = aNumberOfGroups;
        List<CTRQTeamData> ranked = aLeagueData.getSortedTeams();
        int thirdPotSize = Math.Max(groups, (int)((ranked.Count - 2 * groups) * THIRD_POT_SHARE));
        List<CTRQTeamData>[] pots = fillPots(ranked, groups, thirdPotSize);
        bool isPlayerTeam(CTRQTeamData aTeam) => aPlayerTeams.Exists(team => team.mKeyName == aTeam.mKeyName);
        List<CTRQTeamData>[] users = [[], [], pots[THIRD_POT].FindAll(isPlayerTeam), pots[FOURTH_POT].FindAll(isPlayerTeam)];
        pots[THIRD_POT].RemoveAll(isPlayerTeam);
        pots[FOURTH_POT].RemoveAll(isPlayerTeam);

        // A club from outside the pool joins through the career's own place; a guest would otherwise not play at all, so
        // he is seeded with the weakest.
        CTRQTeamData? club = aIsCareerMode && aPlayerTeams.Count > 0 && aLeagueData.getTeam(aPlayerTeams[0].mKeyName) == null
            ? aPlayerTeams[0] : null;
        users[FOURTH_POT].AddRange(aPlayerTeams.Where(team => team != club && aLeagueData.getTeam(team.mKeyName) == null));

        CTRQTeamData?[][] places = [.. pots.Select(_ => new CTRQTeamData?[groups])];
        foreach (CTRQTeamData team in aPlayerTeams)
        {
            int pot = Array.FindIndex(users, list => list.Exists(user => user.mKeyName == team.mKeyName));
            if (pot >= 0) placeUser(places, pot, users[pot].Find(user => user.mKeyName == team.mKeyName)!);
        }

        int clubGroup = CMath.randomIntBetween(0, groups - 1);
        for (int group = 0; group < groups; group++)
        {
            CTRQTeamData[] teams = [.. places.Select((potPlaces, pot) => potPlaces[group] ?? drawFrom(pots[pot]))];
            if (club != null && group == clubGroup) teams[THIRD_POT] = club;
            mGroups.Add(new CTournamentGroup((char)('A' + group), teams.Select(team => team.mKeyName)));
        }
    }

    /// <summary>Draws as many groups as the teams fill, one of each quarter of the strength order to a group.</summary>
    public void setRandomGroups(List<CTRQTeamData> aTeams)
    {
        int groups = aTeams.Count / CTournamentGroup.SIZE;
        List<CTRQTeamData>[] pots = fillPots([.. aTeams.OrderByDescending(team => team.mStats.mTeamStat)], groups, groups);
        for (int group = 0; group < groups; group++)
            mGroups.Add(new CTournamentGroup((char)('A' + group), pots.Select(pot => drawFrom(pot).mKeyName)));
    }

    /// <summary>
    /// Takes over given groups. A user's team that is in none of them replaces a computer team: a group and a place in it
    /// are drawn until they hold neither another user's team nor one placed before.
    /// </summary>
    /// <exception cref="InvalidDataException">The groups have fewer places than there are users.</exception>
    public void setFixedGroups(List<CTournamentGroupData> aGroups, List<CTRQTeamData> aPlayerTeams)
    {
        List<string> users = aPlayerTeams.ConvertAll(team => team.mKeyName);
        string?[][] placed = [.. aGroups.Select(_ => new string?[CTournamentGroup.SIZE])];
        bool isPositionAlreadySelected(int aGroup, int aPosition) =>
            users.Contains(aGroups[aGroup].get(aPosition).mKeyName) || placed[aGroup][aPosition] != null;

        foreach (string guest in users.Where(user => !aGroups.Exists(group => group.getList().Exists(team => team.mKeyName == user))))
        {
            bool hasRoom = Enumerable.Range(0, aGroups.Count)
                .Any(group => Enumerable.Range(0, CTournamentGroup.SIZE).Any(position => !isPositionAlreadySelected(group, position)));
            if (!hasRoom) throw new InvalidDataException("The groups have fewer places than there are users.");

            int group, position;
            do
            {
                group = CMath.randomIntBetween(0, aGroups.Count - 1);
                position = CMath.randomIntBetween(0, CTournamentGroup.SIZE - 1);
            }
            while (isPositionAlreadySelected(group, position));
            placed[group][position] = guest;
        }

        mGroups.AddRange(aGroups.Select((group, index) => new CTournamentGroup(group.mName,
            Enumerable.Range(0, CTournamentGroup.SIZE).Select(position => placed[index][position] ?? group.get(position).mKeyName))));
    }

    private static List<CTRQTeamData>[] fillPots(List<CTRQTeamData> aRanked, int aGroups, int aThirdPotSize) =>
    [
        [.. aRanked.Take(aGroups)],
        [.. aRanked.Skip(aGroups).Take(aGroups)],
        [.. aRanked.Skip(2 * aGroups).Take(aThirdPotSize)],
        [.. aRanked.Skip(2 * aGroups + aThirdPotSize)],
    ];

    /// <summary>
    /// Gives a user's team a group of its pot drawn until a free one comes up. When its pot has none left, it takes a free
    /// place of the weakest pot that has one.
    /// </summary>
    /// <exception cref="InvalidDataException">The groups have fewer places than there are users.</exception>
    private static void placeUser(CTRQTeamData?[][] aPlaces, int aPot, CTRQTeamData aTeam)
    {
        int pot = Array.Exists(aPlaces[aPot], place => place == null)
            ? aPot
            : Array.FindLastIndex(aPlaces, places => Array.Exists(places, place => place == null));
        if (pot < 0) throw new InvalidDataException("The groups have fewer places than there are users.");

        int group;
        do group = CMath.randomIntBetween(0, aPlaces[pot].Length - 1);
        while (aPlaces[pot][group] != null);
        aPlaces[pot][group] = aTeam;
    }
}
