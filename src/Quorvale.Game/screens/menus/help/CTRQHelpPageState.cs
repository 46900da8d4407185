using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// What the controls, stats and skills pages share: a carousel of things to explain, and for the selected one a big picture,
/// a title and a description typed out letter by letter, a small icon and two white lines that slide in under the title.
/// </summary>
public abstract class CTRQHelpPageState()
    : CScreenStageBase(CScreenStageBase.BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
        aShowNextMatchButton: true, aMenuDataKey: CTRQMenuDataManager.KEY_HELP, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string ID_BUTTON_BACK = CMenuButtons.ID_BACK;
    public const string ID_BUTTON_SLIDER_BACK = CMenuButtons.ID_SLIDER_BACK;
    public const string BACKGROUND_IMAGE_PATH = BACKGROUND_RANDOM;
    public const float TITLE_TEXT_FONT_SIZE_MULTIP = 2f;
    public const float DESCRIPTION_TEXT_FONT_SIZE_MULTIP = 1.5f;
    public const float LONG_WHITE_LINE_SCALE_X = 0.575f;
    public const float SHORT_WHITE_LINE_SCALE_X = 0.24f;

    // Seconds a letter, and before the description starts typing.
    protected const float LETTER_TIME = 0.03f;
    protected const float DESCRIPTION_DELAY = 0.25f;

    // Shares of the screen.
    private const float PICTURE_X = 0.25f;
    private const float TITLE_X = 0.25f;
    private const float PAGE_TITLE_Y = 0.23f;
    private const float TEXT_X = 0.5f;
    private const float TEXT_WIDTH = 0.35f;
    private const float TEXT_HEIGHT = 5000f;
    private const float ICON_X = 0.675f;
    private const float ICON_Y = 0.23f;
    private const float LINES_Y = 0.25f;
    private const float LONG_LINE_X = 0.325f;
    private const float SHORT_LINE_X = 0.85f;
    private const float LONG_LINE_START_X = -0.575f;
    private const float SHORT_LINE_START_X = 1.24f;

    private readonly CWidgetParts mPageParts = new();
    protected CDialogText? mTitleText;
    protected CDialogText? mTutorialText;
    protected CSprite? mTutorialButton;
    protected CSprite? mWhitelineLong;
    protected CSprite? mWhitelineShort;
    protected bool mIsBackButtonSelected;
    protected bool mScreenPanelHasFinishedItsAnimation;

    /// <summary>The big picture of the selected entry. The page makes it before its texts, and this base ends it with them.</summary>
    protected abstract CSprite? picture { get; }

    /// <summary>Where the picture's middle stands, as a share of the screen height.</summary>
    protected abstract float pictureY { get; }

    /// <summary>Where the description's left edge stands, as a share of the screen height.</summary>
    protected abstract float descriptionY { get; }

    /// <summary>The page's class-wide memory of the entry to open on.</summary>
    protected abstract void rememberEntry(string aButtonID);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mPageParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mPageParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mPageParts.destroy();
        (mTitleText, mTutorialText, mTutorialButton, mWhitelineLong, mWhitelineShort) = (null, null, null, null, null);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else rememberEntry(aButtonID);
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CTRQHelpMenuState(), PresetTransitions.HELP);
    }

    public override void notifyScreenPanelHasFinishedItsAnimation()
    {
        startLinesAnimations();
        mScreenPanelHasFinishedItsAnimation = true;
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        picture?.setPos(getNonNormalizedPos(PICTURE_X, pictureY));
        mTitleText?.setPos(getNonNormalizedPos(TITLE_X, PAGE_TITLE_Y));
        mTitleText?.setMaxBounds(TEXT_WIDTH * screenW, TEXT_HEIGHT);
        mTutorialText?.setPos(getNonNormalizedPos(TEXT_X, descriptionY));
        mTutorialText?.setMaxBounds(TEXT_WIDTH * screenW, TEXT_HEIGHT);
        mTutorialButton?.setPos(getNonNormalizedPos(ICON_X, ICON_Y));
        mWhitelineLong?.setPos(getNonNormalizedPos(LONG_LINE_X, LINES_Y));
        mWhitelineShort?.setPos(getNonNormalizedPos(SHORT_LINE_X, LINES_Y));
    }

    /// <summary>
    /// Creates the title, the description, the small icon and the two lines, all hidden. The page's picture, made before,
    /// is drawn and ended with them.
    /// </summary>
    protected void createPageTexts(SpriteAsset? aIcon, int aDescriptionAlignment)
    {
        mTitleText = new CDialogText(CText.FONT_STYLE_NORMAL, "").named("title_text");
        mTitleText.setAlignment(CGameConstants.TextAlignment.TOP_LEFT);
        mTitleText.registerBottom();
        mTutorialText = new CDialogText(CText.FONT_STYLE_NORMAL, "").named("tutorial_text");
        mTutorialText.setAlignment(aDescriptionAlignment == CText.ALIGN_LEFT
            ? CGameConstants.TextAlignment.MIDDLE_LEFT
            : CGameConstants.TextAlignment.TOP_LEFT);
        mTutorialText.registerLeft();
        mTutorialButton = CSoccerUIUtils.createSprite("tutorial_button", aIcon);
        mWhitelineLong = CSoccerUIUtils.createSprite("white_line_long", CTRQSpriteLoader.getWhiteLineSprite());
        mWhitelineShort = CSoccerUIUtils.createSprite("white_line_short", CTRQSpriteLoader.getWhiteLineSprite());
        foreach (CDisplayObject part in (CDisplayObject[])[mTitleText, mTutorialText, mTutorialButton, mWhitelineLong, mWhitelineShort])
        {
            part.setVisible(false);
        }

        mPageParts.add(mTitleText);
        mPageParts.add(mTutorialText);
        if (picture != null) mPageParts.add(picture);
        mPageParts.add(mTutorialButton);
        mPageParts.add(mWhitelineLong);
        mPageParts.add(mWhitelineShort);
    }

    /// <summary>The sizes that all pages give their texts and lines; the icons are each page's own.</summary>
    protected void scalePageTexts()
    {
        float size = (int)(TITLE_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mTitleText?.setFontSize(size * scaleH);
        mTutorialText?.setFontSize((int)(DESCRIPTION_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL))
            * MathF.Min(scaleH, scaleW));
        mWhitelineLong?.setBaseScaleXY(LONG_WHITE_LINE_SCALE_X * scaleW, scaleW);
        mWhitelineShort?.setBaseScaleXY(SHORT_WHITE_LINE_SCALE_X * scaleW, scaleW);
    }

    /// <summary>Types out the entry's title at once and its description a moment later.</summary>
    protected void writeTexts(string aTitle, string aDescription)
    {
        mTitleText?.setText(aTitle);
        mTitleText?.startAnimation(LETTER_TIME, 0f);
        mTutorialText?.setText(aDescription);
        mTutorialText?.startAnimation(LETTER_TIME, DESCRIPTION_DELAY);
    }

    /// <summary>The explanation shows unless the carousel's back entry is selected; the lines wait for the panel.</summary>
    protected void showExplanation(bool aShowIcon)
    {
        bool shown = !mIsBackButtonSelected;
        picture?.setVisible(shown);
        mTitleText?.setVisible(shown);
        mTutorialText?.setVisible(shown);
        mTutorialButton?.setVisible(shown && aShowIcon);
        mWhitelineLong?.setVisible(shown && mScreenPanelHasFinishedItsAnimation);
        mWhitelineShort?.setVisible(shown && mScreenPanelHasFinishedItsAnimation);
    }

    /// <summary>The caption of the carousel entry, on one line.</summary>
    protected string getCaption(string aButtonID) =>
        CUtils.removeNewLines(getSlider().getISliderElementByID(aButtonID)?.getButtonText() ?? "");

    private void startLinesAnimations()
    {
        float time = 0.5f * uiSpeed;
        slideIn(mWhitelineLong, LONG_LINE_START_X, LONG_LINE_X, time);
        slideIn(mWhitelineShort, SHORT_LINE_START_X, SHORT_LINE_X, time);
    }

    private void slideIn(CSprite? aLine, float aFromX, float aToX, float aTime)
    {
        if (aLine == null || aLine.isVisible()) return;
        aLine.setVisible(true);
        aLine.setXY(aFromX * screenW, LINES_Y * screenH);
        aLine.setTweenLerp(getNonNormalizedPos(aToX, LINES_Y), aTime);
    }
}
