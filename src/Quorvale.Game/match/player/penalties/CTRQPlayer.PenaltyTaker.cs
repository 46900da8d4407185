/*
 * Takes a penalty from the walk to the spot to the follow-through or the fall. He walks to a point
 * behind the spot, waits for the ball and the opposing goalkeeper, runs up, plants his foot,
 * charges the shot and strikes it. Human and computer have parallel states and can swap during the
 * wait and the run-up; after that the state he entered decides. The run-up leaves its error in
 * mMultiplyErrorPenaltyKick, which placePenalty applies, and the hold of the button shapes the
 * shot. Failing to kick before the spot, or holding too long, costs him his footing.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The run-up and the kick. The later the button is pressed, the truer the shot; too late, and he trips over the ball.
public partial class CTRQPlayer
{
    public const int PENALTY_DECISION_FALL_BEFORE_BALL = 0;
    public const int PENALTY_DECISION_FALL_AFTER_BALL = 1;
    public const int PENALTY_DECISION_NORMAL_KICK = 2;

    private const string ACHIEVEMENT_PENALTY_TRIP = "penalty_trip";
    private const float PENALTY_RUN_UP = 200f;
    private const float PENALTY_STANCE = 15f;
    private const float PENALTY_SKILL_ERROR_SHARE = 0.5f;
    private const float CHANCE_DRIVEN_PENALTY = 0.95f;
    private const int ONE_TRIP_IN = 4;
    private const float TRIP_ON_TARGET_ERROR = 8f;
    private const float TRIP_HOLD_TIME = 0.2f;
    private const float TRIP_BEFORE_BALL_VOICE = 0.5f;
    private const float PENALTY_AIM_ERROR = 40f;
    private const int DRIVEN_PENALTY_AIMS = 7;
    private const int CORNER_AIMS_EACH_SIDE = 2;
    private const float TIME_PENALTY_FOLLOW_THROUGH = 1f;
    private const float TIME_DOWN_AFTER_TRIP = 2f;

    private static readonly CRange TRIP_OFF_TARGET_ANGLE = new(18, 30);
    private static readonly CRange PENALTY_CORNER_ANGLE = new(10, 16.5f);
    /// <summary>
    /// The index drawn is the decision itself, so the order must match the three constants above.
    /// Of a total of 94, a normal kick has 90, and each kind of fall has 2.
    /// </summary>
    private static readonly int[] PENALTY_DECISION_WEIGHTS = [2, 2, 90];

    /// <summary>How often the computer lets go in each band between two of the hold times below.</summary>
    private static readonly int[] PENALTY_HOLD_WEIGHTS = [5, 20, 20, 20, 10, 10, 10, 5];

    /// <summary>
    /// Nine edges for eight weights: band i runs from entry i to entry i + 1, so a new time needs a
    /// new weight. The weights add up to 100. The last band, with 5, starts at
    /// KICK_PASS_TIMER_ERROR, where strikePenalty makes him fall.
    /// </summary>
    private static readonly float[] PENALTY_HOLD_TIMES =
    [
        0, KICK_TIMER_CHIP_KICK_1, KICK_TIMER_LOW_KICK_2, KICK_TIMER_MEDIUM_KICK_3, KICK_TIMER_STRONG_KICK_4, KICK_TIMER_POWER_KICK_5,
        KICK_PASS_TIMER_NORMAL_LIMIT_6, KICK_PASS_TIMER_ERROR, KICK_PASS_MAX_PRESSING_TIME_LIMIT,
    ];

    public void penaltyRunDecision()
    {
        mPenaltyDecision = drawByWeight(PENALTY_DECISION_WEIGHTS);
        // The distance from the spot at which he will kick is drawn for a normal kick alone; the
        // falls do not use it. plantFoot gives a shorter distance an error nearer its minimum
        // setting.
        if (mPenaltyDecision == PENALTY_DECISION_NORMAL_KICK) mPenaltyDistanceDecision = randomFloatBetween(0, PENALTY_KICKABLE_DISTANCE);
    }

    public float penaltyPassDecision() => drawShotHold(0);

    /// <summary>
    /// First picks a band by weight and then a time evenly placed by the draw within its two edges,
    /// so the bands' widths do not alter how often each comes up.
    /// </summary>
    public float penaltyKickDecision()
    {
        int band = drawByWeight(PENALTY_HOLD_WEIGHTS);
        return randomFloatBetween(PENALTY_HOLD_TIMES[band], PENALTY_HOLD_TIMES[band + 1]);
    }

    /// <summary>One roll of seven: two turn him towards one corner, two towards the other, and three anywhere.</summary>
    private static float drawDrivenPenaltyAim() => randomIntBetween(1, DRIVEN_PENALTY_AIMS) switch
    {
        <= CORNER_AIMS_EACH_SIDE => randomFloatBetween(-PENALTY_CORNER_ANGLE.Max, -PENALTY_CORNER_ANGLE.Min),
        <= 2 * CORNER_AIMS_EACH_SIDE => PENALTY_CORNER_ANGLE.draw(),
        _ => addError(0, PENALTY_AIM_ERROR),
    };

    /// <summary>
    /// One trip in four stays close to the middle of the goal, with an error setting of 8. The
    /// others are turned 18 to 30 away, to either side with equal chance.
    /// </summary>
    public float getTripPenaltyError() =>
        randomIntBetween(1, ONE_TRIP_IN) == 1 ? addError(0, TRIP_ON_TARGET_ERROR)
        : randomBool() ? TRIP_OFF_TARGET_ANGLE.draw() : randomFloatBetween(-TRIP_OFF_TARGET_ANGLE.Max, -TRIP_OFF_TARGET_ANGLE.Min);

    /// <summary>A placed penalty, to whichever of the posts and the middle he faces most nearly.</summary>
    public void kickPenaltyWithPassButton(float aTimePressedPassButton, CTRQBall aBall)
    {
        CTRQGoal goal = getOpponentGoal();
        CVector target = getNearerToFacing(getFacedPost(), goal.mCenterPos with { x = goal.mGoalPlaneX });
        // The cases are tried from the longest hold down, so each one ends where the one above
        // begins. Whichever is taken, the three calls after the switch still run and mark the ball
        // as kicked.
        switch (aTimePressedPassButton)
        {
            case > KICK_PASS_TIMER_ERROR:
                break;
            case > KICK_PASS_TIMER_NORMAL_LIMIT_6:
                Log.Info("Placed penalty held into the error zone: " + aTimePressedPassButton);
                kickOrPassInErrorZone(aBall, new(IsPenalty: true));
                break;
            // Needs both the skill and a facing close enough to the target; lacking either, a hold
            // of this length falls through to the ordinary placed shot.
            case > PASS_TIMER_LOB_OR_LONG_PASS_3 when hasSkill(SKILL_PLACED_KICK_TO_GOAL) && getTurnToPos(target) < FACING_POST_ANGLE:
                precisionKickToGoal(aBall, true, false, true);
                break;
            default:
                placePenalty(aTimePressedPassButton, aBall, target);
                break;
        }
        applyBackPassRule();
        removeBall();
        aBall.setBallAsKicked();
    }

    private void placePenalty(float aHoldTime, CTRQBall aBall, CVector aTarget)
    {
        CStrikeProfile profile = CStrikes.PLACED_PENALTY;
        CStrikeError spread = profile.getSpread(getAccuracyStat(), hasSkill(profile.Skill));
        // The part that depends on his accuracy and the part that depends on the hold are added
        // before the run-up's multiplier is applied, so a kick from too far out magnifies both.
        spread = new CStrikeError(spread.XY + profile.ErrorXY.at(aHoldTime), spread.Z + profile.ErrorZ.at(aHoldTime), 0);
        CStrikeError error = (spread * mMultiplyErrorPenaltyKick).drawWithoutAngle();
        // The height aimed at grows with the hold: 0 stays on the ground and 0.5 aims at half the
        // height of the goal.
        aBall.kickToPosition(this, aTarget with { z = CTRQGoal.GOAL_HEIGHT * aHoldTime }, profile.getForceXY(aHoldTime), error.XY, error.Z);
    }

    /// <summary>
    /// Behind means towards the centre of the pitch. For the right-hand spot the sign is positive
    /// and the distance is taken off x; for the left-hand one it is added.
    /// </summary>
    private CVector getPointBehindSpot(float aDistance)
    {
        CVector spot = getPenaltyKickPos();
        return spot with { x = spot.x - sign(spot.x - CTRQPitch.X_CENTER_SPOT) * aDistance };
    }

    private void enterPenaltyTakerState()
    {
        switch (mState)
        {
            case STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK:
                walkUpToTakePenalty();
                break;
            case STATE_AI_PENALTY_WAIT_IN_PENALTY_POINT or STATE_STAND_PRE_PENALTYKICK or STATE_AI_STAND_PRE_PENALTYKICK:
                stopMove();
                // The readiness checks and the bounds of the other players look up the taker on
                // the pitch, so he must be registered on reaching the spot.
                getPitch().setPlayerToPerformSetPiece(this);
                setFacingForcedToPos(getPenaltyKickPos());
                mAITimeToWaitBeforePerformSetPiece = drawSetPieceWait();
                break;
            case STATE_PENALTY_RUNNING_TO_BALL or STATE_AI_PENALTY_RUNNING_TO_BALL:
                setMark(getPenaltyKickPos());
                // Follows setMark so that the turning range is chosen from the new target. It
                // limits his aim during the wind-up to the goal he is running at.
                mPenaltyKickFacingDirectionRange = mTargetPos.x > CTRQPitch.X_CENTER_SPOT ? TURN_RANGE_RIGHT_GOAL : TURN_RANGE_LEFT_GOAL;
                // Entering the computer's run-up draws a decision, also when a human gives up
                // control in the middle of his run.
                if (isAIState()) penaltyRunDecision();
                break;
            case >= STATE_PREV_PENALTYKICK_PASS and <= STATE_AI_PREV_PENALTYKICK_KICK:
                windUpPenalty();
                break;
            case >= STATE_PENALTYKICK_PASS_PERFORM and <= STATE_AI_PENALTYKICK_KICK_PERFORM:
                showSetPieceSkill(SKILL_PENALTY_KICK);
                if (!isAIState()) putForceBarAway();
                // Driven kicks hop and placed ones do not. The comparison relies on the kick
                // states being numbered after the pass states.
                if (mState >= STATE_PENALTYKICK_KICK_PERFORM) setVelZ(KICK_HOP_SPEED);
                break;
            default:
                // Catches whatever has no case above, so it must be reached by nothing but the two
                // trips.
                tripAtPenalty(aIsBeforeBall: mState == STATE_AI_PENALTY_TRIP_BEFORE_BALL);
                break;
        }
    }

    /// <summary>
    /// The two run-up arms swap states whenever control passes between human and computer. A
    /// tripped man gets up after 2 seconds in ordinary play, but in a shoot-out he stays down as
    /// far as this switch goes. The last arm ends the follow-through after one second.
    /// </summary>
    private bool updatePenaltyTakerState() => mState switch
    {
        STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PENALTY_KICK_POSITION) && goTo(STATE_AI_PENALTY_WAIT_IN_PENALTY_POINT),
        STATE_AI_PENALTY_WAIT_IN_PENALTY_POINT => waitForBallAndGoalkeeper(),
        STATE_STAND_PRE_PENALTYKICK => updateBeforeRunUp(),
        STATE_AI_STAND_PRE_PENALTYKICK => updateBeforeRunUpAI(),
        STATE_PENALTY_RUNNING_TO_BALL => isSteeredByHuman() ? updateRunUp() : goTo(STATE_AI_PENALTY_RUNNING_TO_BALL),
        STATE_AI_PENALTY_RUNNING_TO_BALL => isSteeredByHuman() ? goTo(STATE_PENALTY_RUNNING_TO_BALL) : updateRunUpAI(),
        >= STATE_PREV_PENALTYKICK_PASS and <= STATE_AI_PREV_PENALTYKICK_KICK => updatePenaltyWindUp(),
        STATE_AI_PENALTY_TRIP_BEFORE_BALL or STATE_AI_PENALTY_TRIP_AFTER_BALL =>
            mTimeState > TIME_DOWN_AFTER_TRIP && !isShootOut() && getUpAfterTrip(),
        _ => mTimeState >= TIME_PENALTY_FOLLOW_THROUGH && goTo(STATE_STAND),
    };

    private void walkUpToTakePenalty()
    {
        mIsPlayerToPerformPenaltyKick = false;
        setMark(getPointBehindSpot(PENALTY_RUN_UP));
        if (!isHumanControlled()) return;

        // In a shoot-out the team's present selections are cleared first, and then he is given to
        // the human whose turn it is to kick.
        if (isShootOut())
        {
            mTeam.removePlayerSelections();
            mTeam.selectPlayerForced(this, mTeam.getIndexOfHumanPlayerToKickPenalty());
        }
        else
        {
            selectMe();
        }
    }

    private bool waitForBallAndGoalkeeper()
    {
        // The other half of this handshake is standOnGoalLine, which raises the flag. Both the
        // ball and the goalkeeper must be ready before he takes his stance.
        if (!mClosestBall.isReadyForPenaltyKick() || !getOpponentTeam().getGoalkeeper().mIsGoalkeeperReadyForPenaltyKick) return false;

        mSoccerMatchState?.startFadeOutPenaltyGoalFansSFX();
        return goTo(humanOrAI(STATE_STAND_PRE_PENALTYKICK));
    }

    private bool updateBeforeRunUp()
    {
        if (!isSteeredByHuman()) return goTo(STATE_AI_STAND_PRE_PENALTYKICK);

        // Any direction or button starts the run, and so does running out of time online. None has
        // an effect until the match says the kick may be taken.
        bool sets = mIsDirectionalPressed || mFirstPressButtonPass || mFirstPressButtonKick || checkOnlinePassOutOfTime();
        return sets && mSoccerBaseState.isReadyToPerformPenaltyKick() && goTo(STATE_PENALTY_RUNNING_TO_BALL);
    }

    private bool updateBeforeRunUpAI()
    {
        if (isSteeredByHuman()) return goTo(STATE_STAND_PRE_PENALTYKICK);

        return mTimeState > mAITimeToWaitBeforePerformSetPiece && mSoccerBaseState.isReadyToPerformPenaltyKick()
            && goTo(STATE_AI_PENALTY_RUNNING_TO_BALL);
    }

    /// <summary>Answers how far he still has to go; 0 once he is on the spot or a long frame has carried him over it.</summary>
    private float runAtSpot()
    {
        float distance = runTowardsPosition(mTargetPos, false, 1, ARRIVE_DISTANCE, false);
        // Distances from the centre spot serve both ends with one test: with the spot 400 from the
        // centre, a player 410 away has passed it. Without this a long frame could step over the
        // arrival distance and he would run on.
        bool isPast = abs(getX() - CTRQPitch.X_CENTER_SPOT) > abs(mTargetPos.x - CTRQPitch.X_CENTER_SPOT);
        return isPast || distance <= ARRIVE_DISTANCE ? 0 : distance;
    }

    private bool updateRunUp()
    {
        float distance = runAtSpot();
        // Tested before the buttons, so a press on the frame he reaches the spot is too late and
        // he trips.
        if (distance == 0) return tripOverBall();

        // A press counts within kickable distance alone. If both buttons are down, the driven kick
        // wins.
        return distance <= PENALTY_KICKABLE_DISTANCE && (mFirstPressButtonKick || mFirstPressButtonPass)
            && plantFoot(distance, mFirstPressButtonKick ? STATE_PREV_PENALTYKICK_KICK : STATE_PREV_PENALTYKICK_PASS);
    }

    private bool updateRunUpAI()
    {
        float distance = runAtSpot();
        // The first fall comes as soon as he is in kickable distance, the second on the spot
        // itself. A normal kick comes at the drawn distance; as runAtSpot answers 0 at the spot,
        // even a draw of 0 is met. It is driven 95 times in 100.
        return mPenaltyDecision switch
        {
            PENALTY_DECISION_FALL_BEFORE_BALL => distance <= PENALTY_KICKABLE_DISTANCE && goTo(STATE_AI_PENALTY_TRIP_BEFORE_BALL),
            PENALTY_DECISION_FALL_AFTER_BALL => distance == 0 && tripOverBall(),
            _ => distance <= mPenaltyDistanceDecision
                && plantFoot(distance, random() <= CHANCE_DRIVEN_PENALTY ? STATE_AI_PREV_PENALTYKICK_KICK : STATE_AI_PREV_PENALTYKICK_PASS),
        };
    }

    private bool plantFoot(float aDistance, int aWindUpState)
    {
        // The distance must lie between 0 and the kickable limit, which the callers see to. If the
        // error comes to 0.4 the multiplier is 1.4, or 1.2 with the penalty skill, which halves
        // it.
        float error = lerp(PENALTY_KICKABLE_DISTANCE_MIN_ERROR, PENALTY_KICKABLE_DISTANCE_MAX_ERROR, aDistance / PENALTY_KICKABLE_DISTANCE);
        mMultiplyErrorPenaltyKick = 1 + error * (hasSkill(SKILL_PENALTY_KICK) ? PENALTY_SKILL_ERROR_SHARE : 1);
        // Wherever he pressed, he winds up from the same place, 15 behind the spot.
        setPos(getPointBehindSpot(PENALTY_STANCE));
        return goTo(aWindUpState);
    }

    private bool tripOverBall()
    {
        mTypeCurrentKick = TYPE_CURRENT_KICK_FAST;
        // The kick below is given no direction, so his facing has to be turned first: the middle
        // of the goal plus the drawn error.
        setFacingForced(getAngleTo(getOpponentGoal().mCenterPos) + getTripPenaltyError());
        kick(TRIP_HOLD_TIME, aIsPenaltyKick: true);
        return goTo(STATE_AI_PENALTY_TRIP_AFTER_BALL);
    }

    /// <summary>
    /// Both falls report the penalty as performed, with the flag telling whether he went down
    /// before reaching the ball. That one passes 0.5 to the tumble where the others pass 1.
    /// </summary>
    private void tripAtPenalty(bool aIsBeforeBall)
    {
        mSoccerMatchState?.notifyPenaltyKickPerformed(this, aIsBeforeBall);
        mSoccerBaseState?.setLastPlayerThatTouchedTheBall(this, mClosestBall, false);
        awardPenaltyTrip();
        takeATumble(aIsBeforeBall ? TRIP_BEFORE_BALL_VOICE : 1);
    }

    private void awardPenaltyTrip()
    {
        if (isHumanControlled() && mTeam.shouldTeamGetAchievements()) CAchievementManager.inst().setAchievement(ACHIEVEMENT_PENALTY_TRIP);
    }

    private bool getUpAfterTrip()
    {
        getPitch().notifyPenaltyPlayerFallInFoul();
        return goTo(STATE_AI_STAND);
    }

    private bool isPlacingPenalty() => mState is STATE_PREV_PENALTYKICK_PASS or STATE_AI_PREV_PENALTYKICK_PASS;

    private void windUpPenalty()
    {
        stopMove();
        startChargeEffects();
        // The computer draws its whole hold now and updatePenaltyWindUp waits it out. A human gets
        // the kick bar and a cleared aim, and his hold is read from the state's clock.
        if (isAIState())
        {
            mAITimePressingButton = isPlacingPenalty() ? penaltyPassDecision() : penaltyKickDecision();
            return;
        }

        CTRQBaseState.showKickBar(this);
        mPenaltyAimingDirection = CVector.ZERO;
        placeTargetIndicator();
    }

    private bool updatePenaltyWindUp()
    {
        bool isPlaced = isPlacingPenalty();
        if (!isPlaced) determineKickType(mTimeState);
        // The computer leaves here in either case, so the steering and the aiming below are for a
        // human still holding the button.
        if (isAIState()) return !isStillChargingAI() && strikePenalty(mAITimePressingButton, isPlaced, aIsAI: true);
        if (!isStillCharging(isPlaced ? mPressedButtonPassOrShortPass : mPressedButtonKick))
        {
            return strikePenalty(mTimeState, isPlaced, aIsAI: false);
        }

        setTurningControl(mPenaltyKickFacingDirectionRange);
        // A driven kick lets him shift his position around the ball while he charges; a placed one
        // lets him do no more than turn.
        if (!isPlaced) updatePositionAroundBall();
        setKickToGoalTargetIndicator();
        return false;
    }

    private bool strikePenalty(float aHoldTime, bool aIsPlaced, bool aIsAI)
    {
        // The report puts every outfield player back in play, this one too, so his state is read first. The computer's hold is
        // the one it drew, not the frame on which the state's clock passed it.
        bool falls = aHoldTime >= KICK_PASS_TIMER_ERROR;
        // Carries the offset from the first wind-up state over to the first follow-through state:
        // two places after one gives two places after the other. The two runs of states must
        // therefore keep the same order.
        int followThrough = mState + STATE_PENALTYKICK_PASS_PERFORM - STATE_PREV_PENALTYKICK_PASS;
        mSoccerMatchState?.notifyPenaltyKickPerformed(this, false);
        // Leaves after the report, so the penalty has been used up although the ball was not
        // struck here.
        if (falls) return overbalance();

        if (aIsAI)
        {
            // A placed shot gets one error around the middle of the goal, as
            // kickPenaltyWithPassButton then picks a target by his facing. A human keeps the
            // facing he steered to.
            float aim = aIsPlaced ? addError(0, PENALTY_AIM_ERROR) : drawDrivenPenaltyAim();
            setFacingForced(getAngleTo(getOpponentGoal().mCenterPos) + aim);
        }
        if (aIsPlaced) kickPenaltyWithPassButton(aHoldTime, mClosestBall);
        else kick(aHoldTime, aIsPenaltyKick: true);

        if (!aIsAI) mKickToGoalType = KICK_TYPE_PENALTY_KICK;
        return goTo(followThrough);
    }
}
