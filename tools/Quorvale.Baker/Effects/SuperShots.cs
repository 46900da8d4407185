/*
 * Describes the reels of the comets and super shots and pairs them with paths. Comets and the fire
 * work out a heat for each pixel, with Stream as their noise, and Brush.Heat turns it into bands
 * listed from coldest to hottest; the other effects are shapes laid over one another. Sprint and
 * Charged wrap a finished comet and call its Draw, adding shapes under or over it. The seed given
 * to Dice decides whether bolts hold their shape or flicker.
 */
using System.Numerics;

namespace Quorvale.Baker.Effects;

/// <summary>The comets behind a struck ball, which fly to the right, and what the super shots leave in their wake.</summary>
internal static class SuperShots
{
    private static readonly Noise Flicker = new(41);
    private static readonly Rgba[] Fire = [Palette.Red.Mid, Palette.Orange.Mid, Palette.Gold.Light, Palette.Gold.Lightest];

    public static IEnumerable<(string Path, Reel Reel)> All() =>
    [
        ("ball_comet/00_low_kick", Comet(30, 7, Palette.Chalk.Light)),
        ("ball_comet/01_medium_kick", Comet(42, 8, Palette.Blue.Lightest, Rgba.White)),
        ("ball_comet/02_strong_kick", Comet(54, 9, Bands(Palette.Gold))),
        ("ball_comet/03_power_kick", Comet(66, 10, Fire)),
        ("ball_comet/04_precision_kick", Sprint(Comet(48, 6, Fire))),
        ("ball_comet/05_super_shot_1", Comet(52, 8, Bands(Palette.Gold))),
        ("ball_comet/06_super_shot_2", Comet(52, 8, Bands(Palette.Violet))),
        ("ball_comet/07_super_shot_3", Charged(Comet(78, 11, Bands(Palette.Blue)))),
        ("ball_comet/08_super_shot_4", Comet(88, 13, Fire)),
        ("super_shot_2/circle", new(10, 52, 52, Circle)),
        ("super_shot_2/floor", new(12, 64, 28, Floor)),
        ("super_shot_2/shockwave2", new(12, 40, 40, Sphere)),
        ("super_shot_2/shockwave", new(9, 84, 20, (brush, t) => brush.Ripple(t, 14, 82, Palette.Violet, 0.2f))),
        ("super_shot_3/lightning", new(6, 28, 28, Lightning)),
        ("super_shot_4/fire", new(8, 12, 24, Flame)),
    ];

    private static Rgba[] Bands(Ramp ramp) => [ramp.Mid, ramp.Light, ramp.Lightest, Rgba.White];

    /// <summary>Noise that streams along its first axis and comes round after one loop.</summary>
    private static float Stream(float along, float across, float t)
    {
        const float loop = 3;
        // Two samples three units apart are faded into each other: t = 0 gives the noise at along
        // from the first, t = 1 the same from the second, so the last frame leads into the first.
        return float.Lerp(Flicker.Smooth(along + t * loop + 50, across + 50), Flicker.Smooth(along + (t - 1) * loop + 50, across + 50), t);
    }

    private static Reel Comet(int length, int radius, params Rgba[] bands) => new(6, length + 6, radius + 8, (brush, t) => brush.Heat((x, y) =>
    {
        // The ball shows through the head.
        float fromBall = MathF.Sqrt(x * x + y * y);
        if (fromBall < 6) return 0;
        // Radius must stay above 4 for this divisor to be positive. With radius 10, heat falls
        // from 0.83 at the hole to 0 at 11.
        if (x > 0) return (radius + 1 - fromBall) / (radius - 4);

        float back = -x / length, tongues = (Stream(x / 16, y / 2.2f, t) - 0.5f) * 2.4f * MathF.Min(2 * back, 1);
        // Heat falls off sideways and backwards, and the second limit brings it to 0 at the tail's
        // end. Halfway along the axis, with no tongue, it is 1.15 - 0.6 = 0.55, the third of four
        // bands.
        return MathF.Min((1 - MathF.Pow(MathF.Abs(y) / (radius + 1), 1.6f)) * 1.15f - back * 1.2f + tongues * 0.5f, 3 * (1 - back));
    }, bands));

