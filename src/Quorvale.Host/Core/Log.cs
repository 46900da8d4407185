namespace Quorvale.Host;

public enum LogLevel { Info, Warning, Error }

/// <summary>The run's log. It writes nowhere by itself: whoever wants the messages subscribes.</summary>
public static class Log
{
    private const int KeptErrors = 100;

    private static readonly List<string> errors = [];

    /// <summary>Text, stack trace (of exceptions, otherwise empty) and level of each message while logging is on.</summary>
    public static event Action<string, string, LogLevel>? MessageLogged;

    /// <summary>Every error, also while logging is off, so that a failure is never invisible.</summary>
    public static event Action<string>? ErrorLogged;

    /// <summary>
    /// Every notice, also while logging is off: what the game did with the player's data that it could not read (the value that
    /// stands in, the file that was kept aside), which must reach the log of a released game as errors do.
    /// </summary>
    public static event Action<string>? NoticeLogged;

    public static bool Enabled { get; set; } = true;

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    /// <summary>The first errors of the run, for tests and tours to fail on.</summary>
    public static IReadOnlyList<string> Errors => errors;

    public static void Info(string text) => Write(text, "", LogLevel.Info);

    public static void Warning(string text) => Write(text, "", LogLevel.Warning);

    /// <summary>A warning about the player's data; while logging is on it is an ordinary warning.</summary>
    public static void Notice(string text)
    {
        NoticeLogged?.Invoke(text);
        Write(text, "", LogLevel.Warning);
    }

    public static void Error(string text) => Write(text, "", LogLevel.Error);

    public static void Error(Exception error) =>
        Write($"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "", LogLevel.Error);

    public static void ClearErrors() => errors.Clear();

    internal static void Reset()
    {
        MessageLogged = null;
        ErrorLogged = null;
        NoticeLogged = null;
        Enabled = true;
        errors.Clear();
    }

    private static void Write(string text, string stackTrace, LogLevel level)
    {
        if (level == LogLevel.Error)
        {
            if (errors.Count < KeptErrors) errors.Add(text);
            ErrorLogged?.Invoke(stackTrace.Length == 0 ? text : $"{text}\n{stackTrace}");
        }
        if (Enabled) MessageLogged?.Invoke(text, stackTrace, level);
    }
}
