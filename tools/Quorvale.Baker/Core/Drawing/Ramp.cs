namespace Quorvale.Baker.Core;

/// <summary>The five tones of one material, from 0 (darkest) to 4.</summary>
public sealed record Ramp(Rgba Darkest, Rgba Dark, Rgba Mid, Rgba Light, Rgba Lightest)
{
    public Rgba this[int tone] => tone switch { <= 0 => Darkest, 1 => Dark, 2 => Mid, 3 => Light, _ => Lightest };

    /// <summary>A ramp around any colour, with cool shadows and warm lights like those of the palette.</summary>
    public static Ramp Around(Rgba mid) =>
        new(mid.Mix(0x1a1238, 0.62f), mid.Mix(0x1a1238, 0.3f), mid, mid.Mix(0xfff6d8, 0.35f), mid.Mix(0xfff6d8, 0.7f));

    /// <summary>The same material some tones lighter, or darker when negative.</summary>
    public Ramp Shifted(int tones) => new(this[tones], this[tones + 1], this[tones + 2], this[tones + 3], this[tones + 4]);

    /// <summary>A fractional tone at a pixel: flat bands, dithered where they meet.</summary>
    public Rgba At(float tone, int x, int y, float seam = Dither.Seam) => this[Dither.Band(tone, x, y, seam)];
}
