/*
 * Measures the elements, places them along one axis and tells how near the row's ends are to the
 * slider's edges. Both orientations share the arithmetic, because a position is split into a part
 * along the axis and a part across it. After a change in number, scale or spacing the row must be
 * measured before rebuildLayout, which uses the stored element size without refreshing it.
 * Changing an edge moves only the centre; elements stay put until the layout is rebuilt.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Where the elements stand on the slider's axis, and the tests for the ends of the row.
public partial class CSlider
{
    /// <summary>A shorter row is always centred and never scrolls.</summary>
    private const int MIN_ELEMENTS_TO_SCROLL = 4;
    private const int BORDER_GAP_IN_SPACINGS = 3;
    private const float BORDER_LENGTH = 0.2f;
    private const float BORDER_THICKNESS = 0.05f;

    private int mOrientation;
    private float mStartingEdge;
    private float mEndingEdge;
    private float mCenter;
    /// <summary>
    /// A share of the sum of both edges, so 0.5 gives the midpoint; rebuildLayout sets that. Edges
    /// 100 and 900 give a centre of 400 before it and 500 after.
    /// </summary>
    private float mCenterPercent = 0.4f;
    private int mContentWidth;
    private int mContentHeight;
    private int mElementsSize;
    private int mSpacing;
    private float mBaseScale;
    private bool mIsThinnerThanScreen;

    public int getOrientation() => mOrientation;
    public void setOrientation(int aOrientation) => mOrientation = aOrientation;
    public bool isHorizontal() => mOrientation == ORIENTATION_HORIZONTAL;
    public bool isThinnerThanScreen() => mIsThinnerThanScreen;
    public float getElementSize() => mElementsSize;
    public int getSpacing() => mSpacing;
    public void setSpacing(int aSpacing) => mSpacing = aSpacing;
    public float getCenter() => mCenter;
    public int getContentWidth() => mContentWidth;
    public int getContentHeight() => mContentHeight;
    public float getStartingEdge() => mStartingEdge;
    public float getEndingEdge() => mEndingEdge;
    public void setStartingEdge(float aEdge) => setEdges(aEdge, mEndingEdge);
    public void setEndingEdge(float aEdge) => setEdges(mStartingEdge, aEdge);

    /// <summary>A vector's coordinate on the slider's axis.</summary>
    public float along(CVector aVector) => isHorizontal() ? aVector.x : aVector.y;

    public CVector onAxis(float aAlong, float aAcross = 0f) => isHorizontal() ? new CVector(aAlong, aAcross) : new CVector(aAcross, aAlong);

    public override void onChangePosition()
    {
        mPixelSprite.setXY(getX(), getY());
        foreach (CPixelSprite border in mBorders) border.setPos(onRow(along(border.getPos())));
    }

    public override void setWidth(int aWidth)
    {
        base.setWidth(aWidth);
        mPixelSprite.setBaseScaleX(aWidth);
        if (!isHorizontal()) scaleBorders(aWidth);
    }

    public override void setHeight(int aHeight)
    {
        base.setHeight(aHeight);
        mPixelSprite.setBaseScaleY(aHeight);
        if (isHorizontal()) scaleBorders(aHeight);
    }

    public void setBaseScale(float aBaseScale)
    {
        mBaseScale = aBaseScale;
        foreach (CSprite element in mElements) element.setBaseScale(aBaseScale);
    }

    /// <summary>Measures the row again, after its elements changed in number or scale.</summary>
    public void updateElementWidth()
    {
        // Elements of 100, 120 and 100 with a spacing of 10 give a length of 340 and an element
        // size of 120. The layout gives each slot the largest size, so getLength(3) is 380.
        int length = mSpacing * Math.Max(mElements.Count - 1, 0);
        int breadth = 0;
        mElementsSize = 0;
        foreach (CSprite element in mElements)
        {
            // The resting size: a card that is selected or still appearing must not change the spacing.
            var size = new CVector(element.getWidth() * element.getBaseScaleX(), element.getHeight() * element.getBaseScaleY());
            length += (int)along(size);
            mElementsSize = Math.Max(mElementsSize, (int)along(size));
            breadth = Math.Max(breadth, (int)across(size));
        }

        (mContentWidth, mContentHeight) = isHorizontal() ? (length, breadth) : (breadth, length);
    }

    public void rebuildLayout(bool aLoopingElements = false, int aElementsAddedBeforeSelectedElement = 0)
    {
        mCenterPercent = 0.5f;
        // The edges stay the same; this works out the centre again with the new share.
        setEdges(mStartingEdge, mEndingEdge);
        if (mLoop) repeatElements();
        bool isWithinSpan = getSpan() >= getLength(mElements.Count);
        mIsThinnerThanScreen = isWithinSpan || mElements.Count < MIN_ELEMENTS_TO_SCROLL;
        if (mElements.Count == 0) return;

        int step = mElementsSize + mSpacing;
        float first;
        // With a centre of 500, three elements of 100 and a spacing of 10, the length is 320 and
        // the elements stand at 390, 500 and 610.
        if (mLoop ? isWithinSpan : mIsThinnerThanScreen) first = mCenter - getLength(mElements.Count) / 2f + mElementsSize / 2;
        else if (mLoop) first = posOf(1) - step;
        else if (aElementsAddedBeforeSelectedElement > 0) first = posOf(mSelectedElement) - mSelectedElement * step;
        else first = mStartingEdge + mElementsSize / 2;

        for (int i = 0; i < mElements.Count; i++) mElements[i].setPos(onRow(first + i * step));
        if (mBorders.Length == 0) return;
        float gap = mElementsSize / 2f + BORDER_GAP_IN_SPACINGS * mSpacing;
        mBorders[SIDE_START].setPos(onRow(posOf(0) - gap));
        mBorders[SIDE_END].setPos(onRow(posOf(^1) + gap));
    }

    /// <summary>The head of the row has come into view.</summary>
    public bool isOnStartingEdge() => mElements.Count >= 2 && posOf(1) - getEdgeInset() - mSpacing >= getStartingRest();

    /// <summary>
    /// Worked from the last element but one. In an evenly spaced row with the edge at 1000, size
    /// 100 and spacing 10, it holds once the last element is at 950 or less, or 900 on mobile.
    /// </summary>
    public bool isOnEndingEdge() => mElements.Count >= 2 && posOf(^2) + getEdgeInset() + mSpacing <= getEndingRest();

    /// <summary>The first element stands at or beyond its resting place.</summary>
    public bool isOnStartingBorder() => mElements.Count > 0 && posOf(0) >= getStartingRest();

    public bool isOnEndingBorder() => mElements.Count > 0 && posOf(^1) <= getEndingRest();

    public bool isElementInSliderArea(int aIndex)
    {
        float half = (isHorizontal() ? mElements[aIndex].getRealWidth() : mElements[aIndex].getRealHeight()) / 2f;
        return posOf(aIndex) - half <= mEndingEdge && posOf(aIndex) + half >= mStartingEdge;
    }

    private float across(CVector aVector) => isHorizontal() ? aVector.y : aVector.x;
    private CVector onRow(float aAlong) => onAxis(aAlong, across(getPos()));
    private float posOf(Index aIndex) => along(mElements[aIndex].getPos());
    private float getSpan() => mEndingEdge - mStartingEdge;
    private int getLength(int aCount) => aCount * (mElementsSize + mSpacing) - mSpacing;
    /// <summary>
    /// An end element's centre rests one element size inside the edge, which leaves half an element
    /// free beyond it.
    /// </summary>
    private float getStartingRest() => mStartingEdge + mElementsSize;
    private float getEndingRest() => mEndingEdge - mElementsSize;
    private int getEdgeInset() => isMobile ? mElementsSize : mElementsSize / 2;

    private void setEdges(float aStart, float aEnd)
    {
        mStartingEdge = aStart;
        mEndingEdge = aEnd;
        mCenter = (aStart + aEnd) * mCenterPercent;
    }

    private void scaleBorders(int aBreadth)
    {
        CVector size = onAxis(BORDER_THICKNESS * aBreadth, BORDER_LENGTH * aBreadth);
        foreach (CPixelSprite border in mBorders) border.setBaseScaleXY(size.x, size.y);
    }

    /// <summary>A looping row must outrun the span even without the two elements that are changing sides.</summary>
    private void repeatElements()
    {
        int originals = mElements.Count;
        // Without a positive step no number of copies would lengthen the row, and the loop below
        // would not end.
        if (originals == 0 || mElementsSize + mSpacing <= 0) return;
        // Whole sets are added to keep the cards in sequence. With a span of 1000, size 100,
        // spacing 10 and 4 originals it stops at 12, since ten elements take 1090.
        while (getSpan() >= getLength(mElements.Count - 2))
        {
            for (int i = 0; i < originals; i++) addElement(mElements[i].duplicate());
        }

        setChildOfMask(mMask);
    }
}
