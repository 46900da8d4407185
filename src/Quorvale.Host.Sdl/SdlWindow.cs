/*
 * Opens an SDL window with an OpenGL 3.3 core context and carries out requests for its size, mode,
 * display, icon and capture. Open and OpenHidden each start SDL's video subsystem and then use the
 * one private constructor, which makes the window, the context and the renderer in that order, as
 * each needs the one before. Dispose takes down the context and the window and gives the subsystem
 * back. SetResolution ends by passing the pixel size actually reached to App.Window.
 */
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>A native window with its OpenGL context and renderer. It is used on the thread that opened it.</summary>
public sealed unsafe class SdlWindow : IWindowDevice, IDisposable
{
    /// <summary>
    /// Used both ways: Open refuses this driver, since nobody would see its window, while
    /// OpenHidden asks for it on Linux.
    /// </summary>
    private const string OffscreenDriver = "offscreen";
    /// <summary>
    /// The smallest size a user can drag the window to, the size of a hidden window, and the answer
    /// when SDL can't tell a display's size.
    /// </summary>
    private const int MinWidth = 640, MinHeight = 360;

    // Of the display's height, left for the title bar.
    private const float FrameAllowance = 0.05f;

    private readonly SDL_GLContextState* context;

    private SdlWindow(string title, SDL_WindowFlags flags)
    {
        // SDL chooses the pixel format when it creates the window, so these attributes have to be
        // set before that.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // The renderer draws straight into the window's framebuffer too, so masks need a stencil
        // here as they do in a RenderTarget.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        // The large size gives only the 16:9 shape and an upper bound; Fit brings it down to the
        // display.
        var size = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            ? new Resolution(MinWidth, MinHeight)
            : Fit(new Resolution(7680, 4320), SDL_GetPrimaryDisplay());
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message. Dispose has to
            // be called here because the caller never receives an object to dispose.
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new HostUnavailableException($"OpenGL 3.3 is not available: {reason}");
        }
        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        // Creating the context also made it current on this thread, which OpenGL needs before its
        // functions are looked up and used.
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// In the order that MoveToDisplay counts its index.
    /// </summary>
    public IReadOnlyList<Resolution> Displays => [.. DisplayIds().Select(SizeOf)];

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var display = SDL_GetDisplayForWindow(Handle);
            // The desktop size goes in first, so the list has an entry even when SDL gives no
            // modes; the loop is then skipped, as a comparison with null is false.
            var sizes = new List<Resolution> { SizeOf(display) };
            using var modes = SDL_GetFullscreenDisplayModes(display);
            for (int i = 0; i < modes?.Count; i++) sizes.Add(new Resolution(modes[i].w, modes[i].h));
            // Modes that differ only in something like refresh rate become one entry.
            return [.. sizes.Distinct().OrderBy(size => size.Width).ThenBy(size => size.Height)];
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// In pixels, which on a high-density display can be more than the window's size in SDL's own
    /// units.
    /// </summary>
    internal Resolution PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Resolution(width, height);
        }
    }

    internal bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>A resizable 16:9 window, as large as fits the display.</summary>
    /// <exception cref="HostUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public static SdlWindow Open(string title)
    {
        // With nothing better, SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
            throw new HostUnavailableException("There is no display to open a window on.");
        return new SdlWindow(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    }

    /// <summary>A window that is never shown, for its renderer. On Linux it needs no display.</summary>
    public static SdlWindow OpenHidden()
    {
        // Hints count only if set before the subsystem starts, as that is when the driver is
        // picked. The override priority puts this one above an environment variable.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Keeps SDL from taking over SIGINT and SIGTERM, so they go on working as the process has
        // them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new HostUnavailableException($"Cannot draw: {SDL_GetError()}");
        return new SdlWindow("", SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Texture icon)
    {
        // The surface uses these pixels in place, so they stay pinned until it is destroyed. SDL
        // keeps its own copy for the icon.
        fixed (Pixel* pixels = icon.ReadPixels())
        {
            // Named from the highest bits down; on a little-endian machine the bytes lie as R, G,
            // B, A, the order in which the renderer reads back its pixels.
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(Pixel));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void SetResolution(Resolution size, WindowMode mode)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_DisplayMode closest;
        // The display changes mode only for a size other than the desktop's, and only if SDL finds
        // a mode close to it. Otherwise the null mode below gives a borderless window over the
        // whole desktop: asking for 1920x1080 on a 1920x1080 desktop switches nothing. The 0 asks
        // for the desktop's refresh rate.
        bool exclusive = mode == WindowMode.ExclusiveFullScreen && size != SizeOf(display)
            && SDL_GetClosestFullscreenDisplayMode(display, size.Width, size.Height, 0, false, &closest);
        SDL_SetWindowFullscreenMode(Handle, exclusive ? &closest : null);
        SDL_SetWindowFullscreen(Handle, mode is WindowMode.ExclusiveFullScreen or WindowMode.FullScreenWindow);
        if (mode == WindowMode.Maximized) SDL_MaximizeWindow(Handle);
        if (mode == WindowMode.Windowed)
        {
            size = Fit(size, display);
            // Restored first, because a maximized window doesn't take a new size.
            SDL_RestoreWindow(Handle);
            SDL_SetWindowSize(Handle, size.Width, size.Height);
            CentreOn(display);
        }
        // The window system may carry out these requests later, so this waits for them; otherwise
        // PixelSize could still give the old size.
        SDL_SyncWindow(Handle);
        App.Window.Resize(PixelSize.Width, PixelSize.Height);
    }

    /// <summary>
    /// The index must be within Displays as it stands at the time of the call.
    /// </summary>
    public void MoveToDisplay(int index)
    {
        bool fullScreen = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        // A full-screen window can't be repositioned, so it leaves full screen, moves and goes
        // back. Its exclusive mode belonged to the old display and is dropped, so it returns at
        // the new display's desktop size.
        SDL_SetWindowFullscreen(Handle, false);
        SDL_SetWindowFullscreenMode(Handle, null);
        CentreOn(DisplayIds()[index]);
        SDL_SetWindowFullscreen(Handle, fullScreen);
    }

    Texture IWindowDevice.Capture() => Renderer.Capture(App.Host);

    public void Dispose()
    {
        // The null checks let the constructor call this when the window or the context could not
        // be made.
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_DisplayID[] DisplayIds()
    {
        using var ids = SDL_GetDisplays();
        // Copied into an array because SDL's list is freed on return. No list gives an empty
        // array.
        return [.. Enumerable.Range(0, ids?.Count ?? 0).Select(index => ids![index])];
    }

    private static Resolution SizeOf(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        return mode is null ? new Resolution(MinWidth, MinHeight) : new Resolution(mode->w, mode->h);
    }

    /// <summary>Shrinks a size, keeping its shape, until a window of it fits a display.</summary>
    private static Resolution Fit(Resolution size, SDL_DisplayID display)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return new Resolution(MinWidth, MinHeight);

        // A display with no panels has, as a rule, no title bars either.
        float height = new Resolution(room.w, room.h) == SizeOf(display) ? room.h : room.h * (1 - FrameAllowance);
        // The tighter side decides, and 1 as the limit means a size is never enlarged. With
        // 1920x1040 usable on a 1920x1080 display, the height allowed is 988, so 7680x4320 is
        // scaled by 988 / 4320 to 1756x988.
        float scale = MathF.Min(1, MathF.Min((float)room.w / size.Width, height / size.Height));
        return new Resolution((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    private void CentreOn(SDL_DisplayID display)
    {
        // SDL takes a position with this mask as "centred", with the display's ID in the low bits.
        int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowPosition(Handle, centred, centred);
    }
}
