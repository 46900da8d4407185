/*
 * Bounces and settles a falling object. After a movement step, checkBouncing lifts an object that
 * sank below the ground, passes its impact speed to bounce, and then sets gravity and friction. It
 * needs mPrevPos and mPrevVel to hold the state before that step; the weather picks the ground
 * values.
 */
namespace Quorvale.Match.Presentation;

/// <summary>Something that falls on the pitch and bounces. Unless it has a bounce of its own, it soon comes to rest.</summary>
public abstract class CThrownObstacle(int aType) : CTRQTimedObstacle(aType)
{
    public const float GRAVITY = -320;
    public const float AIR_FRICTION = 1;

    protected const float MIN_BOUNCE_SPEED = 60;
    private const float FAST_BOUNCE_SPEED = 500;
    private const float BIG_DUST_SPEED = 70;
    private const float SETTLING_HEIGHT = 2;

    private static readonly Ground GROUND_NORMAL = new(0.25f, 0.25f, 0.16666667f, 0.32166666f);
    private static readonly Ground GROUND_RAINING = new(0.21666665f, 0.31666666f, 0.26666668f, 0.32666668f);
    private static readonly Ground GROUND_SNOWING = new(0.2f, 0.23333333f, 0.14999999f, 0.31f);

    /// <summary>Shares of the speed that are kept: upwards, along the ground at a slow and a fast bounce, and sliding.</summary>
    private readonly record struct Ground(float BounceZ, float SlowBounceXY, float FastBounceXY, float Friction);

    public bool isGrounded() => CMath.abs(getZ()) <= CMath.EPSILON && CMath.abs(getVelZ()) <= CMath.EPSILON;
    public void setGroundFriction() => setFrictionXY(getGround().Friction);

    public void checkBouncing()
    {
        if (getZ() < 0)
        {
            float depth = -getZ(), fallen = mPrevPos.z + depth;
            // The part of the step spent above the ground. From z 6 to -2 the share is 6 / 8 =
            // 0.75, so vertical speeds of -100 and -108 give an impact of 106.
            float share = fallen > 0 ? CMath.clamp(mPrevPos.z / fallen, 0, 1) : 0;
            setZ(0);
            bounce(-CMath.lerp(mPrevVel.z, mVel.z, share));
        }
        else if (getZ() is > 0 and <= SETTLING_HEIGHT && CMath.abs(getVelZ()) < MIN_BOUNCE_SPEED)
        {
            setZ(0);
            setVelZ(0);
        }

        // Read after the branches above, which may have just zeroed height and speed, so an object
        // can come to rest within the same call.
        bool isResting = canRest() && isGrounded();
        setAccelZ(isResting ? 0 : GRAVITY);
        if (isResting) setGroundFriction();
        else setFrictionXY(AIR_FRICTION);
    }

    protected virtual bool canRest() => true;

    protected virtual void bounce(float aImpactSpeed)
    {
        Ground ground = getGround();
        setVelZ(aImpactSpeed * ground.BounceZ);
        CAudioManager.inst().playSound(CTRQGame.FX_SOFT_FALL);
        float speed = CMath.abs(getVelZ());
        // Tests the speed left after the bounce: on normal ground an impact below 240 ends here,
        // since 240 * 0.25 = 60.
        if (speed < MIN_BOUNCE_SPEED)
        {
            setVelZ(0);
            return;
        }

        // Harder bounces keep less sideways speed: on normal ground 0.25 at 60, about 0.208 at 280
        // and 0.167 at 500.
        float kept = CMath.lerp(ground.SlowBounceXY, ground.FastBounceXY, CMath.inverseLerp(MIN_BOUNCE_SPEED, FAST_BOUNCE_SPEED, speed));
        setVelXY(getVelX() * kept, getVelY() * kept);
        CParticleManager.inst().createBallBounceParticle(getX(), getY(), 0, speed >= BIG_DUST_SPEED ? 0.5f : 0.25f);
    }

    private static Ground getGround() => CTRQGame.inst().getSoccerBaseState()?.mWeatherType switch
    {
        CTRQBaseState.WEATHER_RAIN => GROUND_RAINING,
        CTRQBaseState.WEATHER_SNOW => GROUND_SNOWING,
        _ => GROUND_NORMAL,
    };
}
