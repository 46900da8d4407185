namespace Quorvale.Host;

/// <summary>The ways of drawing that a renderer provides, each with the material properties that it reads.</summary>
public enum ShaderKind
{
    /// <summary>Texture times tint.</summary>
    Default,

    /// <summary>The red byte picks a colour from the 256 x 1 texture "_SwapTex"; unset texels pass through.</summary>
    PaletteSwap,

    /// <summary>"_GrayScaleEnabled", "_GrayScaleIntensity", "_ColorOverlayEnabled", "_ColorOverlayIntensity", "_ColorOverlayColor".</summary>
    Effects,

    /// <summary>Grey by "_LuminicenceAmt", darkened by "_Darken".</summary>
    BlackAndWhite,

    /// <summary>Sheared by "_HorizontalSkew" and "_VerticalSkew".</summary>
    Skew,

    /// <summary>A bright diagonal band at "_ShineLocation", from 0 to 1 across the picture.</summary>
    Shine,

    /// <summary>The same band, with its position in the red and green of the tint, which does not colour the picture.</summary>
    CardShine,

    /// <summary>A faint beam of light through the middle of the picture, turned by "_Rotation" radians.</summary>
    Beam,

    /// <summary>Bends what lies behind the picture.</summary>
    Shockwave,

    /// <summary>Scan lines laid over what lies behind.</summary>
    Crt,

    /// <summary>Adds light, scaled by "_AdditiveColorMultiplier".</summary>
    Additive,

    /// <summary>A camera pass: brightness looks up "_ColorRamp", mixed in by "_EffectIntensity".</summary>
    ColorRamp,

    /// <summary>A camera pass: "_OverlayTex" and "_Overlay2Tex" with their colours, and "_LuminanceStrength".</summary>
    ScreenOverlay,
}

/// <summary>A shader by the name that the game knows it under.</summary>
public sealed record Shader(string Name, ShaderKind Kind)
{
    private static readonly Shader[] All =
    [
        new("Sprites/Default", ShaderKind.Default),
        new("UI/Default", ShaderKind.Default),
        new("Varnok/GI_Sprite_ColorSwapper", ShaderKind.PaletteSwap),
        new("Varnok/GI_Image_ColorSwapper", ShaderKind.PaletteSwap),
        new("SpriteShaderCombo/Effects", ShaderKind.Effects),
        new("Shaders/Skew", ShaderKind.Skew),
        new("Hidden/CStormImageEffect", ShaderKind.ColorRamp),
        new("Hidden/ScreenOverlay", ShaderKind.ScreenOverlay),
    ];

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
