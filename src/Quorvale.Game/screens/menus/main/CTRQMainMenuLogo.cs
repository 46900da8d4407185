/*
 * Draws and animates the main menu's logo as a set of sprites placed around one anchor. mPieces
 * holds the letters, colour bar and ball with their offsets and turns, and locate turns an offset
 * into a screen position from the shared anchor and mScale. The menu positions the pieces off
 * screen, calls enterScreen and, when the ball has landed, shake, which leads on to enterClassic;
 * the quick entrance calls enterClassic without the flight. From then on update turns the spark
 * and fades it out and in by a timer.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The game's logo on the main menu: two rows of letters that fly in, a ball, and the edition's name with a turning spark.</summary>
public class CTRQMainMenuLogo : CGameObject
{
    public const int STATE_SHINE_FADE_IN = 0;
    public const int STATE_SHINE_FADE_OUT = 1;
    public const int STATE_SHINE_INTRO = 2;

    private const string PICTURES = "Sprites/game_trq/ui/logo/";
    private const int LETTER_COUNT = 14;
    private const int LETTERS_IN_TOP_ROW = 8;
    private const float LETTERS_SCALE = 5.882f;
    private const int LETTER_SHAKE_STRENGTH = 40;
    private const float BAR_ALPHA = 0.5f;
    private const float BAR_SCALE_Y = 0.66f;
    private const float EDITION_FONT_SIZE = 52f;
    private const float SHINE_ROTATION_SPEED = 40f;

    // Seconds at the slowest interface speed.
    private const float LETTER_FLIGHT_TIME = 0.1f;
    private const float SHAKE_TIME = 0.2f;
    private const float EDITION_FADE_TIME = 0.2f;
    private const float SHINE_INTRO_TIME = 6f;
    private const float SHINE_PHASE_TIME = 4f;

    // From the logo's anchor, in pixels of the 1080-line layout at scale 1.
    private const float LETTER_STEP = 86f;
    private static readonly CVector TOP_ROW = new(-306f, -65f);
    private static readonly CVector BOTTOM_ROW = new(-364f, 65f);
    private static readonly CVector EDITION_OFFSET = new(-29f, 165f);
    private static readonly CVector SHINE_OFFSET = new(160f, 148f);

    // What flies in: the letters, the colour bar and the ball, each with its turn.
    private readonly List<(CSprite Sprite, CVector Offset, int Turn)> mPieces = [];
    private readonly CWidgetParts mParts = new();
    private readonly CSprite mLogoBall;
    private readonly CSprite mClassicBar;
    private readonly CText mClassicText;
    private readonly CSprite mClassicShine;

    private float mScale = 1.5f;
    private float mRelativeX = 0.5f;
    private float mRelativeY = 0.3f;
    private int mShineState;
    private float mTime;

    public CTRQMainMenuLogo()
    {
        for (int i = 0; i < LETTER_COUNT; i++)
        {
            // Indexes 0 to 7 fill the top row, from x -306 to 296, and 8 to 13 the bottom row,
            // from -364 to 66. The ball at 173.5 and the colour bar at 259.5 carry that row on.
            CVector offset = i < LETTERS_IN_TOP_ROW ? along(TOP_ROW, i) : along(BOTTOM_ROW, i - LETTERS_IN_TOP_ROW);
            addPiece($"letter{i}", $"Sprite-{i + 1}", offset, i);
        }
        addPiece("color_bar", "color_bar", along(BOTTOM_ROW, 7.25f) + new CVector(0f, 12f), LETTER_COUNT);
        mLogoBall = addPiece("logoBall", "Sprite-15", along(BOTTOM_ROW, 6.25f), LETTER_COUNT);

        mClassicBar = mParts.add(CSoccerUIUtils.createSprite("highlight_bar", CTRQSpriteLoader.getHighlightBar()));
        mClassicText = mParts.add(new CText("ZENITH EDITION", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_TITLE, EDITION_FONT_SIZE));
        mClassicShine = mParts.add(CSoccerUIUtils.createSprite("edition_spark", PICTURES + "edition_spark"));
        mClassicBar.setAlpha(0f);
        mClassicText.setAlpha(0f);
        mClassicShine.setAlpha(0f);
        // Gives sizes only; the places come from setObjectsInNormalPos, which the menu calls in
        // layOut.
        onScreenChangeResolution();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        mParts.update(aDeltaTime, aIsGamePaused);
        // The spark turns only while it is neither moving nor scaling, so its spring in
        // enterClassic has to end first. The timer below runs on regardless.
        if (!mClassicShine.isInterpolating() && !mClassicShine.isScaling())
        {
            mClassicShine.rotateOverTime(CVector.FORWARD_Z, SHINE_ROTATION_SPEED, aDeltaTime);
        }

        mTime += aDeltaTime;
        // With uiSpeed at 1, the spark starts to fade out 6 seconds after enterClassic, in again
        // at 10 and out at 14. Any state other than STATE_SHINE_FADE_OUT is followed by it, the
        // intro included.
        if (mTime < (mShineState == STATE_SHINE_INTRO ? SHINE_INTRO_TIME : SHINE_PHASE_TIME) * uiSpeed) return;
        setStateShine(mShineState == STATE_SHINE_FADE_OUT ? STATE_SHINE_FADE_IN : STATE_SHINE_FADE_OUT);
    }

    public override void render() => mParts.render();

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }

    public CSprite getBall() => mLogoBall;
    /// <summary>
    /// Acts on all of mParts, so showing the logo also undoes hideClassicBar.
    /// </summary>
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);
    public bool isVisible() => mLogoBall.isVisible();
    public void hideClassicBar() => mClassicBar.setVisible(false);
    public int getStateShine() => mShineState;

    public void setStateShine(int aState)
    {
        (mShineState, mTime) = (aState, 0f);
        // The intro state starts no fade here, because enterClassic has begun one with its own
        // timing. Fading out is a startFadeIn towards alpha 0.
        if (aState != STATE_SHINE_INTRO) mClassicShine.startFadeIn(2.5f * uiSpeed, 0.25f * uiSpeed, aState == STATE_SHINE_FADE_IN ? 1f : 0f);
    }

    /// <summary>Flies the pieces to their places, one after the other.</summary>
    public void enterScreen()
    {
        // The delay is the turn times the flight time, so each letter leaves as the one before it
        // lands. With uiSpeed at 1, letter 0 flies from 0 to 0.1 seconds, and the ball and colour
        // bar together from 1.4 to 1.5.
        float time = LETTER_FLIGHT_TIME * uiSpeed;
        foreach ((CSprite sprite, CVector offset, int turn) in mPieces) sprite.setTweenSinerp(locate(offset), time, turn * time);
    }

    public void shake()
    {
        foreach (var piece in mPieces) piece.Sprite.startShaking(SHAKE_TIME * uiSpeed, LETTER_SHAKE_STRENGTH, SHAKE_TIME * uiSpeed);
        enterClassic();
    }

    /// <summary>Brings in the edition's name.</summary>
    public void enterClassic()
    {
        float time = EDITION_FADE_TIME * uiSpeed;
        mClassicText.startFadeIn(time);
        mClassicBar.startFadeIn(time, 0f, BAR_ALPHA);
        mClassicShine.startFadeIn(0.3f * uiSpeed, time);
        mClassicShine.setScale(0f);
        mClassicShine.springTo(mScale, 0.5f * uiSpeed, time);
        setStateShine(STATE_SHINE_INTRO);
    }

    /// <param name="aRelativeX">With <paramref name="aRelativeY"/>, the anchor's place as shares of the screen.</param>
    public void moveAndScale(float aRelativeX, float aRelativeY, float aScale, float aTime = DEFAULT_TIME)
    {
        (mRelativeX, mRelativeY, mScale) = (aRelativeX, aRelativeY, aScale);
        // The new anchor and scale are stored before this because locate reads them. A resolution
        // change on the way therefore lays the logo out at its end values.
        float time = timeOrDefault(aTime, 0.5f);
        foreach ((CSprite sprite, CVector offset, _) in mPieces) glide(sprite, locate(offset), CSprite.TYPE_SCALE_ANIMATION_XY, aScale);
        glide(mClassicShine, locate(SHINE_OFFSET), CSprite.TYPE_SCALE_ANIMATION_XY, aScale);
        glide(mClassicBar, locateBar(), CSprite.TYPE_SCALE_ANIMATION_Y, aScale * BAR_SCALE_Y);
        mClassicText.setTweenHermite(locate(EDITION_OFFSET), time);
        mClassicText.startScaleAnimation(time, CText.TYPE_SCALE_ANIMATION_XY, 0f, aScale, INTERNAL_STATE_SCALING_HERMITE);

        void glide(CSprite aSprite, CVector aPos, int aAxes, float aEndScale)
        {
            aSprite.setTweenHermite(aPos, time);
            aSprite.startScaleAnimation(time, aAxes, 0f, aEndScale, INTERNAL_STATE_SCALING_HERMITE);
        }
    }

    /// <summary>
    /// Takes effect at once and stops the animations. At scale 0 the offsets vanish and the pieces
    /// lie on the anchor, where the quick entrance starts.
    /// </summary>
    public void setScale(float aScale)
    {
        mScale = aScale;
        onScreenChangeResolution();
        setObjectsInNormalPos(false);
    }

    /// <param name="aOutOfScreen">Leaves the pieces one screen to the right, ready to fly in.</param>
    public void setObjectsInNormalPos(bool aOutOfScreen)
    {
        foreach ((CSprite sprite, CVector offset, _) in mPieces) sprite.setPos(locate(offset) + new CVector(aOutOfScreen ? screenW : 0f, 0f));
        mClassicText.setPos(locate(EDITION_OFFSET));
        mClassicBar.setPos(locateBar());
        mClassicShine.setPos(locate(SHINE_OFFSET));
    }

    /// <summary>Also stops every movement.</summary>
    public void onScreenChangeResolution()
    {
        foreach (var piece in mPieces) rescale(piece.Sprite, scaleH * LETTERS_SCALE, mScale);
        rescale(mClassicShine, scaleH, mScale);
        rescale(mClassicBar, scaleW, 1f);
        // Has to follow rescale, which sets the whole scale to 1. The width thus depends on scaleW
        // alone, while the height follows the logo: 0.99 at an mScale of 1.5.
        mClassicBar.setScaleY(mScale * BAR_SCALE_Y);

        mClassicText.stopInterpolation();
        mClassicText.stopScalingInterpolation();
        // The text adapts to the screen by font size and not by a base scale: 52 becomes 26 at a
        // scaleH of 0.5.
        mClassicText.setFontSize((int)(EDITION_FONT_SIZE * scaleH));
        mClassicText.setScale(mScale);
    }

    private static void rescale(CSprite aSprite, float aBaseScale, float aScale)
    {
        aSprite.stopInterpolation();
        aSprite.stopScalingInterpolation();
        aSprite.setBaseScale(aBaseScale, aScale);
    }

    /// <summary>
    /// Enters the sprite twice: in mParts to be updated, drawn and destroyed, and in mPieces to be
    /// flown, shaken and placed.
    /// </summary>
    private CSprite addPiece(string aName, string aPicture, CVector aOffset, int aTurn)
    {
        CSprite sprite = mParts.add(CSoccerUIUtils.createSprite(aName, $"{PICTURES}game_logo_letters/{aPicture}"));
        mPieces.Add((sprite, aOffset, aTurn));
        return sprite;
    }

    private static CVector along(CVector aRow, float aLetters) => aRow + new CVector(aLetters * LETTER_STEP, 0f);
    /// <summary>
    /// On a 1920 by 1080 screen with scaleH at 1 and the starting values, the anchor is (960, 324).
    /// The first letter's offset (-306, -65) grows by 1.5 to (-459, -97.5), which puts it at (501,
    /// 226.5).
    /// </summary>
    private CVector locate(CVector aOffset) => new CVector(mRelativeX * screenW, mRelativeY * screenH) + aOffset * (scaleH * mScale);
    /// <summary>
    /// Level with the edition's name, but centred on the screen whatever mRelativeX is.
    /// </summary>
    private CVector locateBar() => locate(EDITION_OFFSET) with { x = screenW / 2f };
}
