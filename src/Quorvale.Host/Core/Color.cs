/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and hue, saturation
 * and value. The operators work on each component, alpha included, and do not clamp, so a result
 * may leave the range 0 to 1. Lerp depends on that, because the difference between two colours can
 * be negative.
 */
using System.Globalization;

namespace Quorvale.Host;

/// <summary>A colour with straight alpha. Components run from 0 to 1 but are clamped only when drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The hex style refuses signs and spaces, and eight digits just fill a uint.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value)) return false;
        // With eight digits the low byte is alpha, so it is shifted out before the rest is read as
        // RRGGBB: FF000080 gives red with alpha 128 / 255.
        color = text.Length == 6 ? FromRgb((int)value) : FromRgb((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Taking off the floor wraps the hue, so -0.25 equals 0.75. For hue 0 at full
            // saturation and value, k is 5, 3 and 1 for red, green and blue, which gives 1, 0 and
            // 0.
            float k = (offset + (hue - MathF.Floor(hue)) * 6) % 6;
            return value * (1 - saturation * Math.Clamp(MathF.Min(k, 4 - k), 0, 1));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero range.
        if (range == 0) return (0, 0, max);
        // The 6 added for red keeps the sector positive when blue exceeds green, and the remainder
        // below takes it off again. Magenta gives -1 + 6 = 5, a hue of 5/6.
        float sector = max == R ? (G - B) / range + 6 : max == G ? (B - R) / range + 2 : (R - G) / range + 4;
        return (sector % 6 / 6, range / max, max);
    }

    /// <summary>RRGGBB, without a '#'.</summary>
    public readonly string ToHex()
    {
        // The conversion clamps and rounds each channel, so 0.5 becomes 128 and is written as 80.
        // Alpha is dropped.
        var pixel = (Pixel)this;
        return $"{pixel.R:X2}{pixel.G:X2}{pixel.B:X2}";
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
    public static Color operator /(Color a, float k) => new(a.R / k, a.G / k, a.B / k, a.A / k);
}
