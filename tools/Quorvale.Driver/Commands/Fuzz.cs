/*
 * Runs as a parent or as a child, depending on --child. The parent makes one undamaged folder,
 * then lets a few workers draw input numbers and start this same program once for each. The child
 * damages a copy according to its seed, walks the game through it and prints the outcome as a line
 * of JSON. The parent reads that line, takes a missing or unreadable one for a crash and an
 * overlong walk for a hang, and sums up the counts.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvale.Driver;

/// <summary>
/// Damages a long-standing player's data folder in many seeded ways and walks the game through each, one process per damaged
/// folder. Input N of a run uses seed S + N, so `--inputs 1 --seed` that number repeats it alone.
/// </summary>
internal static class Fuzz
{
    private const int MostProcesses = 4;

    /// <summary>Wall-clock seconds that one walk may take before its process counts as hung.</summary>
    private const int WalkSeconds = 120;

    public static Command Command()
    {
        var inputs = new Option<int>("--inputs") { Description = "How many damaged folders", DefaultValueFactory = _ => 20 };
        var keep = new Option<bool>("--keep") { Description = "Keep the undamaged folder and its walk, and print where" };
        var child = new Option<string?>("--child") { Hidden = true };
        var command = new Command("fuzz", "Damage a player's data folder in many ways and walk each through the game; the last line is JSON")
        {
            inputs, keep, child,
        };
        command.SetAction(arguments =>
        {
            int seed = SessionOptions.Read(arguments).Seed;
            // Decided before --inputs is looked at, since a child works on the one seed it was
            // given.
            if (arguments.GetValue(child) is { } root) return Child(root, seed, arguments.GetValue(keep));
            if (arguments.GetValue(inputs) < 1) throw new UsageException("--inputs must be at least 1.");
            return Run(arguments.GetValue(inputs), seed, arguments.GetValue(keep));
        });
        return command;
    }

    private static int Run(int inputs, int seed, bool keep)
    {
        var clock = Stopwatch.StartNew();
        string root = Directory.CreateTempSubdirectory("quorvale-fuzz-").FullName;
        try
        {
            // Must be finished before the workers start, because each child reads this folder.
            Baseline.Make(root);
            if (keep) Console.Error.WriteLine("The walk went through " + string.Join(", ", DamageWalk.Seen));
            // The kinds are entered with zero so that counts[kind]++ finds them; any further kind
            // besides Sound has to be added here.
            var counts = new Dictionary<string, int> { [Outcome.Crash] = 0, [Outcome.Hang] = 0, [Outcome.Loss] = 0 };
            int next = 0;
            var workers = Enumerable.Range(0, Math.Min(MostProcesses, inputs)).Select(_ => Task.Run(() =>
            {
                // Increment returns the new value, hence the - 1 for numbers from 0. With three
                // inputs the workers share out 0, 1 and 2, and a worker that draws 3 or more
                // stops. No input is run twice.
                for (int input; (input = Interlocked.Increment(ref next) - 1) < inputs;)
                {
                    var (kind, line) = RunChild(root, seed + input);
                    if (kind == Outcome.Sound) continue;
                    // The workers share this dictionary, which is not made for concurrent writes.
                    lock (counts)
                    {
                        counts[kind]++;
                        Console.WriteLine($"--inputs 1 --seed {seed + input}: {line}");
                    }
                }
            })).ToArray();
            Task.WaitAll(workers);

            var summary = new JsonObject
            {
                ["inputs"] = inputs,
                ["crashes"] = counts[Outcome.Crash],
                ["hangs"] = counts[Outcome.Hang],
                ["losses"] = counts[Outcome.Loss],
                ["seconds"] = Math.Round(clock.Elapsed.TotalSeconds),
            };
            Console.WriteLine(summary.ToJsonString());
            // Any crash, hang or loss makes the exit code 1, so a calling script can tell without
            // reading the summary.
            return counts.Values.Sum() == 0 ? 0 : 1;
        }
        finally
        {
            if (keep) Console.Error.WriteLine($"The undamaged folder and its walk are in {root}");
            else Directory.Delete(root, recursive: true);
        }
    }

    // The driver starts itself on one input; its last line of output is the outcome as JSON.
    private static (string Kind, string Line) RunChild(string root, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument. A standalone executable does not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (string argument in (string[])["fuzz", "--child", root, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // Both streams are drained while the child runs. Otherwise a child with much to say would
        // block on a full pipe and be taken for a hang.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(WalkSeconds * 1000))
        {
            // Takes the child's own children along, then waits until the process has really ended.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (Outcome.Hang, $"no end after {WalkSeconds} s: {Describe(root, seed)}");
        }

        // The game may print lines of its own, so the last one is what counts. A child that dies
        // without output leaves an empty string, which fails to parse and ends up as a crash
        // below.
        string last = output.Result.TrimEnd().Split('\n')[^1];
        try
        {
            var result = JsonNode.Parse(last)!;
            return ((string)result["kind"]!, $"{result["kind"]}: {result["damage"]}: {result["details"]}");
        }
        catch (JsonException)
        {
            return (Outcome.Crash, $"the walk ended with code {process.ExitCode}: {Describe(root, seed)}: {Clip(errors.Result)}");
        }
    }

    /// <summary>
    /// Returns 0 whatever the walk found: the parent goes by the kind in the JSON, and uses the
    /// exit code only to describe a crash.
    /// </summary>
    private static int Child(string root, int seed, bool keep)
    {
        Outcome outcome = DamagedInput.Run(Baseline.Read(root), seed, Path.Combine(root, $"input-{seed}"), keep);
        // The serializer escapes line breaks inside the details, so the outcome stays on the
        // single line that the parent reads.
        Console.WriteLine(JsonSerializer.Serialize(new { kind = outcome.Kind, damage = outcome.Damage.ToString(), details = string.Join(" | ", outcome.Details) }));
        return 0;
    }

    // What a damage did, told again by applying it to a copy, for an input whose process could not tell.
    private static string Describe(string root, int seed)
    {
        // The seed in the name keeps workers that describe at the same time out of each other's
        // copies.
        string copy = Path.Combine(root, $"describe-{seed}");
        try
        {
            DamagedInput.Copy(Path.Combine(root, "fixture"), copy);
            return Damage.Apply(copy, seed).ToString();
        }
        finally
        {
            if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        }
    }

    private static string Clip(string text) => text.Length <= 2000 ? text : text[..2000] + "...";
}
