/*
 * Fixes the exact random draws made when a competition's pool is filled from source leagues. Each
 * test scripts the numbers that the generator returns, runs CTournamentDraft.fillPool inside the
 * script's using block, then compares the recorded ranges and the chosen teams. A draw pair is a
 * source index followed by a team index within that source.
 */
using Quorvale.Editors;
using Quorvale.Host;

namespace Quorvale.Game.Tests;

/// <summary>The random fill of a made competition's pool: which draws it makes, and from which lists.</summary>
public sealed class PoolFillTests : CompetitionTest
{
    private const string League = "quorvale_league_d";
    private const string Empty = "empty_pool";

    [Fact]
    public void A_team_is_drawn_from_its_source_in_the_order_the_source_keeps_them()
    {
        List<string> kept = [.. Pool(League).getTeams().Select(team => team.mKeyName)];
        // If the source happened to be in key order, a fill that sorted the teams first would pass
        // unnoticed.
        Assert.NotEqual(kept, kept.Order(StringComparer.Ordinal));

        List<string> pool = [];
        using (RandomScript script = App.Random.Script(0, 0, 0, kept.Count - 1, 0, 1))
        {
            CTournamentDraft.fillPool(pool, 3, [League]);
            int last = kept.Count - 1;
            // The team range stays 0 to last on each pass, so teams already taken are not removed
            // from the range.
            Assert.Equal([(0f, 0f), (0f, last), (0f, 0f), (0f, last), (0f, 0f), (0f, last)], script.Draws);
        }
        Assert.Equal([kept[0], kept[^1], kept[1]], pool);
    }

    [Fact]
    public void A_source_without_teams_costs_one_draw_and_the_next_pass_draws_a_source_again()
    {
        CLeagueDataManager.inst().updateLeagueData(Empty, new CTRQLeagueData { mKeyName = Empty });
        List<string> kept = [.. Pool(League).getTeams().Select(team => team.mKeyName)];

        List<string> pool = [];
        // The 0 picks the empty source, which ends that pass without a team draw; 1 then picks the
        // league and 2 its third team.
        using (RandomScript script = App.Random.Script(0, 1, 2))
        {
            CTournamentDraft.fillPool(pool, 1, [Empty, League]);
            Assert.Equal([(0f, 1f), (0f, 1f), (0f, kept.Count - 1)], script.Draws);
        }
        Assert.Equal([kept[2]], pool);

        // With nothing but empty sources the pool stays as it is.
        List<string> none = [];
        // Four teams are asked for and none exist, so this also proves that the fill ends instead
        // of looping.
        CTournamentDraft.fillPool(none, 4, [Empty, Empty]);
        Assert.Empty(none);
    }
}
