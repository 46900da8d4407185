using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>The set-up that the things on and around the pitch have in common.</summary>
internal static class CScenery
{
    /// <summary>Sorts the sprite among the players by its y and, like them, spares it the colour grading.</summary>
    public static void standAmongPlayers(this CSprite aSprite, string aName, bool aIsGraded = false)
    {
        aSprite.setName(aName);
        aSprite.setSortingLayerName(SORTING_LAYER_PLAYERS);
        if (!aIsGraded) aSprite.addToNonPostprocessingCamera();
    }

    /// <summary>Gives the sprite a fixed place in the draw order.</summary>
    public static void pinToLayer(this CSprite aSprite, string aName, string aLayer, int aOrder = 0)
    {
        aSprite.setName(aName);
        aSprite.setSortingLayerName(aLayer);
        aSprite.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        aSprite.setSortingOrder(aOrder);
    }

    public static void setCollisionSize(this CGameObject aObject, int aRadius, int aHeight)
    {
        aObject.setRadius(aRadius);
        aObject.setHeight(aHeight);
    }

    /// <summary>Draws a part of a larger prop on the tilted pitch, or plainly outside a match.</summary>
    public static void renderOnPitch(this CSprite aSprite)
    {
        bool isInMatch = aSprite.getRenderMode() == CSprite.RENDER_MODE_WORLD && CGame.inst().getGameID() == CGame.GAME_QUORVALE_SOCCER;
        aSprite.render(isInMatch ? getPerspectiveTransformation(aSprite) : aSprite.getPos());
    }

    public static bool isInRightHalf(this CGameObject aObject) => aObject.getX() > X_CENTER_SPOT;

    /// <summary>A y in the far or the near quarter of the pitch.</summary>
    public static float getRandomWingY(bool aIsFarWing) =>
        aIsFarWing ? randomFloatBetween(0, PITCH_HEIGHT_ONE_THIRD) : randomFloatBetween(PITCH_HEIGHT_TWO_THIRDS, PITCH_HEIGHT);

    public static float getRandomWingY() => getRandomWingY(randomBool());

    public static void playOneOf(string[] aClips, float aVolume = 1) => CAudioManager.inst().playSound(random(aClips), false, aVolume);

    /// <summary>Dresses the sprite in the kit that the team wears in this match.</summary>
    public static CAtlasColorSwapper wearKit(this CSprite aSprite, CTRQTeamData aTeam, CTeamMatchValues aValues)
    {
        const int FIRST_OUTFIELD_PLAYER = 1;
        var swapper = new CAtlasColorSwapper(aSprite.getSpriteRenderer());
        swapper.swapColors(aTeam, FIRST_OUTFIELD_PLAYER, aValues.isAlternativeShirt());
        return swapper;
    }
}
