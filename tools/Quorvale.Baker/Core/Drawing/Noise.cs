namespace Quorvale.Baker.Core;

/// <summary>Noise from 0 to 1 that depends on nothing but its seed and the place asked for.</summary>
public readonly record struct Noise(int Seed)
{
    public float At(int x, int y = 0)
    {
        var hash = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca77 ^ (uint)Seed * 0xc2b2ae3d;
        hash = (hash ^ (hash >> 16)) * 0x7feb352d;
        hash = (hash ^ (hash >> 15)) * 0x846ca68b;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling noise with one hill or hollow to a unit.</summary>
    public float Smooth(float x, float y = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Ease(x - left), down = Ease(y - top);
        return float.Lerp(
            float.Lerp(At(left, top), At(left + 1, top), across),
            float.Lerp(At(left, top + 1), At(left + 1, top + 1), across), down);
    }

    /// <summary>Rolling noise with finer layers on top, for clouds, hills and worn grass.</summary>
    public float Fractal(float x, float y = 0, int octaves = 3)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            float scale = 1 << octave;
            sum += new Noise(Seed + octave * 101).Smooth(x * scale, y * scale) / scale;
            total += 1 / scale;
        }
        return sum / total;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
