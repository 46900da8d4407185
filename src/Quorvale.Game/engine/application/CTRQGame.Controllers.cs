/*
 * Sets up the virtual controller slots and passes the host's connection events on.
 * createVirtualControllers fills the slots, finishes the input manager's set-up and only then
 * subscribes, so neither handler runs against a half-built list. Each handler informs
 * CInputManager first and the current state second, so the state reacts to input data that is
 * already up to date.
 */
namespace Quorvale.Engine;

// Controllers that come and go. The host reports them at the start of a frame, also those that were there at launch.
public partial class CTRQGame
{
    private void createVirtualControllers()
    {
        // Slot 0 is the built-in device, touch on mobile and the keyboard elsewhere, so it never
        // starts out empty.
        mVirtualControllers.Add(mPlatform == PLATFORM_MOBILE
            ? new CVirtualController(0, CVirtualController.TYPE_CONTROLLER_TOUCH, CVirtualController.NAME_TOUCH)
            : new CVirtualController(0, CVirtualController.TYPE_CONTROLLER_KEYBOARD, CVirtualController.NAME_KEYBOARD));
        // The upper bound is included because slot 0 isn't counted: a maximum of 4 gives ids 0 to
        // 4, five entries in all.
        for (int id = 1; id <= CURRENT_MAX_CONTROLLER_AMOUNT; id++)
        {
            mVirtualControllers.Add(new CVirtualController(id, CVirtualController.TYPE_CONTROLLER_NONE, CVirtualController.NAME_NONE));
        }

        CInputManager.inst().postInit();
        CSteamInputManager.inst();
        App.Input.ControllerConnected += onControllerConnected;
        App.Input.ControllerDisconnected += onControllerDisconnected;
    }

    private void onControllerConnected(Controller aController)
    {
        Log.Info("A controller was connected! " + describe(aController));
        Log.Info("Controller ID: " + aController.Id);
        Log.Info("Controller Button Count: " + Enum.GetValues<PadButton>().Length);
        Log.Info("Controller Hardware ID: " + aController.ModelGuid);
        Log.Info("Controller Hardware name: " + aController.Name);
        Log.Info("Controller Hardware typeGuid: " + aController.ModelGuid);
        Log.Info("Controller Hardware identifier: " + aController.Name);
        Log.Info("Controller isConnected: " + true);
        Log.Info("Controller Name: " + aController.Name);
        Log.Info("Controller Hardware type: " + aController.Kind);
        CInputManager.inst().onControllerConnected(aController);
        // A controller can be reported before the first state exists. It is registered with the
        // input manager all the same; only the notice to the state is dropped.
        if (mState != null) mState.onControllerConnected();
        else Log.Info("State not initialized yet");
    }

    private void onControllerDisconnected(Controller aController)
    {
        Log.Info("A controller was disconnected! " + describe(aController));
        // The state needs the id that this call returns, so the input manager has to go first.
        int controllerID = CInputManager.inst().onControllerDisconnected(aController);
        if (mState != null) mState.onControllerDisconnected(controllerID);
        else Log.Info("State not initialized yet");
    }

    private static string describe(Controller aController) => $"Name = {aController.Name} Id = {aController.Id} Type = {aController.Kind}";
}
