using System.Xml.Linq;

namespace Quorvale.Baker.Texts;

/// <summary>
/// Merges each language's files of <c>key = text</c> lines into its two string tables. A text in double quotes keeps
/// its outer spaces, and one that a translation lacks is taken from English.
/// </summary>
public sealed class TextsFamily : Family
{
    private const string English = "en";

    public override void Bake(Batch batch)
    {
        var languages = batch.Workspace.SourcesIn(Name, "*.txt", deep: true)
            .Select(file => Workspace.Relative(batch.Workspace.Sources, file.Path).Split('/')[1]);
        foreach (var language in languages.Append(English).Distinct())
        {
            batch.Xml($"Data/lang/TRQ/{language}", Table(batch, language, ""));
            batch.Xml($"Data/lang/TRQ/situations/situations-{language}", Table(batch, language, "situations"));
        }
    }

    private XElement Table(Batch batch, string language, string folder)
    {
        var texts = Read(batch.Workspace.SourcesIn($"{Name}/{English}/{folder}", "*.txt"));
        foreach (var (key, text) in Read(batch.Workspace.SourcesIn($"{Name}/{language}/{folder}", "*.txt"))) texts[key] = text;
        var entries = texts.Select(entry => Sheet.Element("text", ("key", entry.Key), ("text", entry.Value)));
        return new XElement("language", new XElement("texts", entries));
    }

    /// <summary>The texts of some files by key, in file order. A key given twice is an error.</summary>
    public static OrderedDictionary<string, string> Read(IEnumerable<SourceFile> files)
    {
        var texts = new OrderedDictionary<string, string>();
        var origins = new Dictionary<string, SourceLine>();
        foreach (var line in files.SelectMany(file => file.Lines()))
        {
            if (line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
            {
                throw line.Error("expected 'key = text'");
            }
            if (origins.TryGetValue(key, out var first))
            {
                throw line.Error($"'{key}' is already defined in {Path.GetFileName(first.File)}, line {first.Number}");
            }
            origins[key] = line;
            texts[key] = text is ['"', .. var quoted, '"'] && quoted != quoted.Trim() ? quoted : text;
        }
        return texts;
    }
}
