/*
 * Bakes two seven-frame sheets, one picture per frame number. Bake hands the numbers 0 to 6 to
 * Cannon and BallMachine, which share no state: each looks up its frame in a short table of
 * offsets and derives the moving shapes from that one value. Both sheets pivot at the bottom, so
 * the parts that touch the ground keep fixed coordinates while the rest moves.
 */
namespace Quorvale.Baker.Figures;

/// <summary>The confetti cannon of the celebrations and the ball machine of the training ground.</summary>
public static class Machines
{
    private const string Folder = "Sprites/game_trq/npc/";
    /// <summary>
    /// The recoil and squat tables below are indexed by frame and need at least this many entries.
    /// </summary>
    private const int Frames = 7;

    public static void Bake(Batch batch)
    {
        var frames = Enumerable.Range(0, Frames).ToList();
        batch.Sheet(Folder + "confetti_thrower/confetti_thrower_atlas", Sheet.Of("confetti_thrower", frames.Select(Cannon), Pivot.Bottom));
        batch.Sheet(Folder + "ball_thrower/ball_thrower_atlas", Sheet.Of("ball_thrower", frames.Select(BallMachine), Pivot.Bottom));
    }

    // The confetti leaves 23 to the right of the pivot and 56 above it.
    private static Canvas Cannon(int frame)
    {
        float[] recoils = [0, 3, 2, 0.5f, 2.5f, 1.5f, 0];
        // Swell peaks at 1 when recoil is 3: the barrel then starts at 24 and is 16 wide instead
        // of 14, still centred on 32.
        float recoil = recoils[frame], swell = recoil / 3;
        // The shift comes before the turn, so the recoil slides along the tilted barrel and not
        // straight down the picture.
        Shape Aimed(Shape upright) => upright.Moved(0, recoil).Turned(29, 32, 50);

        var cannon = new Canvas(64, 66).Solid(Aimed(Shape.Rounded(25 - swell, 14, 14 + 2 * swell, 42, 6)), Palette.Red, depth: 3);
        foreach (int band in new[] { 22, 32 }) cannon.Fill(Aimed(Shape.Rect(25 - swell, band, 14 + 2 * swell, 4)), Palette.Chalk.Mid);
        cannon.Solid(Aimed(Shape.Polygon(21, 6, 43, 6, 39, 15, 25, 15)), Palette.Gold);
        cannon.Fill(Aimed(Shape.Ellipse(32, 6, 11, 3).Grown()), Palette.Ink).Fill(Aimed(Shape.Ellipse(32, 6, 10, 2)), Palette.Gold.Darkest);
        // The carriage skips Aimed, so it stands still, and is painted later to cover the foot of
        // the barrel.
        cannon.Solid(Shape.Polygon(12, 64, 28, 46, 38, 46, 44, 64), Palette.Blue);
        cannon.Solid(Shape.Circle(33, 55, 10), Palette.Gold).Fill(Shape.Circle(33, 55, 7), Palette.Night.Mid);
        return cannon.Fill(Shape.Star(33, 55.5f, 6.5f, 2.8f).Turned(recoil * 6, 33, 55), Palette.Gold.Light);
    }

    // Frames 0 to 3 tick over; then it squats, fires and settles. Balls leave by the funnel or by the low hatch.
    private static Canvas BallMachine(int frame)
    {
        int[] squats = [0, 1, 1, 0, 5, -4, 1];
        // A positive squat lowers the top and widens the body. Squat 5 gives top 26 and bulge 2,
        // squat -4 gives top 17 and bulge -2, and squat 1 halves to bulge 0.
        int squat = squats[frame], bulge = squat / 2, top = 21 + squat;
        var machine = new Canvas(44, 54);
        machine.Solid(Shape.Rect(16, top - 8, 12, 10), Palette.Steel).Solid(Shape.Rounded(12, top - 12, 20, 5, 2), Palette.Orange);
        // The height is 49 - top, which holds the lower edge at 49 however far the top moves.
        machine.Solid(Shape.Rounded(7 - bulge, top, 30 + 2 * bulge, 49 - top, 6), Palette.Blue, depth: 3);
        machine.Solid(Shape.Rounded(12, top + 4, 20, 8, 2), Palette.Night.Shifted(-1));
        Rgba eyes = frame >= 4 ? Palette.Red.Light : Palette.Teal.Light;
        int eyeHeight = frame is 2 or 4 ? 1 : 4;
        machine.Rect(16, top + 8 - eyeHeight / 2, 3, eyeHeight, eyes).Rect(25, top + 8 - eyeHeight / 2, 3, eyeHeight, eyes);
        // Four frames turn the ball by one fifth, after which its pattern repeats, so frame 4
        // shows the same ball as frame 0.
        machine.Fill(Shape.Circle(22, 43, 6.5f), Palette.Ink).DrawCentred(Balls.Paint(10, frame / 4f, Palette.Chalk), 22, 43);
        foreach (int x in new[] { 4, 32 })
        {
            machine.Solid(Shape.Rounded(x, 40, 8, 13, 3), Palette.Night.Shifted(1));
            for (int tread = 43; tread < 52; tread += 3) machine.Rect(x + 1, tread, 6, 1, Palette.Night.Dark);
        }
        return machine;
    }
}
