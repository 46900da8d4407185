/*
 * Turns the touch controls into button states like those of the other devices. init builds the
 * controls hidden, touches on them reach the host, and update polls the default player's actions
 * into the reader before laying the controls out again. Between destroy and the next init, calls
 * that change the controls do nothing, while polling and queries still work.
 */
namespace Quorvale.Input;

/// <summary>Reads the on-screen controls of a touch device, and shows, relabels and highlights them.</summary>
public static class CTouchController
{
    /// <summary>
    /// The position in this array is the button id given to the reader, so reordering it moves
    /// actions to other buttons.
    /// </summary>
    private static readonly string[] ACTIONS = [CJoystickMap.BOTTOM_1, CJoystickMap.TOP_1, CJoystickMap.BOTTOM_2, CJoystickMap.TOP_2];
    private static readonly CActionReader mReader = new();
    private static CTouchControls? mControls;

    // For the tutorial to point at.
    public static Node? mDirectionControllPos => mControls?.mStick.mBase;
    public static Node? mKickButtonPos => mControls?.mKickButton.mText;
    public static Node? mPassButtonPos => mControls?.mPassButton.mText;

    /// <summary>
    /// Destroys first, so a second call replaces the controls instead of leaving two canvases.
    /// </summary>
    public static void init()
    {
        destroy();
        mControls = new CTouchControls();
        showSkillButton(false);
        showButtons(false);
    }

    public static void destroy()
    {
        mControls?.mRoot.Destroy();
        mControls = null;
        mReader.clear();
    }

    public static void update(float aDeltaTime, bool aIsGamePaused)
    {
        InputPlayer player = CInputManager.inst().getPlayer(CGameConstants.DEFAULT_CONTROLLER);
        for (int button = 0; button < ACTIONS.Length; button++) mReader.poll(player, button, ACTIONS[button]);
        mReader.pollStick(player);
        // Needed on each update, because the stick, the finger or the screen size may have
        // changed.
        mControls?.layOut();
    }

    public static CButtonState getButton(int aKey) => mReader.get(aKey);
    public static bool pressed(int aKey) => getButton(aKey).mPressed;
    public static bool firstPress(int aKey) => getButton(aKey).mFirstPress;
    public static float pressedTime(int aKey) => getButton(aKey).mTimePressed;
    public static bool isAnyButtonPressed() => mReader.isAnyPressed();
    /// <summary>
    /// The left mouse button stands for the first finger, so a tap beside the controls counts too.
    /// </summary>
    public static bool isAnyButtonFirstPressed() => mReader.isAnyFirstPressed() || CMouse.enginePress(CMouse.BUTTON_LEFT);
    public static CVector getDirAnalog() => mReader.mAnalog;

    public static void showButtons(bool aShow) => mControls?.mRoot.Active = aShow;
    public static bool isShowingSkillButton() => mControls?.mSkillButton.mImage.Active ?? false;
    public static void hasPowerShot(bool aPowerShot) => mControls?.mKickButton.mFollowsFinger = aPowerShot;

    public static void showSkillButton(bool aShow)
    {
        mControls?.mSkillButton.mImage.Active = aShow;
        // Hiding the skill button also sends the kick button back to its home at the next layout;
        // showing it does not make the kick button follow.
        if (!aShow) hasPowerShot(false);
    }

    public static void toggleOffenseDefenseControls(bool aGoToOffense) =>
        setLabels(aGoToOffense ? "Pass" : "Change", aGoToOffense ? "Kick" : "Tackle");

    public static void togglePenaltySaveControls() => setLabels("Long Jump", "Short Jump");

    public static void resetControlls() => setAlpha(CTouchControls.NORMAL_ALPHA);

    /// <summary>
    /// Reaches only what mParts lists, so the skill button keeps its alpha.
    /// </summary>
    public static void setAlpha(float aAlpha)
    {
        if (mControls == null) return;
        foreach (Graphic part in mControls.mParts.Values) part.Color = part.Color.WithAlpha(aAlpha);
    }

    /// <summary>Makes one part stand out after <see cref="setAlpha"/> has dimmed them all.</summary>
    public static void highLightControl(string aControl)
    {
        // An unknown name is ignored.
        if (mControls?.mParts.GetValueOrDefault(aControl) is { } part) part.Color = part.Color.WithAlpha(CTouchControls.NORMAL_ALPHA);
    }

    private static void setLabels(string aPass, string aKick)
    {
        mControls?.mPassButton.mText.Text = aPass;
        mControls?.mKickButton.mText.Text = aKick;
    }
}
