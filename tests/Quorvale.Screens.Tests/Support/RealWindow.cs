using System.Numerics;
using Quorvale.Host.Sdl;
using Quorvale.Host.Tests;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Screens.Tests;

/// <summary>
/// The game as a player starts it, in a real window on an X server of its own, played with real key presses, clicks and a
/// virtual pad. A road is a routine that runs inside the window's loop; its steps wait on what the game shows.
/// </summary>
internal sealed unsafe class RealWindow : IDisposable
{
    private const string Title = "Quorvale Soccer";

    // A user looks before pressing again.
    private const float PressInterval = 1.2f;

    private readonly VirtualDisplay display = new();
    private readonly List<string> screens = [];
    private string window = "";
    private SDL_Joystick* pad;
    private SDL_JoystickID padId;
    private string? failure;
    private SdlWindow? sdlWindow;

    public RealWindow()
    {
        // A hidden window that an earlier test drew in holds the video subsystem on the offscreen driver.
        GameSession.CloseRenderer();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Session = new GameSession();
    }

    public GameSession Session { get; }

    public CGameState State => Session.State;

    /// <summary>The classes of the screens that were shown, in order, each once for each time it came.</summary>
    public IReadOnlyList<string> Screens => screens;

    public CScreenStageBase Menu => (CScreenStageBase)State;

    public string? SelectedCard => Menu.getSlider().getSelectedButton()?.getButtonID();

    /// <summary>Starts the game from nothing and plays the road to its end, or to the first step that does not happen.</summary>
    public void Play(Func<IEnumerable<Wait>> road)
    {
        using (sdlWindow = SdlWindow.Open(Title))
        using (var loop = new WindowLoop(sdlWindow, Session.Host))
        {
            Session.Host.Start(new CTRQGame());
            App.Routines.Start(Follow(road()));
            loop.Run();
            if (pad != null) SDL_DetachVirtualJoystick(padId);
        }
        Assert.True(failure is null, $"{failure}\nThe screens were: {string.Join(", ", screens)}");
        Session.AssertNoProblems();
    }

    /// <summary>Waits, frame by frame, until something holds.</summary>
    public IEnumerable<Wait> Until(Func<bool> done, float seconds, string what)
    {
        for (double deadline = App.Clock.RealTime + seconds; !done();)
        {
            if (App.Clock.RealTime > deadline)
            {
                Fail($"After {seconds} s on {State.GetType().Name}, still waiting for {what}.");
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> Pause(float seconds)
    {
        double end = App.Clock.RealTime + seconds;
        return Until(() => App.Clock.RealTime >= end, seconds + 1, "the time to pass");
    }

    /// <summary>Does something again and again, as a user who sees nothing happen would, until it has worked.</summary>
    public IEnumerable<Wait> Repeat(Action act, Func<bool> done, string what, float seconds = 30, float interval = PressInterval)
    {
        for (double deadline = App.Clock.RealTime + seconds; !done();)
        {
            if (App.Clock.RealTime > deadline)
            {
                Fail($"After {seconds} s of trying on {State.GetType().Name}, still no {what}.");
                yield break;
            }
            act();
            double next = App.Clock.RealTime + interval;
            while (App.Clock.RealTime < next && !done()) yield return Wait.NextFrame;
        }
    }

    /// <summary>Presses and releases a key, by its X name: Return, Left, Escape, b ...</summary>
    public void Press(string key) => display.Do($"key {key}");

    /// <summary>Clicks a point of the window, in pixels from its top left.</summary>
    public void Click(Vector2 point) => display.Do($"mousemove --window {window} {point.X:0} {point.Y:0} sleep 0.1 click 1");

    /// <summary>Clicks the middle of what says this; does nothing while nothing does.</summary>
    public void Click(string text)
    {
        if (Session.Find(text) is { } point) Click(point);
    }

    public void ClickMiddle() => Click(App.Window.Size / 2);

    /// <summary>Plugs in a virtual gamepad, which reaches the game as a real one does.</summary>
    public void ConnectPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        padId = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(padId);
    }

    /// <summary>Presses a button of the virtual pad; it is let go a few frames later.</summary>
    public void Press(SDL_GamepadButton button)
    {
        SetPadButton(button, true);
        App.Routines.Start(LetGo(button));
    }

    public void Dispose()
    {
        Session.Dispose();
        display.Dispose();
    }

    /// <summary>Says where a road stands, for the message of a step that fails.</summary>
    public Func<string>? Describe { get; set; }

    // With a picture of the window as it was.
    private void Fail(string message)
    {
        failure = message;
        string picture = Path.Combine(Path.GetTempPath(), $"quorvale-road-{Environment.ProcessId}.png");
        Pictures.Save(sdlWindow!.Renderer.Capture(Session.Host), picture);
        failure = $"{message} {Describe?.Invoke()} The window is in {picture}.";
    }

    // A step that throws ends the road as one that fails does, so that the window still closes.
    private bool Advance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            failure ??= $"The road broke off: {error}";
            return false;
        }
    }

    private IEnumerable<Wait> LetGo(SDL_GamepadButton button)
    {
        for (int frame = 0; frame < 4; frame++) yield return Wait.NextFrame;
        SetPadButton(button, false);
    }

    private void SetPadButton(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(pad, (int)button, down);

    // Notes every screen that comes, and stops at the first step that fails.
    private IEnumerable<Wait> Follow(IEnumerable<Wait> road)
    {
        foreach (var wait in Until(() => (window = display.Do($"search --onlyvisible --name \"{Title}\"")).Length > 0, 30, "the window"))
            yield return wait;
        display.Do($"windowfocus {window}");

        using var steps = road.GetEnumerator();
        while (failure is null && Advance(steps))
        {
            string screen = State.GetType().Name;
            if (screens.Count == 0 || screens[^1] != screen) screens.Add(screen);
            yield return steps.Current;
        }
        App.Quit();
    }
}
