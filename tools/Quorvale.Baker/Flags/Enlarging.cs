namespace Quorvale.Baker.Flags;

/// <summary>Pixel art made larger for the flags on the grass.</summary>
public static class Enlarging
{
    /// <summary>
    /// A small picture made larger by doubling each pixel into four, rounding its steps where two neighbours agree, and brought
    /// to the factor at the end: a badge on the grass then keeps its curves instead of turning into blocks.
    /// </summary>
    public static Canvas Enlarged(this Canvas picture, int factor)
    {
        var enlarged = picture;
        for (var reached = 1; reached < factor; reached *= 2) enlarged = Doubled(enlarged);
        return enlarged.Width == picture.Width * factor ? enlarged : enlarged.Resized(picture.Width * factor, picture.Height * factor);
    }

    private static Canvas Doubled(Canvas picture) => Canvas.From(picture.Width * 2, picture.Height * 2, (x, y) =>
    {
        int column = x / 2, row = y / 2;
        Rgba up = picture[column, row - 1], down = picture[column, row + 1];
        Rgba left = picture[column - 1, row], right = picture[column + 1, row];
        Rgba vertical = y % 2 == 0 ? up : down, across = x % 2 == 0 ? left : right;
        Rgba otherVertical = y % 2 == 0 ? down : up, otherAcross = x % 2 == 0 ? right : left;
        return vertical == across && vertical != otherVertical && across != otherAcross ? vertical : picture[column, row];
    });
}
