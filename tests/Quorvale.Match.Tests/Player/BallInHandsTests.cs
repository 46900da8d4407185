/*
 * Follows a goalkeeper from holding the ball to letting it go, by time limit, by leaving his area,
 * by a button or by the computer's choice. HoldBall puts him in that position, after which the
 * session is run or a button held, and his state and the ball's velocity are checked. The last
 * test calls the force calculations alone.
 */
using Quorvale.Match.Player;
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

public sealed class BallInHandsTests : IDisposable
{
    private readonly StagedMatch match = new(homeIsHuman: true);

    public void Dispose() => match.Dispose();

    [Fact]
    public void He_puts_the_ball_down_after_six_seconds_and_may_not_pick_it_up_again()
    {
        CTRQPlayer keeper = HoldBall(match.Home.getGoalkeeper(), 100);

        // RunUntil returns the seconds that went by, which must be 6 give or take 0.2.
        Assert.Equal(6, match.Session.RunUntil(() => !keeper.mBallInHands), 0.2f);
        Assert.Equal((STATE_STAND, false), (keeper.getState(), match.Home.mGoalkeeperCanGrabTheBall));
    }

    [Fact]
    public void Outside_the_area_he_has_to_let_go()
    {
        CTRQPlayer keeper = HoldBall(match.Home.getGoalkeeper(), 450);
        // Ten units are enough: the area ends somewhere between x 450 and 460, and one step later
        // the ball has to be out of his hands.
        keeper.setX(460);
        match.Session.Step();
        Assert.False(keeper.mBallInHands);
    }

    /// <summary>
    /// For a pass the length of the hold decides: 0.1 s gives the one-handed throw, 0.7 s the
    /// two-handed one. The shoot button held for 0.6 s gives the volley.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, STATE_GOALKEEPER_ONE_HANDED_PASS)]
    [InlineData(true, 0.7f, STATE_GOALKEEPER_TWO_HANDED_PASS)]
    [InlineData(false, 0.6f, STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM)]
    public void The_button_and_its_hold_choose_the_release_and_control_moves_on(bool isPass, float seconds, int state)
    {
        CTRQPlayer keeper = HoldBall(match.Home.getGoalkeeper(), 100);
        keeper.mTypeCurrentKick = TYPE_CURRENT_KICK_ERROR;

        match.Session.Hold(isPass ? MatchRun.Pass : MatchRun.Shoot, seconds);
        match.Session.RunUntil(() => !keeper.isAttachedToBall(), 1);

        Assert.Equal(state, keeper.getState());
        Assert.True(Ball.getVelX() > 200, $"The ball left at {Ball.getVel()}.");
        Assert.False(keeper.isSelected());
    }

    /// <summary>
    /// The volley works after 0.6 s of charging, but after 1.3 s he ends up stunned.
    /// </summary>
    [Fact]
    public void A_volley_held_too_long_ends_on_his_back()
    {
        CTRQPlayer keeper = HoldBall(match.Home.getGoalkeeper(), 100);
        match.Session.Hold(MatchRun.Shoot, 1.3f);
        Assert.True(keeper.isStunned());
    }

    [Fact]
    public void The_computer_gets_rid_of_the_ball_by_itself()
    {
        // The x of 2282 mirrors 100 about the centre line at 1191, so his kick upfield has a
        // negative x velocity.
        CTRQPlayer keeper = HoldBall(match.Away.getGoalkeeper(), 2282);
        Assert.InRange(match.Session.RunUntil(() => !keeper.isAttachedToBall()), 0.8f, 15);
        Assert.True(Ball.getVelX() < 0);
    }

    /// <summary>
    /// At x 100 a force of 800 is halved to 400, but 400 gives 300 and not 200, so there is a lower
    /// bound; the upward force of 100 grows to 150. At x 500 both pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(100, 800, 400, 150)]
    [InlineData(100, 400, 300, 150)]
    [InlineData(500, 800, 800, 100)]
    public void His_kicks_from_the_area_go_high_rather_than_hard(float x, float force, float forceXY, float forceZ)
    {
        CTRQPlayer keeper = match.Home.getGoalkeeper();
        keeper.setXY(x, 655);
        Assert.Equal((forceXY, forceZ), (keeper.calculateForceXYGoalkeeper(force), keeper.calculateForceZGoalkeeper(100)));
    }

    /// <summary>
    /// The ball is given first, then he is turned forward and put in the holding state. The closing
    /// step lets that take effect before a test starts timing or pressing buttons.
    /// </summary>
    private CTRQPlayer HoldBall(CTRQPlayer keeper, float x)
    {
        match.GiveBallTo(keeper, x, 655);
        keeper.setFacingForcedForward();
        keeper.setBallInHandsState();
        match.Session.Step();
        return keeper;
    }
}
