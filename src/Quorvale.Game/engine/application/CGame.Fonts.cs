/*
 * Looks up the font and size multiplier of a text style, with both getters going through one
 * switch so that they cannot disagree. The initial pairs hold until setGameDefaultFonts replaces
 * all four together; lookups made after that see the new ones.
 */
namespace Quorvale.Engine;

// The font and the size multiplier of each text style.
public partial class CGame
{
    private (string Font, float SizeMultiplier) mFontTitle1 = (CText.FONT_TRQ_NORMAL, 2f);
    private (string Font, float SizeMultiplier) mFontTitle2 = (CText.FONT_TRQ_NORMAL, 1.8f);
    private (string Font, float SizeMultiplier) mFontNormalText = (CText.FONT_TRQ_NORMAL, 1f);
    private (string Font, float SizeMultiplier) mFontSliderButtons = (CText.FONT_TRQ_NORMAL, 1f);

    public void setGameDefaultFonts(string aFontTitle1, float aMultTitle1, string aFontTitle2, float aMultTitle2,
        string aFontNormalText, float aMultNormalText, string aFontSliderButtons, float aMultSliderButtons)
    {
        mFontTitle1 = (aFontTitle1, aMultTitle1);
        mFontTitle2 = (aFontTitle2, aMultTitle2);
        mFontNormalText = (aFontNormalText, aMultNormalText);
        mFontSliderButtons = (aFontSliderButtons, aMultSliderButtons);
    }

    public string getFontForStyle(int aTextStyle) => getStyle(aTextStyle).Font;
    public float getFontSizeMultipForStyle(int aTextStyle) => getStyle(aTextStyle).SizeMultiplier;

    /// <summary>
    /// Normal text has no case of its own: its style and unknown numbers alike end in the last arm,
    /// so a lookup does not fail on a style.
    /// </summary>
    private (string Font, float SizeMultiplier) getStyle(int aTextStyle) => aTextStyle switch
    {
        CText.FONT_STYLE_TITLE_1 => mFontTitle1,
        CText.FONT_STYLE_TITLE_2 => mFontTitle2,
        CText.FONT_STYLE_SLIDER_BUTTON => mFontSliderButtons,
        _ => mFontNormalText,
    };
}
