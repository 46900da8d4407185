/*
 * Uses the type number directly as a frame number, so the loader's sprites must be in the order of
 * the TYPE constants. The constructor sets the frames and then the type, and show changes the type
 * later.
 */
namespace Quorvale.Engine;

/// <summary>A small marker that shows a position. Its type is its colour.</summary>
public class CDebugMarker : CAnimatedSprite
{
    public const int TYPE_RED = 0;
    public const int TYPE_BLUE = 1;
    public const int TYPE_MAGENTA = 2;
    public const int TYPE_YELLOW = 3;
    public const int TYPE_GREEN = 4;
    public const int TYPE_WHITE = 5;

    public CDebugMarker(int aType = TYPE_RED, int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode)
    {
        setFrames(CBaseSpriteLoader.getDebugMarkerSprites());
        setName("debug_marker");
        setType(aType);
        setSortingLayerName(CGameConstants.SORTING_LAYER_MARKERS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
    }

    public override void setType(int aTypeID)
    {
        base.setType(aTypeID);
        // Only selects the frame; the picture itself changes at the next render.
        gotoAndStop(aTypeID, true);
    }

    public void show(int aType)
    {
        setVisible(true);
        setType(aType);
    }

    public override void render() => base.render(getPerspectivePos());
}
