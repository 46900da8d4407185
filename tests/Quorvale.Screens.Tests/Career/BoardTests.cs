/*
 * Drives the career's board room, its calendar and the scenes around them through a real game
 * session, mostly by pressing Enter as a player would. BoardScenes.Begin sets up the career before
 * a screen is shown, because the screens read it from there. PressUntil answers whatever comes up
 * until a condition holds, Listen does the same while noting the board's lines, and PlayRounds
 * gives the league a past. The layout tests turn world positions into screen positions through the
 * camera singleton, or compare sprites and texts with fixed coordinates on the strip.
 */
using Quorvale.Host;
using Quorvale.Career;
using Quorvale.Career.Board;
using static Quorvale.Career.Board.CTRQCareerSituationsState;

namespace Quorvale.Screens.Tests.Career;

public sealed class BoardTests
{
    /// <summary>
    /// Seconds of game time that Listen lets pass before it looks at the speech box and presses
    /// Enter again.
    /// </summary>
    private const float BetweenPresses = 0.7f;

    [Fact]
    public void The_first_friendly_is_offered_on_day_three_and_booked_with_a_yes()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin();
        var board = new CTRQCareerSituationsState(aShowDirectiveMessages: true);
        session.Show(board);

        // Enter takes whatever is selected, so the same key dismisses the talk and says yes to the
        // friendly.
        PressUntil(session, () => career.getCurrentFriendlyMatch() != null);

