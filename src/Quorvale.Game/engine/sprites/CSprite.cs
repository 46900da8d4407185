using System.Numerics;

namespace Quorvale.Engine;

/// <summary>
/// A drawn picture, which owns one node of the scene. A world sprite is seen through the camera and sorted by layer and order;
/// a screen sprite is laid out in window pixels and drawn in sibling order.
/// </summary>
public partial class CSprite : CDisplayObject
{
    public const int RENDER_MODE_WORLD = 0;
    public const int RENDER_MODE_SCREEN = 1;
    public const int IMAGE_RENDERER_SIMPLE = 0;
    public const int IMAGE_RENDERER_SLICE = 1;
    public const int REG_CENTER = 0;
    public const int REG_TOP_LEFT = 1;

    private const float HALF_TURN = 180;

    protected bool mIsSelected;
    protected CSlider? mSlider;

    private readonly Node mEngineObject;

    // Exactly one of the two exists, and it is the engine object.
    private readonly SpriteRenderer? mSpriteRenderer;
    private readonly Image? mImageRenderer;

    private int mRenderMode;
    private bool mFlipH;
    private bool mFlipV;
    private int mRegistrationType;
    private int mOffsetRegistrationPointX;
    private int mOffsetRegistrationPointY;
    private bool mIs3DSprite;
    private CGenericShadow? mGenericShadow;
    private int mScore;

    public CSprite(int aRenderMode = RENDER_MODE_WORLD, int aImageRendererType = IMAGE_RENDERER_SIMPLE)
    {
        mIsSliced = aRenderMode != RENDER_MODE_WORLD && aImageRendererType == IMAGE_RENDERER_SLICE;
        mEngineObject = aRenderMode == RENDER_MODE_WORLD ? mSpriteRenderer = new() : mImageRenderer = new() { Sliced = mIsSliced };
        setTransform(mEngineObject);
        setRenderMode(aRenderMode);
    }

    /// <summary>Moves the sprite to that mode's canvas; what draws it stays the same.</summary>
    public void setRenderMode(int aRenderMode)
    {
        mRenderMode = aRenderMode;
        mEngineObject.SetParent(aRenderMode == RENDER_MODE_SCREEN ? App.Scene.ScreenCanvas : App.Scene.WorldCanvas);
    }

    public int getRenderMode() => mRenderMode;

    /// <summary>Makes z the depth instead of a height that lifts the sprite up the screen.</summary>
    public void set3DMode() => mIs3DSprite = true;

    public void setCanvas(string aCanvasName) => mEngineObject.SetParent(App.Scene.Find(aCanvasName));
    public Node getObject() => mEngineObject;

    /// <summary>Null for a screen sprite.</summary>
    public SpriteRenderer getSpriteRenderer() => mSpriteRenderer!;

    /// <summary>Null for a world sprite.</summary>
    public Image getImageRenderer() => mImageRenderer!;

