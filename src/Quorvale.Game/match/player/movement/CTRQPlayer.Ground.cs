/*
 * Brings a falling player down and chooses how much horizontal speed he keeps. checkBouncing is
 * the step to call each frame: it sends a player who has sunk below the floor through bounce,
 * stops a small hop through settle, and then picks gravity and friction from isGrounded.
 * setGroundFriction picks a grip from the state, the tackling skills and the weather, with most of
 * the numbers coming from a CFooting built for the current floor. Steering code calls it as well,
 * and each call replaces the friction set before.
 */
namespace Quorvale.Match.Player;

// Grip and landings, by floor and weather. A friction is the share of the ground speed that is kept each thirtieth of a second.
public partial class CTRQPlayer
{
    public const float GRAVITY = -800f;
    public const float MIN_VEL_Z_TO_BOUNCE = 60f;
    public const float AIR_FRICTION = 1f;
    public const float GROUND_FRICTION_EVASION = 0.92f;
    /// <summary>
    /// Three thirtieths of a second at 0.65 leave about 27% of the speed (0.65 cubed), against
    /// about 78% at the 0.92 of an evasion.
    /// </summary>
    public const float GROUND_FRICTION_RAISE = 0.65f;
    public const float GROUND_FRICTION_JUMPING = 0.99f;
    public const float GROUND_FRICTION_GOALKEEPER_JUMPING = 0.99f;

    private const float STRAIGHT_RUN_MAX_ANGLE = 10f;
    private const float STRAIGHT_RUN_RATE_TOLERANCE = 0.001f;
    private const float SETTLE_HEIGHT = 2f;

    /// <summary>Between the top of a slide's take-off, which is flattened, and that of a kick's hop, which is not.</summary>
    private const float MIN_HOP_HEIGHT = 3.4f;

    private const float LANDING_VOLUME = 0.5f;
    private const float FALL_MARK_SCALE_Y = 0.5f;

    public int mBounceCount;
    /// <summary>
    /// While this is set, checkBouncing returns before it touches height, gravity or friction, so
    /// whatever acceleration and friction were in force stay in force.
    /// </summary>
    public bool mIgnoreBounce;
    public bool mFallingParticleEmmited;

    public bool isGrounded() => mPos.z <= CMath.EPSILON && CMath.abs(mVel.z) <= CMath.EPSILON;
    public void ignoreBounce() => mIgnoreBounce = true;

    public void setGroundFriction(bool aIsDirectionalPressed, bool aIgnoreAngleCurrDesireRate = false, CVector aDirection = default)
    {
        if (!hasFloor()) return;

        int weather = mSoccerBaseState.mWeatherType;
        // The first matching arm wins, so the grips tied to a state must stay above the running
        // ones: a tackler who holds a direction still gets his tackle friction.
        setFrictionXY(mState switch
        {
            STATE_AI_RAISE_FROM_FOUL or STATE_END_TACKLE_OR_RAISE or STATE_AI_END_TACKLE_OR_RAISE => GROUND_FRICTION_RAISE,
            STATE_EVASION or STATE_AI_EVASION => GROUND_FRICTION_EVASION,
            STATE_JUMPING or STATE_AI_JUMPING => GROUND_FRICTION_JUMPING,
            _ when mIsGoalkeeperJumping => GROUND_FRICTION_GOALKEEPER_JUMPING,
            >= STATE_PREV_PASS and <= STATE_AI_PREV_KICK => getPlayerGroundFrictionPrevKickOrPass(weather),
            STATE_TACKLING or STATE_AI_TACKLING => getTackleFriction(mHasSlideTackleSkill, weather),
            STATE_BLOCK_TACKLING or STATE_AI_BLOCK_TACKLING => getTackleFriction(mHasBlockTackleSkill, weather),
            STATE_FRONT_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING => getTackleFriction(mHasFrontBlockTackleSkill, weather),
            _ when aIsDirectionalPressed && isRunningStraight(aIgnoreAngleCurrDesireRate, aDirection) =>
                getPlayerGroundFrictionRunningStraight(weather),
            _ => getPlayerGroundFrictionRotatingStopping(weather),
        });
    }

    public float getPlayerGroundFrictionRunningStraight(int aWeather) => getFooting(aWeather).RunningStraight;
    public float getPlayerGroundFrictionRotatingStopping(int aWeather) => getFooting(aWeather).RotatingStopping;
    public float getPlayerGroundFrictionTackling(int aWeather) => getFooting(aWeather).Tackling;
    public float getPlayerGroundFrictionTacklingWithSkill(int aWeather) => getFooting(aWeather).TacklingWithSkill;
    public float getPlayerGroundFrictionPrevKickOrPass(int aWeather) => getFooting(aWeather).PrevKickOrPass;
    public float getPlayerZBounceLoss(int aWeather) => getFooting(aWeather).ZBounceLoss;
    public float getPlayerXYBounceLossMin(int aWeather) => getFooting(aWeather).XYBounceLossMin;
    public float getPlayerXYBounceLossMax(int aWeather) => getFooting(aWeather).XYBounceLossMax;

