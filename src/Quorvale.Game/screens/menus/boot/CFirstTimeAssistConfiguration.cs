/*
 * Turns one answer into stored settings and moves the start-up sequence on. Each of the three
 * fixed profiles sets the match difficulty and the assistance of the controllers, is saved with a
 * flag that the question has been answered, and leads to CTRQLoadingState. The custom answer leads
 * to the controller settings screen instead. CVarnokLogoIntroState reads the flag to decide
 * whether this screen is shown.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Asks a new user how much help he wants. The answer sets the difficulty and the assistance of every controller.</summary>
public class CFirstTimeAssistConfiguration() : CScreenStageBase("random", aShowTitle: true, aShowGenericPanel: true,
    aShowNextMatchButton: true, aMenuDataKey: CTRQMenuDataManager.KEY_MAIN_MENU, aShowVignette: true)
{
    public const string KEY_CONFIGURED = "first_time_assist_configuration";
    public const string KEY_PROFILE = "chosen_player_profile";

    public const string ID_BUTTON_CASUAL = "casual";
    public const string ID_BUTTON_NORMAL = "normal";
    public const string ID_BUTTON_HARDCORE = "hardcore";
    public const string ID_BUTTON_CUSTOM = "custom";

    /// <summary>
    /// A button's ID completes this text key: "casual" gives
    /// "settings:assist:first_time:button:casual", and its description adds "_desc_mobile" to that.
    /// </summary>
    private const string BUTTON_TEXT = "settings:assist:first_time:button:";
    private const string CUSTOM_ICON = "Sprites/base/ui_button_base/settings/change_controls_joystick";
    private const int CHANGE_PLAYERS_OPTION = 3;

    // By difficulty.
    private static readonly string[] PROFILES = [ID_BUTTON_CASUAL, ID_BUTTON_NORMAL, ID_BUTTON_HARDCORE];

    public override void init()
    {
        base.init();
        setTitle(localise("settings:assist:first_time:title"));
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        foreach (string profile in PROFILES)
        {
            // The profile's name serves as button ID, as the end of the icon name and as the end
            // of the text key, so renaming one means renaming its icon and texts too.
            getSlider().addElement(CMenuButtons.create(profile, "icon_difficulty_" + profile, BUTTON_TEXT + profile));
        }
        getSlider().addElement(
            new CSliderButton(ID_BUTTON_CUSTOM, CUSTOM_ICON, CUSTOM_ICON + "_off", localise(BUTTON_TEXT + ID_BUTTON_CUSTOM), 7));
        // Comes after the buttons are added, because it names one of them as the starting choice.
        sliderSetup(ID_BUTTON_CASUAL);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        // Stops the ID of any other button from being made into a text key.
        if (aButtonID != ID_BUTTON_CUSTOM && !PROFILES.Contains(aButtonID)) return;

        setOptionDescriptionText(localise($"{BUTTON_TEXT}{aButtonID}_desc_mobile"));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID == ID_BUTTON_CUSTOM) goToControllerSettings();
        else if (PROFILES.Contains(aButtonID)) chooseProfile(aButtonID);
    }

    /// <summary>
    /// Left empty on purpose of control flow: going back does nothing here, so the player moves on
    /// by choosing an answer.
    /// </summary>
    public override void onButtonBackClicked() { }

    /// <summary>Gives a controller the assistance of a profile. An unknown profile changes nothing.</summary>
    public static void setControllerAssistance(string aType, int aPlayerID)
    {
        if (!PROFILES.Contains(aType)) return;

        CGameSettings settings = CGameSettings.inst();
        settings.setControllerStyle(0, aPlayerID);
        settings.setManualGoalkeeper(false, aPlayerID);
        settings.setAdjustDirToBall(true, aPlayerID);
        settings.setKickAssistance(true, aPlayerID);
        settings.setPassAssistance(true, aPlayerID);
        // Casual alone turns on these two helps. Normal and hardcore give a controller identical
        // settings and differ in the match difficulty set by chooseProfile.
        settings.setAutomaticActionsAssistance(aType == ID_BUTTON_CASUAL, aPlayerID);
        settings.setChangeAutomaticPlayer(aType == ID_BUTTON_CASUAL, aPlayerID);
        settings.setChangePlayersOption(CHANGE_PLAYERS_OPTION, aPlayerID);
    }

    private static void chooseProfile(string aProfile)
    {
        // The position in PROFILES is the difficulty: casual 0, normal 1, hardcore 2. Reordering
        // the array would change what each button does. The caller has checked the name, so the
        // index is never -1.
        CGameSettings.inst().setMatchDifficulty(Array.IndexOf(PROFILES, aProfile));
        for (int controller = 0; controller <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; controller++) setControllerAssistance(aProfile, controller);

        CLocalData.inst().setStringValue(KEY_PROFILE, aProfile, false);
        // This is the flag that CVarnokLogoIntroState reads. It is written, and the settings
        // saved, before the change of state below.
        CLocalData.inst().setBoolValue(KEY_CONFIGURED, true, true);
        CGameSettings.inst().saveSettings();
        CGame.inst().setStateWithEffect(new CTRQLoadingState());
    }

    private static void goToControllerSettings()
    {
        // A custom choice is recorded under the normal profile's name. No assistance is applied
        // and KEY_CONFIGURED is not set here.
        CLocalData.inst().setStringValue(KEY_PROFILE, ID_BUTTON_NORMAL, true);
        CPresetTransitions.setStateWithPresetTransition(
            new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION),
            PresetTransitions.SETTINGS);
    }
}
