/*
 * Checks two answers an AlphaMap gives about a rectangle of a picture: the box that holds its
 * visible texels, and whether it is opaque throughout. Both tests share one map from MakeMap,
 * whose pixels are stored row by row.
 */
namespace Quorvale.Host.Tests;

public sealed class AlphaMapTests
{
    // 150 texels wide, so that rows span three words: one opaque texel at (70, 2), a faint one at (140, 5), and an opaque
    // block from (60, 8) to (129, 9).
    private static readonly AlphaMap Map = MakeMap();

    /// <summary>
    /// Right and bottom edges are exclusive: columns 71 to 139 miss both single texels, so rows 0
    /// to 7 give an empty box at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 150, 12, 60, 2, 141, 10)]
    [InlineData(0, 0, 64, 12, 60, 8, 64, 10)]
    [InlineData(71, 0, 140, 8, 0, 0, 0, 0)]
    [InlineData(100, 3, 150, 7, 140, 5, 141, 6)]
    [InlineData(65, 0, 75, 3, 70, 2, 71, 3)]
    [InlineData(-10, -10, 400, 400, 60, 2, 141, 10)]
    public void Trimming_keeps_every_visible_texel_of_the_rectangle(int left, int top, int right, int bottom,
        int minX, int minY, int maxX, int maxY) =>
        Assert.Equal(new Box(new(minX, minY), new(maxX, maxY)), Map.Trim(new Box(new(left, top), new(right, bottom))));

    /// <summary>
    /// A texel touched in part counts, so a top of 7.5 fails on the empty row 7. The faint texel, a
    /// rectangle of no width and a reach past column 149 fail as well.
    /// </summary>
    [Theory]
    [InlineData(60, 8, 130, 10, true)]
    [InlineData(63, 8, 65, 10, true)]
    [InlineData(60, 8, 131, 10, false)]
    [InlineData(59, 8, 130, 10, false)]
    [InlineData(70, 2, 71, 3, true)]
    [InlineData(140, 5, 141, 6, false)]
    [InlineData(60, 7.5f, 130, 10, false)]
    [InlineData(60.5f, 8.5f, 129.5f, 9.5f, true)]
    [InlineData(140, 9, 151, 10, false)]
    [InlineData(60, 8, 60, 10, false)]
    public void Only_a_rectangle_of_opaque_texels_is_opaque(float left, float top, float right, float bottom, bool opaque) =>
        Assert.Equal(opaque, Map.IsOpaque(new Box(new(left, top), new(right, bottom))));

    private static AlphaMap MakeMap()
    {
        var pixels = new Pixel[150 * 12];
        pixels[2 * 150 + 70] = new Pixel(1, 2, 3);
        pixels[5 * 150 + 140] = new Pixel(1, 2, 3, 1);
        for (int x = 60; x < 130; x++) pixels[8 * 150 + x] = pixels[9 * 150 + x] = new Pixel(9, 9, 9);
        return AlphaMap.Of(pixels, 150, 12);
    }
}
