/*
 * Draws the ball straight at the size asked for, leaving out detail that would not fit. Shading
 * comes first, then the seams, then the patches over the seam ends, and the outline last. Measures
 * are shares of the radius, so the pattern grows with the ball.
 */
using System.Numerics;

namespace Quorvale.Baker.Sketches;

/// <summary>The ball of the menus at any size: a dark patch in the middle and five around the rim.</summary>
public static class Football
{
    /// <summary>
    /// Below 7 pixels only the middle patch is drawn, and below 19 there are no seams.
    /// </summary>
    private const int SmallestPatched = 7, SmallestStitched = 19;

    /// <returns>A picture two pixels wider than the ball, for its outline.</returns>
    public static Canvas Draw(int diameter, Ramp? leather = null)
    {
        leather ??= Palette.Chalk;
        // The extra 1 centres the ball in its wider canvas, leaving a pixel free on each side.
        float radius = diameter / 2f, middle = radius + 1;
        var disc = Shape.Circle(middle, middle, radius);
        var lit = Shape.Circle(middle - radius * 0.2f, middle - radius * 0.22f, radius * 1.02f);
        var glint = Shape.Circle(middle - radius * 0.35f, middle - radius * 0.4f, radius * 0.62f);
        var ball =
            new Canvas(diameter + 2, diameter + 2).Fill(disc, leather.Dark).Fill(disc & lit, leather.Mid).Fill(disc & glint, leather.Light);

        // Turns run clockwise from the top and distance counts in radii: At(0.25, 1) is the
        // rightmost point of the rim.
        Vector2 At(float turn, float distance) =>
            new(middle + MathF.Sin(turn * MathF.Tau) * distance * radius, middle - MathF.Cos(turn * MathF.Tau) * distance * radius);
        // 0.81 is about the cosine of 36 degrees, the ratio at which the sides of a five-pointed
        // star straighten into a pentagon.
        Shape Patch(Vector2 centre, float size) => Shape.Star(centre.X, centre.Y, size * radius, size * radius * 0.81f);

        var patches = Patch(new Vector2(middle), 0.42f);
        for (var side = 0; side < 5 && diameter >= SmallestPatched; side++)
        {
            // One seam runs outwards from the middle patch, the other links this rim patch to the
            // next.
            Vector2 inner = At(side / 5f, 0.4f), outer = At(side / 5f, 1.06f), from = At(side / 5f, 0.86f), to = At((side + 1) / 5f, 0.86f);
            var seams = Shape.Stroke(1, inner.X, inner.Y, outer.X, outer.Y) + Shape.Stroke(1, from.X, from.Y, to.X, to.Y);
            if (diameter >= SmallestStitched) ball.Fill(disc & seams, leather.Dark);
            patches += Patch(outer, 0.4f).Turned(180 + side * 72, outer.X, outer.Y);
        }
        // The rim patches are centred outside the ball, at 1.06 radii, so they must be cut to the
        // disc.
        return ball.Fill(disc & patches, Palette.Night.Dark).Fill(disc & patches & glint, Palette.Night.Mid).Outline();
    }
}
