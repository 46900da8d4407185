/*
 * Runs a short questionnaire of three states, where the state number picks the message and the
 * pair of answers from one table. A click on yes or no in the first question goes through
 * setState, which swaps the text, rebuilds the carousel and measures the bands behind the text
 * again. The sprites and the message live in mParts, which updates, draws and destroys them after
 * the screen base has done its own work. The layout depends on the message's real height, so text
 * and font size must be set before layOutHint runs.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Asks whether the user likes the game, and then whether he would say so. No menu opens it, and its answers lead nowhere yet.</summary>
public class CReviewInvitation()
    : CScreenStageBase(BACKGROUND_RANDOM, aShowTitle: true, aShowButtonBack: true, aMenuDataKey: "")
{
    /// <summary>
    /// The three state values double as indexes into QUESTIONS, so they must stay 0 to 2 and in the
    /// order of its rows.
    /// </summary>
    public const int STATE_QUESTION = 0;
    public const int STATE_YES = 1;
    public const int STATE_NO = 2;

    public const string ID_BUTTON_YES = "yes";
    public const string ID_BUTTON_NO = "no";
    public const string ID_BUTTON_YES_ACCEPT = "yes_accept";
    public const string ID_BUTTON_YES_EXIT = "yes_exit";
    public const string ID_BUTTON_NO_ACCEPT = "no_accept";
    public const string ID_BUTTON_NO_EXIT = "no_exit";

    private const int BANNER_SCALE = 7;
    private const float MESSAGE_FONT_SCALE = 1.6f;
    private const float MESSAGE_Y = 0.36f;
    private const float FADE_BAR_MARGIN = 200f;
    // The bar stands 100 taller than the text, but its picture only 80.
    private const float BAR_PICTURE_MARGIN = 80f;

    private readonly record struct SAnswer(string ID, string Caption, string Icon, string OffIcon);

    // By state: the message, and the two answers offered.
    private static readonly (string Message, SAnswer First, SAnswer Second)[] QUESTIONS =
    [
        ("Do you like the game? Tell us", new(ID_BUTTON_YES, "YES", "0_icon_accept", "0_icon_accept"),
            new(ID_BUTTON_NO, "NO", "0_icon_decline", "0_icon_decline")),
        ("Le gusto el juego. Texto a definir", new(ID_BUTTON_YES_ACCEPT, "Sure!", "0_icon_confirm", "0_icon_confirm"),
            new(ID_BUTTON_YES_EXIT, "Not now", "icon_exit", "icon_exit_off")),
        ("No le gusto el juego. Texto a definir", new(ID_BUTTON_NO_ACCEPT, "Sure!", "0_icon_confirm", "0_icon_confirm"),
            new(ID_BUTTON_NO_EXIT, "Not now", "icon_exit", "icon_exit_off")),
    ];

    /// <summary>
    /// Owns the four bands and the message; the fields below are only shortcuts to the same
    /// objects.
    /// </summary>
    private readonly CWidgetParts mParts = new();
    private CSprite? mHintBackground;
    private CSprite? mHintTitleBackground;
    private CSprite? mHintBar;
    private CSprite? mHintBarFade;
    private CText? mMessage;

    public override void init()
    {
        mHintBackground = mParts.add(CSoccerUIUtils.createSprite("hint_background", CTRQSpriteLoader.getHintBgSprite()));
        mHintTitleBackground = mParts.add(CSoccerUIUtils.createSprite("hint_title_background", CTRQSpriteLoader.getHintBg2Sprite()));
        mHintBar = mParts.add(CSoccerUIUtils.createSprite("hint_background_text", CTRQSpriteLoader.getHintTextBgSprite()));
        mHintBarFade = mParts.add(CSoccerUIUtils.createSprite("hint_background_fade_text", CTRQSpriteLoader.getHintTextBgFadeSprite()));
        base.init();
        setMenuDataKey(CTRQMenuDataManager.KEY_TOURNAMENT);

        setTitle("Do you like the game?");
        hideSelectedButtonBanner();
        mMessage = mParts.addBehind(CSoccerUIUtils.createText(QUESTIONS[STATE_QUESTION].Message, CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER)
            .named("text_message"));
        mMessage.alignmentAlwaysInTheCenter();
        // The message must exist by now, because setState writes its text and then measures it for
        // the bands.
        setState(STATE_QUESTION);
        onScreenChangedResolution();
    }

    /// <summary>
    /// The base stores the state first, because setSlider reads it back through getState. A value
    /// outside 0 to 2 has no row in QUESTIONS and throws. Clicking "yes" gives state 1, so the
    /// second message appears with "Sure!" and "Not now".
    /// </summary>
    public override void setState(int aState)
    {
        base.setState(aState);
        mMessage?.setText(QUESTIONS[aState].Message);
        setSlider();
        layOutHint();
    }

    /// <summary>
    /// Fills the carousel with the two answers of the current state, in table order, and then sets
    /// it up at index 0, so the first answer is the one it starts from.
    /// </summary>
    public override void setSlider()
    {
        base.setSlider();
        var (_, first, second) = QUESTIONS[getState()];
        foreach (SAnswer answer in (SAnswer[])[first, second])
        {
            getSlider().addElement(new CSliderButton(answer.ID, CTRQSpriteLoader.getButtonSprite(answer.Icon),
                CTRQSpriteLoader.getButtonSprite(answer.OffIcon), answer.Caption, BANNER_SCALE));
        }

        sliderSetup(0);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        (mMessage, mHintBackground, mHintTitleBackground, mHintBar, mHintBarFade) = (null, null, null, null, null);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // The base sees the click before setState replaces the carousel that the button belongs
        // to.
        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID == ID_BUTTON_YES) setState(STATE_YES);
        else if (aButtonID == ID_BUTTON_NO) setState(STATE_NO);
    }

    /// <summary>The question has no way back.</summary>
    public override void onButtonBackClicked() { }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        string? footer = aButtonID switch
        {
            ID_BUTTON_YES => "YES",
            ID_BUTTON_NO => "NO",
            ID_BUTTON_YES_ACCEPT or ID_BUTTON_NO_ACCEPT => "Accept",
            ID_BUTTON_YES_EXIT or ID_BUTTON_NO_EXIT => "Not now",
            _ => null,
        };
        // An ID without a case, such as that of a back button, leaves the footer as it is.
        if (footer != null) setOptionDescriptionText(footer);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The font size comes before the layout, since the bands are measured from the text. With
        // a style size of 20 and a minScale of 0.5 it is 1.6 * 20 * 0.5 = 16; the cast drops any
        // fraction.
        mMessage?.setFontSize((int)(MESSAGE_FONT_SCALE * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * minScale));
        layOutHint();
    }

    private void layOutHint()
    {
        // Without a message there is no height to measure, which is the case until init has
        // created it and again after destroy.
        if (mMessage == null) return;
        mMessage.setPos(getNonNormalizedPos(0.5f, MESSAGE_Y));
        float textHeight = mMessage.getRealTextHeight();
        // Half the text height is taken off, so a taller message moves both bars up. On a screen
        // 1080 high with a text of 100, barY is 432 - 50 = 382; at a scaleH of 1 the fade bar is
        // then 300 high and the bar 180.
        float barY = 0.4f * screenH - textHeight / 2f;
        placeBand(mHintTitleBackground, 0.5f * screenH, screenH);
        placeBand(mHintBackground, 0.3f * screenH, 0.6f * screenH);
        placeBand(mHintBarFade, barY, textHeight + FADE_BAR_MARGIN * scaleH);
        placeBand(mHintBar, barY, textHeight + BAR_PICTURE_MARGIN * scaleH);
    }

    /// <summary>
    /// Stretches a band over the full screen width at the given height, cut to whole pixels. A null
    /// band is skipped.
    /// </summary>
    private static void placeBand(CSprite? aBand, float aY, float aHeight)
    {
        aBand?.setSpriteSize((int)screenW, (int)aHeight);
        aBand?.setXY(0.5f * screenW, aY);
    }
}
