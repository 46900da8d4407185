/*
 * Gives the game its numeric helpers as functions that need no set-up before a call. The distance
 * forms build on each other: the object forms read getPos and hand over to the vector forms, the
 * 3D forms end in CVector's length methods, and the XZ forms reuse the XY ones with z in the place
 * of y. The squared forms skip the root, so they suit comparisons as long as the limit is squared
 * too. Several helpers define a result where the plain formula would give NaN.
 */
namespace Quorvale.Foundation;

/// <summary>The maths toolbox: numbers, angles, distances, easing curves, intersections, chance and the clock.</summary>
public static partial class CMath
{
    /// <summary>
    /// This is the largest finite float, not float.PositiveInfinity, so INFINITY - INFINITY is 0
    /// where a true infinity would give NaN.
    /// </summary>
    public const float INFINITY = float.MaxValue;
    public const float MINUS_INFINITY = float.MinValue;
    /// <summary>
    /// randomIntBetween tests for this value, since adding 1 to it would overflow.
    /// </summary>
    public const int INFINITY_INT = int.MaxValue;
    public const int MINUS_INFINITY_INT = int.MinValue;
    public const uint INFINITY_UINT = uint.MaxValue;
    public const uint MINUS_INFINITY_UINT = uint.MinValue;

    public const float EPSILON = 0.00001f;
    public const float EPSILON_SPEED = 20f;
    public const float EPSILON_RENDER_2D = 1f;
    public const float EPSILON_RENDER_3D = 0.1f;
    private const float EPSILON_EQUAL = 0.01f;

    public static float abs(float aNumber) => MathF.Abs(aNumber);
    /// <summary>
    /// int.MinValue has no positive counterpart, so Math.Abs throws OverflowException for it.
    /// </summary>
    public static int abs(int aNumber) => Math.Abs(aNumber);
    /// <summary>
    /// A comparison with NaN is false, so the second value comes back whenever either one is NaN;
    /// the float max does the same.
    /// </summary>
    public static float min(float aValue1, float aValue2) => aValue1 < aValue2 ? aValue1 : aValue2;
    public static int min(int aValue1, int aValue2) => Math.Min(aValue1, aValue2);
    public static float max(float aValue1, float aValue2) => aValue1 > aValue2 ? aValue1 : aValue2;
    public static int max(int aValue1, int aValue2) => Math.Max(aValue1, aValue2);
    /// <summary>
    /// NaN fails both tests and gives 0, where MathF.Sign would throw.
    /// </summary>
    public static float sign(float aNumber) => aNumber > 0 ? 1 : aNumber < 0 ? -1 : 0;

    // Unlike Math.Clamp these accept crossed bounds: the lower one wins.
    public static float clamp(float aNumber, float aMin, float aMax) => aNumber < aMin ? aMin : aNumber > aMax ? aMax : aNumber;
    public static int clamp(int aNumber, int aMin, int aMax) => aNumber < aMin ? aMin : aNumber > aMax ? aMax : aNumber;
    private static float clamp01(float aNumber) => clamp(aNumber, 0f, 1f);

    public static bool isBetween(float aNumber, float aMin, float aMax) => aMin <= aNumber && aNumber <= aMax;

    /// <summary>
    /// Sorts the bounds first, so they may come in either order: 5 lies between 10 and 0 here,
    /// while isBetween(5, 10, 0) is false.
    /// </summary>
    public static bool isSafeBetween(float aNumber, float aBound1, float aBound2) =>
        isBetween(aNumber, min(aBound1, aBound2), max(aBound1, aBound2));

    /// <summary>
    /// The tolerance is absolute and its edge counts as equal. Small values need a smaller one than
    /// the default: 0.001 and 0.009 are equal within 0.01.
    /// </summary>
    public static bool equal(float aValue1, float aValue2, float aEpsilon = EPSILON_EQUAL) => abs(aValue1 - aValue2) <= aEpsilon;

    /// <summary>
    /// Flooring before the cast matters below zero: -0.5 gives -1, where the cast alone would cut
    /// it to 0.
    /// </summary>
    public static int floorToInt(float aNumber) => (int)MathF.Floor(aNumber);
    public static int floor(float aNumber) => floorToInt(aNumber);
    public static int ceilToInt(float aNumber) => (int)MathF.Ceiling(aNumber);

    /// <summary>Rounds to a number of decimal places; exact halves go to the even neighbour.</summary>
    public static float round(float aValue, int aDigits = 0)
    {
        if (aDigits == 0) return MathF.Round(aValue);
        float scale = MathF.Pow(10, aDigits);
        // For example, round(1.25, 1) scales to 12.5, rounds to the even 12 and returns 1.2.
        return MathF.Round(aValue * scale) / scale;
    }

    public static float pow(float aBase, float aExponent) => MathF.Pow(aBase, aExponent);
    /// <summary>
    /// A negative number, such as a difference that rounding has pushed below 0, gives 0 instead of
    /// NaN.
    /// </summary>
    public static float sqrt(float aNumber) => aNumber < 0 ? 0 : MathF.Sqrt(aNumber);

