namespace Quorvale.Host;

/// <summary>A camera pass through a <see cref="ShaderKind.ColorRamp"/> or <see cref="ShaderKind.ScreenOverlay"/> material.</summary>
public sealed class ImageEffect(Material? material = null)
{
    /// <summary>Null leaves the picture as it is.</summary>
    public Material? Material { get; set; } = material;

    public bool Enabled { get; set; } = true;
}
