/*
 * Checks how competition definitions and their team pools are read from XML, written back and
 * saved, along with the drawn time of day and the stage titles. The Written sample carries
 * deliberate oddities, such as a repeated requirement, an unknown stage type and a stadium without
 * a key, so that one read shows how each is handled. The definition and pool managers are reached
 * through inst(), so a test that saves or adds entries changes state that later calls in the same
 * test read back.
 */
using System.Xml.Linq;
using Quorvale.Host;

namespace Quorvale.Game.Tests;

public sealed class DefinitionTests : CompetitionTest
{
    /// <summary>
    /// The sample leaves out the simulated-match percentage, the team amount and the trophy, so the
    /// values read for them must be the loader's defaults.
    /// </summary>
    private const string Written = """
        <league key="newTournament1" name="Summer Cup" isNormalTournament="true" timeOfDay="night">
          <requirements><r key="world_cup" /><r key="world_cup" /></requirements>
          <stages>
            <s type="stage_group" standalone="false" extratime="false" penalties="false" thirdplace="false">
              <groups><g name="Alpha"><teams><t name="Team_BRA" /><t name="Team_ARG" /></teams></g></groups>
            </s>
            <s type="stage_swiss" />
            <s type="stage_knockout" standalone="false" numberOfTeams="8" extratime="true" penalties="TRUE" thirdplace="false" />
            <s type="stage_roundrobin" standalone="true" extratime="false" penalties="false" thirdplace="false" matchesPerTeam="2" />
          </stages>
          <stadiums><s key="a" /><s key="b" canBeOnFinal="false" /><s /></stadiums>
        </league>
        """;

    [Fact]
    public void A_definition_written_back_keeps_all_but_what_the_editor_cannot_make()
    {
        var read = CTournamentDataLoader.deserialize(XElement.Parse(Written));
        // Two equal requirement entries become one.
        Assert.Equal(["world_cup"], read.mRequiredWins);
        Assert.Equal((0.07f, -1, ""), (read.mRandomSimulatedMatchesPercentage, read.mParticipatingTeamsAmount, read.mTrophyId));
        // The stage_swiss entry is dropped while reading, so the indexes used below are 0 for
        // groups, 1 for knockout and 2 for round robin.
        Assert.Equal(["stage_group", "stage_knockout", "stage_roundrobin"], read.getList().Select(stage => stage.mType));
        var groups = Assert.IsType<CTournamentStageGroupData>(read.get(0));
        // A group keeps just the first letter of its name, so "Alpha" is read as 'A'.
        Assert.Equal(('A', "Team_ARG"), (groups.getList()[0].mName, groups.getList()[0].get(1).mKeyName));
        // The flag "TRUE" counts as true whatever its case, and a stage without numberOfTeams
        // reports -1.
        Assert.Equal((8, true, 2, -1), (read.get(1).mNumberOfTeams, read.get(1).mPenalties,
            ((CTournamentStageRoundRobinData)read.get(2)).mMatchesPerTeam, read.get(2).mNumberOfTeams));
        // The stadium without a key is skipped. Stadium b stays in the normal list but is kept out
        // of the finals by canBeOnFinal="false".
        Assert.Equal(["a", "b"], read.mNormalStadiumKeys);
        Assert.Equal(["a"], read.mFinalStadiumKeys);

        // Serializing loses three things, which the second read shows: the groups come back empty,
        // matchesPerTeam falls from 2 to 1, and stadium b is allowed in finals again.
        XElement written = CTournamentDataManager.inst().serialize(read);
        Assert.Equal("0.07", written.Attribute("percentageRandomlySimulatedMatches")?.Value);
        var again = CTournamentDataLoader.deserialize(written);
        Assert.Empty(((CTournamentStageGroupData)again.get(0)).getList());
        Assert.Equal(1, ((CTournamentStageRoundRobinData)again.get(2)).mMatchesPerTeam);
        Assert.Equal(["a", "b"], again.mFinalStadiumKeys);
    }

