/*
 * Exercises goalkeepers run by the computer and by a person: carrying the ball out, diving,
 * jumping by button, reaction delays and super saves. Each test puts a keeper and a ball in a
 * Kickabout match, then enters a keeper state or calls the jump directly and reads his speed,
 * place, state or hold on the ball. Where the random draws themselves matter, a RandomScript
 * supplies the answers and records the ranges asked for, so both the order and the limits of the
 * draws are pinned. Such a script starts only after the set-up, which keeps set-up draws from
 * using up its answers.
 */
using System.Reflection;
using Quorvale.Foundation;
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class GoalkeepingTests
{
    // A keeper carrying the ball out draws its depth over his own end's span, then whether to risk the line, then where across.
    [Theory]
    [InlineData(true, 100, 190, 418, 272.4771f)]
    [InlineData(false, 100, 1964, 2192, 272.4771f)]
    [InlineData(false, 5, 1964, 2192, 242.4771f)]
    public void A_keeper_runs_the_ball_out_to_a_point_drawn_in_his_own_box(bool isHome, float risk, float minX, float maxX, float minY)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = (isHome ? play.Home : play.Away).getPlayer(0);

        // Entering the run draws the state's own waits after these three.
        using RandomScript draws = App.Random.Script([float.NaN, risk, .. Enumerable.Repeat(float.NaN, 400)]);
        keeper.setAIGoalkeeperRunningWithBallInHandsState();

        // The two ends mirror each other: 190 + 2192 and 418 + 1964 both make 2382. That is why
        // the away rows give the home span turned round.
        Assert.Equal((minX, maxX), draws.Draws[0]);
        Assert.Equal((1f, 100f), draws.Draws[1]);
        // The span across is even about the middle line, so its top is found from its bottom. A
        // risk roll of 5 instead of 100 lowers the bottom from 272.48 to 242.48, which widens the
        // span by 30 on both sides.
        Assert.Equal(minY, draws.Draws[2].Min, 0.01f);
        Assert.Equal(2 * Kickabout.MidY - minY, draws.Draws[2].Max, 0.01f);
        // The scripted answer for both coordinates was NaN, and it comes out as the low end of the
        // range, so the target must be exactly (minX, minY).
        Assert.Equal(minX, keeper.getTargetPos().x, 0.01f);
        Assert.Equal(minY, keeper.getTargetPos().y, 0.01f);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(true, 300)]
    [InlineData(false, 60)]
    public void A_goalkeeper_dives_and_reaches_a_shot_beside_him(bool isHome, float fps)
    {
        using var play = new Kickabout(fps: fps);
        float inwards = isHome ? 1 : -1;
        CTRQPlayer keeper = Kickabout.Put(isHome ? play.Home : play.Away, 0, isHome ? 50 : 2332, facing: isHome ? 0 : 180);
        // The ball starts 250 in front of him and closes at 500 a second, so it is level with him
        // after about half a second, 60 to his side. The sign of inwards turns the same shot round
        // for the away end.
        play.Launch(keeper.getPos() + new CVector(inwards * 250, 60, 20), new(inwards * -500, 0, 100));

        keeper.setState(STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING);
        // Entering the jumping state draws a delay of its own, so the fixed 0.15 s has to be
        // written after setState or it would be replaced.
        keeper.mDelayGoalkeeperJump = 0.15f;
        play.Session.RunUntil(() => play.Ball.getLastPlayerThatTouchedTheBall() == keeper, 1);

        // He started on the middle line and the ball passes 60 to the side, so being more than 30
        // across shows that he dived over and was not just hit where he stood.
        Assert.True(keeper.getY() > Kickabout.MidY + 30);
        play.Session.RunUntil(() => keeper.getState() != STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING, 2);
    }

    [Fact]
    public void With_no_time_to_reach_the_ball_he_jumps_straight_up()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        // The ball only moves upwards, 150 in front of him, so it does not close on him and gives
        // no sideways distance to cover in a known time.
        play.Launch(new(200, 500, 50), new(0, 0, 50));

        keeper.jumpToSaveTheBall();

        Assert.Equal(new CVector(0, 0, 20), keeper.getVel());
    }

    [Theory]
    [InlineData(Kickabout.PassKey, 40)]
    [InlineData(Kickabout.ShootKey, 20)]
    public void A_person_jumps_high_with_one_button_and_low_with_the_other(Key key, float height)
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        play.Home.selectPlayerForced(keeper, 0);
        keeper.setState(STATE_GOALKEEPER_STAND_READY_TO_JUMP);

        play.Session.Press(key);
        // His upward speed turns negative just after the top of the jump, so the height read next
        // is the peak, give or take the 2 allowed for the length of a step.
        play.Session.RunUntil(() => keeper.getVelZ() < 0, 1);

        Assert.Equal(STATE_GOALKEEPER_MANUAL_JUMPING, keeper.getState());
        Assert.Equal(height, keeper.getZ(), 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_diving_keeper_gathers_a_ball_in_play_but_not_one_waiting_for_its_restart(bool isDead)
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        play.Home.selectPlayerForced(keeper, 0);
        keeper.setState(STATE_GOALKEEPER_STAND_READY_TO_JUMP);
        play.Session.Press(Kickabout.PassKey);
        play.Session.RunUntil(() => keeper.getVelZ() < 0, 1);

        // The ball is put right on the keeper with no speed, so touching it is not in doubt and
        // the restart state alone decides the outcome. notifyGoOut follows Launch because Launch
        // marks the ball as kicked.
        play.Launch(keeper.getPos(), CVector.ZERO);
        if (isDead) play.Ball.notifyGoOut(CTRQPitch.CENTER_SPOT, CTRQBall.STATE_PRE_PENALTYKICK);
        play.Session.Run(0.1f);

        Assert.Equal(!isDead, keeper.isAttachedToBall());
    }

    [Fact]
    public void A_super_save_gives_up_on_a_ball_gone_out_and_leaves_its_restart_alone()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 450);
        // Put has just cleared his skills, so they must be given after it.
        keeper.setSkills(new string('1', CTeamPlayerData.NUM_SKILLS));
        play.Launch(new(100, Kickabout.MidY, 200), new(-900, 0, 0));
        keeper.setState(STATE_AI_GOALKEEPER_SUPER_SAVE);

        play.Session.RunUntil(play.Ball.isReadyForCornerKick, 5);
        // The place is noted once the corner is ready. If he still went for the ball during the
        // next second, it would have moved from there.
        CVector spot = play.Ball.getPos();
        play.Session.Run(1);

        Assert.NotEqual(STATE_AI_GOALKEEPER_SUPER_SAVE, keeper.getState());
        Assert.Equal(spot, play.Ball.getPos());
    }

    // A ball long on its way is read well: the limits are a plain 300, and a rolling ball adds 1.4 on top. A slow ball at his feet
    // gets a jump on the spot.
    [Theory]
    [InlineData(250, 250, -600, null, 420)]
    [InlineData(20, 10, -50, 0f, 0)]
    public void The_computer_dives_within_his_limits_unless_the_ball_rolls(float aheadX, float asideY, float velX, float? velXWanted,
        float velYWanted)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        play.Launch(keeper.getPos() + new CVector(aheadX, asideY), new(velX, 0, 0));
        // Set after Launch, which marks the ball as freshly kicked.
        play.Ball.mTimeAfterBeingKicked = 2;

        keeper.jumpToSaveTheBall();

        if (velXWanted is { } wanted) Assert.Equal(wanted, keeper.getVelX());
        // In the first case he has 250 to cover in 250 / 600, about 0.42 s, which asks for some
        // 600 a second. That is cut to 300 × 1.4 = 420.
        Assert.Equal(velYWanted, keeper.getVelY(), 0.01f);
        Assert.Equal(20, keeper.getVelZ(), 0.01f);
    }

    // His reaction's spread is drawn before anything else; only a shot not long on its way then rolls for an instant reaction.
    [Theory]
    [InlineData(0.1f, new[] { 0.09f, 1f, 0.02f }, 0.02f)]
    [InlineData(0.1f, new[] { 0.05f, 41f }, -1f)]
    [InlineData(0.5f, new[] { 0.05f }, 0f)]
    public void A_reaction_draws_its_spread_first(float kickedAgo, float[] answers, float expected)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        play.Ball.mTimeAfterBeingKicked = kickedAgo;
        // The method is private and found by its name, so renaming it breaks this test when it
        // runs and not when it compiles.
        MethodInfo draw = typeof(CTRQPlayer).GetMethod("drawReactionDelay", BindingFlags.NonPublic | BindingFlags.Instance)!;
        // A negative expected value stands for the ordinary delay, worked out here from his
        // rotation plus the scripted spread of 0.05 and held within 0.14 to 0.5. It applies to the
        // roll of 41, which misses the instant reaction that the roll of 1 gets.
        if (expected < 0) expected = CMath.clamp(CMath.lerp(0.5f, 0.14f, keeper.getRotationStat()) + 0.05f, 0.14f, 0.5f);

        using RandomScript draws = App.Random.Script(answers);
        float delay = (float)draw.Invoke(keeper, null)!;

        Assert.Equal(expected, delay, 0.0001f);
        (float, float)[] ranges = [(-0.09f, 0.09f), (1, 100), (0, 0.028f)];
        // The count matters as much as the ranges: a shot kicked 0.5 s ago must stop after the
        // spread, and a failed roll must not go on to draw an instant delay.
        Assert.Equal(answers.Length, draws.Draws.Count);
        for (int i = 0; i < answers.Length; i++)
        {
            Assert.Equal(ranges[i].Item1, draws.Draws[i].Min, 0.0001f);
            Assert.Equal(ranges[i].Item2, draws.Draws[i].Max, 0.0001f);
        }
    }

    [Fact]
    public void A_shot_from_long_ago_gets_no_reaction_time_and_a_fresh_one_a_short_or_an_instant_one()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
        play.Launch(new(600, Kickabout.MidY), new(-600, 0, 0));
        var delays = new List<float>();
        foreach (float kickedAgo in Enumerable.Repeat(0.1f, 200).Append(0.5f))
        {
            play.Ball.mTimeAfterBeingKicked = kickedAgo;
            // Setting the same state again enters it anew and draws a new delay, which makes 200
            // samples for a fresh shot and one last for an old shot.
            keeper.setState(STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING);
            delays.Add(keeper.mDelayGoalkeeperJump);
        }

        Assert.Equal(0, delays[^1]);
        // With the best rotation the fresh delay is 0.14 s plus at most 0.09 s, never less than 0.14 s.
        Assert.All(delays, delay => Assert.True(delay is >= 0 and <= 0.028f or >= 0.14f and <= 0.23f, $"{delay}"));
        // The middle of the band, 80, is four in ten of the 200 fresh shots. The last delay, 0, is
        // counted as well.
        Assert.InRange(delays.Count(delay => delay <= 0.028f), 50, 110);
    }

    /// <summary>
    /// In the first row the ball is 30 behind him and still going in. The others each break one
    /// condition: the ball is still 100 in front of him, it is moving away from goal, or he stands
    /// 700 out with the ball 550 beyond him.
    /// </summary>
    [Theory]
    [InlineData(200, 170, -300, true)]
    [InlineData(200, 300, -300, false)]
    [InlineData(200, 170, 300, false)]
    [InlineData(700, 150, -300, false)]
    public void A_super_save_is_only_for_a_ball_that_has_beaten_him_on_its_way_in(float keeperX, float ballX, float velX, bool can)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, keeperX);
        keeper.setSkills(new string('1', CTeamPlayerData.NUM_SKILLS));
        keeper.setState(STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP);
        play.Launch(new(ballX, Kickabout.MidY + 30, 40), new(velX, 0, 0));

        Assert.Equal(can, keeper.canSuperSave());
    }
}
