namespace Quorvale.Host;

/// <summary>A colour as a texture stores it: one byte a channel.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static explicit operator Pixel(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(Pixel p) => Color.FromBytes(p.R, p.G, p.B, p.A);

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
