namespace Quorvale.Competitions;

/// <summary>
/// A bracket of single matches, in which the winners of neighbouring matches meet. A match for third place comes first in the
/// round of the final.
/// </summary>
public class CTournamentStageKnockout : CTournamentStage
{
    // The seeded bracket of sixteen, by places in the list of participants.
    private static readonly int[] FIXED_ORDER = [0, 15, 7, 8, 10, 5, 13, 2, 1, 14, 6, 9, 11, 4, 12, 3];

    /// <summary>0 until the stage has its first round.</summary>
    public int mTotalRounds;
    public bool mThirdPlace;

    public CTournamentStageKnockout() { }

    /// <exception cref="InvalidDataException">The teams do not fill a bracket.</exception>
    public CTournamentStageKnockout(CTournamentStageKnockoutDesc aDesc, CTournamentDesc aTournamentDesc) : base(aDesc, aTournamentDesc)
    {
        mThirdPlace = aDesc.mThirdPlace;
        if (!aDesc.mStandalone) return;
        if (mTeams.Count < 2 || !int.IsPow2(mTeams.Count) || (aDesc.mFixedMatchups && mTeams.Count != FIXED_ORDER.Length))
            throw new InvalidDataException($"{mTeams.Count} teams do not fill the bracket of {mLeagueData.mKeyName}.");

        if (!aDesc.mFixedMatchups) mTeams.shuffle();
        start(pairNeighbours(aDesc.mFixedMatchups ? FIXED_ORDER.Select(place => mTeams[place]) : mTeams));
    }

    public override int getTotalRounds() => mTotalRounds;
    public override CTRQTeamData? getWinner() => isEnded() ? getLastRound()?.mMatches.LastOrDefault()?.getWinner() : null;

    public override string getCurrentTitle() =>
        mTotalRounds > 0 && mRounds.Count > 0 ? CTournamentManager.inst().getStageTitle(mType, getCurrentRound().mNumber, mTotalRounds) : "";

    public bool isAtFinal() =>
        mCurrentRoundIndex == mTotalRounds - 1 && getCurrentRound().mCurrentMatchIndex == getCurrentRound().getLastMatchIndex();

    public sealed override void start(List<CTournamentMatch> aPreviousStageDeterminedMatches)
    {
        addRound(new CTournamentRound(aPreviousStageDeterminedMatches));
        mTotalTeams = 2 * aPreviousStageDeterminedMatches.Count;
        mTotalRounds = int.Log2(mTotalTeams);
    }

    public override void onRoundEnd()
    {
        List<CTournamentMatch> played = getCurrentRound().mMatches;
        if (played.Count > 1 && mCurrentRoundIndex + 1 < mTotalRounds)
        {
            List<CTournamentMatch> next = pairNeighbours(played.Select(match => match.getWinner()));
            next.ForEach(addToCareerCalendar);
            if (mThirdPlace && played is [var semiFinal1, var semiFinal2])
                next.Insert(0, new CTournamentMatch(semiFinal1.getLoser(), semiFinal2.getLoser()));
            addRound(new CTournamentRound(next));
        }
        base.onRoundEnd();
    }

    public override XElement serialize() => mThirdPlace ? base.serialize().withAttributes(("mThirdPlace", true)) : base.serialize();

    /// <param name="aTotalRounds">Those of the stage that was current; a bracket that has begun knows its own.</param>
    public void deserialize(XElement aElement, CTournament aTournament, int aTotalRounds)
    {
        deserialize(aElement, aTournament);
        mThirdPlace = aElement.getBool("mThirdPlace", false);
        mTotalRounds = mRounds.Count > 0 ? int.Log2(2 * mRounds[0].mMatches.Count) : aTotalRounds;
        if (mTotalRounds == 0) Log.Info("tournament: knockout with no rounds");
        if (mRounds.Take(mTotalRounds - 1).Where((round, index) => round.mMatches.Count != mRounds[0].mMatches.Count >> index).Any()
            || (mRounds.Count > 0 && !int.IsPow2(mRounds[0].mMatches.Count)))
        {
            throw new InvalidDataException("A match of the bracket is missing.");
        }
    }

    private static List<CTournamentMatch> pairNeighbours(IEnumerable<CTRQTeamData?> aTeams) =>
        [.. aTeams.Chunk(2).Select(pair => new CTournamentMatch(pair[0], pair[1]))];
}
