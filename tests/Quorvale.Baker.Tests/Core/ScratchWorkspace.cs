using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

/// <summary>An empty checkout in a temporary folder.</summary>
internal sealed class ScratchWorkspace : IDisposable
{
    public Workspace Workspace { get; } = new(Directory.CreateTempSubdirectory("baker").FullName);

    public SourceFile Write(string path, string text)
    {
        var file = Workspace.Source(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file.Path)!);
        File.WriteAllText(file.Path, text);
        return file;
    }

    /// <summary>Makes the sources and recipes those of this checkout, through links, so that real content bakes here.</summary>
    public ScratchWorkspace BorrowingContent()
    {
        var real = Workspace.Find();
        Directory.CreateSymbolicLink(Workspace.Sources, real.Sources);
        Directory.CreateDirectory(Path.GetDirectoryName(Workspace.Recipes)!);
        Directory.CreateSymbolicLink(Workspace.Recipes, real.Recipes);
        return this;
    }

    public bool Has(string baked) => File.Exists(Path.Combine(Workspace.Output, baked));

    // Deletes links, not what they point at.
    public void Dispose() => Directory.Delete(Workspace.Root, recursive: true);
}
