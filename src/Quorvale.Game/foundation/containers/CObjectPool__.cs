namespace Quorvale.Foundation;

/// <summary>Reuses particles and the like, longest free first, and grows by a whole batch when it runs dry.</summary>
public class CObjectPool__<T>(int aInitialBatchSize, int aBatchSize, Func<T>? aCreate = null) where T : class, IPoolable, new()
{
    private readonly List<T> mOpenList = [];
    private readonly List<T> mClosedList = [];
    private readonly int mInitialBatchSize = aInitialBatchSize;
    private readonly int mBatchSize = aBatchSize;

    /// <summary>The live list of free objects.</summary>
    public List<T> getOpenList() => mOpenList;

    /// <summary>The live list of objects in use.</summary>
    public List<T> getClosedList() => mClosedList;

    public void addInitialBatch() => addBatch(mInitialBatchSize);

    public T getObject()
    {
        if (mOpenList.Count == 0) addBatch(mBatchSize);

        T item = mOpenList[0];
        item.cleanup();
        item.setActive(true);
        mOpenList.RemoveAt(0);
        mClosedList.Add(item);
        return item;
    }

    public void liberateObject(T aObject)
    {
        if (!mClosedList.Remove(aObject)) return;

        aObject.setActive(false);
        mOpenList.Add(aObject);
    }

    /// <summary>Updates the objects in use and takes back the finished ones. Those handed out meanwhile wait a frame.</summary>
    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        int index = 0;
        for (int left = mClosedList.Count; left > 0 && index < mClosedList.Count; left--)
        {
            T item = mClosedList[index];
            item.update(aDeltaTime, aIsGamePaused);
            if (item.isFree()) liberateObject(item);
            else index++;
        }
    }

    public void destroyAllObjects()
    {
        destroyAll(mOpenList);
        destroyAll(mClosedList);
    }

    private void addBatch(int aSize)
    {
        for (int i = 0; i < aSize; i++)
        {
            T item = aCreate?.Invoke() ?? new T();
            item.setActive(false);
            mOpenList.Add(item);
        }
    }

    private static void destroyAll(List<T> aList)
    {
        for (int i = aList.Count - 1; i >= 0; i--) aList[i].destroy();
        aList.Clear();
    }
}
