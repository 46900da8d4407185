/*
 * Writes pictures to disk as PNG and arranges captioned thumbnails in a grid, which a temporary
 * host renders into one texture.
 */
using System.Numerics;

namespace Quorvale.Driver;

/// <summary>Saves pictures, and lays many out on contact sheets.</summary>
public static class Pictures
{
    public const int PerSheet = Columns * Rows;

    private const int Columns = 3, Rows = 4, ThumbnailWidth = 640, CaptionHeight = 30, Gap = 8;

    public static void Save(Texture picture, string file)
    {
        // The full path comes first because a bare file name has no directory part, and
        // CreateDirectory rejects an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.EncodePng());
    }

    /// <summary>A small copy, each of its pixels the mean of those it stands for.</summary>
    public static Texture Thumbnail(Texture picture)
    {
        // Rounds up so that the copy is never wider than ThumbnailWidth: 1920 gives 3 and a width
        // of 640, 1000 gives 2 and a width of 500. Leftover pixels at the edges are dropped.
        int step = (picture.Width + ThumbnailWidth - 1) / ThumbnailWidth;
        var small = new Texture(picture.Width / step, Math.Max(1, picture.Height / step));
        for (int y = 0; y < picture.Height / step; y++)
        {
            for (int x = 0; x < small.Width; x++)
            {
                var sum = Color.Clear;
                // Walks the block row by row: with a step of 3, i = 5 reads offset (2, 1).
                for (int i = 0; i < step * step; i++) sum += picture.GetPixel(x * step + i % step, y * step + i / step);
                small.SetPixel(x, y, sum / (step * step));
            }
        }
        return small;
    }

    /// <summary>Draws captioned thumbnails in a host of its own, which ends any session.</summary>
    public static Texture ContactSheet(IReadOnlyList<(string Caption, Texture Thumbnail)> entries)
    {
        // The first thumbnail sets the cell size for all, so entries must not be empty and should
        // share one size.
        int cellWidth = entries[0].Thumbnail.Width + Gap, cellHeight = entries[0].Thumbnail.Height + CaptionHeight;
        int height = (entries.Count + Columns - 1) / Columns * cellHeight;
        using var host = new GameHost(new HostOptions { Width = Columns * cellWidth, Height = height });
        foreach (var (index, (caption, thumbnail)) in entries.Index())
        {
            // Y grows upwards, so rows count down from the top; index 4 lands in column 1, row 1.
            var corner = new Vector3(index % Columns * cellWidth, height - index / Columns * cellHeight, 0);
            Add(new Label { Text = caption, FontSize = 24, WordWrapping = false }, corner);
            Add(new Image { Sprite = new SpriteAsset(thumbnail), Size = new Vector2(thumbnail.Width, thumbnail.Height) },
                corner - CaptionHeight * Vector3.UnitY);
        }
        return GameSession.Renderer.Capture(host);
    }

    private static void Add(Graphic graphic, Vector3 topLeft)
    {
        (graphic.Pivot, graphic.Position) = (Vector2.UnitY, topLeft);
        graphic.SetParent(App.Scene.ScreenCanvas);
    }
}
