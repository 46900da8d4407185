/*
 * Draws any moment of the opening film from its time alone. The constants divide the story into
 * phases, and the camera, the players and the ball each work out their own place from them, so
 * they meet only because they share those times and distances. Positions run along the touchline,
 * and the camera's is subtracted to get the screen. Frame paints from back to front: the spotlight
 * dims just the backdrop, and the near goalpost covers players and ball.
 */
using System.Numerics;
using Quorvale.Baker.Figures;
using Quorvale.Baker.Fonts;
using static Quorvale.Baker.Films.Stage;

namespace Quorvale.Baker.Films;

/// <summary>The opening film: a run, a tackle hurdled, a flick and an overhead kick that hits the net on the fanfare.</summary>
public sealed class Opening(Workspace workspace, Cast cast)
{
    public const float Length = 5.8f;

    // Seconds. The goal falls on the sound's climax.
    private const float Hurdle = 1.05f, Landing = 1.55f, Flick = 1.95f, Turn = 2.3f, Leap = 2.55f, Strike = 3.2f, Goal = 3.6f, Return = 4.1f;

    // Pixels along the touchline.
    private const float Pace = 125, StrikeX = 40 + Pace * Flick + 26, GoalX = StrikeX + 215, Crossbar = 58;

    private readonly Stage _stage = new(workspace);
    private readonly Canvas[] _letters = [.. "GOOOAL!".Select(letter => Headline(Typeface.Title(workspace).Write($"{letter}", Rgba.White)))];

    public Canvas Frame(float time)
    {
        float camera = Camera(time);
        var frame = _stage.Backdrop(camera, (int)(time * (time > Goal ? 9 : 3)));
        if (time is > Leap and < Strike + 0.1f) Spotlight(frame, time, StrikeX - camera);
        Net(frame, GoalX - camera, time);
        Keeper(frame, time, camera);
        Defender(frame, time, camera);
        Hero(frame, time, camera);
        Ball(frame, time, camera);
        frame.Solid(Shape.Stroke(2.4f, GoalX - camera - 10, Turf - 12, GoalX - camera - 10, Turf - 8 - Crossbar,
            GoalX - camera + 6, Turf + 6 - Crossbar, GoalX - camera + 6, Turf + 8), Palette.Chalk, depth: 0);
        if (time >= Goal) Celebration(frame, time - Goal);
        Dissolve(frame, Rgba.Black, 1 - Progress(time, 0, 0.4f));
        return frame;
    }

    private static float Camera(float time)
    {
        // The camera rests until 0.36 seconds and then keeps pace with the run, which holds the
        // hero at x 85 on the screen.
        float following = Math.Max(0, Pace * Math.Min(time, Flick) - 45) + 6 * Eased(Progress(time, Flick, Leap));
        float shake = time > Goal ? 4 * MathF.Sin(time * 70) * (1 - Progress(time, Goal, Goal + 0.5f)) : 0;
        // The whip to the goal starts just after the strike and is over just before the ball
        // arrives, so the goal itself is seen from a still camera until the shake begins.
        float whip = Eased(Progress(time, Strike + 0.05f, Goal - 0.05f));
        return float.Lerp(following + 24 * Progress(time, Flick, Flick + 0.3f), GoalX - 180, whip) + shake;
    }

    private void Hero(Canvas frame, float time, float camera)
    {
        // The whip has carried the hero off the left edge, so he can run in again from -20. He is
        // placed in screen pixels here, which works because the shake has died out by Return.
        if (time >= Return)
        {
            float arrival = Progress(time, Return, Return + 0.55f);
            int pose = arrival < 1 ? Cast.Running((int)(time * 48)) : 84 + (int)(time * 6) % 2;
            Put(frame, cast.Hero(pose), float.Lerp(-20, 84, arrival), pose == 85 ? 4 : 0, Turf + 6);
            return;
        }
        var (picture, height) = time switch
        {
            >= Hurdle and < Landing => (cast.Hero(75), 26 * Arc(Progress(time, Hurdle, Landing))),
            < Flick => (cast.Hero(Cast.Running((int)(time * 48))), 0),
            < Turn => (cast.Hero(time < Flick + 0.12f ? 65 : 66), 0),
            < Leap => (cast.Hero(time < Turn + 0.1f ? 101 : 48).FlippedX(), 0),
            _ => (cast.Hero(121 + (int)(4 * Progress(time, Leap, Strike - 0.08f)) + (time > Strike + 0.1f ? 1 : 0)).FlippedX(),
                20 * Arc(Progress(time, Leap, Leap + 2 * (Strike - Leap)))),
        };
        Put(frame, picture, 40 + Pace * Math.Min(time, Flick) + 26 * Eased(Progress(time, Flick - 0.2f, Turn)) - camera, height);
    }

