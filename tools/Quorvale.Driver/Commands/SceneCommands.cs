/*
 * Builds the three command-line commands that list scenes, play one in a window and save a picture
 * of one. Each method only declares its arguments and hands back a command; the work sits in the
 * action, which runs once the command line is parsed. Playing and picturing both look the scene up
 * by name, open it in a session of their own, and end by turning that session's problems into the
 * exit code. Playing lets a window loop drive the session, while picturing steps it for a set
 * time.
 */
using System.CommandLine;
using Quorvale.Host.Sdl;

namespace Quorvale.Driver;

/// <summary>The commands that list scenes and open one.</summary>
internal static class SceneCommands
{
    public static Command List()
    {
        var command = new Command("list", "Every scene, one a line");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', SceneCatalogue.All.Select(scene => scene.Name))));
        return command;
    }

    public static Command Play()
    {
        var name = new Argument<string>("scene");
        var fps = new Option<int>("--fps") { Description = "The most frames a second that the window draws", DefaultValueFactory = _ => 300 };
        var variable = new Option<bool>("--variable-step") { Description = "Step the game once a frame by the frame's length, not at 60 Hz" };
        var command = new Command("play", "Open a scene in a window") { name, fps, variable };
        command.SetAction(arguments =>
        {
            var scene = SceneCatalogue.Find(arguments.GetRequiredValue(name));
            // Checked before the session and the window exist, so a bad rate opens nothing.
            if (arguments.GetValue(fps) < 1) throw new UsageException("The frame rate must be positive.");
            var options = SessionOptions.Read(arguments) with { VariableStep = arguments.GetValue(variable) };
            using var session = new GameSession(options with { Settings = options.Settings with { TargetFrameRate = arguments.GetValue(fps) } });
            using var window = SdlWindow.Open($"Quorvale Soccer: {scene.Name}");
            scene.OpenIn(session);
            // The usings unwind in reverse, so the loop goes before the window and session it was
            // given, and the report below is made while all three still exist.
            using var loop = new WindowLoop(window, session.Host);
            session.Host.Window.SetResolution(session.Host.Options.Width, session.Host.Options.Height, WindowMode.Windowed);
            Log.ErrorLogged += Console.Error.WriteLine;
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            loop.Run();
            // Steps and drawn frames are counted apart because the game steps at 60 Hz by default
            // whatever the window draws: ten seconds at 300 frames a second is about 3000 drawn
            // and 600 stepped.
            var (clock, seconds) = (session.Host.Clock, System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds);
            Console.WriteLine($"{clock.DrawnFrameCount} frames drawn and {clock.FrameCount} steps run in {seconds:0.0} s");
            return SessionOptions.Report(session);
        });
        return command;
    }

    public static Command Shot()
    {
        var name = new Argument<string>("scene");
        var seconds = new Option<float?>("--seconds") { Description = "How long the scene runs first; its own time by default" };
        var file = new Option<string?>("--out") { Description = "The PNG to write; in artifacts/shots by default" };
        var command = new Command("shot", "Take a picture of a scene through the real renderer") { name, seconds, file };
        command.SetAction(arguments =>
        {
            var scene = SceneCatalogue.Find(arguments.GetRequiredValue(name));
            using var session = GameSession.Open(scene.Name, SessionOptions.Read(arguments));
            session.Run(arguments.GetValue(seconds) ?? scene.Seconds);
            // A path given with --out is taken from the current directory, while the default lies
            // beside the resource folder; GetFullPath folds the ".." away, so the printed path is
            // plain.
            string path = Path.GetFullPath(arguments.GetValue(file) ?? Path.Combine(session.Host.Resources.Folder, "../shots", scene.FileName));
            session.Shot(path);
            Console.WriteLine(path);
            return SessionOptions.Report(session);
        });
        return command;
    }
}
