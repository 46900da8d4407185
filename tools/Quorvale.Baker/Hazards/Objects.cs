/*
 * Draws each prop by stacking shapes from back to front, so the order of the chained calls decides
 * what covers what. The methods do not call one another and share no state but the ice sizes. Some
 * shapes are kept in a variable because they serve both as a fill and as a mask that holds a
 * stripe or band inside the prop.
 */
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Hazards;

/// <summary>Props built from shaded shapes. Those that the game shrinks are drawn that much larger.</summary>
internal static class Objects
{
    /// <summary>The size of each ice frame as the ball meets it. Even frames hang and odd ones stand.</summary>
    private static readonly (int Radius, int Height)[] IceSizes = [(15, 45), (15, 45), (12, 32), (10, 24), (18, 34), (22, 27)];

    public static Canvas BananaPeel()
    {
        var skin = Palette.Gold.Shifted(1);
        return new Canvas(44, 28)
            .Solid(Stroke(5, 23, 12, 28, 18, 34, 20, 39, 17), Palette.Gold)
            .Solid(Stroke(5, 20, 12, 15, 19, 9, 21, 5, 18), skin)
            .Solid(Stroke(7.5f, 22, 9, 21.5f, 15) + Stroke(5.5f, 21.5f, 15, 21, 20, 24, 23), skin)
            .Fill(Stroke(3, 22.5f, 6, 24, 3.5f) + Circle(4.5f, 17.5f, 1.8f) + Circle(39.5f, 16.5f, 1.8f) + Rect(22, 14, 2, 2), Palette.Earth.Dark)
            .Outline();
    }

    public static Canvas Umbrella()
    {
        // The upper half of an ellipse, less five small ones centred at x 8, 18, 28, 38 and 48
        // near its lower edge, which leaves points between them.
        var canopy = Ellipse(28, 27, 25, 21).Where((_, y) => y < 27) - Union(Enumerable.Range(0, 5).Select(i => Ellipse(8 + i * 10, 28, 4.6f, 4)));
        return new Canvas(56, 54)
            .Fill(Rect(27, 2, 2, 42), Palette.Steel.Light)
            .Fill(Stroke(3, 28, 42, 28, 47, 25, 50, 21, 49, 20, 46), Palette.Earth.Mid)
            .Fill(canopy, (x, y) =>
            {
                // Half the canopy's width on this row, by which the next line divides. The floor
                // of 0.02 keeps the root real and above zero near the top.
                var girth = 25 * MathF.Sqrt(MathF.Max(0.02f, 1 - MathF.Pow((27 - y) / 21.5f, 2)));
                // Splits each row into five panels that narrow with the dome. On row 26, x 10
                // falls in panel 0, x 18 in 1 and x 28 in 2; even panels take the shirt's colour
                // and odd ones that of its lines.
                var cloth = (int)Math.Clamp(((x + 0.5f - 28) / girth + 1) * 2.5f, 0, 4) % 2 == 0 ? KeyColours.Shirt : KeyColours.ShirtLines;
                return x + y < 46 ? cloth.Light : cloth.Base;
            })
            .Outline();
    }

    public static Canvas Sprinkler(Ramp head, bool arms) => new Canvas(28, 24)
        .Solid(Ellipse(14, 19, 9, 3.5f), Palette.Night.Shifted(1), 1)
        .Solid(Rect(12, 8, 4, 11), Palette.Steel.Shifted(1), 1)
        .Solid(arms ? Stroke(3, 4, 5, 6, 8, 22, 8, 24, 5) + Circle(14, 7, 3.5f) : Rounded(8, 4, 12, 6, 2) + Stroke(3, 18, 6, 23, 3), head, 1);