        Assert.Equal((3, "Team_TEST"), (career.mCurrentDay, career.getCurrentFriendlyMatch()!.mRivalKeyName));
        Assert.Equal("friendly_match", board.getSlider().getButton(0)!.getButtonID());
        session.AssertNoProblems();
    }

    [Fact]
    public void A_card_waits_for_its_answer_and_then_the_days_move_on()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        session.Show(new CTRQCareerSituationsState());
        session.Run(1);
        // The first screen has by now chosen the next card. Its name is kept here because
        // answering the card may change the career's field, and a second screen must still present
        // the same card.
        string drawn = career.mNextCardName;
        var board = new CTRQCareerSituationsState();
        session.Show(board);

        // Waiting for the board's animations first makes sure that the idle state awaited next is
        // the one after the answer.
        PressUntil(session, () => board.getState() == STATE_PERFORMING_BOARD_ANIMATIONS);
        PressUntil(session, () => board.getState() == STATE_INIT_IDLE_ANIMATION && !board.getDialogBox().isVisible());

        Assert.Equal(drawn, Assert.Single(career.mDeck.mSeasonDecisions).mCard.getKey());
        Assert.Equal(12, career.mCurrentDay);
        Assert.Equal("situation", board.getSlider().getButton(0)!.getButtonID());
        session.AssertNoProblems();
    }

    [Fact]
    public void The_discussion_and_the_phone_call_lead_to_the_coachs_arrival()
    {
        using var session = GameSession.Start();
        session.Show(new CTRQBoardDiscussionState(BoardScenes.Begin().getTeam(), true));

        PressUntil(session, () => CGame.inst().getState() is Quorvale.Career.Screens.CTRQCoachArrivalState);

        session.AssertNoProblems();
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 7)]
    [InlineData(4, 2, 21)]
    [InlineData(5, 0, 49)]
    [InlineData(6, 3, 113)]
    public void The_board_always_comes_back_to_its_buttons(int seed, int division, int day)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        BoardScenes.Begin(division, day);
        var board = session.Show(new CTRQCareerSituationsState(aShowDirectiveMessages: true));

        // The idle state alone is not enough: the box must have closed and the settings button
        // must be on the slider before the player has control again.
        PressUntil(session, () => board.getState() == STATE_INIT_IDLE_ANIMATION && !board.getDialogBox().isVisible()
            && board.getSlider().getISliderElementByID(CTRQCareerSituationsState.ID_BUTTON_SETTINGS) != null);
        session.AssertNoProblems();
    }

    // A simulated match draws, for each of the eleven in turn, his effort and then his mood, and then one mood for each of the
    // seven substitutes.
    [Fact]
    public void A_simulated_match_draws_each_starters_effort_before_his_mood()
    {
        using var session = GameSession.Start();
        // The career starts on the first league match day, so the next game to simulate is a
        // league match.
        BoardScenes.Begin(day: CTRQCareerSeasonCalendar.LEAGUE_MATCHES_DAYS[0]);

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 400)]);
        simulateNextGame(true);

        (float, float)[] starter = [(0.95f, 1.05f), (1f, 3f)];
        // Eleven starters take 11 x 2 = 22 draws and the substitutes 7 more, 29 in all; later
        // draws are left unchecked.
        Assert.Equal([.. Enumerable.Repeat(starter, 11).SelectMany(pair => pair), .. Enumerable.Repeat((1f, 3f), 7)], draws.Draws.Take(29));
    }

    // Each missing player is drawn from the whole squad and drawn again while he is the keeper, out of the squad or already
    // on the card.
    [Fact]
    public void The_players_of_a_card_are_drawn_from_the_whole_squad_until_one_may_take_part()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        CTRQSituationData pair = CTRQSituationDataManager.inst().getList().First(situation => situation.mNumberOfPlayersInvolved == 2);
        // The card is created with an empty list of players, so both of its places have to be
        // drawn.
        CTRQSituationCard card = CTRQSituationCard.create(pair.mSituationKey, [])!;
        List<CTeamPlayerData> squad = career.getTeam().getList();
        int keeper = squad.FindIndex(player => player.mPositionType == 0);
        // These are places in the squad list, which is what a draw picks; the card itself stores
        // each player's mIndexInData.
        int[] outfield = [.. squad.Index().Where(entry => entry.Item.mPositionType != 0).Select(entry => entry.Index).Take(3)];
        squad[outfield[0]].mReasonOut = "vacation";

        using RandomScript draws = App.Random.Script(keeper, outfield[0], outfield[1], outfield[1], outfield[2]);
        // The five answers give a keeper (refused), the man on vacation (refused), a valid player,
        // the same player again (refused) and a second valid one.
        determinePlayersInvolvedInCard(card);

        Assert.Equal([squad[outfield[1]].mIndexInData, squad[outfield[2]].mIndexInData], card.mPlayersInvolved);
        Assert.Equal(Enumerable.Repeat((0f, squad.Count - 1f), 5), draws.Draws);
    }

    [Fact]
    public void A_card_about_two_players_speaks_of_somebody_when_only_one_is_at_the_club()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        // A situation without prerequisites is chosen, so that nothing but the shortage of players
        // bears on how the card is shown.
        CTRQSituationData pair = CTRQSituationDataManager.inst().getList()
            .First(situation => situation.mNumberOfPlayersInvolved == 2 && situation.mPrerequisites.Count == 0);
        List<CTeamPlayerData> squad = career.getTeam().getList();
        // Skip(1) leaves a single field player at the club; the keepers stay too, but they may not
        // appear on a card.
        foreach (CTeamPlayerData player in squad.Where(player => player.mPositionType != 0).Skip(1)) player.mReasonOut = "vacation";
        career.addCardToDeck(pair.mSituationKey, []);
        career.mNextCardName = pair.mSituationKey;
        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));

        session.RunUntil(() => board.getState() == STATE_ANSWER);
        Assert.Equal(pair.mSituationKey, board.mCurrentCard!.getKey());
        // The card goes ahead with the one player it could find, and the text names "one of the
        // lads" in place of the second.
        Assert.Single(board.mCurrentCard.mPlayersInvolved);
        Assert.Contains(session.Texts, text => text.Contains("one of the lads"));
        session.AssertNoProblems();
    }

    // The question view closes in on the table while the speech box still hangs over the back of it: the three heads behind
    // the table, up to the top of the tallest hat, must stay in sight below the box, on a wide screen and on a narrow one.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1440, 1080)]
    public void The_faces_behind_the_table_stay_clear_of_a_question(int width, int height)
    {
        // Distance in world units from a member's middle to the top of the tallest hat, so it is
        // subtracted before the change to screen units.
        const float HatAboveMiddle = 12;
        using var session = GameSession.Start(new HostOptions { Width = width, Height = height });
        BoardScenes.Begin(day: 8);
        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));
        session.RunUntil(() => board.getState() == STATE_ANSWER);
        session.Run(1);

        CCamera camera = CCamera.inst();
        // The zoom must have settled at the question view, or the heads would be measured while
        // the camera is still moving.
        Assert.Equal(ZOOM_LEVEL_QUESTION, camera.getNormalizedSize(), 0.02f);
        CTRQBoardDialogBox box = board.getDialogBox();
        // The box is already placed in screen units: its middle plus half its scaled height gives
        // its lower edge.
        float boxBottom = box.getY() + CDialogBox.BACKGROUND_HEIGHT / 2f * box.mBaseScale * camera.getScaleH();
        foreach (CTRQClubDirective member in board.getRoom().mDirective.Where(member => member.getType() is >= 2 and <= 4))
        {
            // The members stand in the world, so the camera's top is taken off and the rest is
            // scaled by screen height over camera height. With a camera 270 high on a 1080 screen,
            // one world unit would cover 4 on the screen.
            float hat = (member.getY() - HatAboveMiddle - camera.getTop()) * camera.getScreenHeight() / camera.getCameraHeight();
            Assert.True(hat > boxBottom, $"member {member.getType()} shows from {hat}, under the box that ends at {boxBottom}");
        }

        session.AssertNoProblems();
    }

    // In the street the board speaks from a box at the top of the screen; the words on the board over the club's door stay below it.
    [Fact]
    public void The_sign_over_the_door_stays_clear_of_the_boards_words_in_the_street()
    {
        // Distance in world units from the middle of the sign's text to the top of its letters.
        const float LetterRise = 6;
        using var session = GameSession.Start();
        var arrival = session.Show(new Quorvale.Career.Screens.CTRQCoachArrivalState(BoardScenes.Begin().getTeam(), true));
        session.RunUntil(() => arrival.getState() == Quorvale.Career.Screens.CTRQCoachArrivalState.STATE_BOARD_DIALOG_1);
        session.Run(1);

        CCamera camera = CCamera.inst();
        CTRQBoardDialogBox box = Assert.Single(CUIObjectManager.inst().mList.OfType<CTRQBoardDialogBox>());
        Assert.True(box.isVisible());
        // The sign is found by its localised text, and Single fails if it is missing or shown
        // twice.
        CText sign = CUIObjectManager.inst().mList.OfType<CText>().Single(text => text.getText() == CUILayout.localise("career:coach_wanted"));
        float boxBottom = box.getY() + CDialogBox.BACKGROUND_HEIGHT / 2f * box.mBaseScale * camera.getScaleH();
        // The sign hangs in the world and the box on the screen, so the sign's top goes through
        // the camera before the two are compared.
        float signTop = (sign.getY() - LetterRise - camera.getTop()) * camera.getScreenHeight() / camera.getCameraHeight();
        Assert.True(signTop > boxBottom, $"the sign starts at {signTop}, under the box that ends at {boxBottom}");
        session.AssertNoProblems();
    }

    // The board opens on the next day with something to do: a quiet day passes for the squad on the way, an eventful one stays,
    // and whoever heads the squad list comes in rested.
    [Theory]
    [InlineData(0, 3, 2, 1, 0)]
    [InlineData(3, 3, 5, 4, 3)]
    public void The_board_opens_on_the_next_day_with_something_to_do(int day, int opensOn, int injured, int outOf, int sick)
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: day);
        List<CTeamPlayerData> squad = career.getTeam().getList();
        (squad[0].mEnergy, squad[3].mRemainingDaysInjured, squad[4].mRemainingDaysOut, squad[4].mReasonOut) = (0.5f, 5, 4, "vacation");
        squad[5].mRemainingDaysSick = 3;
        // squad[6] stands for the rest of the squad, and his energy is kept to tell later whether
        // it has changed.
        float energy = squad[6].mEnergy = 0.5f;

        session.Show(new CTRQCareerSituationsState());
        session.Run(0.1f);

        // From day 0 to day 3 three days pass, so 5, 4 and 3 days left become 2, 1 and 0. A career
        // that already stands on day 3 stays there and its counts do not move.
        Assert.Equal((opensOn, injured, outOf, sick), (career.mCurrentDay, squad[3].mRemainingDaysInjured, squad[4].mRemainingDaysOut,
            squad[5].mRemainingDaysSick));
        Assert.Equal(day == opensOn ? 0.5f : 1f, squad[0].mEnergy);
        // The energy of an ordinary player may change only if days have passed; how far it moves
        // is left open.
        Assert.Equal(day == opensOn, squad[6].mEnergy == energy);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_card_that_no_situation_has_is_skipped_for_one_from_the_deck()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        int cards = career.mDeck.mCurrentSituationsDeck.Count;
        career.addCardToDeck("9999_NOBODY_WROTE_THIS", []);
        career.mNextCardName = "9999_NOBODY_WROTE_THIS";
        // The deck refuses a card whose situation does not exist, so its count stays the same. The
        // career's next card still names it, and that is the state the board has to cope with.
        Assert.Equal(cards, career.mDeck.mCurrentSituationsDeck.Count);

        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));
        session.RunUntil(() => board.getState() == STATE_ANSWER);
        Assert.Contains(board.mCurrentCard!, career.mDeck.mCurrentSituationsDeck);
        // The career's next card must be replaced as well as the one on show, or the two would
        // disagree about what is being answered.
        Assert.Equal(board.mCurrentCard!.getKey(), career.mNextCardName);
        session.AssertNoProblems();
    }

    // Each press of Earlier or Later brings the next panel into view: with cards every card day has one, without them only
    // the match days do, and the strip neither starts before the third day nor runs past the last match.
    [Theory]
    [InlineData(true, 8, "+++----", "10 12 14 12 10 8 7")]
    [InlineData(false, 8, "++--", "10 14 10 7")]
    [InlineData(true, 3, "-+", "3 5")]
    [InlineData(true, 98, "++-", "98 98 96")]
    public void The_calendar_steps_from_panel_to_panel(bool hasCards, int day, string presses, string days)
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: day);
        // Without situations the card days disappear from the strip: one step forward from day 8
        // gives 10 with cards but so does the friendly day without them, and the second gives 12
        // or 14.
        if (!hasCards) career.disableSituations();
        var calendar = session.Show(new CTRQCareerEventsState());
        session.Run(3);

        var viewed = new List<int>();
        foreach (char press in presses)
        {
            calendar.getSlider().selectElement(press == '+' ? CTRQCareerEventsState.ADVANCE_MATCH_ID : CTRQCareerEventsState.GO_BACK_MATCH_ID);
            // The slider gets half a second to settle on the chosen button before Enter presses
            // it.
            session.Run(0.5f);
            session.Press(Key.Enter);
            session.Run(0.7f);
            // The day is noted even when a press could not move the strip, so two steps forward
            // from the last match on day 98 read 98 98.
            viewed.Add(calendar.mCurrentDay);
        }

        Assert.Equal(days, string.Join(' ', viewed));
        session.AssertNoProblems();
    }

    // What the board makes of the last season, or of this one late on, it says once, before anything else. The fresh deck is
    // only mentioned in a season that opens with a friendly to ask for, since the first card comes after the first match.
    [Theory]
    [InlineData("promoted to C", "promoted_to_c league_c_stadium")]
    [InlineData("promoted to A", "promoted_to_a league_a_stadium")]
    [InlineData("promoted to B", "promoted_to_b league_b_stadium")]
    [InlineData("relegated to D", "relegation deck_reset")]
    [InlineData("last in D again", "last_place_D deck_reset")]
    [InlineData("near the bottom", "possible_country_cup_qualification possible_relegation")]
    public void The_board_says_what_the_seasons_mean_once(string story, string hints)
    {
        using var session = GameSession.Start();
        CCareer career = story switch
        {
            "promoted to C" => BoardScenes.Begin(CTRQCareerSeason.DIVISION_C),
            "promoted to A" => BoardScenes.Begin(CTRQCareerSeason.DIVISION_A),
            "promoted to B" => BoardScenes.Begin(CTRQCareerSeason.DIVISION_B),
            "relegated to D" => BoardScenes.Begin(CTRQCareerSeason.DIVISION_C),
            _ => BoardScenes.Begin(),
        };
        if (story is "relegated to D" or "last in D again")
        {
            // Fourteen rounds lost 0-9 end the season at the bottom, and startNewSeason then gives
            // the board a past season to speak of.
            PlayRounds(career, 14, lead: -9);
            career.startNewSeason();
        }
        else if (story == "near the bottom")
        {
            PlayRounds(career, 13, lead: -9);
            // League rounds lie seven days apart, so the thirteenth falls on day 91 and the career
            // stands on the day after it, 92.
            career.mCurrentDay = 13 * 7 + 1;
        }

        string[] said = Listen(session);
        Assert.Equal(hints.Split(' ').Select(key => CGlobalStringTable.inst().get("career:hint:" + key)), said);
        // The second Listen opens a new screen on the same career, so the memory of what was said
        // has to outlive the screen.
        Assert.Empty(Listen(session).Intersect(said));
        session.AssertNoProblems();
    }

    // A dog in the ground sits at one end of the room, never behind the table; a porcupine walks in from a side.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_grounds_animals_come_into_the_board_room(int seed)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        var career = BoardScenes.Begin();
        career.setDogInField(CCareer.HAZARD_YES);
        career.setPorcupineInField(CCareer.HAZARD_YES);
        session.Show(new CTRQCareerSituationsState());
        session.Run(0.1f);

        CDog dog = Assert.Single(CGameObjectManager.inst().mList.OfType<CDog>());
        CTRQPorcupine porcupine = Assert.Single(CGameObjectManager.inst().mList.OfType<CTRQPorcupine>());
        // In the pattern "and" binds tighter than "or": either 25 to 100 or 375 to 450, which
        // leaves the middle of the room free.
        Assert.True(dog.getX() is >= 25 and <= 100 or >= 375 and <= 450, $"the dog is at {dog.getX()}");
        Assert.InRange(dog.getY(), 152, 158);
        Assert.Equal(dog.getX() > 250, dog.getFlipH());
        // The distance from the middle is taken without its sign, so the check holds for whichever
        // side the porcupine enters from.
        float entry = Math.Abs(porcupine.getX() - 240);
        session.Run(3);
        // In three seconds it must come 15 to 36 units nearer, which is 5 to 12 a second.
        Assert.InRange(Math.Abs(porcupine.getX() - 240), entry - 36, entry - 15);
        session.AssertNoProblems();
    }

    // Every card, answer, message, joke and cut-scene line fits the board's box, which has room for four lines, even about two players with long names.
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    public void Everything_the_board_says_fits_its_box(string language)
    {
        const int LINES_IN_THE_BOX = 4;
        const string LONG_NAME = "Maximiliano (Nº 10)";
        using var session = GameSession.Start(new HostOptions { Language = language });
        BoardScenes.Begin();
        var board = session.Show(new CTRQCareerSituationsState());
        session.Run(1);
        CDialogText text = board.getDialogBox().mText;

        // The cut-scenes' lines and the board's hints speak through the same box.
        string[] spoken = ["career:hint:", "career:board_intro_", "career:board_explanation_", "career:coach_arrival_",
            "career:coach_introduction_", "career:start_season", "career:friendly_request_board"];
        // The situation table is taken whole, but of the global table only the keys that start
        // with one of the spoken prefixes.
        List<(string key, string line)> said = [.. CSituationStringTable.inst().getKeyList().Select(key => (key, CSituationStringTable.inst().get(key)))
            .Concat(CGlobalStringTable.inst().getKeyList().Where(key => spoken.Any(key.StartsWith)).Select(key => (key, CGlobalStringTable.inst().get(key))))];

        // Guards the gathering itself: if the prefixes no longer matched the cut-scenes' keys,
        // their lines would go unmeasured and the test would still pass.
        Assert.Contains(said, entry => entry.key == "career:coach_introduction_7");

        var tooLong = new List<string>();
        foreach ((string key, string line) in said)
        {
            // Both places take the long name; a line with one place or none ignores the spare
            // arguments.
            text.setText(string.Format(line, LONG_NAME, LONG_NAME));
            // A frame has to pass before LineCount is read, so that it belongs to the text just
            // set.
            session.Step();
            // The keys are collected instead of failing at the first, so one run names all the
            // lines that need shortening.
            if (text.getObject().LineCount > LINES_IN_THE_BOX) tooLong.Add(key);
        }

        Assert.Empty(tooLong);
        session.AssertNoProblems();
    }

    /// <summary>
    /// Plays the club's next matches with a fixed goal difference from the club's point of view: a
    /// lead of -9 loses each of them by nine.
    /// </summary>
    private static void PlayRounds(CCareer career, int rounds, int lead)
    {
        CTournament league = career.getCurrentMainLeague();
        for (int round = 0; round < rounds; round++)
        {
            league.simulateUntilNextPlayerMatch();
            // The result is stored as home and away goals, so the sign turns when the club is
            // away: a lead of -9 gives 0-9 at home and 9-0 on the road, both defeats.
            int home = league.getCurrentMatch()!.mTeam1!.mKeyName == career.mTeamKey ? lead : -lead;
            league.setCurrentMatchResult(Math.Max(home, 0), Math.Max(-home, 0), 0, 0);
        }
        // Brings the league up to the club's next match, unless the last round has ended it.
        if (!league.isEnded()) league.simulateUntilNextPlayerMatch();
    }

    // Every line that the board types before it offers its buttons.
    private static string[] Listen(GameSession session)
    {
        var board = session.Show(new CTRQCareerSituationsState(aShowDirectiveMessages: true));
        var said = new List<string>();
        for (int presses = 0; presses < 60; presses++)
        {
            session.Run(BetweenPresses);
            CDialogBox box = board.getDialogBox();
            // This is checked before Enter is pressed, so the last press never lands on one of the
            // board's own buttons.
            if (board.getState() == STATE_INIT_IDLE_ANIMATION && !box.isVisible()
            && board.getSlider().getISliderElementByID(CTRQCareerSituationsState.ID_BUTTON_SETTINGS) != null) return [.. said];
            // A line may stay up over several presses, so it is added only when it differs from
            // the last one noted.
            if (box.isVisible() && said.LastOrDefault() != box.mText.getText()) said.Add(box.mText.getText());
            session.Press(Key.Enter);
        }

        throw new TimeoutException("The board kept talking: " + string.Join(" / ", said));
    }

    /// <summary>
    /// Tests the condition before each press, so nothing is pressed if it already holds. It gives
    /// up after 150 presses, about 105 seconds of game time, and then fails the test.
    /// </summary>
    private static void PressUntil(GameSession session, Func<bool> isDone)
    {
        for (int presses = 0; presses < 150 && !isDone(); presses++)
        {
            session.Press(Key.Enter);
            session.Run(0.7f);
        }

        Assert.True(isDone());
    }

    [Fact]
    public void An_envelope_hidden_before_it_opened_does_not_open_the_next_one_as_it_lands()
    {
        using var session = GameSession.Start();
        var envelope = new CTRQSituationEnvelope(CSprite.RENDER_MODE_SCREEN);
        envelope.setBackgroundHeightAndTableYPos(1920, 1080, 0.5f);
        envelope.dropInTable("OK");
        // The envelope has only just been dropped, so this request to open comes before it has
        // landed and has to wait; hiding the envelope must cancel it.
        envelope.openEnvelope();
        envelope.hideEnvelope();

        envelope.dropInTable("OK");
        // The test updates the envelope itself on each step of the session, with the time of one
        // frame.
        session.Stepped += () => envelope.update(1f / session.FramesPerSecond, false);
        session.RunUntil(() => envelope.getState() == CTRQSituationEnvelope.STATE_IDLE, timeout: 3);
        // One more second gives a request left over from the first drop time to show itself.
        session.Run(1);
        Assert.Equal(CTRQSituationEnvelope.STATE_IDLE, envelope.getState());

        // A request made after the landing must still work, which shows that hiding cancelled only
        // the old one.
        envelope.openEnvelope();
        session.Step();
        Assert.Equal(CTRQSituationEnvelope.STATE_OPENING, envelope.getState());
    }

    // The first league match, on day 7, ended 0-0; its panel stands 320 + 90 x 4 along the strip.
    [Fact]
    public void A_passed_result_shows_its_scores_small_with_the_clubs_own_on_the_thin_highlight_clear_of_the_band()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        session.Show(new CTRQCareerEventsState());
        session.Step(1);

        const float panelX = 320 + 90 * 4;
        var objects = CUIObjectManager.inst().getList();
        // The two scores stand 12 either side of the panel's middle with the dash between them, so
        // a reach of 13 takes in these three and nothing from the next panel, 90 away.
        var scores = objects.OfType<CText>().Where(text => text.getY() == 173f && Math.Abs(text.getX() - panelX) < 13f).ToList();
        Assert.Equal(["-", "0", "0"], scores.Select(text => text.getText()).Order());
        Assert.All(scores, text => Assert.Equal(0.4f, text.getBaseScale()));

        CSprite bar = objects.OfType<CSprite>().Single(sprite => sprite.getName() == "highlight_score");
        var match = career.getMatch(7, CTRQCareerSeasonCalendar.LEAGUE_MATCH, career.getCurrentSeasonCalendar())!;
        bool isHome = match.mTeam1!.mKeyName == career.mTeamKey;
        // The home score is on the left, so the highlight lies at 680 - 12 = 668 when the club
        // played at home and at 692 when it was away.
        Assert.Equal((CTRQSpriteLoader.getHighlightThinSprite(), panelX + (isHome ? -12f : 12f), 173f, 0.065f, 0.4f, 0.8f, 101),
            (bar.getImage(), bar.getX(), bar.getY(), bar.getBaseScaleX(), bar.getBaseScaleY(), bar.getAlpha(), bar.getSortingOrder()));
    }

    // Day 14 is the second league match (panel 8), day 10 a friendly day (panel 6). The band's lower line lies at 179.
    [Fact]
    public void A_match_panel_stands_its_trophy_over_its_caption_and_a_friendlys_picture_and_side_keep_clear_inside_the_band()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        career.getCurrentSeason().addFriendlyMatch(10, career.getCurrentMainLeague().mStages[0].getSortedTeams()[^1].mKeyName);
        session.Show(new CTRQCareerEventsState());
        session.Step(1);

        var objects = CUIObjectManager.inst().getList();
        // Looks a picture up by its exact x, and Single makes a missing or doubled picture on a
        // panel fail the test.
        CSprite picture(float x) => objects.OfType<CSprite>().Single(sprite => sprite.getName() == "trophy" && sprite.getX() == x);
        CText caption(float x, float y) => objects.OfType<CText>().Single(text => text.getX() == x && text.getY() == y);

        CSprite trophy = picture(320 + 90 * 8);
        Assert.Equal((77f, 0.5f), (trophy.getY(), trophy.getBaseScale()));
        Assert.Equal(string.Format(CUILayout.localise("league"), "D"), caption(320 + 90 * 8, 88).getText());

        CSprite friendly = picture(320 + 90 * 6);
        // The picture's lower edge, its middle plus half its scaled height, must end at least 4
        // above the caption at 88.
        Assert.True(friendly.getY() + friendly.getEngineSpriteSize().y * friendly.getBaseScale() / 2 < 88 - 4, $"{friendly.getY()}");
        CText friendlyCaption = caption(320 + 90 * 6, 88);
        Assert.Equal(CUILayout.localise("career:friendly"), friendlyCaption.getText());
        // The limits are kept in the text's own units before scaling, so a width of 150 on the
        // strip at a scale of 0.42 is stored as about 357.
        Assert.Equal(150f, friendlyCaption.getMaxWidth() * 0.42f, 0.01f);
        Assert.Equal(3000f, friendlyCaption.getMaxHeight() * 0.42f, 0.01f);
        Assert.InRange(friendlyCaption.getWidthInPixels() * friendlyCaption.getBaseScale(), 1f, 150f);
        Assert.Equal(Quorvale.Host.HorizontalAlignment.Center, friendlyCaption.getObject().HorizontalAlignment);
        string[] sides = [CUILayout.localise("editor:uniform:home"), CUILayout.localise("editor:uniform:away")];
        // The friendly may be at home or away, so either word is accepted as long as exactly one
        // stands on this panel.
        CText side = objects.OfType<CText>().Single(text => text.getX() == 320 + 90 * 6 && sides.Contains(text.getText()));
        Assert.InRange(side.getY(), 45f, 179f);
    }

    // The backdrop is half its size, centred on the strip's line of flags under the viewed day, and fills the view.
    [Fact]
    public void The_calendars_backdrop_stands_at_half_size_on_the_line_of_flags_under_the_viewed_day()
    {
        using var session = GameSession.Start();
        BoardScenes.Begin(day: 8);
        var screen = session.Show(new CTRQCareerEventsState());
        session.Run(3);

        CSprite background = CUIObjectManager.inst().getList().OfType<CSprite>().Single(sprite => sprite.getName() == "background");
        // Day 8 is panel 5, so the backdrop's middle lies at 320 + 450 = 770.
        Assert.Equal((320f + 90 * 5, 135f, 0.5f), (background.getX(), background.getY(), background.getBaseScale()));
        screen.getSlider().selectElement(CTRQCareerEventsState.ADVANCE_MATCH_ID);
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.Run(1);
        // One step forward views day 10 on panel 6, and the backdrop must have followed the 90
        // units to 860.
        Assert.Equal((320f + 90 * 6, 135f), (background.getX(), background.getY()));
    }
}
