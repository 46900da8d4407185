/*
 * Answers as an input service that is off: isInitialized is false, both updates do nothing and the
 * controller handle is empty for any player. Callers reach it through inst, which makes the object
 * on demand. Nothing in the class changes its two public fields after construction.
 */
namespace Quorvale.Input;

/// <summary>The game's side of Steam's input service. The service is not used, so it never reports itself ready.</summary>
public class CSteamInputManager
{
    public const string PHYSICAL_BUTTON_X = "k_EInputActionOrigin_XBoxOne_X";
    public const string PHYSICAL_BUTTON_Y = "k_EInputActionOrigin_XBoxOne_Y";
    public const string PHYSICAL_BUTTON_A = "k_EInputActionOrigin_XBoxOne_A";
    public const string PHYSICAL_BUTTON_B = "k_EInputActionOrigin_XBoxOne_B";
    public const string PHYSICAL_MENU = "k_EInputActionOrigin_XBoxOne_Menu";
    public const string PHYSICAL_VIEW = "k_EInputActionOrigin_XBoxOne_View";
    public const string PHYSICAL_LEFT_SHOULDER = "k_EInputActionOrigin_XBoxOne_LeftBumper";
    public const string PHYSICAL_RIGHT_SHOULDER = "k_EInputActionOrigin_XBoxOne_RightBumper";
    public const string PHYSICAL_LEFT_TRIGGER = "k_EInputActionOrigin_XBoxOne_LeftTrigger_Click";
    public const string PHYSICAL_RIGHT_TRIGGER = "k_EInputActionOrigin_XBoxOne_RightTrigger_Click";
    public const string PHYSICAL_BUTTON_NONE = "k_EInputActionOrigin_None";

    private static CSteamInputManager? mInst;

    public string mTextReadBySteamGamePad = "NOT_READ";
    public bool mSteamOverlayHasBeenActivated;

    /// <summary>
    /// Passes mInst by reference so that registering can fill it. inst depends on that: it stores
    /// nothing itself, and would build a new object on each call if the field stayed null.
    /// </summary>
    public CSteamInputManager() => CSingleton.register(ref mInst, this);

    public static CSteamInputManager inst() => mInst ?? new CSteamInputManager();

    public bool isInitialized() => false;
    public void update(float aDeltaTime, bool aIsGamePaused) { }
    public void updateActionSets() { }
    public string getControllerHandle(int aPlayerId) => "";
}
