/*
 * Builds the cards of every settings page and chooses the footer text for each. createPage maps a
 * sub-state to fresh cards, using small helpers that settle how the chosen and resting looks
 * relate and whether a click must be confirmed. setSlider calls it whenever the state is set, so
 * pictures, captions and locks reflect the settings, the career and mAllModifiedTeams at that
 * moment. The card id ties everything together: click handling, the remembered starting card and
 * the footer lookup go by it, so a changed id has to be changed in all of them.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

// The cards of each page, and the footer that describes each card.
public partial class CSettingsState
{
    /// <summary>
    /// Constants, because they serve as switch labels and dictionary keys. "hints" and
    /// "update_teams" are also spelled out as the starting cards of their pages, so those strings
    /// must keep matching.
    /// </summary>
    public const string ID_BUTTON_HINTS = "hints";
    public const string ID_BUTTON_RESET_SKILLS = "reset_skills";
    public const string ID_BUTTON_ABANDON_SEASON = "abandon_season";
    public const string ID_BUTTON_DELETE_TEAM = "delete_team";
    public const string ID_BUTTON_AUTO_INCREASE_SKILLS = "auto_increase_skills";
    public const string ID_BUTTON_DIALOG_TEXT_VOICES = "dialog_text_voices";
    public const string ID_BUTTON_DISABLE_SITUATIONS = "disable_situations";
    public const string ID_BUTTON_GENERAL_SETTINGS = "general_settings";
    public const string ID_BUTTON_UPDATE_TEAMS = "update_teams";
    public const string ID_BUTTON_SELECT_TEAMS = "select_teams";
    public const string ID_BUTTON_CONFIRM = "confirm";
    public const string ID_BUTTON_CONTROLLER_SETTINGS = "controller_settings";
    public const string ID_BUTTON_DIFFICULTY = "difficulty";
    public const string ID_BUTTON_SUPER_SHOTS = "super_shots";
    public const string ID_BUTTON_FOUL_CHANCES = "foul_chances";
    public const string ID_BUTTON_OFFSIDE = "offside";

    /// <summary>
    /// Banner scales, handed to a card as aBannerScale; the helpers fall back on this one where
    /// they have a default.
    /// </summary>
    private const int BANNER = 6;
    private const int CAREER_BANNER = 7;
    private const int SPEED_BANNER = 11;
    private const int GENERAL_BANNER = 8;
    private const int TEAM_FLAG_OFFSET_Y = -17;

    // The layout has no place for an option's title; a title with a space is written as it stands, the others are keys.
    private static readonly Dictionary<string, string> OPTION_TITLES = new()
    {
        ["goToSound"] = "settings:levelSound_title",
        ["goToMusic"] = "settings:levelMusic_title",
        ["toggleSound"] = "settings:toggleSound_title",
        ["toggleMusic"] = "settings:toggleMusic_title",
        ["zoom"] = "settings:zoom_title",
        ["change_match_speed"] = "menu_game_speed",
        ["slowMode"] = "settings:slowmo_title",
        ["randomizeTournaments"] = "settings:randomTournaments_title",
        ["ui_speed"] = "settings:UISpeed_title",
        ["resolution"] = "settings:resolution_title",
        ["background_mode"] = "settings:bgRun_title",
        ["crt"] = "CRT Effect: ",
        ["vsync"] = "VSync On/Off",
        ["fps"] = "FPS On/Off",
    };

    /// <summary>
    /// An id that is missing here yields null, and the footer then keeps its text. Difficulty and
    /// the team reset are left out because their text depends on the moment; getDescriptionKey
    /// handles them. The entries use the indexer, so a repeated id would replace the earlier text
    /// silently rather than throw.
    /// </summary>
    private static readonly Dictionary<string, string> DESCRIPTIONS = new()
    {
        ["goToAudio"] = "settings:button:audio_desc",
        ["goToVideo"] = "settings:button:video_desc",
        ["goToGameplay"] = "settings:button:gameplay_desc",
        ["goToSound"] = "settings:levelSound_desc",
        [ID_BUTTON_CONTROLLER_SETTINGS] = "settings:gameplay:controller:desc",
        ["goToMusic"] = "settings:levelMusic_desc",
        ["toggleSound"] = "settings:toggleSound_desc",
        ["toggleMusic"] = "settings:toggleMusic_desc",
        ["zoom"] = "settings:zoom_desc",
        ["global_hints"] = "settings:globalHints_desc",
        ["change_match_speed"] = "match:speed:desc",
        [ID_BUTTON_FOUL_CHANCES] = "settings:foul_chance_desc",
        [ID_BUTTON_OFFSIDE] = "settings:offside_desc",
        ["slowMode"] = "settings:slowmo_desc",
        [ID_BUTTON_SUPER_SHOTS] = "settings:super_shots_desc",
        ["randomizeTournaments"] = "settings:randomTournaments_desc",
        ["crt"] = "settings:toggleCRT_desc",
        ["vsync"] = "settings:vsync_desc",
        ["fps"] = "settings:FPS_desc",
        ["ping"] = "settings:ping_desc",
        ["ui_speed"] = "settings:UISpeed_desc",
        [ID_BUTTON_UPDATE_TEAMS] = "settings:resetDB_desc",
        [ID_BUTTON_CONFIRM] = "update_teams_confirm_desc",
        [ID_BUTTON_SELECT_TEAMS] = "select_teams_update_desc",
        ["resolution"] = "settings:resolution_desc",
        ["background_mode"] = "settings:bgRun_desc",
        [ID_BUTTON_ABANDON_SEASON] = "career:abandon_season:desc",
        [ID_BUTTON_DELETE_TEAM] = "editor:slots:delete:desc",
        [ID_BUTTON_HINTS] = "career:settings:hints:desc",
        [ID_BUTTON_DIALOG_TEXT_VOICES] = "career:settings:dialog_voices:desc",
        [ID_BUTTON_AUTO_INCREASE_SKILLS] = "career:settings:auto_increase_skills:desc",
        [ID_BUTTON_RESET_SKILLS] = "career:settings:resetSkills_desc",
        [ID_BUTTON_GENERAL_SETTINGS] = "menu_options_desc",
        [ID_BUTTON_DISABLE_SITUATIONS] = "career:settings:situations_disable:desc",
    };

    /// <summary>A competition played alone, outside a career, keeps the difficulty that it was started with.</summary>
    private static bool isDifficultyFixed() =>
        !isCareerRunning && CTournamentManager.mInst?.getTournament() is { } running && running.mPlayerTeams.Count <= 1;

    /// <summary>
    /// The order of the arms matters. A team card's id is the team's key name, which no table can
    /// list, so the page itself decides its text; that arm must stand after the confirm card, which
    /// has its own text, and before the table lookup, which would return null for a team.
    /// </summary>
    private string? getDescriptionKey(string aButtonID) => aButtonID switch
    {
        ID_BUTTON_DIFFICULTY => isDifficultyFixed() ? "settings:tournament:difficulty" : "settings:difficulty_desc",
        "reset_teams" => mAllModifiedTeams.Count > 0 ? "reset_teams_desc" : "reset_teams_disabled_desc",
        ID_BUTTON_CONFIRM => DESCRIPTIONS[ID_BUTTON_CONFIRM],
        _ when getState() == STATE_SELECT_TEAMS => DESCRIPTIONS[ID_BUTTON_SELECT_TEAMS],
        _ => DESCRIPTIONS.GetValueOrDefault(aButtonID),
    };

    /// <summary>
    /// The last arm serves STATE_SELECT_TEAMS, and any value without an arm of its own: the confirm
    /// card first, then one card for each edited team in list order. With two edited teams the page
    /// has three cards.
    /// </summary>
    private IEnumerable<CSliderButton> createPage(int aPage) => aPage switch
    {
        STATE_MAIN =>
        [
            icon("goToAudio", "settings:button:audio_title", getPathSoundImage),
            icon("goToVideo", "settings:button:video_title", getPathZoomImage),
            icon("goToGameplay", "settings:button:gameplay_title", getPathGameplayImage),
            card("lang", "settings:lang_title", "changelanguage"),
            icon(ID_BUTTON_CONTROLLER_SETTINGS, "settings:gameplay:controller", getEditControlsImage),
        ],
        STATE_AUDIO =>
        [
            icon("toggleSound", "settings:toggleSound_title", getPathSoundOnOffImage),
            icon("goToSound", "settings:levelSound_title", getPathSoundVolumeImage),
            icon("toggleMusic", "settings:toggleMusic_title", getPathMusicOnOffImage),
            icon("goToMusic", "settings:levelMusic_title", getPathMusicVolumeImage),
        ],
        STATE_VIDEO =>
        [
            icon("zoom", "settings:zoom_title", getPathZoomImage),
            icon("crt", "settings:toggleCRT_title", getPathCrtImage),
            icon("ui_speed", "settings:UISpeed_title", _ => getUISpeed()),
        ],
        STATE_GAMEPLAY => createGameplayPage(),
        STATE_CAREER => createCareerPage(),
        STATE_RESET_TEAMS =>
        [
            confirming(ID_BUTTON_UPDATE_TEAMS, "update_teams", "X_reset_stats", BANNER),
            card(ID_BUTTON_SELECT_TEAMS, "select_teams_update", "icon_select_teams"),
        ],
        _ => [confirming(ID_BUTTON_CONFIRM, "select_team:confirm", "0_icon_confirm", BANNER, aShowConfirmIcon: false),
            .. mAllModifiedTeams.Select(createTeamButton)],
    };

    private CSliderButton[] createGameplayPage()
    {
        // Difficulty and foul chance are built without icon, since their captions are finished
        // text that includes the present value, while icon would take the text for a key and
        // localise it.
        CSliderButton difficulty = new(ID_BUTTON_DIFFICULTY, getDifficultyIcon(false), getDifficultyIcon(true), getDifficultyString(), BANNER);
        CSliderButton foulChance = new(ID_BUTTON_FOUL_CHANCES, getFoulChanceIcon(false), getFoulChanceIcon(true), getFoulChanceString(),
            BANNER);
        // This is the order in which the cards enter the slider. The hints card uses one picture
        // for both looks, because its "_off" picture already says that hints are off and must not
        // change with the focus.
        return
        [
            icon("change_match_speed", "menu_game_speed", getMatchSpeedIcon, SPEED_BANNER),
            icon("slowMode", "settings:slowmo_title", getPathSlowModeImage),
            difficulty,
            icon(ID_BUTTON_SUPER_SHOTS, "settings:super_shots_title", getSuperShotsImage),
            foulChance,
            icon(ID_BUTTON_OFFSIDE, "settings:offside", getOffsideImage),
            icon("randomizeTournaments", "settings:randomTournaments_title", getPathRandomizeTournamentsImage),
            createResetTeamsButton(),
            sameLooks("global_hints", "career:settings:hints", getHintsImage(!settings.mGlobalHintsActivated), CAREER_BANNER),
        ];
    }

    /// <summary>
    /// With no edited team the card is both disabled and locked, and onButtonClicked drops clicks
    /// on a locked card. getDescriptionKey tests the same count to explain why, so the conditions
    /// should change together.
    /// </summary>
    private CSliderButton createResetTeamsButton()
    {
        CSliderButton button = sameLooks("reset_teams", "settings:resetDB_title", getPathResetTeams(), BANNER);
        button.setButtonEnabled(mAllModifiedTeams.Count > 0);
        button.setLocked(mAllModifiedTeams.Count == 0);
        return button;
    }

    /// <summary>
    /// Needs a running career, since the current career's flags are read without a null check.
    /// </summary>
    private static List<CSliderButton> createCareerPage()
    {
        List<CSliderButton> page =
        [
            sameLooks(ID_BUTTON_HINTS, "career:settings:hints", getHintsImage(!career.mHintsEnabled), CAREER_BANNER),
            confirming(ID_BUTTON_RESET_SKILLS, "career:settings:reset_teams_skills", RESET_SKILLS_ICON, CAREER_BANNER),
            createAbandonSeasonButton(),
            confirming(ID_BUTTON_DELETE_TEAM, "career:delete", DELETE_CLUB_ICON, CAREER_BANNER),
            icon(ID_BUTTON_DIALOG_TEXT_VOICES, "career:settings:dialog_voices", getDialogTextVoiceImage, CAREER_BANNER),
        ];
        // The page has six cards without this one and seven with it. Because it is optional, the
        // list is built in steps.
        if (career.areSituationsActive())
        {
            // The card helper has no parameter for confirmation, so it is switched on afterwards.
            // onButtonClickedForConfirmation looks for this id to show the matching hint.
            CSliderButton situations = card(ID_BUTTON_DISABLE_SITUATIONS, "career:settings:situations_disable", "icon_situations_on");
            situations.setRequiresConfirmation(true);
            page.Add(situations);
        }

        // Added after the optional card so that the way to the general settings stays at the end.
        page.Add(card(ID_BUTTON_GENERAL_SETTINGS, "menu_options_general", "icon_settings", GENERAL_BANNER));
        return page;
    }

    /// <summary>
    /// The counterpart of confirming for a CBadgedButton, which that helper cannot make. It sets
    /// the confirmation flag and the sprite loader key in the same way.
    /// </summary>
    private static CBadgedButton createAbandonSeasonButton()
    {
        SpriteAsset picture = getAbandonSeasonImage();
        var button = new CBadgedButton(ID_BUTTON_ABANDON_SEASON, picture, picture, CBadgedButton.BADGE_TYPE_NONE, false,
            localise("career:abandon_season"), CAREER_BANNER, aRequiresConfirmation: true);
        button.setSpriteLoaderKey(ABANDON_SEASON_ICON);
        return button;
    }

    /// <summary>
    /// The team's key name becomes the card id, so this is what the click and footer code receives
    /// for a team. getTeamBadge settles the badge when the card is made.
    /// </summary>
    private CBadgedButton createTeamButton(CTRQTeamData aTeam)
    {
        // Both looks are null because the flag is set as the main image below; the cast gives the
        // first null a type for overload resolution.
        var button = new CBadgedButton(aTeam.mKeyName, (SpriteAsset?)null, null, getTeamBadge(aTeam), false, aTeam.getLongName(),
            CAREER_BANNER);
        button.setMainImage(new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT), 0, TEAM_FLAG_OFFSET_Y);
        return button.named("button_team_" + aTeam.getShortName());
    }

    /// <summary>
    /// Asks the getter twice, with false for the chosen look and true for the resting one. The
    /// sprites are fixed in the card from then on, so a changed setting needs new pictures or a
    /// rebuilt page.
    /// </summary>
    private static CSliderButton icon(string aID, string aTextKey, Func<bool, SpriteAsset?> aIcon, int aBannerScale = BANNER) =>
        new(aID, aIcon(false), aIcon(true), localise(aTextKey), aBannerScale);

    /// <summary>
    /// For a picture that does not depend on a value: "changelanguage" gives that sprite when
    /// chosen and "changelanguage_off" at rest.
    /// </summary>
    private static CSliderButton card(string aID, string aTextKey, string aIcon, int aBannerScale = BANNER) =>
        icon(aID, aTextKey, off => CTRQSpriteLoader.getButtonSprite(off ? aIcon + "_off" : aIcon), aBannerScale);

    /// <summary>
    /// For pictures without a resting variant, or where "_off" carries another meaning, as with
    /// hints.
    /// </summary>
    private static CSliderButton sameLooks(string aID, string aTextKey, SpriteAsset aIcon, int aBannerScale) =>
        new(aID, aIcon, aIcon, localise(aTextKey), aBannerScale);

    /// <summary>Asks "are you sure?" first, showing the confirming look of its icon meanwhile.</summary>
    private static CSliderButton confirming(string aID, string aTextKey, string aIcon, int aBannerScale, bool aShowConfirmIcon = true)
    {
        SpriteAsset picture = CTRQSpriteLoader.getButtonSprite(aIcon);
        var button = new CSliderButton(aID, picture, picture, localise(aTextKey), aBannerScale, aRequiresConfirmation: true);
        // The confirm card of the team page passes false and gets no key, so it has no confirming
        // look to switch to.
        if (aShowConfirmIcon) button.setSpriteLoaderKey(aIcon);
        return button;
    }
}
