/*
 * Checks how players are knocked down, by balls, blasts, near fouls and ground hazards, and how
 * they dodge or recover. Some tests script the random draws, to pin their order or to choose one
 * dodge roll; others repeat a collision many times and compare the share of falls with the
 * expected chance. Collision tests put the player back in the idle state and clear his pending
 * state before a try, and most clear his obstacle immunity too, because what is left from one hit
 * or dodge would change the next.
 */
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class StunTests
{
    // The first knock builds the marker over his head without drawing a frame for it; then, as each kind of knock
    // has it: the shove, which way he fell, the cry, how long he stays down, how high the ball lifts him, and last the
    // ball he held going loose.
    [Theory]
    [InlineData("near foul", false, new[] { "200..300", "0..1", "voice" })]
    [InlineData("body", false, new[] { "voice", "5..10", "90..110" })]
    [InlineData("hazard", true, new[] { "voice", "5..10", "spill" })]
    [InlineData("blast", true, new[] { "200..300", "voice", "spill" })]
    public void A_knock_draws_in_its_own_order(string knock, bool holdsBall, string[] expected)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 5, 1000, facing: 0);
        if (holdsBall) play.Give(player);
        // He faces 0, so a point 30 lower in x lies behind his back and the knock pushes him
        // forwards.
        CVector behind = player.getPos() - new CVector(30, 0);
        // The cry is drawn as an index into the male or female sound list, so the top of its range
        // is the list's length less one.
        string voice = $"0..{(player.isMale() ? CTRQGame.FX_HURT_MALE : CTRQGame.FX_HURT_FEMALE).Length - 1}";

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        // The script is already running here, so it records the draws of the knock and none of the
        // setup.
        switch (knock)
        {
            case "near foul": player.setStunnedAlmostFoul(behind, 3); break;
            case "body":
                // The previous position is reset between the two moves, so it stays behind him
                // while the ball itself ends on him at height 30. Resetting after the second move
                // would leave the ball with no path to strike him along.
                play.Ball.setPos(behind);
                play.Ball.resetPrevPos();
                play.Ball.setPos(player.getPos() + new CVector(0, 0, 30));
                player.setStunned(HIT_ZONE_BODY, play.Ball);
                break;
            case "hazard": player.setStunnedByObstacle(behind); break;
            case "blast": player.setStunned(behind, 3); break;
        }

        string[] seen = [.. draws.Draws.Take(expected.Length).Select(draw => $"{draw.Min}..{draw.Max}")];
        // The spill is compared with whatever was drawn last, so its range is left open and only
        // the presence of a draw in that place is checked. If it were missing, the two lists would
        // differ in length.
        string[] wanted = [.. expected.Select(name => name switch { "voice" => voice, "spill" => seen[^1], _ => name })];
        Assert.Equal(wanted, seen);
        if (holdsBall) Assert.False(player.isAttachedToBall());
    }

    [Theory]
    [InlineData(STATE_AI_RECEIVING_BALL_HIT, false)]
    [InlineData(STATE_AI_RAISING_FROM_BALL_HIT, true)]
    [InlineData(STATE_AI_STUNNED, false)]
    public void Only_getting_up_keeps_a_held_ball(int state, bool keeps)
    {
        using var play = new Kickabout();
        CTRQPlayer player = play.Give(Kickabout.Put(play.Home, 5, 1000));
        // No knock is given here: entering the state is enough to drop the ball, or to keep it.
        player.setState(state);
        Assert.Equal(keeps, player.isAttachedToBall());
    }

    /// <summary>
    /// Facing 10 and travelling 350 are only 20 degrees apart, though plain subtraction gives 340
    /// and would look like a blow from the front. The last row, 170 degrees apart, really is one.
    /// </summary>
    [Theory]
    [InlineData(10, 350, false)]
    [InlineData(350, 10, false)]
    [InlineData(10, 180, true)]
    public void He_falls_away_from_a_blow_whichever_side_of_zero_he_faces(float facing, float travel, bool isFromTheFront)
    {
        using var play = new Kickabout();
        CTRQPlayer player = play.Give(Kickabout.Put(play.Home, 5, 1000, facing: facing));

        // The blow comes from 30 units back along the line of travel, so he must leave along that
        // line.
        player.setStunned(player.getPos() - CVector.getPolarVector(travel, 30), 2);

        Assert.Equal(isFromTheFront, player.mIsHitFromTheFront);
        Assert.Equal(travel, player.getVelAngle(), 0.1f);
        Assert.False(player.isAttachedToBall());
    }

    [Fact]
    public void A_mushroom_makes_him_get_up_be_sick_and_come_round()
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 5, 600, 300);
        CEnemyManager.inst().add(new CTRQPlant(CTRQPlant.TYPE_MUSHROOM, 600, 300));
        // The plant catches him by chance, so each check that finds him standing sets up another
        // try: immunity and pending state cleared, then back on the plant and idle. The stun is
        // tested first, or the reset would wipe out the catch being waited for.
        play.Session.RunUntil(() =>
        {
            if (player.isStunned()) return true;
            (player.mObstacleImmunity, player.mNextState) = (0, NO_STATE);
            Kickabout.Put(play.Home, 5, 600, 300).setState(STATE_AI_IDLE);
            return false;
        }, 2);

        var states = new List<int>();
        // The condition also does the recording: it notes each state the first time it is seen,
        // until he is available again. The list below therefore checks the order of recovery and
        // not how long each stage lasts.
        play.Session.RunUntil(() =>
        {
            if (player.isUnavailable()) states.addOnce(player.getState());
            return !player.isUnavailable();
        });

        Assert.Equal([STATE_AI_RECEIVING_BALL_HIT, STATE_AI_RAISING_FROM_BALL_HIT, STATE_AI_THROWING_UP, STATE_AI_THROWING_UP_2,
            STATE_AI_THROWING_UP_3, STATE_AI_STUNNED], states);
        Assert.Single(CGameObjectManager.inst().getList().OfType<CTRQPuddle>(), puddle => puddle.mType == CTRQPuddle.TYPE_VOMIT);
        // He comes round with nearly two seconds of immunity or more, which matters because he is
        // still standing by the plant.
        Assert.True(player.mObstacleImmunity > 1.9f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    public void A_plant_catches_a_home_player_for_as_long_as_he_is_in_it_at_any_frame_rate(float fps)
    {
        using var play = new Kickabout();
        CEnemyManager.inst().add(new CTRQPlant(CTRQPlant.TYPE_VINE, 600, 300));
        play.Session.Step();
        CTRQPlayer player = play.Home.getPlayer(5);
        const int trials = 400;

        int falls = 0;
        for (int trial = 0; trial < trials; trial++)
        {
            // Both rates cover the same tenth of a second, in 6 steps at 60 frames and 24 at 240.
            // A chance of one in five on every frame would fell him in about 99.5% of the trials
            // at 240, far from the 74% expected below.
            for (int frame = 0; frame < 0.1f * fps; frame++)
            {
                Kickabout.Put(play.Home, 5, 600, 300).setState(STATE_AI_IDLE);
                player.mNextState = NO_STATE;
                player.update(1 / fps, false);
                // The first fall ends the trial, so a trial counts once at most and the total
                // divided by the trials is a share.
                if (!player.isStunned()) continue;

                falls++;
                break;
            }
        }

        // Six chances in a tenth of a second, each of one in five.
        Assert.Equal(1 - MathF.Pow(0.8f, 6), falls / (float)trials, 0.07f);
    }

    [Theory]
    [InlineData("stone", true, 0.2f)]
    [InlineData("stone", false, 0)]
    [InlineData("porcupine", true, 0.4f)]
    [InlineData("peel", true, 0.3f)]
    [InlineData("peel", false, 0)]
    [InlineData("vine", true, 0.2f)]
    [InlineData("vine", false, 0)]
    public void Ground_hazards_fell_only_the_home_side_and_the_visitors_hop_over_them(string kind, bool isHome, float fallShare)
    {
        using var play = new Kickabout();
        CGameObject hazard = kind switch
        {
            "stone" => new CTRQStone(600, 300, 0),
            "porcupine" => new CTRQPorcupine(),
            "peel" => new CTRQBananaPeel(600, 300),
            _ => new CTRQPlant(CTRQPlant.TYPE_VINE, 600, 300),
        };
        const int trials = 1000;

        int falls = 0;
        for (int trial = 0; trial < trials; trial++)
        {
            CTRQPlayer player = Kickabout.Put(isHome ? play.Home : play.Away, 5, 600, 300);
            player.setState(STATE_AI_IDLE);
            (player.mObstacleImmunity, player.mNextState) = (0, NO_STATE);

            // All four checks get the same hazard, and only the one for its kind should act. If
            // another also reacted, the share of falls would move.
            player.checkStoneCollision(hazard);
            player.checkPorcupineCollision(hazard);
            player.checkBananaPeelCollision(hazard);
            player.checkPlantCollision(hazard);

            // A player who stays up must be hopping over the hazard, so a collision that was
            // simply missed fails the test as well.
            if (player.isStunned()) falls++;
            else Assert.Equal(STATE_AI_EVASION, player.getState());
        }

        // The margin is 40 falls in 1000: a stone may fell a home player 160 to 240 times.
        Assert.Equal(fallShare, falls / (float)trials, 0.04f);
    }

    // A plant and the dog catch him by the frame, but at 60 frames a second they roll as the stone does: every player rolls
    // 0..1 and at most 0.8 dodges; failing it fells a home player, and a visitor hops over all the same.
    [Theory]
    [InlineData("mushroom", true, 0.8f, false)]
    [InlineData("mushroom", true, 0.81f, true)]
    [InlineData("mushroom", false, 0.81f, false)]
    [InlineData("dog", true, 0.8f, false)]
    [InlineData("dog", true, 0.81f, true)]
    [InlineData("dog", false, 0.81f, false)]
    public void A_plant_and_the_dog_roll_for_the_dodge_of_every_player_they_catch(string kind, bool isHome, float roll, bool isFelled)
    {
        using var play = new Kickabout();
        play.Session.Step();
        CTRQPlayer player = Kickabout.Put(isHome ? play.Home : play.Away, 5, 600, 300);
        player.setState(STATE_AI_IDLE);
        (player.mObstacleImmunity, player.mNextState) = (0, NO_STATE);

        CGameObject hazard = kind == "dog" ? new CDog(null, CVector.ZERO) : new CTRQPlant(CTRQPlant.TYPE_MUSHROOM, 600, 300);

        using RandomScript script = App.Random.Script([roll, .. Enumerable.Repeat(float.NaN, 100)]);
        // The dog reports its own collision, while the plant is checked from the player's side.
        // Both have to reach the same dodge roll.
        if (hazard is CDog dog) player.notifyCollisionWithDog(dog);
        else player.checkPlantCollision(hazard);

        Assert.Equal((0f, 1f), script.Draws[0]);
        // The fall may still be waiting in mNextState when the call returns, so either form counts
        // as felled.
        Assert.Equal(isFelled, player.isStunned() || player.mNextState == STATE_AI_RECEIVING_BALL_HIT);
        if (!isFelled) Assert.Equal(STATE_AI_EVASION, player.getState());
    }

    // Every player who meets a stone sees its bump (whose frame rate is drawn) and rolls 0..1 to dodge it, and a dodge keeps
    // him clear for a while. Failing it fells a home player; a visitor hops over it all the same, but is not kept clear.
    [Theory]
    [InlineData(true, 0.8f, false, true)]
    [InlineData(true, 0.81f, true, false)]
    [InlineData(false, 0.8f, false, true)]
    [InlineData(false, 0.81f, false, false)]
    public void A_stone_rolls_for_the_dodge_of_every_player_who_meets_it(bool isHome, float roll, bool isFelled, bool isKeptClear)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(isHome ? play.Home : play.Away, 5, 600, 300);
        player.setState(STATE_AI_IDLE);
        (player.mObstacleImmunity, player.mNextState) = (0, NO_STATE);

        var stone = new CTRQStone(600, 300, 0);

        using RandomScript script = App.Random.Script([float.NaN, roll, .. Enumerable.Repeat(float.NaN, 100)]);
        // The bump's frame rate takes the first scripted value and the dodge the second. If their
        // order changed, the chosen roll would go to the bump and the dodge would be left to
        // chance.
        player.checkStoneCollision(stone);

        Assert.Equal([(6f, 10f), (0f, 1f)], script.Draws.Take(2));
        Assert.Equal(isFelled, player.isStunned() || player.mNextState == STATE_AI_RECEIVING_BALL_HIT);
        // This is what separates the two ways of staying up: a dodge at 0.8 leaves immunity
        // behind, and a visitor's hop after a failed 0.81 does not.
        Assert.Equal(isKeptClear, player.mObstacleImmunity > 0);
        if (!isFelled) Assert.Equal(STATE_AI_EVASION, player.getState());
    }
}
