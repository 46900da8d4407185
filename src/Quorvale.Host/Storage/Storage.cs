using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quorvale.Host;

/// <summary>
/// The user's data folder, by file name. A write that fails or is cut short leaves the old file whole, and a file that could not
/// be read whole is kept under a new name before anything writes over it, moves it or deletes it.
/// </summary>
public sealed class Storage(string? folder, bool durable = true) : IDisposable
{
    private const string XmlDeclaration = "<?xml version=\"1.0\" encoding=\"utf8\" standalone=\"yes\"?>\n";
    private const string KeptMark = ".damaged";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // The full paths of the files of this run that could not be read whole and are not kept yet, each with the parts of it that
    // could not be read, as they were found; null when that is not known, or the file as a whole could not be read.
    private readonly Dictionary<string, List<XElement>?> unread = [];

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

    /// <summary>
    /// Reads UTF-8 text (or the encoding that a byte order mark names). Bytes that are not UTF-8 read as U+FFFD, and the file
    /// then counts as not read whole.
    /// </summary>
    public string ReadText(string name)
    {
        byte[] bytes = ReadBytes(name);
        try
        {
            return Decode(bytes, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            MarkUnread(name);
            Log.Notice($"{name} holds bytes that are not UTF-8; they are read as \uFFFD, and the file is kept as it is before it is written again.");
            return Decode(bytes, Encoding.UTF8);
        }
    }

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>
    /// Parses from text, because <see cref="XDocument.Load(string)"/> rejects the declared encoding "utf8". A document that does
    /// not parse counts as not read whole.
    /// </summary>
    public XDocument ReadXml(string name)
    {
        string text = ReadText(name);
        try
        {
            return XDocument.Parse(text);
        }
        catch (XmlException)
        {
            MarkUnread(name);
            throw;
        }
    }

    /// <summary>
    /// Notes that a file could not be read whole, or that a reader could not understand all of it. Before the file is next
    /// written over, moved away or deleted, it is kept as it is under a new name (see <see cref="KeepAside"/>).
    /// </summary>
    public void MarkUnread(string name)
    {
        if (File.Exists(PathOf(name))) unread[PathOf(name)] = null;
    }

    /// <summary>
    /// As <see cref="MarkUnread"/>, for a reader that read all of an XML file but this part, given as it was found. When a file
    /// kept earlier holds every such part as it is, and as often as this one does, nothing more of this one can be lost, so it
    /// is not kept again. A part marked again, as each reading of the file marks it, counts once: how often the file holds it
    /// is counted in the file itself.
    /// </summary>
    public void MarkUnreadPart(string name, XElement part)
    {
        string path = PathOf(name);
        if (!File.Exists(path)) return;
        if (!unread.TryGetValue(path, out List<XElement>? parts)) unread[path] = [new XElement(part)];
        else if (parts != null && !parts.Exists(marked => XNode.DeepEquals(marked, part))) parts.Add(new XElement(part));
    }

    public bool IsUnread(string name) => unread.ContainsKey(PathOf(name));

    /// <summary>
    /// The name of a file kept earlier beside this one (see <see cref="KeepAside"/>) that holds each of the parts as it is,
    /// blanks between elements aside, and a part given more than once as often; none when no kept file holds them all.
    /// </summary>
    public string? FindKeptHolding(string name, IReadOnlyCollection<XElement> parts) =>
        KeptPaths(PathOf(name)).FirstOrDefault(kept => HoldsAll(kept, parts)) is { } holder ? Path.GetRelativePath(Folder, holder) : null;

    /// <summary>
    /// Moves a file to the first free name of the form "localSave.damaged1.xml" and answers that name. When a file kept earlier
    /// holds the same bytes, that one is answered and this one goes.
    /// </summary>
    public string KeepAside(string name) => Keep(PathOf(name), move: true);

    /// <summary>The first name of the form "localSave.damaged1.xml" that no file has, for a file to keep beside this one.</summary>
    public string FreeKeptName(string name) => Path.GetRelativePath(Folder, FreeKeptPath(PathOf(name)));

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
        KeepIfUnread(path);
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: durable && temporary is null);
        }
        File.Move(draft, path, overwrite: true);
    }

    public void AppendText(string name, string text) => File.AppendAllText(PathForWriting(name), text);

    /// <summary>Renames a file, replacing any of the new name.</summary>
    public void Move(string name, string newName)
    {
        string path = PathOf(name), newPath = PathForWriting(newName);
        KeepIfUnread(newPath);
        File.Move(path, newPath, overwrite: true);
        unread.Remove(path);
    }

    /// <summary>A file that was not read whole is kept under a new name instead.</summary>
    public void Delete(string name)
    {
        if (!Exists(name)) return;
        if (IsUnread(name)) KeepIfUnread(PathOf(name), move: true);
        else File.Delete(PathOf(name));
    }

    public void Dispose()
    {
        if (temporary is not null && Directory.Exists(temporary.FullName)) temporary.Delete(recursive: true);
        temporary = null;
    }

    private static string Decode(byte[] bytes, Encoding encoding)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // Throws when the file cannot be kept, so that nothing writes over it.
    private void KeepIfUnread(string path, bool move = false)
    {
        if (!unread.TryGetValue(path, out List<XElement>? parts)) return;
        if (parts != null && File.Exists(path) && KeptHolding(path, parts) is { } holder)
        {
            Log.Notice($"What {Path.GetFileName(path)} holds that could not be read is kept in {Path.GetRelativePath(Folder, holder)} already.");
            if (move) File.Delete(path);
            unread.Remove(path);
            return;
        }
        if (File.Exists(path))
        {
            string kept;
            try
            {
                kept = Keep(path, move);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"{Path.GetFileName(path)} could not be read whole and cannot be kept under a new name ({error.Message}), so it stays as it is.", error);
            }
            Log.Notice($"{Path.GetFileName(path)} could not be read whole, so it is kept as {kept} before it is written over or deleted.");
        }
        unread.Remove(path);
    }

    private string Keep(string path, bool move)
    {
        string? twin = KeptPaths(path).FirstOrDefault(kept => HasSameBytes(kept, path));
        string target = twin ?? FreeKeptPath(path);
        if (twin == null && move) File.Move(path, target);
        else if (twin == null) File.Copy(path, target);
        else if (move) File.Delete(path);
        unread.Remove(path);
        return Path.GetRelativePath(Folder, target);
    }

    private static string FreeKeptPath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => KeptPath(path, number)).First(kept => !File.Exists(kept) && !Directory.Exists(kept));

    private static string KeptPath(string path, int number) =>
        Path.Combine(Path.GetDirectoryName(path)!, $"{Path.GetFileNameWithoutExtension(path)}{KeptMark}{number}{Path.GetExtension(path)}");

    private static IEnumerable<string> KeptPaths(string path)
    {
        string directory = Path.GetDirectoryName(path)!;
        string pattern = $"{Path.GetFileNameWithoutExtension(path)}{KeptMark}*{Path.GetExtension(path)}";
        return Directory.Exists(directory) ? Directory.EnumerateFiles(directory, pattern) : [];
    }

    // A kept file that holds each of the parts that the file could not be read with as often as the file holds it, and at
    // least once: a part that damage repeated, which the file is written again with, is kept only by a copy that holds each
    // of its repeats.
    private static string? KeptHolding(string path, IReadOnlyCollection<XElement> parts)
    {
        string[] kept = [.. KeptPaths(path)];
        if (kept.Length == 0) return null;
        XElement[] found = ElementsOf(path) ?? [];
        XElement[] asOften = [.. parts.SelectMany(part => Enumerable.Repeat(part, Math.Max(1, found.Count(element => IsPart(element, part)))))];
        return kept.FirstOrDefault(each => HoldsAll(each, asOften));
    }

    // Whether a kept file holds each of the parts as it is, and, as often, one given more than once; blanks between elements
    // do not count.
    private static bool HoldsAll(string kept, IReadOnlyCollection<XElement> parts) => ElementsOf(kept) is { } elements &&
        parts.GroupBy(part => (XNode)part, XNode.EqualityComparer).All(same => elements.Count(element => IsPart(element, (XElement)same.Key)) >= same.Count());

    private static bool IsPart(XElement element, XElement part) => element.Name == part.Name && XNode.DeepEquals(element, part);

    // Every element of an XML file; none when it cannot be read as one.
    private static XElement[]? ElementsOf(string path)
    {
        try
        {
            return [.. XDocument.Parse(Decode(File.ReadAllBytes(path), StrictUtf8)).Descendants()];
        }
        catch (Exception error) when (error is XmlException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool HasSameBytes(string one, string other) =>
        new FileInfo(one).Length == new FileInfo(other).Length && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));

    private string PathForWriting(string name)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
