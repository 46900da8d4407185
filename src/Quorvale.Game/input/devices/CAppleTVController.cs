/*
 * Polls the remote into a single static reader, so the queries give the state of the latest
 * update, whichever player it was made for. An update copies the six real buttons first, then
 * builds BUTTON_3 from two of them, and last turns the pad's direction to suit how the remote is
 * held. Pitch and rotation are kept as read.
 */
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Input;

/// <summary>Reads the TV remote, which is held sideways like a gamepad: its touch pad, its buttons and how it is turned.</summary>
public static class CAppleTVController
{
    private const float TURNED_THRESHOLD = 0.35f;

    private static readonly int[] BUTTONS = [BUTTON_1, BUTTON_2, BUTTON_4, BUTTON_PAUSE, BUTTON_EXIT, BUTTON_ACCEPT];
    private static readonly CActionReader mReader = new();
    private static float mPitch;
    private static float mRotation;
    private static bool mCanRotate;

    public static void init()
    {
        mReader.clear();
        Log.Info("ABSOLUTE PAD POS ENABLED: False");
    }

    public static void update(int aPlayerID)
    {
        InputPlayer player = CInputManager.inst().getPlayer(aPlayerID);
        foreach (int button in BUTTONS) mReader.poll(player, button, CInputManager.ACTION_TO_STRING[button]);

        // The remote has no third button: the first two together stand for it.
        (CButtonState first, CButtonState second) = (getButton(BUTTON_1), getButton(BUTTON_2));
        // BUTTON_1 and BUTTON_2 must be polled before this. The shorter time is how long both have
        // been down: times of 0.5 and 0.2 give 0.2.
        mReader.mButtons[BUTTON_3].poll(new ButtonState(first.mPressed && second.mPressed, first.mFirstPress && second.mFirstPress, false,
            MathF.Min(first.mTimePressed, second.mTimePressed)));

        mPitch = player.GetAxis(InputAction.Pitch);
        mRotation = player.GetAxis(InputAction.Rotation);
        mReader.pollStick(player);
        CVector pad = mReader.mAnalog;
        // Turns the pad a quarter, so a raw (1, 0) becomes (0, -1). When turning is allowed and
        // the rotation is beyond 0.35 either way, the pad is reversed instead and (1, 0) becomes
        // (-1, 0).
        mReader.mAnalog = mCanRotate && MathF.Abs(mRotation) > TURNED_THRESHOLD ? -pad : new CVector(pad.y, -pad.x);
    }

    public static CButtonState getButton(int aKey) => mReader.get(aKey);
    public static bool pressed(int aKey) => getButton(aKey).mPressed;
    public static bool firstPress(int aKey) => getButton(aKey).mFirstPress;
    public static float pressedTime(int aKey) => getButton(aKey).mTimePressed;
    public static bool isAnyButtonPressed() => mReader.isAnyPressed();
    public static bool isAnyButtonFirstPressed() => mReader.isAnyFirstPressed();
    public static CVector getDirAnalog() => mReader.mAnalog;
    public static float getPitch() => mPitch;
    public static float getRotation() => mRotation;
    public static CVector getAbsoultePadPos() => CVector.ZERO;
    public static void setCanRotate(bool aCanRotate) => mCanRotate = aCanRotate;
}
