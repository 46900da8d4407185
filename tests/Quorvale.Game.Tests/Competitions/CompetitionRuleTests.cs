/*
 * Checks the rules of a competition in play: how draws fill groups and brackets, how byes, the
 * third-place match and finals follow one another, and how matches that nobody plays get goals and
 * cards. Most tests start a competition through CompetitionRun or Manager and play it on; a few
 * call the draw of a group stage directly. Where the draw itself is under test, App.Random.Script
 * supplies the answers and records the range of each request, so an added, dropped or reordered
 * draw fails the test even if the outcome is the same. The tests of goals and extra time instead
 * take averages and extremes from the 1500 matches that Simulate returns. Definitions and team
 * ratings are altered in place, before the step that reads them.
 */
namespace Quorvale.Game.Tests;

public sealed class CompetitionRuleTests : CompetitionTest
{
    /// <summary>
    /// Weak users would share the lowest pot, which has only one place per group, so more of them
    /// than groups forces some into other pots. The last team of the list is a guest from a
    /// different pool, which must get a place as well.
    /// </summary>
    [Theory]
    [InlineData("female_olympic_cup", 8)]
    [InlineData("world_cup", 12)]
    public void The_draw_finds_a_place_for_more_weak_user_teams_than_there_are_groups(string key, int users)
    {
        List<CTRQTeamData> teams = [.. Pool(key).getSortedTeams().TakeLast(users - 1), Pool("champions_league").get(0)];
        var stage = (CTournamentStageGroup)CompetitionRun.Start(key, teams).mStages[0];

        // Distinct makes the count fail if a team is drawn twice or a place stays empty, since
        // either leaves fewer different teams than the definition asks for.
        Assert.Equal(Definition(key).mParticipatingTeamsAmount, stage.mGroups.SelectMany(group => group.mTeams).Distinct().Count());
        Assert.Empty(teams.Except(stage.mTeams));
    }

    [Fact]
    public void Each_group_gets_one_of_the_strongest_and_a_career_club_is_seeded_third()
    {
        // The club comes from a pool other than the cup's, as a career club does, so it cannot
        // already be among the ranked teams.
        CTRQTeamData club = Pool("champions_league").get(0);
        var stage = (CTournamentStageGroup)Manager.startCareerTournament("world_cup", [club]).mStages[0];

        // Compared as sets: the eight strongest must head the eight groups, but which group each
        // one heads is left to chance.
        Assert.Equal(Pool("world_cup").getSortedTeams().Take(8).ToHashSet(), [.. stage.mGroups.Select(group => group.getTeam(0))]);
        Assert.Same(club, stage.getGroupByTeam(club)!.getTeam(2));
        // Starting a career competition must fill none of the slots that this list reports.
        Assert.Empty(Manager.loadTournaments());
    }

    // Sixteen teams in four groups make four pots of four. The users of the two lower pots draw their groups first, in
    // the users' order and again while the group drawn is taken; the career group comes next; then each group draws from
    // pots 1 to 4 but for the places a user holds. Every draw not given here takes the first team left.
    [Fact]
    public void The_pot_draw_places_the_users_first_and_then_fills_each_group_pot_by_pot()
    {
        List<CTRQTeamData> ranked = Pool("olympic_cup").getSortedTeams();
        Assert.Equal(16, ranked.Count);
        var stage = new CTournamentStageGroupDesc();
        // The answers 2, 1, 1, 3 are group indexes. Team 15 takes group 2, team 8 takes group 1,
        // and team 9 draws group 1 as well, finds the place of that pot taken and draws again for
        // group 3.
        using (RandomScript script = App.Random.Script([2, 1, 1, 3, .. Enumerable.Repeat(float.NaN, 40)]))
        {
            stage.setRandomGroups([ranked[15], ranked[8], ranked[9]], Pool("olympic_cup"), 4, false);
            // Five draws over four groups come first: four for the three users and one for the
            // career group. Group 0 then asks for 4, 4, 2 and 3 teams left, because two users have
            // left pot 3 and one has left pot 4. Group 1 skips pot 3 and asks for 3, 3 and 2;
            // group 2 skips pot 4 and asks for 2, 2 and 1; group 3 skips pot 3 and finds one team
            // in each other pot.
            Assert.Equal(
                [(0, 3), (0, 3), (0, 3), (0, 3), (0, 3), (0, 3), (0, 3), (0, 1), (0, 2), (0, 2), (0, 2), (0, 1),
                    (0, 1), (0, 1), (0, 0), (0, 0), (0, 0), (0, 0)],
                script.Draws.Select(draw => ((int)draw.Min, (int)draw.Max)));
        }

        // Numbers are ranks from 0, one row per group and one column per pot. In pot 3 users hold
        // 8 and 9, so group 0 gets 10 and group 2 gets 11.
        int[][] expected = [[0, 4, 10, 12], [1, 5, 8, 13], [2, 6, 11, 15], [3, 7, 9, 14]];
        Assert.Equal(expected.Select(group => group.Select(i => ranked[i].mKeyName)), stage.mGroups.Select(group => group.mTeams.Select(team => team.mKeyName)));
    }

