/*
 * Feeds a game random script steps until the asked amount of game time is used up, starting a new
 * game whenever one throws, stalls or quits. NextStep makes up a step as text, Script performs it,
 * and the text is kept in the run's list, so a report can write out exactly what was played. After
 * each step the session's new problems are reported and FindStall compares the game with what the
 * Run object remembers. Counters, findings and the random generator belong to Monkey and carry on
 * across runs, while everything about a single game lives in Run.
 */
using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Driver;

/// <summary>
/// Plays the real game with random but seeded keys, clicks, pads coming and going and resizes, and notes every exception,
/// stall and missing text or picture. Its steps are those of a script, so whatever it finds is written out as one that
/// repeats it.
/// </summary>
internal sealed class Monkey(HostOptions options, float minutes, string? sceneName, string folder)
{
    // Seconds of game time.
    private const float LongestTransition = 20, LongestMatchPause = 90, LongestUntouched = 45, LongestScreen = 900;
    /// <summary>
    /// The picture is looked at only every 10 s or so, so a freeze is reported at the first check
    /// that finds it older than 60 s.
    /// </summary>
    private const float FrameCheckPeriod = 10, LongestFrozenFrame = 60;

    // Frames after a press of pass or shoot in which a person's taker must have left his stand at the ball.
    private const int FramesToTakePress = 3;

    /// <summary>
    /// Repeated entries are weights: Enter is picked three times in eight, which carries the game
    /// forward through menus.
    /// </summary>
    private static readonly string[] MenuKeys = ["Enter", "Enter", "Enter", "Left", "Right", "Up", "Down", "Escape"];
    private static readonly string[] PlayKeys = ["B", "N", "M", "K", "C", "V", "H", "J", "W", "A", "S", "D", "Space", "Up", "Down", "Left", "Right"];
    private static readonly string[] OtherKeys = ["Tab", "Backspace", "R", "D0", "D8", "D9", "Q", "E", "P", "F1"];
    private static readonly string[] PadButtons = Enum.GetNames<PadButton>();
    private static readonly string[] PadNames = ["xbox", "dualshock", "Atari VCS Classic Controller", "generic pad"];
    private static readonly string[] Sizes = ["1920x1080", "1280x720", "1600x900", "1920x1080"];

    /// <summary>
    /// One sequence for all runs, so a second run plays differently from the first. What a run did
    /// depends on the runs before it, which is why findings are kept as scripts and not as seeds.
    /// </summary>
    private readonly Random dice = new(options.Seed);
    private readonly HashSet<string> screens = [];
    private readonly List<string> findings = [];
    private int exceptions, stalls, missing, runs, steps;
    private double secondsPlayed;

    /// <summary>
    /// What has to be remembered about one game between steps. Times are seconds on that session's
    /// clock.
    /// </summary>
    private sealed class Run(GameSession session, Script script)
    {
        public GameSession Session { get; } = session;
        public Script Script { get; } = script;
        public List<string> Steps { get; } = [];
        public int Pads { get; set; }
        /// <summary>
        /// How far into the session's list of problems the reports have come.
        /// </summary>
        public int ProblemsSeen { get; set; }
        public HashSet<string> Reported { get; } = [];
        public object? Screen { get; set; }
        public double ScreenSince { get; set; }
        /// <summary>
        /// When the current transition was first seen, or -1 while there is none.
        /// </summary>
        public double TransitionSince { get; set; } = -1;
        /// <summary>
        /// Goes back to -1 outside a match and during a pause, so that the next state seen counts
        /// as new and its time starts afresh.
        /// </summary>
        public int MatchState { get; set; } = -1;
        public double MatchStateSince { get; set; }
        public object? LastToucher { get; set; }
        public double TouchedAt { get; set; }
        public double NextFrameCheck { get; set; }
        public ulong FrameHash { get; set; }
        public double FrameSince { get; set; }
        /// <summary>
        /// Frames since the taker's press, or -1 while no press is being followed up.
        /// </summary>
        public int FramesSinceTakersPress { get; set; } = -1;
        public bool TakersPressIgnored { get; set; }

