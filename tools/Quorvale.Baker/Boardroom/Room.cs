/*
 * Paints the four board rooms and their tables and chairs, with Grade choosing materials, sizes
 * and furnishings. Background computes wall and floor pixel by pixel, adds skirting and carpet,
 * and then hands over to FurnishHumbly for grades 0 and 1 or FurnishGrandly for 2 and 3, which
 * share Window and Plant. Table and Chair return separate pictures, so that BoardroomFamily can
 * bake them on their own. Nothing here is rolled: variation comes from the coordinates.
 */
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Boardroom;

/// <summary>A board room and its furniture, from a leaking shed (grade 0) to a suite above the city (grade 3).</summary>
internal sealed record Room(int Grade, int Number, Ramp Wall, Ramp Floor, Ramp Top, Ramp Seat)
{
    /// <summary>
    /// Skirting is the row where the wall ends and the floor begins; FloorAt relies on never being
    /// asked for a row above it.
    /// </summary>
    private const int Width = 480, Height = 320, Skirting = 158;

    /// <summary>The number is that of the room's table and chairs.</summary>
    public static readonly Room[] All =
    [
        new(0, 1, Ramp.Around(0x5f6f66), Steel.Shifted(-1), Earth, Steel),
        new(1, 2, Ramp.Around(0x9a7c58), Earth.Shifted(-1), Earth.Shifted(1), Teal),
        new(2, 4, Night.Shifted(1), Earth, Chalk, Blue),
        new(3, 3, Red.Shifted(-1), Night.Shifted(1), Earth.Shifted(-1), Red),
    ];

    public Canvas Background(Sketchbook book)
    {
        var room = Canvas.From(Width, Height, (x, y) => y < Skirting ? WallAt(x, y) : FloorAt(x, y));
        room.Solid(Rect(-2, Skirting - 5, Width + 4, 5), Grade == 3 ? Gold : Earth, 1);
        if (Grade > 0) room.Solid(Polygon(140, 172, 340, 172, 385, 236, 95, 236), Seat.Shifted(-1), 3);
        if (Grade < 2) FurnishHumbly(room, book);
        else FurnishGrandly(room, book);
        // This shadow goes on last so that it darkens the carpet as well as the floor.
        return room.Fill(Ellipse(240, 212, 96, 12), Ink.WithAlpha(0.3f));
    }

    public Canvas Table()
    {
        // Legs thicken with the grade, from 5 to 11 columns, and are mirrored about 95, the middle
        // of the 190 columns.
        var table = new Canvas(190, 70).Solid(Rect(22, 46, 5 + 2 * Grade, 18).Mirrored(95), Top.Shifted(-1));
        table.Solid(Rect(14, 43, 162, 5 + Grade), Top.Shifted(-1)).Solid(Polygon(46, 19, 144, 19, 176, 44, 14, 44), Top, 1);
        if (Grade == 3) table.Fill(Polygon(50, 22, 140, 22, 166, 41, 24, 41).Edge(), Gold.Mid);
        if (Grade == 0) table.Line(38, 27, 152, 27, Top.Dark).Line(27, 35, 163, 35, Top.Dark).Solid(Rect(18, 59, 14, 5), Red, 1);
        foreach (var (x, y) in new[] { (60, 22), (120, 22), (40, 33), (140, 33) })
        {
            table.Solid(Rect(x, y, 9, 5), Grade == 2 ? Blue : Chalk, 1).Rect(x + 2, y + 2, 5, 1, Steel.Mid);
            table.Solid(Rect(x + 13, y, 3, 4), x < 95 ? Red : Gold, 1);
        }

        return table;
    }

