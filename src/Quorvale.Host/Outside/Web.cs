/*
 * Checks the address, then downloads on a thread-pool task and decodes the bytes there, so the
 * game only polls the Request. The decoder passed in makes text or a texture; a null from it, like
 * a failed download, ends as error text.
 */
using System.Text;

namespace Quorvale.Host;

/// <summary>Downloads over HTTP, with a time-out and a size limit. An address that is not absolute http or https makes no request.</summary>
public static class Web
{
    /// <summary>
    /// 4 x 1,048,576 = 4,194,304 bytes; a longer body makes HttpClient throw HttpRequestException,
    /// which Download catches.
    /// </summary>
    public const int MaxBytes = 4 << 20;
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// GetString keeps a leading byte order mark as a character, so it is trimmed off.
    /// </summary>
    public static Request<string> GetText(string address, string? userAgent = null) =>
        Get(address, userAgent, bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));

    public static Request<Texture> GetTexture(string address, string? userAgent = null) => Get(address, userAgent, Texture.Decode);

    private static Request<T> Get<T>(string address, string? userAgent, Func<byte[], T?> decode) where T : class
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Request<T>.Failed($"'{address}' is not a web address.");
        return new Request<T>(Task.Run(() => Download(uri, userAgent, decode)));
    }

    private static async Task<(T?, string?)> Download<T>(Uri uri, string? userAgent, Func<byte[], T?> decode) where T : class
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        // Skips the header's format check, which would throw on some free-form agent strings.
        if (userAgent is not null) client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", userAgent);
        try
        {
            return decode(await client.GetByteArrayAsync(uri)) is { } result ? (result, null) : (null, $"{uri} cannot be read.");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            return (null, error.Message);
        }
    }
}
