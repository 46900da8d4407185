/*
 * Runs the host on a virtual X display and checks it from outside. Two tests open an SDL window
 * inside the test process, while the others start the desktop program through Launch and judge its
 * exit code, its error output or its save. In the input test, Visit runs as a routine inside the
 * window loop: it sends real keys and clicks, waits for the app to notice each, and then quits so
 * that the loop ends.
 */
using System.Diagnostics;
using System.Xml.Linq;
using static SDL.SDL3;

namespace Quorvale.Host.Tests;

public sealed class WindowTests : HostTest
{
    [LinuxFact]
    public void Real_keys_text_clicks_and_resizes_reach_the_host()
    {
        using var display = new VirtualDisplay();
        // This and the hints must come before the window opens, since SDL picks its display and
        // driver when it starts video. Override priority keeps environment settings from winning.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = SdlWindow.Open("Probe");
        using var loop = new WindowLoop(window, Host);
        Assert.Equal(new Vector2(800, 450), App.Window.Size);

        var field = OnScreen(new InputField(), 0, 0, 100, 50);
        App.Routines.Start(Visit(display, display.Do("search --name Probe"), field));
        loop.Run();
        // BackSpace took the last letter of "Goals". The click was 390 pixels from the top of a
        // window 400 high, and the app counts from the bottom, hence 10.
        Assert.Equal(("Goal", new Vector2(20, 10), new Vector2(700, 400)), (field.Text, App.Input.Mouse.Position, App.Window.Size));
    }

    [LinuxFact]
    public void The_window_knows_its_display_and_takes_the_size_asked_as_far_as_it_fits()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = SdlWindow.Open("Probe");
        App.Window.Device = window;
        Assert.Equal([new Resolution(800, 600)], App.Window.Displays);
        Assert.Contains(new Resolution(800, 600), App.Window.Resolutions);

        // 1280 by 720 does not fit the display of 800 by 600, so it is scaled by 0.625 to 800 by
        // 450 and keeps its shape.
        App.Window.SetResolution(1280, 720, WindowMode.Windowed);
        Assert.Equal((WindowMode.Windowed, new Vector2(800, 450)), (App.Window.Mode, App.Window.Size));
        App.Window.SetResolution(640, 360, WindowMode.Windowed);
        Assert.Equal(new Vector2(640, 360), App.Window.Size);
    }

    [LinuxFact]
    public void Closing_the_games_window_exits_with_zero()
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display.Name);
        try
        {
            string window = "";
            // An early exit ends the wait too, so that a failed start is reported with its error
            // output.
            Eventually(() => game.HasExited || (window = display.Do("search --onlyvisible --name Quorvale")).Length > 0);
            if (!game.HasExited) display.Close(window);
            Eventually(() => game.HasExited);
            Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
            Assert.NotEmpty(Folder.GetFiles("localSave.xml", SearchOption.AllDirectories));
        }
        finally
        {
            game.Kill();
        }
    }

    [LinuxFact]
    public void A_game_killed_while_it_saves_leaves_the_old_save_or_the_new_one()
    {
        // Every start writes the save; the ballast makes each write long enough to be caught under way.
        var save = new FileInfo(Path.Combine(Folder.FullName, "Quorvale Soccer", "localSave.xml"));
        string ballast = new('x', 8 << 20);
        save.Directory!.Create();
        File.WriteAllText(save.FullName, $"<localData><data key=\"ballast\" type=\"0\" value=\"{ballast}\" /></localData>");

        using var display = new VirtualDisplay();
        for (int round = 0; round < 6; round++)
        {
            // A draft that a kill left behind is no sign of the next save.
            File.Delete(save.FullName + ".tmp");
            // FileInfo caches what it read, so without this the values of an earlier round would
            // be compared.
            save.Refresh();
            (long length, DateTime written) = (save.Length, save.LastWriteTimeUtc);
            using (var game = Launch(display.Name))
            {
                var patience = Stopwatch.StartNew();
                while (patience.Elapsed.TotalSeconds < 20 && !game.HasExited && !IsBeingWritten(save, length, written)) Thread.SpinWait(100);
                game.Kill();
                // Kill does not wait for the process to end, and the save must not be read while
                // it may still be written.
                game.WaitForExit();
                Assert.True(patience.Elapsed.TotalSeconds < 20, "The game did not save.");
            }

            // A save cut short fails to parse, and Single fails when the ballast is missing or
            // doubled.
            var kept = XDocument.Parse(File.ReadAllText(save.FullName)).Root!.Elements().Single(entry => (string?)entry.Attribute("key") == "ballast");
            Assert.True((string?)kept.Attribute("value") == ballast, $"round {round}");
        }

        static bool IsBeingWritten(FileInfo aSave, long aLength, DateTime aWritten)
        {
            aSave.Refresh();
            return File.Exists(aSave.FullName + ".tmp") || !aSave.Exists || aSave.Length != aLength || aSave.LastWriteTimeUtc != aWritten;
        }
    }

    [LinuxFact]
    public void No_display_is_one_clear_line()
    {
        using var game = Launch("");
        // Read before waiting, because a child that fills the pipe would block and not exit.
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal((1, "Quorvale Soccer cannot start. There is no display to open a window on.\n"), (game.ExitCode, complaint));
    }

    /// <summary>
    /// Each step pairs an act with the sign that the app has seen it. A step without its sign after
    /// 10 seconds is passed over, so the loop still ends and the caller's assertion fails.
    /// </summary>
    private static IEnumerable<Wait> Visit(VirtualDisplay display, string window, InputField field)
    {
        (Action Act, Func<bool> Done)[] steps =
        [
            (() => display.Do($"windowsize {window} 700 400 windowfocus {window}"), () => App.Window.Width == 700),
            (() => display.Do($"mousemove --window {window} 20 390 sleep 0.2 click 1"), () => field.IsFocused),
            (() => display.Do("type Goals"), () => field.Text == "Goals"),
            (() => display.Do("key BackSpace Return"), () => App.Input.Keyboard[Key.Enter].WentDown),
        ];
        foreach (var (act, done) in steps)
        {
            yield return Wait.Seconds(0.1f);
            act();
            for (double deadline = App.Clock.RealTime + 10; !done() && App.Clock.RealTime < deadline;) yield return Wait.NextFrame;
        }
        App.Quit();
    }

    /// <summary>
    /// Finds the desktop build beside this one under the same last folder name: from
    /// bin/Tests/debug it is bin/Quorvale.Desktop/debug. The data home is the test's own folder,
    /// where the saves are looked for.
    /// </summary>
    private Process Launch(string display)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        string program = Path.Combine(here.Parent!.Parent!.FullName, "Quorvale.Desktop", here.Name, "Quorvale.Desktop.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["XDG_DATA_HOME"] = Folder.FullName },
        })!;
    }
}
