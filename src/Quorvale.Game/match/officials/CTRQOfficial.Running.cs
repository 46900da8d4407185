namespace Quorvale.Match.Officials;

// Steering, turning and grip. A push given in one frame moves him in the next.
public abstract partial class CTRQOfficial
{
    private const float STRAIGHT_RUN_MAX_ANGLE = 10f;
    private const float STRAIGHT_RUN_RATE_TOLERANCE = 0.001f;
    private const float SETTLE_HEIGHT = 2f;

    public float mCurrentFacing;
    public float mDesiredFacing;

    /// <summary>1 when he faces the way he wants to go, 0 when he has his back to it.</summary>
    private float mAngleCurrDesireRate;

    /// <summary>How far the last run had slowed for its arrival. It caps the speed of the next frame.</summary>
    private float mArrivalSpeedMultiplier = 1;
    private CVector mDirMoveTowards;

    public void setDesiredFacing(float aDesiredFacing) => mDesiredFacing = CMath.clampDeg(aDesiredFacing);
    public void setCurrentFacing(float aCurrentFacing) => mCurrentFacing = CMath.clampDeg(aCurrentFacing);
    public void setFacingForced(float aAngle) => mCurrentFacing = mDesiredFacing = CMath.clampDeg(aAngle);
    public void setDesiredFacingToPos(CVector aPos) => setDesiredFacing((aPos - mPos).getAngleDeg());
    public bool isGrounded() => mPos.z <= CMath.EPSILON && CMath.abs(mVel.z) <= CMath.EPSILON;

    public void setDesiredFacingToBall()
    {
        if (mClosestBall != null) setDesiredFacingToPos(mClosestBall.getPos());
    }

    /// <summary>Steers for a point for one frame, and answers how far it was.</summary>
    public float runTowardsPosition(CVector aTargetPos, bool aUseArriveBehaviour, float aMultiplier, float aArrivalThreshold,
        bool aIgnoreAngleCurrDesireRate)
    {
        float distance = dist(aTargetPos);
        bool isArriving = aUseArriveBehaviour && distance <= aArrivalThreshold;
        mArrivalSpeedMultiplier = isArriving ? aMultiplier * distance / aArrivalThreshold : aMultiplier;

        CVector desired = (aTargetPos - mPos).getNormalized() * (mArrivalSpeedMultiplier * getMaxSpeedXY() * mAngleCurrDesireRate);
        CVector steering = desired - mVel;
        CVector direction = (steering.getLengthXYSquared() < CMath.EPSILON ? desired : steering).getNormalized();
        setGroundFriction(true, aIgnoreAngleCurrDesireRate, direction);
        if (!isGrounded()) return distance;

        applyForceTowardsDir(direction, aMultiplier * mArrivalSpeedMultiplier, aIgnoreAngleCurrDesireRate);
        animateStride(isArriving);
        return distance;
    }

    /// <summary>Turns him at once to one side of the pitch, sprite and all.</summary>
    protected void faceSideways(bool aIsLeft)
    {
        setFlipH(aIsLeft);
        setFacingForced(aIsLeft ? CTRQPlayer.FACING_LEFT : CTRQPlayer.FACING_RIGHT);
    }

    private void updateFacingAngle()
    {
        float gap = CMath.angDistDegree(mCurrentFacing, mDesiredFacing);
        float step = getRotationSpeed() * mDeltaTime;
        bool arrives = step >= CMath.abs(gap);
        setCurrentFacing(arrives ? mDesiredFacing : mCurrentFacing + step * CMath.sign(gap));
        mAngleCurrDesireRate = arrives ? 1 : 1 - CMath.abs(gap) / 180;
    }

    private void applyForceTowardsDir(CVector aDir, float aMultiplier, bool aIgnoreAngleCurrDesireRate)
    {
        applyForce(aDir * ((aIgnoreAngleCurrDesireRate ? 1 : mAngleCurrDesireRate) * getAcceleration() * aMultiplier));
        mDirMoveTowards = aIgnoreAngleCurrDesireRate ? CVector.ZERO : aDir;
    }

    // In open play his foot points at the ball, whichever way he faces.
    private float getFeetDirection() =>
        mClosestBall != null && getMatch()?.isNormalPlaying() == true ? (mClosestBall.getPos() - mPos).getAngleDeg() : mCurrentFacing;

    private void setGroundFriction(bool aIsDirectionalPressed, bool aIgnoreAngleCurrDesireRate = false, CVector aDirection = default)
    {
        if (getMatch() is not { } match) return;

        bool isAligned = aIgnoreAngleCurrDesireRate
            ? aDirection.isZero() || CVector.getAngleInDegreesBetween(aDirection, mVel) <= STRAIGHT_RUN_MAX_ANGLE
            : CMath.equal(mAngleCurrDesireRate, 1, STRAIGHT_RUN_RATE_TOLERANCE);
        var footing = new CFooting(getPitch().getFloorType(), match.mWeatherType);
        bool isMoving = isRunningState() || isWalkingState();
        setFrictionXY(aIsDirectionalPressed && isMoving && isAligned ? footing.RunningStraight : footing.RotatingStopping);
    }

    /// <summary>Keeps him on the ground, or brings him back to it.</summary>
    private void checkBouncing(bool aIsDirectionalPressed)
    {
        if (mPos.z < 0) land();
        else if (mPos.z is > 0 and <= SETTLE_HEIGHT && CMath.abs(mVel.z) < CTRQPlayer.MIN_VEL_Z_TO_BOUNCE) mPos.z = mVel.z = 0;

        setAccelZ(isGrounded() ? 0 : CTRQPlayer.GRAVITY);
        if (isGrounded()) setGroundFriction(aIsDirectionalPressed);
        else setFrictionXY(CTRQPlayer.AIR_FRICTION);
    }

    private void land()
    {
        var footing = new CFooting(getPitch().getFloorType(), getMatch()?.mWeatherType ?? CTRQBaseState.WEATHER_NORMAL);
        float span = mPrevPos.z + mPos.z;
        float impactVelZ = CMath.lerp(mPrevVel.z, mVel.z, span == 0 ? 1 : CMath.clamp(mPrevPos.z / span, 0, 1));
        setZ(0);
        setVel(footing.bounce(mPos, mVel with { z = impactVelZ }));
    }
}
