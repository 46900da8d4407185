namespace Quorvale.Effects;

/// <summary>A particle that waits hidden in a <see cref="CObjectPool__{T}"/> and goes back there when it has finished.</summary>
public abstract class CPooledParticle(int aRenderMode = CSprite.RENDER_MODE_WORLD) : CAnimatedSprite(aRenderMode), IPoolable
{
    private bool mFree;

    public void setFree(bool aFree) => mFree = aFree;
    public bool isFree() => mFree;
    public void cleanup() => mFree = false;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!isActive()) return;

        base.update(aDeltaTime, aIsGamePaused);
        if (hasFinished()) mFree = true;
    }

    protected virtual bool hasFinished() => isEnded();

    protected CVector getPosOnPitch() =>
        CGame.inst()?.mGameID is null or CGame.GAME_NORMAL ? getPos() : CTRQPitch.getPerspectiveTransformation(getPos());
}
