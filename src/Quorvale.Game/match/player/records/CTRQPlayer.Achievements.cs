/*
 * Rewards goals, tackles and penalty saves made by a human-controlled player, and reacts to what a
 * tutorial reports. checkGoalAchievements is the entry point for a goal: it checks team and
 * control once, then runs the hat-trick, midfield and kick-type checks, which hand their awards to
 * mTeam. Tackles and saves go to CAchievementManager instead, after earnsAchievementsHere has
 * agreed. Which of their achievements move depends on whether the manager is in Steam mode.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Player;

// The feats that earn a person achievements, and the hooks of the tutorials.
public partial class CTRQPlayer
{
    private const int GOALS_IN_A_HAT_TRICK = 3;
    /// <summary>
    /// Progress is given in percent, so fifty steps of 2 or ten steps of 10 make 100.
    /// </summary>
    private const float PERCENT_ONE_OF_FIFTY = 2f;
    private const float PERCENT_ONE_OF_TEN = 10f;
    private const int NET_EVENT_PENALTY_SAVED = 13;

    public void checkGoalAchievements()
    {
        if (mTeam == null || !isHumanControlled()) return;

        mTeam.earnGoalAchievement("goal_first");
        checkHatTrickAchievement();
        checkMidfieldGoalAchievement();
        if (mKickToGoalType == KICK_TYPE_PRECISION) Log.Info("PRECISION KICK GOAL ACHIEVEMENT!");
        if (getAchievementForKick(mKickToGoalType) is { } id) mTeam.earnGoalAchievement(id);
    }

    /// <summary>
    /// Uses mTeam without a null check, so the caller must have made sure of a team, as
    /// checkGoalAchievements does.
    /// </summary>
    public void checkHatTrickAchievement()
    {
        // Counts first and compares for equality, so only the third goal awards: the second stops
        // at 2, and a fourth makes 4 and returns.
        if (++mTotalGoals != GOALS_IN_A_HAT_TRICK) return;

        Log.Info("achievement: HAT TRICK! player: " + mPlayerName);
        mTeam.earnGoalAchievement("goal_hat_trick");
    }

    public void checkMidfieldGoalAchievement()
    {
        const float MIDDLE = CTRQPitch.X_CENTER_SPOT;
        if (mLastPositionKicked is >= MIDDLE - CTRQPitch.MID_X_OFFSET and <= MIDDLE + CTRQPitch.MID_X_OFFSET)
        {
            mTeam.earnGoalAchievement("goal_midfield");
        }
    }

    /// <summary>Counts a sliding tackle once, however many frames it contests the ball.</summary>
    public void checkTackleAchievement()
    {
        if (!isHumanControlled() || mTackleDetected) return;

        // Set before the team is asked, so a tackle that earns nothing here is still used up and
        // is not looked at again in later frames.
        mTackleDetected = true;
        if (!earnsAchievementsHere()) return;

        if (!areAchievementsOnSteam()) CAchievementManager.inst().progressAchievement("tackle_50", PERCENT_ONE_OF_FIFTY);
        CAchievementManager.inst().progressAchievement("tackle_10", PERCENT_ONE_OF_TEN);
    }

    public void addToGoalkeeperSaves()
    {
        if (!isHumanControlled()) return;

        Log.Info("achievement: goalkeeper saves!");
        if (!earnsAchievementsHere())
        {
            // Where this side earns nothing, the save is reported as a match event with empty data
            // and no progress is made.
            mSoccerMatchState?.sendMatchEvent(NET_EVENT_PENALTY_SAVED, [], [], []);
            return;
        }

        CAchievementManager achievements = CAchievementManager.inst();
        achievements.progressAchievement("penalty_save_50", PERCENT_ONE_OF_FIFTY);
        // In Steam mode only the fifty-save achievement moves; otherwise one save also moves the
        // ten-save one and unlocks the single-save one outright.
        if (areAchievementsOnSteam()) return;

        achievements.progressAchievement("penalty_save_10", PERCENT_ONE_OF_TEN);
        achievements.setAchievement("penalty_save_1");
    }

    public void notifyTutorialCollisionWithCone(CVector aConePos) => setStunnedByObstacle(aConePos);
    public void notifyTutorialLoseCondition() => goToRandomLamentingStateAfterGoal();

    public void notifyTutorialWinCondition()
    {
        // The ball is let go before the state changes, so he does not run off to celebrate with it
        // still attached.
        if (getAttachedBall() is { } ball && isAttachedToBall()) spill(ball, 0.5f, true);
        setNextState(STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT);
    }

    public void setTutorialKickoffPassType()
    {
        if (mIsVirtualControllerNull) return;

        mPassType = mControllerStyle == CONTROLLER_STYLE_TRQ ? PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE : PASS_TYPE_SHORT;
    }

    private static bool areAchievementsOnSteam() => CAchievementManager.inst().getAchievementMode() == CAchievementManager.TYPE_STEAM;
    /// <summary>
    /// A player without a team counts as earning.
    /// </summary>
    private bool earnsAchievementsHere() => mTeam?.shouldTeamGetAchievements() ?? true;

    /// <summary>
    /// Kick types outside the list give null, which the caller's pattern match skips, so such a
    /// goal earns no kick award.
    /// </summary>
    private static string? getAchievementForKick(int aKickType) => aKickType switch
    {
        KICK_TYPE_POWER_KICK => "goal_power",
        KICK_TYPE_HEAD => "goal_head",
        KICK_TYPE_PRECISION => "goal_precision",
        KICK_TYPE_OVERHEAD => "goal_bicycle",
        KICK_TYPE_SCISSOR => "goal_scissor_kick",
        KICK_TYPE_FREE_KICK => "goal_free_kick",
        KICK_TYPE_PENALTY_KICK => "penalty_score",
        _ => null,
    };
}
