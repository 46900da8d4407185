namespace Quorvale.Baker.Flags;

/// <summary>
/// Paints a flag from strokes parted by semicolons, at any size. Places are hundredths of the width and height; radii and
/// thicknesses are hundredths of the height.
/// <code>
/// h, v COLOUR[*WEIGHT]...        bands          hoops, stripes COUNT COLOUR...    repeating bands
/// rect C x y w h                 bar C x y w h  (centred)                         poly C x y...     line C thickness x y...
/// disc, dome, star, sun, moon C x y radius      ring C x y radius thickness       rays C x y count
/// cross C x thickness            saltire, border C thickness                      teeth C x count   wave C y thickness
/// checks, dots C across down x y w h            mark BADGE C x y size             inset FRAME x y w h
/// </code>
/// </summary>
public sealed class Design(SourceLine line, Canvas cloth, Func<string, Rgba> colourOf, GridSet badges, Func<int, string> strokesOf)
{
    /// <summary>On a round flag, emblems move in by this factor to stay clear of the cut corners.</summary>
    private const float RoundInset = 0.8f;

    /// <summary>From this many pixels a badge pixel on, a badge is drawn with rounded steps.</summary>
    private const int SmoothMarkScale = 3;

    private int Width => cloth.Width;
    private int Height => cloth.Height;

    public Canvas Paint(string strokes)
    {
        foreach (var stroke in strokes.Split(';', StringSplitOptions.TrimEntries)) Apply(stroke.Split(' '));
        return cloth;
    }

    private void Apply(string[] words)
    {
        switch (words)
        {
            case ["h" or "v", .. var bands]:
                Bands([.. bands.SelectMany(Weighted)], upright: words[0] == "v");
                break;
            case ["hoops" or "stripes", var count, .. var colours]:
                Bands([.. Enumerable.Range(0, line.Int(count)).Select(band => colours[band % colours.Length])], words[0] == "stripes");
                break;
            case ["mark", var badge, var colour, var x, var y, var size]:
                cloth.Fill(Mark(badges[badge], Centre(line.Float(x), line.Float(y)), Y(line.Float(size))), colourOf(colour));
                break;
            case ["inset", var frame, var x, var y, var width, var height]:
                var canton = new Canvas((int)MathF.Ceiling(X(line.Float(width))), (int)MathF.Ceiling(Y(line.Float(height))));
                new Design(line, canton, colourOf, badges, strokesOf).Paint(strokesOf(line.Int(frame)));
                cloth.Draw(canton, (int)X(line.Float(x)), (int)Y(line.Float(y)));
                break;
            case [var figure, var colour, .. var numbers]:
                cloth.Fill(Figure(figure, [.. numbers.Select(line.Float)]), colourOf(colour));
                break;
            default:
                throw line.Error("a stroke needs a colour");
        }
    }

    private Shape Figure(string figure, float[] numbers) => (figure, numbers) switch
    {
        ("rect", [var x, var y, var w, var h]) => Shape.Rect(X(x), Y(y), X(w), Y(h)),
        ("bar", [var x, var y, var w, var h]) => Shape.Rect(X(x) - Y(w) / 2, Y(y) - Y(h) / 2, Y(w), Y(h)),
        ("poly", _) => Shape.Polygon(Points(numbers)),
        ("line", [var thickness, .. var points]) => Shape.Stroke(Math.Max(Y(thickness), 1), Points(points)),
        ("disc" or "dome" or "star" or "sun" or "moon", [var x, var y, var radius]) => Emblem(figure, Centre(x, y), Y(radius)),
        ("ring", [var x, var y, var radius, var thickness]) => Shape.Ring(X(x), Y(y), Y(radius), Math.Max(Y(thickness), 1)),
        ("cross", [var x, var t]) => Shape.Rect(X(x) - Y(t) / 2, 0, Y(t), Height) + Shape.Rect(0, (Height - Y(t)) / 2, Width, Y(t)),
        ("saltire", [var t]) => Shape.Stroke(Math.Max(Y(t), 1), 0, 0, Width, Height).Mirrored(Width / 2f),
        ("border", [var t]) => Where((x, y) => Math.Min(Math.Min(x, Width - x), Math.Min(y, Height - y)) < Y(t)),
        ("teeth", [var depth, var count]) => Where((x, y) => x < X(depth + 28 * (0.5f - Math.Abs(y / Height * count % 1 - 0.5f)))),
        ("wave", [var top, var t]) => Where((x, y) => y - Y(top + 6 * MathF.Sin(x / Width * 2 * MathF.Tau)) is >= 0 and var d && d < Y(t)),
        ("rays", [var cx, var cy, var count]) =>
            Where((x, y) => (MathF.Atan2(y - Y(cy), x - X(cx)) / MathF.Tau * count + count + 0.25f) % 1 < 0.5f),
        ("checks", [var across, var down, var left, var top, var w, var h]) => Shape.Rect(X(left), Y(top), X(w), Y(h))
            .Where((x, y) => ((int)((x - X(left)) / X(w) * across) + (int)((y - Y(top)) / Y(h) * down)) % 2 == 0),
        ("dots", [var across, var down, var left, var top, var w, var h]) => Shape.Union(
            from column in Enumerable.Range(0, (int)across)
            from row in Enumerable.Range(0, (int)down)
            select Emblem("star", (X(left + w * (column + 0.5f) / across), Y(top + h * (row + 0.5f) / down)), Y(h) / down / 4)),
        _ => throw line.Error($"there is no stroke '{figure}' with {numbers.Length} numbers"),
    };

