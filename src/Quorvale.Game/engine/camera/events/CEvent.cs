namespace Quorvale.Engine;

/// <summary>A scripted step of a cut-scene. It joins the event manager when it is made and leaves once it has finished.</summary>
public class CEvent
{
    protected float mElapsedStateTime;
    private readonly Action? mOnEndAction;
    private bool mFinished;
    private int mState;

    public CEvent(Action? aOnEndAction)
    {
        mOnEndAction = aOnEndAction;
        CEventManager.inst().addEvent(this);
    }

    public virtual void startEvent() { }
    public virtual void update(float aDeltaTime, bool aIsGamePaused) => mElapsedStateTime += aDeltaTime;

    public virtual void finishEvent()
    {
        mFinished = true;
        mOnEndAction?.Invoke();
    }

    public virtual void destroy()
    {
        if (!mFinished) finishEvent();
    }

    public virtual void setState(int aState)
    {
        mState = aState;
        mElapsedStateTime = 0f;
    }

    public virtual void onScreenChangedResolution() { }
    public bool isfinished() => mFinished;
    public int getState() => mState;
}
