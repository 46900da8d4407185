/*
 * Draws a randomly chosen heap on the back layer of the stadium, 24 wide and 12 high, with a
 * radius of 24.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A heap of litter, which slows the players in it and the ball.</summary>
public class CTRQTrash : CSprite
{
    public const int RADIUS = 24;

    public CTRQTrash(float aX, float aY)
    {
        setWidth(RADIUS);
        setHeight(RADIUS / 2);
        setRadius(RADIUS);
        setTrashImage();
        setName("trash_group");
        setSortingLayerName(SORTING_LAYER_STADIUM_BACK);
        setXY(aX, aY);
        render();
    }

    /// <summary>
    /// Each call draws a new picture and leaves the size and radius as they are.
    /// </summary>
    public void setTrashImage() => setImage(CTRQSpriteLoader.getRandomTrashGroup());
    public override void render() => base.render(getPerspectiveTransformation(this));
}
