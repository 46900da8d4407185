/*
 * Draws the small stock pictures and registers them with the batch, some from shapes and some from
 * the character grids in widgets.txt. Several canvases serve more than one path: the white pixel
 * differs only in its pivot, and the shadow, sphere and cylinder are each registered twice.
 * CornerButton builds three-frame sheets from one sign, and BakeDebugMarks adds the plain white
 * shapes and coloured discs.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>The framework's own small pictures: pixels, arrows, the check box, the corner buttons and debug marks.</summary>
internal static class Basics
{
    /// <summary>Some panels size their highlight bar at twenty times the width of their empty picture.</summary>
    private const int EmptySize = 56;

    public static void Bake(Batch batch)
    {
        var pixel = new Canvas(1, 1, Rgba.White);
        batch.Picture(Base + "pixel/pixel_top_left", pixel, Pivot.TopLeft);
        batch.Picture(Base + "pixel/pixel_left_center", pixel, new Pivot(0, 0.5f));
        // Pivots are shares of the picture, with y counted upwards, so 1 is the top edge.
        batch.Picture(Base + "pixel/pixel_top_center", pixel, new Pivot(0.5f, 1));
        batch.Picture(Base + "pixel/pixel_center", pixel);
        // At twenty times this width, the bars that depend on it come out 1120 wide; changing
        // EmptySize changes them too.
        batch.Picture("Sprites/empty_sprite", new Canvas(EmptySize, EmptySize));

        var shadow = new Canvas(14, 3).Fill(Shape.Ellipse(7, 1.5f, 7, 1.7f), Rgba.Black.WithAlpha(0.55f));
        batch.Picture(Base + "generic_shadow/generic_shadow_14x3", shadow);
        batch.Picture(Ui + "formations/shadow_player_head", shadow);

        var grids = batch.Grids("widgets.txt");
        batch.Picture(Ui + "arrow_white", grids["arrow"].Paint());
        batch.Picture(Base + "dialog_box/arrow_white", grids["pointer"].Paint());
        batch.Picture("Sprites/game_quorvale_soccer/ui/formations/player_head", grids["marker"].Paint().Scaled(2));
        batch.Sheet(Base + "menu/exit_button", CornerButton("exit_button", grids["back"].Paint(), Red));
        batch.Sheet(Base + "menu/Pause_button", CornerButton("Pause_button", grids["pause"].Paint(), Blue));

        var box = new Canvas(16, 16).Solid(Shape.Rounded(1, 1, 14, 14, 2), Steel, 1).Rect(3, 3, 10, 10, Night.Dark);
        batch.Picture(Base + "check_box/check001", box);
        // The tick goes on a clone, so that the unticked picture registered just before keeps its
        // empty well.
        batch.Picture(Base + "check_box/check002", box.Clone().Solid(Shape.Stroke(2.6f, 4, 8, 7, 11, 13, 3), Teal.Shifted(1), 1));
        BakeDebugMarks(batch);
    }

    /// <summary>At rest, under the pointer, and pressed.</summary>
    private static Sheet CornerButton(string name, Canvas sign, Ramp lit)
    {
        // The base plate stays at y = 3 while the face starts at 1 + sunk. At rest two rows of the
        // base show below the face as a lip; with sunk = 2 both start at 3 and the lip is gone.
        // The sign moves with the face, over a dark copy of itself one row lower.
        Canvas Look(Ramp ramp, int sunk) => new Canvas(22, 22)
            .Solid(Shape.Rounded(1, 3, 20, 18, 4), ramp.Shifted(-2))
            .Shade(Shape.Rounded(1, 1 + sunk, 20, 18, 4), ramp, 1)
            .Outline()
            .DrawCentred(sign.Silhouette(ramp.Darkest), 11, 11 + sunk)
            .DrawCentred(sign, 11, 10 + sunk);
        // The order of the frames carries the meaning: index 0 is at rest, 1 is lit and 2 is
        // pressed.
        return Sheet.Of(name, [Look(Night.Shifted(1), 0), Look(lit, 0), Look(lit.Shifted(-1), 2)]);
    }

    private static void BakeDebugMarks(Batch batch)
    {
        static Canvas Mark(int size, Shape shape, Rgba? colour = null) => new Canvas(size, size).Fill(shape, colour ?? Rgba.White);

        // A marker's type is its colour: red, blue, magenta, yellow, green and white, each a disc with a darker rim.
        Rgba[] colours = [0xd83030, 0x3868d8, 0xc838c8, 0xe8c830, 0x40b848, 0xffffff];
        var marks = colours.Select(colour => Mark(16, Shape.Circle(8, 8, 7), colour).Fill(Shape.Ring(8, 8, 7, 1.5f), colour.Times(0.6f)));
        batch.Sheet(Base + "debug_marker/debug_marker", Sheet.Of("debug_marker", marks));
        // The pivot is at the tail, so turning the arrow swings its tip. The shaft runs to x = 24,
        // two pixels into the head, which leaves no gap between them.
        batch.Picture(Base + "debug_arrows/arrow",
            Mark(32, Shape.Rect(0, 15, 24, 2) + Shape.Polygon(22, 10, 32, 16, 22, 22)), new Pivot(0, 0.5f));
        batch.Picture(Base + "debug_arrows/line_arrow_head", Mark(10, Shape.Polygon(0, 0, 10, 5, 0, 10)));
        var sphere = Mark(64, Shape.Ring(32, 32, 32, 1.5f) + Shape.Ellipse(32, 32, 32, 10).Edge());
        var lids = Shape.Ellipse(32, 8, 32, 8).Edge() + Shape.Ellipse(32, 56, 32, 8).Edge();
        // Only the left side line is drawn; mirroring about x = 32 adds the right one, and both
        // span the middles of the two lids, from y = 8 to 56.
        var cylinder = Mark(64, lids + Shape.Rect(0, 8, 1, 48).Mirrored(32));
        batch.Picture(Base + "debug_shapes/sphere", sphere);
        batch.Picture(Base + "debug_shapes/cylinder", cylinder);
        batch.Sheet(Base + "debug_shapes/debug_shapes", new Sheet().Add("sphere", sphere).Add("cylinder", cylinder));
    }
}