    [Fact]
    public void Saving_an_unchanged_definition_or_pool_writes_nothing_but_takes_the_new_objects()
    {
        var (definitions, pools) = (CTournamentDataManager.inst(), CLeagueDataManager.inst());
        var poolXml = XElement.Parse("<league key='newTournament1' name='Summer Cup'><teams><t key='Team_BRA' /></teams></league>");
        definitions.saveAddedTournament(CTournamentDataLoader.deserialize(XElement.Parse(Written)));
        pools.saveAddedLeague(CLeagueDataLoader.deserialize(poolXml, ""));
        // Removing the save file after the first save makes its later existence proof of a second
        // write.
        App.Storage.Delete(CLocalData.FILE_NAME);

        // These are fresh objects parsed from the same XML, equal in content to the saved ones but
        // separate instances, so the lookups below can tell which of the two is held.
        var (definition, pool) = (CTournamentDataLoader.deserialize(XElement.Parse(Written)), CLeagueDataLoader.deserialize(poolXml, ""));
        definitions.saveAddedTournament(definition);
        pools.saveAddedLeague(pool);
        Assert.False(App.Storage.Exists(CLocalData.FILE_NAME));
        Assert.Equal((definition, definition), (definitions.get("newTournament1"), definitions.mAddedTournaments.get("newTournament1")));
        Assert.Equal((pool, pool), (pools.get("newTournament1"), pools.mAddedTournamentTeams.get("newTournament1")));
    }

    [Fact]
    public void A_pool_sorts_equal_teams_in_its_own_order_and_hides_downloaded_teams()
    {
        var pool = new CTRQLeagueData { mKeyName = "newTournament1" };
        foreach ((string key, float strength) in new[] { ("newTeam1", 0.5f), ("newTeam2_x", 0.9f), ("Team_A", 0.5f), ("Team_B", 0.7f) })
        {
            // Each entry is a copy because its key and strength are changed next, which must not
            // touch the Team_BRA held by the manager.
            var team = CTeamDataManager.inst().get("Team_BRA").getCopy();
            (team.mKeyName, team.mStats.mTeamStat) = (key, strength);
            pool.add(team);
        }
        pool.init();
        CLeagueDataManager.inst().add(pool.mKeyName, pool);

        // newTeam1 and Team_A tie at 0.5, and newTeam1 comes first because it was added first.
        Assert.Equal(["newTeam2_x", "Team_B", "newTeam1", "Team_A"], pool.getSortedTeams().Select(team => team.mKeyName));
        // newTeam2_x counts as downloaded and is left out. The others follow the order in which
        // they were added, not their strength, or Team_B at 0.7 would lead.
        Assert.Equal(["newTeam1", "Team_A", "Team_B"], CLeagueDataManager.inst().getNonDownloadedTeams(pool.mKeyName).Select(team => team.mKeyName));
        Assert.Null(new CTRQLeagueData().getBestTeam());
    }

    [Fact]
    public void The_time_of_day_is_drawn_from_what_the_competition_allows()
    {
        // Collects the distinct results of 200 draws, enough for each allowed value to turn up in
        // practice. An exact match then proves both that nothing else is drawn and that nothing
        // allowed is missing.
        HashSet<int> Draws(string aTimeOfDay) =>
            [.. Enumerable.Range(0, 200).Select(_ => CTournamentData.getTimeOfDay(new CTournamentData { mTimeOfDay = aTimeOfDay }))];
        Assert.Equal([0, 2], Draws("day").Order());
        Assert.Equal([1], Draws("night"));
        Assert.Equal([0, 1, 2], Draws("random").Order());
    }

    [Fact]
    public void A_knockout_round_is_named_by_the_rounds_left_to_play()
    {
        string Text(string aKey) => CGlobalStringTable.inst().get(aKey);
        string[] rounds = ["tournament:stage:round_of_16", "tournament:stage:quarter", "tournament:stage:semi_final", "tournament:stage:final"];
        // With four rounds in total, round 1 has three left after it and is the round of 16, while
        // round 4 has none left and is the final.
        Assert.Equal(rounds.Select(Text), Enumerable.Range(1, 4).Select(round => Manager.getStageTitle("stage_knockout", round, 4)));
        Assert.Equal(Text("tournament:stage:groups"), Manager.getStageTitle("stage_group", 2, 3));
        // A round robin title carries the round number itself, whereas the group title above
        // ignores it.
        Assert.Equal(Text("tournament:table:round") + " 3", Manager.getStageTitle("stage_roundrobin", 3, 9));

        // Round 1 of 5 has four rounds left, one more than there are titles for, so the call logs
        // an error and falls back to the earliest title.
        Assert.Equal("ROUND OF 16", Manager.getStageTitle("stage_knockout", 1, 5));
        Assert.Contains("Tournament: Unexpected round for stage title", Log.Errors);
    }
}
