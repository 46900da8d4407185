using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>
/// An object of the retained scene. Position, rotation and scale are absolute, with y up: a parent passes on only whether it
/// is active, its group alpha and its clip rectangle. A new node is a root of the running host's scene.
/// </summary>
public class Node
{
    /// <summary>The layer whose world sprites are spared by colour grading.</summary>
    public const int UngradedLayer = 19;

    // A move longer than this in one step is drawn as a jump, not as a glide between the steps.
    private const float LongestGlide = 96;

    private readonly List<Node> children = [];
    private Node? owner;
    private Vector3 position, before;
    private long movedInStep = -1;

    public Node(string name = "") : this(App.Scene, name)
    {
    }

    internal Node(SceneTree scene, string name)
    {
        (Scene, Name, Id) = (scene, name, scene.NextId());
        // The scene's hidden root is the one node that is made before there is a root.
        if (scene.Root is not null) SetParent(null);
    }

    public string Name { get; set; }

    /// <summary>Grows in the order of creation.</summary>
    public int Id { get; }

    public int Layer { get; set; }
    public Vector3 Position
    {
        get => position;
        set
        {
            if (movedInStep != Scene.StepCount)
            {
                before = movedInStep < 0 ? value : position;
                movedInStep = Scene.StepCount;
            }
            position = value;
        }
    }

    /// <summary>
    /// Where the node is drawn: between where it stood before the last step and where it stands, as far as real time has
    /// gone between the steps, on whole units. A node that the last step did not move, or moved by a jump, stands still.
    /// </summary>
    internal Vector3 DrawnPosition
    {
        get
        {
            float along = Scene.DrawFraction;
            if (along >= 1 || movedInStep != Scene.StepCount || before == position) return position;
            var move = new Vector2(position.X - before.X, position.Y - before.Y);
            if (move.LengthSquared() > LongestGlide * LongestGlide) return position;
            var between = Vector3.Lerp(before, position, along);
            return new Vector3(MathF.Round(between.X), MathF.Round(between.Y), position.Z);
        }
    }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The rotation in degrees, each from 0 to 360, applied about z, then x, then y.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The position counted from the parent's. A screen canvas stands at the centre of the window.</summary>
    public Vector3 LocalPosition
    {
        get => Position - (owner?.Position ?? default);
        set => Position = value + (owner?.Position ?? default);
    }

    /// <summary>Multiplies the alpha of this node and of all below it.</summary>
    public float GroupAlpha { get; set; } = 1f;

    /// <summary>The node's own switch; off hides it and all below it.</summary>
    public bool Active { get; set; } = true;

    public bool ActiveInHierarchy => Active && !IsDestroyed && (owner?.ActiveInHierarchy ?? true);
    public bool IsDestroyed { get; private set; }

    /// <summary>Null for a root.</summary>
    public Node? Parent => owner == Scene.Root ? null : owner;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the parent's children; the last is drawn on top. Values outside the range are clamped.</summary>
    public int SiblingIndex
    {
        get => owner?.IndexOf(this) ?? 0;
        set
        {
            if (owner is null) return;
            int from = owner.IndexOf(this), to = Math.Clamp(value, 0, owner.children.Count - 1);
            if (from == to) return;
            owner.children.RemoveAt(from);
            owner.children.Insert(to, this);
        }
    }

    internal SceneTree Scene { get; }
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes the node the last child of another, or a root. It stays where it is on the screen.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scene.Root;
        if (IsDestroyed || parent == owner) return;
        for (var above = parent; above is not null; above = above.owner)
        {
            if (above == this) throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }
        Detach();
        owner = parent;
        parent.children.Add(this);
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>The nearest node of that name below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }
        foreach (var child in children)
        {
            if (child.Find(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Turns the node about its own axes, by degrees.</summary>
    public void Rotate(Vector3 degrees) => Rotation = Quaternion.Normalize(Rotation * Euler.ToRotation(degrees));

    /// <summary>Points the node's z axis at a target.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        if (Vector3.Cross(target - Position, up) == Vector3.Zero) return;
        Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, Position - target, up));
    }

    /// <summary>Takes the node and all below it out of the scene. Harmless when repeated.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        while (children.Count > 0) children[^1].Destroy();
        Detach();
    }

    /// <summary>What the node does to the plane once it is seen from the front: scale, rotation, then position.</summary>
    public Matrix3x2 ToPlane() => ToPlane(Position);

    /// <summary>The same, at the place where the node is drawn between two steps.</summary>
    internal Matrix3x2 ToDrawnPlane() => ToPlane(DrawnPosition);

    private Matrix3x2 ToPlane(Vector3 at)
    {
        if (Rotation.IsIdentity) return new Matrix3x2(Scale.X, 0, 0, Scale.Y, at.X, at.Y);
        var turn = Matrix4x4.CreateFromQuaternion(Rotation);
        return new Matrix3x2(turn.M11 * Scale.X, turn.M12 * Scale.X, turn.M21 * Scale.Y, turn.M22 * Scale.Y, at.X, at.Y);
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    private void Detach()
    {
        owner?.children.RemoveAt(owner.IndexOf(this));
        owner = null;
    }

    // From the end, where the short-lived nodes are.
    private int IndexOf(Node child)
    {
        int index = children.Count - 1;
        while (children[index] != child) index--;
        return index;
    }
}
