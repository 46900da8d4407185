/*
 * Keeps two sets of values: the rotation and scale that the getters report, and the copies last
 * accepted for drawing. A setter stores the new value, lets mark decide whether the copy follows
 * and raises a dirty flag if it does, then calls its onChange hook. Later renderScale and
 * renderRotation hand the copies to the onRender hooks and lower the flags. Nothing here writes to
 * the node itself; that is left to overrides of the hooks.
 */
namespace Quorvale.Engine;

// Rotations are in degrees. The size on screen is the base scale, the object's natural size, times the scale that animations change.
public partial class CDisplayObject
{
    private const float RENDER_EPSILON = 0.0001f;

    /// <summary>How far the scale must move before the node is told.</summary>
    protected float mRenderScaleTolerance = RENDER_EPSILON;

    protected float mRotationX;
    protected float mRotationY;
    protected float mRotationZ;
    protected float mBaseScaleX = 1;
    protected float mBaseScaleY = 1;
    protected float mBaseScaleZ = 1;
    protected float mScaleX = 1;
    protected float mScaleY = 1;
    protected float mScaleZ = 1;

    private Node? mTransform;
    private CVector mRenderRotation;
    /// <summary>
    /// Starts at 1 like the base scale and the scale, so an object that is never scaled does not
    /// trigger onRenderScale.
    /// </summary>
    private CVector mRenderScale = new(1, 1, 1);
    private bool mRotationDirty;
    private bool mScaleDirty;

    public void setTransform(Node aTransform) => mTransform = aTransform;

    /// <summary>The node that shows the object, for those classes that have one.</summary>
    public Node getTransform() => mTransform!;

    /// <summary>The rotation in the plane of the screen.</summary>
    public virtual void setRotation(float aRotation)
    {
        // The |= keeps a flag that another axis has raised when this one hardly moved. It also
        // evaluates mark every time, which matters because mRotationZ is assigned inside the call.
        mRotationDirty |= mark(ref mRenderRotation.z, mRotationZ = CMath.clampDeg(aRotation));
        // The hook receives the angle as it was passed in, not the clamped one that mRotationZ now
        // holds.
        onChangeRotation(aRotation);
    }

    public void setRotationX(float aRotation)
    {
        mRotationDirty |= mark(ref mRenderRotation.x, mRotationX = CMath.clampDeg(aRotation));
        onChangeRotationX(aRotation);
    }

    public void setRotationY(float aRotation)
    {
        mRotationDirty |= mark(ref mRenderRotation.y, mRotationY = CMath.clampDeg(aRotation));
        onChangeRotationY(aRotation);
    }

    /// <summary>
    /// Writes the same angle as setRotation but calls onChangeRotationZ instead of
    /// onChangeRotation, so an override of one does not hear the other.
    /// </summary>
    public void setRotationZ(float aRotation)
    {
        mRotationDirty |= mark(ref mRenderRotation.z, mRotationZ = CMath.clampDeg(aRotation));
        onChangeRotationZ(aRotation);
    }

    public float getRotation() => mRotationZ;
    public float getRotationX() => mRotationX;
    public float getRotationY() => mRotationY;
    public float getRotationZ() => mRotationZ;

    public virtual void setScaleX(float aScaleX)
    {
        mScaleX = aScaleX;
        // The copy holds the product of base scale and scale, so a change of either reaches the
        // screen through this line.
        mScaleDirty |= mark(ref mRenderScale.x, getRealScaleX(), mRenderScaleTolerance);
        onChangeScaleX(getRealScaleX());
    }

    public virtual void setScaleY(float aScaleY)
    {
        mScaleY = aScaleY;
        mScaleDirty |= mark(ref mRenderScale.y, getRealScaleY(), mRenderScaleTolerance);
        onChangeScaleY(getRealScaleY());
    }

    public void setScaleZ(float aScaleZ)
    {
        mScaleZ = aScaleZ;
        mScaleDirty |= mark(ref mRenderScale.z, getRealScaleZ(), mRenderScaleTolerance);
        onChangeScaleZ(getRealScaleZ());
    }

    public virtual void setScale(float aScale) => setScaleXYZ(aScale, aScale, aScale);

    public void setScaleXY(float aScaleX, float aScaleY)
    {
        setScaleX(aScaleX);
        setScaleY(aScaleY);
    }

    public void setScaleXYZ(float aScaleX, float aScaleY, float aScaleZ)
    {
        setScaleXY(aScaleX, aScaleY);
        setScaleZ(aScaleZ);
    }

