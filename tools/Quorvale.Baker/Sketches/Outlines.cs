/*
 * Turns the words of a step into one Shape. Read takes a word and the numbers after it, offers
 * them to Changed, which reworks the whole shape so far, and otherwise has Make build a new part
 * for Joined to add, subtract or intersect. There is no precedence or grouping, so the order of
 * the words decides the result.
 */
using System.Numerics;

namespace Quorvale.Baker.Sketches;

/// <summary>Reads the shape of a sketch's line: words with their numbers, joined by +, - and &amp;, from left to right.</summary>
internal static class Outlines
{
    private const int CurveSteps = 12;

    /// <summary>
    /// In 'circle 32 32 10 - rect 30 20 4 24 turn 45 32 32' the bar is cut from the circle first,
    /// and then the whole is turned.
    /// </summary>
    public static Shape Read(SourceLine line, ReadOnlySpan<string> words)
    {
        Shape? whole = null;
        var joint = "+";
        for (var at = 0; at < words.Length;)
        {
            var word = words[at++];
            if (word is "+" or "-" or "&")
            {
                joint = word;
                continue;
            }
            // Any word with a digit in it counts as a number, so the name of a shape must not
            // contain one.
            var numbers = new List<float>();
            while (at < words.Length && words[at].Any(char.IsDigit)) numbers.Add(line.Float(words[at++]));
            // Changed gives null for a word that is not its own, for a wrong count of numbers and
            // when nothing has been drawn yet. The word then goes to Make, which reports it if it
            // is no shape either.
            whole = Changed(whole, word, [.. numbers]) ?? Joined(whole, joint, Make(line, word, [.. numbers]));
            // A joint holds for one shape only; the next is added unless it has its own.
            joint = "+";
        }
        return whole ?? throw line.Error("there is no shape to paint");
    }

    /// <summary>
    /// The first shape has nothing to join, so its joint is ignored.
    /// </summary>
    private static Shape Joined(Shape? whole, string joint, Shape part) =>
        whole == null ? part : joint switch { "-" => whole - part, "&" => whole & part, _ => whole + part };

    /// <summary>The words that act on everything before them.</summary>
    private static Shape? Changed(Shape? whole, string word, float[] numbers) => (whole, word, numbers) switch
    {
        ({ } shape, "mirror", []) => shape.Mirrored(Sketchbook.Size / 2f),
        ({ } shape, "mirror", [var axis]) => shape.Mirrored(axis),
        ({ } shape, "turn", [var degrees, var x, var y]) => shape.Turned(degrees, x, y),
        ({ } shape, "spin", [>= 1 and var count, var x, var y]) => Copies(count, copy => shape.Turned(360 * copy / count, x, y)),
        ({ } shape, "repeat", [>= 1 and var count, var dx, var dy]) => Copies(count, copy => shape.Moved(dx * copy, dy * copy)),
        _ => null,
    };

    /// <summary>
    /// The count of numbers picks the form: 'ring' with four is a full ring, with six a pie with
    /// its middle cut out. Strokes need an odd count, a thickness and then at least two points; a
    /// polygon needs an even one and at least three points.
    /// </summary>
    private static Shape Make(SourceLine line, string word, float[] numbers) => (word, numbers) switch
    {
        ("rect", [var x, var y, var width, var height]) => Shape.Rect(x, y, width, height),
        ("rect", [var x, var y, var width, var height, var radius]) => Shape.Rounded(x, y, width, height, radius),
        ("circle", [var x, var y, var radius]) => Shape.Circle(x, y, radius),
        ("oval", [var x, var y, var across, var down]) => Shape.Ellipse(x, y, across, down),
        ("ring", [var x, var y, var radius, var thickness]) => Shape.Ring(x, y, radius, thickness),
        ("ring", [var x, var y, var radius, var thickness, var from, var to]) =>
            Shape.Pie(x, y, radius, from, to) - Shape.Circle(x, y, radius - thickness),
        ("pie", [var x, var y, var radius, var from, var to]) => Shape.Pie(x, y, radius, from, to),
        ("star", [var x, var y, var radius]) => Shape.Star(x, y, radius, radius * 0.48f),
        ("star", [var x, var y, var outer, var inner, var points]) => Shape.Star(x, y, outer, inner, (int)points),
        ("poly", { Length: >= 6 }) when numbers.Length % 2 == 0 => Shape.Polygon(numbers),
        ("line", [var thickness, _, _, _, _, ..]) when numbers.Length % 2 == 1 => Shape.Stroke(thickness, numbers[1..]),
        ("arrow", [var thickness, _, _, _, _, ..]) when numbers.Length % 2 == 1 => Arrow(thickness, numbers[1..]),
        ("curve", { Length: 7 }) => Shape.Stroke(numbers[0], Curve(numbers[1..])),
        ("bow", { Length: 7 }) => Arrow(numbers[0], Curve(numbers[1..])),
        ("lathe", [var axis, _, _, _, _, ..]) when numbers.Length % 2 == 1 => Lathe(axis, numbers[1..]),
        _ => throw line.Error($"'{word}' with {numbers.Length} numbers is not a shape"),
    };

    /// <summary>
    /// Copy 0 is the shape where it stands, so 'repeat 3 10 0' gives copies at 0, 10 and 20, and
    /// 'spin 4' turns by 0, 90, 180 and 270 degrees.
    /// </summary>
    private static Shape Copies(float count, Func<int, Shape> copy) => Shape.Union(Enumerable.Range(0, (int)count).Select(copy));

    /// <summary>A stroke whose head starts at its last point.</summary>
    private static Shape Arrow(float thickness, float[] points)
    {
        // The head points along the last piece of the stroke, so its two points must differ, or
        // the direction is not a number. With a thickness of 3 the head is 10 wide and its tip
        // lies 6 beyond the end.
        Vector2 end = new(points[^2], points[^1]), along = Vector2.Normalize(end - new Vector2(points[^4], points[^3]));
        var size = thickness + 2;
        var across = new Vector2(-along.Y, along.X) * size;
        Vector2 tip = end + along * size * 1.2f, left = end + across, right = end - across;
        return Shape.Stroke(thickness, points) + Shape.Polygon(tip.X, tip.Y, left.X, left.Y, right.X, right.Y);
    }

    /// <summary>Points from the first to the third given, drawn towards the second.</summary>
    private static float[] Curve(float[] points)
    {
        // This is a quadratic Bézier curve in 13 points. From 0,0 by 10,20 to 20,0 its middle is
        // 10,10: the curve goes only halfway towards the pull.
        Vector2 from = new(points[0], points[1]), pull = new(points[2], points[3]), to = new(points[4], points[5]);
        return [.. Enumerable.Range(0, CurveSteps + 1).Select(step => (float)step / CurveSteps)
            .Select(share => Vector2.Lerp(Vector2.Lerp(from, pull, share), Vector2.Lerp(pull, to, share), share))
            .SelectMany(point => new[] { point.X, point.Y })];
    }

    /// <summary>A turned piece such as a cup: heights from the top down, each with the radius there.</summary>
    private static Shape Lathe(float axis, float[] profile)
    {
        // The right side runs down and the left side back up, so that the outline closes without
        // crossing itself. Axis 32 with '10 8 30 5' gives 40,10 then 37,30 then 27,30 then 24,10.
        List<float[]> rings = [.. profile.Chunk(2)];
        var right = rings.SelectMany(ring => new[] { axis + ring[1], ring[0] });
        var left = rings.AsEnumerable().Reverse().SelectMany(ring => new[] { axis - ring[1], ring[0] });
        return Shape.Polygon([.. right, .. left]);
    }
}
