namespace Quorvale.Engine;

/// <summary>The drop shadow under a sprite, which moves, fades and scales it.</summary>
public class CGenericShadow : CSprite
{
    public CGenericShadow()
    {
        setImage(CBaseSpriteLoader.getGenericShadowSprite());
        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
        setName("generic_shadow");
        render();
    }

    public override void render() => base.render(getPerspectivePos());
}
