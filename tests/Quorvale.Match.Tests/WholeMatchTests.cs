namespace Quorvale.Match.Tests;

/// <summary>A short soak: computer matches from the walk-out to the way back to the menu.</summary>
public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(300, 1)]
    public void A_computer_match_in_steps_of_any_length_is_played_to_its_end(int framesPerSecond, int minutes)
    {
        var counts = Play(seed: framesPerSecond, framesPerSecond, minutes, variableStep: true);
        Assert.InRange(counts["passes"], 5 * minutes, 100 * minutes);
    }

    [Fact]
    public void A_computer_match_ends_alike_whatever_the_frame_rate()
    {
        var at60 = Play(seed: 11, framesPerSecond: 60);
        Assert.True(at60["passes"] > 5);
        Assert.Equal(at60, Play(seed: 11, framesPerSecond: 30));
        Assert.Equal(at60, Play(seed: 11, framesPerSecond: 300));
    }

    [Fact]
    public void One_seed_gives_one_match()
    {
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    // The menus hand a user's side to the match as his even when nobody holds a controller for it; the team then has no
    // controller, so the computer plays it like any other, and the match runs to its end.
    [Theory]
    [InlineData(CGameConstants.SIDE_P1_CPU)]
    [InlineData(CGameConstants.SIDE_P1_P2)]
    public void A_persons_side_without_a_controller_is_played_by_the_computer_to_the_end(int sides)
    {
        using var session = GameSession.Start(new HostOptions { Seed = 3 });
        var run = MatchRun.Open(session, new MatchSetup { Minutes = 1, Sides = sides });
        Assert.True(run.Home.isCPUControlled() && run.Away.isCPUControlled());
        Assert.True(run.Match.controlledByHuman(CTRQTeam.TEAM_LOCAL));

        var watch = new MatchWatch(run).PlayToEnd();
        Assert.Null(watch.Stall);
        Assert.True(watch.Counts["passes"] > 5);
        Assert.Equal(sides, run.Match.mSideConfig);
        session.AssertNoProblems();
    }

    /// <summary>The counts of the watch, and the score under "score".</summary>
    private static Dictionary<string, int> Play(int seed, int framesPerSecond = 30, int minutes = 1, bool variableStep = false)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed, VariableStep = variableStep });
        session.FramesPerSecond = framesPerSecond;
        var run = MatchRun.Open(session, new MatchSetup { Minutes = minutes });
        var watch = new MatchWatch(run).PlayToEnd();
        Assert.Null(watch.Stall);
        session.AssertNoProblems();
        return new(watch.Counts) { ["score"] = run.Match.mScore1 * 100 + run.Match.mScore2 };
    }
}
