namespace Quorvale.Host;

/// <summary>The run's one pseudo-random generator (SplitMix64), the same on every platform.</summary>
public sealed class RandomSource(int runSeed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)(uint)runSeed << 32;
    private RandomScript? script;

    /// <summary>A value from 0 to 1, both possible.</summary>
    public float Value => script?.Answer(0, 1, false) ?? (Next() >> 40) / (float)FloatSteps;

    /// <summary>Restarts the sequence. The run's own seed stays mixed in, so runs differ whatever the game seeds with.</summary>
    public void Seed(int seed) => state = (ulong)(uint)runSeed << 32 | (uint)seed;

    /// <summary>From min up to, but without, max; an empty range gives min and a reversed one counts down.</summary>
    public int Range(int min, int max)
    {
        if (script != null) return (int)script.Answer(min, max == min ? min : max - Math.Sign((long)max - min), true);

        long span = (long)max - min;
        long offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(min + Math.Sign(span) * offset);
    }

    /// <summary>From min to max, both possible.</summary>
    public float Range(float min, float max) => script?.Answer(min, max, false) ?? min + (max - min) * Value;

    /// <summary>
    /// Until the script is disposed, every draw takes the next of the answers instead of the generator's and is written
    /// down with its range, so that a check can see which draws a routine makes and in what order. An answer that is not
    /// a number takes the low end of whatever range is drawn from.
    /// </summary>
    public RandomScript Script(params float[] answers)
    {
        script = new RandomScript(answers, () => script = null);
        return script;
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

/// <summary>Answers given in advance for the draws of the run's generator.</summary>
public sealed class RandomScript : IDisposable
{
    private readonly Queue<float> answers;
    private readonly Action end;

    internal RandomScript(IEnumerable<float> answers, Action end)
    {
        this.answers = new Queue<float>(answers);
        this.end = end;
    }

    /// <summary>The ranges of the draws made so far, both ends included, whole-number draws as whole numbers.</summary>
    public List<(float Min, float Max)> Draws { get; } = [];

    /// <summary>How many answers no draw has taken yet.</summary>
    public int Left => answers.Count;

    public void Dispose() => end();

    internal float Answer(float min, float max, bool isWhole)
    {
        Draws.Add((min, max));
        if (!answers.TryDequeue(out float answer))
        {
            throw new InvalidOperationException($"Draw {Draws.Count} ({min}..{max}) was not scripted.");
        }
        if (float.IsNaN(answer)) return Math.Min(min, max);
        bool fits = answer >= Math.Min(min, max) && answer <= Math.Max(min, max) && (!isWhole || answer == MathF.Floor(answer));
        if (!fits) throw new InvalidOperationException($"The answer {answer} does not fit draw {Draws.Count} ({min}..{max}).");
        return answer;
    }
}
