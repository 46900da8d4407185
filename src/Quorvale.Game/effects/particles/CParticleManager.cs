/*
 * Runs four object managers side by side: one for particles made on demand and three with pools,
 * for confetti, player after-images and turf dust. The game drives them through update, render,
 * clean and destroy, each of which must reach all four. The create method builds and registers an
 * on-demand particle, and the factories in the class build on it. Pooled particles are instead
 * taken out, given their whole appearance again and then made active. The instance registers
 * itself on construction, so inst must not be used before that or after destroy.
 */
namespace Quorvale.Effects;

/// <summary>
/// Makes and owns the short-lived effects of a match and of some menus. Confetti and after-images come from pools that never
/// grow, the dust of footfalls from one that does; every other particle is made on demand.
/// </summary>
public partial class CParticleManager
{
    /// <summary>
    /// All of these are built in the constructor, so a larger number costs memory and start-up time
    /// even if no confetti is thrown.
    /// </summary>
    public const int POOL_SIZE_CONFETTI = 2000;
    /// <summary>
    /// A footballer's after-image takes two, body and head, so 50 can show at once.
    /// </summary>
    public const int POOL_SIZE_PLAYER_TRAILS = 100;

    private const string PLAYERS = CGameConstants.SORTING_LAYER_PLAYERS;
    private const string PARTICLES = CGameConstants.SORTING_LAYER_PARTICLES;
    /// <summary>
    /// Shorter than one frame at 60 a second, so the confetti vanish practically at once.
    /// </summary>
    private const float CONFETTI_CLEAR_TIME = 0.01f;
    private const float TURF_DUST_SCALE = 0.25f;
    private const float TURF_DUST_ALPHA = 0.15f;
    private const float TRAIL_ALPHA = 0.5f;
    private const float PLAYER_TRAIL_TIME = 0.5f;
    private const float BALL_TRAIL_TIME = 0.75f;

    private static CParticleManager? mInst;

    private readonly CManager mManager = new();
    private readonly CManager mManagerConfettiParticles;
    private readonly CManager mManagerPlayerTrailParticles;
    private readonly CManager mManagerDustParticles = new();
    private bool mIsConfettiManagerOnPause;

    public CParticleManager()
    {
        CSingleton.register(ref mInst, this);
        mManagerConfettiParticles = createPool(POOL_SIZE_CONFETTI, () => new CConfettiParticle());
        mManagerPlayerTrailParticles = createPool(POOL_SIZE_PLAYER_TRAILS, () => new CGenericParticle());
        // Starts empty, unlike the other two pools; createTurfDustParticle fills it as needed.
        mManagerDustParticles.createObjectPool();
    }

    public static CParticleManager inst() => mInst!;

