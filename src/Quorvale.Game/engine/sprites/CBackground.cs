/*
 * Sets picture, size and layer in the constructor, and renders once there so that the sprite does
 * not wait for a first render call.
 */
namespace Quorvale.Engine;

/// <summary>A picture behind everything else.</summary>
public class CBackground : CSprite
{
    public CBackground(SpriteAsset? aSprite, int aWidth, int aHeight, int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode)
    {
        setImage(aSprite);
        setWidth(aWidth);
        setHeight(aHeight);
        setName("background");
        setSortingLayerName(CGameConstants.SORTING_LAYER_BACKGROUND);
        render();
    }
}
