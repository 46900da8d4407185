/*
 * Builds the dust, smoke, sparks, splashes and drifting leaves around players and props. Its
 * methods go through create, which registers the particle with the manager, and then adjust what
 * comes back. createSplash and createSideSmoke are shared starting points, the latter also for the
 * super shot smoke, while scale and scatter set size and launch speed and return the same particle
 * so that calls can be chained. Frame rates drawn at random keep neighbouring sparks and splashes
 * from playing in step.
 */
using static Quorvale.Effects.CParticleLoader;

namespace Quorvale.Effects;

// Dust, smoke, sparks and splashes of people and props.
public partial class CParticleManager
{
    /// <summary>
    /// Fade time in seconds for both leaves and sprinkler spray.
    /// </summary>
    private const float DRIFT_TIME = 2.5f;

    /// <summary>
    /// The last entry is the colour grass particles use, so splashes can match stained turf.
    /// </summary>
    private static readonly Color[] VOMIT_COLORS = [Color.FromBytes(130, 150, 10), Color.FromBytes(150, 160, 30), CGrassParticle.VOMIT_COLOR];

    public void createPlayerBounceParticle(float aX, float aY, float aZ, float aScale = 1) => createBallBounceParticle(aX, aY, aZ, aScale);

    public void createPlayerJumpParticleParticle(float aX, float aY, float aZ) =>
        create(getPlayerJumpSmokeFrames(), 12, PLAYERS, new(aX, aY, aZ));

    /// <summary>
    /// The scale is halved, so the default of 1 draws at 0.5; the white spark takes its scale as
    /// given. This one is also colour graded, which the white one is not.
    /// </summary>
    public CGenericParticle createSparkParticle(float aX, float aY, float aZ, bool aIgnorePerspective = false,
        int aRenderMode = CSprite.RENDER_MODE_WORLD, float aScale = 1) =>
        scale(aScale / 2, create(getSparkFrames(), random(8, 12), PARTICLES, new(aX, aY, aZ),
            aIsGraded: true, aIgnorePerspective: aIgnorePerspective, aRenderMode: aRenderMode));

    public CGenericParticle createSparkWhiteParticle(float aX, float aY, float aZ, float aScale = 1, bool aIgnorePerspective = false,
        int aRenderMode = CSprite.RENDER_MODE_WORLD) =>
        scale(aScale, create(getSparkWhiteFrames(), random(18, 24), PARTICLES, new(aX, aY, aZ),
            aIgnorePerspective: aIgnorePerspective, aRenderMode: aRenderMode));

    public CGenericParticle createExplosionParticle(float aX, float aY, float aZ) =>
        create(getExplosionFrames(), random(6, 10), PARTICLES, new(aX, aY, aZ), "explosion_particle");

    public CGenericParticle createRedExplosionParticle(float aX, float aY, float aZ) =>
        create(getRedExplosionFrames(), random(20, 30), PARTICLES, new(aX, aY, aZ));

    public CGenericParticle createSmokeExplosionParticle(CVector aPos) =>
        create(getSmokeExplosionFrames(random(1, 2)), 24, PLAYERS, aPos, "smoke_explosion_particle");

    public void createSlideTackleSmokeSideParticle(CVector aPos, bool aIsFlipped) =>
        createSideSmoke(aPos, 24, aIsFlipped, "slide_tackle_particle");

    /// <summary>As a bounce it lies on the ground, under the players.</summary>
    public CGenericParticle createHeadBlast1Particle(float aX, float aY, float aZ, bool aIsBounceParticle = false) =>
        create(getHeadBlast1(), 8, aIsBounceParticle ? CGameConstants.SORTING_LAYER_SHADOWS : PARTICLES, new(aX, aY, aZ),
            "head_blast_particle_1", aIsGraded: aIsBounceParticle);

    public void createHeadBlast2Particle(float aX, float aY, float aZ) =>
        create(getHeadBlast2(), 24, PARTICLES, new(aX, aY, aZ), "head_blast_particle_2");

    public CGenericParticle createFlashParticle(CVector aPos) =>
        create(getJournalistFlash(), 24, PARTICLES, aPos, "flash_particle", aIsGraded: true);

