/*
 * Turns a preset into a picture, scale, height and title, and starts a state change with the
 * effect that fades in an image and a bar. The look is resolved first, from sprites, the string
 * table and the tournament or featured match data; only then is the screen sprite built and handed
 * over with the new state.
 */
namespace Quorvale.Engine;

/// <summary>Menu transitions that announce the next screen with its icon or trophy and its title.</summary>
public static class CPresetTransitions
{
    public const string FRIENDLY_ICON_PATH = "Sprites/game_trq/ui/buttons_ui_menus/icon_friendly_alternative";
    private const string DEFAULT_TROPHY = "quorvale";

    // Shares of the screen height.
    private const float ICON_HEIGHT = 0.65f;
    private const float TROPHY_HEIGHT = 0.45f;

    /// <summary>
    /// Scale multiplies the interface scale, while Height is a share of the screen height.
    /// </summary>
    private readonly record struct Look(SpriteAsset? Picture, float Scale, float Height, string Title);

    public static void setStateWithPresetTransition(CGameState aState, PresetTransitions aPreset)
    {
        // The request is dropped without notice while another transition runs, and aState is then
        // never entered. Testing that first also avoids loading a picture for nothing.
        if (CGame.inst().isTransitioning() || getLook(aPreset) is not { } look) return;

        CGame.inst().setStateWithEffect(aState, StateTransitionEffects.FLAT_TRANSITION_WITH_FADE_IN_IMAGE_AND_BAR,
            aImage: createImage(look.Picture, look.Scale), aRelativeYPos: look.Height, aString: look.Title);
    }

    public static CSprite createImage(SpriteAsset? aSprite, float aScaleMult)
    {
        var image = new CSprite(CSprite.RENDER_MODE_SCREEN);
        image.setImage(aSprite);
        image.setName("Transition Sprite");
        image.setBaseScale(getMinScale() * aScaleMult);
        return image;
    }

    /// <summary>
    /// Uses the scale of the state being left if it is a stage screen. For other states the cast
    /// gives null, and the smaller camera scale is used, so 1.5 by 1.2 gives 1.2.
    /// </summary>
    private static float getMinScale() =>
        (CGame.inst().getState() as CScreenStageBase)?.getMinScale() ?? MathF.Min(CCamera.inst().mScaleW, CCamera.inst().mScaleH);

    /// <summary>
    /// The titles are looked up on each call, so they follow what the string table returns at that
    /// moment. A value outside the listed presets gives null, which cancels the state change.
    /// </summary>
    private static Look? getLook(PresetTransitions aPreset) => aPreset switch
    {
        PresetTransitions.FRIENDLY_MATCH =>
            new Look(App.Resources.LoadSprite(FRIENDLY_ICON_PATH), 10f, ICON_HEIGHT, CGlobalStringTable.inst().get("menu_friendly_match")),
        PresetTransitions.TOURNAMENT => icon("icon_tournaments", "menu_cup"),
        PresetTransitions.PENALTY => icon("icon_penalty", "menu_penalty_match", aScale: 7f),
        PresetTransitions.HELP => icon("icon_help", "menu_help"),
        PresetTransitions.SETTINGS => icon("icon_settings", "menu_options"),
        PresetTransitions.CREDITS => icon("icon_credits", "menu_credits"),
        PresetTransitions.TOURNAMENT_CUP => runningCompetition(),
        PresetTransitions.CAREER => icon("Career_mode", "career"),
        PresetTransitions.HALL_OF_FAME => icon("icon_hall_of_fame", "hall_of_fame"),
        PresetTransitions.PARTY => icon("icon_party_tournaments", "menu_party_tournaments", aScale: 6f, aHeight: 0.58f),
        PresetTransitions.FEATURED_MATCH => featuredMatch(),
        PresetTransitions.ONLINE => icon("icon_online_casual", "main_menu:online"),
        PresetTransitions.CONTACT_US => icon("icon_language_on", "contact_us_title"),
        _ => null,
    };

    private static Look icon(string aIcon, string aTitleKey, float aScale = 8f, float aHeight = ICON_HEIGHT) =>
        new(CTRQSpriteLoader.getButtonSprite(aIcon), aScale, aHeight, CGlobalStringTable.inst().get(aTitleKey));

    private static Look trophy(string aTrophyKey, string aTitle) =>
        new(CTRQSpriteLoader.getTrophy(aTrophyKey, true, false), 5f, TROPHY_HEIGHT, aTitle);

    /// <summary>
    /// A tournament must be current when this preset is requested, since its type and name are read
    /// without a null check.
    /// </summary>
    private static Look runningCompetition()
    {
        CTournament tournament = CTournamentManager.inst().getTournament()!;
        return trophy(tournament.mType, tournament.getTournamentName(true));
    }

    private static Look featuredMatch()
    {
        CFeaturedMatchesDataManager matches = CFeaturedMatchesDataManager.inst();
        // Only the first key counts. An empty or null list matches no pattern and falls back to
        // the default trophy, whose key also supplies the title below.
        string trophyKey = matches.getKeyList() is [var first, ..] ? matches.get(first).mTrophyKey : DEFAULT_TROPHY;
        return trophy(trophyKey, CTournamentManager.inst().getTournamentName(trophyKey, true));
    }
}
