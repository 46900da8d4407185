using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class GoalkeepingTests
{
    [Theory]
    [InlineData(true, 30)]
    [InlineData(true, 300)]
    [InlineData(false, 60)]
    public void A_goalkeeper_dives_and_reaches_a_shot_beside_him(bool isHome, float fps)
    {
        using var play = new Kickabout(fps: fps);
        float inwards = isHome ? 1 : -1;
        CTRQPlayer keeper = Kickabout.Put(isHome ? play.Home : play.Away, 0, isHome ? 50 : 2332, facing: isHome ? 0 : 180);
        play.Launch(keeper.getPos() + new CVector(inwards * 250, 60, 20), new(inwards * -500, 0, 100));

        keeper.setState(STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING);
        keeper.mDelayGoalkeeperJump = 0.15f;
        play.Session.RunUntil(() => play.Ball.getLastPlayerThatTouchedTheBall() == keeper, 1);

        Assert.True(keeper.getY() > Kickabout.MidY + 30);
        play.Session.RunUntil(() => keeper.getState() != STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING, 2);
    }

    [Fact]
    public void With_no_time_to_reach_the_ball_he_jumps_straight_up()
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 50);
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
        keeper.setSkills(new string('1', CTeamPlayerData.NUM_SKILLS));
        play.Launch(new(100, Kickabout.MidY, 200), new(-900, 0, 0));
        keeper.setState(STATE_AI_GOALKEEPER_SUPER_SAVE);

        play.Session.RunUntil(play.Ball.isReadyForCornerKick, 5);
        CVector spot = play.Ball.getPos();
        play.Session.Run(1);

        Assert.NotEqual(STATE_AI_GOALKEEPER_SUPER_SAVE, keeper.getState());
        Assert.Equal(spot, play.Ball.getPos());
    }
}
