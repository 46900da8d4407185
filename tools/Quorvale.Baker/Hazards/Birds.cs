/*
 * Draws the pigeon's and the crow's frames with one method, from a plumage, a pitch in degrees and
 * a wing beat. Birds are drawn facing right, and the pigeon's frames are mirrored at the end. Its
 * nine frames of flight hold two full beats, so the last leads back into the first.
 */
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Hazards;

/// <summary>One jointed bird in two plumages. The pigeon faces left and is drawn large, since the game shrinks it.</summary>
internal static class Birds
{
    /// <summary>
    /// The standing feet end 38 rows down a canvas of 48, so the ground is about a fifth of the way
    /// up.
    /// </summary>
    public static readonly Pivot Feet = new(0.5f, 0.2f);

    private sealed record Plumage(Ramp Body, Ramp Wing, Ramp Neck, Rgba Beak, float BeakLength, Rgba Eye, float Size);

    private static readonly Plumage PigeonPlumage =
        new(Palette.Steel, Palette.Steel.Shifted(1), Palette.Teal, Palette.Orange.Light, 3.5f, Palette.Ink, 1);

    private static readonly Plumage CrowPlumage =
        new(Palette.Night, Palette.Night.Shifted(1), Palette.Night, Palette.Gold.Mid, 7, Rgba.White, 0.8f);

    /// <summary>Perched, three frames of taking off, nine of flight and three of landing.</summary>
    public static IEnumerable<Canvas> Pigeon() => new[] { Draw(PigeonPlumage, -28, null, true) }
        .Concat(new[] { 0.6f, 1, -0.6f }.Select(beat => Draw(PigeonPlumage, -22, beat, beat > 0)))
        .Concat(Enumerable.Range(0, 9).Select(frame => Draw(PigeonPlumage, 0, MathF.Cos(frame * MathF.Tau * 2 / 9), false)))
        .Concat(new[] { 1, -0.5f, 0.6f }.Select(beat => Draw(PigeonPlumage, -35, beat, true)))
        .Select(frame => frame.FlippedX());

    public static IEnumerable<Canvas> Crow() => new[] { 1, 0.3f, -0.9f }.Select(beat => Draw(CrowPlumage, 0, beat, false));

    /// <param name="beat">From 1, wings up, to -1, wings down; null folds them.</param>
    private static Canvas Draw(Plumage plumage, float pitch, float? beat, bool standing)
    {
        var bird = new Canvas((int)(48 * plumage.Size), (int)(48 * plumage.Size));
        // The head is only scaled, not turned with the body, so a tilted bird needs a head
        // position of its own.
        var (headX, headY) = pitch == 0 ? (33f, 26f) : (30f, 19.5f);
        Shape Sized(Shape shape) => shape.Scaled(plumage.Size);
        // The turn is about the body's centre in unscaled units, so it has to come before the
        // scaling.
        Shape Posed(Shape shape) => Sized(shape.Turned(pitch, 23, 29));
        // Lift stretches the wing from its root at y 27: 1 puts the tip at 7, -1 puts it at 47,
        // and near 0 the wing is almost flat.
        Shape Wing(float lift) => Polygon(28, 27, 27, 27 - 10 * lift, 19, 27 - 20 * lift, 12, 27 - 19 * lift, 14, 27 - 9 * lift, 17, 28);

        if (standing) bird.Fill(Sized(Rect(21, 33, 2, 5) + Rect(21, 37, 4, 1) + Rect(26, 33, 2, 5) + Rect(26, 37, 4, 1)), Palette.Red.Light);
        if (beat is { } far) bird.Shade(Posed(Wing(far * 0.85f).Moved(4, 0)), plumage.Body.Shifted(-1), 1);
        bird.Shade(Posed(Polygon(17, 26, 6, 26, 5, 31, 17, 32)), plumage.Body.Shifted(-1), 1)
            .Shade(Posed(Ellipse(23, 29, 9.5f, 5.8f)), plumage.Body)
            .Shade(Sized(Stroke(7.5f, 28, 27, headX - 0.5f, headY + 2)), plumage.Neck, 1)
            .Fill(Sized(Polygon(headX + 3, headY - 1.5f, headX + 4.5f + plumage.BeakLength, headY + 1, headX + 3, headY + 2)), plumage.Beak)
            .Shade(Sized(Circle(headX, headY - 0.5f, 4.4f)), plumage.Body, 1)
            .Fill(Sized(Rect(headX + 0.6f, headY - 2, 2, 2)), plumage.Eye);

        var wing = beat is { } lift ? Wing(lift) : Ellipse(20, 28.5f, 8, 3.4f);
        bird.Fill(Posed(wing).Grown(), plumage.Body.Darkest).Shade(Posed(wing), plumage.Wing, 1);
        // Feather marks are two bars on a folded wing, and on a spread one the part beyond 14 of
        // its 20 units of height, whatever the beat. The test is made before the pose, so the
        // marks turn with the wing.
        bird.Fill(Posed(wing.Where((x, y) => beat is null ? x is > 15 and < 17 or > 19 and < 21 : MathF.Abs(y - 27) > MathF.Abs(beat.Value) * 14)),
            plumage.Body.Dark);
        return bird.Outline();
    }
}
