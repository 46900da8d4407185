namespace Quorvale.Host;

public sealed partial class Resources
{
    private const string FontIndex = ".font.xml", TitleFace = "Fonts/title", TextFace = "Fonts/text";

    private readonly Dictionary<string, Font?> fonts = new(StringComparer.OrdinalIgnoreCase);

    public Font DefaultFont => LoadFont(TextFace);

    /// <summary>
    /// The face at a resource path. Any other name also resolves: to the title face when it contains "title", else to the
    /// text face.
    /// </summary>
    public Font LoadFont(string name) => Cached(fonts, name, key =>
    {
        if (content.Find(key, FontIndex) is null && key is not (TitleFace or TextFace))
            return LoadFont(key.Contains("title", StringComparison.OrdinalIgnoreCase) ? TitleFace : TextFace);
        var texture = LoadTexture(key);
        return (texture is null ? null : Read(key, FontIndex, "font", file => Font.Read(ParseFile(file).Root!, texture))) ?? Font.Blocks();
    })!;
}
