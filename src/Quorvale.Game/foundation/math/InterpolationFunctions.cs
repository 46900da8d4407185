/*
 * Bends a progress running from 0 to 1 into an eased one. easeIn raises the progress to a power,
 * easeOut is its mirror image, and easeInOut joins a half-size copy of each, while the sine curves
 * use pieces of a wave. Callers use a curve directly or pass its id to get, and getByName turns a
 * name into such an id.
 */
namespace Quorvale.Foundation;

/// <summary>Maps a progress value to an eased one.</summary>
public delegate float InterpolationFunction(float aU);

/// <summary>The standard easing functions, by name or by id. None clamps its input.</summary>
public static class InterpolationFunctions
{
    /// <summary>
    /// The ids are indexes into FUNCTIONS, so a new curve must take the same position in both
    /// lists.
    /// </summary>
    public enum Function
    {
        LINEAR,
        EASE_IN_QUAD, EASE_IN_CUBIC, EASE_IN_QUART, EASE_IN_QUINT, EASE_IN_SIN,
        EASE_OUT_QUAD, EASE_OUT_CUBIC, EASE_OUT_QUART, EASE_OUT_QUINT, EASE_OUT_SIN,
        EASE_IN_OUT_QUAD, EASE_IN_OUT_CUBIC, EASE_IN_OUT_QUART, EASE_IN_OUT_QUINT, EASE_IN_OUT_SIN,
        SIN,
        /// <summary>
        /// Equals the number of curves and is not one itself: getByName skips it, and get would
        /// throw IndexOutOfRangeException for it.
        /// </summary>
        COUNT,
    }

    private static readonly InterpolationFunction[] FUNCTIONS =
    [
        linear,
        easeInQuad, easeInCubic, easeInQuart, easeInQuint, easeInSin,
        easeOutQuad, easeOutCubic, easeOutQuart, easeOutQuint, easeOutSin,
        easeInOutQuad, easeInOutCubic, easeInOutQuart, easeInOutQuint, easeInOutSin,
        sin,
    ];

    public static InterpolationFunction get(Function aFunctionId) => FUNCTIONS[(int)aFunctionId];

    /// <summary>The name must match exactly; anything else is linear.</summary>
    public static Function getByName(string aName) =>
        Enum.GetValues<Function>().FirstOrDefault(id => id != Function.COUNT && id.ToString() == aName, Function.LINEAR);

    public static float linear(float aU) => aU;
    public static float easeInQuad(float aU) => easeIn(aU, 2);
    public static float easeInCubic(float aU) => easeIn(aU, 3);
    public static float easeInQuart(float aU) => easeIn(aU, 4);
    public static float easeInQuint(float aU) => easeIn(aU, 5);
    /// <summary>
    /// Takes the first quarter of a cosine wave, which falls from 1 to 0, and flips it.
    /// </summary>
    public static float easeInSin(float aU) => 1 - CMath.cos(aU * CMath.PI_DIV2);
    public static float easeOutQuad(float aU) => easeOut(aU, 2);
    public static float easeOutCubic(float aU) => easeOut(aU, 3);
    public static float easeOutQuart(float aU) => easeOut(aU, 4);
    public static float easeOutQuint(float aU) => easeOut(aU, 5);
    public static float easeOutSin(float aU) => CMath.sin(aU * CMath.PI_DIV2);
    public static float easeInOutQuad(float aU) => easeInOut(aU, 2);
    public static float easeInOutCubic(float aU) => easeInOut(aU, 3);
    public static float easeInOutQuart(float aU) => easeInOut(aU, 4);
    public static float easeInOutQuint(float aU) => easeInOut(aU, 5);
    /// <summary>
    /// Follows the sine from -90 to 90 degrees and moves its range from -1..1 to 0..1.
    /// </summary>
    public static float easeInOutSin(float aU) => (CMath.sin((aU - 0.5f) * CMath.PI) + 1) * 0.5f;

    /// <summary>A full wave that starts and ends at 0.5.</summary>
    public static float sin(float aU) => CMath.sin(aU * CMath.TWO_PI) * 0.5f + 0.5f;

    private static float easeIn(float aU, int aPower) => CMath.pow(aU, aPower);
    /// <summary>
    /// Runs easeIn backwards from the far end: with power 2, 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float easeOut(float aU, int aPower) => 1 - easeIn(1 - aU, aPower);

    /// <summary>
    /// The halves meet at 0.5. With power 2, 0.25 gives 0.5² / 2 = 0.125, and 0.75 gives 0.75 / 2 +
    /// 0.5 = 0.875.
    /// </summary>
    private static float easeInOut(float aU, int aPower) =>
        aU < 0.5f ? easeIn(2 * aU, aPower) * 0.5f : easeOut(2 * aU - 1, aPower) * 0.5f + 0.5f;
}
