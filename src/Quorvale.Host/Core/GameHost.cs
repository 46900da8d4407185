namespace Quorvale.Host;

/// <summary>
/// One run of a game: owns every service and steps them at 60 Hz, several steps in one drawn frame or none. Creating one
/// makes it current.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private bool disposed;

    public GameHost(HostOptions options)
    {
        App.Attach(this);
        Log.Reset();
        Options = options;
        Clock = new Clock(options.StartTimeUtc) { TargetFrameRate = options.Settings.TargetFrameRate, VariableStep = options.VariableStep };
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

    /// <summary>
    /// Whether the game steps once a drawn frame by the frame's real length (true), so that a run at another frame rate is
    /// another run, instead of at exactly 60 Hz whatever the display's rate (false).
    /// </summary>
    public bool VariableStep
    {
        get => Clock.VariableStep;
        set => Clock.VariableStep = value;
    }

    /// <summary>Counts out the fixed steps.</summary>
    public StepTimer StepTimer { get; } = new();

    /// <summary>Before each step reads the devices: the place to feed them step by step, as a script does.</summary>
    public event Action? StepStarting;

    /// <summary>After each step.</summary>
    public event Action? StepEnded;

    /// <summary>Runs one drawn frame that took the given real time, and gives the number of steps that it ran.</summary>
    public int Step(double seconds) =>
        VariableStep ? StepVariably(seconds) : StepTicks(StepTimer.ToTicks(seconds), seconds);

    /// <summary>Runs one drawn frame that took a number of <see cref="StepTimer"/> ticks, in as many fixed steps as are due.</summary>
    public int StepTicks(long ticks) => StepTicks(ticks, (double)ticks / StepTimer.TicksPerSecond);

    private int StepTicks(long ticks, double seconds)
    {
        Clock.BeginFrame(seconds);
        int steps = StepTimer.Add(ticks);
        for (int i = 0; i < steps; i++) RunStep(FrameRate.ReferenceStep);
        Scene.DrawFraction = StepTimer.Fraction;
        return steps;
    }

    private int StepVariably(double seconds)
    {
        Clock.BeginFrame(seconds);
        RunStep((float)seconds);
        Scene.DrawFraction = 1;
        return 1;
    }

    private void RunStep(float seconds)
    {
        Scene.BeginStep();
        StepStarting?.Invoke();
        Clock.Advance(seconds);
        Audio.Advance(seconds);
        FilmPlayer.Advance(seconds);
        Input.BeginFrame(Clock.UnscaledDeltaTime);
        Game?.Update();
        Routines.Resume();
        Game?.LateUpdate();
        StepEnded?.Invoke();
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
