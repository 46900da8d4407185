/*
 * Turns uploaded quads and a list of batches into OpenGL draw calls. Upload must come first, since
 * Replace and Draw work on the buffers it fills; Replace may then alter a quad before it is drawn.
 * Draw sets blending, clip, masking, program and textures for each batch in the order given, so
 * later batches land on top of earlier ones. Shader programs are compiled once per variant and
 * kept.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>Draws the batches of a <see cref="DrawList"/>.</summary>
internal sealed unsafe class QuadPainter
{
    private const int PageUnit = 0, PalettesUnit = 1, BackdropUnit = 2, CubeUnit = 3, IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly RenderTarget backdrop;
    private readonly Dictionary<(ShaderSteps, (GradingFeatures, bool)?), ShaderProgram> programs = [];
    private int indexedQuads;

    public QuadPainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures, backdrop) = (gl, textures, new RenderTarget(gl));
        // Bound here and left bound: Describe ties the attributes to this array buffer, and
        // Upload, Replace and Draw use the bindings without setting them again.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(Vertex.Position), 2, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Texel), 2, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Effect), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Tint), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Ungraded), 4, VertexAttribPointerType.UnsignedByte);
        ProgramFor(ShaderSteps.None, null);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        // Never empty: the full-screen passes draw with these attributes enabled.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices.IsEmpty ? stackalloc Vertex[4] : vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= indexedQuads) return;

        // Takes the vertex count as the number of quads, which leaves room to grow: 10 quads have
        // 40 vertices and get indices for 64 quads. Quad 1 gets 4, 5, 6, 4, 6, 7.
        indexedQuads = (int)BitOperations.RoundUpToPowerOf2((uint)vertices.Length);
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[indexedQuads * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++) indices[i] = (uint)(i / IndicesPerQuad * 4) + corners[i % IndicesPerQuad];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Changes the corners of one uploaded quad.</summary>
    public void Replace(int quad, ReadOnlySpan<Vertex> corners) =>
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, quad * 4 * sizeof(Vertex), corners);

    /// <summary>Draws into a framebuffer that is already bound, grading the quads that are not spared if told how.</summary>
    public void Draw(ReadOnlySpan<Batch> batches, uint framebuffer, Resolution size, GradingStep? grading = null)
    {
        // The source is added whole, and the target is dimmed by the alpha of the shader's second
        // output rather than that of its colour.
        gl.BlendFunc(BlendingFactor.One, (BlendingFactor)GLEnum.OneMinusSrc1Alpha);
        gl.Enable(EnableCap.ScissorTest);
        bool stencilIsClear = false;
        foreach (var (key, steps, firstQuad, quadCount, opaque) in batches)
        {
            if (opaque) gl.Disable(EnableCap.Blend);
            else gl.Enable(EnableCap.Blend);
            if (key.OwnSteps == ShaderSteps.Shockwave) CopyBackdrop(framebuffer, size);
            // Rounding both corners, and not the extent, lets clips that share an edge meet
            // without gap or overlap: 10.4 to 20.6 gives start 10 and extent 11.
            Vector2 low = Vector2.Round(key.Clip.Min), extent = Vector2.Round(key.Clip.Max) - low;
            gl.Scissor((int)low.X, (int)low.Y, (uint)extent.X, (uint)extent.Y);
            SetMasking(key, ref stencilIsClear);

            var program = ProgramFor(steps, grading);
            program.Use();
            grading?.Apply(program, CubeUnit);
            program.Set("screenSize", new Vector2(size.Width, size.Height));
            program.Set("gray", key.Tone.Gray);
            program.Set("overlay", key.Tone.Overlay);
            gl.Bind(PalettesUnit, textures.Palettes.Handle);
            gl.Bind(PageUnit, key.Page);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
                (void*)(firstQuad * IndicesPerQuad * sizeof(uint)));
        }
        // Masking state outlasts the loop: a last batch that wrote a mask would otherwise leave
        // colour writes off for later draws and clears.
        SetMasking(default, ref stencilIsClear);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// A batch that writes a mask leaves colours alone and sets the stencil to 1 where it draws. A
    /// masked batch passes where the stencil is 1, or where it is not, by its interaction. The flag
    /// lasts for one Draw, so later batches still find the masks of earlier ones.
    /// </summary>
    private void SetMasking(in BatchKey key, ref bool stencilIsClear)
    {
        bool writes = key.OwnSteps == ShaderSteps.WriteMask;
        gl.ColorMask(!writes, !writes, !writes, !writes);
        if (!writes && key.Mask == MaskInteraction.None)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }
        if (!stencilIsClear) gl.Clear(ClearBufferMask.StencilBufferBit);
        stencilIsClear = true;
        gl.Enable(EnableCap.StencilTest);
        var test = key.Mask == MaskInteraction.VisibleInsideMask ? StencilFunction.Equal : StencilFunction.Notequal;
        gl.StencilFunc(writes ? StencilFunction.Always : test, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, writes ? StencilOp.Replace : StencilOp.Keep);
    }

    /// <summary>
    /// Copies what the batches so far have drawn, for the shader to read while it draws into the
    /// same target. Binding the framebuffer after backdrop.At makes it the source of the copy and
    /// the target of the draw that follows.
    /// </summary>
    private void CopyBackdrop(uint framebuffer, Resolution size)
    {
        backdrop.At(size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Bind(BackdropUnit, backdrop.Picture);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)size.Width, (uint)size.Height);
    }

    private ShaderProgram ProgramFor(ShaderSteps steps, GradingStep? grading)
    {
        // Variant holds the features and whether there are tables, which is what Defines is built
        // from, so equal keys mean equal shaders.
        var key = (steps, grading?.Variant);
        if (programs.TryGetValue(key, out var program)) return program;
        var defines = ShaderProgram.NamesOf(steps).Concat(grading is null ? [] : grading.Defines.Append("Graded"));
        return programs[key] = new ShaderProgram(gl, "quad.vert", ["grade.glsl", "quad.frag"], defines, "page", "palettes", "backdrop", "cube");
    }

    private void Describe(uint location, string field, int components, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(location);
        // Normalising turns bytes of 0 to 255 into 0 to 1 and leaves floats as they are.
        gl.VertexAttribPointer(location, components, type, true, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
