/*
 * Plays computer matches in child processes and sums up how they went. Run cuts the seeds into
 * shares, and RunWorker starts this same program with the hidden --worker switch for a share. In
 * the child, Work calls Play for one seed after another and writes each Result as a line of JSON,
 * which is how results get back to the parent. Run then reports the failures, prints the summary
 * and returns 0 only when every match finished.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvale.Driver;

/// <summary>Plays whole computer matches, shared out among processes. Match N of a run uses seed N, so any one can be played again alone.</summary>
internal sealed class Soak(HostOptions options, int framesPerSecond, int minutes, string? teams, bool variableStep)
{
    /// <summary>
    /// An exclusive upper bound: the draw in DrawSetup gives 0 to 4.
    /// </summary>
    private const int Weathers = 5;

    /// <summary>
    /// Crosses from worker to parent as JSON. A match finished when both Exception and Stall are
    /// null; Exception also holds problems that the session logged without throwing.
    /// </summary>
    private sealed record Result(int Seed, string Fixture, bool Team1Wins, string? Exception, string? Stall, Dictionary<string, int> Counts);

    public static Command Command()
    {
        var matches = new Option<int>("--matches") { Description = "How many", DefaultValueFactory = _ => 8 };
        var fps = new Option<int>("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };
        var minutes = new Option<int>("--minutes") { Description = "Length of a match", DefaultValueFactory = _ => 5 };
        var teams = new Option<string?>("--teams") { Description = "Two team keys as A,B; drawn for each match by default" };
        var jobs = new Option<int>("--jobs") { Description = "Processes", DefaultValueFactory = _ => Environment.ProcessorCount };
        var variable = new Option<bool>("--variable-step") { Description = "Step the game once a frame by the frame's length, not at 60 Hz" };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("soak", "Play computer matches; the last line is JSON") { matches, fps, minutes, teams, variable, jobs, worker };
        command.SetAction(arguments =>
        {
            var soak = new Soak(SessionOptions.Read(arguments), arguments.GetValue(fps), arguments.GetValue(minutes), arguments.GetValue(teams),
                arguments.GetValue(variable));
            return arguments.GetValue(worker) ? soak.Work(arguments.GetValue(matches)) : soak.Run(arguments.GetValue(matches), arguments.GetValue(jobs));
        });
        return command;
    }

    private int FirstSeed => options.Seed;

    private int Run(int matches, int jobs)
    {
        if (matches < 1 || jobs < 1 || framesPerSecond < 1 || minutes < 1) throw new UsageException("The numbers must be positive.");
        if (teams is not null && teams.Split(',').Length != 2) throw new UsageException("Name two teams, as in Team_FRA,Team_ESP.");

        // Rounds up, so that no more processes start than were asked for: 10 matches over 4 jobs
        // make (10 + 3) / 4 = 3 to a share, so 3, 3, 3 and 1.
        var shares = Enumerable.Range(FirstSeed, matches).Chunk((matches + jobs - 1) / jobs);
        // ToArray starts the workers before the first result is waited for; left lazy, the query
        // would run them one after another.
        var workers = shares.Select(seeds => Task.Run(() => RunWorker(seeds))).ToArray();
        Result[] results = [.. workers.SelectMany(worker => worker.Result)];
        foreach (var result in results.Where(result => (result.Exception ?? result.Stall) is not null))
        {
            Console.Error.WriteLine($"--seed {result.Seed} --matches 1 ({result.Fixture}): {result.Exception ?? result.Stall}");
        }

        int finished = results.Count(result => (result.Exception ?? result.Stall) is null);
        int Total(string name) => results.Sum(result => result.Counts.GetValueOrDefault(name));
        // A worker that dies leaves matches without a Result. They count as exceptions, which are
        // reckoned from the matches asked for: 8 asked and 7 results without an exception make 1.
        var summary = new JsonObject
        {
            ["matches"] = matches,
            ["finished"] = finished,
            ["exceptions"] = matches - results.Count(result => result.Exception is null),
            ["stalls"] = results.Count(result => result.Stall is not null),
            ["team1Wins"] = results.Count(result => result.Team1Wins),
        };
        foreach (string name in MatchWatch.Events) summary[name] = Math.Round((double)Total(name) / matches, 2);
        // Without goals the divisor of 1 gives a share of 0 rather than NaN, which JSON cannot
        // hold.
        summary["leftGoalShare"] = Math.Round((double)Total("leftGoals") / Math.Max(1, Total("goals")), 3);
        Console.WriteLine(summary.ToJsonString());
        return finished == matches ? 0 : 1;
    }

    private List<Result> RunWorker(int[] seeds)
    {
        // The worker builds its own Soak from these arguments alone, so a new setting that bears
        // on play must be passed on here too.
        string[] arguments =
        [
            typeof(Soak).Assembly.Location, "soak", "--worker", "--seed", $"{seeds[0]}", "--matches", $"{seeds.Length}",
            "--fps", $"{framesPerSecond}", "--minutes", $"{minutes}", .. teams is null ? [] : (string[])["--teams", teams], .. variableStep ? (string[])["--variable-step"] : [],
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var results = new List<Result>();
        // Reads until the child closes its output and only then waits for its exit; the other way
        // round, a full pipe could block both.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith('{')) continue;
            results.Add(JsonSerializer.Deserialize<Result>(line)!);
            Console.WriteLine($"[{results[^1].Seed}] {results[^1].Fixture}");
        }
        process.WaitForExit();
        return results;
    }

    private int Work(int matches)
    {
        foreach (int seed in Enumerable.Range(FirstSeed, matches)) Console.WriteLine(JsonSerializer.Serialize(Play(seed)));
        return 0;
    }

    private Result Play(int seed)
    {
        using var session = GameSession.Start(options with { Seed = seed, DataFolder = null, VariableStep = variableStep });
        session.FramesPerSecond = framesPerSecond;
        var setup = DrawSetup(new Random(seed));
        string fixture = $"{setup.Home} v {setup.Away}, {setup.Stadium}, weather {setup.Weather}";
        try
        {
            var run = MatchRun.Open(session, setup);
            var watch = new MatchWatch(run).PlayToEnd();
            string? problem = session.Problems.Count == 0 ? null : string.Join("; ", session.Problems.Distinct());
            return new(seed, $"{fixture}: {run.Match.mScore1}-{run.Match.mScore2}", run.Match.mScore1 > run.Match.mScore2, problem, watch.Stall, watch.Counts);
        }
        catch (Exception error)
        {
            // The empty counts add 0 to the totals, while the averages still divide by the matches
            // asked for.
            return new(seed, fixture, false, error.ToString(), null, []);
        }
    }

    private MatchSetup DrawSetup(Random random)
    {
        string[] keys = teams?.Split(',') ?? [.. CTeamDataManager.inst().getKeyList().Where(key => key != CTRQPitch.REFEREES_TEAM_KEY)];
        // Teams given by --teams skip this shuffle, so the later draws start earlier in the
        // sequence: playing a seed again needs the same --teams.
        if (teams is null) random.Shuffle(keys);
        var stadiums = CTRQStadiumDataManager.inst().getKeyList();
        // The draws are made in the order written here, so moving these lines changes the match
        // that a seed stands for.
        return new MatchSetup
        {
            Home = keys[0],
            Away = keys[1],
            Minutes = minutes,
            Stadium = stadiums[random.Next(stadiums.Count)],
            Daytime = random.Next(2) == 0 ? CTRQGameConstants.DAYTIME_DAY : CTRQGameConstants.DAYTIME_NIGHT,
            Weather = random.Next(2) == 0 ? CTRQBaseState.WEATHER_NORMAL : random.Next(Weathers),
        };
    }
}
