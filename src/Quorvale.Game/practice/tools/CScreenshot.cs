using System.Numerics;

namespace Quorvale.Practice;

/// <summary>
/// Writes what a camera sees to a PNG file. The host has one camera, so a capture object other than the main camera is a
/// view of its own: for one picture the camera stands where the object stands, draws out of sight and goes back.
/// </summary>
public class CScreenshot
{
    /// <summary>The name of the capture rig that a screenshot without the main camera builds.</summary>
    public const string SCREENSHOT_CAM_NAME = "screenshot_cam";

    public const int DEFAULT_WIDTH = 320;
    public const int DEFAULT_HEIGHT = 180;

    private readonly CGameObject mObject;
    private readonly Camera mCamera = App.Camera;
    private readonly CGameObject? mCanvas;
    private readonly bool mUsesMainCamera;
    private readonly int mDefaultDepth = 24;
    private Vector2 mRectSize = new(DEFAULT_WIDTH, DEFAULT_HEIGHT);
    private (int X, int Y, int Width, int Height)? mArea;

    public CScreenshot(bool aUseMainCamera = true)
    {
        mUsesMainCamera = aUseMainCamera;
        if (aUseMainCamera)
        {
            mObject = CCamera.inst();
            return;
        }

        mObject = new CGameObject();
        mObject.setName(SCREENSHOT_CAM_NAME);
        mCanvas = new CGameObject();
        mCanvas.setName(SCREENSHOT_CAM_NAME + "_canvas");
        Log.Info("loaded screenshot cam name: " + mObject.getName());
    }

    public CGameObject getObject() => mObject;
    public CGameObject? getCanvas() => mCanvas;
    public int getDefaultDepth() => mDefaultDepth;
    public void setPos(float aX, float aY, float aZ) => mObject.setPos(new CVector(aX, aY, aZ));

    /// <summary>The size of the capture object's rectangle on the screen; the main camera's is the window's.</summary>
    public Vector2 getRectSize() => mArea is { } area ? new(area.Width, area.Height) : mUsesMainCamera ? App.Window.Size : mRectSize;

    public void setRectSize(float aWidth, float aHeight) => mRectSize = new(aWidth, aHeight);

    /// <summary>Keeps only this part of the main camera's picture, in window pixels from the top left corner.</summary>
    public void setArea(int aX, int aY, int aWidth, int aHeight) => mArea = (aX, aY, aWidth, aHeight);

    // Nothing is left to do once a frame has been drawn.
    public void postUpdate() { }

    /// <summary>False, with nothing written, when nothing can draw the picture.</summary>
    public bool takeScreenshot(string aPath)
    {
        int width = (int)getRectSize().X, height = (int)getRectSize().Y;
        if (width <= 0 || height <= 0 || renderOnce() is not { } view)
        {
            Log.Info("screenshot not taken: " + aPath);
            return false;
        }

        Texture picture = mArea is { } area ? cut(view, area) : fit(view, width, height);
        view.Destroy();
        File.WriteAllBytes(aPath, picture.EncodePng());
        return true;
    }

    private Texture? renderOnce()
    {
        if (mUsesMainCamera) return App.Window.Capture();

        Vector3 before = mCamera.Position;
        mCamera.Position = new Vector3(MathF.Round(mObject.getX()), -MathF.Round(mObject.getY()), before.Z);
        try
        {
            return App.Window.Capture();
        }
        finally
        {
            mCamera.Position = before;
        }
    }

    /// <summary>What lies outside the view is black.</summary>
    private static Texture cut(Texture aView, (int X, int Y, int Width, int Height) aArea)
    {
        ReadOnlySpan<Pixel> source = aView.ReadPixels();
        var target = new Pixel[aArea.Width * aArea.Height];
        for (int y = 0; y < aArea.Height; y++)
        {
            for (int x = 0; x < aArea.Width; x++)
            {
                (int fromX, int fromY) = (aArea.X + x, aArea.Y + y);
                bool isInside = (uint)fromX < aView.Width && (uint)fromY < aView.Height;
                target[y * aArea.Width + x] = isInside ? source[fromY * aView.Width + fromX] : new Pixel(0, 0, 0);
            }
        }

        var picture = new Texture(aArea.Width, aArea.Height);
        picture.SetPixels(target);
        return picture;
    }

    /// <summary>
    /// The camera keeps its height of view on a target of another size: the view is scaled to the height and cut to the width.
    /// </summary>
    private static Texture fit(Texture aView, int aWidth, int aHeight)
    {
        if (aView.Width == aWidth && aView.Height == aHeight) return aView.Clone();

        ReadOnlySpan<Pixel> source = aView.ReadPixels();
        var target = new Pixel[aWidth * aHeight];
        float scale = (float)aView.Height / aHeight;
        for (int y = 0; y < aHeight; y++)
        {
            int fromY = Math.Min((int)(y * scale), aView.Height - 1);
            for (int x = 0; x < aWidth; x++)
            {
                int fromX = (int)(aView.Width / 2f + (x - aWidth / 2f) * scale);
                target[y * aWidth + x] = (uint)fromX < aView.Width ? source[fromY * aView.Width + fromX] : new Pixel(0, 0, 0);
            }
        }

        var picture = new Texture(aWidth, aHeight);
        picture.SetPixels(target);
        return picture;
    }
}
