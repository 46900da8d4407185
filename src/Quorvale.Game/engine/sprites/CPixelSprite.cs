namespace Quorvale.Engine;

/// <summary>One pixel scaled into a filled rectangle, for bars, lines and the backs of panels. The type says where its pivot is.</summary>
public class CPixelSprite : CSprite
{
    public const int TYPE_TOP_LEFT = 0;
    public const int TYPE_LEFT_CENTER = 1;
    public const int TYPE_CENTER_TOP = 2;
    public const int TYPE_CENTER = 3;

    public CPixelSprite(int aRenderMode = RENDER_MODE_WORLD, string aName = "pixel", int aType = TYPE_TOP_LEFT) : base(aRenderMode)
    {
        setType(aType);
        setImage(aType switch
        {
            TYPE_TOP_LEFT => CBaseSpriteLoader.getPixelSpriteTopLeft(),
            TYPE_LEFT_CENTER => CBaseSpriteLoader.getPixelSpriteLeftCenter(),
            TYPE_CENTER_TOP => CBaseSpriteLoader.getPixelSpriteTopCenter(),
            TYPE_CENTER => CBaseSpriteLoader.getPixelSpriteCenter(),
            _ => null,
        });
        setName(aName);
        setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        base.render(getPerspectivePos());
    }

    public override void render() => base.render(getPerspectivePos());
    public void renderWithoutPerspective() => base.render();
}
