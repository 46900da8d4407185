namespace Quorvale.Foundation;

/// <summary>The tip of a <see cref="CDrawLine2"/>.</summary>
public class CLineArrowHead : CSprite
{
    public CLineArrowHead()
    {
        setImage(CBaseSpriteLoader.getDebugLineArrowHeadSprite());
        setName("line_arrow_head");
        render();
    }
}
