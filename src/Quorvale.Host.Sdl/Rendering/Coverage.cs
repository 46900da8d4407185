/*
 * Scans a picture in bands of tiles from top to bottom, gathers neighbouring tiles with any texel
 * of non-zero alpha into runs, and lets Add stretch a box downwards when the next band repeats its
 * run.
 */
using System.Numerics;

namespace Quorvale.Host.Sdl;

/// <summary>Finds the parts of a large picture that are worth blending.</summary>
internal static class Coverage
{
    private const int Tile = 32;

    /// <summary>Runs of tiles that hold a visible texel; a run that goes on unchanged below is one box.</summary>
    public static Box[] Of(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var boxes = new List<Box>();
        for (int top = 0; top < height; top += Tile)
        {
            int bottom = Math.Min(top + Tile, height);
            for (int left = 0; left < width; left += Tile)
            {
                int right = left;
                while (right < width && IsVisible(pixels[(top * width)..(bottom * width)], width, right)) right += Tile;
                if (right > left) Add(boxes, new Box(new Vector2(left, top), new Vector2(Math.Min(right, width), bottom)));
                // The tile at right is past the edge or already found empty, so the loop's own
                // step may skip it.
                left = right;
            }
        }
        return [.. boxes];
    }

    private static void Add(List<Box> boxes, Box run)
    {
        // Both side edges must match and the box must end where the run starts: a box with y 0 to
        // 32 then grows to 64.
        int above = boxes.FindLastIndex(box => box.Min.X == run.Min.X && box.Max == run.Max with { Y = run.Min.Y });
        if (above < 0) boxes.Add(run);
        else boxes[above] = boxes[above] with { Max = run.Max };
    }

    private static bool IsVisible(ReadOnlySpan<Pixel> band, int width, int left)
    {
        for (int start = left; start < band.Length; start += width)
        {
            foreach (var pixel in band.Slice(start, Math.Min(Tile, width - left)))
            {
                if (pixel.A != 0) return true;
            }
        }
        return false;
    }
}
