/*
 * Keeps the assistance options of each physical controller and answers the getters and setters
 * that take a slot number. getControllerHandle turns the slot into a handle, and the handle picks
 * a CAssistance from mAssistance. Getters go through readAssistance, which gives an unknown handle
 * the chosen profile and saves; setters go through editAssistance, which changes memory only.
 * loadAssistance and saveAssistance both walk the key list in CAssistance, so the two directions
 * share their keys. Loading has to come before the first getter, or a stored controller would be
 * taken for a new one.
 */
namespace Quorvale.Data;

public partial class CGameSettings
{
    /// <summary>
    /// Same text as the start of the key that CAssistance.exchange builds for passes,
    /// "assistPasses" + "Player", with the handle still to be appended.
    /// </summary>
    public const string KEY_ASSIST_PASSES = "assistPassesPlayer";
    public const string KEYBOARD_HANDLE = "Keyboard";
    public const int NO_CONTROLLER = -1;
    /// <summary>
    /// The option is stored as this number under the switchPlayersOption keys, so renumbering would
    /// change the meaning of existing saves.
    /// </summary>
    public const int CHANGE_PLAYERS_NORMAL = 0;
    public const int CHANGE_PLAYERS_NEAR_BALL = 2;
    public const int CHANGE_PLAYERS_NEAR_CURRENT = 3;

    /// <summary>
    /// Shared answer for NO_CONTROLLER. It keeps its initial values, because editAssistance returns
    /// null for that slot.
    /// </summary>
    private static readonly CAssistance DEFAULT_ASSISTANCE = new();

    // Keyed by controller handle, so that a pad keeps its options in whichever slot it is plugged.
    private readonly Dictionary<string, CAssistance> mAssistance = [];

    /// <summary>The name of the physical device in a controller slot; empty when there is none.</summary>
    public static string getControllerHandle(int aController)
    {
        // Slot 0 is answered before the game is asked for a virtual controller. For the other
        // slots the handle is the pad's ModelGuid, so two slots that report the same one share an
        // entry.
        if (aController == 0) return KEYBOARD_HANDLE;
        bool isPad = CGame.inst().getVirtualController(aController).mVirtualControllerType == CVirtualController.TYPE_CONTROLLER_JOYSTICK;
        return isPad ? App.Input.Players[aController].Gamepad?.ModelGuid ?? "" : "";
    }

    public bool getKickAssistance(int aController) => readAssistance(aController).mKick;
    public bool getPassAssistance(int aController) => readAssistance(aController).mPass;
    public bool getAutomaticActionsAssistance(int aController) => readAssistance(aController).mAutomaticActions;
    public bool getAdjustDirToBall(int aController) => readAssistance(aController).mAdjustDirToBall;
    public bool getChangeAutomaticPlayer(int aController) => readAssistance(aController).mChangeAutomaticPlayer;
    public bool getManualGoalkeeper(int aController) => readAssistance(aController).mManualGoalkeeper;
    public int getChangePlayersOption(int aController) => readAssistance(aController).mChangePlayers;

    /// <summary>Every controller plays in the first style; the stored one is only kept.</summary>
    public int getControllerStyle(int aController) => 0;

    /// <summary>
    /// For NO_CONTROLLER the conditional assignment does nothing. These setters do not raise
    /// mShouldSave, so saving is left to the caller.
    /// </summary>
    public void setKickAssistance(bool aOn, int aController) => editAssistance(aController)?.mKick = aOn;
    public void setPassAssistance(bool aOn, int aController) => editAssistance(aController)?.mPass = aOn;
    public void setAutomaticActionsAssistance(bool aOn, int aController) => editAssistance(aController)?.mAutomaticActions = aOn;
    public void setAdjustDirToBall(bool aOn, int aController) => editAssistance(aController)?.mAdjustDirToBall = aOn;
    public void setChangeAutomaticPlayer(bool aOn, int aController) => editAssistance(aController)?.mChangeAutomaticPlayer = aOn;
    public void setManualGoalkeeper(bool aOn, int aController) => editAssistance(aController)?.mManualGoalkeeper = aOn;
    public void setChangePlayersOption(int aOption, int aController) => editAssistance(aController)?.mChangePlayers = aOption;
    public void setControllerStyle(int aStyle, int aController) => editAssistance(aController)?.mStyle = aStyle;

