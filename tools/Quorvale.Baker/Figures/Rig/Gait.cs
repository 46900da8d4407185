using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>Running. A phase goes from 0 to 1 over two strides, and starts as the right foot reaches for the ground.</summary>
public static class Gait
{
    /// <summary>Where a sole goes in one cycle: reach, land, carry, push off, trail, heel up, knee through, stretch.</summary>
    private static readonly Vector2[] FootPath =
        [new(9.5f, 3.5f), new(5, 0), new(-1, 0), new(-7, 1), new(-10.5f, 7), new(-7, 9.5f), new(0, 7), new(7.5f, 6.5f)];

    public static Pose Run(View view, float phase)
    {
        float swing = MathF.Cos(phase * MathF.Tau);
        float bounce = MathF.Cos(2 * phase * MathF.Tau);
        bool isSide = view == View.Side;
        return new Pose
        {
            View = view,
            Hip = new(0, 15, isSide ? 0 : 0.6f * MathF.Sin(phase * MathF.Tau)),
            Lean = isSide ? 14 - 2 * bounce : 8,
            Twist = isSide ? -9 - 11 * swing : -14 * swing,
            RightFoot = Foot(phase, isSide),
            LeftFoot = Foot(phase + 0.5f, isSide),
            RightHand = Hand(-swing, isSide),
            LeftHand = Hand(swing, isSide),
            Pin = (-1, view switch
            {
                View.Side => (int)MathF.Round(35.6f + 1.4f * bounce),
                View.Back => (int)MathF.Round(32 + 0.9f * bounce),
                _ => (int)MathF.Round(34.1f + 0.9f * bounce),
            }),
        };
    }

    /// <summary>A keeper's run with the ball hugged to his chest.</summary>
    public static Pose Carry(View view, float phase)
    {
        Pose run = Run(view, phase);
        var hug = new Vector3(7, -4, -1);
        return run with { Twist = run.Twist / 4, RightHand = hug, LeftHand = hug, BallInHands = (10, run.Pin!.Value.Z - 22) };
    }

    /// <summary>A hobble that spares the right leg, with a hand on its thigh.</summary>
    public static Pose Limp(View view, float phase)
    {
        Pose run = Run(view, phase);
        float onBadLeg = MathF.Max(0, MathF.Sin(phase * MathF.Tau));
        return run with
        {
            Hip = new(-1.5f, 14 - 2 * onBadLeg, 0),
            Lean = 14 + 12 * onBadLeg,
            Bend = 9 * onBadLeg,
            Twist = 0,
            RightFoot = run.RightFoot * new Vector3(0.45f, 0.15f, 1) + new Vector3(-2, 0, 1),
            LeftFoot = run.LeftFoot * new Vector3(0.6f, 0.55f, 1),
            RightHand = new(-1, -9, 0),
            Pin = null,
        };
    }

    // Seen from ahead or behind, a long stride only makes the legs look short.
    private static Vector3 Foot(float phase, bool isSide)
    {
        float position = phase % 1 * FootPath.Length;
        int key = (int)position;
        Vector2 sole = Vector2.Lerp(FootPath[key], FootPath[(key + 1) % FootPath.Length], position - key);
        return isSide ? new(sole, 0) : new(sole.X * 0.55f, MathF.Max(0, sole.Y - (sole.X > 0 ? 2.5f : 0.5f)), 0.3f);
    }

    private static Vector3 Hand(float swing, bool isSide) => isSide
        ? new(1.2f + 6 * swing, -5.2f + 1.6f * swing + 1.6f * swing * swing, 1)
        : new(2 + 3.5f * swing, -5 + 2.2f * swing, 1.2f - 1.6f * swing);
}
