/*
 * Eases the clock's time scale towards a target and can end slow motion by a countdown. The
 * activate, start and stop methods only set the target and the countdown, unless aInstant also
 * writes the scale at once. updateSlowMotion does the gradual work and has to be called repeatedly
 * for the scale to move or the countdown to run.
 */
namespace Quorvale.Engine;

// Game speed and slow motion.
public partial class CGame
{
    private const float TIME_SCALE_EASING = 2f;
    private const float PHYSICS_STEP = 0.02f;

    public float mMultiplierGameSpeedDeltaTime = 1f;

    /// <summary>The time scale that slow motion moves to.</summary>
    public float mSlowDownFactor = 0.05f;
    public float mTargetTimeScale = 1f;

    /// <summary>Unscaled seconds of slow motion left; 0 while it is not timed.</summary>
    public float mTimeInSlowMotion;

    public float getMultiplierGameSpeedDeltaTime() => mMultiplierGameSpeedDeltaTime;
    public void setMultiplierGameSpeedDeltaTime(float aMultiplier) => mMultiplierGameSpeedDeltaTime = aMultiplier;
    public float getUnscaledDeltaTime() => App.Clock.UnscaledDeltaTime;
    public float getTimeScale() => App.Clock.TimeScale;
    public void setTimeScale(float aTimeScale) => App.Clock.TimeScale = aTimeScale;
    public void setSlowDownFactor(float aFactor) => mSlowDownFactor = aFactor;
    public void activateSlowMotionEffect(bool aInstant = false) => setTargetTimeScale(mSlowDownFactor, aInstant);
    public void deactivateSlowMotionEffect(bool aInstant = false) => setTargetTimeScale(1f, aInstant);
    /// <summary>
    /// Leaves mTimeInSlowMotion alone, so a countdown that is already running still ends the
    /// effect.
    /// </summary>
    public void startSlowMotionEffect(bool aInstant = false) => activateSlowMotionEffect(aInstant);

    public void startSlowMotionEffect(float aAnimationTime, bool aInstant = false)
    {
        // With zero or less no countdown runs, and the effect lasts until it is stopped.
        mTimeInSlowMotion = aAnimationTime;
        activateSlowMotionEffect(aInstant);
    }

    public void stopSlowMotionEffect(bool aInstant = false)
    {
        mTimeInSlowMotion = 0f;
        deactivateSlowMotionEffect(aInstant);
    }

    private void setTargetTimeScale(float aTimeScale, bool aInstant)
    {
        mTargetTimeScale = aTimeScale;
        if (aInstant) setTimeScale(aTimeScale);
    }

    private void updateSlowMotion()
    {
        Clock clock = App.Clock;
        if (mTimeInSlowMotion > 0f)
        {
            mTimeInSlowMotion -= clock.UnscaledDeltaTime;
            // Stopping sets the overshot countdown back to exactly 0 and the target to 1, so the
            // easing below starts back in this same call.
            if (mTimeInSlowMotion <= 0f) stopSlowMotionEffect();
        }
        if (clock.TimeScale == mTargetTimeScale) return;

        float step = TIME_SCALE_EASING * clock.DeltaTime;
        // Clamping the target to one step around the present scale can't overshoot, so the scale
        // lands exactly on the target and the equality test above holds. From 1 towards 0.05 with
        // a DeltaTime of 0.02, the step is 0.04 and the scale becomes 0.96.
        clock.TimeScale = Math.Clamp(mTargetTimeScale, clock.TimeScale - step, clock.TimeScale + step);
        clock.FixedDeltaTime = clock.TimeScale * PHYSICS_STEP;
    }
}
