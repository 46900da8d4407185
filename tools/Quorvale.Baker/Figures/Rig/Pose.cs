using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>The way a figure faces. The side and the two quarter views face right.</summary>
public enum View { Front, Quarter, Side, RearQuarter, Back }

/// <summary>A ball-shaped collider, seen from the side: in front of the figure, above the ground, and its radius.</summary>
public readonly record struct Reach(int X, int Z, int Radius);

/// <summary>
/// One attitude of the skeleton. Places are (forwards, up, outwards) in pixels, angles are degrees.
/// Hands and feet are targets: elbows and knees follow by themselves.
/// </summary>
public sealed record Pose
{
    public View View { get; init; } = View.Side;

    /// <summary>The middle of the pelvis, from the spot on the ground; its third component is towards the figure's right.</summary>
    public Vector3 Hip { get; init; } = new(0, 14, 0);

    /// <summary>The spine tips forwards.</summary>
    public float Lean { get; init; }

    /// <summary>The spine tips to the figure's right.</summary>
    public float Bend { get; init; }

    /// <summary>The right shoulder comes forward.</summary>
    public float Twist { get; init; }

    /// <summary>The finished figure turns clockwise in the picture, about its hip.</summary>
    public float Spin { get; init; }

    /// <summary>The sole, from the ground under the hip joint of a figure standing on its spot.</summary>
    public Vector3 RightFoot { get; init; } = new(0, 0, 0.8f);
    public Vector3 LeftFoot { get; init; } = new(0, 0, 0.8f);

    /// <summary>The hand, from its shoulder.</summary>
    public Vector3 RightHand { get; init; } = new(0.5f, -8, 1.8f);
    public Vector3 LeftHand { get; init; } = new(0.5f, -8, 1.8f);

    /// <summary>The figure is moved up or down until it touches the ground.</summary>
    public bool Rests { get; init; }

    /// <summary>The legs may stretch to keep the feet where they are asked to be.</summary>
    public bool Tall { get; init; }

    /// <summary>Where the head sprite has to be; the body is fitted under it.</summary>
    public (int X, int Z)? Pin { get; init; }

    /// <summary>How far the head sits below its usual place on the neck.</summary>
    public float Sink { get; init; }

    /// <summary>The way the head faces, when that is not the way of the body.</summary>
    public View? Look { get; init; }
    public string Face { get; init; } = "calm";

    /// <summary>A nod forwards (1) or backwards (-1).</summary>
    public int Tilt { get; init; }

    /// <summary>The head lies on its side: 90 clockwise, or -90.</summary>
    public int Turn { get; init; }

    /// <summary>The head frame that this face must occupy, where the game asks for it by number.</summary>
    public int? Slot { get; init; }

    /// <summary>The head's sorting order, relative to the body's. Below zero, hands can pass in front of the face.</summary>
    public int Layer { get; init; } = 1;

    public Reach? HandsCollider { get; init; }
    public Reach? FeetCollider { get; init; }
    public (int X, int Z)? BallInHands { get; init; }

    /// <summary>The way a linesman's flag points, clockwise from straight up; it hangs down otherwise.</summary>
    public float? Flag { get; init; }
    public bool LeftHanded { get; init; }

    /// <summary>The picture of the head that goes with this pose.</summary>
    public HeadShot Shot => new(HeadView, Face, Tilt, Turn);

    private View HeadView => Look ?? View switch
    {
        View.Quarter => View.Side,
        View.RearQuarter => View.Back,
        _ => View,
    };
}
