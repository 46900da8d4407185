namespace Quorvale.Host;

/// <summary>Smooth gradient noise, for things that sway.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes smoothly over about one unit, and is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        float bottom = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Ease(u));
        float top = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Ease(u));
        return Math.Clamp(0.5f + 0.5f * float.Lerp(bottom, top, Ease(v)), 0, 1);
    }

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x27D4EB2Du ^ (uint)row * 0x165667B1u;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6Bu;
        return ((hash & 1 << 30) == 0 ? dx : -dx) + ((hash & 1 << 29) == 0 ? dy : -dy);
    }
}
