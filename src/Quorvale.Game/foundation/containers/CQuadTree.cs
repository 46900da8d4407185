namespace Quorvale.Foundation;

/// <summary>
/// Narrows collision tests down to the objects near a rectangle. An object that crosses a node's midline stays in that node.
/// </summary>
public class CQuadTree(int aLevel, CRect aBounds)
{
    private const int MAX_OBJECTS = 10;
    private const int MAX_LEVELS = 5;

    private const int NO_QUADRANT = -1;
    private const int TOP_RIGHT = 0;
    private const int TOP_LEFT = 1;
    private const int BOTTOM_LEFT = 2;
    private const int BOTTOM_RIGHT = 3;

    private readonly List<CGameObject> mObjects = [];

    // The tree is rebuilt every frame, so children that were once made are kept for the next split.
    private CQuadTree[] mNodes = [];
    private bool mIsSplit;

    public void clear()
    {
        mObjects.Clear();
        if (!mIsSplit) return;

        foreach (CQuadTree node in mNodes) node.clear();
        mIsSplit = false;
    }

    public void split()
    {
        mIsSplit = true;
        if (mNodes.Length == 0) mNodes = [createChild(1, 0), createChild(0, 0), createChild(0, 1), createChild(1, 1)];
    }

    /// <summary>The quadrant that holds the whole rectangle, or -1 when it touches a midline.</summary>
    public int getIndex(CRect aRect)
    {
        float middleX = aBounds.mX + aBounds.mWidth / 2, middleY = aBounds.mY + aBounds.mHeight / 2;
        bool top = aRect.getTop() < middleY && aRect.getBottom() < middleY;
        if (!top && aRect.getTop() <= middleY) return NO_QUADRANT;

        if (aRect.getLeft() < middleX && aRect.getRight() < middleX) return top ? TOP_LEFT : BOTTOM_LEFT;
        if (aRect.getLeft() > middleX) return top ? TOP_RIGHT : BOTTOM_RIGHT;
        return NO_QUADRANT;
    }

    public void insert(CGameObject aGameObject)
    {
        if (insertInChild(aGameObject)) return;

        mObjects.Add(aGameObject);
        if (mObjects.Count <= MAX_OBJECTS || aLevel >= MAX_LEVELS) return;

        split();
        for (int i = mObjects.Count - 1; i >= 0; i--)
        {
            if (insertInChild(mObjects[i])) mObjects.RemoveAt(i);
        }
    }

    /// <summary>Appends the objects on the way down to the deepest node that holds the whole rectangle, deepest first.</summary>
    public List<CGameObject> retrieve(List<CGameObject> aReturnObjects, CRect aRect)
    {
        getChild(aRect)?.retrieve(aReturnObjects, aRect);
        aReturnObjects.AddRange(mObjects);
        return aReturnObjects;
    }

    private bool insertInChild(CGameObject aGameObject)
    {
        CQuadTree? child = mIsSplit ? getChild(aGameObject.getCollisionRect()) : null;
        child?.insert(aGameObject);
        return child != null;
    }

    private CQuadTree? getChild(CRect aRect) => mIsSplit && getIndex(aRect) is var index and not NO_QUADRANT ? mNodes[index] : null;

    private CQuadTree createChild(int aCol, int aRow)
    {
        int width = (int)(aBounds.mWidth / 2), height = (int)(aBounds.mHeight / 2);
        return new CQuadTree(aLevel + 1, new CRect((int)aBounds.mX + aCol * width, (int)aBounds.mY + aRow * height, width, height));
    }
}
