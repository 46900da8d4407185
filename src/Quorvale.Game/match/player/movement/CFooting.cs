using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Player;

/// <summary>
/// What a floor is like underfoot in a weather. A friction is the share of the ground speed that is kept each thirtieth of a second.
/// </summary>
public readonly record struct CFooting(CTRQStadiumFloorType Floor, int Weather)
{
    // Vertical speeds after a bounce.
    private const float BIG_DUST_VEL_Z = 120f;
    private const float LOUDEST_BOUNCE_VEL_Z = 200f;
    private const float HARDEST_BOUNCE_VEL_Z = 500f;

    private const float LANDING_VOLUME = 0.5f;
    private const float SMALL_DUST_SCALE = 0.5f;

    public float RunningStraight => Floor.mPlayerFrictionRunningStraight
        * byWeather(PLAYER_FRICTION_RUNNING_STRAIGHT_NORMAL, PLAYER_FRICTION_RUNNING_STRAIGHT_RAIN, PLAYER_FRICTION_RUNNING_STRAIGHT_SNOW);

    public float RotatingStopping => Floor.mPlayerFrictionRotatingStopping
        * byWeather(PLAYER_FRICTION_ROTATING_STOPPING_NORMAL, PLAYER_FRICTION_ROTATING_STOPPING_RAIN, PLAYER_FRICTION_ROTATING_STOPPING_SNOW);

    public float Tackling => Floor.mPlayerFrictionTackling
        * byWeather(PLAYER_FRICTION_TACKLING_NORMAL, PLAYER_FRICTION_TACKLING_RAIN, PLAYER_FRICTION_TACKLING_SNOW);

    public float TacklingWithSkill => Floor.mPlayerFrictionTacklingWithSkill
        * byWeather(PLAYER_FRICTION_TACKLING_SKILL_NORMAL, PLAYER_FRICTION_TACKLING_SKILL_RAIN, PLAYER_FRICTION_TACKLING_SKILL_SNOW);

    public float PrevKickOrPass => Floor.mPlayerFrictionTacklingWithSkill
        * byWeather(PLAYER_FRICTION_PREV_KICK_OR_PASS_NORMAL_MULTIPLIER, PLAYER_FRICTION_PREV_KICK_OR_PASS_RAIN_MULTIPLIER,
            PLAYER_FRICTION_PREV_KICK_OR_PASS_SNOW_MULTIPLIER);

    /// <summary>The share of the vertical speed that a landing gives back.</summary>
    public float ZBounceLoss => Floor.mPlayerZBounceLoss * byWeather(PLAYER_Z_BOUNCE_LOSS_NORMAL, PLAYER_Z_BOUNCE_LOSS_RAIN, PLAYER_Z_BOUNCE_LOSS_SNOW);

    /// <summary>The share of the ground speed that the softest bounce keeps.</summary>
    public float XYBounceLossMin => Floor.mPlayerXYBounceLossMin * xyBounceWeather();

    /// <summary>The share of the ground speed that the hardest bounce keeps.</summary>
    public float XYBounceLossMax => Floor.mPlayerXYBounceLossMax * xyBounceWeather();

    /// <summary>The velocity that is left to someone who lands with this one. A hard landing thuds and raises dust.</summary>
    public CVector bounce(CVector aPos, CVector aVel)
    {
        const float SOFTEST = CTRQPlayer.MIN_VEL_Z_TO_BOUNCE;
        float velZ = -aVel.z * ZBounceLoss;
        float speedZ = CMath.abs(velZ);
        if (speedZ < SOFTEST) return aVel with { z = 0 };

        float loudness = CMath.min(CMath.inverseLerp(SOFTEST, LOUDEST_BOUNCE_VEL_Z, speedZ), 1);
        CTRQPlayer.playSoundRandomBounce(loudness * LANDING_VOLUME);
        CParticleManager.inst().createPlayerBounceParticle(aPos.x, aPos.y, 0, velZ >= BIG_DUST_VEL_Z ? 1 : SMALL_DUST_SCALE);

        float hardness = CMath.min(CMath.inverseLerp(SOFTEST, HARDEST_BOUNCE_VEL_Z, speedZ), 1);
        float kept = CMath.lerp(XYBounceLossMin, XYBounceLossMax, hardness);
        return new CVector(aVel.x * kept, aVel.y * kept, velZ);
    }

    private float xyBounceWeather() => byWeather(PLAYER_XY_BOUNCE_LOSS_NORMAL, PLAYER_XY_BOUNCE_LOSS_RAIN, PLAYER_XY_BOUNCE_LOSS_SNOW);

    private float byWeather(float aDry, float aRainy, float aSnowy) =>
        CTRQBaseState.isRainyWeather(Weather) ? aRainy : Weather == CTRQBaseState.WEATHER_SNOW ? aSnowy : aDry;
}
