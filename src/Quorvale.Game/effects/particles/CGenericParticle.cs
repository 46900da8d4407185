/*
 * Plays a set of frames, once or in a loop, at its own position or at that of a followed object
 * plus an offset. The constructor with frames starts the animation at once; the other leaves
 * frames, layer and animation to the caller. update moves the particle and decides when it is
 * dead.
 */
namespace Quorvale.Effects;

/// <summary>A short-lived animation that may follow an object. It dies when its fade ends or, without one, after its last frame.</summary>
public class CGenericParticle : CAnimatedSprite
{
    private readonly bool mIgnorePerspective;
    private CGameObject? mObjectToFollow;
    private CVector mOffset;

    public CGenericParticle(bool aIgnorePerspective = false, int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode)
    {
        mIgnorePerspective = aIgnorePerspective;
        setName("generic_particle");
    }

    public CGenericParticle(SpriteAsset[] aFrames, int aFPS, bool aIsLoop, string aSortingLayer, bool aIgnorePerspective = false,
        int aRenderMode = RENDER_MODE_WORLD) : this(aIgnorePerspective, aRenderMode)
    {
        setFrames(aFrames);
        setSortingLayerName(aSortingLayer);
        initAnimation(0, aFrames.Length - 1, aFPS, aIsLoop);
        render();
    }

    /// <summary>
    /// Null ends the following and leaves the particle where it was last put.
    /// </summary>
    public void setObjectToFollow(CGameObject? aObjectToFollow, int aOffsetX = 0, int aOffsetY = 0, int aOffsetZ = 0) =>
        (mObjectToFollow, mOffset) = (aObjectToFollow, new CVector(aOffsetX, aOffsetY, aOffsetZ));

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Runs after the base update, so the followed position replaces any movement of the
        // particle's own.
        if (mObjectToFollow != null) setPos(mObjectToFollow.getPos() + mOffset);
        // During a fade the last frame does not count, and onFadeHasEnded marks the particle dead
        // instead.
        if (!isFading() && isEnded()) setDead(true);
    }

    public override void render() => base.render(mIgnorePerspective ? getPos() : getPerspectivePos());
    public override void onFadeHasEnded() => setDead(true);
}
