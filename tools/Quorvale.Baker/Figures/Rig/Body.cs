using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>Puts flesh and clothes on a skeleton. Bodies have a neck but no head.</summary>
public static class Body
{
    /// <summary>The side of a body frame. The figure stands on the middle of its bottom edge.</summary>
    public const int Cell = 64;

    private const float Waist = 2.2f, HoopFrom = 5.6f, HoopTo = 7.7f;

    public static Canvas Paint(Skeleton bones, Outfit outfit)
    {
        var relief = new Relief(Cell, Cell);
        Trunk(relief, bones, outfit);
        Leg(relief.NextPart(), bones.RightLeg, outfit);
        Leg(relief.NextPart(), bones.LeftLeg, outfit);
        Arm(relief.NextPart(), bones.RightArm, outfit);
        Arm(relief.NextPart(), bones.LeftArm, outfit);
        return relief.Paint();
    }

    /// <summary>The pixel of a frame at a point of the skeleton.</summary>
    public static (int X, int Y) Pixel(Vector3 point) => ((int)MathF.Floor(Cell / 2 + point.X), (int)MathF.Floor(Cell - point.Y));

    /// <summary>A body with a head put on it as the game puts it.</summary>
    public static Canvas WithHead(Canvas body, Canvas head, (int X, int Z) anchor, int layer = 1)
    {
        var whole = body.Clone().DrawCentred(head, body.Width / 2 + anchor.X, body.Height - anchor.Z);
        return layer < 0 ? whole.Draw(body, 0, 0) : whole;
    }

    /// <summary>A whole person in one picture, in the key colours of the outfit and the head.</summary>
    public static Canvas Whole(Pose pose, Outfit outfit, Func<HeadShot, Canvas> head)
    {
        var bones = Skeleton.Of(pose);
        return WithHead(Paint(bones, outfit), head(pose.Shot), bones.HeadAnchor, pose.Layer);
    }

    private static void Trunk(Relief relief, Skeleton bones, Outfit outfit)
    {
        // Bands are measured in the picture, where they stay straight, and give way to the true spine as it points at us.
        Vector3 spine = (bones.Neck - bones.Hip) * new Vector3(1, 1, 0.3f);
        Vector3 gauge = spine / Vector3.Dot(spine, bones.Neck - bones.Hip) * Skeleton.SpineLength;
        Dye Cloth(Vector3 point) => Vector3.Dot(point - bones.Hip, gauge) switch
        {
            < Waist => outfit.Shorts,
            > HoopFrom and < HoopTo => outfit.Hoop,
            _ => outfit.Shirt,
        };

        for (float side = -1; side <= 1; side += 0.25f)
        {
            Vector3 across = bones.Across * side;
            relief.Capsule(bones.AlongSpine(1.6f) + across * 1.3f, bones.AlongSpine(7.8f) + across * 1.7f, 3.9f, 4.2f, Cloth);
        }
        if (outfit.Paunch > 0)
        {
            Vector3 belly = bones.AlongSpine(4.5f) + bones.Ahead * outfit.Paunch / 2;
            relief.Capsule(belly - bones.Across, belly + bones.Across, 4 + outfit.Paunch / 2, 4 + outfit.Paunch / 2, Cloth);
        }

        // A body that is drawn over its head would wear its neck on its chin.
        if (bones.Pose.Layer > 0) relief.Capsule(bones.Neck, Vector3.Lerp(bones.Neck, bones.Head, 0.3f), 1.9f, 1.9f, outfit.Skin);
    }

    private static void Leg(Relief relief, Limb leg, Outfit outfit)
    {
        Dye knee = outfit.IsLong ? outfit.Shorts : outfit.Skin, shin = outfit.IsLong ? outfit.Shorts : outfit.Socks;
        Vector3 thigh = Vector3.Normalize(leg.Joint - leg.Root), calf = Vector3.Normalize(leg.End - leg.Joint);
        float hem = Vector3.Distance(leg.Root, leg.Joint) * 0.66f;
        relief.Capsule(leg.Root, leg.Joint, 3, 2.05f, point => Vector3.Dot(point - leg.Root, thigh) < hem ? outfit.Shorts : knee);
        relief.Capsule(leg.Joint, leg.End, 2.05f, 1.7f, point => Vector3.Dot(point - leg.Joint, calf) < 0.9f ? knee : shin);
        relief.Capsule(Vector3.Lerp(leg.End, leg.Tip, 0.1f), leg.Tip, 1.95f, 1.75f, outfit.Boots);
    }

    private static void Arm(Relief relief, Limb arm, Outfit outfit)
    {
        Dye bare = outfit.IsLong ? outfit.Sleeves : outfit.Skin;
        Vector3 upper = Vector3.Normalize(arm.Joint - arm.Root);
        relief.Capsule(arm.Root, arm.Joint, 2.3f, 1.65f, point => Vector3.Dot(point - arm.Root, upper) < 2.9f ? outfit.Sleeves : bare);
        relief.Capsule(arm.Joint, arm.End, 1.6f, 1.5f, bare);
        relief.Capsule(arm.End, arm.End, 2.05f, 2.05f, outfit.Hands);
    }
}
