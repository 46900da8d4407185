/*
 * Draws the optional fittings of a stadium, chosen by the words of its "fittings" property, in
 * three passes that StadiumPainter calls between its other painting steps. Positions come from the
 * plan: Repeat walks along the far stand and mirrors each place about the halfway line, while
 * Skyline and FasciaRow give the heights. The passes share one dice, so their order affects what
 * is picked, and the first pass fills Lamps, which must not be read before it has run.
 */
using Quorvale.Baker.Fonts;

namespace Quorvale.Baker.Stadiums;

/// <summary>What is fixed to the stands: floodlights, screens, sails and signs, and the rails and pillars in front of the crowd.</summary>
public sealed class Fittings(Stadium stadium, Plan plan, Typeface lettering)
{
    private static readonly Rgba[] Festive = [0xe04848, 0xf4f7ff, 0xf0c030, 0x3888e0, 0x38b068, 0xf08030];
    private static readonly string[] Chants = ["VAMOS!", "ALLEZ", "FORZA", "ULTRAS", "OLE OLE", "BELIEVE", "12TH MAN", "HI MUM", "GOOOL"];

    /// <summary>
    /// Pennants and banners draw from this one sequence, so an added or removed draw changes the
    /// picks that follow.
    /// </summary>
    private readonly Dice _dice = new(stadium.Key + "fittings");
    /// <summary>
    /// Filled by Floodlights, one entry for each lamp head; it stays empty for a stadium without
    /// masts or poles.
    /// </summary>
    private readonly List<(int X, int Y)> _lamps = [];

    /// <summary>The middles of the floodlights, which glow at night.</summary>
    public IReadOnlyList<(int X, int Y)> Lamps => _lamps;

    /// <summary>The picture row of the top of the far stand.</summary>
    private int Skyline => plan.WallRow - plan.Far.Steps.Count - plan.Far.Height;

    /// <summary>
    /// The picture row of the top of the roof's front edge, or of the stand when it has no roof.
    /// For "seats3 canopy" behind a wall at row 788, the eaves lie at depth 20 and reach a height
    /// of 84, so the result is 788 - 20 - 84 = 684.
    /// </summary>
    private int FasciaRow => plan.Far.Eaves is { } eaves ? plan.WallRow - eaves - plan.Far.Steps[eaves].Height : Skyline;

    /// <summary>
    /// Runs before the stands are painted, so that they hide the feet of the arch and the masts.
    /// Rows count downwards, so Min keeps the lamps well above the skyline and no lower than a
    /// fixed row: with a skyline at 653, masts start at 470 and poles at 583.
    /// </summary>
    public void PaintBehindStands(Canvas back)
    {
        if (stadium.Has("arch")) Arch(back);
        if (stadium.Has("masts")) Floodlights(back, [830], Math.Min(Skyline - 110, 470), 6, 4);
        if (stadium.Has("poles")) Floodlights(back, [480, 900], Math.Min(Skyline - 70, 620), 3, 2);
    }

    public void PaintOnStands(Canvas back)
    {
        if (stadium.Has("sails")) Repeat(55, plan.Far.Steps.Count - 12, plan.Far.Height, (x, y, _) => back.Stand(Sail(), x, y));
        if (stadium.Has("pennants"))
        {
            Repeat(36.7f, plan.Far.Steps.Count - 1, plan.Far.Height, (x, y, _) => back.Stand(Pennant(_dice.Pick(Festive)), x, y));
        }
        if (stadium.Has("clock")) back.Stand(ClockGable(), Pitch.CentreX, FasciaRow + 2);
        if (stadium.Has("screen")) back.Stand(Screen(), Pitch.CentreX, FasciaRow - 2);
        // The rows are tested because a stand without them has no front to carry the name.
        if (plan.Far.Rows.Count > 0) back.DrawCentred(Sign(), Pitch.CentreX, FasciaRow + 10);
    }

    public void PaintInFrontOfCrowd(Canvas middle)
    {
        if (stadium.Has("pillars") && plan.Far.Eaves is { } eaves)
        {
            // The row that Repeat offers is ignored: the depth of the eaves sets how far out a
            // pillar stands, and FasciaRow sets its top.
            Repeat(110, eaves, plan.Far.Height, (x, _, along) => Pillar(middle, x, FasciaRow + 16, along), start: 55);
        }
        if (plan.IsOpen) Fence(middle);
        else Rail(middle);
        // Banners follow the fence or rail so that the cloth hangs over it.
        if (stadium.Has("banners")) Banners(middle);
        if (stadium.Has("bunting")) Bunting(middle, plan.IsOpen ? plan.WallRow - 56 : FasciaRow + 20);
    }

