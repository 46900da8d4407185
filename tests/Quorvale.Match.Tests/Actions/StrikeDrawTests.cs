using Quorvale.Foundation;
using System.Reflection;
using Quorvale.Host;

namespace Quorvale.Match.Tests.Actions;

/// <summary>Which errors a strike draws, and in what order, so that a seed replays the same shots.</summary>
public class StrikeDrawTests
{
    private static List<(float, float)> DrawsOf(Action<CTRQPlayer, CTRQBall> strike, float x = 1800)
    {
        using var play = new Kickabout();
        CTRQPlayer player = play.Give(Kickabout.Put(play.Home, 9, x));
        player.mClosestBall = play.Ball;
        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        strike(player, play.Ball);
        return draws.Draws;
    }

    // A precision shot draws its error in degrees and in height, then which height to aim at; nothing in speed.
    [Fact]
    public void A_precision_shot_draws_two_errors_before_its_aim()
    {
        List<(float, float)> draws = DrawsOf((player, ball) => player.precisionKickToGoal(ball, false, false, false));
        Assert.Equal((0f, 1f), draws[2]);
    }

    // A long throw keeps its line: it draws an error in speed and in lift, then the kick's sound.
    [Fact]
    public void A_long_throw_draws_no_error_in_degrees()
    {
        List<(float, float)> draws = DrawsOf((player, ball) => player.throwInKick(0.5f, ball), 600);
        Assert.Equal((0f, 1f), draws[2]);
    }

    // A placed penalty draws its error in degrees and in height, the kick to the point draws its own two, then the sound.
    [Fact]
    public void A_placed_penalty_draws_two_errors()
    {
        List<(float, float)> draws = DrawsOf((player, ball) => player.kickPenaltyWithPassButton(0.3f, ball));
        Assert.Equal((0f, 2f), draws[4]);
    }

    // A volley at goal is aimed first, then given its force and lift; the last draw is which of the three kick sounds plays.
    [Fact]
    public void An_overhead_kick_draws_its_aim_before_its_force()
    {
        List<(float, float)> draws = DrawsOf((player, _) => player.overHeadKick());
        Assert.Equal([(-15f, 15f), (-50f, 50f), (-25f, 25f), (0f, 2f)], draws);
    }

    // A header draws its force and lift first, then where in the goal to aim, then its error in degrees.
    [Fact]
    public void A_header_draws_its_force_before_its_aim()
    {
        List<(float, float)> draws = DrawsOf((player, _) => player.headKick());
        Assert.Equal([(-100f, 100f), (-10f, 10f)], draws.Take(2));
        Assert.Equal(20f, draws[2].Item1);
    }

