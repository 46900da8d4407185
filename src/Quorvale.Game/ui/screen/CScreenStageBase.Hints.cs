/*
 * Takes hints from the queue to their closing, using mWaitingToShowHint, mShowingHint and
 * mClosingHint as its state. showHint with keys, or showTutorialHint, fills mHintPages;
 * checkIfReadyForNextHint opens the first page when the waits are over. updateHints then counts
 * the page's time and turns it on input, and turning the last page calls hideHint, after which
 * updateClosingHint clears the state. A page can also mark a carousel card, which
 * pointAtHintButton sets up and releaseHintButton undoes. The clocks advance only by the delta
 * times passed in.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Hints: waiting for the opening to end, showing page after page, and closing.
public partial class CScreenStageBase
{
    public const float HINT_UI_MINIMUM_VISIBLE_TIME = 1f;
    public const float HINT_TUTORIAL_MINIMUM_VISIBLE_TIME = 3f;
    public const float MIN_TIME_BEFORE_SKIPPING_TUTORIAL_HINT = 2.5f;

    private const float HINT_CLOSING_TIME = 0.8f;

    protected readonly List<CHintData> mHintPages = [];
    protected int mHintCurrentPage;

    private float mInitialScalingTime = (CGameConstants.BASE_DELAY_DESCRIPTION + CGameConstants.BASE_SCALE_TIME) * uiSpeed;
    /// <summary>
    /// One clock serves two waits. updateOpeningTime runs it up to mInitialScalingTime, then
    /// checkIfReadyForNextHint carries it on to getHintAppearDelay while a hint is queued. It isn't
    /// reset, so a hint queued after both waits are over opens at the next check.
    /// </summary>
    private float mInitialTimePassed;
    private bool mCanShowHints;
    private bool mWaitingToShowHint;
    private bool mShowingHint;
    private bool mClosingHint;
    private bool mIsTutorialHint;
    private float mHintPageElapsedTime;
    private float mClosingHintElapsedTime;

    /// <summary>The page points at a card of the carousel.</summary>
    private bool mHintSelectedButton;
    private string mHintButtonID = "";

    public bool isShowingHint() => mShowingHint;
    public bool isWaitingToShowHint() => mWaitingToShowHint;
    public bool isClosingHint() => mClosingHint;

    /// <summary>How long the screen's opening lasts; no hint shows before it is over.</summary>
    public void setHintInitialScaleTime(float aTime) => mInitialScalingTime = aTime;

    /// <summary>Counted from the start of the screen.</summary>
    public virtual float getHintAppearDelay() => CHintsDataManager.APPEAR_DELAY;

    /// <summary>Queues the pages with these keys; unknown ones are skipped.</summary>
    public virtual void showHint(IEnumerable<string> aHintPages, int aStartPage = 0)
    {
        mIsTutorialHint = false;
        // The old pages go even if no new key is known; in that case nothing is queued.
        mHintPages.Clear();
        mHintPages.AddRange(aHintPages.Where(CHintsDataManager.inst().contains).Select(CHintsDataManager.inst().get));
        if (mHintPages.Count == 0) return;
        // The start page counts in the filtered list. With keys a, b and c, of which b is unknown,
        // start page 1 shows c; start page 2 is out of range and falls back to a.
        mHintCurrentPage = aStartPage >= 0 && aStartPage < mHintPages.Count ? aStartPage : 0;
        mWaitingToShowHint = true;
    }

    public void showTutorialHint(string aKey)
    {
        mIsTutorialHint = true;
        mHintPages.Clear();
        if (CHintsDataManager.inst().contains(aKey))
        {
            mHintPages.Add(CHintsDataManager.inst().get(aKey));
            mHintCurrentPage = 0;
            mHintPageElapsedTime = 0f;
            mWaitingToShowHint = true;
        }
        else
        {
            Log.Error("ERROR: Hint key not found: " + aKey);
        }

        // A hint that is still closing is pushed to the end of its time, so the next
        // updateClosingHint finishes it at once.
        if (mClosingHint) mClosingHintElapsedTime = HINT_CLOSING_TIME;
    }

    /// <summary>Opens the queued hint.</summary>
    public virtual void showHint()
    {
        mShowingHint = true;
        // This has to be cleared before the page is displayed, because scaleHint skips the opening
        // animation while it is set.
        mClosingHint = false;
        displayCurrentHintPage();
        mSlider?.setPixelSpriteAsLastChild();
    }

    public void checkIfReadyForNextHint(float aDeltaTime)
    {
        if (!mCanShowHints || !mWaitingToShowHint) return;
        mInitialTimePassed += aDeltaTime;
        if (mInitialTimePassed <= getHintAppearDelay()) return;
        mWaitingToShowHint = false;
        // The list may have been emptied since the hint was queued, by a later call with unknown
        // keys.
        if (getCurrentHintPage() != null) showHint();
    }

    /// <summary>True in the frame in which the user turned the last page.</summary>
    public bool updateHints(float aDeltaTime, bool aIsGamePaused)
    {
        // The box and the figure are updated even when no hint is showing, which lets their
        // animations run on.
        mHintBox?.update(aDeltaTime, aIsGamePaused);
        mHintCharacter2D?.update(aDeltaTime, aIsGamePaused);
        if (!mShowingHint) return false;

        // The carousel keeps moving under a page that marks a card or waits for code to end it.
        if (mHintSelectedButton || getCurrentHintPage()?.mSkipByCode == true)
        {
            mSlider?.update(aDeltaTime, aIsGamePaused);
            updateSliderShine(aDeltaTime, aIsGamePaused);
        }

        if (mClosingHint)
        {
            updateClosingHint(aDeltaTime);
            return false;
        }

        mHintPageElapsedTime += aDeltaTime;
        // The && stops at the first false, so the page is turned only when canTurnHintPage allows
        // it. The result is still false if another page follows.
        return getCurrentHintPage() is { } page && canTurnHintPage(page) && turnHintPage();
    }

    /// <summary>
    /// Ignores visible times and input, and is the way past pages with mSkipByCode, which
    /// canTurnHintPage refuses. If more pages follow, the next one is shown instead of the hint
    /// closing.
    /// </summary>
    public void hideCurrentHintByCode() => turnHintPage();

    public virtual void hideHint()
    {
        releaseHintButton();
        // With no box there is nothing to animate, so the closing state isn't entered.
        if (mHintBox == null) return;
        closeHintBox(mHintBox);
        mClosingHint = true;
        mClosingHintElapsedTime = 0f;
    }

    public bool getHintInput(bool aButtonForced, bool aCanTapOutOfButton)
    {
        // When a card must be pressed and tapping elsewhere isn't allowed, no input turns the page
        // from here. If tapping elsewhere is allowed, the accept button still doesn't count and a
        // mouse release counts only off the carousel.
        if (aButtonForced && !aCanTapOutOfButton) return false;
        CInputManager input = CInputManager.inst();
        if (input.buttonFirstPress(CVirtualController.BUTTON_ACCEPT)) return !aButtonForced;
        if (CMouse.release(CMouse.BUTTON_LEFT)) return !aButtonForced || !getSlider().isInputOnSlider();
        // The left mouse button is judged on its release above, so its press is left out here;
        // otherwise a click would turn the page before its position was checked.
        return input.anyButtonFirstPressed() && !CMouse.firstPress(CMouse.BUTTON_LEFT);
    }

    /// <summary>
    /// False when there is no match state. canTurnHintPage asks for 3 seconds before calling this,
    /// so the 2.5 seconds here decide nothing on that path.
    /// </summary>
    public bool checkTutorialInput() =>
        mHintPageElapsedTime > MIN_TIME_BEFORE_SKIPPING_TUTORIAL_HINT
        && CTRQGame.inst().getSoccerMatchState()?.isTutorialButtonPressed() == true;

    /// <summary>
    /// Null for an empty list and after the last page was turned, when the index equals the count.
    /// </summary>
    private CHintData? getCurrentHintPage() => mHintCurrentPage < mHintPages.Count ? mHintPages[mHintCurrentPage] : null;

    private void updateOpeningTime(float aDeltaTime)
    {
        if (mCanShowHints) return;
        mInitialTimePassed += aDeltaTime;
        mCanShowHints = mInitialTimePassed > mInitialScalingTime;
    }

    private void updateUnderHint(float aDeltaTime, bool aIsGamePaused)
    {
        // The exit button does the screen's back action and closes an ordinary hint together. A
        // tutorial hint ignores it and is updated as usual.
        if (!mIsTutorialHint && CInputManager.inst().buttonFirstPress(CVirtualController.BUTTON_EXIT))
        {
            onButtonBackClicked();
            hideHint();
        }
        else
        {
            updateHints(aDeltaTime, aIsGamePaused);
        }
    }

    private void updateClosingHint(float aDeltaTime)
    {
        mClosingHintElapsedTime += aDeltaTime;
        if (mClosingHintElapsedTime < HINT_CLOSING_TIME) return;
        mShowingHint = mClosingHint = false;
        // Enabled only if visible, so that a hidden back button doesn't become clickable.
        mButtonBack?.setButtonEnabled(mButtonBack.isVisible());
        mHintBox?.hide();
    }

    private bool canTurnHintPage(CHintData aPage)
    {
        // A page's own mOutTime adds to the general minimum, and the longer one wins: an ordinary
        // page with 2 waits 2 seconds, one with 0.5 still waits 1.
        if (aPage.mSkipByCode || mHintPageElapsedTime < aPage.mOutTime) return false;
        // The forced press counts only if the card was found; otherwise a page naming a missing
        // card could not be left by input.
        return mIsTutorialHint
            ? mHintPageElapsedTime >= HINT_TUTORIAL_MINIMUM_VISIBLE_TIME && checkTutorialInput()
            : mHintPageElapsedTime >= HINT_UI_MINIMUM_VISIBLE_TIME
                && getHintInput(aPage.mButtonForcedToBePressed && mHintSelectedButton, aPage.mCanTapOutOfButton);
    }

    /// <summary>True when that was the last page.</summary>
    private bool turnHintPage()
    {
        releaseHintButton();
        // With two pages the index goes from 0 to 1 and the second page is shown; the next turn
        // makes it 2, which ends the hint. It stays past the end until new pages are queued.
        bool isOver = ++mHintCurrentPage >= mHintPages.Count;
        if (isOver) hideHint();
        else displayCurrentHintPage();
        return isOver;
    }

    private void pointAtHintButton(CHintData aPage)
    {
        CSlider slider = getSlider();
        CSliderButton? button = slider.getISliderElementByID(aPage.mButtonID);
        mHintSelectedButton = button != null;
        if (button == null) return;

        mHintButtonID = aPage.mButtonID;
        slider.selectElement(aPage.mButtonID, CGameConstants.HINT_SELECT_BUTTON_TIME);
        // All cards are blocked first and the marked one is freed after; the other way round it
        // would be blocked too.
        if (aPage.mButtonForcedToBePressed) slider.setCanCallActionForAll(false);
        button.setHintArrow(true);
        button.setCanCallClickedAction(true);
        if (aPage.mButtonForcedToBePressed) slider.pauseBehaviour(true);
    }

    private void releaseHintButton()
    {
        // Uses the field, not getSlider, which would build a carousel just to clean up. When no
        // card is marked the call changes nothing.
        if (mHintButtonID.Length == 0 || mSlider == null) return;
        mSlider.getISliderElementByID(mHintButtonID)?.setHintArrow(false);
        mSlider.setCanCallActionForAll(true);
        mSlider.pauseBehaviour(false);
        mHintButtonID = "";
    }
}
