namespace Quorvale.Engine;

/// <summary>
/// A sprite that steps through frames. An animation runs over positions: frame numbers, or the entries of a sequence of frame
/// numbers. Frames, sequences and time arrays are shared tables and are never changed here.
/// </summary>
public class CAnimatedSprite(int aRenderMode = CSprite.RENDER_MODE_WORLD) : CSprite(aRenderMode)
{
    private const int NO_FRAME = -1;

    private SpriteAsset[] mFrames = [];
    private int mStartFrame;
    private int mEndFrame;
    private int mCurrentFrame;
    private float mTimeInCurrentFrame;
    private float mMaxTimeCurrentFrame = float.PositiveInfinity;
    private int mFPS;
    private bool mIsLoop;
    private bool mIsEnded;
    private bool mIsPaused;
    private bool mFrameHasChanged;
    private int[] mFrameSequence = [];
    private bool mUsingFrameSequenceArray;
    private float[]? mTimeFrame;
    private int mLastRenderedFrame = NO_FRAME;

    public virtual void setFrames(SpriteAsset[] aFrames)
    {
        if (aFrames != mFrames) forceRenderFrame();
        mFrames = aFrames;
    }

    public void setFrames(string aFramesPath) => setFrames(App.Resources.LoadSprites(aFramesPath));
    public SpriteAsset[] getFrames() => mFrames;

    /// <summary>Plays a range of frames, both ends included.</summary>
    public virtual void initAnimation(int aStartFrame, int aEndFrame, int aFPS, bool aIsLoop)
    {
        mUsingFrameSequenceArray = false;
        play(aStartFrame, aEndFrame, aFPS, aIsLoop);
    }

    public void initAnimation(int[] aFrameSequence, int aFPS, bool aIsLoop)
    {
        mFrameSequence = aFrameSequence;
        mUsingFrameSequenceArray = true;
        play(0, aFrameSequence.Length - 1, aFPS, aIsLoop);
    }

    /// <summary>Starts a range of positions, keeping the sequence and the time array.</summary>
    public void init(int aStartFrame, int aEndFrame, int aFPS, bool aIsLoop)
    {
        (mStartFrame, mEndFrame, mIsLoop, mIsPaused) = (aStartFrame, aEndFrame, aIsLoop, false);
        setFPS(aFPS);
        gotoAndPlay(aStartFrame);
    }

    /// <summary>Back to all frames, played once from the present position.</summary>
    public virtual void resetAnimation()
    {
        mTimeFrame = null;
        mUsingFrameSequenceArray = mIsPaused = mIsLoop = mIsEnded = false;
        (mStartFrame, mEndFrame) = (0, mFrames.Length - 1);
        mTimeInCurrentFrame = 0;
    }

    public void setIsLoop(bool aIsLoop) => mIsLoop = aIsLoop;
    public void setUsingFrameSequenceArray(bool aIsUsing) => mUsingFrameSequenceArray = aIsUsing;

    /// <summary>Seconds for each position. Starting an animation drops the array, so set it afterwards.</summary>
    public void setTimeFrameArray(float[] aTimeFrame)
    {
        if (aTimeFrame.Length != (mUsingFrameSequenceArray ? mFrameSequence.Length : getFrameQty()))
        {
            Log.Info("ERROR: setTimeFrameArray() called with time frame array of wrong lenght!");
            return;
        }

        mTimeFrame = aTimeFrame;
        setCurrentFrame(mCurrentFrame);
    }

    public void setCurrentFrame(int aCurrentFrame)
    {
        mFrameHasChanged |= aCurrentFrame != mCurrentFrame;
        mCurrentFrame = aCurrentFrame;
        if (mTimeFrame != null && (uint)(aCurrentFrame - mStartFrame) < mTimeFrame.Length)
            mMaxTimeCurrentFrame = mTimeFrame[aCurrentFrame - mStartFrame];
        onSetCurrentFrame();
    }

    public virtual void onSetCurrentFrame() { }

    /// <summary>The position in the animation.</summary>
    public int getCurrentFrame() => mCurrentFrame;

    /// <summary>The number of the frame shown; -1 at a position outside the sequence.</summary>
    public int getRealCurrentFrame()
    {
        if (!mUsingFrameSequenceArray) return mCurrentFrame;
        return (uint)mCurrentFrame < mFrameSequence.Length ? mFrameSequence[mCurrentFrame] : NO_FRAME;
    }

    /// <summary>At 0 the animation stands still.</summary>
    public void setFPS(int aFPS) => (mFPS, mMaxTimeCurrentFrame) = (aFPS, 1f / aFPS);

    public int getFPS() => mFPS;

