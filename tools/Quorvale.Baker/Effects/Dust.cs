/*
 * Draws dust, smoke and explosions as reels and pairs each with its path below Sprites/particles/.
 * The factories only describe a reel; its drawing code runs later, once a frame, when
 * EffectsFamily turns it into a sheet. Most of them hand Brush.Puffs a list of places and radii,
 * often from Scatter, and Puffs moves and ages the billows by t. Random numbers start from the
 * same seed in each frame, so a puff keeps its place and size while the animation runs.
 */
using System.Numerics;

namespace Quorvale.Baker.Effects;

/// <summary>Dust, smoke and fireballs. Those on the ground have their pivot there.</summary>
internal static class Dust
{
    private static readonly Ramp Pale = new(0x8f8a80, 0xb8b4a4, 0xe4e0d0, 0xfffdf2, 0xffffff);

    public static IEnumerable<(string Path, Reel Reel)> All() =>
    [
        ("player_bounce", Landing(9, 22)),
        ("ball_bounce", Landing(7, 12)),
        ("player_jump_smoke", Jump()),
        ("explosions/explosion01", Cloud("first", 10, 13, 6)),
        ("explosions/explosion02", Cloud("second", 10, 15, 5)),
        ("slide_tackle/slide_tackle_01", Slide("first").Mirrored()),
        ("slide_tackle/slide_tackle_02", Slide("second")),
        ("explosion", Crash()),
        ("explosion_red/explosion_red", Fireball(12, 18, Palette.Red)),
        ("super_shot_4/explosion", Fireball(14, 20, Palette.Orange)),
    ];

    /// <summary>
    /// Six puffs in mirrored pairs, larger further out: with a reach of 22 the inner pair lies 7.3
    /// from the middle with radius 3, the outer pair 22 with radius 5.4.
    /// </summary>
    private static Reel Landing(int frames, int reach) => new(frames, reach + 8, 16, (brush, t) => brush.Puffs(t, Pale,
        from side in new[] { -1, 1 }
        from step in new[] { 1, 2, 3 }
        select (new Vector2(side * reach * step / 3f, -step * 0.6f), reach * (0.08f + 0.055f * step))));

    private static Reel Jump() => new(6, 22, 24, (brush, t) =>
    {
        brush.Ripple(t, 5, 17, Pale, 0.35f);
        brush.Puffs(t, Pale, [(new(-9, -2), 4), (new(9, -2), 4), (new(-3, -9), 3), (new(3, -14), 2.5f)]);
    });

    private static Reel Cloud(string seed, int frames, int reach, float size) =>
        new(frames, reach + 10, reach + 16, (brush, t) => brush.Puffs(t, Pale, Scatter(seed, 7, reach, size, 180, 360)));

    /// <summary>Left behind by somebody who slides to the right.</summary>
    private static Reel Slide(string seed) => new(10, 42, 24, (brush, t) =>
    {
        var dice = new Dice(seed);
        brush.Puffs(t, Pale, [.. Enumerable.Range(1, 6).Select(step =>
            (new Vector2(-5.5f * step, -step * dice.Between(0.8f, 1.9f)), 2 + step * dice.Between(0.6f, 0.95f)))]);
        for (var clod = 0; clod < 5; clod++)
        {
            // A clod drifts left while it rises and falls: t * (1 - t) peaks at 0.25, so a throw
            // of 70 lifts it 17.5 pixels at half time.
            float x = -dice.Between(14, 38) * t, y = -dice.Between(30, 70) * t * (1 - t);
            brush.Fill(Shape.Rect(x, y - 1, 2, 2), clod % 2 == 0 ? Palette.Earth.Dark : Palette.Grass.Darkest);
        }
    });

    /// <summary>A comic knock: a star, a cloud, and little stars flying out of it.</summary>
    private static Reel Crash() => new(5, 28, 30, (brush, t) =>
    {
        if (brush.Frame == 0)
        {
            brush.Glow(Shape.Star(0, 0, 17, 8, 8), Palette.Gold);
            return;
        }
        brush.Puffs(t, Pale, Scatter("crash", 7, 13, 7, 0, 360));
        foreach (var at in new[] { 205, 265, 330 }.Select(angle => Brush.Polar(angle, 10 + 14 * t)))
            brush.Glow(Shape.Star(at.X, at.Y, 5 - 2 * t, 2.2f - t).Turned(90 * t, at.X, at.Y), Palette.Gold);
    });

    private static Reel Fireball(int frames, int reach, Ramp flame) => new(frames, reach + 14, reach + 20, (brush, t) =>
    {
        if (t < 0.5f) brush.Ripple(2 * t, 6, reach + 12, Palette.Gold);
        // Fire gives way to smoke: of 12 frames the first seven have the full flame, the next two
        // the shifted one, the last three steel.
        brush.Puffs(t, t < 0.6f ? flame : t < 0.75f ? flame.Shifted(-1) : Palette.Steel.Shifted(-1), Scatter("flames", 10, reach, 9, 0, 360));
        if (t < 0.55f) brush.Puffs(t / 0.55f, Palette.Gold.Shifted(1), Scatter("core", 6, reach / 2, 8, 0, 360));
        if (t < 0.15f) brush.Fill(Shape.Star(0, 0, reach, reach / 2, 8), Rgba.White);
    });

    /// <summary>
    /// Gives one puff more than count: a full-sized one near the origin, then one in each equal
    /// slice of the arc, so no side is left bare. Seven puffs from 180 to 360 degrees get about 26
    /// degrees each.
    /// </summary>
    private static List<(Vector2, float)> Scatter(string seed, int count, float reach, float size, float from, float to)
    {
        var dice = new Dice(seed);
        return
        [
            (new Vector2(0, -2), size),
            .. Enumerable.Range(0, count).Select(puff => (
                Brush.Polar(float.Lerp(from, to, (puff + dice.Next()) / count), reach * dice.Between(0.6f, 1)),
                size * dice.Between(0.65f, 1))),
        ];
    }
}
