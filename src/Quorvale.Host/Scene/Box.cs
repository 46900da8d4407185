/*
 * Half-open rectangle maths: the Min edges belong to the box and the Max edges do not, so boxes
 * side by side share no point.
 */
using System.Numerics;

namespace Quorvale.Host;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everything => new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    /// <summary>
    /// Negated so that NaN corners, which fail every comparison, count as empty.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Boxes that do not meet give an empty one: X 0 to 2 with 5 to 6 yields Min 5, Max 2.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box around this one after a transformation.</summary>
    public Box Transform(in Matrix3x2 by)
    {
        // A 4 x 2 box turned by 90 degrees has half (2, 1) and reach 2 x (0, 1) + 1 x (1, 0) = (1,
        // 2), so it becomes 2 x 4.
        Vector2 centre = Vector2.Transform(Center, by), half = Vector2.Abs(Size) / 2;
        var reach = half.X * Vector2.Abs(new Vector2(by.M11, by.M12)) + half.Y * Vector2.Abs(new Vector2(by.M21, by.M22));
        return new Box(centre - reach, centre + reach);
    }
}
