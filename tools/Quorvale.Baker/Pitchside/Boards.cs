/*
 * Turns the sponsors' table into touchline boards, upright boards, floor mats and centre-circle
 * emblems. The constructor reads the table and checks that the frames run from 0 without gaps, so
 * a frame number doubles as an index into the list. Painted makes the bare face with badge and
 * name; Board frames it, and Mats crops, turns and shears it. The public sequences are lazy and
 * draw afresh each time they are read.
 */
using Quorvale.Baker.Fonts;
using Quorvale.Baker.Teams;

namespace Quorvale.Baker.Pitchside;

/// <summary>The sponsors' boards along the touchline, and their mats on the grass.</summary>
public sealed class Boards
{
    private const int Width = 200, Height = 30, Face = 26;

    /// <summary>The sponsor on each frame of the floor sheets.</summary>
    private static readonly int[] OnTheFloor = [0, 1, 2, 39, 6, 8, 10];

    private readonly Typeface _lettering;
    private readonly GridSet _badges;
    private readonly List<Sponsor> _sponsors;

    public Boards(Batch batch)
    {
        (_lettering, _badges) = (Typeface.Title(batch.Workspace), GridSet.Read(batch.Workspace.Source("flags/symbols.txt")));
        _sponsors = [.. Table.Rows(batch.Source("sponsors.txt")).Select(Read).OrderBy(sponsor => sponsor.Frame)];
        // When nothing is out of place, FirstOrDefault gives a default tuple whose Item is null,
        // and the test fails. Frames 0, 1, 3 stop at the line with 3, and 0, 1, 1 at the second 1.
        if (_sponsors.Index().FirstOrDefault(entry => entry.Item.Frame != entry.Index).Item is { } stray)
        {
            throw stray.Line.Error("the frame before this one is missing, or this one is taken");
        }
    }

    public IEnumerable<Canvas> Touchline => _sponsors.Select(Board);

    /// <summary>
    /// The highest frame asked for is 39, so the table needs at least 40 sponsors.
    /// </summary>
    public IEnumerable<Canvas> Upright => OnTheFloor.Select(frame => Board(_sponsors[frame]));

    /// <summary>Mats that lean like the left goal line; the game turns and shears them for the right one.</summary>
    public IEnumerable<Canvas> Mats => OnTheFloor.Select(frame =>
    {
        // Cuts 32 columns off each end, which removes the end decorations; badge and name must fit
        // in the 136 left to show whole.
        var mat = Painted(_sponsors[frame]).Crop(32, 0, Width - 64, Face).Scaled(2).Turned().Turned().Turned();
        const int widening = 3;
        // Each row is shifted right by half its height above the bottom, and three columns of the
        // result show two of the mat.
        return Canvas.From(mat.Width * widening / 2 + mat.Height / 2, mat.Height,
            (x, y) => x - (mat.Height - y) / 2 is >= 0 and var across ? mat[across * 2 / widening, y] : Rgba.Clear);
    });

    /// <summary>A compass star mown into the centre circle, with more points for each sponsor.</summary>
    public IEnumerable<Canvas> Emblems => OnTheFloor.Select((_, index) =>
    {
        const float radius = 196, squash = 0.65f;
        // Only the place in the list counts here, not the sponsor: the seven emblems have 8 to 14
        // points.
        var points = 8 + index;
        var design = Shape.Star(0, 0, radius - 22, 70, points) + Shape.Ring(0, 0, radius, 12);
        return Canvas.From(400, 260, (column, row) =>
        {
            // Dividing by the squash measures the design as a true circle, which then appears as
            // an ellipse in the picture.
            float x = column - 199.5f, y = (row - 129.5f) / squash;
            // Shades one half of each point, measured clockwise from the top. With 8 points a
            // sector is 45 degrees: 10 degrees gives 0.22 and is dark, 30 gives 0.67 and is pale.
            // The limit on the radius keeps the ring pale.
            var isShaded = float.Hypot(x, y) < radius - 14 && (MathF.Atan2(x, -y) / MathF.Tau + 1) * points % 1 < 0.5f;
            return !design.Holds(x, y) ? Rgba.Clear : isShaded
                ? Palette.Grass.Darkest.WithAlpha(0.6f) : Palette.Gold.Lightest.WithAlpha(0.3f);
        });
    });

