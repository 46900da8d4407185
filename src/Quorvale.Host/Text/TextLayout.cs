/*
 * Turns a text into placed letters and the line ranges that index them. Build runs the steps in a
 * fixed order, since each reads what the one before left in the shared lists: parse, measure
 * advances, break lines, cut to the rectangle, then place. Cutting comes before Size and Place, so
 * both see only the lines that show, and row 0 is the first line of the current page. The lists
 * are reused, so each Build replaces the result of the last.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>Breaks a text into lines and places its letters, with y down from the top left of its rectangle.</summary>
internal sealed class TextLayout
{
    /// <summary>Texels by which bold letters are thickened and spaced.</summary>
    public const float BoldWidth = 0.35f;

    private const int EllipsisDots = 3;

    // A rectangle that was fitted to a text must hold it again, whatever the rounding.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextFormat format;

    /// <summary>
    /// A view of the list's own storage, not a copy: read it before the next Build, which refills
    /// the list.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The lines that show.</summary>
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>What the lines that show cover.</summary>
    public Vector2 Size { get; private set; }

    public int PageCount { get; private set; }
    /// <summary>
    /// Set by the ellipsis alone; text dealt into pages does not count as truncated.
    /// </summary>
    public bool IsTruncated { get; private set; }

    /// <summary>Either limit may be infinite; lines are then aligned within the widest.</summary>
    public void Build(ReadOnlySpan<char> text, in TextFormat textFormat, Vector2 limit)
    {
        format = textFormat;
        RichText.Parse(text, format, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters)) letter.Advance = AdvanceOf(letter);
        BreakLines(format.WordWrapping ? limit.X + Slack : float.PositiveInfinity);
        Cut(limit + new Vector2(Slack));

        float widest = 0;
        foreach (var line in lines) widest = MathF.Max(widest, WidthOf(line));
        Size = lines.Count == 0 ? default : new Vector2(widest, format.LineHeight + (lines.Count - 1) * format.LineStep);
        for (int row = 0; row < lines.Count; row++) Place(lines[row], row, float.IsFinite(limit.X) ? limit.X : widest);
    }

    /// <summary>
    /// The font measures in texels, so the bold extra is added before scaling: 10 texels in bold at
    /// scale 2 give 20.7.
    /// </summary>
    private float AdvanceOf(in Letter letter) =>
        letter.Character == '\n' ? 0 : (format.Font[letter.Character].Advance + (letter.Bold ? BoldWidth : 0)) * format.Scale;

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            width += letters[i].Advance;
            // A space may hang over the edge, as TrimEnd drops it from a wrapped line. The test i
            // > start leaves every line at least one letter, without which a very narrow limit
            // would loop for ever.
            if (character == '\n' || (width > maxWidth && character != ' ' && i > start))
            {
                bool wrapped = character != '\n';
                // Breaks after the last space or hyphen of this line, or inside the word if there
                // is none. With advances of 10 and a limit of 40, "ab cd" overflows at d: next is
                // 3, the line keeps "ab", and i steps back so that c is measured again.
                int next = !wrapped ? i + 1 : lastBreak > start ? lastBreak : i;
                lines.Add(new Line(start, TrimEnd(start, next), wrapped));
                (start, i, width) = (next, next - 1, 0);
            }
            else if (character is ' ' or '-')
            {
                lastBreak = i + 1;
            }
        }
        // Text that ends in a newline gets no empty line after it. Without rich text, trailing
        // spaces stay and count towards the width.
        if (start < letters.Count) lines.Add(new Line(start, format.RichText ? TrimEnd(start, letters.Count) : letters.Count, false));
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && letters[end - 1].Character is ' ' or '\n') end--;
        return end;
    }

    private void Cut(Vector2 limit)
    {
        (PageCount, IsTruncated) = (1, false);
        if (format.Overflow == TextOverflow.Overflow || lines.Count == 0) return;

        // The first line takes LineHeight and each further one LineStep: with 40, 50 and a limit
        // of 145 this is 3.1, so 3 lines. At least one line shows, however low the rectangle.
        int fitting = (int)Math.Clamp((limit.Y - format.LineHeight) / format.LineStep + 1, 1, lines.Count);
        if (format.Overflow == TextOverflow.Page)
        {
            PageCount = (lines.Count + fitting - 1) / fitting;
            // Only lines go, the letters stay. Ten lines at 4 a page make 3 pages; page 3 drops
            // the first 8 and shows 2.
            lines.RemoveRange(0, (Math.Clamp(format.Page, 1, PageCount) - 1) * fitting);
            if (lines.Count > fitting) lines.RemoveRange(fitting, lines.Count - fitting);
            return;
        }

        // Stops at the first line that is too wide, so the dots go there even if more lines would
        // fit below.
        int last = 0;
        while (last < fitting - 1 && WidthOf(lines[last]) <= limit.X) last++;
        if (last < lines.Count - 1 || WidthOf(lines[last]) > limit.X) EndWithEllipsis(last, limit.X);
    }

    private void EndWithEllipsis(int row, float maxWidth)
    {
        var line = lines[row] with { Wrapped = false };
        // The dots look like the line's last letter; an empty line lends the letter at its start.
        // The copied advance belongs to the old letter and must be measured anew.
        var dot = letters[Math.Max(line.Start, line.End - 1)] with { Character = '.' };
        dot.Advance = AdvanceOf(dot);
        // With a limit of 100, letters of 20 and dots of 8, five letters shrink to three (60 +
        // 24). The dots stay even when no letter does.
        while (line.End > line.Start && WidthOf(line) + EllipsisDots * dot.Advance > maxWidth)
            line = line with { End = TrimEnd(line.Start, line.End - 1) };

        letters.RemoveRange(line.End, letters.Count - line.End);
        for (int i = 0; i < EllipsisDots; i++) letters.Add(dot);
        lines.RemoveRange(row, lines.Count - row);
        lines.Add(line with { End = letters.Count });
        IsTruncated = true;
    }

    private void Place(Line line, int row, float width)
    {
        var span = CollectionsMarshal.AsSpan(letters)[line.Start..line.End];
        if (span.IsEmpty) return;
        float spare = width - WidthOf(line);
        var alignment = span[0].Alignment;
        float x = alignment == HorizontalAlignment.Center ? spare / 2 : alignment == HorizontalAlignment.Right ? spare : 0;

        int spaces = 0;
        foreach (var letter in span) spaces += letter.Character == ' ' ? 1 : 0;
        // Only a wrapped line is stretched, so the last line of a paragraph keeps its natural
        // spaces. A spare of 30 over 3 spaces widens each by 10.
        float stretch = alignment == HorizontalAlignment.Justified && line.Wrapped && spaces > 0 ? spare / spaces : 0;
        foreach (ref var letter in span)
        {
            (letter.X, letter.Y) = (x, row * format.LineStep);
            x += letter.Advance + (letter.Character == ' ' ? stretch : 0);
        }
    }

    private float WidthOf(Line line)
    {
        float width = 0;
        foreach (var letter in Letters[line.Start..line.End]) width += letter.Advance;
        return width;
    }

    /// <summary>A range of the letters. Wrapped when the width, not the text, ended it.</summary>
    public readonly record struct Line(int Start, int End, bool Wrapped);
}
