/*
 * Checks what a finished or abandoned match does to the competition or career around it: the
 * stored score, the calendar day, morale, popularity, a player's absence and the screen that
 * follows. The tests start a GameSession, set up a competition or career, open a match as a
 * MatchRun and drive it to the point where the outcome can be read. OpenNextMatch lines up
 * competition fixtures, while the two friendly tests build their MatchSetup themselves.
 * BeginCareer has to run before a test reads career data. The user can be on either side, so
 * side-dependent setups and scores are chosen from the fixture.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class ResultTests
{
    /// <summary>
    /// Looked up again on each use, so it follows whichever career is current. LineUp allows for
    /// null here, because the plain competition tests create no career.
    /// </summary>
    private static CCareer Career => CCareerManager.inst().getCurrentCareer();

    [Theory]
    [InlineData("world_cup", true)]
    [InlineData("golden_cup", false)]
    [InlineData("southern_league", true)]
    public void Whether_a_draw_stands_depends_on_the_stage(string competition, bool stands)
    {
        using var session = GameSession.Start();
        // No goal is scored on purpose: the second half is entered directly and its period ended,
        // so the level score alone decides between full time and extra time.
        var run = OpenNextMatch(session, CompetitionRun.Start(competition)).KickOff().SkipToStage(STAGE_SECOND_HALF).EndPeriod();

        Assert.Equal(stands ? MATCH_STATE_TIME_UP_SIGN : MATCH_STATE_EXTRA_TIME_SIGN, run.State);
    }

    [Fact]
    public void Leaving_a_competition_match_stores_a_defeat_and_shows_the_standings()
    {
        using var session = GameSession.Start();
        CTournament cup = CompetitionRun.Start("world_cup");
        var run = OpenNextMatch(session, cup).KickOff();
        // Taken before leaving, so that the assertion reads the abandoned fixture even if the
        // competition has moved on to another match by then.
        CTournamentMatch fixture = cup.getCurrentMatch()!;
        run.Match.onExitButtonClicked();

        session.WaitFor<CGroupsStageState>();
        // The defeat is 0-3 from the user's side: as team 1 he gets 0 and team 2 gets 3, as team 2
        // the pair is reversed.
        Assert.Equal(cup.isPlayerTeam(fixture.getTeam1()) ? (0, 3) : (3, 0), (fixture.mGoalsTeam1, fixture.mGoalsTeam2));
    }

    [Theory]
    [InlineData("golden_cup")]
    [InlineData("southern_league")]
    public void Winning_the_final_leads_to_the_celebration(string competition)
    {
        using var session = GameSession.Start();
        CTournament cup = CompetitionRun.Start(competition);
        while (!cup.isFinalMatch()) cup.Win(1);
        var run = OpenNextMatch(session, cup).KickOff();
        // The simulated result is named by side and not by user, so the code has to follow the
        // side that the human controls for the user to win.
        run.Match.simulateCurrentMatch(run.Home.isHumanControlled() ? SIMULATED_HOME_WIN : SIMULATED_AWAY_WIN);

        run.Until(() => !run.IsOn).Session.WaitFor<CTRQChampionCelebration>();
        Assert.True(cup.isEnded() && cup.isPlayerTeam(cup.getWinner()));
    }

    [Fact]
    public void An_abandoned_career_friendly_is_stored_and_rewarded_as_a_defeat()
    {
        using var session = GameSession.Start();
        BeginCareer();
        Career.addFriendlyMatch("Team_ESP");
        var friendly = Career.getCurrentFriendlyMatch()!;
        bool isHome = friendly.mIsPlayerHomeTeam;
        // The parentheses matter: the friendly type is applied to whichever setup was chosen, not
        // just to the away one.
        var setup = (isHome ? MatchSetup.Human : new MatchSetup { AwayControllers = [0] }) with { Type = CAREER_FRIENDLY_MATCH };
        var run =
            new MatchRun(session, session.Show(isHome ? setup.Create(home: Career.mTeamMatchValues) : setup.Create(away: Career.mTeamMatchValues)));
        // mPlayerIndexInData links the player on the pitch to his entry in the career's team,
        // which is where the morale change shows.
        CTeamPlayerData keeper = Career.getTeam().get((isHome ? run.Home : run.Away).getGoalkeeper().mPlayerIndexInData);
        run.KickOff();
        // Copied before the match is abandoned, because the same career and player objects are
        // read again afterwards.
        var (day, morale, popularity) = (Career.mCurrentDay, keeper.mMorale, Career.mPopularity);
        run.Match.abandonMatchLogic(true);

        Assert.Equal(isHome ? (0, 3) : (3, 0), (friendly.mHomeTeamScore, friendly.mAwayTeamScore));
        Assert.Equal(day + 1, Career.mCurrentDay);
        // Old minus new, so a fall is positive: morale going from 0.50 to 0.48 gives 0.02 and
        // passes, while a rise gives a negative number and fails.
        Assert.InRange(morale - keeper.mMorale, 0.009f, 0.031f);
        Assert.InRange(popularity - Career.mPopularity, 0.019f, 0.041f);
    }

    // A calendar that the damage took days from can end on a day with a match. The day that the match passes onto is one that
    // the calendar lost, which reads as a free day: the calendar is lengthened with free days to a season's length, and the
    // board opens on it.
    [Fact]
    public void A_career_match_on_the_last_day_of_a_calendar_that_lost_days_passes_onto_a_free_day()
    {
        using var session = GameSession.Start();
        BeginCareer();
        List<CCalendarDay> days = Career.getCurrentSeasonCalendar().mDays;
        int friendlyDay = CTRQCareerSeasonCalendar.FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1[0];
        // Keeps days 0 to friendlyDay. With friendlyDay 10 and 300 days, 289 are removed from
        // index 11 on, and the 11 left end on the friendly's day.
        days.RemoveRange(friendlyDay + 1, days.Count - friendlyDay - 1);
        Career.mCurrentDay = friendlyDay;
        Career.addFriendlyMatch("Team_ESP");
        bool isHome = Career.getCurrentFriendlyMatch()!.mIsPlayerHomeTeam;
        var setup = (isHome ? MatchSetup.Human : new MatchSetup { AwayControllers = [0] }) with { Type = CAREER_FRIENDLY_MATCH };
        var run =
            new MatchRun(session, session.Show(isHome ? setup.Create(home: Career.mTeamMatchValues) : setup.Create(away: Career.mTeamMatchValues)));
        run.KickOff();
        run.Match.abandonMatchLogic(true);

        Assert.Equal(friendlyDay + 1, Career.mCurrentDay);
        // The list fetched before the match is checked here, so the calendar must be lengthened in
        // place and not replaced by a new one.
        Assert.Equal(CTRQCareerSeasonCalendar.DAYS_IN_SEASON, days.Count);
        Assert.Equal(new CCalendarDay(CTRQCareerSeasonCalendar.EMPTY_DAY, ""), days[friendlyDay + 1]);
        session.Show(new CTRQCareerSituationsState());
        session.Run(2);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_home_match_has_the_hazards_that_the_board_announces_and_their_consequences()
    {
        using var session = GameSession.Start();
        BeginCareer();
        CTournament league = GoToHomeLeagueMatch();
        // Both hazards are set on the career before the match is opened, whereas the minute of the
        // strike belongs to the match and can only be set once it exists.
        Career.setDogInField(1);
        Career.setLightning(1);
        var run = OpenNextMatch(session, league);
        run.Match.mMinuteOfLightningHasToHappen = 1;

        foreach (string hint in new[] { "hints:match:8_dog", "hints:match:22_lightning" })
        {
            // Matches the first 20 characters only, so whatever follows them on screen is ignored;
            // a localised hint shorter than that would make the slice throw. The ten further
            // seconds show that the hint holds up the kick-off until the button is pressed.
            run.Until(() => session.Texts.Any(text => text.StartsWith(CUILayout.localise(hint)[..20]))).Session.Run(10);
            Assert.Equal(MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION, run.State);
            session.Press(MatchRun.Pass);
        }

        run.Until(MATCH_STATE_KICKOFF_READY_SIGN).TakeRestart().Until(run.Match.playerWasStruckByLightning);
        Assert.InRange(run.Match.mDogs.Count, 3, 5);
        // The struck player and the keeper's experience are read while the match is still on, as
        // the baseline for what its end changes.
        CTeamPlayerData struck = Career.getTeam().get(run.Match.mPlayerHitByLightning!.mPlayerIndexInData);
        CTeamPlayerData keeper = Career.getTeam().get(run.Home.getGoalkeeper().mPlayerIndexInData);
        int experience = keeper.mTotalXP;
        run.Match.simulateCurrentMatch(SIMULATED_HOME_WIN);
        run.Until(() => !run.IsOn);

        Assert.Equal(("lightning", 27), (struck.mReasonOut, struck.mRemainingDaysOut));
        // Both hazards are back at 0, so one match uses them up.
        Assert.Equal(("0916_LIGHTNING_HE_DEAD", 0, 0), (Career.mNextCardName, Career.mLightning, Career.mDogInField));
        Assert.InRange(keeper.mTotalXP - experience, 94, 108);
        session.AssertNoProblems();
    }

    private static void BeginCareer()
    {
        // The slot is selected first, so that the new career is created with slot 1 as the current
        // one.
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
    }

    /// <summary>
    /// Walks the calendar from the current day to a league day on which the career's team is team
    /// 1, and leaves mCurrentDay there. If day 5 is an away match and day 12 a home one, day 5 is
    /// won by one goal and the walk stops on 12. The loop has no limit of its own, so such a day
    /// must lie ahead.
    /// </summary>
    private static CTournament GoToHomeLeagueMatch()
    {
        CTournament league = Career.getCurrentMainLeague();
        CTournamentManager.inst().setTournament(league);
        for (; ; Career.mCurrentDay++)
        {
            if (Career.getCurrentDayMatchType() != CTRQCareerSeasonCalendar.LEAGUE_MATCH) continue;
            league.simulateUntilNextPlayerMatch();
            if (league.getCurrentMatch()!.getTeam1() == Career.getTeam()) return league;
            league.Win(1);
        }
    }

    private static MatchRun OpenNextMatch(GameSession session, CTournament competition)
    {
        // After GoToHomeLeagueMatch this is a repeated call, and the test relies on it staying at
        // the fixture already reached.
        competition.simulateUntilNextPlayerMatch();
        CTournamentMatch fixture = competition.getCurrentMatch()!;
        var setup = competition.isPlayerTeam(fixture.getTeam1()) ? MatchSetup.Human : new MatchSetup { AwayControllers = [0] };
        return new(session,
            session.Show((setup with { Type = TOURNAMENT_MATCH }).Create(LineUp(fixture.getTeam1()!), LineUp(fixture.getTeam2()!))));

        // The career's team plays with the career's own match values and other teams get new ones.
        // Without a career the comparison is with null, so a real team takes the second branch and
        // Career is not dereferenced.
        static CTeamMatchValues LineUp(CTRQTeamData team) => team == Career?.getTeam() ? Career.mTeamMatchValues : new(team);
    }
}
