namespace Quorvale.Host;

/// <summary>The one way from game code to the host that it runs on.</summary>
public static partial class App
{
    private static GameHost? current;

    /// <summary>The running host. Code that asks before one was started gets a windowless one with throw-away storage.</summary>
    public static GameHost Host => current ?? new GameHost(new HostOptions());

    public static Clock Clock => Host.Clock;
    public static Routines Routines => Host.Routines;
    public static RandomSource Random => Host.Random;
    public static Storage Storage => Host.Storage;
    public static HostSettings Settings => Host.Settings;
    public static Resources Resources => Host.Resources;
    public static SceneTree Scene => Host.Scene;
    public static Camera Camera => Host.Scene.Camera;
    public static Window Window => Host.Window;
    public static InputSystem Input => Host.Input;
    public static AudioSystem Audio => Host.Audio;
    public static FilmPlayer FilmPlayer => Host.FilmPlayer;
    public static Platform Platform => Host.Platform;

    /// <summary>Asks for the run to end after the current frame.</summary>
    public static void Quit() => Host.RequestQuit();

    /// <summary>Makes a host the current one and ends the one before it.</summary>
    internal static void Attach(GameHost host)
    {
        current?.Dispose();
        current = host;
    }

    internal static void Detach(GameHost host)
    {
        if (current == host) current = null;
    }
}
