/*
 * Runs the goalkeeper while he is on his feet, and routes his dives as well. enterGoalkeepingState
 * prepares a state once, and updateGoalkeepingState then picks the method for mState on each tick;
 * true means that he left the state. Covering, standing ready and charging have separate states
 * for a person and for the computer, and the update methods pass him between them as selection
 * changes. logicGoalkeeperStandAndWalking turns a person's buttons into dives, and
 * mGoalkeeperJumpDirection, refreshed there, later steers the dive and places the hand indicator.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The goalkeeper on his feet: covering the goal, coming out, and gathering what comes to him.
public partial class CTRQPlayer
{
    public const float GOALKEEPER_CHARGE_SPEED_MULTIPLIER_SKILL = 1f;
    public const float GOALKEEPER_CHARGE_SPEED_MULTIPLIER_NO_SKILL = 0.75f;

    private const float KEEPER_NEAR_GOAL_DISTANCE = 300f;
    private const float GATHER_HEAD_REACH = 10f;
    private const float GATHER_BODY_REACH = 30f;
    private const float HAND_INDICATOR_REACH = 100f;
    private const float CHARGE_FULL_LEAD_DISTANCE = 150f;
    private const float FALL_ON_BALL_AREA_MARGIN = 40f;
    private const string SET_KEEPER_CHARGES = "GO TO CHARGE  22!";
    private const string SCORPION_KICK_CONNECTED = "SCORPION KICK CONNECTED!";

    private static readonly CRange KEEPER_CLEARANCE_HOLD = new(KICK_TIMER_MEDIUM_KICK_3, KICK_TIMER_STRONG_KICK_4);

    public bool isGoalkeeper() => mPositionID == 0;

    public bool goalkeeperAddedKickToGoal() => mGoalkeeperAddedKickToGoalStatistic;

    /// <summary>
    /// Tests for the virtual controller first, so without one the answer is false and mInput is not
    /// read.
    /// </summary>
    public bool firstPressButtonGK(bool aIsForJumping) =>
        !mIsVirtualControllerNull && mInput.getButtonFirstPressed(aIsForJumping ? CInput.BUTTON_1 : CInput.BUTTON_4);

    /// <summary>Anybody on his team may call the goalkeeper out, whoever they are steering.</summary>
    public bool pressedButtonGK()
    {
        if (mTeam == null) return false;

        foreach (CTRQSelectedPlayerInfo seat in mTeam.mSelectedPlayersInfo)
        {
            // A seat with no player selected yields null, which is not true, and is passed over.
            if (seat.mSelectedPlayer?.mInput.getButtonPressed(CInput.BUTTON_4) == true) return true;
        }
        return false;
    }

    /// <summary>
    /// His own team having the ball rules a charge out, so holding the button then does not pull
    /// him off his line.
    /// </summary>
    public bool shouldGoalkeeperCharge() => !isBallWithHisTeam() && isMatchInPlay() && pressedButtonGK();

    /// <summary>
    /// Facing straight up or down gives no left or right, so the direction of attack decides the
    /// flip instead.
    /// </summary>
    public void setGoalkeeperFlip() => setFlipH(mCurrentFacing is FACING_DOWN or FACING_UP ? attacksLeft() : isFacingLeft());

    /// <summary>A person's dives and catches. True when he left the state.</summary>
    public bool logicGoalkeeperStandAndWalking(bool aIsInPenaltyState)
    {
        // Stored on each call, even when no button is pressed, because the hand indicator follows
        // it and a dive started below reads it.
        mGoalkeeperJumpDirection = getStickInGoalMouth();
        bool pressedSkill = firstPressButtonSkill();
        // The skill button doubles as an automatic dive under manual goalkeeping, but only for a
        // ball in the air, outside penalties, and when the skill on offer is not one of his own
        // leaps.
        if (pressedSkill && !aIsInPenaltyState && mTeam.getTeamManualGoalkeeperSetting() && !mClosestBall.isGrounded()
            && mAvailableSkill is not (SKILL_GOALKEEPER_CATCH_PUNCH or SKILL_GOALKEEPER_SUPER_SAVE))
        {
            Log.Info("SKILL BUTTON: GOLERO SALTA AUTOMATICAMENTE !!!!!!! skill: " + mAvailableSkill);
            setState(STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING);
            // Jumping right after entry skips the reaction delay, since the person has already
            // chosen the moment.
            jumpToSaveTheBall();
            return true;
        }
        if (mFirstPressButtonPass || mFirstPressButtonKick)
        {
            // Despite the field's name, the pass button sets it and so gives the high dive. The
            // kick button alone leaves it false, for the low one; pressed together, they give the
            // high one.
            mKickButtonPressed = mFirstPressButtonPass;
            return goTo(aIsInPenaltyState ? STATE_AI_PENALTY_GOALKEEPER_JUMPING : STATE_GOALKEEPER_MANUAL_JUMPING);
        }
        if (pressedSkill && mAvailableSkill == SKILL_GOALKEEPER_CATCH_PUNCH) return goTo(STATE_GOALKEEPER_JUMPING_CATCH_PUNCH);

        if (!mClosestBall.isOut()) gatherBall(aIgnoreSetPieceCheck: false);
        placeHandIndicator();
        return false;
    }

    /// <summary>
    /// Without a match state the answer comes from isNormalPlay.
    /// </summary>
    private static bool isMatchInPlay() => mSoccerMatchState?.isMatchPlaying() ?? isNormalPlay();

    /// <summary>
    /// A loose ball has no holder, so the comparison is with null and fails for a player who has a
    /// team; he may then charge at it.
    /// </summary>
    private bool isBallWithHisTeam() => mClosestBall.getHolder()?.mTeam == mTeam;

    private bool isHoldingBallInArea() => isAttachedToBall() && mBallInHands && isInOwnPenaltyArea(0);

    private float getChargePace() =>
        hasSkill(SKILL_GOALKEEPER_CHARGE) ? GOALKEEPER_CHARGE_SPEED_MULTIPLIER_SKILL : GOALKEEPER_CHARGE_SPEED_MULTIPLIER_NO_SKILL;

    private void placeHandIndicator()
    {
        CTRQGoal goal = getOwnGoal();
        var reach = new CVector(mGoalkeeperJumpDirection.x * HAND_INDICATOR_REACH, 0);
        // The x of the stick pushes the hands out from the point in the goal mouth by up to 100 at
        // full tilt: 0.5 gives 50.
        goal.mGoalkeeperHandIndicator.setPos(getPointInGoalMouth(goal, mGoalkeeperJumpDirection) + reach);
    }

    /// <summary>
    /// Either collider within 30 is enough. The manual dive uses this test too, adding the head at
    /// the same reach.
    /// </summary>
    private bool isBallAtBody() =>
        mClosestBall.dist(mFeetCollider.getPos()) < GATHER_BODY_REACH || mClosestBall.dist(mChestCollider.getPos()) < GATHER_BODY_REACH;

    /// <summary>Catches, without a dive, a ball that comes straight at him.</summary>
    private bool gatherBall(bool aIgnoreSetPieceCheck)
    {
        if (isAttachedToBall()) return false;
        // The head takes a ball closer than 10 even when he is off the ground. The wider reach of
        // feet and chest counts only while he stands.
        if (mClosestBall.dist(mHeadCollider.getPos()) >= GATHER_HEAD_REACH && !(isGrounded() && isBallAtBody())) return false;

        // Read before attaching, so that the pose suits the height at which the ball arrived and
        // not where he then holds it.
        float height = mClosestBall.getZ();
        attachBall(mClosestBall, aIgnoreSetPieceCheck);
        resetTimeState();
        showSavePose(getCatchPose(height));
        return true;
    }

    private void enterGoalkeepingState()
    {
        switch (mState)
        {
            case STATE_GOALKEEPER_WALKING_IN_WALL_POS:
                mDesiredAttachment = ATTACHMENT_HANDS;
                break;
            case STATE_GOALKEEPER_STAND_READY_TO_JUMP or STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP:
                getSet();
                break;
            case STATE_AI_GOALKEEPER_RUNNING_TO_THE_BALL:
                setFacingForcedToBall();
                break;
            case STATE_AI_GOALKEEPER_SCORPION_KICK:
                // Cleared on entry so that updateScorpionKick can connect in this attempt.
                mShotConnected = false;
                setFacingForcedToOpponentGoal();
                jumpToScorpionKickTheBall();
                break;
            // This relies on the numeric order of the state constants: a state numbered between
            // these two is sent to enterDive as well.
            case (>= STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING and <= STATE_GOALKEEPER_JUMPING_CATCH_PUNCH) or STATE_AI_GOALKEEPER_SUPER_SAVE:
                enterDive();
                break;
        }
    }

    /// <summary>
    /// States not listed return false and are left alone.
    /// </summary>
    private bool updateGoalkeepingState(float aDeltaTime) => mState switch
    {
        STATE_GOALKEEPER_WALKING_IN_WALL_POS => updateCoveringGoal(),
        STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS => updateCoveringGoalAI(),
        STATE_GOALKEEPER_STAND_READY_TO_JUMP => updateSet(),
        STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP => updateSetAI(),
        STATE_GOALKEEPER_CHARGE => pressedButtonGK() ? chargeAt(mClosestBall.getPos()) : goStand(),
        STATE_AI_GOALKEEPER_CHARGE => updateChargeAI(),
        STATE_AI_GOALKEEPER_RUNNING_TO_THE_BALL => updateRunToLooseBall(),
        STATE_GOALKEEPER_SCORPION_KICK or STATE_AI_GOALKEEPER_SCORPION_KICK => updateScorpionKick(),
        STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING => updateAutomaticDive(aDeltaTime),
        STATE_GOALKEEPER_MANUAL_JUMPING or STATE_AI_PENALTY_GOALKEEPER_JUMPING => updateManualDive(aDeltaTime),
        STATE_GOALKEEPER_JUMPING_CATCH_PUNCH => updateCatchPunch(),
        STATE_AI_GOALKEEPER_SUPER_SAVE => updateSuperSave(aDeltaTime),
        _ => false,
    };

    /// <summary>
    /// Forgets the last stick direction, so that an old one cannot steer the next dive. Only the
    /// computer's state also turns him; a person keeps his facing.
    /// </summary>
    private void getSet()
    {
        mDesiredAttachment = ATTACHMENT_HANDS;
        mGoalkeeperJumpDirection = CVector.ZERO;
        if (!isAIState()) return;

        bool tookFreeKick = mPreviousState is STATE_PREV_FREEKICK_KICK or STATE_AI_PREV_FREEKICK_KICK;
        // After taking a free kick he watches the ball he has just played; otherwise he looks to
        // the centre spot.
        setFacingForcedToPos(tookFreeKick ? mClosestBall.getPos() : CTRQPitch.CENTER_SPOT);
    }

    private void sidestepWithStick() =>
        runTowardsDirection(mVirtualControllerDir, GOALKEEPER_AI_WALKING_MULTIPLIER, mIsDirectionalPressed, 1, true, false);

    private float sidestepTo(CVector aPos) =>
        runTowardsPosition(aPos, true, GOALKEEPER_AI_WALKING_MULTIPLIER, ARRIVE_THRESHOLD_WALKING, true);

    /// <summary>
    /// Sidestepping does not end the tick, so a person can move and dive or catch in the same one.
    /// </summary>
    private bool updateCoveringGoal()
    {
        if (!isSelected()) return goTo(STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS);
        if (shouldGoalkeeperCharge()) return charge("GO TO CHARGE  11!", STATE_GOALKEEPER_CHARGE);
        if (mIsDirectionalPressed) sidestepWithStick();
        if (!isAttachedToBall()) return logicGoalkeeperStandAndWalking(false);

        // Only ever adds the mark: a ball already in his hands stays there even if canGrabBall now
        // refuses.
        mBallInHands |= canGrabBall();
        return goStand();
    }

    private bool updateCoveringGoalAI()
    {
        CVector place = getFormationPosition();
        // Both distances must be large before he turns and runs. Within 300 of his goal he
        // sidesteps to his place, however far off it is, and goes on facing upfield.
        if (distXY(place) > KEEPER_WALKS_BACK_WITHIN && distXY(getOwnGoal().mCenterPos) > KEEPER_NEAR_GOAL_DISTANCE)
        {
            return runBackToFormation();
        }
        if (isSelected() && !isAttachedToBall()) return goTo(STATE_GOALKEEPER_STAND_READY_TO_JUMP);
        if (!isShootOut() && isFacingAPenalty()) return goTo(STATE_AI_STAND_PENALTY_GOALKEEPER);
        if (shouldGoalkeeperCharge()) return goTo(STATE_AI_GOALKEEPER_CHARGE);
        if (CTRQPlayerAI.makeDecision(this)) return true;

        setDesiredFacingToOpponentGoal();
        sidestepTo(place);
        // Once the ball is held or play has stopped the shot is over, so the next one may be
        // counted again.
        if (mClosestBall.isAttached() || !isNormalPlay()) mGoalkeeperAddedKickToGoalStatistic = false;
        if (!isAttachedToBall()) return false;
        // Outside his area, or when he may not handle the ball, he carries on as an outfield
        // player with it at his feet.
        if (!isInOwnPenaltyArea(0) || !(mBallInHands || canGrabBall())) return goTo(STATE_AI_STAND);

        setBallInHandsState();
        return true;
    }

    private bool updateSet()
    {
        if (isCPUControlled() || !isSelected()) return goTo(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
        // In a shoot-out a held ball does not take him into the ball-in-hands state from here.
        if (isHoldingBallInArea() && !isShootOut()) return goTo(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
        if (shouldGoalkeeperCharge()) return charge(SET_KEEPER_CHARGES, STATE_GOALKEEPER_CHARGE);
        return mIsDirectionalPressed ? goTo(STATE_GOALKEEPER_WALKING_IN_WALL_POS) : logicGoalkeeperStandAndWalking(false);
    }

    private bool updateSetAI()
    {
        if (isSteeredByHuman()) return goTo(STATE_GOALKEEPER_STAND_READY_TO_JUMP);
        if (shouldGoalkeeperCharge()) return charge(SET_KEEPER_CHARGES, STATE_AI_GOALKEEPER_CHARGE);
        if (CTRQPlayerAI.makeDecision(this)) return true;
        if (!isAttachedToBall()) return false;
        if (isHoldingBallInArea()) return goTo(humanOrAI(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS));
        // He has the ball but not in his hands: a person gets to play it from his feet, while the
        // computer kicks it away at once.
        return isHumanControlled() ? goTo(STATE_STAND) : clearUpfield();
    }

    private bool updateChargeAI()
    {
        // When a person controls the team, the charge lasts only while the button is held. The
        // computer's own charge ends when his team wins the ball or play stops.
        if (isBallWithHisTeam() || !isMatchInPlay() || (isHumanControlled() && !pressedButtonGK())) return goStand();

        // Against a rival with the ball he aims ahead, further with the square of the distance: 75
        // away leads by 0.25, and 150 or more by the full 1. A loose ball is met where it will
        // land.
        chargeAt(mClosestBall.getHolder() is { } rival
            ? rival.getFuturePos(min(distSquared(rival) / (CHARGE_FULL_LEAD_DISTANCE * CHARGE_FULL_LEAD_DISTANCE), 1))
            : mClosestBall.mLandingSpotPos);
        // With manual goalkeeping on, the computer makes no decisions during the charge.
        return !mTeam.getTeamManualGoalkeeperSetting() && CTRQPlayerAI.makeDecision(this);
    }

    private bool charge(string aWhy, int aChargeState)
    {
        Log.Info(aWhy);
        return goTo(aChargeState);
    }

    /// <summary>
    /// Always returns false, because charging does not end the state; the callers decide when to
    /// stop.
    /// </summary>
    private bool chargeAt(CVector aPos)
    {
        runTowardsDirection(getGroundDirectionTo(aPos), getChargePace(), true, 1, false, false);
        return false;
    }

    private bool updateRunToLooseBall()
    {
        if (CTRQPlayerAI.makeDecision(this)) return true;

        runAtTheBall(getChargePace());
        if (!isAttachedToBall()) return false;
        // If he may not pick the ball up where he reached it, he clears it instead of going down
        // on it.
        if (!isInOwnPenaltyArea(FALL_ON_BALL_AREA_MARGIN) || !canGrabBall()) return clearUpfield();

        setFacingForcedForward();
        return goTo(randomBool() ? STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL : STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL);
    }

    /// <summary>
    /// The hold is drawn afresh each time, so clearances towards the middle of the other goal vary.
    /// Returns true because the kick is a new state.
    /// </summary>
    private bool clearUpfield()
    {
        setStateKick(KEEPER_CLEARANCE_HOLD.draw(), getOpponentGoal().mCenterPos);
        return true;
    }

    private bool updateScorpionKick()
    {
        showDivePose();
        // For a person's kick only the pose is handled here; the contact and the landing below
        // belong to the computer's state.
        if (!isAIState()) return false;

        offerSlowMotion();
        // Once mShotConnected is set, a ball still within range is not struck a second time.
        if (!mShotConnected && isBallInScorpionKickRange(mClosestBall))
        {
            connectWithFeet();
            Log.Info(SCORPION_KICK_CONNECTED);
            stallInTheAir();
            Log.Info(SCORPION_KICK_CONNECTED);
            scorpionKick();
        }
        return getUpOnceDown();
    }
}
