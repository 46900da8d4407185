/*
 * Moves a player through the running, running-with-ball and walking states. A setter stores the
 * mode, resets the clock, sets the target and draws an offset, then asks for the state; from then
 * on updateMovementState picks the handler for the current state. While he runs, each update
 * checks that the run still makes sense, refreshes the target, lets CTRQPlayerAI decide, and only
 * then moves him. A decision that answers true ends the update before that movement. mTargetPos
 * and mOffsetRunningToFormation are shared with the code that works out places to aim for.
 */
namespace Quorvale.Match.Player;

// The three states in which a player moves by himself. The mode says where he is going and how the target follows the play.
public partial class CTRQPlayer
{
    public const float MAX_DIST_OFFSET_FORMATION_POSITION = 50f;
    /// <summary>
    /// Replaces the default offset for a player with the follow-formation skill, so he keeps closer
    /// to his exact place.
    /// </summary>
    public const float MAX_DIST_OFFSET_FORMATION_POSITION_FOLLOW_FORMATION_SKILL = 15f;

    /// <summary>How long a pass must have been on its way before the stick takes its receiver off his run.</summary>
    public const float DELAY_TO_CONTROL_PLAYER = 0.5f;

    private const int NO_RUNNING_MODE = -1;
    /// <summary>
    /// Compared with a number drawn between 1 and 100: up to 49 he stands, from 50 he returns to
    /// formation.
    /// </summary>
    private const int CHANCE_TO_STAND_AFTER_CHASE = 49;
    /// <summary>
    /// Limits the chase only for a player who is not selected; the selected one may go on.
    /// </summary>
    private const float MAX_TIME_CHASING = 5f;
    private const float MAX_TIME_KEEPER_MEETING_PASS = 2f;
    private const float MAX_ANGLE_IN_LINE_WITH_PASS = 15f;
    private const float RUN_SLOWS_DOWN_WITHIN = 50f;
    /// <summary>
    /// Compared with a squared distance, so the keeper counts as arrived within about 31.6 units.
    /// </summary>
    private const float KEEPER_ARRIVE_DISTANCE_SQUARED = 1000f;

    /// <summary>A marker walks while he is within this distance of his place, and runs beyond it.</summary>
    private const float MAX_WALKING_DISTANCE = 30f;

    /// <summary>
    /// The stored mode outlives its run and is also set before the run begins, so it counts only
    /// while the running state is active.
    /// </summary>
    public int getRunningMode() => mState == STATE_AI_RUNNING ? mAIRunningMode : NO_RUNNING_MODE;
    public bool isInRunningModeFormation() => getRunningMode() == AI_MODE_RUNNING_TO_FORMATION;
    public bool isInWalkingModeFormation() => isInWalkingMode(AI_MODE_WALKING_TO_FORMATION);
    public bool isInWalkingModeToTheBall() => isInWalkingMode(AI_MODE_WALKING_TO_INTERCEPT_PLAYER_WITH_BALL);

    public bool isInRunningModeToTheBall() => getRunningMode() is AI_MODE_RUNNING_TO_BALL or AI_MODE_RUNNING_TO_BALL_CLOSEST_TEAMMATE
        or AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL or AI_MODE_RUNNING_TO_BALL_AFTER_PASS;

    public bool isInInterceptPlayerWithBallMode() =>
        isInWalkingModeToTheBall() || getRunningMode() == AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL;

    public bool isInInterceptPlayerMode() =>
        isInWalkingMode(AI_MODE_WALKING_TO_INTERCEPT_PLAYER) || getRunningMode() == AI_MODE_RUNNING_TO_INTERCEPT_PLAYER;

    public CTRQPlayer? getInterceptingPlayer() => mInterceptingPlayer;
    public void setInterceptingPlayer(CTRQPlayer? aPlayer) => mInterceptingPlayer = aPlayer;

