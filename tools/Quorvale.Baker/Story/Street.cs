/*
 * Paints a 480 by 270 picture of a club's street, whose scenery depends on a division from 0 to 3.
 * Paint works from back to front on one shared canvas: sky, clouds, towers, paving and road, then
 * the club's building and its surroundings, then two lamps. Whatever is drawn later covers what
 * came before. The shared dice are used up in the same order, so adding or moving a roll changes
 * the random details after it.
 */
using Quorvale.Baker.Fonts;
using Quorvale.Baker.Stadiums;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Story;

/// <summary>The club's street, from a shed behind a launderette (division 3) to a palace of glass (division 0).</summary>
internal sealed class Street(int division, Typeface text, Typeface title)
{
    /// <summary>
    /// Ground is the top edge of the pavement, down to which the walls reach; Kerb is where the
    /// road begins; SignY is the middle height of the club's board.
    /// </summary>
    private const int Width = 480, Height = 270, Ground = 150, Kerb = 198, SignY = 89;

    private static readonly Ramp Day = new(0x3f7fd0, 0x559be0, 0x74b8ec, 0x9dd4f4, 0xcdecf8);
    private static readonly Ramp Morning = new(0x5a73b0, 0x7c8cc0, 0xaaa4c8, 0xdcb8bc, 0xf8d8b4);
    private static readonly Ramp Brick = new(0x4c2430, 0x7c3838, 0xa04e40, 0xbc6c50, 0xd8946c);
    private static readonly Ramp Paving = new(0x5c5c74, 0x84849a, 0x9c9cae, 0xb0b0be, 0xd0d0d8);

    private readonly Dice _dice = new("street" + division);
    private readonly Canvas _canvas = Skyline.Sky(Width, Height, Ground - 20, division == 3 ? Morning : Day);

    /// <summary>
    /// The canvas is made with the object, so a second call would paint over the first picture,
    /// with later rolls of the same dice.
    /// </summary>
    public Canvas Paint()
    {
        Skyline.Clouds(_canvas, _dice, 4, 0xfff4ec, division == 3 ? Morning.Light : Day.Lightest);
        Skyline.Towers(_canvas, _dice, Ground, 125 - 15 * division, 0x8494c0, 0xa8b8dc);
        Roadway();
        // The order is that of the division numbers, so a division outside 0 to 3 is out of range
        // here.
        Action[] clubs = [Palace, Offices, Clubhouse, Shed];
        clubs[division]();
        // In division 3 the launderette's wall reaches x = 104, so the left lamp moves to 112 to
        // stand clear of it.
        Lamp(division == 3 ? 112 : 14);
        Lamp(466);
        return _canvas;
    }

    private void Roadway()
    {
        var grit = new Noise(division);
        _canvas.Fill(Shape.Rect(0, Ground, Width, Kerb - Ground), (x, y) =>
            {
                // Slabs are 28 wide and 12 high. Each row is pushed on by 14, half a slab, and the
                // last term slants the upright joints. At y = 163 row is 1 and along is x + 14 +
                // 6, so joints fall at x = 8, 36 and so on. Dividing along by 28 numbers the
                // slabs, which gives a whole slab one tone.
                int row = (y - Ground) / 12, along = x + row * 14 + (y - Ground) / 2;
                return (y - Ground) % 12 == 0 || along % 28 == 0 ? Paving.Dark : grit.At(along / 28, row) > 0.7f ? Paving.Light : Paving.Mid;
            })
            .Fill(Shape.Rect(0, Kerb, Width, Height), (x, y) => grit.At(x, y) > 0.96f ? 0x50566f : 0x41465f)
            .Rect(0, Ground, Width, 3, Ink.WithAlpha(0.3f))
            .Rect(0, Kerb - 2, Width, 3, Paving.Lightest).Rect(0, Kerb + 1, Width, 3, Paving.Darkest).Rect(0, Kerb + 4, Width, 1, Night.Dark)
            .Rect(0, Kerb + 8, Width, 1, Gold.Dark);
        for (int x = 10; x < Width; x += 56) _canvas.Rect(x, 238, 28, 3, division == 3 ? Steel.Mid : Steel.Light);
        if (division < 2) return;

        _canvas.Fill(Shape.Ellipse(96, 222, 24, 5), Night.Mid).Fill(Shape.Ellipse(97, 223, 20, 3), Morning.Dark).Rect(88, 222, 9, 1, Morning.Light);
        for (int i = 0; i < 5 * division; i++)
        {
            // Multiples of 12 below Ground are the dark joints between rows of slabs, so the weeds
            // grow out of the cracks.
            int x = _dice.Roll(0, Width), y = Ground + 12 * _dice.Roll(1, 3);
            _canvas.Line(x, y, x - 2, y - 3, Grass.Dark).Line(x, y, x + 1, y - 4, Grass.Light).Line(x, y, x + 3, y - 2, Grass.Mid);
        }
    }

