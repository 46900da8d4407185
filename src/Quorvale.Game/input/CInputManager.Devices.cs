namespace Quorvale.Input;

// Which player holds which device. Player 0 has the keyboard or the touch screen; the first two gamepads go to 1 and 2.
public partial class CInputManager
{
    private const int NO_DEVICE = -1;
    private const int REMOTE_PLAYER = 1;

    private readonly int[] mPlayerIds = [NO_DEVICE, NO_DEVICE, NO_DEVICE];

    public InputPlayer getPlayer(int aPlayerID) => App.Input.Players[aPlayerID];

    /// <summary>The id of the device that the player was last given, or -1.</summary>
    public int getPlayerId(int aPlayer) => mPlayerIds[aPlayer];

    public void setControllerType(int aIndex, int aType) => CGame.inst().getVirtualController(aIndex).setType(aType);

    public void onControllerConnected(Controller aController)
    {
        Log.Info("CInputManager: onControllerConnected()");
        Log.Info(aController.Name);

        // Some systems report their own input nodes as gamepads.
        if (aController.Name.Contains("uinput")) return;

        // A device that cannot be set up stays unassigned; the game goes on with the others.
        try
        {
            assignControllerToNextOpenPlayer(aController);
        }
        catch (Exception error)
        {
            Log.Error($"Try failed when assigning controllers! {error.Message}");
        }
    }

    public void assignControllerToNextOpenPlayer(Controller aController)
    {
        if (aController.Name == CVirtualController.NAME_SIRI_REMOTE)
        {
            assign(aController, REMOTE_PLAYER, CVirtualController.TYPE_CONTROLLER_APPLE_TV);
            Log.Info("Apple Siri Remote assigned to player " + REMOTE_PLAYER);
            return;
        }

        for (int player = KEYBOARD_PLAYER + 1; player < PLAYER_COUNT; player++)
        {
            if (getPlayer(player).GamepadCount > 0) continue;
            assign(aController, player, CVirtualController.TYPE_CONTROLLER_JOYSTICK);
            return;
        }
    }

    /// <summary>Returns the player who held the device, or the last player when nobody did.</summary>
    public int onControllerDisconnected(Controller aController)
    {
        int player = NO_DEVICE;
        try
        {
            for (int id = 0; id < PLAYER_COUNT; id++)
            {
                if (mPlayerIds[id] != aController.Id) continue;
                CGame.inst().getVirtualController(id).init(id, CVirtualController.TYPE_CONTROLLER_NONE, CVirtualController.NAME_NONE);
                CGameSettings.inst().controllerDisconnected();
                player = id;
            }
        }
        catch (Exception error)
        {
            // The match below must still learn of the loss, so it pauses and hands the side to the computer.
            Log.Error($"Error while managing controller disconection: {error.Message}");
        }

        if (CTRQGame.inst()?.getSoccerBaseState() is { } match)
        {
            match.setPause(true, false);
            match.setDisconnectedPlayerToCPU(true);
            match.saveControllerSetup();
            match.changeControllers();
            match.updateControllerLights();
            match.updateJoystickImage();
        }
        return player >= 0 ? player : PLAYER_COUNT - 1;
    }

    private void assign(Controller aController, int aPlayer, int aType)
    {
        CGame.inst().getVirtualController(aPlayer).init(aPlayer, aType, aController.Name);
        mPlayerIds[aPlayer] = aController.Id;
        getPlayer(aPlayer).Assign(aController);
    }
}
