/*
 * Recolours the magenta pixels of the debug arrow picture according to the type. The constructor
 * sets type and image before updateCharacterTexture, which reads both and swaps in a sprite over a
 * painted copy, leaving the source texture unchanged.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>A debug arrow, painted in the colour of its type; an unknown type gets a random one.</summary>
public class CArrow : CSprite
{
    public const int TYPE_ARROW_GREEN = 0;
    public const int TYPE_ARROW_YELLOW = 1;

    public CArrow(int aType)
    {
        setType(aType);
        setImage(CBaseSpriteLoader.getDebugArrowSprite());
        setName("debug_arrow");
        setSortingLayerName(CGameConstants.SORTING_LAYER_MARKERS);
        updateCharacterTexture();
    }

    public void updateCharacterTexture()
    {
        if (getImage() is not { } image) return;
        // The copy has the full size of the texture, so the sprite's rectangle still fits it.
        setImage(new SpriteAsset(copyTexture2D(image.Texture), image.X, image.Y, image.Width, image.Height, new Vector2(0.5f)));
    }

    /// <summary>A copy with magenta replaced.</summary>
    public Texture copyTexture2D(Texture aTexture)
    {
        var random = new Color(CMath.random(), CMath.random(), CMath.random());
        Color paint = getType() switch
        {
            TYPE_ARROW_GREEN => CGameConstants.COLOR_GREEN,
            TYPE_ARROW_YELLOW => CGameConstants.COLOR_YELLOW,
            _ => random,
        };

        var copy = new Texture(aTexture.Width, aTexture.Height) { Name = "textureChangedColors" };
        // Only an exact match is replaced; a blended shade of magenta stays.
        copy.SetPixels(Array.ConvertAll(aTexture.GetPixels(), color => color == CGameConstants.COLOR_MAGENTA ? paint : color));
        return copy;
    }
}
