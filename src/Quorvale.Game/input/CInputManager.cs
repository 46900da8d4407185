namespace Quorvale.Input;

/// <summary>
/// Hands devices to the three players, keeps the controller maps, and answers the menus' question whether anybody pressed
/// something.
/// </summary>
public partial class CInputManager
{
    public const int PLAYER_COUNT = 3;
    public const int NO_DIRECTION = -1;

    private const int KEYBOARD_PLAYER = 0;

    /// <summary>The names of the actions, by virtual button.</summary>
    public static readonly string[] ACTION_TO_STRING =
        [.. Enumerable.Range(1, 16).Select(number => $"Button_{number}"), "Pause", "Exit", "Accept", "Up", "Down", "Left", "Right"];

    private static CInputManager? mInst;

    private bool mIsInitialized;
    private int mLastControllerPressed;

    public CInputManager()
    {
        CSingleton.register(ref mInst, this);
        loadMaps();
    }

    public static CInputManager inst() => mInst ?? new CInputManager();

    /// <summary>Called once the virtual controllers exist. Devices can be assigned from here on.</summary>
    public void postInit()
    {
        getPlayer(KEYBOARD_PLAYER).HasKeyboard = CGame.inst().getPlatform() == CGame.PLATFORM_PC;
        mIsInitialized = true;
        CLocalData.inst().getIntValue(KEY_SELECTED_KEYBOARD_MAP, 0, true);
    }

    public bool isInitialized() => mIsInitialized;
    public string getActionName(int aActionID) => ACTION_TO_STRING[aActionID];
    public int getActionID(string aActionName) => Array.IndexOf(ACTION_TO_STRING, aActionName);
    public int getLastControllerPressed() => mLastControllerPressed;
    public void setLastControllerPressed(int aController) => mLastControllerPressed = aController;

    public bool buttonPressed(int aButton) => askEveryController(static (controller, button) => controller.buttonPressed(button), aButton);
    public bool buttonFirstPress(int aButton) => askEveryController(static (controller, button) => controller.buttonFirstPress(button), aButton);
    public bool isAnyDirectionalPressed() => askEveryController(static (controller, _) => controller.isDirectionalPressed());

    public bool anyButtonPressed() =>
        askEveryController(static (controller, _) => controller.anyButtonPressed()) || CMouse.pressed(CMouse.BUTTON_LEFT);

    public bool anyButtonFirstPressed() =>
        askEveryController(static (controller, _) => controller.anyButtonFirstPressed()) || CMouse.enginePress(CMouse.BUTTON_LEFT);

    /// <summary>The direction of the first controller that is being pushed.</summary>
    public int getDirCardinal()
    {
        foreach (CVirtualController controller in CGame.inst().mVirtualControllers)
        {
            if (!controller.isDirectionalPressed()) continue;
            mLastControllerPressed = controller.getControllerID();
            return controller.getDirCardinal();
        }
        return NO_DIRECTION;
    }

    public bool isPressingNextPlayer() => isPressingHotKey(CGameConstants.KEY_NEXT_PLAYER, CJoystickMap.RIGHT_SHOULDER_2);
    public bool isPressingPreviousPlayer() => isPressingHotKey(CGameConstants.KEY_PREVIOUS_PLAYER, CJoystickMap.LEFT_SHOULDER_2);

    /// <summary>For rebinding: the key that went down this frame, or -1.</summary>
    public int listenKeyboardKey()
    {
        for (int key = 0; key < CKeyboard.KEY_COUNT; key++)
        {
            if (CKeyboard.isGoingDown(key)) return key;
        }
        return -1;
    }

    /// <summary>For rebinding: the button of that player's gamepad that went down this frame, or the empty text.</summary>
    public string listenJoystickButton(int aPlayerID)
    {
        foreach (string button in CJoystickMap.BUTTONS)
        {
            if (CJoystickController.getFirstPressedPhysicalInput(button, aPlayerID)) return button;
        }
        return "";
    }

    private static bool isPressingHotKey(int aKey, string aGamepadButton)
    {
        foreach (CVirtualController controller in CGame.inst().mVirtualControllers)
        {
            if (controller.pressedPhysicalButton(CSteamInputManager.PHYSICAL_BUTTON_NONE, aGamepadButton)) return true;
        }
        return CGame.inst().isUsingKeyboard() && CKeyboard.keyFirstPress(aKey);
    }

    /// <summary>Remembers the last controller that says yes.</summary>
    private bool askEveryController(Func<CVirtualController, int, bool> aQuestion, int aButton = 0)
    {
        bool anyone = false;
        foreach (CVirtualController controller in CGame.inst().mVirtualControllers)
        {
            if (!aQuestion(controller, aButton)) continue;
            mLastControllerPressed = controller.getControllerID();
            anyone = true;
        }
        return anyone;
    }
}
