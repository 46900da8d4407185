using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Hud;

/// <summary>The backs of the match's panels and pop-ups, and the referee's cards.</summary>
internal static class Panels
{
    private const int BannerWidth = 389, BannerHeight = 71, BannerZoom = 2;

    public static void Bake(Batch batch)
    {
        batch.Picture(HudFamily.Ui + "statistics/base_panel_statistics", Statistics());
        batch.Picture(HudFamily.Ui + "goal_scored/base_panel_goal_scored", Scorer());
        batch.Picture(HudFamily.Ui + "hud/avatar_background", Framed(Shape.Rounded(1, 1, 34, 34, 4), 36, 36));
        batch.Picture(HudFamily.Ui + "changing_players/_banner", Enlarged(Substitution()));
        batch.Picture(HudFamily.Hud + "event_card_dialog", Enlarged(Booking()));
        batch.Picture(HudFamily.Hud + "yellowcard", Card(Gold.Shifted(1)));
        batch.Picture(HudFamily.Hud + "redcard", Card(Red));

        // Laid over the red card, of which it leaves the right edge showing.
        batch.Picture(HudFamily.Hud + "doubleyellow", new Canvas(48, 48).Draw(Card(Gold.Shifted(1)), 0, 12));
    }

    private static Canvas Card(Ramp ramp) =>
        new Canvas(13, 18).Solid(Shape.Rounded(1, 1, 11, 16, 1.5f), ramp, 1).Line(3, 6, 6, 3, ramp.Lightest).Scaled(2);

    private static Canvas Framed(Shape shape, int width, int height) =>
        new Canvas(width, height).Fill(shape, Night.Darkest).Fill(shape.Edge(), Steel.Light).Outline();

    /// <summary>A stripe for each of the six rows, with a well for either team's figure.</summary>
    private static Canvas Statistics()
    {
        const int width = 150, height = 127, rows = 6, stripe = 15;
        const float firstRow = 17.8f, rowStep = 19.3f, column = 56;
        Canvas panel = Framed(Shape.Rounded(1, 1, width - 2, height - 2, 4), width, height);
        for (int row = 0; row < rows; row++)
        {
            int top = (int)MathF.Round(firstRow + row * rowStep - stripe / 2f);
            panel.Fill(Shape.Rounded(5, top, width - 10, stripe, 2), Night.Dark);
            panel.Shade(Shape.Rounded(width / 2f - column - 14, top, 28, stripe, 2).Mirrored(width / 2f), Blue.Shifted(-2), 1);
        }
        return panel;
    }

    /// <summary>Hangs from the header, which lies on its top edge; the lower part of the picture is clear.</summary>
    private static Canvas Scorer()
    {
        const int width = 330, height = 122, bottom = 76;
        const float middle = width / 2f;
        Shape plate = Shape.Polygon(1, 1, middle, 1, middle, bottom, 24, bottom).Mirrored(middle);
        return new Canvas(width, height)
            .Fill(plate, (x, y) => y switch
            {
                >= bottom - 2 => Gold.Dark,
                >= bottom - 5 => Gold.Light,
                _ => (int)(MathF.Abs(x - middle) + y * 0.3f) / 14 % 2 == 0 ? Night.Darkest : Night.Dark,
            })
            .Fill(plate.Edge(), Gold.Mid)
            .Outline();
    }

    private static Canvas Enlarged(Canvas banner) => banner.Scaled(BannerZoom).Crop(0, 0, BannerWidth, BannerHeight);

    /// <summary>A lighter block at the left holds the flag.</summary>
    private static Canvas Banner()
    {
        const int width = BannerWidth / BannerZoom, height = BannerHeight / BannerZoom;
        return Framed(Shape.Rounded(1, 1, width - 2, height - 2, 3), width, height)
            .Fill(Shape.Polygon(2, 2, 43, 2, 39, height - 2, 2, height - 2), Night.Light);
    }

    private static Canvas Booking() => Banner().Rect(46, 17, 116, 1, Night.Light);

    private static Canvas Substitution() => Banner()
        .Fill(Shape.Polygon(45, 2, 191, 2, 191, 17, 43, 17), Teal.Darkest)
        .Fill(Shape.Polygon(43, 18, 191, 18, 191, 33, 41, 33), Red.Darkest)
        .Solid(Shape.Polygon(173, 14, 179.5f, 5, 186, 14), Grass.Shifted(2), 1)
        .Solid(Shape.Polygon(173, 21, 179.5f, 30, 186, 21), Red.Shifted(1), 1);
}
