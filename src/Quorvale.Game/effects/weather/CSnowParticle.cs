namespace Quorvale.Effects;

/// <summary>One flake: it drifts down, lies for a while, fades and starts again somewhere else.</summary>
public class CSnowParticle : CAnimatedSprite
{
    public const int STATE_FALLING = 0;
    public const int STATE_GROUNDED = 1;
    public const int STATE_FADING = 2;

    private const float SNOW_VEL_MIN = 50;
    private const float SNOW_VEL_MAX = 200;
    private const int LAST_FRAME = 6;
    private const float STRAY_FADE_TIME = 0.5f;

    /// <summary>The span of heights for which the times on the ground are given; a lower fall also melts sooner.</summary>
    private const float REFERENCE_HEIGHT_SPAN = 800;

    private readonly float mDirectionAngle;
    private readonly CRect mSpawnArea;
    private readonly float mMinHeight;
    private readonly float mMaxHeight;
    private float mRandomWindValue;
    private float mWobbleSpeed;
    private float mTimeGrounded;
    private bool mWasInsideScreen;
    private CVector mOffset;
    private CVector mPerspectivePos;

    public CSnowParticle(float aDirectionAngle, CRect aSpawnArea, int aRenderMode, float aMinHeight, float aMaxHeight) : base(aRenderMode)
    {
        float scale = CWeather.getScale(aRenderMode);
        (mDirectionAngle, mSpawnArea, mMinHeight, mMaxHeight) = (aDirectionAngle, aSpawnArea, aMinHeight * scale, aMaxHeight * scale);
        setFrames(CBaseSpriteLoader.getSnowSprites());
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setName("snow_particle");
        setVisible(false);
        setState(STATE_FALLING);
    }

    private bool isOnScreenCanvas => getRenderMode() == RENDER_MODE_SCREEN;

    public void init()
    {
        gotoAndStop(CMath.randomIntBetween(0, LAST_FRAME));
        setAlpha(CMath.randomFloatBetween(0.6f, 1));
        mWobbleSpeed = CMath.randomFloatBetween(0.05f, 0.2f);
        mRandomWindValue = CWeather.getRandomSwaySeed();

        float scale = CWeather.getScale(getRenderMode());
        setScale(scale);
        setXY(mSpawnArea.mX + mSpawnArea.mWidth * CMath.random(), mSpawnArea.mY + mSpawnArea.mHeight * CMath.random());
        setVel(CWeather.getRandomVel(mDirectionAngle, SNOW_VEL_MIN, SNOW_VEL_MAX) * scale);
        setZ(CMath.randomFloatBetween(mMinHeight, mMaxHeight));
        setVelZ(-CMath.randomFloatBetween(SNOW_VEL_MIN, SNOW_VEL_MAX));
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        float timeScale = (mMaxHeight - mMinHeight) / REFERENCE_HEIGHT_SPAN;
        switch (aState)
        {
            case STATE_FALLING:
                setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
                init();
                break;
            case STATE_GROUNDED:
                setSortingLayerName(CGameConstants.SORTING_LAYER_STATIC_ADS_FRONT);
                mTimeGrounded = timeScale * CMath.randomFloatBetween(10, 15);
                break;
            case STATE_FADING:
                startFadeOut(timeScale * CMath.randomFloatBetween(3, 5));
                break;
        }
    }

    public override void onFadeHasEnded()
    {
        base.onFadeHasEnded();
        setState(STATE_FALLING);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mState == STATE_FALLING) updateFalling();
        else if (mState == STATE_GROUNDED && mTimeState > mTimeGrounded) setState(STATE_FADING);
    }

    public override void render()
    {
        if (mWasInsideScreen) base.render(isOnScreenCanvas ? getPos() : mPerspectivePos);
    }

    public bool outOfScreen()
    {
        CCamera camera = CCamera.inst();
        return CMath.abs(getY() - camera.getY()) > camera.mSize || CMath.abs(getX() - camera.getX()) > camera.mSize * camera.mAspectRatio;
    }

    private void updateFalling()
    {
        // A stray on the screen fades afresh every frame that it is out, so it only comes back by landing.
        if (!isOnScreenCanvas) mPos.x = wrap(mPos.x, mSpawnArea.getLeft(), mSpawnArea.getRight());
        else if (!CMath.isBetween(mPos.x, mSpawnArea.getLeft(), mSpawnArea.getRight())) startFadeOut(STRAY_FADE_TIME);
        mPos.y = wrap(mPos.y, mSpawnArea.getTop(), mSpawnArea.getBottom());

        if (!isOnScreenCanvas) mPerspectivePos = CTRQPitch.getPerspectiveTransformation(mPos);
        mWasInsideScreen = isOnScreenCanvas || CCamera.isWorldPositionInsideCamera(mPerspectivePos);
        setVisible(mWasInsideScreen);
        if (mWasInsideScreen && !isOnScreenCanvas)
        {
            mPos -= mOffset;
            mOffset = CWeather.getSway(mDirectionAngle, (float)App.Clock.Time * mWobbleSpeed, mRandomWindValue);
            mPos += mOffset;
        }

        if (mPos.z >= 0) return;

        setZ(0);
        stopMove();
        setState(STATE_GROUNDED);
    }

    private static float wrap(float aValue, float aMin, float aMax) => aValue > aMax ? aMin : aValue < aMin ? aMax : aValue;
}