    public Canvas Chair(bool front)
    {
        // The back gets taller with the grade, its top going from row 20 to 11. The heights below
        // subtract top again, so the lower edges stay put: the front frame ends at row 60 for each
        // grade.
        int top = 20 - 3 * Grade;
        var chair = new Canvas(40, 64);
        var frame = Grade == 3 ? Gold : Steel;
        return front
            ? chair.Solid(Rounded(8, top + 10, 24, 50 - top, 2 + Grade), frame).Shade(Rounded(10, top + 12, 20, 46 - top, 1 + Grade), Seat)
            : chair.Solid(Rect(9, 42, 2, 10).Mirrored(20), frame, 1).Solid(Rounded(6, top, 18, 42 - top, 2 + Grade), Seat)
                .Solid(Rounded(7, 39, 25, 5, 2), Seat);
    }

    private Rgba WallAt(int x, int y)
    {
        // Grade 0 has courses of 10 rows whose upright joints, 24 columns apart, shift by 12 in
        // every other course. Grade 1 has boards below a rail at row 128 and a pattern of dots
        // above it. The others have wide panels.
        bool isJoint = Grade switch
        {
            0 => y % 10 == 0 || (x + y / 10 % 2 * 12) % 24 == 0,
            1 => y > 128 ? x % 8 == 0 : y == 128 || (x % 16 == 8 && y % 16 == 8),
            _ => x % 40 == 0 || y == 134,
        };
        // The wall is brightest in the middle, 2.3, and falls to about 1.2 at the left edge; a
        // joint there still comes to 0.3, above zero.
        return Wall.At(2.3f - MathF.Abs(x - 240) / 220f - (isJoint ? 0.9f : 0), x, y);
    }

    private Rgba FloorAt(int x, int y)
    {
        // The seams run towards a point at column 240, row 40, so a board is 29.5 columns wide at
        // row 158 and about 70 at the bottom. Rounding down rather than towards zero keeps the two
        // boards beside the middle apart.
        int across = (int)MathF.Floor((x - 240f) * 4 / (y - 40));
        // The square root widens the bands towards the viewer: band 6 starts 24 rows below the
        // skirting and band 12 starts 96 below.
        int deep = (int)MathF.Sqrt((y - Skirting) * 1.5f);
        // Grades 0 and 3 get a chequered floor, the others long boards. Testing the remainder
        // against 0 also works for the negative numbers left of the middle.
        return Floor[(Grade is 0 or 3 ? across + deep : across) % 2 == 0 ? 1 : 2];
    }

    private static void Window(Canvas room, int left, int top, int width, int height, Ramp frame, int tallest)
    {
        var glass = Rect(left, top, width, height);
        room.Solid(Rect(left - 3, top - 3, width + 6, height + 6), frame, 1);
        room.Fill(glass, (x, y) => Blue.At(2 + 2f * (y - top) / height, x, y));
        for (int x = left; x < left + width; x += 11)
        {
            // The column itself supplies an uneven height, so each bake gives the same skyline: at
            // column 168 with tallest 9, 6216 % 9 adds 6 rows. The intersection keeps the house
            // inside the glass.
            var house = Rect(x, top + height - 6 - x * 37 % tallest, 10, height) & glass;
            room.Fill(house, (px, py) => px % 3 == 1 && py % 4 == 1 ? Gold.Light : Night[3 + x % 2]);
        }

        room.Rect(left + width / 2 - 1, top, 2, height, frame.Dark);
    }

    private static void Plant(Canvas room, int x, Ramp leaves)
    {
        // The outer leaves come first so that the inner ones overlap them, and the pot comes last
        // to cover the point at row 158 about which they turn.
        foreach (int lean in new[] { -40, 40, -15, 15 }) room.Solid(Ellipse(x, 143, 3.5f, 14).Turned(lean, x, 158), leaves, 1);
        room.Solid(Polygon(x - 8, 156, x + 8, 156, x + 6, 171, x - 6, 171), Orange.Shifted(-1));
    }

