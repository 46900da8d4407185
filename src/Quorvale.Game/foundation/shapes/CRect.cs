/*
 * Holds a rectangle as a corner and a size and works out the right and bottom edges on demand, so
 * moving the corner carries the whole rectangle along. The copying and corner constructors go
 * through set, and the point tests all end in one CMath call. Y grows downwards: the bottom is the
 * top plus the height.
 */
namespace Quorvale.Foundation;

/// <summary>An upright rectangle given by its top-left corner and its size.</summary>
public class CRect(float aX, float aY, float aWidth, float aHeight)
{
    public float mX = aX;
    public float mY = aY;
    public float mWidth = aWidth;
    public float mHeight = aHeight;

    public CRect() : this(0, 0, 0, 0) { }
    public CRect(CRect aRect) : this() => set(aRect);
    /// <summary>
    /// Corners (5,1) and (2,7) give x 2, y 1, width 3 and height 6, so the size is not negative
    /// here.
    /// </summary>
    public CRect(CVector aTopLeft, CVector aDownRight) : this() => set(aTopLeft, aDownRight);

    public void set(float aX, float aY, float aWidth, float aHeight) => (mX, mY, mWidth, mHeight) = (aX, aY, aWidth, aHeight);
    public void set(CRect aRect) => set(aRect.mX, aRect.mY, aRect.mWidth, aRect.mHeight);

    /// <summary>From two opposite corners, in any order.</summary>
    public void set(CVector aTopLeft, CVector aDownRight) =>
        set(CMath.min(aTopLeft.x, aDownRight.x), CMath.min(aTopLeft.y, aDownRight.y),
            CMath.abs(aDownRight.x - aTopLeft.x), CMath.abs(aDownRight.y - aTopLeft.y));

    public float getX() => mX;
    /// <summary>
    /// Moves the left edge and, as the width stays, the right edge with it.
    /// </summary>
    public void setX(float aX) => mX = aX;
    public float getY() => mY;
    public void setY(float aY) => mY = aY;
    public void setXY(float aX, float aY) => (mX, mY) = (aX, aY);
    public CVector getPos() => new(mX, mY);
    public void setPos(CVector aPos) => setXY(aPos.x, aPos.y);
    public float getWidth() => mWidth;
    public void setWidth(float aWidth) => mWidth = aWidth;
    public float getHeight() => mHeight;
    public void setHeight(float aHeight) => mHeight = aHeight;

    public float getLeft() => mX;
    public float getRight() => mX + mWidth;
    public float getTop() => mY;
    public float getBottom() => mY + mHeight;

    /// <summary>Edges count as inside.</summary>
    public bool contains(float aX, float aY) => CMath.pointInRect(aX, aY, mX, mY, mWidth, mHeight);
    public bool contains(CVector aPoint) => contains(aPoint.x, aPoint.y);
    public bool isPointInside(float aX, float aY) => contains(aX, aY);
    public bool isPointInside(CVector aPoint) => contains(aPoint);

    public bool collides(CRect aRect) =>
        CMath.rectRectCollision(mX, mY, mWidth, mHeight, aRect.mX, aRect.mY, aRect.mWidth, aRect.mHeight);

    public void translate(float aX, float aY) => setXY(mX + aX, mY + aY);
    public void translate(CVector aDisplacementVector) => translate(aDisplacementVector.x, aDisplacementVector.y);

    /// <summary>Clips to the bounds. A rectangle outside them ends with a negative size.</summary>
    public void truncate(float aMinX, float aMinY, float aMaxX, float aMaxY)
    {
        // Left and top are fixed first because the new size is measured from them, and the old
        // right and bottom are read before set stores anything. X 0 with width 10, clipped to
        // 4..8, gives x 4 and width 4; clipped to 20..30 it gives x 20 and width -10.
        float left = CMath.max(mX, aMinX), top = CMath.max(mY, aMinY);
        set(left, top, CMath.min(getRight(), aMaxX) - left, CMath.min(getBottom(), aMaxY) - top);
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the system's culture.
    /// </summary>
    public string toString() => FormattableString.Invariant($"[CRect: top left:({mX},{mY}) bottom right:({getRight()},{getBottom()})]");
}
