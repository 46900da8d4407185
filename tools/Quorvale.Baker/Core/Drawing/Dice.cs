namespace Quorvale.Baker.Core;

/// <summary>A run of random numbers that is the same for the same seed on every machine.</summary>
public sealed class Dice(int seed)
{
    private readonly Noise _noise = new(seed);
    private int _throws;

    public Dice(string seed) : this(seed.Aggregate(17, (hash, letter) => hash * 31 + letter)) { }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => _noise.At(_throws++, 7919);

    public float Between(float low, float high) => low + Next() * (high - low);

    /// <summary>A whole number with both ends included.</summary>
    public int Roll(int low, int high) => low + (int)((double)Next() * (high - low + 1));

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Roll(0, choices.Count - 1)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Next())];
}
