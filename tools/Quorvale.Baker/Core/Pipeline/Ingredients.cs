/*
 * Gathers the files that a family is baked from and hashes them, so that Oven can tell whether its
 * last baking is still current. The constructor starts with the family's folder and the core, and
 * AddFolder follows the namespaces named in their recipes until no new folder turns up.
 * Fingerprint and AreNewerThanBaker then work on the finished set.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvale.Baker.Core;

/// <summary>Every file that a family's results depend on: recipes and sources, its own and those that it borrows.</summary>
internal sealed partial class Ingredients
{
    private readonly Workspace _workspace;
    /// <summary>
    /// Sorted, so that the order of discovery does not alter the fingerprint.
    /// </summary>
    private readonly SortedSet<string> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _folders = [];

    public Ingredients(Workspace workspace, Family family, IReadOnlyList<Family> known)
    {
        _workspace = workspace;
        AddFolder(family.Folder, known);
        AddFolder(nameof(Core), known);
    }

    /// <summary>True when a recipe was edited after the running baker was compiled.</summary>
    public bool AreNewerThanBaker()
    {
        var compiled = File.GetLastWriteTimeUtc(typeof(Family).Assembly.Location);
        return _files.Any(file => Path.GetExtension(file) == ".cs" && File.GetLastWriteTimeUtc(file) > compiled);
    }

    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in _files)
        {
            // The path is hashed too, so a rename counts as a change; being relative, it stays the
            // same when the repository moves.
            hash.AppendData(Encoding.UTF8.GetBytes(Workspace.Relative(_workspace.Root, file) + "\0"));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private void AddFolder(string folder, IReadOnlyList<Family> known)
    {
        // A folder is marked before its recipes are read, which ends the recursion when folders
        // import each other or name themselves.
        if (!_folders.Add(folder)) return;
        Add(Path.Combine(_workspace.Sources, folder.ToLowerInvariant()));
        foreach (var used in known.Where(family => family.Folder == folder).SelectMany(family => family.Uses))
        {
            Add(Path.Combine(_workspace.Root, used));
        }
        foreach (var recipe in Workspace.FilesIn(Path.Combine(_workspace.Recipes, folder)))
        {
            _files.Add(recipe);
            foreach (Match import in Import().Matches(File.ReadAllText(recipe))) AddFolder(import.Groups[1].Value, known);
        }
    }

    private void Add(string path) => _files.UnionWith(File.Exists(path) ? [path] : Workspace.FilesIn(path));

    [GeneratedRegex(@"Quorvale\.Baker\.(\w+)")]
    private static partial Regex Import();
}
