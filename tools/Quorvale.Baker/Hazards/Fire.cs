/*
 * Computes flames pixel by pixel for each pairing of colour and size, and draws the glow and the
 * smoke. Torches yields a start, a loop and an end for each pair, 75 sequences in all, with paths
 * that the caller uses to name the sheets.
 */
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Hazards;

/// <summary>Flames in every colour, size and phase, with their glow and smoke.</summary>
internal static class Fire
{
    private static readonly (string Name, Ramp Ramp)[] Colours =
        [("blue", Palette.Blue), ("green", Palette.Teal), ("orange", Palette.Orange), ("purple", Palette.Violet), ("white", Palette.Steel)];

    private static readonly (int Width, int Height, int Loop, int Once)[] Sizes =
        [(24, 32, 8, 4), (20, 24, 8, 4), (15, 24, 6, 4), (10, 20, 6, 4), (8, 8, 4, 2)];

    public static IEnumerable<(string Path, IEnumerable<Canvas> Frames)> Torches()
    {
        foreach (var (name, ramp) in Colours)
        {
            foreach (var (index, (width, height, loop, once)) in Sizes.Index())
            {
                // With four frames the strengths are 0.2, 0.4, 0.6 and 0.8. Strength must not be
                // 0, since Flame divides by it, and full strength is left to the loop. The list is
                // kept because the end plays the same pictures backwards.
                var growing = Enumerable.Range(1, once).Select(i => Flame(width, height, ramp, (float)i / loop, (float)i / (once + 1))).ToList();
                yield return ($"{name}/start/burning_start_{index + 1}", growing);
                yield return ($"{name}/loops/burning_loop_{index + 1}", Enumerable.Range(0, loop).Select(i => Flame(width, height, ramp, (float)i / loop, 1)));
                yield return ($"{name}/end/burning_end_{index + 1}", Enumerable.Reverse(growing));
            }
        }
    }

    /// <summary>White, to be tinted.</summary>
    public static Canvas Glow() => Canvas.From(33, 33, (x, y) =>
    {
        var nearness = 1 - float.Hypot(x - 16, y - 16) / 16;
        return nearness <= 0 ? default : Rgba.White.WithAlpha(Dither.Band(nearness * 3, x, y) * 0.13f + (x == 16 || y == 16 ? nearness * 0.5f : 0));
    });

    /// <summary>Large, because the game starts a puff at a twentieth of its size.</summary>
    public static Canvas Smoke(int seed)
    {
        var noise = new Noise(seed);
        var cloud = new Canvas(96, 96).Fill(Circle(48, 48, 28), Palette.Chalk.Mid);
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos((i + noise.At(i) * 0.6f) * MathF.Tau / 8);
            cloud.Shade(Circle(48 + cos * 26, 48 + sin * 24, 13 + noise.At(i, 1) * 8), Palette.Chalk, 3);
        }
        return cloud.Scaled(2);
    }

    /// <summary>A teardrop through which ripples rise; the phase runs once round a loop.</summary>
    private static Canvas Flame(int width, int height, Ramp ramp, float phase, float strength) => Canvas.From(width, height, (x, y) =>
    {
        var up = (height - y - 0.5f) / (height * 0.8f * strength);
        // This does more than save work: past 1.25 both factors of heat can be negative, and their
        // product would paint stray fire above a low flame.
        if (up >= 1) return default;
        var ripple = MathF.Tau * (up * 1.4f - phase);
        // The square root makes a young flame lose more height than width: strength 0.2 gives a
        // fifth of the height but 0.45 of the width.
        var across = (x + 0.5f - width / 2f) / (width * 0.4f * MathF.Sqrt(strength)) - MathF.Sin(ripple) * up * 0.4f;
        var girth = 2.6f * MathF.Sqrt(up) * (1 - up) * (1 + 0.3f * up * MathF.Cos(ripple * 2));
        var heat = (girth - MathF.Abs(across)) * (1.25f - up);
        // Heat up to 0.62 picks ramp steps 2 to 4, since 0.62 * 4.6 is about 2.85.
        return heat <= 0 ? default : heat > 0.62f ? Rgba.White : ramp[2 + (int)(heat * 4.6f)];
    });
}