    private static Shape Emblem(string figure, (float X, float Y) at, float radius)
    {
        // A star only reads when it is centred on a pixel; the smallest become a plus sign or a dot.
        float x = MathF.Floor(at.X) + 0.5f, y = MathF.Floor(at.Y) + 0.5f;
        return figure switch
        {
            "star" when radius < 1.45f => Shape.Circle(x, y, 0.5f),
            "star" when radius < 2.5f => Shape.Circle(x, y, 1.1f),
            "star" => Shape.Star(x, y, radius + 0.6f, radius * 0.45f),
            "sun" => Shape.Star(x, y, radius + 0.6f, radius * 0.6f, points: 8),
            "moon" => Shape.Circle(at.X, at.Y, radius) - Shape.Circle(at.X + radius * 0.4f, at.Y, radius * 0.8f),
            "dome" => Shape.Circle(at.X, at.Y, radius).Where((_, row) => row < at.Y),
            _ => Shape.Circle(at.X, at.Y, radius),
        };
    }

    private static Shape Mark(Grid badge, (float X, float Y) at, float size)
    {
        var even = MathF.Round(size);
        float left = MathF.Round(at.X - even / 2), top = MathF.Round(at.Y - even / 2);
        if (even >= SmoothMarkScale * badge.Height) return SmoothMark(badge, left, top, even);

        var outline = Shape.Rect(0, 0, badge.Width, badge.Height).Where((x, y) => badge[(int)x, (int)y] != '.');
        return outline.Scaled(even / badge.Height).Moved(left, top);
    }

    // A badge several times its own size, as on a flag painted on the grass, gets rounded steps instead of blocks.
    private static Shape SmoothMark(Grid badge, float left, float top, float size)
    {
        var mask = Canvas.From(badge.Width, badge.Height, (x, y) => badge[x, y] != '.' ? Rgba.White : Rgba.Clear);
        int width = (int)MathF.Round(badge.Width * size / badge.Height), height = (int)size;
        var fitted = mask.Enlarged((int)MathF.Ceiling(size / badge.Height)).Resized(width, height);
        return new Shape(left, top, left + width, top + height, (x, y) => !fitted[(int)MathF.Floor(x - left), (int)MathF.Floor(y - top)].IsClear);
    }

    private void Bands(string[] colours, bool upright) => cloth.Fill(Where((_, _) => true), (x, y) =>
        colourOf(colours[(int)((upright ? (x + 0.5f) / Width : (y + 0.5f) / Height) * colours.Length)]));

    private IEnumerable<string> Weighted(string band) =>
        band.Split('*') is [var colour, var weight] ? Enumerable.Repeat(colour, line.Int(weight)) : [band];

    private (float X, float Y) Centre(float x, float y)
    {
        var pull = Width == Height ? RoundInset : 1;
        return (X(50 + (x - 50) * pull), Y(50 + (y - 50) * pull));
    }

    private Shape Where(Func<float, float, bool> holds) => new(0, 0, Width, Height, holds);

    private float[] Points(float[] numbers) => [.. numbers.Select((number, index) => index % 2 == 0 ? X(number) : Y(number))];

    private float X(float hundredths) => hundredths * Width / 100;

    private float Y(float hundredths) => hundredths * Height / 100;
}