    /// <summary>
    /// The style comes from the heading above the row, and all words after the third form the name,
    /// joined by single spaces.
    /// </summary>
    private static Sponsor Read((string[] Heading, SourceLine Line) row) => row.Line.Words is [var frame, var badge, var ramp, .. var name]
        ? new Sponsor(row.Line, row.Line.Int(frame), row.Heading[0], badge, Palette.Ramps.Find(ramp, row.Line, "ramp"),
            string.Join(' ', name))
        : throw row.Line.Error("expected a frame, a badge, a ramp and a name");

    private Canvas Board(Sponsor sponsor)
    {
        var frame = sponsor.Style == "planks" ? Palette.Earth : Palette.Steel.Shifted(-1);
        // The shadow goes first and is mostly covered: after the frame lines only the two lowest
        // rows still show it.
        return new Canvas(Width, Height).Rect(0, Face, Width, Height - Face, Palette.Ink.WithAlpha(0.3f))
            .Draw(Painted(sponsor), 0, 1).Rect(0, 0, Width, 1, Palette.Ink).Rect(0, 1, Width, 1, frame.Light)
            .Rect(0, Face, Width, 1, frame.Darkest).Rect(0, Face + 1, Width, 1, Palette.Ink).Rect(Width - 1, 0, 1, Face + 1, Palette.Ink);
    }

    private Canvas Painted(Sponsor sponsor)
    {
        var paint = sponsor.Paint;
        var isPale = paint.Mid.Luminance > 0.65f;
        var (ground, ink) = isPale ? (paint.Mid, Palette.Night.Mid) : (paint.Dark, Palette.Chalk.Light);
        var accent = isPale ? paint.Light : paint.Mid;
        var face = Canvas.From(Width, Face, (x, y) =>
        {
            var fromEnd = Math.Min(x, Width - 1 - x);
            // Planks have a dark seam on every ninth row, and noise seeded by the frame tints runs
            // of nine pixels. Panels have slanted stripes near the ends and an accent on the last
            // three rows. Other styles get nested chevrons: the sum grows away from the middle
            // row, so their points face inwards.
            return sponsor.Style switch
            {
                "planks" => y % 9 == 8 ? ground.Times(0.8f) : new Noise(sponsor.Frame)
                    .At(x / 9, y) > 0.85f ? ground.Mix(accent, 0.4f) : ground,
                "panels" => fromEnd < 22 && (x + y / 2) % 8 < 4 || y > Face - 4 ? accent : ground,
                _ => (fromEnd + Math.Abs(y - Face / 2) / 2 is < 8 or (> 10 and < 15) or (> 18 and < 21) ? accent : ground)
                    .Times(y % 2 == 0 ? 1 : 0.92f),
            };
        });
        var name = _lettering.Write(sponsor.Name, ink, spacing: 1);
        var badge = _badges[sponsor.Badge].Paint()
            .Map(tone => tone == Palette.Ink ? ground : tone.Times(isPale ? Palette.Red.Dark : Palette.Gold.Light));
        // Centres badge, a gap of 6 and name as one block: widths of 12 and 100 give (200 - 118) /
        // 2 = 41, with the name at 59.
        var left = (Width - name.Width - badge.Width - 6) / 2;
        // A shadow one pixel right and down, drawn before the name so that the name covers it.
        if (!isPale) face.Draw(name.Silhouette(paint.Darkest), left + badge.Width + 7, 9);
        return face.Draw(badge, left, 7).Draw(name, left + badge.Width + 6, 8);
    }

    private sealed record Sponsor(SourceLine Line, int Frame, string Style, string Badge, Ramp Paint, string Name);
}
