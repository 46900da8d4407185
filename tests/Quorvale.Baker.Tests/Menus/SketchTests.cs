using Quorvale.Baker.Core;
using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Tests;

public sealed class SketchTests : IDisposable
{
    private readonly ScratchWorkspace _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_solid_is_lit_from_the_top_left_inside_an_ink_outline()
    {
        var picture = Draw("gold rect 4 4 20 20");
        // The square covers columns 4 to 23, so its outline lies at 3 and 24, and column 2 is
        // still empty.
        Rgba[] across = [picture[2, 12], picture[3, 12], picture[4, 12], picture[12, 12], picture[22, 12], picture[24, 12]];
        Assert.Equal([Rgba.Clear, Palette.Ink, Palette.Gold.Light, Palette.Gold.Mid, Palette.Gold.Dark, Palette.Ink], across);
    }

    /// <summary>
    /// The canvas is 36 wide, so a flip takes column 1 to 34. Half size about 18 takes it to 9. The
    /// last case turns the corner to the top right first, and the flip brings it back.
    /// </summary>
    [Theory]
    [InlineData("use corner", 1, 1)]
    [InlineData("use corner flip", 34, 1)]
    [InlineData("use corner 18 18 1 180", 34, 34)]
    [InlineData("use corner 18 18 .5", 9, 9)]
    [InlineData("use turned flip", 1, 1)]
    public void A_used_sketch_lands_where_it_is_put(string step, int x, int y)
    {
        var picture = Draw($"{step} red=blue\n== corner\nred2 rect 0 0 4 4\n== turned\nuse corner 18 18 1 90");
        Assert.Equal(Palette.Blue.Mid, picture[x, y]);
        // The corner is 4 wide, or 2 at half size. Anything wider means that a second copy or a
        // stray pixel was drawn.
        Assert.InRange(picture.Trimmed().Width, 2, 4);
    }

    [Theory]
    [InlineData("gold circle 1 2", "'circle' with 2 numbers is not a shape")]
    [InlineData("golf rect 1 1 2 2", "'golf' is not a colour")]
    [InlineData("use nothing", "there is no sketch 'nothing'")]
    [InlineData("use picture", "picture uses itself")]
    [InlineData("== picture", "picture is drawn twice")]
    public void A_mistake_is_pointed_at(string step, string reason) =>
        Assert.EndsWith($"book.txt(2): error BAKE: {reason}", Assert.Throws<ContentException>(() => Draw(step)).Message);

    private Canvas Draw(string steps) =>
        new Sketchbook(Workspace.Find(), [_scratch.Write("book.txt", "== picture\n" + steps)]).Draw("picture");
}
