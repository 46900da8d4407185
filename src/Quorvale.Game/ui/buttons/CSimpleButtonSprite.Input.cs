/*
 * Turns pointer and controller input into hover, selection, look and click reports for one button.
 * Once per frame update samples the accept input, then runs updateHover, updateLook, trackPress
 * and checkClicks in that order, each relying on flags the earlier ones left. A click ends in
 * processButtonClicked, which reports to the current game state at once or, when confirmation is
 * required, first swaps the caption for a question and waits for a second click. Deselecting the
 * button cancels that question.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// Hovering, pressing, clicking and the two-step confirmation.
public partial class CSimpleButtonSprite
{
    /// <summary>
    /// Compared as a square, 400: a pointer that moved 12 across and 16 down sits exactly on the
    /// limit and still clicks.
    /// </summary>
    public const float MAX_DIST_TO_DETECT_CLICK = 20f;

    public const int CHECK_TEXT_ARE_YOU_SURE = 0;
    public const int CHECK_TEXT_OVERWRITE_ALL_UNIFORMS = 1;
    public const int CHECK_TEXT_CHANGES_WILL_BE_LOST = 2;
    public const int CHECK_TEXT_CONFIRM_IMPORT = 3;
    public const int CHECK_TEXT_CONFIRM_EXPORT = 4;

    private const int FRAME_NORMAL = 0;
    private const int FRAME_SELECTED = 1;
    private const int FRAME_PRESSED = 2;
    private const string SOUND_SELECT = "menu_iOS_scroll_Item";
    private const string SOUND_CLICK = "click_button";
    private const float SOUND_SELECT_VOLUME = 0.05f;

    public bool mCanBePressedWithAcceptButton = true;
    /// <summary>
    /// On a mobile device a tap gets past this flag and past mEnabled, but checkClicks then reports
    /// a disabled button as an unselected one.
    /// </summary>
    public bool mCanBeCallClickedAction = true;

    protected float mScaleWhenHovered = 1.1f;
    protected bool mRequiresConfirmation;
    protected bool mIsAskingConfirmation;

    private readonly bool mOnMobile;
    private readonly bool mDeselectOnNoHover;
    private bool mIsMouseOver;
    /// <summary>
    /// Pointer movement sets this and any button or direction clears it, so a resting pointer does
    /// not take the selection back from a controller.
    /// </summary>
    private bool mUsingMouse;
    private CVector mLastMousePosition;
    private CVector mMouseFirstPressPos;
    /// <summary>
    /// Once set by a drag it lasts until the next left press or until the button is enabled, so
    /// dragging back to the start does not revive the click.
    /// </summary>
    private bool mDontPress;
    private int mCheckText;
    private string mPreConfirmText = "";

    // Starts true, so that the press which opened a screen does not also click its first button.
    private bool mWasAcceptPressed = true;

    public bool isMouseOver() => mIsMouseOver;
    public void setScaleWhenHovered(float aScale) => mScaleWhenHovered = aScale;
    public void setCanCallClickedAction(bool aCanCall) => mCanBeCallClickedAction = aCanCall;
    public bool requiresConfirmation() => mRequiresConfirmation;
    public void setRequiresConfirmation(bool aRequires) => mRequiresConfirmation = aRequires;
    public bool isAskingConfirmation() => mIsAskingConfirmation;
    public void setCheckPendingText(int aCheckText) => mCheckText = aCheckText;

    public void processButtonClicked()
    {
        CGameState state = CGame.inst().getState();
        if (!mRequiresConfirmation)
        {
            state.onButtonClicked(mButtonID, this);
        }
        else if (mIsAskingConfirmation)
        {
            mTopText?.setText(mPreConfirmText);
            // The flag is still true during this callback, so a deselect made inside it runs the
            // whole of dropConfirmation.
            state.onButtonClicked(mButtonID, this);
            mIsAskingConfirmation = false;
        }
        else
        {
            mPreConfirmText = mTopText?.getText() ?? "";
            mTopText?.setText(localise(getConfirmationKey()));
            state.onButtonClickedForConfirmation(mButtonID, this);
            mIsAskingConfirmation = true;
            // Comes after the flag, which CSliderButton's override reads to choose the
            // confirmation picture.
            updateButtonConfirmationStatus();
        }
    }

    /// <summary>Makes the button ask for confirmation without having been clicked.</summary>
    public virtual void confirmOutsideWithoutRequirement(string aText, string? aConfirmImage = "")
    {
        Log.Info("confirmOutsideWithoutRequirement() se pone mConfirmed en true");
        // A repeated call must not save the question itself as the caption to go back to.
        if (!mIsAskingConfirmation) mPreConfirmText = mTopText?.getText() ?? "";
        mIsAskingConfirmation = true;
        mTopText?.setText(aText);
    }

    public virtual void updateButtonConfirmationStatus() { }

    /// <summary>For screens that poll a button instead of waiting for its callback.</summary>
    public bool clicked() =>
        (CMouse.isAnyButtonRelease() && isVisible() && contains(CMouse.getPosScreen(), getRealWidth(), getRealHeight()))
        || (mIsSelected && !mWasAcceptPressed && isAcceptInputHeld());

    private string getConfirmationKey() => mCheckText switch
    {
        CHECK_TEXT_OVERWRITE_ALL_UNIFORMS => "overwrite_uniforms",
        CHECK_TEXT_CHANGES_WILL_BE_LOST => "changes_will_be_lost",
        CHECK_TEXT_CONFIRM_IMPORT => "confirm_import",
        CHECK_TEXT_CONFIRM_EXPORT => "confirm_export",
        _ => "confirm",
    };

    private void dropConfirmation()
    {
        if (!mIsAskingConfirmation) return;
        if (mRemoveHighlightOnUnconfirm)
        {
            mHasButtonBorderHighlight = false;
            mButtonHighlightBorderSprite?.setVisible(false);
        }

        mTopText?.setText(mCurrentText);
        // Cleared before the hook runs, so that the hook picks the plain picture again.
        mIsAskingConfirmation = false;
        updateButtonConfirmationStatus();
    }

    /// <summary>
    /// Reports a held button, not a fresh press; callers compare it with mWasAcceptPressed to act
    /// once per press.
    /// </summary>
    private static bool isAcceptInputHeld()
    {
        if (CInputManager.inst().buttonPressed(CVirtualController.BUTTON_ACCEPT)) return true;
        for (int i = CGameConstants.FIRST_CONTROLLER; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            if (CGame.inst().getVirtualController(i).buttonPressed(CVirtualController.BUTTON_2)) return true;
        }

        return false;
    }

    /// <summary>
    /// getX and getY give the centre, so half the size is taken off: centre 100 and width 40 start
    /// the rectangle at 80.
    /// </summary>
    private bool contains(CVector aPoint, float aWidth, float aHeight) =>
        CMath.pointInRect(aPoint.x, aPoint.y, getX() - aWidth / 2f, getY() - aHeight / 2f, aWidth, aHeight);

    private void updateHover(CVector aPointer)
    {
        if (aPointer != mLastMousePosition) mUsingMouse = true;
        if (CInputManager.inst().anyButtonPressed() || CInputManager.inst().isAnyDirectionalPressed()) mUsingMouse = false;

        // The base scale, so that growing under the pointer does not change the hit area.
        if (CGame.inst().isApplicationFocused()) mIsMouseOver = contains(aPointer, getBaseScaleX() * mWidth, getBaseScaleY() * mHeight);

        if (!mUsingMouse || mOnMobile) return;
        if (mIsMouseOver && !mIsSelected) select();
        else if (!mIsMouseOver && mIsSelected && mDeselectOnNoHover) deselect();
    }

    private void updateLook(bool aIsAcceptHeld)
    {
        bool isPressed = (CMouse.pressed(CMouse.BUTTON_LEFT) && mIsMouseOver && !mDontPress)
            || (mIsSelected && !mDeselectOnNoHover && !mWasAcceptPressed && aIsAcceptHeld);
        gotoAndStop(isPressed ? FRAME_PRESSED : mIsSelected ? FRAME_SELECTED : FRAME_NORMAL, true);
        if (isPressed || isScaling()) return;

        float restingScale = mIsSelected ? mScaleWhenHovered : 1f;
        // Equal scales mean that the button has settled, so the sound and the callback below come
        // once per selection rather than each frame; isScaling above holds them back while the
        // spring runs.
        if (getScale() == restingScale) return;
        if (mIsSelected && !isVisible())
        {
            setScale(restingScale);
            return;
        }

        this.springTo(restingScale, CGameConstants.BUTTON_SCALE_TIME * uiSpeed);
        if (!mIsSelected) return;
        CAudioManager.inst().playSound(SOUND_SELECT, false, SOUND_SELECT_VOLUME);
        CGame.inst().getState().onButtonHasBeenSelected(mButtonID, this);
    }

    private void trackPress(CVector aPointer)
    {
        if (CMouse.firstPress(CMouse.BUTTON_LEFT))
        {
            mMouseFirstPressPos = aPointer;
            mDontPress = false;
        }

        if (aPointer.distXYSquared(mMouseFirstPressPos) > MAX_DIST_TO_DETECT_CLICK * MAX_DIST_TO_DETECT_CLICK) mDontPress = true;
    }

    private void checkClicks(bool aIsAcceptHeld)
    {
        bool canAct = mCanBeCallClickedAction && mEnabled;
        bool isTapped = (canAct || mOnMobile) && CMouse.release(CMouse.BUTTON_LEFT)
            && !mDontPress && mIsMouseOver && !isScaling() && isVisible();
        // Accept works on the change from released to held, while a tap works on release.
        bool isAccepted = canAct && mCanBePressedWithAcceptButton && mIsSelected && !mWasAcceptPressed && aIsAcceptHeld;
        if (!isTapped && !isAccepted) return;

        // A tap on a button that is not selected yet, or is disabled, goes to the other callback
        // and does not start a confirmation.
        if (mIsSelected && mEnabled) processButtonClicked();
        else CGame.inst().getState().onUnselectedButtonClicked(mButtonID, this);

        // Only a match that exists and is not paused mutes the click; with no match the comparison
        // is null == false, which does not hold.
        if (CTRQGame.inst().getSoccerMatchState()?.isOnPause() == false) return;
        CAudioManager.inst().stopFX(SOUND_CLICK);
        CAudioManager.inst().playSound(SOUND_CLICK);
    }
}