    /// <summary>Undoing the sequence makes the argument a frame number rather than a position.</summary>
    public virtual void gotoAndStop(int aFrame, bool aUndoFrameSequence = true)
    {
        if (aUndoFrameSequence) mUsingFrameSequenceArray = false;
        setCurrentFrame(aFrame);
        (mIsEnded, mTimeInCurrentFrame) = (true, 0);
    }

    public void gotoAndPlay(int aFrame)
    {
        setCurrentFrame(aFrame);
        (mIsEnded, mTimeInCurrentFrame) = (false, 0);
    }

    public virtual void pauseAnimation() => mIsPaused = true;
    public virtual void continueAnimation() => mIsPaused = false;
    public bool isPaused() => mIsPaused;
    public bool isEnded() => mIsEnded;
    public bool frameHasChanged() => mFrameHasChanged;

    /// <summary>True in the one update that brings up that frame number, as for a kick's contact or a footstep.</summary>
    public bool animFrameNumArrived(int aFrame) => mFrameHasChanged && getRealCurrentFrame() == aFrame;

    public int getStartFrame() => mStartFrame;
    public int getEndFrame() => mEndFrame;
    public int getFrameQty() => mEndFrame - mStartFrame + 1;
    public float getTimeLeftToEndAnim() => mMaxTimeCurrentFrame * (mEndFrame - mCurrentFrame + 1) - mTimeInCurrentFrame;

    /// <summary>Makes the next render show the current frame even though it has not changed.</summary>
    public void forceRenderFrame() => mLastRenderedFrame = NO_FRAME;

    public override void update(float aDeltaTime, bool aIsGamePaused) => update(aDeltaTime, true, aDeltaTime, aIsGamePaused);

    /// <summary>Runs the animation on a step of its own, which is negative to play it backwards.</summary>
    public void update(float aAnimDt, bool aFirstTime, float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsPaused) return;

        int oldFrame = mCurrentFrame;
        mTimeInCurrentFrame += aAnimDt;
        if (aFirstTime) mFrameHasChanged = false;
        if (aAnimDt > 0) stepForward();
        else stepBackward();
        if (aFirstTime) mFrameHasChanged = mCurrentFrame != oldFrame;
    }

    public override void render()
    {
        base.render();
        renderAnim();
    }

    public override void render(float aX, float aY, float aZ)
    {
        base.render(aX, aY, aZ);
        renderAnim();
    }

    public override void render(CVector aPos)
    {
        base.render(aPos);
        renderAnim();
    }

    public override void destroy()
    {
        base.destroy();
        mFrames = [];
        mTimeFrame = null;
    }

    private void play(int aStartFrame, int aEndFrame, int aFPS, bool aIsLoop)
    {
        mTimeFrame = null;
        init(aStartFrame, aEndFrame, aFPS, aIsLoop);
        forceRenderFrame();
        renderAnim();
    }

    private void stepForward()
    {
        while (!mIsEnded && mTimeInCurrentFrame >= mMaxTimeCurrentFrame)
        {
            mTimeInCurrentFrame -= mMaxTimeCurrentFrame;
            if (!moveOn(mCurrentFrame < mEndFrame, mCurrentFrame + 1, mEndFrame, mStartFrame)) return;
        }
    }

    private void stepBackward()
    {
        while (!mIsEnded && mTimeInCurrentFrame < 0 && float.IsFinite(mMaxTimeCurrentFrame))
        {
            // The rest is taken off the end of the position that is entered, which may last longer or shorter than this one.
            float rest = mTimeInCurrentFrame;
            bool goesOn = moveOn(mCurrentFrame > mStartFrame, mCurrentFrame - 1, mStartFrame, mEndFrame);
            mTimeInCurrentFrame = mMaxTimeCurrentFrame + (goesOn ? rest : 0);
            if (!goesOn) return;
        }
    }

    /// <summary>Goes to the next position, wraps, or ends. False when the rest of the step is to be dropped.</summary>
    private bool moveOn(bool aHasNext, int aNext, int aLast, int aFirst)
    {
        bool ends = !aHasNext && !mIsLoop;
        setCurrentFrame(aHasNext ? aNext : ends ? aLast : aFirst);
        if (ends) (mIsEnded, mTimeInCurrentFrame) = (true, 0);

        // A loop of frames that take no time would never use the step up.
        return !ends && (aHasNext || mMaxTimeCurrentFrame > 0);
    }

    private void renderAnim()
    {
        int frame = getRealCurrentFrame();
        if (frame == mLastRenderedFrame || (uint)frame >= mFrames.Length) return;

        mLastRenderedFrame = frame;
        setImage(mFrames[frame]);
    }
}
