using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Quorvale.Host;

/// <summary>
/// Loads content by resource path: no extension, any case. What is missing gives null or an empty array and is recorded in
/// <see cref="Missing"/>; what is damaged is a logged error. Ask <see cref="Exists"/> first for content that is optional.
/// </summary>
public sealed partial class Resources(string folder)
{
    private const string Picture = ".png", Sheet = ".sheet.xml", Sound = ".wav", Document = ".xml";

    private readonly ContentFolder content = new(folder);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SpriteAsset[]?> sheets = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Material?> materials = new(StringComparer.OrdinalIgnoreCase);
    private readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    public string Folder => folder;

    /// <summary>All that was asked for and not found, as "kind: path".</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>How often <see cref="ReleaseUnused"/> was called.</summary>
    public int ReleaseCount { get; private set; }

    /// <summary>Records content that the game looks up by itself, such as a text key or an icon name.</summary>
    public void ReportMissing(string kind, string name) => missing.Add($"{kind}: {name}");

    public void ClearMissing() => missing.Clear();

    /// <summary>Lets the renderer drop pictures that are no longer drawn. Loaded assets stay valid: they come back when needed.</summary>
    public void ReleaseUnused() => ReleaseCount++;

    /// <summary>Whether a picture, clip or document has that path.</summary>
    public bool Exists(string path) => (content.Find(path, Picture) ?? content.Find(path, Sound) ?? content.Find(path, Document)) is not null;

    public string? LoadText(string path) => Read(path, Document, "document", File.ReadAllText);

    public XDocument? LoadXml(string path) => Read(path, Document, "document", ParseFile);

    /// <summary>The resource paths of the documents in a folder and below it, in name order.</summary>
    public string[] ListDocuments(string path) =>
        [.. content.List(path, Document).Where(found => !found.EndsWith(".sheet") && !found.EndsWith(".font"))];

    public Texture? LoadTexture(string path) => Cached(textures, path, key => Read(key, Picture, "picture", Texture.Open));

    /// <summary>The first frame of a picture.</summary>
    public SpriteAsset? LoadSprite(string path) => LoadSheet(path) is [var first, ..] ? first : null;

    /// <summary>The frames of a sheet in their order, or those of every picture under a folder in name order.</summary>
    public SpriteAsset[] LoadSprites(string path)
    {
        if (content.Find(path, Picture) is not null) return [.. LoadSheet(path) ?? []];
        SpriteAsset[] frames = [.. content.List(path, Picture).SelectMany(picture => LoadSheet(picture) ?? [])];
        if (frames.Length == 0) ReportMissing("picture", path);
        return frames;
    }

    public AudioClip? LoadAudioClip(string path) => Cached(clips, path, key => Read(key, Sound, "clip", AudioClip.Open));

    /// <summary>Only a header is read, so the request is done when it is returned.</summary>
    public LoadRequest<AudioClip> LoadAudioClipAsync(string path) => new(LoadAudioClip(path));

    /// <summary>The shared material of that path; copy it before giving it values of your own.</summary>
    public Material? LoadMaterial(string path)
    {
        var material = Cached(materials, path, StockMaterials.Create);
        if (material is null) ReportMissing("material", path);
        return material;
    }

    public Film? LoadFilm(string path)
    {
        if (LoadSheet(path) is not { Length: > 0 } frames) return null;
        return Read(path, Sheet, "film", file => new Film(frames, Number(ParseFile(file).Root!, "fps"), LoadAudioClip(path)));
    }

    private SpriteAsset[]? LoadSheet(string path) => Cached(sheets, path, key =>
    {
        if (LoadTexture(key) is not { } texture) return null;
        if (content.Find(key, Sheet) is null) return [new SpriteAsset(texture)];
        return Read(key, Sheet, "sheet", file => ParseFile(file).Root!.Elements("frame").Select(frame => ReadFrame(texture, frame)).ToArray());
    });

    private static SpriteAsset ReadFrame(Texture texture, XElement frame)
    {
        var pivot = new Vector2((float?)frame.Attribute("pivotX") ?? 0.5f, (float?)frame.Attribute("pivotY") ?? 0.5f);
        return new SpriteAsset(texture, Whole(frame, "x"), Whole(frame, "y"), Whole(frame, "w"), Whole(frame, "h"), pivot)
        {
            Name = (string?)frame.Attribute("name") ?? texture.Name,
            Border = new Border(Edge("left"), Edge("top"), Edge("right"), Edge("bottom")),
        };

        int Edge(string name) => (int?)frame.Attribute(name) ?? 0;
    }

    private static float Number(XElement element, string name) =>
        (float?)element.Attribute(name) ?? throw new InvalidDataException($"<{element.Name}> has no '{name}'.");

    private static int Whole(XElement element, string name) => (int)Number(element, name);

    private static XDocument ParseFile(string file) => XDocument.Parse(File.ReadAllText(file));

    private static T? Cached<T>(Dictionary<string, T?> cache, string path, Func<string, T?> load) where T : class
    {
        path = ContentFolder.Normalize(path);
        return cache.TryGetValue(path, out var asset) ? asset : cache[path] = load(path);
    }

    private T? Read<T>(string path, string extension, string kind, Func<string, T> read) where T : class
    {
        if (content.Find(path, extension) is not { } file)
        {
            ReportMissing(kind, path);
            return null;
        }
        try
        {
            return read(file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or XmlException or FormatException)
        {
            Log.Error($"Cannot load {file}: {error.Message}");
            return null;
        }
    }
}

/// <summary>A load that the caller polls.</summary>
public sealed record LoadRequest<T>(T? Asset) where T : class
{
    public bool IsDone => true;
}
