/*
 * Plays all groups side by side, so that each of the three rounds holds two matches of every
 * group. The base class keeps the teams, standings and rounds, while the groups keep their own
 * order of teams, which sortGroups renews after each round, simulation and load. A new stage must
 * link its groups to itself before the fixtures are built from them.
 */
namespace Quorvale.Competitions;

/// <summary>Groups of four that play three rounds, and whose best teams are paired for the bracket that follows.</summary>
public partial class CTournamentStageGroup : CTournamentStage
{
    // The two matches of each round, by the teams' places in the draw.
    private static readonly (int Home, int Away)[][] FIXTURES = [[(0, 1), (2, 3)], [(0, 2), (1, 3)], [(3, 0), (2, 1)]];

    public readonly List<CTournamentGroup> mGroups = [];

    public CTournamentStageGroup() { }

    public CTournamentStageGroup(CTournamentStageGroupDesc aDesc, CTournamentDesc aTournamentDesc) : base(aDesc, aTournamentDesc)
    {
        // This is the description's own list, not a copy, so a change to it shows in both.
        mGroups = aDesc.mGroups;
        mGroups.ForEach(group => group.setStage(this));
        foreach ((int Home, int Away)[] round in FIXTURES)
        {
            // Matches are listed group by group: with two groups, round 2 holds 0 v 2 and 1 v 3 of
            // the first group, then the same places of the second.
            addRound(new CTournamentRound(
                [.. mGroups.SelectMany(_ => round, (group, pair) => new CTournamentMatch(group.getTeam(pair.Home), group.getTeam(pair.Away)))]));
        }
    }

    public List<CTournamentGroup> getGroups() => mGroups;

    // The three searches fall back on the first group.
    public CTournamentGroup? getGroup(char aName) => mGroups.Find(group => group.mName == aName) ?? mGroups.FirstOrDefault();
    public CTournamentGroup? getGroupByTeam(CTRQTeamData aTeamData) => mGroups.ElementAtOrDefault(getNumberGroupByTeam(aTeamData));
    public int getNumberGroupByTeam(CTRQTeamData aTeamData) => Math.Max(mGroups.FindIndex(group => group.contains(aTeamData.mKeyName)), 0);

    public override string getCurrentTitle() => CTournamentManager.inst().getStageTitle(mType, getCurrentRound().mNumber, getTotalRounds());
    public override int getTotalRounds() => FIXTURES.Length;
    /// <summary>
    /// With several groups there is no winner here; the bracket that follows decides it.
    /// </summary>
    public override CTRQTeamData? getWinner() => mGroups is [var only] ? only.getWinner() : null;
    /// <summary>
    /// A simulation can stop in the middle of a round, where onRoundEnd does not sort.
    /// </summary>
    public override void onSimulationEnd() => sortGroups();

    public override void onRoundEnd()
    {
        sortGroups();
        base.onRoundEnd();
    }

    public override void resetTeams()
    {
        base.resetTeams();
        mGroups.ForEach(group => group.resetTeams());
    }

    public override XElement serialize()
    {
        if (mGroups.Count == 0) Log.Info("tournament: 0 groups");
        return base.serialize().withChildren(new XElement("groups", mGroups.Select(group => group.serialize())));
    }

    public override void deserialize(XElement aElement, CTournament aTournament)
    {
        // Comes first, so that the groups are handed a stage whose teams and standings are already
        // filled.
        base.deserialize(aElement, aTournament);
        foreach (XElement element in aElement.entries("groups", "group", $"a stage of the competition {aTournament.mId}"))
        {
            var group = new CTournamentGroup(element.getString("mName")[0]);
            group.deserialize(element, this, group.mName);
            mGroups.Add(group);
        }
        // mTeams is rebuilt from the saved standings, which keep every team even after
        // getNextStageMatches has cut the list. Four groups of four therefore need 16 teams, also
        // once the stage is over.
        if (mGroups.Count * CTournamentGroup.SIZE != mTeams.Count || mRounds.Count != getTotalRounds())
            throw new InvalidDataException("A group or a round is missing.");
        sortGroups();
    }

    private void sortGroups() => mGroups.ForEach(group => group.sortTeams());
}
