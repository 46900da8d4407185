/*
 * Supplies the pictures shown during a match: bars, cards, indicators, panels and pitch markers.
 * The methods join a folder constant to a file name and load it through CSpriteCache, where sheet
 * returns an array kept for later calls and sprite asks App.Resources again each time. The two
 * that choose by an index or a type can give null when it is out of range.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// The match's interface.
public static partial class CTRQSpriteLoader
{
    /// <summary>
    /// The sheets are returned as the cached arrays themselves, so a caller that reorders or
    /// overwrites frames changes them for later callers as well.
    /// </summary>
    public static SpriteAsset[] getHUDAtlas() => sheet(HUD + "hud_atlas");
    public static SpriteAsset getHUDShirtIcon() => sprite(HUD + "hud_shirt");
    public static SpriteAsset getHUDChangingCircle() => sprite(UI + "hud/circle_change");
    public static SpriteAsset getHUDMultiplayerBarHolder() => sprite(HUD + "multiplayer_bar_holder");
    public static SpriteAsset[] getKickBarSprites() => sheet(HUD + "kick_bar");
    public static SpriteAsset[] getPassBarSprites() => sheet(HUD + "pass_bar");
    public static SpriteAsset[] getEnergyBarSprites() => sheet(HUD + "energy_bar");
    public static SpriteAsset[] getNumbersInFieldsFrames() => sheet(UI + "numbers_in_fields");
    public static SpriteAsset[] getPlayerSelectedIndicatorBaseFrames() => sheet(UI + "selector_base");
    public static SpriteAsset getPlayerSelectedIndicatorArrowSprite() => sprite(UI + "selector_arrow");
    public static SpriteAsset getGoalkeeperHandIndicator() => sprite(UI + "indicators/goalkeeper_hand");
    public static SpriteAsset getKickToGoalTargetIndicator() => sprite(UI + "indicators/kick_to_goal_target");
    public static SpriteAsset getWhistleReadyPanel() => sprite(UI + "ready/whistle");
    public static SpriteAsset getGoalScoreBasePanel() => sprite(UI + "goal_scored/base_panel_goal_scored");
    public static SpriteAsset getChangingPlayersBase() => sprite(UI + "changing_players/_banner");
    public static SpriteAsset getStatisticsPanelBackground() => sprite(UI + "statistics/base_panel_statistics");
    public static SpriteAsset getOffsideFlag() => sprite(UI + "offside");
    public static SpriteAsset getPacketLossIcon() => sprite(UI + "screen_icons/network_problem_icon");
    public static SpriteAsset getOnlineAvatarBackground() => sprite(UI + "hud/avatar_background");
    public static SpriteAsset getOnlineSprite() => sprite(WIDGETS + "test_games_menu/online");
    public static SpriteAsset getYellowCardIcon() => sprite(HUD + "yellowcard");
    public static SpriteAsset getRedCardIcon() => sprite(HUD + "redcard");
    public static SpriteAsset getOKPlayerStatusCircle() => sprite(TACTICS + "circle_ok");
    public static SpriteAsset getPlayerWaitingForChangeCircle() => sprite(TACTICS + "circle_waiting");
    /// <summary>
    /// The index is the frame's place in the atlas; one outside it gives null instead of an
    /// exception, in spite of the non-null type.
    /// </summary>
    public static SpriteAsset getGoooalLetter(int aIndex) => frame(sheet(UI + "goooal/goooal_atlas"), aIndex);
    public static SpriteAsset getInjuryIcon(bool aBroken) => sprite(aBroken ? TACTICS + "circle_injured" : TACTICS + "circle_broken");

    /// <summary>
    /// 0 is blue and 1 is red; other types have no arrow and give null, which the caller must check
    /// before using the frames.
    /// </summary>
    public static SpriteAsset[]? getDirectionalArrowIndicatorFrames(int aType) =>
        aType switch { 0 => sheet(UI + "directional_arrow_blue"), 1 => sheet(UI + "directional_arrow_red"), _ => null };
}
