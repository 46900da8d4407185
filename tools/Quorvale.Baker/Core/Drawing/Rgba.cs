namespace Quorvale.Baker.Core;

/// <summary>The colour of a pixel, not premultiplied. A number such as <c>0xeeb02e</c> converts to an opaque one.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Clear = default, Black = 0x000000, White = 0xffffff;

    public bool IsClear => A == 0;

    public float Luminance => (0.299f * R + 0.587f * G + 0.114f * B) / 255f;

    public string Hex => $"{R:x2}{G:x2}{B:x2}";

    public static implicit operator Rgba(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba Grey(float level) => new(ToByte(level * 255), ToByte(level * 255), ToByte(level * 255));

    public Rgba WithAlpha(float alpha) => this with { A = ToByte(alpha * 255) };

    public Rgba Times(float factor) => new(ToByte(R * factor), ToByte(G * factor), ToByte(B * factor), A);

    public Rgba Times(Rgba tint) => new((byte)(R * tint.R / 255), (byte)(G * tint.G / 255), (byte)(B * tint.B / 255), A);

    /// <summary>Moves the colour towards another by a share from 0 to 1, keeping its own alpha.</summary>
    public Rgba Mix(Rgba other, float share) =>
        new(ToByte(R + (other.R - R) * share), ToByte(G + (other.G - G) * share), ToByte(B + (other.B - B) * share), A);

    public Rgba Over(Rgba under)
    {
        if (A == 0) return under;
        if (A == 255 || under.A == 0) return this;
        var alpha = A + under.A * (255 - A) / 255f;
        return under.Mix(this, A / alpha) with { A = ToByte(alpha) };
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
