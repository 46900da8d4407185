/*
 * Carries the arithmetic behind positions and movement. The readonly methods return a result and
 * leave the vector alone, while the others overwrite it, often by assigning the result of an
 * operator or a readonly method to this. Distances go to CMath, whose 3D forms come back here for
 * the length. Comparison comes in two kinds, tolerant for == and exact for Equals. Normalising and
 * setting a length give a zero vector a chosen direction instead of dividing by zero.
 */
namespace Quorvale.Foundation;

/// <summary>
/// Three floats for a position, velocity, direction or size: x to the right, y down the screen, z up from the ground.
/// It is a mutable value, so <c>getPos().normalize()</c> changes only a copy.
/// </summary>
public partial struct CVector : IEquatable<CVector>
{
    /// <summary>
    /// In equals and isZero the tolerance applies to each component on its own, not to the distance
    /// between two vectors.
    /// </summary>
    public const float EPSILON = CMath.EPSILON;

    /// <summary>
    /// Each read builds a new value, so a caller that changes what it got does not alter the
    /// constant.
    /// </summary>
    public static CVector RIGHT => new(1, 0, 0);
    public static CVector LEFT => new(-1, 0, 0);
    /// <summary>
    /// Negative, because y grows down the screen. Up from the ground is FORWARD_Z.
    /// </summary>
    public static CVector UP => new(0, -1, 0);
    public static CVector DOWN => new(0, 1, 0);
    public static CVector ZERO => default;
    public static CVector FORWARD_Z => new(0, 0, 1);

    public float x;
    public float y;
    public float z;

    public CVector(float aX, float aY, float aZ = 0) => (x, y, z) = (aX, aY, aZ);
    public CVector(CVector aVector) => this = aVector;

    public static CVector newCVector() => default;
    public static CVector newCVector(float aX, float aY, float aZ) => new(aX, aY, aZ);
    public static CVector newCVector(CVector aVector) => aVector;
    /// <summary>
    /// Red, green and blue become x, y and z; the alpha is dropped.
    /// </summary>
    public static CVector newCVector(Color aColor) => new(aColor.R, aColor.G, aColor.B);
    public static CVector toCVector(System.Numerics.Vector3 aVector) => new(aVector.X, aVector.Y, aVector.Z);

    public readonly CVector clone() => this;
    public void set(CVector aVector) => this = aVector;
    public void setXYZ(float aX, float aY, float aZ) => (x, y, z) = (aX, aY, aZ);
    public void setXY(float aX, float aY) => (x, y) = (aX, aY);
    public void setZero() => this = default;

