/*
 * Tells whether a point, a sphere or another cylinder overlaps an upright cylinder. The three
 * tests reduce their argument to an axis, a radius and a range of heights, and leave the decision
 * to overlaps.
 */
namespace Quorvale.Foundation;

/// <summary>The collision volume of bodies and posts: a cylinder standing upright on its base.</summary>
public class CCylinder(CVector aPosition, float aHeight, float aRadius)
{
    /// <summary>
    /// Has to stay a field for setXYZ to work: through a property, the call would change only a
    /// copy of the vector.
    /// </summary>
    public CVector mBaseCenter = aPosition;
    public float mHeight = aHeight;
    public float mRadius = aRadius;

    public CCylinder() : this(CVector.ZERO, 1, 1) { }
    public CCylinder(CCylinder aCylinder) : this() => set(aCylinder);

    public void set(CCylinder aCylinder) => (mBaseCenter, mHeight, mRadius) = (aCylinder.mBaseCenter, aCylinder.mHeight, aCylinder.mRadius);
    public void setXYZ(float aX, float aY, float aZ) => mBaseCenter.setXYZ(aX, aY, aZ);
    public void setY(float aY) => mBaseCenter.y = aY;
    public void setPos(CVector aPos) => mBaseCenter = aPos;
    public CVector getPos() => mBaseCenter;
    public void setHeight(float aHeight) => mHeight = aHeight;
    public float getHeight() => mHeight;
    public void setRadius(float aRadius) => mRadius = aRadius;
    public float getRadius() => mRadius;
    public float getBase() => mBaseCenter.z;
    public float getTop() => mBaseCenter.z + mHeight;
    public CVector getCenter() => mBaseCenter with { z = mBaseCenter.z + mHeight / 2 };

    public bool isPointInside(CVector aPoint) => overlaps(aPoint, 0, aPoint.z, aPoint.z);
    public bool collides(CCylinder aCylinder) => overlaps(aCylinder.mBaseCenter, aCylinder.mRadius, aCylinder.getBase(), aCylinder.getTop());
    /// <summary>
    /// The sphere counts with its full radius over its whole height, so its curve is not
    /// considered.
    /// </summary>
    public bool collides(CSphere aSphere) => overlaps(aSphere.mCenter, aSphere.mRadius, aSphere.getBottom(), aSphere.getTop());

    /// <summary>
    /// Sides that just touch do not overlap, but ends that touch do: two radii of 1 with axes 2
    /// apart compare 4 &lt; 4 and fail, while a base level with the other's top passes.
    /// </summary>
    private bool overlaps(CVector aAxis, float aRadius, float aBottom, float aTop) =>
        mBaseCenter.distXYSquared(aAxis) < (mRadius + aRadius).squared() && aTop >= getBase() && aBottom <= getTop();

    public string toString() => FormattableString.Invariant(
        $"CYLINDER: Base: ({mBaseCenter.x}, {mBaseCenter.y}, {mBaseCenter.z}) Radius: {mRadius} Height: {mHeight}");
}
