using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvale.Baker.Core;

/// <summary>Bakes the families that are out of date, side by side, and clears away what none of them makes any more.</summary>
public sealed class Oven(Workspace workspace, IReadOnlyList<Family> known)
{
    public Workspace Workspace => workspace;

    /// <summary>The files of a family's last baking, relative to the output folder.</summary>
    public IReadOnlyList<string> FilesOf(Family family) => Stamp.Read(workspace, family.Name).Files;

    /// <returns>The mistakes found in the content; one family's mistake does not stop the others.</returns>
    public List<ContentException> Bake(IEnumerable<Family> families, bool force = false, Action<Family, int, TimeSpan>? baked = null)
    {
        var errors = new ConcurrentBag<ContentException>();
        Parallel.ForEach(Partitioner.Create(families, EnumerablePartitionerOptions.NoBuffering), family =>
        {
            try
            {
                var clock = Stopwatch.StartNew();
                if (BakeIfStale(family, force)) baked?.Invoke(family, FilesOf(family).Count, clock.Elapsed);
            }
            catch (Exception error) when (MistakeIn(error) is { } mistake)
            {
                errors.Add(mistake);
            }
        });
        return [.. errors.Concat(Sweep()).OrderBy(error => error.Message, StringComparer.Ordinal)];
    }

    /// <summary>A family that works on several threads can meet several mistakes at once; the first will do.</summary>
    private static ContentException? MistakeIn(Exception error) =>
        error as ContentException ?? (error.InnerException is { } inner ? MistakeIn(inner) : null);

    private bool BakeIfStale(Family family, bool force)
    {
        var ingredients = new Ingredients(workspace, family, known);
        var fingerprint = ingredients.Fingerprint();
        var last = Stamp.Read(workspace, family.Name);
        var complete = last.Files.All(file => File.Exists(Path.Combine(workspace.Output, file)));
        if (!force && complete && last.Fingerprint == fingerprint) return false;

        // A baking that fails half way, or runs on outdated code, must not pass for a good one next time.
        (last with { Fingerprint = "" }).Write(workspace, family.Name);
        var batch = new Batch(workspace, family.Name);
        family.Bake(batch);
        new Stamp(ingredients.AreNewerThanBaker() ? "" : fingerprint, [.. batch.Written]).Write(workspace, family.Name);
        return true;
    }

    /// <summary>Deletes the files that no family claims, and reports those that two claim.</summary>
    private List<ContentException> Sweep()
    {
        var clashes = new List<ContentException>();
        var owners = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var claimed = new HashSet<string>(OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);
        foreach (var family in known)
        {
            foreach (var file in FilesOf(family))
            {
                claimed.Add(file);
                if (owners.TryAdd(file, family.Name)) continue;
                clashes.Add(new ContentException(family.Name, $"{file} is also baked by {owners[file]}"));
                Invalidate(family.Name);
                Invalidate(owners[file]);
            }
        }
        foreach (var file in Workspace.FilesIn(workspace.Output))
        {
            if (!claimed.Contains(Workspace.Relative(workspace.Output, file))) File.Delete(file);
        }
        return clashes;
    }

    private void Invalidate(string family) => (Stamp.Read(workspace, family) with { Fingerprint = "" }).Write(workspace, family);
}
