namespace Quorvale.Foundation;

// Every draw in the game comes from the host's one generator, so that a seed repeats a run.
public static partial class CMath
{
    private static readonly Color[] RETRO_COLORS =
    [
        new(0.5f, 0.5f, 0.5f, 1), new(0, 0, 1, 1), new(1, 0, 0, 1), new(1, 0, 1, 1),
        new(0, 1, 0, 1), new(0, 1, 1, 1), new(1, 0.92156863f, 0.015686275f, 1), new(1, 1, 1, 1),
    ];

    public static void initRandomSeed(int aSeed) => App.Random.Seed(aSeed);

    /// <summary>
    /// Both ends are included. A range that ends just below its start gives the start, and still uses up a draw, so that a
    /// roll of nothing but zero weights keeps the sequence of later draws as it would be; a range reversed further gives the
    /// start without a draw.
    /// </summary>
    public static int randomIntBetween(int aMin, int aMax) =>
        aMax < aMin - 1L ? aMin : App.Random.Range(aMin, aMax == INFINITY_INT ? aMax : aMax + 1);

    /// <summary>Either end may come out.</summary>
    public static float randomFloatBetween(float aMin, float aMax) => App.Random.Range(aMin, aMax);

    public static float random() => randomFloatBetween(0, 1);
    public static T random<T>(IReadOnlyList<T> aArray) => aArray[randomIntBetween(0, aArray.Count - 1)];
    public static int randomBit() => randomIntBetween(0, 1);
    public static bool randomBool() => randomBit() == 1;
    public static float randomSign() => randomBool() ? 1 : -1;

    public static T randomChooseFrom<T>(T aNumber1, T aNumber2, T aNumber3) =>
        randomIntBetween(0, 2) switch { 0 => aNumber1, 1 => aNumber2, _ => aNumber3 };

    /// <summary>Moves a number by up to half the error either way.</summary>
    public static float addError(float aNumber, float aError) => aNumber + randomFloatBetween(-aError / 2, aError / 2);

    public static CVector getRandomPositionInsideCircle(CVector aPos, float aRadius) =>
        CVector.getRandomPositionInsideCircle(aPos, aRadius);

    public static Color getRandomColor() =>
        CUtils.RGBToColor(randomIntBetween(0, 2) * 128, randomIntBetween(0, 2) * 128, randomIntBetween(0, 2) * 128);

    public static Color getRandomColorZXSpectrum() => random(RETRO_COLORS);
}
