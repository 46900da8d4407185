/*
 * Holds the two teams, the score and the played flag of a fixture, and answers who won. A result
 * enters through setResult, which also marks the match as played; the winner and loser are worked
 * out from the score on each call rather than stored. Teams are compared by key and looked up
 * again in the team database when asked for, so a match keeps working after the database is
 * reloaded. serialize and deserialize write and read the same attributes, with a reserved word for
 * a missing team.
 */
namespace Quorvale.Competitions;

/// <summary>One fixture and its result. With a team missing it is a bye, which counts as played.</summary>
public partial class CTournamentMatch
{
    public const int NOT_CHOSEN = -1;

    /// <summary>
    /// Stored in place of a key for a missing team; writeTeam and readTeam must agree on it, or a
    /// saved bye would be looked up as a team.
    /// </summary>
    private const string NO_TEAM = "null";

    public CTRQTeamData? mTeam1;
    public CTRQTeamData? mTeam2;
    public int mGoalsTeam1;
    public int mGoalsTeam2;
    public int mPenaltiesTeam1;
    public int mPenaltiesTeam2;
    /// <summary>
    /// Time of day and weather are not written by serialize, so a loaded match starts with neither
    /// chosen.
    /// </summary>
    public int mTimeOfDay = NOT_CHOSEN;
    public int mWeather = NOT_CHOSEN;
    public bool mPlayed;

    /// <summary>Counts from 1 within the round.</summary>
    public int mNumber;

    public CTournamentMatch() { }

    public CTournamentMatch(CTRQTeamData? aTeam1, CTRQTeamData? aTeam2)
    {
        mTeam1 = aTeam1;
        mTeam2 = aTeam2;
        mPlayed = aTeam1 == null || aTeam2 == null;
    }

    public CTRQTeamData? getTeam1() => getCurrentRecord(mTeam1);
    public CTRQTeamData? getTeam2() => getCurrentRecord(mTeam2);
    public int getGoalsTeam1() => mGoalsTeam1;
    public int getGoalsTeam2() => mGoalsTeam2;
    public bool isPlayed() => mPlayed;
    public void setNumber(int aNumber) => mNumber = aNumber;
    public int getTimeOfDay() => mTimeOfDay;
    public void setTimeOfDay(int aTime) => mTimeOfDay = aTime;
    public int getWeather() => mWeather;
    public void setWeather(int aWeather) => mWeather = aWeather;

    /// <summary>
    /// Level goals are not enough: 1-1 with penalties 4-3 is no draw.
    /// </summary>
    public bool isDraw() => mGoalsTeam1 == mGoalsTeam2 && mPenaltiesTeam1 == mPenaltiesTeam2;
    /// <summary>
    /// Penalties count when the goals are level: 1-1 with 4-3 is a win for team 1. A full draw
    /// gives false.
    /// </summary>
    public bool isWonByTeam1() => mGoalsTeam1 != mGoalsTeam2 ? mGoalsTeam1 > mGoalsTeam2 : mPenaltiesTeam1 > mPenaltiesTeam2;

    /// <summary>Team 2 after a draw.</summary>
    public CTRQTeamData? getWinner() => isWonByTeam1() ? getTeam1() : getTeam2();
    /// <summary>
    /// Mirrors getWinner, so after a draw it gives team 1. In a bye either method can return null.
    /// </summary>
    public CTRQTeamData? getLoser() => isWonByTeam1() ? getTeam2() : getTeam1();
    /// <summary>
    /// Comparing keys rather than references still finds a team whose record has been replaced by a
    /// reload; a missing side has no key to match.
    /// </summary>
    public bool playedBy(CTRQTeamData aTeam) => aTeam.mKeyName == mTeam1?.mKeyName || aTeam.mKeyName == mTeam2?.mKeyName;
    /// <summary>
    /// The order of the two teams does not matter, so home and away fixtures of a pair both match.
    /// </summary>
    public bool playedBy(CTRQTeamData aTeam1, CTRQTeamData aTeam2) => playedBy(aTeam1) && playedBy(aTeam2);