    /// <summary>Gives a controller seen for the first time the assistance profile that the user chose.</summary>
    public void addSettingsForController(string aHandle, int aController)
    {
        // The entry must exist before the profile is applied, because a getter called for this
        // slot meanwhile would come back here through readAssistance. A known handle keeps its
        // entry and has the profile applied to it.
        mAssistance.TryAdd(aHandle, new CAssistance());
        string profile = Store.getStringValue("chosen_player_profile", "normal", false);
        CFirstTimeAssistConfiguration.setControllerAssistance(profile, aController);
        saveSettings();
    }

    private CAssistance readAssistance(int aController)
    {
        if (aController == NO_CONTROLLER) return DEFAULT_ASSISTANCE;
        string handle = getControllerHandle(aController);
        // A plain getter can therefore write the save file, the first time a handle is seen.
        if (!mAssistance.ContainsKey(handle)) addSettingsForController(handle, aController);
        return mAssistance[handle];
    }

    private CAssistance? editAssistance(int aController)
    {
        if (aController == NO_CONTROLLER) return null;
        string handle = getControllerHandle(aController);
        // An entry made here starts from the field initialisers, without the profile.
        mAssistance.TryAdd(handle, new CAssistance());
        return mAssistance[handle];
    }

    private void loadAssistance()
    {
        var loading = new CExchange(IsSaving: false);
        var defaults = new CAssistance();

        // Older saves had one set of options for all controllers, under the same keys without a suffix.
        if (Store.boolValueExists("assistMode")) defaults.exchangeOptions(loading, "");

        foreach (string handle in Store.getControllerKeys())
        {
            // Each handle needs its own copy, or editing one controller would change them all.
            // With an old assistPasses of false and no assistPassesPlayerKeyboard, the keyboard
            // starts with passes off; a stored keyboard key would win.
            mAssistance[handle] = defaults with { };
            mAssistance[handle].exchange(loading, handle);
        }
    }

    private void saveAssistance()
    {
        foreach ((string handle, CAssistance assistance) in mAssistance)
            assistance.exchange(new CExchange(IsSaving: true), handle);
    }

    /// <summary>The assistance options of one physical controller.</summary>
    private sealed record CAssistance
    {
        public bool mKick = true;
        public bool mPass = true;
        public bool mAutomaticActions = true;
        public bool mAdjustDirToBall = true;
        public bool mChangeAutomaticPlayer = true;
        public bool mManualGoalkeeper;
        public int mChangePlayers = CHANGE_PLAYERS_NEAR_CURRENT;
        public int mStyle;

        public void exchange(CExchange aExchange, string aHandle)
        {
            // Bound outside exchangeOptions, so the load without a suffix leaves the style at its
            // initial 0.
            aExchange.bind("controllerModePlayer" + aHandle, ref mStyle);
            exchangeOptions(aExchange, "Player" + aHandle);
        }

        public void exchangeOptions(CExchange aExchange, string aSuffix)
        {
            aExchange.bind("assistPasses" + aSuffix, ref mPass);
            aExchange.bind("assistShots" + aSuffix, ref mKick);
            aExchange.bind("assistAutomaticActions" + aSuffix, ref mAutomaticActions);
            aExchange.bind("adjustDirToBall" + aSuffix, ref mAdjustDirToBall);
            aExchange.bind("changeAutomaticPlayer" + aSuffix, ref mChangeAutomaticPlayer);
            aExchange.bind("manualGoalkeeper" + aSuffix, ref mManualGoalkeeper);
            aExchange.bind("switchPlayersOption" + aSuffix, ref mChangePlayers);
        }
    }
}
