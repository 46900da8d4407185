using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>The few things done to OpenGL textures. Each leaves its texture bound to the active unit.</summary>
internal static unsafe class GlTextures
{
    /// <summary>Linear filtering is for the shaders that ask for it: point sampling fetches texels directly.</summary>
    public static uint Create(this GL gl, TextureTarget target)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(target, handle);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }

    /// <summary>A texture whose texels are not yet defined.</summary>
    public static uint Create(this GL gl, int width, int height)
    {
        uint handle = gl.Create(TextureTarget.Texture2D);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return handle;
    }

    public static void Write(this GL gl, uint handle, int x, int y, int width, ReadOnlySpan<Pixel> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)(pixels.Length / width),
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public static void Bind(this GL gl, int unit, uint handle, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, handle);
    }
}
