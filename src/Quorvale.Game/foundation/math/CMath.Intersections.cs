namespace Quorvale.Foundation;

public static partial class CMath
{
    private const float EPSILON_PARALLEL = 0.000001f;

    // Scratch polygons: fill one right before calling isPointInPolygon.
    public static readonly CVector[] mPolygon3 = new CVector[3];
    public static readonly CVector[] mPolygon4 = new CVector[4];

    /// <summary>Edges count as inside.</summary>
    public static bool pointInRect(float aX, float aY, float aRectX, float aRectY, float aRectWidth, float aRectHeight) =>
        isBetween(aX, aRectX, aRectX + aRectWidth) && isBetween(aY, aRectY, aRectY + aRectHeight);

    public static bool isPointInsideRect(float aX, float aY, float aXRect, float aYRect, float aWidthRect, float aHeightRect) =>
        pointInRect(aX, aY, aXRect, aYRect, aWidthRect, aHeightRect);

    /// <summary>Rectangles that only share an edge do not collide.</summary>
    public static bool rectRectCollision(float aX1, float aY1, float aW1, float aH1, float aX2, float aY2, float aW2, float aH2) =>
        aX1 < aX2 + aW2 && aX2 < aX1 + aW1 && aY2 < aY1 + aH1 && aY1 < aY2 + aH2;

    /// <summary>The even-odd test in XY.</summary>
    public static bool isPointInPolygon(CVector aPoint, ReadOnlySpan<CVector> aPolygon)
    {
        bool inside = false;
        for (int i = 0, j = aPolygon.Length - 1; i < aPolygon.Length; j = i++)
        {
            CVector a = aPolygon[i], b = aPolygon[j];
            bool spansPoint = (aPoint.y < b.y) != (aPoint.y < a.y);
            if (spansPoint && aPoint.x < a.x + (aPoint.y - a.y) * (b.x - a.x) / (b.y - a.y)) inside = !inside;
        }
        return inside;
    }

    /// <summary>The first hit of a ray with a sphere; for a ray that starts inside, that is where it leaves.</summary>
    public static bool findRaySphereIntersection(CVector aRayStart, CVector aRayDir, CVector aSphereCenter, float aSphereRadius,
        out float aIntersectionDistance, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        (aIntersectionDistance, aIntersectionPoint, aIntersectionNormal) = (0, default, default);
        CVector offset = aRayStart - aSphereCenter;
        CVector direction = aRayDir.getNormalized();
        bool crosses = solveQuadratic(direction.getLengthSquared(), 2 * direction.dotProd(offset),
            offset.getLengthSquared() - aSphereRadius.squared(), out float far, out float near);
        if (!crosses || far < 0) return false;

        aIntersectionDistance = near < 0 ? far : near;
        aIntersectionPoint = aRayStart + direction * aIntersectionDistance;
        aIntersectionNormal = (aIntersectionPoint - aSphereCenter).getNormalized();
        return true;
    }

    /// <summary>True when the segment crosses the sphere's surface or lies wholly inside it.</summary>
    public static bool findSegmentSphereIntersection(CVector aSegmentStart, CVector aSegmentEnd, CVector aSphereCenter,
        float aSphereRadius, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        CVector segment = aSegmentEnd - aSegmentStart;
        bool rayHits = findRaySphereIntersection(aSegmentStart, segment, aSphereCenter, aSphereRadius,
            out float distance, out aIntersectionPoint, out aIntersectionNormal);
        if (rayHits && distance < segment.getLength()) return true;

        return max(distSquared(aSegmentStart, aSphereCenter), distSquared(aSegmentEnd, aSphereCenter)) < aSphereRadius.squared();
    }

    /// <summary>Where the segments AB and CD cross in XY, ends included; z is taken along AB.</summary>
    public static bool findIntersectionXY(CVector aA, CVector aB, CVector aC, CVector aD, out CVector aResult)
    {
        aResult = default;
        CVector ab = aB - aA, cd = aD - aC, ca = aA - aC;
        float denominator = ab.x * cd.y - ab.y * cd.x;
        if (denominator == 0) return false;

        float alongCD = (ab.x * ca.y - ab.y * ca.x) / denominator;
        float alongAB = (ca.y * cd.x - ca.x * cd.y) / denominator;
        if (!isBetween(alongCD, 0, 1) || !isBetween(alongAB, 0, 1)) return false;

        aResult = aA + ab * alongAB;
        return true;
    }

    /// <summary>Where a segment crosses a plane.</summary>
    public static bool getIntersection(CVector aSegmentA, CVector aSegmentB, CVector aPlanePoint, CVector aPlaneNormal,
        out CVector aResult)
    {
        aResult = default;
        CVector segment = aSegmentB - aSegmentA;
        float denominator = aPlaneNormal.dotProd(segment);
        if (abs(denominator) < EPSILON_PARALLEL) return false;

        float along = -aPlaneNormal.dotProd(aSegmentA - aPlanePoint) / denominator;
        if (!isBetween(along, 0, 1)) return false;

        aResult = aSegmentA + segment * along;
        return true;
    }

    /// <summary>Taking the normal into account makes the plane one-sided: only a segment that runs against it can hit.</summary>
    public static bool getIntersection(CVector aSegmentA, CVector aSegmentB, CPlane aPlane, out CVector aResult,
        bool aTakeNormalIntoAccount = false)
    {
        aResult = default;
        if (aTakeNormalIntoAccount && (aSegmentB - aSegmentA).dotProd(aPlane.getNormal()) > 0) return false;
        return getIntersection(aSegmentA, aSegmentB, aPlane.getPos(), aPlane.getNormal(), out aResult);
    }

    /// <summary>The distance in XY from a point to the endless straight line through two others.</summary>
    public static float distToRect2(CVector aPoint, CVector aRectPoint1, CVector aRectPoint2)
    {
        CVector line = aRectPoint2 - aRectPoint1, offset = aPoint - aRectPoint1;
        float length = line.getLengthXY();
        return length == 0 ? offset.getLengthXY() : abs(line.x * offset.y - line.y * offset.x) / length;
    }

    /// <summary>The launch velocity that climbs to a height and lands on the destination, under a negative acceleration.</summary>
    public static CVector findVelToDoParableBetweenTwoPoints(CVector aInitialPos, CVector aDestPos, float aMaxHeight, float aAccelZ)
    {
        float velZ = sqrt(-2 * aAccelZ * aMaxHeight);
        if (velZ == 0) return CVector.ZERO;

        CVector way = aDestPos - aInitialPos;
        float flightTime = -2 * velZ / aAccelZ;
        return CVector.getPolarVector(way.getAngleDeg(), way.getLength() / flightTime) with { z = velZ };
    }
}
