using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>The arrow that shows where the taker of a set piece aims: blue for type 0, red for type 1.</summary>
public class CTRQDirectionalArrowSetPieceIndicator : CAnimatedSprite
{
    private const int LAST_FRAME = 4;
    private const int FPS = 6;

    public CTRQDirectionalArrowSetPieceIndicator(int aType)
    {
        setName("directional_arrow_indicator");
        setSortingLayerName(SORTING_LAYER_MARKERS);
        show(aType);
    }

    public override void setType(int aType)
    {
        base.setType(aType);
        if (CTRQSpriteLoader.getDirectionalArrowIndicatorFrames(aType) is { } frames) setFrames(frames);
    }

    public void show(int aType)
    {
        setType(aType);
        initAnimation(0, LAST_FRAME, FPS, true);
        setVisible(true);
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
