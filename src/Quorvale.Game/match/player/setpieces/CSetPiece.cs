namespace Quorvale.Match.Player;

/// <summary>A restart that is aimed and struck from a standing start. Each has the same ten states, numbered from its first.</summary>
public sealed record CSetPiece
{
    // The steps, as offsets from the first state; the computer's twin of each is the next number.
    public const int STAND = 0;
    public const int AIM_PASS = 2;
    public const int AIM_KICK = 4;
    public const int PASSED = 6;
    public const int KICKED = 8;

    private const int NUM_STATES = 10;

    public required int FirstState { get; init; }

    /// <summary>Whether the match has signalled that it may be taken.</summary>
    public required Func<bool> IsSignalled { get; init; }

    public required Action<CTRQPlayer> ReportTaken { get; init; }

    /// <summary>Where the taker faces before he aims.</summary>
    public required Func<CTRQPlayer, float> Facing { get; init; }

    /// <summary>The arc within which a person may aim.</summary>
    public required Func<CTRQPlayer, int> AimRange { get; init; }

    /// <summary>The computer's choice of a receiver, or of a direction to shoot in.</summary>
    public required Action<CTRQPlayer> Plan { get; init; }

    public required Func<CTRQPlayer, float> PassHoldTime { get; init; }

    public required Func<float> KickHoldTime { get; init; }

    /// <summary>How far everybody else is kept from the taker.</summary>
    public float PushRadius { get; init; } = CTRQPlayer.PUSH_RADIUS_SET_PIECE;

    /// <summary>The skill that shows as a flash on the ball.</summary>
    public int? Skill { get; init; }

    public bool HasVignette { get; init; }

    public bool contains(int aState) => aState >= FirstState && aState < FirstState + NUM_STATES;

    public int getStep(int aState) => (aState - FirstState) / 2 * 2;

    public int getState(int aStep, bool aIsAI) => FirstState + aStep + (aIsAI ? 1 : 0);
}
