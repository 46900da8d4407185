/*
 * Runs a text's fade and its scale animation, each in its own CTimedChange, so that both can go on
 * at once. A start method replaces the running change and calls the started hook; update() then
 * advances both and writes a value only when advance() returns true. When a change has stopped
 * running, its apply method sets the last value first and calls the ended hook after it.
 */
namespace Quorvale.Engine;

// Fades and scale animations.
public partial class CText
{
    public const int TYPE_FADE_IN = 0;
    public const int TYPE_FADE_OUT = 1;

    public const int TYPE_SCALE_ANIMATION_XY = 0;
    public const int TYPE_SCALE_ANIMATION_X = 1;
    public const int TYPE_SCALE_ANIMATION_Y = 2;

    private CTimedChange mFade;
    private CTimedChange mScaling;
    private int mScaleAnimationType;
    private int mScalingEasing;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mFade.advance(aDeltaTime)) applyFade();
        if (mScaling.advance(aDeltaTime)) applyScaling();
    }

    public void startFadeIn(float aTime, float aDelayTime = 0f, float aEndAlpha = 1f)
    {
        // Starting from the current alpha lets a new fade take over from a half-finished one
        // without a jump.
        mFade = new CTimedChange(getAlpha(), aEndAlpha, aTime, aDelayTime);
        // Called at once, before aDelayTime has passed.
        onFadeHasStarted();
    }

    /// <summary>
    /// A fade to zero by the same route, so it calls the same started and ended hooks as a fade in.
    /// </summary>
    public void startFadeOut(float aTime, float aDelayTime = 0f) => startFadeIn(aTime, aDelayTime, 0f);
    public bool isFading() => mFade.isRunning();
    public void stopFading() => mFade.cancel();

    public void startScaleAnimation(float aTime, int aScaleAnimationType = TYPE_SCALE_ANIMATION_XY, float aDelayTime = 0f,
        float aEndScale = 1f, int aAnimationType = INTERNAL_STATE_SCALING_BERP)
    {
        // One start value serves both axes: in XY mode it is the X scale, and a differing Y scale
        // is overwritten at the first step.
        mScaling = new CTimedChange(aScaleAnimationType == TYPE_SCALE_ANIMATION_Y ? getScaleY() : getScaleX(), aEndScale, aTime, aDelayTime);
        mScaleAnimationType = aScaleAnimationType;
        mScalingEasing = aAnimationType;
        onScalingInterpolationHasStarted();
    }

    public bool isScaling() => mScaling.isRunning();
    public void stopScalingInterpolation() => mScaling.cancel();

    public void stopAllAnimations()
    {
        stopFading();
        stopInterpolation();
        stopScalingInterpolation();
    }

    public virtual void onFadeHasStarted() { }
    public virtual void onFadeHasEnded() { }
    public virtual void onScalingInterpolationHasStarted() { }
    /// <summary>
    /// Tells the current game state, if there is one; an override that leaves out the base call
    /// cuts off that message.
    /// </summary>
    public virtual void onScalingInterpolationHasEnded() => CGame.inst().getState()?.onScalingInterpolationHasEnded(this);

    private void applyFade()
    {
        setAlpha(mFade.getSinerp());
        if (!isFading()) onFadeHasEnded();
    }

    private void applyScaling()
    {
        // The finished animation takes mEnd itself, not the eased value, so it lands exactly on
        // target. An unknown easing code gives null: the scale then stays put while the animation
        // runs and jumps to mEnd when it is over.
        if ((isScaling() ? getEasedScale() : mScaling.mEnd) is not { } scale) return;

        switch (mScaleAnimationType)
        {
            case TYPE_SCALE_ANIMATION_XY: setScale(scale); break;
            case TYPE_SCALE_ANIMATION_X: setScaleX(scale); break;
            case TYPE_SCALE_ANIMATION_Y: setScaleY(scale); break;
        }
        if (!isScaling()) onScalingInterpolationHasEnded();
    }

    private float? getEasedScale()
    {
        (float start, float end, float progress) = (mScaling.mStart, mScaling.mEnd, mScaling.getProgress());
        return mScalingEasing switch
        {
            INTERNAL_STATE_SCALING_BERP => CMath.berp(start, end, progress),
            INTERNAL_STATE_SCALING_INVERSE_BERP => 1f - CMath.berp(start, end, 1f - progress),
            INTERNAL_STATE_SCALING_HERMITE => CMath.hermite(start, end, progress),
            INTERNAL_STATE_SCALING_LERP => CMath.lerp(start, end, progress),
            _ => null,
        };
    }
}