    // A career's own list is cut in four by strength, and each group draws one team of each quarter in turn.
    [Fact]
    public void A_draw_from_a_given_list_fills_each_group_pot_by_pot()
    {
        List<CTRQTeamData> ranked = Pool("olympic_cup").getSortedTeams();
        var stage = new CTournamentStageGroupDesc();
        using RandomScript script = App.Random.Script([3, 0, 1, 2, .. Enumerable.Repeat(float.NaN, 40)]);
        // The list goes in weakest first, so the test passes only if the draw sorts it by strength
        // before cutting it.
        stage.setRandomGroups([.. ranked.AsEnumerable().Reverse()]);

        // Each group makes four draws in a row, one per quarter, and each quarter has one team
        // fewer for the next group: ranges end at 3, then 2, 1 and 0, sixteen draws in all.
        Assert.Equal([.. Enumerable.Range(0, 4).SelectMany(group => Enumerable.Repeat((0, 3 - group), 4))], script.Draws.Select(draw => ((int)draw.Min, (int)draw.Max)));
        // Quarters start at ranks 0, 4, 8 and 12, so the answers 3, 0, 1 and 2 pick 3, 4 + 0, 8 +
        // 1 and 12 + 2.
        Assert.Equal([ranked[3], ranked[4], ranked[9], ranked[14]], stage.mGroups[0].mTeams);
    }

    [Fact]
    public void Fixed_groups_keep_their_teams_but_for_the_one_that_a_guest_replaces()
    {
        // Sixteen teams in chunks of four give groups A to D, so the team at index i stands in
        // group i / 4 at place i % 4.
        List<CTRQTeamData> defined = [.. Pool("olympic_cup").getTeams().Take(16)];
        foreach ((int index, CTRQTeamData[] teams) in defined.Chunk(4).Index())
        {
            var group = new CTournamentGroupData { mName = (char)('A' + index) };
            group.getList().AddRange(teams);
            ((CTournamentStageGroupData)Definition("olympic_cup").get(0)).add(group);
        }
        // One user already belongs to the fixed groups and keeps its place; only the guest from
        // the other pool has to push a team out.
        CTRQTeamData guest = Pool("champions_league").get(0);
        List<CTRQTeamData> drawn = CompetitionRun.Start("olympic_cup", [defined[5], guest]).mStages[0].mTeams;

        Assert.Same(defined[5], drawn[5]);
        // Exactly one place may differ from the definition, and the guest must hold it. Which
        // place it is depends on the draw and is not checked.
        Assert.Same(guest, Assert.Single(drawn.Where((team, place) => team != defined[place])));
    }

