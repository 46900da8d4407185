/*
 * Builds sprites from pixels, by decoding a file or by laying pictures over each other.
 * combineSprites copies each layer's texture, mirrors the copy if asked, and has drawTexture blend
 * it into a new texture, bottom layer first. The list overload repeats this, with each result as
 * the next bottom layer.
 */
using System.Numerics;

namespace Quorvale.Engine;

// Pictures made at run time. Offsets count from the bottom left, like pivots.
public partial class CSprite
{
    /// <summary>Loads a picture file from outside the game's content; null, with a line in the log, when that fails.</summary>
    public static SpriteAsset? setPNGToSprite(string aPath)
    {
        if (!File.Exists(aPath))
        {
            Log.Info("file does not exist!");
            return null;
        }

        try
        {
            // A file that cannot be decoded gives null and falls through to the log line at the
            // end, as a read error does.
            if (Texture.Decode(File.ReadAllBytes(aPath)) is { } texture) return CUtils.convertToSprite(texture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info(error.Message);
        }
        Log.Info($"NOT ABLE TO LOAD PATH: {aPath}");
        return null;
    }

    public static Texture getReadableTexture(Texture aTexture) => aTexture.Clone();

    /// <summary>Mirrors left to right, in place.</summary>
    public static void flipTexture(Texture aTexture)
    {
        Pixel[] pixels = aTexture.ReadPixels().ToArray();
        // Pixels lie row after row, so each stretch of one width is reversed by itself.
        for (int row = 0; row < aTexture.Height; row++) Array.Reverse(pixels, row * aTexture.Width, aTexture.Width);
        aTexture.SetPixels(pixels);
    }

    /// <summary>Lays the source over the destination, sparing a border of columns at its left and right.</summary>
    public static void drawTexture(Texture aDestination, int aHorizontalBorder, Texture aSource, CVector aOffset)
    {
        // Rows count from the top but the offset from the bottom: height 100, source 30 and offset
        // 10 give top 60, so rows 60 to 89 are filled.
        int left = (int)aOffset.x, top = aDestination.Height - aSource.Height - (int)aOffset.y;
        int border = Math.Max(aHorizontalBorder, 0);
        for (int y = Math.Max(top, 0); y < Math.Min(top + aSource.Height, aDestination.Height); y++)
        {
            // Clipped to the destination and the border: width 100 and border 8 leave columns 8 to
            // 91.
            for (int x = Math.Max(left, border); x < Math.Min(left + aSource.Width, aDestination.Width - border); x++)
                aDestination.SetPixel(x, y, blendOver(aSource.GetPixel(x - left, y - top), aDestination.GetPixel(x, y)));
        }
    }

    public static SpriteAsset combineSprites(SpriteAsset aBottom, int aHorizontalBorder, CVector aBottomOffset, bool aBottomMirrored,
        SpriteAsset aTop, CVector aTopOffset, bool aTopMirrored, int aWidth, int aHeight)
    {
        var result = new Texture(aWidth, aHeight);
        draw(aBottom, 0, aBottomOffset, aBottomMirrored);
        draw(aTop, aHorizontalBorder, aTopOffset, aTopMirrored);
        return new SpriteAsset(result, 0, 0, aWidth, aHeight, Vector2.Zero);

        void draw(SpriteAsset aSprite, int aBorder, CVector aOffset, bool aMirrored)
        {
            // Mirroring works in place, so it is done on a copy to keep the sprite's own texture
            // as it was.
            Texture layer = getReadableTexture(aSprite.Texture);
            if (aMirrored) flipTexture(layer);
            drawTexture(result, aBorder, layer, aOffset);
        }
    }

    public static SpriteAsset combineSprites(SpriteAsset aStart, int aHorizontalBorder, List<SpriteAsset> aSprites,
        List<CVector> aOffsets, List<bool> aMirrored, int aWidth, int aHeight)
    {
        SpriteAsset result = aStart;
        // Later sprites cover earlier ones. Zip stops at the shortest list, and with no entries
        // aStart itself is returned, not resized.
        foreach (var (sprite, offset, mirrored) in aSprites.Zip(aOffsets, aMirrored))
            result = combineSprites(result, aHorizontalBorder, CVector.ZERO, false, sprite, offset, mirrored, aWidth, aHeight);
        return result;
    }

    private static Color blendOver(Color aTop, Color aBottom)
    {
        // This also keeps the division below from meeting an alpha of 0 when both pixels are
        // clear.
        if (aBottom.A == 0) return aTop;

        // Half-clear over half-clear: the bottom keeps 0.25, the alpha is 0.75, and the colours
        // mix two to one.
        float bottomShare = aBottom.A * (1 - aTop.A), alpha = aTop.A + bottomShare;
        return ((aTop * aTop.A + aBottom * bottomShare) / alpha).WithAlpha(alpha);
    }
}
