/*
 * Names the pictures of the menus and gives them out as single sprites or arrays of frames. Each
 * getter joins a folder constant of the class to a file name and passes the address to
 * CSpriteCache, through sprite for one picture and sheet or sequence for several. getEnergyBar and
 * getUnlockShine go further and pick one frame of a sheet by number. The slider button's base
 * frames are the exception in lifetime, as destroy drops them from the cache by the same name they
 * were loaded under.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Panels and widgets of the menus.
public static partial class CTRQSpriteLoader
{
    public static SpriteAsset getScreenPanelBorderSprite() => sprite(PANELS + "screen_panel_border");
    public static SpriteAsset getWhiteLineSprite() => sprite(PANELS + "white_line");
    public static SpriteAsset getPanelGroupStandings() => sprite(PANELS + "panel_group_standings");
    public static SpriteAsset getPanelGroupGames() => sprite(PANELS + "panel_group_games");
    public static SpriteAsset getStatPanelBackground() => sprite(PANELS + "stats_panel");
    public static SpriteAsset getExplanationAndSkillsBackground() => sprite(PANELS + "explanation_and_skills_background");
    public static SpriteAsset getPlayerOverallBase() => sprite(TACTICS + "player_stats_holder");
    public static SpriteAsset getDialogBoxBackground() => sprite(UI + "dialog_box/background");
    public static SpriteAsset getHighlightThinSprite() => sprite(PANELS + "panel_team_highlight");
    /// <summary>
    /// Ends in the same file name as getHighlightBar but lies in the widgets folder, so the two are
    /// different addresses and not interchangeable.
    /// </summary>
    public static SpriteAsset getHighlightSprite() => sprite(WIDGETS + "highlight_group_button/highlight_bar");
    public static SpriteAsset getHighlightBar() => sprite("Sprites/base/highlight_bar/highlight_bar");
    public static SpriteAsset getButtonSliderHighlight() => sprite(UI + "button_slider_effects/button_slider_highlight");
    public static SpriteAsset getAccessPointSprite() => sprite("Sprites/ui/accessPointHighlight");
    public static SpriteAsset[] getButtonExitScreenFrames() => sheet("Sprites/base/menu/exit_button");
    /// <summary>
    /// The menu's own arrow_white; getArrow loads a file of the same name from the dialog box
    /// folder.
    /// </summary>
    public static SpriteAsset getSidesMenuArrow() => sprite(UI + "arrow_white");
    public static SpriteAsset getArrow() => sprite("Sprites/base/dialog_box/arrow_white");
    public static SpriteAsset getHintTextBgSprite() => sprite(GAME + "tutorial/tutohint_middle_line");
    public static SpriteAsset getHintTextBgFadeSprite() => sprite(GAME + "tutorial/tutohint_middle_line_02");
    public static SpriteAsset getHintBgSprite() => sprite(GAME + "tutorial/tutohint_tone_002");
    public static SpriteAsset getHintBg2Sprite() => sprite(GAME + "tutorial/tutohint_tone_mask");
    public static SpriteAsset getFullStarSprite() => sprite(PANELS + "stars_pixelart/stats_star");
    public static SpriteAsset getHalfStarSprite() => sprite(PANELS + "stars_pixelart/stats_halfstar");
    public static SpriteAsset getEmptyStarSprite() => sprite(PANELS + "stars_pixelart/stats_star_holder");
    public static SpriteAsset[] getStatsBars() => sheet(UI + "stats_bar");
    public static SpriteAsset[] getPlayersOverviewEnergyBar() => sheet(TACTICS + "atlas_energy_bar");
    public static SpriteAsset getLoadingScreenBackground() => sprite(UI + "loading_splash/Loading_splash_image");
    public static SpriteAsset[] getLoadingScreenPlayer() => sheet("Sprites/ui/Loading/loading_player/loading_player_atlas");
    public static SpriteAsset[] getSliderButtonBase() => sequence(SLIDER_BUTTON_BASE, 0, 2);

    /// <summary>Forgets the carousel card's base frames, and nothing else.</summary>
    public static void destroy() => forget(SLIDER_BUTTON_BASE, 0);

    /// <summary>
    /// Shared by getSliderButtonBase and destroy, so that what is forgotten carries the name that
    /// was loaded.
    /// </summary>
    private const string SLIDER_BUTTON_BASE = UI + "button_slider/button_slider_0";

    /// <summary>
    /// The arms are tried from the top and the first match wins, so only exactly 100 gives frame 0:
    /// 99 gives 1, 80 gives 3 and 50 gives 5. Everything below 26, negatives included, ends at 7,
    /// and a value above 100 falls into the second arm. The sheet therefore needs at least eight
    /// frames, ordered from full to empty.
    /// </summary>
    public static SpriteAsset getEnergyBar(int aEnergyPercentage) => frame(getPlayersOverviewEnergyBar(), aEnergyPercentage switch
    {
        100 => 0,
        >= 95 => 1,
        >= 90 => 2,
        >= 77 => 3,
        >= 51 => 4,
        >= 38 => 5,
        >= 26 => 6,
        _ => 7,
    });

    public static SpriteAsset? getUnlockShine(int aIndex)
    {
        // ElementAtOrDefault turns a negative index or one past the end into null where an indexer
        // would throw, so the caller has to handle null.
        SpriteAsset? shine = sheet("Sprites/base/unlock_shine").ElementAtOrDefault(aIndex);
        if (shine == null) Log.Info("Index out of range.");
        return shine;
    }
}
