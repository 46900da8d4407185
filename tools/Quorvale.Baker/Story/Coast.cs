/*
 * Paints the layers of a drive along the coast, from sky and mountains through city and bridge to
 * palms, fence and road, and adds each to the batch as its own picture. Bake makes one seeded dice
 * and hands it to the clouds, the city and the palms in turn, so an extra roll in one changes
 * those that follow. Scenery is drawn at its own rows on canvases of one height, and Layer turns a
 * chosen row into the pivot.
 */
using Quorvale.Baker.Stadiums;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Story;

/// <summary>The layers that scroll past the coach's car at sunset. Each is as tall as the world and tiles from side to side.</summary>
internal static class Coast
{
    private const int Height = 270, Panorama = 1440, Shore = 160, RoadTop = 193, PalmFoot = 245;

    private static readonly Ramp Sunset = new(0x4a3c8c, 0x8c4c9c, 0xd8648c, 0xf8946c, 0xffcc84);

    public static void Bake(Batch batch)
    {
        // Anchor rows count down from the top but pivots up from the bottom: row 193 becomes 1 -
        // 193/270, about 0.285.
        void Layer(string name, Canvas layer, int anchorY) =>
            batch.Picture(StoryFamily.Drive + name, layer, new Pivot(0.5f, 1 - anchorY / (float)Height));

        var dice = new Dice("coast");
        var sky = Skyline.Sky(Panorama, Height, 125, Sunset).Fill(Shape.Circle(350, 88, 24), Gold.Light).Fill(Shape.Circle(350, 88, 21), Gold.Lightest);
        Skyline.Clouds(sky, dice, 11, 0xffc8a8, Sunset.Light);
        Layer("intro_city_mountains", Ridge(sky, 108, 20, 0x9c5c9c), 108);
        Layer("intro_city_mountains_front", Ridge(new Canvas(Panorama, Height), 130, 13, 0x6c4888), 108);
        Layer("intro_city_buildings", City(dice), 159);
        Layer("intro_city_bridge", Bridge(), 225);
        // Odd groups get two palms and even groups one.
        for (int group = 1; group <= 4; group++) Layer($"intro_palmtree_group_0{group}", Palms(dice, 1 + group % 2), PalmFoot);
        Layer("intro_streetlight", new Canvas(48, Height)
            .Solid(Shape.Stroke(2, 24, RoadTop, 24, 112, 28, 106, 38, 106), Steel, 1).Solid(Shape.Rounded(34, 107, 11, 3, 1), Gold.Shifted(2)), RoadTop);
        Layer("intro_street_fence", Fence(), RoadTop);
        Layer("intro_road", Road(), RoadTop);
    }

    private static Canvas Ridge(Canvas layer, int level, int rise, Rgba colour)
    {
        for (int x = 0; x < Panorama; x++)
        {
            float turn = MathF.Tau * x / Panorama;
            // Each wave fits a whole number of times into the panorama, so the two ends meet. The
            // negated absolute sine makes 18 sharp peaks, and level also serves as a phase, which
            // keeps the two ridges out of step.
            int top = level - (int)(rise * (MathF.Sin(5 * turn + level) * 0.7f + MathF.Abs(MathF.Sin(9 * turn)) * -0.6f + MathF.Sin(43 * turn) * 0.1f));
            layer.Rect(x, top, 1, Height - top, colour).Rect(x, top, 1, 2, colour.Mix(Sunset.Light, 0.4f));
        }
        return layer;
    }

    private static Canvas City(Dice dice)
    {
        var city = new Canvas(Panorama, Height);
        // The taller row goes first, so that the lower one stands in front of it.
        Skyline.Towers(city, dice, Shore, 56, 0x4c3c78, 0x8c64a0);
        Skyline.Towers(city, dice, Shore, 34, Night.Mid, Gold.Light);
        return city.Fill(Shape.Rect(0, Shore, Panorama, Height), (x, y) => new Noise(2).At((x + y * 5) / 9, y) > 0.9f ? Sunset.Light : Night.Light);
    }

    private static Canvas Bridge()
    {
        var bridge = new Canvas(96, Height);
        for (int x = 0; x < 96; x++)
        {
            // The cable is highest at the tower and sags to both sides: row 140 at x 48, 160 at x
            // 24 and 166 at x 0, where the next tile carries on.
            int cable = 166 - (int)(26 * MathF.Pow(1 - MathF.Abs(x - 48) / 48f, 2));
            bridge.Rect(x, cable, 1, x % 8 == 0 ? 170 - cable : 1, Red.Dark);
        }
        return bridge.Shade(Shape.Rect(46, 136, 4, 60), Red.Shifted(-1), 1).Rect(0, 170, 96, 3, Red.Dark).Rect(0, 173, 96, 1, Red.Darkest);
    }

    private static Canvas Palms(Dice dice, int count)
    {
        var group = new Canvas(144, Height);
        for (int i = 0; i < count; i++)
        {
            var palm = Plants.Palm(dice).Map(pixel => pixel.Mix(Violet.Darkest, 0.35f));
            // Taking off the palm's height sets its foot on row 197, or 209 for the second,
            // however tall it is.
            group.Draw(palm, i * 40, RoadTop + 4 + i * 12 - palm.Height);
        }
        return group;
    }

    private static Canvas Fence()
    {
        var fence = new Canvas(144, Height);
        // Four posts 36 apart fill the 144 pixels, so the spacing holds across the seam.
        for (int x = 16; x < 144; x += 36) fence.Solid(Shape.Rect(x, RoadTop - 12, 3, 12), Steel, 1);
        return fence.Solid(Shape.Rect(0, RoadTop - 11, 144, 4), Steel.Shifted(1), 1);
    }

    private static Canvas Road()
    {
        var road = new Canvas(576, Height)
            .Fill(Shape.Rect(0, RoadTop, 576, Height), (x, y) => new Noise(5).At(x / 16, y) > 0.93f ? 0x4c4868 : 0x403c5c)
            .Rect(0, RoadTop, 576, 4, Steel.Mid).Rect(0, RoadTop + 4, 576, 1, Ink).Rect(0, RoadTop + 8, 576, 1, Gold.Mid);
        for (int x = 0; x < 576; x += 96) road.Rect(x, 234, 48, 3, Steel.Light);
        return road;
    }
}
