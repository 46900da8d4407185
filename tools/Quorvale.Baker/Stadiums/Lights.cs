/*
 * Relights a finished day picture pixel by pixel. AtNight swaps the named lamp colours for their
 * night ones through Glow and multiplies the others by a tint between moonlight and floodlight,
 * chosen by place and dithered. Hazed asks IsLight so that haze leaves lamps exact, which matters
 * because Glow only knows exact colours.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>
/// Turns a stadium's day picture into its night one. Everything is dimmed by its distance from the pitch, except the
/// colours named here, which are lamps and windows wherever they are used.
/// </summary>
public static class Lights
{
    public static readonly Rgba Lamp = 0xfffbe9, Amber = 0xffc841, Neon = 0x48d8f9, Beacon = 0xff4851;
    public static readonly Rgba Window = 0x466a9d, Glint = 0x8cb8e1, Doorway = 0x2c2849;

    private const int Levels = 12;

    /// <summary>How far from the pitch the floodlights have faded to nothing, in pixels.</summary>
    private const float Reach = 520;

    private static readonly Rgba Moonlit = 0x343e78, Floodlit = 0xeef4ff;
    /// <summary>
    /// The entry past Levels repeats full floodlight, as Min caps its share at 1, and gives the
    /// dithered index room at the top.
    /// </summary>
    private static readonly Rgba[] Tints =
        [.. Enumerable.Range(0, Levels + 2).Select(level => Moonlit.Mix(Floodlit, Math.Min(1, level / (float)Levels)))];

    public static bool IsLight(Rgba colour) => !Glow(colour).IsClear;

    /// <summary>
    /// For a trimmed picture, left and top give its place in the full one, so light and dither
    /// match its surroundings.
    /// </summary>
    public static Canvas AtNight(Canvas day, int left = 0, int top = 0)
    {
        var night = new Canvas(day.Width, day.Height);
        var pools = Enumerable.Range(left, day.Width).Select(x => MathF.Cos((x - Pitch.CentreX) * MathF.Tau / 1150)).ToArray();
        for (var y = 0; y < day.Height; y++)
        {
            var row = top + y;
            var reach = (Pitch.HalfLength + 60) * Pitch.ScaleAt(Math.Max(row, 760));
            // Rows 840 to 1590 count as lit ground; below them the distance counts double. Row 580
            // is 260 beyond, which takes (260 / 520) squared, 0.25, off the light.
            float beyondLines = Math.Max(0, Math.Max(840 - row, (row - 1590) * 2f)), swell = MathF.Cos((row - 1227) * MathF.Tau / 1300);
            for (var x = 0; x < day.Width; x++)
            {
                var colour = day.Pixels[y * day.Width + x];
                if (colour.IsClear) continue;
                var beyondGoals = Math.Max(0, Math.Abs(left + x - Pitch.CentreX) - reach) * 0.7f;
                var fading = (beyondLines * beyondLines + beyondGoals * beyondGoals) / (Reach * Reach);
                var light = 0.84f + swell * 0.08f - pools[x] * 0.06f - fading;
                var glow = Glow(colour);
                night.Pixels[y * day.Width + x] =
                    glow.IsClear ? colour.Times(Tints[Dither.Band(Math.Max(0, light) * Levels, left + x, row, 0.6f)]) : glow;
            }
        }
        return night;
    }

    public static void Halo(Canvas night, int x, int y, int radius) => night.Fill(Shape.Circle(x, y, radius), (px, py) =>
    {
        float dx = Math.Abs(px - x), dy = Math.Abs(py - y), nearness = 1 - float.Hypot(dx, dy) / radius;
        // Pixels near either axis get extra light, in rays that narrow towards the rim.
        var flare = Math.Min(dx, dy) < nearness * 3 ? 2 : 0;
        return ((Rgba)0xe4f0ff).WithAlpha((Dither.Band(nearness * nearness * 7, px, py) + flare) * 0.085f);
    });

    /// <summary>
    /// The blue byte picks the one candidate before the whole colour is compared. Changing a lamp's
    /// blue means changing its case too, or it will be dimmed like paint.
    /// </summary>
    private static Rgba Glow(Rgba colour) => colour.B switch
    {
        0xe9 when colour == Lamp => Lamp,
        0x41 when colour == Amber => Amber,
        0xf9 when colour == Neon => Neon,
        0x51 when colour == Beacon => Beacon,
        0x9d when colour == Window => 0xf8c868,
        0xe1 when colour == Glint => 0xfff0b8,
        0x49 when colour == Doorway => 0xe08838,
        _ => Rgba.Clear,
    };
}
