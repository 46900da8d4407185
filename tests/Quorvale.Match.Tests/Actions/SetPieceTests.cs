/*
 * Follows restarts from the ball going out to the kick: throw-ins, corners, goal kicks, penalties,
 * the shoot-out order and the walk to kick-off places. Some tests let the match run until a taker
 * is ready, while others put a player straight into the state under test. Values drawn on entering
 * a state are overwritten after setState or supplied by a RandomScript, so that one known number
 * decides the result. Several cases depend on the step length, which Kickabout sets through its
 * frame rate.
 */
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class SetPieceTests
{
    /// <summary>
    /// The columns are the ball's place, its speed, whether a person plays the home side, and the
    /// state in which a person's taker waits. The ball starts close to a line and crosses it soon:
    /// from y = 30 at 400 a second it takes about 0.08 s.
    /// </summary>
    public static TheoryData<float, float, float, float, bool, int> Restarts => new()
    {
        { 1000, 30, 0, -400, false, STATE_STAND_PRE_THROWIN },
        { 1000, 1280, 0, 400, false, STATE_STAND_PRE_THROWIN },
        { 2350, 200, 400, 0, false, STATE_STAND_PRE_CORNERKICK },
        { 2350, 1100, 400, 0, false, STATE_STAND_PRE_CORNERKICK },
        { 30, 300, -400, 0, false, STATE_STAND_PRE_GOALKICK },
        { 1000, 30, 0, -400, true, STATE_STAND_PRE_THROWIN },
        { 2350, 200, 400, 0, true, STATE_STAND_PRE_CORNERKICK },
        { 30, 300, -400, 0, true, STATE_STAND_PRE_GOALKICK },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_ball_that_the_visitors_put_out_is_played_back_in(float x, float y, float velX, float velY, bool human, int standState)
    {
        using var play = new Kickabout(human);
        play.Launch(new(x, y), new(velX, velY));
        // Naming a visitor as the last to touch the ball, after Launch, is what gives the restart
        // to the home side. It also makes the ball over the right end a corner and the one over
        // the left end a goal kick.
        play.Match.setLastPlayerThatTouchedTheBall(play.Away.getPlayer(5), play.Ball, false);
        // The computer's waiting state is numbered one above the person's, so these states have to
        // stay next to each other in that order.
        play.Session.RunUntil(() => play.Pitch.mPlayerToPerformSetPiece?.getState() == standState + (human ? 0 : 1), 40);
        CTRQPlayer taker = play.Pitch.mPlayerToPerformSetPiece!;
        Assert.Same(play.Home, taker.getTeam());

        if (human)
        {
            // Eight seconds without a key show that the restart waits for the person and is not
            // taken for him.
            play.Session.Run(8);
            Assert.Equal(standState, taker.getState());
            play.Session.Hold(Kickabout.PassKey, 0.5f);
        }
        play.Session.RunUntil(play.Match.isNormalPlaying, 15);

        Assert.Same(taker, play.Match.mLastPlayerThatKickedTheBall);
        // The ball must be inside not only now but also a quarter of a second further along its
        // path, so one that is about to leave again fails.
        Assert.True(CTRQPitch.isPositionInsideThePitch(play.Ball.getPos() + play.Ball.getVelXY() * 0.25f));
    }

    /// <summary>
    /// From this touchline 90 degrees points straight across, and the aim is held to 45 either side
    /// of it. 350 is the same as -10, so it goes to 45, while 200 goes to 135 and 100 is left as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, 45)]
    [InlineData(350, 45)]
    [InlineData(200, 135)]
    [InlineData(100, 100)]
    public void The_computer_aims_a_throw_in_at_the_side_of_its_receiver(float wanted, float aimed)
    {
        using var play = new Kickabout();
        CTRQPlayer thrower = Kickabout.Put(play.Home, 3, 1000, -10, wanted);

        thrower.adjustDesiredFacingThrowIn();

        Assert.Equal(aimed, thrower.getDesiredFacing(), 0.01f);
    }

    [Theory]
    [InlineData(true, STATE_PENALTYKICK_KICK_PERFORM)]
    [InlineData(false, STATE_AI_PENALTY_TRIP_AFTER_BALL)]
    public void A_penalty_taker_must_press_in_the_last_strides_or_trip_over_the_ball(bool presses, int outcome)
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer taker = Kickabout.Put(play.Home, 9, 1800);
        play.Pitch.notifyEvent(CTRQPitch.MATCH_EVENT_PRE_PENALTYKICK_FOUL, play.Home, CTRQPitch.PENALTY_RIGHT_SPOT, taker, play.Away.getPlayer(4));
        play.Match.setState(CTRQMatchState.MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN);
        taker.setState(STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK);
        play.Session.RunUntil(play.Match.isReadyToPerformPenaltyKick);

        play.Session.Hold(Key.Right, 0.1f);
        // The key goes down only when he is within 40 of the spot, so the press falls in his last
        // strides.
        play.Session.RunUntil(() => taker.distXY(CTRQPitch.PENALTY_RIGHT_SPOT) < 40, 3);
        if (presses) play.Session.Hold(Kickabout.ShootKey, 0.4f);
        play.Session.RunUntil(play.Match.isNormalPlaying, 2);

        Assert.Equal(outcome, taker.getState());
        // The ball has to leave quickly towards the goal in both cases, even when he trips over
        // it.
        Assert.True(play.Ball.getVelX() > 500);
    }

    // At 30 frames a second the clock passes 1.04 s only at 1.067 s, which is already past the point of falling over.
    [Theory]
    [InlineData(STATE_AI_PREV_PENALTYKICK_KICK, 1.04f, STATE_AI_PENALTYKICK_KICK_PERFORM)]
    [InlineData(STATE_AI_PREV_PENALTYKICK_PASS, 1.04f, STATE_AI_PENALTYKICK_PASS_PERFORM)]
    [InlineData(STATE_AI_PREV_PENALTYKICK_KICK, 1.06f, STATE_AI_RECEIVING_BALL_HIT)]
    [InlineData(STATE_AI_PREV_FREEKICK_KICK, 1.04f, STATE_AI_FREEKICK_KICK_PERFORM)]
    [InlineData(STATE_AI_PREV_FREEKICK_PASS, 1.04f, STATE_AI_FREEKICK_PASS_PERFORM)]
    [InlineData(STATE_AI_PREV_FREEKICK_KICK, 1.06f, STATE_AI_RECEIVING_BALL_HIT)]
    public void The_computer_falls_over_only_when_the_hold_it_drew_is_too_long(int windUp, float hold, int outcome)
    {
        using var play = new Kickabout(fps: 30);
        CTRQPlayer taker = Kickabout.Put(play.Home, 9, CTRQPitch.PENALTY_RIGHT_SPOT.x - 15);
        play.Launch(CTRQPitch.PENALTY_RIGHT_SPOT, CVector.ZERO);
        play.Session.Step();
        taker.setState(windUp);
        // Written after setState, because entering the wind-up draws a hold of its own. At 30
        // frames a second both 1.04 and 1.06 are first passed at 1.067 s, so the outcome must
        // depend on the drawn hold and not on the clock.
        taker.mAITimePressingButton = hold;

        play.Session.RunUntil(() => taker.getState() != windUp, 2);

        Assert.Equal(outcome, taker.getState());
    }

    [Fact]
    public void Shoot_out_takers_walk_back_through_the_squad_past_the_fallen_to_the_goalkeeper_and_round_again()
    {
        using var play = new Kickabout();
        CTRQTeam team = play.Home;
        // Numbers 0, 3 and 7 alone are fit. The walk goes down from the top to 7, skips to 3,
        // reaches 0, then starts from the top again and finds 7.
        foreach (CTRQPlayer player in team.getPlayers()) player.mIsBroken = player.getPositionID() is not (0 or 3 or 7);
        var takers = new List<CTRQPlayer?>();
        void Kick(int aEvent)
        {
            team.notifyEvent(aEvent, team, CVector.ZERO, null, null);
            takers.Add(team.mNextPlayerToKickPenalty);
        }

        Kick(CTRQPitch.MATCH_EVENT_PENALTYKICKS_STARTING);
        for (int kick = 0; kick < 3; kick++) Kick(CTRQPitch.MATCH_EVENT_TOGGLE_PENALTYKICKS);
        foreach (CTRQPlayer player in team.getPlayers()) player.mIsBroken = true;
        Kick(CTRQPitch.MATCH_EVENT_TOGGLE_PENALTYKICKS);

        // With nobody left who can kick, the draw still ends, on the goalkeeper.
        Assert.Equal([7, 3, 0, 7, 0], takers.Select(taker => taker!.getPositionID()));
        // Every event adds one, the opening one and the last with nobody fit included.
        Assert.Equal(5, team.mCurrentPenaltyKickNumber);
    }

    // A place by the formation spot is drawn as a way and then a distance, for the kick-off and for the shoot-out alike.
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 10)]
    public void A_place_in_the_formation_draws_its_way_before_its_distance(bool isShootOut, float scatter)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 9, 1500);
        // With the flag cleared, the state draws a new offset instead of keeping an earlier one.
        player.mRandomFormationSet = false;

        using RandomScript script = App.Random.Script([0, 8, .. Enumerable.Repeat(float.NaN, 100)]);
        if (isShootOut) player.setInWaitingPenaltyKicksState();
        else player.setInWaitingKickOffState();

        // Only the first two draws are compared, as entering the state goes on to draw more, which
        // the NaN answers cover.
        Assert.Equal([(0f, 2 * MathF.PI), (0f, scatter)], script.Draws.Take(2));
        // A way of 0 and a distance of 8 give (8 cos 0, 8 sin 0) = (8, 0). With the two drawn the
        // other way round, the distance would be 0 and so would the offset.
        Assert.Equal(8, player.mOffsetRunningToFormation.x, 0.01f);
        Assert.Equal(0, player.mOffsetRunningToFormation.y, 0.01f);
    }

    // His spot lies 3.4 from where the team-mate stands, inside the mate's push: he gets there only by shoving him aside.
    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_player_whose_kick_off_spot_a_team_mate_stands_by_shoves_him_aside_as_fast_as_at_sixty_frames(float fps)
    {
        // The run at 60 frames is the yardstick, and the other rate may differ from it by at most
        // 0.5. Each run has its own match, disposed of before the next one starts.
        Assert.Equal(RunOntoCrowdedSpot(60), RunOntoCrowdedSpot(fps), 0.5f);
    }

    private static float RunOntoCrowdedSpot(float fps)
    {
        using var play = new Kickabout(fps: fps);
        CTRQPlayer mate = Kickabout.Put(play.Home, 8, 1668.1f, 508.5f);
        mate.setState(STATE_AI_STAND_WAITING_KICKOFF);
        CTRQPlayer runner = Kickabout.Put(play.Home, 9, 1800, 400);
        runner.setState(STATE_AI_RUNNING_TO_KICKOFF_FORMATION);
        // Set after the state is entered, so that a target chosen on entry can't replace it. The
        // spot is 1.42 along and 3.09 across from the mate, which makes the 3.4.
        runner.mTargetPos = new CVector(1669.52f, 505.41f, 0);

        return play.Session.RunUntil(() => runner.getState() == STATE_AI_STAND_WAITING_KICKOFF, 10);
    }
}
