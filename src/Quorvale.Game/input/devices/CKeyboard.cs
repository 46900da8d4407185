namespace Quorvale.Input;

/// <summary>The keyboard as it stood at the end of the last frame, by key or through the selected map.</summary>
public static partial class CKeyboard
{
    public const int KEY_COUNT = Keyboard.KeyCount;

    /// <summary>Only the keys below this id count as "any key", which leaves out shift, control and alt.</summary>
    public const int NUM_KEYS = 116;

    private static CButtonState[] mKeys = new CButtonState[KEY_COUNT];
    private static CVector mDir;
    private static bool mInitialized;

    /// <summary>Only the first call sets the reader up; later ones keep the keys as they are.</summary>
    public static void init()
    {
        if (mInitialized) return;
        mKeys = new CButtonState[KEY_COUNT];
        mInitialized = true;
    }

    public static void destroy()
    {
        Array.Clear(mKeys);
        mInitialized = false;
    }

    public static void update(float aDeltaTime, bool aIsGamePaused)
    {
        Keyboard keyboard = App.Input.Keyboard;
        for (int key = 0; key < KEY_COUNT; key++) mKeys[key].poll(keyboard[key]);

        mDir = new CVector(getAxis(CVirtualController.BUTTON_LEFT, CVirtualController.BUTTON_RIGHT),
            getAxis(CVirtualController.BUTTON_UP, CVirtualController.BUTTON_DOWN));
        mDir.truncate(1f);
    }

    public static bool isKey(int aKey) => aKey != (int)Key.None && Enum.IsDefined((Key)aKey);

    /// <summary>Asks the host, so it sees a press one frame before the other queries.</summary>
    public static bool isGoingDown(int aKey) => App.Input.Keyboard[aKey].WentDown;

    public static bool keyPressed(int aKey) => mKeys[aKey].mPressed;
    public static bool keyFirstPress(int aKey) => mKeys[aKey].mFirstPress;
    public static float keyPressedTime(int aKey) => mKeys[aKey].mTimePressed;
    public static CButtonState getButton(int aButton) => mKeys[CInputManager.inst().getSelectedKeyboardMap().getButton(aButton)];
    public static bool buttonPressed(int aButton) => getButton(aButton).mPressed;
    public static bool buttonFirstPress(int aButton) => getButton(aButton).mFirstPress;
    public static float buttonPressedTime(int aButton) => getButton(aButton).mTimePressed;
    public static bool isAnyKeyPressed() => CButtonState.isAnyPressed(mKeys.AsSpan(0, NUM_KEYS));
    public static bool isAnyKeyFirstPressed() => CButtonState.isAnyFirstPressed(mKeys.AsSpan(0, NUM_KEYS));
    public static CVector getDir() => mDir;
    public static CVector getSecondaryDir() => CVector.ZERO;

    public static void cleanFirstPressBuffer()
    {
        foreach (ref CButtonState key in mKeys.AsSpan(0, NUM_KEYS)) key.mFirstPress = false;
    }

    private static float getAxis(int aNegative, int aPositive) => buttonPressed(aPositive) ? 1f : buttonPressed(aNegative) ? -1f : 0f;
}
