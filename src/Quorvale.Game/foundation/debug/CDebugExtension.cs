/*
 * Draws circles and cylinders as temporary polylines. A public call has getAxes turn the up vector
 * into perpendicular radii, then hands points built from them to drawLine. That creates one
 * renderer per polyline and starts a routine that destroys it after the duration, so callers get
 * no handle to keep.
 */
using System.Numerics;

namespace Quorvale.Foundation;

/// <summary>Outlines of volumes for a developer to look at, in the scene's own coordinates. Each goes away after its duration.</summary>
public static class CDebugExtension
{
    private const int DEGREES_PER_SEGMENT = 4;

    /// <summary>A circle that has the up vector as one of its radii. A clear colour is drawn white.</summary>
    public static void DebugCircle(Vector3 aPosition, Vector3 aUp, Color aColor, float aRadius = 1, float aDuration = 0)
    {
        var (up, _, right) = getAxes(aUp, aRadius);
        // Steps of 4 degrees give 90 segments but 91 points: the last, at 360, falls on the first
        // and closes the circle.
        drawLine(aColor, aDuration, [.. Enumerable.Range(0, 360 / DEGREES_PER_SEGMENT + 1)
            .Select(segment => CMath.degToRad(segment * DEGREES_PER_SEGMENT))
            .Select(angle => aPosition + right * CMath.cos(angle) + up * CMath.sin(angle))]);
    }

    public static void DebugCircle(Vector3 aPosition, Color aColor, float aRadius = 1, float aDuration = 0) =>
        DebugCircle(aPosition, Vector3.UnitY, aColor, aRadius, aDuration);

    public static void DebugCylinder(Vector3 aStart, Vector3 aEnd, Color aColor, float aRadius = 1, float aDuration = 0)
    {
        var (up, forward, right) = getAxes(aEnd - aStart, aRadius);
        DebugCircle(aStart, up, aColor, aRadius, aDuration);
        DebugCircle(aEnd, -up, aColor, aRadius, aDuration);
        DebugCircle((aStart + aEnd) / 2, up, aColor, aRadius, aDuration);
        // Each pass draws a closed loop through the axis, made of two opposite sides and a
        // diameter at each end; the second stands at right angles to the first.
        foreach (Vector3 side in (Vector3[])[right, forward])
            drawLine(aColor, aDuration, aStart + side, aEnd + side, aEnd - side, aStart - side, aStart + side);
    }

    public static void DebugCylinder(Vector3 aStart, Vector3 aEnd, float aRadius = 1, float aDuration = 0) =>
        DebugCylinder(aStart, aEnd, Color.White, aRadius, aDuration);

    private static (Vector3 Up, Vector3 Forward, Vector3 Right) getAxes(Vector3 aUp, float aLength)
    {
        // Without a direction all three axes are zero, so shapes collapse to points instead of
        // filling with NaN from normalising a zero vector.
        if (aUp.Length() <= CMath.EPSILON) return default;

        Vector3 up = Vector3.Normalize(aUp);
        // The helper axis must not be parallel to up, or the cross product would be zero, so near
        // Z it switches to Y. For up (0, 1, 0), right is (1, 0, 0) and forward (0, 0, 1).
        Vector3 right = Vector3.Normalize(Vector3.Cross(up, CMath.abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        return (up * aLength, Vector3.Cross(right, up) * aLength, right * aLength);
    }

    private static void drawLine(Color aColor, float aDuration, params ReadOnlySpan<Vector3> aPoints)
    {
        var line = new LineRenderer("debug_line") { Color = aColor == Color.Clear ? Color.White : aColor };
        line.Points.AddRange(aPoints);
        App.Routines.Start(removeLater());

        IEnumerable<Wait> removeLater()
        {
            yield return Wait.Seconds(aDuration);
            line.Destroy();
        }
    }
}
