using System.Runtime.InteropServices;
using StbImageSharp;

namespace Quorvale.Host;

/// <summary>
/// An RGBA picture, with x and y counted from the top left. One that comes from a file is decoded only when its pixels are
/// needed, so a run without a window never pays for them.
/// </summary>
public sealed class Texture
{
    private const int MaxSide = 8192;

    private readonly string? file;
    private Pixel[]? pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) : this(width, height, null) => pixels = new Pixel[width * height];

    private Texture(int width, int height, string? file)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, this.file) = (width, height, file);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Grows with every change of the pixels, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Decodes a PNG, JPEG or BMP; null when the bytes are not a picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return ReadSize(stream) is var (width, height) && DecodePixels(bytes) is { } decoded
            ? new Texture(width, height, null) { pixels = decoded }
            : null;
    }

    public Color GetPixel(int x, int y) => Editable()[y * Width + x];

    public void SetPixel(int x, int y, Color color)
    {
        Editable()[y * Width + x] = (Pixel)color;
        Version++;
    }

    /// <summary>A copy of all pixels, row by row from the top.</summary>
    public Color[] GetPixels() => Array.ConvertAll(pixels ?? ReadFile(), pixel => (Color)pixel);

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        var target = Editable();
        for (int i = 0; i < target.Length; i++) target[i] = (Pixel)colors[i];
        Version++;
    }

    public void SetPixels(ReadOnlySpan<Pixel> source)
    {
        source.CopyTo(Editable());
        Version++;
    }

    /// <summary>The pixels as stored. A picture from a file is decoded for the call and not kept.</summary>
    public ReadOnlySpan<Pixel> ReadPixels() => pixels ?? ReadFile();

    public Texture Clone() => new(Width, Height, null) { Name = Name, pixels = ReadPixels().ToArray() };

    public byte[] EncodePng()
    {
        using var stream = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(MemoryMarshal.AsBytes(ReadPixels()).ToArray(), Width, Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>Lets the renderer give back what it holds for the texture. Harmless when repeated.</summary>
    public void Destroy() => IsDestroyed = true;

    internal static Texture Open(string file)
    {
        using var stream = File.OpenRead(file);
        var (width, height) = ReadSize(stream) ?? throw new InvalidDataException("It is not a picture.");
        return new Texture(width, height, file) { Name = Path.GetFileNameWithoutExtension(file) };
    }

    private Pixel[] Editable() => pixels ??= ReadFile();

    private Pixel[] ReadFile()
    {
        if (File.Exists(file) && DecodePixels(File.ReadAllBytes(file)) is { } decoded && decoded.Length == Width * Height) return decoded;
        Log.Error($"Cannot load {file}: the picture is damaged.");
        return pixels = new Pixel[Width * Height];
    }

    private static (int Width, int Height)? ReadSize(Stream stream) =>
        ImageInfo.FromStream(stream) is { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info ? (info.Width, info.Height) : null;

    private static Pixel[]? DecodePixels(byte[] bytes)
    {
        try
        {
            return MemoryMarshal.Cast<byte, Pixel>(ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha).Data).ToArray();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
