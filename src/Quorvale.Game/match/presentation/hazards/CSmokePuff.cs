using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>A puff that swells and thins out until it is gone.</summary>
public abstract class CSmokePuff : CAnimatedSprite
{
    private const int SORTING_ORDER = 100;

    private readonly float mGrowthPerSecond;
    private readonly float mFadePerSecond;

    /// <summary>The frame, the size and then the alpha are drawn, in that order.</summary>
    protected CSmokePuff(string aName, float aMinScale, float aMaxScale, float aGrowthPerSecond, float aFadePerSecond)
    {
        (mGrowthPerSecond, mFadePerSecond) = (aGrowthPerSecond, aFadePerSecond);
        setFrames(CTRQSpriteLoader.getFlareSmokeSprites());
        this.pinToLayer(aName, SORTING_LAYER_BULLETS, SORTING_ORDER);
        gotoAndStop(randomIntBetween(0, 1));
        setScale(randomFloatBetween(aMinScale, aMaxScale));
        setAlpha(randomFloatBetween(0.2f, 0.3f));
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        setScale(getScale() + mGrowthPerSecond * aDeltaTime);
        setAlpha(getAlpha() - mFadePerSecond * aDeltaTime);
        if (getAlpha() <= 0) setDead(true);
    }
}
