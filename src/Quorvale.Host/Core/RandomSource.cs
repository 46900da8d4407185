namespace Quorvale.Host;

/// <summary>The run's one pseudo-random generator (SplitMix64), the same on every platform.</summary>
public sealed class RandomSource(int runSeed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)(uint)runSeed << 32;

    /// <summary>A value from 0 to 1, both possible.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>Restarts the sequence. The run's own seed stays mixed in, so runs differ whatever the game seeds with.</summary>
    public void Seed(int seed) => state = (ulong)(uint)runSeed << 32 | (uint)seed;

    /// <summary>From min up to, but without, max; an empty range gives min and a reversed one counts down.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        long offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(min + Math.Sign(span) * offset);
    }

    /// <summary>From min to max, both possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
