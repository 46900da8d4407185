/*
 * Holds the pitch's measures and turns pitch units into picture pixels and back. On the pitch, x
 * runs from 0 at the left goal line to Length, and y from 0 at the far touchline to Width at the
 * near one. Rows grow evenly with y, while the scale across grows from 0.7 at the far line to 1 at
 * the near one. Mark runs once, when the class is initialised, and sends the lines through Project
 * to fill Markings.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The measures of the pitch, and the game's projection of them onto a stadium picture.</summary>
public static class Pitch
{
    public const int PictureWidth = 3072, PictureHeight = 1740, CentreX = PictureWidth / 2, FarLineY = 865;
    public const float Length = 2382, Width = 1310.1f, HalfLength = Length / 2, HalfWidth = Width / 2;
    public const float PenaltySpot = 363, AreaDepth = 458, AreaHalfWidth = 412.5729f, BoxDepth = 190, BoxHalfWidth = 266.001f;

    /// <summary>
    /// The pitch's width is squeezed into 724 rows, so the near touchline falls on row 1589.
    /// </summary>
    private const float Foreshortening = 724 / Width, FarScale = 0.7f, CircleRadius = 200, CornerRadius = 30;

    /// <summary>Every pixel of the white lines and spots.</summary>
    public static readonly IReadOnlyCollection<(int X, int Y)> Markings = Mark();

    /// <summary>Pixels to a pitch unit along the given row of the picture.</summary>
    public static float ScaleAt(float row) => FarScale + (1 - FarScale) * YAt(row) / Width;

    /// <summary>
    /// Rows above the far line give negative values, and ScaleAt then goes below FarScale: row 826
    /// gives about -70.6 and a scale of 0.684.
    /// </summary>
    public static float YAt(float row) => (row - FarLineY) / Foreshortening;

    public static float XAt(float column, float row) => HalfLength + (column - CentreX) / ScaleAt(row);

    /// <summary>
    /// Height lifts a point by whole pixels, whatever its distance. The centre spot, (1191,
    /// 655.05), lands on column 1536, row 1227.
    /// </summary>
    public static (float X, float Y) Project(float x, float y, float z = 0)
    {
        var row = FarLineY + y * Foreshortening;
        return (CentreX + (x - HalfLength) * ScaleAt(row), row - z);
    }

    private static HashSet<(int, int)> Mark()
    {
        // A set keeps a pixel once where lines cross; Turf.Paint blends chalk over each entry, so
        // a repeat would come out whiter.
        var pixels = new HashSet<(int, int)>();
        // This gives the touchlines and, as the box's inner side, the halfway line.
        Box(HalfLength, HalfWidth);
        Box(AreaDepth, AreaHalfWidth);
        Box(BoxDepth, BoxHalfWidth);
        Line(0, 0, 0, Width);
        Arc(HalfLength, HalfWidth, CircleRadius, (_, _) => true);
        Arc(PenaltySpot, HalfWidth, CircleRadius, (x, _) => x > AreaDepth);
        Arc(0, 0, CornerRadius, (x, y) => x > 0 && y > 0);
        Arc(0, Width, CornerRadius, (x, y) => x > 0 && y < Width);
        // Dab doesn't mirror as Brush does, so both penalty spots are listed.
        foreach (var x in new[] { PenaltySpot, HalfLength, Length - PenaltySpot }) Dab(Project(x, HalfWidth));
        return pixels;

        void Dab((float X, float Y) spot)
        {
            var disc = Shape.Ellipse(6, 4, 6, 4);
            for (var dab = 0; dab < 12 * 8; dab++)
            {
                if (disc.Covers(dab % 12, dab / 12))
                {
                    pixels.Add(((int)MathF.Round(spot.X) - 6 + dab % 12, (int)MathF.Round(spot.Y) - 4 + dab / 12));
                }
            }
        }

        void Box(float depth, float half)
        {
            Line(0, HalfWidth - half, depth, HalfWidth - half);
            Line(0, HalfWidth + half, depth, HalfWidth + half);
            Line(depth, HalfWidth - half, depth, HalfWidth + half);
        }

        void Line(float x0, float y0, float x1, float y1)
        {
            // Steps are about one unit long, at most about a pixel, so the brush leaves no gaps. A
            // line shorter than one unit would give zero steps and divide by zero.
            var steps = (int)float.Hypot(x1 - x0, y1 - y0);
            for (var step = 0f; step <= steps; step++) Brush(float.Lerp(x0, x1, step / steps), float.Lerp(y0, y1, step / steps));
        }

        void Arc(float x, float y, float radius, Func<float, float, bool> keeps)
        {
            for (var angle = 0f; angle < MathF.Tau; angle += 0.5f / (radius + 1))
            {
                float px = x + MathF.Cos(angle) * radius, py = y + MathF.Sin(angle) * radius;
                if (keeps(px, py)) Brush(px, py);
            }
        }

        // Only the left half is walked; the brush paints its reflection too.
        void Brush(float x, float y)
        {
            var (column, row) = Project(x, y);
            for (var dab = 0; dab < 12; dab++)
            {
                int px = (int)MathF.Round(column) - 2 + dab % 4, py = (int)MathF.Round(row) - 1 + dab / 4;
                pixels.Add((px, py));
                pixels.Add((PictureWidth - 1 - px, py));
            }
        }
    }
}
