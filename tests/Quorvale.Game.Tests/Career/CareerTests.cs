/*
 * Drives the career rules and the saves through a running game session. Most tests start a
 * GameSession, call Begin to found a club in a slot, and then act on the state behind Careers and
 * Career, which the game shares. The long tests play whole seasons with Play and PassDay and pass
 * through ReloadAndCompare after a day, which puts a freshly read career in place of the played
 * one. The others set up one situation each: the card deck, effects and conditions, scripted
 * random draws, or saves that are merged, damaged, split by slot or kept in season files.
 */
using Quorvale.Host;

namespace Quorvale.Game.Tests.Career;

public sealed class CareerTests
{
    private static CCareerManager Careers => CCareerManager.inst();

    /// <summary>
    /// Looked up anew at each use, because loading a slot or reloading the saves can put another
    /// CCareer in its place. A reference kept across ReloadAndCompare would point to the career
    /// from before the reload.
    /// </summary>
    private static CCareer Career => Careers.getCurrentCareer();

    /// <summary>
    /// Wins five seasons and loses five. The division is noted before a season is played, so a
    /// letter shows the result of the season before: five wins lead from D through C and B to A and
    /// keep the club there, so season 5 still starts in A, and the losses then lead down to D,
    /// where it stays.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ten_seasons_climb_to_the_top_win_every_cup_and_fall_again(int seed)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        Begin(slot: 2);
        var divisions = "";
        for (int season = 0; season < 10; season++)
        {
            divisions += Career.getCurrentSeason().getDivisionName();
            PlaySeason(winning: season < 5);
        }

