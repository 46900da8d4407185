namespace Quorvale.Foundation;

/// <summary>A plane through a point, as used for nets and walls. The normal is kept as given, not normalised.</summary>
public class CPlane(CVector aPos, CVector aNormal)
{
    public CVector mPos = aPos;
    public CVector mNormal = aNormal;

    public CPlane() : this(CVector.ZERO, CVector.RIGHT) { }
    public CPlane(float aX, float aY, float aZ, CVector aNormal) : this(new CVector(aX, aY, aZ), aNormal) { }
    public CPlane(CPlane aPlane) : this(aPlane.mPos, aPlane.mNormal) { }

    public void set(CPlane aPlane) => (mPos, mNormal) = (aPlane.mPos, aPlane.mNormal);
    public void setPos(CVector aPos) => mPos = aPos;
    public CVector getPos() => mPos;
    public void setNormal(CVector aNormal) => mNormal = aNormal;
    public CVector getNormal() => mNormal;

    /// <summary>For a unit normal, the part of a vector that lies in the plane.</summary>
    public CVector projectVectorInPlane(CVector aVector) => mNormal.crossProd(aVector.crossProd(mNormal));
}