    private void Defender(Canvas frame, float time, float camera)
    {
        const float slide = Hurdle - 0.15f;
        // Before the slide he runs left at 90 pixels a second; from then on he glides up to 105
        // pixels further and slows down. Both formulas give 0 at the moment of change, so he
        // doesn't jump.
        float x = 40 + Pace * Hurdle + 85 + (time < slide ? (slide - time) * 90 : -105 * (1 - MathF.Exp((slide - time) * 2.2f))) - camera;
        // The 7 extra steps keep his legs out of time with the hero's.
        int pose = time < slide ? Cast.Running((int)(time * 48) + 7) : 49 + (int)(time * 8) % 2;
        Put(frame, cast.Defender(pose).FlippedX(), x, shadow: 14);
    }

    private void Keeper(Canvas frame, float time, float camera)
    {
        float dive = Progress(time, Goal - 0.25f, Goal + 0.4f);
        // One dive from 0 to 1 picks the pose and also moves him 18 pixels to the left, so pose
        // and place stay together. Once it is over he alternates between two frames.
        int pose = dive <= 0 ? 160 : dive < 0.5f ? 304 : dive < 0.75f ? 303 : dive < 1 ? 297 : 253 + (int)(time * 5) % 2;
        Put(frame, cast.Keeper(pose).FlippedX(), GoalX - 18 - 18 * dive - camera, 16 * Arc(dive), Turf - 5);
    }

    /// <summary>Along the touchline, and above the turf.</summary>
    private static Vector2 BallAt(float time)
    {
        // Each phase of the flight begins where the one before it ends, at the foot, this meeting
        // point and then the corner. Moving one point or time without its neighbour makes the ball
        // jump.
        var meeting = new Vector2(StrikeX - 6, 57);
        var corner = new Vector2(GoalX + 24, 40);
        if (time < Flick)
        {
            float chip = 30 * Arc(Progress(time, Hurdle - 0.08f, Landing + 0.05f));
            // The ball runs ahead by up to 9 pixels and comes back with each touch. 0.4875 is a
            // quarter of Flick, so the fourth touch ends exactly at the flick, with the ball at
            // the foot.
            return new(40 + Pace * time + 17 + 9 * MathF.Abs(MathF.Sin(time * MathF.PI / 0.4875f)), chip);
        }
        if (time < Strike)
        {
            float rise = Progress(time, Flick, Strike);
            // The power below 1 brings the top of the curve forward, to about 42 percent of the
            // way.
            return Vector2.Lerp(new(40 + Pace * Flick + 17, 0), meeting, rise) + new Vector2(22, 66) * Arc(MathF.Pow(rise, 0.8f));
        }
        if (time < Goal) return Vector2.Lerp(meeting, corner, Progress(time, Strike, Goal));
        float fall = Progress(time, Goal + 0.15f, Goal + 0.55f);
        // It hangs in the net for 0.15 seconds, drops faster and faster, and bounces once to a
        // height of 9.
        return new(corner.X - 4 * fall, corner.Y * (1 - fall * fall) + 9 * Arc(Progress(time, Goal + 0.55f, Goal + 0.9f)));
    }