    public static CVector operator +(CVector a, CVector b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static CVector operator -(CVector a, CVector b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static CVector operator -(CVector a) => new(-a.x, -a.y, -a.z);
    public static CVector operator *(CVector a, float s) => new(a.x * s, a.y * s, a.z * s);

    /// <summary>Dividing by zero gives the zero vector.</summary>
    public static CVector operator /(CVector a, float s) => s == 0 ? default : new(a.x / s, a.y / s, a.z / s);

    public void add(CVector aVector) => this += aVector;
    public void add(float aX, float aY, float aZ) => this += new CVector(aX, aY, aZ);
    public void sub(CVector aVector) => this -= aVector;
    public void sub(float aX, float aY, float aZ) => this -= new CVector(aX, aY, aZ);
    public void mul(float aScalar) => this *= aScalar;

    /// <summary>Dividing by zero leaves the vector as it is.</summary>
    public void div(float aScalar)
    {
        // The guard is needed because the / operator turns a division by zero into the zero
        // vector, which would wipe this one.
        if (aScalar != 0) this /= aScalar;
    }

    public void reverse() => this = -this;
    public readonly CVector getReversed() => -this;
    public static CVector lerp(CVector aVector1, CVector aVector2, float aT) => CMath.lerp(aVector1, aVector2, aT);

    /// <summary>
    /// NaN is unequal to everything here, itself included. The tolerance does not chain: with x at
    /// 0, 0.000008 and 0.000016, neighbours are equal but the first and the last are not.
    /// </summary>
    public readonly bool equals(CVector aVector) =>
        MathF.Abs(x - aVector.x) < EPSILON && MathF.Abs(y - aVector.y) < EPSILON && MathF.Abs(z - aVector.z) < EPSILON;

    /// <summary>
    /// Not interchangeable with Equals: vectors 0.000005 apart are equal here, yet they are two
    /// separate keys in a dictionary or set.
    /// </summary>
    public static bool operator ==(CVector a, CVector b) => a.equals(b);
    public static bool operator !=(CVector a, CVector b) => !a.equals(b);

    // Collections need an equality that agrees with the hash code, so these two are exact where == is tolerant.
    public readonly bool Equals(CVector aOther) => (x, y, z).Equals((aOther.x, aOther.y, aOther.z));
    public override readonly bool Equals(object? aOther) => aOther is CVector other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    /// <summary>
    /// A very short vector passes this test while getNormalized, which looks for a length of
    /// exactly 0, may still find its direction. isZeroZero is the exact test.
    /// </summary>
    public readonly bool isZero() => MathF.Abs(x) <= EPSILON && MathF.Abs(y) <= EPSILON && MathF.Abs(z) <= EPSILON;
    public readonly bool isZeroZero() => x == 0 && y == 0 && z == 0;
    public readonly bool isNormalized() => MathF.Abs(getLength() - 1) <= EPSILON;

    public readonly float getLength() => MathF.Sqrt(getLengthSquared());
    /// <summary>
    /// The squares overflow to infinity for components beyond about 1.8E19, so a vector holding
    /// CMath.INFINITY has an infinite length.
    /// </summary>
    public readonly float getLengthSquared() => x * x + y * y + z * z;
    /// <summary>
    /// z is ignored, which makes this the length over the ground.
    /// </summary>
    public readonly float getLengthXY() => MathF.Sqrt(getLengthXYSquared());
    public readonly float getLengthXYSquared() => x * x + y * y;
    public readonly float getLengthXZ() => MathF.Sqrt(x * x + z * z);

    /// <summary>The zero vector has no direction and is taken to point right.</summary>
    public readonly CVector getNormalized()
    {
        // Components so small that their squares underflow to 0 land in the zero case too.
        float length = getLength();
        return length == 0 ? RIGHT : new CVector(x / length, y / length, z / length);
    }

    public void normalize() => this = getNormalized();
    /// <summary>
    /// A zero vector becomes (aLength, 0, 0), since getNormalized points it right. A negative
    /// length turns the vector round.
    /// </summary>
    public void setLength(float aLength) => this = getNormalized() * aLength;

    public void setLengthXY(float aLength)
    {
        // Works in the plane alone and keeps z: (3, 4, 7) set to 10 becomes (6, 8, 7).
        float length = getLengthXY();
        // With no direction in the plane the division would give NaN, so the length goes along +x,
        // as in getNormalized.
        if (length == 0) setXY(aLength, 0);
        else setXY(x / length * aLength, y / length * aLength);
    }

    public void truncate(float aMax)
    {
        // Comparing squares saves a root, and a vector within the limit stays exactly as it is.
        // (3, 4, 0) cut to 2.5 compares 25 with 6.25 and becomes (1.5, 2, 0). The limit must not
        // be negative: squaring hides its sign, and setLength would then reverse the vector.
        if (getLengthSquared() > aMax * aMax) setLength(aMax);
    }

    public void truncateXY(float aMax)
    {
        // Caps the movement over the ground and leaves z as it was, so a rise or fall keeps its
        // speed.
        if (getLengthXYSquared() > aMax * aMax) setLengthXY(aMax);
    }

    /// <summary>
    /// Follows the rule of truncate, but returns the result and leaves this vector alone.
    /// </summary>
    public readonly CVector getTruncated(float aMax) => getLengthSquared() > aMax * aMax ? getNormalized() * aMax : this;

    /// <summary>
    /// Includes z, so a test within the XY plane needs z at 0 in at least one of the two vectors,
    /// as getPerpendicularVectorXYClockwise provides.
    /// </summary>
    public readonly float dotProd(CVector aVector) => x * aVector.x + y * aVector.y + z * aVector.z;
    public static float dotProd(CVector aVector1, CVector aVector2) => aVector1.dotProd(aVector2);

    /// <summary>
    /// Swapping the vectors reverses the result. Right crossed with down gives (0, 0, 1), which is
    /// up from the ground.
    /// </summary>
    public readonly CVector crossProd(CVector aVector) =>
        new(y * aVector.z - z * aVector.y, z * aVector.x - x * aVector.z, x * aVector.y - y * aVector.x);

    public static CVector crossProd(CVector aVector1, CVector aVector2) => aVector1.crossProd(aVector2);

    /// <summary>The mirror image of a vector in a surface, given the surface's unit normal.</summary>
    public static CVector reflect(CVector aVector, CVector aNormal) => aVector - aNormal * (2 * aVector.dotProd(aNormal));

    public readonly float dist(float aX, float aY, float aZ) => CMath.dist(x, y, z, aX, aY, aZ);
    public readonly float dist(CVector aPos) => CMath.dist(this, aPos);
    public readonly float dist(CGameObject aObject) => CMath.dist(this, aObject.getPos());
    public readonly float distSquared(float aX, float aY, float aZ) => CMath.distSquared(x, y, z, aX, aY, aZ);
    public readonly float distSquared(CVector aPos) => CMath.distSquared(this, aPos);
    public readonly float distSquared(CGameObject aObject) => CMath.distSquared(this, aObject.getPos());
    public readonly float distXY(float aX, float aY) => CMath.distXY(x, y, aX, aY);
    public readonly float distXY(CVector aPos) => CMath.distXY(this, aPos);
    public readonly float distXY(CGameObject aObject) => CMath.distXY(this, aObject.getPos());
    public readonly float distXYSquared(float aX, float aY) => CMath.distXYSquared(x, y, aX, aY);
    public readonly float distXYSquared(CVector aPos) => CMath.distXYSquared(this, aPos);
    public readonly float distXYSquared(CGameObject aObject) => CMath.distXYSquared(this, aObject.getPos());
    public readonly float distXZ(float aX, float aZ) => CMath.distXZ(x, z, aX, aZ);
    public readonly float distXZ(CVector aPos) => CMath.distXZ(this, aPos);
    public readonly float distXZSquared(float aX, float aZ) => CMath.distXZSquared(x, z, aX, aZ);
    public readonly float distXZSquared(CVector aPos) => CMath.distXZSquared(this, aPos);

    /// <summary>
    /// Invariant formatting writes a decimal point whatever the culture of the machine.
    /// </summary>
    public readonly string toString() => FormattableString.Invariant($"[(x:{x} y:{y} z:{z}]");
    public override readonly string ToString() => toString();
}
