using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// Where a renderer holds a texture. The coverage lists, in texels, the areas that are not empty; the alpha map, when there is
/// one, tells texel by texel.
/// </summary>
public readonly record struct TexturePlace(uint Page, Vector2 Origin, Box[] Coverage, AlphaMap? Alpha = null);

/// <summary>A renderer's copies of textures.</summary>
public interface ITextureStore
{
    TexturePlace Place(Texture texture);

    /// <summary>The row that holds a lookup in the one texture of all palettes. Row 0 swaps nothing.</summary>
    int PaletteRow(Texture lookup);
}
