namespace Quorvale.Practice;

/// <summary>Writes what the camera sees to a PNG file.</summary>
public static class CScreenshot
{
    /// <summary>False when there is no window to take the picture from.</summary>
    public static bool takeScreenshot(string aPath)
    {
        if (App.Window.Capture() is not { } picture) return false;
        File.WriteAllBytes(aPath, picture.EncodePng());
        return true;
    }
}
