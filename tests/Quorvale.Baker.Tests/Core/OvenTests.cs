/*
 * Runs the oven on a scratch checkout that holds one source file. Bake makes a new Oven for each
 * call, so a baking can be skipped only through what the earlier run left in the workspace. The
 * one GridFamily lives through a whole test and counts how often it was really asked to bake.
 */
using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

public sealed class OvenTests : IDisposable
{
    private const string Source = "tests/grids.txt";

    private readonly ScratchWorkspace _scratch = new();
    private readonly GridFamily _family = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_family_is_baked_again_only_when_a_source_changes_or_a_result_is_lost()
    {
        _scratch.Write(Source, "== dot\n#");
        Bake();
        Bake();
        Assert.Equal(1, _family.Bakings);

        File.Delete(Path.Combine(_scratch.Workspace.Output, "dot.png"));
        Bake();
        Assert.True(_scratch.Has("dot.png"));

        _scratch.Write(Source, "== dash\n##");
        Bake();
        // Three bakings: the first, the one after dot.png was deleted, and this one. The second
        // call added none.
        Assert.Equal(3, _family.Bakings);
        Assert.True(_scratch.Has("dash.png"));
        Assert.False(_scratch.Has("dot.png"));
    }

    [Theory]
    [InlineData("== dot\n##\n#", "(3): error BAKE: this row of dot is 1 wide, not 2")]
    [InlineData("legend y=gold9", "(1): error BAKE: 'gold9' is not a colour")]
    [InlineData("== dot dot\n# #", "(1): error BAKE: dot is drawn twice")]
    [InlineData("// Each of these is painted on its own thread.\n== a b c d\nq q q q", "(3): error BAKE: 'q' in")]
    public void A_mistake_is_reported_with_file_and_line_until_it_is_mended(string text, string message)
    {
        var file = _scratch.Write(Source, text);
        Assert.StartsWith(file.Path + message, Assert.Single(Bake()).Message);
        // The source is unchanged here, so a failed baking must not count as up to date.
        Assert.Single(Bake());

        _scratch.Write(Source, "== dot\n#");
        Assert.Empty(Bake());
    }

    private List<ContentException> Bake() => new Oven(_scratch.Workspace, [_family]).Bake([_family]);

    private sealed class GridFamily : Family
    {
        public int Bakings { get; private set; }

        public override void Bake(Batch batch)
        {
            Bakings++;
            // Several grids may throw at once, and Parallel.ForEach wraps that in an
            // AggregateException, yet the test expects one ContentException.
            Parallel.ForEach(batch.Grids("grids.txt"), grid => batch.Picture(grid.Name, grid.Paint()));
        }
    }
}
