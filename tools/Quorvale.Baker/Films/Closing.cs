/*
 * Draws any moment of the closing film from its time alone, without carrying anything over from
 * the frame before. Frame tilts the view up after the kick, places the three players, then the
 * ball until it bursts, then fireworks and the title. The players take the tilt into account,
 * while the flying ball, fireworks and title are in fixed screen pixels, which is why the ball
 * arrives exactly where the name opens.
 */
using Quorvale.Baker.Figures;
using Quorvale.Baker.Fonts;
using static Quorvale.Baker.Films.Stage;

namespace Quorvale.Baker.Films;

/// <summary>The closing film: a last few juggles, then the ball is hoofed into the night and bursts into the game's name.</summary>
public sealed class Closing(Workspace workspace, Cast cast)
{
    public const float Length = 4.6f;

    // Seconds. The burst falls on the sound's climax.
    private const float Juggle = 0.5f, Kick = 3 * Juggle, Burst = 2.4f, FadeOut = 3.9f;

    private const int HeroX = 108, BallX = HeroX + 13, Tilt = 78, BurstY = 46;

    private static readonly (int X, int Y, float Delay, Ramp Colour)[] Fireworks =
    [
        (BallX, BurstY, 0, Palette.Gold), (44, 34, 0.3f, Palette.Red), (200, 60, 0.55f, Palette.Teal),
        (64, 78, 0.85f, Palette.Blue), (186, 24, 1.1f, Palette.Violet),
    ];

    private readonly Stage _stage = new(workspace);
    private readonly Canvas _name = Headline(Typeface.Title(workspace).Write("QUORVALE", Rgba.White));
    private readonly Canvas _sport = Typeface.Title(workspace).Write("SOCCER", Rgba.White, spacing: 3).Trimmed().Padded(1).Outline();

    public Canvas Frame(float time)
    {
        // The tilt starts 0.15 seconds after the kick and ends with the burst, moving the ground
        // down by 78 pixels.
        int drop = (int)(Tilt * Eased(Progress(time, Kick + 0.15f, Burst)));
        var frame = _stage.Backdrop(0, (int)(time * 4), drop);
        int cheer = (int)(time * 4) % 2;
        Put(frame, cast.Keeper(time < Kick ? 101 + cheer : 84 + cheer), 52, ground: Turf - 8 + drop);
        Put(frame, cast.Defender(time < Kick ? 103 + cheer : 93).FlippedX(), 190, ground: Turf - 6 + drop);
        Put(frame, cast.Hero(HeroPose(time)), HeroX, ground: Turf + drop);
        if (time < Burst) Ball(frame, time, drop);
        foreach (var (x, y, delay, colour) in Fireworks) Firework(frame, x, y, time - Burst - delay, colour);

        float shown = Progress(time, Burst, Burst + 0.25f);
        var title = new Canvas(Width, Height).DrawCentred(_name, Width / 2, BurstY).DrawCentred(_sport, Width / 2, BurstY + 23);
        // The title is uncovered through a circle that grows from the burst to radius 110 in a
        // quarter of a second.
        frame.Fill(Shape.Circle(BallX, BurstY, 110 * shown), (x, y) => title[x, y]);
        // The first part falls from 1 to 0 at the start and the second rises from 0 to 1 at the
        // end. Black is complete 0.1 seconds early, so the last frames are fully dark.
        Dissolve(frame, Rgba.Black, 1 - Progress(time, 0, 0.3f) + Progress(time, FadeOut, Length - 0.1f));
        return frame;
    }

    private static int HeroPose(float time) => time switch
    {
        < Kick - 0.2f => (time + 0.08f) % Juggle < 0.2f ? 67 : 103,
        < Kick => 64,
        < Kick + 0.08f => 65,
        < Kick + 0.4f => 170,
        _ => 85,
    };

    private static void Ball(Canvas frame, float time, int drop)
    {
        if (time < Kick)
        {
            Put(frame, Balls.Paint(Balls.Size, time * 3, Palette.Chalk), BallX + 3, 8 + 24 * Arc(time % Juggle / Juggle), shadow: 6);
            return;
        }
        // The fourth power makes the ball shoot off and then slow down: halfway through the time
        // it has covered 94 percent of the way. Its size shrinks by 2 at a third and again at two
        // thirds, so an odd or even width stays so.
        float flight = Progress(time, Kick, Burst);
        int y = (int)float.Lerp(Turf - 15, BurstY, 1 - MathF.Pow(1 - flight, 4)), size = Balls.Size - (int)(3 * flight) * 2;
        frame.Fill(Shape.Polygon(BallX - size / 2, y, BallX + size / 2, y, BallX, Math.Min(y + 46, Turf - 12 + drop)), Palette.Gold.Light);
        frame.DrawCentred(Balls.Paint(size, time * 9, Palette.Chalk), BallX, y);
    }

    private static void Firework(Canvas frame, int x, int y, float age, Ramp colour)
    {
        const int sparks = 28;
        const float life = 1.2f;
        if (age is < 0 or > life) return;
        (int X, int Y) SparkAt(int spark, float when)
        {
            var (sin, cos) = MathF.SinCos(spark * MathF.Tau / sparks);
            // Even sparks fly to 46 pixels and odd ones to 30, fast at first and then braking,
            // while the squared term pulls them down, by 13 pixels at the end of their life.
            float reach = (spark % 2 == 0 ? 46 : 30) * (1 - MathF.Exp(-when * 4.5f));
            return (x + (int)(cos * reach), y + (int)(sin * reach + 9 * when * when));
        }
        for (int spark = 0; spark < sparks; spark++)
        {
            var (tip, tail) = (SparkAt(spark, age), SparkAt(spark, Math.Max(0, age - 0.14f)));
            // Falls from 4 to 1 over the life of the spark, so the darker tone of the tail never
            // goes below index 0.
            int tone = 4 - (int)(3.5f * age / life);
            frame.Line(tail.X, tail.Y, tip.X, tip.Y, colour[tone - 1]).Rect(tip.X, tip.Y, 2, 2, colour[tone]);
        }
    }
}
