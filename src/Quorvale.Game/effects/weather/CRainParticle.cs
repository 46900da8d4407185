namespace Quorvale.Effects;

/// <summary>One drop: a thin streak that falls at a slant onto a point in or near the view.</summary>
public class CRainParticle : CSprite
{
    /// <summary>How many views wide and high the area is that drops land in.</summary>
    public const float SPREAD_IN_VIEWS = 2.5f;

    private const float ALPHA = 0.6f;
    private const float FALL_LENGTH = 1000;
    private const float MIN_SPEED = 1000;
    private const float MAX_SPEED = 2500;
    private const float GUST_RATE = 1.7f;
    private const float DARKEST_GREY = 85;
    private const float COLOUR_RANGE = 255;

    private readonly float mDirectionAngle;

    public CRainParticle(float aAngle, int aRenderMode) : base(aRenderMode)
    {
        mDirectionAngle = aAngle;
        setImage(CBaseSpriteLoader.getPixelSpriteTopLeft());
        setName("rain_particle");
        setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setAlpha(ALPHA);
        setRotation(-aAngle);
        init();
    }

    /// <summary>What is seen, in the coordinates of that render mode.</summary>
    internal static (CVector Center, float Height) getView(int aRenderMode)
    {
        CCamera camera = CCamera.inst();
        return aRenderMode == RENDER_MODE_SCREEN ? (camera.getScreenCenterPos(), camera.mScreenHeight) : (camera.getPos(), camera.mSize);
    }

    /// <summary>Starts a new fall.</summary>
    public void init()
    {
        float scale = CWeather.getScale(getRenderMode());
        setScaleXY(scale * CMath.randomIntBetween(12, 18), scale * 2);

        var (center, height) = getView(getRenderMode());
        float spread = SPREAD_IN_VIEWS * height;
        var landing = new CVector(
            center.x + spread * CCamera.inst().mAspectRatio * (CWeather.getGust(1, GUST_RATE) - 0.5f),
            center.y + spread * (CWeather.getGust(GUST_RATE, 1) - 0.5f));
        CVector slant = CVector.getUnitVectorFromAngle(mDirectionAngle);
        var upwind = new CVector(slant.x, 0, slant.y);
        setPos(landing + upwind * FALL_LENGTH);
        setVel(upwind * (scale * CMath.randomFloatBetween(-MAX_SPEED, -MIN_SPEED)));

        float grey = CMath.randomFloatBetween(DARKEST_GREY, COLOUR_RANGE) / COLOUR_RANGE;
        setColor(grey, grey, grey);
    }
}
