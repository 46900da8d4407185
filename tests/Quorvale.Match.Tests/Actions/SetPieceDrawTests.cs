using System.Reflection;
using Quorvale.Host;

namespace Quorvale.Match.Tests.Actions;

/// <summary>What the computer draws to take a restart, and in what order, so that a seed replays the same restarts.</summary>
public class SetPieceDrawTests
{
    private static CSetPiece Piece(string name) =>
        (CSetPiece)typeof(CTRQPlayer).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    private static void AssertDraws((float Min, float Max)[] expected, List<(float Min, float Max)> draws)
    {
        Assert.Equal(expected.Length, draws.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].Min, draws[i].Min, 0.0001f);
            Assert.Equal(expected[i].Max, draws[i].Max, 0.0001f);
        }
    }

    // A pass to a receiver rolls 0..100 and one without a receiver 1..100; above 94 the pass may be struck as hard as the bar
    // goes. A corner's receiver stands 1100 away, beyond the reach of a normal lob; a free kick's stands close. A free kick
    // with nobody to aim at then draws its strength within the tenth of the bar that the roll chose.
    [Theory]
    [InlineData("CORNER_KICK", true, new[] { 95f }, new[] { 0f, 100 }, 1.1f)]
    [InlineData("CORNER_KICK", true, new[] { 94f }, new[] { 0f, 100 }, 1f)]
    [InlineData("FREE_KICK", true, new[] { 95f }, new[] { 0f, 100 }, 0.189f)]
    [InlineData("FREE_KICK", false, new[] { 95f, 1.05f }, new[] { 1f, 100, 1, 1.1f }, 1.05f)]
    [InlineData("FREE_KICK", false, new[] { 94f, 0.95f }, new[] { 1f, 100, 0.9f, 1 }, 0.95f)]
    public void A_set_piece_pass_rolls_whether_to_overhit_it_from_zero_only_to_a_receiver(string piece, bool hasReceiver,
        float[] answers, float[] ranges, float hold)
    {
        using var play = new Kickabout();
        CTRQPlayer taker = Kickabout.Put(play.Home, 9, 1000);
        taker.mPassTargetPlayer = hasReceiver ? Kickabout.Put(play.Home, 8, piece == "CORNER_KICK" ? 2100 : 1500) : null;

        using RandomScript script = App.Random.Script(answers);
        float time = Piece(piece).PassHoldTime(taker);

        AssertDraws([.. ranges.Chunk(2).Select(range => (range[0], range[1]))], script.Draws);
        Assert.Equal(hold, time, 0.001f);
    }

    // The computer's goal kick rolls 1..5 and only a 5 lets the shot be held to the end of the bar.
    [Theory]
    [InlineData(5, 1.1f)]
    [InlineData(4, 1.05f)]
    public void A_goal_kick_shot_rolls_one_in_five_to_be_held_to_the_end_of_the_bar(float roll, float longest)
    {
        using var play = new Kickabout();

        using RandomScript script = App.Random.Script(roll, 0.7f);
        float time = Piece("GOAL_KICK").KickHoldTime();

        AssertDraws([(1, 5), (0.5f, longest)], script.Draws);
        Assert.Equal(0.7f, time);
    }

    // A goal kick rolls 1..100 for the long kick, whose aim then strays by up to 45 degrees, even when nobody is free to
    // take a pass and the kick goes long anyway.
    [Theory]
    [InlineData(true, 100, true)]
    [InlineData(false, 60, true)]
    [InlineData(false, 61, false)]
    public void A_goal_kick_rolls_for_the_long_kick_even_when_nobody_is_free(bool isNobodyFree, float roll, bool isLong)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 100);
        for (int index = 1; index < play.Home.getPlayers().getCount(); index++)
        {
            Kickabout.Put(play.Home, index, isNobodyFree ? 2350 : 300 + 40 * index, Kickabout.MidY + 30 * index);
        }

        using RandomScript script = App.Random.Script([roll, .. Enumerable.Repeat(float.NaN, 10)]);
        Piece("GOAL_KICK").Plan(keeper);

        Assert.Equal((1f, 100f), script.Draws[0]);
        Assert.Equal(isLong, keeper.mSetPieceKick);
        if (isLong) AssertDraws([(1, 100), (-45, 45)], script.Draws);
        else Assert.Equal(3, script.Draws.Count);
    }
}