    public static Sheet IceSpikes()
    {
        const float drawnAt = 0.7f;
        var sheet = new Sheet();
        foreach (var (frame, (radius, reach)) in IceSizes.Index())
        {
            // The size in play is divided by 0.7 to get the drawn one: radius 15 and height 45
            // give 32 by 64, on a canvas of 36 by 68.
            var (width, height) = ((int)(radius * 1.5f / drawnAt), (int)(reach / drawnAt));
            var ice = new Canvas(width + 4, height + 4);
            // Position, height and half width of each shard, as fractions of the frame. The
            // tallest comes third so that it covers the two beside it, and the smallest stands in
            // front.
            foreach (var (place, tall, wide) in new[] { (0.24f, 0.62f, 0.24f), (0.78f, 0.74f, 0.22f), (0.5f, 1f, 0.3f), (0.3f, 0.3f, 0.16f) })
            {
                var (x, half, foot) = (2 + width * place, width * wide, height + 2f);
                var shard = Polygon(x - half, foot, x - half * 0.7f, foot - height * tall * 0.45f, x, foot - height * tall, x + half * 0.8f,
                    foot - height * tall * 0.35f, x + half, foot);
                ice.Fill(shard.Grown(), Palette.Blue.Dark).Fill(shard, (px, py) =>
                    !shard.Covers(px - 2, py) ? Rgba.White : Palette.Blue[px < x ? 4 : shard.Covers(px + 2, py) ? 3 : 2]);
            }
            ice.Shade(Rounded(1, height - 2, width + 2, 5, 2.5f), Palette.Chalk, 1).Outline();
            var hangs = frame % 2 == 0;
            // Each frame is drawn standing. Even ones are then flipped and pinned near the top, so
            // that they hang from their base.
            sheet.Add($"ice_{frame}", hangs ? ice.FlippedY() : ice, new Pivot(0.5f, hangs ? 0.95f : 0.05f));
        }
        return sheet;
    }

    /// <summary>Facing left, with its lights on.</summary>
    public static Canvas Ambulance()
    {
        // Used three times: to fill the van, to keep the chequered stripe inside it, and to cut
        // off the wheel arches at its lower edge.
        var body = Rounded(44, 12, 90, 56, 4) + Polygon(46, 22, 30, 22, 18, 43, 6, 47, 4, 52, 4, 68, 46, 68);
        var van = new Canvas(140, 82)
            .Fill(Ellipse(70, 76, 68, 5), Palette.Ink.WithAlpha(0.3f))
            .Solid(Rounded(49, 6, 9, 7, 2), Palette.Blue.Shifted(1), 1).Solid(Rounded(59, 6, 9, 7, 2), Palette.Red, 1)
            .Solid(Rounded(121, 7, 8, 6, 2), Palette.Blue.Shifted(1), 1)
            .Solid(body, Palette.Chalk)
            .Fill(body & Rect(0, 51, 140, 9), (x, y) => (x / 6 + (y - 51) / 5) % 2 == 0 ? Palette.Teal.Mid : Palette.Gold.Light)
            .Rect(46, 19, 86, 1, Palette.Chalk.Dark).Rect(46, 21, 86, 2, Palette.Red.Mid)
            .Rect(45, 23, 1, 44, Palette.Chalk.Darkest).Rect(74, 24, 1, 43, Palette.Chalk.Dark).Rect(125, 24, 1, 43, Palette.Chalk.Dark)
            .Rect(38, 46, 5, 2, Palette.Steel.Dark).Rect(67, 46, 5, 2, Palette.Steel.Dark)
            .Solid(Polygon(32, 26, 42, 26, 42, 42, 23, 42), Palette.Blue, 1).Solid(Rounded(51, 27, 19, 14, 2), Palette.Blue, 1)
            .Line(36, 28, 29, 39, Palette.Blue.Lightest).Line(60, 29, 54, 38, Palette.Blue.Lightest)
            .Solid(Circle(100, 37, 12), Palette.Teal, 1).Fill(Rect(97, 29, 6, 16) + Rect(92, 34, 16, 6), Rgba.White)
            .Solid(Rect(5, 50, 5, 5), Palette.Gold.Shifted(1), 1).Solid(Rect(130, 44, 3, 9), Palette.Red, 1)
            .Solid(Rounded(2, 63, 14, 6, 2) + Rounded(122, 63, 15, 6, 2), Palette.Steel, 1);
        foreach (var axle in new[] { 29, 106 })
        {
            // The arch is clipped to the body but the wheel is not, so the tyre reaches down to
            // 78, ten pixels below the underside at 68.
            van.Fill(Circle(axle, 68, 12) & body, Palette.Night.Darkest).Solid(Circle(axle, 69, 9), Palette.Night, 1)
                .Solid(Circle(axle, 69, 4), Palette.Steel.Shifted(1), 1);
        }
        return van;
    }

    public static Canvas Cone(Ramp plastic)
    {
        var cone = Polygon(8.5f, 1, 11.5f, 1, 15.5f, 16, 4.5f, 16) + Ellipse(10, 15.5f, 5.5f, 1.6f);
        return new Canvas(20, 21).Solid(Polygon(4, 14, 16, 14, 19, 20, 1, 20), plastic.Shifted(-1), 1).Solid(cone, plastic)
            .Fill(cone & Rect(0, 7, 20, 4), (x, _) => x < 12 ? Palette.Chalk.Light : Palette.Chalk.Dark);
    }

