/*
 * Builds the pitched voices, each a function from a frequency and a held time to a fresh signal.
 * Score checks lead names against Leads, and Band calls the voices for every note. Sustained
 * voices pass through Held, while struck ones come from Ring and fade by themselves.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;

namespace Quorvale.Baker.Sound;

/// <summary>Plays one note, held for the given time.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The pitched voices of the band.</summary>
internal static class Instruments
{
    public static readonly Dictionary<string, Instrument> Leads = new()
    {
        ["square"] = (hertz, seconds) => Held(Pulse(seconds, Sung(hertz)).LowPass(4200), 0.72f),
        ["reed"] = (hertz, seconds) => Held(Pulse(seconds, Sung(hertz), 0.25f).LowPass(4800), 0.8f),
        ["flute"] = (hertz, seconds) => Held(Triangle(seconds, Sung(hertz)).Add(Sine(seconds, Sung(hertz * 2)), 0.15f), 1.25f, 0.025f),
        ["brass"] = Brass,
        ["marimba"] = (hertz, _) => Ring(hertz, 0.16f, 1, 4, 9.2f).Peak(1.7f),
        ["steel"] = (hertz, _) => Ring(hertz, 0.22f, 1, 2.005f, 3.01f, 4.03f).Peak(1.7f),
        ["bell"] = Bell,
    };

    /// <summary>
    /// Ring lasts six times its decay, so the clamp keeps a bell between 1.2 and 2.7 seconds,
    /// within the ring-out that Band allows.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) => Ring(hertz, Math.Clamp(seconds, 0.2f, 0.45f), 1, 2, 4.01f).Peak(1.4f);

    /// <summary>A triangle for weight, and a plucked pulse so that small speakers carry the line too.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Held(Triangle(seconds, Flat(hertz)).Add(Pulse(seconds, Flat(hertz), 0.3f).LowPass(Glide(1800, 420, 0.07f)), 0.4f), 1);

    /// <summary>
    /// Two falls multiply: this one to 0.5 and the one in Held to 0.72, so a long note settles at
    /// 0.36 of its first level.
    /// </summary>
    public static Signal Keys(float hertz, float seconds) =>
        Held(Pulse(seconds, Flat(hertz), 0.18f).LowPass(Glide(4200, 1300, 0.1f)).Shape(Glide(1, 0.5f, 0.12f)), 1);

    /// <summary>
    /// The two saws lie 0.3% either side of the pitch and beat slowly, about 2.6 times a second at
    /// 440 Hz.
    /// </summary>
    private static Signal Brass(float hertz, float seconds) => Held(
        Saw(seconds, Sung(hertz * 0.997f)).Add(Saw(seconds, Sung(hertz * 1.003f)), 0.6f)
            .LowPass(Through((0, 900), (0.05f, 4600), (0.4f, 2800)), 1.1f), 1.05f, 0.012f);

    /// <summary>Vibrato that sets in only on long notes.</summary>
    private static Curve Sung(float hertz) => t => hertz * (1 + 0.008f * Math.Clamp(t * 4 - 0.8f, 0, 1) * MathF.Sin(MathF.Tau * 5.6f * t));

    /// <summary>
    /// The release is at most a third of the tone, so a 0.09 s note fades over 0.03 s. The gate
    /// reaches zero at the tone's end, which avoids a click.
    /// </summary>
    private static Signal Held(Signal tone, float level, float attack = 0.004f) =>
        tone.Shape(Glide(level, level * 0.72f, 0.15f)).Shape(Gate(attack, MathF.Min(0.045f, tone.Seconds / 3), tone.Seconds));
}