    private void Shed()
    {
        Floodlight(400, 52, lamps: 2);
        Plant(Plants.Oak(_dice, Plants.Scrub), 452, Ground - 4);
        // The rolls make the tops of the planks uneven, and the intersection cuts their feet off
        // level at Ground.
        for (int x = 100; x < Width; x += 8) _canvas.Solid(Shape.Rect(x, 116 + _dice.Roll(0, 4), 7, 34) & Shape.Rect(0, 0, Width, Ground), Earth, 1);

        Bricks(-2, 44, 106, Brick);
        for (int x = 10; x < 90; x += 32) Window(x, 54, 20, 22, Blue);
        _canvas.Solid(Shape.Rect(-2, 40, 110, 5), Steel).Solid(Shape.Rect(2, 88, 98, 15), Blue.Shifted(-1))
            .DrawCentred(text.Write("LAUNDERETTE", Rgba.White), 51, 96).Solid(Shape.Rect(6, 112, 90, 32), Night);
        for (int x = 10; x < 90; x += 21)
            _canvas.Solid(Shape.Rect(x, 123, 18, 21), Chalk, 1).Solid(Shape.Circle(x + 9, 135, 5), Blue).Rect(x + 2, 125, 4, 1, Red.Mid);
        for (int x = 2; x < 100; x += 7) _canvas.Fill(Shape.Rounded(x, 104, 7, 10, 2), x % 2 == 0 ? Red.Mid : Chalk.Mid);

        _canvas.Solid(Shape.Rect(272, 42, 7, 26), Steel).Solid(Shape.Rect(269, 40, 13, 3), Steel)
            .Solid(Shape.Rect(134, 76, 170, Ground - 76), Teal.Shifted(-1));
        for (int y = 82; y < Ground; y += 6) _canvas.Rect(134, y, 170, 1, Teal.Darkest).Rect(_dice.Roll(136, 280), y + 1, 18, 2, Teal.Mid);
        var roof = Shape.Polygon(124, 77, 142, 55, 296, 58, 314, 77);
        _canvas.Fill(roof.Grown(), Ink).Fill(roof, (x, y) => (new Noise(3).Smooth(x / 14f, y / 9f) > 0.62f ? Earth : Steel)[x % 4 == 0 ? 1 : 2])
            .Solid(Shape.Ellipse(170, 63, 9, 4) - Shape.Ellipse(170, 62, 4, 1.5f), Night).Solid(Shape.Circle(250, 53, 4), Chalk).Rect(249, 52, 2, 2, Ink);
        Sign(219, Earth.Shifted(-1));
        // The planks of the next statement board this window up. They reach past it on both sides
        // and have to be drawn after it.
        Window(148, 108, 30, 22, Blue);
        _canvas.Solid(Shape.Stroke(4, 146, 111, 180, 119), Earth, 1).Solid(Shape.Stroke(4, 146, 127, 180, 122), Earth, 1);
        Window(232, 110, 32, 24, Gold);
        _canvas.Solid(Shape.Rect(194, 106, 24, 44), Red.Shifted(-1)).Rect(213, 129, 2, 2, Gold.Light)
            .DrawCentred(text.Write("FC", Chalk.Mid), 206, 117).Solid(Shape.Rect(190, 149, 32, 3), Paving);
        foreach (int x in (int[])[280, 298])
            _canvas.Solid(Shape.Rect(x, 135, 14, 19), Steel).Solid(Shape.Rounded(x - 1, 132, 16, 3, 1), Steel).Rect(x + 4, 138, 1, 13, Steel.Dark);
        _canvas.Solid(Shape.Rect(362, 122, 94, 15), Chalk, 1).DrawCentred(text.Write("NO BALL GAMES", Red.Dark), 409, 130);
        Bunting(304, 80, 400, 72);
    }