    /// <summary>
    /// The type sets size, launch speed and colour. Water, for example, is drawn at half size with
    /// x and y speeds from -100 to 100 and z from 50 to 100. A type without a case returns the
    /// splash at its default size, without launch speed or tint.
    /// </summary>
    public CGenericParticle createBallPuddleParticle(int aPuddleType, float aX, float aY, float aZ)
    {
        CGenericParticle splash = createSplash(new(aX, aY, aZ), true);
        switch (aPuddleType)
        {
            case CTRQPuddle.TYPE_WATER:
                scatter(splash, 0.5f, 100, 50, 100);
                break;
            case CTRQPuddle.TYPE_VOMIT:
                setRandomVomitColor(scatter(splash, 0.3f, 50, 10, 30));
                break;
            case CTRQPuddle.TYPE_MUD:
                scatter(splash, 0.5f, 75, 10, 75).setColor(CGrassParticle.MUD_COLOR);
                break;
        }
        return splash;
    }

    public CGenericParticle createVomitParticle(float aX, float aY, float aZ)
    {
        // The z speeds are negative, where the puddle splashes have positive ones, so this starts
        // off the opposite way along z.
        CGenericParticle splash = scatter(createSplash(new(aX, aY, aZ), false), 0.3f, 20, -50, -20);
        setRandomVomitColor(splash);
        return splash;
    }

    public CGenericParticle createFallingVomitParticle(float aX, float aY, float aZ, int aFps, CSprite aPlayer, bool aFlip)
    {
        CGenericParticle vomit =
            create(CTRQSpriteLoader.getFallingVomitSprites(), aFps, PARTICLES, new(aX, aY, aZ), "Falling vomit", aIsGraded: true);
        vomit.setFlipH(aFlip);
        // One order in front of the player, as read at creation, so that his own sprite does not
        // hide it.
        fixOrder(vomit, aPlayer.getSortingOrder() + 1);
        return vomit;
    }

    public CGenericParticle createLeafParticle(float aX, float aY, float aZ)
    {
        // At 2 frames a second the 2.5 second fade shows about five frames; looping keeps a
        // shorter set going until then.
        CGenericParticle leaf = create(getLeafFrames(), random(1, 2), PARTICLES, new(aX, aY, aZ), aIsLoop: true, aIsGraded: true);
        scatter(leaf, 0.5f, 100, 50, 100).startFadeOut(DRIFT_TIME);
        return leaf;
    }

    public CGenericParticle createSprinklerParticle(float aX, float aY, float aZ)
    {
        CGenericParticle spray = createSplash(new(aX, aY, aZ), false);
        // Twice the sideways spread of a leaf, with the same fade.
        scatter(spray, 0.5f, 200, 50, 150).startFadeOut(DRIFT_TIME);
        return spray;
    }

    public void setRandomVomitColor(CSprite aParticle) => aParticle.setColor(CMath.random(VOMIT_COLORS));

    private CGenericParticle createSplash(CVector aPos, bool aIsGraded) =>
        create(getSplashFrames(), random(6, 10), PARTICLES, aPos, aIsGraded: aIsGraded);

    private CGenericParticle createSideSmoke(CVector aPos, int aFPS, bool aIsFlipped, string aName)
    {
        // The first variant is drawn facing the other way.
        int variant = random(1, 2);
        CGenericParticle smoke = create(getSlideSmokeSideFrames(variant), aFPS, PLAYERS, aPos, aName);
        // Variant 1 is mirrored exactly when no flip is asked for, variant 2 exactly when one is.
        // Unflipped, variant 1 gives true and variant 2 false, and both then face the same way.
        smoke.setFlipH((variant == 1) != aIsFlipped);
        return smoke;
    }

    private static CGenericParticle scale(float aScale, CGenericParticle aParticle)
    {
        aParticle.setScale(aScale);
        return aParticle;
    }

    /// <summary>Sends a particle off at up to the spread along x and y, in pixels a second.</summary>
    private static CGenericParticle scatter(CGenericParticle aParticle, float aScale, int aSpread, int aMinVelZ, int aMaxVelZ)
    {
        // Each axis is rolled separately, so the spread fills a square: with 100, a particle going
        // diagonally can reach about 141.
        aParticle.setVelXYZ(random(-aSpread, aSpread), random(-aSpread, aSpread), random(aMinVelZ, aMaxVelZ));
        return scale(aScale, aParticle);
    }
}
