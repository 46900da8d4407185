/*
 * Chooses one picture by floor and pattern in the constructor and lays it on the ground by
 * rendering it through the pitch's perspective transformation.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>One of four patterns that visitors from the sky have left in the pitch.</summary>
public class CTRQAnnunnakiCropCircle : CSprite
{
    public CTRQAnnunnakiCropCircle(int aType, string aFloorType, float aX, float aY)
    {
        int firstFrame = aFloorType switch
        {
            CTRQStadiumFloorType.TYPE_FLOOR_DAMAGED_GRASS => 0,
            CTRQStadiumFloorType.TYPE_FLOOR_TALL_GRASS => 8,
            CTRQStadiumFloorType.TYPE_FLOOR_SAND or CTRQStadiumFloorType.TYPE_FLOOR_DIRT => 12,
            _ => 4,
        };
        // Each group of floors has four pictures in a row, so aType must be 0 to 3: type 2 on tall
        // grass is 8 + 2 = 10, and 4 would reach the sand.
        setImage(CTRQSpriteLoader.getCropCircles()[firstFrame + aType]);
        this.pinToLayer("crop_circle", SORTING_LAYER_STADIUM_BACK);
        setXY(aX, aY);
        render();
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
