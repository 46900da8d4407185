/*
 * Keeps the cut-scene events, which add themselves on construction, and on each update either
 * advances an event or, if it has already finished, destroys and removes it.
 */
namespace Quorvale.Engine;

/// <summary>Advances the running cut-scene events and drops the finished ones.</summary>
public class CEventManager
{
    private static CEventManager? mInst;

    private readonly List<CEvent> mEvents = [];

    public CEventManager() => CSingleton.register(ref mInst, this);

    public static CEventManager inst() => mInst!;

    public void addEvent(CEvent aEvent) => mEvents.Add(aEvent);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Counting down lets remove shift the list without skipping an entry; an event added
        // during the pass lands at the end and waits for the next update.
        for (int i = mEvents.Count - 1; i >= 0; i--)
        {
            if (mEvents[i].isfinished()) remove(i);
            else mEvents[i].update(aDeltaTime, aIsGamePaused);
        }
    }

    public void onScreenChangedResolution()
    {
        foreach (CEvent running in mEvents) running.onScreenChangedResolution();
    }

    public void destroy()
    {
        mInst = null;
        // Destroying an unfinished event finishes it, so its end action still runs here.
        for (int i = mEvents.Count - 1; i >= 0; i--) remove(i);
    }

    private void remove(int aIndex)
    {
        mEvents[aIndex].destroy();
        mEvents.RemoveAt(aIndex);
    }
}