    public void setResult(int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2)
    {
        (mGoalsTeam1, mGoalsTeam2) = (aGoalsTeam1, aGoalsTeam2);
        (mPenaltiesTeam1, mPenaltiesTeam2) = (aPenaltiesTeam1, aPenaltiesTeam2);
        // A goalless result looks the same as the initial score, so this flag is what tells a
        // played 0-0 from a match still to come.
        mPlayed = true;
    }

    public void setDebugResult(int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2) =>
        setResult(aGoalsTeam1, aGoalsTeam2, aPenaltiesTeam1, aPenaltiesTeam2);

    /// <summary>
    /// Both getters are evaluated before the fields are assigned; they swap each held record for
    /// the database's current one.
    /// </summary>
    public void resetTeams() => (mTeam1, mTeam2) = (getTeam1(), getTeam2());

    public void trace()
    {
        // A bye has no score to log.
        if (mTeam1 == null || mTeam2 == null) return;
        Log.Info(mPenaltiesTeam1 == 0 && mPenaltiesTeam2 == 0
            ? $"{mTeam1.mShortName} {mGoalsTeam1} - {mTeam2.mShortName} {mGoalsTeam2}"
            : $"{mTeam1.mShortName} {mGoalsTeam1} ({mPenaltiesTeam1}) - {mTeam2.mShortName} {mGoalsTeam2} ({mPenaltiesTeam2})");
    }

    public XElement serialize() => CXml.element("tournamentMatch",
        ("mTeam1", writeTeam(mTeam1, 1)), ("mTeam2", writeTeam(mTeam2, 2)), ("mPlayed", mPlayed),
        ("mGoalsTeam1", mGoalsTeam1), ("mGoalsTeam2", mGoalsTeam2),
        ("mPenaltiesTeam1", mPenaltiesTeam1), ("mPenaltiesTeam2", mPenaltiesTeam2), ("mNumber", mNumber));

    public CTournamentMatch deserialize(XElement aElement)
    {
        mTeam1 = readTeam(aElement.getString("mTeam1"), 1);
        mTeam2 = readTeam(aElement.getString("mTeam2"), 2);
        // A bye stays played whatever the file says: taken as unplayed, a user's bye would be a match against nobody.
        mPlayed = aElement.getBool("mPlayed") || mTeam1 == null || mTeam2 == null;
        mGoalsTeam1 = aElement.getInt("mGoalsTeam1");
        mGoalsTeam2 = aElement.getInt("mGoalsTeam2");
        mPenaltiesTeam1 = aElement.getInt("mPenaltiesTeam1");
        mPenaltiesTeam2 = aElement.getInt("mPenaltiesTeam2");
        // Read before the call below, which names the match by this number.
        mNumber = aElement.getInt("mNumber");
        CSavedList.markChildrenOtherThan(aElement, [], $"the match {mNumber}");
        return this;
    }

    /// <summary>
    /// A key that the database no longer has keeps the record already held, so the match does not
    /// lose its team.
    /// </summary>
    private static CTRQTeamData? getCurrentRecord(CTRQTeamData? aTeam) =>
        aTeam == null ? null : CTeamDataManager.inst().getOrDefault(aTeam.mKeyName, aTeam);

    private static string writeTeam(CTRQTeamData? aTeam, int aSide)
    {
        if (aTeam == null) Log.Info($"torunament: team{aSide} is null");
        return aTeam?.mKeyName ?? NO_TEAM;
    }

    private static CTRQTeamData? readTeam(string aKey, int aSide)
    {
        if (aKey != NO_TEAM) return CTeamDataManager.inst().getTeam(aKey);
        Log.Info($"tournament: match came with team{aSide} null");
        return null;
    }
}
