/*
 * Builds the carousel with its bar, shine and mask, fits them to the screen and runs their
 * animations. getSlider creates everything on first use; a screen then clears the carousel, adds
 * its cards and calls sliderSetup, which adds the optional back card, lays out the row, selects a
 * card and starts the opening. scaleSliderFrame repeats the layout for a carousel that already has
 * its cards. getSliderEnd feeds both the mask and the row, so that they stop at the same place
 * when the next-match button stands beside them. updateSliderShine sends the shine across the bar
 * at random intervals.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The carousel and its frame: the bar behind it, the shine that sweeps the bar and the mask that clips the cards.
public partial class CScreenStageBase
{
    public const float RATIO_LIMIT_FOR_SLIDER_SCALE_MULTIPLIERS = 1.4f;
    public const float HIGH_RATIO_MOBILE_SLIDER_SCALE_MULTIPLIER = 1.5f;
    public const float LOW_RATIO_MOBILE_SLIDER_SCALE_MULTIPLIER = 1.3f;

    /// <summary>
    /// A fraction of the screen's height, shared by the cards, the bar, the shine and a next-match
    /// button beside them.
    /// </summary>
    private const float SLIDER_Y = 0.81f;
    /// <summary>
    /// This height is multiplied by scaleH, while the one for tall phones is a fraction of the
    /// screen's height.
    /// </summary>
    private const float SLIDER_HEIGHT = 167f;
    private const float SLIDER_HEIGHT_ON_TALL_PHONES = 0.22f;
    private const float SLIDER_SPACING = 16.2f;
    private const float SLIDER_APPEAR_DELAY = 0.8f;
    private const float SLIDER_ELEMENT_DELAY = 0.05f;
    private const float SLIDER_BAR_HEIGHT = 122f;
    private const float SLIDER_BAR_DELAY = 0.6f;
    private const float SLIDER_BAR_ALPHA = 0.5f;
    private const float SLIDER_BACK_BANNER_SCALE = 6f;
    private const float SHINE_ALPHA = 0.5f;
    /// <summary>
    /// Fractions of the screen's width: a sweep starts half a screen left of the edge and ends half
    /// a screen beyond the right one.
    /// </summary>
    private const float SHINE_START_X = -0.5f;
    private const float SHINE_END_X = 1.5f;
    private const float SHINE_SWEEP_TIME = 1f;
    private const float SHINE_MIN_WAIT = 2.5f;
    private const float SHINE_MAX_WAIT = 5f;
    private const float GLOW_X = 0.296f;
    private const float GLOW_Y = 0.215f;

    private CSlider? mSlider;
    private CSprite? mSliderBar;
    private CSprite? mSliderBarShine;
    private CSpriteMask? mSliderMask;
    private bool mShowSliderButtonBack;
    private float mDelayBetweenElements = SLIDER_ELEMENT_DELAY * uiSpeed;
    /// <summary>
    /// The first sweep comes after one second; each sweep then draws a new wait.
    /// </summary>
    private float mTimeToNextShine = 1f;
    private float mTimeElapsed;

    /// <summary>Builds and shows the whole frame on first use.</summary>
    public CSlider getSlider()
    {
        if (mSlider != null) return mSlider;
        CSlider slider = createSlider();
        // createSlider has set the field by now, so showSlider can reach the carousel. It also
        // restarts the wait for the description.
        showSlider();
        return slider;
    }

    public bool hasSlider() => mSlider != null;
    public CSprite getSliderBar() => mSliderBar!;
    public CSprite getSliderBarShine() => mSliderBarShine!;
    public float getDelayBetweenElements() => mDelayBetweenElements;
    /// <summary>
    /// Read when the opening animation starts, so set it before sliderSetup. The value is used as
    /// it is, whereas the default has already been multiplied by uiSpeed.
    /// </summary>
    public void setDelayBetweenElements(float aDelay) => mDelayBetweenElements = aDelay;
    /// <summary>
    /// Read by sliderSetup, so a change has no effect on a row that is already set up.
    /// </summary>
    public void setShowSliderButtonBack(bool aShow) => mShowSliderButtonBack = aShow;
    public void showSliderBar() => mSliderBar?.setVisible(true);
    public void hideSliderBar() => mSliderBar?.setVisible(false);
    public void showSliderBarShine() => mSliderBarShine?.setVisible(true);
    public void hideSliderBarShine() => mSliderBarShine?.setVisible(false);
    public void hideButtonGlow() => getSlider().hideButtonGlow();
    public SpriteAsset? getColoredButtonImage() => getSlider().getSelectedButton()?.getSelectedMainImage();
    public SpriteAsset? getColoredButtonImageBack() => getSlider().getISliderElementByID(BUTTON_BACK_ID)?.getSelectedMainImage();
    public string getTextBack() => getSlider().getISliderElementByID(BUTTON_BACK_ID)?.getButtonText() ?? "";

    /// <summary>Where a screen fills its carousel: empty it with this, add the cards, then call <c>sliderSetup</c>.</summary>
    public virtual void setSlider() => clearSlider();

    public void clearSlider() => mSlider?.clearSlider();

    public void showSlider()
    {
        setSliderFrameVisible(true);
        // Restarting the clock and clearing the flag makes the description wait for its delay
        // again.
        mTimeState = 0f;
        mOptionTextActivated = false;
    }

    public void hideSlider()
    {
        if (mSlider == null) return;
        setSliderFrameVisible(false);
        hideOptionDescription();
        // Marks the description as already revealed, or the timer would show it without its
        // carousel.
        mOptionTextActivated = true;
    }

    public void sliderSetup(int aSelectedIndex = 0)
    {
        // The card is selected after the row has been laid out, and the animation starts last, on
        // the finished row.
        finishSlider().selectElement(aSelectedIndex);
        startSliderScaleAnimation();
    }

    public void sliderSetup(string aSelectedID)
    {
        finishSlider().selectElement(aSelectedID);
        startSliderScaleAnimation();
    }

    /// <summary>
    /// Gives the carousel its mask again. finishSlider calls this after adding the back card, and
    /// scaleSliderFrame after changing the cards' widths.
    /// </summary>
    public void updateSliderMask()
    {
        CSlider slider = getSlider();
        render();
        slider.setChildOfMask(mSliderMask);
    }

    public void startSliderScaleAnimation() => getSlider().startScalingAnimation(SLIDER_APPEAR_DELAY * uiSpeed, mDelayBetweenElements);

    public CSliderButton createButton(
        string aID, string aText, string? aSelectedImagePath, string? aDeselectedImagePath, int aBannerScale = 1, bool aEnabled = true,
        string? aName = "", bool aRequiresConfirmation = false) =>
        nameButton(aName, new CSliderButton(
            aID, aSelectedImagePath, aDeselectedImagePath, aText, aBannerScale, aEnabled, aRequiresConfirmation: aRequiresConfirmation));

    public CSliderButton createButton(
        string aID, string aText, SpriteAsset? aSelectedImage, SpriteAsset? aDeselectedImage, float aBannerScale = 1f, bool aEnabled = true,
        string? aName = "", bool aRequiresConfirmation = false) =>
        nameButton(aName, new CSliderButton(
            aID, aSelectedImage, aDeselectedImage, aText, aBannerScale, aEnabled, aRequiresConfirmation: aRequiresConfirmation));

    public CSliderButton createButton(
        string aID, string aText, bool aEnabled = true, string? aImagePath = "", string? aName = "", bool aRequiresConfirmation = false) =>
        nameButton(aName, new CSliderButton(aID, aImagePath, aText, aEnabled, aRequiresConfirmation: aRequiresConfirmation));

    /// <summary>The usual menu card: a catalogue icon, with its "_off" twin while deselected and as the banner.</summary>
    public static CSliderButton createIconButton(
        string aID, string aText, string aIcon, float aBannerScale = SLIDER_BACK_BANNER_SCALE, bool aRequiresConfirmation = false) =>
        new(aID, CTRQSpriteLoader.getButtonSprite(aIcon), CTRQSpriteLoader.getButtonSprite(aIcon + "_off"), aText, aBannerScale,
            aRequiresConfirmation: aRequiresConfirmation);

    public void initButtonGlow()
    {
        // Must come first, because the mask used below exists only once the carousel has been
        // built.
        CSlider slider = getSlider();
        CAnimatedSprite glow = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN).named("BUTTON_GLOW");
        glow.setFrames("Sprites/base/ui_button_base/button_glow_anim");
        glow.setPos(getNonNormalizedPos(GLOW_X, GLOW_Y));
        glow.setAsChildOfMask(mSliderMask);
        slider.setGlow(glow);
    }

    public void locateSlider()
    {
        if (mSlider == null) return;
        float end = getSliderEnd();
        // The mask covers everything from the left edge to the end of the row: an end at 1400
        // gives a width of 1400 centred on 700. Cards that slide past the end are clipped there.
        mSliderMask?.setWidthHeight((int)end, (int)screenH);
        mSliderMask?.setXY(end / 2f, screenH / 2f);
        mSlider.setPos(getNonNormalizedPos(0.5f, SLIDER_Y));
        placeSliderEnds(mSlider);

        // A carousel made after the button would otherwise be drawn over it.
        if (mNextMatchBesideSlider) mNextMatchButton?.setAsLastChild();
        mSliderBar?.setPos(mSlider.getPos());
        // A sweep under way is stopped before the shine is parked on the left; it would otherwise
        // carry on from its old course. The wait then starts from zero.
        mSliderBarShine?.stopInterpolation();
        mSliderBarShine?.setPos(getNonNormalizedPos(SHINE_START_X, SLIDER_Y));
        mTimeElapsed = 0f;
    }

    /// <summary>
    /// The row runs across the screen, or up to the next-match button beside it. A row that fits between the button and its
    /// mirror image on the left stays centred on the screen.
    /// </summary>
    private void placeSliderEnds(CSlider aSlider)
    {
        float end = getSliderEnd();
        // With a screen 1920 wide and the end at 1400, the centred room is 2 * 1400 - 1920 = 880.
        // A row of 800 fits and gets the edges 520 and 1400, whose middle is 960; a row of 900
        // runs from 0 to 1400. With no button beside it the end is 1920, and both cases give 0 to
        // 1920.
        bool staysCentred = aSlider.getContentWidth() <= 2f * end - screenW;
        aSlider.setStartingEdge(staysCentred ? screenW - end : 0f);
        aSlider.setEndingEdge(end);
    }

    /// <summary>
    /// The limit is 1.4, so 16:9 (about 1.78) is wide and 4:3 (about 1.33) is not.
    /// </summary>
    private static bool isWideScreen() => screenW / screenH > RATIO_LIMIT_FOR_SLIDER_SCALE_MULTIPLIERS;

    private static CSliderButton nameButton(string? aName, CSliderButton aButton) =>
        string.IsNullOrEmpty(aName) ? aButton : aButton.named(aName);

    private CSlider createSlider()
    {
        // A screen without menu data gets a white bar at half opacity.
        CTRQMenuData? look = findMenuData();
        // Later sprites are drawn over earlier ones, so the bar and its shine are made before the
        // cards.
        mSliderBar = createSprite("slider_bar", CBaseSpriteLoader.getPixelSpriteTopLeft());
        mSliderBar.setColor(look?.mSliderColor ?? Color.White);
        mSliderBar.setAlpha(look?.mSliderAlpha ?? SLIDER_BAR_ALPHA);
        mSliderBarShine = createSprite("slider_bar_shine", "Sprites/base/slider_shine/SliderBarShineWhite");
        mSliderBarShine.setAlpha(SHINE_ALPHA);
        if (mShowVignette) createDarkBottomMask();
        mSliderMask = new CSpriteMask(CBaseSpriteLoader.getPixelSpriteTopLeft(), CSprite.RENDER_MODE_SCREEN, false).named("slider_mask");

        // Assigned before the calls below because locateSlider returns at once while the field is
        // null.
        mSlider = new CSlider();
        mSlider.setChildOfMask(mSliderMask);
        mSlider.hideButtonGlow();
        // The description has to exist before it is located and sized, since both steps skip a
        // missing text.
        createDescription();
        createSelectedButtonBanner();
        locateOptionTexts();
        locateSlider();
        sizeSliderFrame(mSlider);
        return mSlider;
    }

    private CSlider finishSlider()
    {
        CSlider slider = getSlider();
        // Added after the screen's own cards, so it ends the row. Each setup adds one, which is
        // why the carousel must be cleared before it is filled again.
        if (mShowSliderButtonBack) slider.addElement(createIconButton(SLIDER_BACK_ID, localise("menu_back"), "icon_back"));
        updateSliderMask();
        // The choice of edges depends on the width of the content, so it waits until the last card
        // is in, and the layout is rebuilt from the new edges.
        placeSliderEnds(slider);
        slider.rebuildLayout();
        slider.setActive(true);
        return slider;
    }

    /// <summary>
    /// The description isn't part of this: showSlider leaves it to the timer and hideSlider hides
    /// it separately.
    /// </summary>
    private void setSliderFrameVisible(bool aIsVisible)
    {
        mSliderBar?.setVisible(aIsVisible);
        mSliderMask?.setVisible(aIsVisible);
        mSliderBarShine?.setVisible(aIsVisible);
        mSlider?.setVisible(aIsVisible);
        mSlider?.setActive(aIsVisible);
    }

    private void sizeSliderFrame(CSlider aSlider)
    {
        // Only the screen's ratio picks the multiplier, on every platform, whatever the constants'
        // names say. It enlarges the cards, their spacing, the bar and the shine alike.
        float multiplier = isWideScreen() ? HIGH_RATIO_MOBILE_SLIDER_SCALE_MULTIPLIER : LOW_RATIO_MOBILE_SLIDER_SCALE_MULTIPLIER;
        bool isTallPhone = isMobile && CCamera.inst().mCurrentDevice == CCamera.IPHONE_X_GENERATION;
        aSlider.setWidth((int)screenW);
        // On a wide screen with scaleH 1 this gives 1.5 * 167 = 250.5, cut to 250. A tall phone
        // 1080 high gets 1.5 * 0.22 * 1080 = 356.4, cut to 356.
        aSlider.setHeight((int)(multiplier * (isTallPhone ? SLIDER_HEIGHT_ON_TALL_PHONES * screenH : SLIDER_HEIGHT * scaleH)));
        aSlider.setSpacing((int)(multiplier * SLIDER_SPACING * minScale));
        aSlider.setBaseScale(multiplier * scaleH);
        // The bar's scale serves as its size: the full screen width by, on a wide screen with
        // scaleH 1, 183.
        mSliderBar?.setBaseScaleXY((int)screenW, multiplier * SLIDER_BAR_HEIGHT * scaleH);
        mSliderBarShine?.setBaseScale(multiplier * scaleH);
        scaleDescription();
        setSelectedButtonBannerBaseScale(mSelectedButtonBannerBaseScale);
    }

    private void scaleSliderFrame(CSlider aSlider)
    {
        sizeSliderFrame(aSlider);
        // The cards' widths must be renewed before placeSliderEnds measures the content.
        aSlider.updateElementWidth();
        updateSliderMask();
        placeSliderEnds(aSlider);
        aSlider.rebuildLayout();
        // Selecting the same card again brings the row to it, as the positions have changed. The
        // back card isn't added again, since finishSlider is not involved.
        aSlider.selectElement(aSlider.getSelectedElement());
        startSliderScaleAnimation();
    }

    private void updateSliderShine(float aDeltaTime, bool aIsGamePaused)
    {
        if (mSlider == null || mSliderBarShine == null) return;
        mTimeElapsed += aDeltaTime;
        // The clock starts with the sweep, not after it. A sweep takes 1 second and the shortest
        // wait is 2.5, so one is over before the next begins.
        if (mTimeElapsed >= mTimeToNextShine)
        {
            // On a screen 1920 wide the shine jumps to x -960 and glides to 2880.
            mSliderBarShine.setXY(SHINE_START_X * screenW, mSlider.getY());
            mSliderBarShine.setTweenSinerp(new CVector(SHINE_END_X * screenW, mSlider.getY()), SHINE_SWEEP_TIME, 0f);
            mTimeElapsed = 0f;
            mTimeToNextShine = CMath.randomFloatBetween(SHINE_MIN_WAIT, SHINE_MAX_WAIT);
        }

        // Runs in every frame, including those between sweeps, because this update moves the shine
        // along its path.
        mSliderBarShine.update(aDeltaTime, aIsGamePaused);
    }
}
