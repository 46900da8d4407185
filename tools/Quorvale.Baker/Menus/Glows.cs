/*
 * Draws light effects: turning-ray pictures, an outward burst, two highlight frames and the
 * rippling discs under players. The animated sheets call Burst or Plate once per frame number, and
 * each of those works out its stage from that number alone, so the frames are independent of one
 * another.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>Bursts, rings and lit plates that draw the eye to something.</summary>
internal static class Glows
{
    private const int PlateFrames = 15, BurstFrames = 12;

    public static void Bake(Batch batch)
    {
        batch.Sheet(Base + "unlock_shine",
            Sheet.Of("shine", [Rays(12, 0.5f, Gold.Light), Rays(8, 0.3f, Gold.Lightest), Rays(18, 0.22f, Rgba.White)]));
        batch.Sheet(Ui + "achievements/icon_glow/button_glow_atlas", Sheet.Of("glow", Enumerable.Range(0, BurstFrames).Select(Burst)));

        var frame = Shape.Rounded(1, 1, 54, 54, 8) - Shape.Rounded(4, 4, 48, 48, 6);
        batch.Picture(Buttons + "hall_of_fame/icons_highlight", new Canvas(56, 56).Solid(frame, Chalk.Shifted(1), 1));
        batch.Picture("Sprites/ui/accessPointHighlight", new Canvas(32, 32).Solid(Shape.Ring(16, 16, 15, 2), Gold.Shifted(1), 1));

        foreach (var (name, ramp) in new[] { ("blue_base", Blue), ("red_base", Red), ("grass/grass_base", Grass) })
        {
            var frames = Enumerable.Range(0, PlateFrames).Select(step => Plate(ramp, step));
            batch.Sheet($"{Ui}career_mode_panels/player base/{name}", Sheet.Of("base", frames));
        }
    }

    private static Canvas Rays(int count, float share, Rgba colour) => Canvas.From(192, 192, (x, y) =>
    {
        float dx = x - 95.5f, dy = y - 95.5f, strength = 1 - float.Hypot(dx, dy) / 96;
        // The position within one ray's sector, from 0 to 1; adding 1 first keeps it positive,
        // since % keeps the sign. With count 12 a sector is 30 degrees, and a share of 0.5 lights
        // 15 of them.
        var turn = (MathF.Atan2(dy, dx) / MathF.Tau + 1) * count % 1;
        return strength > 0 && turn < share ? colour.WithAlpha(Dither.Band(strength * 5, x, y) / 5f) : Rgba.Clear;
    });

    /// <summary>A ring of sparks that flies out and is gone by the last frame.</summary>
    private static Canvas Burst(int frame)
    {
        // Dividing by one less than the frame count makes the last age exactly 1, where the alpha
        // and the ring's thickness both reach 0.
        var (canvas, age) = (new Canvas(48, 48), frame / (BurstFrames - 1f));
        var colour = Gold.Lightest.WithAlpha(1 - age * age);
        canvas.Fill(Shape.Ring(24, 24, 10 + 11 * age, 3 * (1 - age)), colour);
        // The sparks move from 12 to 21 pixels off the centre; with their radius of 3 they just
        // reach the edge of the canvas at 24.
        for (var spark = 0; spark < 8; spark++) canvas.Fill(Shape.Star(24, 12 - 9 * age, 3, 1, 4).Turned(45 * spark, 24, 24), colour);
        return canvas.Scaled(2);
    }

    /// <summary>The disc that a player stands on, with a ripple running outwards.</summary>
    private static Canvas Plate(Ramp ramp, int frame)
    {
        var top = Shape.Ellipse(18, 7, 16, 5);
        // Starts at 1/15, so the ripple is never empty, and ends at 1, where the rim drawn later
        // covers it and the loop can begin again.
        var reach = (frame + 1f) / PlateFrames;
        return new Canvas(36, 16)
            .Fill(top.Moved(0, 2), ramp.Darkest)
            .Fill(top, ramp.Dark)
            .Fill(Shape.Ellipse(18, 7, 16 * reach, 5 * reach).Edge(), ramp.Mid)
            .Fill(top.Edge(), ramp.Light)
            .Outline();
    }
}
