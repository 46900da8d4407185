namespace Quorvale.Baker.Flags;

/// <summary>
/// The round or the rectangular cut of a flag: its outline and the light that falls on it. The flag painted on the grass is
/// round too, seven times as wide as the round one and at one pixel a pitch unit, in flat paint with neither ink nor light.
/// </summary>
public sealed class FlagForm
{
    public static readonly FlagForm Round = new(21, 21, Shape.Circle(10.5f, 10.5f, 9.6f));
    public static readonly FlagForm Oblong = new(42, 32, Shape.Rect(1, 1, 40, 30));
    public static readonly FlagForm Painted = new(147, 147, Shape.Circle(73.5f, 73.5f, 70.5f), painted: true);

    private readonly int _width, _height;
    private readonly Shape _cloth;
    private readonly bool _painted;

    private FlagForm(int width, int height, Shape cloth, bool painted = false) =>
        (_width, _height, _cloth, _painted) = (width, height, cloth, painted);

    public bool IsRound => _width == _height;

    /// <summary>How many pixels of this form stand for one of the round flag.</summary>
    public int Enlargement => _painted ? _width / Round._width : 1;

    public Canvas Blank() => new(_width - 2, _height - 2);

    /// <summary>The cloth cut to shape, outlined unless it is painted.</summary>
    public Canvas Cut(Canvas cloth)
    {
        var cut = new Canvas(_width, _height).Fill(_cloth, (x, y) => cloth[x - 1, y - 1]);
        return _painted ? cut : cut.Outline();
    }

    /// <summary>A lit rim, a shaded rim and, on the oblong, two soft folds, to be laid over any flag.</summary>
    public Canvas Sheen() => new Canvas(_width, _height).Fill(_cloth, (x, y) =>
    {
        if (!_cloth.Covers(x + 1, y) || !_cloth.Covers(x, y + 1)) return Palette.Ink.WithAlpha(0.3f);
        if (!_cloth.Covers(x - 1, y) || !_cloth.Covers(x, y - 1)) return Rgba.White.WithAlpha(0.3f);
        if (this == Round) return _cloth.Covers(x + 2, y + 2) ? Rgba.Clear : Palette.Ink.WithAlpha(0.12f);
        return ((x + y / 3) % 22) switch
        {
            >= 7 and < 11 => Rgba.White.WithAlpha(0.1f),
            >= 15 and < 20 => Palette.Ink.WithAlpha(0.08f),
            _ => Rgba.Clear,
        };
    });

    public Canvas Finish(Canvas cloth) => _painted ? Cut(cloth) : Cut(cloth).Draw(Sheen(), 0, 0);
}
