/*
 * Checks how hazards move, hit the ball or players, and behave in pauses and replays. The
 * constructor kicks off a match and leaves a free, resting ball, which the tests then place
 * themselves. Add puts a hazard into the running match, where the session updates it together with
 * the players, while StepUntil updates one object alone and measures how long it takes. Several
 * tests combine the two: they step to a certain moment by hand and then let the session react.
 * Distances along the pitch refer to a goal line at x 2382.
 */
using Quorvale.Host;

namespace Quorvale.Match.Tests;

/// <summary>Hazards in a real match. Most are stepped by hand, so that the players do not get involved.</summary>
public sealed class HazardTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so no match state carries over from
    /// one case to the next.
    /// </summary>
    private readonly GameSession session = GameSession.Start();
    private readonly CTRQMatchState match;
    private readonly CTRQBall ball;

    public HazardTests()
    {
        match = MatchRun.Open(session).KickOff().Match;
        ball = CTRQPitch.getBall();
        // The holder has to let go first, or the ball would stay tied to a player instead of lying
        // where a test puts it.
        ball.getHolder()?.removeBall();
        ball.stopMove();
    }

    public void Dispose() => session.Dispose();

    /// <summary>Updates one object until the condition holds, and returns the seconds that took.</summary>
    private static float StepUntil(CGameObject thing, Func<bool> condition, float limit = 60, int fps = 60)
    {
        // The condition is checked before each update, so one that already holds returns 0. At 60
        // frames per second, 30 updates return 0.5. Running past the limit fails the test with the
        // object's name, state and position.
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < limit * fps, $"{thing.getName()} is still in state {thing.getState()} at {thing.getPos()}");
            thing.update(1f / fps, false);
        }
        return (float)frames / fps;
    }

    private static T Add<T>(T hazard, CVector place) where T : CGameObject
    {
        // The position is set before the manager gets the hazard, so its first update in the match
        // already happens in the right place.
        hazard.setPos(place);
        CEnemyManager.inst().add(hazard);
        return hazard;
    }

    private CTRQPlayer HomePlayer => session.Game.getSoccerPitch().mTeam1.mSoccerPlayers.getList().Cast<CTRQPlayer>().ElementAt(2);

    private CTRQFlyingTrash Umbrella() =>
        new(0, true, match.mTeamMatchValues1.mTeamData, match.mTeamMatchValues2.mTeamData, match.mTeamMatchValues1, match.mTeamMatchValues2);

    // Flying trash takes off behind one goal line and blows across: its speed along the pitch is drawn over the span of the
    // way that it blows, 100..250 to the right and -250..-100 to the left, and then its drift and its fall.
    [Theory]
    [InlineData(true, 100f, 250f)]
    [InlineData(false, -250f, -100f)]
    public void Flying_trash_draws_its_speed_over_the_span_of_its_way(bool isGoingRight, float min, float max)
    {
        var trash = new CTRQFlyingTrash(0, isGoingRight, match.mTeamMatchValues1.mTeamData, match.mTeamMatchValues2.mTeamData,
            match.mTeamMatchValues1, match.mTeamMatchValues2);

        using RandomScript script = App.Random.Script(min, 0, -5);
        trash.setInitialVelocity();

        // The scripted values are handed out in order, and Draws records the range asked for each
        // time. The test therefore fixes the order of the draws as well as their bounds: along the
        // pitch, drift, fall.
        Assert.Equal([(min, max), (-150f, 150f), (-20f, -5f)], script.Draws);
        Assert.Equal(min, trash.getVelX());
    }

    [Theory]
    [InlineData("vine", false)]
    [InlineData("spiky plant", true)]
    [InlineData("stone", false)]
    [InlineData("peel", false)]
    [InlineData("walking porcupine", false)]
    [InlineData("curled porcupine", true)]
    [InlineData("dog", false)]
    public void The_ball_bounces_off_hazards_and_spikes_puncture_it(string kind, bool punctures)
    {
        CGameObject hazard = kind switch
        {
            "vine" => new CTRQPlant(CTRQPlant.TYPE_VINE, 0, 0),
            "spiky plant" => new CTRQPlant(CTRQPlant.TYPE_SPIKY, 0, 0),
            "stone" => new CTRQStone(0, 0, 0),
            "peel" => new CTRQBananaPeel(0, 0),
            "dog" => new CDog(null, CVector.ZERO),
            _ => new CTRQPorcupine(),
        };
        // Both porcupine rows build the same object, and the hiding state alone makes its spikes
        // puncture the ball.
        if (kind == "curled porcupine") hazard.setState(CTRQPorcupine.STATE_HIDING);
        Add(hazard, new CVector(340, 40));
        ball.setXYZ(300, 40, 0);
        ball.setVelXYZ(300, 0, 0);

        // The ball rolls straight along x towards a hazard 40 away, which takes about 0.13 seconds
        // at speed 300. It has no speed in y, so a first one shows that it has bounced.
        session.RunUntil(() => ball.getVelY() != 0, 0.5f);

        Assert.Equal(punctures, ball.isPunctured());
    }

    [Theory]
    [InlineData("bottle")]
    [InlineData("umbrella")]
    [InlineData("bird")]
    [InlineData("flare")]
    public void Flying_things_and_explosions_fell_a_home_player(string kind)
    {
        var player = HomePlayer;
        Assert.False(player.isStunned());
        CGameObject hazard = kind switch
        {
            "bottle" => new CTRQBottle(true),
            "umbrella" => Umbrella(),
            "bird" => new CBird(),
            _ => new CTRQBengalLight(Color.White, CTRQBengalLight.TYPE_PITCH),
        };
        Add(hazard, player.getPos() with { z = 20 });
        // The light burns down by hand while the match stands still, so the player is still beside
        // it when the session goes on and the explosion takes effect.
        if (hazard is CTRQBengalLight) Assert.InRange(StepUntil(hazard, hazard.isDead), 12, 18.1f);

        session.RunUntil(player.isStunned, 0.5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_bottle_comes_to_rest_lying_flat_and_is_there_again_after_a_replay(int fps)
    {
        var bottle = Add(new CTRQBottle(true), new CVector(200, 200, 150));
        bottle.setVelXYZ(100, 0, 50);
        // Lying on the ground is not enough: the bottle must also have finished turning and nearly
        // stopped. The two frame rates show that this does not depend on the length of a frame.
        StepUntil(bottle, () => bottle.isGrounded() && !bottle.stillNeedsToRotate() && bottle.getSpeed() < 0.01f, 5, fps);
        var rest = bottle.getPos();

        bottle.setReplay(true);
        bottle.hideInReplay();
        // Moving the bottle away first makes sure that setToBasePosition really brings it back,
        // within 6 of its resting place and visible again.
        bottle.setXYZ(0, 0, 90);
        bottle.setToBasePosition();

        Assert.InRange(bottle.dist(rest), 0, 6);
        Assert.Equal(1, bottle.getAlpha());
    }

    [Fact]
    public void An_umbrella_keeps_its_height_until_it_blows_off_the_pitch()
    {
        var umbrella = Umbrella();
        var start = umbrella.getZ();
        umbrella.setVelXY(250, 0);
        StepUntil(umbrella, () => umbrella.getX() > 1800);
        // The umbrella may dip for a moment, so it gets two seconds to be within 5 of its starting
        // height again.
        StepUntil(umbrella, () => umbrella.getZ() > start - 5, 2);
        StepUntil(umbrella, umbrella.isDead);

        // It dies 240 to 270 beyond the goal line, so it has left the pitch well before it
        // disappears.
        Assert.InRange(umbrella.getX(), 2382 + 240, 2382 + 270);
    }

    [Theory]
    [InlineData(CTRQIceSpike.TYPE_BOTTOM, 0, true)]
    [InlineData(CTRQIceSpike.TYPE_BOTTOM, 60, false)]
    [InlineData(CTRQIceSpike.TYPE_TOP, 0, false)]
    [InlineData(CTRQIceSpike.TYPE_TOP, 60, true)]
    public void An_ice_spike_stops_even_a_ball_that_skips_past_it(int kind, float height, bool stops)
    {
        var spike = new CTRQIceSpike(false, 655, kind);
        ball.setXYZ(2340, 655, height);
        ball.resetPrevPos();
        // The ball jumps from 42 before the goal line to 42 behind it and never overlaps the
        // spike. The previous position, reset at 2340 before the jump, lets the check see the way
        // between. Without that reset the way would start somewhere else.
        ball.setX(2424);
        ball.setVelXYZ(2000, 0, 0);

        spike.checkBallCollision();

        // Stopping covers a rebound as well as a standstill, and a ball that misses must keep
        // moving forward.
        Assert.Equal(stops, ball.getVelX() <= 0);
        Assert.Equal(stops, spike.isShaking());
    }

    [Fact]
    public void The_second_hit_breaks_an_ice_spike()
    {
        var spike = Add(new CTRQIceSpike(false, 655, CTRQIceSpike.TYPE_BOTTOM), new CVector(2382, 655));
        CTRQBaseState.mTimedEnemies.Add(spike);
        spike.hit();
        // After one hit the spike has two seconds in which it must not break, so the later removal
        // is due to the second hit.
        session.Run(2);
        Assert.Contains(spike, CTRQBaseState.mTimedEnemies);

        // Stepped by hand: a slow-motion moment of the match would stretch the fade.
        spike.hit();
        StepUntil(spike, spike.isDead, limit: 1.6f);
        // Stepping by hand has only brought the spike to its dead state; a frame of the match then
        // takes it off the list.
        session.Step();
        Assert.DoesNotContain(spike, CTRQBaseState.mTimedEnemies);
    }

    [Fact]
    public void A_sprinkler_is_in_the_way_only_while_it_sprays_and_falls_silent_when_removed()
    {
        var sprinkler = new CTRQSprinkler(500, 500);
        Assert.InRange(StepUntil(sprinkler, sprinkler.shouldCollide), 12.6f, 20.7f);
        Assert.True(CAudioManager.inst().isPlayingSFX("sprinkler_1_mid"));
        Assert.InRange(StepUntil(sprinkler, () => !sprinkler.shouldCollide()), 14, 27.1f);

        // The sprinkler has just gone quiet, so it is stepped into its next spraying phase.
        // Otherwise the silence after destroy would prove nothing.
        StepUntil(sprinkler, sprinkler.shouldCollide);
        sprinkler.destroy();
        session.Step();
        Assert.False(CAudioManager.inst().isPlayingSFX("sprinkler_1_mid"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_dog_stays_on_the_ground_under_a_high_ball_and_goes_home_when_called(int fps)
    {
        var home = new CVector(900, -40);
        var dog = new CDog(ball, home);
        ball.setXYZ(1100, 200, 300);
        dog.startChasing();

        // The loop also ends when the dog rises above 20, so a jump at the high ball fails the
        // height check below instead of going unnoticed. The ball hangs still, as only the dog is
        // updated.
        StepUntil(dog, () => dog.getState() == CDog.STATE_STAND || dog.getZ() > 20, 20, fps);
        Assert.Equal(0, dog.getZ());
        Assert.InRange(dog.distXY(ball), 0, 15);

        dog.goToIdlePosition();
        StepUntil(dog, dog.isIdle, 20, fps);
        Assert.InRange(dog.dist(home), 0, 10);
    }

    [Fact]
    public void A_startled_bird_crosses_to_the_other_end_and_turns_round()
    {
        var bird = new CBird();
        var (start, flipped) = (bird.getX(), bird.getFlipH());
        ball.setPos(bird.getPos() + new CVector(0, 100));

        StepUntil(bird, () => bird.getState() == CBird.STATE_ASCENDING, 0.05f);
        // Leaving the range 40 to 93 ends the flight early, and the check for a final height of
        // exactly 40 then fails.
        StepUntil(bird, () => bird.getState() == CBird.STATE_IDLE || bird.getZ() is < 40 or > 93);

        // The landing place mirrors the start: a bird that starts at 100 comes down at about 2282.
        Assert.Equal(2382 - start, bird.getX(), 6f);
        Assert.Equal((40, !flipped), (bird.getZ(), bird.getFlipH()));
    }

    [Fact]
    public void An_invader_turns_short_of_the_goal_and_leaves_at_a_run()
    {
        ball.setXY(1800, 200);
        var fan = new CTRQInvadingFan(50, null, null, null, null);
        Assert.True(fan.getX() == -40 && fan.getY() > 982);
        Assert.InRange(fan.getMinuteToLeave(), 73, 85);

        StepUntil(fan, fan.isGoingLeft);
        Assert.InRange(fan.getX(), 1905, 1910);

        fan.leave();
        // The speed bound ends the loop too, so a fan who runs faster than 151 is caught by the
        // check that he is dead.
        StepUntil(fan, () => fan.isDead() || fan.getSpeedXY() > 151);
        Assert.True(fan.isDead() && fan.getY() > 2200);
    }

    [Fact]
    public void A_photographer_hit_by_the_ball_is_knocked_aside_for_four_seconds()
    {
        var photographer = new CTRQPitchPhotographer(0, 2, CGameConstants.SORTING_LAYER_BULLETS);
        photographer.setXY(500, -100);
        photographer.ignoreBall(true);
        photographer.setState(CTRQPitchPhotographer.STATE_IDLE_DOWN_RIGHT);
        ball.setXYZ(505, -100, 10);

        StepUntil(photographer, photographer.isStunned, 0.1f);
        // The push is 20 along x, away from neither his state nor his row: he faces down right and
        // stays stunned at 520.
        Assert.Equal((CTRQPitchPhotographer.STATE_STUN_DOWN_RIGHT, 520), (photographer.getState(), photographer.getX()));

        // The ball is taken away so that it cannot hit him again and lengthen the four seconds.
        // Afterwards he is back at 500, facing the other way.
        ball.setXYZ(1000, 300, 0);
        Assert.Equal(4, StepUntil(photographer, () => !photographer.isStunned()), 0.05f);
        Assert.Equal((CTRQPitchPhotographer.STATE_IDLE_TOP_LEFT, 500), (photographer.getState(), photographer.getX()));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void A_wall_returns_a_ball_that_is_no_higher_than_itself(float height, bool bounces)
    {
        ball.setXYZ(500, -90, height);
        ball.resetPrevPos();
        ball.setY(-110);
        ball.setVelXYZ(0, -600, 0);

        // The ball has crossed the plane at y -100, from -90 to -110. The wall's centre is at
        // height 50, so 40 is returned and 60 passes over.
        match.mStadium.collideBall(ball, new CPlane(new CVector(1191, -100, 50), new CVector(0, 1)));

        // A return puts the ball one radius in front of the wall and halves its speed, from -600
        // to 300. A miss changes neither value.
        Assert.Equal(bounces ? (-100 + ball.getRadius(), 300) : (-110, -600), (ball.getY(), ball.getVelY()));
    }

    [Fact]
    public void Litter_and_a_crop_circle_do_not_hide_the_puddle_and_the_heap_under_them()
    {
        CTRQPlayer player = HomePlayer;
        (float x, float y) = (player.getX(), player.getY());
        // Both come first in the list, and their reach is far wider than their picture.
        CGameObjectManager.inst().add(new CTRQAnnunnakiCropCircle(0, CTRQStadiumFloorType.TYPE_FLOOR_NORMAL_GRASS, x, y));
        CGameObjectManager.inst().add(new CTRQSmallTrash(x, y));
        CGameObjectManager.inst().add(new CTRQPuddle(CTRQPuddle.TYPE_MUD, x, y));
        CGameObjectManager.inst().add(new CTRQTrash(x, y));

        // The checks are called directly, so the player has no frame in which to walk off the
        // spot.
        player.checkPuddleCollision();
        player.checkTrashCollision();

        Assert.Equal(CTRQPuddle.TYPE_MUD, player.mStandingOnPuddleType);
        Assert.True(player.mCollidingWithTrash);
    }

    [Fact]
    public void A_bengal_light_that_burns_through_a_replay_does_not_go_off_in_it()
    {
        var light = new CTRQBengalLight(new Color(0, 1, 0, 1), CTRQBengalLight.TYPE_PITCH);
        light.setPos(new CVector(600, 400));
        CSoccerObjectsManager.inst().add(light);
        CTRQBaseState.mTimedEnemies.Add(light);
        // Clearing the replay first leaves just the 30 frames recorded here, all of them with the
        // light in place.
        match.mReplay.reset();
        for (int frame = 0; frame < 30; frame++) match.addNewReplayFrame();

        match.playReplay(false);
        for (int frame = 0; frame < 30; frame++)
        {
            match.mReplay.update(1f / 60, false);
            match.recreateCurrentReplayFrame();
        }

        // A shockwave is the trace that an explosion would leave, so none may exist after the
        // replayed frames.
        Assert.Empty(CGameObjectManager.inst().getList().OfType<CShockwave>());
        Assert.Equal(1, light.getAlpha());
    }

    [Fact]
    public void A_pause_freezes_animals_and_missiles()
    {
        var dog = Add(new CDog(ball, CVector.ZERO), new CVector(100, 100));
        dog.startChasing();
        CGameObject[] things = [dog, Add(new CTRQBottle(true), new CVector(100, 300, 200)), Add(Umbrella(), new CVector(100, 500, 90))];
        // A short run sets everything in motion, so that standing still afterwards can be put down
        // to the pause.
        session.Run(0.2f);
        match.setPause(true, false);
        // ToList reads the positions now. A lazy query would be read at the final check and
        // compare the later positions with themselves.
        var before = things.Select(thing => thing.getPos()).ToList();

        session.Run(1);

        Assert.Equal(before, things.Select(thing => thing.getPos()));
    }
}