    /// <summary>The remainder in [0, modulus), also for a negative number.</summary>
    public static float mod(float aNumber, float aModulus)
    {
        // The % operator keeps the sign of the number, so -90 with a modulus of 360 leaves -90,
        // and the next step lifts it to 270. The modulus must be positive; 0 gives NaN.
        float rest = aNumber % aModulus;
        if (rest < 0) rest += aModulus;

        // A tiny negative remainder rounds up to the modulus itself.
        return rest == aModulus ? 0 : rest;
    }

    public static int mod(int aNumber, int aModulus)
    {
        // Integers do not round, so a lifted remainder stays below a positive modulus: mod(-1, 8)
        // is 7. A modulus of 0 throws DivideByZeroException.
        int rest = aNumber % aModulus;
        return rest < 0 ? rest + aModulus : rest;
    }

    public static bool isPowerOfTwo(uint aNumber) => uint.IsPow2(aNumber);
    public static void swap(ref float aFirst, ref float aSecond) => (aFirst, aSecond) = (aSecond, aFirst);
    /// <summary>
    /// The share of the way from min to max, not clamped: 15 between 10 and 20 gives 0.5, and 25
    /// gives 1.5. Equal bounds divide by zero and give NaN or an infinity.
    /// </summary>
    public static float normalBetweenValues(float aMin, float aMax, float aValue) => (aValue - aMin) / (aMax - aMin);
    public static float dotProduct(CVector aVec1, CVector aVec2) => aVec1.dotProd(aVec2);

    /// <summary>The real roots of a·t² + b·t + c. False, with both roots 0, when there are none or a is 0.</summary>
    public static bool solveQuadratic(float a, float b, float c, out float aRoot1, out float aRoot2)
    {
        aRoot1 = aRoot2 = 0;
        float discriminant = b * b - 4 * a * c;
        // This has to come before the divisions by 2 * a. A discriminant of 0 passes and gives the
        // same root twice.
        if (a == 0 || discriminant < 0) return false;

        float root = MathF.Sqrt(discriminant);
        // The larger root comes first only when a is positive: 1, -3, 2 gives 2 and 1, while -1,
        // 3, -2 gives 1 and 2.
        aRoot1 = (-b + root) / (2 * a);
        aRoot2 = (-b - root) / (2 * a);
        return true;
    }

    public static float dist(float aX1, float aY1, float aZ1, float aX2, float aY2, float aZ2) =>
        MathF.Sqrt(distSquared(aX1, aY1, aZ1, aX2, aY2, aZ2));

    public static float dist(CVector aPos1, CVector aPos2) => (aPos2 - aPos1).getLength();
    public static float dist(CGameObject aObj1, CGameObject aObj2) => dist(aObj1.getPos(), aObj2.getPos());

    public static float distSquared(float aX1, float aY1, float aZ1, float aX2, float aY2, float aZ2) =>
        new CVector(aX2 - aX1, aY2 - aY1, aZ2 - aZ1).getLengthSquared();

    public static float distSquared(CVector aPos1, CVector aPos2) => (aPos2 - aPos1).getLengthSquared();
    public static float distSquared(CGameObject aObj1, CGameObject aObj2) => distSquared(aObj1.getPos(), aObj2.getPos());

    /// <summary>
    /// Height is ignored, so a point straight above another is at distance 0.
    /// </summary>
    public static float distXY(float aX1, float aY1, float aX2, float aY2) => MathF.Sqrt(distXYSquared(aX1, aY1, aX2, aY2));
    public static float distXY(CVector aPos1, CVector aPos2) => distXY(aPos1.x, aPos1.y, aPos2.x, aPos2.y);
    public static float distXY(CGameObject aObj1, CGameObject aObj2) => distXY(aObj1.getPos(), aObj2.getPos());

    public static float distXYSquared(float aX1, float aY1, float aX2, float aY2) => (aX2 - aX1).squared() + (aY2 - aY1).squared();
    public static float distXYSquared(CVector aPos1, CVector aPos2) => distXYSquared(aPos1.x, aPos1.y, aPos2.x, aPos2.y);
    public static float distXYSquared(CGameObject aObj1, CGameObject aObj2) => distXYSquared(aObj1.getPos(), aObj2.getPos());

    public static float distXZ(float aX1, float aZ1, float aX2, float aZ2) => distXY(aX1, aZ1, aX2, aZ2);
    public static float distXZ(CVector aPos1, CVector aPos2) => distXZ(aPos1.x, aPos1.z, aPos2.x, aPos2.z);
    public static float distXZSquared(float aX1, float aZ1, float aX2, float aZ2) => distXYSquared(aX1, aZ1, aX2, aZ2);
    public static float distXZSquared(CVector aPos1, CVector aPos2) => distXZSquared(aPos1.x, aPos1.z, aPos2.x, aPos2.z);
}
