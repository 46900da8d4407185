/*
 * Bakes a fixed list of looks into colour tables, profiles and one index document. Bake writes a
 * picture and a profile for each look, then lists each pairing of a look with a weather it serves
 * in Data/Luts. Look.Grade computes a table's pixels: it sets the saturation first, then spreads
 * each channel between the look's black and white.
 */
using System.Numerics;
using System.Xml.Linq;

namespace Quorvale.Baker.Effects;

/// <summary>
/// The colour gradings: a look-up table and a profile for each, and the document that says when each is used. The stadiums
/// have their own pictures for the night, and players are not graded, so a grading only sets the mood.
/// </summary>
internal static class Gradings
{
    private const int Size = 16;
    /// <summary>
    /// These numbers are written to Data/Luts as the weather, so changing one changes the baked
    /// document.
    /// </summary>
    private const int Clear = 0, Rain = 1, Snow = 2, Wind = 3, Storm = 4;

    private static readonly Look[] Looks =
    [
        new("day_clear", true, [Clear, Wind], 0x000006, 0xfffdf6, 1.04f),
        new("day_crisp", true, [Clear, Wind], 0x00040e, 0xfaffff, 1.08f),
        new("day_sunset", true, [Clear], 0x1c0820, 0xffdfb4, 1.02f),
        new("day_golden", true, [Clear, Wind], 0x140800, 0xfff0c4, 1.06f) { IsExclusive = true },
        new("day_rain", true, [Rain], 0x060c1c, 0xd0dcec, 0.82f),
        new("day_snow", true, [Snow], 0x101830, 0xf0f6ff, 0.85f),
        new("day_storm", true, [Storm], 0x040818, 0xd0daf0, 0.95f),
        new("night_floodlit", false, [Clear, Wind], 0x04041a, 0xf0f6ff, 1.05f),
        new("night_moon", false, [Clear, Wind], 0x060826, 0xdce8ff, 0.96f) { HasLongShadows = true },
        new("night_amber", false, [Clear, Wind], 0x10061a, 0xffecc8, 1.02f) { IsExclusive = true, HasLongShadows = true },
        new("night_rain", false, [Rain], 0x040a20, 0xccdcf4, 0.86f),
        new("night_snow", false, [Snow], 0x0c1230, 0xe0eaff, 0.88f),
        new("night_storm", false, [Storm], 0x04061c, 0xd4def4, 0.95f),
        new("1930", true, [], 0x14100c, 0xfff6e4, 0),
    ];

    public static void Bake(Batch batch)
    {
        foreach (var look in Looks)
        {
            string table = "VFX/luts/" + look.Key;
            // Sixteen tiles of 16 by 16 side by side: red runs across a tile, green down it, blue
            // from tile to tile. Pixel (35, 15) is red 3, green 15, blue 2, each divided by 15.
            batch.Picture(table, Canvas.From(Size * Size, Size, (x, y) => look.Grade(new Vector3(x % Size, y, x / Size) / (Size - 1))));
            batch.Xml("Data/LutInfo/" + look.Key, Sheet.Element("profile", ("tableA", table), ("longShadows", look.HasLongShadows)));
        }
        // A look without weathers, such as 1930, gets its table and profile above but no entry
        // here.
        batch.Xml("Data/Luts", new XElement("data", new XElement("luts",
            from look in Looks
            from weather in look.Weathers
            select Sheet.Element("lut", ("key", look.Key), ("day", look.IsDay), ("weather", weather), ("exclusive", look.IsExclusive)))));
    }

    /// <summary>What black and white become, and how strong colours stay.</summary>
    private sealed record Look(string Key, bool IsDay, int[] Weathers, Rgba Black, Rgba White, float Saturation)
    {
        public bool IsExclusive { get; init; }
        public bool HasLongShadows { get; init; }

        public Rgba Grade(Vector3 colour)
        {
            // Saturation 0 leaves only the grey of the colour's brightness. Above 1 the lerp
            // overshoots: pure red at 1.08 gives red 1.06 and green -0.02, which Channel clamps.
            var tone = Vector3.Lerp(new Vector3(Vector3.Dot(colour, new Vector3(0.299f, 0.587f, 0.114f))), colour, Saturation);
            return new Rgba(Channel(Black.R, White.R, tone.X), Channel(Black.G, White.G, tone.Y), Channel(Black.B, White.B, tone.Z));
        }

        private static byte Channel(byte black, byte white, float level) => (byte)(float.Lerp(black, white, Math.Clamp(level, 0, 1)) + 0.5f);
    }
}
