/*
 * Checks how players move: running, hopping, aiming, slowing down, landing, and passing control to
 * a team-mate. Tests of steering hold keys while the session runs, and others set velocity or
 * stick fields and call one method to isolate a formula. Several repeat at 30, 60 and 300 frames a
 * second, because the results must depend on time elapsed and not on the number of frames.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerMovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void He_runs_where_the_stick_points_and_stands_when_it_is_let_go(float framesPerSecond)
    {
        using var ground = new TrainingGround(framesPerSecond);
        CTRQPlayer hero = ground.Hero;

        ground.Session.KeyDown(Key.Left);
        ground.Session.Run(2);
        Assert.Equal((STATE_RUNNING, 180f, true), (hero.getState(), hero.getCurrentFacing(), hero.getFlipH()));
        Assert.Equal(205, hero.getSpeedXY(), 0.5);
        // Two seconds at 205 would cover 410; from x = 600 he covers only 325 to 360, because he
        // has to gather speed first.
        Assert.InRange(hero.getX(), 240, 275);

        ground.Session.KeyUp(Key.Left);
        ground.Session.RunUntil(() => hero.getState() == STATE_STAND, timeout: 1.5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_kicks_hop_leaves_the_ground_at_any_frame_rate(float framesPerSecond)
    {
        using var ground = new TrainingGround(framesPerSecond);
        ground.Hero.setState(STATE_KICK_PERFORM);

        ground.Session.Run(0.1f);
        // The hop is in the air after 0.1 seconds and must be over by 0.4, whatever the frame
        // length.
        Assert.InRange(ground.Hero.getZ(), 3, 6.5);

        ground.Session.Run(0.3f);
        Assert.True(ground.Hero.isGrounded());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Aiming_swings_at_the_same_pace_at_any_frame_rate(float framesPerSecond)
    {
        using var ground = new TrainingGround(framesPerSecond);
        ground.Hero.attachBall(ground.Ball);
        ground.Session.KeyDown(TrainingGround.KickKey);
        ground.Session.RunUntil(() => ground.Hero.getState() == STATE_PREV_KICK);

        ground.Session.KeyDown(Key.Down);
        ground.Session.RunUntil(() => ground.Hero.getCurrentFacing() > 0);
        // The wait above ends after the first frame of swing, so that frame is taken off to make
        // 0.2 seconds in total.
        ground.Session.Run(0.2f - 1 / framesPerSecond);

        // Each sixtieth of a second closes a tenth of the remaining angle. Twelve of them leave
        // 0.9^12, about 0.28, of the 90 degrees, so he faces about 64.6.
        Assert.Equal(90 * (1 - Math.Pow(0.9, 12)), ground.Hero.getCurrentFacing(), 1.0);
    }

    /// <summary>
    /// A stick outside the arc is pulled back to its edge first. Facing 180 with the stick at 45 in
    /// the left range aims for 90, and a tenth of that turn gives 171. The free range has no edge:
    /// 10 to 330 goes the short way through 0, a turn of -40, and gives 6.
    /// </summary>
    [Theory]
    [InlineData(TURN_RANGE_LEFT, 180, 45, 171)]
    [InlineData(TURN_RANGE_LEFT, 180, 0, 180)]
    [InlineData(TURN_RANGE_RIGHT, 0, 225, 351)]
    [InlineData(TURN_RANGE_DOWN, 95, 315, 86)]
    [InlineData(TURN_RANGE_DOWN, 95, 270, 95)]
    [InlineData(TURN_RANGE_UP_LEFT, 200, 0, 206)]
    [InlineData(TURN_RANGE_UP_LEFT, 200, 45, 200)]
    [InlineData(TURN_RANGE_UP_RIGHT, 300, 355, 300)]
    [InlineData(TURN_RANGE_UP_RIGHT, 300, 45, 305)]
    [InlineData(TURN_RANGE_RIGHT_GOAL, 355, 90, 357)]
    [InlineData(TURN_RANGE_FREE, 10, 330, 6)]
    public void A_set_piece_is_aimed_a_tenth_of_the_way_to_the_stick_within_its_arc(int range, float facing, float stick, float expected)
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setFacingForced(facing);
        // Straight up is written out exactly, because a polar vector at 270 degrees can carry a
        // tiny x from rounding.
        hero.mVirtualControllerDir = stick == 270 ? new CVector(0, -1) : CVector.getPolarVector(stick, 1);
        hero.mIsDirectionalPressed = true;

        hero.setTurningControl(range);

        Assert.Equal(expected, hero.getDesiredFacing(), 0.01);
    }

    [Fact]
    public void A_computer_player_slows_onto_his_target_and_stays_within_the_boards()
    {
        using var ground = new TrainingGround();
        CTRQPlayer rival = ground.Rival;
        rival.goToWall(new CVector(1300, 900));

        ground.Session.RunUntil(() => rival.distXY(1300, 900) < 10, timeout: 4);
        // Still moving but at 60 or less, far below running pace, shows that he brakes before the
        // target.
        Assert.InRange(rival.getSpeedXY(), 1, 60);

        rival.goToWall(new CVector(1300, 2000));
        ground.Session.Run(5);
        // The target at y = 2000 is beyond the boards, and he is held at 1360.1.
        Assert.Equal(1360.1, rival.getY(), 0.01);
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 0.6f)]
    public void The_ball_at_his_feet_slows_him_and_a_flat_one_slows_him_more(bool punctured, float shareOfTopSpeed)
    {
        using var ground = new TrainingGround();
        ground.Hero.attachBall(ground.Ball);
        if (punctured) ground.Ball.punctureBall();

        ground.Session.KeyDown(Key.Right);
        ground.Session.Run(2);

        // With the ball he reaches 0.8 * 205 = 164, or 123 when it is flat.
        Assert.Equal(205 * shareOfTopSpeed, ground.Hero.getSpeedXY(), 0.5);
    }

    [Fact]
    public void Running_out_of_stamina_halves_his_pace_but_never_a_goalkeepers_with_the_ball()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero, keeper = ground.Keeper;
        keeper.attachBall(ground.Ball);

        // Slowing begins at 30 percent of the longest run, so 15 percent is halfway to the
        // half-speed floor and gives 0.75.
        hero.setRemainingStamina(hero.getMaxStaminaRunningDistance() * 0.15f);
        keeper.setRemainingStamina(0);

        Assert.Equal(205 * 0.75, hero.calculateMaximumSpeed(), 0.01);
        // Even with no stamina the goalkeeper loses only the usual fifth for carrying the ball.
        Assert.Equal(keeper.getMaxSpeedXY() * 0.8, keeper.calculateMaximumSpeed(), 0.01);
    }

    // On the practice pitch's grass a landing gives back 0.4 of the vertical speed; under 60 that is nothing.
    [Theory]
    [InlineData(-100, 0)]
    [InlineData(-300, 120)]
    public void A_player_coming_down_softly_stays_down_and_a_hard_landing_bounces(float fallingSpeed, float bounceSpeed)
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setXYZ(600, 650, 0.5f);
        // A fall at 100 would return 40, which is under 60 and becomes 0; a fall at 300 returns
        // 120.
        hero.setVelXYZ(100, 0, fallingSpeed);

        ground.Session.Step();

        Assert.Equal((0f, bounceSpeed), (hero.getZ(), hero.getVelZ()));
        // A bounce also costs ground speed: for 120 the share kept is 0.70 - 0.15 * 60 / 440,
        // about 0.68. A soft landing costs none, leaving only the sqrt(0.84) factor common to both
        // cases, so x speed ends near 91.7 or 62.3.
        float keptOfGroundSpeed = bounceSpeed == 0 ? 1 : 0.70f - 0.15f * (120 - 60) / (500 - 60);
        Assert.Equal(100 * MathF.Sqrt(0.84f) * keptOfGroundSpeed, hero.getVelX(), 0.5);
    }

    [Fact]
    public void The_pass_button_without_the_ball_moves_the_controller_to_a_team_mate_nearer_to_it()
    {
        using var ground = new TrainingGround();
        ground.Mate.setXY(1900, 1000);
        ground.Session.Run(0.2f);

        ground.Session.Press(TrainingGround.PassKey);

        // Control has to leave one player as it reaches the other, so both flags are compared
        // together.
        Assert.Equal((false, true), (ground.Hero.isSelected(), ground.Mate.isSelected()));
    }

    [Fact]
    public void The_controller_moves_by_itself_after_two_seconds_far_from_the_ball()
    {
        using var ground = new TrainingGround();
        // Automatic switching is turned on for the default controller, since no button is pressed
        // in this test.
        CGameSettings.inst().setChangeAutomaticPlayer(true, CGameConstants.DEFAULT_CONTROLLER);
        ground.Mate.setXY(1700, 1000);

        // RunUntil returns the time waited, which must be about two seconds and not an immediate
        // switch.
        Assert.Equal(2, ground.Session.RunUntil(ground.Mate.isSelected), 0.1);
    }
}