    /// <summary>Starts a run as soon as the current state lets go. Answers true, as a decision that acted does.</summary>
    public bool setAIRunningState(int aRunningMode, CVector aTargetPos, bool aUseTargetPosOffset = true,
        float aMaxDistOffset = MAX_DIST_OFFSET_FORMATION_POSITION)
    {
        mAIRunningMode = aRunningMode;
        mAITimeRunning = 0;
        setTargetPos(aTargetPos);
        bool scatters = aRunningMode is AI_MODE_RUNNING_TO_FORMATION or AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL
            or AI_MODE_RUNNING_TO_INTERCEPT_PLAYER;
        // Drawn once per run and kept, because the formation place is worked out anew on every
        // update and a fresh draw each time would make the target jump about. Modes that do not
        // scatter clear it, so no old offset lingers.
        mOffsetRunningToFormation = aUseTargetPosOffset && scatters ? drawFormationOffset(aMaxDistOffset) : CVector.ZERO;
        setNextState(STATE_AI_RUNNING);
        return true;
    }

    public bool setWalkingState(int aWalkingMode, CVector aTargetPos, bool aUseTargetPosOffset = true,
        float aMaxDistOffset = MAX_DIST_OFFSET_FORMATION_POSITION)
    {
        mAIWalkingMode = aWalkingMode;
        mAITimeWalking = 0;
        setTargetPos(aTargetPos);
        // isWalkToMark reads the walking mode, so the mode has to be stored before this line. A
        // walk to formation gets no offset and leads to the exact place.
        mOffsetRunningToFormation = aUseTargetPosOffset && isWalkToMark() ? drawFormationOffset(aMaxDistOffset) : CVector.ZERO;
        return goTo(STATE_AI_WALKING);
    }

    /// <summary>
    /// Ends a chase that mayKeepRunning no longer allows, with either a rest or a run back, so that
    /// players who give up together do not all do the same.
    /// </summary>
    public void runningToBallIsNowForbiddenMakeDecisionAI()
    {
        if (CMath.randomIntBetween(1, 100) <= CHANCE_TO_STAND_AFTER_CHASE) setState(STATE_AI_STAND);
        else setAIRunningState(AI_MODE_RUNNING_TO_FORMATION, getFormationPosition());
    }

    private bool isInWalkingMode(int aMode) => mState == STATE_AI_WALKING && mAIWalkingMode == aMode;
    private bool isWalkToMark() => mAIWalkingMode is AI_MODE_WALKING_TO_INTERCEPT_PLAYER_WITH_BALL or AI_MODE_WALKING_TO_INTERCEPT_PLAYER;

    private CVector drawFormationOffset(float aMaxLength)
    {
        // The skill shortens only the default length: 50 becomes 15, while a caller's own 30 stays
        // 30. The comparison allows a small tolerance because the lengths are floats.
        if (hasSkill(SKILL_TACTICS_FOLLOW_FORMATION) && CMath.equal(aMaxLength, MAX_DIST_OFFSET_FORMATION_POSITION, 0.01f))
        {
            aMaxLength = MAX_DIST_OFFSET_FORMATION_POSITION_FOLLOW_FORMATION_SKILL;
        }
        return CVector.getRandomVectorUnit2D() * CMath.randomFloatBetween(0, aMaxLength);
    }

    private void enterMovementState()
    {
        switch (mState)
        {
            case STATE_AI_RUNNING:
                mCanGoBackToIdleAnimation = false;
                // The target given to setAIRunningState may be out of date by now, and for a
                // formation run it was worked out before the new offset was drawn, so it is set
                // again on entry.
                refreshRunTarget();
                break;
            case STATE_AI_RUNNING_WITH_BALL:
                CTRQPlayerAI.makeStartRunningWithBallDecision(this);
                break;
        }
    }

