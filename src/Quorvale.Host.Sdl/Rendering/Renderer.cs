using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>Draws a host's scene with OpenGL 3.3. All that it holds goes with its window's context.</summary>
public sealed class Renderer
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly FrameBuilder builder;
    private readonly QuadPainter painter;
    private readonly CameraPasses passes;
    private readonly RenderTarget offscreen;
    private readonly CoverCopy cover;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureStore(gl);
        builder = new FrameBuilder(textures);
        painter = new QuadPainter(gl, textures);
        passes = new CameraPasses(gl, textures);
        offscreen = new RenderTarget(gl);
        cover = new CoverCopy(gl, textures, painter);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether the last frame drew the picture that covers the screen from a copy of it that has its look worked in.</summary>
    public bool CoverFromCopy { get; private set; }

    public void DrawToWindow(GameHost host) => Draw(host, WindowFramebuffer);

    /// <summary>Draws out of sight and waits until it is done, so that it can be timed.</summary>
    public void DrawOffscreen(GameHost host)
    {
        Draw(host, offscreen.At(SizeOf(host)));
        gl.Finish();
    }

    /// <summary>Draws into a new opaque picture.</summary>
    public Texture Capture(GameHost host)
    {
        DrawOffscreen(host);
        var (width, height) = SizeOf(host);
        Pixel[] fromBottom = new Pixel[width * height], fromTop = new Pixel[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, fromBottom.AsSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) fromTop[y * width + x] = fromBottom[(height - 1 - y) * width + x] with { A = byte.MaxValue };
        }
        var picture = new Texture(width, height);
        picture.SetPixels(fromTop);
        return picture;
    }

    private static Resolution SizeOf(GameHost host) => new(host.Window.Width, host.Window.Height);

    private void Draw(GameHost host, uint output)
    {
        var size = SizeOf(host);
        textures.BeginFrame(host.Resources);
        var list = builder.Build(host);
        painter.Upload(list.Vertices);

        // Under an opaque picture over the whole screen nothing is left to clear; when it is the world's, no cleared pixel is graded.
        bool clears = !list.OpensWithCover(new Vector2(size.Width, size.Height)), covered = !clears && !list.World.IsEmpty;
        uint world = passes.Begin(host.Scene.Camera, output, size, covered);
        var batches = list.World;
        var grading = passes.WorldGrading;
        var first = covered ? cover.Take(batches[0], list.Vertices.Slice(batches[0].FirstQuad * 4, 4), grading) : null;
        var background = host.Scene.Camera.BackgroundColor;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (clears)
        {
            gl.ClearColor(background.R, background.G, background.B, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        CoverFromCopy = first is not null;
        if (first is { } fromCopy)
        {
            painter.Draw([fromCopy], world, size);
            batches = batches[1..];
        }
        painter.Draw(batches, world, size, grading);
        passes.Finish(output, size);
        painter.Draw(list.Screen, output, size);
        DrawCalls = list.World.Length + passes.Count + list.Screen.Length;
    }
}
