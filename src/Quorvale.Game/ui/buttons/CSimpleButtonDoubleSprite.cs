using static Quorvale.UI.CSoccerUIUtils;

namespace Quorvale.UI;

/// <summary>A carousel card with a second picture and an optional text over its main one.</summary>
/// <remarks>
/// The second picture and the text go under the card's mask and to the front with it, as all parts laid over a card do. Every
/// carousel is clipped where its row ends, which is short of the next-match button on the screens that put it beside the row:
/// parts left out of the clip would be drawn over that button as the row scrolls past it, and parts left behind when the card
/// comes to the front would vanish under it.
/// </remarks>
public class CSimpleButtonDoubleSprite : CSliderButton
{
    private CSprite? mSecondImage;
    private CText? mCenterText;
    private int mOffsetSecondImageX;
    private int mOffsetSecondImageY;
    private int mOffsetCenterTxtX;
    private int mOffsetCenterTxtY;
    private float mFontSizeMultiplier;

    public CSimpleButtonDoubleSprite(
        string aButtonID, SpriteAsset? aImage, SpriteAsset? aSecondImage, string aText, bool aEnabled = true, int aYOffset = 0,
        int aYOffset2 = 0, int aXOffset2 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : base(aButtonID, aImage, aText, aEnabled, aYOffset, aRenderMode)
    {
        if (aSecondImage == null) return;
        setSecondImage(aSecondImage, aXOffset2, aYOffset2);
        fitToCard(mSecondImage);
    }

    public CSimpleButtonDoubleSprite(
        string aButtonID, string? aImagePath, SpriteAsset? aSecondImage, string aText, bool aEnabled = true, int aYOffset = 0,
        int aYOffset2 = 0, int aXOffset2 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : this(aButtonID, loadSprite(aImagePath), aSecondImage, aText, aEnabled, aYOffset, aYOffset2, aXOffset2, aRenderMode)
    {
        mImagePath = aImagePath ?? "";
    }

    public CSimpleButtonDoubleSprite(
        string aButtonID, string? aImagePath, string? aSecondImagePath, string aText, bool aEnabled = true, int aYOffset = 0,
        int aYOffset2 = 0, int aXOffset2 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : this(aButtonID, aImagePath, loadSprite(aSecondImagePath), aText, aEnabled, aYOffset, aYOffset2, aXOffset2, aRenderMode)
    {
    }

    public CSprite getSecondImage() => mSecondImage!;
    public CText getCenterText() => mCenterText!;
    public void setCenterTextColor(Color aColor) => mCenterText?.setColor(aColor);

    public void setSecondImage(string aPath, int aOffsetX = 0, int aOffsetY = 0) => setSecondImage(loadSprite(aPath), aOffsetX, aOffsetY);

    public void setSecondImage(SpriteAsset? aImage, int aOffsetX = 0, int aOffsetY = 0)
    {
        mOffsetSecondImageX = aOffsetX;
        mOffsetSecondImageY = aOffsetY;
        mSecondImage ??= mOverlays.add(createPart("button_bottom_image"));
        mSecondImage.setImage(aImage);
        assembleButton();
    }

    /// <summary>The text is placed at once where the card's assembly keeps it, both offsets at the card's scale.</summary>
    public void setCenterText(string aText, float aFontSizeMultip, int aOffsetX = 0, int aOffsetY = 0, string aFont = CText.FONT_DEFAULT)
    {
        mOffsetCenterTxtX = aOffsetX;
        mOffsetCenterTxtY = aOffsetY;
        mFontSizeMultiplier = aFontSizeMultip;
        mCenterText ??= createCenterText();
        writeText(mCenterText, aText, aFont, CLanguageSettings.getFontSize() * aFontSizeMultip);
        assembleButton();
    }

    public override void assembleButton()
    {
        base.assembleButton();
        mSecondImage?.setPos(getPartPos(mOffsetSecondImageX, mOffsetSecondImageY));
        mCenterText?.setPos(getPartPos(mOffsetCenterTxtX, mOffsetCenterTxtY));
    }

    public override CSprite duplicate()
    {
        var copy = new CSimpleButtonDoubleSprite(mButtonID, "", "", mText, mEnabled);
        copy.setScale(getScale());
        copyLookTo(copy);
        if (mSecondImage != null)
        {
            CVector size = mSecondImage.getEngineSpriteSize();
            copy.setSecondImage(mSecondImage.getImage(), mOffsetSecondImageX, mOffsetSecondImageY);
            copy.getSecondImage().setSpriteSize(size.x, size.y, mSecondImage.preservesAspect());
            copy.getSecondImage().setRotation(mSecondImage.getRotation());
        }

        if (mCenterText != null)
            copy.setCenterText(mCenterText.getText(), mFontSizeMultiplier, mOffsetCenterTxtX, mOffsetCenterTxtY, mCenterText.getFont());
        return copy;
    }

    private CText createCenterText()
    {
        CText text = mOverlays.add(createTextPart("button_text_center"));
        text.setAlignment(CGameConstants.TextAlignment.MIDDLE_CENTER);
        text.setMaxBounds(BUTTON_WIDTH, BUTTON_HEIGHT);
        text.setColor(Color.Black);
        text.setScaleXY(getRealScaleX(), getRealScaleY());
        if (getMask() is { } mask) text.setAsChildOfMask(mask);
        return text;
    }
}
