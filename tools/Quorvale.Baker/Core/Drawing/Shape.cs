/*
 * Describes a region as a bounding box plus a test for points, and stores no pixels. Factories
 * such as Rect and Polygon make a shape; the operators and transforms wrap its test in a further
 * one, which runs whenever Holds or Covers is called. A moved, scaled or turned shape maps the
 * queried point back and asks the shape it was made from. Each result carries a box of its own,
 * which may be wider than what it holds.
 */
namespace Quorvale.Baker.Core;

/// <summary>
/// A region of the plane, y down. A pixel belongs to it when its centre does, so <c>Rect(0, 0, 4, 4)</c> and
/// <c>Circle(2, 2, 2)</c> span the same four pixels. Shapes combine with +, - and &amp;. Angles are degrees, clockwise.
/// </summary>
public sealed class Shape(float left, float top, float right, float bottom, Func<float, float, bool> holds)
{
    public float Left => left;
    public float Top => top;
    public float Right => right;
    public float Bottom => bottom;

    /// <summary>
    /// The box is tested first, so the inner test may leave out limits that the box already sets.
    /// Code that asks another shape must therefore call Holds and not its raw test, unless the box
    /// stays the same.
    /// </summary>
    public bool Holds(float x, float y) => x >= left && x <= right && y >= top && y <= bottom && holds(x, y);

    public bool Covers(int x, int y) => Holds(x + 0.5f, y + 0.5f);

    /// <summary>
    /// The box includes its right and bottom sides, so the test shuts them out, while left and top
    /// are left to the box. Of Rect(0, 0, 4, 4) and Rect(4, 0, 4, 4), only the second holds x = 4.
    /// </summary>
    public static Shape Rect(float x, float y, float width, float height) =>
        new(x, y, x + width, y + height, (px, py) => px < x + width && py < y + height);

    public static Shape Rounded(float x, float y, float width, float height, float radius) =>
        new(x, y, x + width, y + height, (px, py) =>
        {
            // How far the point lies into a corner zone, zero along the straight sides. In a 10 by
            // 10 shape at the origin with radius 3, (0.5, 0.5) gives 2.5 both ways and 12.5 > 9
            // leaves it out; (1.5, 0.5) gives 8.5 and stays.
            var dx = Math.Max(0, Math.Max(x + radius - px, px - (x + width - radius)));
            var dy = Math.Max(0, Math.Max(y + radius - py, py - (y + height - radius)));
            return dx * dx + dy * dy <= radius * radius;
        });

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new(x - radiusX, y - radiusY, x + radiusX, y + radiusY, (px, py) =>
            (px - x) * (px - x) / (radiusX * radiusX) + (py - y) * (py - y) / (radiusY * radiusY) <= 1);

    /// <summary>
    /// Once thickness reaches radius, the inner circle holds nothing and the ring is a full disc.
    /// </summary>
    public static Shape Ring(float x, float y, float radius, float thickness) => Circle(x, y, radius) - Circle(x, y, radius - thickness);

    /// <summary>A slice of a disc; angle 0 points right.</summary>
    public static Shape Pie(float x, float y, float radius, float from, float to) => Circle(x, y, radius).Where((px, py) =>
        (float.RadiansToDegrees(MathF.Atan2(py - y, px - x)) - from + 720) % 360 <= to - from);

    /// <summary>A line with round ends through points given as x, y, x, y...</summary>
    public static Shape Stroke(float thickness, params float[] points) =>
        Around(points, thickness / 2, (x, y) =>
        {
            // Neighbouring segments share a point. A single point makes no segment, so the stroke
            // holds nothing; the same point given twice makes a dot.
            for (var i = 0; i + 3 < points.Length; i += 2)
            {
                float dx = points[i + 2] - points[i], dy = points[i + 3] - points[i + 1], px = x - points[i], py = y - points[i + 1];
                // The nearest place on the segment, 0 at its start and 1 at its end; clamping
                // rounds the ends. From (0, 0) to (4, 0), point (6, 1) gives 24 / 16, clamped to
                // 1. The 1e-6 keeps a segment without length from dividing by zero.
                var along = Math.Clamp((px * dx + py * dy) / Math.Max(dx * dx + dy * dy, 1e-6f), 0, 1);
                if (float.Hypot(px - dx * along, py - dy * along) <= thickness / 2) return true;
            }
            return false;
        });

