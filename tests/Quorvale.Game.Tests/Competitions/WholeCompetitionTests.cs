/*
 * Plays each defined competition from start to champion under several random seeds and checks the
 * outcome against the rules. PlayOut feeds in random scores and swaps the tournament for a copy
 * reloaded from its save after each match, so state lost in saving would disturb the rest of the
 * run. The finished tournament then goes to CheckStandings, stage by stage, and to CheckChampion,
 * which recomputes who should have advanced and won. Merit supplies the ranking both of them rely
 * on.
 */
namespace Quorvale.Game.Tests;

public sealed class WholeCompetitionTests : CompetitionTest
{
    private const int Seeds = 6;

    [Fact]
    public void Every_shipped_competition_runs_to_a_champion_through_a_reload_after_each_match()
    {
        foreach (CTournamentData definition in Manager.getAllTournaments())
        {
            for (int seed = 1; seed <= Seeds; seed++)
            {
                // Seeding comes before the shuffle of the pool, so the chosen users and the scores
                // both follow from the seed.
                CMath.initRandomSeed(seed);
                string key = definition.mKeyName;
                // Seeds 1 to 6 give 2 to 7 users in the party cup, and 2, 3, 1, 2, 3, 1 elsewhere.
                int users = key == CompetitionRun.PartyCup ? seed + 1 : 1 + seed % 3;
                CTournament tournament = PlayOut(CompetitionRun.Start(key, Pool(key).getTeams().OrderBy(_ => CMath.random()).Take(users)));

                tournament.mStages.ForEach(CheckStandings);
                CheckChampion(tournament, definition);
                // Each user's team must have a match in the first stage, or a user could be left
                // without a game.
                Assert.All(tournament.mPlayerTeams,
                    user => Assert.Contains(Matches(tournament.mStages[0]), match => match.playedBy(user.mTeamData)));
            }
        }
        Session.AssertNoProblems();
    }

    private static CTournament PlayOut(CTournament tournament)
    {
        while (!tournament.isEnded())
        {
            // The match waiting to be played must involve a user's team, so matches without one
            // have to be settled by the tournament itself.
            Assert.Contains(Teams(tournament.getCurrentMatch()!), tournament.isPlayerTeam);
            (int goals1, int goals2) = (CMath.randomIntBetween(0, 3), CMath.randomIntBetween(0, 3));
            // A level score needs a shoot-out in a knockout stage or a final. A 2:2 in a group
            // stays a draw with shoot-out goals 0:0, while in a knockout it gets 4:3 so that
            // somebody advances.
            bool needsShootOut = goals1 == goals2 && (tournament.getCurrentStage().isKnockoutStage() || tournament.isFinalMatch());
            tournament.setCurrentMatchResult(goals1, goals2, needsShootOut ? 4 : 0, needsShootOut ? 3 : 0);

            var save = new CTournamentSaveGame(tournament, 0, tournament.getCurrentStage().getTotalRounds(), 1);
            // The save passes through plain text, as it would on disk, and must serialize to the
            // same XML again.
            var reloaded = new CTournamentSaveGame(XElement.Parse(save.serialize().ToString()), true);
            Assert.True(XNode.DeepEquals(save.serialize(), reloaded.serialize()) && !reloaded.isDeleted(), tournament.mId);
            Manager.loadTournament(reloaded);
            // Play goes on with the reloaded tournament, and the caller gets the last such copy,
            // not the object it passed in.
            tournament = reloaded.getTournament();
        }
        return tournament;
    }

    private static void CheckStandings(CTournamentStage stage)
    {
        // Rounds beyond getTotalRounds() are left out here, so their matches count neither as
        // required to be played nor towards the standings.
        List<CTournamentMatch> matches = [.. stage.mRounds.Take(stage.getTotalRounds()).SelectMany(round => round.mMatches)];
        Assert.All(matches, match => Assert.True(match.mPlayed));
        // No team may appear twice within one round.
        Assert.All(stage.mRounds, round => Assert.Distinct(round.mMatches.SelectMany(Teams)));
        foreach (CTournamentTeamStats standing in stage.mTeamStats.Values)
        {
            List<CTournamentMatch> own = matches.FindAll(match => match.playedBy(standing.mTeamData));
            Assert.Equal(own.Count, standing.mPlayed);
            // Points are recounted from the matches: a win, a draw and a loss give 3 + 1 + 0 = 4.
            Assert.Equal(own.Sum(match => match.isDraw() ? 1 : match.getWinner() == standing.mTeamData ? 3 : 0), standing.mPoints);
            Assert.Equal(own.Sum(match => match.getTeam1() == standing.mTeamData ? match.mGoalsTeam1 : match.mGoalsTeam2), standing.mGoalsFor);
        }

        // Teams in a group meet once, while a round robin stage sets its own number of meetings.
        if (stage is CTournamentStageGroup groups) groups.mGroups.ForEach(group => CheckTable(group.mSortedTeams, 1));
        if (stage is CTournamentStageRoundRobin league) CheckTable(league.getSortedTeams(), league.mMatchesPerTeam);

        void CheckTable(List<CTRQTeamData> table, int legs)
        {
            // Pairs each team with all those below it, so a table of four gives 3 + 2 + 1 = 6
            // pairs.
            foreach ((CTRQTeamData above, CTRQTeamData below) in
                table.SelectMany((team, place) => table.Skip(place + 1).Select(other => (team, other))))
            {
                List<CTournamentMatch> meetings = matches.FindAll(match => match.playedBy(above, below));
                Assert.Equal(legs, meetings.Count);
                // The first-named team must differ between meetings, so over two legs each side is
                // named first once.
                Assert.Distinct(meetings.Select(match => match.getTeam1()));
                // Equal merit is accepted, which leaves the order of fully tied teams open.
                Assert.True(Merit(stage, above).CompareTo(Merit(stage, below)) >= 0);
            }
        }
    }

