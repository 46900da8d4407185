/*
 * Models a ball-shaped volume with z as its height axis and tests overlap by comparing squared
 * distances, which needs no square root; the test against a cylinder is left to the cylinder.
 */
namespace Quorvale.Foundation;

/// <summary>The collision volume of the ball and of heads.</summary>
public class CSphere(CVector aPosition, float aRadius)
{
    public CVector mCenter = aPosition;
    public float mRadius = aRadius;

    public CSphere() : this(CVector.ZERO, 1) { }

    public void set(CSphere aSphere) => (mCenter, mRadius) = (aSphere.mCenter, aSphere.mRadius);
    public void setXYZ(float aX, float aY, float aZ) => mCenter.setXYZ(aX, aY, aZ);
    public void setPos(CVector aPos) => mCenter = aPos;
    public CVector getPos() => mCenter;
    public CVector getCenter() => mCenter;
    public void setRadius(float aRadius) => mRadius = aRadius;
    public float getRadius() => mRadius;
    public float getTop() => mCenter.z + mRadius;
    public float getBottom() => mCenter.z - mRadius;

    /// <summary>
    /// Strictly less, so a point on the surface is outside and a zero radius contains nothing.
    /// </summary>
    public bool isPointInside(CVector aPoint) => mCenter.distSquared(aPoint) < mRadius.squared();
    /// <summary>
    /// Radii 1 and 2 collide below a squared distance of 9; spheres that only touch do not.
    /// </summary>
    public bool collides(CSphere aSphere) => mCenter.distSquared(aSphere.mCenter) < (mRadius + aSphere.mRadius).squared();
    public bool collides(CCylinder aCylinder) => aCylinder.collides(this);
}
