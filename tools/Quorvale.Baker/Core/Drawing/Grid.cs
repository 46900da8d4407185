namespace Quorvale.Baker.Core;

/// <summary>A picture drawn by hand as rows of characters. A full stop is a clear pixel and # is ink.</summary>
public sealed class Grid(string name, SourceLine heading, IReadOnlyDictionary<char, Rgba> legend)
{
    private readonly List<(SourceLine Line, string Cells)> _rows = [];

    public string Name => name;
    public SourceLine Heading => heading;
    public int Width => _rows.Count == 0 ? 0 : _rows[0].Cells.Length;
    public int Height => _rows.Count;

    public char this[int x, int y] => (uint)x < (uint)Width && (uint)y < (uint)Height ? _rows[y].Cells[x] : '.';

    /// <summary>Paints the grid with the legend of its file; the given colours come first.</summary>
    public Canvas Paint(params (char Mark, Rgba Colour)[] colours) => Canvas.From(Width, Height, (x, y) =>
    {
        var mark = this[x, y];
        var given = Array.FindIndex(colours, entry => entry.Mark == mark);
        if (given >= 0) return colours[given].Colour;
        return legend.TryGetValue(mark, out var colour) ? colour : throw _rows[y].Line.Error($"'{mark}' in {name} has no colour");
    });

    internal void AddRow(SourceLine line, string cells)
    {
        if (Height > 0 && cells.Length != Width) throw line.Error($"this row of {name} is {cells.Length} wide, not {Width}");
        _rows.Add((line, cells));
    }
}
