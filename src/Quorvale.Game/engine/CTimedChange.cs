namespace Quorvale.Engine;

/// <summary>The clock of a value that moves from a start to an end after a delay. The default one is idle.</summary>
public struct CTimedChange(float aStart, float aEnd, float aDuration, float aDelay)
{
    public readonly float mStart = aStart;
    public readonly float mEnd = aEnd;

    private bool mIsRunning = true;
    private float mDelayTime;
    private float mTime;

    public readonly bool isRunning() => mIsRunning;
    public readonly float getProgress() => aDuration > 0f ? mTime / aDuration : 1f;
    public readonly float getSinerp() => mIsRunning ? CMath.sinerp(mStart, mEnd, getProgress()) : mEnd;
    public void cancel() => mIsRunning = false;

    /// <summary>True when the value moves in this step. After its last step the change is no longer running.</summary>
    public bool advance(float aDeltaTime)
    {
        if (!mIsRunning) return false;

        mDelayTime += aDeltaTime;
        if (mDelayTime < aDelay) return false;

        mTime += aDeltaTime;
        mIsRunning = mTime <= aDuration;
        return true;
    }
}