    // Each guest draws a group and then a place in it, again while the place holds a user's team or a guest placed before.
    [Fact]
    public void A_guest_of_fixed_groups_draws_a_group_and_a_place_until_both_are_free()
    {
        List<CTRQTeamData> defined = [.. Pool("olympic_cup").getTeams().Take(16)];
        List<CTournamentGroupData> groups = [.. defined.Chunk(4).Select((teams, index) =>
        {
            var group = new CTournamentGroupData { mName = (char)('A' + index) };
            group.getList().AddRange(teams);
            return group;
        })];
        CTRQTeamData first = Pool("champions_league").get(0);
        CTRQTeamData second = Pool("champions_league").get(1);
        var stage = new CTournamentStageGroupDesc();
        // Answers go in pairs of group and place. The first guest draws 1, 1, which is index 5 and
        // the user's, then 2, 0, which is index 8. The second draws 2, 0, now held by the first
        // guest, then 3, 3, which is index 15.
        using (RandomScript script = App.Random.Script(1, 1, 2, 0, 2, 0, 3, 3))
        {
            stage.setFixedGroups(groups, [defined[5], first, second]);
            // Four pairs make eight draws. The user defined[5] asks for none, and a rejected place
            // costs a new group draw as well as a new place draw.
            Assert.Equal(Enumerable.Repeat((0f, 3f), 8), script.Draws);
        }

        List<CTRQTeamData> expected = [.. defined];
        (expected[8], expected[15]) = (first, second);
        Assert.Equal(expected.Select(team => team.mKeyName), stage.mGroups.SelectMany(group => group.mTeams).Select(team => team.mKeyName));
    }

    // A career's competition first gives the club the place of a team of the pool's copy, and only then draws the club's
    // rivals from the pool itself. Every draw not given here takes the first team left.
    [Fact]
    public void A_career_competition_makes_room_for_the_club_before_it_draws_the_rivals()
    {
        const string league = "career_league_d";
        // A copy of the list taken before the start, so the comparisons below do not depend on
        // what the start does to the pool.
        List<CTRQTeamData> pool = [.. Pool(league).getTeams()];
        CTRQTeamData club = Pool("champions_league").get(0);
        CTournament tournament;
        using (RandomScript script = App.Random.Script([5, .. Enumerable.Repeat(float.NaN, 100)]))
        {
            tournament = Manager.startCareerTournament(league, [club]);
            // The first draw must span the whole pool, which shows that it picks the team to be
            // replaced and not a rival.
            Assert.Equal((0f, pool.Count - 1f), script.Draws[0]);
        }

        List<CTRQTeamData> copy = tournament.mLeagueData.getTeams();
        // The answer 5 removes pool[5] from the competition's own league data. That pool[0] is
        // still there shows that the later draws, which take the first team left, removed nothing
        // from it.
        Assert.DoesNotContain(pool[5], copy);
        Assert.Contains(pool[0], copy);
        CTournamentStage stage = tournament.mStages[0];
        // The rivals come out in pool order from its first team, with no gap for the team that
        // lost its place in the copy. The order within the stage is left open by the set.
        Assert.Equal([club, .. pool.Take(stage.mTeams.Count - 1)], stage.mTeams.ToHashSet());
    }

    [Fact]
    public void The_seeded_cup_pairs_the_first_with_the_last()
    {
        List<CTRQTeamData> teams = [.. Pool("quorvale").getTeams().Take(16)];
        CTournamentRound round = Manager.startCareerTournament("quorvale", [teams[0]], teams).getCurrentStage().getCurrentRound();
        // With sixteen teams the indexes of a pair add up to 15: 0 meets 15, 1 meets 14, and so on
        // to 7 against 8.
        Assert.All(round.mMatches, match => Assert.Equal(15, Teams(match).Sum(teams.IndexOf)));
    }

