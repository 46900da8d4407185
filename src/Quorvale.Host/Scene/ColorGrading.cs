namespace Quorvale.Host;

/// <summary>The optional steps of colour grading.</summary>
[Flags]
public enum GradingFeatures { None = 0, BrightSaturateContrast = 1, Glow = 2, SecondTable = 4, FixOverexposure = 8, Bleach = 16 }

/// <summary>
/// The look of the world, all but <see cref="Node.UngradedLayer"/>. A table is a strip of N tiles of N x N texels (256 x 16,
/// say): red runs right within a tile, green down, blue from tile to tile.
/// </summary>
public sealed class ColorGrading
{
    public bool Enabled { get; set; }
    public GradingFeatures Features { get; set; }
    public Texture? TableA { get; set; }
    public float AmountA { get; set; } = 1f;
    public Texture? TableB { get; set; }
    public float AmountB { get; set; }

    /// <summary>A multiplier; 1 changes nothing, as for saturation and contrast.</summary>
    public float Brightness { get; set; } = 1f;

    public float Saturation { get; set; } = 1f;
    public float Contrast { get; set; } = 1f;

    /// <summary>Components above this are eased towards 1 instead of clipping.</summary>
    public float OverexposureThreshold { get; set; } = 1f;

    /// <summary>How much is added to what is brighter than <see cref="GlowThreshold"/>.</summary>
    public float GlowAmount { get; set; }

    public float GlowThreshold { get; set; } = 1f;

    /// <summary>Kept only: glow brightens a texel without spreading, so that pixel art stays sharp.</summary>
    public float GlowRadius { get; set; }
}