    private void Clubhouse()
    {
        Floodlight(60, 40, lamps: 3);
        Floodlight(420, 40, lamps: 3);
        Plant(Plants.Oak(_dice, Plants.Leaves), 104, Ground - 4);
        Plant(Plants.Oak(_dice, Plants.Leaves), 384, Ground - 4);
        // This low wall hides the feet of the trees, so it must follow them.
        Bricks(-2, 124, Width + 4, Brick.Shifted(-1));
        Bricks(140, 68, 210, Brick);
        var roof = Shape.Polygon(130, 69, 158, 40, 332, 40, 360, 69);
        // Tiles are 8 wide and 5 high, and each row moves the joints by 4, half a tile: they fall
        // at x = 160, 168 for y = 41, but at 164, 172 for y = 46.
        _canvas.Fill(roof.Grown(), Ink).Fill(roof, (x, y) => y % 5 == 0 || (x + y / 5 * 4) % 8 == 0 ? Night.Mid : Night.Light)
            .Solid(Shape.Polygon(221, 69, 245, 38, 269, 69), Chalk).Solid(Shape.Circle(245, 58, 7), Gold.Shifted(1))
            .Line(245, 58, 245, 53, Ink).Line(245, 58, 248, 59, Ink);
        foreach (int x in (int[])[152, 188, 278, 314])
        {
            Window(x, 108, 24, 24, Blue);
            _canvas.Solid(Shape.Rect(x - 1, 134, 26, 4), Grass);
            for (int flower = 1; flower < 24; flower += 4) _canvas.Rect(x + flower, 132, 2, 2, flower % 8 == 1 ? Red.Light : Gold.Light);
        }
        Entrance(Earth);
        Bunting(60, 70, 140, 78);
        Bunting(350, 78, 420, 70);
    }

    private void Offices()
    {
        Floodlight(40, 30, lamps: 4);
        Floodlight(440, 30, lamps: 4);
        Stand(78, Blue);
        _canvas.Solid(Shape.Rect(116, 42, 258, Ground - 42), Chalk.Shifted(-1)).Solid(Shape.Rect(110, 37, 270, 6), Blue.Shifted(-1))
            .Rect(116, 83, 258, 12, Blue.Dark);
        for (int x = 125; x < 360; x += 31)
        {
            Window(x, 51, 23, 22, Blue);
            // The lower windows at x = 218 and 249 are left out, because the entrance stands
            // between 214 and 276.
            if (x is < 200 or > 270) Window(x, 108, 23, 30, Blue);
        }
        Entrance(Steel);
        foreach (int x in (int[])[50, 96, 394, 436]) Plant(Plants.Bush(_dice, Plants.Leaves), x, Ground + 4);
    }

    private void Palace()
    {
        Floodlight(30, 26, lamps: 5);
        Floodlight(450, 26, lamps: 5);
        Stand(60, Gold);
        // A rectangle joined to the upper half of an ellipse gives walls with a domed top. The
        // same shape, grown twice and painted gold first, leaves a border round the glass.
        var glass = Shape.Rect(104, 62, 282, Ground - 62) + (Shape.Ellipse(245, 64, 141, 36) & Shape.Rect(0, 0, Width, 64));
        _canvas.Solid(glass.Grown().Grown(), Gold)
            .Fill(glass, (x, y) => (x - 5) % 20 == 0 || y % 18 == 0 ? Blue.Darkest : (x + y) % 90 < 16 ? Blue.Light : Blue.At(2.4f - y / 90f, x, y))
            .Solid(Shape.Ring(232, 50, 7, 2).Mirrored(245), Gold)
            .Solid((Shape.Ellipse(245, 44, 12, 19) & Shape.Rect(0, 42, Width, 30)) + Shape.Rect(243, 60, 4, 10) + Shape.Rect(236, 69, 18, 5), Gold);
        foreach (int x in (int[])[108, 156, 326, 374]) _canvas.Solid(Shape.Rect(x, 76, 8, Ground - 76), Chalk).Solid(Shape.Rect(x - 2, 72, 12, 4), Gold);
        Entrance(Gold);
        var carpet = Shape.Polygon(227, Ground, 263, Ground, 275, Kerb, 215, Kerb);
        _canvas.Fill(carpet, Red.Dark).Fill(carpet.Edge(), Gold.Mid);
        foreach (int x in (int[])[48, 70, 92, 398, 420, 442]) Plant(Plants.Cypress(_dice), x, Ground + 3);
    }

    private void Stand(int top, Ramp trim)
    {
        _canvas.Solid(Shape.Rect(-2, top, Width + 4, Ground - top), Steel).Solid(Shape.Rect(-2, top - 5, Width + 4, 7), trim);
        // The openings keep 12 pixels clear above and below, so top must be less than Ground - 24.
        for (int x = 4; x < Width; x += 24) _canvas.Solid(Shape.Rounded(x, top + 12, 15, Ground - top - 24, 7), Night.Shifted(1), 1);
    }

    private void Entrance(Ramp frame)
    {
        Sign(245, Night);
        _canvas.Solid(Shape.Rect(224, 108, 42, 42), frame).Solid(Shape.Rect(228, 112, 16, 37), Blue.Shifted(-1))
            .Solid(Shape.Rect(246, 112, 16, 37), Blue.Shifted(-1)).Rect(241, 128, 1, 7, Gold.Light).Rect(248, 128, 1, 7, Gold.Light)
            .Solid(Shape.Polygon(214, 108, 220, 102, 270, 102, 276, 108), Red).Solid(Shape.Rect(218, 149, 54, 3), Paving);
    }

