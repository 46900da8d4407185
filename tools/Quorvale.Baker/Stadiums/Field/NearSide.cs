/*
 * Paints the strip nearest the viewer onto the front canvas. Paint first lays a hedge for an open
 * ground or a terrace of spectators for a closed one, then draws the two dugouts or shelters and
 * the tunnel over it, so that order decides what hides what. The dice are seeded from the
 * stadium's key, so a stadium gets the same crowd or hedge each time.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>What stands between us and the pitch, seen from behind: the dugouts, the tunnel and the nearest spectators.</summary>
public static class NearSide
{
    private const int WallTop = 1700, DugoutTop = 1650, DugoutWidth = 220, TunnelLeft = 1486, TunnelWidth = 100, TunnelTop = 1646;

    private static readonly int[] Dugouts = [1025, 2047];

    public static void Paint(Canvas front, Stadium stadium, Plan plan)
    {
        var dice = new Dice(stadium.Key + "near");
        if (plan.IsOpen) Hedge(front, stadium, dice);
        else Terrace(front, stadium, dice);
        // The centres lie 511 pixels either side of Pitch.CentreX, 1536, which is also the middle
        // of the tunnel.
        foreach (var centre in Dugouts) front.Draw(plan.IsOpen ? Shelter(stadium) : Dugout(stadium), centre - DugoutWidth / 2, DugoutTop);
        front.Draw(Tunnel(stadium), TunnelLeft - 1, TunnelTop);
    }

    private static void Terrace(Canvas front, Stadium stadium, Dice dice)
    {
        var (walls, width) = (stadium.Walls, front.Width);
        front.Rect(0, WallTop - 1, width, 1, Palette.Ink).Rect(0, WallTop, width, 3, walls.Light).Rect(0, WallTop + 3, width, 9, walls.Dark);
        front.Rect(0, WallTop + 12, width, 40, walls.Darkest);
        // Rows run from back to front so that nearer spectators overlap those behind, and each
        // starts at its own small offset so that heads don't line up in columns.
        for (var row = WallTop + 4; row < front.Height; row += 12)
        {
            for (var x = dice.Roll(-8, 0); x < width; x += 13)
            {
                if (dice.Chance(0.88f)) front.Draw(Spectators.FromBehind(dice, stadium), x, row + dice.Roll(-1, 1));
            }
        }
    }

    private static void Hedge(Canvas front, Stadium stadium, Dice dice)
    {
        var leaves = stadium.Floor == "dirt" ? Plants.Scrub : Plants.Leaves;
        var bushes = Enumerable.Range(0, 6).Select(_ => Plants.Bush(dice, leaves)).ToList();
        // The back row comes first. The front row's foot lies below Pitch.PictureHeight, 1740, so
        // only its upper part shows.
        foreach (var foot in new[] { 1734, 1752 })
        {
            for (var x = -20; x < front.Width; x += dice.Roll(20, 34)) front.Stand(dice.Pick(bushes), x, foot + dice.Roll(-3, 3));
        }
    }

    private static Canvas Dugout(Stadium stadium)
    {
        var canvas = new Canvas(DugoutWidth, 46);
        var glass = Ramp.Around(0x78b4d8);
        // The shape is taller than the canvas, which cuts off its lower round corners and leaves a
        // flat foot. The tests go from front to back: trimmed wall, steel frame, then seats seen
        // through glass.
        canvas.Fill(Shape.Rounded(1, 1, DugoutWidth - 2, 60, 9), (x, y) =>
        {
            if (y > 31) return stadium.Trim[y is 32 ? 3 : y > 42 ? 0 : 1];
            if (y < 4 || (x + 35) % 36 < 3) return Palette.Steel[y < 2 || (x + 35) % 36 == 0 ? 4 : 3];
            var seat = y > 17 && (x + 13) % 18 < 12;
            // The glint slants because each row down moves it two columns to the left.
            var pane = (x + y * 2) % 72 is > 20 and < 30 ? glass.Lightest : glass.At(3.2f - y / 14f, x, y);
            return seat ? pane.Mix(stadium.Seats.Dark, 0.6f) : pane;
        });
        return canvas.Rect(0, 45, DugoutWidth, 1, Palette.Ink).Outline();
    }

    private static Canvas Shelter(Stadium stadium) => new Canvas(DugoutWidth, 48)
        .Fill(Shape.Rect(26, 22, DugoutWidth - 52, 24), (x, y) => Palette.Earth[y < 28 || x % 9 == 0 ? 1 : 2])
        .Fill(Shape.Rect(20, 1, DugoutWidth - 40, 23), (x, y) => stadium.Roof[y > 21 ? 0 : x % 6 == 0 ? 1 : x % 6 == 1 || y < 3 ? 3 : 2])
        .Outline();

    private static Canvas Tunnel(Stadium stadium) => new Canvas(TunnelWidth + 2, Pitch.PictureHeight - TunnelTop)
        .Fill(Shape.Rounded(1, 1, TunnelWidth, 140, 16), (x, y) =>
        {
            var across = (x - TunnelWidth / 2f) / (TunnelWidth / 2f);
            // The stripes arch: a boundary at row 4 in the middle falls to about row 16 at the
            // sides. Adding 20 keeps rib positive, so the division and remainder count evenly from
            // the top.
            var rib = y + 20 - (int)(across * across * 12);
            var cloth = rib / 12 % 2 == 0 ? stadium.Trim : Palette.Chalk;
            return cloth.At(2.7f - Math.Abs(across + 0.3f) * 1.4f - (rib % 12 == 0 ? 1 : 0), x, y);
        })
        .Outline();
}
