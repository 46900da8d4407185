using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// The opaque picture that covers the screen under the world, the pitch say, worked out texel by texel through its material
/// and the grading into a copy of its own. Drawn from the copy, it costs a screen no more than any opaque picture, and each
/// pixel comes out as it would have. A cover is copied once it has stood unchanged for two frames, so that one whose look
/// changes every frame is drawn as it stands.
/// </summary>
internal sealed class CoverCopy(GL gl, TextureStore textures, QuadPainter painter)
{
    // Steps that give a texel the same colour wherever it is drawn.
    private const ShaderSteps SameEverywhere = ShaderSteps.Tone;

    private const int LargestSide = 4096;

    private readonly RenderTarget copy = new(gl, masks: false);
    private Look? lastLook, copiedLook;

    /// <summary>
    /// The batch to draw a covered world's first quad with, drawn from the copy, with the quad's corners changed to suit it;
    /// null when it is drawn as it stands.
    /// </summary>
    public Batch? Take(in Batch cover, ReadOnlySpan<Vertex> corners, GradingStep? grading)
    {
        var look = LookOf(cover, corners, grading);
        (var seen, lastLook) = (lastLook, look);
        if (look is not { } wanted || (wanted != copiedLook && wanted != seen)) return null;
        if (wanted != copiedLook) Make(cover, corners, grading, wanted);
        copiedLook = wanted;

        Span<Vertex> fromCopy = stackalloc Vertex[4];
        corners[..4].CopyTo(fromCopy);
        foreach (ref var corner in fromCopy) corner.Tint = new Pixel(255, 255, 255);
        painter.Replace(cover.FirstQuad, fromCopy);
        var key = cover.Key with { Page = copy.Picture, OwnSteps = ShaderSteps.None, Tone = default };
        return cover with { Key = key, Steps = ShaderSteps.None, QuadCount = 1 };
    }

    private Look? LookOf(in Batch cover, ReadOnlySpan<Vertex> corners, GradingStep? grading)
    {
        if (cover.QuadCount != 1 || (cover.Steps & ~SameEverywhere) != 0 || (cover.Steps == ShaderSteps.None && grading is null))
            return null;
        Vector2 low = corners[0].Texel, high = corners[0].Texel;
        foreach (var corner in corners[..4]) (low, high) = (Vector2.Min(low, corner.Texel), Vector2.Max(high, corner.Texel));

        // The copy starts where the page does, so that each pixel picks the texel that it would have picked on the page.
        var size = new Resolution((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        if (low.X < 0 || low.Y < 0 || low.X >= 1 || low.Y >= 1 || size.Width > LargestSide || size.Height > LargestSide) return null;
        var corner0 = corners[0];
        return new Look(cover.Key.Page, textures.StampOf(cover.Key.Page), size, cover.Steps, cover.Key.Tone, corner0.Tint,
            corner0.Ungraded, grading?.State);
    }

    // Draws each texel of the page once, at its own place in the copy.
    private void Make(in Batch cover, ReadOnlySpan<Vertex> corners, GradingStep? grading, Look look)
    {
        var (width, height) = (look.Size.Width, look.Size.Height);
        Span<Vertex> texelByTexel = stackalloc Vertex[4];
        ReadOnlySpan<Vector2> places = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        for (int i = 0; i < 4; i++) texelByTexel[i] = corners[0] with { Position = places[i], Texel = places[i] };
        painter.Replace(cover.FirstQuad, texelByTexel);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.At(look.Size));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var whole = cover.Key with { Clip = new Box(Vector2.Zero, new Vector2(width, height)) };
        painter.Draw([cover with { Key = whole, QuadCount = 1 }], copy.At(look.Size), look.Size, grading);

        // The copy is opaque: what the shader wrote to alpha is for the target it would have drawn into.
        gl.ColorMask(false, false, false, true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.ColorMask(true, true, true, true);
    }

    private readonly record struct Look(uint Page, long Stamp, Resolution Size, ShaderSteps Steps, Tone Tone, Pixel Tint, byte Ungraded,
        GradingState? Grading);
}