    /// <summary>The game writes the club's name on the board, between two flags.</summary>
    private void Sign(int x, Ramp board)
    {
        var panel = Shape.Rect(x - 68, SignY - 10, 136, 20);
        _canvas.Solid(panel, board).Fill(panel.Edge(), division == 3 ? Earth.Mid : Gold.Mid);
        if (division == 3) _canvas.Draw(title.Write("CLUB", Chalk.Mid).Outline(), x - 20, SignY - 27);
    }

    private void Bricks(int left, int top, int width, Ramp ramp)
    {
        var wall = Shape.Rect(left, top, width, Ground - top);
        _canvas.Fill(wall.Grown(), Ink).Fill(wall, (x, y) =>
        {
            // Bricks are 10 wide and 5 high, and odd courses move by 5: joints fall at x = 10, 20
            // for y = 51, but at 5, 15 for y = 56. The 10 added keeps the sum positive for walls
            // that start at x = -2, because integer division rounds towards zero and would give
            // the columns on both sides of 0 the same brick number.
            int along = x + 10 + y / 5 % 2 * 5;
            return y % 5 == 0 || along % 10 == 0 ? ramp.Dark : new Noise(7).At(along / 10, y / 5) > 0.8f ? ramp.Light : ramp.Mid;
        });
    }

    /// <summary>
    /// The glint is a diagonal band four pixels wide, where the distance from the window's own
    /// corner leaves 9 to 12 after division by 22, so it sits alike in windows at different places.
    /// Elsewhere the first rows under the frame take a different step of the ramp. The glazing bars
    /// go on last, over the glass.
    /// </summary>
    private void Window(int left, int top, int width, int height, Ramp glass) => _canvas
        .Solid(Shape.Rect(left, top, width, height), Chalk, 1)
        .Fill(Shape.Rect(left + 2, top + 2, width - 4, height - 4), (x, y) => (x + y - left - top) % 22 is > 8 and < 13 ? glass.Light : glass[y < top + 6 ? 1 : 2])
        .Rect(left + width / 2, top, 1, height, Chalk.Mid).Rect(left, top + height / 2, width, 1, Chalk.Mid);

    private void Floodlight(int x, int top, int lamps)
    {
        _canvas.Solid(Shape.Rect(x - 1, top, 3, Ground - top), Steel, 1).Solid(Shape.Rect(x - lamps * 3 - 1, top, lamps * 6 + 2, 14), Steel.Shifted(-1));
        // Half of lamp gives the column and its remainder the row, so there are two rows of bulbs.
        // With lamps = 2 and x = 400 the columns start at 395 and 401.
        for (int lamp = 0; lamp < 2 * lamps; lamp++) _canvas.Rect(x - lamps * 3 + 1 + lamp / 2 * 6, top + 2 + lamp % 2 * 6, 4, 4, Gold.Lightest);
    }

    private void Lamp(int x) => _canvas
        .Solid(Shape.Rect(x - 1, 100, 2, 60) + Shape.Rect(x - 3, 152, 6, 9), Night.Shifted(1), 1)
        .Solid(Shape.Polygon(x - 5, 90, x + 5, 90, x + 3, 100, x - 3, 100), Gold.Shifted(1), 1)
        .Solid(Shape.Polygon(x - 7, 90, x, 84, x + 7, 90), Night.Shifted(1), 1);

    /// <summary>
    /// Needs fromX to be less than toX, or nothing is drawn. The sine adds a sag of up to 10
    /// pixels: from (60, 70) to (140, 78) the string is at y = 84 halfway, where a straight line
    /// would be at 74.
    /// </summary>
    private void Bunting(int fromX, int fromY, int toX, int toY)
    {
        Rgba[] colours = [Red.Mid, Gold.Light, Blue.Mid, Chalk.Mid];
        for (int x = fromX; x < toX; x++)
        {
            float along = (x - fromX) / (float)(toX - fromX);
            int y = (int)(float.Lerp(fromY, toY, along) + 10 * MathF.Sin(along * MathF.PI));
            _canvas.Dot(x, y, Ink);
            // Flags hang 10 pixels apart, so x / 10 grows by one from flag to flag and the colours
            // take turns. From fromX = 60 they hang at 66, 76 and 86, in blue, chalk and red.
            if ((x - fromX) % 10 == 6) _canvas.Fill(Shape.Polygon(x - 3, y + 1, x + 4, y + 1, x, y + 9), colours[x / 10 % colours.Length]);
        }
    }

    /// <summary>
    /// Takes the middle of the plant and the height of its foot. A foot above Ground belongs to
    /// plants behind a wall or fence, one below it to plants on the pavement.
    /// </summary>
    private void Plant(Canvas plant, int x, int foot) => _canvas.Draw(plant, x - plant.Width / 2, foot - plant.Height);
}
