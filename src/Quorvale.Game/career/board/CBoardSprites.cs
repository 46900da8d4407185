namespace Quorvale.Career.Board;

/// <summary>Builds the world sprites of the board room, the calendar and their cut-scenes.</summary>
public static class CBoardSprites
{
    public const string LAYER_BACKGROUND = "Background";
    public const string LAYER_PLAYERS = "Players";

    public static T onLayer<T>(this T aSprite, string aLayer, int aOrder) where T : CSprite
    {
        aSprite.setSortingLayerName(aLayer);
        aSprite.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        aSprite.setSortingOrder(aOrder);
        return aSprite;
    }

    /// <summary>A picture in the world, which the object manager owns.</summary>
    public static CSprite place(string aName, SpriteAsset? aImage, float aX, float aY, int aOrder, float aScale = 1f, string aLayer = LAYER_PLAYERS)
    {
        CSprite sprite = new CSprite().named(aName).onLayer(aLayer, aOrder).registered();
        sprite.setImage(aImage);
        sprite.setXY(aX, aY);
        sprite.setBaseScale(aScale);
        return sprite;
    }
}
