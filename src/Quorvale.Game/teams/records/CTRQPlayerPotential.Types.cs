/*
 * Lists the kinds of player for each position and the ranges from which their potentials are
 * drawn. The other half of the class draws a type number, uses it as the row of the position's
 * table, and rounds a random value from each column to a step of 0.2. The column number is the
 * stat number given to setPotential, so rows and columns can't be reordered freely. Each table
 * needs as many rows as its TYPES_OF_ count: a surplus row is never drawn, and a missing one makes
 * the draw fail.
 */
namespace Quorvale.Teams;

public static partial class CTRQPlayerPotential
{
    /// <summary>
    /// The numbers start again for each position, so a type means something only together with the
    /// position: 0 is an agile goalkeeper but an offensive fullback among defenders. Club players
    /// are saved with this number, so renumbering would change the kind of those already stored.
    /// </summary>
    public const int TYPE_GOALKEEPER_AGILE = 0;
    public const int TYPE_GOALKEEPER_HEAVY = 1;
    public const int TYPE_GOALKEEPER_BALANCED = 2;

    public const int TYPE_DEFENDER_OFFENSIVE_FULLBACK = 0;
    public const int TYPE_DEFENDER_DEFENSIVE_FULLBACK = 1;
    public const int TYPE_DEFENDER_HEAVY_CENTERBACK = 2;
    public const int TYPE_DEFENDER_AGILE_CENTERBACK = 3;
    public const int TYPE_DEFENDER_OFFENSIVE_CENTERBACK = 4;

    public const int TYPE_MIDFIELDER_DEFENSIVE = 0;
    public const int TYPE_MIDFIELDER_BOX_TO_BOX = 1;
    public const int TYPE_MIDFIELDER_ADVANCED = 2;
    public const int TYPE_MIDFIELDER_WINGBACK = 3;
    public const int TYPE_MIDFIELDER_BALANCED = 4;

    public const int TYPE_FORWARD_HEAVY = 0;
    public const int TYPE_FORWARD_AGILE = 1;
    /// <summary>
    /// Drawn less often than the others: with even draws, 1/5 * 1/2 + 1/5 * 1/2 * 1/5 = 12% instead
    /// of 20%.
    /// </summary>
    public const int TYPE_FORWARD_PRODIGY = 2;
    public const int TYPE_FORWARD_DEFENSIVE = 3;
    public const int TYPE_FORWARD_BALANCED = 4;

    // A row for each type above: the range of agility, speed, acceleration, accuracy, marking, dribbling, power and stamina.
    private static readonly (float Min, float Max)[][] GOALKEEPER_RANGES =
    [
        [(0.8f, 1), (0.8f, 1), (0.8f, 1), (0.3f, 0.5f), (0.3f, 0.5f), (0.5f, 0.7f), (0.4f, 0.6f), (0.8f, 1)],
        [(0.4f, 0.6f), (0.4f, 0.6f), (0.4f, 0.6f), (0.8f, 1), (0.8f, 1), (0.8f, 1), (0.8f, 1), (0.5f, 0.7f)],
        [(0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f)],
    ];

    /// <summary>
    /// After rounding, a range stands for one or two steps. From 0.8 to 1, values below 0.9 become
    /// 0.8 and the rest 1; the heavy centerback's marking, from 0.95, is always 1.
    /// </summary>
    private static readonly (float Min, float Max)[][] DEFENDER_RANGES =
    [
        [(0.8f, 1), (0.8f, 1), (0.8f, 1), (0.6f, 0.7f), (0.2f, 0.4f), (0.5f, 0.7f), (0.6f, 0.7f), (0.7f, 0.8f)],
        [(0.7f, 0.8f), (0.7f, 0.8f), (0.7f, 0.8f), (0.6f, 0.7f), (0.9f, 1), (0.4f, 0.5f), (0.5f, 0.6f), (0.6f, 0.8f)],
        [(0.4f, 0.6f), (0.4f, 0.6f), (0.4f, 0.6f), (0.8f, 1), (0.95f, 1), (0.2f, 0.4f), (0.6f, 0.7f), (0.9f, 1)],
        [(0.8f, 1), (0.8f, 1), (0.8f, 1), (0.3f, 0.4f), (0.7f, 0.8f), (0.4f, 0.5f), (0.4f, 0.5f), (0.8f, 1)],
        [(0.5f, 0.7f), (0.5f, 0.7f), (0.5f, 0.7f), (0.8f, 1), (0.4f, 0.6f), (0.8f, 1), (0.8f, 1), (0.6f, 0.8f)],
    ];

    /// <summary>
    /// The advanced midfielder is the one row here whose agility range differs from its speed and
    /// acceleration.
    /// </summary>
    private static readonly (float Min, float Max)[][] MIDFIELDER_RANGES =
    [
        [(0.5f, 0.7f), (0.5f, 0.7f), (0.5f, 0.7f), (0.7f, 0.9f), (0.9f, 1), (0.4f, 0.5f), (0.4f, 0.5f), (0.8f, 1)],
        [(0.7f, 0.9f), (0.7f, 0.9f), (0.7f, 0.9f), (0.5f, 0.7f), (0.5f, 0.7f), (0.3f, 0.5f), (0.4f, 0.6f), (0.8f, 1)],
        [(0.6f, 0.8f), (0.4f, 0.6f), (0.4f, 0.6f), (0.9f, 1), (0.2f, 0.4f), (0.7f, 0.9f), (0.8f, 1), (0.3f, 0.4f)],
        [(0.8f, 1), (0.8f, 1), (0.8f, 1), (0.3f, 0.5f), (0.4f, 0.6f), (0.4f, 0.6f), (0.4f, 0.6f), (0.8f, 1)],
        [(0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f)],
    ];

    /// <summary>
    /// The prodigy's row leaves nothing to chance: 0.9 and above rounds to 1, and his marking, from
    /// 0.7 to 0.8, rounds to 0.8.
    /// </summary>
    private static readonly (float Min, float Max)[][] FORWARD_RANGES =
    [
        [(0.4f, 0.6f), (0.4f, 0.6f), (0.4f, 0.6f), (0.9f, 1), (0.3f, 0.5f), (0.8f, 1), (0.9f, 1), (0.4f, 0.6f)],
        [(0.8f, 1), (0.8f, 1), (0.8f, 1), (0.4f, 0.6f), (0.3f, 0.4f), (0.4f, 0.6f), (0.4f, 0.6f), (0.8f, 1)],
        [(0.9f, 1), (0.9f, 1), (0.9f, 1), (0.9f, 1), (0.7f, 0.8f), (0.9f, 1), (0.9f, 1), (0.9f, 1)],
        [(0.7f, 0.9f), (0.6f, 0.8f), (0.6f, 0.8f), (0.3f, 0.5f), (0.8f, 1), (0.3f, 0.5f), (0.3f, 0.5f), (0.8f, 1)],
        [(0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f), (0.6f, 0.8f)],
    ];
}
