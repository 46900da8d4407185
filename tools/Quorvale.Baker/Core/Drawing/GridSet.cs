/*
 * Parses a text file of hand-drawn pictures into named grids that are looked up by name or walked
 * in file order. Read goes through the lines once, carrying the current legend and the grids
 * opened by the latest heading; every line that is neither legend nor heading is taken as rows for
 * those grids. Malformed input throws an error tied to its line, so a set is returned whole or not
 * at all.
 */
using System.Collections;

namespace Quorvale.Baker.Core;

/// <summary>
/// The grids of one file, in order. A legend line holds for the grids below it, and a heading names one grid or
/// several that stand side by side:
/// <code>
/// // A comment.
/// legend y=gold2 Y=gold3
/// == coin spark
/// .##.  .Y.
/// #Yy#  YYY
/// .##.  .Y.
/// </code>
/// </summary>
public sealed class GridSet : IEnumerable<Grid>
{
    private readonly OrderedDictionary<string, Grid> _grids = [];
    private readonly string _path;

    private GridSet(string path) => _path = path;

    public Grid this[string name] => _grids.GetValueOrDefault(name) ?? throw new ContentException(_path, $"there is no grid '{name}'");

    public static GridSet Read(SourceFile file)
    {
        var set = new GridSet(file.Path);
        var legend = new Dictionary<char, Rgba> { ['.'] = Rgba.Clear, ['#'] = Palette.Ink };
        Grid[] open = [];
        foreach (var line in file.Lines(comment: "//"))
        {
            switch (line.Words)
            {
                case ["legend", .. var entries]: legend = Extend(legend, line, entries); break;
                case ["==", .. var names]: open = [.. names.Select(name => set.Add(new Grid(name, line, legend)))]; break;
                case var rows: AddRows(open, line, rows); break;
            }
        }
        // This has to wait for the end of the file, since a grid is added at its heading, before
        // its rows are read.
        return set.FirstOrDefault(grid => grid.Height == 0) is { } empty ? throw empty.Heading.Error($"{empty.Name} has no rows") : set;
    }

    public bool Has(string name) => _grids.ContainsKey(name);

    public IEnumerator<Grid> GetEnumerator() => _grids.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Grid Add(Grid grid) => _grids.TryAdd(grid.Name, grid) ? grid : throw grid.Heading.Error($"{grid.Name} is drawn twice");

    /// <summary>
    /// Each line must hold one word per open grid, so grids side by side end up equally high, and a
    /// shorter one needs rows of full stops. Rows before the first heading fail here too, as no
    /// grid is open.
    /// </summary>
    private static void AddRows(Grid[] grids, SourceLine line, string[] rows)
    {
        if (rows.Length != grids.Length) throw line.Error($"the heading names {grids.Length} grids, but this line has {rows.Length}");
        foreach (var (grid, row) in grids.Zip(rows)) grid.AddRow(line, row);
    }

    private static Dictionary<char, Rgba> Extend(Dictionary<char, Rgba> legend, SourceLine line, string[] entries)
    {
        // Grids keep a reference to the legend they were made with. Copying it lets a later line
        // give 'y' a new colour without repainting the grids above.
        var extended = new Dictionary<char, Rgba>(legend);
        foreach (var entry in entries)
        {
            if (entry is not [var mark, '=', .. var colour]) throw line.Error($"'{entry}' should be a character, = and a colour");
            extended[mark] = line.Colour(colour);
        }
        return extended;
    }
}
