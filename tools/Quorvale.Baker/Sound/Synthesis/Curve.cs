namespace Quorvale.Baker.Sound;

/// <summary>A pitch, a level or a cut-off as it changes over the seconds of a sound.</summary>
public delegate float Curve(float seconds);

/// <summary>The curves that sounds are shaped with.</summary>
public static class Curves
{
    public static Curve Flat(float value) => _ => value;

    /// <summary>Straight lines through points given in order of time; level before the first and after the last.</summary>
    public static Curve Through(params (float Seconds, float Value)[] points) => t =>
    {
        if (t <= points[0].Seconds) return points[0].Value;
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (t < to.Seconds) return float.Lerp(from.Value, to.Value, (t - from.Seconds) / (to.Seconds - from.Seconds));
        }
        return points[^1].Value;
    };

    /// <summary>Closes two thirds of the remaining gap every <paramref name="time"/> seconds.</summary>
    public static Curve Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    /// <summary>The level of something struck: a short rise, then an exponential fall.</summary>
    public static Curve Strike(float decay, float attack = 0.001f) => t => MathF.Min(1, t / attack) * MathF.Exp(-t / decay);

    /// <summary>A rounded rise to 1 at <paramref name="peak"/> and a rounded fall to silence at <paramref name="end"/>.</summary>
    public static Curve Swell(float peak, float end) => t => Smooth(t < peak ? t / peak : (end - t) / (end - peak));

    /// <summary>Full level between a rise of <paramref name="attack"/> and a fall of <paramref name="release"/> seconds.</summary>
    public static Curve Gate(float attack, float release, float end) => t => Smooth(MathF.Min(t / attack, (end - t) / release));

    /// <summary>Drifts smoothly between two bounds, to a new value <paramref name="rate"/> times a second.</summary>
    public static Curve Wander(Dice dice, float low, float high, float rate)
    {
        float[] stops = [.. Enumerable.Range(0, 97).Select(_ => dice.Between(low, high))];
        return t =>
        {
            int step = (int)(t * rate);
            return float.Lerp(stops[step % stops.Length], stops[(step + 1) % stops.Length], Smooth(t * rate - step));
        };
    }

    /// <summary>Vibrato on a pitch, tremolo on a level. The depth is a share of the value.</summary>
    public static Curve Wobble(this Curve curve, float hertz, float depth) =>
        t => curve(t) * (1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    public static Curve Times(this Curve curve, float factor) => t => curve(t) * factor;

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
