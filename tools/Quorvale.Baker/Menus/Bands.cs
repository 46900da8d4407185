/*
 * Draws the wide strips of the menus and hands each to the batch under its resource path. Most
 * strips that vary only from top to bottom go through Rows, which works out one column and widens
 * it. Fades go through Steps, which turns a smooth share into a few flat levels of opacity, with
 * FromEdge feeding it where both ends fade alike. No canvas is shared between the pictures.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>Lines, bars and veils that are stretched across the screen.</summary>
internal static class Bands
{
    private const string Tutorial = "Sprites/game_trq/tutorial/";

    public static void Bake(Batch batch)
    {
        // The factor 14 ends the fade early: each of the four levels is 1920 / 14 / 4, about 34
        // pixels wide, so the line is opaque from x = 103 inwards.
        batch.Picture(Ui + "panels/white_line",
            Canvas.From(ScreenWidth, 2, (x, _) => Rgba.White.WithAlpha(Steps(FromEdge(x, ScreenWidth) * 14, 4))));
        batch.Picture(Ui + "panels/screen_panel_border", Rows(ScreenWidth, 6, y => y < 4 ? Steel.Light : Ink));
        batch.Picture(Base + "highlight_bar/highlight_bar",
            Rows(ScreenWidth, 160, y => Ink.WithAlpha(0.92f * Steps(FromEdge(y, 160) * 6, 4))));
        batch.Picture(Base + "shadow_mask/shadow_mask",
            Rows(ScreenWidth, 820, y => Ink.WithAlpha(0.7f * Steps(MathF.Pow(y / 820f, 3), 20))));
        batch.Picture("Sprites/ui/shadow", Rows(ScreenWidth, 36, y => Ink.WithAlpha(0.5f * Steps(y / 36f, 6))));
        batch.Picture(Base + "slider_shine/SliderBarShineWhite", Shine());

        batch.Picture(Ui + "panels/panel_team_highlight", Highlight(Blue));
        batch.Picture(Buttons + "highlight_group_button/highlight_bar", Highlight(Teal));
        batch.Picture(Ui + "rainbow_ui", Rainbow(51, 1));
        batch.Picture(Ui + "rainbow_match", Rainbow(102, 2));

        batch.Picture(Tutorial + "tutohint_middle_line", Rows(4, 64, y => y is 0 or 63 ? Gold.Mid : Night.Dark.WithAlpha(0.96f)));
        batch.Picture(Tutorial + "tutohint_middle_line_02", Rows(4, 64, y => Ink.WithAlpha(0.6f * Steps(FromEdge(y, 64) * 5, 6))));
        batch.Picture(Tutorial + "tutohint_tone_002", Rows(4, 64, y => Ink.WithAlpha(0.85f * Steps((64 - y) / 12f, 6))));
        batch.Picture(Tutorial + "tutohint_tone_mask", new Canvas(4, 4, Ink.WithAlpha(0.3f)));
    }

    private static Canvas Rows(int width, int height, Func<int, Rgba> colourOf) =>
        Canvas.From(1, height, (_, y) => colourOf(y)).Resized(width, height);

    /// <summary>The distance to the nearer end, as a share of the length.</summary>
    private static float FromEdge(int at, int length) => (Math.Min(at, length - 1 - at) + 0.5f) / length;

    /// <summary>
    /// Rounds up, so the smallest positive share already gives 1 / count, and only zero or less
    /// gives 0. With count 4, a share of 0.3 becomes 0.5.
    /// </summary>
    private static float Steps(float share, int count) => MathF.Ceiling(Math.Clamp(share, 0, 1) * count) / count;

    /// <summary>Dark enough for white text, and fading at both ends.</summary>
    private static Canvas Highlight(Ramp ramp) =>
        Canvas.From(160, 16, (x, y) => ramp[y is 0 or 15 ? 3 : 1].WithAlpha(Steps(FromEdge(x, 160) * 12, 4)));

    /// <summary>The bar behind a title: night blue, hemmed with the colours of the logo's streak.</summary>
    private static Canvas Rainbow(int height, int stripe)
    {
        Rgba[] hem = [Red.Mid, Orange.Mid, Gold.Light, Teal.Light, Blue.Light];
        return Rows(1, height, y =>
        {
            // Each colour takes 2 * stripe rows, counted from the bottom, and hem is read
            // backwards. At height 51 and stripe 1, y = 50 gives 0 (blue), y = 41 gives 4 (red),
            // and y = 40 gives 5, which is past the hem.
            var fromBottom = (height - 1 - y) / (2 * stripe);
            return fromBottom < hem.Length ? hem[^(fromBottom + 1)] : Night.Darkest;
        });
    }

    private static Canvas Shine()
    {
        // The top edge lies 20 pixels right of the bottom one, so the last streak reaches 42 + 9 +
        // 20 = 71 of the 80 columns.
        static Shape Streak(float x, float width) => Shape.Polygon(x + 20, 0, x + 20 + width, 0, x + width, 61, x, 61);
        return new Canvas(80, 61).Fill(Streak(0, 4) + Streak(10, 26) + Streak(42, 9), Rgba.White.WithAlpha(0.4f)).Scaled(2);
    }
}
