/*
 * Paints a board member from shared body parts, with his own colours, girth and Dress, in the
 * bearing a Mood asks for. Paint puts the legs on one canvas and everything above them on another,
 * then lays the second over the first, shifted by the mood's Sway and Sink. The layers of the
 * upper body depend on their order: face, then Dress, then arms, then drops. Measures are cell
 * coordinates, mirrored about column 20.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Boardroom;

/// <summary>A member of the board, drawn from the front in a cell whose middle is at his chest.</summary>
/// <param name="Girth">Half the width of the body.</param>
/// <param name="Dress">Adds hair, hat and whatever else tells him from the others.</param>
internal sealed record Director(Ramp Complexion, Ramp Coat, float Girth, Action<Canvas> Dress)
{
    public const int Width = 40, Height = 56, Soles = 50;

    /// <summary>
    /// These must stay above All, because static fields are initialised in the order they are
    /// written and All reads them.
    /// </summary>
    private static readonly Ramp Dark = Ramp.Around(0x8a5638), Tan = Ramp.Around(0xc88858), Navy = Night.Shifted(1);

    /// <summary>
    /// The order here decides the order of frames in the sheets that BoardroomFamily builds.
    /// </summary>
    public static readonly Director[] All =
    [
        new(Skin, Red, 7, kitMan => kitMan.Solid(Ellipse(20, 11, 8, 5) & Rect(0, 0, 40, 11), Blue).Solid(Rect(18, 10, 14, 2), Blue, 1)
            .Solid(Rect(14, 25, 3, 9), Chalk, 1).Rect(12, 13, 2, 4, Orange.Mid).Rect(26, 13, 2, 4, Orange.Mid)),
        new(Skin, Violet, 6, treasurer => treasurer.Solid(Circle(20, 4.5f, 3.5f), Steel.Shifted(1)).Solid(Fringe, Steel.Shifted(1))
            .Fill(Rect(14, 13, 6, 5).Edge().Mirrored(20), Gold.Dark).Fill(Stroke(1, 16, 25, 20, 29, 24, 25), Chalk.Light)),
        new(Dark, Chalk, 7, doctor => doctor.Solid(Fringe + Circle(13, 10, 3).Mirrored(20), Night).Rect(13, 9, 14, 1, Steel.Light)
            .Solid(Circle(20, 8, 2.5f), Chalk, 1).Rect(19, 25, 2, 9, Teal.Mid).Fill(Stroke(1, 16, 25, 16, 31) + Circle(16.5f, 32, 1.5f), Steel.Dark)),
        new(Tan, Gold, 6, press => press.Solid(Fringe + Rounded(10, 9, 3, 15, 1).Mirrored(20), Red.Shifted(-1))
            .Rect(19, 25, 2, 5, Blue.Mid).Solid(Rect(18, 30, 4, 3), Chalk, 1)),
        new(Dark, Navy, 9, guard => guard.Solid(Polygon(10, 5, 30, 5, 27, 10, 13, 10), Navy).Rect(13, 10, 14, 2, Ink).Rect(19, 6, 2, 3, Gold.Light)
            .Fill(Rect(14, 14, 5, 3).Mirrored(20) + Rect(13, 14, 14, 1), Ink).Dot(15, 15, Steel.Light).Dot(22, 15, Steel.Light)
            .Fill(Star(24.5f, 29, 3, 1.5f), Gold.Light)),
        new(Skin, Steel.Shifted(-1), 9, manager => manager.Solid(Rounded(11, 10, 3, 6, 1).Mirrored(20), Chalk, 1)
            .Fill(Polygon(16, 25, 24, 25, 20, 34), Chalk.Light).Rect(19, 25, 2, 8, Red.Mid).Rect(16, 18, 8, 1, Chalk.Light)),
        new(Tan, Teal, 8, groundsman => groundsman.Solid(Rounded(14, 4, 12, 6, 2) + Ellipse(20, 10, 12, 1.8f), Earth.Shifted(1), 1)
            .Rect(14, 7, 12, 1, Grass.Dark).Fill(Rect(15, 25, 2, 6).Mirrored(20) + Rect(15, 30, 10, 7), Blue.Dark)
            .Fill(Rect(13, 19, 3, 4).Mirrored(20) + Rect(15, 23, 10, 3), Earth.Dark)),
    ];

    /// <summary>
    /// The lower ellipse cuts the face out of the upper one, which leaves hair over the forehead
    /// and down the temples.
    /// </summary>
    private static Shape Fringe => Ellipse(20, 12, 8.5f, 6) - Ellipse(20, 16, 7, 5.5f);

    public Canvas Paint(Mood mood, bool standing)
    {
        var legs = new Canvas(Width, Height);
        // Seated figures get legs four rows shorter, 9 instead of 13, from the same starting row.
        int soles = standing ? Soles : Soles - 4;
        legs.Solid(Rect(15, 35, 4, soles - 37).Mirrored(20), Navy).Solid(Rect(14, soles - 3, 5, 2).Mirrored(20), Earth.Shifted(-1), 1);

        // The torso covers rows 24 to 37 and the legs start at 35, so even a Sink of -2, which
        // lifts its last row to 35, opens no gap at the waist.
        var body = new Canvas(Width, Height).Solid(Rounded(20 - Girth, 24, 2 * Girth, 14, 3), Coat);
        // The flush colours the head alone; the hands and the brows keep the plain Complexion.
        body.Solid(Rounded(12, 7, 16, 17, 6), mood.IsFlushed ? Ramp.Around(Complexion.Mid.Mix(Red.Mid, 0.6f)) : Complexion, 1);
        mood.PaintFace(body, Complexion);
        // Dress follows the face so that glasses and beards cover it, and the arms follow Dress so
        // that a hand held to the face stays in front.
        Dress(body);
        Arm(body, -1, mood.Left);
        Arm(body, 1, mood.Right);
        mood.PaintDrops(body);
        return legs.Draw(body, mood.Sway, mood.Sink);
    }

    private void Arm(Canvas body, int side, Hand hand)
    {
        // The x is a distance from the middle, which side turns left (-1) or right (1). Lowered
        // and raised hands move out with Girth to clear a broad body: a girth of 9 puts a lowered
        // hand at column 10 or 30.
        var (x, y) = hand switch
        {
            Hand.Up => (13f, 12f),
            Hand.Raised => (Girth + 5, 22f),
            Hand.OnFace => (6f, 21f),
            Hand.OnChest => (3f, 31f),
            _ => (Girth + 1, 35f),
        };
        body.Solid(Stroke(3, 20 + side * Girth, 27, 20 + side * (Girth + 2), hand == Hand.Up ? 22 : 30, 20 + side * x, y), Coat, 1);
        body.Solid(Circle(20 + side * x, y, 2), Complexion, 1);
    }
}