    /// <summary>
    /// Anything but the two running states is handled as walking, so call this only in the three
    /// movement states.
    /// </summary>
    private bool updateMovementState(float aDeltaTime) => mState switch
    {
        STATE_AI_RUNNING => updateAIRunning(aDeltaTime),
        STATE_AI_RUNNING_WITH_BALL => updateAIRunningWithBall(),
        _ => updateAIWalking(aDeltaTime),
    };

    private bool updateAIRunning(float aDeltaTime)
    {
        // A human-controlled player hands over to the manual running state once he has the ball,
        // while others carry on under the AI. This comes before the clock and the target, so a
        // handover does not advance the run.
        if (isHumanControlled())
        {
            if (checkHumanManualActions()) return true;
            if (isAttachedToBall()) return goTo(STATE_RUNNING);
            if (isGoalkeeper() && mTeam?.anyTeammateHasTheBall() != true && shouldGoalkeeperCharge())
            {
                setState(STATE_AI_GOALKEEPER_CHARGE);
                return false;
            }
            if (doesStickTakeOverRun(aDeltaTime)) return goTo(STATE_RUNNING);
        }
        else if (isAttachedToBall())
        {
            return goTo(STATE_AI_RUNNING_WITH_BALL);
        }

        mAITimeRunning += aDeltaTime;
        // Leaves before the ball checks and the AI decision, so neither can turn him away until he
        // is back at his target.
        if (mAIRunningMode == AI_MODE_RUNNING_BACK_TO_FIELD) return runBackToField();
        if (mAIRunningMode == AI_MODE_RUNNING_TO_BALL_AFTER_PASS) faceComingPass();
        if (!mayKeepRunning())
        {
            runningToBallIsNowForbiddenMakeDecisionAI();
            return true;
        }

        refreshRunTarget();
        // Outfield players decide in any phase, a goalkeeper only in normal play. Otherwise he
        // just carries on with his run.
        if ((!isGoalkeeper() || isNormalPlay()) && CTRQPlayerAI.makeDecision(this)) return true;

        // Has to follow refreshRunTarget, which would otherwise put the mode's own target back
        // inside the zone.
        keepTargetOutOfProhibitedZone();
        return runByMode();
    }

    /// <summary>
    /// Being human-controlled is not enough for the stick to act; he must also be the selected
    /// player, and no penalty foul may be in progress.
    /// </summary>
    private bool doesStickTakeOverRun(float aDeltaTime)
    {
        if (!isSelected() || mSoccerBaseState?.isInPenaltyFoulStates() == true) return false;
        // Outside a pass run, or once the ball is no longer free, the stick takes over at once,
        // except on the way back to the field.
        if (mAIRunningMode != AI_MODE_RUNNING_TO_BALL_AFTER_PASS || !mClosestBall.isFree())
        {
            return mIsDirectionalPressed && mAIRunningMode != AI_MODE_RUNNING_BACK_TO_FIELD;
        }

        mTimerToControlPlayer += aDeltaTime;
        // The time counts up even with the stick at rest, so after 0.6 a first push works
        // immediately, while at exactly 0.5 it is still ignored.
        if (mTimerToControlPlayer <= DELAY_TO_CONTROL_PLAYER || !mIsDirectionalPressed) return false;

        mTimerToControlPlayer = 0;
        return true;
    }

    private bool runBackToField()
    {
        if (distXY(mTargetPos) <= ARRIVE_DISTANCE)
        {
            stopMove();
            return goTo(isHumanControlled() && isSelected() ? STATE_STAND : STATE_AI_STAND);
        }

        runTowardsPosition(mTargetPos, true, 1, RUN_SLOWS_DOWN_WITHIN, false);
        return true;
    }

