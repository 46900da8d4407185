using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>A picture to draw into, with a stencil for masks unless told otherwise. It takes memory only once it is used.</summary>
internal sealed class RenderTarget(GL gl, bool masks = true)
{
    private uint framebuffer, stencil;
    private Resolution size;

    public uint Picture { get; private set; }

    /// <summary>The framebuffer, at that size. Making it leaves it bound.</summary>
    public uint At(Resolution wanted)
    {
        if (size == wanted) return framebuffer;
        if (framebuffer == 0) (framebuffer, stencil) = (gl.GenFramebuffer(), masks ? gl.GenRenderbuffer() : 0);
        gl.DeleteTexture(Picture);
        (size, Picture) = (wanted, gl.Create(wanted.Width, wanted.Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);
        if (!masks) return framebuffer;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, stencil);
        return framebuffer;
    }
}
