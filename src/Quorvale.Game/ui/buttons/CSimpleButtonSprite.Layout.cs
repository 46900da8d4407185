/*
 * Keeps the button's separate sprites, such as the main image, caption, border, glow and hint
 * arrow, lined up with it. Changes of position and scale end in assembleButton, which places the
 * existing parts from their unscaled offsets through getPartPos; alpha, visibility, mask and
 * drawing order are passed on part by part. These sprites are optional and may be null. Per frame,
 * updateDecorations runs the glow's wait-and-play cycle and swings the hint arrow.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The decorations, and how every part follows the button.
public partial class CSimpleButtonSprite
{
    /// <summary>
    /// Both limits are unscaled offsets from the centre, and MAX_Y is the farther one, so the arrow
    /// swings between -125 and -95, starting at -110.
    /// </summary>
    public const float HINT_ARROW_MAX_Y = -125f;
    public const float HINT_ARROW_MIN_Y = -95f;
    public const float HINT_ARROW_SCALE = 4f;
    public const int GLOW_LAST_FRAME = 12;

    /// <summary>Borrowed from the carousel while this button is its selected one.</summary>
    private CAnimatedSprite? mButtonGlow;
    private float mButtonGlowElapsedAnimTime;
    private float mWaitAnimTime;
    private CSprite? mButtonHighlightBorderSprite;
    /// <summary>
    /// setVisible checks this, so a border removed by dropConfirmation stays hidden when the button
    /// is shown again.
    /// </summary>
    private bool mHasButtonBorderHighlight;
    private bool mRemoveHighlightOnUnconfirm;
    private CSprite? mHintArrow;
    private float mHintArrowYOffset = (HINT_ARROW_MAX_Y + HINT_ARROW_MIN_Y) / 2f;
    private int mHintArrowDirection = 1;

    public bool getHasButtonBorderHighlight() => mHasButtonBorderHighlight;
    public void hideBaseImage() => getImageRenderer().Enabled = false;
    public void showBaseImage() => getImageRenderer().Enabled = true;
    public void updateGlowPos() => mButtonGlow?.setPos(getPos());
    /// <summary>
    /// Drops the reference without hiding or destroying the glow, which the button does not own.
    /// </summary>
    public void removeGlow() => mButtonGlow = null;

    public void setHintArrow(bool aShow)
    {
        mHintArrow?.destroy();
        mHintArrow = aShow ? CSoccerUIUtils.createSprite("Hint Arrow", "Sprites/game_trq/ui/arrow_white") : null;
        assembleButton();
    }

    public void setButtonBorderHighlight(bool aRemoveOnUnconfirm)
    {
        mButtonHighlightBorderSprite?.destroy();
        CSprite border = createPart("Button Highlight Border");
        border.setImage(CTRQSpriteLoader.getButtonSliderHighlight());
        border.setSpriteSize(CSliderButton.BUTTON_WIDTH, CSliderButton.BUTTON_HEIGHT, false);
        border.setAsChildOfMask(getMask());
        // One place above the main image, or above the base picture when there is no main image.
        border.setSiblingIndex((mMainImage ?? this).getSiblingIndex() + 1);
        mButtonHighlightBorderSprite = border;
        mHasButtonBorderHighlight = true;
        mRemoveHighlightOnUnconfirm = aRemoveOnUnconfirm;
    }

    public void setButtonGlow(CAnimatedSprite aGlow)
    {
        mButtonGlow = aGlow;
        aGlow.setCurrentFrame(GLOW_LAST_FRAME);
        aGlow.setAsLastChild();
        aGlow.setVisible(true);
        mButtonGlowElapsedAnimTime = 0f;
        // Counts only for a glow that arrives paused; a running one stands on the last frame, so
        // the next updateGlow pauses it and draws a random wait instead.
        mWaitAnimTime = CGameConstants.BUTTON_GLOW_MAX_WAIT * uiSpeed;
        updateGlowPos();
    }

    /// <summary>Places the parts around the button at its present scale.</summary>
    public virtual void assembleButton()
    {
        // The main image stands at height -1, which draws it one pixel lower.
        mMainImage?.setPos(getPartPos(mOffsetMainImageX, mOffsetMainImageY) with { z = -1f });
        // At y 100, real scale 2 and offset 35 the caption lands at 170.
        mTopText?.setPos(getPartPos(mOffsetTextX, mOffsetTextY));
        updateGlowPos();
        mButtonHighlightBorderSprite?.setPos(getPos());
        mHintArrow?.setPos(getPartPos(0f, mHintArrowYOffset));
        mHintArrow?.setScaleXY(HINT_ARROW_SCALE * getRealScaleX(), HINT_ARROW_SCALE * getRealScaleY());
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        assembleButton();
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        mMainImage?.setScaleX(aRealScaleX);
        mButtonGlow?.setScaleX(aRealScaleX);
        mButtonHighlightBorderSprite?.setScaleX(aRealScaleX);
        mOverlays.setScaleX(aRealScaleX);
        rescaleCaption();
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        mMainImage?.setScaleY(aRealScaleY);
        mButtonGlow?.setScaleY(aRealScaleY);
        mButtonHighlightBorderSprite?.setScaleY(aRealScaleY);
        mOverlays.setScaleY(aRealScaleY);
        rescaleCaption();
    }

    public override void onChangeAlpha()
    {
        float alpha = getAlpha();
        mMainImage?.setAlpha(alpha);
        mTopText?.setAlpha(alpha);
        mButtonGlow?.setAlpha(alpha);
        mHintArrow?.setAlpha(alpha);
        mOverlays.setAlpha(alpha);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mMainImage?.setVisible(aIsVisible);
        mTopText?.setVisible(aIsVisible);
        mButtonHighlightBorderSprite?.setVisible(aIsVisible && mHasButtonBorderHighlight);
        mHintArrow?.setVisible(aIsVisible);
        mOverlays.setVisible(aIsVisible);
    }

    public override void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        // Null is ignored, so copyLookTo can pass on getMask() without a check.
        if (aSpriteMask == null) return;
        base.setAsChildOfMask(aSpriteMask);
        mMainImage?.setAsChildOfMask(aSpriteMask);
        mTopText?.setAsChildOfMask(aSpriteMask);
        mButtonGlow?.setAsChildOfMask(aSpriteMask);
        mButtonHighlightBorderSprite?.setAsChildOfMask(aSpriteMask);
        mOverlays.setAsChildOfMask(aSpriteMask);

        // Parts may have joined the mask at different times; this puts them back in drawing order.
        setAsLastChild();
    }

    /// <summary>
    /// Each call puts its part on top of those before it, so the order of these lines is the
    /// drawing order, with the overlays last.
    /// </summary>
    public override void setAsLastChild()
    {
        base.setAsLastChild();
        mMainImage?.setAsLastChild();
        mTopText?.setAsLastChild();
        mButtonHighlightBorderSprite?.setAsLastChild();
        mButtonGlow?.setAsLastChild();
        mHintArrow?.setAsLastChild();
        mOverlays.setAsLastChild();
    }

    /// <summary>The screen position of an unscaled offset from the button's centre.</summary>
    protected CVector getPartPos(float aOffsetX, float aOffsetY) =>
        new(getX() + getRealScaleX() * aOffsetX, getY() + getRealScaleY() * aOffsetY);

    private void rescaleCaption()
    {
        // Computed from the base size, so repeated scaling does not add up: base 10 gives 11 at
        // 1.1 and 10 again at 1. Only the vertical scale sets the font size.
        mTopText?.setFontSize(getRealScaleY() * mBaseTextFontSize);
        boundTopText(getRealScaleX(), getRealScaleY());
        assembleButton();
    }

    private void updateDecorations(float aDeltaTime, bool aIsGamePaused)
    {
        if (mButtonGlow != null) updateGlow(mButtonGlow, aDeltaTime);
        mButtonGlow?.update(aDeltaTime, aIsGamePaused);
        mButtonHighlightBorderSprite?.update(aDeltaTime, aIsGamePaused);
        if (mHintArrow == null) return;

        mHintArrowYOffset += mHintArrowDirection * CGameConstants.HINT_ARROW_SPEED * aDeltaTime;
        // The direction is set, not flipped: an arrow that overshoots to -94 keeps heading for
        // -125, even if the next step still leaves it beyond -95.
        if (mHintArrowYOffset > HINT_ARROW_MIN_Y) mHintArrowDirection = -1;
        else if (mHintArrowYOffset < HINT_ARROW_MAX_Y) mHintArrowDirection = 1;
        // assembleButton has already run this frame with the previous offset, so the arrow is
        // placed again.
        mHintArrow.setPos(getPartPos(0f, mHintArrowYOffset));
        mHintArrow.update(aDeltaTime, aIsGamePaused);
    }

    /// <summary>
    /// Alternates between two states: paused, counting up to mWaitAnimTime, and playing, until the
    /// last frame pauses it again. Restarting sets both times to zero, and the next wait is drawn
    /// only when the last frame is reached.
    /// </summary>
    private void updateGlow(CAnimatedSprite aGlow, float aDeltaTime)
    {
        if (aGlow.isPaused())
        {
            mButtonGlowElapsedAnimTime += aDeltaTime;
            if (mButtonGlowElapsedAnimTime < mWaitAnimTime) return;
            aGlow.continueAnimation();
            aGlow.gotoAndPlay(0);
            mButtonGlowElapsedAnimTime = mWaitAnimTime = 0f;
        }
        else if (aGlow.getCurrentFrame() == GLOW_LAST_FRAME)
        {
            aGlow.pauseAnimation();
            mButtonGlowElapsedAnimTime = 0f;
            mWaitAnimTime = uiSpeed * CMath.randomFloatBetween(CGameConstants.BUTTON_GLOW_MIN_WAIT, CGameConstants.BUTTON_GLOW_MAX_WAIT);
        }
    }
}
