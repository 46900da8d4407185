/*
 * Manages the button's single main image and its caption. The setMainImage overloads end in
 * takeMainImage, which replaces the current sprite, stores the offsets and reassembles the button.
 * showSelectedImage and showDeselectedImage swap the picture through the same path and then choose
 * its material, guided by mButtonBehaviour and mFlagColors. The caption is created on the first
 * setTopText call, and its bounds are worked out again whenever the button's size or the padding
 * is set.
 */
namespace Quorvale.UI;

// The main image and the caption.
public partial class CSimpleButtonSprite
{
    /// <summary>
    /// Normal greys the picture on deselection and restores its colours on selection. Colored skips
    /// the greying, and greyed skips the restoring, so a picture once greyed keeps that material
    /// when selected.
    /// </summary>
    public const int COLOR_BEHAVIOUR_NORMAL = 0;
    public const int COLOR_BEHAVIOUR_COLORED = 1;
    public const int COLOR_BEHAVIOUR_GREYED = 2;

    /// <summary>Texts are made at this size and take their own afterwards.</summary>
    protected const int INITIAL_FONT_SIZE = 10;

    private const float DIMMED_ALPHA = 0.5f;
    private const float FLAG_BASE_SCALE = 1.5f;
    private const int FLAG_OFFSET_Y = -17;
    private const string MAIN_IMAGE_NAME = "button_main_image";

    /// <summary>
    /// Null until a main image is first set. The button owns this sprite and destroys it when a
    /// different one takes its place.
    /// </summary>
    protected CSprite? mMainImage;
    protected int mOffsetMainImageX;
    protected int mOffsetMainImageY;
    protected CText? mTopText;

    /// <summary>
    /// A null picture here, or in the deselected field, means that the change of state leaves the
    /// current picture alone.
    /// </summary>
    private SpriteAsset? mSelectedMainImage;
    private SpriteAsset? mDeselectedMainImage;
    private SpriteAsset? mDeselectedAltImage;
    /// <summary>
    /// The material put on the picture at selection; null for a picture without a palette of its
    /// own.
    /// </summary>
    private Material? mFlagColors;
    private int mButtonBehaviour;
    private int mOffsetTextX;
    private int mOffsetTextY;
    private int mBaseTextFontSize = INITIAL_FONT_SIZE;
    private float mTopTextWidthPadding;
    private float mTopTextHeightPadding;
    private string mCurrentText = "";
    private string mTitleText = "";

    public CSprite getMainImage() => mMainImage!;
    public int getMainImageOffsetY() => mOffsetMainImageY;
    public SpriteAsset? getSelectedMainImage() => mSelectedMainImage;
    public SpriteAsset? getDeselectedMainImage() => mDeselectedAltImage ?? mDeselectedMainImage;
    public void setSelectedMainImageSprite(SpriteAsset? aImage) => mSelectedMainImage = aImage;
    public void setSelectedMainImageSprite(string aPath) => mSelectedMainImage = CSoccerUIUtils.loadSprite(aPath);
    public void setDeselectedMainImageSprite(SpriteAsset? aImage) => mDeselectedMainImage = aImage;
    public void setDeselectedMainImageSprite(string aPath) => mDeselectedMainImage = CSoccerUIUtils.loadSprite(aPath);
    public void setDeselectedAltImage(string aPath) => mDeselectedAltImage = CSoccerUIUtils.loadSprite(aPath);

    public virtual void setMainImage(CSprite aSprite, int aOffsetMainImageX = 0, int aOffsetMainImageY = 0) =>
        takeMainImage(aSprite.named("button_main_image1"), aOffsetMainImageX, aOffsetMainImageY);

    public virtual void setMainImage(SpriteAsset? aSprite, int aOffsetMainImageX = 0, int aOffsetMainImageY = 0)
    {
        // Reuses the present sprite whatever its type, so a flag icon is still a CTRQFlagIcon
        // after selection has swapped its picture, and changeFlag goes on working.
        CSprite image = (mMainImage ?? createPart(MAIN_IMAGE_NAME)).named(MAIN_IMAGE_NAME);
        image.setImage(aSprite);
        takeMainImage(image, aOffsetMainImageX, aOffsetMainImageY);
    }

