/*
 * Converts between CVector and the System.Numerics vectors and adds numeric, colour and array
 * shorthands as extension methods. They hold no state; the vector, number and colour methods
 * return a new value, while swap changes the caller's array.
 */
using System.Numerics;

namespace Quorvale.Foundation;

/// <summary>Conversions to and from the host's vectors, and a few numeric shorthands.</summary>
public static class CExtensions
{
    public static Vector3 toVector3(this CVector aVector) => new(aVector.x, aVector.y, aVector.z);
    /// <summary>
    /// Drops z, so a trip through Vector2 and back loses it.
    /// </summary>
    public static Vector2 toVector2(this CVector aVector) => new(aVector.x, aVector.y);
    public static CVector toCVector(this Vector3 aVector) => CVector.toCVector(aVector);
    public static CVector toCVector(this Vector2 aVector) => new(aVector.X, aVector.Y);

    public static CVector negateY(this CVector aVector) => aVector with { y = -aVector.y };
    public static Vector3 negateY(this Vector3 aVector) => aVector with { Y = -aVector.Y };
    public static Vector2 negateY(this Vector2 aVector) => aVector with { Y = -aVector.Y };
    public static Vector3 round(this Vector3 aVector) => Vector3.Round(aVector);

    public static float squared(this float aValue) => aValue * aValue;
    /// <summary>
    /// Holds for values from -46340 to 46340; a larger square does not fit an int.
    /// </summary>
    public static int squared(this int aValue) => aValue * aValue;
    public static float abs(this float aValue) => CMath.abs(aValue);
    public static int abs(this int aValue) => CMath.abs(aValue);
    public static float clamp(this float aValue, float aMin, float aMax) => CMath.clamp(aValue, aMin, aMax);

    public static Color withAlpha(this Color aColor, float aAlpha) => new(aColor.R, aColor.G, aColor.B, aAlpha);

    /// <summary>
    /// Returns the same array for chaining; equal indices leave it unchanged.
    /// </summary>
    public static T[] swap<T>(this T[] aList, int aIndexA, int aIndexB)
    {
        (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
        return aList;
    }
}
