/*
 * Fills the picture below the horizon with land and sets the scenery on it. Paint runs the steps
 * in order: ground, backdrop, weeds, then scattered things and landmarks together, sorted so that
 * nearer ones cover farther ones. Weeds, landmarks and scatter share one dice seeded from the
 * stadium's key, so the same stadium gives the same land, and a change to one step's draws alters
 * the later steps. Make turns the names in the stadium's settings into pictures.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>Everything between the horizon and the stands: the land, and what grows or is built on it.</summary>
public sealed class Surroundings(Stadium stadium, Plan plan, Rgba air)
{
    private const int Variants = 7, Clearance = 26;

    private readonly Dice _dice = new(stadium.Key + "land");

    public void Paint(Canvas canvas)
    {
        Land(canvas);
        var backdrop = new Backdrop(canvas, stadium, air);
        backdrop.Paint();
        Weeds(canvas, backdrop.Shore);
        // The list must be built here: each scattered thing is tested against it, and a lazy query
        // would draw every landmark afresh each time.
        var landmarks = stadium["landmarks"].Select(ReadLandmark).ToList();
        // Things beside or in front of a landmark are dropped so that they don't hide it. One 70
        // wide keeps 59 pixels clear to each side, from 16 rows behind its foot to 110 in front.
        // Dropping happens after the dice are used, so moving a landmark leaves the other things
        // where they were.
        var scatter = Scatter(backdrop.Shore).Where(thing =>
            !landmarks.Any(mark =>
                Math.Abs(thing.X - mark.X) < mark.Picture.Width / 2 + 24 && thing.Y > mark.Y - 16 && thing.Y < mark.Y + 110));
        foreach (var (picture, x, y) in scatter.Concat(landmarks).OrderBy(thing => thing.Y))
        {
            // Only things standing below the shore row cast a shadow on the ground.
            if (y > backdrop.Shore) canvas.Fill(Shape.Ellipse(x + 8, y - 2, picture.Width * 0.42f, 6), Palette.Night.Mid.WithAlpha(0.25f));
            canvas.Stand(picture, x, y);
        }
    }

    private void Land(Canvas canvas)
    {
        var (noise, land) = (new Noise(stadium.Id), stadium.Land);
        for (var y = stadium.Horizon; y < canvas.Height; y++)
        {
            // Down to 60 rows past the wall the land spans the full width. Below that, the pitch
            // and its run-off are skipped, and the gap widens with the scale of the row.
            var field = y < plan.WallRow + 60 ? 0 : (int)((Pitch.HalfLength + Turf.RunOff) * Pitch.ScaleAt(y));
            for (var offset = field; offset < Pitch.CentreX; offset++)
            {
                // Both halves are painted outwards from the centre; the extra 1 on the left keeps
                // the two from sharing a column.
                canvas[Pitch.CentreX + offset, y] = Colour(Pitch.CentreX + offset, y);
                canvas[Pitch.CentreX - 1 - offset, y] = Colour(Pitch.CentreX - 1 - offset, y);
            }
        }

        // Broad patches, wider than they are tall, are mixed with a fine grain that pairs of
        // pixels share.
        Rgba Colour(int x, int y) => (noise.Smooth(x / 90f, y / 26f) + noise.At(x >> 1, y) * 0.3f) switch
        {
            < 0.42f => land.Mid.Mix(land.Dark, 0.25f),
            > 0.88f => land.Mid.Mix(land.Light, 0.3f),
            _ => land.Mid,
        };
    }

    /// <summary>Tufts and wild flowers, where a fence leaves the land in view.</summary>
    private void Weeds(Canvas canvas, int shore)
    {
        // A plan that isn't open skips the loop entirely and uses no dice.
        for (var weed = 0; plan.IsOpen && weed < 9000; weed++)
        {
            int x = _dice.Roll(0, canvas.Width), y = _dice.Roll(shore + 4, canvas.Height);
            var blade = stadium.Land.Dark.WithAlpha(0.6f);
            canvas.Line(x, y, x, y - 3, blade).Line(x - 2, y, x - 3, y - 2, blade).Line(x + 2, y, x + 3, y - 2, blade);
            if (_dice.Chance(0.2f)) canvas.Rect(x, y - 5, 2, 2, _dice.Pick([Palette.Chalk.Light, Palette.Gold.Light, Plants.Blossom.Mid]));
        }
    }

    private IEnumerable<(Canvas Picture, int X, int Y)> Scatter(int shore)
    {
        // Seven variants of each name are drawn once and then reused. A name listed twice fills
        // twice as many places in the list.
        var kinds = stadium["scatter"].SelectMany(name => Enumerable.Range(0, Variants).Select(_ => Make(name).Hazed(air, 0.08f))).ToList();
        var groves = new Noise(stadium.Id + 100);
        for (var row = shore + 22; row < Pitch.PictureHeight; row += 36)
        {
            for (var x = _dice.Roll(0, 60); x < Pitch.PictureWidth; x += _dice.Roll(56, 104))
            {
                var y = row + _dice.Roll(-12, 12);
                var spot = plan.Locate(Math.Abs(x - Pitch.CentreX), y);
                // Locate takes the distance from the centre, so both sides follow the same rule.
                // The margin is 26, plus 10 at an end, plus the number of steps there if the plan
                // is open: 12 steps at an open end need a depth above 48.
                var isClear = spot.Depth > Clearance + (plan.IsOpen ? plan.ProfileAt(spot.Along).Steps.Count : 0) + (spot.IsEnd ? 10 : 0);
                // Broad noise leaves bare stretches between groves, and the lower limit makes an
                // open plan sparser.
                if (isClear && groves.Smooth(x / 210f, y / 110f) < (plan.IsOpen ? 0.5f : 0.8f)) yield return (_dice.Pick(kinds), x, y);
            }
        }
    }

    /// <summary>
    /// The entry must split into exactly three parts: "church@420,310" is read, while "church@420"
    /// is an error.
    /// </summary>
    private (Canvas Picture, int X, int Y) ReadLandmark(string entry) => entry.Split('@', ',') is [var name, var x, var y]
        ? (Make(name).Hazed(air, 0.08f), stadium.Heading.Int(x), stadium.Heading.Int(y))
        : throw stadium.Heading.Error($"'{entry}' should be name@x,y");

    /// <summary>
    /// Each call paints a new picture, and most names use up dice, so the order of calls matters.
    /// </summary>
    private Canvas Make(string name) => name switch
    {
        "oak" => Plants.Oak(_dice, Plants.Leaves),
        "cherry" => Plants.Oak(_dice, Plants.Blossom),
        "bush" => Plants.Bush(_dice, stadium.Sky == "sunset" ? Plants.Scrub : Plants.Leaves),
        "pine" => Plants.Pine(_dice),
        "palm" => Plants.Palm(_dice),
        "acacia" => Plants.Acacia(_dice),
        "cypress" => Plants.Cypress(_dice),
        "house" => Buildings.House(_dice, Buildings.Plaster, _dice.Pick([Buildings.Tiles, Buildings.Thatch]), 3, _dice.Roll(1, 2)),
        "terrace" => Buildings.House(_dice, Buildings.Brick, Buildings.Slate, 6, 2),
        "villa" => Buildings.House(_dice, Palette.Chalk, Buildings.Tiles, _dice.Roll(2, 3), _dice.Roll(1, 2)),
        "chalet" => Buildings.Gabled(_dice, Buildings.Timber, Buildings.Slate, 62, 32),
        "cabin" => Buildings.Cabin(_dice),
        "casita" => Buildings.Casita(_dice, 1),
        "adobe" => Buildings.Cube(_dice, Ramp.Around(0xe4c494), 1),
        "block" => Buildings.Block(_dice),
        "hut" => Buildings.Hut(),
        "hay" => Buildings.Hay(_dice),
        "parasol" => Buildings.Parasol(_dice),
        "cargo" => Buildings.Cargo(_dice),
        "factory" => Landmarks.Factory(_dice),
        "church" => Landmarks.Church(_dice),
        "barn" => Landmarks.Barn(_dice),
        "windmill" => Landmarks.Windmill(),
        "lighthouse" => Landmarks.Lighthouse(),
        "boat" => Landmarks.Boat(),
        "crane" => Landmarks.Crane(),
        "wheel" => Landmarks.Wheel(),
        "spire" => Landmarks.Spire(),
        "pyramid" => Landmarks.Pyramid(),
        "dome" => Landmarks.Dome(),
        "pagoda" => Landmarks.Pagoda(),
        "monument" => Landmarks.Monument(),
        "torch" => Landmarks.Torch(),
        _ => throw stadium.Unknown("tree or building", name),
    };
}
