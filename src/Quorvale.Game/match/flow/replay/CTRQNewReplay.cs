namespace Quorvale.Match.Flow;

/// <summary>One frame of <see cref="CTRQNewReplay"/>: the state of the pitch as an opaque block of bytes.</summary>
public class CNewFrameReplayData
{
    public byte[] mData = [];
    public float mDuration;

    public void setData(byte[] aData, float aDuration) => (mData, mDuration) = (aData, aDuration);
    public float getDuration() => mDuration;
    public byte[] getData() => mData;
}

/// <summary>
/// A ring of recorded blocks of bytes at sixty frames a second, kept beside <see cref="CTRQReplay"/> for a recording that
/// serialises the whole pitch. Like that ring it either records or plays back, and never plays a slot that was not written.
/// </summary>
public class CTRQNewReplay
{
    private const int FRAMES_PER_SECOND = 60;

    private static CTRQNewReplay? mInst;

    private readonly CNewFrameReplayData[] mFrames;
    private byte[] mStartingElements = [];
    private int mStartingFrame;
    private int mFinishFrame;
    private int mCurrentFramePlaying;
    private float mAccumulatedTimeOfCurrentFrame;
    private bool mPlaying;

    private CTRQNewReplay(float aMaxTime)
    {
        CSingleton.register(ref mInst, this);
        mFrames = [.. Enumerable.Range(0, (int)(aMaxTime * FRAMES_PER_SECOND)).Select(_ => new CNewFrameReplayData())];
    }

    /// <summary>The ring, made with the given length in seconds when first asked for.</summary>
    public static CTRQNewReplay inst(float aMaxTime) => mInst ?? new CTRQNewReplay(aMaxTime);

    public bool isOver() => !mPlaying;
    public CNewFrameReplayData getCurrentFrame() => mFrames[mCurrentFramePlaying];
    public void setStartingElements(byte[] aElements) => mStartingElements = aElements;
    public byte[] getStartingElements() => mStartingElements;

    public void add(byte[] aData, float aDuration)
    {
        if (mPlaying) return;
        mFrames[mFinishFrame].setData(aData, aDuration);
        mFinishFrame = after(mFinishFrame);
        if (mStartingFrame == after(mFinishFrame)) mStartingFrame = after(mStartingFrame);
    }

    /// <summary>Plays from the oldest frame kept. Nothing recorded, nothing played.</summary>
    public void play()
    {
        if (mStartingFrame == mFinishFrame) return;
        mCurrentFramePlaying = mStartingFrame;
        mAccumulatedTimeOfCurrentFrame = 0f;
        mPlaying = !isAtLastFrame();
    }

    public void update(float aDt)
    {
        if (!mPlaying) return;
        mAccumulatedTimeOfCurrentFrame += aDt;
        while (mAccumulatedTimeOfCurrentFrame > getCurrentFrame().getDuration() && !isAtLastFrame())
        {
            mAccumulatedTimeOfCurrentFrame -= getCurrentFrame().getDuration();
            mCurrentFramePlaying = after(mCurrentFramePlaying);
        }

        mPlaying = !isAtLastFrame();
    }

    private bool isAtLastFrame() => after(mCurrentFramePlaying) == mFinishFrame;
    private int after(int aSlot) => aSlot + 1 == mFrames.Length ? 0 : aSlot + 1;
}
