using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Hud;

/// <summary>The seven characters of "GOOOAL!": gold faces on red sides. The game sets them edge to edge, by these widths.</summary>
internal static class GoalLetters
{
    private const int Height = 64, Top = 3, Tall = 52, Depth = 5, Stem = 13;

    public static void Bake(Batch batch, Sketchbook book)
    {
        Shape o = Shape.Rounded(3, Top, 39, Tall, 15) - Shape.Rounded(3 + Stem, Top + Stem - 1, 13, Tall - 2 * Stem + 2, 5);
        Shape g = o - Shape.Rect(24, 20, 20, 6) + Shape.Rect(22, 26, 20, 10) + Shape.Rect(31, 30, 11, 25);
        Shape a = Shape.Polygon(15, Top, 23, Top, 23, 45, 17, 45, 15, 55, 2, 55).Mirrored(23) - Shape.Polygon(23, 18, 27, 35, 19, 35);
        Shape l = Shape.Rect(2, Top, 12, Tall) + Shape.Rect(2, 43, 23, 12);
        Canvas bang = Letter(Shape.Polygon(7, Top, 26, Top, 22, 34, 11, 34), 36).Draw(HudFamily.Icon(book, "ball", 24).Outline(Rgba.White), 5, 38);

        Canvas[] letters = [Letter(g, 47), Letter(o, 47), Letter(o, 47), Letter(o, 47), Letter(a, 48), Letter(l, 29), bang];
        batch.Sheet(HudFamily.Ui + "goooal/goooal_atlas", Sheet.Of("letter", letters));
    }

    private static Canvas Letter(Shape face, int width)
    {
        var letter = new Canvas(width, Height);
        for (int step = Depth; step > 0; step--) letter.Fill(face.Moved(step * 0.4f, step), step > 2 ? Red.Dark : Red.Mid);
        return letter
            .Fill(face, (x, y) =>
                !face.Covers(x - 1, y) || !face.Covers(x, y - 1) || !face.Covers(x, y - 2) ? Rgba.White
                : !face.Covers(x + 1, y) || !face.Covers(x, y + 1) ? Gold.Dark
                : Gold.At(4.2f - 2.4f * y / (Top + Tall), x, y))
            .Outline(corners: true)
            .Outline();
    }
}
