namespace Quorvale.Match.Player;

/// <summary>The values between two ends, to draw from or to slide along.</summary>
public readonly record struct CRange(float Min, float Max)
{
    public float draw() => CMath.randomFloatBetween(Min, Max);

    /// <summary>Not clamped: a share outside 0..1 runs past the ends.</summary>
    public float at(float aShare) => CMath.lerp(Min, Max, aShare);

    public float shareOf(float aValue) => (aValue - Min) / (Max - Min);

    public bool contains(float aValue) => aValue >= Min && aValue <= Max;
}
