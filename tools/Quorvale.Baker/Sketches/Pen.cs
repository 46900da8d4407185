/*
 * Splits each line of a sketch into steps at the semicolons and draws them in order, later ones
 * over earlier ones. The first word picks a special step, such as a nested sketch, a ball or
 * lettering; any other word is a paint, and Outlines reads the rest as its shape. Place carries
 * the sketch's coordinates to the canvas. A nested sketch gets a copy of the pen with its own
 * Place, Swaps and Depth but the same canvas.
 */
using System.Collections.Immutable;

namespace Quorvale.Baker.Sketches;

/// <summary>Carries out the lines of a sketch on a canvas.</summary>
internal sealed record Pen(Sketchbook Book, Canvas Canvas, Placement Place, FigureSource? Figures)
{
    /// <summary>
    /// The limit stops a sketch that uses itself, directly or through others. It also bounds honest
    /// nesting at eight levels.
    /// </summary>
    private const int DeepestNesting = 8;

    /// <summary>Ramps and words that the sketches around this one have replaced.</summary>
    private ImmutableDictionary<string, string> Swaps { get; init; } = ImmutableDictionary<string, string>.Empty;

    private int Depth { get; init; }

    public void Draw(Sketch sketch)
    {
        foreach (var line in sketch.Lines)
        {
            foreach (var step in line.Cells(';')) Draw(line, step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    private void Draw(SourceLine line, string[] words)
    {
        switch (words)
        {
            case ["use", var name, .. var options]: Use(line, name, options); break;
            case ["ball", var x, var y, var radius, .. var leather]: Ball(line, x, y, radius, leather is [var ramp] ? ramp : "chalk"); break;
            case ["text" or "title" or "print", var x, var y, var colour, _, ..]: Write(line, words[0], x, y, colour, words[4..]); break;
            case ["figure", var frame, var x, var y, .. var options]: Figure(line, frame, x, y, options); break;
            case ["erase", .. var shape]: Canvas.Erase(Place.Apply(Outlines.Read(line, shape))); break;
            // This case must stay below the keywords, since it takes any first word as a paint.
            case [var paint, _, ..]: Paint(line, paint, Place.Apply(Outlines.Read(line, words.AsSpan(1)))); break;
            default: throw line.Error("a step is a paint and a shape");
        }
    }

    private void Use(SourceLine line, string name, string[] options)
    {
        var sketch = Book.Find(Swapped(name)) ?? throw line.Error($"there is no sketch '{name}'");
        if (Depth == DeepestNesting) throw line.Error($"{name} uses itself");
        // What is neither 'flip' nor a swap must be a number. Numbers go by position, so a later
        // one can be given only with those before it; missing ones fall back to the middle of the
        // sketch, 1 and 0.
        float[] numbers = [.. options.Where(option => option != "flip" && !option.Contains('=')).Select(line.Float)];
        float Number(int index, float otherwise) => index < numbers.Length ? numbers[index] : otherwise;
        const float middle = Sketchbook.Size / 2f;
        var place = Place.Within(Number(0, middle), Number(1, middle), Number(2, 1), Number(3, 0), options.Contains("flip"));
        // The new value is looked up in the current swaps before it is handed down. If chalk
        // already stands for gold here, 'leather=chalk' gives the inner sketch gold. Inner swaps
        // replace outer ones of the same name, and the others stay in force.
        var swaps = options.Select(option => option.Split('=')).Where(pair => pair.Length == 2)
            .Select(pair => KeyValuePair.Create(pair[0], Swapped(pair[1])));
        (this with { Place = place, Swaps = Swaps.SetItems(swaps), Depth = Depth + 1 }).Draw(sketch);
    }

    private void Ball(SourceLine line, string x, string y, string radius, string leather)
    {
        var centre = Place.Apply(line.Float(x), line.Float(y));
        // The ball is drawn afresh at its final size instead of being scaled, so Football can
        // choose the detail that fits.
        var ball = Football.Draw((int)MathF.Round(2 * line.Float(radius) * Place.Scale), RampOf(line, leather));
        Canvas.Draw(ball, (int)MathF.Round(centre.X - ball.Width / 2f), (int)MathF.Round(centre.Y - ball.Height / 2f));
    }

    private void Figure(SourceLine line, string frame, string x, string y, string[] options)
    {
        var figure = Figures?.Invoke(line, line.Int(frame), options) ?? throw line.Error("only lessons can show figures");
        var feet = Place.Apply(line.Float(x), line.Float(y));
        // The point given is where the feet stand: the middle of the picture's lower edge. Only
        // the point goes through Place; the figure keeps its size.
        Canvas.Draw(options.Contains("flip") ? figure.FlippedX() : figure, (int)feet.X - figure.Width / 2, (int)feet.Y - figure.Height);
    }

    /// <summary>Lettering keeps its size wherever it is used. A title has an outline; print is the same face without.</summary>
    private void Write(SourceLine line, string kind, string x, string y, string colour, string[] words)
    {
        var letters = (kind == "text" ? Book.Text : Book.Title).Write(string.Join(' ', words.Select(Swapped)), ColourOf(line, colour));
        if (kind == "title") letters = letters.Padded(1).Outline(corners: true);
        var centre = Place.Apply(line.Float(x), line.Float(y));
        // MathF.Round takes halves to the even number, so 10.5 would give 10 but 11.5 would give
        // 12. The added 0.01 sends both upwards, and lettering of odd width does not jump about.
        Canvas.Draw(letters, (int)MathF.Round(centre.X - letters.Width / 2f + 0.01f), (int)MathF.Round(centre.Y - letters.Height / 2f + 0.01f));
    }

    private void Paint(SourceLine line, string paint, Shape outline)
    {
        // Shading asks about each pixel many times, so the shape is worked out once.
        var mask = Shape.Of(new Canvas(Canvas.Width, Canvas.Height).Fill(outline, Rgba.White));
        var shape = new Shape(outline.Left, outline.Top, outline.Right, outline.Bottom, mask.Holds);
        // The last character picks the manner: '~' only shades what is there, '/' polishes and '!'
        // fills flat, the last two over an ink edge. These come first because a plain name is
        // tried as a ramp and then as a colour.
        switch (paint)
        {
            case [.. var ramp, '~']: Canvas.Shade(shape, RampOf(line, ramp), 1); break;
            case [.. var ramp, '/']: Canvas.Fill(shape.Grown(), Palette.Ink).Fill(shape, Polished(shape, RampOf(line, ramp))); break;
            case [.. var colour, '!']: Canvas.Fill(shape.Grown(), Palette.Ink).Fill(shape, ColourOf(line, colour)); break;
            case var ramp when FindRamp(Swapped(ramp)) is { } found: Canvas.Solid(shape, found, IsStout(shape) ? 2 : 1); break;
            default: Canvas.Fill(shape, ColourOf(line, paint)); break;
        }
    }

    /// <summary>Whether the shape has room for two pixels of shade.</summary>
    private bool IsStout(Shape shape)
    {
        // The test compares the area with the edge: 100 pixels with an edge of 36 pass, as 36 *
        // 2.6 is 93.6.
        int area = 0, edge = 0;
        Canvas.Each(shape, (_, _) => area++).Each(shape.Edge(), (_, _) => edge++);
        return area > edge * 2.6f;
    }

    /// <summary>Round metal: each row runs from a highlight near its left end to shade at its right.</summary>
    private static Func<int, int, Rgba> Polished(Shape shape, Ramp ramp) => (x, y) =>
    {
        // The run is measured outwards from this pixel, so a row broken by a gap gets a highlight
        // on each piece.
        int left = x, right = x;
        while (shape.Covers(left - 1, y)) left--;
        while (shape.Covers(right + 1, y)) right++;
        // The middle of the pixel is measured as a share of the run: the third of ten lies at 0.25
        // and gets tone 4.
        var across = (x - left + 0.5f) / (right - left + 1);
        var tone = across switch { < 0.08f => 2, < 0.18f => 3, < 0.32f => 4, < 0.46f => 3, < 0.72f => 2, < 0.93f => 1, _ => 2 };
        return ramp[shape.Covers(x, y - 1) ? tone : tone + 1];
    };

    /// <summary>
    /// One lookup is enough, because Use has already resolved the values it stores.
    /// </summary>
    private string Swapped(string word) => Swaps.GetValueOrDefault(word, word);

    private Ramp RampOf(SourceLine line, string name) => FindRamp(Swapped(name)) ?? throw line.Error($"'{name}' is not a ramp");

    /// <summary>A ramp of the palette, or the two tones of a key ("@tshirt") that the game recolours.</summary>
    private static Ramp? FindRamp(string name) =>
        name.StartsWith('@') && Palette.Find(name) is { } tone && Palette.Find(name + "+") is { } light
            ? new Ramp(tone, tone, light, light, light)
            : Palette.Ramps.GetValueOrDefault(name);

    /// <summary>
    /// A last digit from 0 to 4 picks a tone: 'gold3' is tone 3 of gold, or of whatever gold is
    /// swapped for. If the part before the digit is no ramp, the whole word is read as a colour.
    /// </summary>
    private Rgba ColourOf(SourceLine line, string name) =>
        name is [.. var ramp, >= '0' and <= '4' and var tone] && FindRamp(Swapped(ramp)) is { } found
            ? found[tone - '0']
            : line.Colour(Swapped(name));
}
