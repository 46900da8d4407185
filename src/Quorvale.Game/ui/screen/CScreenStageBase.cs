/*
 * Drives a screen through its life: the constructor records choices, init builds the chosen
 * pieces, update and render pass each frame on to them, and destroy lets them go. Pieces are
 * nullable and called with ?., so a screen without one skips it. mInitialized marks the span in
 * which layout and animation may run; assembleScreen, startAllAnimations and
 * onScreenChangedResolution return at once outside it. A change of resolution places and scales
 * the existing pieces again instead of rebuilding them. While a hint is showing, update hands the
 * frame to the hint code and the rest of the screen stands still.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>
/// The base of every menu screen and of the match. It owns the furniture that a screen switches on with its constructor
/// flags: backgrounds, panel, title, back button, carousel, footer, next-match button and hint box.
/// </summary>
public partial class CScreenStageBase : CGameState
{
    private const float PANEL_ALPHA_MULTIPLIER = 0.4f;
    private const int ACHIEVEMENT_FONT_SIZE = 30;

    public bool mShowVignette;

    protected CTRQScreenPanel? mScreenPanel;
    protected CTRQFPSCounter mFPSCounter = null!;

    private readonly bool mShowGenericPanel;
    private readonly bool mShowSlider;
    private string mMenuDataKey;
    private CAchievementBanner mAchievementBanner = null!;
    /// <summary>
    /// True from the end of building in init until destroy starts. It also covers the FPS counter
    /// and the achievement banner, which onScreenChangedResolution calls without a null check.
    /// </summary>
    private bool mInitialized;

    /// <summary>
    /// Stores the choices without building anything. The panel and the title icon look up the menu
    /// data during init, so a key meant for them has to be set before that.
    /// </summary>
    public CScreenStageBase(
        string? aBackgroundPath = null, int aBackgroundWidth = BACKGROUND_WIDTH, int aBackgroundHeight = BACKGROUND_HEIGHT,
        bool aShowTitle = false, bool aShowGenericPanel = false, bool aShowButtonBack = false, bool aShowSlider = false,
        bool aShowNextMatchButton = false, bool aCheckControllers = false, string? aMenuDataKey = "", bool aShowMiddleRainbow = false,
        bool aShowVignette = false, bool aShowSliderButtonBack = false)
    {
        mBackgroundPath = CSoccerUIUtils.getBackgroundPath(aBackgroundPath ?? "");
        mBackgroundWidth = aBackgroundWidth;
        mBackgroundHeight = aBackgroundHeight;
        mShowTitle = aShowTitle;
        mShowGenericPanel = aShowGenericPanel;
        mShowButtonBack = aShowButtonBack;
        mShowSlider = aShowSlider;
        mShowNextMatchButton = aShowNextMatchButton;
        mCheckControllers = aCheckControllers;
        mMenuDataKey = aMenuDataKey ?? "";
        mShowVignette = aShowVignette;
        mShowSliderButtonBack = aShowSliderButtonBack;
    }

    public float getMinScale() => minScale;
    public float getScaleW() => scaleW;
    public float getScaleH() => scaleH;
    /// <summary>
    /// Turns fractions of the screen into pixels: (0.5, 0.5) on a 1920 by 1080 screen gives (960,
    /// 540).
    /// </summary>
    public CVector getNonNormalizedPos(float aX, float aY) => new(aX * screenW, aY * screenH);
    public string getMenuDataKey() => mMenuDataKey;
    public void setMenuDataKey(string aKey) => mMenuDataKey = aKey;
    public Color getScreenPanelColor() => mScreenPanel?.getColor() ?? Color.White;
    public CTRQFPSCounter getFPSCounter() => mFPSCounter;
    /// <summary>
    /// Before init there is no counter and the call has no effect; init then takes the visibility
    /// from the game settings.
    /// </summary>
    public void setFPSCounter(bool aActive) => mFPSCounter?.setVisible(aActive);
    public CAchievementBanner getAchievementBanner() => mAchievementBanner;

    /// <summary>
    /// The camera gets its size before any piece is built, and the stage is announced to CGame
    /// last, when its pieces exist and are in place.
    /// </summary>
    public override void init()
    {
        base.init();
        CCamera.inst().setWorldSize((int)screenW, (int)screenH);
        CCamera.inst().setSizeToPixelPerfect();

        createBackgrounds();
        if (mShowGenericPanel) createScreenPanel();
        // Builds the widget with an empty text; later setTitle calls find it there and just
        // replace the text.
        if (mShowTitle) createTitle("");
        if (mShowButtonBack) createInitialButtonBack();
        if (mShowSlider)
        {
            getSlider();
            showSlider();
        }

        if (mShowVignette) createDarkBottomMask();
        mFPSCounter = new CTRQFPSCounter();
        mFPSCounter.setVisible(CGameSettings.inst().getFPSCounterActivated());
        if (mShowNextMatchButton) createInitialNextMatchButton();
        mAchievementBanner = new CAchievementBanner(ACHIEVEMENT_FONT_SIZE, CSprite.RENDER_MODE_SCREEN);

        // Must come before the next two calls, which would otherwise return without placing or
        // animating anything.
        mInitialized = true;
        assembleScreen();
        startAllAnimations();
        CGame.inst().setCurrentStageState(this);
    }

    /// <summary>
    /// Advances the pieces and reads the exit and accept buttons. Under a hint neither button is
    /// read here, so the screen cannot be left or confirmed through this method until the hint is
    /// gone.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mShowingHint)
        {
            updateUnderHint(aDeltaTime, aIsGamePaused);
            return;
        }

        updateOpeningTime(aDeltaTime);
        checkIfReadyForNextHint(aDeltaTime);
        // A missing slider makes the comparison null > 0, which is false, so no slider and an
        // empty slider are both skipped.
        if (mSlider?.getElementsCount() > 0)
        {
            revealDescriptionWhenDue();
            updateSliderShine(aDeltaTime, aIsGamePaused);
        }

        base.update(aDeltaTime, aIsGamePaused);
        updateOverlayRotation(aDeltaTime);
        mBackground?.update(aDeltaTime, aIsGamePaused);
        mBackground2?.update(aDeltaTime, aIsGamePaused);
        mScreenPanel?.update(aDeltaTime, aIsGamePaused);
        mBallUI?.update(aDeltaTime, aIsGamePaused);
        mButtonBack?.update(aDeltaTime, aIsGamePaused);

        // Exit ends the frame here. If accept is pressed in the same frame it is not handled, and
        // the slider and the pieces after it are not advanced.
        if (CInputManager.inst().buttonFirstPress(CVirtualController.BUTTON_EXIT))
        {
            onButtonBackClicked();
            return;
        }

        if (CInputManager.inst().buttonFirstPress(CVirtualController.BUTTON_ACCEPT)) onButtonAcceptClicked();
        mSliderBar?.update(aDeltaTime, aIsGamePaused);
        mSlider?.update(aDeltaTime, aIsGamePaused);
        mFPSCounter?.update(aDeltaTime, aIsGamePaused);
        mSliderMask?.update(aDeltaTime, aIsGamePaused);
        mNextMatchButton?.update(aDeltaTime, aIsGamePaused);
        mAchievementBanner?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mBackground?.render();
        mBackground2?.render();
        mScreenPanel?.render();
        mBallUI?.render();
        mMenuFamilyTitleIcon?.render();
        placeButtonBack();
        mButtonBack?.render();
        mSliderBar?.render();
        mSliderBarShine?.render();
        mSlider?.render();
        mSliderMask?.render();
        mFPSCounter?.render();
        mNextMatchButton?.render();
        mAchievementBanner?.render();
        mHintBox?.render();
        mHintCharacter2D?.render();
    }

    /// <summary>
    /// Clearing mInitialized early turns later layout, animation and resolution calls into no-ops.
    /// The released fields become null, so the ?. calls in update and render pass over them.
    /// </summary>
    public override void destroy()
    {
        base.destroy();
        mInitialized = false;
        deleteBackgrounds();
        release(ref mScreenPanel);
        mBallUI?.destroy();
        mBallUI = null;
        release(ref mButtonBack);
        release(ref mNextMatchButton);
        release(ref mSliderBar);
        release(ref mSliderBarShine);
        release(ref mSlider);
        release(ref mSliderMask);
        release(ref mFPSCounter!);
        release(ref mAchievementBanner!);
        release(ref mHintCharacter2D);
        destroyHintElements();
    }

    /// <summary>
    /// Positions are redone through setObjectsInNormalPos, which a screen can override, and the
    /// scales of the title icon, slider and hint follow. The closing startAllAnimations starts the
    /// background, next-match button and slider bar animations again.
    /// </summary>
    public override void onScreenChangedResolution()
    {
        if (!mInitialized) return;
        base.onScreenChangedResolution();
        mScreenPanel?.onScreenChangedResolution();
        resizeAndCenterBackground(mBackground);
        resizeAndCenterBackground(mBackground2);
        setObjectsInNormalPos();
        mButtonBack?.setBaseScale(BUTTON_BACK_SCALE * minScale);
        mBallUI?.onScreenChangedResolution();
        scaleMenuFamilyObjects();
        mBottomShadowMask?.setBaseScale(scaleW);
        mFPSCounter.onScreenChangedResolution();
        if (mSlider != null) scaleSliderFrame(mSlider);
        if (mShowingHint) scaleHint();
        mAchievementBanner.onScreenChangedResolution();
        scaleNextMatchButton();
        startAllAnimations();
    }

    public virtual void setObjectsInNormalPos()
    {
        mBackground?.setPos(getNonNormalizedPos(0.5f, 0.5f));
        placeButtonBack();
        assembleScreen();
        if (mShowingHint) assembleHint();
    }

    /// <summary>
    /// Puts the pieces in their places without creating any, so it can be repeated: init calls it
    /// once, and setObjectsInNormalPos again after a change of resolution.
    /// </summary>
    public virtual void assembleScreen()
    {
        if (!mInitialized) return;
        placeVignette();
        if (mSlider != null)
        {
            locateSlider();
            locateOptionTexts();
            // With no button selected, the banner is placed with the offset already stored in
            // mBannerYOffset.
            if (mSlider.getSelectedButton() is { } selected) measureBannerOffset(selected);
            positionSelectedButtonBanner(mBannerYOffset);
        }

        setNextMatchButtonInNormalPos();
        setMenuFamilyObjectInPosition();
    }

    /// <summary>
    /// Durations and delays are multiplied by uiSpeed, so a larger value makes the slider bar pop
    /// in later and more slowly.
    /// </summary>
    public virtual void startAllAnimations()
    {
        if (!mInitialized) return;
        startBackgroundAnimation();
        startNextMatchButtonAnimation();
        mSliderBar?.popIn(CGameConstants.BASE_SCALE_TIME * uiSpeed, SLIDER_BAR_DELAY * uiSpeed);
    }

    /// <summary>A dialog box of this screen has finished typing.</summary>
    public virtual void onTextEndedAnimation() { }

    /// <summary>
    /// Called by CTRQScreenPanel whenever it reaches its normal state, whether the opening ran its
    /// course or was skipped. Override it to start what has to wait for the open panel.
    /// </summary>
    public virtual void notifyScreenPanelHasFinishedItsAnimation() { }

    /// <summary>Destroys an object, if there is one, and forgets it.</summary>
    protected static void release<T>(ref T? aObject) where T : CGameObject
    {
        aObject?.destroy();
        aObject = null;
    }

    /// <summary>
    /// Tests for the key before fetching, so an unknown key yields null and callers use their
    /// defaults. The lookup is repeated on each call, so a key changed with setMenuDataKey counts
    /// from the next one.
    /// </summary>
    protected CTRQMenuData? findMenuData() =>
        CTRQMenuDataManager.inst().contains(mMenuDataKey) ? CTRQMenuDataManager.inst().get(mMenuDataKey) : null;

    private void createScreenPanel()
    {
        CTRQMenuData? look = findMenuData();
        float delay = CGameConstants.GENERIC_SCREEN_PANEL_DELAY_TIME * uiSpeed;
        // Without menu data the panel is white with an alpha of 1 * 0.4 = 0.4. Passing this screen
        // lets the panel report when it is open.
        mScreenPanel = new CTRQScreenPanel(look?.mSliderColor ?? Color.White, delay, look?.mSliderAlpha ?? 1f, PANEL_ALPHA_MULTIPLIER, this);
    }
}
