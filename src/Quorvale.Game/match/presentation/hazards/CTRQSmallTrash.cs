/*
 * Shows one randomly picked litter frame on the back layer of the stadium, drawn at the projection
 * of its place on the pitch.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A single piece of litter, in nobody's way.</summary>
public class CTRQSmallTrash : CAnimatedSprite
{
    public const int FIRST_FRAME = 8;
    public const int LAST_FRAME = 17;

    public CTRQSmallTrash(float aX, float aY)
    {
        setFrames(CTRQSpriteLoader.getTrashSprites());
        // The frames must be loaded first, as this picks an index into them.
        setTrashImage();
        setName("trash_piece");
        setSortingLayerName(SORTING_LAYER_STADIUM_BACK);
        setXY(aX, aY);
        render();
    }

    public void setTrashImage() => gotoAndStop(randomIntBetween(FIRST_FRAME, LAST_FRAME));
    public override void render() => base.render(getPerspectiveTransformation(this));
}