    /// <summary>The inside of corners given as x, y, x, y...</summary>
    public static Shape Polygon(params float[] points) =>
        Around(points, 0, (x, y) =>
        {
            var inside = false;
            // j trails i by one corner and starts at the last, so the closing edge is tested too.
            for (int i = 0, j = points.Length - 2; i < points.Length; j = i, i += 2)
            {
                float ax = points[i], ay = points[i + 1], bx = points[j], by = points[j + 1];
                // Flips for each edge that a ray to the right crosses, so an odd count is inside.
                // An edge counts only if exactly one end is below y, which also skips level edges
                // that would divide by zero.
                if (ay > y != by > y && x < ax + (bx - ax) * (y - ay) / (by - ay)) inside = !inside;
            }
            return inside;
        });

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).SelectMany(corner =>
        {
            // Corners are a half turn / points apart, 36 degrees for five. Corner 0 is (x, y -
            // outer), the top, as y points down.
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        })]);

    /// <summary>The pixels of a picture that are not clear.</summary>
    public static Shape Of(Canvas picture) => new(0, 0, picture.Width, picture.Height, (x, y) => !picture[(int)x, (int)y].IsClear);

    /// <summary>
    /// Throws on an empty sequence, as there is no shape to start from.
    /// </summary>
    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a + b);

    public static Shape operator +(Shape a, Shape b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom),
            (x, y) => a.Holds(x, y) || b.Holds(x, y));

    /// <summary>
    /// Keeps the box of a, however much is cut away.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => a.Where((x, y) => !b.Holds(x, y));

    public static Shape operator &(Shape a, Shape b) => a.Where(b.Holds);

    /// <summary>
    /// The raw test is enough here, since the new shape has the same box and checks it first.
    /// </summary>
    public Shape Where(Func<float, float, bool> test) => new(left, top, right, bottom, (x, y) => holds(x, y) && test(x, y));

    public Shape Moved(float dx, float dy) => new(left + dx, top + dy, right + dx, bottom + dy, (x, y) => Holds(x - dx, y - dy));

    /// <summary>Enlarged about the origin.</summary>
    public Shape Scaled(float factor) =>
        new(left * factor, top * factor, right * factor, bottom * factor, (x, y) => Holds(x / factor, y / factor));

    /// <summary>The shape together with its reflection in an upright axis.</summary>
    public Shape Mirrored(float axis) => this + new Shape(2 * axis - right, top, 2 * axis - left, bottom, (x, y) => Holds(2 * axis - x, y));

    public Shape Turned(float degrees, float aboutX, float aboutY)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The distance to the farthest corner of the box, so that the new box fits any angle. A 4
        // by 2 rect turned about its own corner gets a reach of 4.47 on all sides.
        var reach = float.Hypot(Math.Max(aboutX - left, right - aboutX), Math.Max(aboutY - top, bottom - aboutY));
        // Turns the queried point back. At 90 degrees about the origin, (0, 1) asks for (1, 0), so
        // what lay to the right ends up below.
        return new Shape(aboutX - reach, aboutY - reach, aboutX + reach, aboutY + reach, (x, y) =>
            Holds(aboutX + (x - aboutX) * cos + (y - aboutY) * sin, aboutY - (x - aboutX) * sin + (y - aboutY) * cos));
    }

    /// <summary>One pixel larger on each side.</summary>
    public Shape Grown() => new(left - 1, top - 1, right + 1, bottom + 1, (x, y) =>
        Holds(x, y) || Holds(x - 1, y) || Holds(x + 1, y) || Holds(x, y - 1) || Holds(x, y + 1));

    /// <summary>The outermost pixels of the shape.</summary>
    public Shape Edge() => Where((x, y) => !(Holds(x - 1, y) && Holds(x + 1, y) && Holds(x, y - 1) && Holds(x, y + 1)));

    /// <summary>
    /// Needs at least one point, as Min throws on none. Without the margin the box would cut off
    /// half the thickness of a stroke.
    /// </summary>
    private static Shape Around(float[] points, float margin, Func<float, float, bool> holds)
    {
        float[] xs = [.. points.Where((_, i) => i % 2 == 0)], ys = [.. points.Where((_, i) => i % 2 == 1)];
        return new Shape(xs.Min() - margin, ys.Min() - margin, xs.Max() + margin, ys.Max() + margin, holds);
    }
}
