/*
 * Covers the match clock and what hangs on it: added time, the changes of ends, the shoot-out, the
 * rewards for a win and the lessons that stop play. Tests move the clock by hand with setTime or
 * update, or let the run end a period, and then step the session so that the match reacts. The
 * shoot-out rule is a static method and is tested without a match.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class PeriodTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(1.2f)]
    public void The_match_speed_does_not_change_the_clock(float speed)
    {
        using var run = MatchRun.InOpenPlay(new MatchSetup { Minutes = 3 });
        run.Match.mMatchSpeedMultiplier = speed;
        float before = run.Match.mTimer.getTimeInSeconds();
        run.Session.Run(1);

        // Ninety minutes squeezed into three make the clock run 30 times as fast, so one second of
        // play adds 30 at either speed.
        Assert.Equal(30, run.Match.mTimer.getTimeInSeconds() - before, tolerance: 0.1f);
    }

    /// <summary>
    /// With the ball 390 from halfway the match may end at once. At 500 it goes on at an overrun of
    /// 30 but not at 32, and close to the goal line even an attack is cut off by 240.
    /// </summary>
    [Theory]
    [InlineData(390, 0, true)]
    [InlineData(500, 30, false)]
    [InlineData(500, 32, true)]
    [InlineData(-1190, 240, true)]
    public void After_the_added_time_the_referee_lets_an_attack_go_on_for_a_while(float fromHalfway, float overrun, bool mayEnd)
    {
        using var run = MatchRun.InOpenPlay();
        run.Match.mTimer.mIsInAddedTime = true;
        // The timer is already in added time here, so this update uses up the added time and then
        // the overrun.
        run.Match.mTimer.update(run.Match.mTimer.getAddedTimeToBePlayed() + overrun);
        run.Ball.setX(CTRQPitch.X_CENTER_SPOT + fromHalfway);

        Assert.Equal(mayEnd, run.Match.matchCanBeEnded());
    }

    [Fact]
    public void Added_time_is_drawn_once_near_the_end_counts_from_the_last_minute_and_the_clock_stops_at_150()
    {
        using var run = MatchRun.InOpenPlay();
        CTimer timer = run.Match.mTimer;
        run.Match.mScore1 = 1;
        // One second short of minute 43, the added time must not have been announced yet.
        timer.setTime(0, 42, 59);
        run.Session.Step();
        Assert.False(run.Match.mAddedTimeAlreadyShownForStage);

        // Between two computer teams only the home side feels the score, and only once in a period.
        Assert.All(LastMinutesMultipliers(run.Home), multiplier => Assert.Equal(0.9f, multiplier));
        Assert.All(LastMinutesMultipliers(run.Away), multiplier => Assert.Equal(1f, multiplier));
        (run.Match.mScore1, run.Match.mScore2) = (0, 2);

        timer.setTime(0, 43, 0);
        run.Session.Step();
        float drawn = timer.getAddedTimeToBePlayed();
        // The draw gives three, four or five minutes, in seconds, and does not itself start the
        // added time.
        Assert.Contains(drawn, new[] { 180f, 240f, 300f });
        Assert.False(timer.mIsInAddedTime);
        // Home now trails 0-2 but keeps the 0.9 it got while leading 1-0, so the later score has
        // not been applied.
        Assert.All(LastMinutesMultipliers(run.Home), multiplier => Assert.Equal(0.9f, multiplier));

        timer.setTime(0, 44, 0);
        run.Session.Step();
        // Another step a minute later must not draw again.
        Assert.Equal(drawn, timer.getAddedTimeToBePlayed());
        timer.setTime(0, 45, 0);
        run.Session.Step();
        Assert.True(timer.mIsInAddedTime);
        Assert.Equal(MATCH_STATE_PLAYING, run.State);

        timer.setTime(0, 150, 30);
        run.Session.Step();
        // A clock set to 150:30 is pulled back to 150:00, which is 9000 seconds.
        Assert.Equal(150 * 60, timer.getTimeInSeconds());
    }

    private static List<float> LastMinutesMultipliers(CTRQTeam team)
    {
        var multipliers = new List<float>();
        foreach (CTRQPlayer player in team.mSoccerPlayers) multipliers.Add(player.mAdrenalineLastMinutesStatMultiplier);
        return multipliers;
    }

    [Fact]
    public void A_level_friendly_changes_ends_for_each_period_and_is_settled_by_a_shoot_out()
    {
        using var run = MatchRun.InOpenPlay();
        // Home kicks off and attacks right in the same periods, so one flag checks both. The
        // fourth period is ended after the loop, since it leads to the shoot-out instead of a
        // kick-off.
        foreach (var (minute, homeKicksOff) in new[] { (45, false), (90, true), (105, false) })
        {
            run.EndPeriod().Until(MATCH_STATE_KICKOFF_READY_SIGN, 120);
            Assert.Equal((minute, homeKicksOff, homeKicksOff),
                (run.Match.mTimer.getMinutes(), run.Taker!.mTeam == run.Home, run.Home.attacksRight()));
            run.TakeRestart();
        }

        Assert.Equal(MATCH_STATE_PENALTYKICKS_SIGN, run.EndPeriod().State);
        run.Until(MATCH_STATE_TIME_UP_SIGN, 600);
        Assert.NotEqual(run.Match.mScorePenalty1, run.Match.mScorePenalty2);
        Assert.Same(run.Match.mScorePenalty1 > run.Match.mScorePenalty2 ? run.Home : run.Away, run.Match.mWinner);

        // Leaving the match must bring back the friendly screen and clear the game's reference to
        // the match state.
        run.Until(() => !run.IsOn).Session.WaitFor<CTRQScreenFriendlyMatchState>();
        Assert.Null(run.Session.Game.mSoccerMatchState);
    }

    /// <summary>
    /// Up to five kicks, a lead counts once it exceeds what the other side has left: 3-0 after
    /// three each is decided, but with one kick fewer the trailing side can still reach 3. Beyond
    /// five, both must have kicked equally often, so 5-4 after six against five is still open.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 0, true)]
    [InlineData(3, 2, 3, 0, false)]
    [InlineData(5, 4, 4, 3, false)]
    [InlineData(5, 4, 2, 3, true)]
    [InlineData(5, 5, 4, 4, false)]
    [InlineData(5, 5, 4, 3, true)]
    [InlineData(6, 5, 5, 4, false)]
    [InlineData(6, 6, 4, 5, true)]
    public void A_shoot_out_ends_when_one_team_cannot_catch_up(int kicks1, int kicks2, int goals1, int goals2, bool isDecided) =>
        Assert.Equal(isDecided, isShootOutDecided(kicks1, kicks2, goals1, goals2));

    [Theory]
    [InlineData(SIMULATED_HOME_WIN, true)]
    [InlineData(SIMULATED_AWAY_WIN, false)]
    public void Only_the_users_win_earns_achievements(int result, bool earns)
    {
        using var session = GameSession.Start();
        // A women's side as opponent and a one-minute match let a single win be checked against
        // all three achievements.
        string women = CLeagueDataManager.inst().get("female_world_cup").getTeams()[0].mKeyName;
        var run = MatchRun.Open(session, MatchSetup.Human with { Away = women, Minutes = 1 }).KickOff();
        run.Match.simulateCurrentMatch(result);
        run.Until(MATCH_STATE_STATISTICS_PANEL_END_MATCH);

        Assert.All(["win_games_1", "win_short", "win_boys_vs_girls"],
            id => Assert.Equal(earns, CAchievementManager.inst().isAchievementWon(id)));
        Assert.Equal(earns, CLocalData.inst().getBoolValue(KEY_FIRST_MATCH_WON, false, false));
    }

    [Fact]
    public void A_lesson_stops_play_until_its_button_is_pressed_and_then_performs_the_action()
    {
        using var run = MatchRun.Start(MatchSetup.Human with { Type = CTRQGameConstants.TUTORIAL_MATCH });
        run.SkipIntro().Until(MATCH_STATE_PASS_TUTORIAL).Session.Run(5);
        // The wrong button must leave the lesson standing.
        run.Session.Press(MatchRun.Shoot);
        Assert.Equal(MATCH_STATE_PASS_TUTORIAL, run.State);

        run.Session.Press(MatchRun.Pass);
        run.Until(MATCH_STATE_PLAYING, 3).Until(MATCH_STATE_MOVE_TUTORIAL, 10);
        Assert.False(CGameSettings.inst().needPassTutorial());
        // The clock stands still during a lesson and has to run again once the asked-for key is
        // down.
        Assert.True(run.Match.mTimer.isPaused());

        run.Session.KeyDown(Key.Left);
        run.Until(MATCH_STATE_PLAYING, 10);
        Assert.False(run.Match.mTimer.isPaused() || run.Match.isPaused());
        run.Session.AssertNoProblems();
    }
}