    public void add(CGameObject aParticle) => mManager.add(aParticle);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mManager.update(aDeltaTime, aIsGamePaused);
        // Confetti stop only if the game is paused and setConfettisOnPause(true) was called. By
        // default the flag is false, so they go on falling behind a pause.
        mManagerConfettiParticles.update(aDeltaTime, aIsGamePaused && mIsConfettiManagerOnPause);
        mManagerPlayerTrailParticles.update(aDeltaTime, aIsGamePaused);
        mManagerDustParticles.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mManager.render();
        mManagerConfettiParticles.render();
        mManagerPlayerTrailParticles.render();
        mManagerDustParticles.render();
    }

    public void clean()
    {
        mManager.clean();
        mManagerConfettiParticles.clean();
        mManagerPlayerTrailParticles.clean();
        mManagerDustParticles.clean();
    }

    public void destroy()
    {
        mManager.destroy();
        mManagerConfettiParticles.destroy();
        mManagerPlayerTrailParticles.destroy();
        mManagerDustParticles.destroy();
        CSingleton.release(ref mInst, this);
    }

    /// <summary>Null when all the confetti are in use.</summary>
    public CConfettiParticle? throwConfettiParticle(Color aColor, int aType)
    {
        var confetti = (CConfettiParticle?)mManagerConfettiParticles.getObjectFromPool();
        confetti?.init(aColor, aType);
        confetti?.setName("launched_confetti");
        return confetti;
    }

    /// <summary>
    /// Hands out a copy, so the caller's list is not disturbed as confetti come and go.
    /// </summary>
    public List<CGameObject> getConfettiParticles() => mManagerConfettiParticles.getListClone();
    public void setConfettisOnPause(bool aIsOnPause) => mIsConfettiManagerOnPause = aIsOnPause;
    public void stopConfettiMovement() => forEachConfetti(confetti => confetti.stopMovement());
    public void resumeConfettiMovement() => forEachConfetti(confetti => confetti.resumeMovement());
    public void fadeAllConfettiParticles() => forEachConfetti(confetti => confetti.startFadeOut(CONFETTI_CLEAR_TIME));

    /// <summary>The after-image of a sprinting footballer, in his colours. Nothing shows when the pool is used up.</summary>
    public void createSoccerPlayerTrailParticle(CAnimatedSprite aPlayer, CAnimatedSprite aHead, CAtlasColorSwapper aSwapper)
    {
        // Checks for both halves together: at a count of 98 body and head still fit, at 99 neither
        // is shown, so there is never a body without its head. takeTrail depends on this check.
        if (mManagerPlayerTrailParticles.getCount() + 2 > POOL_SIZE_PLAYER_TRAILS) return;

        takeTrail(aPlayer, "player_trail_particle", aSwapper);
        takeTrail(aHead, "head_trail_particle", aSwapper);
    }

    public void createSoccerBallTrailParticle(CAnimatedSprite aBall)
    {
        // Made new and added to the general manager, so ball trails do not use up the players'
        // pool.
        var trail = new CGenericParticle();
        showAfterImage(trail, aBall, "ball_trail_particle", BALL_TRAIL_TIME);
        add(trail);
    }

    /// <summary>The small puff under a boot or a rolling ball. A match raises thousands, so they are reused.</summary>
    public void createTurfDustParticle(CVector aPos)
    {
        var dust = (CGenericParticle?)mManagerDustParticles.getObjectFromPool();
        // With no free particle a new one joins the same manager, so the pool grows to meet
        // demand.
        if (dust == null) mManagerDustParticles.add(dust = new CGenericParticle());

        SpriteAsset[] frames = CParticleLoader.getSmokeExplosionFrames(random(1, 2));
        // A reused particle still carries the state of its last puff, so everything that affects
        // its look is set again here. A property changed elsewhere on dust must be reset here too.
        dust.setName("smoke_explosion_particle");
        dust.setFrames(frames);
        dust.initAnimation(0, frames.Length - 1, 24, false);
        dust.setPos(aPos);
        dust.setScale(TURF_DUST_SCALE);
        dust.setAlpha(TURF_DUST_ALPHA);
        dust.setSortingLayerName(PLAYERS);
        // The order follows the position on the pitch, cut to a whole number: y 310.8 gives 310.
        fixOrder(dust, (int)aPos.y);
        dust.addToNonPostprocessingCamera();
        // Brought to life only after it is set up, so the old puff does not show at the new spot.
        dust.setActive(true);
        dust.setDead(false);
        dust.render();
    }

    private void takeTrail(CAnimatedSprite aSource, string aName, CAtlasColorSwapper aSwapper)
    {
        // Cannot be null as long as the caller has checked that there is room.
        var trail = (CGenericParticle)mManagerPlayerTrailParticles.getObjectFromPool()!;
        showAfterImage(trail, aSource, aName, PLAYER_TRAIL_TIME);
        // Body and head share the swapper's material, which carries the footballer's colours.
        trail.setMaterial(aSwapper.getMaterial());
        trail.setActive(true);
        trail.setDead(false);
        trail.render();
    }

    private static void showAfterImage(CGenericParticle aTrail, CAnimatedSprite aSource, string aName, float aTime)
    {
        aTrail.setName(aName);
        aTrail.setFrames(aSource.getFrames());
        // The index counts within the source's own frames, so those must be set first. The image
        // then stays on that frame while it fades.
        aTrail.gotoAndStop(aSource.getRealCurrentFrame());
        aTrail.setPos(aSource.getPos());
        aTrail.setFlipH(aSource.getFlipH());
        aTrail.setSortingLayerName(PLAYERS);
        fixOrder(aTrail, aSource.getSortingOrder());
        aTrail.setAlpha(TRAIL_ALPHA);
        aTrail.startFadeOut(aTime);
        aTrail.addToNonPostprocessingCamera();
    }

    private static CManager createPool(int aSize, Func<CSprite> aCreate)
    {
        var manager = new CManager();
        manager.createObjectPool();
        for (int i = 0; i < aSize; i++)
        {
            CSprite particle = aCreate();
            // Hidden until taken; whoever takes a particle must call setActive(true).
            particle.setActive(false);
            manager.addToObjectPool(particle);
        }
        return manager;
    }

    /// <summary>
    /// Walks the manager's list itself, not a copy, so an action must not add or remove confetti.
    /// </summary>
    private void forEachConfetti(Action<CConfettiParticle> aAction)
    {
        foreach (CGameObject confetti in mManagerConfettiParticles.getList()) aAction((CConfettiParticle)confetti);
    }

    /// <summary>A world particle that plays once and is spared by colour grading, unless told otherwise.</summary>
    private CGenericParticle create(SpriteAsset[] aFrames, int aFPS, string aLayer, CVector aPos, string? aName = null,
        bool aIsLoop = false, bool aIsGraded = false, bool aIgnorePerspective = false, int aRenderMode = CSprite.RENDER_MODE_WORLD)
    {
        var particle = new CGenericParticle(aFrames, aFPS, aIsLoop, aLayer, aIgnorePerspective, aRenderMode);
        particle.setPos(aPos);
        particle.render();
        if (aName != null) particle.setName(aName);
        // Particles added to this camera escape colour grading; graded ones are left to the normal
        // one.
        if (!aIsGraded) particle.addToNonPostprocessingCamera();
        add(particle);
        return particle;
    }

    private static void fixOrder(CSprite aParticle, int aOrder)
    {
        // Manual behaviour comes with the order, so that the value given here is the one that
        // counts.
        aParticle.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        aParticle.setSortingOrder(aOrder);
    }

    private static int random(int aMin, int aMax) => CMath.randomIntBetween(aMin, aMax);
}