        /// <summary>Watches, frame by frame, whether a taker who waits for his press takes it when it comes.</summary>
        public void WatchTaker()
        {
            if (Session.State is not CTRQMatchState match || Session.Game.mIsPaused || !MatchRun.IsWaitingForTakersPress(match))
            {
                FramesSinceTakersPress = -1;
                return;
            }

            // The press itself sets the count to 0. The next three frames in which he still waits
            // make it 1, 2 and 3, and the fourth makes it 4 and raises the flag. The flag stays
            // up, so FindMatchStall sees it even when the step goes on for many more frames.
            if (FramesSinceTakersPress >= 0 && ++FramesSinceTakersPress > FramesToTakePress) TakersPressIgnored = true;
            else if (FramesSinceTakersPress < 0 && MatchRun.IsTakerPressing(match)) FramesSinceTakersPress = 0;
        }
    }

    public static Command Command()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 10 };
        var scene = new Option<string?>("--scene") { Description = "Start in this scene rather than at start-up" };
        var output = new Option<string>("--out")
        {
            Description = "Folder for the scripts that repeat what was found",
            DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "quorvale-monkey"),
        };
        var command = new Command("monkey", "Play random input and report exceptions, stalls and missing content; the last line is JSON")
        {
            minutes, scene, output,
        };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(minutes) <= 0) throw new UsageException("--minutes must be above 0.");
            if (arguments.GetValue(scene) is { } name) SceneCatalogue.Find(name);
            return new Monkey(SessionOptions.Read(arguments), arguments.GetValue(minutes), arguments.GetValue(scene),
                arguments.GetValue(output)!).Play();
        });
        return command;
    }

    /// <summary>The options that a script needs to repeat a run.</summary>
    private string RepeatOptions =>
        $"--seed {options.Seed} --size {options.Width}x{options.Height}" + (options.Language == "en" ? "" : $" --lang {options.Language}");

    /// <summary>
    /// A run may end early, so runs follow one another until their game time adds up. The exit code
    /// is 1 as soon as there is one finding.
    /// </summary>
    private int Play()
    {
        while (secondsPlayed < minutes * 60) PlayOneRun();

        var summary = new JsonObject
        {
            ["seed"] = options.Seed,
            ["minutes"] = Math.Round(secondsPlayed / 60, 1),
            ["steps"] = steps,
            ["runs"] = runs,
            ["exceptions"] = exceptions,
            ["stalls"] = stalls,
            ["missing"] = missing,
            ["screens"] = screens.Count,
        };
        Console.WriteLine(summary.ToJsonString());
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>One game from its start until something goes wrong, the game quits or the time is up.</summary>
    private void PlayOneRun()
    {
        runs++;
        using var session = new GameSession(options);
        var run = new Run(session, new Script(session, TextWriter.Null));
        // Hooked to the session's steps because one script step, such as a long wait, can span
        // many frames, and a check after it would miss the press.
        session.Stepped += run.WatchTaker;
        double startedAt = secondsPlayed;
        run.Script.Start(sceneName is null ? null : SceneCatalogue.Find(sceneName));
        while (secondsPlayed < minutes * 60)
        {
            string step = NextStep(run);
            // Noted before it is performed, so that a step that throws is part of the script that
            // repeats the failure.
            run.Steps.Add(step);
            steps++;
            try
            {
                run.Script.Perform(step);
            }
            catch (Exception error) when (error is not UsageException)
            {
                // The game's state cannot be relied on after an exception, so this run ends and
                // Play starts another. A UsageException passes through, as it concerns the command
                // and not the game.
                exceptions++;
                Report(run, "exception", error.ToString());
                break;
            }

            // The session's clock counts from the start of this run, so it is added to the time at
            // which the run began and not to the running total.
            secondsPlayed = startedAt + session.Host.Clock.Time;
            // Comes before the check for quitting, so that problems from a run's last step are
            // reported too. Unlike a stall, a problem does not end the run.
            ReportNewProblems(run);
            if (session.Host.QuitRequested) break;
            if (FindStall(run) is { } stall)
            {
                stalls++;
                Report(run, "stall", stall);
                break;
            }
        }
    }

    private string NextStep(Run run)
    {
        // Every second step is a wait, which gives the game time to react to the input before it.
        if (run.Steps.Count % 2 == 1) return Wait();
        int roll = dice.Next(100);
        // The bounds are running totals out of 100: below 40 is a menu key, 40 to 54 a held play
        // key, and 91 to 99 a held menu key. A click on a label falls back to a click anywhere
        // when nothing readable is on screen.
        return roll switch
        {
            < 40 => "press " + Pick(MenuKeys),
            < 55 => $"hold {Pick(PlayKeys)} {Number(0.05, 1.2)}",
            < 58 => "press " + Pick(OtherKeys),
            < 70 => ClickLabel(run) ?? ClickAnywhere(run),
            < 74 => ClickAnywhere(run),
            < 76 => $"move {dice.Next(run.Session.Host.Window.Width)} {dice.Next(run.Session.Host.Window.Height)}",
            < 77 => $"scroll {dice.Next(-3, 4)}",
            < 90 => PadStep(run),
            < 91 => "resize " + Pick(Sizes),
            _ => $"hold {Pick(MenuKeys)} {Number(0.3, 2)}",
        };
    }

    // Mostly short, now and then long enough for a match to run on.
    private string Wait() => "wait " + (dice.Next(10) == 0 ? Number(2, 8) : Number(0.05, 1.2));

    private string PadStep(Run run)
    {
        // Without a pad this always connects one, and without using up a roll. With one pad a
        // second comes one time in twelve, and with two none is added.
        if (run.Pads == 0 || dice.Next(12) == 0 && run.Pads < 2)
        {
            run.Pads++;
            return "pad connect " + Pick(PadNames);
        }

        switch (dice.Next(10))
        {
            // Reached only with at least one pad connected, so the count cannot fall below zero.
            // One roll in ten disconnects, three move the stick and six press a button.
            case 0:
                run.Pads--;
                return "pad disconnect";
            case < 4:
                string[] directions = ["1 0", "-1 0", "0 1", "0 -1", "0 0", "0.7 0.7"];
                return "pad stick " + Pick(directions);
            default:
                return "pad press " + Pick(PadButtons);
        }
    }

    /// <summary>A click on the middle of something that can be read, which is where buttons are.</summary>
    private string? ClickLabel(Run run)
    {
        var labels = run.Session.VisibleLabels().ToList();
        if (labels.Count == 0) return null;
        var bounds = labels[dice.Next(labels.Count)].Bounds;
        int x = (int)Math.Clamp(bounds.Center.X, 0, run.Session.Host.Window.Width - 1);
        // Label bounds count y from the bottom and clicks count it from the top: in a window 1080
        // high, a centre at 1000 is clicked at 80. Clamping keeps the click inside when a label
        // reaches over the edge.
        int y = (int)Math.Clamp(run.Session.Host.Window.Height - bounds.Center.Y, 0, run.Session.Host.Window.Height - 1);
        return $"click {x} {y}";
    }

    private string ClickAnywhere(Run run) => $"click {dice.Next(run.Session.Host.Window.Width)} {dice.Next(run.Session.Host.Window.Height)}";

    private string Pick(string[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// The invariant culture keeps the decimal point a point on any machine. The rounded text is
    /// what gets performed as well as written down, so a repeat uses the same number.
    /// </summary>
    private string Number(double from, double to) => (from + dice.NextDouble() * (to - from)).ToString("0.##", CultureInfo.InvariantCulture);

    private void ReportNewProblems(Run run)
    {
        var problems = run.Session.Problems;
        // Goes on from where the last call stopped. The same text is reported once in a run,
        // however often the session notes it.
        for (; run.ProblemsSeen < problems.Count; run.ProblemsSeen++)
        {
            string problem = problems[run.ProblemsSeen];
            if (!run.Reported.Add(problem)) continue;
            missing++;
            Report(run, problem.StartsWith("missing", StringComparison.Ordinal) ? "missing" : "error", problem);
        }
    }

    /// <summary>A screen or transition that never ends, a match state that hangs, a ball that nobody plays, a frame that stops changing.</summary>
    private string? FindStall(Run run)
    {
        // Returns the first stall found, or null. The checks also update the times kept in the
        // run, so this has to be called after each step.
        GameSession session = run.Session;
        double now = session.Host.Clock.Time;
        CGameState state = session.State;
        screens.Add(state.GetType().Name);

        // A new screen restarts the frozen-picture time as well, so what the screen before it
        // showed is not held against it.
        if (!ReferenceEquals(state, run.Screen)) (run.Screen, run.ScreenSince, run.FrameSince) = (state, now, now);
        // Screens of type CTRQBaseState are exempt from this limit; the match among them has
        // limits of its own in FindMatchStall.
        if (state is not CTRQBaseState && now - run.ScreenSince > LongestScreen) return $"{state.GetType().Name} has been on for {LongestScreen} s";

        // The first sighting starts the time, and the end of the transition clears it. One first
        // seen at 100 s is reported once the clock passes 120 s.
        if (!session.Game.isTransitioning()) run.TransitionSince = -1;
        else if (run.TransitionSince < 0) run.TransitionSince = now;
        else if (now - run.TransitionSince > LongestTransition) return $"the transition to {state.GetType().Name} does not end";

        if (FindMatchStall(run, now) is { } matchStall) return matchStall;
        return FindFrozenFrame(run, now);
    }

    private static string? FindMatchStall(Run run, double now)
    {
        if (run.Session.State is not CTRQMatchState match || run.Session.Game.mIsPaused)
        {
            run.MatchState = -1;
            return null;
        }

        int matchState = match.getState();
        // Entering a state restarts the touch time too, so a long break before play does not count
        // as a ball left alone.
        if (matchState != run.MatchState) (run.MatchState, run.MatchStateSince, run.TouchedAt) = (matchState, now, now);
        if (run.TakersPressIgnored)
        {
            return $"in match state {STATE_TO_STRING[matchState]} the taker stands at the ball after a press of pass or shoot";
        }

        // A person's taker may stand at the ball for as long as he likes: the ready sign waits for his press.
        if (MatchRun.IsWaitingForTakersPress(match)) run.MatchStateSince = now;
        // Open play may last as long as it likes here; there, the time since the last touch is
        // what is limited.
        if (matchState != MATCH_STATE_PLAYING && now - run.MatchStateSince > LongestMatchPause)
        {
            return $"match state {STATE_TO_STRING[matchState]} does not end";
        }

        if (CTRQPitch.mBall is not { } ball) return null;
        // One component that is NaN or infinite makes the length so too, which covers the whole
        // position in one test.
        if (!float.IsFinite(ball.getPos().getLength())) return "the ball's position is not a number";
        foreach (var player in run.Session.Game.getAllPlayers())
        {
            if (!float.IsFinite(player.getPos().getLength())) return $"a position is not a number in player state {player.getState()}";
        }

        // A ball that is attached counts as being played all the time. A loose one restarts the
        // time only when a different player touches it.
        if (ball.isAttached() || ball.mLastPlayerThatTouchedTheBall != run.LastToucher)
        {
            (run.LastToucher, run.TouchedAt) = (ball.mLastPlayerThatTouchedTheBall, now);
        }

        return matchState == MATCH_STATE_PLAYING && now - run.TouchedAt > LongestUntouched ? $"nobody touches the ball at {ball.getPos()}" : null;
    }

    /// <summary>Now and then draws the screen; a picture that stays the same for a minute while input keeps coming is a stall.</summary>
    private static string? FindFrozenFrame(Run run, double now)
    {
        // Drawing and reading back a picture is needed for this check alone, so most steps leave
        // here.
        if (now < run.NextFrameCheck) return null;
        run.NextFrameCheck = now + FrameCheckPeriod;
        var picture = GameSession.Renderer.Capture(run.Session.Host);
        // The first eight bytes of the hash stand for the picture, so no earlier picture has to be
        // kept for comparison.
        ulong hash = BitConverter.ToUInt64(SHA256.HashData(MemoryMarshal.AsBytes(picture.ReadPixels())));
        if (hash != run.FrameHash) (run.FrameHash, run.FrameSince) = (hash, now);
        return now - run.FrameSince > LongestFrozenFrame ? $"{run.Session.State.GetType().Name} shows the same picture for {LongestFrozenFrame} s" : null;
    }

    /// <summary>Prints what was found and writes the script that repeats it.</summary>
    private void Report(Run run, string kind, string message)
    {
        Directory.CreateDirectory(folder);
        // Numbered by findings across all runs, so reports of one session do not overwrite each
        // other. The same seed and folder used again write over the earlier files.
        string file = Path.Combine(folder, $"monkey-{options.Seed}-{findings.Count + 1}.txt");
        string start = sceneName is null ? "" : $"scene {sceneName}\n";
        // Only the message's first line goes into the heading, because the further lines of a
        // stack trace would stand in the script as if they were steps.
        File.WriteAllText(file, $"# {kind}: {message.Split('\n')[0]}\n{start}{string.Join('\n', run.Steps)}\nprint\n");
        findings.Add(file);
        Console.Error.WriteLine($"{kind} after {run.Steps.Count} steps, {run.Session.Host.Clock.Time:0} s into run {runs} of seed {options.Seed}: {message}");
        Console.Error.WriteLine($"  repeat: ./drive script {file} {RepeatOptions}");
    }
}