    public virtual void setMainImage(string aSpriteAssetPath, int aOffsetMainImageX = 0, int aOffsetMainImageY = 0) =>
        setMainImage(CSoccerUIUtils.loadSprite(aSpriteAssetPath), aOffsetMainImageX, aOffsetMainImageY);

    /// <summary>A flag keeps its picture when selected, and its custom colours.</summary>
    public void setMainImage(CTRQFlagIcon aFlag, int aOffsetMainImageX = 0, int aOffsetMainImageY = 0)
    {
        CTRQTeamData team = aFlag.mTeamData;
        // Only a custom flag that doesn't point to an existing flag id needs the custom material;
        // any other flag clears the colours left by the one before.
        mFlagColors = team.mUseCustomFlag && string.IsNullOrEmpty(team.mCustomFlag.mExistingFlagId) ? aFlag.getCustomMaterial() : null;
        // Both states get the same picture, so selecting and deselecting change just the material.
        mSelectedMainImage = mDeselectedMainImage = aFlag.getImage();
        aFlag.setBaseScale(FLAG_BASE_SCALE);
        aFlag.setScaleXY(getRealScaleX(), getRealScaleY());
        aFlag.setMaterial(mFlagColors);
        takeMainImage(aFlag.named(MAIN_IMAGE_NAME), aOffsetMainImageX, aOffsetMainImageY);
    }

    /// <summary>A palette swap that the picture wears while the button is selected.</summary>
    public void setMainImageColors(Material aColors)
    {
        mFlagColors = aColors;
        getMainImage().setMaterial(aColors);
    }

    public void changeFlag(CTRQTeamData aTeamData)
    {
        // A main image that is no flag icon is left untouched.
        if (mMainImage is not CTRQFlagIcon flag) return;
        flag.setFlagImage(aTeamData);
        // Passing the same icon in again refreshes the stored pictures and colours. Without this,
        // the next selection would bring back the former team's flag.
        setMainImage(flag, 0, FLAG_OFFSET_Y);
    }

    public void setMainPNG(string aPath)
    {
        setMainImage(setPNGToSprite(aPath), mOffsetMainImageX, mOffsetMainImageY);
        // Named last, because setMainImage gives the sprite a name of its own.
        getMainImage().setName("button_main_PNG");
    }

    public void setMainImageXOffset(int aOffset)
    {
        mOffsetMainImageX = aOffset;
        assembleButton();
    }

    public void setColorMaterialWhenSelectedBehaviour(int aBehaviour)
    {
        mButtonBehaviour = aBehaviour;
        // Takes effect at once, since a picture that is already grey would otherwise stay so until
        // the next selection.
        if (aBehaviour == COLOR_BEHAVIOUR_COLORED) mMainImage?.setMaterial(null);
    }

    public CText getTopText() => mTopText!;
    public string getButtonText() => mCurrentText;
    public void setButtonTitle(string aTitle) => mTitleText = aTitle;
    public string getButtonTitleText() => mTitleText.Length > 0 ? mTitleText : mCurrentText;
    public void setTopTextColor(Color aColor) => mTopText?.setColor(aColor);
    public void setTopTextAlignment(CGameConstants.TextAlignment aAlignment) => mTopText?.setAlignment(aAlignment);

    public void setTopText(string aText, string aFont, int aFontSize, int aOffsetTextX = 0, int aOffsetTextY = 0, Color? aTextColor = null)
    {
        mOffsetTextX = aOffsetTextX;
        mOffsetTextY = aOffsetTextY;
        mCurrentText = aText;
        // Keeps the size before scaling, while the text itself is written at the scaled one: 26 at
        // a vertical scale of 0.5 is drawn at 13.
        mBaseTextFontSize = aFontSize;
        mTopText ??= createTextPart("simple_button_top_text");
        writeText(mTopText, aText, aFont, getRealScaleY() * aFontSize);
        mTopText.setColor(aTextColor ?? Color.White);
        boundTopText(1f, 1f);
        assembleButton();
    }

