/*
 * Decides whether two objects overlap, from their positions, sizes and mCollisionType. collidesXY
 * compares two circles by distance and reduces any other pairing to two boxes from getBox;
 * collides then adds the test in height, from z up to getTop. getCollisionRect hands out the same
 * box as a CRect. The push settings are only stored and returned here, and play no part in the
 * overlap tests.
 */
namespace Quorvale.Engine;

// The collision shape, immunity, and the settings by which managers push objects apart.
public partial class CGameObject
{
    public const int COLLISION_TYPE_CIRCLE = 0;
    /// <summary>
    /// The three rectangle types differ in where mPos sits: the centre, the top left corner, or the
    /// middle of the bottom edge.
    /// </summary>
    public const int COLLISION_TYPE_RECTANGLE_CENTER = 1;
    public const int COLLISION_TYPE_RECTANGLE_TOP_LEFT = 2;
    public const int COLLISION_TYPE_RECTANGLE_BOTTOM = 3;

    public const float DEFAULT_PUSH_RADIUS = 10;
    public const float NO_PUSH_FORCE = 0;
    public const float DEFAULT_PUSH_FORCE = 50;
    public const float HIGH_PUSH_FORCE = 300;
    public const float DEFAULT_PUSH_WEAKNESS = 1;
    public const float CANT_BE_PUSHED = 0;

    public const int TYPE_PUSH_NORMAL = 0;
    public const int TYPE_PUSH_VELOCITY = 1;
    public const int TYPE_PUSH_DISPLACEMENT = 2;
    public const int TYPE_PUSH_1_DOT = 3;
    public const int TYPE_PUSH_MAX_DIST_VEL = 4;
    public const int TYPE_PUSH_TANGENT = 5;

    /// <summary>How far, in radii, the square that stands in for a circle starts before its centre.</summary>
    private const float CIRCLE_SQUARE_OFFSET = 0.7f;

    protected int mCollisionType;
    /// <summary>
    /// Only circles use the radius and only rectangles use the width. The height is both the y size
    /// of a rectangle and, for circles too, the extent in z that getTop adds.
    /// </summary>
    protected int mRadius = 100;
    protected int mWidth = 100;
    protected int mHeight = 100;
    protected bool mIsImmune;
    protected float mImmunityTime;
    protected float mPushRadius = DEFAULT_PUSH_RADIUS;
    protected float mPushForce = DEFAULT_PUSH_FORCE;
    protected float mPushWeakness = DEFAULT_PUSH_WEAKNESS;
    protected int mPushType;
    private CRect? mRect;

    /// <summary>
    /// Integer division: a width of 101 gives 50, so a centred box runs from x - 50 to x + 51.
    /// </summary>
    protected int mHalfWidth => mWidth / 2;
    protected int mHalfHeight => mHeight / 2;

    public void setCollisionType(int aCollisionType) => mCollisionType = aCollisionType;
    public int getCollisionType() => mCollisionType;
    public void setRadius(int aRadius) => mRadius = aRadius;
    public int getRadius() => mRadius;
    public virtual void setWidth(int aWidth) => mWidth = aWidth;
    public virtual int getWidth() => mWidth;
    public virtual void setHeight(int aHeight) => mHeight = aHeight;
    public virtual int getHeight() => mHeight;
    public float getTop() => mPos.z + mHeight;

    /// <summary>Immunity without a time lasts until it is cleared.</summary>
    public void setImmune(bool aIsImmune) => mIsImmune = aIsImmune;

    public bool isImmune() => mIsImmune;
    /// <summary>
    /// A time of zero or less ends immunity at once, even one given by setImmune, which itself
    /// leaves the stored time alone.
    /// </summary>
    public void setImmunityTime(float aImmunityTime) => (mImmunityTime, mIsImmune) = (aImmunityTime, aImmunityTime > 0);
    public float getImmunityTime() => mImmunityTime;

    /// <summary>Both objects are taken to have this one's kind of shape, each in its own size.</summary>
    public bool collidesXY(CGameObject aGameObject)
    {
        if (mIsImmune || aGameObject.mIsImmune) return false;
        // Squares are compared to spare a square root. The test is strict: radii 30 and 20 at
        // distance 50 give 2500 < 2500, so circles that just touch do not collide.
        if (mCollisionType == COLLISION_TYPE_CIRCLE && aGameObject.mCollisionType == COLLISION_TYPE_CIRCLE)
            return distXYSquared(aGameObject) < (mRadius + aGameObject.mRadius).squared();

        // The other object's own type is ignored here, so for two objects of different types the
        // answer can change when they swap roles.
        var (x1, y1, width1, height1) = getBox(mCollisionType);
        var (x2, y2, width2, height2) = aGameObject.getBox(mCollisionType);
        return CMath.rectRectCollision(x1, y1, width1, height1, x2, y2, width2, height2);
    }

    /// <summary>Also asks that the two overlap in height, ends included.</summary>
    public bool collides(CGameObject aGameObject) =>
        collidesXY(aGameObject) && mPos.z <= aGameObject.getTop() && aGameObject.getZ() <= getTop();

    /// <summary>The same rectangle is refilled by every call.</summary>
    public CRect getCollisionRect()
    {
        var (x, y, width, height) = getBox(mCollisionType);
        // Made on the first call, so an object never asked for its rectangle carries none. A
        // caller that needs the values for longer must copy them.
        mRect ??= new CRect();
        mRect.set(x, y, width, height);
        return mRect;
    }

    public void setPushCondition(float aPushForce, float aPushRadius, float aPushWeakness) =>
        (mPushForce, mPushRadius, mPushWeakness) = (aPushForce, aPushRadius, aPushWeakness);

    public void setPushRadius(float aPushRadius) => mPushRadius = aPushRadius;
    public float getPushRadius() => mPushRadius;
    public void setPushForce(float aPushForce) => mPushForce = aPushForce;
    public float getPushForce() => mPushForce;
    public void setPushWeakness(float aPushWeakness) => mPushWeakness = aPushWeakness;
    public float getPushWeakness() => mPushWeakness;
    public void setPushType(int aPushType) => mPushType = aPushType;
    public int getPushType() => mPushType;

    /// <summary>
    /// Gives the top left corner and the size. The bottom type at (200, 300) with width 100 and
    /// height 60 gives (150, 240, 100, 60); an unknown type gives an empty box at the origin.
    /// </summary>
    private (float X, float Y, float Width, float Height) getBox(int aCollisionType) => aCollisionType switch
    {
        COLLISION_TYPE_CIRCLE =>
            (mPos.x - CIRCLE_SQUARE_OFFSET * mRadius, mPos.y - CIRCLE_SQUARE_OFFSET * mRadius, 2 * mRadius, 2 * mRadius),
        COLLISION_TYPE_RECTANGLE_CENTER => (mPos.x - mHalfWidth, mPos.y - mHalfHeight, mWidth, mHeight),
        COLLISION_TYPE_RECTANGLE_TOP_LEFT => (mPos.x, mPos.y, mWidth, mHeight),
        COLLISION_TYPE_RECTANGLE_BOTTOM => (mPos.x - mHalfWidth, mPos.y - mHeight, mWidth, mHeight),
        _ => default,
    };
}
