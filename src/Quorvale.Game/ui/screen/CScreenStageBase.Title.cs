/*
 * Builds the title widget and the menu icon beside it, and keeps them in line with the menu data.
 * createTitle makes the widget before the icon, because the icon becomes a child of the widget's
 * mask. setTitle creates the title on first use and afterwards swaps its text. Icon images pass
 * through setMenuFamilyTitleIcon, which stores whether the image is a trophy and then scales and
 * places the sprite by that flag.
 */
using System.Diagnostics.CodeAnalysis;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The title row, with the icon of the screen's menu family at its left.
public partial class CScreenStageBase
{
    public const int SCALE_MENU_FAMILY_ICON = 2;
    public const float TROPHY_ICON_MULTIPLIER = 0.9f;
    public const float TROPHY_ICON_OFFSET = 10f;
    public const float TITLE_Y = 0.05f;
    public const float TITLE_RAINBOW_ALPHA = 0.4f;
    public const int TITLE_RAINBOW_TYPE = 1;

    private const float FAMILY_ICON_X = 0.1f;

    private readonly bool mShowTitle;
    private CTRQBallUI? mBallUI;
    private CSprite? mMenuFamilyTitleIcon;
    private bool mUsingTrophyImage;

    public CSprite? getMenuFamilyTitleIcon() => mMenuFamilyTitleIcon;
    public float getNormTitleY() => TITLE_Y;
    public string getTitle() => mBallUI?.getTitle() ?? "";
    public CSpriteMask? getBallUIMask() => mBallUI?.getMask();
    public void enterTitle() => mBallUI?.enterScreen();
    public void setTitleInFront() => mBallUI?.setTitleInFront();
    public void setTitleTextOffset(float aOffset, float aPivotX, float aPivotY) =>
        mBallUI?.setTextOffset(aOffset, new CVector(aPivotX, aPivotY));

    /// <summary>
    /// Does nothing on a screen built without the title flag. The upper-casing ignores the system's
    /// culture, so "i" becomes "I" under Turkish settings too; createTitle leaves the case as
    /// given.
    /// </summary>
    public void setTitle(string aTitle)
    {
        if (!mShowTitle) return;
        if (mBallUI == null) createTitle(aTitle.ToUpperInvariant());
        else mBallUI.setText(aTitle.ToUpperInvariant());
    }

    /// <summary>
    /// An existing widget keeps its text, as aTitle is used just to build a new one. The icon has
    /// its own test, so a later call can still add it once the menu data has an icon path.
    /// </summary>
    [MemberNotNull(nameof(mBallUI))]
    public void createTitle(string aTitle)
    {
        if (mBallUI == null)
        {
            mBallUI = new CTRQBallUI(aTitle, TITLE_Y, CGameConstants.BALL_UI_ENTER_TIME, TITLE_RAINBOW_ALPHA, TITLE_RAINBOW_TYPE, true);
            mBallUI.setObjectsOutsideTheScreen();
            mBallUI.enterScreen();
            mBallUI.setRainbowName("rainbow_title");
        }

        if (mMenuFamilyTitleIcon == null && findMenuData() is { } look && look.hasIconPath()) createMenuFamilyIcon(look);
    }

    public void setMenuFamilyTitleIcon(SpriteAsset? aImage, bool aIsTrophy = false)
    {
        // The flag must be set first, since scaling and placing both read it.
        mUsingTrophyImage = aIsTrophy;
        mMenuFamilyTitleIcon?.setImage(aImage);
        scaleMenuFamilyObjects();
        setMenuFamilyObjectInPosition();
    }

    public void scaleMenuFamilyObjects()
    {
        if (mMenuFamilyTitleIcon == null) return;
        float factor = mUsingTrophyImage ? TROPHY_ICON_MULTIPLIER : 1f;
        // Without menu data the second scale is 2 for an icon and 2 * 0.9 = 1.8 for a trophy.
        mMenuFamilyTitleIcon.setBaseScale(minScale * factor, (findMenuData()?.mTitleIconScale ?? SCALE_MENU_FAMILY_ICON) * factor);
    }

    /// <summary>Screen y grows downward, so a trophy, which sits higher than an icon, takes its offset off.</summary>
    public void setMenuFamilyObjectInPosition()
    {
        // For a screen height of 1080 and a back button height of 60 this gives (54 - 30) / 2 =
        // 12; a trophy at minScale 1 then lands at 2.
        int y = (int)((screenH * TITLE_Y - calculateBackButtonRealHeight() / 2f) / 2f);
        mMenuFamilyTitleIcon?.setXY(FAMILY_ICON_X * screenH, y - (mUsingTrophyImage ? TROPHY_ICON_OFFSET * minScale : 0f));
    }

    private void createMenuFamilyIcon(CTRQMenuData aLook)
    {
        mMenuFamilyTitleIcon = CSoccerUIUtils.createSprite("menu_family_icon").registered();
        mMenuFamilyTitleIcon.setWidth(CSliderButton.BUTTON_WIDTH);
        mMenuFamilyTitleIcon.setHeight(CSliderButton.BUTTON_HEIGHT);
        mMenuFamilyTitleIcon.setAsChildOfMask(getBallUIMask());
        mMenuFamilyTitleIcon.registerImageTopLeft();

        // The featured match's trophy wins. The tournament is asked if that gave null, and the
        // plain icon path serves when neither yields a key.
        string? trophy = aLook.mUseFeaturedMatchCup ? CFeaturedMatchesDataManager.inst().getList().FirstOrDefault()?.mTrophyKey : null;
        if (aLook.mUseTournamentCup) trophy ??= CTournamentManager.mInst?.getTournament()?.mId;
        if (trophy != null) setMenuFamilyTitleIcon(CTRQSpriteLoader.getTrophy(trophy, true, false), true);
        else setMenuFamilyTitleIcon(CSoccerUIUtils.loadSprite(aLook.mTitleIconPath));
    }
}
