/*
 * Bakes the running loops of the two pitch invaders, each as a sheet in key colours and a matching
 * sheet of black silhouettes. Bake hands Write a painter for each man, and Write calls it with
 * phases through one stride. Both painters start from Romp, which changes the ordinary run into a
 * wild one, and then add what is particular to their man.
 */
using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>The two fans who run onto the pitch: one in a replica kit with a scarf held high, one in nothing but his socks.</summary>
public static class Invaders
{
    private const int Frames = 12;

    private static readonly Outfit Replica = new() { Hands = KeyColours.Skin, Paunch = 2.5f, Boots = Palette.Chalk };

    /// <summary>
    /// What isn't named here, such as boots, hands and paunch, carries over from Replica.
    /// </summary>
    private static readonly Outfit Bare = Replica with
    {
        Shirt = KeyColours.Skin,
        Sleeves = KeyColours.Skin,
        Hoop = KeyColours.Skin,
        Shorts = KeyColours.Skin,
    };

    public static void Bake(Batch batch, HeadPainter heads)
    {
        Write(batch, "running_fans", phase => Supporter(phase, heads));
        Write(batch, "running_fans_2", phase => Streaker(phase, heads));
    }

    private static void Write(Batch batch, string name, Func<float, Canvas> paint)
    {
        // Phases run from 0 to 11/12. Phase 1 would repeat phase 0 and make the loop stutter.
        Canvas[] frames = [.. Enumerable.Range(0, Frames).Select(frame => paint((float)frame / Frames))];
        batch.Sheet($"Sprites/game_trq/npc/{name}", Sheet.Of(name, frames, Pivot.Bottom, KeyColours.Figure));
        var shadows = frames.Select(frame => frame.Silhouette(Rgba.Black));
        batch.Sheet($"Sprites/game_trq/npc/{name}_shadows", Sheet.Of(name, shadows, Pivot.Bottom));
    }

    private static Pose Romp(float phase, string face)
    {
        Pose run = Gait.Run(View.Side, phase);
        float wave = MathF.Sin(phase * MathF.Tau);
        // Needs a pinned pose from Gait.Run, since a missing Pin would throw here. The hands bob
        // by 2 in opposite directions, once per stride.
        return run with
        {
            Lean = -4,
            Twist = -28,
            Face = face,
            Pin = run.Pin!.Value with { Z = run.Pin.Value.Z - 1 },
            RightHand = new Vector3(-8, 10 + 2 * wave, 4),
            LeftHand = new Vector3(9, 9 - 2 * wave, 4),
        };
    }

    private static Canvas Supporter(float phase, HeadPainter heads)
    {
        Pose pose = Romp(phase, "roar");
        var (x, y) = Body.Pixel(Skeleton.Of(pose).RightArm.End);
        var scarf = new Canvas(Body.Cell, Body.Cell);
        for (int along = 0; along < 15; along++)
        {
            // The flutter grows from nothing at the hand to about 2 pixels at the far end. It
            // travels two whole waves per loop; a fraction would make the scarf jump between the
            // last frame and the first.
            int flutter = (int)MathF.Round(along / 6f * MathF.Sin(along * 0.55f - phase * 2 * MathF.Tau));
            scarf.Rect(x - along, y - 2 + flutter, 1, 4, along / 3 % 2 == 0 ? KeyColours.Shirt.Light : KeyColours.ShirtLines.Light);
        }
        // The scarf is outlined by itself and the body drawn over it, so it passes behind him.
        return scarf.Outline().Draw(Body.Whole(pose, Replica, shot => heads.Paint("mane cap", shot)), 0, 0);
    }

    private static Canvas Streaker(float phase, HeadPainter heads)
    {
        Pose pose = Romp(phase, "cheer");
        var (x, y) = Body.Pixel(Skeleton.Of(pose).Hip);
        // The bar is found from the hip of the posed skeleton and drawn last, so it stays in place
        // through the stride.
        return Body.Whole(pose, Bare, shot => heads.Paint("curls moustache", shot)).Rect(x - 7, y - 2, 16, 6, Palette.Ink);
    }
}
