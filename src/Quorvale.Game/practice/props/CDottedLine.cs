namespace Quorvale.Practice;

/// <summary>A line painted on the grass to mark a zone. It starts at its position.</summary>
public class CDottedLine : CSprite
{
    public const int SIZE_50 = 0;
    public const int SIZE_100 = 1;
    public const int SIZE_150 = 2;
    public const int SIZE_200 = 3;
    public const int SIZE_300 = 4;
    public const int SIZE_400 = 5;
    public const int SIZE_500 = 6;
    public const int SIZE_1000 = 7;

    public CDottedLine(float aX, float aY, int aType)
    {
        setImage(CTRQSpriteLoader.getDottedLineSprite(aType));
        this.pinToLayer("dotted_line", "TileMap");
        setXY(aX, aY);
        render();
    }

    public override void render() => base.render(getPerspectivePos());
}
