namespace Quorvale.Match.Flow;

/// <summary>The last seconds of play as a ring of frames. It either records or plays back, never both.</summary>
public class CTRQReplay(float aMaxTime)
{
    private const float NO_PASS = -1f;

    private readonly CFrameReplayData[] mFrames =
        [.. Enumerable.Range(0, (int)(App.Clock.RecordsPerSecond * aMaxTime)).Select(_ => new CFrameReplayData())];

    /// <summary>The oldest frame that may be played.</summary>
    private int mStartingFrame;

    /// <summary>The slot that is written next. It holds nothing that may be played.</summary>
    private int mFinishFrame;

    private int mCurrentFramePlaying;
    private int mFirstUnseenFrame;
    private bool mPlaying;
    private float mTimeFromLastPassToEnd = NO_PASS;

    public bool isOver() => !mPlaying;
    public bool isEmpty() => mStartingFrame == mFinishFrame;

    /// <summary>The time left of an offside playback at the moment of the pass; negative when no kick was recorded.</summary>
    public float getTimeFromLastPassToEnd() => mTimeFromLastPassToEnd;

    public CFrameReplayData getCurrentFrame() => mFrames[mCurrentFramePlaying];

    /// <summary>The frame to blend towards; the last frame blends towards itself.</summary>
    public CFrameReplayData getNextFrame() => mFrames[isAtLastFrame() ? mCurrentFramePlaying : after(mCurrentFramePlaying)];

    /// <summary>Claims the next slot and returns it emptied, for the caller to fill. Null during a playback.</summary>
    public CFrameReplayData? add(float aDuration)
    {
        if (mPlaying) return null;
        CFrameReplayData frame = mFrames[mFinishFrame];
        frame.reset();
        frame.mDuration = aDuration;
        mFinishFrame = after(mFinishFrame);
        if (mStartingFrame == after(mFinishFrame)) mStartingFrame = after(mStartingFrame);
        return frame;
    }

    public void play(bool aIsOffsideReplay)
    {
        if (isEmpty()) return;
        mCurrentFramePlaying = mFirstUnseenFrame = determineStartingFrame(aIsOffsideReplay);
        getCurrentFrame().mAccumulatedTime = 0f;
        mPlaying = true;
        if (aIsOffsideReplay) setLastPassTime();
    }

    public void update(float aDt, bool aIsGamePaused)
    {
        if (!mPlaying || aIsGamePaused) return;
        float time = getCurrentFrame().mAccumulatedTime + aDt;
        while (time > getCurrentFrame().mDuration && !isAtLastFrame())
        {
            time -= getCurrentFrame().mDuration;
            mCurrentFramePlaying = after(mCurrentFramePlaying);
        }

        getCurrentFrame().mAccumulatedTime = CMath.min(time, getCurrentFrame().mDuration);
        mPlaying = !isAtLastFrame();
    }

    /// <summary>
    /// Hands out each frame that the playback has reached exactly once, however fast or slowly it runs, so that effects are
    /// neither doubled nor lost. Null when there is none left.
    /// </summary>
    public CFrameReplayData? takeUnseenFrame()
    {
        if (mFirstUnseenFrame == after(mCurrentFramePlaying)) return null;
        CFrameReplayData frame = mFrames[mFirstUnseenFrame];
        mFirstUnseenFrame = after(mFirstUnseenFrame);
        return frame;
    }

    public float getTimeLeft()
    {
        float time = 0f;
        for (int slot = mCurrentFramePlaying; slot != mFinishFrame; slot = after(slot)) time += mFrames[slot].mDuration;
        return time;
    }

    /// <summary>Discards the recording.</summary>
    public void reset()
    {
        mPlaying = false;
        mStartingFrame = mFinishFrame = mCurrentFramePlaying = 0;
        mTimeFromLastPassToEnd = NO_PASS;
    }

    private int determineStartingFrame(bool aIsOffsideReplay)
    {
        float wanted = aIsOffsideReplay ? CTRQMatchState.REPLAY_OFFSIDE_TIME : aMaxTime;
        int slot = before(mFinishFrame);
        for (float time = mFrames[slot].mDuration; time < wanted && slot != mStartingFrame; time += mFrames[slot].mDuration)
        {
            slot = before(slot);
        }

        return slot;
    }

    private void setLastPassTime()
    {
        mTimeFromLastPassToEnd = NO_PASS;
        float time = 0f;
        int slot = mFinishFrame;
        while (slot != mCurrentFramePlaying && mTimeFromLastPassToEnd < 0f)
        {
            slot = before(slot);
            time += mFrames[slot].mDuration;
            if (mFrames[slot].mBall.mKickedThisFrame) mTimeFromLastPassToEnd = time;
        }
    }

    private bool isAtLastFrame() => after(mCurrentFramePlaying) == mFinishFrame;
    private int after(int aSlot) => aSlot + 1 == mFrames.Length ? 0 : aSlot + 1;
    private int before(int aSlot) => (aSlot == 0 ? mFrames.Length : aSlot) - 1;
}
