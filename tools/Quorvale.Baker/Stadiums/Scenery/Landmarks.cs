/*
 * Paints the large single sights of a skyline, each on a canvas of fixed or nearly fixed size with
 * its foot at the bottom. Factory, Church and Barn vary with the dice they are given, while the
 * methods without dice give the same picture each time. Church and Barn build on House and Gabled,
 * and Factory borrows Window, so changes to those sizes move the details placed over them here.
 * Parts are laid from back to front, and many hide the rough ends of earlier ones.
 */
using static Quorvale.Baker.Stadiums.Buildings;

namespace Quorvale.Baker.Stadiums;

/// <summary>The large things that make a skyline known.</summary>
public static class Landmarks
{
    private static readonly Rgba Edge = Palette.Night.Mid;
    private static readonly Ramp Stone = Ramp.Around(0xb8b0a4), Sandstone = Ramp.Around(0xe0b878), Lacquer = Ramp.Around(0xc83c38);

    public static Canvas Factory(Dice dice)
    {
        var works = new Canvas(190, 210);
        // The two ranges lie far enough apart that the chimneys can't touch: the left one ends by
        // 64 and the right one starts no earlier than 87.
        foreach (var x in new[] { dice.Roll(20, 50), dice.Roll(90, 130) })
        {
            var top = dice.Roll(50, 90);
            // The farthest and largest puff is painted first, so that nearer smoke overlaps it.
            // Squaring puff bends the trail: puff 5 drifts 37.5 to the right, puff 1 only 1.5.
            for (var puff = 5; puff >= 0; puff--)
            {
                works.Shade(Shape.Circle(x + 6 + puff * puff * 1.5f, top - 6 - puff * 7, 4 + puff * 1.6f), Palette.Chalk, 3);
            }
            works.Solid(Shape.Polygon(x, top, x + 11, top, x + 14, 200, x - 3, 200), Brick, 4).Rect(x - 1, top + 8, 13, 3, Plaster.Mid);
        }
        // Five roof teeth of 36 start at 2 and end at 182, exactly the right edge of the hall. The
        // hall comes next and covers the chimneys' feet.
        for (var x = 2; x < 180; x += 36) works.Solid(Shape.Polygon(x, 166, x + 36, 146, x + 36, 166), Slate);
        works.Solid(Shape.Rect(2, 166, 180, 43), Brick);
        for (var x = 10; x < 170; x += 18) Window(works, dice, x, 176);
        return works;
    }

    /// <summary>
    /// The five-bay, two-storey house is 76 high, so at 114 it ends on the canvas's foot. The tower
    /// then covers its left end and stops at column 50, where the first window frame begins. The
    /// tower's door runs below the canvas to lose its lower curve.
    /// </summary>
    public static Canvas Church(Dice dice) => new Canvas(150, 190)
        .Draw(House(dice, Stone, Slate, 5, 2), 38, 114)
        .Solid(Shape.Rect(12, 76, 38, 113), Stone, 6).Solid(Shape.Polygon(31, 8, 54, 77, 8, 77), Slate, 7)
        .Rect(30, 0, 2, 10, Palette.Gold.Mid).Solid(Shape.Circle(30, 96, 9), Palette.Gold, 1).Fill(Shape.Circle(30, 96, 7), Lights.Lamp)
        .Rect(30, 91, 1, 6, Palette.Ink).Rect(30, 96, 5, 1, Palette.Ink)
        .Fill(Shape.Rounded(25, 116, 10, 22, 5), Lights.Window).Fill(Shape.Rounded(22, 162, 17, 40, 8), Timber.Dark);

    /// <summary>
    /// Gabled puts the middle of a 100-wide front at 56, so the door is centred there and its brace
    /// is mirrored about it. The door also covers windows that Gabled has painted.
    /// </summary>
    public static Canvas Barn(Dice dice) => Gabled(dice, Lacquer, Slate, 100, 52)
        .Rect(36, 54, 40, 45, Palette.Chalk.Mid).Rect(39, 57, 34, 42, Lacquer.Dark)
        .Fill(Shape.Stroke(3, 39, 57, 73, 97).Mirrored(56), Palette.Chalk.Mid);

    public static Canvas Windmill()
    {
        var mill = new Canvas(150, 180).Solid(Shape.Polygon(60, 72, 90, 72, 102, 179, 48, 179), Plaster, 9)
            .Solid(Shape.Pie(75, 76, 20, 180, 360), Tiles, 4).Fill(Shape.Rounded(68, 156, 14, 30, 6), Timber.Dark)
            .Rect(71, 116, 8, 11, Lights.Window);
        // Four sails stand at 25, 115, 205 and 295 degrees, all turned about the hub at (75, 70).
        for (var angle = 25; angle < 360; angle += 90)
        {
            // The gaps in the lattice are cut before it is turned, so the bars turn with the sail.
            // Columns divisible by 8 and the middle row, 77, are left out and show the dark
            // backing.
            var lattice = Shape.Rect(88, 70, 56, 15);
            mill.Fill(lattice.Grown().Turned(angle, 75, 70), Timber.Dark)
                .Fill(lattice.Where((x, y) => (int)x % 8 > 0 && (int)y != 77).Turned(angle, 75, 70), Palette.Chalk.Mid)
                .Fill(Shape.Rect(75, 68, 70, 3).Turned(angle, 75, 70), Timber.Darkest);
        }
        return mill.Solid(Shape.Circle(75, 70, 4), Timber);
    }

