/*
 * Draws ground marks from shapes whose edges are roughened by seeded noise. Blob gives the uneven
 * outline that puddles, snow and litter stains share, while crop circles are laid out as seen from
 * above and flattened by Press. Rims are found by testing whether a pixel's neighbour above or
 * below is still inside the shape.
 */
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Hazards;

/// <summary>Marks that lie flat on the pitch, and so are about half as tall as they are wide.</summary>
internal static class Ground
{
    private const float Foreshortening = 0.55f;

    public static Canvas Puddle(int seed, Ramp liquid, Ramp? lumps)
    {
        var noise = new Noise(seed);
        var pool = Blob(noise, 24, 13, 20, 10) + Ellipse(43, 22, 3, 1.5f) + Ellipse(5, 4, 2.5f, 1.2f);
        // The upper rim is tested first, so it wins where the pool is too thin for both rims.
        var puddle = new Canvas(48, 26).Fill(pool.Grown(), liquid.Darkest.WithAlpha(0.45f)).Fill(pool, (x, y) =>
            !pool.Covers(x, y - 2) ? liquid.Dark : !pool.Covers(x, y + 1) ? liquid.Light : liquid.Mid);
        foreach (var (x, y, length) in new[] { (14, 10, 8), (19, 12, 4), (27, 15, 6) }) puddle.Rect(x, y, length, 1, liquid[lumps is null ? 4 : 3]);
        for (var i = 0; lumps is not null && i < 7; i++)
        {
            var (x, y) = (11 + i * 4, 8 + (int)(noise.At(i, 9) * 10));
            puddle.Rect(x, y, 2, 1, lumps.Light).Rect(x, y + 1, 2, 1, lumps.Dark);
        }
        return puddle;
    }

    public static Canvas Snow(int seed)
    {
        var noise = new Noise(40 + seed);
        // The seed sets the size as well. At 7, the highest in use, the radius is 18.2, which Blob
        // can widen to 21.8, just inside the half width of 22.
        var drift = Blob(noise, 22, 9, 7 + seed * 1.6f, 2.6f + seed * 0.5f);
        var tile = new Canvas(44, 18).Fill(drift, (x, y) => (drift.Covers(x, y + 1) ? Palette.Chalk.Mid : Palette.Steel.Light).WithAlpha(0.75f));
        for (var i = 0; i < 7; i++) tile.Rect((int)(noise.At(i, 5) * 42), (int)(noise.At(i, 6) * 17), 2, 1, Palette.Chalk.Mid);
        return tile;
    }

    /// <summary>Pieces strewn over a stain, from the back to the front.</summary>
    public static Canvas Litter(int seed, IReadOnlyList<Canvas> pieces)
    {
        var noise = new Noise(70 + seed);
        var heap = new Canvas(56, 34).Fill(Blob(noise, 28, 19, 23, 11), Palette.Earth.Darkest.WithAlpha(0.3f));
        (int X, int Y)[] places = [(21, 10), (35, 11), (10, 16), (27, 17), (45, 18), (18, 24), (36, 25)];
        foreach (var (index, (x, y)) in places.Index())
        {
            // An empty list would throw here. Steps of 3 repeat pieces when the count is a
            // multiple of three: nine pieces and seed 0 give 0, 3, 6, 0, 3, 6, 0.
            var piece = pieces[(seed * 7 + index * 3) % pieces.Count];
            heap.DrawCentred(noise.At(index) < 0.5f ? piece : piece.FlippedX(), x + (int)(noise.At(index, 1) * 5) - 2, y + (int)(noise.At(index, 2) * 3) - 1);
        }
        return heap;
    }

    /// <summary>
    /// Each ten pixels hold a dash at 2 to 7, so a length in whole tens starts and ends with half a
    /// gap.
    /// </summary>
    public static Canvas DottedLine(int length) =>
        Canvas.From(length, 4, (x, y) => x % 10 is < 2 or > 7 ? default : y == 3 ? Palette.Gold.Dark : Palette.Gold.Light);

    /// <summary>Four patterns each for worn, ordinary and long grass and for bare ground.</summary>
    public static IEnumerable<Canvas> CropCircles() =>
        from pressed in new Rgba[] { 0xc8bc70, 0xa8d070, 0x98c860, 0x7a5232 }
        from pattern in CropPatterns()
        select Press(pattern, pressed);

    private static IEnumerable<Shape> CropPatterns() =>
    [
        Ring(0, 0, 100, 8) + Ring(0, 0, 70, 12) + Circle(0, 0, 28) + Around(4, Circle(85, 0, 17)),
        Ring(0, 0, 34, 10) + Circle(0, 0, 12) + Around(3, Stroke(7, 32, 0, 56, 0) + Ring(78, 0, 26, 8) + Circle(78, 0, 9)),
        Circle(0, 0, 16) + Around(3, Union(Enumerable.Range(0, 6).Select(i => Circle(32 + 13 * i, 0, 12.5f - 1.5f * Math.Abs(i - 1)).Turned(i * 22, 0, 0)))),
        Ring(0, 0, 100, 7) + (Ellipse(0, -18, 56, 52) + Ellipse(0, 18, 34, 56) - Around(1, Ellipse(0, 0, 24, 12).Turned(35, 0, 0).Moved(-25, -2).Mirrored(0)) - Rect(-9, 44, 18, 5)),
    ];

    /// <summary>
    /// The arm is laid out off the centre and copied at equal turns about the origin: three times
    /// gives 0, 120 and 240 degrees.
    /// </summary>
    private static Shape Around(int times, Shape arm) => Union(Enumerable.Range(0, times).Select(i => arm.Turned(i * 360f / times, 0, 0)));

    private static Canvas Press(Shape pattern, Rgba colour)
    {
        const int width = 216, height = 120;
        var noise = new Noise(5);
        // Dividing by the foreshortening undoes the flattening: row 5 is 55 above the middle,
        // which reads the pattern at -100.
        bool Holds(int x, int y) => pattern.Holds(x - width / 2 + noise.At(x, y) - 0.5f, (y - height / 2) / Foreshortening);
        // A pixel with nothing above it forms the shaded back edge. The 200 keeps the noise for
        // the streaks apart from the rows that fray the sides.
        return Canvas.From(width, height, (x, y) => !Holds(x, y) ? default
            : !Holds(x, y - 1) ? Palette.Ink.WithAlpha(0.35f)
            : colour.Times(noise.At(x / 3, y + 200) < 0.25f ? 0.88f : 1).WithAlpha(0.8f));
    }

    /// <summary>
    /// With noise from 0 to 1 the limit runs from 0.7 to 1.2 radii, which is why the enclosing
    /// ellipse is 1.2 times as large.
    /// </summary>
    private static Shape Blob(Noise noise, float x, float y, float radiusX, float radiusY) => Ellipse(x, y, radiusX * 1.2f, radiusY * 1.2f)
        .Where((px, py) => float.Hypot((px - x) / radiusX, (py - y) / radiusY) < 0.7f + 0.5f * noise.Smooth(px / 7, py / 4));
}
