using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// A text in a rectangle, on a screen canvas or the world canvas. Layout is synchronous: every measure is up to date when it
/// is read. Understands the tags align, uppercase, b, br and color.
/// </summary>
public class Label(string name = "") : Graphic(name)
{
    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);
    private static readonly TextLayout Ruler = new();

    private readonly TextLayout layout = new();
    private (string Text, TextFormat Format, Vector2 Limit) laidOut;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get => field ??= App.Resources.DefaultFont; set; }

    /// <summary>In canvas units; a line is a little taller.</summary>
    public float FontSize { get; set; } = 36f;

    public FontStyles Styles { get; set; }
    public HorizontalAlignment HorizontalAlignment { get; set; }
    public VerticalAlignment VerticalAlignment { get; set; }
    public bool WordWrapping { get; set; } = true;
    public bool RichText { get; set; } = true;

    /// <summary>Extra space between lines, in hundredths of the font size.</summary>
    public float LineSpacing { get; set; }

    public TextOverflow Overflow { get; set; }

    /// <summary>The page that shows under <see cref="TextOverflow.Page"/>, from 1.</summary>
    public int Page { get; set; } = 1;

    /// <summary>Letters after this many keep their place but are not drawn. Tags do not count.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Kept only: every face runs from left to right.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>The thickness of a rim around the letters, in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The rectangle is as wide as the unwrapped text. Switching it off keeps the width of that moment.</summary>
    public bool FitWidth
    {
        get;
        set
        {
            if (field && !value) base.Size = Size;
            field = value;
        }
    }

    /// <summary>The rectangle is as tall as the text's lines. Switching it off keeps the height of that moment.</summary>
    public bool FitHeight
    {
        get;
        set
        {
            if (field && !value) base.Size = Size;
            field = value;
        }
    }

    public override Vector2 Size
    {
        get => new(FitWidth ? TextSize.X : base.Size.X, FitHeight ? TextSize.Y : base.Size.Y);
        set => base.Size = value;
    }

    /// <summary>What the letters cover as they are laid out in the rectangle.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The size of the text without wrapping.</summary>
    public Vector2 PreferredSize => Measure(Text);

    /// <summary>Letters, without tags.</summary>
    public int CharacterCount => Layout.Letters.Length;

    public int LineCount => Layout.Lines.Length;
    public int PageCount => Layout.PageCount;
    public bool IsTruncated => Layout.IsTruncated;

    /// <summary>Which of the letters are on the lines that show.</summary>
    public (int Start, int End) PageRange => Layout.Lines is [var first, ..] lines ? (first.Start, lines[^1].End) : default;

    /// <summary>The text as it reads: without tags, cut where it is cut.</summary>
    public string PlainText => string.Concat(Layout.Letters.ToArray().Select(letter => letter.Character));

    internal TextFormat Format => new(Font, FontSize, Styles, HorizontalAlignment, WordWrapping, LineSpacing, Overflow, Page, RichText);

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Format, Limit: new Vector2(FitWidth ? Unlimited.X : base.Size.X, FitHeight ? Unlimited.Y : base.Size.Y));
            if (!wanted.Equals(laidOut)) layout.Build(Text, wanted.Format, wanted.Limit);
            laidOut = wanted;
            return layout;
        }
    }

    /// <summary>The top left of the letters around the node's own origin.</summary>
    internal Vector2 TextOrigin
    {
        get
        {
            var box = LocalBox;
            float spare = box.Size.Y - (Text.Length == 0 ? Format.LineHeight : TextSize.Y);
            return new Vector2(box.Min.X, box.Max.Y - spare * (int)VerticalAlignment / (int)VerticalAlignment.Bottom);
        }
    }

    /// <summary>The size that a text would have in this label's font, wrapped at a width if the label wraps.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float maxWidth = float.PositiveInfinity)
    {
        Ruler.Build(text, Format with { Overflow = TextOverflow.Overflow }, Unlimited with { X = maxWidth });
        return Ruler.Size;
    }
}
