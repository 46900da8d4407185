/*
 * Runs a sprite's timed effects: fading, scaling once or in a loop, turning, tweening a material
 * value, and shaking. A start method fills a tween or the shake fields, and update then calls
 * updateEffects, which advances them and writes the results to the alpha, scale, rotation or
 * material. Shaking changes only mShakeH and mShakeV, which renderSprite adds to the drawn
 * position. Starting an effect again replaces the one of its kind that is under way.
 */
namespace Quorvale.Engine;

// Fades, scale animations, tweens and shaking. The ends of fades and of one-shot scale animations are reported to the current state.
public partial class CSprite
{
    /// <summary>
    /// Each group counts from 0, so a constant fits only its own parameter: 1 is a vertical shake,
    /// but x alone for a scale animation.
    /// </summary>
    public const int TYPE_SHAKE_HORIZONTAL = 0;
    public const int TYPE_SHAKE_VERTICAL = 1;
    public const int TYPE_FADE_IN = 0;
    public const int TYPE_FADE_OUT = 1;
    public const int TYPE_SCALE_ANIMATION_XY = 0;
    public const int TYPE_SCALE_ANIMATION_X = 1;
    public const int TYPE_SCALE_ANIMATION_Y = 2;

    private const float DEFAULT_SHAKE_PERIOD = 0.1f;

    protected int mShakeH;
    protected int mShakeV;

    private CSpriteTween mFade;
    private CSpriteTween mScaling;
    private int mScaleAnimationType;
    private CSpriteTween mLoopScaling;
    private int mLoopScaleAnimationType;
    private (float Start, float End) mLoopRotation;
    private CSpriteTween mRotationTween;
    private CSpriteTween mMaterialTween;
    private string mMaterialFloatKey = "";

    private bool mIsShaking;
    private float mMaxTimeShaking;
    private float mCurrentTimeShaking;
    private bool mShakeSign = true;
    private int mMaxPower;
    private int mCurrentPower;
    private float mSignTime;
    private float mShakingDuration;
    private int mTypeShake;

    /// <summary>Fades from the present alpha to the end alpha, whichever way that is.</summary>
    public virtual void startFadeIn(float aTime, float aDelayTime = 0, float aEndAlpha = 1) => startFade(aTime, aDelayTime, aEndAlpha);

    public void startFadeOut(float aTime, float aDelayTime = 0, float aEndAlpha = 0) => startFade(aTime, aDelayTime, aEndAlpha);
    public virtual void onFadeHasStarted() { }
    /// <summary>
    /// The state gets only the name, so sprites that fade together need different names if it is to
    /// tell them apart.
    /// </summary>
    public virtual void onFadeHasEnded() => CGame.inst()?.getState()?.onFadeHasEnded(getName());
    public bool isFading() => mFade.isRunning;
    /// <summary>
    /// Still readable after the fade is over, because stopping a tween keeps its end.
    /// </summary>
    public float getEndAlpha() => mFade.end;

    /// <summary>Jumps to the end alpha and tells nobody.</summary>
    public void stopFading()
    {
        setAlpha(mFade.end);
        mFade.stop();
    }

    public virtual void startScaleAnimation(float aTime, int aScaleAnimationType = TYPE_SCALE_ANIMATION_XY, float aDelayTime = 0,
        float aEndScale = 1, int aAnimationType = INTERNAL_STATE_SCALING_BERP)
    {
        mScaleAnimationType = aScaleAnimationType;
        mScaling = new CSpriteTween(aAnimationType, getScaleOn(aScaleAnimationType), aEndScale, aTime, aDelayTime);
        onScalingInterpolationHasStarted();
    }

    public virtual void onScalingInterpolationHasStarted() { }
    public virtual void onScalingInterpolationHasEnded() => CGame.inst()?.getState()?.onScalingInterpolationHasEnded(this);
    public bool isScaling() => mScaling.isRunning;
    public void stopScalingInterpolation() => mScaling.stop();

