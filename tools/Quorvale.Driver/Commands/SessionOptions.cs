/*
 * Declares the options for data folder, seed, size and language, and turns their parsed values
 * into the host options a session is built from. The same static option objects are both what a
 * command line declares and the keys Read looks values up by, so they must be registered through
 * All first. Report closes a command by printing problems to the error stream and giving 1 if
 * there were any, else 0.
 */
using System.CommandLine;

namespace Quorvale.Driver;

/// <summary>The options that every command takes, and the way a command's session is reported on.</summary>
internal static class SessionOptions
{
    private const int MaxSide = 8192;

    private static readonly Option<string?> Data = new("--data") { Description = "Data folder; a throw-away one by default", Recursive = true };
    private static readonly Option<int> Seed = new("--seed") { Description = "Random seed", DefaultValueFactory = _ => 1, Recursive = true };

    private static readonly Option<string> Size =
        new("--size") { Description = "Window size as WxH", DefaultValueFactory = _ => "1920x1080", Recursive = true };

    private static readonly Option<string> Language =
        new("--lang") { Description = "Language code", DefaultValueFactory = _ => "en", Recursive = true };

    public static IEnumerable<Option> All => [Data, Seed, Size, Language];

    public static HostOptions Read(ParseResult arguments)
    {
        var (width, height) = ParseSize(arguments.GetValue(Size)!);
        return new HostOptions
        {
            DataFolder = arguments.GetValue(Data),
            Seed = arguments.GetValue(Seed),
            Language = arguments.GetValue(Language)!,
            Width = width,
            Height = height,
        };
    }

    /// <summary>
    /// Serves both --size and a script's resize step. The split is on a small x and must give two
    /// whole numbers from 1 to 8192: "1280x720" passes, while "1280X720", "1280x720x1", "0x720" and
    /// "8193x720" throw.
    /// </summary>
    public static Resolution ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
        && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide
            ? new Resolution(width, height)
            : throw new UsageException($"'{text}' is not a size such as 1280x720.");

    /// <summary>Prints a session's problems and gives the exit code.</summary>
    public static int Report(GameSession session)
    {
        foreach (string problem in session.Problems) Console.Error.WriteLine(problem);
        return session.Problems.Count == 0 ? 0 : 1;
    }
}
