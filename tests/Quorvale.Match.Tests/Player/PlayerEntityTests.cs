/*
 * Checks which goal a player attacks or defends, where a goalkeeper rests before a penalty, and
 * how a player's labels are put together. The first two depend on match-wide state, so they use a
 * StagedMatch and change its State or Pitch before asking the player.
 */
using Quorvale.Match.Flow;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerEntityTests
{
    [Fact]
    public void In_a_shoot_out_both_sides_shoot_at_and_defend_the_away_goal()
    {
        using var match = new StagedMatch();
        CTRQPlayer home = match.Home.getPlayer(3);
        CTRQPlayer away = match.Away.getPlayer(3);
        Assert.Equal((match.Away.mGoal, match.Home.mGoal), (home.getOpponentGoal(), home.getOwnGoal()));
        Assert.Equal((match.Home.mGoal, match.Away.mGoal), (away.getOpponentGoal(), away.getOwnGoal()));

        match.State.mIsInPenaltyKicks = true;

        // Assert.Same demands the very same goal object for the four lookups, not an equal one.
        Assert.All([home.getOpponentGoal(), home.getOwnGoal(), away.getOpponentGoal(), away.getOwnGoal()],
            goal => Assert.Same(match.Away.mGoal, goal));
    }

    [Fact]
    public void A_goalkeeper_takes_his_place_on_the_line_only_for_a_penalty_taken_by_the_other_side()
    {
        using var match = new StagedMatch();
        CTRQPlayer keeper = match.Home.getGoalkeeper();
        match.State.setState(CTRQMatchState.MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN);

        // Names the taker, lets the goalkeeper settle, and returns the state he chose. Resetting
        // to STATE_AI_STAND first keeps one case from leaking into the next.
        int RestsWith(CTRQPlayer? taker)
        {
            match.Pitch.mPlayerToPerformSetPiece = taker;
            keeper.setState(STATE_AI_STAND);
            keeper.setStateStand();
            return keeper.getState();
        }

        Assert.Equal(STATE_AI_STAND_PENALTY_GOALKEEPER, RestsWith(match.Away.getPlayer(9)));
        Assert.NotEqual(STATE_AI_STAND_PENALTY_GOALKEEPER, RestsWith(match.Home.getPlayer(9)));
        // Without a taker there is no side to compare, and he must not go to the line.
        Assert.NotEqual(STATE_AI_STAND_PENALTY_GOALKEEPER, RestsWith(null));
    }

    [Fact]
    public void His_label_shows_number_and_name_and_the_minimap_adds_his_line()
    {
        using var ground = new TrainingGround();

        ground.Hero.setNameAndTShirt(14, "Ana Sol");
        ground.Keeper.setNameAndTShirt(1, "Bo");

        Assert.Equal(("14. Ana Sol", "1. Bo"), (ground.Hero.getTextPlayerName(), ground.Keeper.getTextPlayerName()));
        Assert.Equal("1. Bo .gk", ground.Keeper.getNameForMinimap());
        // The pattern accepts the three outfield lines, so the test does not depend on where the
        // hero plays.
        Assert.Matches(@"^14\. Ana Sol \.(df|mf|fw)$", ground.Hero.getNameForMinimap());
    }
}
