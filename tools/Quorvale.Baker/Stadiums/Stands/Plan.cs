namespace Quorvale.Baker.Stadiums;

/// <summary>A place on the ground: how far behind the wall it lies, and how far along the wall from the halfway line.</summary>
public readonly record struct Spot(float Depth, float Along, bool IsEnd, bool IsCorner);

/// <summary>
/// The outline of the wall around the field, and the stands behind it. Both halves are alike, so a place is given by its
/// offset from the middle of the picture. Depths are in picture rows, which keeps the steps of the far stand whole.
/// </summary>
public sealed class Plan
{
    /// <summary>Pitch units to a unit of depth behind the goals.</summary>
    private const float EndStretch = 2.6f;
    private const float AlongPerRow = 0.7f, BowlRadius = 46, BowlArc = 110, EndGap = 26;

    private readonly float _radius, _arc, _straight, _reach;

    public Plan(Stadium stadium)
    {
        var shape = stadium.Word("plan", 0);
        if (shape is not ("bowl" or "box" or "open")) throw stadium.Unknown("plan", shape);
        (IsBowl, IsOpen) = (shape == "bowl", shape == "open");
        (Margin, WallRow) = stadium.Word("plan", 1) is "track" or "oldTrack" ? (385, 768) : (250, 788);
        (_radius, _arc) = IsBowl ? (BowlRadius, BowlArc) : (0, 0);
        _straight = (Pitch.HalfLength + Margin) / EndStretch - _radius;
        _reach = stadium["plan"] is [_, _, var reach] ? stadium.Heading.Int(reach) : float.MaxValue;
        Far = new Profile(stadium, stadium["far"], IsOpen);
        Ends = stadium.Gives("ends") ? new Profile(stadium, stadium["ends"], IsOpen) : Far;
        Rim = new Profile(stadium, [], IsOpen);
    }

    public bool IsBowl { get; }
    public bool IsOpen { get; }

    /// <summary>From a goal line to the wall behind it, in pitch units.</summary>
    public int Margin { get; }

    /// <summary>The picture row of the foot of the far wall.</summary>
    public int WallRow { get; }

    public Profile Far { get; }
    public Profile Ends { get; }

    /// <summary>The wall alone, where there is no stand.</summary>
    public Profile Rim { get; }

    /// <summary>How far along the wall the far stand runs straight.</summary>
    public float FarLength => Math.Min(_straight, _reach);

    /// <summary>Far enough along the wall to have left the picture.</summary>
    public float Perimeter => _straight + _arc + 1150 * AlongPerRow;

    public Spot Locate(float offset, float row)
    {
        float across = (offset + 0.5f) / Pitch.ScaleAt(row) / EndStretch - _straight, back = WallRow + _radius - row - 0.5f;
        if (across <= 0 && (back > 0 || back >= across)) return new Spot(back - _radius, across + _straight, false, false);
        if (back <= 0) return new Spot(across - _radius, _straight + _arc - back * AlongPerRow, true, false);
        var turn = MathF.Atan2(across, back) / (MathF.PI / 2);
        return new Spot(float.Hypot(across, back) - _radius, _straight + _arc * turn, turn > 0.5f, true);
    }

    /// <summary>The reverse of <see cref="Locate"/>.</summary>
    public (float Offset, float Row) Place(float along, float depth)
    {
        var turn = along <= _straight ? 0 : along >= _straight + _arc ? 1 : (along - _straight) / _arc;
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 2);
        var row = WallRow + _radius - (depth + _radius) * cos + Math.Max(0, along - _straight - _arc) / AlongPerRow;
        return ((Math.Min(along, _straight) + (depth + _radius) * sin) * EndStretch * Pitch.ScaleAt(row), row);
    }

    public bool IsEnd(float along) => along > _straight + _arc / 2;

    public Profile ProfileAt(float along)
    {
        if (IsBowl || along < FarLength) return Far;
        return along > _straight + EndGap ? Ends : Rim;
    }
}
