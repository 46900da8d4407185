/*
 * Adds a third picture and a selection icon to the two-picture card. Both are created on first use
 * and handed to mOverlays, which passes on scale, alpha, visibility and drawing order, so this
 * class only stores their offsets and places them in assembleButton. The constructors chain from
 * paths or a ready sprite down to the one that takes loaded pictures.
 */
using static Quorvale.UI.CSoccerUIUtils;

namespace Quorvale.UI;

/// <summary>A carousel card with three pictures and an icon that marks it as chosen.</summary>
public class CSimpleButtonTripleSprite : CSimpleButtonDoubleSprite
{
    public const int ICON_SELECTED_TYPE_NORMAL = 0;
    /// <summary>
    /// Both side types act alike here: they show the icon when set and hide it on deselect, while
    /// NORMAL leaves its visibility alone.
    /// </summary>
    public const int ICON_SELECTED_TYPE_LEFT = 1;
    public const int ICON_SELECTED_TYPE_RIGHT = 2;

    private CSprite? mThirdImage;
    private CSprite? mSelectedIcon;
    private int mOffsetThirdImageX;
    private int mOffsetThirdImageY;
    private int mOffsetSelectedIconX;
    private int mOffsetSelectedIconY;
    private int mIconSelectedType;

    public CSimpleButtonTripleSprite(
        string aButtonID, SpriteAsset? aImage, SpriteAsset? aSecondImage, SpriteAsset? aThirdImage, string aText, bool aEnabled = true,
        int aYOffset = 0, int aYOffset2 = 0, int aXOffset2 = 0, int aYOffset3 = 0, int aXOffset3 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : base(aButtonID, aImage, aSecondImage, aText, aEnabled, aYOffset, aYOffset2, aXOffset2, aRenderMode)
    {
        // Without a third picture the part is not made here, and getThirdImage returns null.
        if (aThirdImage == null) return;
        setThirdImage(aThirdImage, aXOffset3, aYOffset3);
        fitToCard(mThirdImage);
    }

    public CSimpleButtonTripleSprite(
        string aButtonID, string? aImagePath, SpriteAsset? aSecondImage, SpriteAsset? aThirdImage, string aText, bool aEnabled = true,
        int aYOffset = 0, int aYOffset2 = 0, int aXOffset2 = 0, int aYOffset3 = 0, int aXOffset3 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : this(aButtonID, loadSprite(aImagePath), aSecondImage, aThirdImage, aText, aEnabled, aYOffset, aYOffset2, aXOffset2, aYOffset3,
            aXOffset3, aRenderMode)
    {
        // The constructor called above only sees the loaded picture, so the path is kept here for
        // building the name of the confirmation picture.
        mImagePath = aImagePath ?? "";
    }

    public CSimpleButtonTripleSprite(
        string aButtonID, string? aImagePath, string? aSecondImagePath, string? aThirdImagePath, string aText, bool aEnabled = true,
        int aYOffset = 0, int aYOffset2 = 0, int aXOffset2 = 0, int aYOffset3 = 0, int aXOffset3 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : this(aButtonID, aImagePath, loadSprite(aSecondImagePath), loadSprite(aThirdImagePath), aText, aEnabled, aYOffset, aYOffset2,
            aXOffset2, aYOffset3, aXOffset3, aRenderMode)
    {
    }

    public CSimpleButtonTripleSprite(
        string aButtonID, CSprite aImage, SpriteAsset? aSecondImage, SpriteAsset? aThirdImage, string aText, bool aEnabled = true,
        int aYOffset = 0, int aYOffset2 = 0, int aXOffset2 = 0, int aYOffset3 = 0, int aXOffset3 = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : this(aButtonID, "", aSecondImage, aThirdImage, aText, aEnabled, aYOffset, aYOffset2, aXOffset2, aYOffset3, aXOffset3, aRenderMode)
    {
        setMainImage(aImage, 0, aYOffset);

        // The picture was made before the card, and would otherwise be drawn under it.
        setAsLastChild();
    }

    /// <summary>
    /// The ! only silences the null check: the result is null until setThirdImage has run.
    /// </summary>
    public CSprite getThirdImage() => mThirdImage!;
    public CSprite getSelectedImage() => mSelectedIcon!;

    public void setThirdImage(string aPath, int aOffsetX = 0, int aOffsetY = 0) => setThirdImage(loadSprite(aPath), aOffsetX, aOffsetY);

    public void setThirdImage(SpriteAsset? aImage, int aOffsetX = 0, int aOffsetY = 0)
    {
        mOffsetThirdImageX = aOffsetX;
        mOffsetThirdImageY = aOffsetY;
        // Made once; later calls only swap the picture and offsets, so overlays do not pile up.
        mThirdImage ??= mOverlays.add(createPart("button_third_image"));
        mThirdImage.setImage(aImage);
        assembleButton();
    }

    public void setSelectedIcon(string aPath, int aOffsetX = 0, int aOffsetY = 0) => setSelectedIcon(loadSprite(aPath), aOffsetX, aOffsetY);

    public void setSelectedIcon(SpriteAsset? aImage, int aOffsetX = 0, int aOffsetY = 0)
    {
        mOffsetSelectedIconX = aOffsetX;
        mOffsetSelectedIconY = aOffsetY;
        mSelectedIcon ??= mOverlays.add(createPart("button_selected_icon"));
        mSelectedIcon.setImage(aImage);
        assembleButton();
    }

    public void setIconSelectedType(int aType)
    {
        mIconSelectedType = aType;
        // With no icon yet only the type is stored, and a later setSelectedIcon does not look at
        // it.
        if (isMarkedForASide()) mSelectedIcon?.setVisible(true);
    }

    public override void deselect()
    {
        base.deselect();
        // Has to come before the reset below, since afterwards the type is NORMAL and the icon
        // would stay visible.
        if (isMarkedForASide()) mSelectedIcon?.setVisible(false);
        mIconSelectedType = ICON_SELECTED_TYPE_NORMAL;
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // At real scale 2 an offset of 10 puts the picture 20 from the centre. Either part may
        // still be missing, for instance when the third picture is set before any icon.
        mThirdImage?.setPos(getPartPos(mOffsetThirdImageX, mOffsetThirdImageY));
        mSelectedIcon?.setPos(getPartPos(mOffsetSelectedIconX, mOffsetSelectedIconY));
    }

    private bool isMarkedForASide() => mIconSelectedType is ICON_SELECTED_TYPE_LEFT or ICON_SELECTED_TYPE_RIGHT;
}
