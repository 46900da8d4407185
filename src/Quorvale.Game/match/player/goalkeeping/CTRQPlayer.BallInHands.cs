/*
 * Runs the states in which a goalkeeper has the ball in his hands, for a person and for the
 * computer. enterBallInHandsState prepares a state and updateBallInHandsState advances it, passing
 * throws and volleys on to the distribution methods. Human and AI states come in pairs, and the
 * updates switch between them as the keeper gains or loses a person's steering. He gives the ball
 * up by throwing or kicking it, or through putBallDown when he leaves his area, holds it too long
 * or presses the button for it.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

// A goalkeeper holding the ball: standing and moving with it, and having to put it down.
public partial class CTRQPlayer
{
    public const float MAX_TIME_WITH_BALL_IN_THE_HANDS = 6f;

    /// <summary>Others are pushed this far away from a goalkeeper who holds the ball.</summary>
    private const float ROOM_WITH_BALL_IN_HANDS = 100f;
    private const float TIME_CROUCHING_WITH_BALL = 0.3f;
    private const float TIME_LYING_ON_BALL = 1.5f;
    private const float MIN_TIME_BEFORE_DISTRIBUTING = 0.8f;
    private const float MAX_TIME_BEFORE_DISTRIBUTING = 1.6f;

    public void setBallInHands(bool aBallInHands)
    {
        mDesiredAttachment = aBallInHands ? ATTACHMENT_HANDS : ATTACHMENT_FEET;
        mBallInHands = aBallInHands;
    }

    /// <summary>
    /// Outside his own area this does nothing, and the current state stays.
    /// </summary>
    public void setBallInHandsState()
    {
        if (isInOwnPenaltyArea()) setState(humanOrAI(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS));
    }

    /// <summary>
    /// Acts as well as answers: outside the area the ball is put down, while inside it nothing is
    /// touched and the result is false.
    /// </summary>
    public bool forceGoalkeeperToReleaseBallIfOutsideArea() => !isInOwnPenaltyArea() && putBallDown();

    /// <summary>
    /// Wider than the name: standing and the computer's automatic jump count too, but the walking
    /// states do not.
    /// </summary>
    public bool isRunningWithBallInHands() => mState is STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS
        or STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING
        or STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS;

    /// <summary>Carries the ball to some point between the front of the goal area and the edge of the box.</summary>
    public bool setAIGoalkeeperRunningWithBallInHandsState()
    {
        const float FRONT_MARGIN = 40f;
        const float SIDE_MARGIN = 30f;
        const int CHANCE_TO_RISK_THE_LINE = 5;

        // Each end's span is drawn as it lies on the pitch, not mirrored from the other.
        float x = attacksLeft() ? CMath.randomFloatBetween(PITCH_WIDTH - PENALTY_AREA_WIDTH + FRONT_MARGIN, PITCH_WIDTH - GOAL_AREA_WIDTH)
            : CMath.randomFloatBetween(GOAL_AREA_WIDTH, PENALTY_AREA_WIDTH - FRONT_MARGIN);
        // A roll of 5 or less drops the margin to 0, so the target may lie right on the side edge
        // of the area; otherwise it stays at least 30 inside.
        float margin = CMath.randomIntBetween(1, 100) <= CHANCE_TO_RISK_THE_LINE ? 0 : SIDE_MARGIN;
        float y = CMath.randomFloatBetween(Y_CENTER_SPOT - PENALTY_AREA_HALF_HEIGHT + margin, Y_CENTER_SPOT + PENALTY_AREA_HALF_HEIGHT - margin);
        // The fixed-position mode keeps enterBallInHandsState from replacing this target with the
        // formation position when the running state begins.
        mAIRunningMode = AI_MODE_RUNNING_TO_FIXED_POS;
        mAITimeRunning = 0;
        mTargetPos = new CVector(x, y);
        setNextState(STATE_AI_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS);
        return true;
    }

    private void enterBallInHandsState()
    {
        // These states follow the kick, so they must leave before setBallInHands(true) marks the
        // ball as held again.
        if (mState is STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM or STATE_AI_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM)
        {
            enterVolleyFollowThrough();
            return;
        }

        setBallInHands(true);
        // Crouching and lying keep the ball in the hands but neither push others away nor end slow
        // motion.
        if (mState is STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL or STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL) return;

        setPushCondition(HIGH_PUSH_FORCE, ROOM_WITH_BALL_IN_HANDS, CANT_BE_PUSHED);
        if (isGoalkeeperInOneOrTwoHandedPassOrInVolleyKick())
        {
            enterDistributionState();
            return;
        }

        mSoccerBaseState?.stopSlowMotion(false);
        switch (mState)
        {
            case STATE_AI_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS:
                setDesiredFacingToOpponentGoal();
                break;
            case STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS:
                setFacingForcedToOpponentGoal();
                // Drawn anew at each entry; updateAIStandingWithBallInHands makes no decision
                // until this time has passed.
                mAIGoalkeeperTimeBeforeDecidingWithBallInHands =
                    CMath.randomFloatBetween(MIN_TIME_BEFORE_DISTRIBUTING, MAX_TIME_BEFORE_DISTRIBUTING);
                break;
            // The formation position is read once here for a run, whereas the walking update reads
            // it again each time.
            case STATE_AI_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS when mAIRunningMode == AI_MODE_RUNNING_TO_FORMATION:
                setTargetPos(getFormationPosition());
                break;
        }
    }

    /// <summary>
    /// Arms are tried from the top, and the guarded one in the middle has an effect: outside the
    /// area it puts the ball down and ends the switch, inside it is false and the arms below are
    /// tried. An arm placed above it is therefore not checked for leaving the area. The last arm
    /// takes the throws and volleys.
    /// </summary>
    private bool updateBallInHandsState(float aDeltaTime) => mState switch
    {
        STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL => mTimeState > TIME_CROUCHING_WITH_BALL && keeperStands(),
        STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL => updateLyingOnBall(),
        STATE_AI_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS => updateAIWalkingWithBallInHands(aDeltaTime),
        STATE_AI_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS => updateAIRunningWithBallInHands(aDeltaTime),
        STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM or STATE_AI_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM =>
            mTimeState > TIME_VOLLEY_FOLLOW_THROUGH && goTo(STATE_STAND),

        // From here down, being outside the area costs him the ball.
        _ when forceGoalkeeperToReleaseBallIfOutsideArea() => true,
        STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS => updateStandingWithBallInHands(),
        STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS => updateAIStandingWithBallInHands(),
        STATE_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS =>
            updateMovingWithBallInHands(WALKING_MULTIPLIER, STATE_AI_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS),
        STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS => updateMovingWithBallInHands(1, STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS),
        _ => updateDistributionState(),
    };

    /// <summary>
    /// A person's goalkeeper who is not selected is not steered, so the moving states hand him to
    /// the AI states.
    /// </summary>
    private bool isKeeperSteered() => isHumanControlled() && isSelected();

    /// <summary>
    /// Answers true so that it can end a chain of conditions, as goTo does.
    /// </summary>
    private bool keeperStands()
    {
        setStateStand();
        return true;
    }

    /// <summary>He plays on with his feet, and may not pick the ball up again.</summary>
    private bool putBallDown()
    {
        if (isHumanControlled()) playSoundDropBall();
        mBallInHands = false;
        getPitch().setGoalkeepersaCanGrabTheBall(this, false, true);
        // A stick still held carries him straight into running with the ball at his feet.
        return goTo(mIsDirectionalPressed ? STATE_RUNNING : STATE_STAND);
    }

    /// <summary>
    /// Due after more than 6 seconds of holding, or at once on the button.
    /// </summary>
    private bool putBallDownIfDue() => (mTimeWithBallInHands > MAX_TIME_WITH_BALL_IN_THE_HANDS || firstPressButtonGK(false)) && putBallDown();

    private bool updateLyingOnBall()
    {
        // The state's time starts again at each change, so a keeper who fell on the ball lies for
        // 1.5 seconds, crouches for 0.3 and is up after about 1.8.
        if (mTimeState <= TIME_LYING_ON_BALL) return false;

        setFacingForcedForward();
        return goTo(STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL);
    }

    private bool updateStandingWithBallInHands()
    {
        if (isCPUControlled()) return goTo(STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
        if (mIsDirectionalPressed) return goTo(STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS);

        // Putting the ball down is tried first, so it wins over a throw or volley asked for in the
        // same update.
        return putBallDownIfDue() || steerWithBallInHands(1);
    }

    private bool updateMovingWithBallInHands(float aPace, int aStateIfNotSteered)
    {
        if (!isKeeperSteered()) return goTo(aStateIfNotSteered);
        if (putBallDownIfDue()) return true;
        // If the ball has left him by other means he goes back to plain standing instead of
        // steering without it.
        if (!isAttachedToBall()) return keeperStands();
        if (steerWithBallInHands(aPace)) return true;
        if (mIsDirectionalPressed) return mIsWalking && goTo(STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS);

        // With the stick released he keeps this state until he is on the ground and has
        // practically stopped.
        return isGrounded() && getSpeedXY() <= CMath.EPSILON_SPEED && goTo(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
    }

    /// <summary>Starts the throw or volley that a button asks for and answers true, or else follows the stick.</summary>
    private bool steerWithBallInHands(float aPace)
    {
        // In the air, or while play is stopped, both the release buttons and the stick are
        // ignored.
        if (!isGrounded() || !isNormalPlay()) return false;

        // The order below settles presses made together: the skill volley first, then the throw,
        // then the charged volley. The skill button counts only while the half volley is the
        // available skill.
        bool usesSkill = firstPressButtonSkill() && mAvailableSkill == SKILL_GOALKEEPER_HALF_VOLLEY;
        int release = usesSkill ? STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON
            : mFirstPressButtonPass ? STATE_GOALKEEPER_ONE_HANDED_PASS
            : mFirstPressButtonKick ? STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING
            : NO_STATE;
        if (release == NO_STATE)
        {
            runTowardsDirection(mVirtualControllerDir, aPace, mIsDirectionalPressed, 1, false, false);
            // False lets the caller go on to its own checks for a change of state.
            return false;
        }

        if (release == STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON) Log.Info("GOALKEEPER VOLLEY KICK ****** SKILL");
        stopMove();
        return goTo(release);
    }

    private bool updateAIStandingWithBallInHands()
    {
        if (isKeeperSteered()) return goTo(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);

        // Once the wait is over, a decision is asked for on each update until one is made.
        return mTimeState > mAIGoalkeeperTimeBeforeDecidingWithBallInHands && CTRQPlayerAI.makeDecision(this);
    }

    private bool updateAIWalkingWithBallInHands(float aDeltaTime)
    {
        if (isKeeperSteered())
        {
            setState(STATE_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS);
            return false;
        }

        mAITimeWalking += aDeltaTime;
        // The formation position can shift during the walk, so the target is renewed on each
        // update.
        if (mAIWalkingMode == AI_MODE_WALKING_TO_FORMATION) setTargetPos(getFormationPosition());
        if (CTRQPlayerAI.makeDecision(this)) return true;

        // Must follow the formation target above and come before the walk, so that he never heads
        // for the unadjusted point.
        keepTargetOutOfProhibitedZone();
        return walkToTarget(false, STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
    }

    private bool updateAIRunningWithBallInHands(float aDeltaTime)
    {
        if (isKeeperSteered()) return goTo(STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS);

        mAITimeRunning += aDeltaTime;
        if (distXY(mTargetPos) <= ARRIVE_AI_RUNNING_DISTANCE) return goTo(STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);

        runTowardsPosition(mTargetPos, false, 1, ARRIVE_DISTANCE, false);
        return false;
    }
}
