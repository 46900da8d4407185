namespace Quorvale.Match.Player;

/// <summary>
/// The directions in which a set piece may be aimed, in degrees, clockwise on the screen from <c>Start</c> to <c>End</c>. A stick
/// that points up to <c>Pull</c> degrees outside the arc aims along its nearer edge. One that points right away from it aims nowhere,
/// and so does one within <c>DeadAfterEnd</c> degrees past its end.
/// </summary>
internal readonly record struct CAimingArc(float Start, float End, float Pull, float DeadAfterEnd = 0)
{
    private const float FULL_TURN = 360f;

    // By the player's TURN_RANGE_ constants.
    private static readonly CAimingArc[] ARCS =
    [
        new(90, 270, 90),
        new(270, 90, 90),
        new(5, 175, 95),
        new(185, 355, 95),
        new(190, 260, 100),
        new(280, 350, 100, 10),
        new(100, 170, 100),
        new(10, 80, 100),
        new(345, 15, 165),
        new(165, 195, 165),
    ];

    /// <summary>Where the stick aims within a turn range. An unknown range limits nothing.</summary>
    public static float? clamp(int aRange, float aStickAngle) => (uint)aRange < ARCS.Length ? ARCS[aRange].clamp(aStickAngle) : aStickAngle;

    private static float sweep(float aFrom, float aTo) => (aTo - aFrom + FULL_TURN) % FULL_TURN;

    private float? clamp(float aAngle)
    {
        if (sweep(Start, aAngle) <= sweep(Start, End)) return aAngle;

        float pastEnd = sweep(End, aAngle);
        if (pastEnd < DeadAfterEnd) return null;

        bool isBefore = sweep(aAngle, Start) <= Pull;
        bool isAfter = pastEnd <= Pull;
        return isBefore == isAfter ? null : isBefore ? Start : End;
    }
}
