/*
 * Maps sketch coordinates to the canvas through one matrix built from the four values. Points go
 * forward through it; a placed shape keeps its own test and sends each asked point back through
 * the inverse. Within chains placements, so a nested sketch inherits the turn, size and mirroring
 * around it.
 */
using System.Numerics;

namespace Quorvale.Baker.Sketches;

/// <summary>Where a sketch lands on the canvas: mirrored, turned, scaled, then moved.</summary>
internal readonly record struct Placement(Vector2 Origin, float Scale, float Degrees, bool Flipped)
{
    public static readonly Placement None = new(Vector2.Zero, 1, 0, false);

    private static readonly Vector2 Middle = new(Sketchbook.Size / 2f);

    /// <summary>
    /// With row vectors the leftmost factor acts first, so the order of this product is the order
    /// of the steps.
    /// </summary>
    private Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Flipped ? -Scale : Scale, Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees))
        * Matrix3x2.CreateTranslation(Origin);

    public Vector2 Apply(float x, float y) => Vector2.Transform(new Vector2(x, y), Matrix);

    public Shape Apply(Shape shape)
    {
        if (this == None) return shape;
        Matrix3x2.Invert(Matrix, out var back);
        Vector2[] corners =
            [Apply(shape.Left, shape.Top), Apply(shape.Right, shape.Top), Apply(shape.Left, shape.Bottom), Apply(shape.Right, shape.Bottom)];
        // A turned box needs a new upright one: 10 by 4 at the origin, turned 90 degrees, spans x
        // from -4 to 0 and y from 0 to 10.
        Vector2 least = corners.Aggregate(Vector2.Min), most = corners.Aggregate(Vector2.Max);
        return new Shape(least.X, least.Y, most.X, most.Y, (x, y) =>
        {
            var source = Vector2.Transform(new Vector2(x, y), back);
            return shape.Holds(source.X, source.Y);
        });
    }

    /// <summary>The placement of another sketch whose middle is put at a point of this one.</summary>
    public Placement Within(float x, float y, float scale, float degrees, bool flipped)
    {
        // Under a mirror a turn runs the other way, hence the sign. The origin stays zero so that
        // the next line can measure where the middle lands: at half size it is (9, 9), so aiming
        // at (10, 10) from None gives origin (1, 1).
        var inner = new Placement(Vector2.Zero, Scale * scale, Degrees + (Flipped ? -degrees : degrees), Flipped != flipped);
        return inner with { Origin = Apply(x, y) - inner.Apply(Middle.X, Middle.Y) };
    }
}
