/*
 * Reads, sets and turns the direction of a vector within a plane, and builds vectors from angles.
 * The radian methods do the work, and the degree ones convert through CMath. A turn reads the
 * current angle, adds to it and hands the sum to the setter, which rebuilds two components from
 * the length in that plane and keeps the third. The random vectors draw on the generator behind
 * CMath, so a call moves the seeded sequence on.
 */
namespace Quorvale.Foundation;

// Angles start at +x and, because y points down, grow clockwise on the screen. The XZ forms put z in the place of y.
public partial struct CVector
{
    /// <summary>
    /// Atan2 gives an angle from -π to π: (0, 1), which points down the screen, gives π/2.
    /// </summary>
    public readonly float getAngleRad() => MathF.Atan2(y, x);
    public readonly float getAngleRadXZ() => MathF.Atan2(z, x);
    public readonly float getAngleXZRad() => getAngleRadXZ();
    public readonly float getAngleDeg() => CMath.clampDeg(CMath.radToDeg(getAngleRad()));
    public readonly float getAngleXZDeg() => CMath.clampDeg(CMath.radToDeg(getAngleRadXZ()));
    public readonly int getAngledSector(float aOffset = 0) => CMath.getAngledSector(getAngleDeg(), aOffset);

    public void setAngleRad(float aAngleRad)
    {
        // The length has to be taken before x and y are replaced. z stays as it is, so (3, 4, 7)
        // set to angle 0 becomes (5, 0, 7). A vector with no length in the plane stays at zero,
        // and the angle is lost.
        float length = getLengthXY();
        setXY(MathF.Cos(aAngleRad) * length, MathF.Sin(aAngleRad) * length);
    }

    public void setAngleRadXZ(float aAngleRad)
    {
        // Measured over x and z only; y is written back unchanged.
        float length = getLengthXZ();
        setXYZ(MathF.Cos(aAngleRad) * length, y, MathF.Sin(aAngleRad) * length);
    }

    public void setAngleDeg(float aAngleDeg) => setAngleRad(CMath.degToRad(aAngleDeg));
    public void setAngleXZRad(float aAngleRad) => setAngleRadXZ(aAngleRad);
    public void setAngleXZDeg(float aAngleDeg) => setAngleRadXZ(CMath.degToRad(aAngleDeg));
    /// <summary>
    /// Replaces x and y whatever their old length, and carries over the current z, which
    /// getPolarVector alone would reset to 0.
    /// </summary>
    public void setPolarVector(float aAngleDeg, float aMagnitude) => this = getPolarVector(aAngleDeg, aMagnitude) with { z = z };

    /// <summary>
    /// A positive angle turns clockwise on the screen: (1, 0) turned by π/2 becomes (0, 1), apart
    /// from rounding.
    /// </summary>
    public void rotateXYRad(float aAngleRad) => setAngleRad(CMath.clampRad(getAngleRad() + aAngleRad));
    public void rotateXYDeg(float aAngleDeg) => rotateXYRad(CMath.degToRad(aAngleDeg));
    public void rotateXZRad(float aAngleRad) => setAngleRadXZ(CMath.clampRad(getAngleRadXZ() + aAngleRad));
    public void rotateXZDeg(float aAngleDeg) => rotateXZRad(CMath.degToRad(aAngleDeg));

    /// <summary>Turns by a random angle of up to half the error to either side.</summary>
    public void rotateXYDegWithError(float aAngleDegError) => rotateXYDeg(CMath.addError(0, aAngleDegError));

    /// <summary>
    /// Takes degrees, where fromRadians takes radians. The result lies in the XY plane, with z at
    /// 0.
    /// </summary>
    public static CVector getUnitVectorFromAngle(float aAngle) => fromRadians(CMath.degToRad(aAngle));
    public static CVector getVectorFromAngle(float aAngle) => getUnitVectorFromAngle(aAngle);
    public static CVector getPolarVector(float aAngleDeg, float aMagnitude) => getUnitVectorFromAngle(aAngleDeg) * aMagnitude;
    private static CVector fromRadians(float aAngleRad) => new(MathF.Cos(aAngleRad), MathF.Sin(aAngleRad));

