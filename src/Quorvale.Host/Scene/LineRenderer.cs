using System.Numerics;

namespace Quorvale.Host;

/// <summary>A line through points of the world, drawn over all sprites.</summary>
public sealed class LineRenderer(string name = "") : Node(name)
{
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 1f;
    public bool Enabled { get; set; } = true;
}
