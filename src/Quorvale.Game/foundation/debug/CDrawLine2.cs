/*
 * Pairs a line sprite with a separate arrow sprite and passes colour, alpha, updates and
 * destruction on to the arrow. Positions are not passed on: setPositions stores the two ends and
 * renders the line, leaving the arrow's place to the owner.
 */
namespace Quorvale.Foundation;

/// <summary>A debug line made of sprites, with an arrow head. Its owner places, turns and stretches the two.</summary>
public class CDrawLine2 : CPixelSprite
{
    private const int SORTING_ORDER = 1000;
    private const int WIDTH_PER_ARROW_SCALE = 4;

    /// <summary>
    /// Field initialisers run before the base constructor, so the overrides below would find the
    /// arrow even if called from there.
    /// </summary>
    public readonly CLineArrowHead mArrow = new();
    public CVector mOrigin;
    public CVector mDest;

    public CDrawLine2(int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode, "draw_line", TYPE_LEFT_CENTER)
    {
        putOverMarkers(this, SORTING_ORDER);
        // The arrow gets 1001 against the line's 1000, so the two do not tie within their shared
        // layer.
        putOverMarkers(mArrow, SORTING_ORDER + 1);
    }

    public void setPositions(CVector aStart, CVector aEnd) => setPositions(aStart.x, aStart.y, aEnd.x, aEnd.y);

    public void setPositions(float aStartX, float aStartY, float aEndX, float aEndY)
    {
        (mOrigin, mDest) = (new CVector(aStartX, aStartY), new CVector(aEndX, aEndY));
        render();
    }

    public void setLineWidth(float aLineWidth)
    {
        setBaseScaleY(aLineWidth);
        // The cast comes first, so the division is whole: width 10.9 gives 10 / 4 + 1 = 3, and
        // widths from 0 to below 4 give 1.
        mArrow.setBaseScale((int)aLineWidth / WIDTH_PER_ARROW_SCALE + 1);
    }

    public override void setColor(Color aColor)
    {
        base.setColor(aColor);
        mArrow.setColor(aColor);
    }

    public override void onChangeAlpha() => mArrow.setAlpha(getAlpha());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mArrow.update(aDeltaTime, aIsGamePaused);
    }

    public override void destroy()
    {
        base.destroy();
        mArrow.destroy();
    }

    private static void putOverMarkers(CSprite aSprite, int aOrder)
    {
        aSprite.setSortingLayerName(CGameConstants.SORTING_LAYER_MARKERS);
        aSprite.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        aSprite.setSortingOrder(aOrder);
    }
}
