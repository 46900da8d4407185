/*
 * Draws a text with an image behind it, under the same parent. The setters choose a fixed size or
 * one that follows the text. Each render then copies the text's centre, scale and active flag to
 * the image, so changes to these show after the next render.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>A screen text on a picture, which has a size of its own or follows that of the text.</summary>
public class CBackgroundText : CText
{
    private const float FONT_SIZE = 10f;

    private readonly Image mBackground = new("Background") { Enabled = false };
    private Vector2 mPadding;
    private bool mFitToText;

    public CBackgroundText(string aText, float aMaxHeight, float aMaxWidth) : base(aText, RENDER_MODE_SCREEN, FONT_TRQ_NORMAL, FONT_SIZE)
    {
        mBackground.SetParent(mText.Parent);
        // Runs after the image has joined the parent, so the text comes later among the children.
        setAsLastChild();
        setMaxBounds(aMaxWidth, aMaxHeight);
        setName("CBackgroundText");
        setBaseScale(CCamera.inst().mScaleW);
    }

    public Image getBackground() => mBackground;
    public void setBackground(SpriteAsset? aPicture) => mBackground.Sprite = aPicture;
    public void setBackgroundColor(Color aColor) => mBackground.Color = aColor;
    public void setHasBackground(bool aHasBackground) => mBackground.Enabled = aHasBackground;
    public void setBackgroundSize(float aWidth, float aHeight) => (mFitToText, mBackground.Size) = (false, new Vector2(aWidth, aHeight));
    public void setBackgroundSizeToTextSize(Vector2 aPadding = default) => (mFitToText, mPadding) = (true, aPadding);

    public override void render(CVector aPos)
    {
        base.render(aPos);
        // An empty text gives size zero, as padding alone would leave a bare box. With padding 10
        // by 4, a text of 80 by 12 gets 90 by 16.
        if (mFitToText) mBackground.Size = getLength() == 0 ? default : mText.Size + mPadding;
        (mBackground.Position, mBackground.Scale, mBackground.Active) = (new Vector3(mText.Bounds.Center, 0f), mText.Scale, mText.Active);
    }

    public override void destroy()
    {
        mBackground.Destroy();
        base.destroy();
    }
}
