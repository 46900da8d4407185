/*
 * Checks what a strike does to the ball and to the striker: its speed, lift and direction, the
 * kick type recorded, and whether he still holds the ball. A test builds a Kickabout, puts a
 * player on the pitch and usually gives him the ball. It then either calls the kick methods
 * directly or plays keys and pad buttons through the session, which also covers the wind-up.
 * Results are read from the ball's velocity and the striker's state right after the strike, before
 * anything else can change them.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class ShootingTests
{
    /// <summary>
    /// Speed and lift rise with the hold up to one second, 900 and 300 at 1.00. Just past it, at
    /// 1.05, they fall back to 700 and 221.6 and the kick type is none.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 670, 70, CTRQGameConstants.KICK_TYPE_NORMAL)]
    [InlineData(0.30f, 725, 139, CTRQGameConstants.KICK_TYPE_LOW_KICK)]
    [InlineData(0.40f, 760, 162, CTRQGameConstants.KICK_TYPE_MEDIUM_KICK)]
    [InlineData(0.70f, 825, 231, CTRQGameConstants.KICK_TYPE_STRONG_KICK)]
    [InlineData(1.00f, 900, 300, CTRQGameConstants.KICK_TYPE_POWER_KICK)]
    [InlineData(1.05f, 700, 221.6f, CTRQGameConstants.KICK_TYPE_NONE)]
    public void The_hold_time_sets_the_speed_and_lift_of_a_shot(float seconds, float speed, float lift, int kickType)
    {
        using var play = new Kickabout();
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1800));

        // The kick's type is settled from the hold time before the strike, and both calls must get
        // the same time.
        striker.determineKickType(seconds);
        striker.kick(seconds);

        Assert.Equal(speed, play.Ball.getSpeedXY(), 6.3f);
        Assert.Equal(lift, play.Ball.getVelZ(), 5.8f);
        Assert.Equal(kickType, striker.getKickType());
        Assert.False(striker.isAttachedToBall());
    }

    /// <summary>
    /// Each hold time appears once for the keyboard and once for the pad, with the same expected
    /// type. Together with the direct calls above, low covers 0.22 and 0.30, strong 0.60 and 0.70,
    /// and power 0.80 and 1.00.
    /// </summary>
    [Theory]
    [InlineData(false, 0.22f, CTRQGameConstants.KICK_TYPE_LOW_KICK)]
    [InlineData(true, 0.22f, CTRQGameConstants.KICK_TYPE_LOW_KICK)]
    [InlineData(false, 0.40f, CTRQGameConstants.KICK_TYPE_MEDIUM_KICK)]
    [InlineData(true, 0.40f, CTRQGameConstants.KICK_TYPE_MEDIUM_KICK)]
    [InlineData(false, 0.60f, CTRQGameConstants.KICK_TYPE_STRONG_KICK)]
    [InlineData(true, 0.60f, CTRQGameConstants.KICK_TYPE_STRONG_KICK)]
    [InlineData(false, 0.80f, CTRQGameConstants.KICK_TYPE_POWER_KICK)]
    [InlineData(true, 0.80f, CTRQGameConstants.KICK_TYPE_POWER_KICK)]
    public void Holding_the_shoot_button_by_keyboard_or_pad_picks_the_strength(bool byPad, float seconds, int kickType)
    {
        using var play = new Kickabout(human: true, byPad: byPad);
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1800));

        if (byPad) play.Session.Hold(play.Pad!, PadButton.West, seconds);
        else play.Session.Hold(Kickabout.ShootKey, seconds);

        Assert.Equal(kickType, striker.getKickType());
        Assert.False(striker.isAttachedToBall());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 180)]
    public void A_post_on_either_side_of_his_facing_counts_for_a_precision_shot_at_both_ends(bool isHome, float facing)
    {
        using var play = new Kickabout();
        // The two heights across the pitch put the striker to either side of the goal's middle, so
        // the post near his line of sight changes sides while his facing stays the same.
        foreach (float y in new[] { 500f, 810f })
        {
            CTRQPlayer striker = Kickabout.Put(isHome ? play.Home : play.Away, 9, isHome ? 1982 : 400, y, facing);
            striker.setSkillEnabled(SKILL_PRECISION_KICK_TO_GOAL, true);
            striker.determineKickType(0.95f);
            Assert.Equal(TYPE_CURRENT_KICK_PRECISION_KICK_TO_GOAL, striker.getTypeCurrentKick());

            // Only the facing changes here. The skill and the 0.95 hold stay as they were, so the
            // drop to a power kick shows that a precision shot also needs him to face the goal.
            striker.setFacingForced(90);
            striker.determineKickType(0.95f);
            Assert.Equal(TYPE_CURRENT_KICK_POWER, striker.getTypeCurrentKick());
        }
    }

    [Fact]
    public void A_skilled_precision_shot_goes_for_the_post_that_he_faces()
    {
        using var play = new Kickabout();
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1982, 500));
        striker.setSkillEnabled(SKILL_PRECISION_KICK_TO_GOAL, true);
        CTRQGoal goal = striker.getOpponentGoal();
        // The expected aim lies 20 from the goal's upper edge. The bearing has to be taken before
        // the kick, because it starts from where the ball lies now.
        CVector upperAim = new(goal.mGoalPlaneX, goal.mUpY + 20);
        float bearing = (upperAim - play.Ball.getPos()).getAngleDeg();

        striker.determineKickType(0.95f);
        striker.kick(0.95f);

        Assert.Equal(CTRQGameConstants.KICK_TYPE_PRECISION, striker.getKickType());
        Assert.Equal(bearing, play.Ball.getVelAngle(), 1f);
        Assert.False(striker.isAttachedToBall());
    }

    [Fact]
    public void A_chip_is_short_and_high()
    {
        using var play = new Kickabout();
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1800));

        // The chip leaves with the lift of a full power kick, 300, at little more than half its
        // speed, 475 against 900.
        striker.chipKick(0.15f, play.Ball);

        Assert.Equal(475, play.Ball.getSpeedXY(), 0.1f);
        Assert.Equal(300, play.Ball.getVelZ(), 0.1f);
        Assert.Equal(CTRQGameConstants.KICK_TYPE_CHIP_KICK, striker.getKickType());
    }

    [Fact]
    public void Holding_the_shot_too_long_floors_him_and_the_ball_runs_loose()
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1800));

        // At 1.2 seconds the hold is past the last strength, so he goes down as if hit, with a hit
        // zone of its own that tells this fall from a blow by the ball.
        play.Session.Hold(Kickabout.ShootKey, 1.2f);

        Assert.Equal(STATE_AI_RECEIVING_BALL_HIT, striker.getState());
        Assert.Equal(HIT_ZONE_KICK_PASED_TIME, striker.mHitZone);
        Assert.False(striker.isAttachedToBall());
    }

    [Fact]
    public void A_fake_shot_ends_the_wind_up_and_a_player_with_the_skill_keeps_the_ball()
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer striker = play.Give(Kickabout.Put(play.Home, 9, 1800));
        striker.setSkillEnabled(SKILL_FAKE_SHOOT, true);

        // The key is pressed and left down, since Hold would let it go and release the shot. The
        // pass key must arrive while the wind-up is still running.
        play.Session.KeyDown(Kickabout.ShootKey);
        play.Session.Run(0.3f);
        play.Session.Press(Kickabout.PassKey);

        Assert.Equal(STATE_STAND, striker.getState());
        Assert.True(striker.isAttachedToBall());
        Assert.True(striker.mFakeShotTimer > 0);
        play.Session.KeyUp(Kickabout.ShootKey);
    }

    [Fact]
    public void Pushing_the_stick_after_a_shot_bends_it()
    {
        using var play = new Kickabout(human: true);
        play.Give(Kickabout.Put(play.Home, 9, 1300));
        play.Session.Hold(Kickabout.ShootKey, 0.6f);
        // The heading is noted after the shot has left and before the stick is pushed, so the 10
        // to 16 degrees measured below come from the push.
        float struck = play.Ball.getVelAngle();

        play.Session.Hold(Key.Down, 0.3f);

        Assert.InRange(CMath.angDistDegree(struck, play.Ball.getVelAngle()), 10, 16);
    }

    [Fact]
    public void A_team_fires_its_four_super_shots_in_turn()
    {
        using var play = new Kickabout();
        for (int shot = 0; shot < 4; shot++)
        {
            // One Kickabout serves all four shots, because the turn carries over from one to the
            // next. A fresh one for each shot would start again at the first.
            play.Give(Kickabout.Put(play.Home, 9, 1500)).superShot();

            // This relies on the four super shot states having consecutive numbers. Only the
            // second shot, at index 1, leaves the ground.
            Assert.Equal(CTRQBall.STATE_SUPER_SHOT_1 + shot, play.Ball.getState());
            Assert.Equal(1000, play.Ball.getSpeedXY(), 0.1f);
            Assert.Equal(shot == 1 ? 185 : 0, play.Ball.getVelZ(), 0.1f);
        }
    }

    [Theory]
    [InlineData(38, false, 0)]
    [InlineData(60, true, 178.9f)]
    [InlineData(90, true, 219.1f)]
    public void A_header_is_planned_no_higher_than_the_ball(float height, bool isPossible, float takeOff)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 9, 1500);
        player.setSkillEnabled(SKILL_HEADING_BASIC, true);
        play.Launch(new(1520, Kickabout.MidY, height), new(-20, 0, -10));

        // The call also stores the planned jump in mJumpVelZ, so it must come before the take-off
        // is read. A ball at 38 is too low, and the 0 in that row is never compared.
        Assert.Equal(isPossible, player.canPerformHeadKick(true));
        if (isPossible) Assert.Equal(takeOff, player.mJumpVelZ, 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void The_computer_meets_a_dropping_ball_and_heads_it_down_at_goal(float fps)
    {
        using var play = new Kickabout(fps: fps);
        CTRQPlayer striker = Kickabout.Put(play.Home, 9, 2230);
        play.Launch(new(2240, Kickabout.MidY - 60, 100), new(0, 100, -1));
        // The heading state is entered only once the striker reports that he can reach the ball.
        // The frame rates of 30, 60 and 300 check that the meeting does not depend on the step
        // length.
        play.Session.RunUntil(() => striker.canPerformHeadKick(), 1);

        striker.setState(STATE_AI_PREV_HEADING);
        play.Session.RunUntil(() => striker.getState() == STATE_AI_HEADING_PERFORM, 10);

        Assert.Equal(CTRQGameConstants.KICK_TYPE_HEAD, striker.getKickType());
        Assert.True(play.Ball.getVelX() > 450 && play.Ball.getVelZ() < -200);
        Assert.True(play.Home.mGoalkeeperCanGrabTheBall);
    }
}
