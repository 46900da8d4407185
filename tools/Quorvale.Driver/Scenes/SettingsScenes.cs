/*
 * Builds a scene for each settings page and for the controller, controls and resolution screens.
 * Simple pages go through Page, which shows CSettingsState and switches it to the wanted state;
 * screens that need a gamepad, a key press or a card have steps of their own. What a screen
 * depends on is set up before it is shown, and input comes only after it has run for
 * SettleSeconds.
 */
namespace Quorvale.Driver;

/// <summary>Every page of the settings, the controller options, the controls editor and the resolution menu.</summary>
public sealed class SettingsScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Page("main", CSettingsState.STATE_MAIN),
        Page("audio", CSettingsState.STATE_AUDIO),
        Page("video", CSettingsState.STATE_VIDEO),
        Page("gameplay", CSettingsState.STATE_GAMEPLAY),
        Page("reset-teams", CSettingsState.STATE_RESET_TEAMS, editTeams: true),
        Page("select-teams", CSettingsState.STATE_SELECT_TEAMS, editTeams: true),
        new("settings/career", session =>
        {
            BoardScenes.Begin();
            session.Show(new CSettingsState(CSettingsState.INITIAL_SETTINGS_CAREER));
        }),
        Scene.Of("settings/controller", () => new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS)),
        new("settings/controller-list", session =>
        {
            // Connected before the screen is built, so the pad is there to be listed from the
            // start.
            session.ConnectPad();
            session.Show(new CTRQControllerGameplaySettings(CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS))
                .setState(CTRQControllerGameplaySettings.STATE_SELECT_CONTROLLER);
        }),
        Scene.Of("settings/controls-keyboard", () => new CEditControlsMenu(0, CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS)),
        new("settings/controls-pad", session =>
        {
            session.ConnectPad();
            session.Show(new CEditControlsMenu(1, CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
        }),
        new("settings/controls-listening", session =>
        {
            session.Show(new CEditControlsMenu(0, CTRQControllerGameplaySettings.PREVIOUS_SCREEN_SETTINGS));
            session.Run(Scene.SettleSeconds);
            session.Press(Key.Right);
            // Gives the move to the right half a second to finish before Enter accepts the entry
            // it reached.
            session.Run(0.5f);
            session.Press(Key.Enter);
        }, 2),
        Scene.Of("settings/resolution", () => new CResolutionMenu()),
        new("settings/resolution-sizes", session => OpenResolution(session, "16:9")),
        new("settings/resolution-modes", session => OpenResolution(session, "fullscreen_mode")),
        new("settings/resolution-confirm", session => OpenResolution(session, "16:9", "1280x720"), 2),
    ];

    private static Scene Page(string name, int page, bool editTeams = false) => new("settings/" + name, session =>
    {
        // Marks the first three teams as modified, so that the team pages have entries to work on;
        // Take accepts a shorter list.
        if (editTeams)
        {
            foreach (string key in CTeamDataManager.inst().getKeyList().Take(3)) CTeamDataManager.inst().addModifiedTeam(key);
        }

        session.Show(new CSettingsState(CSettingsState.INITIAL_SETTINGS_GENERAL)).setState(page);
    });

    private static void OpenResolution(GameSession session, params string[] cards)
    {
        session.Show(new CResolutionMenu());
        session.Run(Scene.SettleSeconds);
        // ChooseCards fetches the slider anew for each card, so "1280x720" is looked up on the
        // page that "16:9" has opened.
        session.ChooseCards(cards);
    }
}
