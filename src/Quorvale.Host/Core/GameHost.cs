namespace Quorvale.Host;

/// <summary>One run of a game: owns every service and steps them a frame at a time. Creating one makes it current.</summary>
public sealed partial class GameHost : IDisposable
{
    private bool disposed;

    public GameHost(HostOptions options)
    {
        App.Attach(this);
        Log.Reset();
        Options = options;
        Clock = new Clock(options.StartTimeUtc) { TargetFrameRate = options.Settings.TargetFrameRate };
        Routines = new Routines(Clock);
        Random = new RandomSource(options.Seed);
        Storage = new Storage(options.DataFolder, options.DurableWrites);
        Resources = new Resources(options.ContentFolder ?? ContentFolder.Locate());
        Window = new Window(Scene, options.Width, options.Height);
        Input = new InputSystem(Scene);
        Platform = new Platform(options);
    }

    public HostOptions Options { get; }
    public HostSettings Settings => Options.Settings;
    public Clock Clock { get; }
    public Routines Routines { get; }
    public RandomSource Random { get; }
    public Storage Storage { get; }
    public Resources Resources { get; }
    public SceneTree Scene { get; } = new();
    public Window Window { get; }
    public InputSystem Input { get; }
    public AudioSystem Audio { get; } = new();
    public FilmPlayer FilmPlayer { get; } = new();
    public Platform Platform { get; }
    public IGame? Game { get; private set; }
    public bool QuitRequested { get; private set; }

    public void Start(IGame game)
    {
        Game = game;
        game.Start();
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Audio.Advance(seconds);
        FilmPlayer.Advance(seconds);
        Input.BeginFrame(Clock.UnscaledDeltaTime);
        Game?.Update();
        Routines.Resume();
        Game?.LateUpdate();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Lets the game save, once.</summary>
    public void Stop()
    {
        var game = Game;
        Game = null;
        game?.OnQuit();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Storage.Dispose();
        App.Detach(this);
    }
}
