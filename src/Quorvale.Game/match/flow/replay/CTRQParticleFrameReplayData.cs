/*
 * Stores what is needed to start an effect again: its place, kind, velocity and flip. recreate
 * sends the comet kinds to the ball and builds a sprite for the others through createSprite, then
 * applies the scale, alpha, velocity and flip. The effect then runs by itself, so each record
 * should be recreated once per showing.
 */
namespace Quorvale.Match.Flow;

/// <summary>An effect that was created in a recorded frame, and how to create it again.</summary>
public readonly record struct CTRQParticleFrameReplayData(CVector mPos, int mType, CVector mVel, bool mFlipped)
{
    /// <summary>
    /// recreate tests these numbers as ranges: 0 to 3 are comets and 4 to 6 share one alpha.
    /// Renumbering or inserting a kind can move it into the wrong group.
    /// </summary>
    public const int PARTICLE_SUPER_SHOT_1_COMET = 0;
    public const int PARTICLE_SUPER_SHOT_2_COMET = 1;
    public const int PARTICLE_SUPER_SHOT_3_COMET = 2;
    public const int PARTICLE_SUPER_SHOT_4_COMET = 3;
    public const int PARTICLE_SUPER_SHOT_2_CIRCLE = 4;
    public const int PARTICLE_SUPER_SHOT_2_FLOOR = 5;
    public const int PARTICLE_SUPER_SHOT_2_SPHERE = 6;
    public const int PARTICLE_SUPER_SHOT_2_SHOCKWAVE = 7;
    public const int PARTICLE_SUPER_SHOT_1_SMOKE = 8;
    public const int PARTICLE_SUPER_SHOT_1_STAR = 9;
    public const int PARTICLE_SUPER_SHOT_1_FLOOR = 10;
    public const int PARTICLE_SUPER_SHOT_3_LIGHTNING = 11;
    public const int PARTICLE_SUPER_SHOT_4_FIRE = 12;
    public const int PARTICLE_SUPER_SHOT_COMET_NONE = 13;

    private const float BLAST_ALPHA = 0.5f;
    private const float SHOCKWAVE_ALPHA = 0.25f;
    private const float SPHERE_SCALE = 3f;
    private const float STAR_SCALE = 0.25f;

    public void recreate()
    {
        if (mType is (>= PARTICLE_SUPER_SHOT_1_COMET and <= PARTICLE_SUPER_SHOT_4_COMET) or PARTICLE_SUPER_SHOT_COMET_NONE)
        {
            // The comet hangs on the ball, so the recorded position, velocity and flip are not
            // used. The "none" kind also goes this way, which lets a recorded end of a comet be
            // replayed.
            CTRQPitch.mBall.setCometParticle(mType);
        }
        else if (createSprite(CParticleManager.inst()) is { } particle)
        {
            if (mType == PARTICLE_SUPER_SHOT_2_SPHERE) particle.setScale(SPHERE_SCALE);
            // A sphere (6) gets scale 3 and alpha 0.5, a circle (4) just the alpha; the shockwave
            // (7) lies outside the range and gets 0.25 below.
            if (mType is >= PARTICLE_SUPER_SHOT_2_CIRCLE and <= PARTICLE_SUPER_SHOT_2_SPHERE) particle.setAlpha(BLAST_ALPHA);
            if (mType == PARTICLE_SUPER_SHOT_2_SHOCKWAVE) particle.setAlpha(SHOCKWAVE_ALPHA);
            particle.setVel(mVel);
            particle.setFlipH(mFlipped);
        }
    }

    /// <summary>
    /// The floor trace of shot 1 comes from the environment manager and takes its angle from the
    /// recorded velocity. A kind not listed gives null, and recreate then does nothing.
    /// </summary>
    private CSprite? createSprite(CParticleManager aParticles) => mType switch
    {
        PARTICLE_SUPER_SHOT_2_CIRCLE => aParticles.createSuperShot2CircleParticle(mPos.x, mPos.y, mPos.z),
        PARTICLE_SUPER_SHOT_2_FLOOR => aParticles.createSuperShot2FloorParticle(mPos.x, mPos.y, mPos.z),
        PARTICLE_SUPER_SHOT_2_SPHERE => aParticles.createSuperShot2SphereParticle(mPos.x, mPos.y, mPos.z),
        PARTICLE_SUPER_SHOT_2_SHOCKWAVE => aParticles.createSuperShot2ShockwaveParticle(mPos.x, mPos.y, mPos.z),
        PARTICLE_SUPER_SHOT_1_SMOKE => aParticles.createSuperShot1SmokeParticle(mPos.x, mPos.y, mPos.z, false),
        PARTICLE_SUPER_SHOT_1_STAR => aParticles.createSuperShot1StarParticle(mPos.x, mPos.y, mPos.z, STAR_SCALE),
        PARTICLE_SUPER_SHOT_1_FLOOR => CEnvironmentParticleManager.inst().emmitFloorTraceParticle(mPos, mVel.getAngleDeg()),
        PARTICLE_SUPER_SHOT_3_LIGHTNING => aParticles.createSuperShot3LightningParticle(mPos),
        PARTICLE_SUPER_SHOT_4_FIRE => aParticles.createSuperShot4BallFireParticle(mPos.x, mPos.y, mPos.z),
        _ => null,
    };
}
