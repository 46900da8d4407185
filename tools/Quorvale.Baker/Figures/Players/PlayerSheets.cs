/*
 * Bakes bodies and heads as separate sheets in key colours, with a shadow sheet to go with each
 * set of bodies. BakeBodies paints the frames in parallel through the method it is given,
 * Footballer or Linesman, and derives each shadow from the finished body with a head put on.
 * Proofs calls Footballer, Linesman and RunningHead too, possibly while Bake is running, so they
 * must go on keeping no state between calls.
 */
using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>The sheets of the footballers, the referee and the linesmen: bodies, heads and shadows.</summary>
public sealed class PlayerSheets(Repertoire poses, HeadPainter heads)
{
    private const string Folder = "Sprites/game_trq/";
    private const int FirstRunningHead = 14;

    /// <summary>The developers' walking test figure: one limping cycle from the side, dressed, in as many frames as its timing.</summary>
    public const int HobbleFrames = 24;

    /// <summary>An official carries his flag in plain fingers, whatever gloves his squad place would give him.</summary>
    private static readonly Outfit LinesmanKit = new() { Hands = KeyColours.Skin };

    public void Bake(Batch batch)
    {
        BakeBodies(batch, "player/player", Repertoire.FootballerFrames, poses.Footballer, Footballer);
        BakeBodies(batch, "lineman/lineman", Repertoire.LinesmanFrames, poses.Linesman, (_, pose) => Linesman(pose));

        // Heads lie type by type, 48 slots to each, so slot 5 of type 2 is frame 2 * 48 + 5 = 101.
        // The slot numbers in FrameTables rest on this order.
        var still = heads.Types.SelectMany(look => poses.Slots.Shots.Select(shot => heads.Paint(look, shot)));
        batch.Sheet(Folder + "player/heads", Sheet.Of("heads", still, Pivot.Centre, KeyColours.Figure));
        // Only types from 14 on have running heads, so the first 48 frames of this sheet belong to
        // type 14, not type 0.
        var running = heads.Types.Skip(FirstRunningHead)
            .SelectMany(look => Enumerable.Range(0, Repertoire.RunFrames).Select(frame => RunningHead(look, frame)));
        batch.Sheet(Folder + "player/head_animation", Sheet.Of("head_animation", running, Pivot.Centre, KeyColours.Figure));
        batch.Sheet(Folder + "player/hobble_test", Sheet.Of("hobble_test", Enumerable.Range(0, HobbleFrames).Select(Hobble), Pivot.Bottom));
    }

    public Canvas Hobble(int frame)
    {
        var pose = Gait.Limp(View.Side, (float)frame / HobbleFrames);
        // The test figure is dressed here, so its sheet is made without the key colours that the
        // other figure sheets pass on.
        return Wardrobe.Crimson.Dress(Body.Whole(pose, Outfit.Kit, shot => heads.Paint(heads.Types[0], shot)));
    }

    public Canvas Footballer(int frame, Pose pose) =>
        Lightning.Covers(frame) ? Lightning.Paint(frame, pose, heads) : Body.Paint(Skeleton.Of(pose), Outfit.Kit);

    public static Canvas Linesman(Pose pose)
    {
        var bones = Skeleton.Of(pose);
        var body = Body.Paint(bones, LinesmanKit);
        Vector3 hand = (pose.LeftHanded ? bones.LeftArm : bones.RightArm).End;
        var flag = Flag(hand, pose.Flag ?? (hand.X < bones.Hip.X || pose.View == View.Side ? -140 : 140), pose.Flag != null);
        // The body is drawn over the flag when the flag is spread or the hand is more than 1
        // beyond the hip in depth. Otherwise the flag goes in front.
        return hand.Z < bones.Hip.Z - 1 || pose.Flag != null ? flag.Draw(body, 0, 0) : body.Draw(flag, 0, 0);
    }

    /// <summary>Loose hair trails the stride a little.</summary>
    public Canvas RunningHead(string look, int frame)
    {
        var (view, phase) = Repertoire.Stride(frame);
        // Hair lags the stride by a tenth of a cycle, swaying once and bobbing twice in each. From
        // the side it is thrown 1.2 to 3.6 pixels to the left throughout. From the front or back
        // it swings up to 2 either way.
        float sway = MathF.Sin((phase - 0.1f) * MathF.Tau), bob = MathF.Cos((phase - 0.1f) * 2 * MathF.Tau);
        var swing = view == View.Side ? new Vector2(-2.4f - 1.2f * bob, -1 - 1.4f * bob) : new Vector2(2 * sway, -0.4f - 0.6f * bob);
        return heads.Paint(look, new HeadShot(view), swing);
    }

    private void BakeBodies(Batch batch, string path, int count, IReadOnlyDictionary<int, Pose> posed, Func<int, Pose, Canvas> paint)
    {
        Canvas[] bodies = new Canvas[count], shadows = new Canvas[count];
        Parallel.For(0, count, frame =>
        {
            // A frame without a pose keeps this blank cell in both sheets, so that the later
            // frames hold their numbers. Each pass writes only to its own index, so the arrays
            // need no lock.
            bodies[frame] = shadows[frame] = new Canvas(Body.Cell, Body.Cell);
            if (!posed.TryGetValue(frame, out var pose)) return;
            bodies[frame] = paint(frame, pose);
            var whole = Body.WithHead(bodies[frame], heads.Paint(heads.Types[0], pose.Shot), Skeleton.Of(pose).HeadAnchor);
            // Only fully opaque pixels cast a shadow; see-through ones are dropped.
            shadows[frame] = whole.Map(pixel => pixel.A == byte.MaxValue ? Rgba.Black : Rgba.Clear);
        });
        string name = path.Split('/')[1];
        batch.Sheet(Folder + path, Sheet.Of(name, bodies, Pivot.Bottom, KeyColours.Figure));
        batch.Sheet($"{Folder}{path}Shadows", Sheet.Of(name + "Shadows", shadows, Pivot.Bottom));
    }

    private static Canvas Flag(Vector3 hand, float angle, bool isSpread)
    {
        var (x, y) = Body.Pixel(hand);
        int length = isSpread ? 14 : 10, cloth = isSpread ? 8 : 6, width = isSpread ? 8 : 4;
        // Past a quarter turn the cloth changes sides. At 140 degrees side is -1, so the unturned
        // cloth spans x - 3.5 to x + 0.5; at -140 it lies to the right of the stick.
        int side = MathF.Abs(angle) < 90 ? Math.Sign(angle) : -Math.Sign(angle);
        var flag = new Canvas(Body.Cell, Body.Cell);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            float left = x + 0.5f + (quarter % 2 + Math.Min(side, 0) * 2) * width / 2f, top = y - length + quarter / 2 * cloth / 2f;
            var patch = Shape.Rect(left, top, width / 2f, cloth / 2f).Turned(angle, x + 0.5f, y + 0.5f);
            flag.Fill(patch, quarter is 0 or 3 ? Palette.Gold.Light : Palette.Red.Mid);
        }
        flag.Fill(Shape.Rect(x, y - length, 1.2f, length - 1).Turned(angle, x + 0.5f, y + 0.5f), Palette.Steel.Light);
        // Clearing the bottom row first leaves the outline room inside the cell.
        return flag.Erase(Shape.Rect(0, Body.Cell - 1, Body.Cell, 1)).Outline();
    }
}
