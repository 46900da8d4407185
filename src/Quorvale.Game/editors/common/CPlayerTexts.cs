/*
 * Gives the player panels one text style, a heading size that follows the screen's height, and the
 * localised names of positions.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The lettering of the player panels.</summary>
public static class CPlayerTexts
{
    private const float HEADING_SCALE = 1.2f;

    /// <summary>
    /// The cast covers the whole product, so the size is cut to a whole number: 43.8 becomes 43.
    /// </summary>
    public static float headingSize => (int)(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2) * HEADING_SCALE * scaleH);

    public static CText create(string aText, int aAlignment = CText.ALIGN_CENTER) =>
        CSoccerUIUtils.createText(aText, CText.FONT_STYLE_TITLE_2, aAlignment);

    /// <summary>
    /// Any type other than the three listed reads as forward.
    /// </summary>
    public static string getPositionText(int aPositionType) => localise(aPositionType switch
    {
        CFormationData.POSITION_TYPE_GOALKEEPER => "glossary:position:goalkeeper",
        CFormationData.POSITION_TYPE_DEFENDER => "glossary:position:defender",
        CFormationData.POSITION_TYPE_MIDFIELDER => "glossary:position:midfielder",
        _ => "glossary:position:forward",
    });
}
