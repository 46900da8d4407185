using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>One frame as quads in drawing order, grouped into as few batches as that order allows.</summary>
public sealed class DrawList
{
    // Keep pixel centres off texel edges, where rounding would pick rows unevenly or from the next frame of the sheet.
    private const float TexelInset = 0.004f, PixelNudge = 0.06f;

    // Pixels, a thirty-second of a full HD screen: this many pixels with a step too many cost more than a draw call.
    private const float SplitArea = 65536;

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private float batchArea;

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

    /// <summary>
    /// Shows texels (y down, from the brush's origin) in a box of the brush's space (y up). An opaque quad hides all under it,
    /// if the brush lets it.
    /// </summary>
    internal void AddQuad(in Brush brush, Box box, Box texels, bool opaque = false)
    {
        Vector2 first = brush.Origin + texels.Min + new Vector2(TexelInset), last = brush.Origin + texels.Max - new Vector2(TexelInset);
        AddCorners(brush, box, first, last, opaque);
    }

    /// <summary>
    /// Shows the part of a quad's texels that holds all that is not empty, at the very pixels where the whole quad shows them.
    /// Its edges inside the quad lie half a texel out, among empty texels, so that no pixel centre that the part shows lies on
    /// an edge that rounding could move.
    /// </summary>
    internal void AddPart(in Brush brush, Box box, Box texels, Box part, bool opaque)
    {
        Vector2 first = brush.Origin + texels.Min + new Vector2(TexelInset), last = brush.Origin + texels.Max - new Vector2(TexelInset);
        Vector2 from = Vector2.Max(first, brush.Origin + part.Min - new Vector2(0.5f)), to = Vector2.Min(last, brush.Origin + part.Max + new Vector2(0.5f));
        if (from == first && to == last)
        {
            AddCorners(brush, box, first, last, opaque);
            return;
        }

        // By the whole quad's own mapping of texels to the box.
        var within = new Box(
            new Vector2(EdgeAt(from.X, first.X, last.X, box.Min.X, box.Max.X), EdgeAt(to.Y, first.Y, last.Y, box.Max.Y, box.Min.Y)),
            new Vector2(EdgeAt(to.X, first.X, last.X, box.Min.X, box.Max.X), EdgeAt(from.Y, first.Y, last.Y, box.Max.Y, box.Min.Y)));
        AddCorners(brush, within, from, to, opaque);
    }

    private void AddCorners(in Brush brush, Box box, Vector2 first, Vector2 last, bool opaque)
    {
        int start = vertices.Count;
        AddCorner(brush, new Vector2(box.Min.X, box.Max.Y), first);
        AddCorner(brush, box.Max, new Vector2(last.X, first.Y));
        AddCorner(brush, new Vector2(box.Max.X, box.Min.Y), last);
        AddCorner(brush, box.Min, new Vector2(first.X, last.Y));
        AddToBatch(brush, AreaOf(start), opaque && brush.HidesWhatIsUnder);
    }

    /// <summary>Whether the first quad is opaque and covers the whole of a screen of that size, so that nothing under it shows.</summary>
    public bool OpensWithCover(Vector2 screenSize)
    {
        if (batches.Count == 0 || !batches[0].Opaque) return false;
        var clip = batches[0].Key.Clip;
        if (clip.Min.X > 0 || clip.Min.Y > 0 || clip.Max.X < screenSize.X || clip.Max.Y < screenSize.Y) return false;
        var (a, b, c, d) = (vertices[0].Position, vertices[1].Position, vertices[2].Position, vertices[3].Position);
        bool upright = (a.X == d.X && b.X == c.X && a.Y == b.Y && c.Y == d.Y) || (a.X == b.X && c.X == d.X && b.Y == c.Y && d.Y == a.Y);
        Vector2 low = Vector2.Min(a, c), high = Vector2.Max(a, c);
        return upright && low.X <= 0 && low.Y <= 0 && high.X >= screenSize.X && high.Y >= screenSize.Y;
    }

    // An edge that is the whole quad's gives the same floats as it would have given alone.
    private static float EdgeAt(float texel, float first, float last, float atFirst, float atLast) =>
        texel == first ? atFirst : texel == last ? atLast : atFirst + (texel - first) / (last - first) * (atLast - atFirst);

    private float AreaOf(int start)
    {
        Vector2 corner = vertices[start].Position, across = vertices[start + 1].Position - corner, down = vertices[start + 3].Position - corner;
        return MathF.Abs(across.X * down.Y - across.Y * down.X);
    }

    private void AddToBatch(in Brush brush, float area, bool opaque)
    {
        var steps = brush.Key.OwnSteps | brush.SharedSteps;
        if (StartsBatch(brush.Key, steps, area, opaque))
        {
            batches.Add(new Batch(brush.Key, steps, vertices.Count / 4 - 1, 0, opaque));
            batchArea = 0;
        }
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.Steps |= steps;
        batch.Opaque &= opaque;
        batch.QuadCount++;
        batchArea += area;
    }

    // A batch takes on the steps of each quad, and blends once any quad needs it. Where that would make many pixels pay for
    // what they do not need, a new batch costs less.
    private bool StartsBatch(in BatchKey key, ShaderSteps steps, float area, bool opaque)
    {
        if (batches.Count == WorldBatchCount || batches[^1].Key != key) return true;
        var last = batches[^1];
        var joined = last.Steps | steps;
        float burden = (joined != last.Steps || (last.Opaque && !opaque) ? batchArea : 0) + (joined != steps || (opaque && !last.Opaque) ? area : 0);
        return burden > SplitArea;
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
