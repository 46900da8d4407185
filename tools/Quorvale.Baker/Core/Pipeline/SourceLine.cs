using System.Globalization;

namespace Quorvale.Baker.Core;

/// <summary>A line of a source file that knows where it came from, so that any mistake in it can be pointed at.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string[] Cells(char separator = '|') => Text.Split(separator, StringSplitOptions.TrimEntries);

    public ContentException Error(string reason) => new(File, Number, reason);

    public int Int(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{word}' is not a whole number");

    public float Float(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{word}' is not a number");

    /// <summary>A colour in any form that <see cref="Palette.Find"/> knows.</summary>
    public Rgba Colour(string word) => Palette.Find(word) ?? throw Error($"'{word}' is not a colour");
}
