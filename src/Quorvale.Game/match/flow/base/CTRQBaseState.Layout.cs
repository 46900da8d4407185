/*
 * Places and scales the match interface for the current screen, and creates the layers used by the
 * pause menu and the hints. createBackdrops makes the layers, onScreenChangedResolution sizes them
 * and setObjectsInNormalPos positions them. The last two check most widgets for null, so they can
 * run before those widgets exist. Banners hidden behind the pause are brought back for a new
 * layout and then hidden again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The layers that lie under the pause menu and the hints, and the layout of the whole interface for the screen's size.
public partial class CTRQBaseState
{
    private const float PAUSE_PANEL_ALPHA = 0.4f;
    private const float TUTORIAL_GLYPH_SCALE = 6f;
    private const float KEY_GLYPH_FONT_SCALE = 50f;
    private const float KEY_GLYPH_SCALE = 7f;
    private const float DIRECTIONAL_GLYPH_SCALE = 3.5f;
    private const float DARK_BOTTOM_MASK_OFFSET_Y = 410f;

    public CSprite mTutorialGlyph = null!;
    public CTRQKeyboardGlyph mKeyboardTutorialGlyph = null!;
    public string mGlyphKey = "";

    /// <summary>
    /// The width comes from SCREEN_W times scaleW, the height straight from screenH.
    /// getNonNormalizedPos, used below for the online panel, is a different method despite the
    /// near-identical name.
    /// </summary>
    public CVector getNonNormilizedPos(float aX, float aY) => new(aX * CGameConstants.SCREEN_W * scaleW, aY * screenH);

    /// <summary>The dark band rests on the bottom edge of the screen.</summary>
    public void positionDarkBottomMask() => mBottomShadowMask?.setXY(0.5f * screenW, screenH - DARK_BOTTOM_MASK_OFFSET_Y * scaleW);

    /// <summary>
    /// The same scaleW multiplies the offset in positionDarkBottomMask, so both must run after a
    /// resize or the band leaves the edge.
    /// </summary>
    public void scaleDarkBottomMask() => mBottomShadowMask?.setBaseScale(scaleW);

    /// <summary>
    /// Must be called again when mGlyphKey changes. It also sets the size of the key's name: with a
    /// font scale of 50, a scale of 7 gives 350 and 3.5 gives 175.
    /// </summary>
    public void scaleKeyboardGlyph() =>
        mKeyboardTutorialGlyph?.setBaseScale(mGlyphKey == "Directional" ? DIRECTIONAL_GLYPH_SCALE : KEY_GLYPH_SCALE);

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        if (mSoccerPitch?.mHUD is { } hud)
        {
            // A HUD caught in mid-animation is put straight into the state it was heading for. One
            // at rest is left alone.
            if (hud.isOpening()) hud.jumpToOpen();
            else if (hud.isClosing()) hud.jumpToClose();
        }

        CVector glyph = getNonNormilizedPos(TUTORIAL_GLYPH_X, getHintTextY());
        mTutorialGlyph?.setPos(glyph);
        mKeyboardTutorialGlyph?.setPos(glyph);
        placePauseElements();
        placeControllerSelection();
        placeControlsEditingWidgets();
        mOnlinePauseScreenPanel?.setPos(getNonNormalizedPos(0.5f, 0.5f));
        positionDarkBottomMask();
    }

    public override void onScreenChangedResolution()
    {
        // The banners lay themselves out on the screen, so those parked behind the pause must be parked anew.
        bool wereHidden = mUIElementsHidden;
        // This clears mUIElementsHidden, which is why the flag was saved first. Hiding again has
        // to wait until the banners have been laid out.
        showUIElements();
        base.onScreenChangedResolution();
        mControlsMenuScale = scaleW;
        mBallUI?.onScreenChangedResolution();
        mReadyPanel?.onScreenChangedResolution();
        mGoooalPanel?.onScreenChangedResolution();
        mGoalScoredPanel?.onScreenChangedResolution();
        mMatchStartPanel?.onScreenChangedResolution();
        mCardPopUp?.onScreenChangedResolution();
        mChangingPlayerPopUp?.onScreenChangedResolution();
        mChangingPlayerPopUpAway?.onScreenChangedResolution();
        if (wereHidden) hideUIElements();

        mOnlinePauseScreenPanel?.setBaseScaleXY(screenW, ONLINE_SCREEN_PANEL_HEIGHT * screenH);
        mTutorialGlyph?.setBaseScale(TUTORIAL_GLYPH_SCALE);
        scaleKeyboardGlyph();
        scalePauseElements();
        scaleControllerSelection();
        scaleControlsEditingWidgets();
        mSoccerPitch?.onScreenChangedResolution();
        scaleDarkBottomMask();
    }

    private void createBackdrops()
    {
        CTRQMenuData? look = findMenuData();
        // Without menu data the panel falls back to opaque white as its colour.
        mPauseScreenPanel = new CTRQScreenPanel(look?.mSliderColor ?? Color.White, uiSpeed, look?.mSliderAlpha ?? 1f, PAUSE_PANEL_ALPHA);
        mPauseScreenPanel.registered().exitScreen();

        mOnlinePauseScreenPanel = new CPixelSprite(CSprite.RENDER_MODE_SCREEN, "pixel_sprite").registered();
        mOnlinePauseScreenPanel.setColor(Color.Black);
        mOnlinePauseScreenPanel.setAlpha(0f);

        mTutorialGlyph = CSoccerUIUtils.createSprite("tutorial_glyph").registered();
        mTutorialGlyph.setAlpha(0f);
        mKeyboardTutorialGlyph = new CTRQKeyboardGlyph(1).registered();
        // Takes effect only when scaleKeyboardGlyph next sets the scale, since creating the glyph
        // does not size its name with this value.
        mKeyboardTutorialGlyph.setFontSizeScale(KEY_GLYPH_FONT_SCALE);
        // The key passed above is only a starting one; zero alpha keeps the glyph unseen until a
        // hint needs it.
        mKeyboardTutorialGlyph.setAlpha(0f);

        createDarkBottomMask();
        positionDarkBottomMask();
        scaleDarkBottomMask();
        mBottomShadowMask?.setVisible(false);

        // Made anew so that it is drawn over the mask.
        mFPSCounter?.destroy();
        mFPSCounter = new CTRQFPSCounter();
        mFPSCounter.setVisible(settings.getFPSCounterActivated());
        mFPSCounter.onScreenChangedResolution();
    }
}
