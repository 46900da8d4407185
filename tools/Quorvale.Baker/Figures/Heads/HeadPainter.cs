using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>Builds heads from the hand-drawn pieces in content/figures/heads: a skull, an expression, then hair and trimmings.</summary>
public sealed class HeadPainter
{
    /// <summary>The side of a head frame, which pivots at its centre.</summary>
    public const int Cell = 28;

    private const int PieceWidth = 16, MiddleRow = 9;

    private static readonly Dictionary<char, Rgba> Legend = new()
    {
        ['s'] = KeyColours.Skin.Base,
        ['S'] = KeyColours.Skin.Light,
        ['h'] = KeyColours.Hair.Base,
        ['H'] = KeyColours.Hair.Light,
        ['l'] = KeyColours.Hair.Base,
        ['L'] = KeyColours.Hair.Light,
        ['e'] = KeyColours.Eyes.Base,
        ['E'] = KeyColours.Eyes.Light,
        ['b'] = KeyColours.Shirt.Base,
        ['B'] = KeyColours.Shirt.Light,
        ['w'] = Rgba.White,
        ['#'] = Palette.Ink,
        ['m'] = Palette.Red.Darkest,
        ['t'] = 0xe8646c,
        ['c'] = Palette.Blue.Light,
        ['g'] = Palette.Grass.Lightest,
    };

    private readonly Dictionary<string, Piece> _pieces = [];

    public HeadPainter(Workspace workspace)
    {
        Read(workspace.Source("figures/heads/faces.txt"));
        Read(workspace.Source("figures/heads/hair.txt"));
        Types = [.. workspace.Source("figures/heads/types.txt").Lines(comment: "//").Select(line => line.Text)];
    }

    /// <summary>The footballers' looks, by head type. A look is the names of its pieces, the lowest first.</summary>
    public IReadOnlyList<string> Types { get; }

    /// <param name="look">Names of pieces, parted by spaces.</param>
    /// <param name="shot">The view and the expression.</param>
    /// <param name="swing">How far the tips of loose hair are thrown, to the right and down.</param>
    public Canvas Paint(string look, HeadShot shot, Vector2 swing = default)
    {
        var head = new Canvas(Cell, Cell);
        int view = shot.View switch { View.Front => 0, View.Side => 1, _ => 2 };
        foreach (string name in $"skull {shot.Face} {look}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var piece = _pieces.GetValueOrDefault(name) ?? throw new ContentException("figures/heads", $"nothing is called '{name}'");
            Lay(head, piece, view, swing);
        }
        if (shot.Tilt != 0) head = Nodded(head, shot.Tilt);
        for (int turned = 0; turned < (shot.Turn + 360) % 360; turned += 90) head = head.Turned();
        return head.Crop(-(int)shot.SkullOffset.X, (int)shot.SkullOffset.Y, Cell, Cell).Outline();
    }

    private static void Lay(Canvas head, Piece piece, int view, Vector2 swing)
    {
        foreach (var (row, views) in piece.Rows.Index())
        {
            if (view >= views.Length) return;
            foreach (var (column, mark) in views[view].Index())
            {
                if (mark == '.') continue;
                int x = column + (Cell - PieceWidth) / 2, y = piece.Top + row + Cell / 2 - MiddleRow;
                if (mark is 'l' or 'L') LayLoose(head, x, y, Legend[mark], swing * Looseness(piece, row));
                else head[x, y] = Legend[mark];
            }
        }
    }

    /// <summary>Hair that hangs is freest at its tip, and hair that is piled up at its top.</summary>
    private static float Looseness(Piece piece, int row)
    {
        float down = (row + 0.5f) / piece.Rows.Count;
        return piece.Top < 0 ? (1 - down) * 0.5f : down;
    }

    // Thrown hair is smeared one pixel back towards its place, so that no gap opens between it and the skull.
    private static void LayLoose(Canvas head, int x, int y, Rgba colour, Vector2 thrown)
    {
        int dx = (int)MathF.Round(thrown.X), dy = (int)MathF.Round(thrown.Y);
        head[x + dx, y + dy] = colour;
        int backX = x + dx - Math.Sign(dx), backY = y + dy - Math.Sign(dy);
        if (head[backX, backY].IsClear) head[backX, backY] = KeyColours.Hair.Base;
    }

    /// <summary>Two shears turn the picture a little without breaking up the eyes and the mouth.</summary>
    private static Canvas Nodded(Canvas head, int tilt) => Canvas.From(Cell, Cell, (x, y) =>
    {
        int row = y - tilt * (x < 10 ? -1 : x > 13 ? 1 : 0);
        return head[x - tilt * (row < 12 ? 1 : row > 16 ? -1 : 0), row];
    });

    private void Read(SourceFile file)
    {
        Piece? open = null;
        foreach (var line in file.Lines(comment: "//"))
        {
            if (line.Words is [var name, var top] && top.Length < PieceWidth)
            {
                _pieces[name] = open = new Piece(line.Int(top), []);
                continue;
            }
            bool isDrawn = line.Words.All(row => row.Length == PieceWidth && row.All(mark => mark == '.' || Legend.ContainsKey(mark)));
            if (open == null || !isDrawn) throw line.Error($"expected a heading, or rows of {PieceWidth} known marks");
            open.Rows.Add(line.Words);
        }
    }

    private sealed record Piece(int Top, List<string[]> Rows);
}
