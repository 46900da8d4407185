using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>An arm (shoulder, elbow, hand) or a leg (hip joint, knee, ankle). The tip is the toe, or the hand again.</summary>
public readonly record struct Limb(Vector3 Root, Vector3 Joint, Vector3 End, Vector3 Tip);

/// <summary>
/// The joints of a pose as the camera sees them: x to the right and y up, in pixels from the figure's spot on the ground,
/// and z towards the viewer.
/// </summary>
public sealed class Skeleton
{
    public const float SpineLength = 11.5f;
    private const float NeckToHead = 6.5f;
    private const float ShoulderHeight = 9;
    private const float ShoulderWidth = 5.4f;
    private const float HipWidth = 2.6f;
    private const float LegLength = 13;
    private const float ArmLength = 8.8f;
    private const float AnkleHeight = 1.8f;
    private const float FootLength = 3;

    /// <summary>Arms stretch like a cartoon's, or they could never reach over so large a head.</summary>
    private const float ArmStretch = 2.4f;
    private const float LegStretch = 1.3f;

    /// <summary>The camera looks down a little: what is nearer is drawn this much lower.</summary>
    private const float Slant = 0.2f;

    /// <summary>The bottom row of a frame is kept for the outline.</summary>
    public const float Ground = 1;

    private readonly Vector2 _shift;
    private readonly Vector3 _hip;
    private readonly float _floor;

    public Pose Pose { get; }
    public Vector3 Hip { get; }
    public Vector3 Neck { get; }
    public Vector3 Head { get; }

    /// <summary>Unit vectors towards the right shoulder and out of the chest.</summary>
    public Vector3 Across { get; }
    public Vector3 Ahead { get; }

    public Limb RightArm { get; }
    public Limb LeftArm { get; }
    public Limb RightLeg { get; }
    public Limb LeftLeg { get; }

    private Skeleton(Pose pose, Vector2 shift, float floor = Ground + AnkleHeight)
    {
        _floor = floor;
        Pose = pose;
        _shift = shift;
        _hip = pose.Hip;

        Quaternion posture = Turn(Vector3.UnitZ, -pose.Lean) * Turn(Vector3.UnitX, pose.Bend) * Turn(Vector3.UnitY, pose.Twist);
        Vector3 spine = Vector3.Transform(Vector3.UnitY, posture);
        Vector3 across = Vector3.Transform(Vector3.UnitZ, posture);
        Vector3 neck = _hip + spine * SpineLength;
        Vector3 chest = _hip + spine * ShoulderHeight;

        Hip = Project(_hip);
        Neck = Project(neck);
        Across = Project(_hip + across) - Hip;
        Ahead = Project(_hip + Vector3.Transform(Vector3.UnitX, posture)) - Hip;
        Head = Neck + HeadDirection(Vector3.Normalize(Neck - Hip)) * NeckToHead;
        RightArm = Arm(chest + across * ShoulderWidth, pose.RightHand, 1);
        LeftArm = Arm(chest - across * ShoulderWidth, pose.LeftHand, -1);
        RightLeg = Leg(pose.RightFoot, 1);
        LeftLeg = Leg(pose.LeftFoot, -1);
    }

    /// <summary>Where the head sprite's pivot goes, in whole pixels.</summary>
    public (int X, int Z) HeadAnchor => ((int)MathF.Round(ExactAnchor.X), (int)MathF.Round(ExactAnchor.Y));

    private Vector2 ExactAnchor => Head.AsVector2() - Pose.Shot.SkullOffset - new Vector2(0, Pose.Sink);

    public Vector3 AlongSpine(float height) => Vector3.Lerp(Hip, Neck, height / SpineLength);

    /// <summary>Solves a pose, then fits it under its pinned head or lays it on the ground.</summary>
    public static Skeleton Of(Pose pose)
    {
        var loose = new Skeleton(pose, Vector2.Zero, float.MinValue);
        if (pose.Pin is var (x, z))
        {
            // The hip rises or sinks while the feet stay put, so the knees take up the difference.
            Vector2 miss = new Vector2(x, z) - loose.ExactAnchor;
            return new Skeleton(pose with { Hip = pose.Hip + new Vector3(0, miss.Y, 0) }, new(miss.X, 0));
        }
        return new Skeleton(pose, new(0, pose.Rests ? Ground - loose.LowestPoint() : 0));
    }

