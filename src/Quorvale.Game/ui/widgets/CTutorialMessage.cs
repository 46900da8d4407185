namespace Quorvale.UI;

/// <summary>The bar on which a tutorial writes its message.</summary>
public class CTutorialMessage
{
    public readonly CPixelSprite mBar = new(CSprite.RENDER_MODE_SCREEN, "pixel_sprite", CPixelSprite.TYPE_TOP_LEFT);
}
