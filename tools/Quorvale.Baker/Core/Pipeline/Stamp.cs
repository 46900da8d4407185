/*
 * Keeps the record as a text file per family, with the fingerprint on the first line and one
 * output path on each line after it.
 */
namespace Quorvale.Baker.Core;

/// <summary>What a family's last baking was made from and which files it wrote.</summary>
internal sealed record Stamp(string Fingerprint, IReadOnlyList<string> Files)
{
    public static Stamp Read(Workspace workspace, string family)
    {
        var path = PathOf(workspace, family);
        // A family that has no stamp yet reads as one without files.
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return lines.Length > 0 ? new Stamp(lines[0], lines[1..]) : new Stamp("", []);
    }

    public void Write(Workspace workspace, string family)
    {
        Directory.CreateDirectory(workspace.Stamps);
        File.WriteAllLines(PathOf(workspace, family), [Fingerprint, .. Files]);
    }

    private static string PathOf(Workspace workspace, string family) => Path.Combine(workspace.Stamps, family + ".stamp");
}
