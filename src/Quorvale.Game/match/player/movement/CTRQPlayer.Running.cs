namespace Quorvale.Match.Player;

// Turns a wish to go somewhere into a force on the body, and keeps the legs in step with the result.
public partial class CTRQPlayer
{
    public const float MIN_SPEED_XY = 205f;
    public const float MAX_SPEED_XY = 225f;
    public const float MIN_ACCELERATION = 27000f;
    public const float MAX_ACCELERATION = 42000f;
    public const float MIN_SPEED_TO_START_RUNNING = 50f;

    /// <summary>The cap while he slides or dives, which is no cap in practice.</summary>
    public const float MAX_LUNGE_SPEED_XY = 1000f;

    public const float PITCH_MIN_X = -CTRQPitch.OUTSIDE_OF_FIELD_OFFSET;
    public const float PITCH_MAX_X = CTRQPitch.PITCH_WIDTH + CTRQPitch.OUTSIDE_OF_FIELD_OFFSET;
    public const float PITCH_MIN_Y = -40f;
    public const float PITCH_MAX_Y = CTRQPitch.PITCH_HEIGHT + CTRQPitch.OUTSIDE_OF_FIELD_OFFSET;

    /// <summary>Down the tunnel, out of the camera's sight.</summary>
    public const float OFF_PITCH_MAX_Y = CTRQPitch.PITCH_HEIGHT + 500f;

    // Shares of his top speed.
    private const float SPEED_SHARE_EXHAUSTED = 0.5f;
    private const float SPEED_SHARE_WITH_BALL = 0.8f;
    private const float SPEED_SHARE_WITH_BALL_SKILLED = 0.9f;
    private const float SPEED_SHARE_LOST_TO_FLAT_BALL = 0.2f;
    private const float SPEED_SHARE_GAINED_SPRINTING = 0.2f;

    /// <summary>The direction of this frame's driving force; zero when he does not face the way he moves.</summary>
    public CVector mDirMoveTowards;

    /// <summary>How far the last run had slowed for its arrival. It caps the speed of the next frame.</summary>
    public float mArrivalSpeedMultiplier = 1;

    /// <summary>His top speed, before tiredness and the ball. The cap on the body is <see cref="calculateMaximumSpeed"/>.</summary>
    public new float getMaxSpeedXY() => getFitness() * CMath.lerp(MIN_SPEED_XY, MAX_SPEED_XY, getSpeedStat());

    public float getAcceleration() => getFitness() * CMath.lerp(MIN_ACCELERATION, MAX_ACCELERATION, getAccelerationStat());

    public float calculateMaximumSpeed()
    {
        bool hasBall = isAttachedToBall();
        float share = !hasBall ? 1 : hasSkill(SKILL_RUNNING_WITH_BALL) ? SPEED_SHARE_WITH_BALL_SKILLED : SPEED_SHARE_WITH_BALL;
        if (hasBall && mAttachedBall?.isPunctured() == true) share -= SPEED_SHARE_LOST_TO_FLAT_BALL;
        if (mIsSprinting) share += SPEED_SHARE_GAINED_SPRINTING;
        if (isTired() && !(hasBall && isGoalkeeper()))
            share *= CMath.lerp(SPEED_SHARE_EXHAUSTED, 1, mStaminaRemainingDistance / getTiredDistance());
        return mArrivalSpeedMultiplier * share * getMaxSpeedXY();
    }

    /// <summary>Steers for a point for one frame, and answers how far it was.</summary>
    public float runTowardsPosition(CVector aTargetPos, bool aUseArriveBehaviour, float aMultiplier = 1,
        float aArrivalThreshold = ARRIVE_DISTANCE, bool aIgnoreAngleCurrDesireRate = false)
    {
        float distance = dist(aTargetPos);
        bool isArriving = aUseArriveBehaviour && distance <= aArrivalThreshold;
        float multiplier = isArriving ? distance / aArrivalThreshold * aMultiplier : aMultiplier;

        CVector desired = (aTargetPos - mPos).getNormalized() * (multiplier * getMaxSpeedXY() * mAngleCurrDesireRate);
        CVector steering = desired - mVel;
        CVector direction = (steering.getLengthXYSquared() < CMath.EPSILON ? desired : steering).getNormalized();
        runTowardsDirection(direction, aMultiplier, true, multiplier, aIgnoreAngleCurrDesireRate, isArriving);
        return distance;
    }

    public void runTowardsDirection(CVector aDirection, float aMultiplier, bool aIsDirectionalPressed, float aArrivalSpeedMultiplier = 1,
        bool aIgnoreAngleCurrDesireRate = false, bool aGoToIdleAnimationOnArrive = false)
    {
        mArrivalSpeedMultiplier = aArrivalSpeedMultiplier;
        setGroundFriction(aIsDirectionalPressed, aIgnoreAngleCurrDesireRate, aDirection);
        if (!mApplyPhysics) return;

        if (!aIsDirectionalPressed && isHumanControlled() && getSpeedXY() <= CMath.EPSILON_SPEED) setVelXY(0, 0);
        if (!isGrounded()) return;

        applyForceTowardsDir(aDirection, aMultiplier * aArrivalSpeedMultiplier, aIgnoreAngleCurrDesireRate);
        animateStride(!aIsDirectionalPressed || aGoToIdleAnimationOnArrive);
    }

    /// <summary>A player who has yet to turn the way he is going pushes off weakly.</summary>
    public void applyForceTowardsDir(CVector aDir, float aMultiplier, bool aIgnoreAngleCurrDesireRate = false)
    {
        applyForce(aDir * ((aIgnoreAngleCurrDesireRate ? 1 : mAngleCurrDesireRate) * getAcceleration() * aMultiplier));
        mDirMoveTowards = aIgnoreAngleCurrDesireRate ? CVector.ZERO : aDir;
    }

    public void setDefaultPitchBoundsAndDefaultPushForce()
    {
        setPushCondition(DEFAULT_PUSH_FORCE, DEFAULT_PUSH_RADIUS, DEFAULT_PUSH_WEAKNESS);
        if (isMenuFigure()) return;

        setBounds(PITCH_MIN_X, PITCH_MIN_Y, PITCH_MAX_X, PITCH_MAX_Y);
        setBoundAction(BOUND_ACTION_LIMIT_ONLY);
        if (mSoccerMatchState is not { mSoccerPitch.mPlayerToPerformSetPiece: { } taker } match) return;

        bool isTakersSide = taker.mTeamType == mTeamType;
        if (taker != this && (isTakersSide || !isGoalkeeper())) keepClearOfSetPiece(match.getState());
        if (isTakersSide) setPushWeakness(CANT_BE_PUSHED);
    }

    public void allowGoOutThePitch()
    {
        setBounds(PITCH_MIN_X, -CTRQPitch.OUTSIDE_OF_FIELD_OFFSET, PITCH_MAX_X, OFF_PITCH_MAX_Y);
        setBoundAction(BOUND_ACTION_NONE);
    }

    private void keepClearOfSetPiece(int aMatchState)
    {
        if (aMatchState is CTRQMatchState.MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN or CTRQMatchState.MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN)
            setBoundsForPenaltyKickSelectedPlayers();
        else if (aMatchState is CTRQMatchState.MATCH_STATE_PRE_KICKOFF_SIGN or CTRQMatchState.MATCH_STATE_KICKOFF_READY_SIGN)
            setBoundsForKickOffSelectedPlayers();
    }
}
