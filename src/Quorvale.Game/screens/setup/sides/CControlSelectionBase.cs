/*
 * Keeps the controllers of both sides in mSides and moves them on input from the pointer, keyboard
 * or pads. Each move goes through move, which checks the rules, changes the lists and then
 * refreshes the lights and the slots. Leaving by either button writes the lists to the settings
 * and opens the menu that the subclass creates. The lists are copies, so those passed to the
 * constructor stay as they were.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Where each controller is moved to the home side, to the away side, or to the middle to sit the match out.</summary>
public abstract partial class CControlSelectionBase(
    string aMenuDataKey, PresetTransitions aPreset, CTRQTeamData aTeam1, List<int> aControllersTeam1, CTRQTeamData? aTeam2,
    List<int> aControllersTeam2, bool aTeam1Blocked = false, bool aTeam2Blocked = false) : CSetupScreen(aMenuDataKey, aPreset)
{
    public const int MAX_CONTROLLERS_TEAM = 3;

    /// <summary>
    /// The sides double as array indices, and 1 minus a side gives the other one. The cardinals are
    /// the values getDirCardinal returns for right and left.
    /// </summary>
    private const int LEFT = 0, RIGHT = 1, CARDINAL_RIGHT = 1, CARDINAL_LEFT = 3;
    private const float CLICK_AREA_TOP = 0.3f, CLICK_AREA_BOTTOM = 0.8f, MOVE_VOLUME = 0.05f;

    protected readonly bool[] mBlocked = [aTeam1Blocked, aTeam2Blocked];

    // A blocked side takes no controller, also none that the caller lists for it.
    private readonly List<int>[] mSides = [aTeam1Blocked ? [] : [.. aControllersTeam1], aTeam2Blocked ? [] : [.. aControllersTeam2]];

    /// <summary>
    /// Returns the live list, not a copy, so a caller that changes it changes the choice itself.
    /// Any value but LEFT means the away side.
    /// </summary>
    public List<int> getTeamController(int aTeam) => mSides[aTeam == LEFT ? LEFT : RIGHT];

    /// <summary>A side is played either from the keyboard or from pads, never from both.</summary>
    public static bool canControllerBeAddedToTeam(int aController, List<int> aControllersTeam1, List<int> aControllersTeam2, int aSide)
    {
        const int KEYBOARD = CGameConstants.DEFAULT_CONTROLLER;
        List<int> side = aSide == LEFT ? aControllersTeam1 : aControllersTeam2;
        // An empty side accepts either kind. With pad 2 on a side, pad 3 may join but the keyboard
        // may not. The size limit and blocked sides are checked in move, not here.
        return aController == KEYBOARD ? side.TrueForAll(other => other == KEYBOARD) : !side.Contains(KEYBOARD);
    }

    public static bool isPressingAnyButton(int aPlayerId) =>
        CGame.inst().getVirtualController(aPlayerId) is { } controller && (controller.anyButtonPressed() || controller.isDirectionalPressed());

    /// <summary>
    /// The default controller never counts as unplugged, so it isn't swept off a side when a pad
    /// disconnects.
    /// </summary>
    public static bool isUnplugged(int aController) => aController != CGameConstants.DEFAULT_CONTROLLER
        && CGame.inst().getVirtualController(aController).mVirtualControllerType == CVirtualController.TYPE_CONTROLLER_NONE;

    /// <summary>The first side with people on it is blue, the second red.</summary>
    public static void lightControllers(List<int> aHome, List<int> aAway)
    {
        for (int i = 0; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            CVirtualController controller = CGame.inst().getVirtualController(i);
            // Away turns red only if home has someone; alone, it is blue.
            if (aAway.Contains(i) && aHome.Count > 0) controller.setRedLight();
            else if (aAway.Contains(i) || aHome.Contains(i)) controller.setBlueLight();
            else controller.setWhiteLight();
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // A release over the back button is left to that button and doesn't also move the
        // keyboard.
        if (CMouse.release() && !isButtonBackHover()) moveByPointer();
        for (int i = 0; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            CVirtualController controller = CGame.inst().getVirtualController(i);
            // Reacts only to the first press of a direction, so holding it doesn't carry a
            // controller across both steps.
            if (!controller.isDirectionalFirstPressed()) continue;
            if (controller.getDirCardinal() == CARDINAL_RIGHT) move(i, RIGHT);
            if (controller.getDirCardinal() == CARDINAL_LEFT) move(i, LEFT);
        }
    }

    public override void onControllerConnected()
    {
        base.onControllerConnected();
        showSides();
    }

    public override void onControllerDisconnected(int aControllerID)
    {
        base.onControllerDisconnected(aControllerID);
        // Sweeps out all unplugged controllers, not just the one reported. The counts are added so
        // that both lists are always cleaned; a short-circuiting test could skip the second.
        if (mSides[LEFT].RemoveAll(isUnplugged) + mSides[RIGHT].RemoveAll(isUnplugged) > 0) playMoveSound();
        showSides();
    }

    public override void onButtonAcceptClicked() => onButtonBackClicked();

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        // Saving comes before createMenu, so the new menu already finds the chosen controllers in
        // the settings.
        saveControllerSetup();
        open(createMenu());
    }

    protected abstract CGameState createMenu();

    /// <summary>The settings' lists take the open sides in order, so a lone user's side is always the first.</summary>
    protected virtual void saveControllerSetup()
    {
        CGameSettings settings = CGameSettings.inst();
        settings.clearControllerList(LEFT);
        settings.clearControllerList(RIGHT);
        if (!mBlocked[LEFT]) settings.getPlayerControllers(LEFT).AddRange(mSides[LEFT]);
        // With home blocked, the away controllers go into the first list: away holding pad 2 fills
        // list 0 and leaves list 1 empty.
        if (!mBlocked[RIGHT]) settings.getPlayerControllers(mBlocked[LEFT] ? LEFT : RIGHT).AddRange(mSides[RIGHT]);
    }

    private static void playMoveSound() => CAudioManager.inst().playSound("menu_iOS_scroll_Item", aVolume: MOVE_VOLUME);

    private void moveByPointer()
    {
        float height = CMouse.getYScreen() / screenH;
        CVector drag = CMouse.getDrag();
        // A long enough drag goes by its direction, wherever it ends. A shorter one counts as a
        // click and goes by the half of the screen it falls on, but only between 0.3 and 0.8 of
        // the height. Both move just the default controller.
        if (drag.x * drag.x + drag.y * drag.y >= CMouse.MIN_DRAG_SQR) move(CGameConstants.DEFAULT_CONTROLLER, drag.x > 0f ? RIGHT : LEFT);
        else if (height is > CLICK_AREA_TOP and < CLICK_AREA_BOTTOM) move(CGameConstants.DEFAULT_CONTROLLER, CMouse.getXScreen() > screenW / 2f ? RIGHT : LEFT);
    }

    private void move(int aController, int aTowards)
    {
        // Each call moves one step. A controller on the opposite side only returns to the middle,
        // and a second call takes it on to the wanted side.
        if (!mSides[1 - aTowards].Remove(aController))
        {
            List<int> side = mSides[aTowards];
            // A refused move returns here without a sound or redraw, since nothing has changed.
            if (mBlocked[aTowards] || side.Contains(aController) || side.Count >= MAX_CONTROLLERS_TEAM) return;
            if (!canControllerBeAddedToTeam(aController, mSides[LEFT], mSides[RIGHT], aTowards)) return;
            side.Add(aController);
        }

        playMoveSound();
        lightControllers(mSides[LEFT], mSides[RIGHT]);
        showSides();
    }
}
