/*
 * Keeps the index of the selected card and moves the whole row so that the card stays in view.
 * Direct selection centres the card as far as the ends allow, while stepping pushes the row only
 * near an edge. A tap on a scrolling row is stored first and carried out by updateLayout, which
 * may loop elements round before it selects. Looping changes the index of a card, so code that
 * follows a rotation has to read the index again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Which element is selected, and the scrolling that keeps it in view.
public partial class CSlider
{
    private const float PICK_TIME = 0.05f;
    private const float TAP_TIME = 0.5f;
    private const float SLIDE_TIME = 0.3f;
    private const int LOOP_ELEMENTS_BEFORE_TAPPED = 2;
    private const int LOOP_ELEMENTS_AFTER_TAPPED = 3;

    public int mSelectedElement;

    private bool mUpdateLayoutNextFrame;
    private int mPressedElementIndex;
    private int mDistBetweenPressedElement;
    private float mLerpTime;

    public int getSelectedElement() => mSelectedElement;

    /// <summary>Changes the index alone: no element is told.</summary>
    public void setSelectedElement(int aIndex)
    {
        if (isValidIndex(aIndex)) mSelectedElement = aIndex;
    }

    /// <summary>Selects an element and brings it as near the centre as the ends of the row allow.</summary>
    public void selectElement(int aElement, float aLerpDuration = DEFAULT_TIME)
    {
        if (!isValidIndex(aElement)) return;
        // Done before the index changes, because clearGlow works on the button selected at that
        // moment.
        clearGlow();
        sliderStopMove();
        mSelectedElement = aElement;
        mElements[aElement].select();
        lendGlow(buttonAt(aElement));
        if (mIsThinnerThanScreen) return;

        // Keeps adjustToCenter from starting a second tween over this one; finishCentring clears
        // it.
        mAdjustingToCenter = true;
        if (!mLoop && aElement == 0) slideSelectedTo(getStartingRest());
        else if (!mLoop && aElement == mElements.Count - 1) slideSelectedTo(getEndingRest());
        else tweenRow(getCentringShift(), timeOrDefault(aLerpDuration, PICK_TIME));
    }

    public void selectElement(string aID, float aLerpDuration = DEFAULT_TIME) => selectElement(getIndexOfElementByButtonID(aID), aLerpDuration);

    /// <summary>Selects a tapped button. A scrolling row waits for its next update, since the tap arrives in the middle of one.</summary>
    public void selectElement(CSimpleButtonSprite aSimpleButtonSprite, float aLerpDuration = DEFAULT_TIME)
    {
        clearGlow();
        if (mIsThinnerThanScreen)
        {
            selectElement(aSimpleButtonSprite.getButtonID());
        }
        else
        {
            int index = mElements.IndexOf(aSimpleButtonSprite);
            // The distance is positive when the tapped card stands before the centre one: centre 4
            // and tapped 1 give 3. updateLayout uses only its sign.
            setToUpdateLayout(getNearestElementToCenterIndex() - index, index, timeOrDefault(aLerpDuration, TAP_TIME));
        }

        lendGlow(aSimpleButtonSprite);
    }

    public void setToUpdateLayout(int aDistBetweenElements, int aElementIndex, float aLerpTime)
    {
        mDistBetweenPressedElement = aDistBetweenElements;
        mPressedElementIndex = aElementIndex;
        mLerpTime = aLerpTime;
        mUpdateLayoutNextFrame = true;
    }

    public void cancelUpdateLayout() => mUpdateLayoutNextFrame = false;

    /// <summary>Steps the selection; a step past either end wraps around.</summary>
    public void jumpToSelectElement(int aNumberOfElementsToJump)
    {
        int target = mSelectedElement + aNumberOfElementsToJump;
        // A step past an end lands on the opposite end, however far it overshoots: with 10
        // elements, 8 plus 5 gives 0, not 3.
        if (target >= mElements.Count) target = 0;
        else if (target < 0) target = mElements.Count - 1;
        if (target != mSelectedElement) stepTo(target);
    }

    public void moveToBeginning() => moveToExtreme(0);
    public void moveToEnd() => moveToExtreme(mElements.Count - 1);

    /// <summary>Selects by index without moving the row.</summary>
    public void changeSelectedElementById(int aElement)
    {
        if (!isValidIndex(aElement) || aElement == mSelectedElement) return;
        getSelectedButton()?.deselect();
        mSelectedElement = aElement;
        mElements[aElement].select();
    }

    /// <summary>An element reports that it has become the selected one.</summary>
    public void elementSelected(CSprite aElement)
    {
        clearGlow();
        foreach (CSprite element in mElements)
        {
            if (element != aElement) element.deselect();
        }

        setSelectedElement(mElements.IndexOf(aElement));
        lendGlow(aElement as CSimpleButtonSprite);
    }

    public void checkThatCenterElementIsSelected() => changeSelectedElementById(getNearestElementToCenterIndex());

    public int getNearestElementToCenterIndex()
    {
        int nearest = 0;
        for (int i = 1; i < mElements.Count; i++)
        {
            // On a tie the lower index wins. An empty row gives 0 as well, so the result does not
            // prove that an element exists.
            if (MathF.Abs(mCenter - posOf(i)) < MathF.Abs(mCenter - posOf(nearest))) nearest = i;
        }

        return nearest;
    }

    private float getCentringShift()
    {
        float shift = mCenter - posOf(mSelectedElement);
        if (mLoop) return shift;

        int inset = isHorizontal() ? getEdgeInset() : mElementsSize / 2;
        // Keeps the row's end from being pulled too far in. With the ending edge at 1000, size
        // 100, inset 50 and centre 500, a selected card at 850 asks for -350. A last card at 1200
        // would then stand at 850, short of 900, so -250 is returned and it lands on 950.
        if (posOf(^1) + shift < getEndingRest()) return mEndingEdge - inset - posOf(^1);
        if (posOf(0) + shift > getStartingRest()) return mStartingEdge + inset - posOf(0);
        return shift;
    }

    private void updateLayout(int aDistBetweenElements, int aElementIndex, float aLerpDuration)
    {
        mUpdateLayoutNextFrame = false;
        if (!isValidIndex(aElementIndex)) return;

        while (mLoop && aDistBetweenElements > 0 && aElementIndex < LOOP_ELEMENTS_BEFORE_TAPPED)
        {
            loopElementToSide(SIDE_START);
            aElementIndex++;
        }

        // Leaves at least three elements after the tapped one before the row moves: with 10
        // elements, index 8 becomes 6 after two loops. loopElementToSide does not adjust any
        // index, so the local one is corrected here.
        while (mLoop && aDistBetweenElements < 0 && mElements.Count - 1 - aElementIndex < LOOP_ELEMENTS_AFTER_TAPPED)
        {
            loopElementToSide(SIDE_END);
            aElementIndex--;
        }

        selectElement(aElementIndex, aLerpDuration);
    }

    private void moveToExtreme(int aIndex)
    {
        // A plain row already at that end has nothing to do. A looping row steps regardless, and
        // an empty one goes on so that stepTo can handle the slider that is not loaded.
        if (mLoop || mElements.Count == 0 || aIndex != mSelectedElement) stepTo(aIndex);
    }

    private void stepTo(int aIndex)
    {
        sliderStopMove();
        if (!isValidIndex(mSelectedElement))
        {
            Log.Info("slider not loaded yet!");
            CGame.inst().mCurrentStageState?.setSlider();
            return;
        }

        mElements[mSelectedElement].deselect();
        mSelectedElement = aIndex;
        checkLimits();
        // checkLimits may have rotated the row and changed the index, so aIndex may no longer
        // point to this card.
        mElements[mSelectedElement].select();
    }

    /// <summary>Pushes the row only when the selected element comes within one element of an edge.</summary>
    private void checkLimits()
    {
        if (mIsThinnerThanScreen) return;
        if (posOf(mSelectedElement) > getEndingRest())
        {
            // Brings another card round behind the selected one before the row slides. rotate
            // lowers the index with it, from 9 to 8 in a row of 10, so the slide below still
            // measures the same card.
            if (mLoop && mSelectedElement == mElements.Count - 1) rotate(SIDE_END);
            slideSelectedTo(getEndingRest());
        }
        else if (posOf(mSelectedElement) < getStartingRest())
        {
            if (mLoop && mSelectedElement == 0) rotate(SIDE_START);
            slideSelectedTo(getStartingRest());
        }
    }

    private void slideSelectedTo(float aPos) => tweenRow(aPos - posOf(mSelectedElement), SLIDE_TIME * uiSpeed);
}
