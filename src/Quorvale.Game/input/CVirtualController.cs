/*
 * Presents one player's input device through a common set of buttons and directions, with the
 * device type choosing which static reader is asked. The init method binds a device, update polls
 * its reader and stores the directions, and the determine methods then copy the button states into
 * flags. The plain button queries answer from those flags, so they change only when the determine
 * methods run again, whereas directions change as soon as update has run. A few queries, such as
 * the held time and the physical buttons, go straight to the reader.
 */
namespace Quorvale.Input;

/// <summary>
/// One player's controller, whatever the device: 23 buttons and two directions. Devices are polled at the end of a frame and
/// the flags derived at the start of the next, so everybody sees the same flags and a press is first-pressed exactly once.
/// </summary>
public class CVirtualController
{
    /// <summary>
    /// The button values index the flag arrays here and CInputManager.ACTION_TO_STRING, so both
    /// orders must agree: BUTTON_1 is 0 and names "Button_1", and BUTTON_PAUSE is 16, the entry
    /// after the sixteen numbered names.
    /// </summary>
    public const int BUTTON_1 = 0;
    public const int BUTTON_2 = 1;
    public const int BUTTON_3 = 2;
    public const int BUTTON_4 = 3;
    public const int BUTTON_5 = 4;
    public const int BUTTON_6 = 5;
    public const int BUTTON_7 = 6;
    public const int BUTTON_8 = 7;
    public const int BUTTON_9 = 8;
    public const int BUTTON_10 = 9;
    public const int BUTTON_11 = 10;
    public const int BUTTON_12 = 11;
    public const int BUTTON_13 = 12;
    public const int BUTTON_14 = 13;
    public const int BUTTON_15 = 14;
    public const int BUTTON_16 = 15;
    public const int BUTTON_PAUSE = 16;
    public const int BUTTON_EXIT = 17;
    public const int BUTTON_ACCEPT = 18;
    public const int BUTTON_UP = 19;
    public const int BUTTON_DOWN = 20;
    public const int BUTTON_LEFT = 21;
    public const int BUTTON_RIGHT = 22;
    /// <summary>
    /// Must stay one above the highest button value, since it sizes the flag arrays and bounds the
    /// sampling loops.
    /// </summary>
    public const int NUM_BUTTONS = 23;

    /// <summary>
    /// The type decides which reader is polled and asked; a type without a case in update is not
    /// polled at all.
    /// </summary>
    public const int TYPE_CONTROLLER_KEYBOARD = 0;
    public const int TYPE_CONTROLLER_MOUSE = 1;
    public const int TYPE_CONTROLLER_TOUCH = 2;
    public const int TYPE_CONTROLLER_APPLE_TV = 3;
    public const int TYPE_CONTROLLER_JOYSTICK = 4;
    public const int TYPE_CONTROLLER_NONE = 5;

    /// <summary>
    /// Hardware is worked out from the device name alone and plays no part in choosing the reader.
    /// </summary>
    public const int HARDWARE_DISCONNECTED = -1;
    public const int HARDWARE_KEYBOARD = 0;
    public const int HARDWARE_TOUCH = 1;
    public const int HARDWARE_SIRI_REMOTE = 2;
    public const int HARDWARE_PLAYSTATION = 3;
    public const int HARDWARE_NINTENDO = 4;
    public const int HARDWARE_XBOX = 5;
    public const int HARDWARE_ATARI_MODERN = 6;
    public const int HARDWARE_ATARI_CLASSIC = 7;

    /// <summary>Any other gamepad.</summary>
    public const int HARDWARE_MIFI = 8;

    /// <summary>
    /// These names are compared exactly, including case, when the hardware is looked up.
    /// </summary>
    public const string NAME_KEYBOARD = "Keyboard";
    public const string NAME_TOUCH = "Touch";
    public const string NAME_SIRI_REMOTE = "Apple Siri Remote";
    public const string NAME_NONE = "None";

    public int mVirtualControllerType;

