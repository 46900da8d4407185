namespace Quorvale.Effects;

/// <summary>Foul air: gusts that sweep over the whole view, and a colour ramp that dulls the picture while they last.</summary>
public class CStormOverlay : CAnimatedSprite
{
    internal const string BRIGHTNESS = "_AdditiveColorMultiplier";
    private const float GUST_BRIGHTNESS = 0.8f;
    private const int FPS = 20;

    /// <summary>A little larger than the view, so that a camera shake does not show the edge.</summary>
    private const float OVERSCAN = 1.048f;

    private readonly CStormImageEffect mScreenEffect = new();

    public CStormOverlay(int aRenderMode, bool aBlowsRight, bool aIsRaining = false) : base(aRenderMode)
    {
        setName("storm_overlay");
        setFrames(CSpriteCache.sheet(aIsRaining ? "Shaders/rain/downpour" : "Shaders/rain/gusts"));
        initAnimation(0, getFrames().Length - 1, FPS, true);
        setFlipH(aBlowsRight);
        setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setSortingOrder(-1);
        setMaterial(CSpriteCache.material(aRenderMode == RENDER_MODE_SCREEN ? "Shaders/rain/RainStormOverlayCanvas"
            : aBlowsRight ? "Shaders/rain/RainStormOverlay2" : "Shaders/rain/RainStormOverlay"));
        App.Scene.SetGlobalFloat(BRIGHTNESS, GUST_BRIGHTNESS);
        if (aRenderMode == RENDER_MODE_SCREEN) setBand(CCamera.inst().getScreenCenterPos(), App.Window.Width, App.Window.Height);
    }

    /// <summary>The part of the screen that a screen overlay covers.</summary>
    public void setBand(CVector aCenter, float aWidth, float aHeight)
    {
        setPos(aCenter);
        setSpriteSize(aWidth, aHeight);
    }

    public override void render()
    {
        if (getRenderMode() == RENDER_MODE_WORLD && getImage() is { } image)
        {
            CCamera camera = CCamera.inst();
            setXY(camera.getX(), camera.getY());
            setScaleXY(OVERSCAN * camera.mSize * camera.mAspectRatio / image.Width, OVERSCAN * camera.mSize / image.Height);
        }
        base.render();
    }

    public override void destroy()
    {
        base.destroy();
        mScreenEffect.destroy();
        App.Scene.SetGlobalFloat(BRIGHTNESS, 0);
    }
}
