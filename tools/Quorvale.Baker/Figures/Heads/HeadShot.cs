using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>One picture of a head: its view, its expression, a nod (1 forwards, -1 back) and a quarter turn (90 clockwise, -90).</summary>
public sealed record HeadShot(View View, string Face = "calm", int Tilt = 0, int Turn = 0)
{
    /// <summary>The first three frames of every head.</summary>
    public static readonly IReadOnlyList<HeadShot> Plain = [new(View.Front), new(View.Side), new(View.Back)];

    /// <summary>
    /// Where the middle of the skull lies from the middle of its frame, y up. The game hangs the side and back views a little
    /// off the neck, and the pictures make up for it.
    /// </summary>
    public Vector2 SkullOffset => View switch
    {
        View.Side when Turn == 0 => new(1, -1),
        View.Back => new(0, 2),
        _ => Vector2.Zero,
    };
}
