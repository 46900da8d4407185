/*
 * Moves the ball under gravity, friction, wind and bounces, and predicts where it will be.
 * updateGroundContact looks up what lies under the ball, runs checkBouncing, then slows a ball at
 * height zero that is punctured or lies in a puddle or trash. checkBouncing settles floor contact
 * first, then acceleration and friction, and last the landing spot, which depends on them.
 * Predictions leave the ball alone: they copy its motion into a CFlight and advance that with
 * simulateStep. Its bounce rules mirror those of hitFloor and land, so a change to one side
 * usually needs the same change on the other.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQBall
{
    public const float GRAVITY = -320f;
    public const float MIN_VEL_Z_TO_BOUNCE = 60f;

    // The share of its speed that the ball keeps each thirtieth of a second.
    public const float GROUND_FRICTION_NORMAL = 0.965f;
    /// <summary>
    /// Rain makes the fastest pitch: after a second of rolling about 55% of the speed is left,
    /// against 34% on a normal pitch and 11% in snow (each share to the 30th power).
    /// </summary>
    public const float GROUND_FRICTION_RAINING = 0.98f;
    public const float GROUND_FRICTION_SNOWING = 0.93f;
    public const float AIR_FRICTION = 1f;

    public const float MIN_VEL_PUDDLE_PARTICLES = 60f;
    public const int NO_PUDDLE = -1;

    /// <summary>
    /// From this vertical speed upwards, getXYBounceLoss no longer changes.
    /// </summary>
    private const float HARDEST_BOUNCE = 500f;
    private const float SETTLE_HEIGHT = 2f;
    private const float SLOW_MOTION_END_HEIGHT = 5f;
    private const float WIND_FORCE = 875f;
    /// <summary>
    /// In seconds. A shorter flight still gets a landing spot, but a hidden one.
    /// </summary>
    private const float MIN_FLIGHT_TO_MARK = 0.25f;
    private const float SIMULATION_STEP = 0.02f;
    private const float MAX_SIMULATED_TIME = 3f;

    // The share of its velocity that the ball keeps each 60 Hz frame.
    private static readonly CVector PUDDLE_VEL_MULTIPLIER = new(0.9f, 0.9f, 0.95f);
    private static readonly CVector TRASH_VEL_MULTIPLIER = new(0.94f, 0.94f, 0.97f);
    private static readonly CVector PUNCTURED_VEL_MULTIPLIER = new(0.9f, 0.9f, 0.5f);

    public CVector mLandingSpotPos;
    public bool mShowLandingSpot;

    private readonly CTRQBallLandingSpot mLandingSpot = new();
    private CTRQStadiumFloorType mFloorType;
    private int mStandingOnPuddleType = NO_PUDDLE;
    /// <summary>
    /// Passed by reference to FrameRate.Count, so its value carries over from one update to the
    /// next.
    /// </summary>
    private float mSplashesDue;

    /// <summary>A bare copy of the ball's motion, which predictions step ahead.</summary>
    private record struct CFlight(CVector Pos, CVector Vel, CVector Accel, float KeptPerStep);

    public CVector getLandingSpotPos() => mLandingSpotPos;
    public void setFloorType(CTRQStadiumFloorType aFloorType) => mFloorType = aFloorType;

    /// <summary>
    /// Despite the name, this is a share that is kept: a result of 0.6 turns a fall at 200 into a
    /// rise at 120.
    /// </summary>
    public float getZBounceLoss(int aWeather) => mFloorType.mZBounceLoss
        * byWeather(aWeather, 1, CTRQGameConstants.Z_BOUNCE_LOSS_WEATHER_RAIN, CTRQGameConstants.Z_BOUNCE_LOSS_WEATHER_SNOW);

    public float getXYBounceLossMin(int aWeather) => mFloorType.mXYBounceLossMin * getXYBounceWeatherFactor(aWeather);
    public float getXYBounceLossMax(int aWeather) => mFloorType.mXYBounceLossMax * getXYBounceWeatherFactor(aWeather);
    public void setGroundFriction() => setFrictionXY(getGroundFriction());

    public void setLandingSpot(float aX, float aY, bool aIsVisible)
    {
        mLandingSpotPos = new CVector(aX, aY);
        mShowLandingSpot = aIsVisible;
    }

    /// <summary>Where the ball will next touch the ground.</summary>
    public void calculateLandingSpot()
    {
        // Solves height = 0 for time. Without vertical acceleration, or without a solution, the
        // previous landing spot stays as it was.
        if (mAccel.z == 0 || !CMath.solveQuadratic(mAccel.z / 2, mVel.z, mPos.z, out float root1, out float root2)) return;
        // One root lies in the past for a ball above ground. From height 0 at a vertical speed of
        // 160 the roots are 0 and 1, so the ball lands after one second.
        float time = CMath.max(root1, root2);
        if (time < 0) mShowLandingSpot = false;
        else setLandingSpot(mPos.x + mVel.x * time, mPos.y + mVel.y * time, time > MIN_FLIGHT_TO_MARK);
    }

    /// <summary>Ignores friction and bounces.</summary>
    public override CVector getFuturePos(float aTime) =>
        getHolder() is { } holder ? mPos + holder.getFuturePos(aTime) - holder.getPos() : base.getFuturePos(aTime);

    /// <summary>
    /// Rounds the time up to whole steps: 0.05 seconds takes three. A ball that leaves either end
    /// of the pitch stops there, and a time of zero or less gives the current position.
    /// </summary>
    public CVector getFuturePosWithBouncing(float aTime)
    {
        CFlight flight = startFlight();
        for (; aTime > 0; aTime -= SIMULATION_STEP)
        {
            simulateStep(ref flight);
            if (flight.Pos.x is < 0 or > PITCH_WIDTH) break;
        }
        return flight.Pos;
    }

    public float getTimeToReachX(float aX) => getTimeToReach(new CVector(1, 0), aX);

    public float getTimeToReachY(float aY) => getTimeToReach(new CVector(0, 1), aY);

    public void checkBouncing()
    {
        if (mPos.z <= SLOW_MOTION_END_HEIGHT && !isShowingReplay()) getMatch()?.stopSlowMotion(false);

        bool hasBounced = false;
        if (mPos.z < 0) hasBounced = hitFloor();
        else if (isSettling(mPos, mVel)) land();

        // A held ball has no motion of its own, so gravity is skipped. During a chest trap it goes
        // on falling, even from the ground.
        if (mState == STATE_ATTACHED && mCurrentAttachedPlayer?.isPerformingChestTrap() != true)
        {
            mShowLandingSpot = false;
            stopMove();
            return;
        }
        if (!isGroundSuperShot()) applyGravityAndFriction(mState != STATE_ATTACHED && isGrounded());
        // Must follow the call above: calculateLandingSpot gives up while the vertical
        // acceleration is still zero from rolling.
        if (hasBounced) calculateLandingSpot();
    }

    private static int getWeather() => getMatch()?.mWeatherType ?? CTRQBaseState.WEATHER_NORMAL;

    /// <summary>
    /// Weather that is neither rainy nor snow, such as plain wind or no match at all, takes the dry
    /// value.
    /// </summary>
    private static float byWeather(int aWeather, float aDry, float aRain, float aSnow) =>
        CTRQBaseState.isRainyWeather(aWeather) ? aRain : aWeather == CTRQBaseState.WEATHER_SNOW ? aSnow : aDry;

    private static float getXYBounceWeatherFactor(int aWeather) =>
        byWeather(aWeather, 1, CTRQGameConstants.XY_BOUNCE_LOSS_WEATHER_RAIN, CTRQGameConstants.XY_BOUNCE_LOSS_WEATHER_SNOW);

    private static float getGroundFriction() => byWeather(getWeather(), GROUND_FRICTION_NORMAL, GROUND_FRICTION_RAINING, GROUND_FRICTION_SNOWING);

    /// <summary>
    /// Height 0 is left out because such a ball is already down. The speed limit lets a fast ball
    /// pass through this band without being caught.
    /// </summary>
    private static bool isSettling(CVector aPos, CVector aVel) => aPos.z is > 0 and <= SETTLE_HEIGHT && CMath.abs(aVel.z) < MIN_VEL_Z_TO_BOUNCE;

    /// <summary>The share of its horizontal speed that the ball keeps when it leaves the ground at this vertical speed.</summary>
    private float getXYBounceLoss(float aVelZ) => CMath.lerp(getXYBounceLossMin(getWeather()), getXYBounceLossMax(getWeather()),
        CMath.clamp(CMath.inverseLerp(MIN_VEL_Z_TO_BOUNCE, HARDEST_BOUNCE, CMath.abs(aVelZ)), 0, 1));

    private void updateGroundContact(float aDeltaTime)
    {
        CGroundCover cover = CGroundCover.under(this);
        mStandingOnPuddleType = cover.Puddle?.mType ?? NO_PUDDLE;
        checkBouncing();
        // An exact comparison works because hitFloor and land set the height to 0. A ball that has
        // just bounced passes too, so its new upward speed is dampened as well.
        if (mPos.z != 0) return;

        if (cover.Puddle != null)
        {
            dampen(PUDDLE_VEL_MULTIPLIER, aDeltaTime);
            if (shouldEmitPuddleParticles()) splash(aDeltaTime);
        }
        if (cover.Trash != null) dampen(TRASH_VEL_MULTIPLIER, aDeltaTime);
        if (mIsPunctured) dampen(PUNCTURED_VEL_MULTIPLIER, aDeltaTime);
    }

    /// <summary>
    /// Calls compound: a ball in both a puddle and trash keeps 0.9 * 0.94, about 0.85, of its
    /// horizontal speed per 60 Hz frame.
    /// </summary>
    private void dampen(CVector aKept, float aDeltaTime) => setVelXYZ(mVel.x * FrameRate.Factor(aKept.x, aDeltaTime),
        mVel.y * FrameRate.Factor(aKept.y, aDeltaTime), mVel.z * FrameRate.Factor(aKept.z, aDeltaTime));

    private bool shouldEmitPuddleParticles() => CMath.max(CMath.abs(mVel.x), CMath.abs(mVel.y)) > MIN_VEL_PUDDLE_PARTICLES;

    private void splash(float aDeltaTime)
    {
        for (int i = FrameRate.Count(1, aDeltaTime, ref mSplashesDue); i > 0; i--)
        {
            if (mStandingOnPuddleType == CTRQPuddle.TYPE_VOMIT && CMath.randomBool()) continue;
            CParticleManager.inst().createBallPuddleParticle(mStandingOnPuddleType, mPos.x, mPos.y, 0);
        }
    }

    /// <summary>True when the ball leaves the ground again.</summary>
    private bool hitFloor()
    {
        // Only the fall is cancelled; the height stays where the keeper's hands put it.
        if (mCurrentAttachedPlayer is { mBallInHands: true })
        {
            setVelZ(0);
            return false;
        }
        if (mCurrentAttachedPlayer?.hasSkill(CTRQPlayer.SKILL_BALL_CONTROL) == true)
        {
            land();
            return false;
        }

        // Estimates how far into the step the ball met the ground: from height 6 to -2 it is 6 / 8
        // = 0.75. Using the speed at that moment keeps the bounce from depending on how deep the
        // ball sank.
        float shareOfStep = mPrevPos.z / (CMath.abs(mPrevPos.z) + CMath.abs(mPos.z));
        float impactSpeed = CMath.lerp(mPrevVel.z, mVel.z, shareOfStep);
        setZ(0);
        setVelZ(-impactSpeed * getZBounceLoss(getWeather()));
        playCollisionVFX(COLLISION_TYPE_FLOOR);

        bool bounces = CMath.abs(mVel.z) >= MIN_VEL_Z_TO_BOUNCE;
        if (bounces)
        {
            // Judged by the speed after the vertical loss, not by the impact speed. A rise at 280
            // lies halfway between 60 and 500, so it gets the middle of the two horizontal
            // factors.
            float kept = getXYBounceLoss(mVel.z);
            setVelXY(mVel.x * kept, mVel.y * kept);
            emitBallCollisionEvent(COLLISION_TYPE_FLOOR);
        }
        else
        {
            land();
        }
        // The first touch of the ground ends a super shot, whether or not the ball bounces.
        if (isSuperShot()) setState(STATE_FREE);
        return bounces;
    }

    private void land()
    {
        setZ(0);
        setVelZ(0);
    }

    private void applyGravityAndFriction(bool aIsRolling)
    {
        setAccelZ(aIsRolling ? 0 : GRAVITY);
        setFrictionXY(aIsRolling ? getGroundFriction() : AIR_FRICTION);
        if (aIsRolling) mShowLandingSpot = false;
    }

    /// <summary>Lets the ball fall freely from a deflection.</summary>
    private void resumeFlight()
    {
        // Gravity comes first, since calculateLandingSpot needs a vertical acceleration.
        setAccelZ(GRAVITY);
        calculateLandingSpot();
        setStateFree(true);
    }

    private void applyWind()
    {
        if (isGrounded() || getWeather() is not (CTRQBaseState.WEATHER_WIND or CTRQBaseState.WEATHER_STORM)) return;
        if (getMatch()?.mWeather is { } weather) applyForceX(weather.getDirection() > 90 ? -WIND_FORCE : WIND_FORCE);
    }

    private void updateLandingSpot(float aDeltaTime, bool aIsGamePaused)
    {
        if (isGrounded() || mState == STATE_ATTACHED) mLandingSpotPos = mPos;
        mLandingSpot.setPos(mLandingSpotPos);
        mLandingSpot.update(aDeltaTime, aIsGamePaused);
    }

    /// <summary>
    /// Simulates until the ball passes the value in its direction of travel. The answer is at least
    /// one step of 0.02 seconds; about 3 seconds can also mean that the ball never gets there.
    /// </summary>
    private float getTimeToReach(CVector aAxis, float aValue)
    {
        bool isIncreasing = mVel.dotProd(aAxis) > 0;
        CFlight flight = startFlight();
        float time = 0;
        bool hasPassed;
        do
        {
            simulateStep(ref flight);
            time += SIMULATION_STEP;
            hasPassed = isIncreasing ? flight.Pos.dotProd(aAxis) > aValue : flight.Pos.dotProd(aAxis) < aValue;
        }
        while (!hasPassed && time < MAX_SIMULATED_TIME);
        return time;
    }

    private CFlight startFlight() => new(mPos, mVel, mAccel, CMath.pow(mFrictionXY, SIMULATION_STEP));

    private void simulateStep(ref CFlight aFlight)
    {
        // A step is 0.6 of a thirtieth of a second, the unit of the ground friction, so on a
        // normal pitch a rolling ball keeps 0.965 to the power 0.6, about 0.979, per step.
        const float FRICTION_PERIODS = 30 * SIMULATION_STEP;
        CVector pos = aFlight.Pos + aFlight.Vel * SIMULATION_STEP + aFlight.Accel * (SIMULATION_STEP * SIMULATION_STEP / 2);
        CVector vel = aFlight.Vel + aFlight.Accel * SIMULATION_STEP;
        float kept = aFlight.KeptPerStep;
        if (pos.z < 0)
        {
            pos.z = 0;
            vel.z *= -getZBounceLoss(getWeather());
            if (CMath.abs(vel.z) < MIN_VEL_Z_TO_BOUNCE) vel.z = 0;
            else kept *= getXYBounceLoss(vel.z);
        }
        else if (isSettling(pos, vel))
        {
            pos.z = 0;
            vel.z = 0;
        }
        vel.setXY(vel.x * kept, vel.y * kept);

        // Decides the next step, not this one: a ball that has just settled loses gravity and
        // takes on ground friction from here on.
        bool isRolling = pos.z <= CMath.EPSILON && CMath.abs(vel.z) <= CMath.EPSILON;
        aFlight = new CFlight(pos, vel, aFlight.Accel with { z = isRolling ? 0 : GRAVITY },
            isRolling ? CMath.pow(getGroundFriction(), FRICTION_PERIODS) : AIR_FRICTION);
    }
}