    /// <summary>Visits evenly spaced places along the far stand, on both sides of the halfway line.</summary>
    private void Repeat(float interval, int depth, int height, Action<int, int, float> visit, float? start = null)
    {
        // Starting at half an interval makes the gap across the halfway line as wide as the
        // others: 110 gives 55, 165, 275 and so on to either side. The distances are in the plan's
        // units along the wall, and Place turns them into pixels for the given depth.
        for (var along = start ?? interval / 2; along < plan.FarLength; along += interval)
        {
            var (offset, row) = plan.Place(along, depth);
            visit(Pitch.CentreX - (int)offset, (int)row - height, along);
            visit(Pitch.CentreX + (int)offset, (int)row - height, along);
        }
    }

    private void Floodlights(Canvas back, int[] offsets, int top, int across, int down)
    {
        var steel = Palette.Steel;
        var head = new Canvas(across * 10 + 5, down * 9 + 5).Solid(Shape.Rect(1, 1, across * 10 + 3, down * 9 + 3), steel.Shifted(-1), 1);
        for (var lamp = 0; lamp < across * down; lamp++)
        {
            // Lamps are numbered row by row. With six across, lamp 7 is in column 1 of row 1, at
            // (13, 12).
            head.Fill(Shape.Rounded(3 + lamp % across * 10, 3 + lamp / across * 9, 8, 7, 2.5f), Lights.Lamp);
        }
        foreach (var x in offsets.SelectMany(offset => new[] { Pitch.CentreX - offset, Pitch.CentreX + offset }))
        {
            for (var y = top; y < plan.WallRow - 22; y++)
            {
                // A wide head gets a lattice mast that spreads by a pixel on each side every 30
                // rows; a small head gets a plain pole.
                var half = across > 3 ? 5 + (y - top) / 30 : 1;
                // Swings from one edge of the mast to the other and back in 24 rows. With a half
                // width of 5 it is 5 at the top, 0 after 6 rows and -5 after 12; drawing it with
                // both signs makes the crossed braces.
                var brace = (int)((Math.Abs((y - top) % 24 - 12) / 6f - 1) * half);
                back.Rect(x + brace, y, 1, 1, steel.Dark).Rect(x - brace, y, 1, 1, steel.Dark);
                back.Rect(x - half - 1, y, 2, 1, steel.Light).Rect(x + half - 1, y, 2, 1, steel.Dark);
            }
            back.DrawCentred(head, x, top);
            // The head is drawn centred on this point, so the halo at night spreads from its
            // middle.
            _lamps.Add((x, top));
        }
    }

    private void Arch(Canvas back)
    {
        const int span = 900, rise = 270;
        // A parabola that is highest at x = 0, on row Skyline - 240, and comes down to Skyline +
        // 30 at either end, 900 pixels out.
        int Row(int x) => Skyline + 30 - (int)(rise * (1 - x * x / (float)(span * span)));
        for (var x = -span + 60; x < span; x += 60)
        {
            // The cables lean inwards by a tenth, so one that leaves the arch at 600 ends at 540.
            // They are drawn first, and the arch then covers their upper ends.
            back.Line(Pitch.CentreX + x, Row(x), Pitch.CentreX + x * 9 / 10, Skyline + 40, Palette.Steel.Light);
        }
        for (var x = -span; x <= span; x++)
        {
            back.Rect(Pitch.CentreX + x, Row(x), 1, 3, Lights.Lamp).Rect(Pitch.CentreX + x, Row(x) + 3, 1, 1, Palette.Steel.Mid);
            back.Rect(Pitch.CentreX + x, Row(x) + 16, 1, 2, Palette.Steel.Lightest)
                .Rect(Pitch.CentreX + x, Row(x) + 18, 1, 2, Palette.Steel.Mid);
            // A zigzag between the upper and the lower tube, 0 to 13 rows deep and back every 26
            // columns. Adding the span keeps the remainder from going negative on the left half.
            back.Rect(Pitch.CentreX + x, Row(x) + 3 + Math.Abs((x + span) % 26 - 13), 1, 2, Palette.Steel.Lightest);
        }
    }

