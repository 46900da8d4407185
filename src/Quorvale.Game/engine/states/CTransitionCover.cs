/*
 * Builds the timed steps that hide the screen before a state change and reveal it afterwards. The
 * cover and reveal methods choose a sequence of waits by effect, and the caller walks it, pausing
 * for each wait; code after a wait runs only when the next step is requested. Meanwhile update and
 * render drive the picture, bar and title, and destroy releases them at the end. The bands are
 * moved by CFlatTransitionManager on its own clock.
 */
using static Quorvale.Engine.StateTransitionEffects;

namespace Quorvale.Engine;

/// <summary>
/// The look of one covered state change: the steps that hide the screen, those that reveal it, and the picture, bar and title
/// shown in between. It owns those three, because the object managers are emptied by the switch.
/// </summary>
internal class CTransitionCover(
    StateTransitionEffects aEffect, float aZoomFOV, CSprite? aImage, SpriteAsset? aColoredSprite, float aImageHeight, string aTitle)
{
    // Seconds. The fades and the bands scale them by the interface speed; the effects that show a title take their time.
    private const float APPEAR_TIME = 0.2f;
    /// <summary>
    /// Slightly longer than APPEAR_TIME, so the fade has ended before the next step: 0.2 against
    /// 0.22 seconds at normal speed.
    /// </summary>
    private const float FADE_WAIT = 0.22f;
    /// <summary>
    /// Outlasts the 0.432 seconds that the bands need at normal speed. Where it is multiplied by
    /// speed, the sweep stretches by the same factor and the margin holds.
    /// </summary>
    private const float BANDS_TIME = 0.5f;
    private const float IMAGE_LINGER_TIME = 1.2f;

    private const float IMAGE_SCALE = 2f;
    private const float IMAGE_SCALE_WITH_BAR = 1.75f;
    private const float BAR_SCALE_Y = 0.561f;
    private const float TITLE_SCALE = 1.25f;

    // Shares of the screen height.
    private const float FADE_IMAGE_HEIGHT = 0.8f;
    private const float BAR_START_HEIGHT = 0.35f;
    private const float BAR_HEIGHT = 7f / 8f;
    /// <summary>
    /// Added to y in screen units, not a share of the height. At a height of 1080 the bar starts at
    /// 0.35 × 1080 + 144.5 = 522.5.
    /// </summary>
    private const float BAR_START_OFFSET = 144.5f;

    private const string PLAIN_MATERIAL = "UI/Default";
    private const string GREY_MATERIAL = "Shaders/Image_DefaultColorFlashBnW";

    private readonly CCamera mCamera = CCamera.inst();
    private CSprite? mBar;
    private CText? mText;

    /// <summary>
    /// This multiplies durations, so a larger value makes the effects slower: at 1.5, a fade of 0.2
    /// seconds lasts 0.3.
    /// </summary>
    private static float speed => CGameSettings.inst().getUISpeedMultiplier();
    /// <summary>
    /// May be null; the effects then run through the same waits without bands.
    /// </summary>
    private static CFlatTransitionManager? bands => CFlatTransitionManager.inst();

    /// <summary>
    /// Call this once per cover, since the title effects create a bar and a text that replace the
    /// fields, and destroy only reaches the latest ones. Some branches start the picture during
    /// this call, while the fade or the bands wait for the first step. NONE gives an empty
    /// sequence.
    /// </summary>
    public IEnumerable<Wait> cover() => aEffect switch
    {
        FADE => fadeOut(Color.Black),
        FADE_WHITE => fadeOut(Color.White),
        FADE_AND_ZOOM_IN => fadeOutZooming(),
        FADE_WITH_IMAGE => fadeOutWithImage(),
        FLAT_TRANSITION => openBands(BANDS_TIME * speed),
        FLAT_TRANSITION_WITH_IMAGE => openBandsWithFlyingImage(),
        FLAT_TRANSITION_WITH_FADE_IN_IMAGE => openBandsWithFadingImage(IMAGE_SCALE),
        FLAT_TRANSITION_WITH_IMAGE_AND_BAR => openBandsWithFlyingTitle(),
        FLAT_TRANSITION_WITH_FADE_IN_IMAGE_AND_BAR => openBandsWithFadingTitle(),
        _ => [],
    };

    // Every effect that opens the bands closes them again and fades its picture away, the one that fades its picture in
    // without a bar too: left open, they would cover the new screen for good.
    public IEnumerable<Wait> reveal() => aEffect switch
    {
        FADE => fadeIn(Color.Black, APPEAR_TIME * speed, FADE_WAIT * speed),
        FADE_WHITE => fadeIn(Color.White, APPEAR_TIME * speed, FADE_WAIT * speed),
        FADE_AND_ZOOM_IN => fadeIn(Color.Black, speed, speed),
        FADE_WITH_IMAGE => fadeIn(Color.Black, APPEAR_TIME * speed, IMAGE_LINGER_TIME * speed),
        FLAT_TRANSITION or FLAT_TRANSITION_WITH_IMAGE => closeBands(BANDS_TIME * speed),
        FLAT_TRANSITION_WITH_FADE_IN_IMAGE or FLAT_TRANSITION_WITH_IMAGE_AND_BAR or FLAT_TRANSITION_WITH_FADE_IN_IMAGE_AND_BAR =>
            closeBands(BANDS_TIME),
        _ => [],
    };

    /// <summary>Puts the cover back over whatever has been added to the canvas.</summary>
    public void bringToFront()
    {
        // The order matters: each call moves its part in front, so the pieces must come last to
        // stay visible over the fade and the bands.
        mCamera.setFadeToCoverScreen();
        bands?.setAsLastChild();
        bringPiecesToFront();
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Leaving through the pause menu covers a paused game, so the cover never pauses.
        aImage?.update(aDeltaTime, false);
        mBar?.update(aDeltaTime, false);
        mText?.update(aDeltaTime, false);
    }

    public void render()
    {
        aImage?.render();
        mBar?.render();
        mText?.render();
    }

    public void onScreenChangedResolution() => aImage?.setPos(atHeight(aImageHeight));

    /// <summary>Takes the cover off at once, for a reveal that failed.</summary>
    public void uncover()
    {
        bands?.closeTransition();
        // Old effects are cleared before the new fade starts, or the fade would be removed along
        // with them.
        mCamera.removeAllEffects();
        mCamera.fadeIn(APPEAR_TIME * speed, Color.Black, CCameraEffect.EFFECT_PRIORITY_NONE);
    }

    /// <summary>
    /// The picture passed to the constructor is released here too, so its creator must not destroy
    /// it. Pieces that the effect never made are null and skipped.
    /// </summary>
    public void destroy()
    {
        aImage?.destroy();
        mBar?.destroy();
        mText?.destroy();
    }

    private IEnumerable<Wait> fadeOut(Color aColor)
    {
        mCamera.fadeOut(APPEAR_TIME * speed, aColor, CCameraEffect.EFFECT_PRIORITY_BLOCK);
        bringPiecesToFront();
        yield return Wait.Seconds(FADE_WAIT * speed);
    }

    private IEnumerable<Wait> fadeOutZooming()
    {
        // The multiplier itself serves as the number of seconds: at 1, the zoom, the fade and the
        // wait each last one second.
        mCamera.zoomTo3D(aZoomFOV, speed, CCameraEffect.EFFECT_PRIORITY_NONE);
        mCamera.fadeOut(speed);
        yield return Wait.Seconds(speed);
    }

    private IEnumerable<Wait> fadeOutWithImage()
    {
        // Not an iterator, so the picture starts flying as soon as cover is called; the fade
        // starts when the returned sequence is walked.
        flyImage(FADE_IMAGE_HEIGHT, IMAGE_SCALE, APPEAR_TIME * speed);
        return fadeOut(Color.Black);
    }

    private IEnumerable<Wait> fadeIn(Color aColor, float aFadeTime, float aTotalTime)
    {
        mCamera.fadeIn(aFadeTime, aColor, CCameraEffect.EFFECT_PRIORITY_NONE);
        bringPiecesToFront();
        // The picture fades over the total time, not the fade time. With FADE_WITH_IMAGE at normal
        // speed the screen clears in 0.2 seconds while the picture lingers for 1.2.
        aImage?.startFadeOut(aTotalTime, 0f);
        yield return Wait.Seconds(aTotalTime);
    }

    private IEnumerable<Wait> openBands(float aWait)
    {
        bands?.openTransition();
        // Opening puts the bands in front of everything, so the pieces have to be raised again
        // afterwards.
        bringPiecesToFront();
        yield return Wait.Seconds(aWait);
    }

    private IEnumerable<Wait> openBandsWithFlyingImage()
    {
        flyImage(aImageHeight, IMAGE_SCALE, APPEAR_TIME * speed);
        foreach (Wait wait in openBands(APPEAR_TIME * speed)) yield return wait;

        // The coloured picture replaces the first one only after the flight. The waits add up to
        // BANDS_TIME: 0.2 + 0.3 seconds at normal speed.
        showColoredImage(PLAIN_MATERIAL);
        yield return Wait.Seconds((BANDS_TIME - APPEAR_TIME) * speed);
    }

    private IEnumerable<Wait> openBandsWithFadingImage(float aScale)
    {
        aImage?.setVisible(true);
        aImage?.setPos(atHeight(aImageHeight));
        aImage?.setScale(aScale);
        aImage?.setAlpha(0f);
        aImage?.startFadeIn(APPEAR_TIME, 0f, 1f);
        return openBands(BANDS_TIME);
    }

    private IEnumerable<Wait> openBandsWithFlyingTitle()
    {
        CVector start = atHeight(BAR_START_HEIGHT) + new CVector(0f, BAR_START_OFFSET);
        mBar = createBar(start, 0.5f);
        // The title starts an eighth of the height away from the bar, and both end at the same
        // point. At a height of 1080 they start at y 657.5 and 522.5 and meet at 945.
        mText = createTitle(start + new CVector(0f, mCamera.mScreenHeight / 8f));
        mBar.setTweenSinerp(atHeight(BAR_HEIGHT), APPEAR_TIME);
        mText.setTweenSinerp(atHeight(BAR_HEIGHT), APPEAR_TIME);

        showColoredImage(GREY_MATERIAL);
        // The lerp follows the material change above, because it drives a property of the grey
        // material. It runs from 1 to 0 while the picture flies, and the plain material takes over
        // after the wait.
        aImage?.setMaterialFloatLerp("_LuminicenceAmt", 1f, 0f, APPEAR_TIME);
        flyImage(aImageHeight, IMAGE_SCALE_WITH_BAR, APPEAR_TIME);
        foreach (Wait wait in openBands(APPEAR_TIME)) yield return wait;

        aImage?.setMaterial(createMaterial(PLAIN_MATERIAL));
        yield return Wait.Seconds(BANDS_TIME - APPEAR_TIME);
    }

    private IEnumerable<Wait> openBandsWithFadingTitle()
    {
        // The bar and title must exist before the bands open, because that step raises them to the
        // front.
        mBar = createBar(atHeight(BAR_HEIGHT), 0f);
        mText = createTitle(atHeight(BAR_HEIGHT));
        return openBandsWithFadingImage(IMAGE_SCALE_WITH_BAR);
    }

    private IEnumerable<Wait> closeBands(float aTime)
    {
        aImage?.startFadeOut(aTime, 0f);
        mBar?.startFadeOut(aTime, 0f);
        mText?.startFadeOut(aTime, 0f);
        bands?.closeTransition();
        yield return Wait.Seconds(aTime);
    }

    private void flyImage(float aHeight, float aScale, float aTime)
    {
        aImage?.setVisible(true);
        aImage?.setTweenSinerp(atHeight(aHeight), aTime);
        aImage?.startScaleAnimation(aTime, CText.TYPE_SCALE_ANIMATION_XY, 0f, aScale, CGameObject.INTERNAL_STATE_SCALING_HERMITE);
    }

    private void showColoredImage(string aMaterial)
    {
        // Without a coloured sprite the current picture stays and only its material changes.
        if (aColoredSprite != null) aImage?.setImage(aColoredSprite);
        aImage?.setMaterial(createMaterial(aMaterial));
    }

    private static Material createMaterial(string aPath) => new(App.Resources.LoadMaterial(aPath)!);

    private CSprite createBar(CVector aPos, float aStartAlpha)
    {
        var bar = new CSprite(CSprite.RENDER_MODE_SCREEN);
        bar.setImage(CTRQSpriteLoader.getHighlightBar());
        bar.setName("transition_highlight_bar");
        bar.setBaseScale(mCamera.mScaleW);
        bar.setScaleY(BAR_SCALE_Y);
        bar.setPos(aPos);
        bar.setAlpha(aStartAlpha);
        bar.startFadeIn(APPEAR_TIME, 0f, 1f);
        return bar;
    }

    private CText createTitle(CVector aPos)
    {
        var title = new CText(CText.FONT_STYLE_TITLE_1, aTitle, CText.RENDER_MODE_SCREEN, CText.ALIGN_CENTER);
        title.setName("transition_text");
        title.setFontSize(mCamera.mScaleH * TITLE_SCALE * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        title.setPos(aPos);
        title.setAlpha(0f);
        title.startFadeIn(APPEAR_TIME, 0f, 1f);
        return title;
    }

    private void bringPiecesToFront()
    {
        // Each call moves its piece to the end, so the order here is the stacking order: bar at
        // the back, picture, then title in front.
        mBar?.setAsLastChild();
        aImage?.setAsLastChild();
        mText?.setAsLastChild();
    }

    private CVector atHeight(float aShare) => new(mCamera.mScreenWidth / 2f, aShare * mCamera.mScreenHeight);
}
