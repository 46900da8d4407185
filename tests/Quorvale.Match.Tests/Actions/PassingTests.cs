/*
 * Covers passing from the button to the offside sign: how long a hold gives which pass, what
 * holding too long does, when a passer uses his heel or turns, and when a receiver is offside. The
 * first tests play a person's part through keys or a pad button. The later ones call the passing
 * methods on a computer player, which leaves out the timing of the buttons.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class PassingTests
{
    [Theory]
    [InlineData(0.20f, TYPE_CURRENT_PASS_SHORT)]
    [InlineData(0.35f, TYPE_CURRENT_PASS_THROUGH)]
    [InlineData(0.70f, TYPE_CURRENT_PASS_LOB)]
    public void Holding_pass_longer_changes_the_pass_and_each_finds_the_team_mate(float seconds, int kind)
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer passer = play.Give(Kickabout.Put(play.Home, 5, 1000));
        // The receiver is 400 ahead and 60 across, an angle of about 8.5 degrees, so a ball that
        // leaves at 7 to 9 degrees was aimed at him.
        CTRQPlayer receiver = Kickabout.Put(play.Home, 6, 1400, Kickabout.MidY + 60);

        play.Session.Hold(Kickabout.PassKey, seconds);

        Assert.Equal(kind, passer.getTypeCurrentPass());
        Assert.Equal(STATE_PASS_PERFORM, passer.getState());
        Assert.True(play.Home.isSelected(receiver));
        Assert.False(play.Home.mGoalkeeperCanGrabTheBall);
        Assert.InRange(play.Ball.getVelAngle(), 7, 9);
    }

    [Theory]
    [InlineData(0.20f, TYPE_CURRENT_PASS_SHORT)]
    [InlineData(0.35f, TYPE_CURRENT_PASS_THROUGH)]
    [InlineData(0.70f, TYPE_CURRENT_PASS_LOB)]
    public void A_pad_button_held_as_long_gives_the_same_pass(float seconds, int kind)
    {
        using var play = new Kickabout(byPad: true);
        CTRQPlayer passer = play.Give(Kickabout.Put(play.Home, 5, 1000));
        // The layout and hold times are those of the keyboard test, so a pad that measured a hold
        // differently would give another kind of pass here.
        Kickabout.Put(play.Home, 6, 1400, Kickabout.MidY + 60);

        play.Session.Hold(play.Pad!, PadButton.South, seconds);

        Assert.Equal((kind, STATE_PASS_PERFORM), (passer.getTypeCurrentPass(), passer.getState()));
    }

    [Theory]
    [InlineData(Kickabout.PassKey)]
    [InlineData(Kickabout.ShootKey)]
    public void Holding_a_button_to_the_end_of_the_bar_puts_him_on_his_back(Key key)
    {
        using var play = new Kickabout(human: true);
        CTRQPlayer player = play.Give(Kickabout.Put(play.Home, 5, 1000));

        play.Session.Hold(key, 1.3f);

        Assert.Equal(STATE_AI_RECEIVING_BALL_HIT, player.getState());
        Assert.False(player.isAttachedToBall());
        play.Session.RunUntil(player.isStandState, 12);
    }

    [Fact]
    public void A_short_pass_to_a_man_behind_comes_off_the_heel_and_any_other_turns_the_passer()
    {
        using var play = new Kickabout();
        CTRQPlayer passer = play.Give(Kickabout.Put(play.Home, 5, 1000));
        passer.setTypeCurrentPass(TYPE_CURRENT_PASS_SHORT);

        passer.setPassTargetPlayer(Kickabout.Put(play.Home, 6, 700));
        // The target is 300 straight behind, yet the ball leaves at once along -x while the passer
        // still faces 0.
        Assert.True(passer.pass(0.25f));
        Assert.Equal(0, passer.getCurrentFacing());
        Assert.InRange(play.Ball.getVelX(), -754, -745);

        // The first pass sent the ball away, so he is given it again. This target is square to
        // him, and pass returns false because he turns to 90 degrees instead of kicking.
        play.Give(passer).setPassTargetPlayer(Kickabout.Put(play.Home, 6, 1000, 900));
        Assert.False(passer.pass(0.25f));
        Assert.Equal(90, passer.getCurrentFacing(), 0.1f);
    }

    [Theory]
    [InlineData(1700, true)]
    [InlineData(1450, false)]
    public void Receiving_a_pass_beyond_the_second_last_defender_is_offside(float receiverX, bool isOffside)
    {
        using var play = new Kickabout();
        // The ten outfield defenders stand at 1499 down to 1490, while their goalkeeper stays
        // parked beyond 2100. The second last man is therefore at 1499, with the receiver either
        // past him at 1700 or short of him at 1450.
        for (int i = 1; i < 11; i++) Kickabout.Put(play.Away, i, 1500 - i, 900 + i * 30);
        CTRQPlayer passer = play.Give(Kickabout.Put(play.Home, 5, 1300));
        CTRQPlayer receiver = Kickabout.Put(play.Home, 6, receiverX);
        // One step lets the match take in the new places before the pass is played.
        play.Session.Step();

        passer.setStateUrgentPass(passer, receiver, 0.2f, PASS_TYPE_SHORT);
        // Either the receiver gets the ball or play stops, so both rows end the wait, and the
        // match state then tells them apart.
        play.Session.RunUntil(() => receiver.isAttachedToBall() || !play.Match.isNormalPlaying(), 3);

        Assert.Equal(isOffside, play.Match.getState() == CTRQMatchState.MATCH_STATE_PRE_OFFSIDE_SIGN);
    }
}
