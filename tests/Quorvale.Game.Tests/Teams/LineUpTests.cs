/*
 * Checks how CTeamMatchValues divides a squad of 22 into eleven starters, a bench and a reserve,
 * and keeps that division through swaps, presets and saving. The constructor adds four players to
 * a stock team and builds the line-up that the tests share. The numbers in the lists are places in
 * the squad, not shirt numbers. Several tests end by comparing the ordered list with 0 to 21,
 * which fails if a player is lost or listed twice.
 */
using System.Xml.Linq;
using Quorvale.Career;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public sealed class LineUpTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the session and the line-up are
    /// fresh each time and Dispose ends them.
    /// </summary>
    private readonly GameSession session = GameSession.Start();
    private readonly CTeamMatchValues lineUp;

    // Players 18 to 21 are a forward, a goalkeeper, a midfielder and a defender.
    public LineUpTests()
    {
        var team = CTeamDataManager.inst().get("Team_BRA");
        // getCount is read before the player is added, so mIndexInData equals the place he gets.
        // The line-up is built only after this loop, as it has to find all 22 players.
        foreach (int position in new[] { 3, 0, 2, 1 }) team.add(new CTeamPlayerData { mIndexInData = team.getCount(), mPositionType = position });
        lineUp = new CTeamMatchValues(team);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_reserve_stays_grouped_by_position_through_swaps_and_saves()
    {
        // Position types run 0 goalkeeper, 1 defender, 2 midfielder, 3 forward, so the order of
        // adding, 18 to 21, turns into 19, 21, 20, 18.
        Assert.Equal([19, 21, 20, 18], lineUp.mReserveOrderedPlayers);
        lineUp.swapPlayers(1, 20, false);
        Assert.Equal(20, lineUp.mStartingPlayers[1]);
        Assert.Equal([19, 21, 1, 18], lineUp.mReserveOrderedPlayers);
        // The three values are places in the reserve where each line begins. Player 1 joins the
        // defenders, so they fill places 1 and 2; no midfielder is left, and that line begins at
        // 3, where the forwards begin too.
        Assert.Equal((1, 3, 3), (lineUp.mFirstDefender, lineUp.mFirstMidfielder, lineUp.mFirstForwarder));

        var restored = new CTeamMatchValues(lineUp.serialize());
        Assert.Equal(lineUp.getMatchPlayersList(), restored.getMatchPlayersList());
        Assert.Equal([19, 21, 1, 18], restored.mReserveOrderedPlayers);
        Assert.Equal(Enumerable.Range(0, 22), restored.getAllPlayersOrdered().Order());
    }

    [Fact]
    public void A_substitution_changes_the_match_and_not_the_starting_line_up()
    {
        // The match lists are copied from the starting ones first; the swap with true then changes
        // only the copy. Player 13 is third on a bench that begins with 11, hence index 2.
        lineUp.copyMatchStartingValues();
        lineUp.swapPlayers(3, 13, true);
        Assert.Equal((13, 3, 3), (lineUp.getInFieldPlayers(true)[3], lineUp.getSubstitutes(true)[2], lineUp.getInFieldPlayers(false)[3]));
    }

    [Fact]
    public void A_short_bench_takes_in_everybody_and_a_player_the_squad_lacks_gives_way_to_a_substitute()
    {
        var stored = lineUp.serialize();
        stored.Descendants("playerSubstituteId").First().Remove();
        // With id 11 gone from the bench, the stored six come first and everyone in no list
        // follows in squad order: 11, then 18 to 21.
        Assert.Equal([12, 13, 14, 15, 16, 17, 11, 18, 19, 20, 21], new CTeamMatchValues(stored).mStartingSubstitutes);

        // Starter 0 becomes 99, which the squad lacks, and starter 10 becomes a second 1. Both
        // drop out, 1 to 9 move up, and the first two of the stored bench, 12 and 13, fill the
        // end. Players 0, 10 and 11 must still turn up in the full list.
        stored.Descendants("playerStarterId").First().Value = "99";
        stored.Descendants("playerStarterId").Last().Value = "1";
        var restored = new CTeamMatchValues(stored);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 13], restored.mStartingPlayers);
        Assert.Equal(Enumerable.Range(0, 22), restored.getAllPlayersOrdered().Order());
    }

    [Fact]
    public void A_preset_regroups_its_reserve_and_attitudes_go_round()
    {
        // The last four ids are the reserve in a mixed order, which the preset must not keep. With
        // one player for each line, the lines then begin at 1, 2 and 3.
        lineUp.updateToMatchPreset(new CTRQCareerTeamPreset([.. Enumerable.Range(0, 18), 18, 21, 19, 20], "541", CTeamMatchValues.ATTITUDE_NORMAL));
        Assert.Equal([19, 21, 20, 18], lineUp.mReserveOrderedPlayers);
        Assert.Equal((1, 2, 3), (lineUp.mFirstDefender, lineUp.mFirstMidfielder, lineUp.mFirstForwarder));
        Assert.Equal("541", lineUp.getFormation(false));

        int[] attitudes = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            lineUp.cycleTypeStrategy(false);
            return lineUp.getAttitude(false);
        })];
        Assert.Equal([CTeamMatchValues.ATTITUDE_DEFENSIVE, CTeamMatchValues.ATTITUDE_OFFENSIVE, CTeamMatchValues.ATTITUDE_NORMAL], attitudes);
    }

    [Fact]
    public void The_player_lists_go_line_by_line_with_starters_first_and_leave_nobody_out()
    {
        // The spare goalkeeper goes onto the bench, where the lists must still show him.
        lineUp.swapPlayers(19, 11, false);
        List<int> ordered = lineUp.getAllPlayersOrdered();
        Assert.Equal(Enumerable.Range(0, 22), ordered.Order());
        Assert.Equal(lineUp.mStartingPlayers[0], ordered[0]);

        var team = lineUp.getTeamData();
        // A goalkeeper other than the starting one counts with the defenders, so type 0 is raised
        // to 1.
        int line(int player) => Math.Max(team.get(player).mPositionType, 1);
        int origin(int player) => lineUp.mStartingPlayers.Contains(player) ? 0 : lineUp.mStartingSubstitutes.Contains(player) ? 1 : 2;
        // The starting goalkeeper leads the list and is skipped. The pairs compare by line first,
        // then by starter, bench and reserve; the spare goalkeeper on the bench has (1, 1).
        var keys = ordered.Skip(1).Select(player => (line(player), origin(player))).ToList();
        Assert.Equal(keys.Order(), keys);
    }
}
