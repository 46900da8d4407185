using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

/// <summary>The way to the dressing rooms, under the middle of the near touchline, which players and officials share.</summary>
public static class CTunnel
{
    private const float HALF_WIDTH = 50f;
    private const float MOUTH_DEPTH = 25f;
    private const float MIN_LENGTH = 500f;
    private const float MAX_LENGTH = 1000f;
    private const float DRIFT = 5f;

    public static CVector drawEntrance() => new(
        CMath.randomFloatBetween(X_CENTER_SPOT - HALF_WIDTH, X_CENTER_SPOT + HALF_WIDTH),
        CMath.randomFloatBetween(PITCH_HEIGHT, PITCH_HEIGHT + MOUTH_DEPTH));

    /// <summary>A point out of view, nearly straight down the screen from the given one.</summary>
    public static CVector drawPointBelow(CVector aPos) =>
        new(aPos.x + CMath.randomFloatBetween(-DRIFT, DRIFT), aPos.y + CMath.randomFloatBetween(MIN_LENGTH, MAX_LENGTH));
}
