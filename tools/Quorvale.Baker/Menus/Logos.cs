/*
 * Builds the game's logo from letters, ball and streak, and from the same parts the separate
 * pictures that the main menu puts together. LetterPictures yields the upper word and then the
 * lower one, and both Game and Bake count on that order. Bake also draws the window icon, the
 * maker's logo and a splash screen for each screen format. Game is public and needs only the
 * workspace, while Bake also needs a Sketchbook for its drawings and lettering.
 */
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>The game's logo, the maker's, and the window icon.</summary>
public static class Logos
{
    private const string Upper = "QUORVALE", Lower = "SOCCER", Letters = Ui + "logo/game_logo_letters/";
    private const int BallSize = 19, SplashHeight = 216;

    // The main menu's spacing of the logo's parts, in the pixels of their pictures.
    private const float LetterPitch = 14.62f, RowPitch = 22.1f, LowerIndent = -9.86f;

    private static readonly (string Name, float Ratio)[] Splashes =
        [("4x3", 1.334f), ("4.3x3", 1.415f), ("16x10", 1.6f), ("16x9", 1.778f), ("19.5x9", 2.164f), ("21x9", 2.389f), ("4k", 1.896f)];

    /// <summary>The whole logo in one picture, laid out as the main menu does it.</summary>
    public static Canvas Game(Workspace workspace)
    {
        var logo = new Canvas(160, 60);
        // Column and row may point between letters, and the part is centred there. The ball at
        // column 6.25, row 1 lands at x = 24 - 9.86 + 91.375, rounded to 106, and y = 16 + 22 =
        // 38.
        void Put(Canvas part, float column, int row, int drop = 0) =>
            logo.DrawCentred(part, (int)MathF.Round(24 + row * LowerIndent + column * LetterPitch), 16 + (int)(row * RowPitch) + drop);
        // The upper word has eight letters, so indexes 0 to 7 fall in row 0 and 8 onwards in row
        // 1, starting again at column 0.
        foreach (var (index, letter) in LetterPictures(workspace).Index()) Put(letter, index % Upper.Length, index / Upper.Length);
        Put(Football.Draw(BallSize), 6.25f, 1);
        Put(Streak(), 7.25f, 1, 2);
        return logo.Trimmed();
    }

    internal static void Bake(Batch batch, Sketchbook book)
    {
        foreach (var (index, part) in LetterPictures(batch.Workspace).Append(Football.Draw(BallSize)).Index())
        {
            // Numbers start at 1: the upper word takes 1 to 8, the lower 9 to 14 and the ball 15.
            // Changing either word shifts them.
            batch.Picture($"{Letters}Sprite-{index + 1}", part);
        }
        batch.Picture(Letters + "color_bar", Streak());
        var spark =
            new Canvas(21, 21).Fill(Shape.Star(10.5f, 10.5f, 11, 3, 4), Gold.Light).Fill(Shape.Star(10.5f, 10.5f, 7, 2, 4), Rgba.White);
        batch.Picture(Ui + "logo/edition_spark", spark.Scaled(2));
        batch.Picture("Sprites/window_icon", book.Draw("app", 64, 64, 64f / Sketchbook.Size).Scaled(2));
        batch.Preview("logo", Game(batch.Workspace).Scaled(8));

        var fox = book.Draw("varnok");
        // The padding comes first, to give the outline a free pixel on each side.
        var name = book.Title.Write("VARNOK", Chalk.Light, spacing: 2).Padded(1).Outline(corners: true);
        batch.Picture(Ui + "logo/varnok_logo", fox.Scaled(3));
        batch.Picture(Ui + "credits/logo", new Canvas(name.Width + 40, 36).Draw(fox, 0, 0).Draw(name, 40, 13).Scaled(4));
        foreach (var (format, ratio) in Splashes)
        {
            // Only the width follows the ratio: 216 * 1.778 rounds to 384 for 16x9.
            batch.Picture($"{Base}varnok_logo/{format}_splash_landscape", Splash((int)MathF.Round(SplashHeight * ratio), book, name));
        }
    }

    private static IEnumerable<Canvas> LetterPictures(Workspace workspace)
    {
        var grids = GridSet.Read(workspace.Source("menus/logo.txt"));
        // Both words look up the same grids by letter, so O, R and E are drawn once in the source
        // and coloured twice.
        return Upper.Select(letter => Letter(grids[$"{letter}"], Gold, Red))
            .Concat(Lower.Select(letter => Letter(grids[$"{letter}"], Steel.Shifted(1), Blue)));
    }

    /// <summary>A polished face, bright above and deeper below, on a coloured thickness.</summary>
    private static Canvas Letter(Grid grid, Ramp metal, Ramp side)
    {
        var face = Shape.Of(grid.Paint()).Moved(1, 1);
        // The 23 rows hold a margin row, up to 18 rows of grid, three of thickness and one of
        // outline.
        return new Canvas(grid.Width + 2, 23)
            .Fill(face.Moved(0, 3), side.Darkest)
            .Fill(face.Moved(0, 2) + face.Moved(0, 1), side.Dark)
            .Fill(face, (x, y) => !face.Covers(x, y - 1) && y < 9 ? Rgba.White : metal[y switch { < 4 => 4, < 9 => 3, < 15 => 2, _ => 1 }])
            .Outline();
    }

    /// <summary>The trail of the logo's ball. Its left part is clear, where the ball shows through.</summary>
    private static Canvas Streak()
    {
        (Rgba Colour, int Start, int End)[] stripes =
            [(Red.Mid, 12, 26), (Orange.Mid, 13, 31), (Gold.Light, 14, 35), (Teal.Light, 13, 30), (Blue.Mid, 12, 24)];
        var streak = new Canvas(36, 20);
        // Start and End are the columns of the outline, so the colour lies between them: 12 to 26
        // fills 13 to 25. The pitch of three rows leaves one between stripes for the outline.
        foreach (var (row, (colour, start, end)) in stripes.Index()) streak.Rect(start + 1, 1 + row * 3, end - start - 1, 2, colour);
        return streak.Outline();
    }

    private static Canvas Splash(int width, Sketchbook book, Canvas name)
    {
        const int foxY = 92;
        var stars = new Noise(12);
        // The noise is read relative to the middle column with a fixed seed, so each width shows
        // the same stars around the fox and wider ones only add more at the sides.
        var sky = Canvas.From(width, SplashHeight, (x, y) => stars.At(x - width / 2, y) > 0.9985f
            ? Night.Lightest
            : Night.At(2.3f - float.Hypot(x - width / 2f, y - foxY) / 52, x, y));
        return sky.DrawCentred(book.Draw("varnok", 72, 72, 2), width / 2, foxY)
            .DrawCentred(name, width / 2, 140)
            .DrawCentred(book.Text.Write("GAMES", Orange.Light, spacing: 5), width / 2, 154);
    }
}
