namespace Quorvale.Baker.Stadiums;

/// <summary>A place for one spectator, at his feet. The side is named as the stadium document names it.</summary>
public readonly record struct Seat(int X, int Y, string Side, Row Row, int Block);

/// <summary>Lays out every place in the stands and along the fence; the picture and the game's crowd share the result.</summary>
public sealed class Seating
{
    private const float Spacing = 14, EndSpacing = 20, StandingShare = 0.5f;
    private const int Offscreen = 20;

    private readonly Stadium _stadium;
    private readonly Plan _plan;
    private readonly List<Seat> _seats = [];

    public Seating(Stadium stadium, Plan plan)
    {
        (_stadium, _plan) = (stadium, plan);
        foreach (var profile in new[] { plan.Far, plan.Ends }.Distinct())
        {
            foreach (var row in profile.Rows)
            {
                Walk(row, "", along =>
                    plan.ProfileAt(along) == profile && plan.ProfileAt(along + 3) == profile && !StandPainter.IsAisle(along, 3));
            }
        }
        if (plan.IsOpen) LineTheFence();
    }

    /// <summary>From the back of the picture to the front.</summary>
    public IEnumerable<Seat> All => _seats.OrderBy(seat => seat.Y);

    /// <summary>The places that the game fills. It takes standing places in this order, so they are shuffled.</summary>
    public IEnumerable<Seat> Live => new Dice(_stadium.Key).Shuffled(_seats.Where(seat => !seat.Row.IsPainted));

    public void Paint(Canvas canvas)
    {
        var dice = new Dice(_stadium.Key + "crowd");
        foreach (var seat in All.Where(seat => seat.Row.Height > 0))
        {
            var ramp = (seat.Block + (seat.Row.IsPainted ? 1 : 0)) % 3 == 2 ? _stadium.Trim : _stadium.Seats;
            Rgba Shaded(Rgba colour) => colour.Mix(Palette.Night.Dark, seat.Row.Shade);
            canvas.Stand((seat.Row.HasSeats ? Chair(ramp) : Bench(ramp)).Map(Shaded), seat.X, seat.Y);
            if (seat.Row.IsPainted && dice.Chance(0.86f))
            {
                canvas.Stand(Spectators.Facing(dice, _stadium).Map(Shaded), seat.X + dice.Roll(-1, 1), seat.Y - dice.Roll(0, 1));
            }
        }
    }

    private static Canvas Chair(Ramp ramp) => new Canvas(11, 11)
        .Fill(Shape.Rounded(0, 0, 11, 14, 3), ramp.Darkest).Shade(Shape.Rounded(1, 1, 9, 9, 2), ramp, 1)
        .Rect(1, 6, 9, 1, ramp.Dark).Rect(1, 7, 9, 2, ramp.Light).Rect(1, 9, 9, 1, ramp.Dark);

    private static Canvas Bench(Ramp ramp) => new Canvas(15, 6)
        .Rect(0, 0, 15, 1, ramp.Light).Rect(0, 1, 15, 2, ramp.Mid).Rect(0, 3, 15, 1, ramp.Darkest).Rect(6, 4, 2, 2, ramp.Darkest);

    /// <summary>Spectators stand in knots wherever no stand is behind the fence.</summary>
    private void LineTheFence()
    {
        var knots = new Noise(_stadium.Id);
        foreach (var depth in new[] { 6, 15 })
        {
            Walk(new Row(depth, 0, false, false, 0), "_STANDING",
                along => _plan.ProfileAt(along).Rows.Count == 0 && knots.Smooth(along / 14, depth) < StandingShare);
        }
    }

    private void Walk(Row row, string suffix, Func<float, bool> isFree)
    {
        var last = _plan.Place(0, row.Depth) with { Offset = -Spacing / 2 };
        for (var along = 0f; along < _plan.Perimeter; along += 0.25f)
        {
            var (offset, ground) = _plan.Place(along, row.Depth);
            var gap = float.Hypot((offset - last.Offset) / Spacing, (ground - last.Row) / EndSpacing);
            if (gap < 1 || !isFree(along)) continue;
            last = (offset, ground);
            var (isEnd, y) = (_plan.IsEnd(along), (int)ground - row.Height);
            if (offset > Pitch.CentreX || y > Pitch.PictureHeight + Offscreen) continue;
            var block = StandPainter.BlockOf(along);
            _seats.Add(new Seat(Pitch.CentreX - 1 - (int)offset, y, (isEnd ? "LEFT" : "CENTER") + suffix, row, block));
            _seats.Add(new Seat(Pitch.CentreX + (int)offset, y, (isEnd ? "RIGHT" : "CENTER") + suffix, row, block));
        }
    }
}