    /// <summary>Every base scale setter puts the scale of its axes back to 1.</summary>
    public virtual void setBaseScale(float aBaseScale) => setBaseScaleXYZ(aBaseScale, aBaseScale, aBaseScale);

    /// <summary>
    /// Sets the three bases before the scale, so the hooks see only the final product: a base of 2
    /// with a scale of 0.5 reports 1, without passing through 2.
    /// </summary>
    public virtual void setBaseScale(float aBaseScale, float aScale)
    {
        mBaseScaleX = mBaseScaleY = mBaseScaleZ = aBaseScale;
        setScale(aScale);
    }

    public virtual void setBaseScaleXY(float aBaseScaleX, float aBaseScaleY)
    {
        setBaseScaleX(aBaseScaleX);
        setBaseScaleY(aBaseScaleY);
    }

    public void setBaseScaleXYZ(float aBaseScaleX, float aBaseScaleY, float aBaseScaleZ)
    {
        setBaseScaleX(aBaseScaleX);
        setBaseScaleY(aBaseScaleY);
        setBaseScaleZ(aBaseScaleZ);
    }

    public void setBaseScaleX(float aBaseScaleX)
    {
        mBaseScaleX = aBaseScaleX;
        // The base must be stored first, since setScaleX multiplies by it. With base 2 and scale
        // 1.5 the real scale is 3; a new base of 4 makes it 4, not 6.
        setScaleX(1);
    }

    public void setBaseScaleY(float aBaseScaleY)
    {
        mBaseScaleY = aBaseScaleY;
        setScaleY(1);
    }

    public void setBaseScaleZ(float aBaseScaleZ)
    {
        mBaseScaleZ = aBaseScaleZ;
        setScaleZ(1);
    }

    /// <summary>
    /// Reports the X axis alone, as getBaseScale does: after setScaleXY(2, 3) it returns 2.
    /// </summary>
    public float getScale() => mScaleX;
    public float getScaleX() => mScaleX;
    public float getScaleY() => mScaleY;
    public float getScaleZ() => mScaleZ;
    public float getBaseScale() => mBaseScaleX;
    public float getBaseScaleX() => mBaseScaleX;
    public float getBaseScaleY() => mBaseScaleY;
    public float getBaseScaleZ() => mBaseScaleZ;
    public float getRealScaleX() => mBaseScaleX * mScaleX;
    public float getRealScaleY() => mBaseScaleY * mScaleY;
    public float getRealScaleZ() => mBaseScaleZ * mScaleZ;

    // These run at once in every setter, changed or not.
    public virtual void onChangeRotation(float aRotation) { }
    public virtual void onChangeRotationX(float aRotation) { }
    public virtual void onChangeRotationY(float aRotation) { }
    public virtual void onChangeRotationZ(float aRotation) { }
    /// <summary>
    /// The scale hooks receive the real scale, base included, and not the argument of the setter.
    /// </summary>
    public virtual void onChangeScaleX(float aRealScaleX) { }
    public virtual void onChangeScaleY(float aRealScaleY) { }
    public virtual void onChangeScaleZ(float aRealScaleZ) { }

    // These run while rendering, after a change.
    public virtual void onRenderScale(float aRenderScaleX, float aRenderScaleY, float aRenderScaleZ) { }
    public virtual void onRenderRotation(float aRenderRotationX, float aRenderRotationY, float aRenderRotationZ) { }

    /// <summary>
    /// However many setters ran since the last render, the hook gets one call with the latest
    /// accepted values of the three axes, including those that did not change.
    /// </summary>
    public void renderScale()
    {
        if (mScaleDirty) onRenderScale(mRenderScale.x, mRenderScale.y, mRenderScale.z);
        mScaleDirty = false;
    }

    public void renderRotation()
    {
        if (mRotationDirty) onRenderRotation(mRenderRotation.x, mRenderRotation.y, mRenderRotation.z);
        mRotationDirty = false;
    }

    /// <summary>Takes over a value that differs enough to be seen, and says whether it did.</summary>
    private static bool mark(ref float aShown, float aValue, float aTolerance = RENDER_EPSILON)
    {
        // Compares with the last accepted value, not the last one set, so small steps add up
        // instead of getting lost. With a tolerance of 0.0001 and steps of 0.00004, the first two
        // are held back and the third, 0.00012 away, is taken over.
        if (CMath.equal(aShown, aValue, aTolerance)) return false;

        aShown = aValue;
        return true;
    }
}
