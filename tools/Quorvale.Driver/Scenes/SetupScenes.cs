namespace Quorvale.Driver;

/// <summary>The screens between the main menu and the kick-off.</summary>
public sealed class SetupScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Hub("setup/hub", CMatchMenuBase.ID_START),
        Hub("setup/hub-away", CMatchMenuBase.ID_AWAY),
        Hub("setup/hub-stadium", CMatchMenuBase.ID_STADIUM),
        Hub("setup/hub-weather", CMatchMenuBase.ID_WEATHER),
        Scene.Of("setup/penalties", () => new CPenaltyMatchMenu()),
        Scene.Of("setup/team", () => new CFMTeamOverviewState(0, 0)),
        Scene.Of("setup/strategy", () => new CTRQScreenFriendlyMatchStrategy(0, 0)),
        Scene.Of("setup/filter", () => new CFMTournamentSelection(0, 0)),
        Scene.Of("setup/teams", () => new CFMTeamSelection(0, 0, FirstCompetition)),
        Scene.Of("setup/stadiums", () => new CFMStadiumSelection()),
        Scene.Of("setup/sides", () => new CTRQControllersSelectionState(Defaults.mPlayerOne.mTeamData, [0], Defaults.mPlayerTwo.mTeamData, [])),
        Scene.Of("setup/online-team", () => new CTRQOnlineTeamOverviewState()),
        Scene.Of("setup/online-sides", () => new CTRQOnlineControllerSelectionState([0])),
        Scene.Of("setup/featured", () => new CTRQPreFeaturedMatchState(AnnounceFeaturedMatch(), null, null, true)),
        new("setup/featured-list", session =>
        {
            AnnounceFeaturedMatch();
            session.Show(new CTRQSelectFeaturedMatchState());
        }),
        new("setup/competition", session =>
        {
            CompetitionRun.Start(FirstCompetition);
            session.Show(new CNextTournamentMatchMenuState());
        }),
        new("setup/career-friendly", session =>
        {
            CCareerManager.inst().setCurrentSlot(1);
            CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
            session.Show(new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(1, "Team_FRA", false, -1, -1)));
        }),
        new("setup/hub-settings", session =>
        {
            CGameSettings.inst().mGlobalHintsActivated = false;
            session.Show(new CTRQScreenFriendlyMatchState(true)).setState(CMatchMenuBase.STATE_SETTINGS);
        }),
    ];

    private static CFMData Defaults => CGameSettings.inst().mData;
    private static string FirstCompetition => CTournamentManager.inst().getStandardTournamentStrings(false)[0];

    private static CFeaturedMatchData AnnounceFeaturedMatch()
    {
        var match = new CFeaturedMatchData
        {
            mKey = "final",
            mTeam1Key = "Team_FRA",
            mTeam2Key = "Team_ESP",
            mTrophyKey = FirstCompetition,
            mStadiumKey = "stadium_01",
        };
        CFeaturedMatchesDataManager.inst().add(match.mKey, match);
        CFeaturedMatchesDataManager.inst().addEventTitle(CLanguageSettings.ENGLISH, "Finals week");
        return match;
    }

    private static Scene Hub(string name, string button) => new(name, session =>
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        CGameSettings.inst().setPlayerController(0, CGameConstants.DEFAULT_CONTROLLER);
        Defaults.setStadium("stadium_01");
        Defaults.setWeather(CTRQBaseState.WEATHER_RAIN);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        hub.getSlider().selectElement(button);
    }, 2);
}