    /// <summary>
    /// Red and pale bands change every 26 rows. Brightness falls from about 3 at the left foot to
    /// 0.7 at the right, which rounds the tower. The rock comes last to cover the foot, and its
    /// lower part falls off the canvas.
    /// </summary>
    public static Canvas Lighthouse() => new Canvas(70, 190)
        .Fill(Shape.Polygon(23, 44, 47, 44, 55, 180, 15, 180), (x, y) =>
            (y / 26 % 2 == 0 ? Lacquer : Palette.Chalk).At(3.9f - x / 17f, x, y))
        .Rect(26, 22, 18, 18, Lights.Amber).Rect(31, 25, 8, 12, Lights.Lamp).Shade(Shape.Polygon(35, 6, 49, 22, 21, 22), Lacquer)
        .Shade(Shape.Rect(18, 39, 34, 6), Slate).Shade(Shape.Ellipse(35, 188, 33, 14), Slate, 4).Outline(Edge);

    public static Canvas Boat() => new Canvas(70, 66)
        .Shade(Shape.Polygon(34, 2, 34, 50, 8, 50), Palette.Chalk).Shade(Shape.Polygon(38, 10, 62, 50, 38, 50), Palette.Orange)
        .Rect(35, 1, 2, 54, Timber.Dark).Shade(Shape.Polygon(3, 54, 67, 54, 57, 64, 11, 64), Lacquer).Outline(Edge);

    public static Canvas Crane()
    {
        // Mast, jib, peak and bracing are added into one shape, so that Solid treats them as a
        // single piece and not as strokes laid over one another.
        var frame = Shape.Stroke(5, 40, 199, 46, 60, 84, 60, 90, 199) + Shape.Stroke(6, 6, 62, 186, 62)
            + Shape.Stroke(4, 46, 60, 66, 8, 84, 60) + Shape.Stroke(3, 45, 100, 87, 140, 43, 140, 85, 100, 45, 100);
        // Cables go first so that the frame and the load cover their ends.
        return new Canvas(190, 200).Line(66, 8, 176, 60, Edge).Line(66, 8, 10, 60, Edge).Line(144, 64, 144, 100, Edge)
            .Line(156, 64, 156, 100, Edge)
            .Solid(frame, Palette.Orange, 1).Solid(Shape.Rect(128, 100, 44, 16), Palette.Teal)
            .Solid(Shape.Rect(90, 66, 18, 14), Palette.Chalk)
            .Rect(97, 69, 9, 6, Lights.Window).Rect(65, 3, 3, 3, Lights.Beacon);
    }

