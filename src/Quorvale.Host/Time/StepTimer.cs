namespace Quorvale.Host;

/// <summary>
/// Shares real time out into steps of exactly 1/60 s. Time is counted in whole ticks, so nothing drifts: a display at 60
/// frames a second gets one step a frame, at 30 two, and at 300 one every fifth frame, for ever.
/// </summary>
public sealed class StepTimer
{
    /// <summary>A number that every usual display rate divides (24, 25, 30, 50, 60, 75, 90, 100, 120, 144, 165, 240, 300, 360, 1000).</summary>
    public const long TicksPerSecond = 3_603_600_000;

    public const long TicksPerStep = TicksPerSecond / (long)FrameRate.Reference;

    /// <summary>The most steps that one drawn frame runs. Time beyond them is let go, so that a long stall is not caught up.</summary>
    public const int MaxStepsPerFrame = 4;

    /// <summary>Ticks by which the game has stepped ahead of real time, from 0 to less than a step.</summary>
    public long Lead { get; private set; }

    /// <summary>
    /// Where real time stands between the step before last (0) and the last step (1). A step runs as soon as real time
    /// enters it, so a frame at 60 or 30 frames a second always stands on the last step.
    /// </summary>
    public float Fraction => (float)(1 - (double)Lead / TicksPerStep);

    /// <summary>The nearest whole number of ticks to a length of time.</summary>
    public static long ToTicks(double seconds) => (long)Math.Round(Math.Max(seconds, 0) * TicksPerSecond);

    /// <summary>Adds the time that a drawn frame took and gives the number of steps that are due.</summary>
    public int Add(long ticks)
    {
        Lead -= Math.Max(ticks, 0);
        if (Lead >= 0) return 0;
        long due = (-Lead + TicksPerStep - 1) / TicksPerStep;
        if (due > MaxStepsPerFrame)
        {
            Lead = (Lead % TicksPerStep + TicksPerStep) % TicksPerStep;
            return MaxStepsPerFrame;
        }
        Lead += due * TicksPerStep;
        return (int)due;
    }
}
