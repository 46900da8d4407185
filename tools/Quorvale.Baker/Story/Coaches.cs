using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Story;

/// <summary>Nine outfits and eleven heads in each of a coach's moods. The gloves key colours the shoes.</summary>
internal static class Coaches
{
    private const string Folder = "Sprites/game_trq/coach/";

    // Where the game puts the head's pivot, from the feet.
    private const int NeckX = 1, NeckZ = 26;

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

    public static void Bake(Batch batch, HeadPainter painter)
    {
        Pose[] poses = [.. PoseFile.Read(batch.Source("coach-poses.txt")).OrderBy(pose => pose.Key).Select(pose => pose.Value)];
        Skeleton[] bones = [.. poses.Select(Skeleton.Of)];
        var bodies = Clothes.SelectMany(clothes => bones.Select(frame => Trimmed(Body.Paint(frame, clothes.Outfit), frame, clothes.Trim)));
        batch.Sheet(Folder + "CoachBody_Atlas_01", Sheet.Of("body", bodies, Pivot.Bottom, KeyColours.Figure));

        const float cell = HeadPainter.Cell;
        var neck = new Pivot(0.5f + NeckX / cell, 0.5f - (bones[0].HeadAnchor.Z - NeckZ) / cell);
        var heads = Looks.SelectMany(look => poses.Select(pose => painter.Paint(look, pose.Shot)));
        batch.Sheet(Folder + "CoachHead_Atlas_01", Sheet.Of("head", heads, neck, KeyColours.Figure));
    }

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
