/*
 * Draws houses, towers, huts and smaller props, each on a canvas of its own with the foot near the
 * last row. Painting runs back to front, because a later fill covers an earlier one. House, Gabled
 * and Cube are general shapes that take their colours from the caller, and Cabin, Casita and Block
 * choose arguments for them or for Tower. Sizes, colours and lit windows come from the caller's
 * dice, so an added or reordered draw changes whatever is drawn later from the same dice.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The everyday buildings around a ground. Some of their windows are lit at night.</summary>
public static class Buildings
{
    public static readonly Ramp Brick = Ramp.Around(0xa85844), Plaster = Ramp.Around(0xe8dcc0), Slate = Ramp.Around(0x5c6484);
    public static readonly Ramp Tiles = Ramp.Around(0xc45c3c), Thatch = Ramp.Around(0xd0a858), Timber = Ramp.Around(0x9a663c);

    private static readonly Rgba[] Washes = [0xe86c54, 0xf0c050, 0x58b0c8, 0xe890a8, 0x78c080, 0xf0e4cc, 0xd88c48];
    private static readonly Rgba[] Facades = [0x7c90b8, 0x9ca8c0, 0x5c7cac, 0xb8b0a8, 0x6894b0];

    public static Canvas Tower(Dice dice, int height)
    {
        // A multiple of 7 plus 4 fits the pane grid: a roll of 5 gives 39, with panes starting at
        // 3, 10, 17, 24 and 31.
        var (width, wall) = (dice.Roll(5, 9) * 7 + 4, Ramp.Around(dice.Pick(Facades)));
        var tower = new Canvas(width + 10, height + 30);
        if (dice.Chance(0.4f)) tower.Rect(width / 2, 2, 2, 20, wall.Dark).Rect(width / 2, 0, 2, 2, Lights.Beacon);
        if (dice.Chance(0.6f)) tower.Rect(9, 19, width - 18, 12, wall.Mid).Rect(width - 9, 19, 7, 12, wall.Dark);
        tower.Rect(0, 30, width, height, wall.Mid).Rect(width, 30, 10, height, wall.Dark).Rect(0, 30, width, 2, wall.Light)
            .Rect(0, 30, 1, height, wall.Light);
        var (paneWidth, paneHeight) = dice.Pick([(4, 5), (7, 3), (3, 8)]);
        // Stopping at height + 22 keeps even the 8-pixel panes above the tower's foot at height +
        // 30.
        for (var y = 37; y < height + 22; y += 9)
        {
            for (var x = 3; x < width - 6; x += 7) tower.Rect(x, y, paneWidth, paneHeight, dice.Chance(0.3f) ? Lights.Glint : wall.Dark);
        }
        return tower;
    }

    public static Canvas Block(Dice dice) => Tower(dice, dice.Roll(60, 110)).Padded(1).Outline(Palette.Night.Mid);

    /// <summary>A house with its ridge towards the sides and a chimney on it.</summary>
    public static Canvas House(Dice dice, Ramp wall, Ramp roof, int bays, int storeys)
    {
        // Three bays and one storey give a wall 62 wide and a height of 56; the canvas adds room
        // for the roof's overhang.
        int width = bays * 18 + 8, eaves = 32, height = eaves + storeys * 19 + 5;
        var house = new Canvas(width + 10, height + 1).Shade(Shape.Rect(5, eaves, width, height - eaves), wall, 3);
        house.Rect(5, eaves, width, 3, wall.Dark);
        // Chimneys go on before the roof, which hides their feet from row 10 down. A width of 62
        // gets one, 116 gets two.
        for (var chimney = 16; chimney < width; chimney += 54) house.Shade(Shape.Rect(chimney, 2, 8, 12), Brick);
        // Ridge and eaves have their own shades. Between them each fourth row is a dark course
        // line, and joints every 7 pixels shift by 3 per course so that they don't line up.
        house.Fill(Shape.Polygon(10, 10, width, 10, width + 9, eaves, 1, eaves), (x, y) =>
            roof[y == 10 ? 3 : y == eaves - 1 ? 0 : y % 4 == 1 || (x + y / 4 * 3) % 7 == 0 && y % 4 == 0 ? 1 : 2]);
        for (var bay = 0; bay < bays * storeys; bay++)
        {
            int x = 13 + bay % bays * 18, y = eaves + 6 + bay / bays * 19;
            // Doors go on the bottom storey only, in the second bay and each third one after it,
            // so six bays get two.
            if (bay / bays == storeys - 1 && bay % bays % 3 == 1)
            {
                house.Shade(Shape.Rect(x, y, 9, 17), Ramp.Around(dice.Pick(Washes).Times(0.7f)), 1);
            }
            else Window(house, dice, x, y);
        }
        return house.Outline(Palette.Night.Mid);
    }

    /// <summary>A house with its gable towards us.</summary>
    public static Canvas Gabled(Dice dice, Ramp wall, Ramp roof, int width, int height)
    {
        // A rise of 0.42 of the width over half the width is a slope of 0.84, the factor the
        // shadow under the roof uses below; change both together.
        float middle = width / 2f + 6, rise = width * 0.42f;
        var house = new Canvas(width + 12, height + (int)rise + 6);
        house.Fill(Shape.Polygon(6, rise + 4, middle, 4, width + 6, rise + 4, width + 6, house.Height - 1, 6, house.Height - 1),
            (x, y) => wall[x % 5 == 0 || x > width + 2 || y < 11 + Math.Abs(x - middle) * 0.84f ? 1 : 2]);
        house.Shade(Shape.Stroke(6, 4, rise + 5, middle, 4, width + 8, rise + 5), roof, 1);
        Window(house, dice, (int)middle - 4, (int)rise - 7);
        for (var x = 14; x < width - 6; x += 18) Window(house, dice, x, (int)rise + 13);
        return house.Outline(Palette.Night.Mid);
    }

    public static Canvas Cabin(Dice dice) =>
        Gabled(dice, Ramp.Around(dice.Pick<Rgba>([0xb83838, 0xe0b040, 0x4878a8])), Palette.Chalk, 44, 28);

    public static Canvas Casita(Dice dice, float size) => Cube(dice, Ramp.Around(dice.Pick(Washes)), size);

    /// <summary>A flat-roofed house.</summary>
    public static Canvas Cube(Dice dice, Ramp wall, float size)
    {
        // The size must leave pane at 1 or more, because the window loops step by multiples of it.
        int width = (int)(dice.Roll(40, 64) * size), height = (int)(dice.Roll(32, 54) * size), pane = (int)(8 * size);
        var house = new Canvas(width + 8, height + 2).Rect(1, 1, width, height, wall.Mid).Rect(width + 1, 1, 6, height, wall.Dark);
        house.Rect(1, 1, width + 6, 4, wall.Light).Rect(1, 5, width, 1, wall.Dark);
        for (var y = pane + 3; y < height - pane; y += pane * 2 + 2)
        {
            for (var x = pane - 1; x < width - pane; x += pane * 2)
            {
                house.Rect(x, y, pane - 1, pane + 1, dice.Chance(0.5f) ? Lights.Window : wall.Darkest);
            }
        }
        return house.Outline(wall.Darkest);
    }

    /// <summary>
    /// The doorway runs past the canvas's last row, so its lower rounded corners are cut off and
    /// only the arch shows.
    /// </summary>
    public static Canvas Hut() => new Canvas(64, 58)
        .Shade(Shape.Rect(12, 32, 40, 25), Timber, 5).Fill(Shape.Rounded(27, 41, 11, 22, 5), Lights.Doorway)
        .Fill(Shape.Polygon(32, 1, 62, 36, 32, 39, 2, 36), (x, y) => Thatch[y % 9 == 0 ? 1 : (int)(3.6f - x / 26f - x % 3 * 0.3f)])
        .Outline(Thatch.Darkest);

    public static Canvas Hay(Dice dice)
    {
        var radius = dice.Roll(11, 14);
        // The body and its round end share one radius and stand on row 29; a radius of 14 puts
        // their top at row 1.
        return new Canvas(44, 30).Shade(Shape.Rounded(8, 29 - radius * 2, 34, radius * 2, 9), Thatch.Shifted(-1))
            .Fill(Shape.Circle(15, 29 - radius, radius), (x, y) => Thatch[(int)float.Hypot(x - 15, y - 29 + radius) % 4 == 0 ? 2 : 3])
            .Outline(Thatch.Darkest);
    }

    public static Canvas Parasol(Dice dice)
    {
        var cloth = Ramp.Around(dice.Pick<Rgba>([0xe84848, 0x2c90d8, 0xf0b828, 0x30b088]));
        // The canopy's stripes fan out from a point above it, at (25, -4). On row 9 each is 5
        // pixels wide. Adding 20.5 centres the middle stripe and keeps the value positive, as a
        // cast through zero would make one stripe double width.
        return new Canvas(52, 50).Fill(Shape.Polygon(26, 41, 50, 41, 44, 49, 20, 49), (x, y) => cloth[(x + y) / 4 % 2 + 2])
            .Rect(24, 14, 2, 33, Palette.Chalk.Dark)
            .Fill(Shape.Ellipse(25, 19, 23, 17) & Shape.Rect(0, 0, 52, 19), (x, y) =>
                ((int)((x - 25f) / (y + 4) * 2.6f + 20.5f) % 2 == 0 ? cloth : Palette.Chalk)[y > 16 ? 1 : 2])
            .Outline(cloth.Darkest);
    }

    public static Canvas Cargo(Dice dice)
    {
        var stack = new Canvas(74, 62);
        // Level 0 is the top of the pile, so starting at 1 leaves out the top box and the others
        // still stand on the ground.
        for (var level = dice.Roll(0, 1); level < 3; level++)
        {
            var (paint, left) = (Ramp.Around(dice.Pick(Washes).Times(0.85f)), dice.Roll(1, 10));
            stack.Solid(Shape.Rect(left, 2 + level * 20, 62, 19), paint, 1);
            for (var rib = 4; rib < 60; rib += 4) stack.Rect(left + rib, 5 + level * 20, 1, 13, paint.Dark);
        }
        return stack;
    }

    /// <summary>
    /// Paints straight onto the given wall. The frame reaches one pixel beyond x and y on each side
    /// of the 9 by 10 pane, so callers must leave that margin.
    /// </summary>
    public static void Window(Canvas wall, Dice dice, int x, int y) => wall
        .Rect(x - 1, y - 1, 11, 12, Palette.Chalk.Mid).Rect(x, y, 9, 10, dice.Chance(0.6f) ? Lights.Window : Palette.Night.Light)
        .Rect(x + 4, y, 1, 10, Palette.Chalk.Dark).Rect(x, y + 4, 9, 1, Palette.Chalk.Dark);
}
