namespace Quorvale.Match.Presentation;

/// <summary>A stone on a dirt or sand pitch, which trips players and deflects the ball.</summary>
public class CTRQStone : CSprite
{
    public const int TYPE_STONE_SMALL = 0;
    public const int TYPE_STONE_BIG = 1;
    public const int RADIUS = 8;
    public const int HEIGHT = 1;

    public CTRQStone(float aX, float aY, int aType)
    {
        setImage(CTRQSpriteLoader.getStone(aType));
        this.standAmongPlayers("stone");
        this.setCollisionSize(RADIUS, HEIGHT);
        setXY(aX, aY);
        render();
    }

    public override void render() => base.render(getPerspectivePos());
}
