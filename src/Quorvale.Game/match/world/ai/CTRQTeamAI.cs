/*
 * Holds weight tables for what the ball carrier does and how he passes or shoots. The three
 * getters share lookUp, which goes from the team's style to a row for the player's zone across the
 * pitch, and then to a column for his zone along it. The results are base weights, to which a
 * decision such as CTRQKickDecision adds its bonuses before it draws.
 */
namespace Quorvale.Match.World;

/// <summary>A team's character with the ball: the base weights of the carrier's choices, by style and by where he stands.</summary>
public static class CTRQTeamAI
{
    /// <summary>
    /// The style constants are indexes into the tables below: a new style needs a new entry at the
    /// matching place, and reordering one side alone would swap the teams' characters.
    /// </summary>
    public const int PLAYING_STYLE_NORMAL = 0;
    public const int PLAYING_STYLE_TIKI_TAKA = 1;
    public const int PLAYING_STYLE_MORE_KICK = 2;
    public const int PLAYING_STYLE_MORE_PASS = 3;
    public const int PLAYING_STYLE_MORE_RUN = 4;
    public const int PASSING_STYLE_NORMAL = 0;
    public const int PASSING_STYLE_SHORT = 1;
    public const int PASSING_STYLE_LOB = 2;
    public const int PASSING_STYLE_THROUGH = 3;
    public const int KICKING_STYLE_NORMAL = 0;
    public const int KICKING_STYLE_STRONG = 1;

    // Each style has a row for the left wing, the centre and the right wing, or one for all three.
    // A row runs from the team's own goal: danger zone, defence, midfield, attack.
    private static readonly (int Pass, int Kick, int Run)[][][] TEAM_PLAYING_STYLES =
    [
        [
            [(38, 60, 2), (60, 2, 38), (49, 2, 49), (70, 10, 20)],
            [(38, 60, 2), (60, 2, 38), (49, 2, 49), (40, 50, 10)],
            [(38, 60, 2), (60, 2, 38), (49, 2, 49), (70, 10, 20)],
        ],
        [[(98, 1, 1), (98, 1, 1), (98, 1, 1), (98, 1, 1)]],
        [
            [(20, 60, 20), (45, 10, 45), (45, 10, 45), (65, 25, 10)],
            [(20, 60, 20), (45, 10, 45), (40, 20, 40), (40, 50, 10)],
            [(20, 60, 20), (45, 10, 45), (45, 10, 45), (65, 25, 10)],
        ],
        [
            [(60, 20, 20), (60, 2, 38), (60, 20, 20), (80, 10, 10)],
            [(60, 20, 20), (60, 2, 38), (60, 20, 20), (50, 40, 10)],
            [(60, 20, 20), (60, 2, 38), (65, 20, 25), (80, 10, 10)],
        ],
        [[(40, 40, 20), (20, 20, 60), (20, 20, 60), (45, 45, 10)]],
    ];

    /// <summary>
    /// Weights count in proportion to their sum, so a row need not add up to 100. In (60, 20, 10) a
    /// short pass has 60 of 90, or two in three.
    /// </summary>
    private static readonly (int Short, int Through, int Lob)[][][] TEAM_PASSING_STYLES =
    [
        [
            [(60, 30, 10), (60, 20, 20), (40, 30, 30), (10, 10, 80)],
            [(60, 30, 10), (60, 30, 10), (40, 30, 30), (40, 20, 40)],
            [(60, 30, 10), (60, 20, 10), (40, 30, 30), (10, 10, 80)],
        ],
        [[(94, 5, 1), (94, 5, 1), (94, 5, 1), (94, 5, 1)]],
        [
            [(60, 30, 10), (60, 10, 30), (30, 10, 60), (5, 5, 90)],
            [(60, 30, 10), (60, 10, 30), (60, 10, 30), (60, 20, 20)],
            [(60, 30, 10), (60, 10, 30), (30, 10, 60), (5, 5, 90)],
        ],
        [
            [(60, 30, 10), (60, 30, 10), (30, 60, 10), (10, 20, 70)],
            [(60, 30, 10), (60, 30, 10), (60, 30, 10), (60, 20, 20)],
            [(60, 30, 10), (60, 30, 10), (30, 60, 10), (10, 20, 70)],
        ],
    ];

    /// <summary>
    /// The fields stand in the order in which CTRQKickDecision lists its shots. Both styles use one
    /// row for the wings and the centre.
    /// </summary>
    private static readonly (int Chip, int Low, int Medium, int Strong, int Power, int Precision)[][][] TEAM_KICKING_STYLES =
    [
        [[(0, 30, 30, 30, 5, 0), (0, 20, 20, 20, 20, 0), (0, 5, 30, 30, 30, 1), (0, 5, 5, 30, 30, 30)]],
        [[(0, 30, 30, 30, 5, 0), (0, 5, 5, 40, 40, 0), (0, 5, 10, 40, 40, 1), (0, 5, 5, 40, 40, 10)]],
    ];

    public static (int Pass, int Kick, int Run) getTeamPlayingStyleChanceValues(CTRQPlayer aPlayer) =>
        lookUp(TEAM_PLAYING_STYLES, aPlayer.mTeam?.mPlayingStyle, aPlayer);

    public static (int Short, int Through, int Lob) getTeamPassingStyleChanceValues(CTRQPlayer aPlayer) =>
        lookUp(TEAM_PASSING_STYLES, aPlayer.mTeam?.mPassingStyle, aPlayer);

    public static (int Chip, int Low, int Medium, int Strong, int Power, int Precision) getTeamKickingStyleChanceValues(CTRQPlayer aPlayer) =>
        lookUp(TEAM_KICKING_STYLES, aPlayer.mTeam?.mKickingStyle, aPlayer);

    private static T lookUp<T>(T[][][] aStyles, int? aStyle, CTRQPlayer aPlayer) where T : struct
    {
        // A player without a team gets 0 for every weight, leaving only what the caller adds.
        if (aStyle == null) return default;
        T[][] rows = aStyles[aStyle.Value];
        // The remainder lets one row serve all zones: zone 2 reads row 2 of three, but row 0 of
        // one. In the normal playing style, zones 1 and 3 give (40, 50, 10). getZoneH must lie
        // between 0 and 3.
        return rows[aPlayer.getZoneV() % rows.Length][aPlayer.getZoneH()];
    }
}
