/*
 * Runs the states around a pass: turning to the receiver, winding up, running onto a one-two, and
 * following through. setStatePass and setStateUrgentPass store the plan and enter the first state;
 * enterPassingState does the work due on entry, and updatePassingState then advances the current
 * state frame by frame, answering false while it goes on. mTimeState is the clock they share: it
 * measures how long a human holds the button and is compared with mAITimePressingButton for the
 * AI. The strike itself is made by pass or passWallPass, whose answer about a backheel goes to
 * followPassThrough.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Winding up for a pass, and following through.
public partial class CTRQPlayer
{
    private const float TIME_FOLLOW_THROUGH = 0.4f;
    private const float WIND_UP_END_LINE_MARGIN = 20f;
    private const float RIVAL_FORCES_PASS_DISTANCE = 50f;
    private const float RIVAL_HURRIES_TURN_DISTANCE = 100f;
    private const float FACING_RECEIVER_ANGLE = 10f;
    private const float WALL_PASS_MAX_RUN_TIME = 5f;
    private const float WALL_PASS_WATCH_BALL_ANGLE = 15f;

    /// <summary>The short and through buttons let go by themselves long before this overrun.</summary>
    private const float UNREACHABLE_OVERRUN = 2f;

    public void setPassTargetPlayer(CTRQPlayer? aPlayer) => mPassTargetPlayer = aPlayer;
    public void setTypeCurrentPass(int aType) => mTypeCurrentPass = aType;
    public int getTypeCurrentPass() => mTypeCurrentPass;
    public void setPassType(int aPassType) => mPassType = aPassType;
    public int getPassType() => mPassType;
    public void resetPassType() => mPassType = PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE;
    public void setCanPass(bool aCanPass) => mCanPass = aCanPass;
    public void setAICanPass(bool aCanPass) => mAICanPass = aCanPass;
    public bool getAICanPass() => mAICanPass;
    public bool isDelayElapsedToPerformUrgentPass() => mDelayUrgentPass >= mMaxDelayUrgentPass;

    public float getPassStartTimerOffset() => getPassBar().Offset;
    public float getPassTimeLimit() => getPassBar().Limit;
    public float getPassTimeLimitBeforeFall() => getPassBar().Fall;
    public float getPassStartMaxTimer() => getPassBar().FullScale;

    /// <summary>
    /// This relies on the numbering of the states: whatever is numbered between these two counts as
    /// a wind-up here, and gets the wind-up grip in setGroundFriction.
    /// </summary>
    public bool isStateNormalPrevKickOrPrevPass() => mState is >= STATE_PREV_PASS and <= STATE_AI_PREV_KICK;

    public bool isPassWillBePerformed() => shouldShowPassText() || isPassStateThatUsesKickBar();

    public bool shouldShowPassText() => mState
        is STATE_PREV_PASS or STATE_AI_PREV_PASS
        or STATE_PREV_KICKOFF_PASS or STATE_AI_PREV_KICKOFF_PASS
        or STATE_PREV_CORNERKICK_PASS or STATE_AI_PREV_CORNERKICK_PASS
        or STATE_PREV_GOALKICK_PASS or STATE_AI_PREV_GOALKICK_PASS
        or STATE_PREV_FREEKICK_PASS or STATE_AI_PREV_FREEKICK_PASS;

    public bool isPassStateThatUsesKickBar() => mState
        is STATE_PREV_THROWIN_PASS or STATE_AI_PREV_THROWIN_PASS
        or STATE_PREV_PENALTYKICK_PASS or STATE_AI_PREV_PENALTYKICK_PASS
        or (>= STATE_GOALKEEPER_ONE_HANDED_PASS and <= STATE_AI_GOALKEEPER_TWO_HANDED_PASS);

    public void setStatePass(CTRQPlayer aPlayerPassing, CTRQPlayer aPlayerToPass, float aAITimePressingButton, int aPassType)
    {
        // The angle over the turning speed gives the time the turn should take, and
        // updateTurnToReceiver uses it as a deadline. A turn of 90 degrees at 180 degrees a second
        // allows 0.5 seconds.
        mAITimeWaitToPassWhenRotatingPreviousToPass = getTurnToPos(aPlayerToPass.getPos()) / getRotationSpeed();
        setDesiredFacingToPos(aPlayerToPass);
        planPass(aPlayerPassing, aPlayerToPass, aAITimePressingButton, aPassType);
        setState(STATE_AI_ROTATING_BEFORE_PASSING);
    }

    public void setStateUrgentPass(CTRQPlayer aPlayerPassing, CTRQPlayer? aPlayerToPass, float aAITimePressingButton, int aPassType)
    {
        // There is no turning state on this path, so he is made to face the receiver at once and
        // starts the wind-up directly.
        if (aPlayerToPass != null) setFacingForcedToPos(aPlayerToPass.getPos());
        planPass(aPlayerPassing, aPlayerToPass, aAITimePressingButton, aPassType);
        setState(STATE_AI_PREV_PASS);
    }

    private void planPass(CTRQPlayer aPasser, CTRQPlayer? aReceiver, float aHoldTime, int aPassType)
    {
        mAITimePressingButton = aHoldTime;
        mPassTargetPlayer = aReceiver;
        // A receiver whom the team has selected is left alone, so that his AI state does not take
        // over from the one controlling him.
        if (aReceiver == null || mTeam.isSelected(aReceiver)) return;

        aReceiver.setReceiverPassType(aPasser, aPassType);
        // The ball has not been struck yet, so he starts with his own position as the target, and
        // the next call replaces it.
        aReceiver.runToMeetPass(aReceiver.getPos());
        aReceiver.setTargetPositionRunningToBallAfterPass();
    }

    /// <summary>With a button for each kind of pass, each button covers only its own band of the one-button scale.</summary>
    private (float Offset, float Limit, float Fall, float FullScale) getPassBar()
    {
        // One button covers the whole scale, so its offset is zero. The same bar serves a player
        // without a controller.
        if (mIsVirtualControllerNull || mControllerStyle == CONTROLLER_STYLE_TRQ)
        {
            return (0, KICK_PASS_MAX_PRESSING_TIME_LIMIT, KICK_PASS_TIMER_ERROR, KICK_PASS_TIMER_NORMAL_LIMIT_6);
        }

        return mPassType switch
        {
            PASS_TYPE_SHORT => (0, TRADITIONAL_SHORT_PASS_TIMER, TRADITIONAL_SHORT_PASS_TIMER + UNREACHABLE_OVERRUN,
                TRADITIONAL_SHORT_PASS_TIMER),
            PASS_TYPE_THROUGH =>
                (PASS_TIMER_SHORT_PASS_1, TRADITIONAL_THROUGH_PASS_TIMER, TRADITIONAL_THROUGH_PASS_TIMER + UNREACHABLE_OVERRUN,
                TRADITIONAL_THROUGH_PASS_TIMER),
            PASS_TYPE_LOB => (PASS_TIMER_THROUGH_PASS_2, TRADITIONAL_LOB_PASS_TIMER, TRADITIONAL_LOB_PASS_TIMER_BEFORE_FALL,
                KICK_PASS_TIMER_NORMAL_LIMIT_6 - PASS_TIMER_THROUGH_PASS_2),
            _ => (0, 0, 0, KICK_PASS_TIMER_NORMAL_LIMIT_6),
        };
    }

    /// <summary>
    /// The time is capped before the offset is added, so a button held too long gives no more than
    /// the limit plus the offset.
    /// </summary>
    private float getPassHoldTime() => min(mTimeState, getPassTimeLimit()) + getPassStartTimerOffset();

    /// <summary>
    /// At the limit the button counts as released even if it is still down, which ends the wind-up.
    /// </summary>
    private bool isHoldingPass() => mPressedButtonPassControllerStyle && mTimeState < getPassTimeLimit();

    private void enterPassingState()
    {
        switch (mState)
        {
            case STATE_PREV_PASS: CTRQBaseState.showPassBar(this); break;
            case STATE_PASS_PERFORM: putForceBarAway(); break;
            case STATE_AI_RUNNING_TO_BALL_PREV_WALL_PASS: setTargetPositionRunningToBall(); break;
            case STATE_AI_PREV_WALL_PASS: setStateStand(); break;
        }
    }

    private bool updatePassingState() => mState switch
    {
        STATE_PREV_PASS => updatePassWindUp(),
        STATE_AI_PREV_PASS => updatePassWindUpAI(),
        STATE_AI_ROTATING_BEFORE_PASSING => updateTurnToReceiver(),
        STATE_AI_RUNNING_TO_BALL_PREV_WALL_PASS => updateRunToWallPass(),
        STATE_AI_PREV_WALL_PASS => updateWallPassWindUp(),
        _ => mTimeState >= TIME_FOLLOW_THROUGH && goTo(STATE_STAND),
    };

    private bool updatePassWindUp()
    {
        float holdTime = getPassHoldTime();
        // The kind is chosen anew in each frame of the hold, so by the time of release
        // mTypeCurrentPass already matches the time passed to pass.
        determinePassType(holdTime);
        if (mHasLanded) setVelZ(0);
        if (isHoldingPass())
        {
            setTurningControl(TURN_RANGE_FREE);
            return false;
        }
        if (mTimeState >= getPassTimeLimitBeforeFall()) return overbalance();

        // pass is evaluated before followPassThrough changes the state, and it must be: it reads
        // mState to tell a throw-in, a corner or a free kick from open play.
        followPassThrough(pass(holdTime), STATE_PASS_PERFORM);
        checkGoalkeeperNotRemainSelected();
        return true;
    }

    private bool updatePassWindUpAI()
    {
        stopShortOfOwnLine();
        determinePassType(getPassHoldTime());
        turnToReceiver();
        if (mTimeState < mAITimePressingButton)
        {
            // A rival within 50 units forces the ball away with only the time wound up so far, so
            // the pass is weaker than planned and may be of a shorter kind.
            return isRivalNearerThan(RIVAL_FORCES_PASS_DISTANCE) && followPassThrough(pass(mTimeState), STATE_AI_PASS_PERFORM);
        }
        return isOvercharged() ? overbalance() : followPassThrough(pass(mAITimePressingButton), STATE_AI_PASS_PERFORM);
    }

    private bool updateTurnToReceiver()
    {
        // Being within 10 degrees is close enough, and the deadline ends the state even if the
        // receiver keeps moving round him.
        if (mPassTargetPlayer is not { } receiver || getTurnToPos(receiver.getPos()) < FACING_RECEIVER_ANGLE
            || mTimeState > mAITimeWaitToPassWhenRotatingPreviousToPass)
        {
            return goTo(STATE_AI_PREV_PASS);
        }

        turnToReceiver();
        if (!isRivalNearerThan(RIVAL_HURRIES_TURN_DISTANCE)) return false;
        // With a rival within 100 units an intelligent player whose delay has run out may choose
        // again; otherwise he snaps round to the planned receiver and winds up.
        if (mIsIntelligent && isDelayElapsedToPerformUrgentPass())
        {
            CTRQPlayerAI.makeUrgentPassDecision(this);
            return true;
        }

        setFacingForcedToPos(receiver.getPos());
        return goTo(STATE_AI_PREV_PASS);
    }

    private bool updateRunToWallPass()
    {
        if (isAttachedToBall()) return goStand();

        CVector spot = mClosestBall.mLandingSpotPos;
        // Both directions are taken from the landing spot, so the angle is small when the ball is
        // coming down from the player's side of it. He then watches the ball, and otherwise looks
        // at the spot.
        bool isInLine = CVector.getAngleInDegreesBetween(getPos() - spot, mClosestBall.getPos() - spot) <= WALL_PASS_WATCH_BALL_ANGLE;
        setFacingForcedToPos(mClosestBall.isGrounded() || isInLine ? mClosestBall.getPos() : spot);
        if (mTimeState > WALL_PASS_MAX_RUN_TIME || !isNormalPlay() || isAnyGoalkeeperWithBallInHand() || isTeammateWithBall())
        {
            runningToBallIsNowForbiddenMakeDecisionAI();
            return true;
        }

        runAtTheBall(1);
        return false;
    }

    private bool updateWallPassWindUp()
    {
        turnToReceiver();
        bool isDue = mTimeState >= mAITimePressingButton;
        // An early strike still uses the full planned time, unlike in updatePassWindUpAI, so
        // pressure changes when the ball leaves and which follow-through is played, but not the
        // strength.
        return (isDue || isRivalNearerThan(RIVAL_FORCES_PASS_DISTANCE))
            && followPassThrough(passWallPass(mAITimePressingButton, mPassTargetPlayer),
                isDue ? STATE_AI_PASS_PERFORM : STATE_AI_WALL_PASS_PERFORM);
    }

    private void runAtTheBall(float aPace)
    {
        setTargetPositionRunningToBall();
        // The target is refreshed before each step because the ball moves. Within ARRIVE_DISTANCE
        // he gets no more push, and until then he does not slow down.
        if (distXY(mTargetPos) > ARRIVE_DISTANCE) runTowardsPosition(mTargetPos, false, aPace, ARRIVE_DISTANCE, false);
    }

    private void turnToReceiver()
    {
        if (mPassTargetPlayer != null) setDesiredFacingToPos(mPassTargetPlayer);
    }

    private void stopShortOfOwnLine()
    {
        if (getDistanceFromOwnLine() < WIND_UP_END_LINE_MARGIN) stopMove();
    }

    // The backheel fields matter only while the new state picks its animation.
    private bool followPassThrough(bool aIsBackheel, int aState)
    {
        mIsBackheelPass = aIsBackheel;
        setState(aState);
        mIsBackheelPass = false;
        mBackheelPassDirection = CVector.ZERO;
        return true;
    }
}
