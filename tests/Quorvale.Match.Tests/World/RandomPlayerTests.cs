using Quorvale.Host;
using Quorvale.Match.Tests.Actions;

namespace Quorvale.Match.Tests;

/// <summary>Which player a random pick lands on for given draws, and how many draws it takes.</summary>
public class RandomPlayerTests
{
    // Every draw answered with 0 swaps each place with the first in turn, so the squad 0..10 shuffles to 10, 0, 1, ..., 9.
    [Theory]
    [InlineData(-1, -1, 10)]
    [InlineData(-1, 10, 0)]
    [InlineData(10, -1, 0)]
    [InlineData(10, 0, 1)]
    [InlineData(4, 10, 0)]
    public void A_pick_shuffles_the_whole_squad_and_skips_the_one_left_out_and_the_unavailable(int ignored, int broken, int expected)
    {
        using var play = new Kickabout();
        CTRQPlayerManager squad = play.Home.getPlayers();
        if (broken >= 0) squad.getPlayer(broken)!.mIsBroken = true;
        int count = squad.getCount();

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(0f, count)]);
        CTRQPlayer? picked = ignored < 0 ? squad.getRandomPlayer() : squad.getRandomPlayerExceptThisOne(squad.getPlayer(ignored)!);

        Assert.Same(squad.getPlayer(expected), picked);
        Assert.Equal(Enumerable.Repeat((0f, (float)(count - 1)), count), draws.Draws);
    }

    // With everyone else unavailable the pick still leaves out the given player.
    [Fact]
    public void With_only_unavailable_team_mates_the_pick_is_still_another_player()
    {
        using var play = new Kickabout();
        CTRQPlayerManager squad = play.Home.getPlayers();
        foreach (CTRQPlayer player in squad) player.mIsBroken = true;
        int count = squad.getCount();

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(0f, count)]);
        Assert.Same(squad.getPlayer(0), squad.getRandomPlayerExceptThisOne(squad.getPlayer(count - 1)!));
    }

    // The star goes to a field player drawn again and again until he is not the one who took the ball.
    [Theory]
    [InlineData(3, new[] { 3f, 3f, 5f }, 5)]
    [InlineData(0, new[] { 3f }, 3)]
    [InlineData(10, new[] { 10f, 1f }, 1)]
    public void The_super_shot_goes_to_the_first_drawn_field_player_who_did_not_take_the_ball(int taker, float[] answers, int expected)
    {
        using var play = new Kickabout();
        CTRQTeam team = play.Home;
        int last = team.getPlayers().getCount() - 1;

        using RandomScript draws = App.Random.Script(answers);
        team.setSuperShotPlayer(taker);

        Assert.Equal(team.getPlayer(expected).mPlayerIndexInData, team.mSuperShotPlayerIndex);
        Assert.Equal(Enumerable.Repeat((1f, (float)last), answers.Length), draws.Draws);
    }

    // With the taker the only field player left no draw could differ from him: nobody gets the star, and nothing is drawn.
    [Fact]
    public void A_lone_field_player_who_took_the_ball_leaves_the_star_to_nobody()
    {
        using var play = new Kickabout();
        CTRQTeam team = play.Home;
        CTRQPlayerManager squad = team.getPlayers();
        while (squad.getCount() > 2) squad.removePlayer(squad.getPlayer(2)!);
        team.mSuperShotPlayerIndex = team.getPlayer(1).mPlayerIndexInData;

        using RandomScript draws = App.Random.Script();
        team.setSuperShotPlayer(1);

        Assert.Equal(CTRQTeam.NO_SUPER_SHOT_PLAYER, team.mSuperShotPlayerIndex);
        Assert.Empty(draws.Draws);
    }
}
