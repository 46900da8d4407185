/*
 * Shows the screens around start-up and the main menu, some of them in a particular state. Simple
 * ones are only constructed, while others call setState on the state that Show returns. ShowMenu
 * opens the main menu at a chosen button, and Leave builds on it by pressing Enter there.
 */
namespace Quorvale.Driver;

/// <summary>The screens from start-up to the main menu, and the small ones that hang off it.</summary>
internal sealed class MainMenuScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of("boot/logo", () => new CVarnokLogoIntroState(), seconds: 1.5f),
        Scene.Of("boot/steam-failure", () => new CFailedSteamLoadState()),
        Scene.Of("boot/teams-failure", () => new CFailedTeamLoadState()),
        Scene.Of("boot/update-teams", UpdateTeams),
        new("boot/update-teams-choice", session => session.Show(UpdateTeams()).setState(CTRQUpdateTeamsState.STATE_SELECT_TEAMS)),
        Scene.Of("boot/first-time", () => new CFirstTimeAssistConfiguration()),
        new("boot/loading", ShowLoading, Seconds: 0),
        Scene.Of("boot/intro", () => new CVideoIntroState()),
        Scene.Of("boot/outro", () => new CVideoOutroState(), seconds: 1),
        Scene.Of("menu/entrance", () => new CMainMenuState(true, true), seconds: 2.8f),
        Scene.Of("menu/welcome", () => new CMainMenuState(), seconds: 4),
        new("menu/main", session => ShowMenu(session, CMainMenuState.ID_BUTTON_FRIENDLY_MATCH)),
        new("menu/career-locked", session => ShowMenu(session, CMainMenuState.ID_BUTTON_CAREER)),
        new("menu/leaving", Leave, Seconds: 0.4f),
        Scene.Of("menu/language", () => new CLangMenu()),
        Scene.Of("menu/credits", () => new CCreditsState(), seconds: 1.5f),
        Scene.Of("menu/hall-of-fame", () => new CHallOfFameScreen()),
        new("menu/hall-of-fame-cups", session => session.Show(new CHallOfFameScreen()).setState(CHallOfFameScreen.STATE_CUPS)),
        new("menu/hall-of-fame-achievements", ShowAchievements),
    ];

    /// <summary>
    /// Takes the first four teams of the list, or fewer if it is shorter, and builds a new state on
    /// each call.
    /// </summary>
    private static CTRQUpdateTeamsState UpdateTeams() => new([.. CTeamDataManager.inst().getList().Take(4)]);

    private static void ShowLoading(GameSession session)
    {
        session.Show(new CTRQLoadingState());
        // The scene has a duration of zero, so the picture is made by hand: camera effects are
        // removed so that none covers the screen, then one frame is rendered.
        CCamera.inst().removeAllEffects();
        session.Game.render();
    }

    private static void ShowMenu(GameSession session, string button)
    {
        CGameSettings.inst().setGlobalHintsActivated(false);
        // Written before the menu is constructed, so the button is chosen whether the menu reads
        // it then or later.
        CMainMenuState.mStartingSliderPos = button;
        session.Show(new CMainMenuState());
    }

    private static void Leave(GameSession session)
    {
        ShowMenu(session, CMainMenuState.ID_BUTTON_HALL_OF_FAME);
        // The menu has to settle first so that Enter reaches the selected button. The scene's 0.4
        // seconds then show the menu on its way out.
        session.Run(Scene.SettleSeconds);
        session.Press(Key.Enter);
    }

    private static void ShowAchievements(GameSession session)
    {
        // Completes the achievements at positions 0, 3, 6 and so on, so that the list shows earned
        // and unearned ones side by side. This is done before the screen is constructed.
        foreach (string id in CLocalAchievementDataManager.inst().getKeyList().Where((_, index) => index % 3 == 0))
        {
            CAchievementManager.inst().setAchievement(id, 100);
        }
        session.Show(new CHallOfFameScreen()).setState(CHallOfFameScreen.STATE_ACHIEVEMENTS);
    }
}
