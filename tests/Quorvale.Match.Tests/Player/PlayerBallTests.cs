/*
 * Covers how a player meets, takes, carries and strikes the ball. Most tests serve a ball at the
 * hero with a chosen speed, height and distance, step the session, and read the outcome from the
 * player's state, the ball's holder and its velocity. Chance is removed through a scripted random
 * source where a skill depends on a roll.
 */
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerBallTests
{
    /// <summary>
    /// The healthy limit lies between 550 and 750 and the injured one between 250 and 450, so 450
    /// fails only because of the injury.
    /// </summary>
    [Theory]
    [InlineData(550, false, true)]
    [InlineData(750, false, false)]
    [InlineData(250, true, true)]
    [InlineData(450, true, false)]
    public void He_controls_a_ball_at_his_feet_only_up_to_a_speed_that_an_injury_halves(float speed, bool injured, bool controlled)
    {
        using var ground = new TrainingGround();
        ground.Hero.mIsInjured = injured;

        ground.Serve(speed, distance: 40);
        ground.Session.Step(5);

        Assert.Equal(controlled, ground.Hero.isAttachedToBall());
    }

    [Fact]
    public void A_ball_too_fast_to_control_comes_back_off_him_as_his_touch()
    {
        using var ground = new TrainingGround();

        ground.Serve(800, height: 3);
        ground.Session.Run(0.15f);

        // A positive x velocity is the rebound; the ball came in the other way.
        Assert.True(ground.Ball.getVelX() > 0);
        Assert.Same(ground.Hero, ground.Ball.getLastPlayerThatTouchedTheBall());
        Assert.False(ground.Hero.canCollide());
    }

    [Fact]
    public void A_chest_trap_drops_the_ball_to_his_feet_and_cannot_be_repeated_at_once()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setSkillEnabled(SKILL_CHEST_TRAP, true);

        ground.Serve(300, height: 19, distance: 35);
        ground.Session.RunUntil(hero.isAttachedToBall, timeout: 0.2f);
        Assert.Equal(STATE_CHEST_TRAP, hero.getState());

        // By now the trap has ended in a normal stand with the ball on the ground, still his.
        ground.Session.Run(0.3f);
        Assert.Equal((STATE_STAND, 0f), (hero.getState(), ground.Ball.getZ()));

        hero.removeBall();
        // Parks the ball far off so that nothing touches him while 0.6 seconds pass. The identical
        // serve that follows arrives under a second after the first trap, and he takes it without
        // trapping.
        ground.Ball.reset(2000, 1000, 0);
        ground.Session.Run(0.6f);
        ground.Serve(300, height: 19, distance: 35);
        ground.Session.RunUntil(hero.isAttachedToBall, timeout: 0.2f);
        Assert.Equal(STATE_STAND, hero.getState());
    }

    // A ball too fast for his touch still sticks to a player with the ball-control skill when his roll of 1..100, made once
    // his look has come round again and after it is timed anew, is above 39.
    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    [InlineData(100, true)]
    public void Ball_control_keeps_a_ball_too_fast_for_him_on_a_roll_above_39(float roll, bool isTaken)
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Mate;
        hero.setXYZ(600, 650, 0);
        hero.setState(STATE_STAND);
        // The player under test is the team-mate, so he is selected before the ball reaches him.
        hero.selectMe();
        hero.setSkillEnabled(SKILL_BALL_CONTROL, true);
        // Zero makes his look due at once; otherwise the contact could pass without a roll.
        hero.mTimeLeftToEvaluateAI[INDEX_TIME_LEFT_TO_EVALUATE_COLLISION_WITH_BALL_CONTROL] = 0;
        ground.Ball.setPos(hero.getAttachPos());
        ground.Ball.setVel(new CVector(2000, 0, 0));

        using RandomScript script = App.Random.Script([float.NaN, roll, .. Enumerable.Repeat(float.NaN, 5000)]);
        // The first scripted draw goes to re-timing the look and the second is the roll. The long
        // tail of NaN feeds later draws.
        Assert.Equal(isTaken, hero.notifyBallCollidesWithFeetOrChestOrHands(ground.Ball, true, false, false));

        // Confirms that the scripted number really went to the 1 to 100 roll and not to some other
        // draw.
        Assert.Equal((1f, 100f), script.Draws[1]);
    }

    [Fact]
    public void Taking_the_ball_takes_it_from_its_carrier()
    {
        using var ground = new TrainingGround();
        ground.Rival.attachBall(ground.Ball);

        ground.Mate.attachBall(ground.Ball);

        // One attachBall call has to update both players, the ball's holder and the pitch's
        // carrier together, and select the new carrier.
        Assert.Equal((false, null), (ground.Rival.isAttachedToBall(), ground.Rival.getAttachedBall()));
        Assert.Same(ground.Mate, ground.Ball.getHolder());
        Assert.Same(ground.Mate, ground.State.mSoccerPitch.getPlayerWithBall());
        Assert.True(ground.Mate.isSelected());
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void Only_a_skilled_runner_keeps_the_ball_on_his_toe(bool skilled, float furthestPush)
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setSkillEnabled(SKILL_RUNNING_WITH_BALL, skilled);
        hero.attachBall(ground.Ball);
        ground.Session.KeyDown(Key.Right);
        // A second of running gets him up to pace before the pushes are measured.
        ground.Session.Run(1);

        float furthest = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            ground.Session.Step();
            // Subtracting 14 leaves only the extra push, since a skilled runner's ball stays
            // exactly that far ahead. The peak over half a second is kept because the gap varies
            // from frame to frame.
            furthest = Math.Max(furthest, hero.getAttachPos().x - hero.getX() - 14);
        }

        Assert.Equal(furthestPush, furthest, 0.2);
    }

    [Theory]
    [InlineData(25, STATE_PREV_KICK)]
    [InlineData(80, STATE_BEGIN_TACKLE)]
    public void The_kick_button_strikes_a_loose_ball_within_reach_and_slides_for_any_other(float distance, int expected)
    {
        using var ground = new TrainingGround();
        // The immunity keeps him from simply collecting the ball, so the button finds it loose.
        ground.Hero.mBallImmunityTime = 1;
        ground.Serve(0, distance: distance);

        ground.Session.KeyDown(TrainingGround.KickKey);
        ground.Session.Step(2);

        Assert.Equal(expected, ground.Hero.getState());
    }
}
