using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quorvale.Host;

/// <summary>The user's data folder, by file name. A write that fails or is cut short leaves the old file whole.</summary>
public sealed class Storage(string? folder, bool durable = true) : IDisposable
{
    private const string XmlDeclaration = "<?xml version=\"1.0\" encoding=\"utf8\" standalone=\"yes\"?>\n";

    private DirectoryInfo? temporary;

    public string Folder => folder ?? (temporary ??= Directory.CreateTempSubdirectory("quorvale-")).FullName;

    /// <summary>The platform's per-user data folder for an application.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>The full path of a file in the folder. A name that leads out of the folder is refused.</summary>
    public string PathOf(string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' is outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Parses from text, because <see cref="XDocument.Load(string)"/> rejects the declared encoding "utf8".</summary>
    public XDocument ReadXml(string name) => XDocument.Parse(ReadText(name));

    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the document indented, under the declaration that all our documents have.</summary>
    public void WriteXml(string name, XDocument document)
    {
        var text = new StringBuilder(XmlDeclaration);
        var format = new XmlWriterSettings { OmitXmlDeclaration = true, Indent = true, NewLineChars = "\n" };
        using (var writer = XmlWriter.Create(text, format)) document.Save(writer);
        WriteText(name, text.ToString());
    }

    public void WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathForWriting(name), draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: durable && temporary is null);
        }
        File.Move(draft, path, overwrite: true);
    }

    public void AppendText(string name, string text) => File.AppendAllText(PathForWriting(name), text);

    /// <summary>Renames a file, replacing any of the new name.</summary>
    public void Move(string name, string newName) => File.Move(PathOf(name), PathForWriting(newName), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name)) File.Delete(PathOf(name));
    }

    public void Dispose()
    {
        if (temporary is not null && Directory.Exists(temporary.FullName)) temporary.Delete(recursive: true);
        temporary = null;
    }

    private string PathForWriting(string name)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
