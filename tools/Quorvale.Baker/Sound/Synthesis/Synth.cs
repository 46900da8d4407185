using static Quorvale.Baker.Sound.Curves;

namespace Quorvale.Baker.Sound;

/// <summary>Raw sounds: oscillators, noise, and the few layers that most effects are stacked from.</summary>
public static class Synth
{
    /// <summary>One cycle of a wave: its value at a phase from 0 to 1, which advances by <paramref name="step"/> a sample.</summary>
    private delegate float Cycle(float phase, float step);

    public static Signal Sine(float seconds, Curve hertz) => Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Curve hertz) =>
        Oscillate(seconds, hertz, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(float seconds, Curve hertz) => Oscillate(seconds, hertz, Ramp);

    public static Signal Pulse(float seconds, Curve hertz, float duty = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + duty) % 1, step));

    public static Signal Noise(Dice dice, float seconds)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++) signal.Samples[i] = dice.Between(-1, 1);
        return signal;
    }

    /// <summary>Separate clicks, so many a second: gravel, drops, sparks, hands.</summary>
    public static Signal Crackle(Dice dice, float seconds, float density)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            if (dice.Chance(density / Signal.Rate)) signal.Samples[i] = MathF.Pow(dice.Between(-1, 1), 3);
        }
        return signal;
    }

    /// <summary>The body of a blow: a sine that drops onto its pitch and dies away.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Sine(decay * 7, Glide(hertz * 2.6f, hertz, decay / 4)).Shape(Strike(decay));

    /// <summary>The transient of a blow: a puff of noise around a frequency.</summary>
    public static Signal Burst(Dice dice, float hertz, float decay, float resonance = 0.8f) =>
        Noise(dice, decay * 7).BandPass(hertz, resonance).Shape(Strike(decay)).Peak();

    /// <summary>Air rushing past, rising or falling in pitch.</summary>
    public static Signal Whoosh(Dice dice, float seconds, float fromHertz, float toHertz, float peakAt = 0.35f) =>
        Noise(dice, seconds).BandPass(Through((0, fromHertz), (seconds, toHertz)), 2.2f).Shape(Swell(seconds * peakAt, seconds)).Peak();

    /// <summary>Struck metal or wood: partials at multiples of a pitch, the higher ones fainter and shorter.</summary>
    public static Signal Ring(float hertz, float decay, params float[] partials)
    {
        var signal = new Signal(decay * 6);
        for (int i = 0; i < partials.Length && hertz * partials[i] < Signal.Rate * 0.45f; i++)
        {
            float partialDecay = decay / (1 + i * 0.7f);
            signal.Add(Sine(partialDecay * 6, Flat(hertz * partials[i])).Shape(Strike(partialDecay)), 1 / (1 + i * 0.8f));
        }
        return signal.Peak();
    }

    /// <summary>A short chip tone.</summary>
    public static Signal Blip(Curve hertz, float decay, float duty = 0.25f) =>
        Pulse(decay * 6, hertz, duty).LowPass(5000).Shape(Strike(decay, 0.002f)).Peak();

    /// <summary>The frequency of a note number, where 69 is the A at 440 Hz.</summary>
    public static float Pitch(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    private static Signal Oscillate(float seconds, Curve hertz, Cycle cycle)
    {
        var signal = new Signal(seconds);
        float phase = 0, step = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            if (i % Signal.Block == 0) step = hertz((float)i / Signal.Rate) / Signal.Rate;
            signal.Samples[i] = cycle(phase, step);
            phase += step;
            if (phase >= 1) phase -= 1;
        }
        return signal;
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, which keeps high notes free of aliasing.</summary>
    private static float Ramp(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step) return value + (1 - phase / step) * (1 - phase / step);
        float left = (1 - phase) / step;
        return left < 1 ? value - (1 - left) * (1 - left) : value;
    }
}
