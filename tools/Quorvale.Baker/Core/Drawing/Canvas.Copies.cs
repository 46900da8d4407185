namespace Quorvale.Baker.Core;

// Each of these leaves the canvas alone and returns a new one.
public sealed partial class Canvas
{
    public Canvas Clone() => Crop(0, 0, Width, Height);

    public Canvas Crop(int left, int top, int width, int height) => From(width, height, (x, y) => this[left + x, top + y]);

    public Canvas Padded(int margin) => Crop(-margin, -margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>Without its clear margins; a blank picture becomes a single clear pixel.</summary>
    public Canvas Trimmed()
    {
        int left = Width, top = Height, right = -1, bottom = -1;
        Each(Shape.Of(this), (x, y) => (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y));
        return right < 0 ? new Canvas(1, 1) : Crop(left, top, right - left + 1, bottom - top + 1);
    }

    public Canvas FlippedX() => From(Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Canvas FlippedY() => From(Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>A quarter turn clockwise.</summary>
    public Canvas Turned() => From(Height, Width, (x, y) => this[y, Height - 1 - x]);

    public Canvas Scaled(int factor) => Resized(Width * factor, Height * factor);

    public Canvas Resized(int width, int height) =>
        From(width, height, (x, y) => this[(2 * x + 1) * Width / (2 * width), (2 * y + 1) * Height / (2 * height)]);

    /// <summary>Recolours the pixels that are not clear.</summary>
    public Canvas Map(Func<Rgba, Rgba> recolour) => From(Width, Height, (x, y) => this[x, y].IsClear ? default : recolour(this[x, y]));

    public Canvas Silhouette(Rgba colour) => Map(_ => colour);

    /// <summary>The look of something switched off or still locked: dull steel, with its ink kept.</summary>
    public Canvas Greyed() =>
        Map(pixel => pixel == Palette.Ink ? pixel : Palette.Steel[(int)(pixel.Luminance * 3.9f)] with { A = pixel.A });
}
