namespace Quorvale.Host.Tests;

/// <summary>A host whose pixels are read back from the real renderer.</summary>
public abstract class DrawingTest : HostTest, IDisposable
{
    private const float Tolerance = 3 / 255f;

    private readonly SdlWindow window = SdlWindow.OpenHidden();

    protected Renderer Renderer => window.Renderer;

    void IDisposable.Dispose()
    {
        window.Dispose();
        Dispose();
    }

    /// <summary>A world sprite by its bottom left corner, each texel 8 pixels wide.</summary>
    protected static SpriteRenderer Sprite(Texture texture, float x = 0, float y = 0) =>
        new() { Sprite = new SpriteAsset(texture, 0, 0), Position = new Vector3(x, y, 0), Scale = new Vector3(8, 8, 0) };

    /// <summary>Draws a frame and checks pixels, counted from the bottom left.</summary>
    protected void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        var picture = Renderer.Capture(Host);
        foreach (var (x, y, color) in expected)
        {
            var found = picture.GetPixel(x, Side - 1 - y);
            var error = Vector3.Abs(new Vector3(found.R - color.R, found.G - color.G, found.B - color.B));
            Assert.True(Vector3.LessThanAll(error, new Vector3(Tolerance)), $"({x}, {y}) is {found.ToHex()}, not {color.ToHex()}.");
        }
    }
}
