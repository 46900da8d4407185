namespace Quorvale.Baker.Core;

/// <summary>The folders of a checkout that the baker reads and writes.</summary>
public sealed record Workspace(string Root)
{
    public string Sources => Path.Combine(Root, "content");
    public string Recipes => Path.Combine(Root, "tools", "Quorvale.Baker");
    public string Output => Path.Combine(Root, "artifacts", "content");
    public string Stamps => Path.Combine(Root, "artifacts", "bake");
    public string Sheets => Path.Combine(Root, "artifacts", "sheets");

    /// <summary>The checkout that the running program was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvale.slnx"))) return new Workspace(folder.FullName);
        }
        throw new DirectoryNotFoundException("The baker must run from inside a checkout.");
    }

    /// <summary>A file under content/, such as "flags/nations.txt".</summary>
    public SourceFile Source(string path) => new(Path.Combine(Sources, path));

    /// <summary>The files under a folder of content/, in a fixed order; none if there is no such folder.</summary>
    public IEnumerable<SourceFile> SourcesIn(string folder, string pattern = "*", bool deep = false) =>
        FilesIn(Path.Combine(Sources, folder), pattern, deep).Select(path => new SourceFile(path));

    internal static IEnumerable<string> FilesIn(string folder, string pattern = "*", bool deep = true) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, pattern, deep ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
                .Order(StringComparer.Ordinal)
            : [];

    internal static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
}
