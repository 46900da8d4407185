/*
 * Reads the flag tables and paints one picture per row for whichever form is asked for. The
 * constructor gathers nations and crests into one set of rows keyed by frame number, which Flags
 * walks in order; Shapes reads its own table on each call. Strokes from all three tables go
 * through Paint to a Design on a blank cloth, and the form then cuts the result. Painting is lazy,
 * so a bad stroke only throws when the sequence is enumerated, and enumerating again paints again.
 */
using Quorvale.Baker.Teams;

namespace Quorvale.Baker.Flags;

/// <summary>Turns the tables of nations, crests and shapes into frames, in the order in which the game numbers them.</summary>
public sealed class FlagPainter
{
    /// <summary>
    /// The colour names open to nations' strokes; crests and shapes use keys instead.
    /// </summary>
    private static readonly Dictionary<string, Rgba> Dyes = new()
    {
        ["white"] = 0xf4f7ff,
        ["black"] = 0x262433,
        ["red"] = 0xd82838,
        ["maroon"] = 0x8a1838,
        ["orange"] = 0xf58428,
        ["gold"] = 0xe0a424,
        ["yellow"] = 0xffd430,
        ["green"] = 0x1c9648,
        ["forest"] = 0x146838,
        ["teal"] = 0x14806c,
        ["sky"] = 0x70b8ec,
        ["azure"] = 0x2084d8,
        ["blue"] = 0x2050b4,
        ["navy"] = 0x203080,
        ["brown"] = 0x84502c,
    };

    /// <summary>
    /// Counted in badge pixels and added before enlarging, so on the painted form it becomes 42
    /// pixels.
    /// </summary>
    private const int BadgeMargin = 6;

    private readonly Batch _batch;
    private readonly GridSet _badges;
    private readonly ColourPacks _colours;
    private readonly OrderedDictionary<string, Team> _teams;
    /// <summary>
    /// Sorted by frame number, so rows may stand in any order in the two tables.
    /// </summary>
    private readonly SortedDictionary<int, SourceLine> _rows = [];

    public FlagPainter(Batch batch)
    {
        (_batch, _badges, _colours) = (batch, batch.Grids("symbols.txt"), new ColourPacks(batch.Workspace));
        _teams = Team.ReadAll(batch.Workspace, _colours);
        foreach (var line in batch.Source("nations.txt").Lines().Concat(batch.Source("crests.txt").Lines()))
        {
            if (!_rows.TryAdd(line.Int(line.Cells()[0]), line)) throw line.Error("this frame is taken");
        }
        // Numbers are unique by now, so counting from 0 the highest must be one less than the
        // count: 0, 1 and 3 fail because 3 is not 2.
        if (_rows.Keys.Last() != _rows.Count - 1) throw _rows.Values.Last().Error("a frame before this one is missing");
    }

    /// <summary>
    /// The badges of user-made flags, with a clear margin: the game draws a whole frame at the size of a badge, so the margin keeps
    /// even a large badge inside a round flag.
    /// </summary>
    public IEnumerable<Canvas> Badges(FlagForm form) =>
        _badges.Select(badge => Badge(badge.Name, Rgba.White).Padded(BadgeMargin).Enlarged(form.Enlargement));

    public IEnumerable<Canvas> Flags(FlagForm form) => _rows.Values.Select(line => form.Finish(line.Cells() switch
    {
        [_, _, var strokes] => Paint(line, form, strokes, dye => Dyes.Find(dye, line, "dye")),
        [_, var club, var badge, var strokes] => Crest(line, form, _teams.Find(club, line, "club"), badge, strokes),
        _ => throw line.Error("expected three or four columns"),
    }));

    public IEnumerable<Canvas> Shapes(FlagForm form)
    {
        var groups = Table.Rows(_batch.Source("shapes.txt")).GroupBy(row => row.Heading, row => row.Line).ToList();
        var shapes = new SortedDictionary<int, SourceLine>();
        foreach (var group in groups)
        {
            // "rest" takes the numbers not yet used, so it must follow the groups that name
            // theirs. With 0 and 5 named and four designs under "rest", those become 1 to 4.
            var frames = group.Key is ["rest"]
                ? Enumerable.Range(0, groups.Sum(rows => rows.Count())).Except(shapes.Keys).ToList()
                : [.. group.Key.Select(group.First().Int)];
            // Checked before Zip, which would silently drop the surplus of the longer side.
            if (frames.Count != group.Count()) throw group.First().Error($"{frames.Count} frames have {group.Count()} designs");
            foreach (var (frame, line) in frames.Zip(group)) shapes.Add(frame, line);
        }
        // Cut rather than Finish, as the sheen would alter the key colours, which are later
        // matched exactly. Keys count from 1.
        return shapes.Values.Select(line => form.Cut(Paint(line, form, line.Text, key => KeyColours.Flag[line.Int(key) - 1])));
    }

    /// <summary>The badge on a roundel, or on a shield in front of the club's pattern.</summary>
    private Canvas Crest(SourceLine line, FlagForm form, Team club, string badge, string strokes)
    {
        Rgba Dye(string name) => _colours[ColourPacks.Kits][name].Times(1.08f);
        var shirt = Dye(club.Home.Shirt);
        // A plain shirt has no second colour to set it off, so white stands in.
        var hoop = Dye(club.Home.Hoop == club.Home.Shirt ? "white" : club.Home.Hoop);
        var (dark, light) = shirt.Luminance < hoop.Luminance ? (shirt, hoop) : (hoop, shirt);
        // The badge takes the lighter colour only when it stands out from the darker one behind
        // it; luminances of 0.3 and 0.5 are too close, so it stays white.
        var emblem = Badge(badge, light.Luminance - dark.Luminance > 0.25f ? light : Rgba.White);
        if (form.IsRound)
        {
            var cloth = form.Blank();
            // The radius is 8.2 on the 19-pixel round cloth and grows in proportion, to about 62.6
            // on the painted one. The strokes are not used on round crests.
            float centre = cloth.Width / 2f, roundel = 8.2f * cloth.Width / 19;
            return new Canvas(cloth.Width, cloth.Height, light).Fill(Shape.Circle(centre, centre, roundel), dark)
                .DrawCentred(emblem.Enlarged(form.Enlargement));
        }

        // These are pixels of the 40 by 30 oblong cloth, centred on x = 20. The grown shape goes
        // down first so that its ink shows as a rim around the shield.
        var shield = Shape.Polygon(10, 4, 30, 4, 30, 19, 27, 24, 20, 28, 13, 24, 10, 19);
        return Paint(line, form, strokes, key => key == "1" ? shirt : hoop)
            .Fill(shield.Grown(), Palette.Ink).Fill(shield, dark).Fill(shield.Edge(), light).DrawCentred(emblem, 20, 14);
    }

    /// <summary>
    /// Ink pixels skip the tint so that the drawn lines stay dark, and the padding gives the
    /// outline room.
    /// </summary>
    private Canvas Badge(string name, Rgba tint) =>
        _badges[name].Paint().Map(pixel => pixel == Palette.Ink ? pixel : pixel.Times(tint)).Padded(1).Outline();

    /// <summary>
    /// An inset fetches another nation's or crest's strokes by frame number from the last cell,
    /// where both kinds of row keep them, but paints them with this row's colours.
    /// </summary>
    private Canvas Paint(SourceLine line, FlagForm form, string strokes, Func<string, Rgba> colourOf) =>
        new Design(line, form.Blank(), colourOf, _badges, frame => _rows[frame].Cells()[^1]).Paint(strokes);
}
