namespace Quorvale.Host;

/// <summary>What a routine yields: how long to wait. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running routine.</summary>
public sealed class Routine
{
    internal Routine(IEnumerator<Wait> steps) => Steps = steps;

    public bool IsDone { get; private set; }
    internal IEnumerator<Wait> Steps { get; }
    internal long YieldedInFrame { get; set; }
    internal double ResumeTime { get; set; }

    public void Stop() => IsDone = true;
}

/// <summary>Runs iterators that resume on later frames, between the frame handler and the after-frame handler.</summary>
public sealed class Routines(Clock clock)
{
    private readonly List<Routine> running = [];

    /// <summary>Runs the routine at once up to its first wait.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        Advance(routine);
        running.Add(routine);
        return routine;
    }

    public Routine Start(IEnumerable<Wait> steps) => Start(steps.GetEnumerator());

    internal void Resume()
    {
        for (int i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone && routine.YieldedInFrame < clock.FrameCount && clock.Time >= routine.ResumeTime) Advance(routine);
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance(Routine routine)
    {
        bool waits = false;
        try
        {
            waits = routine.Steps.MoveNext();
        }
        finally
        {
            if (!waits) routine.Stop();
        }
        if (!waits) return;
        routine.YieldedInFrame = clock.FrameCount;
        routine.ResumeTime = clock.Time + routine.Steps.Current.Duration;
    }
}
