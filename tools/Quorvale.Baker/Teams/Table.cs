namespace Quorvale.Baker.Teams;

/// <summary>Reads files whose rows stand under [headings].</summary>
public static class Table
{
    /// <summary>Every row, with the words of the heading above it.</summary>
    public static IEnumerable<(string[] Heading, SourceLine Line)> Rows(SourceFile file)
    {
        string[] heading = [];
        foreach (var line in file.Lines())
        {
            if (line.Text is ['[', .. var words, ']']) heading = words.Split(' ');
            else yield return (heading, line);
        }
    }

    /// <summary>The rows of a file by their first word.</summary>
    public static Dictionary<string, SourceLine> ByKey(SourceFile file) => file.Lines().ToDictionary(line => line.Words[0]);

    /// <summary>Looks up what a line refers to, and blames the line when there is no such thing.</summary>
    public static T Find<T>(this IReadOnlyDictionary<string, T> table, string key, SourceLine line, string what) =>
        table.TryGetValue(key, out var value) ? value : throw line.Error($"there is no {what} '{key}'");
}
