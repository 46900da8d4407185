/*
 * Draws the rating stars, the parts of a stat bar and the frames of a battery. The half star is
 * pasted together from the full and the empty one, so all three line up. StatBar's background,
 * borders and fill share one size and can be stacked, and Battery makes one frame for each number
 * of spent cells.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>Rating stars, stat bars and the energy bar.</summary>
internal static class Gauges
{
    private const int BarWidth = 104, BarHeight = 20, EnergyCells = 8;

    public static void Bake(Batch batch)
    {
        var star = Shape.Star(11.5f, 12, 11.2f, 5.6f);
        var empty = new Canvas(23, 23).Solid(star, Night.Shifted(1), 1);
        var full = new Canvas(23, 23).Solid(star, Gold);
        batch.Picture(Ui + "panels/stars_pixelart/stats_star", full);
        // Takes columns 0 to 11 of 23, so the middle column belongs to the filled half.
        batch.Picture(Ui + "panels/stars_pixelart/stats_halfstar", empty.Clone().Draw(full.Crop(0, 0, 12, 23), 0, 0));
        batch.Picture(Ui + "panels/stars_pixelart/stats_star_holder", empty);

        batch.Sheet(Ui + "stats_bar", StatBar());
        batch.Sheet(Buttons + "Tactics/atlas_energy_bar", Sheet.Of("energy", Enumerable.Range(0, EnergyCells).Select(Battery)));
    }

    /// <summary>The fill is white because the game tints it.</summary>
    private static Sheet StatBar()
    {
        // The frame is two pixels thick, which the Border(2) given with it below has to match.
        var frame = new Canvas(BarWidth, BarHeight, Steel.Light).Erase(Shape.Rect(2, 2, BarWidth - 4, BarHeight - 4));
        var fill = Canvas.From(BarWidth, BarHeight, (_, y) => Rgba.Grey(y < 7 ? 1 : y < 14 ? 0.88f : 0.7f));
        return new Sheet()
            .Add("background", new Canvas(BarWidth, BarHeight, Night.Darkest))
            .Add("border", frame, border: new Border(2))
            .Add("border_lit", frame.Silhouette(Gold.Light), border: new Border(2))
            .Add("divider", new Canvas(2, BarHeight, Ink.WithAlpha(0.7f)))
            .Add("fill", fill);
    }

    private static Canvas Battery(int spent)
    {
        // Spent runs from 0 to 7, so frame 0 is full and the last frame still shows one cell. The
        // arms are tried in order: 0 to 2 is green, 3 and 4 gold, 5 and 6 orange, 7 red.
        var ramp = spent switch { < 3 => Grass.Shifted(1), < 5 => Gold, < 7 => Orange, _ => Red };
        var battery = new Canvas(41, 13)
            .Solid(Shape.Rounded(1, 1, 37, 11, 2) + Shape.Rect(37, 4, 3, 5), Steel.Shifted(1), 1)
            .Rect(3, 3, 33, 7, Ink);
        for (var cell = 0; cell < EnergyCells - spent; cell++)
        {
            // Cells are three wide on a pitch of four; the eighth starts at 32 and ends inside the
            // well, which reaches column 35.
            battery.Rect(4 + cell * 4, 4, 3, 5, ramp.Mid).Rect(4 + cell * 4, 4, 3, 2, ramp.Light);
        }
        return battery.Scaled(2);
    }
}
