/*
 * Turns a look, which is an index into CENTER or SIDE, into its frames, and draws looks at random
 * for new fans. pickCenter and pickSide draw again while CTRQStadium reports the look as taken,
 * then register it there if it is special, so the memory of what is used lies outside this class.
 */
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>The animations of the crowd sheet, and who gets which. A special look appears only once in a crowd.</summary>
public static class CFanLooks
{
    /// <summary>
    /// Looks 0 to 20 start at frames 0 to 40 and looks 21 to 38 at 44 to 78; the gap at 42 is
    /// SIDE's first pair. The lists of standing and special centre looks hold positions in this
    /// table, so inserting an entry shifts their meaning.
    /// </summary>
    public static readonly int[][] CENTER =
    [
        .. Enumerable.Range(0, 21).Select(look => pair(2 * look)),
        .. Enumerable.Range(21, 18).Select(look => pair(2 * look + 2)),
        pair(92), [108, 109, 110, 111, 112], [119, 136, 120, 121, 122], [123, 137, 124, 125, 126],
        pair(117), [140, 141, 142, 143, 144], pair(138), pair(127),
    ];

    public static readonly int[][] SIDE =
    [
        pair(42), pair(80), pair(82), pair(84), pair(86), pair(88), pair(90), pair(94), pair(96), pair(98),
        pair(100), pair(104), pair(102), pair(113), pair(115), pair(106), pair(129), pair(131), [133, 135],
    ];

    private const int FIRST_ULTRA_LOOK = 11;
    /// <summary>
    /// A position in STANDING_SIDE, not a look: entry 2 there is look 11, the same bound as
    /// FIRST_ULTRA_LOOK.
    /// </summary>
    private const int FIRST_STANDING_ULTRA = 2;

    private static readonly int[] STANDING_CENTER = [3, 4, 5, 6, 10, 19, 33, 35, 36, 37, 38, 39, 41, 42, 43, 45];
    private static readonly int[] STANDING_SIDE = [0, 7, 11, 12, 13, 14, 15, 16, 17, 18];
    private static readonly int[] CENTER_SPECIAL_FANS = [0, 1, 2, 9, 10, 25, 28, 35, 36, 38, 43, 46];
    private static readonly int[] LEFT_SPECIAL_FANS = [0];

    public static bool isSpecialFanCenter(int aFanIndex) => CENTER_SPECIAL_FANS.Contains(aFanIndex);
    public static bool isSpecialFanSides(int aFanIndex) => LEFT_SPECIAL_FANS.Contains(aFanIndex);

    public static int pickCenter(bool aIsStanding)
    {
        int look;
        // Only special looks are registered here, so the ordinary ones in either pool let the loop
        // end.
        do look = aIsStanding ? random(STANDING_CENTER) : randomIntBetween(0, CENTER.Length - 1);
        while (CTRQStadium.hasSpecialFanCenterBeenSpawned(look));
        if (isSpecialFanCenter(look)) CTRQStadium.spawnedSpecialFanCenter(look);
        return look;
    }

    public static int pickSide(bool aIsStanding, bool aIsUltra)
    {
        int look;
        do
        {
            look = aIsStanding
                ? STANDING_SIDE[randomIntBetween(aIsUltra ? FIRST_STANDING_ULTRA : 0, STANDING_SIDE.Length - 1)]
                : randomIntBetween(aIsUltra ? FIRST_ULTRA_LOOK : 0, SIDE.Length - 1);
        }
        while (CTRQStadium.hasSpecialFanSidesBeenSpawned(look));
        if (isSpecialFanSides(look)) CTRQStadium.spawnedSpecialFanSides(look);
        return look;
    }

    private static int[] pair(int aFirstFrame) => [aFirstFrame, aFirstFrame + 1];
}