    // The wall left of the window stays bare under the speaker's portrait, where the name of whoever speaks hangs below the
    // dialog box, in the board's view and in the closer one of the cut-scenes.
    private void FurnishHumbly(Canvas room, Sketchbook book)
    {
        Window(room, 168, 94, 56, 38, Grade == 0 ? Earth : Chalk, 9);
        room.DrawCentred(book.Draw("board"), 335, 112).DrawCentred(book.Draw("clock", 22, 22, 0.6f), 285, 104);
        room.DrawCentred(book.Draw("calendar", 22, 22, 0.6f), 128, 104).DrawCentred(book.Draw("ball", 14, 14, 0.36f), 104, 178);
        room.Line(240, 0, 240, 92, Ink).Solid(Circle(240.5f, 97, 3.5f), Gold.Shifted(2), 1);
        room.Solid(Rect(392, 134, 24, 38), Steel);
        for (int y = 137; y < 168; y += 11) room.Fill(Rect(395, y, 18, 9).Edge(), Steel.Dark).Rect(401, y + 4, 6, 1, Ink);
        Plant(room, 72, Grade == 0 ? Earth : Grass);
        if (Grade == 0)
        {
            // The plank crosses the window, so it has to be painted after the Window call above.
            room.Solid(Stroke(5, 164, 104, 200, 124), Earth, 1).Fill(Stroke(1, 372, 70, 366, 86, 374, 94, 368, 110), Ink);
            room.Fill(Ellipse(444, 183, 18, 4), Blue.Dark).Solid(Polygon(435, 168, 451, 168, 449, 182, 437, 182), Steel).Rect(442, 150, 1, 3, Blue.Light);
            room.Solid(Rect(14, 152, 30, 24), Earth.Shifted(1)).Solid(Rect(20, 137, 20, 14), Earth.Shifted(1));
        }
        else
        {
            // The lampshade goes over the cord and bulb that both humble rooms share; grade 0
            // keeps the bare bulb.
            room.Solid(Pie(240.5f, 96, 10, 180, 360), Teal).DrawCentred(book.Draw("cup", 18, 18, 0.5f), 404, 125);
            room.Solid(Rect(440, 148, 14, 26), Chalk).Solid(Rounded(441, 132, 12, 15, 3), Blue.Shifted(1));
        }
    }

    private void FurnishGrandly(Canvas room, Sketchbook book)
    {
        var trim = Grade == 3 ? Gold : Steel;
        foreach (int side in new[] { -1, 1 })
        {
            // The two windows start at columns 102 and 282, equally far from the middle, and the
            // houses may vary by up to 27 rows in grade 2 and 41 in grade 3.
            Window(room, 240 + side * 90 - 48, 72, 96, Grade == 3 ? 76 : 56, trim, 14 * Grade);
            int cabinet = 240 + side * 198;
            room.Solid(Rect(cabinet - 28, 88, 56, 84), Grade == 3 ? Gold : Earth).Rect(cabinet - 25, 91, 50, 76, Night.Dark);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                int y = 115 + 25 * shelf;
                // Shelves lie at rows 115, 140 and 165, and each trophy is centred ten rows above
                // its shelf, left of the middle, which leaves room for the second one of grade 3.
                room.Rect(cabinet - 25, y, 50, 2, trim.Mid).DrawCentred(book.Draw(shelf == 1 ? "medal" : "cup", 22, 22, 0.6f), cabinet - 11, y - 10);
                if (Grade == 3) room.DrawCentred(book.Draw(shelf == 1 ? "crown" : "cup", 22, 22, 0.6f), cabinet + 12, y - 10);
            }

            Plant(room, 240 + side * 152, Grass);
        }

        int flag = Grade == 3 ? 242 : 237;
        room.Solid(Rect(flag - 20, 67, 40, 30), trim).Rect(flag - 17, 70, 34, 24, Night.Dark);
        for (int i = -1; i <= 1; i++) room.Solid(Star(flag + 14 * i, 110, 5, 2.4f), trim, 1);
    }
}
