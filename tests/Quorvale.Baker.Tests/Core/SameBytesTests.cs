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
        var first = new Workspace(Directory.CreateTempSubdirectory("baker").FullName);
        var second = new Workspace(Directory.CreateTempSubdirectory("baker").FullName);
        try
        {
            Bake(first);
            Bake(second);
            var files = Files(first);
            Assert.NotEmpty(files);
            Assert.Equal(files, Files(second));
            var differing = files.Where(file =>
                !File.ReadAllBytes(Path.Combine(first.Output, file)).AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(second.Output, file))));
            Assert.Empty(differing);
        }
        finally
        {
            // The links go, not what they point at.
            Directory.Delete(first.Root, recursive: true);
            Directory.Delete(second.Root, recursive: true);
        }
    }

    private static List<string> Files(Workspace workspace) =>
    [
        .. Directory.GetFiles(workspace.Output, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(workspace.Output, file))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Bakes into a fresh folder that borrows the sources and recipes of this checkout.</summary>
    private static void Bake(Workspace copy)
    {
        var real = Workspace.Find();
        Directory.CreateSymbolicLink(copy.Sources, real.Sources);
        Directory.CreateDirectory(Path.GetDirectoryName(copy.Recipes)!);
        Directory.CreateSymbolicLink(copy.Recipes, real.Recipes);

        var known = Family.Discover();
        var errors = new Oven(copy, known).Bake(known.Where(family => Chancy.Contains(family.Name)), force: true);
        Assert.Empty(errors.Select(error => error.Message));
    }
}
