/*
 * Plays the sounds and particles that go with the ball's collisions, charging and fast shots. A
 * collision enters through reportCollision, which shows its effect and then emits the event;
 * playCollisionVFX can also be called alone. Most collisions end the effects of the last kick. The
 * two charging particles are kept in fields, so that they can be paused, resumed and removed
 * together.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQBall
{
    /// <summary>
    /// These values also go out with the collision event, so changing one affects whoever receives
    /// it.
    /// </summary>
    public const int COLLISION_TYPE_HANDS = 0;
    public const int COLLISION_TYPE_FEET = 1;

    /// <summary>Also stands for the body.</summary>
    public const int COLLISION_TYPE_HEAD = 2;
    public const int COLLISION_TYPE_FLOOR = 3;
    public const int COLLISION_TYPE_GOAL_PLANE = 4;
    public const int COLLISION_TYPE_POST = 5;
    public const int COLLISION_TYPE_INSIDE_GOAL_PLANE = 6;
    public const int COLLISION_TYPE_SUPER_SHOT_4 = 7;

    private const float LOUDEST_BOUNCE = 200f;
    private const float DUSTY_BOUNCE = 70f;
    private const int VIGNETTE_SPEED_LINES = 1;
    private const float MAX_ANGLE_FOR_SPEED_LINES = 45f;

    /// <summary>
    /// Null, like the field below, when no charging is shown; pausing and resuming then do nothing.
    /// </summary>
    private CGenericParticle? mChargingGlowParticle;
    private CGenericParticle? mChargingLinesParticle;

    public static void playRandomBallBounce(float aVolume) => playOneOf(CTRQGame.FX_BALL_BOUNCE, aVolume);

    public void playCollisionSFX(float aVolume) => playRandomBallBounce(aVolume);

    /// <summary>Ends all that the last kick gave the ball: curve, comet and tint.</summary>
    public void stopAllEffects()
    {
        setCanBeCurved(false);
        mCurveAngleTotal = 0;
        hideCometParticle();
        setColor(Color.White);
    }

    /// <summary>
    /// Types with no case of their own, such as the feet, still reach stopAllEffects.
    /// </summary>
    public void playCollisionVFX(int aType)
    {
        switch (aType)
        {
            case COLLISION_TYPE_HANDS: CParticleManager.inst().createCollisionBallHandsParticle(this); break;
            case COLLISION_TYPE_FLOOR: playFloorBounce(); break;
            case COLLISION_TYPE_POST: getNearerGoal()?.playPostVFX(this); break;
            // Returns at once, as the super shot does, so the curve, comet and tint outlast this
            // collision.
            case COLLISION_TYPE_INSIDE_GOAL_PLANE: getNearerGoal()?.playInsideNetEffect(this); return;
            case COLLISION_TYPE_SUPER_SHOT_4:
                CParticleManager.inst().createSuperShot4ExplosionParticle(getPosXY());
                CAudioManager.inst().playSound(CMath.random(CTRQGame.FX_EXPLOSION_FIRECRACKER));
                return;
        }
        stopAllEffects();

        // Elsewhere the player who was hit makes the sound.
        if (aType is COLLISION_TYPE_HANDS or COLLISION_TYPE_HEAD && CGame.inst().isClient()) playRandomBallBounce(1);
    }

    public void startBallHitPostParticle() => CParticleManager.inst().createBallHitPostParticle(this).setVisible(true);

    public void startChargingParticle()
    {
        // Removes the earlier pair first; otherwise a second start would lose hold of it and
        // nothing here could end it.
        removeChargingParticles();
        mChargingGlowParticle = CParticleManager.inst().createChargeGlowParticle(this);
        mChargingLinesParticle = CParticleManager.inst().createChargeLinesParticle(this);
    }

    public void endChargingParticle()
    {
        removeChargingParticles();
        CParticleManager.inst().createChargeReadyParticle(this);
    }

    public void pauseChargingParticle()
    {
        mChargingGlowParticle?.pauseAnimation();
        mChargingLinesParticle?.pauseAnimation();
    }

    public void resumeChargingParticle()
    {
        mChargingGlowParticle?.continueAnimation();
        mChargingLinesParticle?.continueAnimation();
    }

    private void removeChargingParticles()
    {
        mChargingGlowParticle?.setDead(true);
        mChargingLinesParticle?.setDead(true);
        mChargingGlowParticle = null;
        mChargingLinesParticle = null;
    }

    /// <summary>
    /// A ball exactly on the centre line counts as nearer the right goal; without a pitch there is
    /// none.
    /// </summary>
    private CTRQGoal? getNearerGoal() => mPos.x < X_CENTER_SPOT ? getPitch()?.mGoalLeft : getPitch()?.mGoalRight;

    private void reportCollision(int aType)
    {
        playCollisionVFX(aType);
        emitBallCollisionEvent(aType);
    }

    private void playFloorBounce()
    {
        float speed = CMath.abs(mVel.z);
        // A slow bounce gives no sound or dust, yet playCollisionVFX goes on to end the kick's
        // effects.
        if (speed < MIN_VEL_Z_TO_BOUNCE) return;
        // The volume rises evenly from 0 at MIN_VEL_Z_TO_BOUNCE to 1 at 200, and faster bounces
        // are no louder.
        playRandomBallBounce(CMath.clamp(CMath.inverseLerp(MIN_VEL_Z_TO_BOUNCE, LOUDEST_BOUNCE, speed), 0, 1));
        CParticleManager.inst().createBallBounceParticle(mPos.x, mPos.y, 0, speed >= DUSTY_BOUNCE ? 0.5f : 0.25f);
    }

    /// <summary>
    /// Shows speed lines for a free ball faster than FAST_SPEED_MARK that heads for the goal
    /// attacked by the last player to touch it. Replays and penalties are left out, and a vignette
    /// already playing is not interrupted.
    /// </summary>
    private void checkFastShotVignette()
    {
        if (mCurrentAttachedPlayer != null || getSpeedXY() <= FAST_SPEED_MARK || mLastPlayerThatTouchedTheBall is not { } kicker) return;
        if (!CGame.inst().mImageEffectOn || CVignetteManager.inst().isVignettePlaying()) return;
        if (getMatch() is not { } match || isShowingReplay() || match.isInPenaltyFoulStates() || match.isInPenaltyKicks()) return;

        CVector way = kicker.getOpponentGoal().mCenterPos - mPos;
        // The ball must be less than half a pitch from the goal's centre and moving within 45
        // degrees of it: at 30 degrees the lines appear, at 60 they do not.
        if (way.getLengthXY() < PITCH_HALF_WIDTH && CVector.getAngleInDegreesBetween(mVel, way) < MAX_ANGLE_FOR_SPEED_LINES)
        {
            CVignetteManager.inst().playVignette(VIGNETTE_SPEED_LINES, 0.8f, 0.25f);
        }
    }
}
