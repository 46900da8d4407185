using System.Numerics;

namespace Quorvale.Host;

/// <summary>A node with a rectangle, which lies around its position as its pivot says.</summary>
public class RectNode : Node
{
    public RectNode(string name = "") : base(name)
    {
    }

    internal RectNode(SceneTree scene, string name) : base(scene, name)
    {
    }

    /// <summary>Before scaling.</summary>
    public virtual Vector2 Size { get; set; } = new(100, 100);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rectangle around the node's own origin.</summary>
    public Box LocalBox => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>What the rectangle covers of its canvas.</summary>
    public Box Bounds => LocalBox.Transform(ToPlane());
}