    /// <summary>One of the thuds of a bouncing ball, which serve for a body landing too.</summary>
    public static void playSoundRandomBounce(float aVolume) =>
        CAudioManager.inst().playSound(CMath.random(CTRQGame.FX_BALL_BOUNCE), false, aVolume);

    /// <summary>Brings a falling player back onto the ground. True in the frame in which he touches it.</summary>
    public bool checkBouncing(bool aIsDirectionalPressed)
    {
        if (mIgnoreBounce) return false;

        // The comparison is strict, so a player resting at exactly zero does not land again in
        // every frame.
        bool touches = mPos.z < 0;
        if (touches) bounce();
        else if (isSettling()) settle();

        // This has to be asked after the landing is handled, because bounce may have given him an
        // upward speed again, and then he needs gravity and air friction.
        if (isGrounded())
        {
            setAccelZ(0);
            setGroundFriction(aIsDirectionalPressed);
        }
        else
        {
            setAccelZ(GRAVITY);
            setFrictionXY(AIR_FRICTION);
        }
        return touches;
    }

    private bool hasFloor() => !isMenuFigure() && getPitch() != null;
    private CFooting getFooting(int aWeather) => new(getPitchFloorType(), aWeather);

    private float getTackleFriction(bool aHasSkill, int aWeather) =>
        aHasSkill ? getPlayerGroundFrictionTacklingWithSkill(aWeather) : getPlayerGroundFrictionTackling(aWeather);

    private bool isRunningStraight(bool aIgnoreAngleCurrDesireRate, CVector aDirection)
    {
        if (!mIsRunning && !mIsWalking) return false;
        // By default "straight" means that he has finished turning, with a rate within 0.001 of 1.
        // Callers that ignore the rate are judged by the angle between the push and the actual
        // velocity instead, and a zero push counts as straight.
        if (!aIgnoreAngleCurrDesireRate) return CMath.equal(mAngleCurrDesireRate, 1, STRAIGHT_RUN_RATE_TOLERANCE);
        return aDirection.isZero() || CVector.getAngleInDegreesBetween(aDirection, mVel) <= STRAIGHT_RUN_MAX_ANGLE;
    }

    // A rising player is judged by how high he will get: with short frames he is still low when a real hop has begun to slow.
    private bool isSettling()
    {
        if (mPos.z is <= 0 or > SETTLE_HEIGHT || CMath.abs(mVel.z) >= MIN_VEL_Z_TO_BOUNCE) return false;
        // The peak is the height plus v²/1600. At height 1 and speed 40 it is 1 + 1 = 2, so he
        // settles; at height 2 and speed 50 it is 2 + 1.56 = 3.56, above 3.4, so he flies on.
        return mVel.z <= 0 || mPos.z + mVel.z * mVel.z / (2 * -GRAVITY) < MIN_HOP_HEIGHT;
    }

    private void settle()
    {
        setZ(0);
        setVelZ(0);
    }

    private void bounce()
    {
        float span = mPrevPos.z + mPos.z;
        float impactVelZ = CMath.lerp(mPrevVel.z, mVel.z, span == 0 ? 1 : CMath.clamp(mPrevPos.z / span, 0, 1));
        // settle zeroes mVel.z, so the impact speed must be worked out before it. Without a floor
        // this is also where the landing ends, with no mark and no rebound.
        settle();
        if (!hasFloor()) return;

        markFall();
        setVel(getFooting(mSoccerBaseState.mWeatherType).bounce(mPos, mVel with { z = impactVelZ }));
    }

    private void markFall()
    {
        bool hurts = mState is STATE_AI_PENALTY_TRIP_BEFORE_BALL or STATE_AI_PENALTY_TRIP_AFTER_BALL or STATE_AI_RECEIVING_FOUL
            or STATE_AI_RECEIVING_BALL_HIT;
        // Only the first landing leaves a mark while the flag stays set, so later bounces of the
        // same fall are silent. A diving header gets the mark but no cry.
        if (mFallingParticleEmmited || !(hurts || mState is STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING)) return;

        mFallingParticleEmmited = true;
        if (hurts) playSoundVoiceHurt(LANDING_VOLUME);
        CParticleManager.inst().createHeadBlast1Particle(mPos.x, mPos.y, 0, aIsBounceParticle: true).setScaleY(FALL_MARK_SCALE_Y);
    }
}
