/*
 * Keeps this side's score and turns a goal or the end of a match into credit, career statistics,
 * achievements and player reactions; it also collects and plays back the players' replay frames.
 * onGoal is the centre: it makes a controlled carrier let go of the ball, counts the goal, credits
 * a scorer of ours or treats it as an own goal, and sends the players to celebrate or lament.
 * Taken celebration spots are shared through mCelebrationPositions, which is emptied before a new
 * celebration. The host queues the guest's achievements in a list that grows until it is cleared.
 */
namespace Quorvale.Match.World;

// What a goal or a win brings: credit, achievements, celebrations and the replay.
public partial class CTRQTeam
{
    private const float CELEBRATION_ROOM = 15f;
    private const string ACHIEVEMENT_OWN_GOAL = "goal_own";

    /// <summary>Achievements that the host has seen the guest earn and has yet to send him.</summary>
    public readonly List<string> mGoalClientAchievements = [];
    public int mGoalsScored;
    public int mGoalsAgainst;

    private readonly List<CVector> mCelebrationPositions = [];

    public void addCelebrationPosition(CVector aPos) => mCelebrationPositions.Add(aPos);

    /// <summary>
    /// An empty list accepts any spot. With one spot taken, a candidate 14 away is refused and one
    /// 15 away passes. The check reserves nothing, so the spot must be added separately.
    /// </summary>
    public bool checkPositionForCelebration(CVector aPos) => mCelebrationPositions.TrueForAll(taken => taken.distXY(aPos) >= CELEBRATION_ROOM);

    /// <summary>Online, each machine earns achievements for its own side only.</summary>
    public bool shouldTeamGetAchievements() =>
        getMatchState()?.isOnlineMatch() != true || (mType == TEAM_LOCAL ? CGame.inst().isServer() : CGame.inst().isClient());

    public void earnGoalAchievement(string aID)
    {
        if (shouldTeamGetAchievements()) CAchievementManager.inst().setAchievement(aID, 100);
        else addClientGoalAchievement(aID);
    }

    /// <summary>Called on the team that the own goal counts for; the achievement goes to the other one.</summary>
    public void earnOwnGoalAchievement()
    {
        // When the goal counts for the local team online, the culprit is the guest, so his
        // achievement is queued instead of being set on this machine.
        if (getMatchState()?.isOnlineMatch() == true && mType == TEAM_LOCAL) addClientGoalAchievement(ACHIEVEMENT_OWN_GOAL);
        else CAchievementManager.inst().setAchievement(ACHIEVEMENT_OWN_GOAL, 100);
    }

    public void addClientGoalAchievement(string aID)
    {
        if (CGame.inst().isServer()) mGoalClientAchievements.Add(aID);
    }

    public void clearClientGoalAchievementList() => mGoalClientAchievements.Clear();

    /// <summary>Refills a list with this frame's record of every player.</summary>
    public void getPlayersFrameReplayData(List<CTRQPlayerFrameReplayData> aRecords)
    {
        aRecords.Clear();
        foreach (CTRQPlayer player in mSoccerPlayers) aRecords.Add(player.getFrameReplayData());
    }

    public void recreatePlayersFrame(List<CTRQPlayerFrameReplayData> aFrames, List<CTRQPlayerFrameReplayData> aNextFrames,
        float aFrameDuration, float aAccumulatedTimeOfCurrentFrame)
    {
        // Records are matched to players by index, so the shortest of the three lists sets the
        // limit. With 11 players, 11 records now and 10 in the next frame, the first 10 players
        // are moved and the last is left as he is.
        int count = CMath.min(mSoccerPlayers.getCount(), CMath.min(aFrames.Count, aNextFrames.Count));
        for (int i = 0; i < count; i++) getPlayer(i).recreateFrame(aFrames[i], aNextFrames[i], aFrameDuration, aAccumulatedTimeOfCurrentFrame);
    }

    public void setPlayersToReplay() => forAble(static player => player.setState(CTRQPlayer.STATE_REPLAY));

    public void hidePlayersStunIndicator()
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.hideStunIndicator();
    }

    public void resetKickTypeForAllPlayers()
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.resetKickType();
    }

    private void onGoal(bool aIsOurs)
    {
        checkIfASelectedPlayerMustKickTheBall(true);
        if (aIsOurs)
        {
            mGoalsScored++;
            // A last kicker from the other side, or none at all, makes this an own goal.
            CTRQPlayer? scorer = getMatch().mLastPlayerThatKickedTheBall;
            if (scorer?.mTeam == this) creditGoal(scorer);
            else creditOwnGoal(scorer);

            mCelebrationPositions.Clear();
            // Index 0 is the goalkeeper, who joins the celebration only when he is the scorer.
            for (int i = scorer == getGoalkeeper() ? 0 : 1; i < getCountedPlayers(); i++)
            {
                getPlayer(i).goToRandomCelebrationStatePreRunningToCelebrationPoint();
            }
        }
        else
        {
            mGoalsAgainst++;
            forCounted(static player => player.goToRandomLamentingStateAfterGoal());
        }
        // Comes after the counters have changed, so that the goal difference already includes this
        // goal.
        applyGoalDifferenceAdrenaline();
    }

    private void creditGoal(CTRQPlayer aScorer)
    {
        aScorer.checkGoalAchievements();
        getMatch().setPlayerThatScoredLastGoal(aScorer);
        if (!CCareerManager.inst().isCareerStarted()) return;

        CCareer career = CCareerManager.inst().getCurrentCareer();
        if (career.mTeamKey != mTeamData.mKeyName || career.getCurrentSeason()?.mSeasonPlayerStats is not { } stats) return;
        stats.addGoal(aScorer.mPlayerIndexInData);
        // An assist needs a last passer from this team who is not the scorer himself.
        if (CTRQPitch.getBall().mLastPlayerThatPassTheBall is { } passer && passer != aScorer && passer.mTeam == this)
        {
            stats.addAssist(passer.mPlayerIndexInData);
        }
    }

    /// <summary>Our last forward leads the celebration.</summary>
    private void creditOwnGoal(CTRQPlayer? aScorer)
    {
        if (aScorer?.isHumanControlled() == true) earnOwnGoalAchievement();
        getMatch().setPlayerThatScoredLastGoal(getPlayer(mSoccerPlayers.getCount() - 1));
        getMatch().setPlayerThatScoredOwnGoal(aScorer);
    }

    private void onEndMatch(bool aHasWon)
    {
        // Spots left from the last goal would otherwise still block places near them.
        if (aHasWon) mCelebrationPositions.Clear();
        forCounted(player =>
        {
            if (!aHasWon) player.goToRandomLamentingStateAfterLosingMatch();
            else if (isInShootOut()) player.goToRandomCelebrationStatePreRunningToCelebrationPoint();
            else player.goToRandomCelebrationStateAfterWinningMatch();
        });
    }
}