    [Fact]
    public void A_bye_read_back_as_unplayed_is_still_passed_over_and_the_round_goes_on_to_the_user()
    {
        List<CTRQTeamData> teams = [.. Pool("quorvale").getTeams().Take(16)];
        CTournament cup = Manager.startCareerTournament("quorvale", [teams[0]], teams);
        CTRQTeamData user = teams[0];
        // The round has a bye with the user on the left, a bye with the empty side on the left, a
        // match between two others and, last, a match the user has to play.
        XElement saved = new CTournamentRound(
            [new CTournamentMatch(user, null), new CTournamentMatch(null, teams[1]), new CTournamentMatch(teams[2], teams[3]), new CTournamentMatch(user, teams[4])])
            .serialize();
        // Overwrites the flag of both byes in the XML, so the result depends on how reading treats
        // a match with an empty side and not on what serialize wrote.
        foreach (XElement match in saved.Descendants("tournamentMatch").Take(2)) match.SetAttributeValue("mPlayed", "false");

        // Were the stored flag taken, the user would be sent to a match against nobody.
        CTournamentRound round = new CTournamentRound().deserialize(saved);
        List<CTournamentMatch> simulated = [];
        // True here means that the simulation stopped at a match of the given user and left it
        // unplayed.
        Assert.True(round.simulateUntil([new CTeamMatchValues(user)], false, false, simulated, cup));
        Assert.Equal([true, true, true, false], round.mMatches.Select(match => match.isPlayed()));
        // The byes count as played but were not simulated, so only the match between the two other
        // teams is reported.
        Assert.Same(round.mMatches[2], Assert.Single(simulated));
        Assert.Same(round.mMatches[3], round.getCurrentMatch());
    }

    [Fact]
    public void A_match_for_third_place_survives_a_reload_and_is_not_taken_for_the_final()
    {
        // The definition must be changed before the start, which builds the rounds from it.
        Definition("golden_cup").get(0).mThirdPlace = true;
        // Eight users fill the bracket, so the four quarter-finals are all played by hand. The
        // save falls between them and the semi-finals, and the third-place match has to be set up
        // after the reload.
        CompetitionRun.Start("golden_cup", users: 8).Win(4);
        Manager.saveTournament(1);
        Session.Restart();
        CTournament cup = Resume().Win(2);

        List<CTournamentMatch> semiFinals = cup.getCurrentStage().mRounds[1].mMatches;
        Assert.Equal(semiFinals.Select(match => match.getLoser()), Teams(cup.getCurrentMatch()!));
        Assert.False(cup.isFinalMatch());
        Assert.True(cup.Win(1).isFinalMatch());
        // Level at 1:1, the final goes to penalties at 2:4, so the second side wins, which is the
        // winner of the second semi-final.
        cup.setCurrentMatchResult(1, 1, 2, 4);
        Assert.Same(semiFinals[1].getWinner(), cup.getWinner());
    }

    [Fact]
    public void The_final_of_a_league_decides_the_title_and_leaves_the_table_alone()
    {
        // Seven wins complete the table with the user on top, and the final is the match that
        // follows.
        CTournament league = CompetitionRun.Start("southern_league").Win(7);
        CTRQTeamData user = league.getPlayer()!.mTeamData;
        Assert.True(league.isFinalMatch());

        league.Play(0, 1);
        // The user loses the final 0:1, so the title goes to the runner-up of the table although
        // the user leads it.
        Assert.Same(league.getLastStage().getSortedTeams()[1], league.getWinner());
        // Seven wins at three points make 21. A final entered in the table would raise the matches
        // played to 8.
        Assert.Equal((7, 21), (league.getLastStage().getTeamStats(user)!.mPlayed, league.getLastStage().getTeamStats(user)!.mPoints));
    }

    [Fact]
    public void A_party_of_three_plays_one_match_a_round_and_only_then_a_final()
    {
        CTournament party = CompetitionRun.Start(CompetitionRun.PartyCup, users: 3);
        // With three teams one sits out each round, so three rounds of one match let each pair
        // meet once. The check comes before each win, while the match in question is still the
        // current one.
        for (int round = 0; round < 3; round++, party.Win(1)) Assert.False(party.isFinalMatch());
        Assert.True(party.isFinalMatch());
        Assert.True(party.Win(1).isEnded());
    }

