/*
 * Splits each effect between update and render. The update method advances the blinking and
 * flashing clocks and ends an effect whose time is up, while the render overloads, which here
 * ignore their position, go through renderAppearance to work out the current phase and apply it
 * with setVisible or setColor. Since the phase comes from elapsed time, its length does not depend
 * on the frame rate, though a phase shorter than a frame may be skipped.
 */
namespace Quorvale.Engine;

/// <summary>
/// What every drawn object has, however it is drawn: rotation, scale, visibility, blinking and colour flashing. Changes of
/// scale and rotation are collected and handed to the <c>onRender</c> hooks at most once a frame.
/// </summary>
public partial class CDisplayObject : CGameObject
{
    public const float DEFAULT_PHASE_DURATION = 0.067f;

    protected bool mIsVisible = true;

    private bool mIsBlinking;
    private float mMaxTimeBlinking;
    private float mCurrentTimeBlinking;
    private float mBlinkingDuration = DEFAULT_PHASE_DURATION;

    private bool mIsColorFlashing;
    private float mMaxTimeColorFlashing;
    private float mCurrentTimeColorFlashing;
    private float mColorFlashingDuration = DEFAULT_PHASE_DURATION;
    private Color mColorFlashing;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // The base class is told that the game is running whatever aIsGamePaused says, and the two
        // timers do not read the flag either, so they advance whenever update is called.
        base.update(aDeltaTime, false);
        updateBlinking(aDeltaTime, aIsGamePaused);
        updateColorFlashing(aDeltaTime, aIsGamePaused);
    }

    public override void render() => renderAppearance();
    public override void render(float aX, float aY, float aZ) => renderAppearance();
    public override void render(CVector aPos) => renderAppearance();

    public virtual void setVisible(bool aIsVisible)
    {
        // While blinking, setVisible is called at each render; this check limits the hook to real
        // changes of phase.
        if (aIsVisible == mIsVisible) return;

        mIsVisible = aIsVisible;
        onRenderVisibility(aIsVisible);
    }

    public virtual void onRenderVisibility(bool aIsVisible) { }
    public virtual bool isVisible() => mIsVisible;
    public virtual void setEnabled(bool aIsEnabled) => setVisible(aIsEnabled);
    public bool isEnabled() => isVisible();
    public virtual void show() => setVisible(true);
    public virtual void hide() => setVisible(false);

    /// <summary>Hidden in the first phase, shown in the second, and so on. <c>CMath.INFINITY</c> blinks until stopped.</summary>
    public void startBlinking(float aMaxTimeBlinking = CMath.INFINITY, float aBlinkingDuration = DEFAULT_PHASE_DURATION) =>
        (mIsBlinking, mCurrentTimeBlinking, mMaxTimeBlinking, mBlinkingDuration) = (true, 0, aMaxTimeBlinking, aBlinkingDuration);

    /// <summary>
    /// Ends with the object shown, even if it was hidden before the blinking began. To hide a
    /// blinking object, stop the blinking first and then hide it, as the next render would
    /// otherwise override hide.
    /// </summary>
    public void stopBlinking()
    {
        mIsBlinking = false;
        setVisible(true);
    }

    public bool isBlinking() => mIsBlinking;

    /// <summary>Untinted in the first phase, in the colour in the second, and so on. The alpha has no effect.</summary>
    public void startColorFlashing(Color aColor, float aMaxTimeFlashing, float aColorFlashDuration = DEFAULT_PHASE_DURATION, float aAlpha = 1)
    {
        mIsColorFlashing = true;
        mColorFlashing = aColor;
        mCurrentTimeColorFlashing = 0;
        mMaxTimeColorFlashing = aMaxTimeFlashing;
        mColorFlashingDuration = aColorFlashDuration;
    }

    public void stopColorFlashing()
    {
        mIsColorFlashing = false;
        // Resets to white, not to the tint that the object had before it flashed.
        setColor(Color.White);
    }

    public bool isColorFlashing() => mIsColorFlashing;

    public void updateBlinking(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mIsBlinking) return;

        mCurrentTimeBlinking += aDeltaTime;
        if (mCurrentTimeBlinking >= mMaxTimeBlinking) stopBlinking();
    }

    public void updateColorFlashing(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mIsColorFlashing) return;

        mCurrentTimeColorFlashing += aDeltaTime;
        if (mCurrentTimeColorFlashing >= mMaxTimeColorFlashing) stopColorFlashing();
    }

    public void renderBlinking()
    {
        if (mIsBlinking) setVisible(isOddPhase(mCurrentTimeBlinking, mBlinkingDuration));
    }

    public void renderColorFlashing()
    {
        if (mIsColorFlashing) setColor(isOddPhase(mCurrentTimeColorFlashing, mColorFlashingDuration) ? mColorFlashing : Color.White);
    }

    /// <summary>
    /// With phases of 0.067, a time of 0.05 falls in phase 0, 0.1 in phase 1 and 0.15 in phase 2,
    /// so only the second is odd. A duration of zero or less avoids the division and counts as
    /// even: a blinking object then stays hidden, and a flashing one white, until the effect ends.
    /// </summary>
    private static bool isOddPhase(float aTime, float aPhaseDuration) => aPhaseDuration > 0 && (int)(aTime / aPhaseDuration) % 2 == 1;

    private void renderAppearance()
    {
        renderScale();
        renderRotation();
        renderBlinking();
        renderColorFlashing();
    }
}
