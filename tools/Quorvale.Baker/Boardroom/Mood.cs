/*
 * Describes the expressions and bearings of the board members and paints the parts that belong to
 * the face. Director.Paint calls PaintFace before the clothes and PaintDrops after the arms, and
 * reads the hands, Sink, Sway and IsFlushed itself. Eyes and mouths are small text patterns that
 * Mirror turns into dots on both halves of the face.
 */
using static Quorvale.Baker.Boardroom.Hand;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Boardroom;

/// <summary>
/// Director.Arm treats Down as its default case, so a value added here hangs down until it gets a
/// case there.
/// </summary>
internal enum Hand { Down, Up, Raised, OnFace, OnChest }

/// <summary>A face and a bearing. Eyes and mouth are the left half of each, in rows: # ink, w white, r red, b brow.</summary>
internal sealed record Mood(string Eyes, string Mouth, Hand Left = Down, Hand Right = Down, int Sink = 0, int Sway = 0)
{
    private const string Calm = ".bbb./...../.ww#./.ww#.", Glad = "...../..#../.#.#./.....", Wide = ".bbb./.www./.w#w./.www.";
    private const string Sad = "...b./.bb../.ww#./.ww#.", Cross = ".b.../..bb./.ww#./.ww#.", Shut = "...b./.bb../...../.###.";
    private const string Level = "..../..##", Smile = "#.../.###", Grin = "####/#www/.###", Open = "..##/.#rr/..##";
    private const string Frown = "..../.###/#...", Roar = "####/#rrr/.###", Teeth = "####/#w#w/####";

    /// <summary>Six stills, then pairs: laughing, crying, furious, two celebrations, nervous.</summary>
    public static readonly Mood[] Frames =
    [
        new(Calm, Level), new(Calm, Smile), new(Glad, Grin, OnChest, OnChest), new(Wide, Open, Raised, Raised, -1),
        new(Sad, Frown, Sink: 1), new(Cross, Frown, OnChest, OnChest),
        new(Glad, Roar, OnChest, OnChest, -1), new(Glad, Grin, OnChest, OnChest, 1),
        new(Shut, Roar, OnFace, OnFace) { Tears = 3 }, new(Shut, Frown, OnFace, OnFace, 1) { Tears = 6 },
        new(Cross, Roar, Up, Raised, -1) { IsFlushed = true }, new(Cross, Teeth, Raised, Up) { IsFlushed = true },
        new(Glad, Roar, Up, Up, -2), new(Glad, Grin, Raised, Raised),
        new(Glad, Grin, Up, Down, Sway: -1), new(Glad, Grin, Down, Up, Sway: 1),
        new(Wide, Teeth, OnFace, OnChest) { Sweat = 9 }, new(Wide, Teeth, OnFace, OnChest, Sway: 1) { Sweat = 12 },
    ];

    /// <summary>
    /// The eyes stay the same and the mouth alone changes, so the frames can alternate without the
    /// face jumping.
    /// </summary>
    public static readonly Mood[] Talking = [new(Calm, Level), new(Calm, Open), new(Calm, Grin)];

    public bool IsFlushed { get; init; }

    /// <summary>
    /// Sets how far a tear has run outwards and down: 3 puts it at column 11, row 16, and 6 at
    /// column 8, row 19. Zero paints none.
    /// </summary>
    private int Tears { get; init; }

    /// <summary>
    /// The row of the drop beside the head, so 9 followed by 12 makes it run down; zero paints
    /// none.
    /// </summary>
    private int Sweat { get; init; }

    public void PaintFace(Canvas body, Ramp skin)
    {
        Mirror(body, Eyes, 14, 13, skin);
        Mirror(body, Mouth, 16, 19, skin);
        body.Rect(19, 17, 2, 1, skin.Dark);
    }

    public void PaintDrops(Canvas body)
    {
        if (Tears > 0) body.Fill(Shape.Rect(14 - Tears, 13 + Tears, 2, 2).Mirrored(20), Blue.Light);
        if (Sweat > 0) body.Rect(29, Sweat, 2, 3, Blue.Lightest);
    }

    private static void Mirror(Canvas body, string rows, int left, int top, Ramp skin)
    {
        foreach (var (y, row) in rows.Split('/').Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                var colour = letter switch { '#' => Ink, 'w' => Rgba.White, 'r' => Red.Dark, 'b' => skin.Darkest, _ => Rgba.Clear };
                // Column 14 is paired with 40 - 1 - 14 = 25. A mouth row of four letters fills
                // columns 16 to 19 and its reflection 20 to 23, so the halves meet without a gap.
                body.Dot(left + x, top + y, colour).Dot(Director.Width - 1 - left - x, top + y, colour);
            }
        }
    }
}