    public static Canvas Wheel()
    {
        const int hub = 115, radius = 100;
        var wheel = new Canvas(230, 250).Fill(Shape.Ring(hub, hub, radius, 2), Lights.Neon)
            .Fill(Shape.Ring(hub, hub, radius - 12, 1.5f), Palette.Chalk.Mid);
        Ramp[] paints = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Teal];
        for (var spoke = 0; spoke < 16; spoke++)
        {
            var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / 16);
            // Spoke 0 ends at (215, 115) and spoke 4 at (115, 215), since y grows downwards.
            int x = hub + (int)(cos * radius), y = hub + (int)(sin * radius);
            // A cabin starts at the rim point and extends down from it without turning, so it
            // hangs upright all the way round.
            wheel.Line(hub, hub, x, y, Palette.Chalk.Mid).Solid(Shape.Rounded(x - 6, y, 12, 12, 3), paints[spoke % 4], 1)
                .Rect(x - 4, y + 3, 8, 3, Lights.Glint);
        }
        return wheel.Solid(Shape.Stroke(5, 75, 249, hub, hub, 155, 249), Palette.Steel, 1).Solid(Shape.Circle(hub, hub, 7), Palette.Red);
    }

    /// <summary>
    /// The beacon is added after Outline, so it gets no dark rim.
    /// </summary>
    public static Canvas Spire() => new Canvas(70, 330)
        .Rect(34, 3, 2, 60, Palette.Steel.Light).Shade(Shape.Polygon(31, 50, 39, 50, 48, 329, 22, 329), Palette.Steel.Shifted(1), 4)
        .Shade(Shape.Ellipse(35, 170, 32, 17), Palette.Steel, 5).Shade(Shape.Ellipse(35, 96, 13, 8), Palette.Steel)
        .Fill(Shape.Rect(6, 166, 58, 6).Where((x, _) => (int)x % 5 > 0), Lights.Window).Outline(Palette.Steel.Dark)
        .Rect(33, 0, 4, 4, Lights.Beacon);

    /// <summary>
    /// The lit and shaded faces meet on a line leaning right from the tip, 0.3 pixels per row.
    /// Every seventh row is a course line, and joints 14 apart move 5 to the left per course:
    /// column 158 on row 15, column 153 on row 22.
    /// </summary>
    public static Canvas Pyramid() => new Canvas(330, 180).Fill(Shape.Polygon(165, 1, 329, 180, 1, 180), (x, y) =>
        Sandstone[x < 165 + y * 0.3f ? 3 : 1].Times(y % 7 == 0 || (x + y / 7 * 5) % 14 == 0 ? 0.93f : 1));

    public static Canvas Dome()
    {
        // The grown ellipse beneath leaves a rim around the dome. Light is centred up and to the
        // left at (84, 72) and loses one shade per 24 pixels.
        var dome = new Canvas(200, 190).Rect(99, 34, 2, 16, Palette.Gold.Mid)
            .Fill(Shape.Ellipse(100, 96, 44, 48).Grown(), Edge)
            .Fill(Shape.Ellipse(100, 96, 44, 48), (x, y) => Palette.Teal.At(3.5f - float.Hypot(x - 84, y - 72) / 24, x, y))
            .Solid(Shape.Rect(52, 104, 96, 26), Plaster, 4).Solid(Shape.Rect(30, 130, 140, 59), Plaster, 5);
        for (var x = 59; x < 140; x += 15)
        {
            dome.Fill(Shape.Rounded(x, 110, 7, 14, 3), Lights.Window).Fill(Shape.Rounded(x - 1, 146, 9, 26, 4), Lights.Doorway);
        }
        foreach (var x in new[] { 16, 184 })
        {
            dome.Solid(Shape.Ellipse(x, 40, 9, 14), Palette.Teal).Solid(Shape.Rect(x - 7, 44, 14, 145), Plaster, 4)
                .Solid(Shape.Rect(x - 11, 74, 22, 5), Plaster, 1).Rect(x - 2, 54, 4, 11, Lights.Window);
        }
        return dome;
    }

    public static Canvas Pagoda()
    {
        var pagoda = new Canvas(150, 230).Solid(Shape.Rect(74, 2, 3, 40), Palette.Gold, 1);
        // Storeys are painted from the ground up: each wall reaches 3 rows into the storey below
        // and so covers the top of that roof.
        for (var storey = 4; storey >= 0; storey--)
        {
            int top = 36 + storey * 38, half = 36 + storey * 8;
            pagoda.Solid(Shape.Rect(75 - half * 0.55f, top + 14, half * 1.1f, 27), Lacquer, 3);
            for (var x = -12; x <= 6; x += 9) pagoda.Rect(75 + x, top + 23, 6, 10, Lights.Window);
            pagoda.Solid(Shape.Rect(75 - half, top, half * 2, 19).Where((x, y) =>
            {
                // Tip is 0 in the middle and 1 at the ends. The roof fills rows 0 to 19 in the
                // middle, but only about 11 to 13 at the tips: its top falls in a curve until the
                // cap of 11, while the sixth power lifts the underside near the ends alone.
                var tip = Math.Abs(x - 75) / half;
                return y - top > Math.Min(tip * tip * 26 - 3, 11) && y - top < 19 - MathF.Pow(tip, 6) * 6;
            }), Palette.Teal.Shifted(-1));
        }
        return pagoda;
    }

    public static Canvas Monument()
    {
        // All three lower blocks reach row 299, so each narrower one stands in front of the wider
        // one before it.
        var tower = new Canvas(110, 300).Solid(Shape.Rect(14, 220, 82, 79), Stone, 5).Solid(Shape.Rect(28, 170, 54, 129), Stone, 5)
            .Solid(Shape.Rect(39, 50, 32, 249), Stone.Shifted(1), 6).Solid(Shape.Rect(45, 32, 20, 18), Stone, 3)
            .Rect(54, 2, 2, 30, Palette.Steel.Dark).Shade(Shape.Rect(56, 3, 22, 13), Palette.Blue);
        for (var y = 64; y < 250; y += 20) tower.Rect(51, y, 6, 13, Lights.Window);
        return tower;
    }

    /// <summary>
    /// The flames are nested from outer to inner, and the bowl, the lower half of an ellipse cut at
    /// row 74, hides their flat bases and the top of the stem.
    /// </summary>
    public static Canvas Torch() => new Canvas(110, 200)
        .Fill(Shape.Polygon(24, 76, 28, 40, 40, 52, 50, 4, 64, 40, 76, 22, 86, 76), Lights.Beacon)
        .Fill(Shape.Polygon(32, 76, 40, 58, 52, 24, 62, 52, 73, 42, 78, 76), Lights.Amber)
        .Fill(Shape.Polygon(44, 76, 54, 48, 66, 76), Lights.Lamp)
        .Solid(Shape.Polygon(46, 96, 64, 96, 72, 199, 38, 199), Palette.Chalk, 5)
        .Solid(Shape.Ellipse(55, 74, 46, 26) & Shape.Rect(0, 74, 110, 30), Palette.Gold, 5);
}
