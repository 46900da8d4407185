/*
 * Turns marked-up text into a flat list of letters, each carrying the boldness, color and
 * alignment in force where it stood. Parse walks the text once and hands what stands between angle
 * brackets to OpenTags, which holds the state of the open tags for that one call. Advances and
 * positions stay 0 here: TextLayout fills in Advance before it breaks lines, and X and Y last.
 */
namespace Quorvale.Host;

/// <summary>A letter with what the tags around it said, and, once laid out, its pen position from the top left.</summary>
internal record struct Letter(char Character, bool Bold, Color? Color, HorizontalAlignment Alignment)
{
    /// <summary>
    /// Stays 0 for letters outside the lines that show, such as newlines and trimmed spaces,
    /// because only Place writes it.
    /// </summary>
    public float X { get; set; }
    public float Y { get; set; }
    public float Advance { get; set; }
}

/// <summary>Reads the tags align, uppercase, b, br and color. Anything else between angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private const int MaxNestedColors = 8;

    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("white", Color.White), ("black", Color.Black), ("red", Color.Red), ("green", Color.Green), ("blue", Color.Blue),
        ("yellow", Color.Yellow), ("orange", Color.FromRgb(0xFF8000)), ("purple", Color.FromRgb(0xA020F0)), ("grey", Color.Gray),
    ];

    public static void Parse(ReadOnlySpan<char> text, in TextFormat format, List<Letter> letters)
    {
        var tags = new OpenTags(stackalloc Color[MaxNestedColors], format.Alignment);
        letters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (format.RichText && character == '<' && text[i..].IndexOf('>') is > 0 and var length)
            {
                var tag = text.Slice(i + 1, length - 1);
                if (tag is "br") character = '\n';
                // A known tag moves i to its '>' and adds no letter; br moves it too but goes on
                // as a newline. Anything else leaves i on the '<', which becomes a letter itself,
                // so "<x>" gives three letters.
                if (tag is "br" || tags.Apply(tag)) i += length;
                if (text[i] == '>' && character != '\n') continue;
            }
            if (character == '\r') continue;
            bool bold = tags.Bold > 0 || (format.Styles & FontStyles.Bold) != 0;
            letters.Add(new Letter(tags.Uppercase > 0 ? char.ToUpperInvariant(character) : character, bold, tags.Color, tags.Alignment));
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        foreach (var (name, named) in NamedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase)) return named;
        }
        return Color.TryParseHex(value, out var color) ? color : null;
    }

    private ref struct OpenTags(Span<Color> colorStack, HorizontalAlignment plainAlignment)
    {
        private readonly Span<Color> colors = colorStack;
        private HorizontalAlignment? alignment;
        private int colorCount;

        public int Bold { get; private set; }
        public int Uppercase { get; private set; }
        public readonly Color? Color => colorCount > 0 ? colors[colorCount - 1] : null;
        public readonly HorizontalAlignment Alignment => alignment ?? plainAlignment;

        /// <summary>False when it is not a tag.</summary>
        public bool Apply(scoped ReadOnlySpan<char> tag)
        {
            int equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..].Trim("\"'");
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "b": Bold++; break;
                // Held at 0, so that a stray closing tag does not cancel the next opening one.
                case "/b": Bold = Math.Max(Bold - 1, 0); break;
                case "uppercase": Uppercase++; break;
                case "/uppercase": Uppercase = Math.Max(Uppercase - 1, 0); break;
                case "align" when Enum.TryParse(value, ignoreCase: true, out HorizontalAlignment parsed): alignment = parsed; break;
                // Alignments do not nest: closing one returns to the format's own, whatever was
                // open before.
                case "/align": alignment = null; break;
                // A ninth open color, or a value that is no color, fails the guard and reaches
                // default, so the tag shows as text.
                case "color" when colorCount < colors.Length && ParseColor(value) is { } color: colors[colorCount++] = color; break;
                case "/color": colorCount = Math.Max(colorCount - 1, 0); break;
                default: return false;
            }
            return true;
        }
    }
}
