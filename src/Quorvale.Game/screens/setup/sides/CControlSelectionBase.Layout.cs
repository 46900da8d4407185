/*
 * Builds and arranges what the player sees of the choice of sides. The init method creates a view
 * for each side and a sprite for each controller in the middle, onScreenChangedResolution places
 * and sizes them, and showSides copies the current mSides into the slots. LEFT and RIGHT index
 * both mViews and mSides, so the two must keep the same order. Call showSides after each change to
 * mSides, or the picture falls behind.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// Places are fractions of the screen, given for the home side; the away side mirrors them.
public abstract partial class CControlSelectionBase
{
    private const float SLOT_X = 0.2175f, SLOT_Y = 0.4f, SLOT_SCALE = 1.26f, CAPTION_Y = 0.18f, CAPTION_SCALE = 1.95f;
    private const float UNDERLINE_Y = 0.21f, UNDERLINE_LENGTH = 0.23f, LINE_THICKNESS = 1.8f;
    private const float DIVIDER_X = 0.42f, DIVIDER_Y = 0.36f, DIVIDER_LENGTH = 0.2f, ARROW_X = 0.39f, ARROW_SCALE = 8f;
    private const float BAND_Y = 0.77f, BAND_HEIGHT = 0.13f, BAND_ALPHA = 0.8f, FLAG_X = 0.35f, FLAG_SCALE = 3f,
        NAME_X = 0.28f, NAME_WIDTH = 0.26f;
    private const float FIRST_CONTROLLER_Y = 0.2f, CONTROLLER_SEPARATION = 0.14f, JOYSTICK_SCALE = 3.5f, KEYBOARD_SCALE = 0.4f;
    private const float ALPHA_UNAVAILABLE_CONTROLLER = 0.25f;

    private readonly List<SSideView> mViews = [];
    /// <summary>
    /// The index is the controller's number, which showSides uses to look it up in the sides.
    /// </summary>
    private readonly List<CSprite> mControllerSprites = [];
    private CSprite mBackgroundBar = null!;

    private readonly record struct SSideView(CControlSlot Slot, CSprite Divider, CSprite Underline, CSprite Arrow,
        CText Caption, CText Name, CSprite? Flag);

    public override void init()
    {
        base.init();
        setTitle(localise("select_controls:title"));
        mBackgroundBar = createSprite("BackgroundBar", CBaseSpriteLoader.getPixelSpriteTopLeft()).registered();
        mBackgroundBar.setColor(getScreenPanelColor());
        mBackgroundBar.setAlpha(BAND_ALPHA);
        sendBehindBlackVignette(mBackgroundBar);
        // The home view has to be added first, because its position in the list serves as its side
        // number.
        mViews.Add(createView(LEFT, aTeam1));
        mViews.Add(createView(RIGHT, aTeam2));
        // The end is inclusive: number 0 is the default controller and the joysticks follow from
        // 1.
        for (int i = 0; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            mControllerSprites.Add(createSprite(i == 0 ? "DefaultCtrl" : $"Joystick{i}Ctrl",
                CSetupWidgets.getControllerIconPath(i)).registered());
        }

        showSides();
        mScreenPanel?.skipAnimation();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The null check lets this run before init has made the bar. The lists are still empty
        // then, so both loops do nothing.
        mBackgroundBar?.setXY(screenW / 2f, BAND_Y * screenH);
        // The bar is a single pixel stretched by its scale, so the scale is its size: the full
        // width, and 140.4 pixels high on a 1080-line screen.
        mBackgroundBar?.setBaseScaleXY(screenW, BAND_HEIGHT * screenH);
        for (int side = 0; side < mViews.Count; side++) layOut(side, mViews[side]);
        for (int i = 0; i < mControllerSprites.Count; i++)
        {
            // Each controller has a fixed row, so number 2 waits at 0.2 + 2 * 0.14 = 0.48 and the
            // others don't close up when it leaves.
            mControllerSprites[i].setPos(getNonNormalizedPos(0.5f, FIRST_CONTROLLER_Y + CONTROLLER_SEPARATION * i));
            mControllerSprites[i].setBaseScale((i == CGameConstants.DEFAULT_CONTROLLER ? KEYBOARD_SCALE : JOYSTICK_SCALE) * minScale);
        }
    }

    private SSideView createView(int aSide, CTRQTeamData? aTeam)
    {
        // The slot starts empty, even if the side already has controllers; showSides adds them
        // once both views exist.
        var view = new SSideView(new CControlSlot([], mBlocked[aSide], aSide == RIGHT), CSetupWidgets.createLine(),
            CSetupWidgets.createLine(),
            createSprite(aSide == LEFT ? "arrow_home" : "arrow_away", "Sprites/game_trq/ui/arrow_white").registered(),
            new CText(CText.FONT_STYLE_NORMAL, localise(aSide == LEFT ? "glossary:home" : "glossary:away").ToUpperInvariant()).registered(),
            new CText(CText.FONT_STYLE_TITLE_1, aTeam == null ? "???" : CSetupWidgets.getHeading(aTeam)).registered(),
            aTeam == null ? null : new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT).registered());
        view.Divider.setRotation(90f);
        view.Arrow.setRotation(aSide == LEFT ? 90f : 270f);
        // Without a club the side's name stands centred over its slot.
        view.Name.setRegistrationPoint(aTeam == null ? CText.ALIGN_CENTER : aSide == LEFT ? CText.ALIGN_RIGHT : CText.ALIGN_LEFT);
        return view;
    }

    private void layOut(int aSide, SSideView aView)
    {
        // Mirrors the away side, so a name at 0.28 for home stands at 0.72 for away. A missing
        // part, such as the flag of an unknown team, is skipped.
        void place(CDisplayObject? aPart, float aX, float aY) => aPart?.setPos(getNonNormalizedPos(aSide == LEFT ? aX : 1f - aX, aY));

        place(aView.Slot, SLOT_X, SLOT_Y);
        place(aView.Divider, DIVIDER_X, DIVIDER_Y);
        place(aView.Underline, SLOT_X, UNDERLINE_Y);
        place(aView.Arrow, ARROW_X, UNDERLINE_Y);
        place(aView.Caption, SLOT_X, CAPTION_Y);
        // The flag is missing exactly when there is no team, so the name, centred in that case,
        // moves over to the slot's middle.
        place(aView.Name, aView.Flag == null ? SLOT_X : NAME_X, BAND_Y);
        place(aView.Flag, FLAG_X, BAND_Y);
        aView.Slot.setBaseScale(SLOT_SCALE * minScale);
        // The divider is turned upright, so its length follows the screen's height and its
        // thickness the width, the reverse of the underline.
        CSetupWidgets.sizeLine(aView.Divider, DIVIDER_LENGTH * scaleH, LINE_THICKNESS * scaleW);
        CSetupWidgets.sizeLine(aView.Underline, UNDERLINE_LENGTH * scaleW, LINE_THICKNESS * scaleH);
        aView.Arrow.setBaseScale(ARROW_SCALE * scaleW);
        // The size is cut to a whole number before scaling: a font size of 21 gives 40.95, hence
        // 40.
        aView.Caption.setFontSize(scaleH * (int)(CAPTION_SCALE * CLanguageSettings.getFontSize()));
        aView.Name.setFontSize(scaleH * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        // Comes after the font size is set afresh, so each layout shrinks from the full size and
        // not from an earlier shrunken one.
        aView.Name.shrinkToWidth(NAME_WIDTH * screenW);
        aView.Flag?.setBaseScale(FLAG_SCALE * scaleH);
    }

    private void showSides()
    {
        // The same rule as in lightControllers: away is red only when home has someone. With home
        // empty, red goes to the empty side and away turns blue.
        int redSide = mSides[LEFT].Count == 0 ? LEFT : RIGHT;
        for (int side = 0; side < mViews.Count; side++)
        {
            CControlSlot slot = mViews[side].Slot;
            slot.reset();
            mSides[side].ForEach(slot.addController);
            // Colours go on last, because the arrows were only just created by addController.
            slot.updateArrowColors(side == redSide ? 1 : 0);
        }

        for (int i = 0; i < mControllerSprites.Count; i++)
        {
            // A controller waits in the middle only while neither side has it. An unplugged one
            // stays visible there but faint.
            mControllerSprites[i].setVisible(!mSides[LEFT].Contains(i) && !mSides[RIGHT].Contains(i));
            mControllerSprites[i].setAlpha(isUnplugged(i) ? ALPHA_UNAVAILABLE_CONTROLLER : 1f);
        }
    }
}
