/*
 * Keeps the view's size, place and limits, and runs the camera's frame. The constructor registers
 * the instance and measures the window; after that update() goes in a fixed order: window size,
 * behaviour, bounds, the base object's own update, then effects, shake and loading dots. Zooming,
 * new limits and a changed window all pass through setSize(), which derives the width and the half
 * sizes that the edges, bounds and visibility tests read. World y grows downwards, so the top edge
 * has the smaller y.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>
/// The one world camera. Its position is the centre of the view and its size the height of the view, both in world pixels. It
/// also gives every screen the factors by which to scale a layout designed for 1920 x 1080.
/// </summary>
public partial class CCamera : CGameObject
{
    /// <summary>
    /// In world pixels of view height per second.
    /// </summary>
    public const float ZOOM_SPEED = 500f;
    public const float FAN_CAMERA_OFFSET = 100f;

    // Device classes.
    public const int IPHONE_16_9 = 0;
    public const int IPHONE_X_GENERATION = 1;
    public const int IPAD = 2;
    public const int APPLE_TV = 3;
    public const int MAC = 4;
    public const int NINTENDO_SWITCH = 5;

    public static CCamera mInst = null!;

    public int mCurrentDevice;
    public float mScreenWidth;
    public float mScreenHeight;
    public float mAspectRatio;
    public float mScaleW = 1f;
    public float mScaleH = 1f;

    public float mSize;
    public float mMinSize = 128f;
    public float mMaxSize = 1280f;
    public float mHorizontalSize;
    public float mVerticalSize;
    public float mHorizontalHalfSize;
    public float mVerticalHalfSize;
    public float mWorldWidth = 256f;
    public float mWorldHeight = 256f;

    private float mRotation;

    public CCamera(bool aStartsWithFadeIn)
    {
        // Registered first, because behaviours and effects read inst() when they are built.
        CSingleton.register(ref mInst!, this);
        initCamera();
        initFade(aStartsWithFadeIn);
        CAudioManager.inst().setAudioListener(this);
        setCalculatedFOV();
        // Needs the ratio measured by initCamera(), which does not itself repeat the
        // classification when the window changes.
        mCurrentDevice = classifyDevice(CGame.inst().getPlatform(), mAspectRatio);
    }

    public static CCamera inst() => mInst;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Comes first, so that the behaviour and the bounds below work with the sizes of the
        // current window.
        checkChangeResolution();
        if (mPostProcessingInit && CGame.inst().getPerformanceTier() != CGame.LOW_TIER) updatePostProcessing(aDeltaTime);
        if (!mPauseBehaviour) mCurrentBehaviour?.update(aDeltaTime, aIsGamePaused);

        if (!getIgnoreBounds())
        {
            // Set anew each frame because zooming changes the half sizes. With a world 2000 wide
            // and a view 800 wide, the centre may lie between x = 400 and x = 1600, which keeps
            // both edges inside.
            setBoundsXY(mHorizontalHalfSize, mVerticalHalfSize, mWorldWidth - mHorizontalHalfSize, mWorldHeight - mVerticalHalfSize);
            setBoundAction(BOUND_ACTION_STOP);
        }
        if (mRotationMode) updateRotationMode();
        base.update(aDeltaTime, aIsGamePaused);

        // After the bounds, so that a shake at the edge of the world is still seen.
        mEffects.update(aDeltaTime, aIsGamePaused);
        mCameraHandler.update();
        mLoadingObj.update(aDeltaTime);
    }

    public override void destroy()
    {
        base.destroy();
        removeBehaviours();
        // Drops the effects without calling their onEnded(), so no pending zoom or fade jumps to
        // its end here.
        mEffects.destroy();
        mFadeImage.Destroy();
        mLoadingObj.mNode.Destroy();
        CSingleton.release(ref mInst!, this);
    }

    // The screen.

    public void checkChangeResolution()
    {
        if (App.Window.Width == mScreenWidth && App.Window.Height == mScreenHeight) return;

        // Also drops the current zoom, since the size goes back to the window's height.
        initCamera();
        if (mFixedWidth) keepFixedWidth();
        // Told last, so that the game reads the new scales and sizes.
        CGame.inst().onScreenChangedResolution();
    }

    public void initCamera()
    {
        mScreenWidth = App.Window.Width;
        mScreenHeight = App.Window.Height;
        mAspectRatio = mScreenWidth / mScreenHeight;
        mScaleW = mScreenWidth / CGameConstants.SCREEN_W;
        mScaleH = mScreenHeight / CGameConstants.SCREEN_H;
        // Must follow the ratio and the height above: setSize() uses both to work out the view.
        setSizeToPixelPerfect();
    }

    public float getScreenWidth() => mScreenWidth;
    public float getScreenHeight() => mScreenHeight;
    public float getAspectRatio() => mAspectRatio;
    public float getScaleW() => mScaleW;
    public float getScaleH() => mScaleH;
    public int getCurrentDevice() => mCurrentDevice;
    public CVector getScreenCenterPos() => new(mScreenWidth / 2f, mScreenHeight / 2f);

    // Size and zoom.

    public void setSize(float aSize)
    {
        // Rounds, then clamps. At 16:9 a request for 719.6 gives a height of 720, a width of 1280
        // and half sizes of 360 and 640.
        mSize = CMath.clamp(MathF.Round(aSize), mMinSize, mMaxSize);
        // Rounded again because the limits may be fractional and the clamp comes after the first
        // rounding.
        mVerticalSize = MathF.Round(mSize);
        mHorizontalSize = MathF.Round(mVerticalSize * mAspectRatio);
        mVerticalHalfSize = mVerticalSize * 0.5f;
        mHorizontalHalfSize = mHorizontalSize * 0.5f;
        mEngineCam.OrthographicSize = mSize * 0.5f;
    }

    public void setSizeLimits(float aMinSize, float aMaxSize)
    {
        (mMinSize, mMaxSize) = (aMinSize, aMaxSize);
        // Applies the new limits at once to a size that they now exclude.
        setSize(mSize);
    }

    /// <summary>0 is the widest view and 1 the closest.</summary>
    public void setNormalizedSize(float aNormalizedSize) => setSize(CMath.lerp(mMaxSize, mMinSize, Math.Clamp(aNormalizedSize, 0f, 1f)));

    /// <summary>
    /// The reverse of setNormalizedSize(): with limits of 128 and 1280, a size of 704 gives 0.5.
    /// Equal limits give 0 and avoid a division by zero.
    /// </summary>
    public float getNormalizedSize() => mMaxSize == mMinSize ? 0f : Math.Clamp((mSize - mMaxSize) / (mMinSize - mMaxSize), 0f, 1f);
    /// <summary>
    /// One world pixel per screen pixel, as far as the limits allow: with the default maximum, a
    /// window 1440 high gets a view of 1280.
    /// </summary>
    public void setSizeToPixelPerfect() => setSize(mScreenHeight);
    public void setMinSize(float aMinSize) => setSizeLimits(aMinSize, mMaxSize);
    public void setMaxSize(float aMaxSize) => setSizeLimits(mMinSize, aMaxSize);
    public void zoomIn(float aDeltaTime) => zoomBy(-aDeltaTime * ZOOM_SPEED);
    public void zoomOut(float aDeltaTime) => zoomBy(aDeltaTime * ZOOM_SPEED);
    /// <summary>
    /// A positive change widens the view. The result is rounded, so a step of 8.33 from 720 ends at
    /// 728.
    /// </summary>
    public void zoomBy(float aSizeChange) => setSize(mSize + aSizeChange);
    public float getSize() => mSize;
    public float getMinSize() => mMinSize;
    public float getMaxSize() => mMaxSize;
    public float getCameraWidth() => mHorizontalSize;
    public float getCameraHeight() => mVerticalSize;

    // Position in the world.

    public void lookAt(CVector aPos) => setPos(aPos);
    public void lookAt(CGameObject aGameObject) => setPos(aGameObject.getPos());
    public void lookAt(float aX, float aY) => setXY(aX, aY);
    public void lookAt(float aX, float aY, float aZ) => setXYZ(aX, aY, aZ);
    public float getCenterX() => getX();
    public float getCenterY() => getY();
    public float getLeft() => getX() - mHorizontalHalfSize;
    public float getRight() => getX() + mHorizontalHalfSize;
    /// <summary>
    /// Hides the base method instead of overriding it: a call through a CGameObject reference runs
    /// the base's version.
    /// </summary>
    public new float getTop() => getY() - mVerticalHalfSize;
    public float getBottom() => getY() + mVerticalHalfSize;
    public CVector getTopLeft() => new(getLeft(), getTop());
    public CVector getTopRight() => new(getRight(), getTop());
    public void setWorldSize(float aWorldWidth, float aWorldHeight) => (mWorldWidth, mWorldHeight) = (aWorldWidth, aWorldHeight);
    public float getWorldWidth() => mWorldWidth;
    public float getWorldHeight() => mWorldHeight;
    /// <summary>
    /// Used by the flat render() only; in 3D the rotation comes from setRotation3D().
    /// </summary>
    public void setRotation(float aRotation) => mRotation = aRotation;
    public float getRotation() => mRotation;

    public void resetCameraRotation()
    {
        // Must precede the reset, because a shake that restores the camera writes its initial
        // rotation back when it ends.
        if (mIsShaking) mEffects.removeAllPendingShakes();
        mRotation = 0f;
    }

    // Conversions and visibility.

    /// <param name="aScreenPos">In screen pixels from the top left.</param>
    public CVector screenToWorldPos(CVector aScreenPos)
    {
        // Scales from window to view, then adds the edge: with a window 1920 wide, a view 960 wide
        // and a left edge at 100, x = 480 becomes 340. worldToScreenPos() does not scale, so it
        // undoes this only while view and window are the same size.
        return new CVector(convert(getLeft(), aScreenPos.x * (mHorizontalSize / mScreenWidth)),
            convert(getTop(), aScreenPos.y * (mVerticalSize / mScreenHeight)));

        static float convert(float aEdge, float aOffset) => CMath.round(CMath.round(aEdge, 2) + CMath.round(aOffset, 2), 2);
    }

    /// <summary>In world pixels from the top left of the view.</summary>
    public CVector worldToScreenPos(CVector aWorldPos) => aWorldPos - getTopLeft();

    public static bool isWorldPositionInsideCamera(CVector aPosition) => isWorldPositionInsideCamera(aPosition.x, aPosition.y, aPosition.z);

    /// <summary>
    /// Asks the engine camera, so the answer reflects its last rendered place. Height z lifts the
    /// point on the screen: y = 500 and z = 30 become an engine y of -470.
    /// </summary>
    public static bool isWorldPositionInsideCamera(float aX, float aY, float aZ) =>
        new Box(default, App.Camera.ScreenSize).Contains(App.Camera.WorldToScreenPoint(new Vector3(aX, aZ - aY, 0f)).AsVector2());

    /// <summary>
    /// The margin counts sprites just outside the view as inside. With a view 800 wide and a sprite
    /// 50 wide, the centres must be less than 400 + 25 + 100 = 525 apart.
    /// </summary>
    public bool isSpriteInsideCamera(CSprite aSprite) =>
        MathF.Abs(aSprite.getX() - getX()) < mHorizontalHalfSize + aSprite.getWidth() / 2f + FAN_CAMERA_OFFSET &&
        MathF.Abs(aSprite.getY() - getY()) < mVerticalHalfSize + aSprite.getHeight() / 2f + FAN_CAMERA_OFFSET;

    /// <summary>Zooms out until the sprite's far corner is in view.</summary>
    public void makeSureSpriteIsFullyVisible(CSprite aSprite, bool aRegisteredBottom)
    {
        float halfWidth = aSprite.getRealWidth() / 2f;
        float halfHeight = aSprite.getRealHeight() / 2f;
        // Takes the corner farthest from the view's centre. A sprite registered at its bottom
        // reaches from y - height to y, so both cases move up by half its height.
        var corner = new CVector(aSprite.getX() + (aSprite.getX() < getX() ? -halfWidth : halfWidth),
            aSprite.getY() + (aSprite.getY() < getY() ? -halfHeight : halfHeight) - (aRegisteredBottom ? halfHeight : 0f));
        if (CGame.inst().getGameID() == CGame.GAME_QUORVALE_SOCCER) corner = CTRQPitch.getPerspectiveTransformation(corner);

        // 1 means that the corner lies on the edge. At 500 from the centre with a half width of
        // 400 it is 1.25, so a size of 720 becomes 900, or less if mMaxSize stops it. The camera
        // itself does not move.
        float overshoot = MathF.Max(MathF.Abs(corner.x - getX()) / mHorizontalHalfSize, MathF.Abs(corner.y - getY()) / mVerticalHalfSize);
        if (overshoot > 1f) setSize(mSize * overshoot);
    }

    /// <summary>
    /// The platform decides first, then the ratio: 4:3 counts as IPAD and 2436 x 1125 as
    /// IPHONE_X_GENERATION. Ratios from 1.7 up to 2.1, and those above 2.2, end as IPHONE_16_9.
    /// </summary>
    private static int classifyDevice(int aPlatform, float aAspectRatio) => aPlatform switch
    {
        CGame.PLATFORM_PC => MAC,
        CGame.PLATFORM_TV => APPLE_TV,
        CGame.PLATFORM_SWITCH => NINTENDO_SWITCH,
        _ when aAspectRatio < 1.7f => IPAD,
        _ when aAspectRatio is >= 2.1f and <= 2.2f => IPHONE_X_GENERATION,
        _ => IPHONE_16_9,
    };
}
