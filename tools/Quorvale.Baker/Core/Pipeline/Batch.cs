using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;

namespace Quorvale.Baker.Core;

/// <summary>
/// One baking of one family: where it finds its sources and puts its results. Results are named by resource path,
/// without extension. Every member may be called from several threads.
/// </summary>
public sealed class Batch(Workspace workspace, string family)
{
    private readonly ConcurrentDictionary<string, bool> _written = new(StringComparer.OrdinalIgnoreCase);

    public Workspace Workspace => workspace;

    public IEnumerable<string> Written => _written.Keys.Order(StringComparer.Ordinal);

    /// <summary>A file in the family's own folder under content/.</summary>
    public SourceFile Source(string name) => workspace.Source($"{family}/{name}");

    public GridSet Grids(string name) => GridSet.Read(Source(name));

    /// <summary>Writes a picture of one frame, which is named after the file.</summary>
    public void Picture(string path, Canvas picture, Pivot? pivot = null, Border border = default) =>
        Sheet(path, new Sheet().Add(path[(path.LastIndexOf('/') + 1)..], picture, pivot, border));

    public void Sheet(string path, Sheet sheet)
    {
        var (atlas, index) = sheet.Pack();
        if (sheet.Keys != null) KeyColours.Check(path, atlas, sheet.Keys);
        Bytes(path + ".png", Png.Encode(atlas));
        Xml(path + ".sheet", index);
    }

    public void Xml(string path, XElement root) =>
        Bytes(path + ".xml", Encoding.UTF8.GetBytes(root.ToString().ReplaceLineEndings("\n") + "\n"));

    /// <summary>Writes samples between -1 and 1, interleaved when there are two channels.</summary>
    public void Wav(string path, ReadOnlySpan<float> samples, int rate = 44100, int channels = 1) =>
        Bytes(path + ".wav", Wave.Encode(samples, rate, channels));

    /// <summary>Writes any file; here the path includes the extension.</summary>
    public void Bytes(string file, byte[] bytes)
    {
        if (!_written.TryAdd(file, true)) throw new ContentException(family, $"{file} is baked twice");
        var target = Path.Combine(workspace.Output, file);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
    }

    /// <summary>Writes a picture for people to judge, such as figures put together. The game never sees it.</summary>
    public void Preview(string name, Canvas picture)
    {
        Directory.CreateDirectory(workspace.Sheets);
        File.WriteAllBytes(Path.Combine(workspace.Sheets, $"{family}.{name}.png"), Png.Encode(picture));
    }
}
