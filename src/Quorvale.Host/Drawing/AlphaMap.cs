/*
 * Packs the alpha of a texture into two bit grids, so that questions about a rectangle are
 * answered up to 64 texels at a time. Of fills the grids once, and Trim and IsOpaque only read
 * them. Each row starts on a new word, with texel x at bit x & 63 of word x >> 6. Both queries cut
 * their rectangle to the texture first, but Trim ignores what lies outside while IsOpaque then
 * answers false.
 */
using System.Numerics;

namespace Quorvale.Host;

/// <summary>Which texels of a texture show at all and which hide what lies under them, one bit a texel for each.</summary>
public sealed class AlphaMap
{
    private static int made;

    /// <summary>
    /// The word count is rounded up: a width of 64 takes one word a row, 65 takes two.
    /// </summary>
    private readonly int width, height, wordsPerRow;
    private readonly ulong[] visible, opaque;

    private AlphaMap(int width, int height)
    {
        (this.width, this.height, wordsPerRow) = (width, height, (width + 63) / 64);
        (visible, opaque) = (new ulong[wordsPerRow * height], new ulong[wordsPerRow * height]);
    }

    /// <summary>Tells maps apart without holding on to them.</summary>
    public int Id { get; } = Interlocked.Increment(ref made);

    public static AlphaMap Of(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var map = new AlphaMap(width, height);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (int x = 0; x < width; x++)
            {
                byte alpha = row[x].A;
                // Alpha 0 sets neither bit, 1 to 254 only the visible one, and 255 both.
                if (alpha == 0) continue;
                ulong bit = 1UL << (x & 63);
                int word = y * map.wordsPerRow + (x >> 6);
                map.visible[word] |= bit;
                if (alpha == byte.MaxValue) map.opaque[word] |= bit;
            }
        }
        return map;
    }

    /// <summary>The smallest box of whole texels that holds every visible texel of a rectangle; empty when none shows.</summary>
    public Box Trim(Box texels)
    {
        var (left, top, right, bottom) = Clamp(texels);
        // A minY still at -1 after the loop means that no row had a visible texel.
        int minX = int.MaxValue, maxX = -1, minY = -1, maxY = -1;
        for (int y = top; y < bottom; y++)
        {
            if (FirstIn(visible, y, left, right) is not int first) continue;
            if (minY < 0) minY = y;
            maxY = y;
            minX = Math.Min(minX, first);
            maxX = Math.Max(maxX, LastIn(visible, y, left, right));
        }
        // The far edges are exclusive, hence the 1: a lone texel at (3, 5) gives (3, 5) to (4, 6).
        return minY < 0 ? default : new Box(new Vector2(minX, minY), new Vector2(maxX + 1, maxY + 1));
    }

    /// <summary>Whether every texel of a rectangle is opaque.</summary>
    public bool IsOpaque(Box texels)
    {
        var (left, top, right, bottom) = Clamp(texels);
        // An empty rectangle is not opaque, nor is one that clamping has changed, since part of it
        // lies off the texture.
        if (left >= right || top >= bottom || (left, top, right, bottom) != Whole(texels)) return false;
        for (int y = top; y < bottom; y++)
        {
            // Moves to the first texel of the next word, such as from 70 to 128.
            for (int x = left; x < right; x = (x | 63) + 1)
            {
                ulong wanted = RangeMask(x, Math.Min(right, (x | 63) + 1));
                if ((opaque[y * wordsPerRow + (x >> 6)] & wanted) != wanted) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Rounds outwards, so texels that are only partly covered count: 2.3 to 4.1 becomes 2 to 5.
    /// </summary>
    private static (int Left, int Top, int Right, int Bottom) Whole(Box texels) =>
        ((int)MathF.Floor(texels.Min.X), (int)MathF.Floor(texels.Min.Y), (int)MathF.Ceiling(texels.Max.X), (int)MathF.Ceiling(texels.Max.Y));

    private (int Left, int Top, int Right, int Bottom) Clamp(Box texels)
    {
        var (left, top, right, bottom) = Whole(texels);
        return (Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, width), Math.Min(bottom, height));
    }

    // The bits of one word from x up to, not including, end; both in the same word.
    private static ulong RangeMask(int x, int end)
    {
        // A full word needs its own case, because C# takes a ulong shift count modulo 64 and 1UL
        // << 64 would be 1. For x = 66 and end = 70, 15 is shifted by 2, which sets bits 2 to 5.
        int count = end - x;
        return (count == 64 ? ulong.MaxValue : (1UL << count) - 1) << (x & 63);
    }

    private int? FirstIn(ulong[] bits, int y, int left, int right)
    {
        for (int x = left; x < right; x = (x | 63) + 1)
        {
            ulong found = bits[y * wordsPerRow + (x >> 6)] & RangeMask(x, Math.Min(right, (x | 63) + 1));
            if (found != 0) return (x & ~63) + BitOperations.TrailingZeroCount(found);
        }
        return null;
    }

    private int LastIn(ulong[] bits, int y, int left, int right)
    {
        // Walks back word by word with an exclusive end: 130, then 128, then 64.
        for (int end = right; end > left; end = (end - 1) & ~63)
        {
            int start = Math.Max(left, (end - 1) & ~63);
            ulong found = bits[y * wordsPerRow + (start >> 6)] & RangeMask(start, end);
            if (found != 0) return (start & ~63) + 63 - BitOperations.LeadingZeroCount(found);
        }
        // Reached only when the range has no set bit, which Trim rules out by calling FirstIn
        // first.
        return left;
    }
}
