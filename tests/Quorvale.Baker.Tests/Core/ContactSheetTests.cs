/*
 * Bakes one family into a scratch workspace and checks the contact sheets written from it. The
 * bake must come first, and without errors, because the sheets are made from the same oven.
 */
using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

public sealed class ContactSheetTests
{
    [Theory]
    [InlineData("fonts", null, true)]
    [InlineData("fonts", "title", true)]
    [InlineData("fonts", "no such face", false)]
    [InlineData("controls", null, true)]
    public void A_family_is_laid_out_on_pages_with_what_it_baked(string name, string? only, bool shown)
    {
        using var scratch = new ScratchWorkspace().BorrowingContent();
        var known = Family.Discover();
        var family = known.Single(family => family.Name == name);
        var oven = new Oven(scratch.Workspace, known);
        Assert.Empty(oven.Bake([family]).Select(error => error.Message));

        var written = new ContactSheets(oven, 3, only).Write(family);
        // A filter that matches no face must give no pages; the check below then has nothing to
        // look at and passes.
        Assert.Equal(shown, written.Count > 0);
        Assert.All(written, page => Assert.False(Png.Decode(File.ReadAllBytes(page)).IsBlank));
    }
}
