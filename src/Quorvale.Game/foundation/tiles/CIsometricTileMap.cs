namespace Quorvale.Foundation;

/// <summary>A tile map seen from a corner, so that its cells are diamonds.</summary>
public class CIsometricTileMap : CTileMap
{
    /// <summary>How far a unit of height lifts a point up the screen: cos 30° × √2.</summary>
    public const float Y_CORRECT = 1.2247448f;

    public static CVector boardToWorld(CVector aPos) => new(aPos.x - aPos.y, (aPos.x + aPos.y) / 2 - aPos.z * Y_CORRECT);
    public static CVector worldToBoard(CVector aPos) => new(aPos.y + aPos.x / 2, aPos.y - aPos.x / 2);
    public static int getDepth(CVector aPos) => (int)((aPos.x + aPos.y) * 0.866f - aPos.z * 0.707f);

    public override bool isMouseInsideBoard() => true;
    public override CTile getTileHovered() => getTileOnBoard(worldToBoard(getMouseWorldPos()));
    protected override CVector getDrawnPos(CTile aTile) => boardToWorld(aTile.getPos());
}
