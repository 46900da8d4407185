/*
 * Checks the next-match button that career screens show beside their card carousel: where it
 * appears, which teams it names, where a press leads, and when it is absent. Each test founds a
 * career through FromTheBoard, shows a screen in a GameSession, runs the session until it settles,
 * then reads the screen, the session's texts or its current state. Career and tournament data sit
 * in singletons, so the career has to be set up, and its day changed, before the screen is
 * created. xUnit builds a new instance per test case, so each case starts and disposes its own
 * session.
 */
namespace Quorvale.Screens.Tests.Career;

public sealed class NextMatchButtonTests : IDisposable
{
    private const float Settle = 4;

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The flag says whether the named screen must offer the button. Each name has to match an arm
    /// of Create, which throws for a name it doesn't know.
    /// </summary>
    public static TheoryData<string, bool> Screens => new()
    {
        { "squad", true },
        { "overview", true },
        { "player", true },
        { "history", true },
        { "season", true },
        { "statistics", true },
        { "calendar", true },
        { "settings", true },
        { "resolution", true },
        { "slots", false },
        { "experience", false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_club_s_next_match_stands_beside_the_carousel_on_the_screens_that_show_it(string name, bool shows)
    {
        CCareer career = FromTheBoard();
        CScreenStageBase screen = session.Show(Create(name, career));
        session.Run(Settle);

        CNextMatchButton? button = screen.getNextMatchButton();
        Assert.Equal(shows, button != null);
        // For "slots" and "experience" the absence just asserted is the whole test; there is no
        // button to measure.
        if (button == null) return;

        CTournamentMatch match = career.getCurrentMainLeague().getCurrentMatch()!;
        // Order matters here: the first team of the match must be the button's first team, so
        // swapped sides fail even though both names are right.
        Assert.Equal([match.mTeam1!.mKeyName, match.mTeam2!.mKeyName], [button.getTeam1KeyName(), button.getTeam2KeyName()]);
        Assert.Contains(ClubScenes.ClubKey, (string[])[button.getTeam1KeyName(), button.getTeam2KeyName()]);
        Assert.Contains("Next Match", session.Texts);
        Assert.Contains(CTeamDataManager.inst().get(match.mTeam2.mKeyName).getLongName(true), session.Texts);

        // getX is treated as the button's centre, so half the real width is taken off for the left
        // edge and added for the right.
        float left = button.getX() - button.getRealWidth() / 2f;
        Assert.True(button.getX() + button.getRealWidth() / 2f <= session.Host.Window.Width, "the button leaves the screen");
        // A long row scrolls, clipped where it ends; a short one stands whole before the button.
        CSlider cards = screen.getSlider();
        Assert.True(cards.getEndingEdge() < left, "the carousel runs under the next-match button");
        // The width test is part of the loop condition, so a row too long for the screen gets no
        // pass at all and only its ending edge is checked.
        for (int i = 0; i < cards.getElementsCount() && cards.isThinnerThanScreen(); i++)
        {
            CSimpleButtonSprite card = cards.getButton(i)!;
            Assert.True(card.getX() + card.getRealWidth() / 2f < left, $"card {card.getButtonID()} runs under the next-match button");
        }

        session.AssertNoProblems();
    }

    /// <summary>
    /// The day decides the target: on day 0 the press leads to the career board, on day 7 to the
    /// league round, whichever of the three screens it starts from.
    /// </summary>
    [Theory]
    [InlineData("squad", 0, typeof(CTRQCareerSituationsState))]
    [InlineData("squad", 7, typeof(CLeagueRoundGamesState))]
    [InlineData("history", 7, typeof(CLeagueRoundGamesState))]
    [InlineData("calendar", 7, typeof(CLeagueRoundGamesState))]
    public void Pressing_it_goes_to_the_match_on_its_day_and_to_the_board_before(string name, int day, Type expected)
    {
        CCareer career = FromTheBoard();
        // The day is set before Create and Show, so the screen is built with the day under test
        // already in place.
        career.mCurrentDay = day;
        session.Show(Create(name, career));
        session.Run(Settle);

        session.Click("VS");
        session.Run(Settle);
        Assert.IsType(expected, session.State);
        // Landing on the league round isn't enough: its carousel must also hold the card that
        // starts the next match.
        if (session.State is CLeagueRoundGamesState league) Assert.Contains(CCompetitionStageState.ID_BUTTON_NEXT_MATCH, CardIDs(league));
        session.AssertNoProblems();
    }

    [Fact]
    public void Settings_changed_before_the_press_are_saved_on_the_way()
    {
        FromTheBoard();
        session.Show(new CSettingsState(CSettingsState.INITIAL_SETTINGS_CAREER));
        session.Run(Settle);
        CGameSettings.inst().toggleFansEnabled();
        // The flag is raised by hand so that the later assertion can only pass if something on the
        // way to the board clears it.
        CGameSettings.inst().mShouldSave = true;

        session.Click("VS");
        session.Run(Settle);
        Assert.IsType<CTRQCareerSituationsState>(session.State);
        Assert.False(CGameSettings.inst().mShouldSave, "the changed settings were left unsaved");
    }

    [Theory]
    [InlineData("squad")]
    [InlineData("slots")]
    public void A_season_with_no_match_left_shows_none(string name)
    {
        CCareer career = FromTheBoard();
        // Days count from zero, so this is the season's last day.
        career.mCurrentDay = CTRQCareerSeasonCalendar.DAYS_IN_SEASON - 1;
        CScreenStageBase screen = session.Show(Create(name, career));
        session.Run(Settle);

        // "squad" has the button in the Screens table, so its absence here comes from the day;
        // "slots" goes without it on an ordinary day too.
        Assert.Null(screen.getNextMatchButton());
        Assert.DoesNotContain("Next Match", session.Texts);
        session.AssertNoProblems();
    }

    // The board leaves no competition running, so the button has to find the career's next match by itself.
    private static CCareer FromTheBoard()
    {
        CCareer career = ClubScenes.Found();
        CTournamentManager.inst().clearTournament();
        return career;
    }

    /// <summary>
    /// Builds a new screen for each call. The season and statistics arms read leagues and player
    /// stats from the career, so it must be founded first.
    /// </summary>
    private static CScreenStageBase Create(string name, CCareer career) => name switch
    {
        "squad" => new CTRQCareerTeamManager(),
        "overview" => new CTRQCareerPlayersOverview(),
        "player" => new CTRQCareerPlayerInfo(9),
        "history" => new CTRQCareerHistoryState(),
        "season" => new CTRQCareerSeasonTournamentsState(career.mCurrentLeagues, 1, career.getCurrentSeason().mSeasonPlayerStats),
        "statistics" => new CTRQSeasonsStats(career.mCurrentLeagues, 1, career.getCurrentSeason().mSeasonPlayerStats),
        "calendar" => new CTRQCareerEventsState(),
        "settings" => new CSettingsState(CSettingsState.INITIAL_SETTINGS_CAREER),
        "resolution" => new CResolutionMenu(),
        "slots" => new CTRQCareerSelectSlot(1),
        "experience" => new CTRQCareerXPEarned(ClubScenes.Earnings(), ""),
        _ => throw new ArgumentException(name),
    };

    private static List<string> CardIDs(CScreenStageBase screen) =>
        [.. Enumerable.Range(0, screen.getSlider().getElementsCount()).Select(i => screen.getSlider().getButton(i)!.getButtonID())];
}