    /// <summary>
    /// Snapshot of the held buttons, replaced as a whole by determinePressedButtons.
    /// </summary>
    private readonly bool[] mButtonsBeingPressed = new bool[NUM_BUTTONS];
    private readonly bool[] mButtonsBeingFirstPressed = new bool[NUM_BUTTONS];
    private bool mAnyButtonBeingPressed;
    private bool mAnyButtonBeingFirstPressed;
    /// <summary>
    /// The direction before the latest update; compared with mDir it tells a new push from one that
    /// goes on.
    /// </summary>
    private CVector mPrevDir;
    private CVector mDir;
    private CVector mPrevSecondaryDir;
    private CVector mSecondaryDir;
    /// <summary>
    /// Passed to the gamepad and remote readers to say whose device is meant; the keyboard and
    /// touch readers are called without it.
    /// </summary>
    private int mControllerID;
    private int mHardware;
    private string mControllerName = NAME_NONE;
    /// <summary>
    /// Set by the first init of any type, not only by a keyboard binding.
    /// </summary>
    private bool mInitialized;

    public CVirtualController(int aControllerID, int aVirtualControllerType, string aName)
    {
        // The first use of the manager loads the maps that the readers go through.
        CInputManager.inst();
        init(aControllerID, aVirtualControllerType, aName);
    }

    /// <summary>Binds the controller to a device, or to none.</summary>
    public void init(int aControllerID, int aVirtualControllerType, string aName)
    {
        // The button flags are not cleared here; they keep their values until the determine
        // methods next run against the new type.
        mControllerName = aName;
        mControllerID = aControllerID;
        mVirtualControllerType = aVirtualControllerType;
        mHardware = getHardwareByName(aName);
        Log.Info($"Virtual controller init of type {aName} - {aVirtualControllerType}");

        switch (aVirtualControllerType)
        {
            case TYPE_CONTROLLER_APPLE_TV:
                CAppleTVController.setCanRotate(true);
                CAppleTVController.init();
                break;
            case TYPE_CONTROLLER_JOYSTICK:
                CJoystickController.init(aControllerID);
                break;
            case TYPE_CONTROLLER_TOUCH:
                CTouchController.init();
                break;
            case TYPE_CONTROLLER_KEYBOARD:
                // Hot keys in CInputManager look at the keyboard only while this flag is set;
                // binding another type here does not clear it.
                CGame.inst().setUsingKeyboard(true);

                // The keyboard reader keeps its key states across a rebind; only the first binding sets it up.
                if (!mInitialized) CKeyboard.init();
                break;
        }

        // A direction left by the former device would otherwise still count as pushed. With the
        // previous direction at zero too, a stick already held over at the next update counts as a
        // first push.
        mPrevDir = mDir = mPrevSecondaryDir = mSecondaryDir = default;
        mInitialized = true;
    }

    /// <summary>
    /// Only the touch reader is torn down; for other types this does nothing.
    /// </summary>
    public void destroy()
    {
        if (isTouch()) CTouchController.destroy();
    }

    /// <summary>
    /// Switches the reader without the rest of init: name, hardware and directions stay, and the
    /// new reader is not initialised.
    /// </summary>
    public void setType(int aType) => mVirtualControllerType = aType;
    public string getControllerName() => mControllerName;
    public int getVirtualControllerType() => mVirtualControllerType;
    public int getControllerID() => mControllerID;
    public int getHardware() => mHardware;

    // Polling and sampling.

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // The old directions must be saved before the reader overwrites them. From rest, a push
        // gives previous (0, 0) and current (1, 0), which is a first push; at the next update both
        // are (1, 0), so it no longer is.
        mPrevDir = mDir;
        mPrevSecondaryDir = mSecondaryDir;