    private void faceComingPass()
    {
        CVector landingSpot = mClosestBall.mLandingSpotPos;
        // Compares, as seen from the landing spot, the directions to the player and to the ball.
        // With the landing spot at 0 and the ball at 300 on one line, a player at 100 gets 0
        // degrees and faces the ball; one at -100 gets 180 and faces the landing spot until the
        // ball is on the ground.
        bool isInLine = CVector.getAngleInDegreesBetween(mPos - landingSpot, mClosestBall.getPos() - landingSpot)
            <= MAX_ANGLE_IN_LINE_WITH_PASS;
        setFacingForcedToPos(mClosestBall.isGrounded() || isInLine ? mClosestBall.getPos() : landingSpot);
    }

    /// <summary>
    /// Decides whether the reason for the run still holds. The closest team-mate gives up as soon
    /// as another is closer to the landing place, and a formation run has no such condition.
    /// </summary>
    private bool mayKeepRunning() => mAIRunningMode switch
    {
        AI_MODE_RUNNING_TO_BALL => isBallThereToWin() && (isSelected() || mAITimeRunning <= MAX_TIME_CHASING),
        AI_MODE_RUNNING_TO_BALL_CLOSEST_TEAMMATE => isBallThereToWin() && mTeam?.getClosestTeammateToBallLandingPos() == this,
        AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL or AI_MODE_RUNNING_TO_INTERCEPT_PLAYER => isBallThereToWin(),
        AI_MODE_RUNNING_TO_BALL_AFTER_PASS => isPassStillComing(),
        _ => true,
    };

    /// <summary>
    /// A loose ball counts as open too; only a carrier who holds it in his hands closes it.
    /// </summary>
    private static bool isBallOpenToChallenge() => getPitch().mPlayerWithBall is not { mBallInHands: true };
    private bool isBallThereToWin() => isNormalPlay() && isBallOpenToChallenge() && !isTeammateWithBall();

    private bool isPassStillComing()
    {
        if (!isNormalPlay() || !isBallOpenToChallenge()) return false;
        if (!isSelected() && mAITimeRunning > (isGoalkeeper() ? MAX_TIME_KEEPER_MEETING_PASS : MAX_TIME_CHASING)) return false;

        // The pass counts as cut out once the passer has let go of the ball and someone has it.
        // While the passer still has it, the receiver may already be running. Only a goalkeeper
        // gives up for this reason; others run on.
        bool wasCutOut = mPlayerPassing != null && !mPlayerPassing.isAttachedToBall() && getPitch().mPlayerWithBall != null;
        return !(isGoalkeeper() && wasCutOut);
    }

    /// <summary>
    /// Modes without a case, such as running back to the field, keep the target they were started
    /// with.
    /// </summary>
    private void refreshRunTarget()
    {
        switch (mAIRunningMode)
        {
            case AI_MODE_RUNNING_TO_FORMATION: setTargetPos(getFormationPosition()); break;
            case AI_MODE_RUNNING_TO_BALL or AI_MODE_RUNNING_TO_BALL_CLOSEST_TEAMMATE: setTargetPositionRunningToBall(); break;
            case AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL: setTargetPositionRunningToInterceptPlayerWithBall(); break;
            case AI_MODE_RUNNING_TO_INTERCEPT_PLAYER: setTargetPositionRunningToInterceptPlayer(mInterceptingPlayer); break;
            case AI_MODE_RUNNING_TO_BALL_AFTER_PASS: setTargetPositionRunningToBallAfterPass(); break;
        }
    }

    private bool runByMode()
    {
        switch (mAIRunningMode)
        {
            case AI_MODE_RUNNING_TO_BALL or AI_MODE_RUNNING_TO_BALL_CLOSEST_TEAMMATE or AI_MODE_RUNNING_TO_BALL_AFTER_PASS:
                // Arriving does not end a run to the ball. He waits at the target until he gets
                // the ball, a decision acts or mayKeepRunning fails.
                if (distXY(mTargetPos) > ARRIVE_DISTANCE) runTowardsPosition(mTargetPos, false, 1, ARRIVE_DISTANCE, false);
                return false;
            case AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL: return runToMark(AI_MODE_WALKING_TO_INTERCEPT_PLAYER_WITH_BALL);
            case AI_MODE_RUNNING_TO_INTERCEPT_PLAYER: return runToMark(AI_MODE_WALKING_TO_INTERCEPT_PLAYER);
            default: return runToPlace();
        }
    }

