namespace Quorvale.Host.Tests;

/// <summary>A small windowless host with an empty content folder of its own, and things to put in its scene.</summary>
public abstract class HostTest : IDisposable
{
    protected const int Side = 64;

    protected static readonly Color Red = Color.Red, Green = Color.Green, Blue = Color.Blue, White = Color.White, Black = Color.Black;

    protected HostTest() => StartHost();

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("quorvale-test-");
    protected GameHost Host { get; private set; } = null!;

    public void Dispose()
    {
        Host.Dispose();
        Folder.Delete(recursive: true);
    }

    /// <summary>Again after writing content. One world unit is one pixel, with the origin at the bottom left.</summary>
    protected void StartHost(HostSettings? settings = null)
    {
        Host?.Dispose();
        Host = new GameHost(new HostOptions { ContentFolder = Folder.FullName, Width = Side, Height = Side, Settings = settings ?? new() });
        (App.Camera.OrthographicSize, App.Camera.Position) = (Side / 2f, new Vector3(Side / 2f, Side / 2f, -10));
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step(1.0 / FrameRate.Reference);
    }

    /// <summary>A texture of colours given row by row from the top.</summary>
    protected static Texture Picture(int width, params Color[] colors)
    {
        var texture = new Texture(width, colors.Length / width);
        texture.SetPixels(colors);
        return texture;
    }

    /// <summary>Letters are blocks 4 wide and 8 high that advance by 5, on lines 10 high, at size 10.</summary>
    protected static Label BlockLabel(string text, float width = 1000, float height = 1000)
    {
        var texture = new Texture(8, 12);
        for (int i = 0; i < 32; i++) texture.SetPixel(2 + i % 4, 2 + i / 4, White);
        var glyphs = new Dictionary<char, Glyph> { ['?'] = new(2, 2, 4, 8, 0, 0, 5), [' '] = new(0, 0, 0, 0, 0, 0, 5) };
        var label = new Label { Text = text, Font = new Font("blocks", texture, 10, 10, glyphs), FontSize = 10 };
        return OnScreen(label, 0, 0, width, height);
    }

    /// <summary>Puts a node on the screen canvas by its bottom left corner.</summary>
    protected static T OnScreen<T>(T node, float x, float y, float width, float height) where T : RectNode
    {
        (node.Pivot, node.Position, node.Size) = (Vector2.Zero, new Vector3(x, y, 0), new Vector2(width, height));
        node.SetParent(App.Scene.ScreenCanvas);
        return node;
    }

    protected static AudioClip Tone(float seconds, short level = 16384) =>
        new("tone", 22050, 1, [.. Enumerable.Repeat(level, (int)(22050 * seconds))]);

    /// <summary>Waits in real time for something outside the process or on another thread.</summary>
    protected static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));
}
