/*
 * Adds one text part to a slider card and keeps it at a stored offset from the card's position.
 * Both constructors end in the one that takes a sprite, which creates the part and writes it
 * through setCenterText. Each such call stores the offsets, writes and bounds the text, then runs
 * assembleButton to place it. duplicate builds a second card from the stored values and copies
 * look and colour onto it afterwards.
 */
namespace Quorvale.UI;

/// <summary>A carousel card with a value written in its middle.</summary>
public class CSliderButtonWithText : CSliderButton
{
    private const int TEXT_MAX_WIDTH = 31;
    private const int TEXT_MAX_HEIGHT = 77;
    private const float JAPANESE_FONT_MULTIP = 0.8f;

    private readonly CText mCenterText;
    private int mCenterTxtOffsetX;
    private int mCenterTxtOffsetY;
    private float mFontSizeMultip = 1f;

    public CSliderButtonWithText(
        string aButtonID, string? aImagePath, string aText, string aCenterText, float aFontSizeMultip = 1f, bool aEnabled = true,
        int aYOffset = 0, int aCenterTxtYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "")
        : this(aButtonID, CSoccerUIUtils.loadSprite(aImagePath), aText, aCenterText, aFontSizeMultip, aEnabled, aYOffset,
            aCenterTxtYOffset, aRenderMode, aLanguage)
    {
        // The chained constructor receives only the loaded sprite, so the path has to be recorded
        // here; null is kept as an empty string.
        mImagePath = aImagePath ?? "";
    }

    public CSliderButtonWithText(
        string aButtonID, SpriteAsset? aImage, string aText, string aCenterText, float aFontSizeMultip = 1f, bool aEnabled = true,
        int aYOffset = 0, int aCenterTxtYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "")
        : base(aButtonID, aImage, aText, aEnabled, aYOffset, aRenderMode, aLanguage)
    {
        mCenterText = mOverlays.add(createTextPart("button_text_center"));
        mCenterText.setScaleXY(getRealScaleX(), getRealScaleY());
        setCenterText(aCenterText, aFontSizeMultip, 0, aCenterTxtYOffset, aLanguage);
    }

    public CText getCenterText() => mCenterText;
    public void setCenterTextColor(Color aColor) => mCenterText.setColor(aColor);
    public void setCenterTextAlignment(int aAlignment) => mCenterText.setAlignment(aAlignment);

    public virtual void setTextColor(Color aColor)
    {
        setCenterTextColor(aColor);
        setTopTextColor(aColor);
    }

    /// <summary>Always centred across the card, and in the current language's font.</summary>
    public void setCenterText(string aText, float aFontMultip = 1f, int aOffsetX = 0, int aOffsetY = 0, string? aLanguage = "")
    {
        // Kept for duplicate, which hands the multiplier to the copy's constructor so that the
        // copy works out its own size.
        mFontSizeMultip = aFontMultip;
        int size = (int)(aFontMultip * BUTTON_SCALE * CText.getFontSizeForStyle(CText.FONT_STYLE_SLIDER_BUTTON, ""));
        setCenterText(aText, CText.getFontForStyle(CText.FONT_STYLE_SLIDER_BUTTON, ""), size, 0, aOffsetY);
    }

    public void setCenterText(string aText, string aFont, int aFontSize, int aOffsetX = 0, int aOffsetY = 0)
    {
        mCenterTxtOffsetX = aOffsetX;
        mCenterTxtOffsetY = aOffsetY;
        // The Japanese reduction comes last, on the finished size: 50 becomes 40.
        writeText(mCenterText, aText, aFont, aFontSize * (CLanguageSettings.isLanguageJapanese() ? JAPANESE_FONT_MULTIP : 1f));
        mCenterText.setAlignment(CGameConstants.TextAlignment.MIDDLE_CENTER);
        mCenterText.setMaxBounds(TEXT_MAX_WIDTH, TEXT_MAX_HEIGHT);
        // Has to follow the two offset assignments, since assembleButton reads them to place the
        // text.
        assembleButton();
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // The base constructor runs before mCenterText is assigned, so a layout requested from
        // there finds null and moves only the card.
        mCenterText?.setXY(getX() + mCenterTxtOffsetX, getY() + mCenterTxtOffsetY);
    }

    public override CSprite duplicate()
    {
        var copy = new CSliderButtonWithText(
            mButtonID, "", mText, mCenterText.getText(), mFontSizeMultip, mEnabled, mOffsetMainImageY, mCenterTxtOffsetY, getRenderMode(),
            mLanguage);
        copyLookTo(copy);
        // The constructor takes no colour, so the centre text's colour is carried over separately.
        copy.setCenterTextColor(mCenterText.getColor());
        return copy;
    }
}
