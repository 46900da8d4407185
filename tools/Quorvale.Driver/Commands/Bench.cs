/*
 * Runs five measurements one after another, each in a session of its own that is disposed before
 * the next begins, and collects the results through Note. Run fixes the order, which matters for
 * the figures taken from the whole process: start-up time and peak memory. Match figures are taken
 * through InOpenPlay, which brings the match back into play before each measured frame. The
 * collected figures are printed as one line of JSON at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quorvale.Driver;

/// <summary>Measures the figures that docs/architecture.md has budgets for, in a computer match before a full house.</summary>
internal sealed class Bench(HostOptions options)
{
    private const int WarmUpFrames = 7200, UpdateFrames = 7200, DrawnFrames = 120, MatchesInARow = 20;
    private const int FloorQuads = 1000, FloorQuadSize = 48;

    /// <summary>Enough for the snow to have reached its full number of flakes, which come a batch a frame.</summary>
    private const int SnowSettlingFrames = 600;

    private readonly JsonObject figures = [];

    public static Command Command()
    {
        var command = new Command("bench", "Measure speed and memory; the last line is JSON");
        command.SetAction(arguments => new Bench(SessionOptions.Read(arguments)).Run());
        return command;
    }

    private int Run()
    {
        // Has to come first: it counts from the start of the process, so anything run before it
        // would be added to the figure.
        MeasureStartUp();
        using (var session = GameSession.Start(options)) MeasureMatch(session);
        using (var session = GameSession.Start(options)) MeasureSnow(session);
        using (var session = new GameSession(options)) MeasureFloor(session);
        using (var session = GameSession.Start(options)) MeasureGrowth(session);
        Console.WriteLine(figures.ToJsonString());
        return 0;
    }

    private void MeasureStartUp()
    {
        using var session = GameSession.Boot(options);
        GameSession.Renderer.DrawOffscreen(session.Host);
        Note("startupMs", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    private void MeasureMatch(GameSession session)
    {
        var loading = Stopwatch.StartNew();
        var run = OpenMatch(session, minutes: 20);
        GameSession.Renderer.DrawOffscreen(session.Host);
        // Covers opening the match and drawing it once, so work put off until the first drawing is
        // included.
        Note("matchLoadMs", loading.Elapsed.TotalMilliseconds);

        // Unmeasured frames, so that just-in-time compilation and first-use loading weigh less on
        // the averages below.
        InOpenPlay(run, WarmUpFrames, () => session.Step());
        long ticks = 0, bytes = 0;
        // The readings enclose Step alone. Frames that InOpenPlay spends waiting for play to
        // resume are neither timed nor counted, and allocations on other threads are left out.
        InOpenPlay(run, UpdateFrames, () =>
        {
            (long startTicks, long startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            session.Step();
            ticks += Stopwatch.GetTimestamp() - startTicks;
            bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
        });
        // Ticks over Frequency are seconds: at 10,000,000 ticks a second, 72,000,000 ticks over
        // 7200 frames come to 1 ms a frame.
        Note("updateMs", 1000.0 * ticks / Stopwatch.Frequency / UpdateFrames);
        Note("allocBytesPerFrame", (double)bytes / UpdateFrames);

        var frames = new List<(double Ms, int Calls)>();
        // The step stands outside the timing, so the frame figure is the cost of drawing alone, of
        // a scene that moves between drawings.
        InOpenPlay(run, DrawnFrames, () =>
        {
            session.Step();
            frames.Add((TimeDrawing(session), GameSession.Renderer.DrawCalls));
        });
        Note("drawCalls", frames.Average(frame => frame.Calls));
        Note("frameMs", Median(frames.Select(frame => frame.Ms)));
        // The highest use of the process so far, which takes in the start-up session but not the
        // measurements that follow.
        Note("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    /// <summary>The heaviest weather: hundreds of flakes over the stadium, each drawn through the pitch's perspective.</summary>
    private void MeasureSnow(GameSession session)
    {
        var run = MatchRun.Open(session, new MatchSetup { Minutes = 20, Weather = CTRQBaseState.WEATHER_SNOW });
        InOpenPlay(run, SnowSettlingFrames, () => session.Step());
        // Stops the bench rather than let the figures of a dry match pass for those of snow.
        if (run.Match.getWeather() is not CSnowWeather) throw new InvalidOperationException("The bench's snow match has no snow.");
        var frames = new List<(double Ms, int Calls)>();
        InOpenPlay(run, DrawnFrames, () =>
        {
            session.Step();
            frames.Add((TimeDrawing(session), GameSession.Renderer.DrawCalls));
        });
        Note("snowFrameMs", Median(frames.Select(frame => frame.Ms)));
        Note("snowDrawCalls", frames.Average(frame => frame.Calls));
    }

    /// <summary>What any game would cost on this machine: a clear, a thousand blended quads and one pass over the screen.</summary>
    private void MeasureFloor(GameSession session)
    {
        // A fixed seed puts the quads in the same places on each run, so that results can be
        // compared.
        var random = new Random(1);
        // The bound is inclusive: after the 1000 small quads, the last pass adds the one that
        // fills the screen.
        for (int i = 0; i <= FloorQuads; i++)
        {
            var quad = new Image("quad") { Color = Color.Green.WithAlpha(0.5f), Size = new(FloorQuadSize), FillsScreen = i == FloorQuads };
            quad.SetParent(App.Scene.ScreenCanvas);
            quad.Position = new(random.Next(options.Width), random.Next(options.Height), 0);
        }
        Note("floorMs", Median(Enumerable.Range(0, DrawnFrames).Select(_ => TimeDrawing(session))));
    }

    private void MeasureGrowth(GameSession session)
    {
        var heaps = new List<long>();
        // All matches share one session, so whatever a finished match leaves reachable adds up.
        // The heap is read once the match state is gone and no transition runs, after a forced
        // collection.
        while (heaps.Count < MatchesInARow)
        {
            var run = OpenMatch(session, minutes: 1);
            run.Until(() => session.State != run.Match && !session.Game.isTransitioning(), timeout: 1800);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        // Compares the last match with the second, because the first also pays for things loaded
        // once. From 100 MB to 105 MB is 5.
        Note("growthPercent", 100.0 * heaps[^1] / heaps[1] - 100);
    }

    private static MatchRun OpenMatch(GameSession session, int minutes) => MatchRun.Open(session, new MatchSetup { Minutes = minutes });

    /// <summary>
    /// Checks the state before each frame, since the frame before may have ended play. The frames
    /// that Until steps through do not count towards the number asked for.
    /// </summary>
    private static void InOpenPlay(MatchRun run, int frames, Action frame)
    {
        for (int i = 0; i < frames; i++)
        {
            if (run.State != CTRQMatchState.MATCH_STATE_PLAYING) run.Until(CTRQMatchState.MATCH_STATE_PLAYING, timeout: 180);
            frame();
        }
    }

    private static double TimeDrawing(GameSession session)
    {
        var watch = Stopwatch.StartNew();
        GameSession.Renderer.DrawOffscreen(session.Host);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// For an even count this takes the upper of the middle two: of 120 values, the 61st smallest.
    /// There must be at least one value.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ToArray() is var sorted ? sorted[sorted.Length / 2] : 0;

    private void Note(string name, double value)
    {
        figures[name] = Math.Round(value, 3);
        Console.WriteLine($"{name}: {figures[name]}");
    }
}
