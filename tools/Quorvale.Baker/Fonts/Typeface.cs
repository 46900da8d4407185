namespace Quorvale.Baker.Fonts;

/// <summary>A white picture of one character, placed from the pen at the top of the capitals.</summary>
public sealed record Glyph(Canvas Picture, int Left, int Top, int Advance);

/// <summary>The measures of a face, in its own pixels. <paramref name="Size"/> is the font size that shows it one to one.</summary>
public sealed record Metrics(int Size, int LineHeight, int Baseline, int CapHeight, int Space);

/// <summary>One of our two pixel faces: the glyphs that the game sets, and lettering for other families' pictures.</summary>
public sealed class Typeface
{
    private const int Tracking = 1;

    /// <summary>For each mark, the letters that carry it, each followed by its plain form.</summary>
    private static readonly (string Mark, string Pairs)[] Accents =
    [
        ("acute", "ÁAÉEÍIÓOÚUÝYĆCáaéeíıóoúuýyćc"),
        ("grave", "ÀAÈEÌIÒOÙUàaèeìıòoùu"),
        ("circumflex", "ÂAÊEÎIÔOÛUâaêeîıôoûu"),
        ("tilde", "ÃAÑNÕOãañnõo"),
        ("diaeresis", "ÄAËEÏIÖOÜUŸYäaëeïıöoüuÿy"),
        ("ring", "ÅAåa"),
        ("caron", "ČCŠSŽZčcšsžz"),
        ("cedilla", "ÇCŞSçcşs"),
    ];

    /// <summary>Characters that borrow another's glyph unless they have their own, each followed by the lender.</summary>
    private const string StandIns = "‘'’'´'`'“\"”\"„\"‚,{(})\u00a0 \u202f −-•·ØOøoẞß~-";

    private readonly SortedDictionary<char, Glyph> _glyphs = [];

    private Typeface(Workspace workspace, string name, Metrics metrics)
    {
        (Name, Metrics) = (name, metrics);
        var grids = GridSet.Read(workspace.Source($"fonts/{name}.txt"));
        _glyphs[' '] = new Glyph(new Canvas(0, 0), 0, 0, metrics.Space);
        foreach (var grid in grids.Where(grid => grid.Name.Length == 1)) _glyphs[grid.Name[0]] = Plain(White(grid));
        foreach (var (mark, pairs) in Accents)
        {
            foreach (var pair in pairs.Chunk(2)) _glyphs[pair[0]] = Marked(_glyphs[pair[1]], White(grids[mark]), mark == "cedilla");
        }
        foreach (var pair in StandIns.Chunk(2)) _glyphs.TryAdd(pair[0], _glyphs[pair[1]]);
    }

    public string Name { get; }
    public Metrics Metrics { get; }
    public IReadOnlyDictionary<char, Glyph> Glyphs => _glyphs;

    /// <summary>Light letters with capitals seven pixels high.</summary>
    public static Typeface Text(Workspace workspace) => new(workspace, "text", new Metrics(10, 11, 9, 7, 3));

    /// <summary>Heavy letters with capitals ten pixels high.</summary>
    public static Typeface Title(Workspace workspace) => new(workspace, "title", new Metrics(16, 18, 14, 10, 4));

    /// <summary>One line of lettering, trimmed to its ink.</summary>
    public Canvas Write(string text, Rgba colour, int spacing = 0)
    {
        var glyphs = text.Select(letter => _glyphs.GetValueOrDefault(letter) ?? _glyphs['?']).ToList();
        var margin = Metrics.Size;
        var line = new Canvas(glyphs.Sum(glyph => glyph.Advance + spacing) + 2 * margin, 3 * margin);
        var pen = margin;
        foreach (var glyph in glyphs)
        {
            line.Draw(glyph.Picture, pen + glyph.Left, margin + glyph.Top);
            pen += glyph.Advance + spacing;
        }
        return line.Trimmed().Silhouette(colour);
    }

    private static Canvas White(Grid grid) => grid.Paint(('#', Rgba.White));

    private static Glyph Plain(Canvas picture)
    {
        var top = Array.FindIndex(picture.Pixels, pixel => !pixel.IsClear) / picture.Width;
        var rows = picture.Crop(0, top, picture.Width, picture.Trimmed().Height);
        return new Glyph(rows, 0, top, picture.Width + Tracking);
    }

    private static Glyph Marked(Glyph letter, Canvas mark, bool below)
    {
        var body = letter.Picture;
        var width = Math.Max(body.Width, mark.Width);
        var rise = below ? 0 : mark.Height + 1;
        var picture = new Canvas(width, body.Height + (below ? mark.Height : rise))
            .Draw(body, (width - body.Width) / 2, rise)
            .Draw(mark, (width - mark.Width) / 2, below ? body.Height : 0);
        return new Glyph(picture, (body.Width - width) / 2, letter.Top - rise, letter.Advance + (width - body.Width) / 2);
    }
}
