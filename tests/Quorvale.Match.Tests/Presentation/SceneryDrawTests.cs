namespace Quorvale.Match.Tests;

/// <summary>
/// What the scenery of a match draws from the generator while it is made, in what order, and what it makes of the answers.
/// One draw out of place gives every later draw of a seeded match to something else.
/// </summary>
public sealed class SceneryDrawTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public SceneryDrawTests() => MatchRun.Open(session).KickOff();

    public void Dispose() => session.Dispose();

    /// <summary>A draw as its lowest and highest value, both possible, and the answer the script gives it.</summary>
    private readonly record struct Draw(float Min, float Max, float Answer);

    private sealed record Case(Func<object> Make, Draw[] Draws, Action<object> Check);

    private static Case Get(string thing) => thing switch
    {
        "seated centre fan" => new(() => new CTRQFan(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING),
            [new(0, 46, 3), new(-1, 1, 1), new(0.5f, 1, 0.75f)],
            made => Assert.Equal(("fan_center_3", 1f), (((CTRQFan)made).getName(), ((CTRQFan)made).getZ()))),
        "standing ultra behind the left goal" => new(
            () => new CTRQFan(CTRQFan.TYPE_FAN_LEFT_TRIBUNE_STANDING, aIsBarraBrava: true),
            [new(2, 9, 4), new(-1, 1, -1), new(0.5f, 1, 0.5f)],
            made => Assert.Equal(("fan_side_13", -1f), (((CTRQFan)made).getName(), ((CTRQFan)made).getZ()))),
        _ => throw new ArgumentException(thing),
    };

    [Theory]
    [InlineData("seated centre fan")]
    [InlineData("standing ultra behind the left goal")]
    public void Each_thing_draws_in_order_what_it_is_made_of(string thing)
    {
        Case test = Get(thing);
        object made;
        using (RandomScript script = App.Random.Script([.. test.Draws.Select(draw => draw.Answer)]))
        {
            made = test.Make();
            Assert.Equal(test.Draws.Select(draw => (draw.Min, draw.Max)), script.Draws);
        }
        test.Check(made);
    }
}
