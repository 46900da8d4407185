/*
 * Keeps the line that describes the selected option together with the faint strip behind it.
 * createDescription makes both, hidden, while the carousel is being created; locateOptionTexts
 * then places them and scaleDescription fits them to the screen. revealDescriptionWhenDue shows
 * them once mTimeState has passed a delay, and mOptionTextActivated limits that to one reveal per
 * showing of the carousel. Until the two objects exist, the methods that move, fill or show them
 * do nothing.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The line of text above the carousel that describes the selected option.
public partial class CScreenStageBase
{
    public const float OPTION_DESCRIPTION_TEXT_FONT_SIZE_MULTIP = 1.2f;

    private const float DESCRIPTION_ALPHA = 0.6f;
    private const float DESCRIPTION_WIDTH = 0.8f;
    private const float DESCRIPTION_WIDTH_MOBILE = 0.92f;
    private const float DESCRIPTION_Y_WIDE = 0.575f;
    private const float DESCRIPTION_Y_NARROW = 0.595f;
    private const float DESCRIPTION_BG_OFFSET_Y = 0.015f;
    private const float DESCRIPTION_BG_HEIGHT_IN_LINES = 1.2f;
    private const float DESCRIPTION_BG_ALPHA = 0.11f;
    private const float DESCRIPTION_BG_SLICING = 0.3f;

    protected CSprite? mOptionDescriptionBg;

    private CText? mOptionDescriptionText;
    /// <summary>
    /// True once the timed reveal has run. hideSlider also sets it, so that the timer can't bring
    /// the text back over a hidden carousel, and showSlider clears it to arm the reveal again.
    /// </summary>
    private bool mOptionTextActivated;

    /// <summary>
    /// Call this only after getSlider has built the carousel; before that the field is null
    /// whatever the return type says.
    /// </summary>
    public CText getOptionDescriptionText() => mOptionDescriptionText!;
    public float getOptionDescriptionTextBackgroundSizeX() => mOptionDescriptionBg?.getEngineSpriteSize().x ?? 0f;
    public void setOptionDescriptionText(string aText) => mOptionDescriptionText?.setText(aText);
    public void showOptionDescription() => setDescriptionVisible(true);
    public void showDescription() => setDescriptionVisible(true);
    public void hideOptionDescription() => setDescriptionVisible(false);

    public void setOptionDescriptionText(string aText, string aFont)
    {
        mOptionDescriptionText?.setFont(aFont);
        setOptionDescriptionText(aText);
    }

    /// <summary>The layout has no place for an option's title; screens may offer one all the same.</summary>
    public void setOptionTitleText(string aText, string aFont = CText.FONT_DEFAULT) { }

    /// <summary>
    /// Text and strip get the same point here, without the offset that locateOptionTexts puts
    /// between them. A later call of locateOptionTexts overrides this position.
    /// </summary>
    public void setXYOptionText(float aX, float aY)
    {
        mOptionDescriptionText?.setXY(aX, aY);
        mOptionDescriptionBg?.setXY(aX, aY);
    }

    public void locateOptionTexts()
    {
        // Both heights are fractions of the screen. On a wide screen the text starts at 0.575 and
        // the strip sits at 0.59; on a narrow one they are at 0.595 and 0.61.
        float y = isWideScreen() ? DESCRIPTION_Y_WIDE : DESCRIPTION_Y_NARROW;
        mOptionDescriptionText?.setPos(getNonNormalizedPos(0.5f, y));
        mOptionDescriptionText?.setAlignment(CGameConstants.TextAlignment.TOP_CENTER);
        mOptionDescriptionBg?.setPos(getNonNormalizedPos(0.5f, y + DESCRIPTION_BG_OFFSET_Y));
    }

    private void createDescription()
    {
        mOptionDescriptionBg = CSoccerUIUtils.createSprite("description background", "Sprites/base/menu/description_footer_tileable_base");
        mOptionDescriptionBg.registered().setAlpha(DESCRIPTION_BG_ALPHA);
        mOptionDescriptionText = CSoccerUIUtils.createText(
            "", CText.ALIGN_TOP, CLanguageSettings.getFont(), (int)(CLanguageSettings.getFontSize() * OPTION_DESCRIPTION_TEXT_FONT_SIZE_MULTIP),
            Color.White.WithAlpha(DESCRIPTION_ALPHA));
        mOptionDescriptionText.setName("description text");
        hideOptionDescription();
    }

    private void scaleDescription()
    {
        // The strip's height follows the font: with scaleH 1 and a language font size of 20, the
        // text is 24 high and the strip 28, as 28.8 is cut to a whole number.
        float fontSize = scaleH * CLanguageSettings.getFontSize() * OPTION_DESCRIPTION_TEXT_FONT_SIZE_MULTIP;
        float width = screenW * (isMobile ? DESCRIPTION_WIDTH_MOBILE : DESCRIPTION_WIDTH);
        mOptionDescriptionText?.setFontSize((int)fontSize);
        mOptionDescriptionText?.setMaxBounds(width, screenH);
        mOptionDescriptionBg?.setAsSlicedImage((int)width, (int)(fontSize * DESCRIPTION_BG_HEIGHT_IN_LINES), DESCRIPTION_BG_SLICING);
    }

    private void setDescriptionVisible(bool aIsVisible)
    {
        mOptionDescriptionText?.setVisible(aIsVisible);
        mOptionDescriptionBg?.setVisible(aIsVisible);
    }

    private void revealDescriptionWhenDue()
    {
        // The delay is stretched by uiSpeed like the opening animations, and mTimeState starts
        // again from zero in showSlider.
        if (mOptionTextActivated || mTimeState <= CGameConstants.BASE_DELAY_DESCRIPTION * uiSpeed) return;
        mOptionTextActivated = true;
        showOptionDescription();
    }
}
