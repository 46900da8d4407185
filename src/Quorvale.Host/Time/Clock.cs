namespace Quorvale.Host;

/// <summary>Frame time and the wall clock. Game code reads no other clock, so that a run can be repeated.</summary>
public sealed class Clock(DateTime? startTimeUtc)
{
    public const float MaxStep = 0.05f;
    private const float MinStep = 1e-6f;

    /// <summary>The frame's step in scaled seconds: never 0 and never over <see cref="MaxStep"/>.</summary>
    public float DeltaTime { get; private set; } = FrameRate.ReferenceStep;

    public float UnscaledDeltaTime { get; private set; } = FrameRate.ReferenceStep;
    public float TimeScale { get; set; } = 1f;

    /// <summary>The physics step. The host has no physics and only keeps the value.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Frames a second that the loop never exceeds.</summary>
    public int TargetFrameRate { get; set; }

    public bool VSync { get; set; }

    public DateTime UtcNow => startTimeUtc?.AddSeconds(RealTime) ?? DateTime.UtcNow;
    public DateTime Now => startTimeUtc is null ? DateTime.Now : UtcNow;

    internal void Advance(float seconds)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, MinStep, MaxStep);
        DeltaTime = Math.Clamp(seconds * TimeScale, MinStep, MaxStep);
        Time += DeltaTime;
        RealTime += seconds;
        FrameCount++;
    }
}
