/*
 * Turns menu settings and states into icons, and also supplies flags, shirts, trophies and
 * ribbons. A button icon's method maps its value to a frame name, getIcon adds the ending for the
 * unselected look, and getButtonSprite finds the frame by name across ICON_SHEETS, through an
 * index that CSpriteCache builds on first use. Shirts, trophies and ribbons are single pictures
 * reached by path. Mind the sense of the flags: aSelected and aSelectedVersion are negated on the
 * way to getIcon, while aOff is passed as it is.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Button icons, trophies and flags. An icon's unselected look has its name followed by "_off".
public static partial class CTRQSpriteLoader
{
    /// <summary>
    /// Builds the paths icon_atlas_01 to icon_atlas_08. The array itself is the key of
    /// CSpriteCache's index and is compared by reference, so keep one instance; a new array per
    /// call would index the sheets again each time. When two sheets hold a frame of the same name,
    /// the earlier sheet wins.
    /// </summary>
    private static readonly string[] ICON_SHEETS = [.. Enumerable.Range(1, 8).Select(number => $"{ICONS}icon_atlas_0{number}")];
    private static readonly string[] ACHIEVEMENT_SHEETS = [WIDGETS + "icon_Atlas_Achievements01"];

    /// <summary>
    /// The position is the foul chance passed to getFoulChanceButtonSprite, so the order must stay.
    /// </summary>
    private static readonly string[] FOUL_CHANCE_ICONS =
        ["icon_ui_no_foul", "icon_ui_foul_low", "icon_ui_foul_normal", "icon_ui_foul_high", "icon_ui_foul_very_high"];

    /// <summary>
    /// The position is the index passed to getPlayerStatIcon: 0 is stamina, 7 is accuracy.
    /// </summary>
    private static readonly string[] STAT_ICONS =
        ["stamina", "agility_v2", "acceleration", "speed", "dribbling", "marking", "power", "accuracy"];

    public static SpriteAsset getAchievementBase() => sprite(UI + "achievements/_banner");
    public static SpriteAsset[] getIconGlowFrames() => sheet(UI + "achievements/icon_glow/button_glow_atlas");
    public static SpriteAsset[] getCircleFlagsAtlas() => sheet(UI + "flags_circle/circle_flag_spritesheet");
    public static SpriteAsset[] getRectFlagsAtlas() => sheet(UI + "flags_rect/flags_rect_spritesheet");
    public static SpriteAsset[] getCustomFlagIconSprites() => sheet(UI + "flags_custom_icons/simbols");

    /// <summary>The round flags painted on the grass, in the frame order of the round flags, at one pixel a pitch unit.</summary>
    public static SpriteAsset[] getFlagsInFieldAtlas() => sheet(UI + "flags_in_field/flags_in_field_spritesheet");

    /// <summary>The badges of user-made flags at the resolution of the flags on the grass, in the order of the others.</summary>
    public static SpriteAsset[] getCustomFlagIconInFieldSprites() => sheet(UI + "flags_in_field_icons/symbols");
    public static SpriteAsset getStandaloneCustomTeamsSprite() => sprite(ICONS + "icon_custom_teams");
    public static SpriteAsset getButtonLock() => sprite(UI + "button_slider_effects/icon_locked");
    public static SpriteAsset getButtonForbidden() => sprite(ICONS + "icon_forbidden");
    public static string getPauseRestartButtonPath() => ICONS + "icon_pause_restart";
    public static string getPauseExitButtonPath() => ICONS + "icon_pause_exit";

    /// <summary>
    /// A name that no sheet holds is reported as missing and gives null, in spite of the non-null
    /// type.
    /// </summary>
    public static SpriteAsset getButtonSprite(string aKey) => named(ICON_SHEETS, aKey);
    public static SpriteAsset getAchievementIcon(string aId) => named(ACHIEVEMENT_SHEETS, aId);

    public static SpriteAsset getStrategyButton(bool aSelected) => getIcon("icon_strategy", !aSelected);
    public static SpriteAsset getPauseContinueButtonSprite(bool aSelected) => getIcon("icon_continue", !aSelected);
    public static SpriteAsset getNintendoSwitchAppletSprite(bool aSelected) => getIcon("switch_applet_icon", !aSelected);
    public static SpriteAsset getNintendoSwitchApplet4PlayersSprite(bool aSelected) => getIcon("switch_applet_icon_4", !aSelected);
    public static SpriteAsset getNintendoSwitchApplet8PlayersSprite(bool aSelected) => getIcon("switch_applet_icon_8", !aSelected);
    public static SpriteAsset getAddedTeamsSprite(bool aOff) => getIcon("icon_added_teams", aOff);
    public static SpriteAsset getTeamEditorSprite(bool aOff) => getIcon("icon_team_editor", aOff);
    /// <summary>
    /// Zooms other than 100 and 50 share the 0 icon: 75 with aOff is _zoom_0_off.
    /// </summary>
    public static SpriteAsset getZoomButtonPath(int aZoom, bool aOff) => getIcon($"_zoom_{(aZoom is 100 or 50 ? aZoom : 0)}", aOff);

    public static SpriteAsset getStadiumButtonPath(string aStadiumKey, bool aSelectedVersion) =>
        getIcon(aStadiumKey == "Random" ? "icon_stadium_random" : "icon_stadium", !aSelectedVersion);

    /// <summary>
    /// Only 1, 3, 5 and 10 have an icon; other durations give null, which the caller must handle.
    /// </summary>
    public static SpriteAsset? getDurationButtonSprite(int aDuration, bool aSelectedVersion) =>
        aDuration is 1 or 3 or 5 or 10 ? getIcon($"icon_duration_{aDuration}", !aSelectedVersion) : null;

    /// <summary>
    /// The digits in the names are not the speed: 1 is speed_0_slowest, 2 is speed_4_fast, and
    /// other values fall back to speed_2_slow.
    /// </summary>
    public static SpriteAsset getMatchSpeedButtonPath(int aSpeed, bool aOff) =>
        getIcon(aSpeed switch { 1 => "speed_0_slowest", 2 => "speed_4_fast", _ => "speed_2_slow" }, aOff);

    public static SpriteAsset getDifficultyButtonSprite(int aDifficulty, bool aOff) =>
        getIcon(aDifficulty switch { 0 => "difficulty_easy", 2 => "difficulty_hard", _ => "difficulty_normal" }, aOff);

    /// <summary>
    /// Outside 0 to 4 there is no entry, and the icon of normal difficulty is used.
    /// </summary>
    public static SpriteAsset getFoulChanceButtonSprite(int aFoulChance, bool aOff) =>
        getIcon(FOUL_CHANCE_ICONS.ElementAtOrDefault(aFoulChance) ?? "difficulty_normal", aOff);

    public static SpriteAsset getChangePlayerOption(int aCurrentOption, bool aOff)
    {
        // Option 1 or an unknown one is only logged; it still gets the current_player icon, as 3
        // does.
        if (aCurrentOption is not (0 or 2 or 3)) Log.Info("Incorrect change player option");
        return getIcon("change_player_" + aCurrentOption switch { 0 => "normal", 2 => "ball", _ => "current_player" }, aOff);
    }

    public static SpriteAsset getPresetSprite(int aCurrentPreset, bool aOff)
    {
        // Presets count from 0 but their pictures from 1, so preset 2 shows preset_3.
        if (aCurrentPreset is >= 0 and <= 2) return getIcon($"preset_{aCurrentPreset + 1}", aOff);
        Log.Info("Incorrect team preset");
        return getIcon("preset_1", aOff);
    }

    /// <summary>
    /// The switch binds tighter than the plus, so it chooses only the ending; values outside 0 to 2
    /// give ultra_fast.
    /// </summary>
    public static SpriteAsset getUISpeedIcon(int aUISpeed) =>
        getButtonSprite("icon_ui_speed_" + aUISpeed switch { 0 => "normal", 1 => "fast", 2 => "very_fast", _ => "ultra_fast" });

    public static SpriteAsset getGoalsToWinModifierIcon(int aGoalsToWin) =>
        getButtonSprite("icon_goals_to_win_" + aGoalsToWin switch { 0 => "off", 1 => "1", 2 => "2", _ => "3" });

    public static SpriteAsset getDeathSpiralModifierIcon(bool aDeathSpiral) =>
        getButtonSprite(aDeathSpiral ? "icon_death_spiral_on" : "icon_death_spiral_off");

    public static SpriteAsset getSpecialGoalsModifierIcon(bool aSpecialGoals) =>
        getButtonSprite(aSpecialGoals ? "icon_special_goals_on" : "icon_special_goals_off");

    /// <summary>
    /// Null for an index outside 0 to 7; 1 gives M_stats_agility_v2.
    /// </summary>
    public static SpriteAsset? getPlayerStatIcon(int aIndex) =>
        STAT_ICONS.ElementAtOrDefault(aIndex) is { } stat ? getButtonSprite("M_stats_" + stat) : null;

    /// <summary>The home kit for type 0, otherwise the away kit.</summary>
    public static SpriteAsset getShirtIcon(int aType) => sprite(getShirtIcon(aType, true, false));

    /// <summary>
    /// Gives the path without loading it. aPlain counts only for an unselected shirt: type 1,
    /// unselected and plain, ends in icon_equipment_away_off_plain.
    /// </summary>
    public static string getShirtIcon(int aType, bool aSelected, bool aPlain)
    {
        string path = aType == 0 ? ICONS + "icon_equipment_home" : ICONS + "icon_equipment_away";
        return aSelected ? path : path + (aPlain ? "_off_plain" : "_off");
    }

    /// <summary>
    /// The trophy that the competition's definition names, or else the one that has the competition's key; a competition that
    /// names no picture shows the cup of a made competition.
    /// </summary>
    public static SpriteAsset getTrophy(string aTournamentId, bool aSelectedVersion, bool aUseSmallCup)
    {
        // Small cups have one look, so aSelectedVersion counts only for big ones. The function
        // captures both flags and is also handed to CReferences.trophy, so a path built with it
        // there has the same size and look.
        string path(string aTrophy) =>
            GAME + (aUseSmallCup ? $"trophies/small/{aTrophy}" : $"trophies/big/{aTrophy}{(aSelectedVersion ? "" : "_off")}");
        return sprite(path(CReferences.trophy(aTournamentId, path)));
    }

    /// <summary>
    /// Difficulty 0 gives ribbon 1 and 1 gives ribbon 2; other values, negative ones too, give 3.
    /// </summary>
    public static SpriteAsset getTournamentDifficultyRibbon(int aDifficulty, bool aIsOn) =>
        sprite($"{ICONS}cocarda_{(aIsOn ? "ON" : "OFF")}_{(aDifficulty is 0 or 1 ? aDifficulty + 1 : 3)}");

    /// <summary>
    /// An unknown type falls back to the round flags.
    /// </summary>
    public static SpriteAsset[] getCustomFlagTypeSprites(int aType) =>
        sheet(aType switch
        {
            CTRQFlagIcon.TYPE_FLAG_RECT => UI + "flags_rect_custom/atlas_rect_custom",
            CTRQFlagIcon.TYPE_FLAG_IN_FIELD => UI + "flags_in_field_custom/flags_in_field_custom_spritesheet",
            _ => UI + "flags_circle_custom/flags_custom_circle_spritesheet",
        });

    public static SpriteAsset? getCustomFlagIconSprite(int aIndex, int aFlagType = CTRQFlagIcon.TYPE_FLAG_CIRCLE)
    {
        // Rectangular flags share the symbols of the round ones; only flags on the grass use a
        // sheet of their own.
        SpriteAsset[] symbols = aFlagType == CTRQFlagIcon.TYPE_FLAG_IN_FIELD ? getCustomFlagIconInFieldSprites() : getCustomFlagIconSprites();
        SpriteAsset? symbol = symbols.ElementAtOrDefault(aIndex);
        // ElementAtOrDefault gives null for a negative or too large index instead of throwing;
        // this is logged and the null goes on to the caller.
        if (symbol == null) Log.Info("index out of range: " + aIndex);
        return symbol;
    }

    private static SpriteAsset getIcon(string aName, bool aOff) => getButtonSprite(aOff ? aName + "_off" : aName);
}
