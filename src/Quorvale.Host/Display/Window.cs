using System.Numerics;

namespace Quorvale.Host;

public enum WindowMode { ExclusiveFullScreen, FullScreenWindow, Maximized, Windowed }

public readonly record struct Resolution(int Width, int Height);

/// <summary>What stands behind a <see cref="Window"/> when there is a real one.</summary>
public interface IWindowDevice
{
    IReadOnlyList<Resolution> Displays { get; }
    IReadOnlyList<Resolution> Resolutions { get; }
    void SetResolution(Resolution size, WindowMode mode);
    void MoveToDisplay(int index);

    /// <summary>Draws the scene as it stands into a new picture.</summary>
    Texture Capture();
}

/// <summary>The window and the displays. Without a device there is one display, and every request is granted at once.</summary>
public sealed class Window
{
    private static readonly Resolution[] UsualResolutions = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    private readonly SceneTree scene;

    internal Window(SceneTree scene, int width, int height)
    {
        this.scene = scene;
        Resize(width, height);
    }

    public IWindowDevice? Device { get; set; }

    /// <summary>In pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public WindowMode Mode { get; private set; } = WindowMode.Windowed;
    public bool IsFocused { get; set; } = true;

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public bool RunsInBackground { get; set; } = true;

    /// <summary>The size of each display.</summary>
    public IReadOnlyList<Resolution> Displays => Device?.Displays ?? [UsualResolutions[^1]];

    /// <summary>What the window's display can show, smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions => Device?.Resolutions ?? UsualResolutions;

    /// <summary>The display that the window was last moved to.</summary>
    public int DisplayIndex { get; private set; }

    /// <summary>A real window is never larger than its display, and may take some frames to change.</summary>
    public void SetResolution(int width, int height, WindowMode mode)
    {
        Mode = mode;
        if (Device is null) Resize(width, height);
        else Device.SetResolution(new Resolution(width, height), mode);
    }

    /// <summary>Centres the window on a display; nothing when there is no such display.</summary>
    public void MoveToDisplay(int index)
    {
        if (index < 0 || index >= Displays.Count) return;
        DisplayIndex = index;
        Device?.MoveToDisplay(index);
    }

    /// <summary>The scene as it would be drawn now; null without a renderer.</summary>
    public Texture? Capture() => Device?.Capture();

    /// <summary>Tells the scene the size that the window has taken.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        scene.Resize(Size);
    }
}
