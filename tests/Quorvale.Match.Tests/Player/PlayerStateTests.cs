/*
 * Puts players into numbered states, lets game time pass and checks which state they end up in.
 * Apart from the check of the label table, each test builds its own TrainingGround, where
 * everybody else stands parked, so that a change comes from the test or from the player's own
 * rules. A state asked for through setNextState can wait in mNextState while the present one runs
 * out, whereas setState acts at once.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerStateTests
{
    [Fact]
    public void The_state_table_has_its_rows_in_the_order_of_the_numbers()
    {
        using var session = GameSession.Start();

        Assert.Equal(NUM_STATES, STATE_TO_STRING.Length);
        // Row 3, for example, has to begin with "3 STATE_", so a row that is added or moved
        // without renumbering the rest fails here.
        Assert.All(STATE_TO_STRING, (label, state) => Assert.StartsWith($"{state} STATE_", label));
    }

    [Fact]
    public void A_change_asked_for_during_a_slide_waits_and_then_replaces_getting_up()
    {
        using var ground = new TrainingGround();
        ground.Hero.setState(STATE_TACKLING);

        ground.Hero.setNextState(STATE_AI_IDLE);
        Assert.Equal(STATE_TACKLING, ground.Hero.getState());

        ground.Session.RunUntil(() => ground.Hero.getState() != STATE_TACKLING);
        Assert.Equal((STATE_AI_IDLE, NO_STATE), (ground.Hero.getState(), ground.Hero.mNextState));
    }

    [Fact]
    public void A_waiting_change_outlasts_other_unbreakable_states_and_can_be_withdrawn()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setState(STATE_BEGIN_TACKLE);
        hero.setNextState(STATE_AI_IDLE);

        hero.setState(STATE_TACKLING);
        Assert.Equal((STATE_TACKLING, STATE_AI_IDLE), (hero.getState(), hero.mNextState));

        // The waiting change has to be withdrawn first, because it would otherwise still be due
        // when the player leaves the slide.
        hero.setNextState(NO_STATE);
        hero.setState(STATE_STAND);
        Assert.Equal(STATE_STAND, hero.getState());
    }

    [Fact]
    public void Entering_a_state_again_starts_it_over_and_an_entry_may_move_on_at_once()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setState(STATE_TIRED);
        ground.Session.Run(1.5f);

        // By the last check 3 s have passed since the first entry but 1.5 s since this one, so a
        // clock that was not started over would show.
        hero.setState(STATE_TIRED);
        ground.Session.Run(1.5f);
        Assert.Equal(STATE_TIRED, hero.getState());
        ground.Session.RunUntil(() => hero.getState() != STATE_TIRED);

        hero.setState(STATE_AI_PREV_WALL_PASS);
        // The entry hands over to STATE_STAND within the same call, which is why no time has to
        // run before this check.
        Assert.Equal((STATE_STAND, STATE_AI_PREV_WALL_PASS, 0f), (hero.getState(), hero.getPreviousState(), hero.getTimeState()));
    }

    [Fact]
    public void A_goalkeeper_rests_where_the_ball_and_his_place_put_him()
    {
        using var ground = new TrainingGround();
        CTRQPlayer keeper = ground.Keeper;

        keeper.setStateStand();
        Assert.True(keeper.isInRunningModeFormation());

        keeper.setPos(keeper.getFormationPosition());
        keeper.setStateStand();
        Assert.Equal(STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS, keeper.getState());

        keeper.attachBall(ground.Ball);
        keeper.mBallInHands = true;
        keeper.setStateStand();
        Assert.Equal(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS, keeper.getState());

        // At x = 1000 he is far outside his area, so standing still there also has to take the
        // ball out of his hands.
        keeper.setX(1000);
        keeper.setStateStand();
        Assert.Equal((STATE_STAND, false), (keeper.getState(), keeper.hasBallInHands()));
    }

    [Fact]
    public void A_substituted_player_is_taken_out_of_sight_after_ten_seconds()
    {
        using var ground = new TrainingGround();
        ground.Rival.setPlayerChanged(true);

        ground.Session.Run(9.9f);
        Assert.True(ground.Rival.isVisible());

        // The two runs add up to 10.1 s and so bracket the limit by a tenth of a second on either
        // side.
        ground.Session.Run(0.2f);
        Assert.False(ground.Rival.isVisible());
        Assert.True(ground.Rival.getY() > CTRQPitch.PITCH_HEIGHT);
    }
}
