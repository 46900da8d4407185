/*
 * Composes film frames from layers that slide by different fractions of the camera's travel, which
 * gives depth. The constructor paints the stand once for each beat, and Backdrop reads those two
 * canvases while it works out grass, boards and sky pixel by pixel, then sets the masts on top.
 * The drawing helpers paint into the frame they are handed, so the backdrop has to come first.
 * Nothing changes after construction: the noise and dice have fixed seeds, and a frame follows
 * from its arguments.
 */
using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Films;

/// <summary>The floodlit ground in which both films are set, seen from the touchline by a camera that travels along it.</summary>
public sealed class Stage
{
    public const int Width = 240, Height = 135;

    /// <summary>The row on which the players stand.</summary>
    public const int Turf = 121;

    /// <summary>
    /// The stand fills rows 34 to 79, the boards 80 to 87 and the grass the rest. StandLength is a
    /// whole number of seats, 484 pixels, so the seat spacing carries on across the wrap.
    /// </summary>
    private const int StandTop = 34, BoardsTop = 80, GrassTop = 88, Rows = 4, SeatWidth = 11, StandLength = 44 * SeatWidth, MastGap = 104;

    private static readonly Ramp[] Boards = [Palette.Violet, Palette.Blue, Palette.Red, Palette.Teal];

    /// <summary>The far stand on its two beats.</summary>
    private readonly Canvas[] _stands;

    public Stage(Workspace workspace)
    {
        var fans = Fan.ReadAll(workspace).Where(fan => !fan.IsSideOn).ToList();
        _stands = [Stand(fans, 0), Stand(fans, 1)];
    }

