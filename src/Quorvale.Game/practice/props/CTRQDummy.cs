namespace Quorvale.Practice;

/// <summary>A standing figure that takes the place of a defender or a goalkeeper.</summary>
public class CTRQDummy : CSprite
{
    public const int RADIUS = 10;
    public const int HEIGHT = 40;

    public CTRQDummy(float aX, float aY)
    {
        setImage(CTRQSpriteLoader.getDummy());
        this.standAmongPlayers("dummy");
        this.setCollisionSize(RADIUS, HEIGHT);
        setXY(aX, aY);
        render();
    }

    public override void render() => base.render(getPerspectivePos());
}