    public void setTopTextPadding(float aHeightPadding, float aWidthPadding)
    {
        mTopTextHeightPadding = aHeightPadding;
        mTopTextWidthPadding = aWidthPadding;
        boundTopText(getRealScaleX(), getRealScaleY());
    }

    public override void setWidth(int aWidth)
    {
        // The base call goes first, as the bounds are computed from mWidth.
        base.setWidth(aWidth);
        boundTopText(1f, 1f);
    }

    public override void setHeight(int aHeight)
    {
        base.setHeight(aHeight);
        boundTopText(1f, 1f);
    }

    /// <summary>A sprite to draw over the button, at the button's present scale.</summary>
    protected CSprite createPart(string aName)
    {
        CSprite part = new CSprite(getRenderMode(), IMAGE_RENDERER_SIMPLE).named(aName);
        part.setScaleXY(getRealScaleX(), getRealScaleY());
        return part;
    }

    protected CText createTextPart(string aName) =>
        new CText("", getRenderMode(), CText.FONT_DEFAULT, INITIAL_FONT_SIZE, CText.ALIGN_CENTER).named(aName);

    protected void writeText(CText aPart, string aText, string aFont, float aFontSize)
    {
        aPart.setText(aText);
        aPart.registerCenter();
        aPart.setFont(aFont);
        aPart.setFontSize(aFontSize);
        // A text created or rewritten while the button is hidden has to stay hidden with it.
        aPart.setVisible(isVisible());
    }

    /// <summary>
    /// Padding is taken off after scaling and isn't scaled itself: a width of 500 at scale 0.5 with
    /// a padding of 20 leaves 230. Without a caption nothing happens, and setTopText sets the
    /// bounds when it creates one.
    /// </summary>
    private void boundTopText(float aScaleX, float aScaleY) =>
        mTopText?.setMaxBounds(aScaleX * mWidth - mTopTextWidthPadding, aScaleY * mHeight - mTopTextHeightPadding);

    private void takeMainImage(CSprite aImage, int aOffsetX, int aOffsetY)
    {
        // The overloads often hand back the sprite already in use, which must survive; only a
        // replaced one is destroyed.
        if (mMainImage != aImage) mMainImage?.destroy();
        mMainImage = aImage;
        mOffsetMainImageX = aOffsetX;
        mOffsetMainImageY = aOffsetY;
        // Comes after the sprite and offsets are stored, because the assembly relies on them.
        assembleButton();
    }

    private void showSelectedImage()
    {
        // The check for a destroyed button keeps a late selection from creating a new sprite on
        // it.
        if (mSelectedMainImage == null || mIsDestroyed) return;
        setMainImage(mSelectedMainImage, mOffsetMainImageX, mOffsetMainImageY);
        if (mButtonBehaviour != COLOR_BEHAVIOUR_GREYED) getMainImage().setMaterial(mFlagColors);
    }

    private void showDeselectedImage()
    {
        if (mDeselectedMainImage != null && !mIsDestroyed)
        {
            setMainImage(mDeselectedMainImage, mOffsetMainImageX, mOffsetMainImageY);
            // Greying follows setMainImage, so that it lands on the sprite now in place, even if
            // that call has just created it.
            if (mButtonBehaviour != COLOR_BEHAVIOUR_COLORED)
            {
                Material grey = CTRQSpriteLoader.getBnWMaterial();
                grey.SetFloat("_LuminicenceAmt", 1f);
                getMainImage().setMaterial(grey);
            }
        }

        // Runs even when no deselected picture is set. A locked button is dimmed to 0.5 unless
        // mDisableLockedAlpha is on, but an id containing "_unavailable" is dimmed regardless of
        // both flags.
        bool isDimmed = (mEnableLocked && !mDisableLockedAlpha) || mButtonID.Contains("_unavailable");
        mMainImage?.setAlpha(isDimmed ? DIMMED_ALPHA : 1f);
    }
}
