namespace Quorvale.Foundation;

/// <summary>A looping list of timed velocity commands. It needs at least one command before it is updated.</summary>
public class CPatternMovementControlList
{
    private readonly List<CPatternMovementControlData> mList = [];
    private float mCurrentTime;
    private int mCurrentCommandIndex;

    public virtual void addCommand(float aTimeDuration, CVector aVel) => mList.Add(new CPatternMovementControlData(aTimeDuration, aVel));
    public CPatternMovementControlData getCurrentCommand() => mList[mCurrentCommandIndex];

    /// <summary>True when a command ended in this step.</summary>
    public bool update(float aDeltaTime, bool aIsGamePaused)
    {
        mCurrentTime += aDeltaTime;
        if (mCurrentTime <= getCurrentCommand().getTimeDuration()) return false;

        mCurrentTime = 0;
        mCurrentCommandIndex = (mCurrentCommandIndex + 1) % mList.Count;
        return true;
    }

    public virtual void destroy() => mList.Clear();
}
