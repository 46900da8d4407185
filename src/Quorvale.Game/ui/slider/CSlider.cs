/*
 * Holds the row's elements, the selection and the pointer state, and leaves the steering to a
 * replaceable behaviour object. Each frame, update moves the elements, runs a pending layout, lets
 * the behaviour act and, once the row is at rest, ends a centring or starts the scaling animation.
 * Pointer events reach the same behaviour through CSliderListener and hearPointer. Elements go in
 * through addElement, which also gives them their scale, speed limit, owner and place in the
 * drawing order. mCanMoveSlider gates the whole of update, and destroy clears it so that a frame
 * in progress can notice.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>The carousel of the menus: one row of cards, of which one is selected, that scrolls as a block.</summary>
public partial class CSlider : CGameObject
{
    public const int ORIENTATION_HORIZONTAL = 0;
    public const int ORIENTATION_VERTICAL = 1;
    public const int SIDE_START = 0;
    public const int SIDE_END = 1;
    /// <summary>
    /// Not a possible index, so addElement can take it to mean the end of the list.
    /// </summary>
    public const int APPEND = -1;

    /// <summary>In display order. Every element is a <see cref="CSliderButton"/>.</summary>
    public readonly List<CSprite> mElements = [];

    /// <summary>Invisible; it lies over the row and receives the pointer's events.</summary>
    private readonly CPixelSprite mPixelSprite;

    /// <summary>The markers before the first and after the last element. A looping slider has none.</summary>
    private readonly CPixelSprite[] mBorders = [];

    private CSliderBehaviourBase mBehaviour;
    private CSpriteMask? mMask;
    private bool mLoop;
    /// <summary>
    /// Set by updateRow once all elements are visible and none is scaling; an empty row meets this
    /// at once. Until then the behaviour gets no updates, though it still hears the pointer.
    /// </summary>
    private bool mUpdateBehaviour;
    /// <summary>
    /// Withholds both updates and pointer events from the behaviour, while the elements themselves
    /// go on updating.
    /// </summary>
    private bool mBehaviourPaused;
    private bool mCanMoveSlider = true;
    private bool mControllerMovementEnabled = true;
    private bool mPointerInSlider;

    public CSlider(
        int aMarginPCAndTV = 0, int aOrientation = ORIENTATION_HORIZONTAL, bool aLoops = false, int aRenderMode = CSprite.RENDER_MODE_SCREEN)
    {
        setName("slider");
        // While inactive, update skips updateRow but still sets the buttons' enabled state and the
        // borders.
        mIsActive = false;
        mOrientation = aOrientation;
        mLoop = aLoops;
        mPixelSprite = new CPixelSprite(aRenderMode, "slider_base_pixel_sprite", CPixelSprite.TYPE_TOP_LEFT);
        mPixelSprite.setAlpha(mBaseSpriteAlpha);
        CSliderListener.attach(mPixelSprite, this);
        mBehaviour = new CDragTouchBehaviour(this);
        setEndingEdge(isHorizontal() ? screenW : screenH);
        if (!aLoops) mBorders = [createBorder(aRenderMode, "slider_starting_border"), createBorder(aRenderMode, "slider_ending_border")];
    }

    public List<CSprite> getElementsList() => mElements;
    public int getElementsCount() => mElements.Count;
    public int elementsCount() => mElements.Count;
    /// <summary>
    /// An index outside the list gives null instead of throwing, so the selected button of an empty
    /// row, index 0 of 0, is null too.
    /// </summary>
    public CSliderButton? getButton(int aIndex) => isValidIndex(aIndex) ? buttonAt(aIndex) : null;
    public CSliderButton? getSelectedButton() => getButton(mSelectedElement);
    public ISliderElement? getISliderElementByIndex(int aIndex) => getButton(aIndex);
    /// <summary>
    /// An unknown ID becomes NONE, which getButton turns into null; this holds as long as NONE is
    /// not a valid index.
    /// </summary>
    public CSliderButton? getISliderElementByID(string aID) => getButton(getIndexOfElementByButtonID(aID));
    public ISliderElement? getElementByID(string aID) => getISliderElementByID(aID);
    public bool isButtonSelected(CSimpleButtonSprite aButton) => getSelectedButton() == aButton;

    /// <summary>
    /// With duplicate IDs the first in display order wins.
    /// </summary>
    public int getIndexOfElementByButtonID(string aID)
    {
        for (int i = 0; i < mElements.Count; i++)
        {
            if (buttonAt(i).getButtonID() == aID) return i;
        }

        return CGameConstants.NONE;
    }

    /// <summary>
    /// Any position other than APPEND must lie between 0 and the present count, or Insert throws.
    /// </summary>
    public void addElement(CSprite aElement, int aPos = APPEND)
    {
        mElements.Insert(aPos == APPEND ? mElements.Count : aPos, aElement);
        aElement.setBaseScale(mBaseScale);
        updateElementWidth();
        aElement.setSlider(this);
        aElement.setMaxSpeedXY(getMaxSpeedXY());
        // The new element would otherwise come after these, so the markers and then the base
        // sprite are put last again, which keeps the base sprite over the row for the pointer.
        foreach (CPixelSprite border in mBorders) border.setAsLastChild();
        setPixelSpriteAsLastChild();
        if (mElements.Count == 1) lendGlow(buttonAt(0));
    }

    /// <summary>
    /// Setting the count to 0 also ends the index loop in updateRow when a click clears the row
    /// from inside it. The selection returns to 0, the index that the next first element will take.
    /// </summary>
    public void clearSlider()
    {
        foreach (CSprite element in mElements)
        {
            CUIObjectManager.inst()?.destroyElement(element);
            element.destroy();
        }

        mElements.Clear();
        mSelectedElement = 0;
    }

    public void setCanCallActionForAll(bool aCanCall)
    {
        for (int i = 0; i < mElements.Count; i++) buttonAt(i).setCanCallClickedAction(aCanCall);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mCanMoveSlider) return;
        if (mIsActive) updateRow(aDeltaTime, aIsGamePaused);
        base.update(aDeltaTime, aIsGamePaused);
        // Recomputed from the position each frame, so an enabled state set elsewhere lasts only
        // until the next update.
        for (int i = 0; i < mElements.Count; i++) buttonAt(i).setButtonEnabled(isElementInSliderArea(i));
        updateBorders();
    }

    public override void render()
    {
        mPixelSprite.render();
        foreach (CPixelSprite border in mBorders) border.render();
        foreach (CSprite element in mElements) element.render();
    }

    public override void destroy()
    {
        base.destroy();
        // Must be cleared here, as updateRow checks it after its loop to learn that a click
        // destroyed the slider.
        mCanMoveSlider = false;
        mPixelSprite.destroy();
        foreach (CPixelSprite border in mBorders) border.destroy();
        clearSlider();
        destroyGlow();
    }

    public void setToLoop(bool aLoop) => mLoop = aLoop;
    public bool isLooping() => mLoop;
    public void stopInteracting() => mCanMoveSlider = false;
    public void setSliderInteractable(bool aInteractable) => mCanMoveSlider = aInteractable;
    public bool isInteractive() => mCanMoveSlider;
    public void pauseBehaviour(bool aPause) => mBehaviourPaused = aPause;
    public bool isPausedBehaviour() => mBehaviourPaused;
    public void setControllerMovement(bool aEnabled) => mControllerMovementEnabled = aEnabled;
    public bool isControllerMovementEnabled() => mControllerMovementEnabled;
    public void setBehaviour(CSliderBehaviourBase aBehaviour) => mBehaviour = aBehaviour;
    /// <summary>
    /// Has no effect unless the current behaviour is a CMouseKeyboardBehaviour, so call it after
    /// setBehaviour.
    /// </summary>
    public void setJumpToSelectElementVertical(int aJump) => (mBehaviour as CMouseKeyboardBehaviour)?.setJumpToSelectElementVertical(aJump);

    public bool isMouseOver() => mPointerInSlider || mElements.Exists(static element => ((CSliderButton)element).isMouseOver());
    public bool isInputOnSlider() => isMouseOver();

    /// <summary>
    /// Entering and starting a drag mark the pointer as inside, leaving and ending a drag as
    /// outside; the other events pass the flag back unchanged. After a drag that ends over the row
    /// the flag is therefore false until the next enter or drag.
    /// </summary>
    public void OnPointerEnter() => hearPointer(true)?.onPointerEnter();
    public void OnPointerExit() => hearPointer(false)?.onPointerExit();
    public void OnBeginDrag() => hearPointer(true)?.onBeginDrag();
    public void OnEndDrag() => hearPointer(false)?.onEndDrag();
    public void OnPointerDown() => hearPointer(mPointerInSlider)?.onPointerDown();
    public void OnPointerUp() => hearPointer(mPointerInSlider)?.onPointerUp();
    public void OnDrag() => hearPointer(mPointerInSlider)?.onDrag();
    public void onPointerOver() => hearPointer(mPointerInSlider)?.onPointerOver();

    /// <summary>The behaviour that a pointer event goes to: none while it is paused.</summary>
    private CSliderBehaviourBase? hearPointer(bool aIsInSlider)
    {
        // Returns before the flag is written, so mPointerInSlider keeps its value from before the
        // pause.
        if (mBehaviourPaused) return null;
        mPointerInSlider = aIsInSlider;
        return mBehaviour;
    }

    private bool isValidIndex(int aIndex) => aIndex >= 0 && aIndex < mElements.Count;
    private CSliderButton buttonAt(int aIndex) => (CSliderButton)mElements[aIndex];

    private void updateRow(float aDeltaTime, bool aIsGamePaused)
    {
        mPixelSprite.update(aDeltaTime, aIsGamePaused);
        foreach (CPixelSprite border in mBorders) border.update(aDeltaTime, aIsGamePaused);

        // A click may make the screen refill or destroy the slider in the middle of this loop.
        for (int i = 0; i < mElements.Count; i++) mElements[i].update(aDeltaTime, aIsGamePaused);
        // A slider that was stopped or destroyed during the loop must not lay out its row or run
        // its behaviour any more.
        if (!mCanMoveSlider) return;

        if (mUpdateLayoutNextFrame) updateLayout(mDistBetweenPressedElement, mPressedElementIndex, mLerpTime);
        if (!mBehaviourPaused)
        {
            if (mUpdateBehaviour) mBehaviour.update(aDeltaTime, aIsGamePaused);
            else mUpdateBehaviour = mElements.TrueForAll(static element => element.isVisible() && !element.isScaling());
        }

        // The first element speaks for the whole row, which moves as a block. The count is tested
        // first because mElements[0] would throw on an empty row.
        if (mElements.Count == 0 || along(getElementsVel()) != 0f || mElements[0].isInterpolating()) return;
        if (mAdjustingToCenter) finishCentring();
        if (mWaitingToStartAnimation) startScalingAnimation(mInitDelay, mDelayBetweenElements);
    }
}
