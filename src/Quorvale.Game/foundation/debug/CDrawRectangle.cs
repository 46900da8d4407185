/*
 * Draws four lines that share corners, so the sides need not be level or square. The set method
 * moves only the first four entries, while width, colour, visibility and destruction reach the
 * whole list; a subclass must therefore append its lines and leave the first four in place.
 */
namespace Quorvale.Foundation;

/// <summary>An outline of four debug lines.</summary>
public class CDrawRectangle
{
    /// <summary>Top, right, bottom and left, then whatever a subclass adds.</summary>
    protected readonly List<CDrawLine> mLines = [new(), new(), new(), new()];

    /// <summary>
    /// Takes two opposite corners: (0, 0) and (4, 2) give (0, 0), (4, 0), (0, 2) and (4, 2).
    /// </summary>
    public CDrawRectangle(float aX1, float aY1, float aX2, float aY2) => set(new(aX1, aY1), new(aX2, aY1), new(aX1, aY2), new(aX2, aY2));

    /// <summary>
    /// Corners come row by row, not in order around the outline.
    /// </summary>
    public void set(CVector aTopLeft, CVector aTopRight, CVector aDownLeft, CVector aDownRight)
    {
        mLines[0].setPositions(aTopLeft, aTopRight);
        mLines[1].setPositions(aTopRight, aDownRight);
        mLines[2].setPositions(aDownLeft, aDownRight);
        mLines[3].setPositions(aTopLeft, aDownLeft);
    }

    public void setLineWidth(float aLineWidth) => mLines.ForEach(line => line.setWidth(aLineWidth));
    public void setColor(Color aColor) => mLines.ForEach(line => line.setColor(aColor));
    public void setVisible(bool aIsVisible) => mLines.ForEach(line => line.setVisible(aIsVisible));
    public void destroy() => mLines.ForEach(line => line.destroy());
}