    // A tackler cries out, looks ahead, chooses his speed and then strays; a keeper's block does not stray.
    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(0, true)]
    public void A_lunge_draws_its_look_ahead_after_the_voice_and_its_speed_before_its_stray(int index, bool isBlock)
    {
        using var play = new Kickabout();
        CTRQPlayer tackler = Kickabout.Put(play.Away, index, 1500);
        tackler.mClosestBall = play.Ball;
        using RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        if (isBlock) tackler.doBlockTackleAction();
        else tackler.doSlidingTackleAction();

        (float, float)[] expected = index == 0 ? [(0.1f, 0.2f), (0.85f, 1f)]
            : isBlock ? [(0.1f, 0.2f), (0.85f, 1f), (-7.5f, 7.5f)]
            : [(0.1f, 0.2f), (0.5f, 0.7f), (-22.5f, 22.5f)];
        Assert.Equal(expected, script.Draws.Skip(1).Take(expected.Length));
        if (index == 0) Assert.DoesNotContain((0f, 0f), script.Draws);
    }

    // The computer draws for a long throw wherever the thrower stands, though only one in the last third is taken.
    [Fact]
    public void A_thrower_away_from_goal_still_draws_for_a_long_throw()
    {
        using var play = new Kickabout();
        CTRQPlayer thrower = Kickabout.Put(play.Home, 3, 1000, -10, 270);
        Kickabout.Put(play.Home, 5, 1000, 200);

        using RandomScript script = App.Random.Script(50, 1);
        typeof(CTRQPlayer).GetMethod("planThrowIn", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(thrower, null);

        Assert.Equal([(1f, 100f), (1f, 100f)], script.Draws);
    }

    // A computer taker draws the distance of his shot only when he means to shoot rather than fall.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(94, 2)]
    public void A_penalty_taker_draws_his_shooting_distance_only_for_a_shot(float roll, int draws)
    {
        using var play = new Kickabout();
        CTRQPlayer taker = Kickabout.Put(play.Home, 9, 1800);

        using RandomScript script = App.Random.Script(roll, float.NaN);
        taker.penaltyRunDecision();

        Assert.Equal(draws, script.Draws.Count);
    }

    // A trip stays on target one time in four; otherwise it goes wide to one side or the other, each a band of its own.
    [Theory]
    [InlineData(1, 0, -4, -4f, 4f)]
    [InlineData(2, 1, 18, 18f, 30f)]
    [InlineData(4, 0, -30, -30f, -18f)]
    public void A_tripped_penalty_draws_one_in_four_then_its_side_and_band(float roll, float side, float error, float min, float max)
    {
        using var play = new Kickabout();
        CTRQPlayer taker = Kickabout.Put(play.Home, 9, 1800);

        using RandomScript script = App.Random.Script(roll, roll == 1 ? float.NaN : side, float.NaN);
        Assert.Equal(error, taker.getTripPenaltyError(), 0.001f);

        Assert.Equal((1f, 4f), script.Draws[0]);
        Assert.Equal((min, max), script.Draws[^1]);
    }

    // A computer's driven penalty rolls 1..7: 1 and 2 turn him 10..16.5 degrees one way, 3 and 4 the other, and 5 to 7 anywhere
    // within 20 either way.
    [Theory]
    [InlineData(1, -16.5f, -10f)]
    [InlineData(2, -16.5f, -10f)]
    [InlineData(3, 10f, 16.5f)]
    [InlineData(4, 10f, 16.5f)]
    [InlineData(5, -20f, 20f)]
    [InlineData(7, -20f, 20f)]
    public void A_computer_penalty_draws_one_of_seven_then_its_band(float roll, float min, float max)
    {
        using var play = new Kickabout();
        MethodInfo aim = typeof(CTRQPlayer).GetMethod("drawDrivenPenaltyAim", BindingFlags.NonPublic | BindingFlags.Static)!;

        using RandomScript script = App.Random.Script(roll, max);
        Assert.Equal(max, (float)aim.Invoke(null, null)!);

        Assert.Equal([(1, 7), (min, max)], script.Draws);
    }

    // The computer's penalty aims once it has been reported taken: a driven one with the roll of seven and its band, a placed
    // one within 20 either way without the roll.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_computer_penalty_rolls_for_its_aim_only_when_driven(bool isPlaced)
    {
        using var play = new Kickabout();
        CTRQPlayer taker = play.Give(Kickabout.Put(play.Home, 9, 1990));
        taker.mClosestBall = play.Ball;
        taker.setState(isPlaced ? CTRQPlayer.STATE_AI_PREV_PENALTYKICK_PASS : CTRQPlayer.STATE_AI_PREV_PENALTYKICK_KICK);
        MethodInfo strike = typeof(CTRQPlayer).GetMethod("strikePenalty", BindingFlags.NonPublic | BindingFlags.Instance)!;

        using RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 5000)]);
        strike.Invoke(taker, [0.3f, isPlaced, true]);

        int roll = script.Draws.IndexOf((1, 7));
        if (isPlaced)
        {
            Assert.Equal(-1, roll);
            Assert.Contains((-20f, 20f), script.Draws);
        }
        else
        {
            Assert.Equal((-16.5f, -10f), script.Draws[roll + 1]);
        }
    }

    // A computer keeper waiting for a penalty walks to a point of the strip in front of the goal he stands in, drawn as that
    // strip lies on the pitch, and to within 52.75 of the middle of the goal.
    [Theory]
    [InlineData(2370, 2360, 2357f, 2372f)]
    [InlineData(20, 12, 10f, 25f)]
    public void A_penalty_keeper_draws_his_walk_along_his_own_line(float x, float answer, float min, float max)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Away, 0, x);

        using RandomScript script = App.Random.Script(answer, 0);
        keeper.setWalkingTargetPosForAIPenaltyKick();

        Assert.Equal([(min, max), (-52.75f, 52.75f)], script.Draws);
        Assert.Equal((answer, CTRQPitch.Y_CENTER_SPOT), (keeper.mTargetPos.x, keeper.mTargetPos.y));
    }
}
