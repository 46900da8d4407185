/*
 * Bakes the sign sheets and two single pictures, partly from grids read out of signs.txt and
 * partly from shapes computed here. Bake builds the frame sequences and passes them to the batch;
 * Bubble and Stun derive a picture from its frame number. The bubble and its symbols are separate
 * sheets that must agree in frame size, pivot and beat to line up when laid over each other.
 */
namespace Quorvale.Baker.Figures;

/// <summary>The small pictures that go with players and the ball: bubbles, stars, markers and a shadow.</summary>
public static class Signs
{
    private const string Folder = "Sprites/game_trq/";
    private const int BubbleWidth = 24, BubbleHeight = 23, BubbleFrames = 6, StunFrames = 4, Stars = 3;

    /// <summary>The tip of the bubble's tail. Its symbols share its frame, so that they land inside it.</summary>
    private static readonly Pivot Tail = new(3f / BubbleWidth, 0);

    public static void Bake(Batch batch)
    {
        var grids = batch.Grids("signs.txt");
        // The order of the indicators is their frame order in the sheet. Each oath lasts two beats
        // (0, 0, 1, 1, 2, 2), so BubbleFrames must not exceed twice the number of oaths.
        string[] indicators = ["injury", "yellow", "red", "tired", "exhausted"], oaths = ["vein", "bolt", "skull"];
        var beats = Enumerable.Range(0, BubbleFrames).ToList();
        // Odd beats draw the symbol one pixel lower, in step with the balloon, which changes shape
        // on the same beats.
        var symbols = beats.Select(beat => new Canvas(BubbleWidth, BubbleHeight).Draw(grids[oaths[beat / 2]].Paint(), 8, 5 + beat % 2));
        var stars = Enumerable.Range(0, StunFrames).Select(frame => Stun(grids, frame));

        batch.Sheet("Sprites/base/ui_button_base/Tactics/atlas_playerstats",
            Sheet.Of("atlas_playerstats", indicators.Select(name => grids[name].Paint())));
        batch.Sheet(Folder + "symbols/bubbles/globe_bubble_atlas", Sheet.Of("globe_bubble", beats.Select(Bubble), Tail));
        batch.Sheet(Folder + "symbols/symbols/fury_symbol_atlas", Sheet.Of("fury_symbol", symbols, Tail));
        batch.Sheet(Folder + "player/stun_animation/stun_atlas", Sheet.Of("stun", stars));
        batch.Picture(Folder + "ball/landing_spot", LandingSpot());
        batch.Picture("Sprites/base/generic_shadow/generic_shadow_22x5",
            new Canvas(22, 5).Fill(Shape.Ellipse(11, 2.5f, 11, 2.6f), Palette.Ink));
    }

    private static Canvas Bubble(int beat)
    {
        // Odd beats make the balloon wider and flatter, with radii 10.5 and 8 instead of 9.5 and
        // 8.6. The tail polygon ignores the beat, so its tip stays on the pivot.
        var balloon = Shape.Ellipse(12.5f, 10, 9.5f + beat % 2, 8.6f - beat % 2 * 0.6f) + Shape.Polygon(6, 14, 12, 17, 2.5f, 22);
        return new Canvas(BubbleWidth, BubbleHeight).Shade(balloon, Palette.Chalk with { Mid = Rgba.White }, depth: 1).Outline();
    }

    private static Canvas Stun(GridSet grids, int frame)
    {
        var ring = new Canvas(28, 14);
        for (int star = 0; star < Stars; star++)
        {
            // A frame moves the stars 30 degrees, a quarter of the 120 between them. After four
            // frames each star stands where its neighbour began, which closes the loop.
            var (sin, cos) = MathF.SinCos((star + (float)frame / StunFrames) * MathF.Tau / Stars);
            // Rows count downwards, so a negative sine is the far, upper side of the ring.
            var picture = grids[sin > -0.3f ? "nearStar" : "farStar"].Paint();
            ring.DrawCentred(picture, 14 + (int)MathF.Round(9 * cos), 7 + (int)MathF.Round(3 * sin));
        }
        return ring.Outline();
    }

    private static Canvas LandingSpot()
    {
        var ring = Shape.Ellipse(14, 8, 13, 6.5f) - Shape.Ellipse(14, 8, 10, 4.8f);
        // The filter cuts the ring where it crosses both centre lines, leaving four arcs around a
        // central dot.
        var marks = ring.Where((x, y) => MathF.Abs(x - 14) > 2 && MathF.Abs(y - 8) > 1) + Shape.Ellipse(14, 8, 3.4f, 1.9f);
        // The dark copy, one pixel lower, goes first so that the gold covers all but its lower
        // rim.
        return new Canvas(28, 17).Fill(marks.Moved(0, 1), Palette.Ink.WithAlpha(0.55f)).Fill(marks, Palette.Gold.Lightest);
    }
}
