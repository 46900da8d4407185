/*
 * Keeps one renderer for its whole life and rewrites its two points on each move, negating y to
 * get from game to scene coordinates. The line stays until its owner calls destroy.
 */
using System.Numerics;

namespace Quorvale.Foundation;

/// <summary>A straight line over the world, for a developer to look at.</summary>
public class CDrawLine
{
    private const float DEPTH = -5;

    private readonly LineRenderer mLineRenderer = new("drawline");

    public void setPositions(float aStartX, float aStartY, float aEndX, float aEndY)
    {
        // While the renderer is inactive a new position is dropped, not stored, so it has to be
        // set again later.
        if (!mLineRenderer.ActiveInHierarchy) return;

        mLineRenderer.Points.Clear();
        // A start of (10, 20) becomes (10, -20, -5).
        mLineRenderer.Points.AddRange(new Vector3(aStartX, -aStartY, DEPTH), new Vector3(aEndX, -aEndY, DEPTH));
    }

    public void setPositions(CVector aStart, CVector aEnd) => setPositions(aStart.x, aStart.y, aEnd.x, aEnd.y);
    public void setWidth(float aWidth) => mLineRenderer.Width = aWidth;
    public void setColor(Color aColor) => mLineRenderer.Color = aColor;
    public void setVisible(bool aIsVisible) => mLineRenderer.Enabled = aIsVisible;
    public void show() => setVisible(true);
    public void hide() => setVisible(false);
    public void destroy() => mLineRenderer.Destroy();
}