    private static void CheckChampion(CTournament tournament, CTournamentData definition)
    {
        CTournamentStage last = tournament.getLastStage();
        // A competition ending in a round robin is won by the table leader, unless the definition
        // asks for a final. The top two then meet, in table order, and the winner of that match is
        // champion.
        if (last.isRoundRobinStage())
        {
            Assert.Equal(definition.mHasFinal, tournament.isInExtraFinalMatch());
            if (definition.mHasFinal) Assert.Equal(last.getSortedTeams().Take(2), Teams(tournament.getLastMatch()!));
            Assert.Same(definition.mHasFinal ? tournament.getLastMatch()!.getWinner() : last.getSortedTeams()[0], tournament.getWinner());
            return;
        }

        List<CTRQTeamData> alive = [.. last.mRounds[0].mMatches.SelectMany(Teams)];
        Assert.Equal(definition.getList()[^1].mNumberOfTeams, alive.Count);
        if (tournament.mStages[0] is CTournamentStageGroup groups) CheckQualifiers(groups, last.mRounds[0], alive);
        foreach (CTournamentRound round in last.mRounds)
        {
            // The winners, in match order, must fill the next round in the same order, so the
            // winners of the first two matches meet in its first match. Eight teams shrink to 4, 2
            // and 1.
            Assert.Equal(alive, round.mMatches.SelectMany(Teams));
            Assert.DoesNotContain(round.mMatches, match => match.isDraw());
            alive = round.mMatches.ConvertAll(match => match.getWinner()!);
        }
        Assert.Same(Assert.Single(alive), tournament.getWinner());
    }

    /// <summary>
    /// Verifies who came through the groups: the top two of each group must be there, any others
    /// must be third-placed teams, and no chosen third may rank below one left out.
    /// </summary>
    private static void CheckQualifiers(CTournamentStageGroup stage, CTournamentRound firstRound, List<CTRQTeamData> through)
    {
        List<CTRQTeamData> topTwo = [.. stage.mGroups.SelectMany(group => group.mSortedTeams.Take(2))];
        List<CTRQTeamData> thirds = stage.mGroups.ConvertAll(group => group.getThird());
        Assert.Empty(topTwo.Except(through));
        Assert.Empty(through.Except(topTwo).Except(thirds));
        foreach (CTRQTeamData lucky in thirds.Intersect(through))
            Assert.All(thirds.Except(through), unlucky => Assert.True(Merit(stage, lucky).CompareTo(Merit(stage, unlucky)) >= 0));
        // Both sides of a first-round match must come from different groups.
        Assert.All(firstRound.mMatches, match => Assert.Distinct(Teams(match).Select(stage.getNumberGroupByTeam)));

        // Of the two best thirds of three groups, the winner of the first group meets the one from the later group.
        if (stage.mGroups.Count == 3)
        {
            // Groups are named by letters, so Max finds the later one: with thirds through from A
            // and C, it gives C.
            char later = thirds.Intersect(through).Select(team => stage.getGroupByTeam(team)!.mName).Max();
            Assert.Same(stage.getGroup(later)!.getThird(), firstRound.mMatches[0].getTeam2());
        }
    }

    /// <summary>
    /// Tuples compare from left to right: points first, then goal difference, then goals scored. So
    /// (6, 2, 5) ranks above (6, 2, 4).
    /// </summary>
    private static (int, int, int) Merit(CTournamentStage stage, CTRQTeamData team)
    {
        CTournamentTeamStats standing = stage.getTeamStats(team)!;
        return (standing.mPoints, standing.mGoalsFor - standing.mGoalsAgainst, standing.mGoalsFor);
    }
}
