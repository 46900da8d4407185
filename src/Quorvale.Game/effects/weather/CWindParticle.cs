/*
 * Blows one leaf across a box and reuses it. The constructor and the end of each fade call init,
 * which puts the leaf on the upwind edge; update then sways it until it is old enough or has left
 * the box, fades it and starts over. The box is the given area on the screen, or follows the
 * camera in the world.
 */
namespace Quorvale.Effects;

/// <summary>One leaf: it sways in from the upwind edge, fades once it is across, and starts again.</summary>
public class CWindParticle : CSprite
{
    public const int STATE_FALLING = 0;
    public const int STATE_FADING_OUT = 1;

    private const float MAX_LIFETIME = 5;
    private const float MIN_LIFETIME = MAX_LIFETIME / 3;
    private const float FADE_TIME = 1;
    private const float WOBBLE_SPEED = 0.5f;
    private const float GUST_RATE = 1.7f;
    private const float START_BOX_IN_VIEWS = 1.3f;
    private const float END_BOX_IN_VIEWS = 1.5f;

    /// <summary>The sine of the steepest direction for which the start is shifted so that the leaf still crosses the box.</summary>
    private const float MAX_SLANT = 0.95f;

    private readonly float mDirectionAngle;
    private readonly CRect? mArea;
    private readonly CRect mViewBox = new();
    private float mRandomWindValue;
    private CVector mOffset;

    public CWindParticle(float aDirectionAngle, int aRenderMode, CRect? aArea) : base(aRenderMode)
    {
        mDirectionAngle = aDirectionAngle;
        mArea = aRenderMode == RENDER_MODE_SCREEN ? aArea : null;
        setImage(CSpriteCache.sprite("Sprites/effects/wind/leaf"));
        setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
        setName("WindParticle");
        init();
    }

    public void init()
    {
        float scale = CWeather.getScale(getRenderMode());
        setScale(getRenderMode() == RENDER_MODE_SCREEN ? 4 * scale : 2);
        setAlpha(1);

        CRect box = getBox(START_BOX_IN_VIEWS);
        CVector along = CVector.getUnitVectorFromAngle(mDirectionAngle);
        // A slanted path needs a taller range of starts: at 45 degrees along.y / |along.x| is 1,
        // so a box 1000 wide gives a drop of 1000 and starts reach that far beyond the top. Near
        // the vertical the quotient would explode, hence the limit.
        float drop = CMath.abs(along.y) < MAX_SLANT ? box.mWidth * along.y / CMath.abs(along.x) : 0;
        setXY(CWindyWeather.blowsRight(mDirectionAngle) ? box.getLeft() : box.getRight(),
            box.getTop() - drop + CWeather.getGust(GUST_RATE, 1) * (box.mHeight + drop));
        setVel(CWeather.getRandomVel(mDirectionAngle, 300, 900) * scale);

        mRandomWindValue = CWeather.getRandomSwaySeed();
        // Taken now but not added to the position, so the first step moves the leaf by the change
        // in sway and not by a whole offset.
        mOffset = getSway();
        setState(STATE_FALLING);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mState == STATE_FALLING) updateFlying();
        else if (mTimeState < FADE_TIME) setAlpha(1 - mTimeState / FADE_TIME);
        else init();
        base.update(aDeltaTime, aIsGamePaused);
    }

    public bool outOfScreen() => !getBox(END_BOX_IN_VIEWS).contains(mPos);

    private void updateFlying()
    {
        // The old sway comes off before the new one goes on; otherwise the offsets would pile up
        // and carry the leaf away.
        mPos -= mOffset;
        mOffset = getSway();
        mPos += mOffset;

        bool isTooOld = getRenderMode() == RENDER_MODE_WORLD && mTimeState > MAX_LIFETIME;
        // A shifted start can lie outside the box, so leaving it counts only after 5 / 3, about
        // 1.67 seconds.
        if (isTooOld || (mTimeState > MIN_LIFETIME && outOfScreen())) setState(STATE_FADING_OUT);
    }

    private CVector getSway() => CWeather.getSway(mDirectionAngle, (float)App.Clock.Time * WOBBLE_SPEED, mRandomWindValue);

    /// <summary>The leaf's area on the screen, or a box of that many views around the camera.</summary>
    private CRect getBox(float aViews)
    {
        if (mArea != null) return mArea;

        CCamera camera = CCamera.inst();
        float height = aViews * camera.mSize, width = height * camera.mAspectRatio;
        // The one box is overwritten at each call, so a result must be used before the next.
        mViewBox.set(camera.getX() - width / 2, camera.getY() - height / 2, width, height);
        return mViewBox;
    }
}
