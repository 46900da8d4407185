/*
 * Builds the centre text on the first setCenterText call and reuses it afterwards. The offsets
 * given there are kept, because assembleButton reads them each time it places the text relative to
 * the button. Before that first call, colouring or placing the text does nothing.
 */
namespace Quorvale.UI;

/// <summary>A plain button with a text over its middle, for panels that have no carousel.</summary>
public class CButtonWithText : CSimpleButtonSprite
{
    private CText? mCenterText;
    private int mOffsetX;
    private int mOffsetY;

    public CButtonWithText(bool aEnabled = true, int aRenderMode = RENDER_MODE_SCREEN) : base(aEnabled, aRenderMode) =>
        setName("buttonWithText");

    public void setCenterText(string aText, string aFont, int aFontSize, int aOffsetX = 0, int aOffsetY = 0)
    {
        mOffsetX = aOffsetX;
        mOffsetY = aOffsetY;
        mCenterText ??= mOverlays.add(createTextPart("button_text_center"));
        writeText(mCenterText, aText, aFont, aFontSize);
        mCenterText.setAlignment(CGameConstants.TextAlignment.MIDDLE_CENTER);
        assembleButton();
    }

    public void setCenterTextColor(Color aColor) => mCenterText?.setColor(aColor);

    public virtual void setTextColor(Color aColor)
    {
        setCenterTextColor(aColor);
        setTopTextColor(aColor);
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // The offsets are added as they stand, not multiplied by the button's scale.
        mCenterText?.setXY(getX() + mOffsetX, getY() + mOffsetY);
    }
}
