namespace Quorvale.Host;

/// <summary>The files of baked content, found by resource path whatever its case and slashes.</summary>
internal sealed class ContentFolder
{
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public ContentFolder(string root)
    {
        if (!Directory.Exists(root)) return;
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files[Normalize(Path.GetRelativePath(root, file))] = file;
    }

    /// <summary>"content" beside the executable as published, or else the baker's output in the checkout around it.</summary>
    public static string Locate()
    {
        string published = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(published)) return published;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.Name == "artifacts") return Path.Combine(folder.FullName, "content");
        }
        return published;
    }

    public static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    public string? Find(string path, string extension) => files.GetValueOrDefault(Normalize(path) + extension);

    /// <summary>The resource paths of one kind in a folder and below it, in name order.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        string prefix = Normalize(folder) + "/";
        return files.Keys
            .Where(key => key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && key.EndsWith(extension, StringComparison.Ordinal))
            .Select(key => key[..^extension.Length])
            .Order(StringComparer.OrdinalIgnoreCase);
    }
}
