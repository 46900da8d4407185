/*
 * Draws the plates behind texts and tables. Most come from the Plates table: each is drawn small
 * by Plate and enlarged by its zoom, so its edges get thicker with it. The standings rows, the
 * white footer and the dialog box are drawn apart, the last on top of a Plate, and Banner makes
 * plates without side edges.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>Plates that texts and tables stand on.</summary>
internal static class Panels
{
    /// <summary>Path, size on the screen, screen pixels to one of the picture's, and colour.</summary>
    private static readonly (string Path, int Width, int Height, int Zoom, Ramp Ramp)[] Plates =
    [
        (Ui + "panels/panel_group_standings", 735, 300, 3, Night),
        (Ui + "panels/panel_group_games", 735, 126, 3, Night),
        (Ui + "panels/panel_league_round", 735, 300, 3, Night),
        (Ui + "panels/stats_panel", 180, 168, 1, Night),
        (Ui + "panels/explanation_and_skills_background", 180, 124, 1, Night),
        (Ui + "panels/panel_knockout_16_long", 398, 52, 2, Night),
        (Ui + "panels/panel_knockout_16_short", 130, 52, 2, Night),
        (Ui + "panels/panel_knockout_8_long", 398, 52, 2, Night),
        (Ui + "panels/panel_knockout_8_short", 130, 52, 2, Night),
        (Ui + "panels/panel_knockout_16_long_selected", 398, 52, 2, Teal),
        (Ui + "panels/panel_knockout_16_short_selected", 130, 52, 2, Teal),
        (Ui + "league_standings/panel_league_standings_top", 1190, 50, 2, Blue),
        (Buttons + "Tactics/player_stats_holder", 1000, 460, 2, Night),
        (Buttons + "controller_screen/controller_side_container", 384, 600, 4, Night),
    ];

    public static void Bake(Batch batch)
    {
        foreach (var (path, width, height, zoom, ramp) in Plates)
        {
            // Width and height are on-screen sizes and must divide evenly by the zoom, or the
            // picture comes out smaller: 735 by 300 at zoom 3 is drawn as 245 by 100. The border
            // is five drawn pixels, enough to hold the corners and the dark strip at the foot, and
            // grows with the zoom.
            batch.Picture(path, Plate(width / zoom, height / zoom, ramp).Scaled(zoom), border: new Border(5 * zoom));
        }
        foreach (var (shade, colour) in new[] { ("light", Night.Mid), ("dark", Night.Dark) })
        {
            var row = new Canvas(1190, 50, colour);
            batch.Picture($"{Ui}league_standings/panel_league_standings_teams_{shade}", row);
            // The bottom row is the same row with a light strip in its last four pixels; cloning
            // keeps that strip off the row registered above.
            batch.Picture($"{Ui}league_standings/panel_league_standings_bottom_{shade}", row.Clone().Rect(0, 46, 1190, 4, Night.Lightest));
        }

        // The radius of the corners equals the border, so the curves lie wholly inside the border.
        var white = new Canvas(12, 12).Fill(Shape.Rounded(0, 0, 12, 12, 3), Rgba.White);
        batch.Picture(Base + "menu/description_footer_tileable_base", white, border: new Border(3));
        // Enlarged three times, so the border is 5 * 3, by the same rule as in the table.
        batch.Picture("Sprites/ui/panel_text_1line_white", Plate(160, 24, Steel.Shifted(-1)).Scaled(3), border: new Border(15));
        batch.Picture(Ui + "dialog_box/background", DialogBox());
        // Banner goes by the distance to the nearer of the top and bottom edges: two rows of ink,
        // three of trim, two of ink, then cloth that darkens from tone 2.2 at the left to about
        // 0.6 at the right.
        batch.Picture(Ui + "achievements/_banner", Banner(389, 71, Gold));
        batch.Picture(Ui + "hints/remote play banner/holder_base", Banner(520, 100, Blue));
    }

    private static Canvas Plate(int width, int height, Ramp ramp)
    {
        // Leaves one pixel free all round for the grown ink shape that forms the outline.
        var shape = Shape.Rounded(1, 1, width - 2, height - 2, 3);
        // The order matters: each layer covers part of the one before. The highlight replaces the
        // middle of the top edge, while the dark strip lies in the two rows just above the bottom
        // edge.
        return new Canvas(width, height)
            .Fill(shape.Grown(), Ink)
            .Fill(shape, ramp.Dark)
            .Fill(shape.Edge(), ramp.Light)
            .Rect(3, 1, width - 6, 1, ramp.Lightest)
            .Rect(2, height - 4, width - 4, 2, ramp.Darkest);
    }

    /// <summary>The speaker's portrait stands in the window at the left.</summary>
    private static Canvas DialogBox()
    {
        var window = Shape.Rounded(4, 4, 52, 52, 2);
        // The window's tone rises from about 0.3 at the top to 1.3 at the bottom.
        return Plate(316, 60, Night).Fill(window, (x, y) => Blue.At(0.2f + y / 50f, x, y)).Fill(window.Edge(), Night.Lightest);
    }

    /// <summary>A plate that runs off the right edge of the screen.</summary>
    private static Canvas Banner(int width, int height, Ramp trim) =>
        Canvas.From(width, height, (x, y) => Math.Min(y, height - 1 - y) switch
        {
            < 2 => Ink,
            < 5 => y < height / 2 ? trim.Light : trim.Dark,
            < 7 => Ink,
            _ => Night.At(2.2f - 1.6f * x / width, x / 2, y / 2),
        });
}
