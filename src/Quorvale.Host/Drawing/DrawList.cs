using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>One frame as quads in drawing order, grouped into as few batches as that order allows.</summary>
public sealed class DrawList
{
    // Keep pixel centres off texel edges, where rounding would pick rows unevenly or from the next frame of the sheet.
    private const float TexelInset = 0.004f, PixelNudge = 0.06f;

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>Four a quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The batches that the camera's passes apply to.</summary>
    public ReadOnlySpan<Batch> World => CollectionsMarshal.AsSpan(batches)[..WorldBatchCount];

    /// <summary>The batches drawn over the finished world.</summary>
    public ReadOnlySpan<Batch> Screen => CollectionsMarshal.AsSpan(batches)[WorldBatchCount..];

    private int WorldBatchCount { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        WorldBatchCount = 0;
    }

    internal void EndWorld() => WorldBatchCount = batches.Count;

    /// <summary>Shows texels (y down, from the brush's origin) in a box of the brush's space (y up).</summary>
    internal void AddQuad(in Brush brush, Box box, Box texels)
    {
        if (batches.Count == WorldBatchCount || batches[^1].Key != brush.Key)
            batches.Add(new Batch(brush.Key, brush.Key.OwnSteps, vertices.Count / 4, 0));
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.Steps |= brush.SharedSteps;
        batch.QuadCount++;

        Vector2 first = brush.Origin + texels.Min + new Vector2(TexelInset), last = brush.Origin + texels.Max - new Vector2(TexelInset);
        AddCorner(brush, new Vector2(box.Min.X, box.Max.Y), first);
        AddCorner(brush, box.Max, new Vector2(last.X, first.Y));
        AddCorner(brush, new Vector2(box.Max.X, box.Min.Y), last);
        AddCorner(brush, box.Min, new Vector2(first.X, last.Y));
    }

    private void AddCorner(in Brush brush, Vector2 point, Vector2 texel)
    {
        var vertex = brush.Template;
        vertex.Position = Vector2.Transform(point, brush.ToScreen) + new Vector2(vertex.Smooth == 0 ? PixelNudge : 0);
        vertex.Texel = texel;
        vertex.Effect = Vector2.Transform(point, brush.ToEffect);
        vertices.Add(vertex);
    }
}
