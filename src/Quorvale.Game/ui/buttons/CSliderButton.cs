/*
 * Builds a carousel card of fixed size and keeps its picture, caption, scale and shine in step.
 * The constructors funnel into the one that takes a loaded picture, and the path variants then
 * store the path. While the card is selected, update moves a shine value that setShine packs into
 * the sprite's colour for the shared material. When confirmation starts or is cancelled, the
 * picture is swapped for the one with the confirmation suffix or back. A duplicate is rebuilt from
 * the stored values and then given the live look and lock.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>The standard card of a carousel: a picture, a caption below it and a shine that sweeps it while selected.</summary>
public class CSliderButton : CSimpleButtonSprite
{
    /// <summary>
    /// Unscaled size; BUTTON_SCALE doubles it to 162 by 254 before scaleH is applied.
    /// </summary>
    public const int BUTTON_WIDTH = 81;
    public const int BUTTON_HEIGHT = 127;
    public const int BUTTON_SCALE = 2;
    public const int PADDING_SCALE = 30;

    private const int CAPTION_OFFSET_Y = 35;
    private const float SHINE_SPEED = 0.5f;
    /// <summary>
    /// At 0.5 per unit of time, a sweep from 0 to 1.25 takes 2.5 units.
    /// </summary>
    private const float SHINE_END = 1.25f;
    private const string CONFIRM_SUFFIX = "_confirm";

    private static Material? mShineMaterial;

    public string mImagePath = "";
    public string mLanguage;
    public string mText = "";

    private readonly bool mCustomButton;
    /// <summary>
    /// Used for the confirmation picture only when mImagePath is empty.
    /// </summary>
    private string mSpriteLoaderKey = "";
    private float mCurrentShineValue;

    public CSliderButton(
        string aButtonID, string? aImagePath, string aText, bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN,
        string? aLanguage = "", bool aRequiresConfirmation = false, string? aSpriteLoaderKey = "")
        : this(aButtonID, CSoccerUIUtils.loadSprite(aImagePath), aText, aEnabled, aYOffset, aRenderMode, aLanguage, aRequiresConfirmation)
    {
        mImagePath = aImagePath ?? "";
    }

    public CSliderButton(
        string aButtonID, SpriteAsset? aImage, string aText, bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN,
        string? aLanguage = "", bool aRequiresConfirmation = false, string? aSpriteLoaderKey = "")
        : base(aEnabled, aRenderMode, false, aRequiresConfirmation)
    {
        setName("slider_button");
        mButtonID = aButtonID;
        mLanguage = aLanguage ?? "";
        mSpriteLoaderKey = aSpriteLoaderKey ?? "";
        mText = aText;
        setFrames(CTRQSpriteLoader.getSliderButtonBase());
        if (aImage != null)
        {
            setMainImage(aImage, 0, aYOffset);
            fitMainImage();
        }

        setWidth(BUTTON_WIDTH);
        setHeight(BUTTON_HEIGHT);
        setTopText(aText, mLanguage);
        // Has to follow setTopText, which sets the padding to a plain 30; this replaces it with 30
        // times scaleH.
        setBaseScale(scaleH);
        setupMaterial();
    }

    public CSliderButton(
        string aButtonID, SpriteAsset? aSelectedImage, SpriteAsset? aDeselectedImage, string aText, float aBannerScale = 1f,
        bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "",
        bool aRequiresConfirmation = false, string? aSpriteLoaderKey = "", int aButtonWidthDiff = 0, int aButtonHeightDiff = 0,
        bool aCustomButton = false)
        : this(aButtonID, aDeselectedImage ?? aSelectedImage, aText, aEnabled, aYOffset, aRenderMode, aLanguage, aRequiresConfirmation,
            aSpriteLoaderKey)
    {
        setName("slider_button_" + aButtonID);
        mCustomButton = aCustomButton;
        setSelectedMainImageSprite(aSelectedImage);
        setDeselectedMainImageSprite(aDeselectedImage);
        setSelectedBannerScale(aBannerScale);
        // Replaces the full-card size set by the constructor above: a width difference of 10 gives
        // 71.
        mMainImage?.setSpriteSize(BUTTON_WIDTH - aButtonWidthDiff, BUTTON_HEIGHT - aButtonHeightDiff, true);
        setBaseScale(scaleH, BUTTON_SCALE);
    }

    public CSliderButton(
        string aButtonID, string? aSelectedImagePath, string? aDeselectedImagePath, string aText, int aBannerScale = 1,
        bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "",
        bool aRequiresConfirmation = false)
        : this(aButtonID, CSoccerUIUtils.loadSprite(aSelectedImagePath), CSoccerUIUtils.loadSprite(aDeselectedImagePath), aText,
            aBannerScale, aEnabled, aYOffset, aRenderMode, aLanguage, aRequiresConfirmation)
    {
        // The selected picture's path is the one kept, so confirmation pictures are named after
        // it.
        mImagePath = aSelectedImagePath ?? "";
        setBaseScale(BUTTON_SCALE * scaleH);
    }

    public string getText() => mText;
    public bool isCustomButton() => mCustomButton;
    public void setSpriteLoaderKey(string aKey) => mSpriteLoaderKey = aKey;

    public void setTopText(string aText, string? aLanguage = "") => setTopText(aText, CAPTION_OFFSET_Y, aLanguage);

    public void setTopText(string aText, int aYOffset, string? aLanguage = "")
    {
        string font = CText.getFontForStyle(CText.FONT_STYLE_SLIDER_BUTTON, aLanguage ?? "");
        setTopText(aText, font, CText.getFontSizeForStyle(CText.FONT_STYLE_SLIDER_BUTTON, aLanguage ?? ""), 0, aYOffset);
        setTopTextAlignment(CGameConstants.TextAlignment.BOTTOM_CENTER);
        setTopTextPadding(0f, PADDING_SCALE);
    }

    public override void setBaseScale(float aBaseScale)
    {
        // The argument is multiplied by BUTTON_SCALE for the sprite but not for the padding: 1.5
        // gives scale 3 and padding 45.
        base.setBaseScale(BUTTON_SCALE * aBaseScale);
        setTopTextPadding(0f, PADDING_SCALE * aBaseScale);
    }

    public override void setMainImage(CSprite aSprite, int aOffsetMainImageX = 0, int aOffsetMainImageY = 0)
    {
        base.setMainImage(aSprite, aOffsetMainImageX, aOffsetMainImageY);
        // A new sprite brings its own size, so it is fitted again on each change.
        fitMainImage();
    }

    /// <summary>All cards share one material; each carries its own shine position in its colour.</summary>
    public void setupMaterial()
    {
        mShineMaterial ??= new Material(CTRQSpriteLoader.getShineButtonMaterial());
        setMaterial(mShineMaterial);
        setShine(0f);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The base update may have run a click that destroyed the card, so this is tested after
        // it.
        if (!mIsSelected || isDestroyed()) return;
        float shine = mCurrentShineValue + aDeltaTime * SHINE_SPEED;
        // Starts over at the end: 1.245 plus 0.01 passes 1.25 and becomes 0.
        setShine(shine < SHINE_END ? shine : 0f);
    }

    public override void deselect()
    {
        base.deselect();
        if (!isDestroyed()) setShine(0f);
    }

    public override void updateButtonConfirmationStatus()
    {
        // Flag icons keep their picture while the question is asked.
        if (mMainImage is CTRQFlagIcon || isDestroyed()) return;
        string suffix = mIsAskingConfirmation ? CONFIRM_SUFFIX : "";
        // The path comes first, then the loader key: "cards/cup" becomes "cards/cup_confirm" while
        // asking. The present offsets are passed on so that the swap does not move the picture.
        if (mImagePath.Length > 0) setMainImage(mImagePath + suffix, mOffsetMainImageX, mOffsetMainImageY);
        else if (mSpriteLoaderKey.Length > 0)
            setMainImage(CTRQSpriteLoader.getButtonSprite(mSpriteLoaderKey + suffix), mOffsetMainImageX, mOffsetMainImageY);
        fitMainImage();
    }

    public override void confirmOutsideWithoutRequirement(string aText, string? aConfirmImage = "")
    {
        base.confirmOutsideWithoutRequirement(aText, aConfirmImage);
        // The question is already set by the base call, so only the picture change is skipped
        // here.
        if (mMainImage is null or CTRQFlagIcon || string.IsNullOrEmpty(aConfirmImage)) return;
        Log.Info("mImagePath: " + aConfirmImage);
        setMainImage(aConfirmImage, mOffsetMainImageX, mOffsetMainImageY);
        fitMainImage();
    }

    public override CSprite duplicate()
    {
        var copy = new CSliderButton(
            mButtonID, mImagePath, mText, mEnabled, mOffsetMainImageY, getRenderMode(), mLanguage, mRequiresConfirmation);
        copyLookTo(copy);
        // Comes after the look, because setLocked sets the alpha of the main image and copyLookTo
        // replaces that image.
        copyLockTo(copy);
        return copy;
    }

    /// <summary>Gives a duplicate this card's picture, mask, caption and border.</summary>
    protected void copyLookTo(CSliderButton aCopy)
    {
        if (mMainImage != null)
        {
            CVector size = mMainImage.getEngineSpriteSize();
            aCopy.setMainImage(mMainImage.duplicate(), mOffsetMainImageX, mOffsetMainImageY);
            // Setting the picture on the copy has just fitted it to the full card, so a custom
            // size must be put back afterwards.
            aCopy.getMainImage().setSpriteSize(size.x, size.y, mMainImage.preservesAspect());
        }

        // Takes the caption shown now, which can differ from mText, for example during a
        // confirmation.
        aCopy.setTopText(getTopText().getText(), mLanguage);
        aCopy.setAsChildOfMask(getMask());
        if (getHasButtonBorderHighlight()) aCopy.setButtonBorderHighlight(false);
    }

    protected void copyLockTo(CSliderButton aCopy)
    {
        // The lock goes first: while locked, setEnabled is ignored; otherwise it shows or hides
        // the copy.
        aCopy.setLocked(mEnableLocked);
        aCopy.setEnabled(mEnabled);
    }

    protected static void fitToCard(CSprite? aImage)
    {
        aImage?.setVisible(true);
        aImage?.setSpriteSize(BUTTON_WIDTH, BUTTON_HEIGHT, true);
    }

    private void fitMainImage() => fitToCard(mMainImage);

    // Red holds the position's hundredths and green its ten-thousandths.
    private void setShine(float aValue)
    {
        mCurrentShineValue = aValue;
        (int red, int green) = Math.DivRem((int)(aValue * 10000f), 100);
        // 1.125 becomes 11250, stored as red 112 and green 50; with values up to SHINE_END red
        // stays at or below 125 and fits a byte.
        setColor(Color.FromBytes(red, green, 0));
    }
}
