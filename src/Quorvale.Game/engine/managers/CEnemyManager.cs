namespace Quorvale.Engine;

/// <summary>The hazards and obstacles that footballers, officials and the ball run into.</summary>
public class CEnemyManager : CManager
{
    private const int QUAD_TREE_SIZE = 4096;

    private static CEnemyManager? mInst;

    private readonly CQuadTree? mQuadTree;
    private readonly List<CGameObject> mReturnObjects = [];

    public CEnemyManager(bool aUseQuadTree = true)
    {
        CSingleton.register(ref mInst, this);
        if (aUseQuadTree) mQuadTree = new CQuadTree(0, new CRect(0, 0, QUAD_TREE_SIZE, QUAD_TREE_SIZE));
    }

    public static CEnemyManager inst() => mInst!;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;

        mQuadTree?.clear();
        foreach (CGameObject item in mList) mQuadTree?.insert(item);
        base.update(aDeltaTime, false);
    }

    public override CGameObject? collidesXY(CGameObject aGameObject)
    {
        if (aGameObject.isImmune()) return null;
        if (mQuadTree == null) return base.collidesXY(aGameObject);

        mReturnObjects.Clear();
        mQuadTree.retrieve(mReturnObjects, aGameObject.getCollisionRect());

        // The tree is as old as the last update, so it can still hold objects that have been removed since.
        foreach (CGameObject item in mReturnObjects)
        {
            if (aGameObject.collidesXY(item) && mList.Contains(item)) return item;
        }
        return null;
    }

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
