namespace Quorvale.Foundation;

// Angles are in degrees unless the name says radians; positive turns are clockwise on the screen.
public static partial class CMath
{
    public const float PI = MathF.PI;
    public const float NEG_PI = -PI;
    public const float TWO_PI = 2 * PI;
    public const float NEG_TWO_PI = -TWO_PI;
    public const float PI_DIV2 = PI / 2;
    public const float PI_DIV4 = PI / 4;
    public const float PI_DIV8 = PI / 8;
    public const float RAD_TO_DEG = 57.295776f;
    public const float DEG_TO_RAD = 0.017453292f;

    public static float cos(float aAngleRad) => MathF.Cos(aAngleRad);
    public static float sin(float aAngleRad) => MathF.Sin(aAngleRad);
    public static float tan(float aAngleRad) => MathF.Tan(aAngleRad);
    public static float radToDeg(float aAngleRad) => aAngleRad * RAD_TO_DEG;
    public static float degToRad(float aAngleDeg) => aAngleDeg * DEG_TO_RAD;

    /// <summary>The same direction in [-π, π].</summary>
    public static float clampRad(float aRadAngle) => wrapOnce(aRadAngle % TWO_PI, PI);

    /// <summary>The same direction in [0, 360).</summary>
    public static float clampDeg(float aDegAngle) => aDegAngle is >= 0 and < 360 ? aDegAngle : mod(aDegAngle, 360f);

    public static float clampDegBetween180AndMinus180(float aDegAngle) => wrapOnce(aDegAngle % 360, 180);

    /// <summary>The unsigned shortest turn, 0 to 180.</summary>
    public static float differenceBetweenAngles(float aFirstAngle, float aSecondAngle) =>
        abs(clampDegBetween180AndMinus180(aSecondAngle - aFirstAngle));

    /// <summary>The signed shortest turn between two angles that lie within one turn of each other.</summary>
    public static float angDistDegree(float aOrig, float aDest) => wrapOnce(aDest - aOrig, 180);
    public static float angDistRad(float aOrig, float aDest) => wrapOnce(aDest - aOrig, PI);
    public static bool isToTheRight(float aOrig, float aDest) => angDistDegree(aOrig, aDest) > 0;
    public static bool isToTheLeft(float aOrig, float aDest) => angDistDegree(aOrig, aDest) < 0;

    /// <summary>Never crosses 0, so it may be the long way round: 350 and 10 give 340.</summary>
    public static float diffBetweenAngles(float aAngle1, float aAngle2) => abs(clampDeg(aAngle1) - clampDeg(aAngle2));

    public static float shortestDiffBetweenAngles(float aAngle1, float aAngle2)
    {
        float difference = diffBetweenAngles(aAngle1, aAngle2);
        return difference > 180 ? 360 - difference : difference;
    }

    /// <summary>Interpolates the short way round; the result lies in [0, 360].</summary>
    public static float lerpAngle(float aStart, float aEnd, float aValue)
    {
        if (aStart - aEnd >= 180) aStart -= 360;
        else if (aEnd - aStart >= 180) aEnd -= 360;

        float angle = lerp(aStart, aEnd, aValue);
        return angle == 360 ? angle : clampDeg(angle);
    }

    /// <summary>The direction code of an angle in [0, 360). The offset widens left and right at the cost of up and down.</summary>
    public static int getAngledSector(float aAngle, float aOffset = 0)
    {
        if (aAngle >= 315 - aOffset || aAngle <= 45 + aOffset) return CGameConstants.RIGHT;
        if (aAngle < 135 - aOffset) return CGameConstants.DOWN;
        return aAngle <= 225 + aOffset ? CGameConstants.LEFT : CGameConstants.UP;
    }

    private static float wrapOnce(float aAngle, float aHalfTurn) =>
        aAngle < -aHalfTurn ? aAngle + 2 * aHalfTurn : aAngle > aHalfTurn ? aAngle - 2 * aHalfTurn : aAngle;
}