    /// <summary>Swings to the end scale and back for good; time and delay are those of each half. Animation type 0 switches it off.</summary>
    public void startLoopingScaleAnimation(float aTime, int aScaleAnimationType = TYPE_SCALE_ANIMATION_XY, float aDelayTime = 0,
        float aEndScale = 1, int aAnimationType = INTERNAL_STATE_SCALING_BERP, float aEndRot = 0)
    {
        mLoopScaleAnimationType = aScaleAnimationType;
        mLoopScaling = new CSpriteTween(aAnimationType, getScaleOn(aScaleAnimationType), aEndScale, aTime, aDelayTime);
        // The turn is drawn only for INTERNAL_STATE_SCALING_ROT_HERMITE; with other animation
        // types aEndRot has no effect.
        mLoopRotation = (getRotation(), aEndRot);
    }

    /// <summary>Turns the short way round.</summary>
    public void setTweenRotation(float aEndRotation, float aTime)
    {
        float start = getRotation();
        // One full turn is added to the smaller angle when the gap is over 180: from 350 to 10
        // becomes 350 to 370, and from 10 to 350 becomes 370 to 350.
        if (aEndRotation - start > 180) start += 360;
        else if (start - aEndRotation > 180) aEndRotation += 360;
        mRotationTween = new CSpriteTween(INTERNAL_STATE_LERP, start, aEndRotation, aTime);
    }

    /// <summary>Tweens a property of the material that was given to <see cref="setMaterial"/>.</summary>
    public void setMaterialFloatLerp(string aKey, float aStartValue, float aEndValue, float aDuration)
    {
        // There is one material tween, so a second call drops the first, even for another key, and
        // leaves that property at its last value.
        mMaterialFloatKey = aKey;
        mMaterialTween = new CSpriteTween(INTERNAL_STATE_LERP, aStartValue, aEndValue, aDuration);
    }

    /// <summary>Leaves the fade, the position tween and the one-shot scale animation where they are.</summary>
    public void stopAllAnimations()
    {
        // stopFading jumps to the end alpha, so the fade is first replaced by one that ends at the
        // present alpha. Without this, a fade-out stopped at 0.4 would jump to 0. Looping scale,
        // rotation, material tween and shake are not touched.
        mFade = new CSpriteTween(INTERNAL_STATE_NONE, getAlpha(), getAlpha(), 0);
        stopFading();
        stopInterpolation();
        stopScalingInterpolation();
    }

    /// <summary>Jumps between two offsets that start the power apart, in pixels, and close in on 0.</summary>
    public void startShaking(float aMaxTimeShaking, int aPower, float aShakingDuration = DEFAULT_SHAKE_PERIOD,
        int aTypeShake = TYPE_SHAKE_HORIZONTAL)
    {
        mIsShaking = mShakeSign = true;
        mCurrentTimeShaking = 0;
        mMaxTimeShaking = aMaxTimeShaking;
        mMaxPower = mCurrentPower = aPower;
        mSignTime = mShakingDuration = aShakingDuration;
        mTypeShake = aTypeShake;
        calculateShakeHV();
    }

    public void stopShaking()
    {
        mIsShaking = false;
        mCurrentPower = mShakeH = mShakeV = 0;
    }

    public bool isShaking() => mIsShaking;

    public int getShake()
    {
        // The two offsets are whole pixels: power 4 gives 2 and -2, power 5 gives -2 and 3, and
        // power 1 gives 1 and 0.
        if (mCurrentPower == 1) return mShakeSign ? 1 : 0;
        if (mCurrentPower % 2 == 0) return (mShakeSign ? mCurrentPower : -mCurrentPower) / 2;
        return (mShakeSign ? 1 - mCurrentPower : 1 + mCurrentPower) / 2;
    }

    public void calculateShakeHV()
    {
        mShakeH = mTypeShake == TYPE_SHAKE_HORIZONTAL ? getShake() : 0;
        mShakeV = mTypeShake == TYPE_SHAKE_VERTICAL ? getShake() : 0;
    }

    private void startFade(float aTime, float aDelayTime, float aEndAlpha)
    {
        // Starting from the present alpha lets a new fade take over from a running one without a
        // jump. The hook below runs at once, without waiting for the delay.
        mFade = new CSpriteTween(INTERNAL_STATE_FADING_SINERP, getAlpha(), aEndAlpha, aTime, aDelayTime);
        onFadeHasStarted();
    }