    /// <summary>
    /// The slots narrow in pairs with the body: integer division gives widths of 10, 10, 8 and 8
    /// from x 8, 8, 9 and 9, so each stays centred on 13.
    /// </summary>
    public static Canvas Dummy() => new Canvas(26, 48)
        .Solid(Ellipse(13, 44, 10, 2.6f), Palette.Night.Shifted(1), 1)
        .Solid(Rect(8, 30, 2, 14) + Rect(16, 30, 2, 14), Palette.Steel.Shifted(1), 1)
        .Solid(Circle(13, 7, 5.6f) + Rect(11, 10, 4, 5) + Rounded(3, 14, 20, 9, 3) + Polygon(4, 20, 22, 20, 19, 34, 7, 34), Palette.Gold)
        .Fill(Union(Enumerable.Range(0, 4).Select(slot => Rect(8 + slot / 2, 18 + slot * 4, 10 - slot / 2 * 2, 1))), Palette.Gold.Darkest)
        .Fill(Rect(11, 6, 1, 2) + Rect(15, 6, 1, 2), Palette.Ink);

    public static Canvas Coin(int frame)
    {
        // Half the coin's width: 8 face on, 2 on edge and 5.4 between. Frames 1 and 3 share a
        // width and differ only in the shades of the coin and its emblem.
        var half = frame switch { 0 => 8f, 2 => 2f, _ => 5.4f };
        var coin = new Canvas(20, 20).Solid(Ellipse(10, 10, half, 8), Palette.Gold.Shifted(frame == 1 ? 1 : 0), 1);
        var emblem = Shape.Star(10, 10.4f, 5.6f, 2.6f);
        // The coin on edge has no emblem. On the others x is stretched by 8 / half before the
        // test, which squeezes the star as much as the coin.
        return frame == 2 ? coin : coin.Fill(Rect(0, 0, 20, 20), (x, y) =>
            emblem.Holds(10 + (x - 9.5f) * 8 / half, y + 0.5f) ? Palette.Gold[frame == 1 ? 1 : 4] : default);
    }

    public static Canvas Star() => new Canvas(24, 24).Solid(Shape.Star(12, 13, 11.5f, 5.4f), Palette.Gold.Shifted(1)).Rect(10, 9, 2, 2, Rgba.White);

    /// <summary>
    /// The winners' stage, seen from the stand: a red carpet with a gold edge on a navy front that bears the winner's 1.
    /// </summary>
    public static Canvas Podium()
    {
        const int width = 620, depth = 34, front = 22, left = 2, top = 2;
        const int edge = top + depth, bottom = edge + front;
        var carpet = Rect(left + 5, top + 5, width - 10, depth - 10);
        // The carpet is inset by 5, so the gold under it shows as a border. Its shade runs from
        // about 3.2 at the back to 1.9 at the front before dithering, and the clamp holds it to
        // ramp steps 1 to 3.
        var stage = new Canvas(width + 2 * left, bottom + top)
            .Fill(Rect(left + 6, bottom - 2, width - 4, top + 2), Palette.Ink.WithAlpha(0.35f))
            .Solid(Rect(left, top, width, depth), Palette.Gold, 1)
            .Fill(carpet, (x, y) => Palette.Red[Math.Clamp(Dither.Band(3.5f - 2f * (y - top) / depth, x, y), 1, 3)])
            .Fill(Rect(left + 5, top + 5, width - 10, 2), Palette.Red.Lightest)
            .Solid(Rect(left, edge, width, front), Palette.Night.Shifted(1), 1)
            .Fill(Rect(left, edge, width, 2), Palette.Gold.Dark);

        // Gold studs along the front, and the number on a medal in the middle.
        var middle = left + width / 2;
        // Studs run from 26 to 602 in steps of 36. Only the one at 314 is within 30 of the middle
        // at 312, so it alone is left out to make room for the medal.
        for (var stud = left + 24; stud < left + width - 16; stud += 36)
            if (Math.Abs(stud - middle) > 30) stage.Fill(Shape.Star(stud, edge + front / 2 + 1, 5, 2.2f), Palette.Gold.Light);
        stage.Solid(Circle(middle, edge + front / 2 + 1, 13), Palette.Gold, 1)
            .Fill(Rect(middle - 1, edge + 4, 4, 15) + Rect(middle - 4, edge + 6, 4, 3) + Rect(middle - 4, edge + 17, 10, 3), Palette.Gold.Darkest);
        return stage.Outline();
    }
}
