namespace Quorvale.UI;

// The selection follows a drag: it stays on the centre while the row moves, and walks on by itself once the row is pinned at an end.
public partial class CDragTouchBehaviour
{
    public const float OFFSET_MIN = 0.01f;

    private bool mOffsettingSelectedElementFromCenter;
    private bool mFirstTimeDetectingDirection;
    private bool mDetectedOffsetOnStartingSide;

    /// <summary>The pointer last moved towards larger coordinates, which walks the selection towards the first element.</summary>
    private bool mOffsettingLeft;
    private float mLastFramePosition;
    private int mStoredSelectedIndex = CGameConstants.NONE;
    private float mMousePosAtSelectedElementChange;

    private void trackSelection()
    {
        if (mSlider.isLooping())
        {
            mSlider.checkThatCenterElementIsSelected();
            return;
        }

        if (mStoredSelectedIndex != mSlider.getSelectedElement())
        {
            mMousePosAtSelectedElementChange = mCurrentPosition;
            mStoredSelectedIndex = mSlider.getSelectedElement();
        }

        if (mOffsettingSelectedElementFromCenter) offsetSelection();
        else if (mOnDrag && isOnAnEdge()) startOffsetting();
        else if (mOnDrag) mSlider.checkThatCenterElementIsSelected();
    }

    private void startOffsetting()
    {
        mOffsettingSelectedElementFromCenter = mFirstTimeDetectingDirection = true;
        mMousePosAtSelectedElementChange = mCurrentPosition;
        mDetectedOffsetOnStartingSide = mSlider.isOnStartingEdge();
    }

    private void offsetSelection()
    {
        if (!mOnDrag)
        {
            mOffsettingSelectedElementFromCenter = false;
        }
        else if (mFirstTimeDetectingDirection)
        {
            mFirstTimeDetectingDirection = mCurrentPosition == mMousePosAtSelectedElementChange;
            mOffsettingLeft = mCurrentPosition > mMousePosAtSelectedElementChange;
        }
        else
        {
            if (mSlider.getNearestElementToCenterIndex() == mStoredSelectedIndex && !isOnAnEdge()) mOffsettingSelectedElementFromCenter = false;
            if ((mLastFramePosition - mCurrentPosition) * getPointerDirection() > OFFSET_MIN) turnAround();
            walkSelection();
        }

        mLastFramePosition = mCurrentPosition;
    }

    private int getPointerDirection() => mOffsettingLeft ? 1 : -1;
    private float getTravel() => MathF.Abs(mMousePosAtSelectedElementChange - mCurrentPosition);

    /// <summary>Walking towards the pinned end takes a full element of travel; walking back takes half.</summary>
    private float getStride() =>
        (mSlider.getElementSize() + mSlider.getSpacing()) * (mOffsettingLeft == mDetectedOffsetOnStartingSide ? 1f : 0.5f);

    /// <summary>Keeps the share of a stride already travelled when the pointer reverses.</summary>
    private void turnAround()
    {
        float share = MathF.Min(CMath.round(getTravel() / getStride(), 2), 1f);
        mOffsettingLeft = !mOffsettingLeft;
        mMousePosAtSelectedElementChange = mCurrentPosition - getPointerDirection() * getStride() * share;
    }

    private void walkSelection()
    {
        int next = mStoredSelectedIndex - getPointerDirection();
        if (getTravel() <= getStride() || next < 0 || next >= mSlider.getElementsCount()) return;
        mStoredSelectedIndex = next;
        mMousePosAtSelectedElementChange += getPointerDirection() * getStride();
        mSlider.changeSelectedElementById(next);
    }
}
