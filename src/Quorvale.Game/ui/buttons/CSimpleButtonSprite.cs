/*
 * Holds the button's life cycle: construction, the per-frame update, drawing, teardown, enabling,
 * locking and selection. The update settles hover and look before it tracks the press and tests
 * for a click, and stores the pointer and accept state after that, so the next frame can compare
 * against them. Callbacks to the game state may destroy the button in the middle of this, so the
 * destroyed flag is checked again and dropped parts become null. mEnabled decides whether clicks
 * count, while mEnableLocked makes setButtonEnabled ignore changes.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>
/// The menu button: a base picture with an optional main image, caption and decorations. It polls pointer and controllers
/// itself and reports to the current state.
/// </summary>
public partial class CSimpleButtonSprite : CAnimatedSprite, ISliderElement
{
    protected string mButtonID = "";
    protected bool mEnabled;
    protected bool mEnableLocked;

    /// <summary>Parts that a subclass draws over the button; they follow its scale, alpha and visibility.</summary>
    protected readonly CWidgetParts mOverlays = new();

    private bool mDisableLockedAlpha;
    private bool mWaitingToEnable;
    private float mTimeToEnable;
    private float mSelectedBannerScale = 1f;
    private bool mIsDestroyed;

    public CSimpleButtonSprite(
        bool aEnabled = true, int aRenderMode = RENDER_MODE_SCREEN, bool aDeselectWhenMouseLeaves = false,
        bool aRequiresConfirmation = false)
        : base(aRenderMode)
    {
        setName("button sprite");
        mRequiresConfirmation = aRequiresConfirmation;
        mEnabled = aEnabled;
        // A button built disabled is also locked, so neither setButtonEnabled nor a delayed enable
        // works on it until setLocked(false).
        mEnableLocked = !aEnabled;
        mDeselectOnNoHover = aDeselectWhenMouseLeaves;
        mOnMobile = isMobile;
    }

    public string getButtonID() => mButtonID;
    public void setButtonID(string aButtonID) => mButtonID = aButtonID;
    public bool isSelected() => mIsSelected;
    public bool getButtonEnabled() => mEnabled;
    public bool isButtonEnableLocked() => mEnableLocked;
    public float getSelectedBannerScale() => mSelectedBannerScale;
    public void setSelectedBannerScale(float aScale) => mSelectedBannerScale = aScale;

    /// <summary>True once the button is gone, which a screen may bring about from inside the button's own click.</summary>
    protected bool isDestroyed() => mIsDestroyed;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mIsDestroyed) return;
        base.update(aDeltaTime, aIsGamePaused);
        updateDelayedEnable(aDeltaTime);

        CVector pointer = CMouse.getPosScreen();
        // Read once, so the look, the click and the value stored for the next frame agree.
        bool isAcceptHeld = isAcceptInputHeld();
        updateHover(pointer);
        updateLook(isAcceptHeld);
        // onButtonHasBeenSelected, called from updateLook, may have destroyed the button.
        if (mIsDestroyed) return;

        trackPress(pointer);
        mMainImage?.update(aDeltaTime, aIsGamePaused);
        mTopText?.update(aDeltaTime, aIsGamePaused);
        assembleButton();
        checkClicks(isAcceptHeld);
        mLastMousePosition = pointer;
        mWasAcceptPressed = isAcceptHeld;
        updateDecorations(aDeltaTime, aIsGamePaused);
        mOverlays.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        if (mIsDestroyed) return;
        base.render();
        mMainImage?.render();
        mTopText?.render();
        mButtonGlow?.render();
        mButtonHighlightBorderSprite?.render();
        mHintArrow?.render();
        mOverlays.render();
    }

    public override void destroy()
    {
        mIsDestroyed = true;
        base.destroy();
        mMainImage?.destroy();
        mTopText?.destroy();
        mButtonHighlightBorderSprite?.destroy();
        mHintArrow?.destroy();
        mOverlays.destroy();
        // The glow is borrowed, so it is forgotten without being destroyed. The nulls let the rest
        // of a running update pass over these parts.
        mMainImage = mButtonHighlightBorderSprite = mHintArrow = mButtonGlow = null;
        mTopText = null;
    }

    public void setButtonEnabled(bool aBool)
    {
        if (aBool == mEnabled || mEnableLocked) return;
        mEnabled = aBool;
        mDontPress = !aBool;
        mMainImage?.setToBaseColor();
        if (getRenderMode() == RENDER_MODE_SCREEN) setColor(Color.White);
    }

    /// <summary>
    /// A second call restarts the countdown, and a delay of zero or less enables the button on its
    /// next update.
    /// </summary>
    public void enableWithDelay(float aDelay)
    {
        mWaitingToEnable = true;
        mTimeToEnable = aDelay;
    }

    /// <summary>Freezes the enabled and shown states; a button frozen while disabled is dimmed.</summary>
    public virtual void setLocked(bool aBool)
    {
        mEnableLocked = aBool;
        // Each call sets the alpha anew, so unlocking brings a dimmed picture back to 1.
        mMainImage?.setAlpha(!mEnabled && mEnableLocked && !mDisableLockedAlpha ? DIMMED_ALPHA : 1f);
    }

    public virtual void disableLockedAlpha() => mDisableLockedAlpha = true;

    /// <summary>
    /// Shows or hides the button and leaves mEnabled alone.
    /// </summary>
    public override void setEnabled(bool aIsEnabled)
    {
        if (mEnableLocked) return;
        mButtonGlow?.setVisible(aIsEnabled);
        // Treats accept as already held, so a button shown during a press waits for a release
        // first.
        mWasAcceptPressed = true;
        setVisible(aIsEnabled);
    }

    public override void select()
    {
        if (mSlider?.isPausedBehaviour() == true) return;
        mSlider?.elementSelected(this);
        base.select();
        showSelectedImage();
    }

    public override void deselect()
    {
        base.deselect();
        dropConfirmation();
        removeGlow();
        showDeselectedImage();
    }

    public override void setActive(bool aActive)
    {
        mIsActive = aActive;
        // Coming back active selects the button only if the slider's current index is its own;
        // without a slider nothing is selected.
        if (!aActive) deselect();
        else if (mSlider != null && mSlider.getSelectedElement() == mSlider.getIndexOfElementByButtonID(mButtonID)) select();
    }

    private void updateDelayedEnable(float aDeltaTime)
    {
        if (!mWaitingToEnable) return;
        mTimeToEnable -= aDeltaTime;
        if (mTimeToEnable > 0f) return;
        // Ends the wait even if the button is locked, in which case setButtonEnabled does nothing
        // and no retry follows.
        mWaitingToEnable = false;
        setButtonEnabled(true);
    }
}