    private Canvas Sail()
    {
        var cloth = Shape.Rect(1, 8, 84, 52).Where((x, y) => Math.Abs(x - 43) < 1 + MathF.Pow((y - 8) / 52, 2.2f) * 44);
        // The tone is 2.4 on the middle line, higher to the left and lower to the right. The
        // divisor grows from 3 at the top to about 33 at the foot, so the shading widens along
        // with the cloth.
        return new Canvas(86, 61).Rect(42, 1, 2, 10, Palette.Steel.Mid)
            .Fill(cloth, (x, y) => stadium.Roof.At(2.4f - (x - 43) / (3f + MathF.Pow((y - 8) / 52f, 2.2f) * 30), x, y))
            .Outline(stadium.Roof.Darkest).Rect(42, 0, 2, 2, Lights.Beacon);
    }

    private static Canvas Pennant(Rgba colour)
    {
        var canvas = new Canvas(44, 40).Rect(21, 1, 1, 39, Palette.Steel.Light).Rect(22, 1, 1, 39, Palette.Steel.Dark);
        for (var x = 0; x < 19; x++)
        {
            var wave = MathF.Sin(x / 2.6f);
            // Over its 19 columns the flag narrows from 12 rows to 6 and droops by 3, while the
            // sine lifts and lowers it by a pixel. Columns where the wave is high are darkened to
            // look like folds.
            canvas.Rect(23 + x, 2 + (int)MathF.Round(wave * 1.4f) + x / 5, 1, 12 - x / 3, colour.Times(wave > 0.4f ? 0.8f : 1));
        }
        return canvas;
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the hands come last; they stand at three o'clock.
    /// </summary>
    private Canvas ClockGable() => new Canvas(190, 70)
        .Solid(Shape.Polygon(2, 69, 95, 2, 188, 69), stadium.Trim)
        .Fill(Shape.Polygon(22, 65, 95, 12, 168, 65), (x, _) => Palette.Chalk[x % 8 == 0 ? 1 : 2])
        .Solid(Shape.Circle(95, 44, 17), Palette.Gold).Fill(Shape.Circle(95, 44, 13), Lights.Lamp)
        .Rect(94, 34, 2, 11, Palette.Ink).Rect(94, 43, 9, 2, Palette.Ink);

    private Canvas Screen()
    {
        var words = lettering.Write("WELCOME", Lights.Amber).Scaled(2);
        // Inside "is", the "or" joins two ranges of rows, so the test on x + y applies to both.
        // Rows 9 to 12 and 51 to 54 get slanting neon stripes, four pixels on and four off.
        return new Canvas(190, 74).Rect(30, 60, 6, 14, Palette.Steel.Dark).Rect(154, 60, 6, 14, Palette.Steel.Dark)
            .Solid(Shape.Rect(1, 1, 188, 62), Palette.Steel.Shifted(-1))
            .Fill(Shape.Rect(6, 6, 178, 52), (x, y) => y is (> 8 and < 13) or (> 50 and < 55) && (x + y) % 8 < 4
                ? Lights.Neon : Palette.Night[y % 2])
            .DrawCentred(words, 95, 32);
    }

    /// <summary>
    /// The board is as wide as the lettering needs, with 13 pixels to spare on either side.
    /// </summary>
    private Canvas Sign()
    {
        var name = lettering.Write(stadium.Name.ToUpperInvariant(), Lights.Lamp, spacing: 2);
        return new Canvas(name.Width + 26, 20).Solid(Shape.Rect(1, 1, name.Width + 24, 18), stadium.Trim.Shifted(-1), 1).DrawCentred(name);
    }

    private void Pillar(Canvas middle, int x, int top, float along)
    {
        // The pillar stands on the fourth row from the back, so a far stand with pillars needs at
        // least four rows.
        var row = plan.Far.Rows[^4];
        // For "seats6 canopy" and a wall at row 788, that row has depth 15 and height 38, so the
        // foot is at 788 - 15 - 38 = 735.
        var foot = (int)plan.Place(along, row.Depth).Row - row.Height;
        middle.Line(x - 12, top, x, top + 14, stadium.Trim.Mid).Line(x + 12, top, x, top + 14, stadium.Trim.Mid);
        middle.Solid(Shape.Rect(x - 2, top, 4, foot - top), stadium.Trim, 1);
    }

    private void Rail(Canvas middle)
    {
        // The rail runs 8 rows above the top of the wall and ends where the far stand does. With
        // the wall at row 788 it lies at 788 - 22 - 8 = 758.
        var (half, top) = ((int)plan.Place(plan.FarLength, 0).Offset, plan.WallRow - Profile.WallHeight - 8);
        middle.Rect(Pitch.CentreX - half, top, half * 2, 1, Palette.Steel.Lightest)
            .Rect(Pitch.CentreX - half, top + 1, half * 2, 1, Palette.Steel.Dark);
        for (var x = -half; x <= half; x += 24) middle.Rect(Pitch.CentreX + x, top, 1, 7, Palette.Steel.Light);
    }

    private void Fence(Canvas middle)
    {
        // Starting at -100 makes the very first step a post; after that one follows every 18
        // units.
        var (wood, lastPost) = (stadium.Walls, -100f);
        // The steps are small so that the rails have no holes: along the sides, a quarter unit
        // moves down by 0.25 / 0.7, or about 0.36 of a row.
        for (var along = 0f; along < plan.Perimeter; along += 0.25f)
        {
            var (offset, row) = plan.Place(along, 0);
            var isPost = along - lastPost >= 18;
            if (isPost) lastPost = along;
            foreach (var x in new[] { Pitch.CentreX - (int)offset, Pitch.CentreX + (int)offset })
            {
                if (isPost) middle.Solid(Shape.Rect(x - 3, (int)row - 17, 3, 18), wood, 1);
                foreach (var y in new[] { (int)row - 13, (int)row - 6 }) middle.Rect(x, y, 1, 2, wood.Light).Dot(x, y + 2, wood.Darkest);
            }
        }
    }

    private void Banners(Canvas middle)
    {
        // A queue hands out each chant at most once; when it runs empty, the places left stay
        // bare.
        var chants = new Queue<string>(_dice.Shuffled(Chants));
        Repeat(110, 0, plan.IsOpen ? 15 : Profile.WallHeight + 2, (x, y, _) =>
        {
            // The dice is asked first, so a place that is skipped uses up no chant.
            if (!_dice.Chance(0.75f) || !chants.TryDequeue(out var chant)) return;
            var cloth = Ramp.Around(_dice.Pick(Festive));
            // Light cloth gets dark letters and dark cloth light ones, to keep the chant readable.
            var words = lettering.Write(chant, cloth.Mid.Luminance > 0.6f ? Palette.Night.Mid : Palette.Chalk.Light);
            var banner = new Canvas(words.Width + 14, 20).Solid(Shape.Rect(1, 1, words.Width + 12, 17), cloth, 1).DrawCentred(words);
            middle.Draw(banner, x - banner.Width / 2 + _dice.Roll(-20, 20), y);
        }, start: 108);
    }

    private void Bunting(Canvas middle, int top)
    {
        const int swag = 150;
        // The integer division cuts the half width to whole swags, 700 becoming 600, so the line
        // ends where a swag does.
        var half = (int)plan.Place(plan.IsOpen ? 520 : plan.FarLength, plan.IsOpen ? 0 : plan.Far.Steps.Count).Offset / swag * swag;
        for (var x = 0; x <= half * 2; x++)
        {
            // Each swag hangs from its two ends and sags by 13 rows in the middle.
            var (column, y) = (Pitch.CentreX - half + x, top + (int)(MathF.Sin(x % swag * MathF.PI / swag) * 13));
            middle.Dot(column, y, Palette.Night.Mid);
            // Columns 1 to 9 of each ten get heights 1, 3, 5, 7, 9, 7, 5, 3, 1, which makes a
            // pointed flag; the colour changes with the next ten.
            middle.Rect(column, y + 1, 1, 9 - Math.Abs(x % 10 - 5) * 2, Festive[x / 10 % Festive.Length]);
            // Without a stand to hang from, the line needs a post at the ends of each swag,
            // reaching down to the foot of the wall.
            if (plan.IsOpen && x % swag == 0) middle.Solid(Shape.Rect(column - 1, top - 2, 2, plan.WallRow - top + 2), stadium.Walls, 1);
        }
    }
}
