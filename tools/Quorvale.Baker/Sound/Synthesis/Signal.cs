namespace Quorvale.Baker.Sound;

/// <summary>A mono sound in the making. Operations change it in place and return it, so that a recipe reads as a chain.</summary>
public sealed class Signal(float seconds)
{
    public const int Rate = 24000;

    /// <summary>Curves are read once for this many samples.</summary>
    internal const int Block = 8;

    private const float Headroom = 0.9f;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public bool IsLoop { get; private set; }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes a layer in; what reaches past the end is dropped.</summary>
    public Signal Add(Signal layer, float gain = 1, float at = 0)
    {
        int start = Count(at), count = Math.Min(layer.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++) Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    public Signal Shape(Curve level)
    {
        float next = level(0), value = 0, step = 0;
        for (int i = 0; i < Samples.Length; i++, value += step)
        {
            if (i % Block == 0)
            {
                (value, next) = (next, level((float)(i + Block) / Rate));
                step = (next - value) / Block;
            }
            Samples[i] *= value;
        }
        return this;
    }

    public Signal LowPass(float hertz, float resonance = 0.7f) => LowPass(Curves.Flat(hertz), resonance);

    public Signal LowPass(Curve hertz, float resonance = 0.7f) => Sift(hertz, resonance, 1, 0, 0);

    public Signal BandPass(float hertz, float resonance = 1) => BandPass(Curves.Flat(hertz), resonance);

    public Signal BandPass(Curve hertz, float resonance = 1) => Sift(hertz, resonance, 0, 1, 0);

    public Signal HighPass(float hertz) => Sift(Curves.Flat(hertz), 0.7f, 0, 0, 1);

    /// <summary>Scales the sound so that its largest sample is <paramref name="peak"/>.</summary>
    public Signal Peak(float peak = 1)
    {
        float largest = 1e-9f;
        foreach (float sample in Samples) largest = MathF.Max(largest, MathF.Abs(sample));
        return Scale(peak / largest);
    }

    /// <summary>Scales the sound to a root-mean-square level, rounding off the few peaks that would then clip.</summary>
    public Signal Loudness(float level)
    {
        double energy = 1e-12;
        foreach (float sample in Samples) energy += sample * sample;
        Scale(level / Headroom / (float)Math.Sqrt(energy / Samples.Length));
        return Saturate().Scale(Headroom);
    }

    /// <summary>Soft distortion: 1 warms, 5 growls.</summary>
    public Signal Drive(float amount) => Peak(amount).Saturate().Peak();

    public Signal Echo(float delay, float feedback)
    {
        for (int gap = Count(delay), i = gap; i < Samples.Length; i++) Samples[i] += Samples[i - gap] * feedback;
        return this;
    }

    /// <summary>Places the sound in a space that rings for <paramref name="decay"/> seconds, and lengthens it by that much.</summary>
    public Signal Reverb(float decay, float wet)
    {
        float[] dry = Samples;
        Samples = new float[dry.Length + Count(decay)];
        foreach (int gap in (int[])[887, 1049, 1277, 1493, 1721])
        {
            float feedback = MathF.Pow(0.001f, gap / (decay * Rate)), dull = 0;
            var line = new float[gap];
            for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == gap ? 0 : at + 1)
            {
                Samples[i] += line[at] * wet * 0.4f;
                dull += (line[at] - dull) * 0.6f;
                line[at] = (i < dry.Length ? dry[i] : 0) + dull * feedback + 1e-15f;
            }
        }
        foreach (int gap in (int[])[347, 113, 41]) Diffuse(gap);
        for (int i = 0; i < dry.Length; i++) Samples[i] += dry[i];
        return this;
    }

    /// <summary>Makes a texture endless by fading what lies past <paramref name="length"/> into its beginning.</summary>
    public Signal CrossfadeLoop(float length)
    {
        int count = Count(length), overlap = Samples.Length - count;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            Samples[i] = Samples[i] * rising + Samples[count + i] * falling;
        }
        return CutAsLoop(count);
    }

    /// <summary>Makes a rhythm endless by letting what rings on past <paramref name="length"/> sound over its beginning.</summary>
    public Signal WrapLoop(float length)
    {
        int count = Count(length);
        for (int i = count; i < Samples.Length; i++) Samples[i % count] += Samples[i];
        return CutAsLoop(count);
    }

    /// <summary>Drops the inaudible tail and brings both ends to zero. A loop is left alone.</summary>
    public Signal Trim()
    {
        if (IsLoop) return this;
        Samples = Samples[..(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > 0.0015f) + 1)];
        const int rise = 12;
        int fall = Math.Min(Samples.Length / 4, Count(0.03f));
        for (int i = 0; i < rise; i++) Samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++) Samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    private Signal CutAsLoop(int count)
    {
        Samples = Samples[..count];
        IsLoop = true;
        return this;
    }

    private Signal Scale(float factor)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= factor;
        return this;
    }

    private Signal Saturate()
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    private Signal Sift(Curve hertz, float resonance, float lowShare, float bandShare, float highShare)
    {
        var filter = new Filter();
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % (Block * 4) == 0) filter.Tune(hertz((float)i / Rate), resonance);
            var (low, band, high) = filter.Next(Samples[i]);
            Samples[i] = low * lowShare + band * bandShare + high * highShare;
        }
        return this;
    }

    private void Diffuse(int gap)
    {
        var line = new float[gap];
        for (int i = 0; i < Samples.Length; i++)
        {
            float delayed = line[i % gap];
            line[i % gap] = Samples[i] + delayed * 0.6f;
            Samples[i] = delayed - line[i % gap] * 0.6f;
        }
    }
}
