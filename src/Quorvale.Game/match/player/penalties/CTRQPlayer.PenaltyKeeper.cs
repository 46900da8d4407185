/*
 * Runs the goalkeeper's side of a penalty: where he stands, how far he may move, how he catches,
 * and how a save is counted. headForGoalLine lowers the ready flag and standOnGoalLine raises it
 * again, and the taker waits for it. From then on the update methods switch him between standing
 * and walking, and between human and computer states. A held ball sends him back to open play, or
 * in a shoot-out is reported to the pitch as a save. Apart from this, a timer started by
 * startPenaltyTakenTimer credits his personal saves.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The goalkeeper on his line.
public partial class CTRQPlayer
{
    public const float SAVE_ACHIEVEMENT_TIME = 2f;

    private const float PENALTY_KEEPER_OFF_LINE = 25f;
    private const float PENALTY_KEEPER_MAX_ADVANCE = 50f;
    private const float PENALTY_KEEPER_MIN_ADVANCE = 10f;
    private const float RESTING_KEEPER_Y = CTRQPitch.Y_CENTER_SPOT + 450;
    private const float RESTING_KEEPERS_APART = 100f;
    private const float TIME_HOLDING_SAVE = 0.5f;
    private const float TIME_HOLDING_SAVE_WALKING = 0.25f;

    public bool isGoalkeeperReadyForPenaltyKick() => mIsGoalkeeperReadyForPenaltyKick;

    /// <summary>
    /// A team attacking left defends the right-hand goal, hence attacksLeft picks the right side
    /// here. In a shoot-out both goalkeepers use that goal.
    /// </summary>
    public CVector getGoalkeeperPenaltyGoalPosition() =>
        new(getXOffLine(PENALTY_KEEPER_OFF_LINE, isShootOut() || attacksLeft()), CTRQPitch.Y_CENTER_SPOT);

    /// <summary>
    /// The home goalkeeper rests level with the goal line and the other 100 further infield, so the
    /// two do not stand on one spot.
    /// </summary>
    public CVector getGoalkeeperPenaltyWaitingPosition() =>
        new(getXOffLine(isOnHomeSide() ? 0 : RESTING_KEEPERS_APART, true), RESTING_KEEPER_Y);

    /// <summary>
    /// The end is judged by where he stands now, not by his team, so he must already be at the
    /// right goal. He is held to a strip from 25 to 50 off the line; min and max are needed because
    /// at the right-hand end the front edge has the smaller x.
    /// </summary>
    public void setGoalkeeperBoundsForPenaltyKick()
    {
        float back = getXOffLine(PENALTY_KEEPER_OFF_LINE, isInRightHalf(this));
        float front = getXOffLine(PENALTY_KEEPER_MAX_ADVANCE, isInRightHalf(this));
        setBoundsXY(min(back, front), CTRQPitch.Y_CENTER_SPOT - CTRQPitch.GOAL_AREA_HALF_HEIGHT,
            max(back, front), CTRQPitch.Y_CENTER_SPOT + CTRQPitch.GOAL_AREA_HALF_HEIGHT);
        setBoundAction(BOUND_ACTION_LIMIT_ONLY);
    }

    /// <summary>Each end's strip is drawn as it lies on the pitch, not mirrored from the other.</summary>
    public void setWalkingTargetPosForAIPenaltyKick()
    {
        float x = isInRightHalf(this)
            ? randomFloatBetween(CTRQPitch.PITCH_WIDTH - PENALTY_KEEPER_OFF_LINE, CTRQPitch.PITCH_WIDTH - PENALTY_KEEPER_MIN_ADVANCE)
            : randomFloatBetween(PENALTY_KEEPER_MIN_ADVANCE, PENALTY_KEEPER_OFF_LINE);
        mTargetPos = new CVector(x, addError(CTRQPitch.Y_CENTER_SPOT, CTRQGoal.GOAL_FRONT_HALF_SIZE));
    }

    public void setValuesForAIPenaltyJump(CVector aDir, bool aKickButtonPressed)
    {
        mGoalkeeperJumpDirection = aDir;
        mKickButtonPressed = aKickButtonPressed;
    }

    /// <summary>
    /// The flag latches: one touch while the timer runs is kept even if the ball then gets away. A
    /// ball held before the timer starts does not count.
    /// </summary>
    public void setGoalkeeperTouchedBallPenalty() => mGoalkeeperTouchedBallPenalty |= mPenaltyTimerStarted && isAttachedToBall();

    /// <summary>
    /// The elapsed time is not cleared here; disablePenaltyTimer leaves it at zero for the next
    /// kick.
    /// </summary>
    public void startPenaltyTakenTimer() => mPenaltyTimerStarted = true;

    public void disablePenaltyTimer()
    {
        mGoalkeeperTouchedBallPenalty = false;
        mPenaltyTimerStarted = false;
        mTimeSincePenaltyPerformed = 0;
    }

    /// <summary>
    /// Measures inward from either goal line: 25 gives x = 25 at the left end and PITCH_WIDTH - 25
    /// at the right.
    /// </summary>
    private static float getXOffLine(float aDistance, bool aIsRightGoal) => aIsRightGoal ? CTRQPitch.PITCH_WIDTH - aDistance : aDistance;

    private void updatePenaltyTimer(float aDeltaTime)
    {
        if (!mPenaltyTimerStarted) return;

        mTimeSincePenaltyPerformed += aDeltaTime;
        if (mTimeSincePenaltyPerformed < SAVE_ACHIEVEMENT_TIME) return;

        // The touch must be read before disablePenaltyTimer wipes it. As that call also stops the
        // clock, one penalty credits him with one save at most.
        if (mGoalkeeperTouchedBallPenalty) addToGoalkeeperSaves();
        disablePenaltyTimer();
    }

    private void headForGoalLine()
    {
        // Lowered for the length of the run, so that waitForBallAndGoalkeeper keeps the opposing
        // taker waiting until this man is on his line.
        mIsGoalkeeperReadyForPenaltyKick = false;
        setMark(getGoalkeeperPenaltyGoalPosition());
        if (isHumanControlled()) mTeam.selectPlayerForced(this, mTeam.getIndexOfHumanPlayerToSavePenalty());
    }

    private void standOnGoalLine()
    {
        mIsGoalkeeperReadyForPenaltyKick = true;
        mDesiredAttachment = ATTACHMENT_HANDS;
        setGoalkeeperBoundsForPenaltyKick();
        setGoalkeeperTouchedBallPenalty();
        setFacingForcedForward();
        // What follows is for a human: a jump direction left over from an earlier kick is cleared
        // and the hand indicator is placed. The computer's jump comes in through
        // setValuesForAIPenaltyJump.
        if (isAIState()) return;

        mGoalkeeperJumpDirection = CVector.ZERO;
        placeHandIndicator();
    }

    private void walkOnGoalLine()
    {
        mDesiredAttachment = ATTACHMENT_HANDS;
        setGoalkeeperBoundsForPenaltyKick();
        if (isAIState()) setWalkingTargetPosForAIPenaltyKick();
    }

    /// <summary>
    /// Shared by the human standing and walking states. Pressing a direction starts the walk, which
    /// ends once the stick is free, he is on the ground and he has all but stopped. A caught ball
    /// goes straight to the ball-in-hands state, except in a shoot-out, where claimShootOutSave
    /// deals with it.
    /// </summary>
    private bool updateOnGoalLine()
    {
        if (isCPUControlled())
        {
            Log.Warning("Warning: Player in human penalty kick is not selected or is CPU controlled!");
            return goTo(STATE_AI_STAND_PENALTY_GOALKEEPER);
        }

        setGoalkeeperTouchedBallPenalty();
        if (isAttachedToBall() && !isShootOut()) return goTo(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
        if (mState == STATE_PENALTY_GOALKEEPER_WALKING)
        {
            if (!mIsDirectionalPressed && isGrounded() && getSpeedXY() <= EPSILON_SPEED) return goTo(STATE_STAND_PENALTY_GOALKEEPER);
            sidestepWithStick();
        }
        else if (mIsDirectionalPressed)
        {
            return goTo(STATE_PENALTY_GOALKEEPER_WALKING);
        }
        return claimShootOutSave(TIME_HOLDING_SAVE) || logicGoalkeeperStandAndWalking(true);
    }

    private bool updateOnGoalLineAI()
    {
        setGoalkeeperTouchedBallPenalty();
        if (catchOnGoalLine() || claimShootOutSave(TIME_HOLDING_SAVE)) return true;
        // Does its work outside shoot-outs: there, a hold of more than half a second has already
        // been claimed by the line above. Until the time is up he just keeps the ball and makes no
        // decision.
        if (isAttachedToBall()) return mTimeState > TIME_HOLDING_SAVE && goTo(STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
        return CTRQPlayerAI.makeDecision(this) || (isSteeredByHuman() && goTo(STATE_STAND_PENALTY_GOALKEEPER));
    }

    // His target may lie behind the bounds that hold him, so only the distance along the line counts.
    private bool updateWalkOnGoalLineAI()
    {
        setGoalkeeperTouchedBallPenalty();
        sidestepTo(mTargetPos);
        if (abs(mTargetPos.y - getY()) <= ARRIVE_AI_RUNNING_DISTANCE) return goTo(STATE_AI_STAND_PENALTY_GOALKEEPER);
        return catchOnGoalLine("COLISION GOLERO CON HEAD COLLIDER O FEET COLLIDER O CHEST COLLIDER - ATTACH")
            || claimShootOutSave(TIME_HOLDING_SAVE_WALKING);
    }

    /// <summary>True when the catch put him back in open play.</summary>
    private bool catchOnGoalLine(string? aCatchNote = null)
    {
        // Before the ball has been kicked he may not gather it unless play is normal. This test
        // comes first because gatherBall acts as well as answers.
        if ((!getPitch().mPenaltyKicked && !isNormalPlay()) || !gatherBall(aIgnoreSetPieceCheck: true)) return false;

        if (aCatchNote != null) Log.Info(aCatchNote);
        // In a shoot-out the ball is gathered but the answer is still false, which lets the caller
        // go on to claimShootOutSave.
        return !isShootOut() && goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
    }

    /// <summary>
    /// The hold is timed by the clock of the current state, and a hold of exactly aHoldTime is not
    /// yet enough. Walking asks for 0.25 seconds, standing for 0.5.
    /// </summary>
    private bool claimShootOutSave(float aHoldTime)
    {
        if (!isShootOut() || !isAttachedToBall() || mTimeState <= aHoldTime) return false;
        reportShootOutSave();
        return true;
    }

    private void reportShootOutSave() => getPitch().notifyEvent(CTRQPitch.MATCH_EVENT_PENALTY_SAVED_PENALTYKICKS);
}
