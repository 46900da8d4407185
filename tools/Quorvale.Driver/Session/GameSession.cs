using System.Runtime.CompilerServices;
using Quorvale.Host.Sdl;

namespace Quorvale.Driver;

/// <summary>
/// A clean game on the windowless host: a fresh data folder, every static reset, and time that passes only when asked to.
/// Only one can be alive in a process. The constructor gives the host alone; <see cref="Start"/>, <see cref="Boot"/> and
/// <see cref="Open"/> also start the game.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    /// <summary>Seconds that a wait lasts unless told otherwise.</summary>
    public const float Patience = 30f;

    private static SdlWindow? hiddenWindow;

    private readonly DirectoryInfo? ownFolder;
    private readonly List<string> warnings = [];

    public GameSession(HostOptions? options = null)
    {
        options ??= new HostOptions();
        ownFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("quorvale-") : null;
        Host = new GameHost(ownFolder is null ? options : options with { DataFolder = ownFolder.FullName, DurableWrites = false });
        GameStatics.Reset();
    }

    /// <summary>The real renderer, opened on first use and kept for the process. It belongs to the thread that first asks.</summary>
    public static Renderer Renderer => (hiddenWindow ??= SdlWindow.OpenHidden()).Renderer;

    /// <summary>
    /// Closes the hidden window behind <see cref="Renderer"/>, so that a real window can be opened on another video driver
    /// in the same process. The next use of <see cref="Renderer"/> opens a fresh one.
    /// </summary>
    public static void CloseRenderer()
    {
        hiddenWindow?.Dispose();
        hiddenWindow = null;
    }

    public GameHost Host { get; private set; }
    public CTRQGame Game => CTRQGame.inst();
    public CGameState State => Game.getState();

    /// <summary>The frame rate that time passes at. The game steps at 60 Hz whatever it is, unless <see cref="VariableStep"/>.</summary>
    public float FramesPerSecond { get; set; } = FrameRate.Reference;

    /// <summary>Steps the game once a frame by the frame's length, to try a part of it at another rate than 60 Hz.</summary>
    public bool VariableStep
    {
        get => Host.VariableStep;
        set => Host.VariableStep = value;
    }

    /// <summary>The errors logged and the content found missing so far.</summary>
    public IReadOnlyList<string> Problems => [.. Log.Errors, .. Host.Resources.Missing.Select(missing => $"missing {missing}")];

    /// <summary>The warnings logged since the game last started, as a save that does not load cleanly leaves them.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>The game with all its services, on an empty screen.</summary>
    public static GameSession Start(HostOptions? options = null) => Begin(options, session => session.StartGame());

    /// <summary>The game as a player starts it, from its first screen.</summary>
    public static GameSession Boot(HostOptions? options = null) => Begin(options, session => session.StartGame(boot: true));

    /// <summary>The game in one of the <see cref="SceneCatalogue"/>'s scenes, at its first frame.</summary>
    public static GameSession Open(string scene, HostOptions? options = null) => Begin(options, SceneCatalogue.Find(scene).OpenIn);

    /// <summary>For a session made with the constructor, once its data folder has been prepared.</summary>
    public void StartGame(bool boot = false)
    {
        // A new host forgets who listened to the log, so the game's start is heard from here on.
        warnings.Clear();
        Log.MessageLogged -= KeepWarning;
        Log.MessageLogged += KeepWarning;
        Host.Start(boot ? new CTRQGame() : new GameOnEmptyScreen());
        if (!boot) new CAudioClipLoader().tryFinish();

        // The game picks a resolution as it starts, but a session has the size that it was given.
        if (Host.Window.Device is null) Host.Window.Resize(Host.Options.Width, Host.Options.Height);
        Step();
    }

    private void KeepWarning(string text, string stackTrace, LogLevel level)
    {
        if (level == LogLevel.Warning) warnings.Add(text);
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(bool boot = false)
    {
        Host.Stop();
        Host = new GameHost(Host.Options) { VariableStep = Host.VariableStep };
        GameStatics.Reset();
        StartGame(boot);
    }

    /// <summary>Switches to a screen at once.</summary>
    public T Show<T>(T state) where T : CGameState
    {
        Game.setState(state);
        return state;
    }

    /// <summary>After every frame that the session steps, however many steps of the game it ran.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(1.0 / FramesPerSecond);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until something holds, and gives the seconds that it took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public float RunUntil(Func<bool> condition, float timeout = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= timeout * FramesPerSecond)
                throw new TimeoutException($"Waited {timeout} s for {description}; the screen is {Game?.getState()?.GetType().Name}.");
            Step();
        }
        return frames / FramesPerSecond;
    }

    /// <summary>Steps until a screen of that class is current and uncovered.</summary>
    public T WaitFor<T>(float timeout = Patience) where T : CGameState
    {
        RunUntil(() => State is T && !Game.isTransitioning(), timeout, typeof(T).Name);
        return (T)State;
    }

    /// <summary>Throws when there are <see cref="Problems"/>, naming them.</summary>
    public void AssertNoProblems()
    {
        if (Problems is { Count: > 0 } problems) throw new InvalidOperationException(string.Join('\n', problems));
    }

    /// <summary>Writes a PNG through the real renderer.</summary>
    public void Shot(string file) => Pictures.Save(Renderer.Capture(Host), file);

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(ownFolder?.FullName)) ownFolder.Delete(recursive: true);
    }

    private static GameSession Begin(HostOptions? options, Action<GameSession> start)
    {
        var session = new GameSession(options);
        try
        {
            start(session);
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    private sealed class GameOnEmptyScreen : CTRQGame
    {
        protected override CGameState createFirstState() => new EmptyScreen();
    }

    private sealed class EmptyScreen : CGameState;
}