        Assert.Equal("DCBAAABCDD", divisions);
        // Season 4 is the last one won. The club world cup is among its competitions because
        // PlaySeason calls qualifiedToWorldCup as soon as the club has won libertadores_cup.
        Assert.Equal(["career_league_a", "quorvale", "libertadores_cup", "club_world_cup"],
            Career.mSeasons[4].mTournaments.Where(cup => cup.getWinner()?.mKeyName == Career.mTeamKey).Select(cup => cup.mId));
        // Eight different places in a league table mean that no two clubs share one, whether the
        // season was won or lost.
        Assert.All(Career.mSeasons, season => Assert.Equal(8, season.getLeaguePositions().Distinct().Count()));
        session.AssertNoProblems();
    }

    // How many of its matches the club wins in each competition of a season before it loses the rest, by season: it climbs
    // to division A, goes out of the country cup in its second round and its first, wins every cup once, the club world cup
    // too, goes out of the continental cup in its knockout stage, and loses everything in the end.
    private static readonly int[][] WinsBeforeLosing = [[99], [99, 1], [99, 99], [99, 0], [99, 99, 99, 99], [99, 2, 4], [0, 0, 0]];

    // A season's calendar follows from the rest of the season: laid out again from its type, its competitions as drawn so
    // far and its friendlies in the order they were booked, it is the calendar that the career played, day for day, on
    // every day of seasons of each type, each read back from the save, and for the seasons before.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_calendar_laid_out_again_from_its_season_is_the_one_the_career_played(int seed)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        Begin(slot: 2);
        HashSet<int> types = [];
        for (int season = 0; season < WinsBeforeLosing.Length; season++)
        {
            types.Add(Career.getCurrentTypeOfSeason());
            Dictionary<string, int> played = [];
            // The loop stops before the last day of the season, and startNewSeason takes over from
            // there. PassDay runs as the loop's step, so the comparisons at the end of the body
            // still see the day just played.
            for (; Career.mCurrentDay < CTRQCareerSeasonCalendar.DAYS_IN_SEASON - 1; PassDay())
            {
                int day = Career.mCurrentDay;
                // Books about half of the friendly days: the even ones in even seasons and the odd
                // ones in odd seasons. The calendars therefore hold both booked friendly days and
                // days left free.
                if (Career.isFriendlyMatchDay(day) && (day + season) % 2 == 0)
                {
                    // The first friendly of the career is booked twice.
                    if (Career.mSeasons.Count == 1 && Career.getCurrentSeason().mFriendlyMatches.Count == 0) Career.addFriendlyMatch("Team_BRA");
                    Career.addFriendlyMatch("Team_ESP");
                    Career.saveFriendlyMatchResult(day, 1, 2);
                }
                else if (Career.isMatchDay(day) && Career.getCurrentTournamentToPlayThisDay(day) is { } competition)
                {
                    // The numbers in a row stand in the order of the season's mTournaments, so a
                    // row needs an entry for each competition that the club plays, or the index
                    // runs out of range.
                    int[] wins = WinsBeforeLosing[season];
                    int won = played.GetValueOrDefault(competition.mId);
                    // The count is raised after it was read, so won is the number of matches
                    // played earlier. With a limit of 1 the first match is won, as 0 < 1, and the
                    // second is lost, as 1 < 1 fails.
                    played[competition.mId] = won + 1;
                    Play(competition, won < wins[Career.getCurrentSeason().mTournaments.IndexOf(competition)] ? 9 : -9);
                    // Has to come before the reload below, so that the place in the club world cup
                    // is saved together with the win that earned it.
                    if (competition.mId == "libertadores_cup" && competition.getWinner() == Career.getTeam()) Career.qualifiedToWorldCup();
                }
                ReloadAndCompare();
                AssertCalendarsLaidOutAsPlayed();
            }
            Career.startNewSeason();
            ReloadAndCompare();
            AssertCalendarsLaidOutAsPlayed();
        }

        // This and the checks below make sure that the seasons played did reach the cases worth
        // comparing: the three season types, a club world cup won, a cup day without a rival after
        // the club failed to win a cup, and a season with more than one friendly. Without them, a
        // change to WinsBeforeLosing could leave the test passing on less.
        Assert.Equal([CTRQCareerSeason.SEASON_TYPE_1, CTRQCareerSeason.SEASON_TYPE_2, CTRQCareerSeason.SEASON_TYPE_3], types.Order());
        Assert.Contains(Career.mSeasons, season => season.isClubWorldCupBeingPlayed() && season.mTournaments[^1].getWinner() == Career.getTeam());
        Assert.Contains(Career.mSeasons, season => season.mTournaments.Exists(cup => !cup.isEnded() || cup.getWinner() != Career.getTeam())
            && season.mCalendar.mDays.Exists(day => day.Type is CTRQCareerSeasonCalendar.COUNTRY_CUP_MATCH or CTRQCareerSeasonCalendar.CONTINENTAL_CUP_MATCH && day.Rival == ""));
        Assert.Contains(Career.mSeasons, season => season.mFriendlyMatches.Count > 1);
        session.AssertNoProblems();
    }

    /// <summary>
    /// Goes through the past seasons too, since a later day or a reload could alter a calendar that
    /// matched when it was played.
    /// </summary>
    private static void AssertCalendarsLaidOutAsPlayed()
    {
        foreach (CTRQCareerSeason season in Career.mSeasons)
        {
            List<CCalendarDay> laidOut =
                CTRQCareerSeasonCalendar.layOut(season.mTypeOfSeason, season.mTournaments, season.mFriendlyMatches, Career.getTeam()).mDays;
            Assert.Equal(season.mCalendar.mDays, laidOut);
        }
    }

    /// <summary>
    /// Works through the situation data one card at a time on a single career. Effects add up as it
    /// goes, so later cards act on a career that earlier answers have changed.
    /// </summary>
    [Fact]
    public void Every_card_can_be_answered_each_way_and_uses_only_known_rules_and_texts()
    {
        using var session = GameSession.Start();
        Begin();
        var situations = CTRQSituationDataManager.inst().getList();
        Assert.All(situations, situation =>
        {
            // Fills the card with as many players as it asks for, counting up from index 3: a card
            // for two players gets 3 and 4.
            var card = new CTRQSituationCard(situation, [.. Enumerable.Range(3, situation.mNumberOfPlayersInvolved)]);
            string text = CSituationStringTable.inst().get(situation.mSituationKey);
            // A second name must appear in the text exactly when more than one player is involved.
            // For the first name the rule runs one way only: a text may leave out {0}, but may not
            // use it when the card has no players.
            Assert.Equal(situation.mNumberOfPlayersInvolved > 1, text.Contains("{1}"));
            Assert.True(situation.mNumberOfPlayersInvolved > 0 || !text.Contains("{0}"));
            // The rules are evaluated with no players given, and only a null result fails; whether
            // the rule is met does not matter here.
            Assert.All(situation.mPrerequisites.Concat(situation.mAddWhens), rule => Assert.NotNull(rule.evaluate(Career, [])));
            foreach (string answer in situation.mAnswerType == "OK" ? ["ok"] : (string[])["yes", "no"])
            {
                Assert.NotEmpty(card.getResponseText(answer));
                // The type of the effect is the failure message, so a refused effect can be found
                // in the data.
                Assert.All(card.getOutcome(answer).Effects, effect => Assert.True(effect.process(Career, card.mPlayersInvolved), effect.mType));
            }
        });
        session.AssertNoProblems();
    }

    // What happened on the pitch deals these after a match, and a jailed player's return the last.
    private static readonly string[] DealtByPlay =
    [
        "0605_PETS_SANCTION", "0607_PETS_SPIKEY", "0808_BAD_FUNGUS", "0916_LIGHTNING_HE_DEAD", "0921_WITCH_NOTHING", "1606_VIRUS_CURE",
        "1757_ANUNNAKI_TEAM_ABDUCTION", "1959_CORRUGARDENER", "1547_PRISON_NEW_MAN",
    ];

    /// <summary>
    /// A card can get into play in three ways: it is in the starting deck, it has addWhens rules,
    /// or something names it. The names come from addCard and nextCard effects, from the
    /// replaceWith of prerequisites and from DealtByPlay, so a new card dealt by match code has to
    /// be added to that list.
    /// </summary>
    [Fact]
    public void Every_card_has_a_way_into_the_deck_and_every_card_named_exists()
    {
        using var session = GameSession.Start();
        var situations = CTRQSituationDataManager.inst();
        List<string> named =
        [
            .. situations.getList().SelectMany(situation => (CTRQSituationData.COutcome[])[situation.mYes, situation.mNo, situation.mOk])
                .SelectMany(outcome => outcome.Effects).Where(effect => effect.mType is "addCard" or "nextCard").Select(effect => effect.mId),
            .. situations.getList().SelectMany(situation => situation.mPrerequisites).Select(rule => rule.mReplaceWith).Where(key => key != ""),
            .. DealtByPlay,
        ];
        var ways = situations.getList().Where(situation => situation.mIsInStartingDeck || situation.mAddWhens.Count > 0)
            .Select(situation => situation.mSituationKey).Concat(named).ToHashSet();

        // NO_MORE_SITUATIONS is the one key allowed to have no way in. Comparing the whole list
        // also fails if that card ever gains one.
        Assert.Equal([CTRQSituationsDeck.NO_MORE_SITUATIONS], situations.getList().Select(situation => situation.mSituationKey).Where(key => !ways.Contains(key)));
        // Checks the opposite direction: a misspelt name in an effect or a replacement would lead
        // to a card that does not exist.
        Assert.All(named, key => Assert.True(situations.contains(key), key));
        Assert.InRange(situations.getStartingDeck().Count, 36, 46);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(40)]
    public void A_deck_of_any_size_gives_one_of_its_own_cards(int size)
    {
        using var session = GameSession.Start();
        Begin();
        List<CTRQSituationCard> deck = Career.mDeck.mCurrentSituationsDeck;
        // Cuts the deck down to its first size cards. The new career's deck has to hold at least
        // 40 cards for the largest case, because RemoveRange throws on a negative count.
        deck.RemoveRange(size, deck.Count - size);
        for (int draw = 0; draw < 50; draw++)
        {
            CTRQSituationCard? card = Career.mDeck.getNextCard();
            // An empty deck has to give null in all 50 draws, and any other deck a card that is
            // still in its own list after the draw.
            Assert.Equal(size > 0, card != null && deck.Contains(card));
        }
    }

    /// <summary>
    /// Follows four made-up cards through one deck. Their keys start with 900, and OwnCards looks
    /// only at those, so cards of the real data that join by their own rules do not disturb the
    /// comparison.
    /// </summary>
    [Fact]
    public void Before_a_draw_cards_join_by_their_rules_leave_by_their_needs_and_an_answered_one_stays_out_until_the_next_season()
    {
        using var session = GameSession.Start();
        Begin();
        AddSituation("9001_NEEDS_MONEY", "<prerequisites><p type='money' replaceWith='9002_STAND_IN' /></prerequisites>");
        AddSituation("9002_STAND_IN", "");
        AddSituation("9003_WHEN_BROKE", "<addWhens><a type='no_money' /><a type='division' id='D' /></addWhens>");
        AddSituation("9004_NEEDS_NOTHING_KNOWN", "<prerequisites><p type='money' replaceWith='9999_NOBODY_WROTE_THIS' /></prerequisites>");
        CTRQSituationsDeck deck = Career.mDeck;
        deck.mCurrentSituationsDeck.Clear();
        // The three cards carry different players, so that a card found later can be told from a
        // copy made for another player.
        deck.mCurrentSituationsDeck.AddRange([Card("9002_STAND_IN", 8), Card("9001_NEEDS_MONEY", 4), Card("9004_NEEDS_NOTHING_KNOWN", 5)]);

        // Cash in hand: every card stays, and the broke club's card has no reason to come.
        Assert.Null(deck.getNextCard(""));
        Assert.Equal(["9002_STAND_IN", "9001_NEEDS_MONEY", "9004_NEEDS_NOTHING_KNOWN"], OwnCards(deck));

        // Broke: the cards that need money go, one's stand-in is there already, and the card to come next is the stand-in.
        // The other names no situation, so nothing takes its place.
        Career.mMoney = CCareer.MONEY_NO;
        Career.mNextCardName = "9001_NEEDS_MONEY";
        Assert.Null(deck.getNextCard(Career.mNextCardName));
        Assert.Equal("9002_STAND_IN", Career.mNextCardName);
        // 9003 has joined because both of its conditions hold, no money and division D. The two
        // cards that need money have left in the same call, although that call returned null.
        Assert.Equal(["9002_STAND_IN", "9003_WHEN_BROKE"], OwnCards(deck));
        Assert.Equal([8], deck.getNextCard(Career.mNextCardName)!.mPlayersInvolved);

        deck.getNextCard("9003_WHEN_BROKE")!.answer(Career, "yes");
        deck.getNextCard("9002_STAND_IN")!.answer(Career, "no");
        // The club is still broke and in division D, so the rules of 9003 hold as before; only the
        // answer given this season keeps it out.
        Assert.Null(deck.getNextCard("9003_WHEN_BROKE"));
        Assert.Empty(OwnCards(deck));
        Assert.Equal(["9003_WHEN_BROKE", "9002_STAND_IN"], deck.mSeasonDecisions.Select(decision => decision.mCard.getKey()));

        // The next season forgets the answers, and the card comes back while the club is broke.
        Career.abandonSeason();
        // The card's rule needs an empty purse in the new season as well, so the money is set
        // again before the draw.
        Career.mMoney = CCareer.MONEY_NO;
        Assert.Equal("9003_WHEN_BROKE", deck.getNextCard("9003_WHEN_BROKE")?.getKey());
    }

    /// <summary>
    /// Each case starts from the values set in the body. An amount of 0.9 becomes 0, as the
    /// fraction is cut off and not rounded. A noFans of 2 goes to 1 with -1, but stops at 0 with
    /// -5. "Money" with a capital matches no effect and leaves the 1 that was there. An experience
    /// gain of 3 with the multiplier 1.5 makes 4.5, of which 4 is added.
    /// </summary>
    [Theory]
    [InlineData("money", 0.9f, "", "mMoney", 0)]
    [InlineData("Money", 0f, "", "mMoney", 1)]
    [InlineData("noFans", -5f, "", "mNoFans", 0)]
    [InlineData("noFans", -1f, "", "mNoFans", 1)]
    [InlineData("periodicPaymentsWinStreak", 0f, "", "mMakePeriodicPaymentsWinStreaks", false)]
    [InlineData("periodicPaymentsSoldPlayer", 0f, "", "mMakePeriodicPaymentsSoldPlayer", true)]
    [InlineData("grass", 0f, "", "mTypeOfFloor", "short_grass")]
    [InlineData("grass", 0f, "dirt", "mTypeOfFloor", "dirt")]
    [InlineData("playerXPGain", 3f, "", "mXP", 4)]
    public void An_answer_sets_what_its_effect_says_and_a_misspelt_effect_nothing(string type, float amount, string id, string field, object expected)
    {
        using var session = GameSession.Start();
        Begin();
        (Career.mNoFans, Career.mMakePeriodicPaymentsWinStreaks, Career.mTypeOfFloor, Career.mXPMultiplier) = (2, true, "sand", 1.5f);
        // Player 6 is the one handed to the effect below. His experience is compared as a gain,
        // since the squad's starting values are not fixed here.
        CTeamPlayerData player = Career.getTeam().get(6);
        int xp = player.mXP;

        new CTRQSituationEffect(type, amount, id, "").process(Career, [6]);
        // The other fields are found by name through reflection, so renaming one in CCareer breaks
        // its case here at run time and not at build time.
        object actual = field == "mXP" ? player.mXP - xp : typeof(CCareer).GetField(field)!.GetValue(Career)!;
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Asking_for_more_starters_than_there_are_sends_the_ten_outfield_starters_and_leaves_the_keeper()
    {
        using var session = GameSession.Start();
        Begin();
        List<int> starters = Career.mTeamMatchValues.mStartingPlayers;
        // Asks for 20 starters where the eleven has only ten besides the keeper. The keeper is the
        // first entry of mStartingPlayers, which is why the check skips one.
        new CTRQSituationEffect("startersVacation", 20, "", "").process(Career, []);

        Assert.Equal(starters.Skip(1).Order(), Career.getTeam().getList().Where(player => player.mReasonOut == "vacation")
            .Select(player => player.mIndexInData).Order());
        // With all ten away, getStarters still finds ten different players and does not run dry.
        Assert.Equal(10, Career.getStarters(10).Distinct().Count());
    }

    // A draw shuffles the pool itself (every answer 0 swaps each place with the first, which turns [a, b, c, ..., z] into
    // [z, a, b, c, ...]), so the next draw starts from that order; a draw of those who did not play shuffles the whole pool
    // and only then passes over the teams of the standings.
    [Fact]
    public void Drawing_teams_from_a_pool_shuffles_the_pool_itself_and_skips_those_who_played_only_afterwards()
    {
        using var session = GameSession.Start();
        Begin();
        List<CTRQTeamData> pool = CLeagueDataManager.inst().get("club_world_cup").getList();
        // A copy, because pool is the live list that the draw reorders; without it there would be
        // no earlier order to compare with.
        List<CTRQTeamData> before = [.. pool];
        List<CTRQTeamData> drawn;
        // One answer of 0 is laid out for each team. That none is left afterwards shows that the
        // shuffle went through the whole pool, although only seven teams are taken.
        using (RandomScript draws = App.Random.Script(new float[pool.Count]))
        {
            drawn = Career.getTeamsQualifiedForClubWorldCup();
            Assert.Equal(0, draws.Left);
        }
        // With three teams, [a, b, c] stays as it is at the first swap, becomes [b, a, c] at the
        // second and [c, a, b] at the third: the last team moves to the front and the others move
        // back by one.
        List<CTRQTeamData> shuffled = [before[^1], .. before[..^1]];
        Assert.Equal(shuffled, pool);
        Assert.Equal([Career.getTeam(), .. shuffled.Take(7)], drawn);

        List<CTRQTeamData> divisionD = CCareer.getPoolOfDivisionTeams(CTRQCareerSeason.DIVISION_D);
        // A table of eight with the club at the top and seven teams of the pool below it, standing
        // for the season that was abandoned.
        List<CTRQTeamData> standings = [Career.getTeam(), .. divisionD.Take(7)];
        List<CTRQTeamData> orderBefore = [.. divisionD];
        using (RandomScript draws = App.Random.Script(new float[divisionD.Count]))
        {
            List<CTRQTeamData> league = Career.getNextSeasonLeagueAbandonedTeams(standings, CTRQCareerSeason.DIVISION_D);
            Assert.Equal(0, draws.Left);
            // The newcomer is the first team in the shuffled order that is not in the standings,
            // matched by key name.
            CTRQTeamData newcomer = new List<CTRQTeamData>([orderBefore[^1], .. orderBefore[..^1]])
                .First(team => !standings.Exists(played => played.mKeyName == team.mKeyName));
            // The team right below the club drops out and the newcomer goes to the end, so the
            // league still has 1 + 6 + 1 = 8 teams.
            Assert.Equal([Career.getTeam(), .. standings.Skip(2), newcomer], league);
        }
    }

    // Each starter is a place of the eleven from 1 to 10, drawn again while it names one already taken.
    [Theory]
    [InlineData(new[] { 3f, 7f, 1f }, new[] { 3, 7, 1 })]
    [InlineData(new[] { 10f, 10f, 10f, 2f, 5f }, new[] { 10, 2, 5 })]
    public void Random_starters_draw_their_places_one_by_one_and_draw_again_on_a_repeat(float[] answers, int[] places)
    {
        using var session = GameSession.Start();
        Begin();
        List<int> eleven = Career.mTeamMatchValues.mStartingPlayers;
        using RandomScript draws = App.Random.Script(answers);

        Assert.Equal(places.Select(place => eleven[place]), Career.getStarters(3));
        // The lower bound is 1, so place 0, which is the keeper's, is not drawn. In the second
        // case two of the five answers are used up by repeats of 10, which leaves 10, 2 and 5.
        Assert.All(draws.Draws, draw => Assert.Equal((1f, 10f), draw));
        Assert.Equal(0, draws.Left);
    }

    /// <summary>
    /// The popularity compared is at least 0.5 and below 0.51 in a new career, so the first case is
    /// not met and the second is. A streak of at least 0 is met before any match. The misspelt
    /// no_monney counts as met, though the club has money, so a wrong name in the data does not
    /// hold a card back.
    /// </summary>
    [Theory]
    [InlineData("popularity_less_than", 0.5f, "", false)]
    [InlineData("popularity_less_than", 0.51f, "", true)]
    [InlineData("field_bad_conditions", 0f, "", true)]
    [InlineData("player_sick", 0f, "", false)]
    [InlineData("winning_streak", 0f, "", true)]
    [InlineData("division", 0f, "D", true)]
    [InlineData("division_not", 0f, "D", false)]
    [InlineData("no_monney", 0f, "", true)]
    public void A_condition_reads_the_career_as_it_stands(string type, float amount, string id, bool isMet)
    {
        using var session = GameSession.Start();
        Begin();
        Career.mFieldFlood = CCareer.FIELD_FLOOD_PUDDLES;
        // One player is sick, but the condition is asked with no players involved, so player_sick
        // is still not met.
        Career.getTeam().get(2).mRemainingDaysSick = 1;
        Assert.Equal(isMet, new CTRQSituationPrerequisite(type, amount, "", id).checkIfMet(Career, []));
    }

    /// <summary>
    /// Runs two tables of steps on one career. A step is a change, a reading taken only after the
    /// change, and the value expected from it. The order matters, because what one step leaves
    /// behind is there for the next.
    /// </summary>
    [Fact]
    public void The_ground_asks_for_a_hint_only_when_a_hazard_first_comes()
    {
        using var session = GameSession.Start();
        Begin();
        (Action Change, Func<bool> Hint, bool Raised)[] steps =
        [
            (() => Career.setDogInField(1), () => Career.mHintNeedsToBeShownDog, true),
            (() => Career.setFieldFlood(1), () => Career.mHintNeedsToBeShownFlooded, true),
            (() => Career.setNoFans(2), () => Career.mHintNeedsToBeShownClosedDoors, true),
            (() => Career.improveTeamStadiumGrass(), () => Career.mHintNeedsToBeShownTypeOfFloorChangedToNormal, true),
        ];
        foreach ((Action change, Func<bool> hint, bool raised) in steps)
        {
            change();
            Assert.Equal(raised, hint());
        }

        // Clears what the first table left, so that a hint found raised below comes from the
        // second table.
        Career.resetTeamSituationConditions(false);
        (Action, Func<bool>, bool)[] again =
        [
            (() => Career.setFieldFlood(0), () => Career.mHintNeedsToBeShownFlooded, false),
            (() => { Career.mFieldFlood = 1; Career.setFieldFlood(2); }, () => Career.mHintNeedsToBeShownFlooded, false),
            (() => Career.setNoFans(-1), () => Career.mHintNeedsToBeShownClosedDoors || Career.mNoFans != 0, false),
            (() => { Career.mNoFans = 2; Career.setNoFans(1); }, () => Career.mHintNeedsToBeShownClosedDoors, false),
            (() => { Career.mTypeOfFloor = "tall_grass"; Career.improveTeamStadiumGrass(); }, () => Career.mTypeOfFloor != "tall_grass", false),
            (() => { Career.mTypeOfFloor = "sand"; Career.improveTeamStadiumGrass(); }, () => Career.mHintNeedsToBeShownTypeOfFloorChangedToShort, true),
            (() => Career.addAttendance(-0.25f, true), () => Career.mHintNeedsToBeShownLowAttendanceSituation, true),
            (() => Career.addAttendance(-0.1f), () => Career.mHintNeedsToBeShownLowAttendanceResults, false),
        ];
        // These rows cover changes that are no first arrival: a flood going from 1 to 2, closed
        // doors going from 2 to 1, or a value of 0 and below. Two rows read more than a hint. The
        // one with -1 also requires that mNoFans stays at 0, and the one with tall grass requires
        // that the grass is left alone.
        foreach ((Action change, Func<bool> hint, bool raised) in again)
        {
            change();
            Assert.Equal(raised, hint());
        }
    }

    [Fact]
    public void A_jailed_player_comes_back_with_his_own_card_but_one_on_the_run_stays_away()
    {
        using var session = GameSession.Start();
        Begin();
        Career.processPlayerOut([4], "jail", 2);
        Career.processPlayerOut([5], "escaped", 1);
        // Two days use up both absences, the jail term of 2 and the escape of 1, so the different
        // outcome comes from the reason and not from days still to run.
        Career.reduceDaysOut(2);

        Assert.Equal([4], Career.mDeck.getNextCard(Career.mNextCardName)!.mPlayersInvolved);
        Assert.False(Career.canFriendlyMatchBePlayed());
        Career.abandonSeason();
        // Even a new season does not bring the escaped player back.
        Assert.Equal("escaped", Career.getTeam().get(5).mReasonOut);
    }

    [Fact]
    public void A_new_season_clears_the_ground_and_the_seasons_hints_but_not_the_lasting_ones()
    {
        using var session = GameSession.Start();
        Begin();
        Career.setDogInField(1);
        // Both flags are set by hand so that the new season can be seen to clear one and keep the
        // other.
        Career.mRelegationHintShown = Career.mFifthMatchHintShown = true;
        Assert.True(Career.mHintNeedsToBeShownDog);

        Career.abandonSeason();
        Assert.Equal((0, false, false, true, 0f), (Career.mDogInField, Career.mHintNeedsToBeShownDog, Career.mRelegationHintShown,
            Career.mFifthMatchHintShown, Career.mPopularity));
    }

    [Fact]
    public void A_career_without_a_season_answers_none_and_says_so()
    {
        // The error list is shared by the whole process, so it is emptied first; an entry from
        // another test could otherwise satisfy the check.
        Log.ClearErrors();
        Assert.Null(new CCareer().getCurrentSeason());
        Assert.Contains("ERROR: getCurrentSeason(): Seasons count = 0", Log.Errors);
    }

    [Fact]
    public void A_draw_ends_both_streaks()
    {
        using var session = GameSession.Start();
        Begin();
        // The leads give a win, a win, a draw, a defeat and a draw. The winning streak goes 1, 2,
        // 0, 0, 0 and the losing streak 0, 0, 0, 1, 0, so a draw is seen to end one of each.
        foreach ((int day, int lead, int wins, int defeats) in new[] { (7, 1, 1, 0), (14, 2, 2, 0), (21, 0, 0, 0), (28, -1, 0, 1), (35, 0, 0, 0) })
        {
            Play(Career.getCurrentMainLeague(), lead);
            // Moves the career to the day after the match before the streaks are read.
            Career.mCurrentDay = day + 1;
            Assert.Equal((wins, defeats), (Career.getWinningStreak(), Career.getLosingStreak(false)));
        }
    }

    /// <summary>
    /// abandonSeason leaves two seasons, so index 0 is the past one and index 1 the current one.
    /// Damage to the past one still gives a career, and damage to the current one gives none.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Damage_to_a_past_season_spares_the_career_and_no_damage_is_overwritten(int season, bool isPlayable)
    {
        using var session = GameSession.Start();
        Begin();
        Career.abandonSeason();
        XElement save = Careers.getSavedGame(1)!.serialize();
        // Pins the number of attributes on the save's root element, so a field added to or dropped
        // from the save has to be matched here.
        Assert.Equal(136, save.Attributes().Count());
        // Setting an attribute to null removes it, so the season's first entry is left without its
        // key.
        save.Element("seasons")!.Elements().ElementAt(season).Elements().First().SetAttributeValue("key", null);

        Careers.clear();
        Careers.loadSlot(save);
        Assert.Equal(isPlayable, Careers.getSavedGame(1)!.mCareer != null);
        // The slot counts as taken even when its career cannot be read, and below it writes back
        // the very document it was given. A damaged save is thus kept and not replaced by an empty
        // one.
        Assert.Equal([1], Careers.getOcuppiedSlots());
        Assert.Equal(save.ToString(), Careers.getSavedGame(1)!.serialize().ToString());
    }

    /// <summary>
    /// Gives each slot values worked out from its number, so that a mix-up shows: slot 3 has the
    /// key career3, the day 30 and three cards fewer than a starting deck.
    /// </summary>
    [Fact]
    public void Four_careers_keep_their_own_clubs_days_and_decks_through_a_restart()
    {
        using var session = GameSession.Start();
        foreach (int slot in (int[])[1, 2, 3, 4])
        {
            Begin(slot);
            CCustomTeamDataManager.inst().updateName("career" + slot, "Club " + slot, "CL" + slot);
            Career.mCurrentDay = 10 * slot;
            // Cards leave the deck as they are answered.
            foreach (CTRQSituationCard card in Career.mDeck.mCurrentSituationsDeck.Take(slot).ToList())
            {
                // The loop runs over a copy made with ToList, because removeCard changes the
                // deck's own list. The decision is recorded as well, as an answered card would
                // otherwise be free to join again.
                Career.mDeck.addDecision(new CTRQSituationDecision(card, CTRQSituationDecision.DECISION_TYPE_OK));
                Career.mDeck.removeCard(card.getKey());
            }
            Careers.saveCareer();
        }

        // The slot and the career are selected separately, and both have to point to 2 before the
        // change, or the save would not belong to the career that was altered.
        Careers.setCurrentSlot(2);
        Careers.setCurrentCareerFromSlot(2);
        Career.mMoney = CCareer.MONEY_NO;
        Careers.saveCareer();
        Careers.deleteSave(4);
        session.Restart();

        Assert.Equal([1, 2, 3], Careers.getOcuppiedSlots());
        int cards = CTRQSituationDataManager.inst().getStartingDeck().Count;
        Assert.All((int[])[1, 2, 3], slot =>
        {
            CCareer career = Careers.getSavedGame(slot)!.mCareer!;
            Assert.Equal(("career" + slot, "Club " + slot, 10 * slot, cards - slot), (career.mTeamKey, career.getTeam().getLongName(),
                career.mCurrentDay, career.mDeck.mCurrentSituationsDeck.Count));
            Assert.Equal(slot == 2 ? CCareer.MONEY_NO : CCareer.MONEY_YES, career.mMoney);
        });
    }

    [Fact]
    public void Slots_are_independent_and_a_deletion_outlasts_an_older_copy()
    {
        using var session = GameSession.Start();
        Begin(slot: 1);
        // Taken before the deletion, as a copy kept elsewhere would be.
        XElement olderCopy = Careers.getSavedGame(1)!.serialize();
        Begin(slot: 3);
        Career.mMoney = CCareer.MONEY_NO;
        Careers.saveCareer();
        // Lets time pass, so that the deletion of slot 1 is later than the save time in the older
        // copy.
        session.Run(2);
        Careers.deleteSave(1);

        session.Restart();
        // The deleted slot has to remember its deletion through the restart, or this copy would
        // bring the career back.
        Careers.loadSlot(olderCopy);
        Assert.Equal([3], Careers.getOcuppiedSlots());
        Assert.Equal(CCareer.MONEY_NO, Careers.getSavedGame(3)!.mCareer!.mMoney);
    }

    [Fact]
    public void A_slot_keeps_its_creation_date_when_the_career_is_saved_over_a_copy_read_into_it()
    {
        using var session = GameSession.Start();
        Begin(slot: 1);
        DateTime created = Careers.getSavedGame(1)!.mDateCreated;
        session.Run(2);
        // Reading the slot's own save back puts a second career object into the slot while the
        // first one is still being played. The next line makes sure of that, since the rest proves
        // nothing otherwise.
        Careers.loadSlot(Careers.getSavedGame(1)!.serialize());
        Assert.NotSame(Career, Careers.getSavedGame(1)!.mCareer);

        session.Run(2);
        Careers.saveCareer();
        // Time has passed since the career was created, so a date set anew by the save would
        // differ. The slot also has to hold the played career again, not the copy.
        Assert.Equal(created, Careers.getSavedGame(1)!.mDateCreated);
        Assert.Same(Career, Careers.getSavedGame(1)!.mCareer);
    }

    [Fact]
    public void An_older_save_of_every_slot_is_removed_only_once_each_slot_has_been_written()
    {
        using var session = GameSession.Start();
        Begin(slot: 1);
        Begin(slot: 3);
        // Builds the older form of the save, in which one document holds the slots together, and
        // removes the two documents of the single slots so that it is the only source.
        var older = new XElement("careers", Careers.getSavedGame(1)!.serialize(), Careers.getSavedGame(3)!.serialize());
        CLocalData.inst().removeObsoleteDocument("careerData_1");
        CLocalData.inst().removeObsoleteDocument("careerData_3");
        CLocalData.inst().setDocumentValue("careerData", older, true);

        // A folder where the save's draft would go: nothing can be written.
        string draft = App.Storage.PathOf("localSave.xml.tmp");
        Directory.CreateDirectory(draft);
        session.Restart();
        Assert.Equal([1, 3], Careers.getOcuppiedSlots());
        // As the split could not be written, the older document has to stay: it is still the only
        // copy on disk. The careers themselves are playable from memory.
        Assert.NotNull(CLocalData.inst().getDocumentValue("careerData"));
        Assert.DoesNotContain("Career Saved", SaveCareer(1));

        // Whatever is written next carries the slots that the failed split left in the local data.
        Directory.Delete(draft);
        CLocalData.inst().saveDocument();
        session.Restart();
        Assert.Null(CLocalData.inst().getDocumentValue("careerData"));
        // The restart before this one could still read the older document. Only this one shows
        // that the slots load from documents of their own.
        session.Restart();
        Assert.Equal([1, 3], Careers.getOcuppiedSlots());
        Assert.Equal(older.Elements().Last().ToString(), Careers.getSavedGame(3)!.serialize().ToString());
        Assert.Contains("Career Saved", SaveCareer(1));
    }

    // Slot 2 holds a live save; another copy of it arrives, deleted or not, older, as old or newer, while slot 2 or another is played.
    [Theory]
    [InlineData(true, 60, true, true, "dateTime: cloud save is older!! load from cloud at slot: 2|dateTime: WARNING! replacing current slot with cloud")]
    [InlineData(true, 60, false, true, "dateTime: cloud save is older!! load from cloud at slot: 2")]
    [InlineData(true, -60, true, false, "dateTime: local deleted game is older!")]
    [InlineData(true, 0, false, true, "dateTime: cloud save is kept at slot: 2 as it was sooner")]
    [InlineData(false, -60, true, false, "dateTime: local slot at 2 is more recent! update cloud")]
    [InlineData(false, 0, true, true, "dateTime: cloud save is kept at slot: 2 as it was sooner|dateTime: WARNING! replacing current slot with cloud")]
    [InlineData(false, 60, false, true, "dateTime: cloud save is kept at slot: 2 as it was sooner")]
    public void A_copy_merged_into_an_occupied_slot_says_which_save_the_slot_keeps(bool isDeleted, int secondsLater, bool isPlayed, bool isTaken,
        string lines)
    {
        using var session = GameSession.Start();
        Begin(slot: 2);
        CCareerSaveGame held = Careers.getSavedGame(2)!;
        XElement copy = held.serialize();
        // Shifts the save time of the copy against the save that the slot holds; a negative number
        // makes the copy the older one.
        copy.SetAttributeValue("saveTime", CMath.getDateString(held.mSaveTime.AddSeconds(secondsLater)));
        copy.SetAttributeValue("deleted", isDeleted ? "true" : "false");
        // Selecting another slot leaves the career itself in place, so only the merge's view of
        // which slot is being played changes. The warning about replacing the current slot is
        // expected only when slot 2 is played and the copy is taken.
        if (!isPlayed) Careers.setCurrentSlot(1);

        List<string> logged = Record(() => Careers.loadSlot(copy));
        Assert.Equal(lines.Split('|'), logged.Where(line => line.StartsWith("dateTime")));
        Assert.DoesNotContain(logged, line => line.Contains("<savegame"));
        // The copy is taken when it is newer or exactly as old, with 60 or 0 seconds, and refused
        // when it is older, with -60. A deletion follows the same rule, so an old one cannot
        // remove a newer save.
        Assert.Equal(isTaken, Careers.getSavedGame(2) != held);
        Assert.Equal(isTaken && isDeleted, Careers.getSavedGame(2)!.mDeleted);
        // Whatever the slot ends up holding, the career being played stays the same object.
        Assert.Same(held.mCareer, Career);
    }

    [Fact]
    public void A_copy_for_a_free_slot_goes_in_without_a_word_and_one_without_a_slot_is_dropped()
    {
        using var session = GameSession.Start();
        Begin(slot: 2);
        XElement copy = Careers.getSavedGame(2)!.serialize();
        // Points the same save at slot 3, which is empty, so there is nothing to compare dates
        // with and no dateTime line is logged.
        copy.SetAttributeValue("slotNumber", 3);
        Assert.DoesNotContain(Record(() => Careers.loadSlot(copy)), line => line.StartsWith("dateTime"));
        Assert.Equal([2, 3], Careers.getOcuppiedSlots());

        // Removes the attribute altogether. The save is refused with a log line and the occupied
        // slots stay as they were.
        copy.SetAttributeValue("slotNumber", null);
        Assert.Contains("No pude obtener el slotNumber", Record(() => Careers.loadSlot(copy)));
        Assert.Equal([2, 3], Careers.getOcuppiedSlots());
    }

    [Fact]
    public void Seasons_can_live_in_files_whose_names_cannot_leave_the_folder()
    {
        using var session = GameSession.Start();
        // Has to be set before Begin, because creating the career already saves its first season.
        Careers.mUseSeasonFiles = true;
        Begin(slot: 2);
        Career.abandonSeason();
        Assert.Equal(["career_2_season_0000", "career_2_season_0001"], CSeasonData.getSeasonFiles(2));

        XElement save = Careers.getSavedGame(2)!.serialize();
        Assert.True(new CCareerSaveGame(save).mCareer!.mSeasons[0].mAbandoned);
        // A name that climbs out of the folder makes the whole career unreadable, although a
        // season file of that name exists inside the folder.
        save.Descendants("season").Last().SetAttributeValue("fileName", "../career_2_season_0001");
        Assert.Null(new CCareerSaveGame(save).mCareer);

        // The history and the board can ask a file for its season without the save.
        var (tournaments, abandoned, _) = CSeasonData.getSeasonTournaments(2, "career_2_season_0000", Career.mTeamMatchValues);
        Assert.Equal((Career.mSeasons[0].mTournaments.Count, true), (tournaments.Count, abandoned));
        XElement file = CSeasonData.readFile(2, "career_2_season_0000");
        // Changes the division in the file alone. The answers below follow the file: B now counts
        // as played, and D, where the career began, does not.
        file.Descendants("division").Single().SetAttributeValue("division", CTRQCareerSeason.DIVISION_B);
        App.Storage.WriteXml("career_2_season_0000", new XDocument(file));
        Assert.Equal(CTRQCareerSeason.DIVISION_B, CSeasonData.getSeasonDivision(2, "career_2_season_0000"));
        Assert.True(Quorvale.Career.Board.CTRQCareerSituationsState.hasDivisionBeenPlayedBefore(CTRQCareerSeason.DIVISION_B));
        Assert.False(Quorvale.Career.Board.CTRQCareerSituationsState.hasDivisionBeenPlayedBefore(CTRQCareerSeason.DIVISION_D));
        // There is no file for season 7, and the answer is then division D.
        Assert.Equal(CTRQCareerSeason.DIVISION_D, CSeasonData.getSeasonDivision(2, "career_2_season_0007"));

        Careers.deleteSave(2);
        // Deleting the save takes its season files with it.
        Assert.Empty(CSeasonData.getSeasonFiles(2));
    }

    // The history and the board list a slot's season files in season order: another slot's files, and a damaged file kept
    // aside under a name of its own, are none of them.
    [Fact]
    public void The_season_file_list_holds_the_slots_own_files_in_season_order()
    {
        using var session = GameSession.Start();
        // The names are written out of order, so the sorted result below cannot come from the
        // order of creation.
        foreach (string name in new[] { "career_2_season_0010", "career_3_season_0000", "career_2_season_0002", "career_2_season_0002.damaged1" })
            App.Storage.WriteText(name, "<seasonData />");
        Assert.Equal(["career_2_season_0002", "career_2_season_0010"], Quorvale.Career.Screens.CTRQCareerHistoryState.getSeasonFilePaths(2));
        Assert.Empty(Quorvale.Career.Screens.CTRQCareerHistoryState.getSeasonFilePaths(1));
    }

    [Fact]
    public void A_season_file_that_is_missing_is_written_empty_when_it_is_read()
    {
        using var session = GameSession.Start();
        Begin(slot: 2);
        Assert.False(App.Storage.Exists("career_2_season_0009"));

        // readFile creates the missing file with an empty root, and readSeason turns absent
        // entries into -1 without failing.
        CTRQCareerSeason season = CSeasonData.readSeason(CSeasonData.readFile(2, "career_2_season_0009"), Career.mTeamMatchValues, Career.getTeam());
        Assert.Equal((-1, -1, -1), (season.mTypeOfSeason, season.mDivision, season.mNumberOfSeason));
        XDocument file = App.Storage.ReadXml("career_2_season_0009");
        Assert.Equal(("seasonData", 0), (file.Root!.Name.LocalName, file.Root.Elements().Count()));
        // Asking only for the division creates the file as well, but the answer is division D and
        // not -1.
        Assert.Equal(CTRQCareerSeason.DIVISION_D, CSeasonData.getSeasonDivision(2, "career_2_season_0008"));
        Assert.True(App.Storage.Exists("career_2_season_0008"));
    }

    // Only the current season and the one before it are read from their files; the save still names every file.
    [Fact]
    public void A_career_with_seasons_in_files_reads_its_last_two_and_writes_every_file_name_back()
    {
        using var session = GameSession.Start();
        Careers.mUseSeasonFiles = true;
        Begin(slot: 2);
        Career.abandonSeason();
        Career.abandonSeason();
        Career.abandonSeason();
        XElement save = Careers.getSavedGame(2)!.serialize();
        string[] names = ["career_2_season_0000", "career_2_season_0001", "career_2_season_0002", "career_2_season_0003"];
        Assert.Equal(names, save.Descendants("season").Select(season => season.getString("fileName")));
        // The oldest file is not read into a season later, so its bytes are kept to show that
        // loading and serialising leave it untouched.
        byte[] oldest = App.Storage.ReadBytes(names[0]);

        var read = new CCareerSaveGame(save);
        // Only seasons 2 and 3 are in memory, yet the save written from them has to list four
        // names; a list made from the loaded seasons alone would lose the older two.
        Assert.Equal([2, 3], read.mCareer!.mSeasons.Select(season => season.mNumberOfSeason));
        Assert.Equal(names, read.serialize().Descendants("season").Select(season => season.getString("fileName")));
        Assert.Equal(oldest, App.Storage.ReadBytes(names[0]));

        // The season before the current one is the file of its number, whether the save names it or not.
        save.Descendants("season").ElementAt(2).Remove();
        read = new CCareerSaveGame(save);
        Assert.Equal([2, 3], read.mCareer!.mSeasons.Select(season => season.mNumberOfSeason));
        Assert.Equal(names, read.serialize().Descendants("season").Select(season => season.getString("fileName")));
    }

    [Fact]
    public void A_season_file_is_written_only_for_an_entry_that_changed_and_keeps_the_entries_of_other_keys()
    {
        using var session = GameSession.Start();
        Careers.mUseSeasonFiles = true;
        Begin(slot: 2);
        const string name = "career_2_season_0000";
        XDocument file = App.Storage.ReadXml(name);
        // An entry with a key that the season itself does not write. It has to survive when the
        // season is written again.
        file.Root!.Add(new XElement("data", new XAttribute("key", "coachNotes"), new XElement("value", new XElement("note", "keep"))));
        App.Storage.WriteXml(name, file);
        DateTime written = File.GetLastWriteTimeUtc(App.Storage.PathOf(name));

        session.Run(1);
        // Nothing has changed since the file was read, so the name is returned but the file keeps
        // its write time.
        Assert.Equal(name, CSeasonData.writeFile(2, Career.getCurrentSeason()));
        Assert.Equal(written, File.GetLastWriteTimeUtc(App.Storage.PathOf(name)));

        // Changes a single entry, which is enough to have the file written. The entries keep their
        // order, with the added one still last.
        Career.getCurrentSeason().setAbandoned();
        CSeasonData.writeFile(2, Career.getCurrentSeason());
        XElement entries = CSeasonData.readFile(2, name);
        Assert.Equal(["typeOfSeason", "seasonDivision", "numberOfSeason", "seasonAbandoned", "tournaments", "calendar", "friendlyMatches", "playerStats", "coachNotes"],
            entries.Elements().Select(entry => entry.getString("key")));
        Assert.Equal("keep", entries.Descendants("note").Single().Value);
        Assert.True(CSeasonData.readSeason(entries, Career.mTeamMatchValues, Career.getTeam()).mAbandoned);
    }

    /// <summary>
    /// Runs the action and returns the lines logged during it. Logging has to be switched on for
    /// the event to be of use, and the handler is taken off in the finally block, so it does not go
    /// on collecting when the action throws.
    /// </summary>
    private static List<string> Record(Action action)
    {
        var logged = new List<string>();
        void Keep(string text, string _, LogLevel __) => logged.Add(text);
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            action();
        }
        finally
        {
            Log.MessageLogged -= Keep;
        }
        return logged;
    }

    /// <summary>
    /// Makes the slot the played one and saves it, then returns what was logged. Callers look for
    /// "Career Saved" to learn whether the save reached the disk.
    /// </summary>
    private static List<string> SaveCareer(int slot)
    {
        var logged = new List<string>();
        Log.Enabled = true;
        Log.MessageLogged += (text, _, _) => logged.Add(text);
        Careers.setCurrentSlot(slot);
        Careers.setCurrentCareerFromSlot(slot);
        Careers.saveCareer();
        return logged;
    }

    /// <summary>
    /// Adds a yes or no card for one player that is not in the starting deck. It gets into play
    /// only through its rules or when a test puts it there. The rules are placed as raw XML inside
    /// the element, so they have to be well formed.
    /// </summary>
    private static void AddSituation(string key, string rules) => CTRQSituationDataManager.inst().add(key, new CTRQSituationData(XElement.Parse(
        $"<s key='{key}' speaker='manager' weight='10' typeOfAnswers='YES_NO' inStartingDeck='false' playersInvolved='1'>{rules}</s>")));

    private static List<string> OwnCards(CTRQSituationsDeck deck) =>
        [.. deck.mCurrentSituationsDeck.Select(card => card.getKey()).Where(key => key.StartsWith("900", StringComparison.Ordinal))];

    private static CTRQSituationCard Card(string key, int player) => new(CTRQSituationDataManager.inst().get(key), [player]);

    /// <summary>
    /// Founds a career in the slot and makes it the current one. The team key is "career" followed
    /// by the slot number, which tests use again to find or rename the club.
    /// </summary>
    private static void Begin(int slot = 1)
    {
        Careers.setCurrentSlot(slot);
        Careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career" + slot, true), slot, "Mud Lane", true);
    }

    // Each day ends with the career saved, and read back to the same document.
    private static void PlaySeason(bool winning)
    {
        for (; Career.mCurrentDay < CTRQCareerSeasonCalendar.DAYS_IN_SEASON - 1; PassDay())
        {
            // A card is answered before the day's match, so its effects are in place when the
            // match is played.
            if (Career.isSituationDay(Career.mCurrentDay) && Career.mDeck.getNextCard() is { } card) card.answer(Career, AnyAnswer(card));
            if (Career.isMatchDay(Career.mCurrentDay) && Career.getCurrentTournamentToPlayThisDay(Career.mCurrentDay) is { } competition)
            {
                Play(competition, winning ? 9 : -9);
                // Play has run the competition on after the club's match, so a winner is known
                // here on the day of the final.
                if (competition.mId == "libertadores_cup" && competition.getWinner() == Career.getTeam()) Career.qualifiedToWorldCup();
            }
            ReloadAndCompare();
        }
        Career.startNewSeason();
        ReloadAndCompare();
    }

    // As the board passes a day: the squad rests, and injuries, absences and sickness run down.
    private static void PassDay()
    {
        Career.mCurrentDay++;
        Career.reduceInjuryDays(1);
        Career.reduceDaysOut(1);
        Career.reduceDaysSick(1);
        Career.gainEnergy(1);
    }

    private static string AnyAnswer(CTRQSituationCard card) =>
        card.mSituationData.mAnswerType == CTRQSituationData.SITUATION_ANSWER_OK ? "ok" : CMath.randomBool() ? "yes" : "no";

    /// <summary>
    /// Sets the result of the club's next match in the competition. The lead is seen from the
    /// club's side: 9 wins, -9 loses and 0 draws.
    /// </summary>
    private static void Play(CTournament competition, int lead)
    {
        competition.simulateUntilNextPlayerMatch();
        // The result is entered for team 1 first, so the sign turns when the club is team 2. A
        // lead of 9 becomes -9, which gives 0 to 9 and still a win for the club.
        if (competition.getCurrentMatch()!.getTeam1() != Career.getTeam()) lead = -lead;
        competition.setCurrentMatchResult(Math.Max(lead, 0), Math.Max(-lead, 0), 0, 0);
        // Plays on to the club's next match or, when it has none, to the end. Callers rely on this
        // when they ask for the winner straight afterwards.
        competition.simulateUntilNextPlayerMatch();
    }

    /// <summary>
    /// Saves, forgets the careers in memory, reads them from the local data and compares the two
    /// documents as text. Anything that the save leaves out and the loaded career then writes
    /// differently shows up on the day it happens. Careers.mSlot has to outlast clear, since it is
    /// used to select the career again.
    /// </summary>
    private static void ReloadAndCompare()
    {
        Careers.saveCareer();
        string before = Careers.getCurrentSavedGame()!.serialize().ToString();
        Careers.clear();
        Careers.loadSavesFromLocalData();
        Careers.setCurrentCareerFromSlot(Careers.mSlot);
        Assert.Equal(before, Careers.getCurrentSavedGame()!.serialize().ToString());
    }
}
