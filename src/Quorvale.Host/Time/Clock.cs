namespace Quorvale.Host;

/// <summary>Step time and the wall clock. Game code reads no other clock, so that a run can be repeated.</summary>
public sealed class Clock(DateTime? startTimeUtc)
{
    public const float MaxStep = 0.05f;
    private const float MinStep = 1e-6f;

    /// <summary>The step in scaled seconds: 1/60 s times the time scale, or with a variable step never 0 and never over <see cref="MaxStep"/>.</summary>
    public float DeltaTime { get; private set; } = FrameRate.ReferenceStep;

    public float UnscaledDeltaTime { get; private set; } = FrameRate.ReferenceStep;
    public float TimeScale { get; set; } = 1f;

    /// <summary>The physics step. The host has no physics and only keeps the value.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds that the steps have gone through since the start.</summary>
    public double RealTime { get; private set; }

    /// <summary>Steps since the start.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Drawn frames since the start.</summary>
    public long DrawnFrameCount { get; private set; }

    /// <summary>
    /// The mean real seconds of the frames drawn since the step before, which is what a frame counter shows: the frame before
    /// a step alone would be the longer one more often.
    /// </summary>
    public float FrameTime { get; private set; } = FrameRate.ReferenceStep;

    private double secondsSinceStep;
    private int framesSinceStep;

    /// <summary>Frames a second that the loop never draws more of. The game steps at 60 a second whatever it is.</summary>
    public int TargetFrameRate { get; set; }

    public bool VSync { get; set; }

    /// <summary>Steps once a drawn frame by its real length instead of at a fixed 60 Hz.</summary>
    public bool VariableStep { get; set; }

    /// <summary>The highest frame-rate limit that the settings offer.</summary>
    public const int HighestFrameRate = 300;

    /// <summary>
    /// The records of a second that a ring of the last seconds, kept a step at a time, makes room for. With fixed steps it
    /// leaves room to spare whatever the frame-rate limit, so that a replay plays alike at every limit.
    /// </summary>
    public int RecordsPerSecond => VariableStep ? TargetFrameRate : HighestFrameRate;

    public DateTime UtcNow => startTimeUtc?.AddSeconds(RealTime) ?? DateTime.UtcNow;
    public DateTime Now => startTimeUtc is null ? DateTime.Now : UtcNow;

    internal void BeginFrame(double seconds)
    {
        secondsSinceStep += seconds;
        framesSinceStep++;
        DrawnFrameCount++;
    }

    internal void Advance(float seconds)
    {
        if (framesSinceStep > 0) (FrameTime, secondsSinceStep, framesSinceStep) = ((float)(secondsSinceStep / framesSinceStep), 0, 0);
        UnscaledDeltaTime = Math.Clamp(seconds, MinStep, MaxStep);
        DeltaTime = Math.Clamp(seconds * TimeScale, MinStep, MaxStep);
        Time += DeltaTime;
        RealTime += seconds;
        FrameCount++;
    }
}
