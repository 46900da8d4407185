/*
 * Fires a team's special shots and draws the ground blast that belongs to one of them. superShot
 * picks the shot from the team's current type, and each shot goes through fireSuperShot, which
 * strikes the ball, names the kick type and puts the ball in its special state. Three of them go
 * by way of fireLevelSuperShot, which fixes the height of the flight; the medium kick instead sets
 * off an explosion around the shooter. superShot then resets the team's shooter and cooldown and
 * moves to the next type, so a shot called directly leaves that rotation untouched.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The four super shots, which a team fires in turn.
public partial class CTRQPlayer
{
    public const float SHOCKWAVE_SPEED = 1000f;
    public const float SHOCKWAVE_ALPHA = 0.25f;

    // The pieces of the ground blast, as the replay records them.
    public const int REPLAY_CODE_BLAST_CIRCLE = 4;
    /// <summary>
    /// The codes tell the recorded pieces apart, so each must stay unique.
    /// </summary>
    public const int REPLAY_CODE_BLAST_FLOOR = 5;
    public const int REPLAY_CODE_BLAST_SPHERE = 6;
    public const int REPLAY_CODE_BLAST_SHOCKWAVE = 7;

    /// <summary>
    /// Scaled by getPowerMultiplier: power stats from 0 to 1 give a force from 825 to 1000.
    /// </summary>
    private const float SUPER_SHOT_FORCE = 1000f;
    private const float SUPER_SHOT_MIN_HEIGHT = 10f;
    private const float SHOT_SLOW_MOTION_DISTANCE = 120f;
    private const float BLAST_RADIUS = 160f;
    private const float BLAST_ALPHA = 0.5f;
    private const float BLAST_SPHERE_SCALE = 3f;
    private const float BLAST_SPHERE_IN_FRONT = 2f;

    /// <summary>
    /// In degrees. None points straight along the y axis, so each wave has a sideways speed that
    /// decides its flip.
    /// </summary>
    private static readonly float[] SHOCKWAVE_ANGLES = [0, 180, 45, 135, 315, 225];

    /// <param name="aPlayer">The shooter, when the blast is to be recorded for the replay.</param>
    public static void superShot2VFX(CVector aPos, CTRQPlayer? aPlayer)
    {
        CParticleManager particles = CParticleManager.inst();
        show(particles.createSuperShot2CircleParticle(aPos.x, aPos.y, aPos.z), BLAST_ALPHA, REPLAY_CODE_BLAST_CIRCLE);
        show(particles.createSuperShot2FloorParticle(aPos.x, aPos.y, aPos.z), BLAST_ALPHA, REPLAY_CODE_BLAST_FLOOR);
        CGenericParticle sphere = particles.createSuperShot2SphereParticle(aPos.x, aPos.y + BLAST_SPHERE_IN_FRONT, aPos.z);
        sphere.setScale(BLAST_SPHERE_SCALE);
        show(sphere, BLAST_ALPHA, REPLAY_CODE_BLAST_SPHERE);
        foreach (float angle in SHOCKWAVE_ANGLES)
        {
            CGenericParticle wave = particles.createSuperShot2ShockwaveParticle(aPos.x, aPos.y, aPos.z);
            wave.setVelPolar(angle, SHOCKWAVE_SPEED);
            // Reads the velocity, so setVelPolar must come first. The waves at 180, 135 and 225
            // degrees have a negative x speed and are mirrored; those at 0, 45 and 315 are not.
            wave.setFlipH(wave.getVelX() < 0);
            show(wave, SHOCKWAVE_ALPHA, REPLAY_CODE_BLAST_SHOCKWAVE);
        }
        CAudioManager.inst().playSound(CTRQGame.FX_SUPER_SHOT_2);

        void show(CSprite aParticle, float aAlpha, int aReplayCode)
        {
            // Called once a particle has its scale, speed and flip, so it is recorded only when
            // set up. Without a player it is still shown, but nothing goes to the replay.
            aParticle.setAlpha(aAlpha);
            aPlayer?.addParticleReplayData(aParticle, aReplayCode);
        }
    }

    public void superShot()
    {
        CTRQBall ball = mClosestBall;
        switch (mTeam.mCurrentSuperShot)
        {
            case CTRQTeam.SUPER_SHOT_TYPE_LOW_KICK: lowKickSuperShot(ball); break;
            // The hold time is a constant, so the lift does not depend on how long the button was
            // pressed.
            case CTRQTeam.SUPER_SHOT_TYPE_MEDIUM_KICK: mediumKickSuperShot(KICK_TIMER_MEDIUM_KICK_3, ball); break;
            case CTRQTeam.SUPER_SHOT_TYPE_STRONG_KICK: strongKickSuperShot(ball); break;
            case CTRQTeam.SUPER_SHOT_TYPE_POWER_KICK: powerKickSuperShot(ball); break;
        }
        mSoccerBaseState?.checkToStartSlowMotion(this, ball, SHOT_SLOW_MOTION_DISTANCE, true);
        mTeam.resetSuperShotPlayer();
        mTeam.resetSuperShotCooldown();
        // Must come after the switch, which reads the current type; cycling earlier would fire the
        // next shot instead.
        mTeam.cycleCurrentSuperShot();
    }

    public void lowKickSuperShot(CTRQBall aBall) => fireLevelSuperShot(aBall, CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK,
        CTRQBall.STATE_SUPER_SHOT_1, KICK_TYPE_LOW_KICK, CTRQGame.FX_SUPER_SHOT_1);

    public void mediumKickSuperShot(float aTimePressedKickButton, CTRQBall aBall)
    {
        fireSuperShot(aBall, CStrikes.MEDIUM_SHOT.getForceZ(aTimePressedKickButton), CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_2_MEDIUM_KICK,
            CTRQBall.STATE_SUPER_SHOT_2, KICK_TYPE_MEDIUM_KICK);
        // Centred on the shooter, not on the ball. The effect called below plays the sound of this
        // shot, so none is played here.
        getPitch().notifySuperShot2Explosion(this, getPosXY(), BLAST_RADIUS);
        superShot2VFX(getPosXY(), this);
    }

    public void strongKickSuperShot(CTRQBall aBall) => fireLevelSuperShot(aBall, CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_3_STRONG_KICK,
        CTRQBall.STATE_SUPER_SHOT_3, KICK_TYPE_STRONG_KICK, CTRQGame.FX_SUPER_SHOT_3);

    public void powerKickSuperShot(CTRQBall aBall) => fireLevelSuperShot(aBall, CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_4_POWER_KICK,
        CTRQBall.STATE_SUPER_SHOT_4, KICK_TYPE_POWER_KICK, CTRQGame.FX_SUPER_SHOT_4);

    private void fireSuperShot(CTRQBall aBall, float aForceZ, int aComet, int aBallState, int aKickType)
    {
        kick(aBall, calculateKickDir(), SUPER_SHOT_FORCE * getPowerMultiplier(), aForceZ, CTRQBall.TYPE_SOUND_KICK, aComet, true);
        // Must follow kick, which has just set the type to KICK_TYPE_NORMAL.
        mKickToGoalType = aKickType;
        // When the player may not play the ball, its state and its curve are left alone.
        if (!canKickBall()) return;

        aBall.setState(aBallState);
        initBallCurvedLogic(aBall);
    }

    /// <summary>Flies dead level and never slows.</summary>
    private void fireLevelSuperShot(CTRQBall aBall, int aComet, int aBallState, int aKickType, string aSound)
    {
        // With no upward force here and no vertical acceleration below, the ball keeps the height
        // that setZ gives it.
        fireSuperShot(aBall, 0, aComet, aBallState, aKickType);
        CAudioManager.inst().playSound(aSound);
        if (!canKickBall()) return;

        // The ball leaves at the shooter's own height, but not below 10: a shooter at 0 sends it
        // off at 10, one at 25 in the air sends it off at 25. These settings follow the strike and
        // the change of ball state, so they have the last word.
        aBall.setZ(max(SUPER_SHOT_MIN_HEIGHT, getZ()));
        aBall.setAccelZ(0);
        aBall.setFrictionXY(CTRQBall.AIR_FRICTION);
    }
}
