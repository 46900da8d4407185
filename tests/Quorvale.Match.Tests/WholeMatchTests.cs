namespace Quorvale.Match.Tests;

/// <summary>A short soak: computer matches from the walk-out to the way back to the menu.</summary>
public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(300, 1)]
    public void A_computer_match_is_played_to_its_end_at_any_frame_rate(int framesPerSecond, int minutes)
    {
        var counts = Play(seed: framesPerSecond, framesPerSecond, minutes);
        Assert.InRange(counts["passes"], 5 * minutes, 100 * minutes);
    }

    [Fact]
    public void One_seed_gives_one_match()
    {
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    private static Dictionary<string, int> Play(int seed, int framesPerSecond = 30, int minutes = 1)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        session.FramesPerSecond = framesPerSecond;
        var watch = new MatchWatch(MatchRun.Open(session, new MatchSetup { Minutes = minutes })).PlayToEnd();
        Assert.Null(watch.Stall);
        session.AssertNoProblems();
        return watch.Counts;
    }
}
