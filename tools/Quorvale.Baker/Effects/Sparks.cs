/*
 * Describes short glints, hits and charging marks as reels. All pairs them with paths, and
 * EffectsFamily makes sheets of them; CameraFlash is fetched by itself and saved to another
 * folder. The drawing methods get a brush and t and keep no state, so a frame depends on t alone.
 * Within a frame, what is filled later covers what came before.
 */
using System.Numerics;

namespace Quorvale.Baker.Effects;

/// <summary>Glints, hits and the marks round the ball, whose radius is 7.</summary>
internal static class Sparks
{
    /// <summary>
    /// Brush uses Mid for the rim of a glow and the lower edge of a ripple, so this turns those
    /// pale blue.
    /// </summary>
    private static readonly Ramp White = Palette.Chalk with { Mid = Palette.Blue.Lightest };

    public static IEnumerable<(string Path, Reel Reel)> All() =>
    [
        ("sparks", Twinkle(7, 13, Palette.Gold)),
        ("sparks_white", Twinkle(5, 15, Palette.Blue.Shifted(1))),
        ("ball_control", new(7, 20, 20, (brush, t) => brush.Ripple(t, 7, 17, White))),
        ("ball_attached", new(4, 16, 16, (brush, t) => brush.Rays(8, 13 - 5 * t, 15 - 4 * t, 1, Rgba.White.WithAlpha(1 - t / 2), 22.5f))),
        ("chest_trap", new(5, 20, 20, ChestTrap)),
        ("impact_small", Hit(4, 10, 4, White, 45)),
        ("impact_medium", Hit(5, 16, 6, Palette.Gold)),
        ("impact_charged", new(9, 40, 30, ChargedKick)),
        ("ball_hit1", Hit(5, 21, 8, Palette.Gold)),
        ("ball_hit5", new(5, 20, 24, Chip)),
        ("head_blast1", Hit(3, 18, 10, White)),
        ("head_blast2", new(8, 32, 32, HeadBlast)),
        ("ball_charge/glow", new(6, 18, 18, ChargeGlow)),
        ("ball_charge/lines", new(6, 30, 30, ChargeLines)),
        ("ball_charge/ready", new(8, 28, 28, ChargeReady)),
    ];

    public static Reel CameraFlash() => new(5, 16, 16, (brush, t) =>
    {
        brush.Fill(Shape.Circle(0.5f, 0.5f, 10 * (1 - t)), Rgba.White.WithAlpha(0.45f));
        brush.Twinkle(default, 14 * (1 - t), Palette.Blue.Shifted(1));
    });

    /// <summary>
    /// The power of 0.7 puts the peak at t = 0.37, so the glint opens faster than it fades.
    /// </summary>
    private static Reel Twinkle(int frames, int size, Ramp ramp) =>
        new(frames, size + 2, size + 2, (brush, t) => brush.Twinkle(default, size * MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)), ramp));

    private static Reel Hit(int frames, int reach, int rays, Ramp ramp, float turn = 0) =>
        new(frames, reach + 2, reach + 2, (brush, t) => brush.Hit(t, reach, rays, ramp, turn));

    private static void ChestTrap(Brush brush, float t)
    {
        var arcs = Shape.Ring(0, 0, 9 + 9 * t, 3 - 2 * t) + Shape.Ring(0, 0, 6 + 7 * t, 1);
        // Only the arcs to the left and right remain, and they narrow from 45 degrees either side
        // of the horizontal to about 27 as t nears 1.
        brush.Fill(arcs.Where((x, y) => MathF.Abs(x) > MathF.Abs(y) * (1 + t)), Rgba.White);
    }

    /// <summary>For a kick to the right: hoops of air are pushed ahead of the ball.</summary>
    private static void ChargedKick(Brush brush, float t)
    {
        foreach (int hoop in new[] { 0, 1, 2 })
        {
            float x = (8 + 12 * hoop) * Brush.Burst(t), height = (22 - 6 * hoop) * (0.4f + 0.6f * Brush.Burst(t)), thickness = 4.5f * (1 - t);
            var oval = Shape.Ellipse(x, 0, height / 3, height);
            // Taking away the same oval moved left leaves a crescent on the right, which thins as
            // t grows.
            brush.Fill(oval - oval.Moved(-thickness, 0), Palette.Gold[4 - hoop % 2]);
        }
        if (t < 0.7f) brush.Hit(t / 0.7f, 26, 8, Palette.Orange);
    }

    private static void Chip(Brush brush, float t)
    {
        // Equal circles, the second higher by 4 - 3t, leave a crescent underneath that thins from
        // 4 pixels to 1.
        var scoop = Shape.Circle(0, 0, 11 + 4 * t) - Shape.Circle(0, -4 + 3 * t, 11 + 4 * t);
        brush.Fill(scoop, Rgba.White);
        foreach (var (x, length) in new[] { (-6, 6), (0, 9), (6, 6) })
            brush.Fill(Shape.Rect(x, 9 + 11 * t, 1, length * (1 - t) + 1), Palette.Blue.Lightest);
    }

    private static void HeadBlast(Brush brush, float t)
    {
        brush.Ripple(t, 6, 24, Palette.Blue);
        brush.Hit(t, 30, 6, Palette.Gold, 15);
    }

    private static void ChargeGlow(Brush brush, float t)
    {
        float radius = 13 + 2 * MathF.Sin(MathF.Tau * t);
        brush.Ring(radius + 2, 2, Palette.Orange.Mid.WithAlpha(0.6f));
        // The three rings meet edge to edge: this one runs from radius in to 9, where the white
        // one takes over down to 7, the ball's edge.
        brush.Ring(radius, radius - 9, Palette.Gold.Light);
        brush.Ring(9, 2, Rgba.White);
    }

    private static void ChargeLines(Brush brush, float t)
    {
        // Two sets, half a cycle and half a gap apart, so one is well on its way to the ball when
        // the other starts afresh.
        foreach (var (phase, turn) in new[] { (t, 0), ((t + 0.5f) % 1, 30) })
            brush.Rays(6, 21 - 12 * phase, 29 - 15 * phase, 2, phase < 0.5f ? Palette.Gold.Light : Rgba.White, turn);
    }

    private static void ChargeReady(Brush brush, float t)
    {
        brush.Ripple(t, 8, 25, Palette.Gold);
        brush.Twinkle(new Vector2(4, -5), 17 * MathF.Sin(MathF.PI * t), Palette.Gold);
    }
}
