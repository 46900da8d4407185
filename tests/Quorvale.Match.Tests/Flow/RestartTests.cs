/*
 * Covers how play stops and starts again: the opening kick-off, the ball going out, fouls,
 * offside, lost takers and substitutions. Tests usually bring about the stoppage through MatchRun,
 * then follow the match from state to state until play resumes. Along the way they check the spot,
 * the team that restarts and the clock. The last two work on the substitution queue directly,
 * without waiting for a stoppage.
 */
using Quorvale.Host;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class RestartTests
{
    [Fact]
    public void The_controls_help_and_the_stand_pan_wait_for_a_press_and_the_teams_then_walk_to_the_kick_off()
    {
        using var run = MatchRun.Start(MatchSetup.Human);
        // Without a press the match must still be in its first state after five seconds.
        run.Session.Run(5);
        Assert.Equal(MATCH_STATE_FADE_IN, run.State);

        run.Session.Press(MatchRun.Pass);
        // The pan over the stand does not run out by itself either, even in thirty seconds.
        run.Session.Run(30);
        Assert.Equal(MATCH_STATE_CAMERA_PANNING_TRIBUNE, run.State);

        run.Until(MATCH_STATE_KICKOFF_READY_SIGN);
        Assert.Equal(0, run.Match.mTimer.getTotalSecondsInt());
        Assert.Same(run.Home, run.Taker!.mTeam);
        run.TakeRestart().Session.AssertNoProblems();
    }

    [Fact]
    public void A_player_who_missed_the_call_to_the_shoot_out_is_sent_again_and_the_kicks_begin()
    {
        using var run = MatchRun.Start(new MatchSetup { PenaltiesOnly = true });
        run.Until(MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION);
        CTRQPlayer straggler = run.Home.getPlayer(5);
        // The pending state is cleared before he is told to stand, or it could still carry him to
        // his place and hide a missing second call.
        straggler.mNextState = CTRQPlayer.NO_STATE;
        straggler.setState(CTRQPlayer.STATE_AI_STAND);

        // The formation waits for all players, so a straggler who is not called again would use up
        // the forty seconds.
        run.Until(() => run.State != MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION, 40);
        Assert.NotEqual(CTRQPlayer.STATE_AI_STAND, straggler.getState());
    }

    [Fact]
    public void A_player_who_missed_the_call_to_the_kick_off_is_sent_again_and_the_teams_line_up()
    {
        using var run = MatchRun.Start();
        run.Until(MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION);
        CTRQPlayer straggler = run.Home.getPlayer(5);
        // He is put 400 past the halfway line, in the opponents' half, so the line-up cannot be
        // right unless he walks back.
        straggler.setXYZ(CTRQPitch.X_CENTER_SPOT + 400, CTRQPitch.Y_CENTER_SPOT, 0);
        straggler.mNextState = CTRQPlayer.NO_STATE;
        straggler.setState(CTRQPlayer.STATE_AI_STAND);

        run.Until(MATCH_STATE_PRE_KICKOFF_SIGN, 30);
        Assert.True(straggler.isInOwnHalf());
    }

    /// <summary>
    /// The line crossed and the last team to touch the ball decide the call. Past the right line at
    /// x 2400, a ball from home is an away goal kick and one from away a home corner; on the left
    /// it is the reverse. The ball's y picks the upper or lower spot, and a throw-in keeps the
    /// ball's x.
    /// </summary>
    [Theory]
    [InlineData(2400, 300, true, MATCH_STATE_PRE_GOALKICK_SIGN, 2192, 414.049f)]
    [InlineData(2400, 1000, false, MATCH_STATE_PRE_CORNERKICK_SIGN, 2362, 1290.1f)]
    [InlineData(-20, 1000, false, MATCH_STATE_PRE_GOALKICK_SIGN, 190, 896.051f)]
    [InlineData(-20, 300, true, MATCH_STATE_PRE_CORNERKICK_SIGN, 20, 20)]
    [InlineData(700, -20, true, MATCH_STATE_PRE_THROWIN_SIGN, 700, -20)]
    [InlineData(1700, 1330, false, MATCH_STATE_PRE_THROWIN_SIGN, 1700, 1330.1f)]
    public void A_ball_put_out_goes_to_the_other_team_at_the_right_spot(float x, float y, bool byHome, int sign, float spotX, float spotY)
    {
        using var run = MatchRun.InOpenPlay();
        run.PutBallOut(x, y, byHome ? run.Home : run.Away);

        Assert.Equal(sign, run.State);
        Assert.InRange(run.Match.mRepositionPos.dist(new CVector(spotX, spotY)), 0, 0.5f);
        Assert.Same(byHome ? run.Away : run.Home, run.Taker!.mTeam);
        // The clock stands from the call until play resumes, not just while the sign is up.
        Assert.True(run.Match.mTimer.isPaused());
        Assert.False(run.Until(MATCH_STATE_PLAYING).Match.mTimer.isPaused());
    }

    /// <summary>
    /// At y 655 the ball lies level with the goal: x 2420 still counts as a goal, but 2500 is too
    /// deep and becomes a goal kick.
    /// </summary>
    [Theory]
    [InlineData(2420, 655, MATCH_STATE_PRE_GOOOAL_SIGN)]
    [InlineData(2500, 655, MATCH_STATE_PRE_GOALKICK_SIGN)]
    [InlineData(900, 1400, MATCH_STATE_PRE_THROWIN_SIGN)]
    public void A_ball_that_lies_outside_unnoticed_is_called_after_two_seconds(float x, float y, int call)
    {
        using var run = MatchRun.InOpenPlay();
        run.LaunchBall(new CVector(x, y), CVector.ZERO, MatchRun.Striker(run.Home));

        // The time outside adds up over calls: 1.9 seconds is too little, and 0.2 more makes 2.1,
        // past the limit of two.
        Assert.False(run.Match.ballLimitIntegrityCheck(1.9f));
        Assert.True(run.Match.ballLimitIntegrityCheck(0.2f));
        Assert.Equal(call, run.State);
    }

    [Theory]
    [InlineData(700, -20, true)]
    [InlineData(2400, 1000, false)]
    [InlineData(2400, 300, true)]
    public void A_restart_that_loses_its_taker_is_given_to_the_team_mate_nearest_the_ball(float x, float y, bool byHome)
    {
        using var run = MatchRun.InOpenPlay();
        run.PutBallOut(x, y, byHome ? run.Home : run.Away);
        // The team is noted first, because the taker is about to be removed.
        CTRQTeam restarting = run.Taker!.mTeam;
        run.Pitch.setPlayerToPerformSetPiece(null);
        // The check finds the restart without a taker and names the closest player of the same
        // team, whichever side that is.
        run.Match.checkSetPiecesIntegrity();

        Assert.Same(restarting.mSoccerPlayers.getClosestPlayerToPos(run.Ball.getPos()), run.Taker);
        run.Until(MATCH_STATE_PLAYING).Session.AssertNoProblems();
    }

    /// <summary>
    /// A foul at x 1700 gives a free kick and one at 2100 a penalty. An injury alone leaves the
    /// fouling side with eleven, while a red card leaves ten even when the fouled player is also
    /// hurt.
    /// </summary>
    [Theory]
    [InlineData(1700, CTRQTeam.RED_CARD, false, MATCH_STATE_KICKED_PLAYER, MATCH_STATE_FREEKICK_READY_SIGN)]
    [InlineData(1700, CTRQTeam.NO_CARD, true, MATCH_STATE_BROKEN_PLAYER, MATCH_STATE_FREEKICK_READY_SIGN)]
    [InlineData(2100, CTRQTeam.RED_CARD, false, MATCH_STATE_KICKED_PLAYER, MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN)]
    [InlineData(2100, CTRQTeam.RED_CARD, true, MATCH_STATE_BROKEN_PLAYER, MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN)]
    public void A_player_is_seen_off_before_the_kick_is_taken(float x, int card, bool isBroken, int scene, int ready)
    {
        using var run = MatchRun.InOpenPlay();
        // The chained waits fix the order: the scene for the player comes before the ready sign,
        // and the kick after both.
        run.FoulOn(run.Home, new CVector(x, 560), card, isBroken).Until(scene).Until(ready).Until(MATCH_STATE_PLAYING);

        Assert.Equal(card == CTRQTeam.RED_CARD ? 10 : 11, run.Away.mSoccerPlayers.getCount());
        Assert.Equal(1, run.Match.mStatisticsMatchTeam2[CTRQGameConstants.STAT_FOULS]);
        run.Session.AssertNoProblems();
    }

    [Fact]
    public void Offside_is_replayed_once_and_the_defenders_take_the_free_kick()
    {
        using var run = MatchRun.InOpenPlay();
        run.Until(() => run.Match.getTimeState() > 2).CatchOffside(run.Home).Until(MATCH_STATE_REPLAY_OFFSIDE);
        // The indicator belongs to the replay and must be gone by the time the free kick is ready.
        Assert.True(run.Match.mOffsideIndicator.isVisible());

        run.Until(() => run.State == MATCH_STATE_OFFSIDE_READY_SIGN && run.Match.hasReadySignBeenShown());
        Assert.False(run.Match.mOffsideIndicator.isVisible());
        Assert.Same(run.Away, run.Taker!.mTeam);
        Assert.Equal(1, run.Session.Game.getTimeScale());
        run.Until(MATCH_STATE_PLAYING).Session.AssertNoProblems();
    }

    [Fact]
    public void Substitutions_wait_for_a_stoppage_and_both_teams_make_theirs_before_the_restart()
    {
        using var run = MatchRun.InOpenPlay();
        // The substitutes are noted now, since the bench lists may change once the players come
        // on.
        int[] comingOn = [run.Home.mSubstitutePlayers[0], run.Away.mSubstitutePlayers[0]];
        // Both changes are queued in open play, and a second and a half later the home one must
        // not have happened.
        run.QueueSubstitution(run.Away).QueueSubstitution(run.Home).Session.Run(1.5f);
        Assert.False(run.Home.isPlayerInField(comingOn[0]));

        // One throw-in has to serve both teams, so the substituting state comes before the ready
        // sign.
        run.PutBallOut(700, -20, run.Home).Until(MATCH_STATE_SUBSTITUTING_PLAYERS).Until(MATCH_STATE_THROWIN_READY_SIGN);
        Assert.True(run.Home.isPlayerInField(comingOn[0]) && run.Away.isPlayerInField(comingOn[1]));
        Assert.False(run.Match.isSubstitutionPending());
        // One of three changes is used, which leaves two.
        Assert.Equal(2, run.Match.getNumberOfSubstitutionsAvailable(0));
        run.Until(MATCH_STATE_PLAYING).Session.AssertNoProblems();
    }

    [Fact]
    public void The_queue_holds_three_changes_with_different_substitutes_and_frees_the_slot_of_a_player_sent_off()
    {
        using var run = MatchRun.InOpenPlay();
        CTRQPlayer first = run.Home.getPlayer(1);
        // A bench of two is shorter than the queue of three, so the substitutes run out before the
        // slots do.
        run.Home.mSubstitutePlayers.RemoveRange(2, run.Home.mSubstitutePlayers.Count - 2);
        // Player 1 is asked for twice and must take one slot; player 3 finds both substitutes
        // already promised. Two slots are filled, each with a different substitute.
        foreach (int index in new[] { 1, 1, 2, 3 }) run.Match.makeInjuryChange(run.Home.getPlayer(index));

        var slots = run.Match.getSubstitutingPlayers(0)!;
        Assert.Equal(run.Home.mSubstitutePlayers.Order(),
            slots.OfType<CTRQPlayerSubstitutionInfo>().Select(slot => slot.mPlayerGoingIn).Order());

        var second = slots[1];
        run.Home.penalizePlayer(first, CTRQTeam.RED_CARD);
        // With the first player sent off his change is void, and the second moves up so that the
        // free slots lie at the end.
        Assert.True(run.Match.checkIfValidSubstitutions(0));
        Assert.Equal([second, null, null], slots);

        // Two slots are free for three changes: 4 and 5 fit and 6 is turned away, so the last slot
        // holds 5.
        foreach (int index in new[] { 4, 5, 6 }) run.Match.addChange(0, index, index + 10);
        Assert.Equal(5, slots[2]!.mPlayerGoingOut);
        Assert.Equal(0, run.Match.getNumberOfSubstitutionsAvailable(0));
    }

    [Fact]
    public void An_injured_players_substitute_is_drawn_from_the_whole_bench_again_until_one_can_come_on()
    {
        using var run = MatchRun.InOpenPlay();
        List<int> bench = run.Home.mSubstitutePlayers;
        // The first seat on the bench is promised to another change, so a draw of 0 cannot be
        // used.
        run.Match.addChange(0, run.Home.getPlayer(5).mPlayerIndexInData, bench[0]);

        // The script draws seat 0 twice and then seat 3, and each draw must span the whole bench
        // rather than the seats still free.
        using (RandomScript script = App.Random.Script(0, 0, 3))
        {
            run.Match.makeInjuryChange(run.Home.getPlayer(1));
            Assert.Equal(Enumerable.Repeat((0f, bench.Count - 1f), 3), script.Draws);
        }

        Assert.Equal(bench[3], run.Match.getSubstitutingPlayers(0)![1]!.mPlayerGoingIn);

        // With the only seat left taken by a pending change nobody can come on, and nothing is drawn.
        bench.RemoveRange(1, bench.Count - 1);
        // An empty script shows that the method sees there is nobody to choose before it draws,
        // instead of drawing again without end.
        using (RandomScript script = App.Random.Script())
        {
            run.Match.makeInjuryChange(run.Home.getPlayer(2));
            Assert.Empty(script.Draws);
        }

        Assert.Null(run.Match.getSubstitutingPlayers(0)![2]);
    }
}