    private bool runToMark(int aWalkingMode)
    {
        // At 30 units or less he changes to a walk, and passing false clears the offset so that he
        // closes in on the exact marking point.
        if (distXY(mTargetPos) <= MAX_WALKING_DISTANCE) return setWalkingState(aWalkingMode, mTargetPos, false);

        runTowardsPosition(mTargetPos, true, 1, ARRIVE_THRESHOLD_WALKING, false);
        return false;
    }

    private bool runToPlace()
    {
        if (!hasReachedPlace())
        {
            runTowardsPosition(mTargetPos, true, 1, RUN_SLOWS_DOWN_WITHIN, false);
            return false;
        }

        setStateStand();
        return true;
    }

    private bool hasReachedPlace()
    {
        if (!isGoalkeeper()) return distXY(mTargetPos) <= ARRIVE_DISTANCE;

        // During play, a keeper outside his goal area has not arrived, however near the target is,
        // so he keeps running.
        bool mustGetBack = !isInOwnGoalArea(0) && mSoccerBaseState?.getState() == CTRQMatchState.MATCH_STATE_PLAYING;
        return !mustGetBack && distXYSquared(mTargetPos) <= KEEPER_ARRIVE_DISTANCE_SQUARED;
    }

    /// <summary>
    /// Nothing here refreshes the target: he runs to whatever mTargetPos holds after the latest
    /// decision.
    /// </summary>
    private bool updateAIRunningWithBall()
    {
        if (isHumanControlled()) return goTo(STATE_RUNNING);
        if (!isNormalPlay()) return goTo(STATE_AI_STAND);
        if (CTRQPlayerAI.makeDecision(this)) return true;

        runTowardsPosition(mTargetPos, false, 1, ARRIVE_DISTANCE, false);
        return false;
    }

    private bool updateAIWalking(float aDeltaTime)
    {
        // The ball comes first: a human-controlled player who has it goes to the running state
        // even if he is also selected, and not to the walking one.
        if (isAttachedToBall()) return goTo(isHumanControlled() ? STATE_RUNNING : STATE_AI_RUNNING_WITH_BALL);
        if (isHumanControlled() && isSelected()) return goTo(STATE_WALKING);

        mAITimeWalking += aDeltaTime;
        switch (mAIWalkingMode)
        {
            case AI_MODE_WALKING_TO_FORMATION: setTargetPos(getFormationPosition()); break;
            case AI_MODE_WALKING_TO_INTERCEPT_PLAYER_WITH_BALL: setTargetPositionRunningToInterceptPlayerWithBall(); break;
            case AI_MODE_WALKING_TO_INTERCEPT_PLAYER: setTargetPositionRunningToInterceptPlayer(mInterceptingPlayer); break;
        }
        // The walk is skipped when the decision acted, since he may by then be in another state. A
        // marker keeps his facing while he walks.
        return CTRQPlayerAI.makeDecision(this) || walkToTarget(isWalkToMark(), STATE_AI_STAND);
    }

    /// <summary>A target that gets too far away to walk to ends the walk in the given state.</summary>
    private bool walkToTarget(bool aKeepsFacing, int aStandState)
    {
        float distance = runTowardsPosition(mTargetPos, true, WALKING_MULTIPLIER, ARRIVE_THRESHOLD_WALKING, aKeepsFacing);
        // Arriving stops his feet but not the state, so he follows small shifts of the target.
        // Beyond 30 units the state changes: at 30 he still walks, at 31 he goes to the stand
        // state.
        if (distance <= ARRIVE_AI_RUNNING_DISTANCE) stopMove();
        return distance > MAX_WALKING_DISTANCE && goTo(aStandState);
    }
}