    /// <summary>
    /// With y pointing down, right (1, 0) becomes (0, 1), which is down the screen. The z of this
    /// vector is dropped.
    /// </summary>
    public readonly CVector getPerpendicularVectorXYClockwise() => new(-y, x);
    public readonly CVector getPerpendicularVectorXYCounterclockwise() => new(y, -x);
    public readonly CVector getPerpendicularVectorXZClockwise() => new(z, x);

    /// <summary>1 when the other vector lies clockwise of this one, -1 when counter-clockwise, 0 when in line.</summary>
    public readonly int sign(CVector aVector) => getSide(aVector.dotProd(getPerpendicularVectorXYClockwise()));
    public readonly int signXZ(CVector aVector) => getSide(aVector.dotProd(getPerpendicularVectorXZClockwise()));
    /// <summary>
    /// The dot product grows with both lengths, so the tolerance is not an angle: (0.001, 0) and
    /// (0, 0.001) stand at right angles, yet their 0.000001 counts as in line.
    /// </summary>
    private static int getSide(float aDot) => MathF.Abs(aDot) <= EPSILON ? 0 : aDot > 0 ? 1 : -1;

    /// <summary>
    /// Rounding can put the dot product of two unit vectors just past 1, where Acos returns NaN,
    /// hence the clamp. The result runs from 0 to π and does not tell the side. A zero vector
    /// counts as pointing right, because getNormalized makes it so.
    /// </summary>
    public static float getAngleInRadiansBetween(CVector aVector1, CVector aVector2) =>
        MathF.Acos(CMath.clamp(aVector1.getNormalized().dotProd(aVector2.getNormalized()), -1f, 1f));

    public static float getAngleInDegreesBetween(CVector aVector1, CVector aVector2) =>
        CMath.radToDeg(getAngleInRadiansBetween(aVector1, aVector2));

    /// <summary>Positive when the second vector lies clockwise of the first; opposite vectors give +180.</summary>
    public static float getSignedAngleInDegreesBetween(CVector aVector1, CVector aVector2) =>
        getAngleInDegreesBetween(aVector1, aVector2) * (aVector1.sign(aVector2) < 0 ? -1 : 1);

    public static float getSignedAngleInDegreesBetweenXZ(CVector aVector1, CVector aVector2) =>
        getAngleInDegreesBetween(aVector1, aVector2) * (aVector1.signXZ(aVector2) < 0 ? -1 : 1);

    public readonly float getAngleInRadiansWith(CVector aVector) => getAngleInRadiansBetween(this, aVector);
    public readonly float getAngleInDegreesWith(CVector aVector) => getAngleInDegreesBetween(this, aVector);
    public readonly float getSignedAngleInDegreesWith(CVector aVector) => getSignedAngleInDegreesBetween(this, aVector);

    public static CVector getRandomVectorUnit2D() => fromRadians(CMath.randomFloatBetween(0, CMath.TWO_PI));
    public static CVector getRandomVector2D(float aLength) => getRandomVectorUnit2D() * aLength;

    /// <summary>The distance is what is uniform, so the results gather towards the centre.</summary>
    public static CVector getRandomVector2DInsideCircle(float aRadius) =>
        getRandomVectorUnit2D() * CMath.randomFloatBetween(0, aRadius);

    /// <summary>
    /// The offset has a z of 0, so the result keeps the height of the centre.
    /// </summary>
    public static CVector getRandomPositionInsideCircle(CVector aPos, float aRadius) => aPos + getRandomVector2DInsideCircle(aRadius);

    public static CVector getRandomVectorUnit3D()
    {
        // Calls the generator three times: for the direction, the radius and the sign of z. A
        // change to their number or order would shift the later draws of a seeded run.
        CVector direction = getRandomVectorUnit2D();
        // The root spreads the points evenly over the unit disc, and z then makes up the rest of
        // the length: a draw of 0.36 gives a radius of 0.6 and a z of 0.8 or -0.8.
        float radius = MathF.Sqrt(CMath.randomFloatBetween(0, 1));
        return (direction * radius) with { z = CMath.randomSign() * CMath.sqrt(1 - radius * radius) };
    }
}
