namespace Quorvale.Host;

/// <summary>All that a run takes from its surroundings. The defaults give a repeatable run that leaves nothing behind.</summary>
public sealed record HostOptions
{
    /// <summary>The folder of baked content; null looks for it from the executable.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Where progress is kept; null uses a temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a write waits for the disk, so that it outlives a power cut.</summary>
    public bool DurableWrites { get; init; } = true;

    public HostSettings Settings { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>Steps the game once a drawn frame by its real length instead of at a fixed 60 Hz.</summary>
    public bool VariableStep { get; init; }

    /// <summary>The wall clock at the first frame, from where it follows frame time; null uses the real one.</summary>
    public DateTime? StartTimeUtc { get; init; } = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;

    /// <summary>The user's language as a culture name, such as "en" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;
}

/// <summary>The family of devices that the game runs on. Linux, Windows and macOS are all desktops.</summary>
public enum PlatformKind { Desktop, Mobile, Tv, Console }
