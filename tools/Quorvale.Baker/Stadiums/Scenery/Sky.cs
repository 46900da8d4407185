/*
 * Paints the upper part of a stadium picture, from the top edge to the horizon, once for day and
 * once for night. The mood is looked up on construction, so an unknown sky name fails there and
 * not while painting. Day and Night each start from the dithered Bands and seed their own dice
 * from the stadium's key, so neither depends on the other having run. Air gives other painters the
 * haze colour that matches the daytime mood.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The sky of a stadium, down to its horizon: bands of colour with clouds by day, and stars by night.</summary>
public sealed class Sky(Stadium stadium)
{
    /// <summary>
    /// Colours run from the top of the sky to the horizon. Day and Night also test for "sunset" and
    /// "polar" by name, so renaming those here would lose the sun or the aurora.
    /// </summary>
    private static readonly Dictionary<string, (Rgba Top, Rgba Middle, Rgba Low, Ramp Clouds)> Moods = new()
    {
        ["clear"] = (0x2c74d8, 0x58acf0, 0xc0e8fc, new(0x98bce8, 0xb8d4f4, 0xe0eefc, 0xffffff, 0xffffff)),
        ["hazy"] = (0x6c8cbc, 0xa0b8d4, 0xe8e4d8, new(0x8c98b4, 0xacb4c8, 0xd0d4e0, 0xf0f0f0, 0xffffff)),
        ["sunset"] = (0x5458b0, 0xe88c8c, 0xffdc90, new(0xa86494, 0xd07c90, 0xf8a890, 0xffd8b0, 0xfff0d0)),
        ["polar"] = (0x3864b0, 0x80b8dc, 0xf0e4e8, new(0x98acd0, 0xbcc8e4, 0xe4e8f4, 0xffffff, 0xffffff)),
    };

    private readonly (Rgba Top, Rgba Middle, Rgba Low, Ramp Clouds) _mood =
        Moods.TryGetValue(stadium.Sky, out var mood) ? mood : throw stadium.Unknown("sky", stadium.Sky);

    /// <summary>The colour that distant things fade into.</summary>
    public Rgba Air => _mood.Middle.Mix(_mood.Low, 0.55f);

    public Canvas Day()
    {
        var (sky, dice) = (Bands(_mood.Top, _mood.Middle, _mood.Low), new Dice(stadium.Key + "sky"));
        if (stadium.Sky == "sunset")
        {
            // The radii are 127, 82, 55 and 46. The faint discs overlap, so the glow grows
            // stronger towards the solid sun, which is painted last.
            for (var ring = 3; ring >= 0; ring--)
            {
                sky.Fill(Shape.Circle(1290, stadium.Horizon - 150, 46 + ring * ring * 9),
                    Palette.Gold.Lightest.WithAlpha(ring == 0 ? 1 : 0.16f));
            }
        }
        for (var cloud = 0; cloud < 22; cloud++)
        {
            // Later clouds stand higher and are wider, and cover the earlier ones near the
            // horizon. The steps end about 60 rows below the top.
            var foot = stadium.Horizon - 50 - cloud * (stadium.Horizon - 110) / 22;
            sky.Stand(Cloud(dice, 70 + cloud * 7 + dice.Roll(0, 70)), (cloud * 1187 + stadium.Id * 310) % sky.Width, foot);
        }
        return sky;
    }

    public Canvas Night()
    {
        var (sky, dice) = (Bands(0x0c0c22, 0x181c48, 0x3c3c7c), new Dice(stadium.Key + "stars"));
        // The aurora comes before the stars, so that they shine over it.
        if (stadium.Sky == "polar") Aurora(sky);
        for (var star = 0; star < 700; star++)
        {
            int x = dice.Roll(0, sky.Width), y = dice.Roll(0, stadium.Horizon - 60);
            var light = Palette.Blue.Lightest.WithAlpha(dice.Between(0.25f, 1));
            sky.Dot(x, y, light);
            if (star % 12 == 0) sky.Rect(x - 2, y, 5, 1, light.WithAlpha(0.5f)).Rect(x, y - 2, 1, 5, light.WithAlpha(0.5f));
        }
        // The remainder applies to the product before 1000 is added: an Id of 2 gives 346, then
        // 46, and so column 1046.
        int moonX = 1000 + stadium.Id * 173 % 300, moonY = stadium.Horizon - 190;
        sky.Fill(Shape.Circle(moonX, moonY, 44), Palette.Blue.Lightest.WithAlpha(0.07f));
        return sky.Fill(Shape.Circle(moonX, moonY, 24), (x, y) => new Noise(5).Smooth(x / 7f, y / 7f) > 0.62f ? 0xc8d0e0 : 0xf4f4e4);
    }

    private Canvas Bands(Rgba top, Rgba middle, Rgba low)
    {
        const int half = 7;
        // Band 7 is exactly the middle colour, and bands 14 and 15 are both the low one. The
        // position passed to the dither stays below 14, so the last entry is a spare for rounding
        // up.
        Rgba[] bands = [.. Enumerable.Range(0, half * 2 + 2).Select(band =>
            band <= half ? top.Mix(middle, band / (float)half) : middle.Mix(low, Math.Min(1, band / (float)half - 1)))];
        return Canvas.From(Pitch.PictureWidth, stadium.Horizon, (x, y) => bands[Dither.Band(y * half * 2f / stadium.Horizon, x, y)]);
    }

    private Canvas Cloud(Dice dice, int width)
    {
        var cloud = new Canvas(width, width / 3);
        for (var puff = 0; puff < 16; puff++)
        {
            var place = dice.Between(0.14f, 0.86f);
            // Puffs are largest a little left of the middle and shrink towards both ends.
            var radius = width * (0.13f - Math.Abs(place - 0.45f) * 0.2f) * dice.Between(0.7f, 1.1f);
            // Later puffs sit lower, from 1.6 radii above the foot down to about 0.2, so they
            // cover the earlier ones and the canvas cuts them off flat.
            float x = place * width, y = cloud.Height - radius * (1.6f - puff / 11f);
            // The smaller of two brightnesses wins: light from the upper left, or height above the
            // foot. The second keeps the underside dark.
            cloud.Fill(Shape.Ellipse(x, y, radius * 1.3f, radius), (px, py) =>
                _mood.Clouds.At(Math.Min(3.2f - (px - x + (py - y) * 2) / radius * 0.5f, 0.8f + (cloud.Height - py) / (width * 0.035f)),
                    px, py));
        }
        return cloud;
    }

    private static void Aurora(Canvas sky)
    {
        var noise = new Noise(9);
        for (var x = 0; x < sky.Width; x++)
        {
            int hem = 190 + (int)(noise.Fractal(x / 420f) * 220), height = 90 + (int)(noise.Smooth(x / 9f, 4) * 70);
            for (var up = 0; up < height; up++)
            {
                // Strength falls from 5 at the hem to 0 at the top, turning green to violet and
                // fading it out.
                var strength = Dither.Band(5f - up * 5f / height, x, hem - up);
                sky.Dot(x, hem - up, Palette.Violet.Mid.Mix(0x48f0a8, strength / 4f > 1 ? 1 : strength / 4f).WithAlpha(strength * 0.11f));
            }
        }
    }
}
