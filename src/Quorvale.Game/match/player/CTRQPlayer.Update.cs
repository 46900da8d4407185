/*
 * Runs a footballer's frame in a fixed order: input, condition, ball and state flags, timers,
 * body, the state's own step, then facing, collisions and selection. An online guest leaves early
 * through updateClient, and a player hidden for a substitution stops after updateCondition. The
 * mIs flags are taken once, before the body moves, and updateBody reads them to choose the speed
 * cap. A true result from updateState, contestBallCarrier or meetBall ends the frame, so whatever
 * stands below them does not run in that frame.
 */
namespace Quorvale.Match.Player;

// One frame of a footballer: the work common to all states before and after the state's own.
public partial class CTRQPlayer
{
    /// <summary>A player caught offside by a pass is whistled once the ball comes this near.</summary>
    private const float OFFSIDE_INVOLVEMENT_DISTANCE = 40f;

    private const float MAX_TIME_WAITING_THE_BALL = 4f;
    /// <summary>
    /// The delay shrinks as dribbling improves: a stat of 0 gives 3 seconds, 0.5 gives 2 and 1
    /// gives 1.
    /// </summary>
    private const float URGENT_PASS_DELAY_POOR_DRIBBLER = 3f;
    private const float URGENT_PASS_DELAY_BEST_DRIBBLER = 1f;

    /// <summary>The step of the frame being played, for the routines that take none.</summary>
    public static float mDeltaTime;

    /// <summary>False while the host replays a guest's input, which must not move the player a second time.</summary>
    public bool mApplyPhysics = true;

    /// <summary>He touched the ground in this frame.</summary>
    public bool mHasLanded;

    // What kind of state the frame began in.
    public bool mIsStand;
    public bool mIsWalking;
    public bool mIsRunning;
    public bool mIsSlideTackling;
    public bool mIsBlockTackling;
    public bool mIsFrontBlockTackling;
    public bool mIsDivingHeading;
    public bool mIsGoalkeeperJumping;
    public bool mIsGoalkeeperCharging;
    /// <summary>
    /// Unlike the flags above, these three come from hasSkill and do not depend on the state.
    /// </summary>
    public bool mHasSlideTackleSkill;
    public bool mHasBlockTackleSkill;
    public bool mHasFrontBlockTackleSkill;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        mFrameBeforeUpdate = getRealCurrentFrame();
        bool isOffline = mSoccerBaseState?.isOnlineMatch() != true;
        // Offline, input is read for every player. Online, only the host reads it here, and only
        // for the local team.
        if (isOffline || (mSoccerGame.isServer() && mTeamType == CTRQTeam.TEAM_LOCAL)) readInput();
        setInputGameplayVariables(mInput);
        // The time grows while he holds the ball and drops to 0 in the first frame without it.
        mTimeWithBallInHands = mBallInHands ? mTimeWithBallInHands + aDeltaTime : 0;
        countDown(ref mWinAllTacklesTimer, aDeltaTime);
        // A guest has its own update. Only the input, the hands timer and the tackle timer above
        // are handled for it here.
        if (!isOffline && !mSoccerGame.isServer())
        {
            updateClient(aDeltaTime, aIsGamePaused);
            return;
        }

        updateCondition(aDeltaTime);
        if (mHiddingWhileChange) return;

        mDeltaTime = aDeltaTime;
        findBall();
        // This must come before updateBody, which reads the flags, and before updateState, which
        // may change the state they describe.
        refreshStateFlags();
        setPivotOffset(0, 0);
        updateNameLabel(aDeltaTime, aIsGamePaused);
        updateButtonSkills(aDeltaTime, aIsGamePaused);
        updateTimers(aDeltaTime);
        updateBody(aDeltaTime, aIsGamePaused);
        if (mustLookAtTheBallInThisState() && mCanLookToTheBall && !isAttachedToBall()) setDesiredFacingToBall();
        updatePenaltyTimer(aDeltaTime);
        // When true, the footstep, facing and collision work is skipped, and the two immunity
        // timers below are not counted down in this frame.
        if (updateState(aDeltaTime)) return;

        checkPlayingSoundSteps();
        faceMovement();
        followSector();
        collideWithHazards();
        // The carrier is contested first, and meetBall is tried only if that returns false. Either
        // one returning true ends the frame.
        if (canCollide() && (contestBallCarrier() || meetBall())) return;

        countDown(ref mBallImmunityTime, aDeltaTime);
        countDown(ref mRemoveAttachImmunityTime, aDeltaTime);
        updateIndicators(aDeltaTime, aIsGamePaused);
        // From here on only the selected player matters, and only a human's player looks for the
        // next one to select.
        if (!isSelected()) return;

