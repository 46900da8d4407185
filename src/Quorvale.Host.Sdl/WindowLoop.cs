using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvale.Host.Sdl;

/// <summary>Joins a host to a window, the sound device and the gamepads, and runs it in real time.</summary>
public sealed unsafe class WindowLoop : IDisposable
{
    private const string IconPath = "Sprites/window_icon";
    private const int MinimizedFrameRate = 30;

    // One frame that fails is logged and played past, so that a match is not lost to it; this many in a row end the run.
    private const int MaxFailedFrames = 60;

    private readonly SdlWindow window;
    private readonly GameHost host;
    private readonly WindowEvents events;
    private readonly SdlGamepads gamepads;
    private readonly SdlAudio audio = new();
    private bool? vSync;
    private int failedFrames;

    /// <summary>Make it before starting the game, which then finds the real window and displays.</summary>
    public WindowLoop(SdlWindow window, GameHost host)
    {
        (this.window, this.host) = (window, host);
        events = new WindowEvents(window, host);
        gamepads = new SdlGamepads(host.Input);
        host.Window.Device = window;
        if (host.Resources.Exists(IconPath) && host.Resources.LoadTexture(IconPath) is { } icon) window.SetIcon(icon);
        host.Platform.LinkOpener = link => SDL_OpenURL(link.AbsoluteUri);
        events.Synchronize();
    }

    /// <summary>Runs until the window is closed or the game quits, and then lets the game save.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        try
        {
            // Real time is counted from the start in whole step ticks, so that the steps never drift from it.
            long start = Stopwatch.GetTimestamp(), previous = start, previousTicks = 0;
            while (!host.QuitRequested)
            {
                SleepUntilDue(previous);
                long now = Stopwatch.GetTimestamp();
                long ticks = (long)((Int128)(now - start) * StepTimer.TicksPerSecond / Stopwatch.Frequency);
                RunFrame(ticks - previousTicks, Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
                (previous, previousTicks) = (now, ticks);
            }
        }
        finally
        {
            host.Stop();
        }
    }

    public void Dispose()
    {
        host.Window.Device = null;
        audio.Dispose();
        gamepads.Dispose();
    }

    // A second signal is left to end the process, in case the loop is stuck.
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !host.QuitRequested;
        host.RequestQuit();
    }

    private void SleepUntilDue(long previousFrame)
    {
        int rate = window.IsMinimized ? MinimizedFrameRate : host.Clock.TargetFrameRate;
        if (rate <= 0) return;
        double remaining = 1e9 / rate - Stopwatch.GetElapsedTime(previousFrame).TotalNanoseconds;
        if (remaining > 0) SDL_DelayNS((ulong)remaining);
    }

    private void RunFrame(long ticks, double seconds)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            events.Handle(happening);
            gamepads.Handle(happening);
        }
        events.Synchronize();
        audio.IsSuspended = !host.Window.IsFocused && !host.Window.RunsInBackground;
        if (!audio.IsSuspended) Step(ticks, seconds);
        audio.Follow(host);
        if (window.IsMinimized) return;

        if (vSync != host.Clock.VSync) SDL_GL_SetSwapInterval(host.Clock.VSync ? 1 : 0);
        vSync = host.Clock.VSync;
        window.Renderer.DrawToWindow(host);
        SDL_GL_SwapWindow(window.Handle);
    }

    private void Step(long ticks, double seconds)
    {
        try
        {
            if (host.VariableStep) host.Step(seconds);
            else host.StepTicks(ticks);
            failedFrames = 0;
        }
        catch (Exception error) when (++failedFrames < MaxFailedFrames)
        {
            Log.Error(error);
        }
    }
}
