/*
 * Places background pictures, and copies of sprites and texts, on the scene canvas named by
 * CANVAS_BACKGROUND. The canvas is looked up at first use and then shared through a static field.
 * Copies are snapshots: placeInBack takes size, scale and position from the source once, and later
 * moves of the source are not followed.
 */
using System.Numerics;

namespace Quorvale.UI;

// Copies of menu objects on the canvas that lies behind the world.
public static partial class CSoccerUIUtils
{
    private static Canvas? mBackgroundCanvas;

    /// <summary>
    /// The path may also be one of the random keywords, in which case each call draws anew; an
    /// empty path gives an image without a sprite.
    /// </summary>
    public static Image createBackground(string aBgPath)
    {
        var image = new Image("Background") { Sprite = loadSprite(getBackgroundPath(aBgPath)) };
        image.SetParent(findBackgroundCanvas());
        image.SetNativeSize();
        image.LocalPosition = Vector3.Zero;
        return image;
    }

    public static Image copySpriteInBack(CSprite aSprite)
    {
        var copy = new Image(aSprite.getName() + " Copy") { Sprite = aSprite.getImage() };
        return placeInBack(copy, aSprite.getImageRenderer(), aSprite.getRealScaleX(), aSprite.getRealScaleY());
    }

    public static Label copyTextInBack(CText aText)
    {
        Label source = aText.getObject();
        // Only the properties listed here are carried over, so any other text property has to be
        // added by hand.
        var copy = new Label(aText.getName() + " Copy")
        {
            Text = source.Text,
            Font = source.Font,
            FontSize = source.FontSize,
            HorizontalAlignment = source.HorizontalAlignment,
            VerticalAlignment = source.VerticalAlignment,
        };
        return placeInBack(copy, source, aText.getRealScaleX(), aText.getRealScaleY());
    }

    /// <summary>0 until another helper has used the canvas.</summary>
    public static float getCanvasBackgroundScaleW() => (mBackgroundCanvas?.Size.X ?? 0f) / CGameConstants.SCREEN_W;

    public static float getCanvasBackgroundScaleH()
    {
        // Reads the cached field without searching for the canvas, and logs the canvas box on
        // every call after that.
        if (mBackgroundCanvas == null) return 0f;
        Log.Info(mBackgroundCanvas.LocalBox.ToString());
        return mBackgroundCanvas.Size.Y / CGameConstants.SCREEN_H;
    }

    public static void setCanvasBackgroundCameraDistance(float aDist)
    {
        Canvas canvas = findBackgroundCanvas();
        canvas.Position = canvas.Position with { Z = aDist };
    }

    private static Canvas findBackgroundCanvas() => mBackgroundCanvas ??= (Canvas)App.Scene.Find(CGameConstants.CANVAS_BACKGROUND)!;

    private static T placeInBack<T>(T aCopy, RectNode aSource, float aScaleX, float aScaleY) where T : RectNode
    {
        // This has to come first: it fills the cached canvas, and until then both scale getters
        // return 0, which would put the copy at the origin.
        aCopy.SetParent(findBackgroundCanvas());
        aCopy.Size = aSource.Size;
        aCopy.Scale = new Vector3(aScaleX, aScaleY, 1f);
        // Rescales from design size to canvas size: on a canvas half as wide as SCREEN_W, x = 100
        // becomes 50. The zero flattens the copy onto the canvas plane.
        aCopy.LocalPosition = aSource.LocalPosition * new Vector3(getCanvasBackgroundScaleW(), getCanvasBackgroundScaleH(), 0f);
        return aCopy;
    }
}
