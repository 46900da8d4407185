/*
 * Supplies distant scenery: Sky makes a new backdrop, while Clouds and Towers draw onto the canvas
 * they are given and roll the caller's dice.
 */
namespace Quorvale.Baker.Story;

/// <summary>The far distance of an outdoor set.</summary>
internal static class Skyline
{
    /// <summary>
    /// The ramp position runs from 0 at the top to 4, the last of five colours, at the horizon.
    /// </summary>
    public static Canvas Sky(int width, int height, int horizon, Ramp sky) =>
        Canvas.From(width, height, (x, y) => sky.At(4f * y / horizon, x, y));

    public static void Clouds(Canvas canvas, Dice dice, int count, Rgba lit, Rgba shaded)
    {
        for (int i = 0; i < count; i++)
        {
            // Each cloud keeps near the middle of its own equal share of the width, which stops
            // them bunching.
            int x = (int)((i + dice.Between(0.35f, 0.65f)) * canvas.Width / count), y = dice.Roll(36, 72), size = dice.Roll(16, 26);
            var cloud = Shape.Ellipse(x, y, size * 1.4f, 5) + Shape.Circle(x - size / 3f, y - 3, size * 0.4f)
                + Shape.Circle(x + size / 3f, y - 2, size * 0.3f);
            // Cutting the shape below y + 3 gives the cloud a flat base.
            canvas.Fill(cloud.Where((_, row) => row < y + 4), (_, row) => row > y ? shaded : lit);
        }
    }

    public static void Towers(Canvas canvas, Dice dice, int ground, int tallest, Rgba wall, Rgba window)
    {
        for (int x = 0; x < canvas.Width;)
        {
            // The last tower is cut to the width that is left, so its windows stop short of the
            // edge.
            int width = Math.Min(dice.Roll(18, 36), canvas.Width - x), top = ground - dice.Roll(tallest / 3, tallest);
            canvas.Rect(x, top, width, ground - top, wall).Rect(x, top, 1, ground - top, wall.Mix(window, 0.3f));
            if (dice.Chance(0.4f)) canvas.Rect(x + 4, top - 4, 7, 4, wall).Rect(x + 7, top - 11, 1, 7, wall);
            for (int row = top + 4; row < ground - 4; row += 6)
                for (int column = x + 3; column < x + width - 3; column += 5)
                    if (dice.Chance(0.55f)) canvas.Rect(column, row, 2, 3, window);
            x += width + dice.Roll(0, 5);
        }
    }
}
