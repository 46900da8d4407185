namespace Quorvale.Foundation;

/// <summary>Finds the cheapest way over a small grid in eight directions. A diagonal step may cut a blocked corner.</summary>
public class CAStar
{
    public const float STRAIGHT_COST = 1;
    public const float DIAG_COST = 1.4142f;

    private readonly List<CNode> mOpen = [];
    private readonly List<CNode> mClosed = [];
    private readonly List<CNode> mPath = [];

    /// <summary>The last path found.</summary>
    public List<CNode> getPath() => mPath;

    public List<CNode> getVisitedNodes() => [.. mClosed, .. mOpen];

    /// <summary>The nodes from start to end, both included; an empty list when there is no way or an end is off the grid.</summary>
    public List<CNode> findPath(int aStartX, int aStartY, int aEndX, int aEndY, CGrid aGrid)
    {
        mOpen.Clear();
        mClosed.Clear();
        if (aGrid.getNode(aStartX, aStartY) is { } start && aGrid.getNode(aEndX, aEndY) is { } end && search(start, end, aGrid))
        {
            mPath.Clear();
            for (CNode? node = end; node != null; node = node.parent) mPath.Insert(0, node);
            return mPath;
        }

        Log.Info("NO PATH FOUND!");
        return [];
    }

    private static float diagonalHeuristic(CNode aNode, CNode aEnd)
    {
        int cols = Math.Abs(aNode.x - aEnd.x), rows = Math.Abs(aNode.y - aEnd.y);
        return Math.Min(cols, rows) * DIAG_COST + Math.Abs(cols - rows) * STRAIGHT_COST;
    }

    private bool search(CNode aStart, CNode aEnd, CGrid aGrid)
    {
        (aStart.parent, aStart.g, aStart.h) = (null, 0, diagonalHeuristic(aStart, aEnd));
        for (CNode node = aStart; node != aEnd; node = takeCheapest())
        {
            for (int x = node.x - 1; x <= node.x + 1; x++)
            {
                for (int y = node.y - 1; y <= node.y + 1; y++)
                {
                    if (aGrid.getNode(x, y) is { isWalkable: true } next && next != node) reach(next, node, aEnd);
                }
            }
            mClosed.Add(node);
            if (mOpen.Count == 0) return false;
        }
        return true;
    }

    /// <summary>A known node takes the new way only when it is cheaper; it stays in its list.</summary>
    private void reach(CNode aNode, CNode aFrom, CNode aEnd)
    {
        float cost = aFrom.g + aNode.costMultiplier * (aNode.x == aFrom.x || aNode.y == aFrom.y ? STRAIGHT_COST : DIAG_COST);
        float estimate = diagonalHeuristic(aNode, aEnd);
        bool isKnown = mOpen.Contains(aNode) || mClosed.Contains(aNode);
        if (isKnown && cost + estimate >= aNode.f) return;

        (aNode.parent, aNode.g, aNode.h) = (aFrom, cost, estimate);
        if (!isKnown) mOpen.Add(aNode);
    }

    /// <summary>
    /// Sorts the open nodes by their estimate, keeping the order of equal ones, and takes the first. The sort is kept between
    /// steps, so among equal nodes the one that has waited longest in its place goes first.
    /// </summary>
    private CNode takeCheapest()
    {
        for (int end = mOpen.Count - 1; end > 0; end--)
        {
            for (int i = 0; i < end; i++)
            {
                if (mOpen[i].f > mOpen[i + 1].f) (mOpen[i], mOpen[i + 1]) = (mOpen[i + 1], mOpen[i]);
            }
        }
        CNode cheapest = mOpen[0];
        mOpen.RemoveAt(0);
        return cheapest;
    }
}
