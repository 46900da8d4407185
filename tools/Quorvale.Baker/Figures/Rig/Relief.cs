using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>A material in its two tones.</summary>
public readonly record struct Dye(Rgba Base, Rgba Light)
{
    public static implicit operator Dye(KeyPair key) => new(key.Base, key.Light);

    public static implicit operator Dye(Ramp ramp) => new(ramp.Dark, ramp.Mid);
}

/// <summary>
/// A depth buffer into which rounded solids are modelled, one pixel to a unit. The origin is the middle of the bottom edge,
/// y is up and z points at the viewer.
/// </summary>
public sealed class Relief(int width, int height)
{
    private const float SweepStep = 0.3f;
    private const float LitAbove = 0.66f;

    /// <summary>Two parts are told apart by a line of ink where one is this far in front of the other.</summary>
    private const float InkedGap = 2.6f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.45f, 0.65f, 0.6f));
    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly Spot?[] _spots = new Spot?[width * height];
    private int _part;

    /// <summary>What is modelled from here on belongs together, and has no ink between its pieces.</summary>
    public Relief NextPart()
    {
        _part++;
        return this;
    }

    public Relief Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Dye dye) =>
        Capsule(from, to, fromRadius, toRadius, _ => dye);

    /// <summary>Sweeps a ball along a line; the dye is asked for by the point on the surface.</summary>
    public Relief Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Func<Vector3, Dye> dyeAt)
    {
        int steps = Math.Max(1, (int)(Vector3.Distance(from, to) / SweepStep));
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)step / steps;
            Ball(Vector3.Lerp(from, to, along), float.Lerp(fromRadius, toRadius, along), dyeAt);
        }
        return this;
    }

    public Canvas Paint() => Canvas.From(width, height, ColourAt).Outline();

    private void Ball(Vector3 centre, float radius, Func<Vector3, Dye> dyeAt)
    {
        float column = centre.X + width / 2f, row = height - centre.Y;
        for (int y = Math.Max(0, (int)(row - radius)); y <= Math.Min(height - 2, (int)(row + radius)); y++)
        {
            for (int x = Math.Max(0, (int)(column - radius)); x <= Math.Min(width - 1, (int)(column + radius)); x++)
            {
                float right = x + 0.5f - column, up = row - y - 0.5f, bulge = radius * radius - right * right - up * up;
                if (bulge < 0) continue;
                var outwards = new Vector3(right, up, MathF.Sqrt(bulge));
                Vector3 surface = centre + outwards;
                if (At(x, y)?.Depth >= surface.Z) continue;
                _spots[y * width + x] = new Spot(surface.Z, _part, dyeAt(surface), Vector3.Dot(outwards, Sun) > LitAbove * radius);
            }
        }
    }

    private Rgba ColourAt(int x, int y)
    {
        if (At(x, y) is not { } spot) return Rgba.Clear;
        int touching = 0, alike = 0, sameLight = 0;
        foreach (var (dx, dy) in Neighbours)
        {
            if (At(x + dx, y + dy) is not { } other) continue;
            if (other.Part != spot.Part && other.Depth - spot.Depth > InkedGap) return Palette.Ink;
            touching++;
            if (other.Dye != spot.Dye) continue;
            alike++;
            if (other.IsLit == spot.IsLit) sameLight++;
        }

        // A pixel that sticks out alone, or is lit unlike all around it, reads as dirt.
        if (touching <= 1 && y < height - 2) return Rgba.Clear;
        bool isLit = alike > 1 && sameLight == 0 ? !spot.IsLit : spot.IsLit;
        return isLit ? spot.Dye.Light : spot.Dye.Base;
    }

    private Spot? At(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height ? _spots[y * width + x] : null;

    private readonly record struct Spot(float Depth, int Part, Dye Dye, bool IsLit);
}
