namespace Quorvale.Host;

[Flags]
public enum FontStyles { Normal = 0, Bold = 1, Italic = 2, Underline = 4 }

public enum HorizontalAlignment { Left, Center, Right, Justified }

public enum VerticalAlignment { Top, Middle, Bottom }

/// <summary>What becomes of text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn outside.</summary>
    Overflow,

    /// <summary>It is cut, and three dots say so.</summary>
    Ellipsis,

    /// <summary>Its lines are dealt into pages, of which one shows.</summary>
    Page,
}

/// <summary>All that decides where the letters of a text go, but for its rectangle.</summary>
internal readonly record struct TextFormat(Font Font, float FontSize, FontStyles Styles, HorizontalAlignment Alignment,
    bool WordWrapping, float LineSpacing, TextOverflow Overflow, int Page, bool RichText)
{
    /// <summary>Pixels a texel of the font.</summary>
    public float Scale => FontSize / Font.Size;

    public float LineHeight => Font.LineHeight * Scale;
    public float LineStep => LineHeight + LineSpacing * FontSize / 100;
}