    [Fact]
    public void A_suspension_carries_over_from_the_groups_into_the_bracket()
    {
        CTournament cup = CompetitionRun.Start("american_cup").Win(2);
        CTRQTeamData user = cup.getPlayer()!.mTeamData;
        // The suspension is set with one group match to go, so the next win is what moves the user
        // into the bracket.
        cup.getCurrentStage().getTeamStats(user)!.addKickedPlayer(7);

        Assert.True(cup.Win(1).getCurrentStage().isKnockoutStage());
        Assert.Equal([7], cup.getCurrentStage().getTeamStats(user)!.getKickedPlayers());
    }

    // The favourite has 10 x (2 - c) chances of one in six and the outsider 10 x c x c, where c = 1 - cos(ratio x 90 degrees).
    [Theory]
    [InlineData(0.6f, 0.6f, 10, 10)]
    [InlineData(0.8f, 0.4f, 17, 0)]
    [InlineData(0.6f, 0.8f, 3, 13)]
    public void Simulated_goals_follow_the_ratings(float rating1, float rating2, int chances1, int chances2)
    {
        // A random share of 0 sends the matches through the ratings, and 0 goals to win sets no
        // limit that would cut the averages.
        List<CTournamentMatch> matches = Simulate(rating1, rating2, randomShare: 0, goalsToWin: 0);
        // Chances are cut to whole numbers. Ratings 0.8 and 0.4 give ratio 0.5 and c = 0.293, so
        // 17.07 becomes 17 and 0.86 becomes 0; ratio 0.75 gives c = 0.617, so 13.8 becomes 13 and
        // 3.8 becomes 3. Over 1500 matches the tolerance of 0.12 is about three standard errors at
        // 17 chances and more at fewer.
        Assert.Equal(chances1 / 6.0, matches.Average(match => match.mGoalsTeam1), 0.12);
        Assert.Equal(chances2 / 6.0, matches.Average(match => match.mGoalsTeam2), 0.12);
    }

    /// <summary>
    /// The share is compared with a draw from 0 to 1, so 0 selects scores by rating and 2 makes
    /// each score random. The limit must hold either way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Only_one_side_reaches_the_goals_that_win(float randomShare)
    {
        List<CTournamentMatch> matches = Simulate(0.6f, 0.6f, randomShare, goalsToWin: 2);
        Assert.Equal(2, matches.Max(match => Math.Max(match.mGoalsTeam1, match.mGoalsTeam2)));
        Assert.DoesNotContain(matches, match => match is { mGoalsTeam1: 2, mGoalsTeam2: 2 });
    }

    // Extra time breaks a level score drawn at random, unless the match ends at a number of goals.
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    [InlineData(2, true, true)]
    public void A_score_drawn_at_random_gets_extra_time_only_without_goals_to_win(int goalsToWin, bool extraTime, bool hasDraws)
    {
        List<CTournamentMatch> matches = Simulate(0.6f, 0.6f, randomShare: 2, goalsToWin, extraTime);
        Assert.Equal(hasDraws, matches.Exists(match => match.isDraw()));
        Assert.All(matches, match => Assert.Equal((0, 0), (match.mPenaltiesTeam1, match.mPenaltiesTeam2)));
        // A random score gives each side at most 3, and extra time adds the one goal that breaks a
        // 3:3, hence 4. With goals to win set, that number is the ceiling.
        Assert.InRange(matches.Max(match => Math.Max(match.mGoalsTeam1, match.mGoalsTeam2)), 1, goalsToWin > 0 ? goalsToWin : 4);
    }

