using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Story;

/// <summary>Nine outfits and eleven heads in each of a coach's moods. The gloves key colours the shoes.</summary>
internal static class Coaches
{
    private const string Folder = "Sprites/game_trq/coach/";

    // Where the game puts the head's pivot, from the feet.
    private const int NeckX = 1, NeckZ = 26;

    // A pinned pivot is met to within this much of a pixel, with clear margins of at most so many pixels.
    private const float PinTolerance = 0.05f;
    private const int PinReach = 20;

    // The share across a body frame at which it stands, so that a pointing arm does not pull the frame far off its feet.
    private static readonly (float, float) BodyShares = (0.45f, 0.57f);

    // The frames whose pivots the game holds as they stand, by row (type x 23 + frame).
    private static readonly Dictionary<int, Pivot> PinnedBodies = Pins(
        (0, 15, 0.52f, 0), (16, 19, 0.55f, 0), (20, 20, 0.543f, 0), (21, 21, 0.515f, 0), (22, 22, 0.525f, 0),
        (23, 34, 0.523f, 0), (35, 40, 0.5f, 0));

    private static readonly Dictionary<int, Pivot> PinnedHeads = Pins(
        (0, 1, 0.5666667f, 0), (2, 2, 0.6f, 0), (3, 5, 0.5666667f, 0), (6, 17, 0.6f, 0), (18, 22, 0.5666667f, 0),
        (23, 33, 0.5294118f, 0), (34, 34, 0.5625f, 0), (35, 45, 0.5294118f, 0), (137, 159, 0.6f, 0.05555556f),
        (252, 252, 0.5416667f, 0));

    private static readonly string[] Looks =
    [
        "parting", "horseshoe moustache", "shine beard glasses", "crop cap", "curls goatee",
        "lashes bob", "lashes swept ponytail", "lashes swept bun glasses", "lashes swept long", "lashes crop puffs", "lashes afro",
    ];

    private static readonly Outfit Plain = new() { IsLong = true, Hands = KeyColours.Skin, Boots = KeyColours.Gloves, Hoop = KeyColours.Shirt };
    private static readonly Outfit Summer = Plain with { IsLong = false };

    private static readonly (Outfit Outfit, Trim Trim)[] Clothes =
    [
        (Plain, Trim.Tie),
        (Plain with { Hoop = KeyColours.ShirtLines }, Trim.Zip),
        (Plain with { Paunch = 4 }, Trim.Tie),
        (Summer with { Paunch = 3, Hoop = KeyColours.ShirtLines }, Trim.Whistle),
        (Plain with { Sleeves = KeyColours.ShirtLines }, Trim.Zip),
        (Plain, Trim.Scarf),
        (Summer with { Socks = KeyColours.Skin }, Trim.Blouse),
        (Plain, Trim.Blouse),
        (Summer with { Sleeves = KeyColours.ShirtLines }, Trim.Whistle),
    ];

    private enum Trim { Tie, Zip, Whistle, Scarf, Blouse }

    private static Dictionary<int, Pivot> Pins(params (int First, int Last, float X, float Y)[] runs) =>
        runs.SelectMany(run => Enumerable.Range(run.First, run.Last - run.First + 1).Select(row => (row, new Pivot(run.X, run.Y))))
            .ToDictionary(pin => pin.row, pin => pin.Item2);

    public static void Bake(Batch batch, HeadPainter painter)
    {
        Pose[] poses = [.. PoseFile.Read(batch.Source("coach-poses.txt")).OrderBy(pose => pose.Key).Select(pose => pose.Value)];
        Skeleton[] bones = [.. poses.Select(Skeleton.Of)];
        var bodies = Clothes.SelectMany(clothes => bones.Select(frame => Trimmed(Body.Paint(frame, clothes.Outfit), frame, clothes.Trim)));
        var feet = new Anchor(Body.Cell / 2, Body.Cell, BodyShares);
        batch.Sheet(Folder + "CoachBody_Atlas_01", Framed("body", bodies, feet, PinnedBodies));

        // The head never moves, so every frame hangs from the same point of its cell.
        const int cell = HeadPainter.Cell;
        var neck = new Anchor(cell / 2 + NeckX, cell / 2 + bones[0].HeadAnchor.Z - NeckZ, (0, 1));
        var heads = Looks.SelectMany(look => poses.Select(pose => painter.Paint(look, pose.Shot)));
        batch.Sheet(Folder + "CoachHead_Atlas_01", Framed("head", heads, neck, PinnedHeads));
    }

