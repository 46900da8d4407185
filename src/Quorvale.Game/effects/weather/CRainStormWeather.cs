namespace Quorvale.Effects;

/// <summary>Rain that splashes where it lands; as a storm, with gusts and the sound of wind as well.</summary>
public class CRainStormWeather : CWeather
{
    private const int AMOUNT_OF_DROPS = 100;
    private const float DROP_ANGLE = 45;
    private const float WIND_DIRECTION = 170;
    private const float RAIN_VOLUME = 0.2f;

    private readonly int mRenderMode;
    private readonly List<CRainParticle> mParticles = [];
    private readonly CObjectPool__<CRainSplash> mSplashPool;
    private readonly CStormOverlay? mOverlay;
    private CVector[]? mSplashArea;
    private CSpriteMask? mMask;
    private CAudioSource? mRainSound;
    private CAudioSource? mWindSound;

    public CRainStormWeather(bool aIsStorm, bool aIsCalledFromMatch, int aRenderMode = CSprite.RENDER_MODE_WORLD)
    {
        mRenderMode = aRenderMode;
        mSplashPool = new CObjectPool__<CRainSplash>(AMOUNT_OF_DROPS, 20, () => new CRainSplash(aRenderMode));
        if (aIsCalledFromMatch) mRainSound = CAudioManager.inst().playRainSound(RAIN_VOLUME);
        if (aIsCalledFromMatch && aIsStorm) mWindSound = CAudioManager.inst().playWindSound(1);
        if (aIsStorm) mOverlay = new CStormOverlay(aRenderMode, aBlowsRight: false, aIsRaining: true);

        var (center, height) = CRainParticle.getView(aRenderMode);
        for (int i = 0; i < AMOUNT_OF_DROPS; i++)
        {
            var drop = new CRainParticle(DROP_ANGLE, aRenderMode);
            drop.setY(center.y + CRainParticle.SPREAD_IN_VIEWS * height * (CMath.random() - 0.5f));
            mParticles.Add(drop);
        }
    }

    public override float getDirection() => WIND_DIRECTION;

    /// <summary>Drops splash only inside these corners; on the screen the rain is also clipped to a band around them.</summary>
    public void setAreaOfSplash(CVector aTopLeft, CVector aTopRight, CVector aBottomLeft, CVector aBottomRight)
    {
        mSplashArea = [aTopLeft, aTopRight, aBottomRight, aBottomLeft];
        if (mRenderMode == CSprite.RENDER_MODE_SCREEN) replaceMask(ref mMask, createBandMask(aTopRight, aBottomLeft, mOverlay), mParticles);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;

        mOverlay?.update(aDeltaTime, false);
        foreach (CRainParticle drop in mParticles)
        {
            drop.update(aDeltaTime, false);
            if (drop.getZ() > 0) continue;

            if (isInSplashArea(drop.getPos())) mSplashPool.getObject().splashAt(drop.getPosXY());
            drop.init();
        }
        mSplashPool.update(aDeltaTime, false);
    }

    public override void render()
    {
        mOverlay?.render();
        foreach (CRainParticle drop in mParticles) drop.render();
        foreach (CRainSplash splash in mSplashPool.getClosedList()) splash.render();
        mMask?.render();
    }

    public override void destroy()
    {
        App.Scene.SetGlobalFloat(CStormOverlay.BRIGHTNESS, 0);
        mOverlay?.destroy();
        foreach (CRainParticle drop in mParticles) drop.destroy();
        mParticles.Clear();
        mSplashPool.destroyAllObjects();
        mMask?.destroy();
        mRainSound?.stop();
        mWindSound?.stop();
        mRainSound = mWindSound = null;
    }

    /// <summary>The corners run clockwise, so a point inside lies clockwise of every edge. On an edge is outside.</summary>
    private bool isInSplashArea(CVector aPos)
    {
        for (int i = 0; i < mSplashArea?.Length; i++)
        {
            if ((mSplashArea[(i + 1) % mSplashArea.Length] - mSplashArea[i]).sign(aPos - mSplashArea[i]) != 1) return false;
        }
        return true;
    }
}
