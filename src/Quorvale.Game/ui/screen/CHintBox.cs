/*
 * Draws a hint's text over a bar with a faded strip, and outside a tutorial adds two backgrounds
 * and an animated title. Sprites and text sit in mParts, which updates, draws and destroys them
 * together; mTitle is kept apart and gets its own call each time. The order matters: show sets the
 * text, resize measures it for the bar heights, place positions the bar from that height, and open
 * reads the bar's position to place the title.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>The band across the screen that carries a hint's text. Outside a tutorial it has a title and darkens what lies behind.</summary>
public sealed class CHintBox
{
    private const float BACKGROUND_HEIGHT = 0.6f;
    private const float TEXT_WIDTH = 0.7f;
    private const float FADE_PADDING = 200f;
    private const float BAR_PADDING = 100f;
    private const float BAR_PICTURE_PADDING = 80f;
    private const float TITLE_ENTER_TIME = 0.5f;
    private const int TITLE_RAINBOW_TYPE = 0;

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBackground;
    private readonly CSprite mTitleBackground;
    private readonly CSprite mBarFade;
    private readonly CSprite mBar;
    private readonly CText mText;
    private readonly CTRQBallUI mTitle;

    public CHintBox()
    {
        mBackground = mParts.add(createSprite("hint_background", CTRQSpriteLoader.getHintBgSprite()));
        mTitleBackground = mParts.add(createSprite("hint_title_background", CTRQSpriteLoader.getHintBg2Sprite()));
        mBarFade = mParts.add(createSprite("hint_background_fade_text", CTRQSpriteLoader.getHintTextBgFadeSprite()));
        mBar = mParts.add(createSprite("hint_background_text", CTRQSpriteLoader.getHintTextBgSprite()));
        mText = mParts.add(new CText(CText.FONT_STYLE_NORMAL, "", CText.RENDER_MODE_SCREEN, CText.ALIGN_BOTTOM, "").named("hint_text"));
        // Anchoring at the bottom makes the position given to place the text's lower edge, so
        // longer hints grow upwards.
        mText.setAlignment(CGameConstants.TextAlignment.BOTTOM_CENTER);
        mTitle = new CTRQBallUI("", 0f, TITLE_ENTER_TIME, CScreenStageBase.TITLE_RAINBOW_ALPHA, TITLE_RAINBOW_TYPE, true);
    }

    public float getBandY() => mBar.getY();
    /// <summary>
    /// Y grows downwards. With the bar at 500, a text height of 100 and scaleH 1, the top is 500 -
    /// (100 + 100) / 2 = 400, which is 10 units above the edge of the bar's picture, whose padding
    /// is only 80.
    /// </summary>
    public float getBandTop() => mBar.getY() - (mText.getRealTextHeight() + BAR_PADDING * scaleH) / 2f;

    public void show(string aTitle, string aText, bool aIsTutorial)
    {
        // Shows all parts first; the two calls below then hide the backgrounds again for a
        // tutorial, so they must come after it.
        mParts.setVisible(true);
        showBackground(mBackground, !aIsTutorial);
        showBackground(mTitleBackground, !aIsTutorial);
        mText.setText(aText);
        // The title stays hidden until open lets it enter, which a tutorial doesn't do.
        mTitle.makeInvisible();
        mTitle.setText(aTitle);
    }

    public void hide() => mParts.setVisible(false);

    /// <summary>Leaves the screen's own objects bright, for a page that asks the user to work them.</summary>
    public void sendBackgroundsBehind()
    {
        mBackground.setAsChild(1);
        mTitleBackground.setAsChild(2);
    }

    public void resize(float aFontSize)
    {
        mBackground.setSpriteSize(screenW, BACKGROUND_HEIGHT * screenH, false);
        mTitleBackground.setSpriteSize(screenW, screenH, false);
        mText.setFontSize(aFontSize);
        // Font size and bounds decide how the text wraps, so both are set before its height is
        // read for the bars.
        mText.setMaxBounds(TEXT_WIDTH * screenW, screenH);
        // A text 120 high at scaleH 1 gives a fade of 320 and a bar of 200, so the fade reaches
        // beyond the bar on both sides.
        mBarFade.setSpriteSize(screenW, (int)(mText.getRealTextHeight() + FADE_PADDING * scaleH), false);
        mBar.setSpriteSize(screenW, (int)(mText.getRealTextHeight() + BAR_PICTURE_PADDING * scaleH), false);
    }

    public void place(float aTextBottom)
    {
        float x = screenW / 2f;
        mBackground.setXY(x, BACKGROUND_HEIGHT * screenH / 2f);
        mTitleBackground.setXY(x, screenH / 2f);
        mText.setXY(x, aTextBottom);
        // The bar is centred on the text: a bottom of 900 and a height of 120 put it at 840.
        mBar.setXY(x, aTextBottom - mText.getRealTextHeight() / 2f);
        mBarFade.setPos(mBar.getPos());
    }

    public void open(bool aIsTutorial)
    {
        // The stretch starts from the scale it finds, so both bars are flattened first.
        mBar.setScaleY(0f);
        mBarFade.setScaleY(0f);
        stretchBars(1f, CGameConstants.HINT_BAR_SCALE_TIME);
        mText.popIn(CGameConstants.HINT_BAR_SCALE_TIME, CGameConstants.HINT_ELEMENTS_DELAY);
        // enterScreen gets a fraction of the screen's height. A bar at 840, a text height of 120
        // and a rainbow height of 100 give 680, or about 0.63 on a screen 1080 high.
        if (!aIsTutorial) mTitle.enterScreen((mBar.getY() - mText.getRealTextHeight() / 2f - mTitle.getRainbowRealHeight()) / screenH);
    }

    public void close(float aTime)
    {
        mBackground.startFadeOut(aTime, 0f, 0f);
        mTitleBackground.startFadeOut(aTime, 0f, 0f);
        stretchBars(0f, aTime);
        mText.springTo(0f, aTime);
        // In a tutorial the title hasn't entered, so there is nothing to send out.
        if (mTitle.isBeingShown()) mTitle.exitScreen();
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mParts.update(aDeltaTime, aIsGamePaused);
        mTitle.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mParts.render();
        mTitle.render();
    }

    public void destroy()
    {
        mParts.destroy();
        mTitle.destroy();
    }

    private static void showBackground(CSprite aBackground, bool aIsVisible)
    {
        // An earlier close may still be fading this sprite or have left it transparent, so the
        // animation is stopped before alpha is restored.
        aBackground.stopAllAnimations();
        aBackground.setAlpha(1f);
        aBackground.setVisible(aIsVisible);
    }

    private void stretchBars(float aScale, float aTime)
    {
        mBar.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_Y, 0f, aScale, CGameObject.INTERNAL_STATE_SCALING_BERP);
        mBarFade.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_Y, 0f, aScale, CGameObject.INTERNAL_STATE_SCALING_BERP);
    }
}
