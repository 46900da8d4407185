/*
 * Shows a card's picture in large, framed by two lines. createSelectedButtonBanner makes the
 * sprites, and until then most calls pass over the null fields. updateSelectedButtonBanner takes
 * picture, scale and offset from the card through showOnBanner, then
 * startSelectedButtonBannerAnimation sets the visibility, pops the picture in and passes on to the
 * lines. Two flags control this: mButtonBannerEnabled stops updates from cards, while
 * mShowSelectedButtonBanner lets the picture change but keeps it hidden.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The large picture of the selected card, between two lines that slide in from the sides.
public partial class CScreenStageBase
{
    public const float BUTTON_BANNER_OFFSET_MOBILE = 27f;
    public const float LINE_X_OFFSET_MULT = 0.3f;
    public const float LINE_Y_OFFSET_MULT = 0.36f;
    public const float LINE_SCALE_X = 0.24f;
    public const float LINE_SCALE_Y = 1.8f;

    private const float BANNER_APPEAR_TIME = 0.5f;
    private const float BANNER_APPEAR_DELAY = 0.04f;

    private CSprite? mSelectedButtonBanner;
    private CSprite? mLeftLine;
    private CSprite? mRightLine;
    private string mLastSelectedButtonID = "";
    private float mSelectedButtonBannerNormX = 0.5f;
    private float mSelectedButtonBannerNormY = 0.45f;
    private float mSelectedButtonBannerBaseScale = 1f;
    private float mBannerYOffset;
    private bool mShowSelectedButtonBanner = true;
    private bool mButtonBannerEnabled = true;

    /// <summary>
    /// Callers must wait until createSelectedButtonBanner has run; the result is null before that.
    /// </summary>
    public CSprite getSelectedButtonBanner() => mSelectedButtonBanner!;
    public bool isButtonBannerEnabled() => mButtonBannerEnabled;
    public void setButtonBannerBlackAndWhite(bool aOn) => mSelectedButtonBanner?.setMaterial(aOn ? CTRQSpriteLoader.getBnWMaterial() : null);

    public void setButtonBannerEnabled(bool aEnabled)
    {
        mButtonBannerEnabled = aEnabled;
        if (hasBannerPicture()) startSelectedButtonBannerAnimation(aEnabled);
    }

    public void showSelectedButtonBanner(bool aIgnoreLineAnimations = false)
    {
        mShowSelectedButtonBanner = true;
        // Without a picture the banner stays hidden, but the flag is already set, so the next
        // update that brings one shows it.
        startSelectedButtonBannerAnimation(hasBannerPicture(), aIgnoreLineAnimations);
    }

    public void hideSelectedButtonBanner()
    {
        mShowSelectedButtonBanner = false;
        startSelectedButtonBannerAnimation(false);
    }

    public void updateSelectedButtonBanner(CSimpleButtonSprite aButton)
    {
        if (!mButtonBannerEnabled || mSelectedButtonBanner == null || aButton == mButtonBack) return;
        // Only the card whose ID was stored as the last selected may change the banner, so an
        // update from another card leaves it alone.
        if (aButton.getButtonID() != mLastSelectedButtonID) return;

        SpriteAsset? picture = aButton.getDeselectedMainImage();
        // Scale and offset are taken again only for a different picture; the pop below restarts
        // even when the picture is the same.
        if (picture != null && picture != mSelectedButtonBanner.getImage()) showOnBanner(aButton);
        startSelectedButtonBannerAnimation(picture != null && mShowSelectedButtonBanner);
    }

    public CSprite getSelectedButtonBannerBack()
    {
        // updateSelectedButtonBanner turns the back button away, so its picture is put on the
        // banner here. Visibility isn't touched, and without such a card the present picture
        // stays.
        if (getSlider().getISliderElementByID(BUTTON_BACK_ID) is { } back) showOnBanner(back);
        return getSelectedButtonBanner();
    }

    public void setSelectedButtonBannerBaseScale(float aScale)
    {
        mSelectedButtonBannerBaseScale = aScale;
        mSelectedButtonBanner?.setBaseScale(minScale * aScale, mSelectedButtonBanner.getScale());
        // Rounding up gives the line a whole height scale of at least 1: scaleH 1 gives 1.8, then
        // 2, and scaleH 0.5 gives 0.9, then 1.
        mLeftLine?.setScaleXY(scaleW * LINE_SCALE_X, MathF.Ceiling(scaleH * LINE_SCALE_Y));
        mRightLine?.setScaleXY(scaleW * LINE_SCALE_X, MathF.Ceiling(scaleH * LINE_SCALE_Y));
    }

    public void positionSelectedButtonBanner(float aYOffset)
    {
        // With the default 0.45, a screen 1080 high, scaleH 1 and no offset, this is 486 - 27 =
        // 459.
        float y = mSelectedButtonBannerNormY * screenH + aYOffset - BUTTON_BANNER_OFFSET_MOBILE * scaleH;
        mSelectedButtonBanner?.setXY(mSelectedButtonBannerNormX * screenW, y);
        // A line still sliding in is left to finish, as its tween already leads to the resting
        // place. Comparing with false also skips a missing line.
        if (mLeftLine?.isInterpolating() == false) mLeftLine.setPos(getLinePos(LINE_X_OFFSET_MULT));
        if (mRightLine?.isInterpolating() == false) mRightLine.setPos(getLinePos(1f - LINE_X_OFFSET_MULT));
    }

    /// <summary>In fractions of the screen.</summary>
    public void setXYNormSelectedButtonBanner(float aX, float aY)
    {
        mSelectedButtonBannerNormX = aX;
        mSelectedButtonBannerNormY = aY;
        // Puts the banner at the bare point; the card's offset and the lift of 27 units return
        // with the next positionSelectedButtonBanner.
        mSelectedButtonBanner?.setPos(getNonNormalizedPos(aX, aY));
    }

    /// <summary>In design units.</summary>
    public void setXYNormSelectedButtonBanner(int aX, int aY) =>
        setXYNormSelectedButtonBanner((float)aX / CGameConstants.SCREEN_W, (float)aY / CGameConstants.SCREEN_H);

    public void startSelectedButtonBannerAnimation(bool aVisible, bool aIgnoreLineAnimations = false)
    {
        mSelectedButtonBanner?.setVisible(aVisible);
        // uiSpeed multiplies the times, so a larger value makes the pop slower. Hiding takes
        // effect at once.
        if (aVisible) mSelectedButtonBanner?.popIn(BANNER_APPEAR_TIME * uiSpeed, BANNER_APPEAR_DELAY * uiSpeed);
        setLinesVisible(aVisible, aIgnoreLineAnimations);
    }

    /// <summary>A negative start scale continues from the present one.</summary>
    public void startScalingAnimationButtonSelectedButtonBanner(
        float aTime, float aStartScale, int aScaleAnimationType, float aDelayTime, float aEndScale, int aAnimationType)
    {
        if (aStartScale >= 0f) mSelectedButtonBanner?.setScale(aStartScale);
        mSelectedButtonBanner?.startScaleAnimation(aTime, aScaleAnimationType, aDelayTime, aEndScale, aAnimationType);
    }

    public void setLinesVisible(bool aVisible, bool aIgnoreAnimations = false)
    {
        if (mLeftLine == null || mRightLine == null) return;
        // The main menu shows the banner without lines.
        bool isVisible = aVisible && this is not CMainMenuState;
        // Has to be tested before the visibility is set below: the slide belongs to the change
        // from hidden to shown, and repeated updates would otherwise restart it. The left line's
        // state stands for both.
        if (isVisible && !mLeftLine.isVisible() && !aIgnoreAnimations)
        {
            // The left line goes from -0.3 to 0.3 of the width and the right from 1.3 to 0.7, so
            // they cover equal distances and arrive together.
            slideLine(mLeftLine, -LINE_X_OFFSET_MULT, LINE_X_OFFSET_MULT);
            slideLine(mRightLine, 1f + LINE_X_OFFSET_MULT, 1f - LINE_X_OFFSET_MULT);
        }

        mLeftLine.setVisible(isVisible);
        mRightLine.setVisible(isVisible);
    }

    private bool hasBannerPicture() => mSelectedButtonBanner?.getImage() != null;
    private CVector getLinePos(float aNormX) => getNonNormalizedPos(aNormX, LINE_Y_OFFSET_MULT);

    private void slideLine(CSprite aLine, float aFromX, float aToX)
    {
        // The line is put outside the screen first, so that the tween starts from there.
        aLine.setPos(getLinePos(aFromX));
        aLine.setTweenLerp(getLinePos(aToX), BANNER_APPEAR_TIME * uiSpeed, BANNER_APPEAR_DELAY * uiSpeed);
    }

    private void createSelectedButtonBanner()
    {
        mSelectedButtonBanner = createSprite("selected_button_banner").registered();
        setButtonBannerBlackAndWhite(true);
        mLeftLine = createSprite("banner_left_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mLeftLine.registerImageRight();
        mRightLine = createSprite("banner_right_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mRightLine.registerImageLeft();
        // There is no picture yet, so banner and lines start hidden.
        startSelectedButtonBannerAnimation(false);
    }

    private void showOnBanner(CSimpleButtonSprite aButton)
    {
        mSelectedButtonBanner?.setImage(aButton.getDeselectedMainImage());
        // The order counts: the scale stored here is a factor in measureBannerOffset, whose result
        // the last call uses for the position.
        setSelectedButtonBannerBaseScale(aButton.getSelectedBannerScale());
        measureBannerOffset(aButton);
        positionSelectedButtonBanner(mBannerYOffset);
    }

    /// <summary>
    /// Converts the card's picture offset to the banner's size: -17 at scaleH 1 and a banner scale
    /// of 2 gives -34, which raises the banner by 34.
    /// </summary>
    private void measureBannerOffset(CSimpleButtonSprite aButton) =>
        mBannerYOffset = aButton.getMainImageOffsetY() * scaleH * mSelectedButtonBannerBaseScale;
}
