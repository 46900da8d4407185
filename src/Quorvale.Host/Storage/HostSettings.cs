using System.Text.Json;

namespace Quorvale.Host;

/// <summary>The settings file beside the executable. Addresses are empty by default, and empty means no request.</summary>
public sealed record HostSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public int BuildNumber { get; init; } = 1;
    public int TargetFrameRate { get; init; } = 300;

    /// <summary>Scheme and host of the server that announces events, without a trailing slash.</summary>
    public string EventServer { get; init; } = "";

    /// <summary>Contact links and addresses by name.</summary>
    public Dictionary<string, string> Links { get; init; } = [];

    public MailAccount Mail { get; init; } = new();

    /// <summary>The link of that name, or an empty text.</summary>
    public string Link(string name) => Links.GetValueOrDefault(name) ?? "";

    /// <summary>A missing file gives the defaults.</summary>
    /// <exception cref="InvalidDataException">The file cannot be understood.</exception>
    public static HostSettings Load(string path)
    {
        if (!File.Exists(path)) return new HostSettings();
        try
        {
            var settings = JsonSerializer.Deserialize<HostSettings>(File.ReadAllText(path), Format) ?? new HostSettings();
            return settings.TargetFrameRate > 0 ? settings : throw new JsonException("targetFrameRate must be above 0.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not valid: {error.Message}", error);
        }
    }
}

/// <summary>Where debug builds mail their log. The password is never in the file.</summary>
public sealed record MailAccount
{
    public const string PasswordVariable = "QUORVALE_MAIL_PASSWORD";

    public string Server { get; init; } = "";
    public int Port { get; init; } = 587;
    public string Sender { get; init; } = "";
    public string[] Recipients { get; init; } = [];

    public bool IsConfigured => Server.Length > 0 && Sender.Length > 0 && Recipients.Length > 0;
}
