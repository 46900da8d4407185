/*
 * Draws the pitch pictures for the formation and weather panels, and the sunbeams laid over the
 * weather. A Slab is a trapezoid, narrow at the far side, and its shapes are described in flat
 * shares of length and depth. Flat turns a pixel into such shares, Area wraps a test on them as a
 * Shape, and Draw and Markings build the turf and lines from these. Sunshine uses the weather
 * picture's size, so the two line up.
 */
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>The slabs of turf on which formations and the weather are previewed.</summary>
internal static class Pitches
{
    private const int WeatherWidth = 336, WeatherHeight = 124, SunFrames = 36;

    public static void Bake(Batch batch)
    {
        // The formation panel stands its players from 62 above the middle to 43 below, on rows 212 to 240 wide.
        var formation = new Slab(370, 155, Top: 8, Bottom: 130, FarWidth: 264, NearWidth: 304).Draw();
        batch.Picture(Ui + "field_weather/field_weather_no_ball", formation);
        batch.Picture("Sprites/game_quorvale_soccer/ui/formations/field", formation);

        var weather = new Slab(WeatherWidth, WeatherHeight, Top: 14, Bottom: 108, FarWidth: 236, NearWidth: 332).Draw();
        batch.Picture(Ui + "field_weather/field_weather", weather.DrawCentred(Football.Draw(9), WeatherWidth / 2, 57));
        batch.Sheet(Ui + "clear_weather", Sheet.Of("clear_weather", Enumerable.Range(0, SunFrames).Select(Sunshine)));
    }

    /// <summary>Sunbeams that swell and fade in turn.</summary>
    private static Canvas Sunshine(int frame)
    {
        var canvas = new Canvas(WeatherWidth, WeatherHeight);
        for (var beam = 0; beam < 5; beam++)
        {
            // A whole sine turn over the 36 frames, so the last leads back into the first. Each
            // beam runs 0.37 of a turn ahead of the one before.
            var strength = 0.5f + 0.5f * MathF.Sin((frame / (float)SunFrames + beam * 0.37f) * MathF.Tau);
            // Multiplication and % go left to right, so the feet are 70, 93, 84, 75 and 98, all
            // above the picture's bottom at 124.
            float x = 50 + beam * 44, width = 12 + beam % 3 * 6, foot = 70 + beam * 23 % 32;
            var shaft = Shape.Polygon(x, 0, x + width, 0, x + width * 1.5f + foot * 0.4f, foot, x + foot * 0.4f, foot);
            // The sine along the beam fades it at both ends, and rounding leaves steps of 1/8, up
            // to 6/8.
            canvas.Fill(shaft, (_, y) => Gold.Lightest.WithAlpha(MathF.Round(strength * MathF.Sin(y / foot * MathF.PI) * 6) / 8));
        }
        return canvas;
    }

    /// <summary>A mown pitch in perspective on a thickness of earth.</summary>
    private sealed record Slab(int Width, int Height, int Top, int Bottom, int FarWidth, int NearWidth)
    {
        /// <summary>
        /// Hides the ramp of the same name inside this record, which is why the colours are reached
        /// as Palette.Earth.
        /// </summary>
        private const int Earth = 6, Stripes = 14;

        public Canvas Draw()
        {
            var turf = Area((u, v) => u is >= 0 and < 1 && v is >= 0 and < 1);
            var grain = new Noise(3);
            var canvas = new Canvas(Width, Height)
                .Fill(Shape.Rect((Width - NearWidth) / 2f, Bottom, NearWidth, Earth), (x, y) =>
                    y - Bottom < 1 + grain.At(x) * 2 ? Grass.Darkest : Palette.Earth[grain.At(x / 2, y) < 0.2f ? 0 : 1])
                .Fill(turf, (x, y) => Grass[1 + (int)(Flat(x + 0.5f, y + 0.5f).U * Stripes) % 2].Times(grain.At(x, y) < 0.05f ? 1.1f : 1));
            // Only the edge of each marking is painted, so overlapping areas still show as
            // separate lines.
            foreach (var marking in Markings()) canvas.Fill(marking.Edge(), Teal.Lightest.WithAlpha(0.8f));
            return canvas.Outline();
        }

        private IEnumerable<Shape> Markings()
        {
            // Taking the smaller of u and 1 - u folds the pitch in half, so one box appears at
            // both goals. It never exceeds 0.5, so a limit of 1 means the whole length.
            Shape Box(float from, float to, float halfDepth) =>
                Area((u, v) => Math.Min(u, 1 - u) >= from && Math.Min(u, 1 - u) < to && Math.Abs(v - 0.5f) < halfDepth);
            Shape Round(float at) => Area((u, v) => float.Hypot((Math.Min(u, 1 - u) - at) / 0.085f, (v - 0.5f) / 0.15f) < 1);
            yield return Box(0.035f, 1, 0.45f);
            // The left half alone: its right edge is the halfway line.
            yield return Area((u, v) => u is >= 0.035f and < 0.5f && Math.Abs(v - 0.5f) < 0.45f);
            yield return Box(0.035f, 0.18f, 0.26f);
            yield return Box(0.035f, 0.085f, 0.12f);
            yield return Round(0.5f);
            // Keeps only the arc beyond the penalty box. The cut at 0.177 lies just inside the
            // box's line at 0.18, so its edge falls close to that line.
            yield return Round(0.135f) - Box(0, 0.177f, 1);
        }

        private Shape Area(Func<float, float, bool> holds) => new(0, 0, Width, Height, (x, y) =>
        {
            var (u, v) = Flat(x, y);
            return holds(u, v);
        });

        /// <summary>A point of the picture as shares of the pitch's length and depth.</summary>
        private (float U, float V) Flat(float x, float y)
        {
            var v = (y - Top) / (Bottom - Top);
            // The row's width grows with v. In the formation slab y = 69 gives v = 0.5 and a width
            // of 284, so x = 43 is u = 0 and x = 185 is u = 0.5.
            return (0.5f + (x - Width / 2f) / float.Lerp(FarWidth, NearWidth, v), v);
        }
    }
}
