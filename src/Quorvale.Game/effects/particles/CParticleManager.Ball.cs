/*
 * Builds the effects for contact with the ball, for its charge and for the super shots. A public
 * method picks frames, rate and layer and hands them to create, which registers the particle with
 * the manager, so a caller needs the returned reference only to change or end it. Effects tied to
 * the ball start in createOnBall, which sets place and drawing order; passing the result through
 * follow makes it move along, and without that it stays where it began. createCharge adds looping
 * and transparency on top.
 */
using static Quorvale.Effects.CParticleLoader;

namespace Quorvale.Effects;

// Marks on and around the ball, and the super shots.
public partial class CParticleManager
{
    /// <summary>
    /// Fixed order within the players' layer, independent of the spot's y, so the mark is drawn
    /// over whatever there has a lower order.
    /// </summary>
    private const int SET_PIECE_ORDER = 9999;
    private const int BALL_CONTROL_ORDER_AHEAD = 100;
    private const float CHARGE_ALPHA = 0.6f;
    private const float FIRE_ALPHA = 0.75f;
    private const float FIRE_TIME = 0.75f;

    /// <summary>
    /// Indices into the white spark frames, played from 4 down to 0, so that set must hold at least
    /// five frames.
    /// </summary>
    private static readonly int[] ANIMATION_ARRAY_SUPER_SHOT_1_STARS = [4, 3, 2, 1, 0];
    private static readonly Color SUPER_SHOT_SMOKE_COLOR = Color.FromBytes(124, 74, 31);

    /// <summary>
    /// Made once per manager and given to each super shot 1 smoke, so a shot needs no new material.
    /// </summary>
    private readonly Material mSuperShotSmokeMaterial = CSprite.createOverlayMaterial(SUPER_SHOT_SMOKE_COLOR, 0.5f);

    /// <summary>
    /// Plays the player bounce frames, not the ball's; createPlayerBounceParticle relies on this
    /// and forwards here.
    /// </summary>
    public void createBallBounceParticle(float aX, float aY, float aZ, float aScale = 1) =>
        create(getPlayerBounceFrames(), 24, PLAYERS, new(aX, aY, aZ)).setScale(aScale);

    public void createBallBounceParticle2(float aX, float aY, float aZ, float aScale = 1) =>
        create(getBallBounceFrames(), 24, PLAYERS, new(aX, aY, aZ)).setScale(aScale);

    /// <summary>
    /// With the ball at order 240 this is drawn at 340, so players standing slightly in front of
    /// the ball do not cover it.
    /// </summary>
    public CGenericParticle createBallControlParticle(CSprite aBall) =>
        follow(aBall, createOnBall(aBall, getBallControlFrames(), 24, BALL_CONTROL_ORDER_AHEAD, "ball_control_particle"));

    public void createChestTrapParticle(CSprite aBall) => follow(aBall, createOnBall(aBall, getChestTrapFrames(), 12, 1));
    public void createBallAttachParticle(CSprite aBall) => follow(aBall, createOnBall(aBall, getBallAttachFrames(), 12, 1));
    public CGenericParticle createChipKickParticle(CSprite aBall) => follow(aBall, createOnBall(aBall, getChipKickParticle(), 12, 1));
    /// <summary>
    /// Not passed through follow: the flash stays at the point of impact while the ball flies on.
    /// </summary>
    public CGenericParticle createBallHitPostParticle(CSprite aBall) => createOnBall(aBall, getBallHitPost(), 12, 1);
    public void createCollisionBallHandsParticle(CSprite aBall) => createOnBall(aBall, getBallControlFrames(), 24, 3);
    public void createChargeReadyParticle(CSprite aBall) => createOnBall(aBall, getChargeReadyFrames(), 24, 3);

    /// <summary>Loops until the ball kills it, as do the charge lines.</summary>
    public CGenericParticle createChargeGlowParticle(CSprite aBall) => createCharge(aBall, getChargeGlowFrames(), 1);

    /// <summary>
    /// Two orders ahead of the ball against the glow's one, so the lines are drawn over the glow
    /// when both show.
    /// </summary>
    public CGenericParticle createChargeLinesParticle(CSprite aBall) => createCharge(aBall, getChargeLinesFrames(), 2);

    public CGenericParticle createSetPieceParticle(CVector aPos)
    {
        CGenericParticle particle = create(getBallControlFrames(), 24, PLAYERS, aPos, "set_piece_particle");
        fixOrder(particle, SET_PIECE_ORDER);
        return particle;
    }

    public void createBallImpactSmallParticle(float aX, float aY, float aZ) =>
        create(getBallImpactSmallFrames(), 12, PARTICLES, new(aX, aY, aZ));

    public void createBallImpactMediumParticle(float aX, float aY, float aZ) =>
        create(getBallImpactMediumFrames(), 12, PARTICLES, new(aX, aY, aZ));