    private float LowestPoint() => new[] { Hip.Y - 4.5f, Neck.Y - 4.5f, Head.Y - 7 }.Min();

    // An upright head only partly follows the spine, since its picture cannot lean with it.
    private Vector3 HeadDirection(Vector3 spine) =>
        Vector3.Normalize(spine + (Pose.Turn == 0 ? Vector3.UnitY * 0.6f : Vector3.UnitX * Math.Sign(Pose.Turn)));

    private Limb Arm(Vector3 shoulder, Vector3 target, int side)
    {
        Vector3 reach = target * new Vector3(1, 1, side);
        float length = Math.Clamp(reach.Length(), ArmLength, ArmLength * ArmStretch);
        var elbowWay = new Vector3(-0.7f, -0.6f, side * (Pose.View == View.Side ? 0.35f : 0.9f));
        var (elbow, hand) = Fold(shoulder, reach, length, elbowWay);
        return OnTurf(shoulder, elbow, hand, hand);
    }

    private Limb Leg(Vector3 sole, int side)
    {
        Vector3 root = _hip + new Vector3(0, 0, side * HipWidth);
        Vector3 reach = new Vector3(sole.X, sole.Y + AnkleHeight, side * (HipWidth + sole.Z)) - root;
        float length = Math.Clamp(reach.Length(), LegLength, LegLength * (Pose.Tall ? LegStretch : 1.08f));
        Vector3 kneeWay = new Vector3(-reach.Y, reach.X, 0) + new Vector3(0, 0, side * 2.5f);
        var (knee, ankle) = Fold(root, reach, length, kneeWay);

        // A planted foot lies flat; a lifted one hangs square to the shin, toes slightly pointed.
        Vector3 shin = Vector3.Normalize(ankle - knee);
        Vector3 hanging = new Vector3(-shin.Y, shin.X, 0) + shin * 0.5f;
        float lifted = Pose.Spin != 0 ? 1 : Math.Clamp(sole.Y / 3, 0, 1);
        Vector3 foot = Vector3.Normalize(Vector3.Lerp(new(1, 0, side * 0.3f), hanging, lifted));
        return OnTurf(root, knee, ankle, ankle + foot * FootLength);
    }

    /// <summary>Projects a limb, lifting any joint that would sink into the ground.</summary>
    private Limb OnTurf(Vector3 root, Vector3 joint, Vector3 end, Vector3 tip)
    {
        Vector3 Lifted(Vector3 point) => Project(point) is var seen && seen.Y < _floor ? seen with { Y = _floor } : seen;
        return new(Project(root), Lifted(joint), Lifted(end), Lifted(tip));
    }

    /// <summary>Bends two equal bones so that they span the reach, with the joint pushed out the given way.</summary>
    private static (Vector3 Joint, Vector3 End) Fold(Vector3 root, Vector3 reach, float length, Vector3 jointWay)
    {
        Vector3 along = Vector3.Normalize(reach);
        float span = MathF.Min(reach.Length(), length);
        Vector3 aside = Vector3.Normalize(jointWay - along * Vector3.Dot(jointWay, along));
        return (root + along * span / 2 + aside * MathF.Sqrt(length * length - span * span) / 2, root + along * span);
    }

    private Vector3 Project(Vector3 point)
    {
        float towardsViewer = Pose.View switch
        {
            View.Front => 90,
            View.Quarter => 52,
            View.Side => 24,
            View.RearQuarter => -42,
            _ => -90,
        };
        Quaternion facing = Turn(Vector3.UnitY, -towardsViewer);
        Vector3 hip = Vector3.Transform(_hip, facing);
        Vector3 seen = hip + Vector3.Transform(Vector3.Transform(point, facing) - hip, Turn(Vector3.UnitZ, -Pose.Spin));
        return new(seen.X + _shift.X, seen.Y - seen.Z * Slant + Ground + _shift.Y, seen.Z);
    }

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
