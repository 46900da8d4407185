/*
 * Lends grass bits and floor marks from two pools, and steps and draws the ones in use. An emmit
 * method takes an object from its pool, places it and then starts it with init; update passes the
 * time on to the pools, and render draws what is on their closed lists. One instance is shared
 * through inst, which creates it on first request, until destroy releases it.
 */
namespace Quorvale.Effects;

/// <summary>The tiny, very frequent effects on the surface of the pitch, kept in pools that grow as needed.</summary>
public class CEnvironmentParticleManager
{
    private static CEnvironmentParticleManager? mInst;

    private readonly CObjectPool__<CGrassParticle> mGrassPool = new(50, 20);
    private readonly CObjectPool__<CFloorTraceParticle> mFloorTracePool = new(200, 50);

    /// <summary>
    /// Registers itself in mInst, which is why inst can return a new manager without storing it.
    /// </summary>
    public CEnvironmentParticleManager() => CSingleton.register(ref mInst, this);

    public static CEnvironmentParticleManager inst() => mInst ?? new CEnvironmentParticleManager();

    public void createInitalBatches()
    {
        mGrassPool.addInitialBatch();
        mFloorTracePool.addInitialBatch();
    }

    public void emmitGrassParticle(CVector aPos, CVector aVel, int aPuddleType, bool aIsPlayer, bool aIgnorePerspective = false)
    {
        CGrassParticle particle = mGrassPool.getObject();
        particle.setPos(aPos);
        particle.setVel(aVel);
        particle.init(aPuddleType, aIsPlayer, aIgnorePerspective);
    }

    public int getNumGrassParticles() => mGrassPool.getClosedList().Count;

    public CFloorTraceParticle emmitFloorTraceParticle(CVector aPos, float aRotation)
    {
        CFloorTraceParticle trace = mFloorTracePool.getObject();
        // A mark lies on the turf, whatever the height of the position given.
        trace.setPos(aPos with { z = 0 });
        trace.setRotation(aRotation);
        trace.init();
        return trace;
    }

    /// <summary>
    /// Reads the closed list afresh on each pass, since freeing a trace changes the list. The loop
    /// ends because liberateObject takes the trace off it.
    /// </summary>
    public void hideFloorTraceParticles()
    {
        while (mFloorTracePool.getClosedList() is [.., var trace]) mFloorTracePool.liberateObject(trace);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Particles stand still during a pause, but render still draws them.
        if (aIsGamePaused) return;

        mGrassPool.update(aDeltaTime, false);
        mFloorTracePool.update(aDeltaTime, false);
    }

    public void render()
    {
        foreach (CGrassParticle particle in mGrassPool.getClosedList()) particle.render();
        foreach (CFloorTraceParticle trace in mFloorTracePool.getClosedList()) trace.render();
    }

    /// <summary>
    /// Empties the pools but keeps the manager registered, unlike destroy.
    /// </summary>
    public void clean()
    {
        mGrassPool.destroyAllObjects();
        mFloorTracePool.destroyAllObjects();
    }

    public void destroy()
    {
        clean();
        CSingleton.release(ref mInst, this);
    }
}