    /// <summary>
    /// Each frame cut from its cell and given its pivot as a share of its own size. A frame keeps its cell but for the clear rows
    /// below its pivot line. The game keeps the pivots of the pinned frames as they stand, so those frames take the margins
    /// nearest their cell's that bring their pivot onto that share.
    /// </summary>
    private static Sheet Framed(string name, IEnumerable<Canvas> cells, Anchor anchor, IReadOnlyDictionary<int, Pivot> pinned)
    {
        var sheet = new Sheet { Keys = KeyColours.Figure };
        foreach (var cell in cells)
        {
            int frame = sheet.Count;
            var (left, top, right, bottom) = Extent(cell);
            Pivot? pin = pinned.TryGetValue(frame, out var value) ? value : null;
            string where = $"{name} {frame}";
            var (x0, x1) = Span((left, right), (0, cell.Width), anchor.X, pin?.X, anchor.XShares, where);

            // Heights run up from the bottom edge, as the pivot's do.
            int height = cell.Height;
            float neck = height - anchor.Y;
            var (y0, y1) = Span((height - bottom, height - top), ((int)MathF.Min(height - bottom, neck), height), neck, pin?.Y, (0, 1), where);
            var picture = cell.Crop(x0, height - y1, x1 - x0, y1 - y0);
            sheet.Add($"{name}_{frame}", picture, pin ?? new Pivot(Share(anchor.X, x0, x1), Share(neck, y0, y1)));
        }
        return sheet;
    }

    /// <summary>
    /// The pixels [low, high) of a frame along one side, holding its picture and its anchor. Pinned, it is the span nearest the
    /// cell's whose share comes within a twentieth of a pixel of the pin; else the cell's, widened until the share is in range.
    /// </summary>
    private static (int Low, int High) Span((int First, int End) picture, (int Low, int High) cell, float anchor, float? pin,
        (float Least, float Most) shares, string where)
    {
        int lowest = Math.Min(picture.First, (int)MathF.Floor(anchor)), highest = Math.Max(picture.End, (int)MathF.Ceiling(anchor));
        var (low, high) = (Math.Min(cell.Low, lowest), Math.Max(cell.High, highest));
        if (pin is not { } share)
        {
            while (Share(anchor, low, high) < shares.Least) low--;
            while (Share(anchor, low, high) > shares.Most) high++;
            return (low, high);
        }

        (int Low, int High, int Off)? best = null;
        for (int from = low - PinReach; from <= lowest; from++)
        {
            for (int to = highest; to <= high + PinReach; to++)
            {
                int off = Math.Abs(from - low) + Math.Abs(to - high);
                bool fits = MathF.Abs(share * (to - from) - (anchor - from)) <= PinTolerance;
                if (fits && (best is not { } found || off < found.Off)) best = (from, to, off);
            }
        }
        return best is { } span ? (span.Low, span.High) : throw new ContentException(Folder, $"no margin puts the pivot of {where} at {share}");
    }

    private static float Share(float anchor, int low, int high) => (anchor - low) / (high - low);

    /// <summary>The smallest box around the pixels that are not clear: left and top included, right and bottom not.</summary>
    private static (int Left, int Top, int Right, int Bottom) Extent(Canvas cell)
    {
        int left = cell.Width, top = cell.Height, right = 0, bottom = 0;
        for (int y = 0; y < cell.Height; y++)
        {
            for (int x = 0; x < cell.Width; x++)
            {
                if (cell[x, y].IsClear) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return right == 0 ? (0, 0, cell.Width, cell.Height) : (left, top, right, bottom);
    }

    /// <summary>A point of a cell, between pixels, from its left and top edges; and the range its share across may take.</summary>
    private readonly record struct Anchor(float X, float Y, (float Least, float Most) XShares);

    /// <summary>Trimmings go only where the shirt shows, so that hands pass in front of them.</summary>
    private static Canvas Trimmed(Canvas body, Skeleton bones, Trim trim)
    {
        var (x, y) = Body.Pixel(bones.Neck);
        x = Body.Cell / 2;
        var shirt = Shape.Of(body.Map(pixel => pixel == KeyColours.Shirt.Base || pixel == KeyColours.Shirt.Light ? pixel : default));
        var lapels = Shape.Polygon(x - 4, y, x + 4, y, x, y + 9) & shirt;
        KeyPair lines = KeyColours.ShirtLines;
        return trim switch
        {
            Trim.Tie => body.Fill(lapels, Rgba.White).Fill(Shape.Rect(x - 1, y + 1, 2, 7) & shirt, lines.Base),
            Trim.Zip => body.Fill(Shape.Rect(x - 1, y, 1, 11) & shirt, lines.Light),
            Trim.Whistle => body.Fill(lapels.Edge(), lines.Light).Fill(Shape.Rect(x - 1, y + 7, 2, 2) & shirt, Palette.Gold.Light),
            Trim.Scarf => body.Fill((Shape.Rect(x - 5, y, 10, 4) + Shape.Rect(x + 1, y, 3, 10)) & shirt,
                (_, row) => row / 2 % 2 == 0 ? lines.Light : lines.Base),
            _ => body.Fill(lapels, lines.Light),
        };
    }
}
