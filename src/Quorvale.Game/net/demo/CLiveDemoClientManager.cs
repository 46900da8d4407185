/*
 * Holds the demo's guests in a list, updates and renders them together, and destroys each one as
 * it is removed.
 */
namespace Quorvale.Net;

/// <summary>Runs the guests of the lag demo.</summary>
public class CLiveDemoClientManager
{
    private readonly List<CLiveDemoClient> mList = [];

    public void add(CLiveDemoClient aClient) => mList.Add(aClient);
    public int getCount() => mList.Count;

    public CLiveDemoClient? getClient(int aIndex)
    {
        if ((uint)aIndex < mList.Count) return mList[aIndex];
        Log.Info("ERROR: Accessing a client with index out of bounds!");
        return null;
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        foreach (CLiveDemoClient client in mList) client.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        // Goes backwards, so the guest at index 0 is drawn last.
        for (int i = mList.Count - 1; i >= 0; i--) mList[i].render();
    }

    public void removeObjectWithIndex(int aIndex)
    {
        if ((uint)aIndex >= mList.Count) return;
        // The guest is destroyed while the list still holds him; after the removal, later guests
        // move down one index.
        mList[aIndex].destroy();
        mList.RemoveAt(aIndex);
    }

    public void destroy()
    {
        while (mList.Count > 0) removeObjectWithIndex(mList.Count - 1);
    }
}
