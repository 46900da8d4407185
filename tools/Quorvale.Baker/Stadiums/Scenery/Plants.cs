/*
 * Grows trees and bushes from dice, each on a new canvas with the outline added last. Oak, Bush
 * and Acacia prepare a canvas, with a trunk where they need one, and hand it to Crown, which
 * paints leaf clumps onto it and returns it. Cypress, Pine and Palm shape their own foliage. Light
 * comes mostly from the upper left, so shades darken towards the right.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>Trees and bushes, no two alike.</summary>
public static class Plants
{
    public static readonly Ramp Leaves = new(0x184838, 0x246c3c, 0x388c44, 0x5cb04c, 0x94d464);
    public static readonly Ramp Scrub = new(0x3c4428, 0x586830, 0x7c8c3c, 0xa0ac50, 0xc8cc74);
    public static readonly Ramp Blossom = new(0x8c3c6c, 0xc86494, 0xec94b4, 0xfcc0d4, 0xffe8f0);

    private static readonly Ramp Needles = new(0x102c34, 0x184c44, 0x24684c, 0x3c8858, 0x68b070);

    public static Canvas Oak(Dice dice, Ramp leaves)
    {
        var size = dice.Roll(54, 80);
        // The trunk goes on before the crown, which hides its top, and ends one row above the
        // canvas's foot.
        var tree = new Canvas(size + 10, size + 20).Shade(Shape.Rect(size / 2 + 1, size - 14, 8, 33), Palette.Earth.Shifted(-1));
        return Crown(tree, dice, leaves, size / 2f + 5, size / 2f + 3, size / 2f, size * 0.46f).Outline(leaves.Darkest);
    }

    public static Canvas Bush(Dice dice, Ramp leaves) => Crown(new Canvas(52, 34), dice, leaves, 26, 19, dice.Roll(18, 23), 14)
        .Outline(leaves.Darkest);

    public static Canvas Cypress(Dice dice)
    {
        var height = dice.Roll(60, 90);
        // The ellipse reaches below the canvas, so the tree is cut off flat at its foot. Integer
        // division gives each block of 2 by 4 pixels one noise value, which makes upright flecks.
        return new Canvas(24, height).Fill(Shape.Ellipse(12, height * 0.62f, 10, height * 0.6f), (x, y) =>
            Needles[(int)(3.9f - x / 7f + new Noise(height).At(x / 2, y / 4) * 0.9f)]).Outline(Needles.Darkest);
    }

    public static Canvas Acacia(Dice dice)
    {
        // Only the fork moves with the lean; the branch ends and both crowns stay put, so they
        // always meet.
        var lean = dice.Roll(-8, 8);
        var tree = new Canvas(110, 76)
            .Fill(Shape.Stroke(4, 55, 75, 55 + lean, 48, 34, 24) + Shape.Stroke(3, 55 + lean, 48, 76, 22), Palette.Earth.Darkest);
        Crown(tree, dice, Scrub, 38, 22, 33, 9);
        return Crown(tree, dice, Scrub, 68, 15, 37, 10).Outline(Scrub.Darkest);
    }

    public static Canvas Pine(Dice dice)
    {
        var height = dice.Roll(56, 96);
        var tree = new Canvas(56, height).Rect(26, height - 12, 5, 12, Palette.Earth.Darkest);
        for (var tier = 4; tier >= 0; tier--)
        {
            // Tiers run from the ground up, and each is deeper than the step between them, so the
            // upper one overlaps the lower. At height 96 a tier is 30 deep and the step about 13.
            // The remainder of x notches the hem by up to 3 pixels.
            float top = 1 + tier * (height - 10) / 6.4f, foot = top + height / 3.2f, half = 8 + tier * height / 22f;
            tree.Fill(Shape.Polygon(28, top, 28 + half, foot, 28 - half, foot).Where((x, y) => y < foot - (int)x % 4),
                (x, y) => Needles.At(1.4f - (x - 28) / half * 1.5f + (y - top) / (foot - top), x, y));
        }
        return tree.Outline(Needles.Darkest);
    }

    public static Canvas Palm(Dice dice)
    {
        int height = dice.Roll(76, 116), lean = dice.Roll(-14, 14);
        var tree = new Canvas(100, height);
        for (var y = 24; y < height; y++)
        {
            // The square bends the trunk: the foot stays at 48, halfway up it has moved a quarter
            // of the lean, and at row 24 all of it, where the fronds start.
            var x = 48 + (int)(lean * MathF.Pow((height - y) / (height - 24f), 2));
            tree.Rect(x, y, 5, 1, Palette.Earth[y % 5 == 0 ? 1 : 3]).Rect(x + 3, y, 2, 1, Palette.Earth[y % 5 == 0 ? 1 : 2]);
        }
        foreach (var frond in new[] { -0.3f, 0.4f, -2.1f, 2f, -0.9f, 1f, -1.5f, 1.45f })
        {
            for (var step = 0f; step < 32; step += 0.5f)
            {
                // The angle is measured from straight up, negative to the left. The squared term
                // makes the frond sag, by about 17 pixels at its end.
                int x = 50 + lean + (int)(MathF.Sin(frond) * step), y = 24 + (int)(step * step / 60 - MathF.Cos(frond) * step);
                // Leaflets are longest halfway along, 7 or 4 pixels by turns of column, and shrink
                // to nothing at both ends.
                var blade = (int)(MathF.Sin(step / 32 * MathF.PI) * (x % 2 == 0 ? 7 : 4));
                tree.Rect(x, y, 2, blade + 1, Leaves[frond < 0 ? 2 : 1]).Rect(x, y - 1, 2, 2, Leaves[frond < 0 ? 4 : 3]);
            }
        }
        return tree.Fill(Shape.Circle(48 + lean, 28, 2.5f) + Shape.Circle(53 + lean, 29, 2.5f), Palette.Earth.Dark).Outline(Leaves.Darkest);
    }

    /// <summary>Heaps clumps of leaves into an ellipse, the low and shaded ones first.</summary>
    private static Canvas Crown(Canvas tree, Dice dice, Ramp leaves, float x, float y, float radiusX, float radiusY)
    {
        var (clump, noise) = (Math.Clamp(radiusY * 0.36f, 5, 11), new Noise(dice.Roll(0, 999)));
        // This query is lazy and draws from the dice, so it must be enumerated only once; a second
        // pass would give other places. The square root spreads the 34 clumps evenly over the
        // ellipse instead of crowding its middle.
        var places = Enumerable.Range(0, 34).Select(index =>
        {
            var (sin, cos) = MathF.SinCos(index * 2.4f + dice.Next());
            var reach = MathF.Sqrt(index / 33f);
            return (Across: cos * reach, Down: sin * reach);
        });
        foreach (var (across, down) in places.OrderByDescending(place => place.Down + place.Across * 0.4f))
        {
            // Taking the clump off the radius keeps the outer clumps from rising above or sinking
            // below the ellipse.
            float cx = x + across * (radiusX - clump), cy = y + down * (radiusY - clump);
            tree.Fill(Shape.Ellipse(cx, cy, clump * 1.2f, clump), (px, py) =>
            {
                var shade = across * 0.5f + down * 0.7f + (px - cx + (py - cy) * 1.6f) / clump * 0.6f;
                return leaves[(int)(2.3f - shade + noise.At(px / 2, py / 2) * 0.7f)];
            });
        }
        return tree;
    }
}
