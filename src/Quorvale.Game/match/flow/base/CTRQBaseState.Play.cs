/*
 * Remembers who last touched, kicked, scored, was sent off or was hurt, answers questions about
 * the phase of play, and runs slow motion around a shot. The phase answers are virtual, so a
 * derived screen overrides those that differ from open play. While mIsDoingSlowMotion is up,
 * updateSlowMotion sets the time scale once a frame from the distance between
 * mPlayerDoingSlowMotion and the ball. When time, distance or a missing shooter ends the effect,
 * it calls stopSlowMotion, which starts the cooldown.
 */
namespace Quorvale.Match.Flow;

// What the match objects ask of their screen and report to it. The answers here are a drill's: always open play.
public partial class CTRQBaseState
{
    public const float SLOW_MOTION_MIN_TIMESCALE = 0.01f;
    /// <summary>
    /// Added to the minimum rather than used as a cap, so the scale stays below 0.01 + 0.9 = 0.91.
    /// </summary>
    public const float SLOW_MOTION_MAX_TIMESCALE = 0.9f;
    public const float MAX_TIME_SLOW_MOTION = 3f;
    public const float SLOW_MOTION_COOLDOWN = 1.5f;

    public CTRQPlayer? mLastPlayerThatTouchedTheBall;
    /// <summary>
    /// Not to be confused with mLastPlayerKicked, which holds a player sent off.
    /// </summary>
    public CTRQPlayer? mLastPlayerThatKickedTheBall;
    public CTRQPlayer? mPlayerThatScoredLastGoal;
    public CTRQPlayer? mPlayerThatScoredOwnGoal;

    /// <summary>The player last sent off, until he has left the pitch.</summary>
    public CTRQPlayer? mLastPlayerKicked;

    /// <summary>The player last hurt too badly to go on, until he has been carried off.</summary>
    public CTRQPlayer? mLastPlayerBroken;

    public bool mIsDoingSlowMotion;
    public CTRQPlayer? mPlayerDoingSlowMotion;
    public float mTimeInSlowMotion;
    /// <summary>
    /// A plain distance; updateSlowMotion squares it before comparing it with distSquared.
    /// </summary>
    public float mDistanceToStartSlowMotion;
    public float mSlowMotionCurrentTimeScale;
    public float mSlowMotionCooldown;

    public virtual bool isNormalPlaying() => true;
    public virtual bool isTutorial() => false;
    public virtual bool isReadyToPerformFreeKick() => true;
    public virtual bool isReadyToPerformPenaltyKick() => true;
    public virtual bool isSetPiecePlaying() => false;
    public virtual bool isInPenaltyKicks() => false;
    public virtual bool isInPenaltyFoulStates() => false;
    public virtual bool isInEndTimeSignState() => false;
    public virtual bool isGoalKickPlaying() => false;
    public virtual bool isKickOffPlaying() => false;
    public virtual bool isInIntroState() => false;
    public virtual bool isThrowInPlaying() => false;
    public virtual bool isCornerKickPlaying() => false;
    public virtual bool isFreeKickPlaying() => false;
    public virtual bool isOffsidePlaying() => false;
    public virtual bool currenStateHasMinimap() => false;

    public CTRQPlayer? getLastPlayerThatTouchedTheBall() => mLastPlayerThatTouchedTheBall;
    public CTRQPlayer? getLastPlayerThatKickedTheBall() => mLastPlayerThatKickedTheBall;
    public CTRQPlayer? getPlayerThatScoredLastGoal() => mPlayerThatScoredLastGoal;
    public CTRQPlayer? getPlayerThatScoredOwnGoal() => mPlayerThatScoredOwnGoal;
    public CTRQPlayer? getLastKickedPlayer() => mLastPlayerKicked;
    public CTRQPlayer? getLastBrokenPlayer() => mLastPlayerBroken;
    public void setLastPlayerThatKickedTheBall(CTRQPlayer? aPlayer) => mLastPlayerThatKickedTheBall = aPlayer;
    public virtual void setPlayerThatScoredLastGoal(CTRQPlayer? aPlayer) => mPlayerThatScoredLastGoal = aPlayer;
    public virtual void setPlayerThatScoredOwnGoal(CTRQPlayer? aPlayer) => mPlayerThatScoredOwnGoal = aPlayer;
    public void setLastBrokenPlayer(CTRQPlayer? aPlayer) => mLastPlayerBroken = aPlayer;
    public void clearLastKickedPlayer() => mLastPlayerKicked = null;
    public void clearLastBrokenPlayer() => mLastPlayerBroken = null;

    /// <summary>A mere touch is recorded like any other but does not win possession.</summary>
    public void setLastPlayerThatTouchedTheBall(CTRQPlayer? aPlayer, CTRQBall? aBall = null, bool aIsTouch = false)
    {
        // The same touch is noted on this screen, on the pitch, on the player's team and, if one
        // is given, on the ball, so these records must change together. Only the pitch hears
        // whether it was a mere touch.
        mLastPlayerThatTouchedTheBall = aPlayer;
        mSoccerPitch?.setLastPlayerThatTouchedTheBall(aPlayer, aIsTouch);
        // A null player clears the other records but leaves each team's own last toucher as it
        // was.
        if (aPlayer?.mTeam is { } team) team.mLastPlayerThatTouchedTheBall = aPlayer;
        if (aBall != null) aBall.mLastPlayerThatTouchedTheBall = aPlayer;
    }

    public void stopSlowMotion(bool aInstantStop = false)
    {
        // Without this return, a call while nothing is running would start the cooldown afresh.
        if (!mIsDoingSlowMotion) return;
        mIsDoingSlowMotion = false;
        mPlayerDoingSlowMotion = null;
        CGame.inst().stopSlowMotionEffect(aInstantStop);
        mSlowMotionCooldown = SLOW_MOTION_COOLDOWN;
    }

    /// <summary>The nearer the shooter is to the ball, the slower time runs.</summary>
    private void updateSlowMotion()
    {
        // Unscaled time, since the effect slows the game clock and would otherwise stretch its own
        // time limit.
        float realTime = CGame.inst().getUnscaledDeltaTime();
        if (mIsDoingSlowMotion)
        {
            mTimeInSlowMotion += realTime;
            float reach = mDistanceToStartSlowMotion * mDistanceToStartSlowMotion;
            // With no shooter the distance equals the reach, which fails the test below and ends
            // the effect.
            float distance = mPlayerDoingSlowMotion is { } shooter ? shooter.getPos().distSquared(CTRQPitch.getBall().getPos()) : reach;
            if (mTimeInSlowMotion < MAX_TIME_SLOW_MOTION && distance < reach)
            {
                // Both distances are squared, so time slows sharply close to the ball: with a
                // reach of 100 and the shooter 50 away, the scale is 0.01 + 0.9 * 2500 / 10000 =
                // 0.235. A reach of zero never gets here, because no squared distance is below it.
                mSlowMotionCurrentTimeScale = SLOW_MOTION_MIN_TIMESCALE + SLOW_MOTION_MAX_TIMESCALE * distance / reach;
                applySlowMotionTimeScale();
            }
            else
            {
                stopSlowMotion();
            }
        }

        // Also runs in the frame that stops the effect, so that frame's time already counts
        // against the 1.5 seconds. The value may end slightly below zero.
        if (mSlowMotionCooldown > 0f) mSlowMotionCooldown -= realTime;
    }

    private void applySlowMotionTimeScale()
    {
        CGame.inst().setSlowDownFactor(mSlowMotionCurrentTimeScale);
        CGame.inst().startSlowMotionEffect(true);
    }
}
