/*
 * Paints the small props of the story scenes and adds each to the batch. Bust builds the two
 * speakers from a painted head and a coat, and the stranger's finished portrait is used again as
 * the newspaper's photograph, so it has to be made before the page.
 */
using Quorvale.Baker.Figures;
using Quorvale.Baker.Fonts;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Story;

/// <summary>The telephone call, the front page, and the portraits of those who speak without being seen.</summary>
internal static class StoryProps
{
    private const int NewspaperZoom = 3;

    public static void Bake(Batch batch, HeadPainter heads, Typeface text, Typeface title)
    {
        // The question mark is written after the silhouette is taken, or it would be darkened with
        // the rest.
        var stranger = Bust(heads.Paint("parting", new HeadShot(View.Front)), Steel).Silhouette(Night.Darkest)
            .DrawCentred(text.Write("?", Gold.Light), 13, 12);
        var reporter = Wardrobe.Crimson.Dress(Bust(heads.Paint("quiff moustache", new HeadShot(View.Front, "cheer")), Earth.Shifted(1)))
            .Solid(Shape.Rect(20, 21, 2, 6), Night, 1).Solid(Shape.Circle(21, 19, 2.5f), Red, 1);
        batch.Picture(StoryFamily.Drive + "coach_shadow", stranger);
        batch.Picture(StoryFamily.Drive + "press_guy", reporter);
        batch.Picture(StoryFamily.Drive + "newspaper", Newspaper(stranger, text, title).Scaled(NewspaperZoom));

        // The pivot is 5 of 32 rows up from the bottom, which falls within the bubble's tail.
        batch.Picture(StoryFamily.Career + "situations/dialog_box",
            new Canvas(36, 32).Solid(Shape.Rounded(1, 1, 34, 24, 6) + Shape.Polygon(13, 24, 22, 24, 15, 31), Chalk.Shifted(1), 1),
            new Pivot(0.5f, 5 / 32f));
        batch.Picture(StoryFamily.Drive + "intro_exclamation_sign",
            new Canvas(8, 20).Solid(Shape.Polygon(1, 1, 7, 1, 5.5f, 12, 2.5f, 12) + Shape.Circle(4, 17, 2), Red, 1));
        batch.Picture(StoryFamily.Drive + "intro_cellphone",
            new Canvas(12, 18).Solid(Shape.Rounded(1, 1, 10, 16, 2), Steel.Shifted(-1), 1).Rect(3, 3, 6, 9, Teal.Light).Rect(5, 14, 2, 1, Steel.Light));
        // The condition keeps only what lies more sideways than upright from the centre, so the
        // rings become arcs to left and right: 10 across and 4 down stays, 6 across and 8 down
        // goes.
        batch.Picture(StoryFamily.Drive + "intro_cellphone_sound", new Canvas(30, 18)
            .Fill((Shape.Ring(15, 9, 10, 1) + Shape.Ring(15, 9, 13, 1)).Where((x, y) => MathF.Abs(y - 9) < MathF.Abs(x - 15) / 2), Red.Mid));
    }

    /// <summary>
    /// The coat runs past the bottom of the canvas, which cuts off its lower corners, and the head
    /// is drawn last to overlap the collar.
    /// </summary>
    private static Canvas Bust(Canvas head, Ramp coat) => new Canvas(26, 26)
        .Solid(Shape.Rounded(3, 19, 20, 12, 5), coat).Fill(Shape.Polygon(10, 19, 16, 19, 13, 26), Rgba.White).DrawCentred(head, 13, 12);

    /// <summary>The clear margin under the page lifts it off the letterbox.</summary>
    private static Canvas Newspaper(Canvas portrait, Typeface text, Typeface title)
    {
        // At twice its size the portrait is 52 pixels square, which fills the height of its panel
        // and leaves 2 pixels on either side.
        var page = new Canvas(180, 146).Solid(Shape.Rect(4, 4, 175, 111), Chalk.Shifted(-1)).Solid(Shape.Rect(1, 1, 175, 111), Ramp.Around(0xece4d0), 1)
            .Rect(6, 5, 165, 14, Red.Dark).DrawCentred(text.Write("THE DAILY WHISTLE", Rgba.White, 1), 88, 12)
            .DrawCentred(title.Write("CLUB FINDS COACH", Ink), 88, 30)
            .DrawCentred(text.Write("\"Who?\" ask both fans", Night.Light), 88, 44).Rect(6, 51, 165, 1, Ink)
            .Solid(Shape.Rect(7, 55, 56, 52), Steel.Shifted(1), 1).Draw(portrait.Scaled(2), 9, 55);
        var dice = new Dice("newspaper");
        foreach (int left in (int[])[68, 122])
            for (int y = 56; y < 108; y += 4)
                for (int x = left, word; x < left + 46; x += word + 2)
                    page.Rect(x, y, Math.Min(word = dice.Roll(3, 11), left + 49 - x), 2, Steel.Mid);
        return page;
    }
}
