/*
 * Holds one stage's teams, standings and rounds, and tracks which round is current. A new stage or
 * a load registers teams through addTeam, which fills mTeams, mTeamStats and
 * mRandomTiebreakerValues together. Subclasses supply the rounds and their total. Results enter
 * the standings by team key, and when the current round is complete onRoundEnd runs before
 * mCurrentRoundIndex moves on, so an override there still sees the finished round as current.
 */
namespace Quorvale.Competitions;

/// <summary>What groups, brackets and leagues share: teams with their standings, and rounds that are played in order.</summary>
public abstract partial class CTournamentStage
{
    public CTRQLeagueData mLeagueData = null!;
    public string mType = "";
    public bool mExtraTime;
    public bool mPenalties;
    public bool mRandom;
    /// <summary>
    /// Counts from 0, while a round's mNumber counts from 1. It equals mRounds.Count once the last
    /// round held is over, and a load accepts that value too.
    /// </summary>
    public int mCurrentRoundIndex;
    public int mTotalTeams;
    /// <summary>
    /// The order is not stable: getSortedTeams reorders this very list, and a group stage replaces
    /// it with the qualified teams. Look teams up by key, not by a remembered place.
    /// </summary>
    public List<CTRQTeamData> mTeams = [];

    // Both by team key.
    public readonly OrderedDictionary<string, CTournamentTeamStats> mTeamStats = [];
    public readonly Dictionary<string, float> mRandomTiebreakerValues = [];

    public readonly List<CTournamentRound> mRounds = [];

    protected CTournamentStage() { }

    /// <summary>
    /// Leaves mRounds empty; a subclass adds its rounds after this has registered the teams.
    /// </summary>
    protected CTournamentStage(CTournamentStageDesc aDesc, CTournamentDesc aTournamentDesc)
    {
        mType = aDesc.mType;
        mExtraTime = aDesc.mExtraTime;
        mPenalties = aDesc.mPenalties;
        mTotalTeams = aDesc.mTotalTeams;
        mRandom = aTournamentDesc.mRandom;
        mLeagueData = aTournamentDesc.mLeagueData;
        foreach (CTRQTeamData team in aDesc.getParticipatingTeams()) addTeam(new CTournamentTeamStats(team), CMath.random());
    }

    public abstract string getCurrentTitle();
    /// <summary>
    /// May differ from mRounds.Count: a bracket of 16 teams has 4 rounds in total but holds only
    /// the first at its start, and a league with an added final holds one more than its total.
    /// </summary>
    public abstract int getTotalRounds();
    public abstract CTRQTeamData? getWinner();

    public virtual void onSimulationEnd() { }

    /// <summary>The current round is complete, and the round index has yet to move on.</summary>
    public virtual void onRoundEnd() => getCurrentRound().trace();

    public virtual void start(List<CTournamentMatch> aPreviousStageDeterminedMatches) { }
    public virtual void getNextStageMatches(List<CTournamentMatch> aMatches) { }

    public string getType() => mType;
    public bool isGroupStage() => mType == CTournamentStageData.TYPE_GROUP;
    public bool isRoundRobinStage() => mType == CTournamentStageData.TYPE_ROUND_ROBIN;
    public bool isKnockoutStage() => mType == CTournamentStageData.TYPE_KNOCKOUT;
    public CTRQLeagueData getLeagueData() => mLeagueData;
    public bool getRandom() => mRandom;
    public int getTotalTeams() => mTotalTeams;
    public void setTotalTeams(int aValue) => mTotalTeams = aValue;
    public List<CTRQTeamData> getTeams() => mTeams;
    public int getNumberTeams() => mTeams.Count;

    public List<CTournamentRound> getRounds() => mRounds;
    public bool isEnded() => mCurrentRoundIndex >= getTotalRounds();
    public CTournamentRound? getLastRound() => mRounds.Count > 0 ? mRounds[^1] : null;
    /// <summary>
    /// In a league of 3 rounds with an added final, this gives index 3, so isEnded() stays true
    /// while the final is current and its result does not enter the table. Without rounds the index
    /// becomes -1, for which getCurrentRound returns an empty round.
    /// </summary>
    public void setCurrentRoundToLast() => mCurrentRoundIndex = mRounds.Count - 1;

    /// <summary>The last round once the stage has ended, and an empty one before it has any.</summary>
    public CTournamentRound getCurrentRound() => mRounds.ElementAtOrDefault(mCurrentRoundIndex) ?? getLastRound() ?? new CTournamentRound();

    public void addRound(CTournamentRound aRound)
    {
        mRounds.Add(aRound);
        aRound.mNumber = mRounds.Count;
    }

    public CTournamentMatch? findMatchInAllRounds(CTRQTeamData aTeam1, CTRQTeamData aTeam2) =>
        mRounds.Select(round => round.findMatch(aTeam1, aTeam2)).FirstOrDefault(match => match != null);

    public CTournamentTeamStats? getTeamStats(CTRQTeamData aTeam) => mTeamStats.GetValueOrDefault(aTeam.mKeyName);
    /// <summary>
    /// A team without a lot reads as 0, not as an error.
    /// </summary>
    public float getRandomTiebreakerValues(CTRQTeamData aTeam) => mRandomTiebreakerValues.GetValueOrDefault(aTeam.mKeyName);

    public CTournamentTeamStats? getTeamStatsByKey(CTRQTeamData aTeamData)
    {
        CTournamentTeamStats? standing = getTeamStats(aTeamData);
        if (standing == null) Log.Info("teamData not found!");
        return standing;
    }

    /// <summary>Sorts <see cref="mTeams"/> itself into the order of the table.</summary>
    public List<CTRQTeamData> getSortedTeams()
    {
        new CTournamentTiebreaker(this).sort(mTeams);
        return mTeams;
    }

    /// <summary>As many teams drawn at random as leave room for the users' teams, and then those.</summary>
    public static List<CTRQTeamData> getRandomTeams(List<CTRQTeamData> aTeams, List<CTRQTeamData> aPlayerTeams, int aTotal) =>
        [.. aTeams.Except(aPlayerTeams).OrderBy(_ => CMath.random()).Take(aTotal - aPlayerTeams.Count), .. aPlayerTeams];

    /// <summary>
    /// Appends to aResult without emptying it first.
    /// </summary>
    public static void getRandomTeams(List<CTRQTeamData> aTeams, List<CTRQTeamData> aPlayerTeams, int aTotal, List<CTRQTeamData> aResult) =>
        aResult.AddRange(getRandomTeams(aTeams, aPlayerTeams, aTotal));

    public virtual void resetTeams()
    {
        mLeagueData.resetTeams();
        CTeamDataManager.inst().refresh(mTeams);
        foreach (CTournamentTeamStats standing in mTeamStats.Values) standing.resetTeam();
        mRounds.ForEach(round => round.resetTeams());
    }

    /// <summary>
    /// The first standing for a key wins. A duplicate is dropped together with its lot, so no team
    /// is listed twice and no lot is replaced.
    /// </summary>
    private void addTeam(CTournamentTeamStats aStanding, float aLot)
    {
        if (!mTeamStats.TryAdd(aStanding.mTeamData.mKeyName, aStanding)) return;
        mRandomTiebreakerValues[aStanding.mTeamData.mKeyName] = aLot;
        mTeams.Add(aStanding.mTeamData);
    }
}
