/*
 * Sets up scenes for the pre-match screens of friendlies, penalties, competitions, career
 * friendlies, featured matches and online play. Hub shows the friendly hub with one button
 * selected, Through clicks from a first screen down a chain of cards, and the remaining scenes
 * show their screen directly. Where a hub method needs data, it puts that into the game's shared
 * managers and only then constructs the screen. Through calls these methods inside the scene's own
 * action, so their data is made when the scene is opened.
 */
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
        Scene.Of("setup/penalties", PenaltyHub),
        Scene.Of("setup/team", () => new CFMTeamOverviewState(0, 0)),
        Scene.Of("setup/strategy", () => new CTRQScreenFriendlyMatchStrategy(0, 0)),
        Scene.Of("setup/filter", () => new CFMTournamentSelection(0, 0)),
        Scene.Of("setup/teams", () => new CFMTeamSelection(0, 0, FirstCompetition)),
        Scene.Of("setup/stadiums", () => new CFMStadiumSelection()),
        Scene.Of("setup/sides", () => new CTRQControllersSelectionState(Defaults.mPlayerOne.mTeamData, [0], Defaults.mPlayerTwo.mTeamData, [])),
        Scene.Of("setup/online-team", () => new CTRQOnlineTeamOverviewState()),
        Scene.Of("setup/online-sides", () => new CTRQOnlineControllerSelectionState([0])),
        Scene.Of("setup/featured", FeaturedHub),
        new("setup/featured-list", session =>
        {
            AnnounceFeaturedMatch();
            session.Show(new CTRQSelectFeaturedMatchState());
        }),
        Scene.Of("setup/competition", CompetitionHub),
        Scene.Of("setup/career-friendly", CareerFriendlyHub),
        Through("setup/penalties-competitions", PenaltyHub, CMatchMenuBase.ID_LOCAL),
        Through("setup/penalties-teams", PenaltyHub, () => [CMatchMenuBase.ID_LOCAL, FirstCompetition]),
        Through("setup/penalties-sides", PenaltyHub, CMatchMenuBase.ID_SIDES),
        Through("setup/penalties-stadiums", PenaltyHub, CMatchMenuBase.ID_STADIUM),
        Through("setup/competition-team", CompetitionHub, CMatchMenuBase.ID_LOCAL),
        Through("setup/competition-strategy", CompetitionHub, CMatchMenuBase.ID_LOCAL, StrategyCard),
        Through("setup/competition-sides", CompetitionHub, CMatchMenuBase.ID_SIDES),
        Through("setup/competition-stadiums", CompetitionHub, CMatchMenuBase.ID_STADIUM),
        Through("setup/career-friendly-team", CareerFriendlyHub, CMatchMenuBase.ID_AWAY),
        Through("setup/career-friendly-strategy", CareerFriendlyHub, CMatchMenuBase.ID_AWAY, StrategyCard),
        Through("setup/career-friendly-sides", CareerFriendlyHub, CMatchMenuBase.ID_SIDES),
        Through("setup/featured-team", FeaturedHub, CMatchMenuBase.ID_LOCAL),
        Through("setup/featured-strategy", FeaturedHub, CMatchMenuBase.ID_LOCAL, StrategyCard),
        Through("setup/featured-sides", FeaturedHub, CMatchMenuBase.ID_SIDES),
        Through("setup/online-strategy", () => new CTRQOnlineTeamOverviewState(), StrategyCard),
        Through("setup/online-competitions", () => new CTRQOnlineTeamOverviewState(), ChangeTeamCard),
        Through("setup/online-teams", () => new CTRQOnlineTeamOverviewState(), () => [ChangeTeamCard, FirstCompetition]),
        new("setup/hub-settings", session =>
        {
            CGameSettings.inst().mGlobalHintsActivated = false;
            session.Show(new CTRQScreenFriendlyMatchState(true)).setState(CMatchMenuBase.STATE_SETTINGS);
        }),
    ];

    // The cards of a team overview.
    private const string StrategyCard = "strategy", ChangeTeamCard = "changeTeam";

    private static CFMData Defaults => CGameSettings.inst().mData;
    /// <summary>
    /// First key of the standard tournaments, looked up again at each use; an empty list makes this
    /// throw.
    /// </summary>
    private static string FirstCompetition => CTournamentManager.inst().getStandardTournamentStrings(false)[0];

    private static CGameState PenaltyHub() => new CPenaltyMatchMenu();
    /// <summary>
    /// The argument is evaluated first, so the match is registered before the state is constructed.
    /// </summary>
    private static CGameState FeaturedHub() => new CTRQPreFeaturedMatchState(AnnounceFeaturedMatch(), null, null, true);

    private static CGameState CompetitionHub()
    {
        // The menu takes no arguments, so the competition must be running before it is
        // constructed.
        CompetitionRun.Start(FirstCompetition);
        return new CNextTournamentMatchMenuState();
    }

    private static CGameState CareerFriendlyHub()
    {
        // The slot is chosen before the team and the career are created, and the new team's key
        // goes straight into the career.
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        return new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(1, "Team_FRA", false, -1, -1));
    }

    /// <summary>Opens a screen and then clicks its way through cards, one screen after another, as far as the last card leads.</summary>
    private static Scene Through(string name, Func<CGameState> first, params string[] cards) => Through(name, first, () => cards);

    /// <summary>
    /// Cards come as a function so that a key such as FirstCompetition is looked up when the scene
    /// runs, after the first screen has been created and has settled.
    /// </summary>
    private static Scene Through(string name, Func<CGameState> first, Func<string[]> cards) => new(name, session =>
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        session.Show(first());
        session.Run(Scene.SettleSeconds);
        foreach (string card in cards())
        {
            // Read afresh on each pass, because the previous card has replaced the screen. For
            // setup/competition-strategy the first pass works the competition menu and the second
            // the screen that ID_LOCAL led to.
            var screen = (CScreenStageBase)session.State;
            var button = screen.getSlider().getISliderElementByID(card)
                ?? throw new InvalidOperationException($"{screen.GetType().Name} has no card '{card}'.");
            // Calls the screen's click handler directly, so the card need not be the selected one.
            screen.onButtonClicked(card, button);
            // The wait ends only once another screen is current and the transition is over, so a
            // card that stays on its own screen can't be used here.
            session.RunUntil(() => session.State != screen && !session.Game.isTransitioning());
        }
    });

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
        // Hints, controller, stadium and weather are fixed before the hub is shown, so that the
        // picture does not depend on what an earlier scene left in the shared settings.
        CGameSettings.inst().mGlobalHintsActivated = false;
        CGameSettings.inst().setPlayerController(0, CGameConstants.DEFAULT_CONTROLLER);
        Defaults.setStadium("stadium_01");
        Defaults.setWeather(CTRQBaseState.WEATHER_RAIN);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        // Only selects the button, after two seconds in which the hub runs; nothing is clicked.
        hub.getSlider().selectElement(button);
    }, 2);
}