    /// <summary>The comet at a sprinter's feet, where there is no ball to leave room for.</summary>
    private static Reel Sprint(Reel comet) => comet with
    {
        Draw = (brush, t) =>
        {
            // Drawn first, these show through the hole that the comet leaves where its heat is 0.
            brush.Fill(Shape.Circle(0, 0, 6), Palette.Gold.Light);
            brush.Fill(Shape.Ellipse(-2, 0, 5, 3.5f), Palette.Gold.Lightest);
            comet.Draw(brush, t);
        },
    };

    private static Reel Charged(Reel comet) => comet with
    {
        Draw = (brush, t) =>
        {
            comet.Draw(brush, t);
            var dice = new Dice(brush.Frame);
            foreach (int side in new[] { -1, 1 })
                brush.Fill(Brush.Bolt(new Vector2(0, 9 * side), new Vector2(-dice.Between(40, 70), 5 * side), 6, 7, 1.5f, dice), Rgba.White);
        },
    };

    private static void Circle(Brush brush, float t)
    {
        brush.Ripple(t, 8, 44, Palette.Violet);
        brush.Rays(12, 10 + 36 * t, 26 + 25 * t, 5 * (1 - t), Rgba.White, 15);
    }

    private static void Floor(Brush brush, float t)
    {
        var dice = new Dice("cracks");
        for (var crack = 0; crack < 9; crack++)
        {
            var tip = Brush.Polar(40 * crack + dice.Between(0, 25), dice.Between(30, 50) * MathF.Min(4 * t, 1)) * new Vector2(1, 0.4f);
            // The near end follows the tip by t squared, so a crack is eaten away from the middle.
            // The number of draws must not depend on t, or later cracks would jump between frames.
            brush.Fill(Brush.Bolt(tip * t * t, tip, 3, 2.5f, 2.6f - 1.6f * t, dice), Palette.Violet[t < 0.4f ? 4 : t < 0.7f ? 2 : 0]);
        }
        brush.Ripple(t, 10, 60, Palette.Violet, 0.4f);
    }

    private static void Sphere(Brush brush, float t)
    {
        float radius = 8 + 30 * Brush.Burst(t);
        brush.Fill(Shape.Circle(0, 0, radius), Palette.Violet.Light.WithAlpha(0.55f * (1 - t)));
        brush.Ring(radius, 1 + 3 * (1 - t), Palette.Violet.Lightest.WithAlpha(1.3f - t));
        brush.Fill(Shape.Ring(0, 0, radius * 0.75f, 3 * (1 - t)) & Shape.Pie(0, 0, radius, 200, 255), Rgba.White);
    }

    private static void Lightning(Brush brush, float t)
    {
        // Frames 0 to 5 give seeds 0, 0, 1, 1, 2, 2, so a set of bolts stays for two frames.
        var dice = new Dice(brush.Frame / 2);
        for (var bolt = 0; bolt < 3; bolt++)
        {
            var tip = Brush.Polar(120 * bolt + dice.Between(0, 90), dice.Between(17, 25));
            brush.Glow(Brush.Bolt(tip * t * 0.7f, tip, 3, 4.5f, t < 0.5f ? 2 : 1, dice), Palette.Blue);
        }
    }

    private static void Flame(Brush brush, float t) => brush.Heat((x, y) =>
    {
        float up = MathF.Max(-y / 20, 0), lean = x + 6 * up * (Stream(y / 9, 7, t) - 0.5f);
        // At the origin heat is 1.1, and it reaches 0 about 8 pixels to the side and 6 below.
        // Where up is 1 the rest comes to -0.1 at best, so only the noise, worth at most 0.7,
        // makes tongues there.
        return 1.1f - (lean * lean + (y > 0 ? y * y * 1.6f : 0)) / 60 - 1.2f * up + up * (Stream(y / 6, x / 2.5f, t) - 0.5f) * 1.4f;
    }, Fire);
}