    private static void Ball(Canvas frame, float time, float camera)
    {
        var ball = BallAt(time) - new Vector2(camera, 0);
        float middle = Turf - ball.Y - Balls.Size / 2;
        if (time is >= Strike and < Goal + 0.05f)
        {
            // The tail grows to 100 pixels in 0.18 seconds. Three layers are laid over each other,
            // each smaller and shorter, with radii 10, 8.5 and 7 and lengths of 100, 73 and 46 at
            // full stretch.
            float tail = 100 * Progress(time, Strike, Strike + 0.18f);
            for (int layer = 0; layer < 3; layer++)
            {
                float radius = 10 - layer * 1.5f, reach = tail * (1 - layer * 0.27f);
                var comet = Shape.Circle(ball.X, middle, radius)
                    + Shape.Polygon(ball.X, middle - radius, ball.X, middle + radius, ball.X - reach, middle - reach * 0.08f);
                frame.Fill(comet, layer == 0 ? Palette.Orange.Mid : Palette.Gold[layer + 2]);
            }
        }
        if (MathF.Abs(time - Strike) < 0.05f) frame.Fill(Shape.Star(ball.X, middle, 26, 9, points: 8), Rgba.White);
        // The spin stops at the end of the bounce, when the ball comes to rest.
        Put(frame, Balls.Paint(Balls.Size, Math.Min(time, Goal + 0.9f) * 7, Palette.Chalk), ball.X, ball.Y, shadow: 6);
    }

    /// <summary>The world dims and rays close in on the leap.</summary>
    private static void Spotlight(Canvas frame, float time, float x)
    {
        float strength = Progress(time, Leap, Leap + 0.25f);
        frame.Fill(Shape.Rect(0, 0, Width, Height), (column, row) =>
        {
            // Cuts the circle into 24 sectors, of which half are rays, and turns them slowly with
            // time. The full turn added keeps the value positive; otherwise the cast would round
            // towards zero from both sides and make one sector twice as wide.
            bool isRay = (int)((MathF.Atan2(row - 72, column - x) + MathF.Tau + time * 0.8f) * 24 / MathF.Tau) % 2 == 0;
            return (isRay ? Palette.Blue.Dark : Palette.Night.Darkest).WithAlpha(0.72f * strength);
        });
    }

    private static void Net(Canvas frame, float x, float time)
    {
        // The net is pushed out by 13 pixels at the goal and then swings back and forth, less and
        // less.
        float bulge = time < Goal ? 0 : 13 * MathF.Exp((Goal - time) * 4) * MathF.Cos((time - Goal) * 13);
        float top = Turf - Crossbar;
        var net = Shape.Polygon(x - 10, top - 8, x + 20, top - 6, x + 30 + bulge, top + 10, x + 32 + bulge / 2, top + 26, x + 42, Turf + 6,
            x + 6, Turf + 7, x - 10, Turf - 12);
        // Two sets of diagonals make the mesh. Counting from x ties it to the goal as the camera
        // moves, and 400, a multiple of 5, keeps the remainder from going negative.
        frame.Fill(net, (column, row) => (column - (int)x + 400 + row) % 5 == 0 || (column - (int)x + 400 - row) % 5 == 0
            ? Palette.Chalk.Mid.WithAlpha(0.6f)
            : Palette.Ink.WithAlpha(0.3f));
        frame.Fill(net.Edge(), Palette.Chalk.Dark);
    }

    private void Celebration(Canvas frame, float since)
    {
        Rgba[] colours = [Palette.Gold.Light, Palette.Red.Light, Rgba.White, Palette.Red.Mid];
        // The same seed on each call gives the same scraps from frame to frame, so only since
        // moves them. The draws must keep their number and order, or scraps would change places.
        var dice = new Dice(4);
        for (int scrap = 0; scrap < 130; scrap++)
        {
            float x = dice.Between(0, Width) + 5 * MathF.Sin(since * 5 + scrap), y = dice.Between(-110, 0) + since * dice.Between(55, 90);
            frame.Rect((int)x, (int)y, 2, 1 + ((int)(since * 12) + scrap) % 2, colours[scrap % colours.Length]);
        }
        // Letters overlap by 2 pixels, so the same 2 are taken off each width before centring.
        int left = (Width - _letters.Sum(letter => letter.Width - 2)) / 2;
        foreach (var (place, letter) in _letters.Index())
        {
            // Each letter starts 0.04 seconds after the one before and falls for 0.2, so the
            // seventh lands at 0.44. The sine keeps them bobbing afterwards.
            float drop = Progress(since, place * 0.04f, place * 0.04f + 0.2f);
            frame.Draw(letter, left, (int)(float.Lerp(-32, 20, drop * drop) + 2.5f * MathF.Sin(since * 9 - place)));
            left += letter.Width - 2;
        }
    }
}
