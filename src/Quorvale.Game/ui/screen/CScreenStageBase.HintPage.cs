/*
 * Builds, sizes and places what the user sees of the current hint page. displayCurrentHintPage is
 * the way in: it restarts the page's clock, makes or reuses the box, marks a card, chooses the
 * speaking figure and ends in scaleHint, which sizes the parts and has assembleHint position them.
 * closeHintBox only starts the closing animations; the box object stays until destroyHintElements
 * drops it. Without a box, scaleHint and assembleHint do nothing.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// What one hint page looks like: the box, the figure that speaks it and, in a tutorial, its heading.
public partial class CScreenStageBase
{
    public const float HINT_FONT_SIZE_MULTIP = 1.7f;
    public static readonly CVector HINT_CHARACTER_POS = new(0.1f, 0.25f);

    private const float TUTORIAL_HINT_FONT_SIZE_MULTIP = 1.4f;
    private const float HINT_CHARACTER_SCALE = 7f;
    private const float TUTORIAL_HINT_CHARACTER_SCALE = 4f;
    private const float HINT_TEXT_Y_WITHOUT_CHARACTER = 0.15f;
    private const int TUTORIAL_TITLE_FONT_SIZE = 60;
    private const float TUTORIAL_TITLE_FADE_TIME = 0.8f;
    private const float TUTORIAL_TITLE_INSET = 10f;

    private CHintBox? mHintBox;
    private CAnimatedSprite? mHintCharacter2D;
    private CText? mTutorialHintTitleText;

    /// <summary>
    /// The division binds tighter than ??, and a missing figure makes its result null. A figure at
    /// y 270 on a screen 1080 high gives 0.25, no figure gives 0.15.
    /// </summary>
    public float getHintTextY() => mHintCharacter2D?.getY() / screenH ?? HINT_TEXT_Y_WITHOUT_CHARACTER;

    /// <summary>The next page builds its box anew, over whatever the screen has made since.</summary>
    public void destroyHintElements()
    {
        // Only the box goes; the figure and the heading stay for later pages.
        mHintBox?.destroy();
        mHintBox = null;
    }

    public virtual void displayCurrentHintPage()
    {
        if (getCurrentHintPage() is not { } page) return;
        CAudioManager.inst().playSound("hint_open", false, 1f);
        CHintsDataManager.inst().markHintAsShown(page.mKey);
        // The minimum visible times count for each page separately, so the clock restarts with
        // every page.
        mHintPageElapsedTime = 0f;

        if (mHintBox == null)
        {
            mHintBox = new CHintBox();
            mButtonBack?.setButtonEnabled(false);
        }

        mHintBox.show(localise(page.mTitleKey), localise(page.mTextKey), mIsTutorialHint);
        if (page.mSkipByCode) mHintBox.sendBackgroundsBehind();
        pointAtHintButton(page);
        showHintCharacter(page);
        if (mIsTutorialHint) showTutorialTitle();
        scaleHint();
    }

    public virtual void scaleHint()
    {
        if (mHintBox == null) return;
        float multiplier = mIsTutorialHint ? TUTORIAL_HINT_FONT_SIZE_MULTIP : HINT_FONT_SIZE_MULTIP;
        mHintBox.resize(minScale * CLanguageSettings.getFontSize() * multiplier);
        assembleHint();
        // A closing hint is still resized and moved, but opening it or popping the figure in again
        // would work against closeHintBox.
        if (mClosingHint) return;

        mHintBox.open(mIsTutorialHint);
        mHintCharacter2D?.setBaseScale(minScale * (mIsTutorialHint ? TUTORIAL_HINT_CHARACTER_SCALE : HINT_CHARACTER_SCALE));
        mHintCharacter2D?.popIn(CGameConstants.HINT_BAR_SCALE_TIME, CGameConstants.HINT_ELEMENTS_DELAY);
    }

    public virtual void assembleHint()
    {
        if (mHintBox == null) return;
        // Once the last page has been turned there is no current page, so a box that is closing
        // keeps its place. The box comes first because the figure and the heading take their
        // height from its band.
        if (getCurrentHintPage() is { } page) mHintBox.place(page.mPosY * screenH);
        mHintCharacter2D?.setXY(HINT_CHARACTER_POS.x * screenW, mHintBox.getBandY());
        mTutorialHintTitleText?.setBaseScale(minScale);
        mTutorialHintTitleText?.setXY(screenW / 2f, mHintBox.getBandTop() + TUTORIAL_TITLE_INSET * scaleH);
    }

    private void showHintCharacter(CHintData aPage)
    {
        CHintData? previous = mHintCurrentPage > 0 ? mHintPages[mHintCurrentPage - 1] : null;
        bool hasChanged = previous != null && (previous.mCharacterKey != aPage.mCharacterKey || previous.mSpritePath != aPage.mSpritePath);
        // The figure survives a page turn as long as the character key and sprite path stay the
        // same, so it doesn't vanish and return. The ??= below builds a new one only when the
        // field is empty.
        if (hasChanged || !CHintsDataManager.isCharacter2D(aPage.mCharacterKey)) release(ref mHintCharacter2D);
        mHintCharacter2D ??= CHintsDataManager.get2DCharacter(aPage.mCharacterKey, HINT_CHARACTER_POS, aPage.mSpritePath);
        mHintCharacter2D?.setAsLastChild();
    }

    private void showTutorialTitle()
    {
        mTutorialHintTitleText ??=
            CSoccerUIUtils.createText(localise("hint:title"), CText.ALIGN_CENTER, CText.FONT_DEFAULT, TUTORIAL_TITLE_FONT_SIZE);
        // Made transparent first, so that the heading of an earlier page doesn't flash before the
        // fade begins.
        mTutorialHintTitleText.setAlpha(0f);
        mTutorialHintTitleText.startFadeIn(TUTORIAL_TITLE_FADE_TIME, 0f, 1f);
    }

    private void closeHintBox(CHintBox aBox)
    {
        // A tutorial's box and figure leave in half the usual time.
        float time = mIsTutorialHint ? CGameConstants.HINT_FADE_TIME / 2f : CGameConstants.HINT_FADE_TIME;
        aBox.close(time);
        mHintCharacter2D?.springTo(0f, time);
        mTutorialHintTitleText?.startFadeOut(TUTORIAL_TITLE_FADE_TIME, 0f);
    }
}
