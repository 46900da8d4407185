using Quorvale.Foundation;
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

/// <summary>
/// Which numbers the computer's decisions draw, and in what order: a match replays from its seed only while every
/// decision draws the same numbers in the same order, whatever the outcome of each test along the way.
/// </summary>
public class DecisionDrawTests
{
    private const float MidY = Kickabout.MidY;
    private const string Roll = "1..100";
    private const string Slot = "slot";

    /// <summary>Runs the decision for the player, answering every draw with the low end of its range but the given ones.</summary>
    private static (bool Acted, List<string> Draws) Decide(CAITreeNode decision, CTRQPlayer player, int slot, params float[] answers)
    {
        float[] script = [.. answers, .. Enumerable.Repeat(float.NaN, 400)];
        player.mTimeLeftToEvaluateAI[slot] = 0;
        CAITreeNode.setPlayer(player);
        using RandomScript draws = App.Random.Script(script);
        bool acted = decision.makeDecision();
        float wait = DEFAULT_TIME_TO_EVALUATE_AI[slot];
        return (acted, draws.Draws.Select(draw => draw switch
        {
            (1, 100) => Roll,
            _ when MathF.Abs(draw.Min + draw.Max - 2 * wait) < 0.001f && draw.Max > draw.Min => Slot,
            _ => $"{draw.Min}..{draw.Max}",
        }).ToList());
    }

