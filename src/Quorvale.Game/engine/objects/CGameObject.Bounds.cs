/*
 * Keeps an object inside a box of limits on x, y and z. checkBounds compares mPos with the six
 * limits, puts the object on a limit it has reached, or on the opposite one when wrapping, and
 * then lets mBoundAction decide what becomes of its movement or life. It moves the object through
 * setX, setY and setZ, so onChangePosition runs for each correction. The limits start at plus and
 * minus NO_LIMIT and the action at BOUND_ACTION_NONE, so an action has to be set before
 * checkBounds does anything.
 */
namespace Quorvale.Engine;

public partial class CGameObject
{
    public const int BOUND_ACTION_NONE = 0;
    public const int BOUND_ACTION_WRAP = 1;
    public const int BOUND_ACTION_BOUNCE = 2;
    public const int BOUND_ACTION_STOP = 3;
    public const int BOUND_ACTION_DIE = 4;
    public const int BOUND_ACTION_LIMIT_ONLY = 5;

    protected float mMinX = -NO_LIMIT;
    protected float mMaxX = NO_LIMIT;
    protected float mMinY = -NO_LIMIT;
    protected float mMaxY = NO_LIMIT;
    protected float mFloorZ = -NO_LIMIT;
    protected float mCeilZ = NO_LIMIT;
    /// <summary>
    /// checkBounds does not read this flag, so a caller that wants it honoured tests it first;
    /// setPosWithBounds turns it on.
    /// </summary>
    protected bool mIgnoreBounds;
    protected int mBoundAction;
    /// <summary>
    /// Despite the XY in its name, this scales the rebound on z as well.
    /// </summary>
    protected float mSpeedXYLostMultiplierWhenBounce = 1;

    /// <summary>
    /// Leaving out the last two arguments lifts any floor and ceiling set earlier.
    /// </summary>
    public void setBounds(float aMinX, float aMinY, float aMaxX, float aMaxY, float aFloorZ = -NO_LIMIT, float aCeilZ = NO_LIMIT)
    {
        setBoundsXY(aMinX, aMinY, aMaxX, aMaxY);
        setBoundsZ(aFloorZ, aCeilZ);
    }

    public void setBoundsXY(float aMinX, float aMinY, float aMaxX, float aMaxY) =>
        (mMinX, mMinY, mMaxX, mMaxY) = (aMinX, aMinY, aMaxX, aMaxY);

    public void setBoundsZ(float aFloorZ, float aCeilZ) => (mFloorZ, mCeilZ) = (aFloorZ, aCeilZ);
    public virtual void setMinX(float aMinX) => mMinX = aMinX;
    public virtual void setMaxX(float aMaxX) => mMaxX = aMaxX;
    public void setMinY(float aMinY) => mMinY = aMinY;
    public void setMaxY(float aMaxY) => mMaxY = aMaxY;
    public float getMinX() => mMinX;
    public float getMaxX() => mMaxX;
    public float getMinY() => mMinY;
    public float getMaxY() => mMaxY;

    public virtual void setBoundAction(int aBoundAction, float aSpeedXYLostMultiplierWhenBounce = 1) =>
        (mBoundAction, mSpeedXYLostMultiplierWhenBounce) = (aBoundAction, aSpeedXYLostMultiplierWhenBounce);

    public int getBoundAction() => mBoundAction;
    public void setIgnoreBounds(bool aBool) => mIgnoreBounds = aBool;
    public bool getIgnoreBounds() => mIgnoreBounds;

    public bool isTouchingUp(float aPosY) => aPosY <= mMinY;
    public bool isTouchingDown(float aPosY) => aPosY >= mMaxY;
    public bool isTouchingLeft(float aPosX) => aPosX <= mMinX;
    public bool isTouchingRight(float aPosX) => aPosX >= mMaxX;

    /// <summary>A position exactly on a bound counts as outside.</summary>
    public void checkBounds(float aDeltaTime)
    {
        if (mBoundAction == BOUND_ACTION_NONE) return;

        // All six tests come before any setter. With limits 0 and 100, x = -3 wraps to 100;
        // testing the right side after that would send it straight on to 0.
        bool left = isTouchingLeft(mPos.x), right = isTouchingRight(mPos.x);
        bool up = isTouchingUp(mPos.y), down = isTouchingDown(mPos.y);
        bool ceiling = mPos.z >= mCeilZ, floor = mPos.z <= mFloorZ;
        if (!(left || right || up || down || ceiling || floor)) return;

        bool wraps = mBoundAction == BOUND_ACTION_WRAP;
        if (left) setX(wraps ? mMaxX : mMinX);
        if (right) setX(wraps ? mMinX : mMaxX);
        if (up) setY(wraps ? mMaxY : mMinY);
        if (down) setY(wraps ? mMinY : mMaxY);
        if (ceiling) setZ(wraps ? mFloorZ : mCeilZ);
        if (floor) setZ(wraps ? mCeilZ : mFloorZ);

        // BOUND_ACTION_LIMIT_ONLY matches none of these cases: the position is held at the limit
        // and the velocity stays as it was.
        if (mBoundAction == BOUND_ACTION_BOUNCE) bounceOffBounds(left || right, up || down, ceiling || floor, aDeltaTime);
        if (mBoundAction is BOUND_ACTION_STOP or BOUND_ACTION_DIE) stopMove();
        if (mBoundAction == BOUND_ACTION_DIE) setDead(true);
    }

    private void bounceOffBounds(bool aOnX, bool aOnY, bool aOnZ, float aDeltaTime)
    {
        // Half a step of acceleration is taken back first, or every bounce would gain energy.
        if (aOnX) setVelX(getRebound(mVel.x, mAccel.x));
        if (aOnY) setVelY(getRebound(mVel.y, mAccel.y));
        if (aOnZ) setVelZ(getRebound(mVel.z, mAccel.z));

        // With velocity 100, acceleration 600, a step of 0.1 and a multiplier of 0.5 this gives
        // -0.5 * (100 - 30) = -35.
        float getRebound(float aVel, float aAccel) => -mSpeedXYLostMultiplierWhenBounce * (aVel - aAccel * aDeltaTime / 2);
    }
}
