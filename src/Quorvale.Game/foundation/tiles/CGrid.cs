namespace Quorvale.Foundation;

/// <summary>The cells that a path is searched over.</summary>
public class CGrid(int aMapWidth, int aMapHeight)
{
    private readonly CNode[] mNodes = [.. Enumerable.Range(0, aMapWidth * aMapHeight).Select(i => new CNode(i % aMapWidth, i / aMapWidth))];

    public int getNumCols() => aMapWidth;
    public int getNumRows() => aMapHeight;

    /// <summary>Null off the grid.</summary>
    public CNode? getNode(int aX, int aY) => (uint)aX < aMapWidth && (uint)aY < aMapHeight ? mNodes[aY * aMapWidth + aX] : null;

    public void setIsWalkable(int aX, int aY, bool aIsWalkable) => getNode(aX, aY)?.isWalkable = aIsWalkable;
}
