/*
 * Gives a test an X display without a screen and acts on its windows as a user would. The
 * constructor starts Xvfb and waits for its display number; Do and Close then reach that display
 * by Name until Dispose kills the server.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvale.Host.Tests;

/// <summary>A fact that needs an X server of its own.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>An Xvfb display, with a user's hands.</summary>
internal sealed unsafe class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, WordFormat = 32;

    private readonly Process server;

    public VirtualDisplay()
    {
        // Xvfb picks a free number and writes it to descriptor 1, its standard output, once it is
        // ready, so reading the line also waits for the start.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 800x600x24") { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Does what a window manager does for the close button.</summary>
    public void Close(string window)
    {
        nint display = XOpenDisplay(Name), id = nint.Parse(window);
        // The words follow the 64-bit layout of an Xlib client message: type, serial, sent flag,
        // display, window, message type, format, data.
        Span<nint> message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, id, WordFormat);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        // XSendEvent only queues the event; closing the display sends it.
        fixed (nint* words = message) XSendEvent(display, id, false, 0, words);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Disposing of a Process does not end it, so it is killed first.
        server.Kill();
        server.Dispose();
    }

    [DllImport(Xlib)] private static extern nint XOpenDisplay(string name);
    [DllImport(Xlib)] private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport(Xlib)] private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint* message);
    [DllImport(Xlib)] private static extern int XCloseDisplay(nint display);
}