        if (isHumanControlled()) determinePlayerToBeSelected();
        runChangeSelectedLogic();
    }

    /// <summary>
    /// Stops at exactly 0 and never goes below: 0.01 left with a step of 0.016 gives 0, so 0 can be
    /// read as run out.
    /// </summary>
    private static void countDown(ref float aTimer, float aDeltaTime) => aTimer = aTimer > aDeltaTime ? aTimer - aDeltaTime : 0;

    /// <summary>What goes on even while he is hidden for a substitution.</summary>
    private void updateCondition(float aDeltaTime)
    {
        mMaxDelayUrgentPass = CMath.lerp(URGENT_PASS_DELAY_POOR_DRIBBLER, URGENT_PASS_DELAY_BEST_DRIBBLER, getDribblingStat());
        if (mPlayerChanged || mIsBroken) updateLeaving(aDeltaTime);
        countDown(ref mFakeShotTimer, aDeltaTime);

        // In a drill there is no match state, so the comparison gives false and offside is not
        // called.
        bool wasPassedToOffside = mIsInOffsidePosition && mIsOffsidePass && mSoccerMatchState?.isNormalPlaying() == true;
        if (wasPassedToOffside && dist(CTRQPitch.mBall) < OFFSIDE_INVOLVEMENT_DISTANCE) callOffside();

        updateStaminaStat();
        checkPuddleCollision();
        checkTrashCollision();
    }

    private void updateLeaving(float aDeltaTime)
    {
        // He stays in view until the timer reaches its limit. After that he is hidden and put off
        // the pitch again on every frame, for as long as either flag in updateCondition holds.
        if (mTimerBrokenOrSubstituted < TIMER_BROKEN_SUBSTITUTED_ELAPSED)
        {
            mTimerBrokenOrSubstituted += aDeltaTime;
            return;
        }

        setVisible(false);
        setXY(CTRQPitch.X_CENTER_SPOT, OFF_PITCH_MAX_Y);
    }

    private void findBall()
    {
        // A drill can have several balls, so the nearest one is looked up each frame; a match uses
        // the pitch's ball.
        mClosestBall = mIsInPracticeMode ? getTheClosestBall()! : CTRQPitch.mBall;
        // He stops waiting after 4 seconds in the same state, or as soon as somebody has the ball.
        // With no ball the flag is left unchanged.
        if (mClosestBall is { } ball && (mTimeState > MAX_TIME_WAITING_THE_BALL || ball.isAttached())) mWaitingTheBall = false;
    }

    private void refreshStateFlags()
    {
        mIsStand = isStandState();
        mIsWalking = isWalkingState();
        mIsRunning = isRunningState();
        mIsSlideTackling = mState is STATE_TACKLING or STATE_AI_TACKLING;
        mIsBlockTackling = mState is STATE_BLOCK_TACKLING or STATE_AI_BLOCK_TACKLING;
        mIsFrontBlockTackling = mState is STATE_FRONT_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING;
        mIsDivingHeading = mState is STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING;
        mIsGoalkeeperJumping = mState is STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING or STATE_GOALKEEPER_MANUAL_JUMPING
            or STATE_AI_PENALTY_GOALKEEPER_JUMPING or STATE_AI_GOALKEEPER_SUPER_SAVE;
        mIsGoalkeeperCharging = mState is STATE_GOALKEEPER_CHARGE or STATE_AI_GOALKEEPER_CHARGE;
        mHasSlideTackleSkill = hasSkill(SKILL_SLIDE_TACKLE);
        mHasBlockTackleSkill = hasSkill(SKILL_BLOCK_TACKLE);
        mHasFrontBlockTackleSkill = hasSkill(SKILL_FRONT_BLOCK_TACKLE);
    }

    private void updateTimers(float aDeltaTime)
    {
        // These two count up from their last reset; the timers below count down to 0.
        mTimeCooldownObstruction += aDeltaTime;
        mDelayUrgentPass += aDeltaTime;
        countDown(ref mObstacleImmunity, aDeltaTime);
        countDown(ref mCooldownChestTrap, aDeltaTime);
        // The loop takes references into the span, so each count is written back to the array
        // itself.
        foreach (ref float timer in mTimeLeftToEvaluateAI.AsSpan()) countDown(ref timer, aDeltaTime);
        updateTrailTimers(aDeltaTime);
        advanceCarrySway(aDeltaTime);
    }

    /// <summary>Moves and animates the body, then brings along everything that hangs on it.</summary>
    private void updateBody(float aDeltaTime, bool aIsGamePaused)
    {
        // Front block tackles and goalkeeper charges are not included, so they keep the ordinary
        // speed cap.
        bool isLunging = mIsSlideTackling || mIsBlockTackling || mIsDivingHeading || mIsGoalkeeperJumping;
        setMaxSpeedXY(isLunging ? MAX_LUNGE_SPEED_XY : calculateMaximumSpeed());
        mDirMoveTowards = CVector.ZERO;
        // Without physics the movement and the stamina cost are skipped, but the head, colliders
        // and shadow are still brought up to date with the body.
        if (mApplyPhysics) base.update(aDeltaTime, aIsGamePaused);
        updateBubble(aDeltaTime, aIsGamePaused);
        updateInjurySubstitution();
        if (mApplyPhysics) updateStamina(aDeltaTime);
        updateIndicatorColors();
        // This follows the movement, so that the landing belongs to the height reached in this
        // frame.
        mHasLanded = checkBouncing(mIsDirectionalPressed);
        mHead.update(aDeltaTime, aIsGamePaused);
        updateColliders();
        mShadow?.update(aDeltaTime, aIsGamePaused);
    }
}
