namespace Quorvale.Competitions;

/// <summary>A league: every team meets every other once in each leg, and each leg swaps the sides of the one before.</summary>
public class CTournamentStageRoundRobin : CTournamentStage
{
    /// <summary>The number of legs.</summary>
    public int mMatchesPerTeam = 1;

    /// <summary>The teams, rounded up to an even number: with an odd number, one of them rests in each round.</summary>
    public int mNumberOfTeams;

    public CTournamentStageRoundRobin() { }

    public CTournamentStageRoundRobin(CTournamentStageRoundRobinDesc aDesc, CTournamentDesc aTournamentDesc) : base(aDesc, aTournamentDesc)
    {
        mTotalTeams = mTeams.Count;
        mNumberOfTeams = countPositions();
        mMatchesPerTeam = aDesc.mMatchesPerTeam;
        mTeams.shuffle();
        addFirstLeg();
        while (mRounds.Count < getTotalRounds())
        {
            CTournamentRound mirrored = mRounds[^(mNumberOfTeams - 1)];
            addRound(new CTournamentRound(mirrored.mMatches.ConvertAll(match => new CTournamentMatch(match.mTeam2, match.mTeam1))));
        }
    }

    /// <summary>A final is not counted.</summary>
    public sealed override int getTotalRounds() => mMatchesPerTeam * (mNumberOfTeams - 1);
    public override string getCurrentTitle() => $"{CGlobalStringTable.inst().get("tournament:stage:round_robin")} {getCurrentRound().mNumber}";
    public override CTRQTeamData? getWinner() => getSortedTeams().FirstOrDefault();

    public void addCustomFinalMatch(CTRQTeamData aTeam1, CTRQTeamData aTeam2) =>
        addRound(new CTournamentRound([new CTournamentMatch(aTeam1, aTeam2)]));

    public override void onRoundEnd()
    {
        base.onRoundEnd();
        Log.Info($"***** {getCurrentTitle()} *****");
    }

    public override XElement serialize() =>
        base.serialize().withAttributes(("mNumberOfTeams", mNumberOfTeams), ("mMatchesPerTeam", mMatchesPerTeam));

    public override void deserialize(XElement aElement, CTournament aTournament)
    {
        base.deserialize(aElement, aTournament);
        if (!aElement.has("mNumberOfTeams") || !aElement.has("mMatchesPerTeam"))
            Log.Info("save didn't contain roundrobin number of teams nor matches per team");
        mNumberOfTeams = aElement.getInt("mNumberOfTeams", countPositions());
        mMatchesPerTeam = aElement.getInt("mMatchesPerTeam", 1);
        if (getTotalRounds() < 1 || getTotalRounds() > mRounds.Count) throw new InvalidDataException("A round of the league is missing.");
    }

    private int countPositions() => mTeams.Count + mTeams.Count % 2;

    private void addFirstLeg()
    {
        List<CTRQTeamData?> positions = [.. mTeams];
        positions.Resize(mNumberOfTeams, null);
        int half = mNumberOfTeams / 2;
        for (int round = 0; round < mNumberOfTeams - 1; round++)
        {
            addRound(new CTournamentRound([.. Enumerable.Range(0, half)
                .Where(place => positions[place] != null && positions[^(place + 1)] != null)
                .Select(place => new CTournamentMatch(positions[place], positions[^(place + 1)]))]));

            // One team swings between the two ends while the rest go round, so that all take turns at home.
            bool isEven = round % 2 == 0;
            int pivot = isEven ? mNumberOfTeams - 1 : 0;
            CTRQTeamData? swinging = positions[pivot];
            positions.RemoveAt(pivot);
            positions.Rotate((uint)(isEven ? half : Math.Max(half - 2, 0)));
            positions.Insert(isEven ? 0 : positions.Count, swinging);
        }
    }
}
