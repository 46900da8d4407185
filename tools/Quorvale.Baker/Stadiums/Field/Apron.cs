/*
 * Fills the ground between the floor and the stands, row by row, walking outwards from the floor's
 * edge and painting both halves at once. Plan turns each pixel into a Spot, whose Depth is
 * negative on this ground; Colour picks the surface from that spot and the stadium's kind of
 * apron, and Shaded darkens what lies close under a closed stand.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The ground between the floor and the stands: a running track, paving, or more of the same.</summary>
public sealed class Apron(Stadium stadium, Plan plan)
{
    private const int TrackWidth = 50, LaneWidth = 10, ShadowWidth = 9;

    private static readonly Noise Grain = new(21);
    private static readonly Ramp Tartan = Ramp.Around(0xc85440), Cinder = Ramp.Around(0xa8704c), Tarmac = Ramp.Around(0x7c8498);

    private readonly string _kind = stadium.Word("plan", 1);
    private readonly Ramp _grass = Turf.TonesOf(stadium.Floor);
    private readonly Ramp _carpet = Ramp.Around(stadium.Trim.Dark.Mix(0x2c4c6c, 0.4f));

    public void Paint(Canvas canvas)
    {
        for (var row = plan.WallRow; row < canvas.Height; row++)
        {
            // This is the same reach that Turf.Paint uses, so the first pixel here touches the
            // floor's last one; rows above or below the floor start at the centre.
            var floorReach = row is >= Turf.Top and < Turf.Bottom ? (int)((Pitch.HalfLength + Turf.RunOff) * Pitch.ScaleAt(row + 0.5f)) : 0;
            for (var offset = floorReach; offset < Pitch.CentreX; offset++)
            {
                var spot = plan.Locate(offset, row);
                // Depth has reached the stands, so the rest of the row is left as it was.
                if (spot.Depth >= 0) break;
                var shade = !plan.IsOpen && spot.Depth > -ShadowWidth;
                int left = Pitch.CentreX - 1 - offset, right = Pitch.CentreX + offset;
                canvas[left, row] = Shaded(Colour(spot, left, row), shade);
                // Left and right share one spot but not the shadow: at the ends, only the left
                // side is shaded.
                canvas[right, row] = Shaded(Colour(spot, right, row), shade && !spot.IsEnd);
            }
        }
    }

    private static Rgba Shaded(Rgba colour, bool inShade) => inShade ? colour.Mix(Palette.Night.Mid, 0.35f) : colour;

    /// <summary>
    /// Both neighbours of the tone are read, so it must not be the first or last of its ramp.
    /// Halving x makes the specks two pixels wide.
    /// </summary>
    private static Rgba Speckled(Ramp ramp, int tone, int x, int y) => Grain.At(x >> 1, y) switch
    {
        < 0.07f => ramp[tone].Mix(ramp[tone - 1], 0.45f),
        > 0.94f => ramp[tone].Mix(ramp[tone + 1], 0.45f),
        _ => ramp[tone],
    };

    private Rgba Colour(Spot spot, int x, int y) => _kind switch
    {
        "track" or "oldTrack" => Track(-spot.Depth, _kind == "track" ? Tartan : Cinder, x, y),
        "tarmac" => spot.Along % 22 < 0.7f ? Tarmac.Dark : Speckled(Tarmac, 2, x, y),
        "carpet" => Speckled(_carpet, 2, x, y),
        "cinder" => Speckled(Cinder, 2, x, y),
        "grass" or "sand" or "dirt" => Speckled(_grass, 1, x, y),
        _ => throw stadium.Unknown("apron", _kind),
    };

    private Rgba Track(float inward, Ramp ramp, int x, int y)
    {
        // Counted from the stands: lane lines at 0, 10, 20, 30, 40 and 50, chalk up to 52, then
        // grass. An inward of 20.4 is a line and 23 is plain track.
        if (inward > TrackWidth + 2) return Speckled(_grass, 1, x, y);
        if (inward > TrackWidth) return Palette.Chalk.Mid;
        return inward % LaneWidth < 1 ? ramp.Lightest : Speckled(ramp, 2, x, y);
    }
}
