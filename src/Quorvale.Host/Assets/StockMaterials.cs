/*
 * Builds materials from a fixed table that pairs a resource path with a shader kind and starting
 * floats. Resources.LoadMaterial hands Create to its cache, so each path is built once and later
 * loads share that instance; an unlisted path gives null, which is cached too and reported as
 * missing on every request.
 */
namespace Quorvale.Host;

/// <summary>The materials that can be loaded by resource path. They are shaders with starting values, so they have no files.</summary>
internal static class StockMaterials
{
    /// <summary>
    /// The first row whose path matches, in any case, wins, so a second row with the same path
    /// would never be reached.
    /// </summary>
    private static readonly (string Path, ShaderKind Kind, (string Name, float Value)[] Floats)[] All =
    [
        ("Sprites/Default", ShaderKind.Default, []),
        ("UI/Default", ShaderKind.Default, []),
        ("Materials/OverlayRotationUI", ShaderKind.Beam, []),
        ("Materials/ImageEffect", ShaderKind.ScreenOverlay, []),
        ("Shaders/Image_DefaultColorFlashBnW", ShaderKind.BlackAndWhite, [("_LuminicenceAmt", 1)]),
        ("Shaders/Image_DefaultColorFlashBnWDarker", ShaderKind.BlackAndWhite, [("_LuminicenceAmt", 1), ("_Darken", 0.45f)]),
        ("Shaders/Retro Black and White Lighten", ShaderKind.Crt, []),
        ("Shaders/shine/Shine", ShaderKind.Shine, [("_ShineLocation", 2)]),
        ("Shaders/shine/Shine_UI", ShaderKind.Shine, [("_ShineLocation", 2)]),
        ("Shaders/shine/Shine_UI_Buttons", ShaderKind.CardShine, []),
        ("Shaders/rain/RainStormOverlay", ShaderKind.Additive, [("_AdditiveColorMultiplier", 1)]),
        ("Shaders/rain/RainStormOverlay2", ShaderKind.Additive, [("_AdditiveColorMultiplier", 1)]),
        ("Shaders/rain/RainStormOverlayCanvas", ShaderKind.Additive, [("_AdditiveColorMultiplier", 1)]),
        ("Sprites/effects/shockwave/WaveEffectMaterial", ShaderKind.Shockwave, []),
    ];

    public static Material? Create(string path)
    {
        foreach (var (name, kind, floats) in All)
        {
            if (!name.Equals(path, StringComparison.OrdinalIgnoreCase)) continue;
            // The shader is named with the table's spelling, not the caller's, and need not be
            // known to Shader.Find, which has no "Shaders/shine/Shine", for example.
            var material = new Material(new Shader(name, kind));
            foreach (var (property, value) in floats) material.SetFloat(property, value);
            return material;
        }
        return null;
    }
}
