using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Marks where a ball in the air will come down.</summary>
public class CTRQBallLandingSpot : CSprite
{
    public CTRQBallLandingSpot()
    {
        setImage(CTRQSpriteLoader.getLandingSpotSprite());
        setName("soccer_ball_landing_spot");
        setSortingLayerName(SORTING_LAYER_MARKERS);
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
