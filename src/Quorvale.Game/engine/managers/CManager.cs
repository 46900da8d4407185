namespace Quorvale.Engine;

/// <summary>
/// An ordered list of game objects that it updates, renders and, once they are dead, destroys or keeps in a pool for reuse.
/// </summary>
public partial class CManager
{
    public readonly List<CGameObject> mList = [];

    private readonly Queue<CGameObject> mFreeList = [];
    private bool mUsingObjectPool;
    private int mCurrentObjectID;

    /// <summary>Returns a running id, from which the owner may derive the object's GUID.</summary>
    public int add(CGameObject aGameObject)
    {
        mList.Add(aGameObject);
        return mCurrentObjectID++;
    }

    public void resetGUIDs() => mCurrentObjectID = 0;
    public void insert(int aIndex, CGameObject aGameObject) => mList.Insert(aIndex, aGameObject);

    /// <summary>Runs from the last object to the first, so objects added on the way wait for the next frame.</summary>
    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;

        // An update may remove other objects, or switch the state and so empty the whole list.
        for (int i = mList.Count - 1; i >= 0; i = Math.Min(i, mList.Count) - 1)
        {
            CGameObject item = mList[i];
            item.update(aDeltaTime, false);

            int index = getElement(i) == item ? i : getIndex(item);
            if (index < 0) continue;

            i = Math.Min(i, index);
            if (item.isDead()) removeObjectWithIndex(index);
        }
    }

    public virtual void render()
    {
        for (int i = mList.Count - 1; i >= 0; i--) getElement(i)?.render();
    }

    public void renderWithOffsetXY(float aOffsetX, float aOffsetY)
    {
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            if (getElement(i) is { } item) item.render(item.getX() + aOffsetX, item.getY() + aOffsetY, item.getZ());
        }
    }

    public void destroyElement(CGameObject? aObject)
    {
        int index = getIndex(aObject);
        if (index >= 0) removeObjectWithIndex(index);
    }

    public void removeObjectWithIndex(int aIndex)
    {
        if (getElement(aIndex) is not { } item)
        {
            Log.Info($"ERROR: CManager: removeObjectWithIndex() called with aIndex = {aIndex}");
            return;
        }

        // Out of the list first: the object's own clean-up may come back to this manager.
        mList.RemoveAt(aIndex);
        if (mUsingObjectPool)
        {
            item.setActive(false);
            mFreeList.Enqueue(item);
        }
        else
        {
            item.destroy();
        }
    }

    public void clean()
    {
        while (mList.Count > 0) removeObjectWithIndex(mList.Count - 1);
    }

    public void clear() => clean();

    public virtual void destroy()
    {
        clean();
        foreach (CGameObject item in mFreeList.Reverse()) item.destroy();
        mFreeList.Clear();
        mUsingObjectPool = false;
        mReturnList.Clear();
        mAuxList.Clear();
    }

    public void markAllDead()
    {
        for (int i = 0; i < mList.Count; i++) mList[i].setDead(true);
    }

    public void restoreColors()
    {
        for (int i = mList.Count - 1; i >= 0; i--) mList[i].setColor(Color.White);
    }

    public int getCount() => mList.Count;
    public int getLength() => mList.Count;
    public int getIndex(CGameObject? aObject) => aObject == null ? -1 : mList.IndexOf(aObject);
    public CGameObject? getElement(int aIndex) => (uint)aIndex < (uint)mList.Count ? mList[aIndex] : null;
    public CGameObject? getRandomElement() => mList.Count == 0 ? null : CMath.random(mList);

    /// <summary>The live list, not a copy.</summary>
    public List<CGameObject> getList() => mList;

    /// <summary>The object that is replaced is not destroyed.</summary>
    public void setElement(int aIndex, CGameObject aObject)
    {
        if (getElement(aIndex) != null) mList[aIndex] = aObject;
        else Log.Info($"ERROR: setElement() called with aIndex = {aIndex}");
    }

    public CGameObject? getObjectWithGUID(int aGUID)
    {
        foreach (CGameObject item in mList)
        {
            if (item.getGUID() == aGUID) return item;
        }
        return null;
    }

    /// <summary>From now on removed objects are switched off and kept instead of being destroyed.</summary>
    public virtual void createObjectPool() => mUsingObjectPool = true;

    public void addToObjectPool(CGameObject aGameObject) => mFreeList.Enqueue(aGameObject);

    /// <summary>Lists the object that has been free longest; the caller resets it and switches it on.</summary>
    public CGameObject? getObjectFromPool()
    {
        if (mFreeList.TryDequeue(out CGameObject? item)) mList.Add(item);
        return item;
    }
}
