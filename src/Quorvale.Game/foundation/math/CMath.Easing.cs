namespace Quorvale.Foundation;

// Interpolation. The value is the progress of the motion, 0 at its start and 1 at its end.
public static partial class CMath
{
    public static float lerp(float aStart, float aEnd, float aValue) => aEnd * aValue + (1 - aValue) * aStart;
    public static CVector lerp(CVector aStart, CVector aEnd, float aValue) => aEnd * aValue + aStart * (1 - aValue);

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float lerp(float aOriginStart, float aOriginEnd, float aDestStart, float aDestEnd, float aValue) =>
        aOriginEnd == aOriginStart ? aDestStart : lerp(aDestStart, aDestEnd, normalBetweenValues(aOriginStart, aOriginEnd, aValue));

    public static float inverseLerp(float aStart, float aEnd, float aValue) =>
        aStart == aEnd ? 0 : clamp01(normalBetweenValues(aStart, aEnd, aValue));

    /// <summary>Smooth start and stop.</summary>
    public static float hermite(float aStart, float aEnd, float aValue) => (aEnd - aStart) * hermiteCurve(aValue) + aStart;
    public static CVector hermite(CVector aStart, CVector aEnd, float aValue) => (aEnd - aStart) * hermiteCurve(aValue) + aStart;

    /// <summary>Fast start, soft stop.</summary>
    public static float sinerp(float aStart, float aEnd, float aValue) => (aEnd - aStart) * sinerpCurve(aValue) + aStart;
    public static CVector sinerp(CVector aStart, CVector aEnd, float aValue) => (aEnd - aStart) * sinerpCurve(aValue) + aStart;

    /// <summary>Soft start, fast stop.</summary>
    public static float coserp(float aStart, float aEnd, float aValue) => (aEnd - aStart) * coserpCurve(aValue) + aStart;
    public static CVector coserp(CVector aStart, CVector aEnd, float aValue) => (aEnd - aStart) * coserpCurve(aValue) + aStart;

    /// <summary>A spring that overshoots by about 8 percent.</summary>
    public static float berp(float aStart, float aEnd, float aValue) => (aEnd - aStart) * berpCurve(aValue) + aStart;
    public static CVector berp(CVector aStart, CVector aEnd, float aValue) => (aEnd - aStart) * berpCurve(aValue) + aStart;

    /// <summary>A damped cosine that overshoots by about 69 percent.</summary>
    public static float berpQuillon(float aStart, float aEnd, float aValue) => (aEnd - aStart) * quillonCurve(aValue) + aStart;
    public static CVector berpQuillon(CVector aStart, CVector aEnd, float aValue) => (aEnd - aStart) * quillonCurve(aValue) + aStart;

    /// <summary>A wobble that dies down to 0, to be multiplied by an amplitude.</summary>
    public static float bounce(float aValue) => (1 - aValue) * sin(TWO_PI * (aValue + 1) * (aValue + 1));

    /// <summary>The weighted mean of <c>sinerp</c> and <c>berp</c>.</summary>
    public static float sinerpXBerp(float aStart, float aEnd, float aValue, float aSinerpMultiplier, float aBerpMultiplier) =>
        (sinerp(aStart, aEnd, aValue) * aSinerpMultiplier + berp(aStart, aEnd, aValue) * aBerpMultiplier)
        / (aSinerpMultiplier + aBerpMultiplier);

    public static CVector sinerpXBerp(CVector aStart, CVector aEnd, float aValue, float aSinerpMultiplier, float aBerpMultiplier) =>
        (sinerp(aStart, aEnd, aValue) * aSinerpMultiplier + berp(aStart, aEnd, aValue) * aBerpMultiplier)
        / (aSinerpMultiplier + aBerpMultiplier);

    private static float hermiteCurve(float aValue) => clamp01(aValue * aValue * (3 - 2 * aValue));
    private static float sinerpCurve(float aValue) => clamp01(sin(aValue * PI_DIV2));
    private static float coserpCurve(float aValue) => clamp01(1 - cos(aValue * PI_DIV2));

    private static float berpCurve(float aValue)
    {
        float w = clamp01(aValue);
        return (sin(w * PI * (0.2f + 2.5f * w * w * w)) * pow(1 - w, 2.2f) + w) * (1 + 1.2f * (1 - w));
    }

    private static float quillonCurve(float aValue)
    {
        float w = clamp01(aValue);
        return 1 + (1 - w) * cos(PI * PI * w - PI);
    }
}
