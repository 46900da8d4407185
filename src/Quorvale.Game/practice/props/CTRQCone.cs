/*
 * Sets up a cone whose picture depends on aType, and draws it at the end of the constructor, once
 * setXY has given render a position to work from.
 */
namespace Quorvale.Practice;

/// <summary>A training cone.</summary>
public class CTRQCone : CSprite
{
    public const int TYPE_CONE_ORANGE = 0;
    public const int TYPE_CONE_RED = 1;
    public const int RADIUS = 10;
    public const int HEIGHT = 10;

    public CTRQCone(float aX, float aY, int aType)
    {
        setImage(CTRQSpriteLoader.getCone(aType));
        this.standAmongPlayers("cone");
        this.setCollisionSize(RADIUS, HEIGHT);
        setXY(aX, aY);
        render();
    }

    public override void render() => base.render(getPerspectivePos());
}
