/*
 * Parses the grooves file into named one-bar patterns, a string of sixteen marks for each lane. A
 * "groove" line opens a pattern and the lane lines after it fill it in; Band later reads the
 * marks.
 */
namespace Quorvale.Baker.Sound;

/// <summary>One bar of accompaniment: sixteen steps for the bass, for the keys and for each drum.</summary>
public sealed class Groove
{
    public const int Steps = 16;
    public const string Bass = "bass", Keys = "keys";

    public OrderedDictionary<string, string> Lanes { get; } = [];

    public static Dictionary<string, Groove> Read(SourceFile file)
    {
        var grooves = new Dictionary<string, Groove>();
        Groove? groove = null;
        foreach (var line in file.Lines())
        {
            switch (line.Words)
            {
                case ["groove", var name]:
                    // A repeated name replaces the earlier groove, just as a repeated lane
                    // replaces its steps.
                    grooves[name] = groove = new Groove();
                    break;
                // The marks are checked here because Band turns them into notes without checking
                // them again.
                case [var lane, { Length: Steps } steps] when groove != null && StepsOf(lane) is { } known && steps.All(known.Contains):
                    groove.Lanes[lane] = steps;
                    break;
                default:
                    throw line.Error($"expected 'groove NAME', or the name of a lane and its {Steps} steps");
            }
        }
        return grooves;
    }

    /// <summary>
    /// Null means an unknown lane. Drums have no '-', as a hit rings for its own fixed time.
    /// </summary>
    private static string? StepsOf(string lane) => lane switch
    {
        Bass => ".-R35OLw",
        Keys => ".-x12345",
        _ => Drums.Names.Contains(lane) ? ".xo" : null,
    };
}
