using System.Xml.Linq;

namespace Quorvale.Screens.Tests;

public class MatchSetupTests
{
    private static CFMData Defaults => CGameSettings.inst().mData;

    private static void Choose(GameSession session, string button)
    {
        session.Run(2);
        ((CScreenStageBase)session.State!).getSlider().selectElement(button);
        session.Run(1);
        session.Press(Key.Enter);
    }

    private static GameSession OpenHub()
    {
        var session = GameSession.Start();
        CGameSettings.inst().mGlobalHintsActivated = false;
        session.Show(new CTRQScreenFriendlyMatchState(true));
        return session;
    }

    [Fact]
    public void What_is_chosen_in_the_hub_is_played_and_stored()
    {
        using var session = OpenHub();
        Choose(session, "away");
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "changeTeam");
        session.WaitFor<CFMTournamentSelection>();
        Choose(session, CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        string team = session.WaitFor<CFMTeamSelection>().getTeams()[1].mKeyName;
        Choose(session, "team_1");
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "change_shirt");
        Choose(session, "strategy");
        session.WaitFor<CTRQScreenFriendlyMatchStrategy>();
        session.Run(3);
        session.Press(Key.Escape);
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "slider_back");
        session.WaitFor<CTRQScreenFriendlyMatchState>();
        Choose(session, "stadium");
        session.WaitFor<CFMStadiumSelection>();
        Choose(session, "stadium_01");
        session.WaitFor<CTRQScreenFriendlyMatchState>();
        for (int i = 0; i < 3; i++) Choose(session, "weather");
        Choose(session, "start");

        var match = session.WaitFor<CTRQMatchState>();
        Assert.Equal(team, match.mSoccerPitch.mTeam2.mTeamData.mKeyName);
        Assert.Equal(CTRQBaseState.WEATHER_SNOW, match.mWeatherType);
        var stored = new CFMData();
        stored.deserialize(CLocalData.inst().getDocumentValue("friendlyMatchData")!);
        Assert.Equal((team, "stadium_01", CTRQBaseState.WEATHER_SNOW), (stored.mKeyPlayerTwo, stored.mStadiumKey, stored.mWeather));
    }

    [Fact]
    public void The_keyboard_can_change_sides()
    {
        using var session = OpenHub();
        Choose(session, "sides");
        session.WaitFor<CTRQControllersSelectionState>();
        for (int i = 0; i < 3; i++)
        {
            session.Run(1);
            session.Press(Key.Right);
        }

        session.Press(Key.Enter);
        Assert.Equal(CGameConstants.SIDE_CPU_P1, session.WaitFor<CTRQScreenFriendlyMatchState>().getCurrentCombination());
    }

    [Fact]
    public void A_competition_match_starts_from_its_menu()
    {
        using var session = GameSession.Start();
        CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        session.Show(new CNextTournamentMatchMenuState());
        Choose(session, "start");
        Assert.NotNull(session.WaitFor<CTRQMatchState>().mSoccerPitch);
    }

    [Fact]
    public void Damaged_stored_choices_fall_back_to_playable_ones()
    {
        using var session = GameSession.Start();
        Defaults.deserialize(XElement.Parse("<value teamOne='Gone' stadium='gone' timeOfDay='1' weather='2' combination='0' duration='abc'/>"));
        Assert.Equal(("Team_URU", "Random", 3), (Defaults.mPlayerOne.mTeamData.mKeyName, Defaults.mStadiumKey, Defaults.mDuration));
    }
}