    // A simulated match draws its method, then its goals, team 1's before team 2's, then team 1's cards and team 2's: eleven
    // rolls, the shuffle of the ten outfield places and a colour for each card. Here one roll of team 1 gives a card.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_simulated_match_draws_its_method_its_goals_and_then_each_sides_cards(bool isRandomScore)
    {
        CTournament league = CompetitionRun.Start("crown_league");
        // Set after the start on purpose: the share is read when the match is simulated. At 0.5 a
        // method draw of 0.25 gives a random score and one of 0.75 a score by rating.
        Definition("crown_league").mRandomSimulatedMatchesPercentage = 0.5f;
        CTournamentMatch match = league.getCurrentMatch()!;
        CTRQTeamData[] teams = Teams(match);
        (teams[0].mStats.mTeamStat, teams[1].mStats.mTeamStat) = (0.5f, 0.5f);
        // Taken before the match, so it must be the very object that the simulation writes the
        // cards to.
        CTournamentTeamStats standing = league.getCurrentStage().getTeamStats(teams[0])!;

        (float Min, float Max) chance = (0, 1), roll = (0, 100), place = (0, 9);
        (float Min, float Max)[] goals = isRandomScore ? [(0, 3), (0, 3)] : [.. Enumerable.Repeat(chance, 20)];
        // An answer of 1 lets a chance go by, so twenty of them end the match 0:0.
        float[] goalAnswers = isRandomScore ? [1, 2] : [.. Enumerable.Repeat(1f, 20)];
        // One side's answers without a card: eleven rolls of 100, then ten draws of the shuffle
        // that take the first choice.
        float[] noCards = [.. Enumerable.Repeat(100f, 11), .. Enumerable.Repeat(float.NaN, 10)];
        // Team 1's first roll is 0 and gives the only card; its other ten rolls are 100. The 50
        // after the shuffle is the colour roll and makes the card yellow. Team 2 gets none, so no
        // colour roll follows its shuffle.
        using (RandomScript script = App.Random.Script([isRandomScore ? 0.25f : 0.75f, .. goalAnswers,
            0, .. noCards[1..], 50, .. noCards]))
        {
            match.simulate(false, false, league);
            (float Min, float Max)[] cards = [.. Enumerable.Repeat(roll, 11), .. Enumerable.Repeat(place, 10)];
            Assert.Equal([chance, .. goals, .. cards, roll, .. cards], script.Draws);
            // No answer may be left over, or the match made fewer draws than the script describes.
            Assert.Equal(0, script.Left);
        }

        Assert.Equal(isRandomScore ? (1, 2) : (0, 0), (match.getGoalsTeam1(), match.getGoalsTeam2()));
        Assert.Equal([teams[0].get(10).mIndexInData], standing.getYellowPlayers());
    }

    [Fact]
    public void The_wildest_defence_gets_no_more_cards_than_it_has_outfield_players()
    {
        CTournament league = CompetitionRun.Start("crown_league");
        CTournamentMatch match = league.getCurrentMatch()!;
        CTournamentTeamStats standing = league.getCurrentStage().getTeamStats(match.getTeam1()!)!;
        // A defence this low makes the card rolls succeed, so the number of cards is held back
        // only by the players there are.
        standing.mTeamData.mStats.mDefenseStat = -10;
        standing.addKickedPlayer(3);
        match.simulate(false, false, league);

        // Players 1 to 10 each appear once, in one list or the other, except 3. That player sat
        // out the match, so he gets no card, and his suspension is served and gone from the list.
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9, 10], standing.getYellowPlayers().Concat(standing.getKickedPlayers()).Order());
    }

    /// <summary>
    /// Sets both teams' ratings and the random share, then simulates 1500 fresh matches between the
    /// same two teams. The matches belong to no round, and league supplies the goals to win and the
    /// definition. The one extraTime value is passed for both flags of simulate.
    /// </summary>
    private static List<CTournamentMatch> Simulate(float rating1, float rating2, float randomShare, int goalsToWin, bool extraTime = false)
    {
        CTournament league = CompetitionRun.Start("crown_league");
        league.setGoalsToWin(goalsToWin);
        Definition("crown_league").mRandomSimulatedMatchesPercentage = randomShare;
        CTRQTeamData[] teams = Teams(league.getCurrentMatch()!);
        (teams[0].mStats.mTeamStat, teams[1].mStats.mTeamStat) = (rating1, rating2);

        List<CTournamentMatch> matches = [.. Enumerable.Range(0, 1500).Select(_ => new CTournamentMatch(teams[0], teams[1]))];
        matches.ForEach(match => match.simulate(extraTime, extraTime, league));
        return matches;
    }
}