        switch (mVirtualControllerType)
        {
            case TYPE_CONTROLLER_KEYBOARD: updateKeyboard(aDeltaTime, aIsGamePaused); break;
            case TYPE_CONTROLLER_TOUCH: updateTouch(aDeltaTime, aIsGamePaused); break;
            case TYPE_CONTROLLER_APPLE_TV: updateRemote(); break;
            case TYPE_CONTROLLER_JOYSTICK: updateJoystick(); break;
        }
    }

    /// <summary>
    /// Each flag is read from the device once, so repeated queries agree until the next sampling.
    /// </summary>
    public void determinePressedButtons()
    {
        for (int button = 0; button < NUM_BUTTONS; button++) mButtonsBeingPressed[button] = determineButtonPressed(button);
    }

    public void determineFirstPressedButtons()
    {
        for (int button = 0; button < NUM_BUTTONS; button++) mButtonsBeingFirstPressed[button] = determineButtonFirstPressed(button);
    }

    /// <summary>
    /// The reader is asked directly instead of combining the 23 flags. TYPE_CONTROLLER_NONE is
    /// quietly false, while a type without a case, such as TYPE_CONTROLLER_MOUSE, logs a warning
    /// each time this runs.
    /// </summary>
    public void determineAnyButtonPressed() => mAnyButtonBeingPressed = mVirtualControllerType switch
    {
        TYPE_CONTROLLER_KEYBOARD => CKeyboard.isAnyKeyPressed(),
        TYPE_CONTROLLER_TOUCH => CTouchController.isAnyButtonPressed(),
        TYPE_CONTROLLER_APPLE_TV => CAppleTVController.isAnyButtonPressed(),
        TYPE_CONTROLLER_JOYSTICK => CJoystickController.isAnyButtonPressed(mControllerID),
        TYPE_CONTROLLER_NONE => false,
        _ => warnOfUnknownType(nameof(anyButtonPressed)),
    };

    public void determineAnyButtonFirstPressed() => mAnyButtonBeingFirstPressed = mVirtualControllerType switch
    {
        TYPE_CONTROLLER_KEYBOARD => CKeyboard.isAnyKeyFirstPressed(),
        TYPE_CONTROLLER_TOUCH => CTouchController.isAnyButtonFirstPressed(),
        TYPE_CONTROLLER_APPLE_TV => CAppleTVController.isAnyButtonFirstPressed(),
        TYPE_CONTROLLER_JOYSTICK => CJoystickController.isAnyButtonFirstPressed(mControllerID),
        TYPE_CONTROLLER_NONE => false,
        _ => warnOfUnknownType(nameof(anyButtonFirstPressed)),
    };

    /// <summary>
    /// Asks the reader at the moment of the call, past the snapshot; buttonPressed gives the
    /// sampled answer.
    /// </summary>
    public bool determineButtonPressed(int aButton) => getDeviceButton(aButton).mPressed;
    public bool determineButtonFirstPressed(int aButton) => getDeviceButton(aButton).mFirstPress;

    // Buttons.

    public bool buttonPressed(int aButton) => mButtonsBeingPressed[aButton];
    /// <summary>
    /// The index must lie between 0 and 22, or the array access throws.
    /// </summary>
    public bool buttonFirstPress(int aButton) => mButtonsBeingFirstPressed[aButton];
    public bool anyButtonPressed() => mAnyButtonBeingPressed;
    public bool anyButtonFirstPressed() => mAnyButtonBeingFirstPressed;

    /// <summary>Seconds held. After a release it keeps the length of that press.</summary>
    public float pressedTime(int aButton) => getDeviceButton(aButton).mTimePressed;

    /// <summary>
    /// The four face buttons bypass the flags and read physical inputs. On a keyboard the arrow
    /// keys take their places: left for X, up for Y, right for B and down for A. Other device types
    /// answer false.
    /// </summary>
    public bool pressedPhysicalButton_X() => isFaceButtonHeld(CJoystickMap.TOP_1, CKeyboard.KEY_LEFT);
    public bool pressedPhysicalButton_Y() => isFaceButtonHeld(CJoystickMap.TOP_2, CKeyboard.KEY_UP);
    public bool pressedPhysicalButton_B() => isFaceButtonHeld(CJoystickMap.BOTTOM_2, CKeyboard.KEY_RIGHT);
    public bool pressedPhysicalButton_A() => isFaceButtonHeld(CJoystickMap.BOTTOM_1, CKeyboard.KEY_DOWN);

    /// <summary>Whether a gamepad button went down this frame, whatever it is bound to.</summary>
    public bool pressedPhysicalButton(string aSteamButtonID, string aPhysicalButton) =>
        isJoystick() && CJoystickController.getFirstPressedPhysicalInput(aPhysicalButton, mControllerID);

    /// <summary>
    /// A gamepad answers from the sampled flag and so stays true while the button is held, whereas
    /// the keyboard answers only as the key goes down.
    /// </summary>
    public bool goToBeginningSlider() => isJoystick() ? buttonPressed(BUTTON_5) : isKeyboard() && CKeyboard.isGoingDown(CKeyboard.KEY_HOME);
    public bool goToEndSlider() => isJoystick() ? buttonPressed(BUTTON_6) : isKeyboard() && CKeyboard.isGoingDown(CKeyboard.KEY_END);

    // Directions.

    public CVector getDir() => mDir;
    public CVector getSecondaryDir() => mSecondaryDir;
    /// <summary>
    /// Gives one of the four directions even when nothing is pushed, so ask isDirectionalPressed
    /// first, as CInputManager.getDirCardinal does.
    /// </summary>
    public int getDirCardinal() => toCardinal(mDir);
    public int getSecondaryDirCardinal() => toCardinal(mSecondaryDir);
    public bool isDirectionalPressed() => isPushed(mDir);
    public bool isSecondaryDirectionalPressed() => isPushed(mSecondaryDir);
    /// <summary>
    /// Needs a return to rest between pushes: swinging from left straight to right between two
    /// updates is not a new first push.
    /// </summary>
    public bool isDirectionalFirstPressed() => isPushed(mDir) && !isPushed(mPrevDir);
    public bool isSecondaryDirectionalFirstPressed() => isPushed(mSecondaryDir) && !isPushed(mPrevSecondaryDir);
    /// <summary>
    /// A zero vector means either the pad's origin or a device that is not a remote.
    /// </summary>
    public CVector getAbsolutePadPos() => isRemote() ? CAppleTVController.getAbsoultePadPos() : default;

    // What only one kind of device can do; the others ignore it.

    public void showButtons(bool aShow) { if (isTouch()) CTouchController.showButtons(aShow); }
    public void showSkillButton(bool aShow) { if (isTouch()) CTouchController.showSkillButton(aShow); }
    public void hasPowerShot(bool aPowerShot) { if (isTouch()) CTouchController.hasPowerShot(aPowerShot); }
    public void setCanRotateController(bool aCanRotate) { if (isRemote()) CAppleTVController.setCanRotate(aCanRotate); }
    public void vibrate() { if (isJoystick()) CJoystickController.vibrate(mControllerID); }
    public void setBlueLight() { if (isJoystick()) CJoystickController.setBlueLight(mControllerID); }
    public void setRedLight() { if (isJoystick()) CJoystickController.setRedLight(mControllerID); }
    public void setWhiteLight() { if (isJoystick()) CJoystickController.setWhiteLight(mControllerID); }
    public void setDefaultLight() { if (isJoystick()) CJoystickController.setDefaultLight(mControllerID); }

    private bool isKeyboard() => mVirtualControllerType == TYPE_CONTROLLER_KEYBOARD;
    private bool isTouch() => mVirtualControllerType == TYPE_CONTROLLER_TOUCH;
    private bool isRemote() => mVirtualControllerType == TYPE_CONTROLLER_APPLE_TV;
    private bool isJoystick() => mVirtualControllerType == TYPE_CONTROLLER_JOYSTICK;
    /// <summary>
    /// Compares with exactly zero, so any dead zone has to be applied before the direction is
    /// stored. The type check matters because update leaves the directions alone for
    /// TYPE_CONTROLLER_NONE, and setType may have left an old one in place.
    /// </summary>
    private bool isPushed(CVector aDir) => mVirtualControllerType != TYPE_CONTROLLER_NONE && (aDir.x != 0f || aDir.y != 0f);

    /// <summary>
    /// Types without a reader get the default state: not pressed, not first-pressed, and held for
    /// zero seconds. The sampling loops can therefore run for an unbound controller too.
    /// </summary>
    private CButtonState getDeviceButton(int aButton) => mVirtualControllerType switch
    {
        TYPE_CONTROLLER_KEYBOARD => CKeyboard.getButton(aButton),
        TYPE_CONTROLLER_TOUCH => CTouchController.getButton(aButton),
        TYPE_CONTROLLER_APPLE_TV => CAppleTVController.getButton(aButton),
        TYPE_CONTROLLER_JOYSTICK => CJoystickController.getButton(aButton, mControllerID),
        _ => default,
    };

    private bool isFaceButtonHeld(string aPhysicalButton, int aKey) =>
        isJoystick() ? CJoystickController.getPressedPhysicalInput(aPhysicalButton, mControllerID) : isKeyboard() && CKeyboard.keyPressed(aKey);

    /// <summary>
    /// Returns false so that it can stand as an arm of the switches; the name it logs is that of
    /// the public query, not of the sampling method.
    /// </summary>
    private bool warnOfUnknownType(string aQuery)
    {
        Log.Info($"WARNING: {aQuery}(): mVirtualControllerType not implemented!: {mVirtualControllerType}");
        return false;
    }

    private void updateKeyboard(float aDeltaTime, bool aIsGamePaused)
    {
        // The reader must be updated first, or getDir would give the direction of the previous
        // poll.
        CKeyboard.update(aDeltaTime, aIsGamePaused);
        mDir = CKeyboard.getDir();
    }

    private void updateTouch(float aDeltaTime, bool aIsGamePaused)
    {
        CTouchController.update(aDeltaTime, aIsGamePaused);
        // With a limit of 0 any push becomes full length: (0.3, 0) turns into (1, 0), so the
        // strength of the touch is lost.
        mDir = normalizeAbove(CTouchController.getDirAnalog(), 0f);
    }

    private void updateRemote()
    {
        CAppleTVController.update(mControllerID);

        // In a menu, clicking the touch pad must select without also moving the selection.
        bool isPlaying = CGame.inst().getState() is CTRQMatchState && !CGame.inst().isPaused();
        // Asks the reader just polled, because the sampled flags date from before this update. A
        // paused match counts as a menu here.
        bool isSelecting = !isPlaying && CAppleTVController.pressed(BUTTON_ACCEPT);
        mDir = isSelecting ? default : normalizeAbove(CAppleTVController.getDirAnalog(), 0f);
    }

    private void updateJoystick()
    {
        CJoystickController.update(mControllerID);
        // The limit of 1 keeps a gentle push as it is and shortens only what goes beyond: (0.3, 0)
        // stays, while (1, 1), about 1.41 long, becomes about (0.71, 0.71).
        mDir = normalizeAbove(CJoystickController.getDirAnalog(mControllerID), 1f);

        // Away from play the D-pad steers as the arrow keys do; in play it is bound to the tactics.
        if (!isPushed(mDir) && !isInPlay()) mDir = CJoystickController.getDPadDir(mControllerID);
        // Among the device updates only this one fills the secondary direction; init sets it to
        // zero.
        mSecondaryDir = normalizeAbove(CJoystickController.getSecondaryDirAnalog(mControllerID), 1f);
    }

    /// <summary>
    /// Pausing ends play in this sense, so the D-pad can steer a pause menu.
    /// </summary>
    private static bool isInPlay() => CGame.inst().getState() is CTRQBaseState && !CGame.inst().isPaused();

    /// <summary>
    /// A zero vector is never normalised, even with a limit of 0, because its length is not above
    /// the limit.
    /// </summary>
    private static CVector normalizeAbove(CVector aDir, float aLength)
    {
        if (aDir.getLength() > aLength) aDir.normalize();
        return aDir;
    }

    /// <summary>
    /// Each sector includes its upper bound but not its lower: 45 is EAST, 46 and 135 are SOUTH,
    /// 225 is WEST and 315 is NORTH. EAST takes the rest, which joins the two ends of the circle,
    /// so angles have to come as 0 to 360; -90 would land in EAST.
    /// </summary>
    private static int toCardinal(CVector aDir) => aDir.getAngleDeg() switch
    {
        > 45f and <= 135f => CGameConstants.SOUTH,
        > 135f and <= 225f => CGameConstants.WEST,
        > 225f and <= 315f => CGameConstants.NORTH,
        _ => CGameConstants.EAST,
    };

    /// <summary>
    /// Exact names are tried first, then words inside the name regardless of case, and the first
    /// match wins. An unknown or empty name gives HARDWARE_MIFI, and so does "keyboard" in lower
    /// case, since it equals no constant and contains none of the words.
    /// </summary>
    private static int getHardwareByName(string aName) => aName switch
    {
        NAME_TOUCH => HARDWARE_TOUCH,
        NAME_KEYBOARD => HARDWARE_KEYBOARD,
        NAME_NONE => HARDWARE_DISCONNECTED,
        NAME_SIRI_REMOTE => HARDWARE_SIRI_REMOTE,
        "Nintendo Switch Pro Controller" => HARDWARE_NINTENDO,
        "Atari VCS Modern Controller" => HARDWARE_ATARI_MODERN,
        "Atari VCS Classic Controller" => HARDWARE_ATARI_CLASSIC,
        _ when mentions(aName, "dualshock") || mentions(aName, "sony") => HARDWARE_PLAYSTATION,
        _ when mentions(aName, "xbox") => HARDWARE_XBOX,
        _ => HARDWARE_MIFI,
    };

    private static bool mentions(string aName, string aWord) => aName.Contains(aWord, StringComparison.OrdinalIgnoreCase);
}
