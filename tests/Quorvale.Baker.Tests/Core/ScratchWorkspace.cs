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

    public bool Has(string baked) => File.Exists(Path.Combine(Workspace.Output, baked));

    public void Dispose() => Directory.Delete(Workspace.Root, recursive: true);
}
