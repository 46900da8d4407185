namespace Quorvale.Engine;

// Positions are in world pixels: x to the right, y down the screen, z up from the ground.
public partial class CGameObject
{
    private const float APPROACH_PROBE = 0.01f;

    protected CVector mPos;
    protected CVector mPrevPos;

    public virtual void setX(float aX) => moveTo(mPos with { x = aX });
    public virtual void setY(float aY) => moveTo(mPos with { y = aY });
    public virtual void setZ(float aZ) => moveTo(mPos with { z = aZ });
    public virtual void setXY(float aX, float aY) => moveTo(new CVector(aX, aY, mPos.z));
    public virtual void setXYZ(float aX, float aY, float aZ) => moveTo(new CVector(aX, aY, aZ));
    public virtual void setPos(CVector aPos) => moveTo(aPos);

    /// <summary>Runs after every position setter, but not after a physics step.</summary>
    public virtual void onChangePosition() { }

    public void setPosPolar(float aAngleDeg, float aMagnitude, CVector aStartPoint) =>
        setPos(aStartPoint + CVector.getPolarVector(aAngleDeg, aMagnitude));

    /// <summary>Clamps x and y to the bounds this once, and switches the bounds check off.</summary>
    public void setPosWithBounds(CVector aPos)
    {
        mIgnoreBounds = true;
        moveTo(new CVector(CMath.clamp(aPos.x, mMinX, mMaxX), CMath.clamp(aPos.y, mMinY, mMaxY), aPos.z));
    }

    public void setCenteredOnScreen() => setPos(CCamera.inst().getScreenCenterPos());

    /// <summary>Moves without calling <see cref="onChangePosition"/>.</summary>
    public void translate(CVector aDisp) => mPos += aDisp;

    public virtual float getX() => mPos.x;
    public virtual float getY() => mPos.y;
    public float getZ() => mPos.z;
    public virtual CVector getPos() => mPos;
    public CVector getPosXY() => mPos with { z = 0 };
    public CVector getPrevPos() => mPrevPos;
    public void resetPrevPos() => mPrevPos = mPos;

    public float dist(float aX, float aY, float aZ) => mPos.dist(aX, aY, aZ);
    public float dist(CVector aPos) => mPos.dist(aPos);
    public float dist(CGameObject aGameObject) => mPos.dist(aGameObject);
    public float distSquared(float aX, float aY, float aZ) => mPos.distSquared(aX, aY, aZ);
    public float distSquared(CVector aPos) => mPos.distSquared(aPos);
    public float distSquared(CGameObject aGameObject) => mPos.distSquared(aGameObject);
    public float distXY(float aX, float aY) => mPos.distXY(aX, aY);
    public float distXY(CVector aPos) => mPos.distXY(aPos);
    public float distXY(CGameObject aGameObject) => mPos.distXY(aGameObject);
    public float distXYSquared(float aX, float aY) => mPos.distXYSquared(aX, aY);
    public float distXYSquared(CVector aPos) => mPos.distXYSquared(aPos);
    public float distXYSquared(CGameObject aGameObject) => mPos.distXYSquared(aGameObject);
    public float distXZ(CVector aPos) => mPos.distXZ(aPos);

    /// <summary>Degrees from +x to the target, positive clockwise.</summary>
    public float getSignedAngleTowards(CVector aPos) => CVector.getSignedAngleInDegreesBetween(CVector.RIGHT, aPos - mPos);

    public float getSignedAngleTowards(float aX, float aY) => getSignedAngleTowards(new CVector(aX, aY));
    public float getSignedAngleTowards(CGameObject aGameObject) => getSignedAngleTowards(aGameObject.getPos());

    public bool isApproachingObject(CVector aPos) =>
        !mVel.isZeroZero() && (mPos + mVel.getNormalized() * APPROACH_PROBE).distSquared(aPos) < mPos.distSquared(aPos);

    public bool isApproachingObject(CGameObject aObject) => isApproachingObject(aObject.getPos());

    /// <summary>Where velocity and acceleration alone would take the object.</summary>
    public virtual CVector getFuturePos(float aTime) => mPos + mVel * aTime + mAccel * (aTime * aTime / 2);

    // Seconds until a coordinate is reached, or -1: also when there is no acceleration on that axis.
    public virtual float timeToReachX(float aX) => timeToReach(mPos.x - aX, mVel.x, mAccel.x);
    public virtual float timeToReachY(float aY) => timeToReach(mPos.y - aY, mVel.y, mAccel.y);
    public float timeToReachZ(float aZ) => timeToReach(mPos.z - aZ, mVel.z, mAccel.z);

    private static float timeToReach(float aOffset, float aVel, float aAccel)
    {
        if (!CMath.solveQuadratic(aAccel / 2, aVel, aOffset, out float first, out float second)) return -1;
        return first > 0 ? first : second > 0 ? second : -1;
    }

    private void moveTo(CVector aPos)
    {
        mPos = aPos;
        onChangePosition();
    }
}
