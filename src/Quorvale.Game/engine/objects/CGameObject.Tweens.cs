/*
 * Moves the object along a curve from mInitialPos over a set time, the curve being chosen by
 * mInternalAnimationState. Each setTween method goes through startTween, which records the start
 * and resets the clocks; updateTween then waits out the delay, turns elapsed time into progress
 * from 0 to 1 and places the object where getTweenPos says. endCurrentInterpolation settles the
 * final position and reports it. There is one set of fields per object, so a new tween replaces a
 * running one, and the old one is never reported as ended.
 */
namespace Quorvale.Engine;

// While a position tween runs it takes the place of the physics step.
public partial class CGameObject
{
    public const int INTERNAL_STATE_NONE = 0;
    public const int INTERNAL_STATE_HERMITE = 1;
    public const int INTERNAL_STATE_SINERP = 2;
    public const int INTERNAL_STATE_COSERP = 3;
    public const int INTERNAL_STATE_BERP = 4;
    public const int INTERNAL_STATE_BOUNCING_Y = 5;
    public const int INTERNAL_STATE_LERP = 6;
    public const int INTERNAL_SINERP_X_BERP = 7;
    public const int INTERNAL_SINERP_X_BERP_INVERSE = 8;
    /// <summary>
    /// The scaling, fading and networked states have no case in getTweenPos, so updateTween finds
    /// no position to set for them while the clock runs.
    /// </summary>
    public const int INTERNAL_STATE_SCALING_BERP = 9;
    public const int INTERNAL_STATE_SCALING_INVERSE_BERP = 10;
    public const int INTERNAL_STATE_FADING_SINERP = 11;
    public const int INTERNAL_STATE_SCALING_HERMITE = 12;
    public const int INTERNAL_STATE_SCALING_ROT_HERMITE = 13;
    public const int INTERNAL_STATE_SCALING_LERP = 14;
    public const int INTERNAL_STATE_NETWORKED_OVERRIDE_UPDATE = 15;
    public const int INTERNAL_STATE_BOUNCING_Z = 16;

    /// <summary>
    /// Any value but INTERNAL_STATE_NONE makes isInterpolating true, the networked state included.
    /// </summary>
    protected int mInternalAnimationState;
    protected CVector mInitialPos;
    protected CVector mEndPos;
    private float mTimeInterpolation;
    private float mTimeInterpolationMaxTime;
    /// <summary>
    /// The delay and the tween have separate clocks: mTimeInterpolation stands still until
    /// mCurrentDelayTime has reached this value.
    /// </summary>
    private float mDelayTime;
    private float mCurrentDelayTime;
    private float mSinerpMultiplier = 1;
    private float mBerpMultiplier = 1;
    private float mHeightInterpolation;
    private float mWidthInterpolation;

    public void setTweenHermite(CVector aEndPosition, float aTime, float aDelayTime = 0) =>
        startTween(INTERNAL_STATE_HERMITE, aEndPosition, aTime, aDelayTime);

    public virtual void setTweenSinerp(CVector aEndPosition, float aTime, float aDelayTime = 0) =>
        startTween(INTERNAL_STATE_SINERP, aEndPosition, aTime, aDelayTime);

    public void setTweenCoserp(CVector aEndPosition, float aTime, float aDelayTime = 0) =>
        startTween(INTERNAL_STATE_COSERP, aEndPosition, aTime, aDelayTime);

    public void setTweenBerp(CVector aEndPosition, float aTime, float aDelayTime = 0) =>
        startTween(INTERNAL_STATE_BERP, aEndPosition, aTime, aDelayTime);

    public void setTweenLerp(CVector aEndPosition, float aTime, float aDelayTime = 0) =>
        startTween(INTERNAL_STATE_LERP, aEndPosition, aTime, aDelayTime);

    public void setTweenSinerpXBerp(CVector aEndPosition, float aTime, float aSinerpMultiplier = 1, float aBerpMultiplier = 1,
        float aDelayTime = 0)
    {
        (mSinerpMultiplier, mBerpMultiplier) = (aSinerpMultiplier, aBerpMultiplier);
        startTween(INTERNAL_SINERP_X_BERP, aEndPosition, aTime, aDelayTime);
    }

    /// <summary>The same curve played backwards in time: a wind-up, then away.</summary>
    public void setTweenSinerpXBerpInverse(CVector aEndPosition, float aTime, float aSinerpMultiplier = 1, float aBerpMultiplier = 1,
        float aDelayTime = 0)
    {
        setTweenSinerpXBerp(aEndPosition, aTime, aSinerpMultiplier, aBerpMultiplier, aDelayTime);
        // Set after startTween, so onInterpolationHasStarted still sees the forward state.
        mInternalAnimationState = INTERNAL_SINERP_X_BERP_INVERSE;
    }

    /// <summary>A wobble on the screen that ends where it began.</summary>
    public void setTweenBounceY(float aHeight, float aWidth, float aTime, float aDelayTime = 0)
    {
        (mHeightInterpolation, mWidthInterpolation) = (-aHeight, aWidth);
        // A bounce has no target, so mEndPos is handed back unchanged. The height was negated
        // because y runs down the screen.
        startTween(INTERNAL_STATE_BOUNCING_Y, mEndPos, aTime, aDelayTime);
    }

