using System.Xml.Linq;

namespace Quorvale.Host;

/// <summary>A letter's place in the font's texture, and how it stands from the pen at the top of the line. In texels.</summary>
public readonly record struct Glyph(int X, int Y, int Width, int Height, float OffsetX, float OffsetY, float Advance);

/// <summary>A bitmap face of white glyphs. Its measures are texels, which are pixels at the font size <see cref="Size"/>.</summary>
public sealed class Font(string name, Texture texture, float size, float lineHeight, IReadOnlyDictionary<char, Glyph> glyphs)
{
    private const char Substitute = '?';

    /// <summary>Solid blocks, which stand in for a face that is missing.</summary>
    internal static Font Blocks()
    {
        var texture = new Texture(5, 5);
        texture.SetPixel(2, 2, Color.White);
        Glyph block = new(2, 2, 1, 1, 0, 0.75f, 1.25f);
        return new Font("blocks", texture, 2.5f, 2.5f, new Dictionary<char, Glyph> { [Substitute] = block, [' '] = block with { Width = 0 } });
    }

    public string Name => name;
    public Texture Texture => texture;
    public float Size => size;
    public float LineHeight { get; } = lineHeight;

    /// <summary>From the top of the line.</summary>
    public float Baseline { get; init; } = lineHeight;

    public float CapHeight { get; init; } = lineHeight;

    public bool Has(char letter) => glyphs.ContainsKey(letter);

    /// <summary>The letter's glyph, or that of a question mark.</summary>
    public Glyph this[char letter] =>
        glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs.GetValueOrDefault(char.IsWhiteSpace(letter) ? ' ' : Substitute);

    internal static Font Read(XElement font, Texture texture)
    {
        var glyphs = new Dictionary<char, Glyph>();
        foreach (var glyph in font.Elements("glyph"))
        {
            int Whole(string key) => (int)Number(glyph, key);
            glyphs[(char)Whole("code")] = new Glyph(Whole("x"), Whole("y"), Whole("w"), Whole("h"),
                Number(glyph, "offsetX"), Number(glyph, "offsetY"), Number(glyph, "advance"));
        }
        if (Number(font, "size") <= 0) throw new InvalidDataException("The font has no size.");
        return new Font(texture.Name, texture, Number(font, "size"), Number(font, "lineHeight"), glyphs)
        {
            Baseline = Number(font, "baseline"),
            CapHeight = Number(font, "capHeight"),
        };
    }

    private static float Number(XElement element, string key) => (float?)element.Attribute(key) ?? 0;
}
