namespace Quorvale.Input;

/// <summary>The mouse, or the first finger on a touch screen as its left button.</summary>
public static class CMouse
{
    public const int BUTTON_LEFT = 0;
    public const int BUTTON_RIGHT = 1;
    public const int BUTTON_MIDDLE = 2;
    public const int NUM_BUTTONS = 3;
    public const float MIN_DRAG_SQR = 0.5f;

    private static readonly ButtonState[] mButtons = new ButtonState[NUM_BUTTONS];
    private static CVector mDragStartPos;
    private static CVector mDrag;
    private static float mScrollDelta;
    private static bool mReleaseScroll;

    private static Mouse device => App.Input.Mouse;

    public static void init()
    {
        Array.Clear(mButtons);
        (mDrag, mScrollDelta, mReleaseScroll) = (default, 0f, false);
    }

    public static void destroy() => init();

    public static void update(float aDeltaTime, bool aIsGamePaused)
    {
        for (int i = 0; i < NUM_BUTTONS; i++)
        {
            ButtonState button = device[i];
            if (button.WentDown) (mDrag, mDragStartPos) = (default, getPos());
            if (button.WentUp) mDrag = getPos() - mDragStartPos;
            mButtons[i] = button with { HeldTime = button.Held ? mButtons[i].HeldTime + CGame.inst().mDeltaTime : 0f };
        }

        mReleaseScroll = isScrolling() && device.Scroll == 0f;
        mScrollDelta = device.Scroll;
    }

    /// <summary>Hides this frame's presses and releases from whoever asks after this.</summary>
    public static void cleanFirstPressBuffer()
    {
        foreach (ref ButtonState button in mButtons.AsSpan()) button = button with { WentDown = false, WentUp = false };
    }

    public static bool pressed(int aButton = BUTTON_LEFT) => mButtons[aButton].Held;
    public static bool firstPress(int aButton = BUTTON_LEFT) => mButtons[aButton].WentDown;
    public static bool release(int aButton = BUTTON_LEFT) => mButtons[aButton].WentUp;
    public static float pressedTime(int aButton = BUTTON_LEFT) => mButtons[aButton].HeldTime;
    public static bool isAnyButtonPressed() => getAnyButton().Held;
    public static bool isAnyButtonFirstPressed() => getAnyButton().WentDown;
    public static bool isAnyButtonRelease() => getAnyButton().WentUp;

    // These ask the host, so they still see a press or release after the buffer was cleaned.

    public static bool enginePress(int aButton) => device[aButton].WentDown;

    /// <summary>A release also takes its drag, for whoever asks after the buffer was cleaned.</summary>
    public static bool releaseEnginePress(int aButton)
    {
        if (!device[aButton].WentUp) return false;
        mDrag = getPos() - mDragStartPos;
        return true;
    }

    public static bool isAnyButtonEnginePressed() => enginePress(BUTTON_LEFT) || enginePress(BUTTON_RIGHT) || enginePress(BUTTON_MIDDLE);
    public static float getEngineScrollDelta() => device.Scroll;

    /// <summary>In window pixels from the bottom left.</summary>
    public static CVector getPos() => new(device.Position.X, device.Position.Y);

    /// <summary>In window pixels from the top left.</summary>
    public static CVector getPosScreen() => new(device.Position.X, CCamera.inst().mScreenHeight - device.Position.Y);

    public static CVector getPosWorld() => CCamera.inst().screenToWorldPos(getPosScreen());
    public static int getXScreen() => (int)getPosScreen().x;
    public static int getYScreen() => (int)getPosScreen().y;
    public static int getXWorld() => (int)getPosWorld().x;
    public static int getYWorld() => (int)getPosWorld().y;

    public static CVector getPosViewport() =>
        new(getPosScreen().x / CCamera.inst().mScreenWidth, getPosScreen().y / CCamera.inst().mScreenHeight);

    /// <summary>From where the last press began to where it ended; zero while a button is down.</summary>
    public static CVector getDrag() => mDrag;

    public static bool isDragging() => mDrag.getLengthSquared() >= MIN_DRAG_SQR;
    public static bool isScrolling() => mScrollDelta != 0f;
    public static float getScrollDelta() => mScrollDelta;
    public static bool getReleaseScroll() => mReleaseScroll;
    public static void showCursor(bool aShowCursor) => device.CursorVisible = aShowCursor;

    private static ButtonState getAnyButton() => mButtons[BUTTON_LEFT] | mButtons[BUTTON_RIGHT] | mButtons[BUTTON_MIDDLE];
}
