using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

/// <summary>Two bakings of the real content, in two checkouts of their own, write the same files byte for byte.</summary>
public sealed class SameBytesTests
{
    // Families that take chance from Dice and Noise and paint on several threads at once.
    private static readonly string[] Chancy = ["backdrops", "effects", "story", "teams"];

    [Fact]
    public void Baking_twice_writes_the_same_bytes()
    {
        using var first = new ScratchWorkspace().BorrowingContent();
        using var second = new ScratchWorkspace().BorrowingContent();
        Bake(first.Workspace);
        Bake(second.Workspace);

        var files = Files(first.Workspace);
        Assert.NotEmpty(files);
        Assert.Equal(files, Files(second.Workspace));
        var differing = files.Where(file =>
            !File.ReadAllBytes(Path.Combine(first.Workspace.Output, file)).AsSpan()
                .SequenceEqual(File.ReadAllBytes(Path.Combine(second.Workspace.Output, file))));
        Assert.Empty(differing);
    }

    private static List<string> Files(Workspace workspace) =>
    [
        .. Directory.GetFiles(workspace.Output, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(workspace.Output, file))
            .Order(StringComparer.Ordinal),
    ];

    private static void Bake(Workspace workspace)
    {
        var known = Family.Discover();
        var errors = new Oven(workspace, known).Bake(known.Where(family => Chancy.Contains(family.Name)), force: true);
        Assert.Empty(errors.Select(error => error.Message));
    }
}
