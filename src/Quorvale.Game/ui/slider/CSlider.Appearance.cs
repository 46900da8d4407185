using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Showing and hiding, the opening animation, the end markers and the glow.
public partial class CSlider
{
    private const float DEFAULT_APPEAR_DELAY = 0.25f;
    private const int GLOW_FPS = 24;

    public bool mWaitingToStartAnimation;

    private float mBaseSpriteAlpha;
    private float mInitDelay;
    private float mDelayBetweenElements;
    private bool mFinishedInitialScaling;
    private CAnimatedSprite? mButtonGlow;
    private bool mHasButtonGlow = true;

    public void setPixelSpriteAsLastChild() => mPixelSprite.setAsLastChild();

    /// <summary>The marker beyond the first or the last element; none on a looping carousel.</summary>
    public CPixelSprite? getBorder(int aSide) => mBorders.ElementAtOrDefault(aSide);
    /// <summary>Kept for the base sprite, which takes its alpha when the slider is made.</summary>
    public void setBaseSpriteAlpha(float aAlpha) => mBaseSpriteAlpha = CMath.clamp(aAlpha, 0f, 1f);

    public void setChildOfMask(CSpriteMask? aMask)
    {
        mMask = aMask;
        forRow(aMask, static (sprite, mask) => sprite.setAsChildOfMask(mask));
    }

    public override void setActive(bool aActive)
    {
        mIsActive = aActive;
        mPixelSprite.setVisible(aActive);
        foreach (CPixelSprite border in mBorders) border.setVisible(aActive);
        foreach (CSprite element in mElements)
        {
            element.setEnabled(aActive);
            element.setActive(aActive);
        }

        if (aActive) getSelectedButton()?.select();
    }

    public void setVisible(bool aIsVisible)
    {
        for (int i = mElements.Count - 1; i >= 0; i--)
        {
            buttonAt(i).setVisible(aIsVisible);
            buttonAt(i).setButtonEnabled(aIsVisible);
        }

        mButtonGlow?.setVisible(aIsVisible);
    }

    /// <summary>Grows the row out from the selected element. A row that is still moving stays hidden until it rests.</summary>
    public void startScalingAnimation(
        float aInitialDelay = DEFAULT_TIME, float aDelayBetweenElements = 0f, float aScaleTime = DEFAULT_TIME,
        bool aHideSliderUntilReady = false)
    {
        mInitDelay = timeOrDefault(aInitialDelay, DEFAULT_APPEAR_DELAY);
        mDelayBetweenElements = aDelayBetweenElements;
        mWaitingToStartAnimation = mElements.Count == 0 || along(getElementsVel()) != 0f || getSelectedButton()?.isInterpolating() == true;
        if (!mWaitingToStartAnimation) growRow(timeOrDefault(aScaleTime, CGameConstants.BASE_SCALE_TIME));
        else if (aHideSliderUntilReady) mElements.ForEach(static element => element.setScale(0f));
        else setVisible(false);
    }

    public void setGlow(CAnimatedSprite aGlow)
    {
        mButtonGlow = aGlow;
        aGlow.initAnimation(0, CSimpleButtonSprite.GLOW_LAST_FRAME, GLOW_FPS, false);
    }

    public void clearGlow() => getSelectedButton()?.removeGlow();

    public void hideButtonGlow()
    {
        mHasButtonGlow = false;
        clearGlow();
        mButtonGlow?.setVisible(false);
    }

    public void destroyGlow()
    {
        clearGlow();
        mButtonGlow?.destroy();
        mButtonGlow = null;
    }

    private void lendGlow(CSimpleButtonSprite? aButton)
    {
        if (mHasButtonGlow && mButtonGlow != null) aButton?.setButtonGlow(mButtonGlow);
    }

    private void growRow(float aScaleTime)
    {
        mPixelSprite.popIn(aScaleTime, mInitDelay);
        foreach (CPixelSprite border in mBorders) border.popIn(aScaleTime, mInitDelay);
        if (mHasButtonGlow) mButtonGlow?.setVisible(true);
        for (int i = 0; i < mElements.Count; i++)
        {
            CSprite element = mElements[i];
            element.setVisible(true);
            element.stopScalingInterpolation();
            element.setScale(1f);
            int distance = Math.Abs(i - mSelectedElement);
            if (distance == 0 || isElementInSliderArea(i)) element.popIn(aScaleTime, mInitDelay + distance * mDelayBetweenElements);
        }
    }

    private static CPixelSprite createBorder(int aRenderMode, string aName)
    {
        var border = new CPixelSprite(aRenderMode, aName, CPixelSprite.TYPE_TOP_LEFT);
        border.setAlpha(0f);
        border.setVisible(false);
        return border;
    }

    private void updateBorders()
    {
        if (mBorders.Length == 0 || mElements.Count == 0) return;
        if (!mFinishedInitialScaling)
        {
            mFinishedInitialScaling = mElements[0].isVisible() && !mElements[0].isInterpolating();
            if (!mFinishedInitialScaling) return;
            foreach (CPixelSprite border in mBorders) border.setVisible(true);
        }

        bool areHidden = mIsThinnerThanScreen && isHorizontal();
        float fadeLength = mElementsSize / 2f + mSpacing;
        mBorders[SIDE_START].setAlpha(getFade(along(mBorders[SIDE_START].getPos()) - mStartingEdge));
        mBorders[SIDE_END].setAlpha(getFade(mEndingEdge - along(mBorders[SIDE_END].getPos())));

        // Inside the row's area the fade is given as computed, above 1 too: a colour is held to 1 only when it is drawn. A marker
        // that has left the area is hidden rather than kept at its last alpha, as nothing clips it there and it would stand
        // beside the row.
        float getFade(float aDistanceInside) => areHidden || aDistanceInside <= 0f ? 0f : aDistanceInside / fadeLength;
    }
}
