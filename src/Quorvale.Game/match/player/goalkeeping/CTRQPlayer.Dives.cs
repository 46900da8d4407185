/*
 * Carries the goalkeeper from take-off to landing. enterDive prepares a dive state once, then the
 * update methods run tick by tick and return true when he leaves the state. mActionAlreadyDone
 * divides a dive in two: until it is set he waits or chases the ball, and afterwards flyOn or the
 * manual branch handles flight, bounces and getting up. jumpToSaveTheBall takes its velocity from
 * planDive, while a person's dive takes it from the stick through jumpGoalkeeperToDir. mHasLanded,
 * mBounceCount and mGoalkeeperSaveSide together decide when a landing is final.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The goalkeeper off his feet: the computer's dive, a person's dive, the leap for a high ball and the super save.
public partial class CTRQPlayer
{
    public const float DISTANCE_SUPER_SAVE = 50f;
    public const float SPEED_SUPER_SAVE = 1000f;
    public const float MAX_DISTANCE_SUPER_SAVE = 500f;

    private const float REACTION_SPREAD = 0.18f;
    private const int CHANCE_INSTANT_REACTION = 40;
    /// <summary>
    /// Once he would have to turn further than this to face the ball, he stops waiting out his
    /// reaction delay and goes.
    /// </summary>
    private const float BALL_GOING_PAST_ANGLE = 60f;
    private const float CROSSWISE_BALL_ANGLE = 20f;
    private const float DIVING_HANDS_HEIGHT = 30f;
    private const float SLOW_BALL_SPEED = 90f;
    private const float SLOW_BALL_REACH = 40f;
    private const float TIME_TO_READ_A_SHOT = 1f;
    private const float WELL_READ_DIVE_SPEED = 300f;
    private const float MIN_DIVE_LIFT = 20f;
    /// <summary>
    /// A target no higher than this above his hands asks for no climb, so the lift falls back to
    /// MIN_DIVE_LIFT.
    /// </summary>
    private const float NO_CLIMB_HEIGHT = 0.01f;
    private const float GROUND_DIVE_BOOST = 1.4f;
    /// <summary>
    /// He stays down this long after the ball was due: with a wait of 0.4 he may rise once 0.65 has
    /// passed since the jump.
    /// </summary>
    private const float TIME_DOWN_AFTER_BALL_PASSES = 0.25f;
    private const float LEAP_LINE_MARGIN = 20f;

    private const float HIGH_DIVE_HEIGHT = 40f;
    private const float LOW_DIVE_HEIGHT = 20f;
    private const float HIGH_DIVE_SPEED = 200f;
    private const float LOW_DIVE_SPEED = 150f;
    private const float SPEED_CARRIED_INTO_DIVE = 0.75f;
    private const float MAX_PENALTY_DIVE_DELAY = 0.5f;

    // A rebound faster than these ends the dive rather than bounces him on.
    private const float AUTOMATIC_DIVE_HARD_LANDING = 160f;
    private const float DIVE_HARD_LANDING = 180f;
    private const float UPRIGHT_HARD_LANDING = 30f;

    private const float SUPER_SAVE_SLOW_DOWN = 0.6f;
    private const float SUPER_SAVE_SLOW_MOTION_TIME = 0.5f;
    private const float SUPER_SAVE_FLASH_HEIGHT = 10f;

    private static readonly CRange DIVE_FORM = new(0.9f, 1.1f);
    private static readonly CRange WRONG_FOOTED_BY_CURVE = new(0.6f, 0.75f);
    private static readonly CRange SUPER_SAVE_REBOUND_SPEED = new(100, 500);

    /// <summary>
    /// Returns the sooner of two times: when the ball draws level with him, and when it meets the
    /// plane of his goal. Zero means that no interception could be worked out, and
    /// jumpToSaveTheBall then hops on the spot.
    /// </summary>
    public float calculateTimeToReachGK()
    {
        CTRQBall ball = mClosestBall;
        if (ball.getVelX() == 0) return 0;

        // The remainder folds opposite directions together. Angles of 100 and 280 both end up 10
        // from square across and are timed along y; an angle of 30 ends up 60 away and is timed
        // along x.
        bool isCrosswise = abs(ball.getVelAngle() % 180 - 90) < CROSSWISE_BALL_ANGLE;
        float toKeeper = isCrosswise ? ball.getTimeToReachY(getY()) : ball.getTimeToReachX(getX());
        // The goal plane caps the time, so that a keeper standing behind the flight does not plan
        // to meet the ball after it has gone in.
        return min(toKeeper, abs((getOwnGoal().mGoalPlaneX - ball.getX()) / ball.getVelX()));
    }

    /// <summary>
    /// Plans and starts the computed dive. It can be called as soon as the state is entered,
    /// because setting mActionAlreadyDone sends the next update straight to flyOn without waiting
    /// for the reaction delay.
    /// </summary>
    public void jumpToSaveTheBall()
    {
        CTRQBall ball = mClosestBall;
        // Read before the curve is stopped, because planDive still needs to know that the ball was
        // bending in order to shorten his sideways reach.
        bool wasCurving = ball.getCurvingDirection() >= 0;
        ball.stopCurve();
        raiseJumpDust();
        countShotOnGoal();
        stopMove();
        playSoundVoiceAttack(1);

        float time = calculateTimeToReachGK();
        // planDive divides by the time, so zero must not reach it. In that case the target is
        // where the ball is now and he only rises at MIN_DIVE_LIFT.
        CVector target = time > 0 ? ball.getFuturePosWithBouncing(time) : ball.getPos();
        CVector vel = time > 0 ? planDive(target, time, wasCurving) : new CVector(0, 0, MIN_DIVE_LIFT);
        setMaxSpeedXY(MAX_LUNGE_SPEED_XY);
        setVel(vel);
        mActionAlreadyDone = true;
        mGoalkeeperTimeSinceJumped = 0;
        // flyOn measures against this wait, which keeps him down until the ball should have
        // arrived.
        mGoalkeeperTimeToWaitForTheBall = time;
        initGoalkeeperJumpingAnimation(target, vel.x, vel.y, vel.z);
    }

    /// <summary>
    /// Pushes him off along aDirection and adds three quarters of the ground speed he already had,
    /// then overwrites z with aZForce. A push of 200 while moving at 40 the same way gives 230,
    /// before the speed cap.
    /// </summary>
    public void jumpGoalkeeperToDir(CVector aDirection, float aXYForce, float aZForce)
    {
        raiseJumpDust();
        playSoundVoiceJump(1);
        // A dive without lift leaves his vertical acceleration as it was.
        if (aZForce != 0) setAccelZ(GRAVITY);
        setMaxSpeedXY(MAX_LUNGE_SPEED_XY);
        setVel((aDirection.getNormalized() * aXYForce + getVelXY() * SPEED_CARRIED_INTO_DIVE) with { z = aZForce });
    }

    public bool canPerformCatchPunch(bool aIsManualAction = false)
    {
        if (!isGoalkeeper() || !hasSkill(SKILL_GOALKEEPER_CATCH_PUNCH) || mIsInjured || !isNormalPlay() || !isInOwnPenaltyArea(0))
        {
            return false;
        }

        // A loose ball must already be falling, while a held one skips that test. planLeap comes
        // last, so a leap is worked out only when the cheaper conditions hold.
        return distXY(mClosestBall) <= MAX_AERIAL_BALL_DISTANCE
            && isBetween(mClosestBall.getZ(), BALL_MAX_KICKABLE_HEIGHT, MAX_AERIAL_BALL_HEIGHT)
            && (!mClosestBall.isFree() || mClosestBall.isFalling())
            && planLeap(CATCH_PUNCH_JUMP_HEIGHT, CATCH_PUNCH_JUMP_HEIGHT + STANDING_HEAD_HEIGHT, LONG_LEAP, aIsManualAction);
    }

    /// <summary>
    /// Uses the same leap as a header, then sets the speed cap that the dives use.
    /// </summary>
    public void jumpToCatchPunchTheBall()
    {
        jumpToHeadTheBall();
        setMaxSpeedXY(MAX_LUNGE_SPEED_XY);
    }

    /// <summary>Only for a ball that has already beaten him.</summary>
    public bool canSuperSave()
    {
        if (mClosestBall == null || !isGoalkeeper() || !hasSkill(SKILL_GOALKEEPER_SUPER_SAVE) || mClosestBall.isAttached()) return false;

        bool isInGoal = mIsGoalkeeperJumping || mState is STATE_GOALKEEPER_WALKING_IN_WALL_POS or STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS
            or STATE_GOALKEEPER_STAND_READY_TO_JUMP or STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP;
        // Multiplying by the attack sign makes the test work at both ends: attacking with sign 1,
        // a ball at x speed -200 gives -200, so it is heading for his own goal.
        return isInGoal && dist(mClosestBall) < MAX_DISTANCE_SUPER_SAVE && getBallLead() < 0 && mClosestBall.getVelX()
            * getAttackSign() < 0;
    }

    /// <summary>
    /// Places him on the ball and knocks it away. updateSuperSave calls it once he is within
    /// DISTANCE_SUPER_SAVE, and setting mActionAlreadyDone turns the following ticks over to flyOn.
    /// </summary>
    public void superSave()
    {
        raiseJumpDust();
        // An ordinary dive at this shot may have counted it already, and the flag prevents a
        // second entry in the statistics.
        if (!mGoalkeeperAddedKickToGoalStatistic) countShotOnGoal();
        stopMove();
        setPos(mClosestBall.getPos());
        playSoundVoiceAttack(1);
        notifyBallTouchedMe(mClosestBall);

        CVector rebound = CVector.getRandomVectorUnit3D() * SUPER_SAVE_REBOUND_SPEED.draw();
        // The rebound is random in direction and between 100 and 500 in speed, but its x is turned
        // upfield so that he cannot knock the ball into his own goal: with attack sign -1, an x of
        // 120 becomes -120.
        mClosestBall.setVel(rebound with { x = abs(rebound.x) * getAttackSign() });
        CParticleManager.inst().createCollisionBallHandsParticle(mClosestBall);
        mActionAlreadyDone = true;
        mGoalkeeperTimeSinceJumped = 0;
    }

    public void superSaveSkillLogic()
    {
        if (mAvailableSkill == SKILL_GOALKEEPER_SUPER_SAVE && firstPressButtonSkill()) mTeam.performSuperSave();
    }

    /// <summary>
    /// Credits the shot to the other team, since they took it. The flag stays up until
    /// updateCoveringGoalAI finds the ball held or normal play stopped, so one shot is not counted
    /// by both a dive and a super save.
    /// </summary>
    private void countShotOnGoal()
    {
        mSoccerBaseState?.addKickToGoalToStatistics(getOpponentTeam().mType);
        mGoalkeeperAddedKickToGoalStatistic = true;
    }

    /// <summary>The take-off that puts his hands on the target in the given time, as far as his legs allow.</summary>
    private CVector planDive(CVector aTarget, float aTime, bool aWasCurving)
    {
        CTRQBall ball = mClosestBall;
        // Only the z of his own position is replaced, so the climb is measured from hands at
        // height 30: a ball due at height 70 needs 40, however high he is now.
        CVector way = aTarget - getPos() with { z = DIVING_HANDS_HEIGHT };
        // Solves height = speed * time + GRAVITY * time * time / 2 for the speed, so that his
        // hands are at the target height when the ball gets there.
        CVector vel = (way / aTime) with { z = way.z > NO_CLIMB_HEIGHT ? way.z / aTime - GRAVITY * aTime / 2 : 0 };
        if (ball.getSpeedXY() < SLOW_BALL_SPEED)
        {
            // A slow ball already within 40 on an axis needs no lunge along it; diving would carry
            // him past the ball.
            if (abs(ball.getX() - getX()) < SLOW_BALL_REACH) vel.x = 0;
            if (abs(ball.getY() - getY()) < SLOW_BALL_REACH) vel.y = 0;
        }

        CVector limit = drawDiveLimits(aWasCurving);
        float boost = ball.isGrounded() ? GROUND_DIVE_BOOST : 1;
        // The boost comes after the clamp, so against a ball on the ground he may exceed his
        // limit: 300 becomes 420, still subject to the cap set by jumpToSaveTheBall. Lift is not
        // boosted, and it is at least MIN_DIVE_LIFT.
        return new CVector(clamp(vel.x, -limit.x, limit.x) * boost, clamp(vel.y, -limit.y, limit.y) * boost,
            clamp(vel.z, MIN_DIVE_LIFT, limit.z));
    }

    /// <summary>
    /// Gives the greatest speed he may use on each axis. The values are random for a fast or
    /// bending ball, so two calls for the same shot can differ.
    /// </summary>
    private CVector drawDiveLimits(bool aWasCurving)
    {
        // A ball kicked more than a second ago gives the same flat limit of 300 on each axis,
        // whatever his power or the bend.
        if (mClosestBall.mTimeAfterBeingKicked > TIME_TO_READ_A_SHOT) return new CVector(1, 1, 1) * WELL_READ_DIVE_SPEED;

        CVector limit = lerp(new CVector(MIN_GOALKEEPER_JUMPING_VEL_X, MIN_GOALKEEPER_JUMPING_VEL_Y, MIN_GOALKEEPER_JUMPING_VEL_Z),
            new CVector(MAX_GOALKEEPER_JUMPING_VEL_X, MAX_GOALKEEPER_JUMPING_VEL_Y, MAX_GOALKEEPER_JUMPING_VEL_Z), mStat[STAT_POWER]);
        if (mClosestBall.getSpeedXY() > SLOW_BALL_SPEED)
        {
            // Each axis gets its own draw, so he may spring well sideways and poorly upwards in
            // one dive.
            limit = new CVector(limit.x * DIVE_FORM.draw(), limit.y * DIVE_FORM.draw(), limit.z * DIVE_FORM.draw());
        }
        // Bend costs him reach across the goal only: a y limit of 200 drops to between 120 and
        // 150.
        if (aWasCurving) limit.y *= WRONG_FOOTED_BY_CURVE.draw();
        return limit;
    }

    /// <summary>
    /// The result is compared with the time since the ball was kicked, not since he entered the
    /// state, so part of it may already have run out. A higher rotation stat moves it towards the
    /// minimum.
    /// </summary>
    private float drawReactionDelay()
    {
        // The spread of his reaction is drawn first whatever comes after, so that a shot read early or late costs the same draw.
        float delay = lerp(MAX_GOALKEEPER_REACTION_TIME, MIN_GOALKEEPER_REACTION_TIME, getRotationStat());
        delay = clamp(addError(delay, REACTION_SPREAD), MIN_GOALKEEPER_REACTION_TIME, MAX_GOALKEEPER_REACTION_TIME);
        if (mClosestBall.mTimeAfterBeingKicked > TIME_INSTANT_GK_REACTION) return 0;
        if (rollPercent() <= CHANCE_INSTANT_REACTION) return randomFloatBetween(0, MIN_GOALKEEPER_REACTION_TIME / DIVIDER_INSTANT_REACTION);
        return delay;
    }

    /// <summary>
    /// The automatic dive and the super save return before the last line, so only the other dives
    /// hide the hand indicator. The catch-punch leaves the ground here on entry, while the others
    /// take off from their update methods.
    /// </summary>
    private void enterDive()
    {
        mDesiredAttachment = ATTACHMENT_HANDS;
        switch (mState)
        {
            case STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING:
                mDelayGoalkeeperJump = drawReactionDelay();
                return;
            case STATE_AI_GOALKEEPER_SUPER_SAVE:
                showSuperSave();
                // A missing match state counts here like an online match: slow motion starts only
                // when the match is known to be offline.
                if (mSoccerMatchState?.isOnlineMatch() != false) return;
                mSoccerGame.setSlowDownFactor(SUPER_SAVE_SLOW_DOWN);
                mSoccerGame.startSlowMotionEffect(SUPER_SAVE_SLOW_MOTION_TIME, true);
                return;
            case STATE_AI_PENALTY_GOALKEEPER_JUMPING: setGoalkeeperBoundsForPenaltyKick(); break;
            case STATE_GOALKEEPER_JUMPING_CATCH_PUNCH: jumpToCatchPunchTheBall(); break;
        }
        getOwnGoal().mGoalkeeperHandIndicator.hide();
    }

    private void showSuperSave()
    {
        initGoalkeeperJumpingAnimation(mClosestBall.getPos());
        CParticleManager.inst().createBallImpactChargedParticle(getX(), getY(), getZ() + SUPER_SAVE_FLASH_HEIGHT, attacksLeft());
    }

    private bool updateAutomaticDive(float aDeltaTime)
    {
        if (!isInOwnPenaltyArea(0)) return goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
        // Flight is handled before the test for a held ball; the other way round, catching the
        // ball in mid-air would break off the dive.
        if (mActionAlreadyDone) return flyOn(aDeltaTime, GOALKEEPER_JUMP_LIMIT, AUTOMATIC_DIVE_HARD_LANDING);
        if (mClosestBall.isAttached()) return goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);

        if (mClosestBall.mTimeAfterBeingKicked > mDelayGoalkeeperJump || getTurnToPos(mClosestBall.getPos()) > BALL_GOING_PAST_ANGLE)
        {
            jumpToSaveTheBall();
        }
        return false;
    }

    /// <summary>
    /// Chases the ball, aiming afresh each tick at a speed of 1000, strikes it within a distance of
    /// 50, and then flies on like an ordinary dive.
    /// </summary>
    private bool updateSuperSave(float aDeltaTime)
    {
        if (mActionAlreadyDone) return flyOn(aDeltaTime, LEAP_LINE_MARGIN, DIVE_HARD_LANDING);

        // A ball gone over a line may be out of his reach, and once it is laid down for the restart he would strike it there.
        if (mClosestBall.isAttached() || mClosestBall.isAwaitingRestart()) return goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);

        createPlayerTrail();
        if (dist(mClosestBall) <= DISTANCE_SUPER_SAVE) superSave();
        else setVel((mClosestBall.getPos() - getPos()).getNormalized() * SPEED_SUPER_SAVE);
        return false;
    }

    private bool flyOn(float aDeltaTime, float aLineMargin, float aHardLanding)
    {
        keepOutOfTheNet(aLineMargin);
        mGoalkeeperTimeSinceJumped += aDeltaTime;
        // A soft landing returns false and lets him bounce on. touchDown has to run for each
        // landing, because it also keeps the count.
        if (mHasLanded) return touchDown(abs(getVelZ()) > aHardLanding) && goTo(STATE_AI_END_TACKLE_OR_RAISE);
        if (!isGrounded() || mGoalkeeperTimeSinceJumped <= mGoalkeeperTimeToWaitForTheBall + TIME_DOWN_AFTER_BALL_PASSES) return false;

        mSoccerBaseState?.stopSlowMotion(false);
        return goTo(isDivingSideways() ? STATE_AI_END_TACKLE_OR_RAISE : STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
    }

    /// <summary>
    /// Serves both a person's dive and the penalty dive. A person goes on the first tick; the
    /// computer in a penalty may wait several ticks for its roll.
    /// </summary>
    private bool updateManualDive(float aDeltaTime)
    {
        bool isPenalty = mState == STATE_AI_PENALTY_GOALKEEPER_JUMPING;
        if (isPenalty) setGoalkeeperTouchedBallPenalty();
        if (!mActionAlreadyDone)
        {
            if (isHumanControlled() || (isPenalty && commitsToPenaltyDive(aDeltaTime))) diveWithTheStick();
            // Without a person in control, the ordinary manual dive never starts, so he returns to
            // standing ready. In a penalty he stays and rolls again next tick.
            return !isPenalty && !mActionAlreadyDone && goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
        }

        if (mHasLanded) return touchDown(isHardManualLanding(isPenalty)) && finishManualDive(STATE_AI_END_TACKLE_OR_RAISE);
        if (isGrounded())
        {
            return finishManualDive(humanOrAI(isPenalty ? STATE_STAND_PENALTY_GOALKEEPER : STATE_GOALKEEPER_STAND_READY_TO_JUMP));
        }
        // A dead ball still rolling after the whistle is left alone: caught, it would never reach its restart.
        bool canGather = !isAttachedToBall() && !mClosestBall.isAwaitingRestart();
        if (canGather && (isBallAtBody() || mClosestBall.dist(mHeadCollider.getPos()) < GATHER_BODY_REACH))
        {
            // In a penalty the ball is attached without being marked as in his hands.
            mBallInHands |= !isPenalty;
            attachBall(mClosestBall, true);
        }
        return false;
    }

    /// <summary>The longer the computer has waited, the likelier it is to go now.</summary>
    private bool commitsToPenaltyDive(float aDeltaTime) =>
        random() < FrameRate.Chance(min(mTimeState / MAX_PENALTY_DIVE_DELAY, 1), aDeltaTime);

    private void diveWithTheStick()
    {
        mActionAlreadyDone = true;
        mHeightJumpGoalkeeper = mKickButtonPressed ? HIGH_DIVE_HEIGHT : LOW_DIVE_HEIGHT;
        // A centred stick has no direction to normalise. Filling z alone sends him straight up,
        // apart from the ground speed he carries in.
        if (mGoalkeeperJumpDirection.isZeroZero()) mGoalkeeperJumpDirection.z = 1;
        jumpGoalkeeperToDir(mGoalkeeperJumpDirection, mKickButtonPressed ? HIGH_DIVE_SPEED : LOW_DIVE_SPEED,
            getTakeOffSpeed(mHeightJumpGoalkeeper));
        setFlipH(getX() > CTRQPitch.X_CENTER_SPOT);
        showSavePose(getManualDivePose());
    }

    /// <summary>
    /// A rebound above 180 ends any manual dive. Below that a sideways dive bounces on, while an
    /// upright one ends at once in a penalty and above 30 elsewhere: a rebound of 50 stops him
    /// upright but not sideways.
    /// </summary>
    private bool isHardManualLanding(bool aIsPenalty) =>
        abs(getVelZ()) > DIVE_HARD_LANDING || (!isDivingSideways() && (aIsPenalty || abs(getVelZ()) > UPRIGHT_HARD_LANDING));

    /// <summary>
    /// aStateWithoutBall applies only when he missed the ball. With it, a shoot-out reports the
    /// save; otherwise he holds it in his hands inside his area and plays it from his feet outside.
    /// </summary>
    private bool finishManualDive(int aStateWithoutBall)
    {
        if (!isAttachedToBall()) return goTo(aStateWithoutBall);
        if (!isShootOut()) return goTo(humanOrAI(isInOwnPenaltyArea(0) ? STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS : STATE_STAND));

        reportShootOutSave();
        return goTo(humanOrAI(STATE_STAND_PENALTY_GOALKEEPER));
    }

    private bool updateCatchPunch()
    {
        if (mTimeState > TIME_TAKE_OFF_POSE && getZ() < AIRBORNE_POSE_HEIGHT) gotoAndStop(CHEST_CATCH.Frame);
        if (!isInOwnPenaltyArea(0)) return goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);

        keepOutOfTheNet(LEAP_LINE_MARGIN);
        // isDown is tested first so that touchDown does not count a bounce in mid-air. Passing
        // true makes the first landing final.
        if (!isDown() || !touchDown(true)) return false;

        bool isHolding = isAttachedToBall();
        Log.Info(isHolding ? "111111" : "222");
        return goTo(isHolding ? STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS : STATE_AI_END_TACKLE_OR_RAISE);
    }

    private bool isDivingSideways() => mGoalkeeperSaveSide == TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES;

    /// <summary>
    /// Keeps him between the two goal lines by the given margin: with a margin of 20, an x of 5
    /// becomes 20.
    /// </summary>
    private void keepOutOfTheNet(float aMargin) => setX(clamp(getX(), aMargin, CTRQPitch.PITCH_WIDTH - aMargin));

    /// <summary>Counts a bounce; true when it is the one that ends the dive. A sideways dive skids through its first.</summary>
    private bool touchDown(bool aIsHard)
    {
        mBounceCount++;
        // A soft sideways landing passes at a count of 1 and ends the dive at 2; a soft upright
        // one does not end it here at any count.
        if (!aIsHard && !(isDivingSideways() && mBounceCount > 1)) return false;

        setZ(0);
        setVelZ(0);
        setFacingForcedToPos(CTRQPitch.CENTER_SPOT);
        return true;
    }
}