    /// <summary>From 0 to 1 as the time goes from one moment to another.</summary>
    public static float Progress(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    /// <summary>Up to 1 and back to 0, as a thrown thing goes.</summary>
    public static float Arc(float progress) => 4 * progress * (1 - progress);

    /// <summary>
    /// Starts and ends with no speed, for a progress from 0 to 1: 0.25 gives about 0.16 and 0.5
    /// gives 0.5.
    /// </summary>
    public static float Eased(float progress) => progress * progress * (3 - 2 * progress);

    public static void Dissolve(Canvas frame, Rgba colour, float share) =>
        frame.Fill(Shape.Rect(0, 0, Width, Height), (x, y) => Dither.Covers(share, x, y) ? colour : Rgba.Clear);

    /// <summary>
    /// The shadow stays on the ground and loses a pixel of radius for every 12 of height, down to
    /// 2. It is drawn first so that the picture covers it.
    /// </summary>
    public static void Put(Canvas frame, Canvas picture, float x, float height = 0, int ground = Turf, float shadow = 10)
    {
        frame.Fill(Shape.Ellipse((int)x, ground - 1, Math.Max(2, shadow - height / 12), 2.4f), Palette.Ink.WithAlpha(0.4f));
        frame.Draw(picture, (int)x - picture.Width / 2, ground - (int)height - picture.Height);
    }

    /// <summary>White lettering made golden, twice the size, on a heavy shadow.</summary>
    public static Canvas Headline(Canvas letters)
    {
        var word = letters.Trimmed().Scaled(2).Padded(2);
        // Gold steps down one shade every 8 rows, from Gold[4] at the top. The index reaches 0 at
        // rows 30 to 37, so trimmed letters may be at most 18 rows tall.
        var gilt = Canvas.From(word.Width, word.Height, (x, y) =>
            word[x, y].IsClear ? Rgba.Clear : word[x, y] == Rgba.White ? Palette.Gold[4 - (y + 2) / 8] : Palette.Red.Dark);
        return gilt.Outline(corners: true).Outline();
    }

    /// <param name="camera">How far the camera has travelled to the right.</param>
    /// <param name="beat">Counts the crowd's movements.</param>
    /// <param name="drop">How far the ground has sunk as the camera looks up.</param>
    public Canvas Backdrop(float camera, int beat, int drop = 0)
    {
        var stars = new Noise(5);
        // The arms run from the lowest layer up, each relying on the ones before it to have taken
        // the rows below. Camera and beat must not be negative, since % would then give negative
        // indexes. The sky's level climbs quickly towards the stand, from 1.2 at row 0; above
        // about row -5, which needs a positive drop, the slower first term takes over.
        var frame = Canvas.From(Width, Height, (x, y) => (y - drop) switch
        {
            var row and >= GrassTop => Grass(x, row, camera),
            var row and >= BoardsTop => Board(x + (int)(camera * 0.62f), row - BoardsTop),
            var row and >= StandTop => _stands[beat % 2][(x + (int)(camera * 0.45f)) % StandLength, row - StandTop],
            var row when row < 20 && stars.At(x + (int)(camera * 0.05f), row) > 0.994f => Palette.Steel[2 + (x + beat) % 3],
            var row => Palette.Night.At(Math.Max(0.6f + (row + 100) / 260f, 1.2f + row / 20f), x, y),
        });
        // The first mast starts between -87 and 16. When the remainder wraps, the second mast's
        // place passes to the first, so no jump shows.
        for (int x = 16 - (int)(camera * 0.3f) % MastGap; x < Width + 20; x += MastGap) Mast(frame, x, StandTop + drop);
        return frame;
    }

    private static Canvas Stand(List<Fan> fans, int beat)
    {
        // Both beats use the same seed and make the same calls, so a seat keeps its fan and only
        // the pose differs.
        var dice = new Dice(11);
        var stand = new Canvas(StandLength, BoardsTop - StandTop, Palette.Night.Dark);
        for (int row = 0; row < Rows; row++)
        {
            for (int seat = -1; seat * SeatWidth <= StandLength; seat++)
            {
                var kit = seat is > 8 and < 16 ? Wardrobe.Sky : Wardrobe.Crimson;
                var fan = dice.Pick(fans);
                var picture = kit.Dress(fan.Paint((beat + dice.Roll(0, 1)) % 2 * (fan.Frames.Count / 2)));
                stand.Draw(picture, seat * SeatWidth + row % 2 * 5 - 8, row * 10 - 11);
            }
            // This dims the whole stand after each row, so the back row is dimmed four times and
            // the front row once.
            stand = stand.Map(pixel => pixel.Mix(Palette.Night.Dark, row == Rows - 1 ? 0.5f : 0.16f));
        }
        return stand.Rect(0, 0, StandLength, 4, Palette.Night.Darkest).Rect(0, 0, StandLength, 1, Palette.Steel.Dark);
    }

    private static Rgba Board(int x, int y)
    {
        const int length = 48;
        var ramp = Boards[x / length % Boards.Length];
        if (x % length == 0 || y is 0 or 7) return Palette.Ink;
        return y == 1 || ((x + y) % length is > 14 and < 40 && (x + y) % 8 < 3) ? ramp.Mid : ramp.Dark;
    }

    private static Rgba Grass(int x, int y, float camera)
    {
        if (y == GrassTop + 4) return Palette.Teal.Lightest;
        // At the Turf row this is camera + x, so the ground there keeps pace with the camera. At
        // row 88 the divisor is about 0.63, close to the boards' 0.62, so the far edge moves with
        // them.
        float along = camera + Width / 2 + (x - Width / 2) / (1 + (y - Turf) / 90f);
        int stripe = (int)MathF.Floor(along / 36) & 1, tuft = new Noise(2).At((int)along / 2, y) > 0.975f ? 1 : 0;
        return Palette.Grass[(y < GrassTop + 2 ? 0 : 1 + stripe) + tuft];
    }

    private static void Mast(Canvas frame, int x, int foot)
    {
        int top = foot - 26;
        var glow = Palette.Blue.Lightest.WithAlpha(0.09f);
        frame.Fill(Shape.Ellipse(x, top + 4, 23, 17), glow).Fill(Shape.Ellipse(x, top + 4, 16, 12), glow);
        frame.Rect(x - 1, top, 2, foot - top, Palette.Steel.Darkest).Rect(x - 9, top - 1, 17, 10, Palette.Steel.Dark);
        // Two rows of four lamps, 4 pixels apart: lamp 5 is the second in the lower row.
        for (int lamp = 0; lamp < 8; lamp++) frame.Rect(x - 8 + lamp % 4 * 4, top + lamp / 4 * 4, 3, 3, Palette.Gold.Lightest);
    }
}