    /// <summary>Hops along x, and jumps back to where it began at the end.</summary>
    public void setTweenBounceZ(float aHeight, float aWidth, float aTime, float aDelayTime = 0)
    {
        (mHeightInterpolation, mWidthInterpolation) = (aHeight, aWidth);
        startTween(INTERNAL_STATE_BOUNCING_Z, mEndPos, aTime, aDelayTime);
    }

    /// <summary>Stays where it is and tells nobody.</summary>
    public virtual void stopInterpolation() => mInternalAnimationState = INTERNAL_STATE_NONE;

    public virtual bool isInterpolating() => mInternalAnimationState != INTERNAL_STATE_NONE;
    /// <summary>
    /// Changes the state alone: the positions and clocks keep their old values and neither hook
    /// runs.
    /// </summary>
    public void setInternalState(int aInternalAnimationState) => mInternalAnimationState = aInternalAnimationState;

    /// <summary>Jumps to the end of the tween and reports it.</summary>
    public void endCurrentInterpolation()
    {
        // A bounce finishes at its start, the other states at mEndPos. With no tween running the
        // object stays put, yet the end is still reported below.
        if (mInternalAnimationState != INTERNAL_STATE_NONE)
            setPos(mInternalAnimationState is INTERNAL_STATE_BOUNCING_Y or INTERNAL_STATE_BOUNCING_Z ? mInitialPos : mEndPos);
        // Cleared before the report, so that a handler can start the next tween without having it
        // wiped out on return.
        mInternalAnimationState = INTERNAL_STATE_NONE;
        onInterpolationHasEnded();
    }

    public virtual void onInterpolationHasStarted() { }

    /// <summary>Tells the current state, which is how a screen learns that a panel has arrived.</summary>
    public virtual void onInterpolationHasEnded() => CGame.inst()?.getState()?.onInterpolationHasEnded(this);

    private void startTween(int aKind, CVector aEndPosition, float aTime, float aDelayTime)
    {
        // The start is taken now, not when the delay is over, so a move made during the delay is
        // undone by the first tween step.
        mInitialPos = mPos;
        mEndPos = aEndPosition;
        mTimeInterpolationMaxTime = aTime;
        mDelayTime = aDelayTime;
        mTimeInterpolation = mCurrentDelayTime = 0;
        mInternalAnimationState = aKind;
        // Called last, so an override finds the new tween fully set up.
        onInterpolationHasStarted();
    }

    private void updateTween(float aDeltaTime)
    {
        mCurrentDelayTime += aDeltaTime;
        // The step that crosses the delay counts in full. With a delay of 0.5 and steps of 0.2,
        // the third reaches 0.6 and the tween begins at 0.2, not 0.1.
        if (mCurrentDelayTime < mDelayTime) return;

        mTimeInterpolation += aDeltaTime;
        // The test for zero avoids dividing 0 by 0 when the step is zero as well. The comparison
        // is strict, so a tween that lands exactly on its full time is placed at progress 1 and
        // ends on a later step.
        if (mTimeInterpolation > mTimeInterpolationMaxTime || mTimeInterpolationMaxTime == 0) endCurrentInterpolation();
        else if (getTweenPos(mTimeInterpolation / mTimeInterpolationMaxTime) is { } pos) setPos(pos);
    }

    /// <summary>
    /// Null means there is no position to set. The inverse case swaps the two ends and samples the
    /// curve at 1 - aProgress, so progress 0.25 reads it at 0.75. The bounces are offsets from
    /// mInitialPos; on z the x offset grows evenly with progress while the height follows the
    /// bounce curve.
    /// </summary>
    private CVector? getTweenPos(float aProgress) => mInternalAnimationState switch
    {
        INTERNAL_STATE_HERMITE => CMath.hermite(mInitialPos, mEndPos, aProgress),
        INTERNAL_STATE_SINERP => CMath.sinerp(mInitialPos, mEndPos, aProgress),
        INTERNAL_STATE_COSERP => CMath.coserp(mInitialPos, mEndPos, aProgress),
        INTERNAL_STATE_BERP => CMath.berp(mInitialPos, mEndPos, aProgress),
        INTERNAL_STATE_LERP => CMath.lerp(mInitialPos, mEndPos, aProgress),
        INTERNAL_SINERP_X_BERP => CMath.sinerpXBerp(mInitialPos, mEndPos, aProgress, mSinerpMultiplier, mBerpMultiplier),
        INTERNAL_SINERP_X_BERP_INVERSE => CMath.sinerpXBerp(mEndPos, mInitialPos, 1 - aProgress, mSinerpMultiplier, mBerpMultiplier),
        INTERNAL_STATE_BOUNCING_Y => mInitialPos + new CVector(mWidthInterpolation, mHeightInterpolation) * CMath.bounce(aProgress),
        INTERNAL_STATE_BOUNCING_Z =>
            mInitialPos + new CVector(aProgress * mWidthInterpolation, 0, CMath.bounce(aProgress) * mHeightInterpolation),
        _ => null,
    };
}