    // A side that already sends enough players to the ball still draws for this one, who then stays put.
    [Fact]
    public void Running_to_a_loose_ball_draws_its_chance_even_when_the_side_sends_nobody_more()
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 5, 1000);
        play.Launch(new(1005, MidY, 0), CVector.ZERO);
        play.Ball.setLandingSpot(1005, MidY, false);
        play.Home.mTeamStyle[CTRQTeam.COUNT_PLAYERS_TO_MARK] = 0;

        var (acted, draws) = Decide(new CTRQRunToBallDecision(), player, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_BALL, float.NaN, 1);

        Assert.False(acted);
        Assert.Equal([Slot, Roll], draws);
    }

    // Head-on the block tackle has no chance, and from behind the front block tackle none: each still draws it.
    [Theory]
    [InlineData(false, 950, 180, INDEX_TIME_LEFT_TO_EVALUATE_AI_BLOCK_TACKLING)]
    [InlineData(true, 1050, 0, INDEX_TIME_LEFT_TO_EVALUATE_AI_FRONT_BLOCK_TACKLING)]
    public void A_block_tackle_without_a_chance_still_draws_it(bool isFrontBlock, float x, float facing, int slot)
    {
        using var play = new Kickabout();
        play.Give(Kickabout.Put(play.Home, 9, 1000));
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, x, facing: facing);
        tackler.setSkillEnabled(isFrontBlock ? SKILL_FRONT_BLOCK_TACKLE : SKILL_BLOCK_TACKLE, true);
        (tackler.mHasBlockTackleSkill, tackler.mHasFrontBlockTackleSkill) = (!isFrontBlock, isFrontBlock);
        tackler.setState(STATE_AI_RUNNING);
        tackler.mIsRunning = true;
        (play.Away.mAIBlockTackleCooldown, play.Away.mAIFrontBlockTackleCooldown) = (0, 0);
        Assert.True(isFrontBlock ? tackler.canPerformFrontBlockTackle() : tackler.canPerformBlockTackle());
        CAITreeNode decision = isFrontBlock ? new CTRQFrontBlockTackleDecision() : new CTRQBlockTackleDecision();

        var (acted, draws) = Decide(decision, tackler, slot, float.NaN, 1);

        Assert.False(acted);
        Assert.Equal([Slot, Roll], draws);
    }

    // A diving header out of range has no chance, but draws it once the time-out has let the player think of it.
    [Fact]
    public void A_diving_header_out_of_range_still_draws_its_chance()
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 9, 2000);
        player.setSkillEnabled(SKILL_DIVING_HEADER, true);
        play.Launch(new(2050, MidY, 80), CVector.ZERO);
        play.Ball.setLandingSpot(2100, MidY, false);
        player.mClosestBall = play.Ball;
        Assert.True(player.canPerformDivingHeader());

        var (acted, draws) = Decide(new CTRQDivingHeaderDecision(), player, INDEX_TIME_LEFT_TO_EVALUATE_AI_DIVING_HEADER, float.NaN, 1);

        Assert.False(acted);
        Assert.Equal([Slot, Roll], draws);
    }

    // With an opponent at his shoulder the pass is always a short one, but the roll between the kinds is made.
    [Fact]
    public void A_pass_under_pressure_still_rolls_for_its_kind()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1000));
        Kickabout.Put(play.Away, 4, 1030).setState(STATE_AI_STAND);
        CAITreeNode.setPlayer(carrier);

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        new CTRQPassDecision().makeDecision();

        Assert.Equal((1f, 1000f), draws.Draws[0]);
    }

    // The shot's hold time is drawn before the error that is added to it.
    [Fact]
    public void A_shot_draws_its_hold_time_before_its_error()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1800));
        CAITreeNode.setPlayer(carrier);

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        new CTRQKickDecision().makeDecision();

        Assert.InRange(draws.Draws[1].Min, 0.04f, 0.9f);
        Assert.Equal((-0.05f, 0.05f), draws.Draws[2]);
    }

    // A tired carrier still draws the point on his way to goal, though he will not run there.
    [Fact]
    public void A_tired_carrier_draws_both_run_targets()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1000));
        (carrier.mIsIntelligent, carrier.mStaminaRemainingDistance) = (false, 0);
        CAITreeNode.setPlayer(carrier);

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        new CTRQRunningWithBallDecision().makeDecision();

        Assert.Equal([(160f, 833.7f), (-163.7625f, 163.7625f), (160f, 400f)], draws.Draws.Take(3), (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f);
    }

    // The keeper's sure decisions draw their chance of 100 after the time-out, like every other.
    [Theory]
    [InlineData(false, 100, 150, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_GOING_TO_THE_BALL)]
    [InlineData(true, 800, 2000, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_STOP_GOING_TO_THE_BALL)]
    public void A_keeper_draws_his_sure_chance_to_run_out_or_to_give_up(bool isGivingUp, float keeperX, float ballX, int slot)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, keeperX);
        play.Launch(new(ballX, MidY, 0), CVector.ZERO);
        CAITreeNode decision = isGivingUp ? new CTRQGoalkeeperStopGoingToTheBallDecision() : new CTRQGoalkeeperGoingToTheBallDecision();

        var (acted, draws) = Decide(decision, keeper, slot, float.NaN, 1);

        Assert.True(acted);
        Assert.Equal([Slot, Roll], draws.Take(2));
    }

    // The jitter of the keeper's reach is drawn before the rest of the judgement, here a ball that runs away from goal.
    [Fact]
    public void A_keeper_draws_his_jitter_before_judging_a_ball_that_runs_away()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 100);
        play.Launch(new(200, MidY, 0), new(400, 0, 0));
        keeper.mClosestBall = play.Ball;

        var (acted, draws) = Decide(new CTRQGoalkeeperJumpDecision(), keeper, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_JUMP);

        Assert.False(acted);
        Assert.Equal(["-25..25"], draws);
    }

    // Whom the keeper would throw to is drawn only once he has chosen to throw; here he volleys instead.
    [Fact]
    public void A_keeper_with_the_ball_draws_a_receiver_only_for_the_throw_that_he_chose()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 300);
        keeper.mIsIntelligent = false;
        Kickabout.Put(play.Home, 2, 400);
        Kickabout.Put(play.Home, 3, 600);
        CAITreeNode.setPlayer(keeper);

        using RandomScript draws = App.Random.Script([1, 70, 100, .. Enumerable.Repeat(float.NaN, 400)]);
        new CTRQGoalkeeperBallInHandsDecision().makeDecision();

        Assert.Equal([(1f, 100f), (1f, 70f), (1f, 100f), (0.7f, 0.9f)], draws.Draws.Take(4));
    }

    // The spot is drawn inside the band of the area beside the player: low answers give its goal-side edge.
    [Theory]
    [InlineData(300, 2000, 1847.667, 242.477)]
    [InlineData(1000, 2000, 1847.667, 802.397)]
    [InlineData(MidY, 500, 648.833, 507.703)]
    public void A_player_waiting_for_a_penalty_picks_a_spot_on_the_band_of_the_area_beside_him(float y, float ballX, float spotX,
        float spotY)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 5, 1800, y);
        play.Launch(new(ballX, MidY, 0), CVector.ZERO);

        using RandomScript draws = App.Random.Script(float.NaN, float.NaN);
        CVector spot = CTRQWaitingForPenaltyFoulMoveDecision.getPenaltyBorderPosition(player);

        Assert.Equal(spotX, spot.x, 0.01f);
        Assert.Equal(spotY, spot.y, 0.01f);
    }
}

public class SideDrawTests
{
    // A side draws its four attitude minutes and its wish to change attitude right after its formation, before its
    // players are made, and the start of its star's shine last of all.
    [Fact]
    public void A_side_draws_its_attitude_minutes_first_and_the_shine_of_its_star_last()
    {
        using var play = new Kickabout();
        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 4000)]);
        var side = new CTRQTeam(play.Pitch, CTRQTeam.TEAM_LOCAL, CTRQTeam.ATTACK_ORIENTATION_RIGHT, play.Match.mTeamMatchValues1, false,
            play.Home.mFormation.mFormationData.mID, [], 11, CGameConstants.SIDE_CPU_CPU, false);

        Assert.Equal([(62f, 70f), (72f, 78f), (72f, 80f), (75f, 82f), (1f, 100f)], draws.Draws.Take(5));
        Assert.True(draws.Draws.Count > 5);
        Assert.Equal((0f, 1f), draws.Draws[^1]);
        side.destroy();
    }
}
