/*
 * Turns the present value of each setting into a sprite or a caption for the settings cards. A
 * typical getter picks a sheet name from the value and hands it to look, which adds the resting
 * suffix and asks CTRQSpriteLoader for the sprite; a few leave the choice to a loader method of
 * their own. Getters are passed on as delegates by the page builders and by
 * CTRQControllerGameplaySettings, and those with a player id read that controller's own options.
 * No value is kept here: a card shows a changed setting only once its getter has been asked again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

// The pictures and captions that show a setting's present value. The plain name is the chosen look, "_off" the resting one.
public partial class CSettingsState
{
    public const string EDIT_CONTROLS_IMAGE_PATH = "Sprites/base/ui_button_base/settings/change_controls_joystick";

    private const string OFF = "_off";
    /// <summary>
    /// This name and the two below serve both as the picture and as the sprite loader key of a card
    /// that asks for confirmation, so the getters and the card builders must go on sharing them.
    /// </summary>
    private const string RESET_SKILLS_ICON = "X_reset_stats";
    private const string ABANDON_SEASON_ICON = "icon_abandon_season";
    private const string DELETE_CLUB_ICON = "X_delete_club";

    /// <summary>
    /// The stored difficulty is the index: 0 is easy, 1 normal, 2 hard. Reordering the keys changes
    /// the caption but not the difficulty.
    /// </summary>
    private static readonly string[] DIFFICULTY_KEYS = ["settings:difficulty:easy", "settings:difficulty:normal", "settings:difficulty:hard"];

    /// <summary>
    /// Indexed by the stored foul chance, from 0 for very low to 4 for very high.
    /// </summary>
    private static readonly string[] FOUL_CHANCE_KEYS =
    [
        "settings:foul_chance:very_low", "settings:foul_chance:low", "settings:foul_chance:normal", "settings:foul_chance:high",
        "settings:foul_chance:very_high",
    ];

    /// <summary>
    /// The volume step is part of the name: step 3 gives "sound_3" when chosen and "sound_3_off" at
    /// rest, so a new step needs both sprites.
    /// </summary>
    public static SpriteAsset getPathSoundVolumeImage(bool aOff) => look("sound_" + settings.mSoundFXVolumeIndex, aOff);
    public static SpriteAsset getPathMusicVolumeImage(bool aOff) => look("music_" + settings.mMusicVolumeIndex, aOff);
    /// <summary>
    /// Two meanings of "off" can meet: with the sound switched off, the resting card asks for
    /// "sound_off_off".
    /// </summary>
    public static SpriteAsset getPathSoundOnOffImage(bool aOff) => look(settings.mSoundFXOn ? "sound_on" : "sound_off", aOff);
    public static SpriteAsset getPathMusicOnOffImage(bool aOff) => look(settings.mMusicOn ? "music_on" : "music_off", aOff);
    /// <summary>
    /// The video card of the main page borrows this picture, so that card follows the zoom level
    /// too.
    /// </summary>
    public static SpriteAsset getPathZoomImage(bool aOff) => CTRQSpriteLoader.getZoomButtonPath(settings.mZoomLevel, aOff);
    public static SpriteAsset getPathCrtImage(bool aOff) => look(settings.mCRTEffect == CGameConstants.CRT_TYPE_CRT ? "crt_on" : "crt_off", aOff);
    /// <summary>
    /// Takes no flag, as the picture is the same for both looks; the video page wraps it in a
    /// lambda that drops the flag.
    /// </summary>
    public static SpriteAsset getUISpeed() => CTRQSpriteLoader.getUISpeedIcon(settings.mUISpeed);
    public static SpriteAsset getPathSlowModeImage(bool aOff) => look(settings.getSlowMotion() ? "slow_mode_on" : "slow_mode_off", aOff);

    public static SpriteAsset getSuperShotsImage(bool aOff) =>
        look(settings.getSuperShotsEnabled() ? "icon_super_shots_on" : "icon_super_shots_off", aOff);

    public static SpriteAsset getOffsideImage(bool aOff) => look(settings.getOffsideEnabled() ? "icon_offside_on" : "icon_offside_off", aOff);

    public static SpriteAsset getPathRandomizeTournamentsImage(bool aOff) =>
        look(settings.mRandomizeTournaments ? "randomize_groups_on" : "randomize_groups_off", aOff);

    public static SpriteAsset getVSyncImage(bool aOff) => look(settings.mVsyncActivated ? "vsync_on" : "vsync_off", aOff);
    public static SpriteAsset getFPSImage(bool aOff) => look(settings.getFPSCounterActivated() ? "fps_on" : "fps_off", aOff);
    public static SpriteAsset getPingImage(bool aOff) => look(settings.mPingActivated ? "ping_on" : "ping_off", aOff);

    public static SpriteAsset getBackgroundModeImage(bool aOff) =>
        look(settings.mBackgroundMode ? "icon_background_true" : "icon_background_false", aOff);

    /// <summary>Here "_off" marks hints that are switched off.</summary>
    public static SpriteAsset getHintsImage(bool aOff) => look("X_hints", aOff);

    /// <summary>
    /// Without a current career the comparison is null != false, which is true, so the "on" picture
    /// is the fallback.
    /// </summary>
    public static SpriteAsset getDialogTextVoiceImage(bool aOff) =>
        look(CCareerManager.inst().mCurrentCareer?.mDialogBoxVoicesEnabled != false ? "dialog_voice_on" : "dialog_voice_off", aOff);

    public static SpriteAsset getAutoIncreaseSkillsImage(bool aOff) => look("icon_auto_stats", aOff);
    public static SpriteAsset getPathSoundImage(bool aOff) => look("icon_sound", aOff);
    public static SpriteAsset getPathGameplayImage(bool aOff) => look("icon_gameplay", aOff);
    public static SpriteAsset getPathResetTeams() => CTRQSpriteLoader.getButtonSprite("icon_reset_teams");
    public static SpriteAsset getResetSkillsImage() => CTRQSpriteLoader.getButtonSprite(RESET_SKILLS_ICON);
    public static SpriteAsset getAbandonSeasonImage() => CTRQSpriteLoader.getButtonSprite(ABANDON_SEASON_ICON);
    public static SpriteAsset getDeleteClubImage() => CTRQSpriteLoader.getButtonSprite(DELETE_CLUB_ICON);
    public static SpriteAsset getPathCareerModeImage(bool aOff) => look("Career_mode", aOff);
    public static SpriteAsset getPathCareerModeSettingsImage(bool aOff) => look("icon_career_settings", aOff);
    public static SpriteAsset getResolutionImage(bool aOff) => look("resolution", aOff);

    /// <summary>A picture loaded by path rather than from the icon sheets.</summary>
    public static SpriteAsset? getEditControlsImage(bool aOff) => CSoccerUIUtils.loadSprite(EDIT_CONTROLS_IMAGE_PATH + (aOff ? OFF : ""));

    /// <summary>
    /// The parameter order, look first and player second, is that of the delegate type in the
    /// controller screen's OPTIONS table; a getter with another signature could not be listed
    /// there.
    /// </summary>
    public static SpriteAsset getAssistPassesImage(bool aOff, int aPlayerId) =>
        look(settings.getPassAssistance(aPlayerId) ? "icon_assist_passes_on" : "icon_assist_passes_off", aOff);

    public static SpriteAsset getAssistKickImage(bool aOff, int aPlayerId) =>
        look(settings.getKickAssistance(aPlayerId) ? "icon_assist_shots_on" : "icon_assist_shots_off", aOff);

    public static SpriteAsset getAssistAutomaticActionsImage(bool aOff, int aPlayerId) => look(
        settings.getAutomaticActionsAssistance(aPlayerId) ? "icon_assist_automatic_actions_on" : "icon_assist_automatic_actions_off", aOff);

    public static SpriteAsset getAdjustDirToBallImage(bool aOff, int aPlayerId) =>
        look(settings.getAdjustDirToBall(aPlayerId) ? "icon_adjust_dir_ball_on" : "icon_adjust_dir_ball_off", aOff);

    public static SpriteAsset getChangeAutomaticPlayerImage(bool aOff, int aPlayerId) =>
        look(settings.getChangeAutomaticPlayer(aPlayerId) ? "icon_change_auto_player_on" : "icon_change_auto_player_off", aOff);

    public static SpriteAsset getPathManualGoalkeeperImage(bool aOff, int aPlayerId) =>
        look(settings.getManualGoalkeeper(aPlayerId) ? "manual_goalkeeper_on" : "manual_goalkeeper_off", aOff);

    /// <summary>
    /// Only style 0 has the first picture; any other value shows the traditional one.
    /// </summary>
    public static SpriteAsset getControllerStyleImage(bool aOff, int aPlayerId) =>
        look(settings.getControllerStyle(aPlayerId) == 0 ? "icon_trq_style_switch" : "icon_traditional_style_switch", aOff);

    public static SpriteAsset getChangePlayerOptionImage(bool aOff, int aPlayerId) =>
        CTRQSpriteLoader.getChangePlayerOption(settings.getChangePlayersOption(aPlayerId), aOff);

    /// <summary>
    /// The localised title is a format string, and the word for the present difficulty is its
    /// argument 0.
    /// </summary>
    public static string getDifficultyString() =>
        string.Format(localise("settings:difficulty_title"), textOf(DIFFICULTY_KEYS, settings.getMatchDifficulty()));

    public static string getFoulChanceString() =>
        string.Format(localise("settings:foul_chance_title"), textOf(FOUL_CHANCE_KEYS, settings.getFoulChance()));

    private static SpriteAsset getMatchSpeedIcon(bool aOff) => CTRQSpriteLoader.getMatchSpeedButtonPath(settings.getMatchSpeed(), aOff);
    private static SpriteAsset getDifficultyIcon(bool aOff) => CTRQSpriteLoader.getDifficultyButtonSprite(settings.getMatchDifficulty(), aOff);
    private static SpriteAsset getFoulChanceIcon(bool aOff) => CTRQSpriteLoader.getFoulChanceButtonSprite(settings.getFoulChance(), aOff);

    /// <summary>
    /// The suffix goes on after the value has chosen the name, so "vsync_on" at rest becomes
    /// "vsync_on_off".
    /// </summary>
    private static SpriteAsset look(string aName, bool aOff) => CTRQSpriteLoader.getButtonSprite(aOff ? aName + OFF : aName);

    /// <summary>
    /// A value outside the array gives an empty word instead of an exception: foul chance 5 against
    /// five keys returns "", and the title is formatted with that.
    /// </summary>
    private static string textOf(string[] aKeys, int aValue) => aValue >= 0 && aValue < aKeys.Length ? localise(aKeys[aValue]) : "";
}
