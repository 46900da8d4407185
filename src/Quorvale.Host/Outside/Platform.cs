using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>The machine that the game runs on, and its services. On a desktop the services say that they are not available.</summary>
public sealed class Platform(HostOptions options)
{
    private readonly List<Uri> openedLinks = [];

    public PlatformKind Kind => options.Platform;

    /// <summary>The user's language as a culture name, such as "en" or "pt-BR".</summary>
    public string Language => options.Language;

    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string DeviceModel => $"{Kind} ({RuntimeInformation.OSArchitecture})";

    public IAchievementService Achievements { get; set; } = new UnavailableService();
    public ICloudStore Cloud { get; set; } = new UnavailableService();
    public IOnScreenKeyboard OnScreenKeyboard { get; set; } = new UnavailableService();

    /// <summary>Hands a link to the system and says whether it took it. Without one, links are only recorded.</summary>
    public Func<Uri, bool>? LinkOpener { get; set; }

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    /// <summary>Opens an absolute http, https or mailto link; anything else, an empty text too, is refused.</summary>
    public bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto")) return false;
        openedLinks.Add(uri);
        return LinkOpener?.Invoke(uri) ?? true;
    }
}
