/*
 * Bakes the board room artwork into a batch: Bake asks each Room for its background and furniture,
 * each Director for his figure in a set of moods, and the Sketchbook for icons. Single images go
 * out as pictures, while figures and envelopes go out as sheets whose frame order follows the
 * arrays they come from. The private helpers paint the small images that have no class of their
 * own.
 */
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Boardroom;

/// <summary>The four board rooms, the seven who sit in them, their post, and the icons of the board and the calendar.</summary>
public sealed class BoardroomFamily : Family
{
    private const string Ui = "Sprites/game_trq/ui/", Career = Ui + "career_mode/", Situations = Career + "situations/";

    /// <summary>A standing member's shadow lies this far below his position.</summary>
    private const int ShadowDrop = 9;

    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        foreach (var room in Room.All)
        {
            // Backgrounds are numbered by grade but furniture by Number, and the two differ for
            // the upper rooms: grade 2 writes background_03 with table04, grade 3 background_04
            // with table03.
            batch.Picture($"{Situations}background_0{room.Grade + 1}", room.Background(book));
            batch.Picture($"{Situations}table0{room.Number}", room.Table());
            batch.Picture($"{Situations}Chair_0{room.Number}Front", room.Chair(front: true));
            batch.Picture($"{Situations}Chair_0{room.Number}Side", room.Chair(front: false));
        }

        // Measured up from the bottom of the cell: (56 - 50 + 9) / 56, about 0.27, which is 9 rows
        // above the soles, so that a shadow drawn ShadowDrop below the position meets the feet.
        // The cast prevents an integer division, which would give 0.
        var standing = new Pivot(0.5f, (Director.Height - Director.Soles + ShadowDrop) / (float)Director.Height);
        batch.Sheet(Situations + "board", Sheet.Of("board", Everyone(Mood.Frames, false)));
        batch.Sheet(Situations + "board_stand", Sheet.Of("board_stand", Everyone(Mood.Frames, true), standing));
        batch.Sheet(Ui + "dialog_box/avatar", Sheet.Of("avatar", Everyone(Mood.Talking, false).Select(figure => figure.Crop(7, 2, 26, 26))));
        // The two signs take frames 0 and 1, so the opening envelope runs from frame 2 to 9.
        batch.Sheet(Situations + "envelope", Sheet.Of("envelope", [Sign(book, "!", Red), Sign(book, "?", Blue), .. Enumerable.Range(0, 8).Select(Envelope)]));

        batch.Picture(Career + "cross_icon", book.Draw("cross"));
        batch.Picture(Career + "calendar/career_friendly", book.Draw("icon_friendly_career"));
        batch.Picture(Career + "money_balance_good", book.Draw("tick", 24, 24, 0.66f));
        batch.Picture(Career + "money_balance_bad", book.Draw("cross", 24, 24, 0.66f));
        batch.Picture(Career + "popularity_icon", book.Draw("heart", 24, 24, 0.66f));
        batch.Picture(Career + "money_icon", Disc(Grass).DrawCentred(book.Title.Write("$", Rgba.White).Trimmed()));
        batch.Picture(Career + "mood_icon",
            Disc(Gold).Fill(Rect(8, 8, 2, 4).Mirrored(12) + (Ring(12, 12, 7, 1.5f) & Rect(0, 15, 24, 9)), Ink));
        batch.Picture(Career + "highlight_icon", new Canvas(36, 36).Fill(Star(18, 18, 18, 12, 10), Gold.Lightest));
    }

    /// <summary>
    /// Yields all moods of one director before the next, so a frame is director * moods.Length +
    /// mood: with 18 moods, mood 8 of director 1 is frame 26. Reordering either array moves the
    /// frames.
    /// </summary>
    private static IEnumerable<Canvas> Everyone(Mood[] moods, bool standing) =>
        Director.All.SelectMany(director => moods.Select(mood => director.Paint(mood, standing)));

    private static Canvas Disc(Ramp ramp) => new Canvas(24, 24).Solid(Circle(12, 12, 10.5f), ramp);

    private static Canvas Sign(Sketchbook book, string mark, Ramp ramp) =>
        new Canvas(18, 18).Solid(Circle(9, 9, 8), ramp, 1).DrawCentred(book.Title.Write(mark, Rgba.White).Trimmed());

    /// <summary>The flap lifts over the first frames, and then the letter slides out.</summary>
    private static Canvas Envelope(int frame)
    {
        var paper = Earth.Shifted(2);
        // The tip goes 22, 17, 12, 7, 2 over frames 0 to 4 and then stays; the letter rises 3, 6,
        // 9 and 12 rows in frames 4 to 7, once the flap is fully up.
        int tip = 22 - 5 * Math.Min(frame, 4), rise = 3 * Math.Max(frame - 3, 0);
        var flap = Polygon(4, 12, 28, 12, 16, tip);
        // Painted from back to front: the raised flap, the letter, then the front that hides the
        // letter's lower part. While the tip still hangs below the fold at row 12, the flap is
        // painted again on top with its seal.
        var envelope = new Canvas(32, 36).Solid(flap, paper.Shifted(-1), 1);
        if (rise > 0) envelope.Solid(Rect(7, 14 - rise, 18, 13), Chalk, 1).Rect(9, 17 - rise, 14, 1, Steel.Dark).Rect(9, 20 - rise, 10, 1, Steel.Dark);
        envelope.Solid(Rect(4, 12, 24, 15), paper, 1).Line(4, 26, 15, 18, Earth.Light).Line(27, 26, 16, 18, Earth.Light);
        if (tip > 12) envelope.Solid(flap, paper, 1).Solid(Circle(16, tip - 2, 2), Red, 1);
        return envelope;
    }
}
