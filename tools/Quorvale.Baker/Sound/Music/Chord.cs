namespace Quorvale.Baker.Sound;

/// <summary>A root (0 is C) and the semitones above it.</summary>
public sealed record Chord(int Root, int[] Steps)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(SourceLine line, string word) =>
        ReadName(word.ToLowerInvariant(), out var kind) is { } root && Kinds.TryGetValue(kind, out var steps)
            ? new Chord((root + 12) % 12, steps)
            : throw line.Error($"'{word}' is not a chord");

    /// <summary>The note number of a name such as "f#4"; "c4" is 60.</summary>
    public static int ParseNote(SourceLine line, string word) =>
        ReadName(word, out var rest) is { } note && rest is [>= '1' and <= '7' and var octave]
            ? note + 12 * (octave - '0' + 1)
            : throw line.Error($"'{word}' is not a note");

    /// <summary>The notes of the chord from <paramref name="lowest"/> upwards, without end.</summary>
    public IEnumerable<int> From(int lowest) => Enumerable.InfiniteSequence(lowest, 1).Where(Holds);

    /// <summary>The nearest note of the chord that lies at least a minor third under a melody note.</summary>
    public int Under(int note) => Enumerable.InfiniteSequence(note - 3, -1).First(Holds);

    private bool Holds(int note) => Steps.Contains((note + 12 - Root) % 12);

    private static int? ReadName(string word, out string rest)
    {
        int shift = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        rest = word[(shift == 0 ? 1 : 2)..];
        int note = "c d ef g a b".IndexOf(word[0]);
        return note < 0 ? null : note + shift;
    }
}
