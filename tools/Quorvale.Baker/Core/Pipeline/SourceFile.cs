using System.Xml;
using System.Xml.Linq;

namespace Quorvale.Baker.Core;

/// <summary>A text file under content/.</summary>
public sealed record SourceFile(string Path)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Text() => File.Exists(Path) ? File.ReadAllText(Path) : throw new ContentException(Path, "there is no such file");

    /// <summary>The trimmed lines, without blank ones and those that begin with the comment mark.</summary>
    public IEnumerable<SourceLine> Lines(string comment = "#") =>
        Text().Split('\n')
            .Select((text, index) => new SourceLine(Path, index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith(comment, StringComparison.Ordinal));

    public XElement Xml()
    {
        try
        {
            return XElement.Parse(Text(), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(Path, error.LineNumber, error.Message);
        }
    }
}
