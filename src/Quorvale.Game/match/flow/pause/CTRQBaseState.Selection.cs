/*
 * Turns the selection of a pause button into the text and pictures that go with it.
 * onButtonHasBeenSelected is the entry: it sets the description found by describe, takes away the
 * flag of an earlier selection, then shows a team flag, informs the strategy component or shows
 * the selected-button banner, depending on which menu is open. The selection itself is not stored
 * here, so the result rests on the ID, the button and the menu state kept in other fields of the
 * class.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// What the pause menu shows for the card under the cursor: its description and the picture above the slider.
public partial class CTRQBaseState
{
    private const float PAUSE_FLAG_APPEAR_TIME = 0.5f;
    private const float PAUSE_FLAG_APPEAR_DELAY = 0.04f;

    /// <summary>
    /// Read first by describe, so an ID listed here wins over a formation or a switch case with the
    /// same ID. The values are localisation keys, not texts, and are translated at the moment of
    /// the selection. Several IDs may share one key, as the two shirt buttons and the back buttons
    /// do.
    /// </summary>
    private static readonly Dictionary<string, string> DESCRIPTION_KEYS = new()
    {
        ["pause_continue"] = "pause_continue:desc",
        ["sides"] = "match:matchtype:desc",
        ["controller_settings"] = "settings:gameplay:controller:desc",
        ["pause_settings"] = "menu_options_desc",
        ["pause_restart"] = "pause_restart:desc",
        ["pause_exit"] = "pause_exit:desc",
        ["pause_strategy"] = "pause_strategy:desc",
        [CHANGE_SHIRT_TEAM_1_BUTTON_ID] = "match:shirt_title",
        [CHANGE_SHIRT_TEAM_2_BUTTON_ID] = "match:shirt_title",
        ["goToAudio"] = "settings:button:audio_desc",
        ["goToVideo"] = "settings:button:video_title",
        ["goToControls"] = "settings:button:controls_title",
        ["change_match_speed"] = "match:speed:desc",
        ["goToSlowMode"] = "settings:slowmo_desc",
        ["super_shots"] = "settings:super_shots_desc",
        ["foul_chances"] = "settings:foul_chance_desc",
        ["toggleSound"] = "settings:toggleSound_desc",
        ["goToSound"] = "settings:levelSound_desc",
        ["toggleMusic"] = "settings:toggleMusic_desc",
        ["goToMusic"] = "settings:levelMusic_desc",
        ["zoom"] = "settings:zoom_desc",
        ["crt"] = "settings:toggleCRT_desc",
        ["ui_speed"] = "settings:UISpeed_desc",
        ["resolution"] = "settings:resolution_desc",
        ["fullscreen_mode"] = "settings:resolution:mode_title",
        ["vsync"] = "settings:vsync_desc",
        ["fps"] = "settings:FPS_desc",
        ["ping"] = "settings:ping_desc",
        ["background_mode"] = "settings:bgRun_title",
        ["keyboard"] = "settings:controls:keyboard",
        ["controllerMaps"] = "settings:controls:title",
        ["assistPasses"] = "settings:assist:passes_desc",
        ["assistShots"] = "settings:assist:shots_desc",
        ["assistAutomaticActions"] = "settings:assist:automatic_actions_desc",
        ["adjustDirToBall"] = "settings:assist:adjust_dir_to_ball_desc",
        ["changeAutomaticPlayer"] = "settings:assist:change_automatic_player_desc",
        ["manual_goalkeeper"] = "settings:manualGK_desc",
        ["pause_back"] = "menu_back",
        ["settings_back"] = "menu_back",
        ["select_controller_settings_back"] = "menu_back",
        ["resolutions_back"] = "menu_back",
        ["video_back"] = "menu_back",
        ["sides_back"] = "menu_back",
        ["team_1_back"] = "menu_back",
        ["team_2_back"] = "menu_back",
    };

    public override void onButtonHasBeenSelected(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (!mOnPause) return;
        base.onButtonHasBeenSelected(aButtonID, aButton);
        // The arrows of the sides screen leave before the description and the flags are touched,
        // so selecting one keeps what was shown before.
        if (aButtonID is HOME_ARROW_ID or AWAY_ARROW_ID) return;
        setDescription(aButtonID, aButton);
        // Has to come before the branches below: going from team_1 to team_2, the first flag is
        // taken away before the second pops in.
        hidePauseFlags();
        if (aButtonID is BUTTON_BACK_ID or SLIDER_BACK_ID)
        {
            hideResolutionBanner();
            return;
        }

        refreshShirtCard(CHANGE_SHIRT_TEAM_1_BUTTON_ID, mSoccerPitch.mTeam1, aButton);
        refreshShirtCard(CHANGE_SHIRT_TEAM_2_BUTTON_ID, mSoccerPitch.mTeam2, aButton);
        // The "or" belongs to the pattern, so the main-menu condition covers both IDs. Away from
        // the main menu a team ID falls through to the strategy or banner branch like other
        // buttons.
        if (mOnMainPauseMenu && aButtonID is "team_1" or "team_2") showPauseFlag(aButtonID == "team_1" ? mTeam1PauseFlag : mTeam2PauseFlag);
        else if (mOnStrategyMenu) mStrategyComponent?.onButtonHasBeenSelected(aButtonID, this, aButton);
        else if (mSubState == SUB_STATE_NOT_SHOWING) showSelectedButtonBanner(mOnMainPauseMenu);
        refreshResolutionBanner(aButtonID, aButton);
        refreshControlsPreview(aButtonID);
    }

    public void setDescription(string aButtonID, CSimpleButtonSprite aButton) => setOptionDescriptionText(describe(aButtonID, aButton));

    private string describe(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (DESCRIPTION_KEYS.TryGetValue(aButtonID, out string? key)) return localise(key);
        // A formation card carries the ID of its formation, so the name comes from the formation
        // data; contains is asked before get.
        if (CFormationDataManager.inst().contains(aButtonID)) return CFormationDataManager.inst().get(aButtonID).mLongName;
        int controller = mPlayerChangingControllerSettingsId;
        // The controller cases build their key from the current option of the player whose
        // settings are open: a style printed as 2 gives "settings:controls:mode:2:desc". An ID
        // without a case is described by its own caption, which a slider card keeps in its centre
        // text.
        return aButtonID switch
        {
            "team_1" => mTeamData1.getLongName(),
            "team_2" => mTeamData2.getLongName(),
            "difficulty" => localise(isDifficultyFixed() ? "settings:tournament:difficulty" : "settings:difficulty_desc"),
            "debug_menu" => "Debug menu",
            "controller_style" => localise($"settings:controls:mode:{settings.getControllerStyle(controller)}:desc"),
            "changePlayerOption" => localise($"menu_change_players:desc:{settings.getChangePlayersOption(controller)}"),
            _ => aButton is CSliderButtonWithText card ? card.getCenterText().getText() : aButton.getButtonText(),
        };
    }

    private void showPauseFlag(CTRQFlagIcon aFlag)
    {
        hideSelectedButtonBanner();
        setLinesVisible(true, true);
        aFlag.setVisible(true);
        aFlag.setAsLastChild();
        // Both times are multiplied by uiSpeed, so a smaller value is quicker: at 0.5 the pop
        // lasts 0.25 after a delay of 0.02.
        aFlag.popIn(PAUSE_FLAG_APPEAR_TIME * uiSpeed, PAUSE_FLAG_APPEAR_DELAY * uiSpeed);
    }
}