    private void updateEffects(float aDeltaTime)
    {
        if (mFade.advance(aDeltaTime)) updateFadingInterpolation();

        // A one-shot animation holds the loop, which goes on afterwards.
        if (mScaling.advance(aDeltaTime)) updateScalingInterpolation();
        else if (!mScaling.isRunning && mLoopScaling.advance(aDeltaTime)) updateLoopingScalingAnim();

        if (stepLinear(ref mRotationTween, aDeltaTime) is { } rotation) setRotation(rotation);
        if (stepLinear(ref mMaterialTween, aDeltaTime) is { } value) mMaterial?.SetFloat(mMaterialFloatKey, value);
        if (mIsShaking) updateShake(aDeltaTime);
    }

    private void updateFadingInterpolation()
    {
        if (!mFade.isOver)
        {
            setAlpha(CMath.sinerp(mFade.start, mFade.end, mFade.progress));
            return;
        }

        // Stopped before the hook, so that a new fade begun in onFadeHasEnded is not stopped along
        // with the old one. The scale animation keeps the same order.
        mFade.stop();
        setAlpha(mFade.end);
        onFadeHasEnded();
    }

    private void updateScalingInterpolation()
    {
        if (mScaling.isOver)
        {
            mScaling.stop();
            setScaleOn(mScaleAnimationType, mScaling.end);
            onScalingInterpolationHasEnded();
        }
        else if (mScaling.mKind != INTERNAL_STATE_SCALING_ROT_HERMITE && mScaling.getScale() is { } scale)
        {
            setScaleOn(mScaleAnimationType, scale);
        }
    }

    private void updateLoopingScalingAnim()
    {
        if (mLoopScaling.isOver)
        {
            setScale(mLoopScaling.end);
            mLoopScaling = mLoopScaling.getReversed();
            // Swapped together with the scale, so that the turn runs back while the scale does.
            mLoopRotation = (mLoopRotation.End, mLoopRotation.Start);
            return;
        }

        if (mLoopScaling.mKind == INTERNAL_STATE_SCALING_ROT_HERMITE)
            setRotation(CMath.hermite(mLoopRotation.Start, mLoopRotation.End, mLoopScaling.progress));
        if (mLoopScaling.getScale() is { } scale) setScaleOn(mLoopScaleAnimationType, scale);
    }

    /// <summary>
    /// Gives null when there is nothing to apply, and the exact end value once, on the step that
    /// finishes the tween. The tween comes by ref so that advancing and stopping it change the
    /// field itself.
    /// </summary>
    private static float? stepLinear(ref CSpriteTween aTween, float aDeltaTime)
    {
        if (!aTween.advance(aDeltaTime)) return null;
        if (!aTween.isOver) return CMath.lerp(aTween.start, aTween.end, aTween.progress);

        aTween.stop();
        return aTween.end;
    }

    private void updateShake(float aDeltaTime)
    {
        mCurrentTimeShaking += aDeltaTime;
        // Leaving here also keeps a shaking time of 0 from reaching the division below.
        if (mCurrentTimeShaking >= mMaxTimeShaking)
        {
            stopShaking();
            return;
        }

        mSignTime -= aDeltaTime;
        if (mSignTime <= 0)
        {
            // Adding the interval, rather than setting it, carries the overshoot on: at 0.01 past
            // the flip, an interval of 0.1 leaves 0.09. There is at most one flip per update.
            mSignTime += mShakingDuration;
            mShakeSign = !mShakeSign;
        }
        // The power falls evenly with time: 10 over 2 seconds is 7.5 after half a second, rounded
        // up to 8. Rounding up keeps a positive power at 1 or more until the time is over.
        mCurrentPower = CMath.ceilToInt(mMaxPower - mCurrentTimeShaking * mMaxPower / mMaxTimeShaking);
        calculateShakeHV();
    }

    /// <summary>
    /// An animation of both axes starts from x alone, so a sprite with x 1 and y 2 begins at 1.
    /// </summary>
    private float getScaleOn(int aAxes) => aAxes == TYPE_SCALE_ANIMATION_Y ? getScaleY() : getScaleX();

    private void setScaleOn(int aAxes, float aScale)
    {
        switch (aAxes)
        {
            case TYPE_SCALE_ANIMATION_XY: setScale(aScale); break;
            case TYPE_SCALE_ANIMATION_X: setScaleX(aScale); break;
            case TYPE_SCALE_ANIMATION_Y: setScaleY(aScale); break;
        }
    }
}