    public void createBallImpactChargedParticle(float aX, float aY, float aZ, bool aFlipped) =>
        create(getBallImpactChargedFrames(), 24, PARTICLES, new(aX, aY, aZ)).setFlipH(aFlipped);

    public CGenericParticle createSuperShot1SmokeParticle(float aX, float aY, float aZ, bool aIsFlipped)
    {
        // createSideSmoke chooses the variant and works out the mirroring; only the tint is added
        // here.
        CGenericParticle smoke = createSideSmoke(new(aX, aY, aZ), 30, aIsFlipped, "super_shot_2_particle_smoke");
        smoke.setMaterial(mSuperShotSmokeMaterial);
        return smoke;
    }

    public CGenericParticle createSuperShot1StarParticle(float aX, float aY, float aZ, float aScale = 1, bool aIgnorePerspective = false,
        int aRenderMode = CSprite.RENDER_MODE_WORLD)
    {
        // One rate serves both the white sparks and the star sequence that replaces them.
        int fps = random(10, 16);
        CGenericParticle star = scale(aScale, create(getSparkWhiteFrames(), fps, PARTICLES, new(aX, aY, aZ),
            aIgnorePerspective: aIgnorePerspective, aRenderMode: aRenderMode));
        // Replaces the forward animation that create has just set up. Five frames at 10 a second
        // last half a second.
        star.initAnimation(ANIMATION_ARRAY_SUPER_SHOT_1_STARS, fps, false);
        return star;
    }

    public CGenericParticle createSuperShot2CircleParticle(float aX, float aY, float aZ) =>
        create(getSuperShot2Circle(), 24, PARTICLES, new(aX, aY, aZ), "super_shot_2_particle_circle");

    /// <summary>
    /// Uses the markers' layer, unlike the circle, sphere and shockwave of the same shot.
    /// </summary>
    public CGenericParticle createSuperShot2FloorParticle(float aX, float aY, float aZ) =>
        create(getSuperShot2Floor(), 24, CGameConstants.SORTING_LAYER_MARKERS, new(aX, aY, aZ), "super_shot_2_particle_floor");

    public CGenericParticle createSuperShot2SphereParticle(float aX, float aY, float aZ) =>
        create(getSuperShot2Sphere(), 30, PLAYERS, new(aX, aY, aZ), "super_shot_2_particle_sphere");

    public CGenericParticle createSuperShot2ShockwaveParticle(float aX, float aY, float aZ)
    {
        CGenericParticle wave = create(getSuperShot2Shockwave(), 20, PARTICLES, new(aX, aY, aZ), "super_shot_2_particle_shockwave");
        wave.setScaleY(2);
        return wave;
    }

    public CGenericParticle createSuperShot3LightningParticle(CVector aPos) =>
        create(getSuperShot3Lightning(), 20, PARTICLES, aPos, "super_shot_3_particle_lightning");

    public CGenericParticle createSuperShot4BallFireParticle(float aX, float aY, float aZ)
    {
        // The fade spans 18 frames at 24 a second; looping keeps the flames moving throughout,
        // even if the set is shorter.
        CGenericParticle fire = create(getSuperShot4Fire(), 24, PLAYERS, new(aX, aY, aZ), "super_shot_4_particle_fire", aIsLoop: true);
        fire.setAlpha(FIRE_ALPHA);
        fire.startFadeOut(FIRE_TIME);
        return fire;
    }

    public CGenericParticle createSuperShot4ExplosionParticle(CVector aPos) =>
        scale(2, create(getSuperShot4Explosion(), 20, PARTICLES, aPos, "super_shot_4_particle_explosion"));

    /// <summary>At the ball's centre, drawn that many orders in front of it.</summary>
    private CGenericParticle createOnBall(CSprite aBall, SpriteAsset[] aFrames, int aFPS, int aOrdersAhead, string? aName = null)
    {
        // The lift of one radius matches the offset in follow, so a following particle does not
        // jump when it first moves with the ball.
        CGenericParticle particle = create(aFrames, aFPS, PLAYERS, aBall.getPos() + CVector.FORWARD_Z * aBall.getRadius(), aName);
        // The order is read from the ball once, at creation.
        fixOrder(particle, aBall.getSortingOrder() + aOrdersAhead);
        return particle;
    }

    private CGenericParticle createCharge(CSprite aBall, SpriteAsset[] aFrames, int aOrdersAhead)
    {
        // createOnBall makes a particle that plays once, so looping has to be switched on
        // afterwards.
        CGenericParticle particle = follow(aBall, createOnBall(aBall, aFrames, 12, aOrdersAhead));
        particle.setIsLoop(true);
        particle.setAlpha(CHARGE_ALPHA);
        return particle;
    }

    /// <summary>
    /// Returns the particle it was given, so that creation and following fit in one expression.
    /// </summary>
    private static CGenericParticle follow(CSprite aBall, CGenericParticle aParticle)
    {
        aParticle.setObjectToFollow(aBall, 0, 0, aBall.getRadius());
        return aParticle;
    }
}
