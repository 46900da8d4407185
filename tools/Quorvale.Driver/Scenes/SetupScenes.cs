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
    ];

    private static CFMData Defaults => CGameSettings.inst().mData;
    private static string FirstCompetition => CTournamentManager.inst().getStandardTournamentStrings(false)[0];

    private static Scene Hub(string name, string button) => new(name, session =>
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        Defaults.setStadium("stadium_01");
        Defaults.setWeather(CTRQBaseState.WEATHER_RAIN);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        hub.getSlider().selectElement(button);
    }, 2);
}
