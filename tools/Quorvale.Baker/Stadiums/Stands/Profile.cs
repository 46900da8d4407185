namespace Quorvale.Baker.Stadiums;

public enum Piece { Ground, Wall, Terrace, Boxes, Balcony, Parapet, Arcade, Eaves, Roof }

/// <summary>One unit of depth of a stand. The face under it rises from <paramref name="Foot"/> to <paramref name="Height"/>.</summary>
public readonly record struct Step(Piece Piece, int Foot, int Height, int Inset, float Shade);

/// <summary>A row that people sit in. A painted row gets its crowd from the baker, the others from the game.</summary>
public readonly record struct Row(int Depth, int Height, bool HasSeats, bool IsPainted, float Shade);

/// <summary>The cross-section of a stand, from the wall backwards.</summary>
public sealed class Profile
{
    public const int WallHeight = 22, EavesHeight = 46;

    private const int Tread = 6, Riser = 8, FenceGap = 8;

    private readonly List<Step> _steps = [];
    private readonly List<Row> _rows = [];

    public Profile(Stadium stadium, string[] pieces, bool behindFence)
    {
        if (behindFence) Add(Piece.Ground, 0, FenceGap);
        else Add(Piece.Wall, WallHeight, 2);
        foreach (var piece in pieces)
        {
            var name = piece.TrimEnd("0123456789".ToCharArray());
            switch (name)
            {
                case "seats" or "benches" or "crowd": AddRows(name, stadium.Heading.Int(piece[name.Length..])); break;
                case "boxes": Add(Piece.Boxes, 46, 2); break;
                case "balcony": Add(Piece.Balcony, 30, 2); break;
                case "parapet": Add(Piece.Parapet, 26, 3); break;
                case "arcade": Add(Piece.Arcade, 104, 4); break;
                case "canopy" or "gable": AddRoof(pitched: name == "gable"); break;
                default: throw stadium.Unknown("piece of a stand", piece);
            }
        }
    }

    public IReadOnlyList<Step> Steps => _steps;
    public IReadOnlyList<Row> Rows => _rows;
    public int Height => _steps.Count == 0 ? 0 : _steps[^1].Height;
    public bool IsPitched { get; private set; }

    /// <summary>The depth of the roof's front edge, if there is a roof.</summary>
    public int? Eaves { get; private set; }

    private void Add(Piece piece, int rise, int depth, float shade = 0)
    {
        var foot = Height;
        for (var inset = 0; inset < depth; inset++) _steps.Add(new Step(piece, foot, foot + rise, inset, shade));
    }

    private void AddRows(string kind, int count)
    {
        for (var row = 0; row < count; row++)
        {
            // The first row of a tier lies level with the wall in front of it.
            Add(Piece.Terrace, row == 0 && Height > 0 ? 0 : Riser, Tread);
            _rows.Add(new Row(_steps.Count - Tread + 1, Height, kind != "benches", kind == "crowd", 0));
        }
    }

    private void AddRoof(bool pitched)
    {
        const int shadedRows = 3;
        for (var row = 1; row <= shadedRows; row++)
        {
            var shade = 0.12f * (shadedRows + 1 - row);
            _rows[^row] = _rows[^row] with { Shade = shade };
            for (var step = (row - 1) * Tread + 1; step <= row * Tread; step++) _steps[^step] = _steps[^step] with { Shade = shade };
        }
        (Eaves, IsPitched) = (_steps.Count, pitched);
        Add(Piece.Eaves, EavesHeight, 1);
        for (var inset = 0; inset < (pitched ? 20 : 30); inset++)
        {
            _steps.Add(new Step(Piece.Roof, Height, Height + (pitched ? 1 : 0), inset, 0));
        }
    }
}
