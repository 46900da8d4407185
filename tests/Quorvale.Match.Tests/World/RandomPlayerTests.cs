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
}
