using System.Numerics;

namespace Quorvale.Baker.Effects;

/// <summary>The strokes that effects are made of, on a canvas whose centre is the origin. Angles are degrees, clockwise.</summary>
internal sealed class Brush(Canvas canvas, int frame)
{
    public int Frame => frame;

    public static Vector2 Polar(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * length;
    }

    /// <summary>Quick at first, then settling.</summary>
    public static float Burst(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public void Fill(Shape shape, Rgba colour) => canvas.Fill(Centred(shape), colour);

    /// <summary>Something that shines: the lightest tone inside a rim of a stronger one.</summary>
    public void Glow(Shape shape, Ramp ramp)
    {
        Fill(shape.Grown(), ramp.Mid);
        Fill(shape, ramp.Lightest);
    }

    public void Ring(float radius, float thickness, Rgba colour, float squash = 1) =>
        Fill(Shape.Ellipse(0, 0, radius, radius * squash) - Shape.Ellipse(0, 0, radius - thickness, radius * squash - thickness), colour);

    /// <summary>A ring that spreads, thins and breaks up.</summary>
    public void Ripple(float t, float from, float to, Ramp ramp, float squash = 1)
    {
        float radius = float.Lerp(from, to, Burst(t)), thickness = 1 + (to / 6) * (1 - t);
        var band = Shape.Ellipse(0, 0, radius, radius * squash) - Shape.Ellipse(0, 0, radius - thickness, (radius - thickness) * squash);
        var left = band.Where((x, y) => (MathF.Sin(8 * MathF.Atan2(y / squash, x)) + 1) / 2 > 2.2f * t - 1.3f);
        Fill(left.Moved(0, 1), ramp.Mid);
        Fill(left, ramp[t < 0.6f ? 4 : 3]);
    }

    /// <summary>Darts round the origin that point outwards, every other one shorter.</summary>
    public void Rays(int count, float inner, float outer, float width, Rgba colour, float turn = 0)
    {
        for (var ray = 0; ray < count; ray++)
        {
            float angle = turn + 360f * ray / count, tip = float.Lerp(inner, outer, ray % 2 == 0 ? 1 : 0.7f);
            Vector2 from = Polar(angle, inner), to = Polar(angle, tip);
            Vector2 belly = Vector2.Lerp(from, to, 0.35f), side = Polar(angle + 90, width / 2);
            Fill(Polygon(from, belly + side, to, belly - side) + Shape.Stroke(1, from.X, from.Y, to.X, to.Y), colour);
        }
    }

    /// <summary>A flash that gives way to darts flying apart.</summary>
    public void Hit(float t, float reach, int rays, Ramp ramp, float turn = 0)
    {
        if (t < 0.35f) Glow(Shape.Star(0, 0, reach * (0.5f + t), reach * (0.15f + t / 2), rays).Turned(turn, 0, 0), ramp);
        else Rays(rays, reach * (0.2f + 0.7f * t), reach * (0.7f + 0.3f * t), reach / 3 * (1 - t), ramp[t < 0.7f ? 4 : 3], turn - 90);
    }

    public void Twinkle(Vector2 at, float size, Ramp ramp)
    {
        float x = MathF.Floor(at.X) + 0.5f, y = MathF.Floor(at.Y) + 0.5f;
        Fill(Shape.Star(x, y, size + 1, 0.3f * size + 0.8f, 4), ramp.Light);
        Fill(Shape.Star(x, y, 0.7f * size + 0.6f, 0.16f * size + 0.5f, 4), Rgba.White);
    }

    /// <summary>Billows that fly from the origin to their places, swell, and are then eaten away from within.</summary>
    public void Puffs(float t, Ramp ramp, IEnumerable<(Vector2 Place, float Radius)> puffs)
    {
        foreach (var (place, size) in puffs.OrderBy(puff => -puff.Place.Length()))
        {
            var at = place * (0.3f + 0.7f * Burst(t)) - new Vector2(0, t * t * size * 0.8f);
            float radius = size * (0.55f + 0.45f * Burst(MathF.Min(2.5f * t, 1))) * (1 - 0.45f * t * t);
            var puff = Shape.Circle(at.X, at.Y, radius);
            if (t > 0.5f) puff -= Shape.Circle(at.X * 0.9f, at.Y * 0.9f + radius * 0.5f, radius * (t - 0.5f) * 2.7f);
            Fill(puff, ramp.Dark);
            Fill(puff & Shape.Circle(at.X - radius * 0.15f, at.Y - radius * 0.25f, radius * 0.92f), ramp.Mid);
            Fill(puff & Shape.Circle(at.X - radius * 0.3f, at.Y - radius * 0.45f, radius * 0.55f), ramp.Light);
        }
    }

    /// <summary>A crooked line through a number of kinks.</summary>
    public static Shape Bolt(Vector2 from, Vector2 to, int kinks, float stray, float thickness, Dice dice)
    {
        var along = Vector2.Normalize(to - from);
        var points = Enumerable.Range(0, kinks + 2).Select(kink => Vector2.Lerp(from, to, kink / (kinks + 1f))
            + new Vector2(-along.Y, along.X) * (kink == 0 || kink > kinks ? 0 : (kink % 2 * 2 - 1) * dice.Between(0.2f, 1) * stray));
        return Shape.Stroke(thickness, Flatten([.. points]));
    }

    /// <summary>Bands of a ramp by a heat from 0 to 1 at each pixel; where it is cold nothing is drawn.</summary>
    public void Heat(Func<float, float, float> heatAt, params Rgba[] bands) =>
        canvas.Fill(Shape.Rect(0, 0, canvas.Width, canvas.Height), (x, y) =>
        {
            float heat = heatAt(x + 0.5f - canvas.Width / 2, y + 0.5f - canvas.Height / 2);
            return heat <= 0 ? Rgba.Clear : bands[Math.Min((int)(heat * bands.Length), bands.Length - 1)];
        });

    private static Shape Polygon(params Vector2[] corners) => Shape.Polygon(Flatten(corners));

    private static float[] Flatten(Vector2[] points) => [.. points.SelectMany(point => new[] { point.X, point.Y })];

    private Shape Centred(Shape shape) => shape.Moved(canvas.Width / 2, canvas.Height / 2);
}