    public override void setName(string aName) => mName = mEngineObject.Name = aName;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mImageRenderer != null && !mChangedSpriteSize)
        {
            setNativeSize();
            mChangedSpriteSize = true;
        }
        updateEffects(aDeltaTime);
        placeShadow()?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        renderSprite(getX(), getY(), getZ());
    }

    /// <summary>Draws the sprite somewhere else without moving it.</summary>
    public override void render(float aX, float aY, float aZ)
    {
        base.render();
        renderSprite(aX, aY, aZ);
    }

    public override void render(CVector aPos)
    {
        base.render();
        renderSprite(aPos.x, aPos.y, aPos.z);
    }

    public override void destroy()
    {
        base.destroy();
        destroyShadow();
        mEngineObject.Destroy();
    }

    public override void setDead(bool aIsDead)
    {
        base.setDead(aIsDead);
        setVisible(!aIsDead);
        mGenericShadow?.setVisible(!aIsDead);
    }

    public override void setActive(bool aActive) => mIsActive = mEngineObject.Active = aActive;

    public override void onRenderVisibility(bool aIsVisible)
    {
        mSpriteRenderer?.Enabled = aIsVisible;
        if (mImageRenderer == null) return;

        setActive(aIsVisible);
        mImageRenderer.Enabled = aIsVisible;
    }

    public override void onRenderScale(float aRenderScaleX, float aRenderScaleY, float aRenderScaleZ)
    {
        if (mIsSliced) return;

        mEngineObject.Scale = new Vector3(aRenderScaleX, aRenderScaleY, 0);
        mGenericShadow?.mEngineObject.Scale = mEngineObject.Scale;
    }

    // The scene's y points up, which reverses the turns about y and z.
    public override void onRenderRotation(float aRenderRotationX, float aRenderRotationY, float aRenderRotationZ) =>
        mEngineObject.EulerAngles = new Vector3(aRenderRotationX, -aRenderRotationY, -aRenderRotationZ);

    public virtual void setFlipH(bool aFlipH)
    {
        mFlipH = aFlipH;
        setRotationY(aFlipH ? HALF_TURN : 0);
    }

    public void setFlipV(bool aFlipV)
    {
        mFlipV = aFlipV;
        setRotationX(aFlipV ? HALF_TURN : 0);
    }

    public bool getFlipH() => mFlipH;
    public bool getFlipV() => mFlipV;
    public bool isFlippedHorizontally() => mFlipH;
    public bool isFlippedVertically() => mFlipV;

    public CVector getRotationVector() => CVector.getUnitVectorFromAngle(getRotation());
    public void turn(float aAngle) => setRotation(getRotation() + aAngle);
    public void turnRight(float aAngle) => turn(aAngle);
    public void turnLeft(float aAngle) => turn(-aAngle);

    /// <summary>Turns the node itself, past the sprite's own rotation.</summary>
    public void rotateOverTime(CVector aDirection, float aRotationSpeed, float aDeltaTime) =>
        mEngineObject.Rotate((aDirection * (aRotationSpeed * aDeltaTime)).toVector3());

    public void setEngineLocalRotation(float aAngle) => mEngineObject.EulerAngles = new Vector3(0, 0, aAngle);
    public Quaternion gettEngineLocalRotation() => mEngineObject.Rotation;
    public float getEngineZrotation() => mEngineObject.EulerAngles.Z;

    public void setRegistrationType(int aRegistrationType) => mRegistrationType = aRegistrationType;
    public int getRegistrationType() => mRegistrationType;

    /// <summary>Pixels that are taken off the drawn position; x is mirrored with the sprite.</summary>
    public virtual void setOffsetPivot(int aOffsetX, int aOffsetY) =>
        (mOffsetRegistrationPointX, mOffsetRegistrationPointY) = (aOffsetX, aOffsetY);

    public void showShadow()
    {
        mGenericShadow ??= new CGenericShadow();
        mGenericShadow.setVisible(true);
        placeShadow()!.update(CGame.DEFAULT_DELTA_TIME, CGame.DEFAULT_PAUSED_VALUE);
    }

    public void hideShadow() => mGenericShadow?.setVisible(false);

    /// <summary>Null until the shadow is first shown.</summary>
    public CGenericShadow getShadow() => mGenericShadow!;

    public void destroyShadow()
    {
        mGenericShadow?.destroy();
        mGenericShadow = null;
    }

    public virtual void select() => mIsSelected = true;
    public virtual void deselect() => mIsSelected = false;
    public virtual void setSlider(CSlider? aSlider) => mSlider = aSlider;

    /// <summary>A number for the owner's own use.</summary>
    public void setScore(int aScore) => mScore = aScore;

    public int getScore() => mScore;

    /// <summary>A plain sprite that looks the same. It has no position, layer, flips or shadow, and is in no manager.</summary>
    public virtual CSprite duplicate()
    {
        var copy = new CSprite(mRenderMode);
        copy.setImage(getImage());
        copy.setActive(mIsActive);
        copy.setVisible(isVisible());
        copy.setSlider(mSlider);
        copy.setBaseScale(getBaseScale(), getScale());
        copy.setWidth(mWidth);
        copy.setHeight(mHeight);
        copy.setAlpha(getAlpha());
        copy.setScore(mScore);
        copy.setMaterial(getMaterial());
        copy.setAsChildOfMask(mSpriteMask);
        copy.setOffsetPivot(mOffsetRegistrationPointX, mOffsetRegistrationPointY);
        copy.setRegistrationType(mRegistrationType);
        copy.setColor(getColor());
        copy.setSortingOrderBehaviour(mSortingOrderBehaviour);
        if (mImageRenderer == null) return copy;

        copy.setSpriteSize(mImageRenderer.Size.X, mImageRenderer.Size.Y, mImageRenderer.PreserveAspect);
        copy.mEngineObject.SetParent(mEngineObject.Parent);
        return copy;
    }

    /// <summary>Where a world sprite is drawn: in a match, at its place on the tilted pitch.</summary>
    protected CVector getPerspectivePos() =>
        mRenderMode == RENDER_MODE_WORLD && CGame.inst()?.mGameID == CGame.GAME_QUORVALE_SOCCER
            ? CTRQPitch.getPerspectiveTransformation(getPos())
            : getPos();

    private void renderSprite(float aX, float aY, float aZ)
    {
        float x = MathF.Round(aX + mShakeH - (mFlipH ? -mOffsetRegistrationPointX : mOffsetRegistrationPointX));
        float y = MathF.Round(aY + mShakeV - (mIs3DSprite ? 0 : aZ) - mOffsetRegistrationPointY);
        if (mRenderMode == RENDER_MODE_SCREEN)
        {
            mEngineObject.Position = new Vector3(x, App.Window.Height - y, 0);
        }
        else
        {
            if (mFlipH && mRegistrationType == REG_TOP_LEFT) x += mWidth;
            mEngineObject.Position = new Vector3(x, -y, mIs3DSprite ? -MathF.Round(aZ) : 0);
            if (mSortingOrderBehaviour == SORTING_ORDER_BEHAVIOUR_Y) mSpriteRenderer?.SortingOrder = (int)(getY() * ORDERS_PER_PIXEL);
        }
        placeShadow()?.render();
    }

    private CGenericShadow? placeShadow()
    {
        mGenericShadow?.setPos(getPos() with { z = 0 });
        return mGenericShadow;
    }
}
