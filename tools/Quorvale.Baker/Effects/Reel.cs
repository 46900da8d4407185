namespace Quorvale.Baker.Effects;

/// <summary>An animation drawn around its pivot, which is the origin of every shape in it.</summary>
/// <param name="Draw">Paints one frame, given how far the animation has come: above 0 and below 1.</param>
internal sealed record Reel(int Frames, int HalfWidth, int HalfHeight, Action<Brush, float> Draw)
{
    public Sheet ToSheet(string path) => Sheet.Of(Path.GetFileName(path), Enumerable.Range(0, Frames).Select(Paint));

    public Reel Mirrored() => this with { IsMirrored = true };

    private bool IsMirrored { get; init; }

    private Canvas Paint(int frame)
    {
        var canvas = new Canvas(2 * HalfWidth, 2 * HalfHeight);
        Draw(new Brush(canvas, frame), (frame + 0.5f) / Frames);
        return IsMirrored ? canvas.FlippedX() : canvas;
    }
}
