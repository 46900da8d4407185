/*
 * Explains the selected item with a title and a paragraph that appears whole or letter by letter.
 * setTitle and showDescription change only the texts, while onScreenChangedResolution places and
 * sizes both from the panel's position. The constructor lays nothing out, so
 * onScreenChangedResolution has to be called once the panel is placed, and again when it moves or
 * the screen changes.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A heading and a wrapped paragraph about the selected stat or skill.</summary>
public class CTRQExplanationPanel : CGameObject
{
    private const float TITLE_VERTICAL_OFFSET = -0.35f;
    private const float EXPLANATION_VERTICAL_OFFSET = -0.31f;
    private const float EXPLANATION_HORIZONTAL_OFFSET = -0.13f;
    private const float EXPLANATION_TEXT_BOUNDS = 0.26f;
    private const float MOBILE_TEXT_WIDTH = 0.36f;
    private const float EXPLANATION_TEXT_SCALE = 1.2f;
    private const float LETTER_TIME = 0.03f;
    private const float REVEAL_DELAY = 0.25f;

    private readonly CText mTitle = CPlayerTexts.create("");
    private readonly CDialogText mExplanation = new CDialogText(CText.FONT_STYLE_TITLE_2, "").named("stat_explanation_text").registered();

    public CTRQExplanationPanel()
    {
        mExplanation.setAlignment(CText.ALIGN_TOP_LEFT);
        mExplanation.registerTopLeft();
    }

    public void setTitle(string aText) => mTitle.setText(aText);

    public void showDescription(string aText, bool aWithoutAnimation = true)
    {
        mExplanation.setText(aText);
        mExplanation.setVisible(true);
        // With animation the letters follow at LETTER_TIME after REVEAL_DELAY, and input can't cut
        // the reveal short.
        if (aWithoutAnimation) mExplanation.showAllCharacters();
        else mExplanation.startAnimation(LETTER_TIME, REVEAL_DELAY, aCanEndAnimationWithInput: false);
    }

    public void onScreenChangedResolution()
    {
        mTitle.setXY(getX(), getY() + TITLE_VERTICAL_OFFSET * screenH);
        mTitle.setFontSize(CPlayerTexts.headingSize);
        mExplanation.setXY(getX() + EXPLANATION_HORIZONTAL_OFFSET * screenW, getY() + EXPLANATION_VERTICAL_OFFSET * screenH);
        mExplanation.setFontSize((int)(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * EXPLANATION_TEXT_SCALE * scaleH));
        // Mobile widens the paragraph only: on a screen of 1000 by 500 the bounds are 360 by 130
        // there and 260 by 130 elsewhere.
        mExplanation.setMaxBounds((isMobile ? MOBILE_TEXT_WIDTH : EXPLANATION_TEXT_BOUNDS) * screenW, EXPLANATION_TEXT_BOUNDS * screenH);
    }
}
