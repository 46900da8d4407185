namespace Quorvale.Baker.Core;

/// <summary>Ordered dither, the only kind of gradient that our pictures have.</summary>
public static class Dither
{
    /// <summary>The share of a band that is dithered into the next.</summary>
    public const float Seam = 0.4f;

    private static ReadOnlySpan<byte> Order => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Whether a pixel is among the given share, from 0 to 1, of the pattern.</summary>
    public static bool Covers(float share, int x, int y) => share * 16 > Order[(y & 3) * 4 + (x & 3)] + 0.5f;

    /// <summary>Rounds a level to a whole band, mixing the two neighbours around the half-way point.</summary>
    public static int Band(float level, int x, int y, float seam = Seam)
    {
        var band = (int)MathF.Floor(level);
        return Covers((level - band - 0.5f) / Math.Max(seam, 0.001f) + 0.5f, x, y) ? band + 1 : band;
    }
}
