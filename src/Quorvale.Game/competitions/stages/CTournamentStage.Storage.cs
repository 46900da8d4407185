namespace Quorvale.Competitions;

// The saved form that all stages share.
public abstract partial class CTournamentStage
{
    // Optional. With it, teams that only the drawing of lots separates keep their order after a load; without it, or with one
    // that is no number, a new lot is drawn, and the save is kept aside as it was found before that lot is written.
    private const string LOT = "mRandomTiebreaker";

    public virtual XElement serialize() =>
        CXml.element("tournamentStage",
                ("mType", mType), ("mExtraTime", mExtraTime), ("mPenalties", mPenalties), ("mRandom", mRandom),
                ("mCurrentRoundIndex", mCurrentRoundIndex), ("mTotalTeams", mTotalTeams))
            .withChildren(
                new XElement("teamStats", mTeamStats.Values.Select(writeStanding)),
                mRounds.Count > 0 ? new XElement("rounds", mRounds.Select(round => round.serialize())) : null);

    public virtual void deserialize(XElement aElement, CTournament aTournament)
    {
        mLeagueData = aTournament.mLeagueData;
        mType = aElement.getString("mType");
        mExtraTime = aElement.getBool("mExtraTime");
        mPenalties = aElement.getBool("mPenalties");
        mRandom = aElement.getBool("mRandom");
        mCurrentRoundIndex = aElement.getInt("mCurrentRoundIndex");
        mTotalTeams = aElement.getInt("mTotalTeams");
        string owner = $"a stage of the competition {aTournament.mId}";
        foreach (XElement standing in CSavedList.markEntriesOtherThan(aElement.child("teamStats"), "teamStat", owner).Elements()) readStanding(standing);
        mRounds.AddRange(aElement.entries("rounds", "tournamentRound", owner).Select(round => new CTournamentRound().deserialize(round)));

        if (mCurrentRoundIndex < 0 || mCurrentRoundIndex > mRounds.Count) throw new InvalidDataException("The current round is missing.");
        if (!mRounds.SelectMany(round => round.mMatches).All(match => hasStanding(match.mTeam1) && hasStanding(match.mTeam2)))
            throw new InvalidDataException("A team of the fixtures is missing from the standings.");

        bool hasStanding(CTRQTeamData? aTeam) => aTeam == null || getTeamStats(aTeam) != null;
    }

    private XElement writeStanding(CTournamentTeamStats aStanding) =>
        aStanding.serialize().withAttributes((LOT, getRandomTiebreakerValues(aStanding.mTeamData)));

    private void readStanding(XElement aElement)
    {
        var standing = new CTournamentTeamStats(CTeamDataManager.inst().getTeam(aElement.getString("mTeam")));
        standing.deserialize(aElement);
        addTeam(standing, readLot(aElement, $"the standing of {standing.mTeamData.mKeyName}"));
    }

    // A lot that is no number the game keeps costs the standing no more than a missing one does: a new lot is drawn in its
    // place, at the same point of the draws.
    private static float readLot(XElement aElement, string aOwner)
    {
        string? text = aElement.Attribute(LOT)?.Value;
        try
        {
            if (text != null)
            {
                float lot = aElement.getFloat(LOT);
                CXml.markIfRewritten(aElement, LOT, CXml.toText(lot), aOwner);
                return lot;
            }
        }
        catch (FormatException)
        {
            Log.Notice($"{CXml.capitalized(aOwner)}, {LOT} is no number: \"{text}\"; a new lot stands in.");
        }
        CSavedList.markStandIn(aElement);
        return CMath.random();
    }
}
