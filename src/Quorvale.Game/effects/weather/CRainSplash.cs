namespace Quorvale.Effects;

/// <summary>The splash of a drop, in the world or on the screen.</summary>
public class CRainSplash : CPooledParticle
{
    private const int LAST_FRAME = 4;
    private const int FPS = 8;
    private const float WORLD_SCALE = 0.15f;
    private const float SCREEN_SCALE = 0.25f;

    public CRainSplash() : this(RENDER_MODE_WORLD) { }

    public CRainSplash(int aRenderMode) : base(aRenderMode)
    {
        setFrames(CTRQSpriteLoader.getRainSplashSprites());
        setName("rain_splash");
        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
    }

    public void splashAt(CVector aPos)
    {
        setPos(aPos);
        setScale(getRenderMode() == RENDER_MODE_SCREEN ? SCREEN_SCALE * CWeather.getScale(RENDER_MODE_SCREEN) : WORLD_SCALE);
        initAnimation(0, LAST_FRAME, FPS, false);
    }
}
