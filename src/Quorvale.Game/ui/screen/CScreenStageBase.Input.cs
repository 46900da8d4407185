/*
 * Turns button events into actions of the screen: selecting a card updates the banner and the
 * description, clicking an unselected card selects it, and the back button leaves through mBallUI.
 * It also builds the back button, at the start through createInitialButtonBack or later through
 * showButtonBack. checkControllers rewrites the first side's controller list in the game settings
 * after new input. Carousel calls go through mSlider and are skipped while there is none.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The button callbacks, the back button, and which controller drives the menus.
public partial class CScreenStageBase
{
    public const int BUTTON_BACK_WIDTH = 64;
    public const int BUTTON_BACK_HEIGHT = 64;
    public const float BUTTON_BACK_OFFSET_X = 0.1f;
    public const float BUTTON_BACK_SCALE = 1.5f;
    public const string BUTTON_BACK_ID = "back";
    public const string SLIDER_BACK_ID = "slider_back";

    private const int BUTTON_BACK_DESKTOP_SIZE = 44;
    private const int BUTTON_BACK_FONT_SIZE = 10;

    protected CSimpleButtonSprite? mButtonBack;

    private readonly bool mCheckControllers;
    private bool mShowButtonBack;

    public CSimpleButtonSprite getButtonBack() => mButtonBack!;
    public bool isButtonBackHover() => mButtonBack?.isMouseOver() == true;
    /// <summary>
    /// The drawn size, not the 64 set as the button's width: with minScale 1.5 it is 96 on mobile
    /// and TV, and 66 elsewhere.
    /// </summary>
    public float calculateBackButtonRealWidth() => getButtonBackSize() * minScale;
    public float calculateBackButtonRealHeight() => getButtonBackSize() * minScale;

    public virtual void onButtonBackClicked() => mBallUI?.exitScreen();
    public virtual void onButtonAcceptClicked() { }

    /// <summary>Where a screen describes the option that the user has moved to.</summary>
    public virtual void onButtonHasBeenSelected(string aButtonID)
    {
        if (aButtonID == SLIDER_BACK_ID) setOptionDescriptionText(localise("menu_back"));
    }

    public override void onButtonHasBeenSelected(string aButtonID, CSimpleButtonSprite aButton)
    {
        // The id and the banner are brought up to date first, so a screen that overrides the
        // one-argument overload already finds them current.
        mLastSelectedButtonID = aButtonID;
        updateSelectedButtonBanner(aButton);
        onButtonHasBeenSelected(aButtonID);
    }

    /// <summary>The first click on a carousel card only selects it; any other button acts at once.</summary>
    public override void onUnselectedButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Without a carousel the test is false and the click acts at once.
        if (aButtonID != BUTTON_BACK_ID && mSlider?.getElementsList().Contains(aButton) == true) mSlider.selectElement(aButton);
        else onButtonClicked(aButtonID, aButton);
    }

    public void showButtonBack(bool aShow)
    {
        mShowButtonBack = aShow;
        // The button is made on the first request to show it. Hiding one that was never made only
        // records the wish.
        if (aShow && mButtonBack == null)
        {
            CSimpleButtonSprite button = createButtonBack();
            onScreenChangedResolution();
            button.popIn(CGameConstants.BASE_SCALE_TIME * uiSpeed);
        }

        mButtonBack?.setActive(aShow);
        mButtonBack?.setVisible(aShow);
        mButtonBack?.setButtonEnabled(aShow);
    }

    /// <summary>The controller last touched takes the first side, unless it already plays for the second.</summary>
    public override void checkControllers()
    {
        if (!mCheckControllers) return;
        List<int> firstSide = CGameSettings.inst().mPlayerControllersTeam1;
        List<int> secondSide = CGameSettings.inst().mPlayerControllersTeam2;
        if (CMouse.firstPress(CMouse.BUTTON_LEFT))
        {
            firstSide.Clear();
            // The default controller stands for the mouse here. If the second side already has it,
            // the first side is left empty.
            if (!secondSide.Contains(CGameConstants.DEFAULT_CONTROLLER)) firstSide.Add(CGameConstants.DEFAULT_CONTROLLER);
        }

        for (int i = 0; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            CVirtualController controller = CGame.inst().getVirtualController(i);
            // Each match replaces the list, so when controllers 1 and 3 are pressed in the same
            // frame, 3 is kept. A controller of the second side leaves the list alone.
            if (!(controller.anyButtonFirstPressed() || controller.isDirectionalFirstPressed()) || secondSide.Contains(i)) continue;
            firstSide.Clear();
            firstSide.Add(i);
        }
    }

    public override void onApplicationPause(bool aPause)
    {
        // Nothing happens on resuming; only going into the pause stops the carousel's movement and
        // its pending layout.
        if (!aPause) return;
        mSlider?.sliderStopMove();
        mSlider?.cancelUpdateLayout();
    }

    private static int getButtonBackSize() =>
        CGame.inst().mPlatform is CGame.PLATFORM_MOBILE or CGame.PLATFORM_TV ? BUTTON_BACK_WIDTH : BUTTON_BACK_DESKTOP_SIZE;

    private void createInitialButtonBack()
    {
        // The back button hangs under the title's mask and leaves through mBallUI, so a screen
        // without a title gets an empty, invisible one first.
        if (mBallUI == null)
        {
            createTitle("");
            mBallUI.makeInvisible();
        }

        createButtonBack();
    }

    private CSimpleButtonSprite createButtonBack()
    {
        mButtonBack = new CSimpleButtonSprite(true, CSprite.RENDER_MODE_SCREEN, true).named("button_back");
        mButtonBack.setFrames(CTRQSpriteLoader.getButtonExitScreenFrames());

        // Under the title's mask the button is revealed together with the title, which a cut-scene does not show.
        if (this is not (CTRQCareerModeIntroScene or CTRQBusArrivalState)) mButtonBack.setAsChildOfMask(mBallUI?.getMask());
        mButtonBack.setWidth(BUTTON_BACK_WIDTH);
        mButtonBack.setHeight(BUTTON_BACK_HEIGHT);
        mButtonBack.setSpriteSize(getButtonBackSize(), getButtonBackSize(), true);
        mButtonBack.setTopText("", CText.FONT_TRQ_NORMAL, BUTTON_BACK_FONT_SIZE);
        mButtonBack.setButtonID(BUTTON_BACK_ID);
        // Otherwise the accept button could leave the screen.
        mButtonBack.mCanBePressedWithAcceptButton = false;
        return mButtonBack;
    }

    /// <summary>
    /// The distance from the right edge is a fraction of the height, so it doesn't grow with a
    /// wider screen: at 1920 by 1080 the button stands at x 1812.
    /// </summary>
    private void placeButtonBack() => mButtonBack?.setXY(screenW - BUTTON_BACK_OFFSET_X * screenH, TITLE_Y * screenH);
}
