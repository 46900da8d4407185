using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Moving the row as one block.
public partial class CSlider
{
    private const float SETTLE_TIME = 0.2f;
    private const float FRICTION_AT_BORDER = 0.5f;

    private bool mAdjustingToCenter = true;

    public CVector getElementsVel() => mElements.Count > 0 ? mElements[0].getVel() : CVector.ZERO;
    public void setVelToElements(CVector aVel) => forRow(aVel, static (sprite, vel) => sprite.setVel(vel));
    public void setSliderElementsAccel(float aAccel) => forRow(onAxis(aAccel), static (sprite, accel) => sprite.setAccel(accel));
    public void setFrictionToElements(float aFriction) => forRow(aFriction, static (sprite, friction) => sprite.setFrictionXY(friction));
    public void dragAllElements(float aDist) => forRow(onAxis(aDist), static (sprite, shift) => sprite.setPos(sprite.getPos() + shift));
    public float getDistanceToStartingBorder() => mElements.Count > 0 ? MathF.Abs(getStartingRest() - posOf(0)) : 0f;
    public float getDistanceToEndingBorder() => mElements.Count > 0 ? MathF.Abs(getEndingRest() - posOf(^1)) : 0f;

    public void sliderStopMove() => forRow(0, static (sprite, _) =>
    {
        sprite.stopMove();
        sprite.stopInterpolation();
    });

    /// <summary>Brakes the row harder the nearer an end comes to its resting place.</summary>
    public void setFrictionCloseToBorder(int aSide)
    {
        if (aSide is not (SIDE_START or SIDE_END)) return;
        float distance = aSide == SIDE_END ? posOf(^1) - getEndingRest() : getStartingRest() - posOf(0);
        setFrictionToElements(CMath.lerp(mElementsSize / 2, 0f, 1f, FRICTION_AT_BORDER, distance));
    }

    /// <summary>How far the row must move to rest: back from an end, or until an element stands on the centre.</summary>
    public float getNearestElementToCenterDist()
    {
        if (isOnStartingEdge()) return (mLoop ? mStartingEdge : getStartingRest()) - posOf(0);
        if (isOnEndingEdge()) return (mLoop ? mEndingEdge : getEndingRest()) - posOf(^1);
        return mCenter - posOf(getNearestElementToCenterIndex());
    }

    public void adjustToCenter(float aDelay = DEFAULT_TIME)
    {
        if (mElements.Count == 0 || mAdjustingToCenter) return;
        sliderStopMove();
        tweenRow(getNearestElementToCenterDist(), timeOrDefault(aDelay, SETTLE_TIME));
        mAdjustingToCenter = true;
    }

    /// <summary>Moves the element at the far end of the row to the given side. The selected index is left as it is.</summary>
    public void loopElementToSide(int aSide)
    {
        if (mElements.Count > 0 && aSide is SIDE_START or SIDE_END)
        {
            Log.Info(aSide == SIDE_END ? "onEndlimit" : "onStartlimit");
            int from = aSide == SIDE_END ? 0 : mElements.Count - 1;
            CSprite element = mElements[from];
            mElements.RemoveAt(from);
            mElements.Insert(aSide == SIDE_END ? mElements.Count : 0, element);
        }

        rebuildLayout();
    }

    /// <summary>Loops one element to a side while the selection stays on the same card.</summary>
    public void rotate(int aSide)
    {
        loopElementToSide(aSide);
        mSelectedElement = CMath.mod(mSelectedElement + (aSide == SIDE_END ? -1 : 1), mElements.Count);
    }

    private void finishCentring()
    {
        mAdjustingToCenter = false;
        if (!mLoop)
        {
            sliderStopMove();
            return;
        }

        for (int i = 0; i < mElements.Count && isOnEndingEdge(); i++) rotate(SIDE_END);
        for (int i = 0; i < mElements.Count && isOnStartingEdge(); i++) rotate(SIDE_START);
    }

    private void tweenRow(float aShift, float aTime) =>
        forRow((Shift: onAxis(aShift), Time: aTime),
            static (sprite, move) => sprite.setTweenSinerp(sprite.getPos() + move.Shift, move.Time, 0f));

    private void forRow<T>(T aValue, Action<CSprite, T> aAction)
    {
        foreach (CSprite element in mElements) aAction(element, aValue);
        foreach (CPixelSprite border in mBorders) aAction(border, aValue);
    }
}
