namespace Quorvale.Baker.Core;

/// <summary>
/// A picture being drawn, y down. Drawing outside it is ignored and reading there gives a clear pixel. The drawing
/// methods change the canvas and return it, so that they chain.
/// </summary>
public sealed partial class Canvas
{
    public Canvas(int width, int height, Rgba background = default)
    {
        (Width, Height, Pixels) = (width, height, new Rgba[width * height]);
        if (!background.IsClear) Array.Fill(Pixels, background);
    }

    public int Width { get; }
    public int Height { get; }
    public Rgba[] Pixels { get; }

    public bool IsBlank => Pixels.All(pixel => pixel.IsClear);

    /// <summary>Setting replaces the pixel; <see cref="Dot"/> blends.</summary>
    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * Width + x] : default;
        set { if (Contains(x, y)) Pixels[y * Width + x] = value; }
    }

    public static Canvas From(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) canvas.Pixels[y * width + x] = colourAt(x, y);
        }
        return canvas;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public Canvas Dot(int x, int y, Rgba colour)
    {
        if (!colour.IsClear && Contains(x, y)) Pixels[y * Width + x] = colour.Over(Pixels[y * Width + x]);
        return this;
    }

    public Canvas Rect(int x, int y, int width, int height, Rgba colour)
    {
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        {
            for (var column = Math.Max(x, 0); column < Math.Min(x + width, Width); column++) Dot(column, row, colour);
        }
        return this;
    }

    /// <summary>A line one pixel thick, both ends included.</summary>
    public Canvas Line(int x0, int y0, int x1, int y1, Rgba colour)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var step = 0; step <= steps; step++)
        {
            var along = steps == 0 ? 0 : (float)step / steps;
            Dot((int)MathF.Floor(float.Lerp(x0, x1, along) + 0.5f), (int)MathF.Floor(float.Lerp(y0, y1, along) + 0.5f), colour);
        }
        return this;
    }

    public Canvas Fill(Shape shape, Rgba colour) => Each(shape, (x, y) => Dot(x, y, colour));

    public Canvas Fill(Shape shape, Func<int, int, Rgba> colourAt) => Each(shape, (x, y) => Dot(x, y, colourAt(x, y)));

    public Canvas Erase(Shape shape) => Each(shape, (x, y) => this[x, y] = default);

    /// <summary>The house shading: the middle tone, a lit rim at the top left and shade at the bottom right.</summary>
    public Canvas Shade(Shape shape, Ramp ramp, int depth = 2) => Fill(shape, (x, y) =>
    {
        bool openAbove = !shape.Covers(x, y - 1), openLeft = !shape.Covers(x - 1, y);
        if (openAbove || openLeft) return openAbove && openLeft ? ramp.Lightest : ramp.Light;
        for (var step = 1; step <= depth; step++)
        {
            if (!shape.Covers(x + step, y) || !shape.Covers(x, y + step)) return ramp.Dark;
        }
        return ramp.Mid;
    });

    /// <summary>A shaded shape inside its own ink outline, which also parts it from what lies beneath.</summary>
    public Canvas Solid(Shape shape, Ramp ramp, int depth = 2) => Fill(shape.Grown(), Palette.Ink).Shade(shape, ramp, depth);

    /// <summary>Puts a line, of ink unless told otherwise, around everything drawn so far.</summary>
    public Canvas Outline(Rgba? colour = null, bool corners = false)
    {
        var before = Clone();
        bool Drawn(int x, int y) => !before[x, y].IsClear;
        return Each(Shape.Rect(0, 0, Width, Height), (x, y) =>
        {
            if (Drawn(x, y)) return;
            var touches = Drawn(x - 1, y) || Drawn(x + 1, y) || Drawn(x, y - 1) || Drawn(x, y + 1)
                || (corners && (Drawn(x - 1, y - 1) || Drawn(x + 1, y - 1) || Drawn(x - 1, y + 1) || Drawn(x + 1, y + 1)));
            if (touches) this[x, y] = colour ?? Palette.Ink;
        });
    }

    /// <summary>Blends a picture in with its top left corner at the given place.</summary>
    public Canvas Draw(Canvas picture, int x, int y)
    {
        for (var row = 0; row < picture.Height; row++)
        {
            for (var column = 0; column < picture.Width; column++) Dot(x + column, y + row, picture.Pixels[row * picture.Width + column]);
        }
        return this;
    }

    public Canvas DrawCentred(Canvas picture, int x, int y) => Draw(picture, x - picture.Width / 2, y - picture.Height / 2);

    public Canvas DrawCentred(Canvas picture) => Draw(picture, (Width - picture.Width) / 2, (Height - picture.Height) / 2);

    /// <summary>Visits the pixels of the canvas that a shape covers.</summary>
    public Canvas Each(Shape shape, Action<int, int> visit)
    {
        int left = (int)Math.Max(shape.Left, 0), right = (int)Math.Min(shape.Right, Width - 1);
        int top = (int)Math.Max(shape.Top, 0), bottom = (int)Math.Min(shape.Bottom, Height - 1);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (shape.Covers(x, y)) visit(x, y);
            }
        }
        return this;
    }
}
