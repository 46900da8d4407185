/*
 * Drives the club and career screens in a running game session and checks what they show, where
 * they draw it and which screen follows. A test usually founds a career through ClubScenes,
 * adjusts it by hand, shows a screen, lets it settle, then selects a card or presses a key. Career
 * data is reached through the managers' shared inst() objects, so it has to be prepared before the
 * screen that reads it is shown. Positions from getY and Find count from the top of the screen,
 * while label bounds count from the bottom, which is why band limits are written as 1 minus a
 * fraction.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Career;

public sealed class ClubScreenTests : IDisposable
{
    /// <summary>
    /// Seconds of play before anything is read from a new screen. It far exceeds the 0.225 s that a
    /// squad table takes to scroll, so positions read afterwards are final ones.
    /// </summary>
    private const float Settle = 3;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// session. As a field initialiser it runs before the test body, and therefore before any
    /// career is founded.
    /// </summary>
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_first_career_starts_without_a_question()
    {
        // No career has been founded at this point, so pressing Enter on a slot goes straight to
        // the club overview and makes that slot the current one.
        Choose(new CTRQCareerSelectSlot(2), "2");
        session.WaitFor<CTRQClubOverviewState>();
        Assert.Equal(2, CCareerManager.inst().getCurrentSlot());
    }

    [Fact]
    public void A_later_career_asks_about_situations_and_back_returns_to_its_slot()
    {
        ClubScenes.Found();
        // The founded career sits in slot 1, so the third slot is a free one in a game that
        // already has a career. That is the case in which the question about situations comes up.
        var screen = Choose(new CTRQCareerSelectSlot(1), "3");
        session.Run(Settle);
        Assert.Equal(CTRQCareerSelectSlot.STATE_DISABLE_SITUATIONS, screen.getState());
        session.Press(Key.Escape);
        session.Run(Settle);
        Assert.Equal(CTRQCareerSelectSlot.STATE_SELECT, screen.getState());
        // The slider counts from zero, so index 2 is the card "3" that was chosen before the
        // question.
        Assert.Equal(2, screen.getSlider().getSelectedElement());
    }

    [Fact]
    public void An_unreadable_career_is_not_replaced()
    {
        ClubScenes.Found();
        // The saved game stays in its slot and loses just its career, which sets an unreadable
        // slot apart from an empty one. Enter must then neither start a new career there nor leave
        // the screen.
        CCareerManager.inst().getSavedGame(1)!.mCareer = null;
        var screen = Choose(new CTRQCareerSelectSlot(1), "1");
        session.Run(Settle);
        Assert.Same(screen, session.State);
        Assert.Equal(CTRQCareerSelectSlot.STATE_SELECT, screen.getState());
        Assert.Contains("Unavailable", session.Texts);
    }

    [Fact]
    public void A_new_club_keeps_its_typed_names_across_editors_and_into_the_career()
    {
        // The custom team has to exist under its key before an editor is opened on it. The key
        // ends in the slot's number, and the career is later read back from slot 2.
        CCustomTeamDataManager.inst().createNewTeam("career2", true);
        var editor = Choose(new CTRQCareerEditClub("career2", true), CTRQCareerEditClub.ID_BUTTON_TEAM_NAME);
        // Typing adds to the name already in the field, so it is emptied first. The short name
        // then follows from the new one: "river" gives "RIV".
        session.Press([.. Enumerable.Repeat(Key.Backspace, 20)]);
        session.Type("river");
        session.Press(Key.Enter);
        session.Run(1);
        editor.saveStadiumName("The Ford");

        // A second editor is built on the same key, so the names can reach the career just if the
        // first editor stored them outside itself.
        Choose(new CTRQCareerEditClub("career2", true), CTRQCareerEditClub.ID_BUTTON_CONFIRM);
        session.WaitFor<CTRQPlayersArrivalState>();
        CCareer career = CCareerManager.inst().getSavedGame(2)!.mCareer!;
        Assert.Equal(("river", "RIV", "The Ford"), (career.getTeam().getLongName(), career.getTeam().getShortName(), career.mStadiumName));
    }

    [Fact]
    public void Exit_while_typing_keeps_the_old_name()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        string name = club.getLongName();
        var editor = Choose(new CTRQCareerEditClub(ClubScenes.ClubKey, false), CTRQCareerEditClub.ID_BUTTON_TEAM_NAME);
        // Enter is not pressed after the typing, so Escape has to drop the text. It must also end
        // the typing alone and leave the editor open.
        session.Type("xyz");
        session.Press(Key.Escape);
        session.Run(Settle);
        Assert.Same(editor, session.State);
        Assert.Equal(name, club.getLongName());
    }

    /// <summary>
    /// A name shorter than three letters is put in capitals without padding, "Ab" to "AB". The name
    /// in Chinese characters gives way to "SL3" when the number passed is 3.
    /// </summary>
    [Theory]
    [InlineData("Ab", "AB")]
    [InlineData("足球会", "SL3")]
    public void The_short_name_can_always_be_drawn(string name, string expected) =>
        Assert.Equal(expected, CTRQCareerEditClub.getShortName(name, 3));

    [Fact]
    public void The_last_match_of_a_season_leads_through_the_final_table_to_the_bus()
    {
        // WinLeague returns the id of the league it finished, and the experience screen needs that
        // id to go on to the final table instead of the board.
        string league = ClubScenes.WinLeague(ClubScenes.Found());
        Choose(new CTRQCareerXPEarned(ClubScenes.Earnings(), league), CTRQCareerXPEarned.ID_BUTTON_CONTINUE);
        session.WaitFor<CTRQCareerTournamentEndedState>();
        session.Run(Settle);
        Assert.Contains("Position: 1", session.Texts);
        session.AssertNoProblems();
        session.Press(Key.Enter);
        session.WaitFor<CTRQBusArrivalState>();
    }

    [Fact]
    public void A_club_world_cup_that_closes_the_season_shows_the_last_season_and_leads_to_the_bus()
    {
        CCareer career = ClubScenes.Found();
        // The qualification comes before the league is won, so that the club world cup belongs to
        // the season that is closing. Winning the league first would close the season without it.
        career.qualifiedToWorldCup();
        ClubScenes.WinLeague(career);
        // By now the next season has been appended, so the one just finished is second from the
        // end. Its main league comes first in the list and the club world cup last.
        List<CTournament> last = career.mSeasons[^2].mTournaments;
        Assert.Same(last[0], CTRQCareerTournamentEndedState.getTournament(""));
        Assert.Same(last[^1], CTRQCareerTournamentEndedState.getTournament(CTRQCareerSeason.WORLD_CUP_KEY));

        var screen = session.Show(new CTRQCareerTournamentEndedState(CTRQCareerSeason.WORLD_CUP_KEY));
        session.Run(Settle);
        // With the season over there is a single card, the one for the next season; a league that
        // ends in mid-season offers its rounds as cards instead.
        Assert.Equal(1, screen.getSlider().getElementsCount());
        Assert.Equal(CTRQCareerTournamentEndedState.ID_BUTTON_NEXT_SEASON, screen.getSlider().getButton(0)!.getButtonID());
        session.AssertNoProblems();
        session.Press(Key.Enter);
        session.WaitFor<CTRQBusArrivalState>();
    }

    [Fact]
    public void The_competitions_name_under_the_trophy_keeps_its_line_breaks_and_hangs_from_the_top_of_its_box()
    {
        ClubScenes.WinLeague(ClubScenes.Found());
        session.Show(new CTRQCareerTournamentEndedState(""));
        session.Run(Settle);

        string name = CTRQCareerTournamentEndedState.getTournament("").getTournamentName(false);
        // The text is picked out by its position as well as its words, because the competition's
        // name may stand elsewhere on the screen too. Single fails both when no text matches and
        // when two do.
        Quorvale.Host.Label label = CUIObjectManager.inst().getList().OfType<CText>()
            .Single(text => text.getText() == name && text.getX() == 0.88f * screenW && text.getY() == 0.5f * screenH).getObject();
        Assert.Equal((Quorvale.Host.VerticalAlignment.Top, Quorvale.Host.HorizontalAlignment.Center), (label.VerticalAlignment, label.HorizontalAlignment));
    }

    // The band of the generic panel ends at 0.555 of the height; nothing of a table or bracket may run over its line.
    [Fact]
    public void A_seasons_tables_and_brackets_stay_inside_the_band_and_the_eight_team_bracket_takes_its_own_size()
    {
        CCareer career = ClubScenes.Found();
        career.qualifiedToWorldCup();
        ClubScenes.WinLeague(career);
        // Label bounds grow upwards, so the band's end at 0.555 from the top is at 0.445 of the
        // height here: 480.6 on a screen 1080 high.
        float line = (1 - 0.555f) * screenH;
        var brackets = new Dictionary<string, CCompetitionPanel>();

        // The list holds the finished season and the one after it, so both played and unplayed
        // competitions are drawn.
        foreach (CTRQCareerSeason season in career.mSeasons)
        {
            var screen = session.Show(new CTRQCareerSeasonTournamentsState(season.mTournaments, 1, season.mSeasonPlayerStats));
            foreach (CTournament competition in season.mTournaments)
            {
                screen.getSlider().selectElement(competition.getID());
                session.Run(Settle);
                // A label fails when it begins below the line and ends above it. One that lies
                // wholly on either side passes.
                Assert.All(session.VisibleLabels().Select(label => label.Bounds), box =>
                    Assert.False(box.Min.Y < line && box.Max.Y > line, $"{competition.getID()}: {box}"));
                // League tables are not knockout panels and are checked against the line alone.
                // Where two seasons hold a competition with the same id, the later season's panel
                // is kept.
                if (screen.getPanel(competition.getID()) is CKnockoutPanel bracket) brackets[competition.getID()] = bracket;
            }
        }

        CCompetitionPanel cup = brackets["quorvale"];
        CCompetitionPanel worldCup = brackets[CTRQCareerSeason.WORLD_CUP_KEY];
        // The eight-team bracket takes 1.15 of the smaller scale factor, the sixteen-team ones nine tenths of it.
        Assert.Equal(1.15f * minScale, worldCup.getBaseScale(), 4);
        Assert.Equal(0.9f * minScale, cup.getBaseScale(), 4);
        // Both stand at 0.4116 of the height, less the lift that a sixteen-team bracket gives itself.
        Assert.Equal(0.4116f * screenH, worldCup.getY(), 2);
        // At a height of 1080 the eight-team bracket stands at 444.53 and the sixteen-team one at
        // 390.53, that is 54 higher up.
        Assert.Equal((0.4116f - 0.05f) * screenH, cup.getY(), 2);
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_squad_table_keeps_its_scroll_and_its_bar_on_the_chosen_row_when_the_window_changes_size(bool isSeasonStatistics)
    {
        CCareer career = ClubScenes.Found();
        // The type argument is spelled out because the two branches build different screens, which
        // meet in this base class.
        CSquadTableScreen screen = session.Show<CSquadTableScreen>(isSeasonStatistics
            ? new CTRQSeasonsStats(career.mCurrentLeagues, 1, career.getCurrentSeason().mSeasonPlayerStats)
            : new CTRQCareerPlayersOverview());
        List<int> order = [.. career.mTeamMatchValues.getAllPlayersOrdered()];
        // The last player is chosen since his row forces the table to scroll. Cards are named
        // after the player's index in the team, not after his place in the table.
        screen.getSlider().selectElement(order[^1].ToString());
        session.Run(Settle);
        CSquadTable table = screen.getTable();
        int rows = CSquadTable.getScrolledRows(order.Count - 1, order.Count);
        // Without a scrolled row the offset would be zero before and after the resize, and the
        // comparison below would prove nothing.
        Assert.True(rows > 0);
        float barY = table.getHighlightBar().getY();

        session.Resize(1280, 720);
        session.Step(2);
        // The row height is read again after the resize, so the offset must have been worked out
        // anew from the same number of rows. The bar moves with the height: one at 369 would go to
        // 246.
        Assert.Equal(rows * table.getRowHeight(), table.getOffsetY(), 2);
        Assert.Equal(barY * 720 / 1080, table.getHighlightBar().getY(), 1);
    }

    // The band of the generic panel starts at 0.135 of the height: its white line still shows above the figures' heads.
    [Theory]
    [InlineData(false, 0.45f)]
    [InlineData(true, 0.41f)]
    [InlineData(true, 0.59f)]
    public void The_club_screens_figures_stand_inside_the_band(bool isClubEditor, float figureX)
    {
        ClubScenes.Found();
        session.Show<CScreenStageBase>(isClubEditor ? new CTRQCareerEditClub(ClubScenes.ClubKey, false) : new CTRQCareerSelectSlot(1));
        session.Run(Settle);

        // The check works on the drawn picture, because object positions do not tell whether a
        // figure covers the line.
        Band.AssertTopLineShows(GameSession.Renderer.Capture(session.Host), figureX);
    }

    [Fact]
    public void A_used_slot_raises_its_flag_and_an_empty_one_lowers_its_disk()
    {
        ClubScenes.Found();
        var screen = session.Show(new CTRQCareerSelectSlot(1));
        session.Run(Settle);
        // The last character of the club's key is its slot number, which is also the id of the
        // slot's card. Offsets grow downwards, so -17 raises the flag and 5 lowers the disk.
        int Offset(string slot) => ((CSimpleButtonSprite)screen.getSlider().getISliderElementByID(slot)!).getMainImageOffsetY();
        Assert.Equal((-17, 5), (Offset(ClubScenes.ClubKey[^1..]), Offset("4")));
    }

    // The squares are drawn from one pixel, so that their scale is their size: 12 wide, 20 apart, the first 55 right of its icon.
    [Fact]
    public void A_players_stat_squares_are_twelve_points_wide_and_twenty_apart()
    {
        CTRQTeamData team = ClubScenes.Found().getTeam();
        team.get(0).mStamina = 0.6f;
        session.Show(new CTRQCareerTeamManager());
        session.Run(Settle);
        var panel = new CTRQPlayerStatisticsPanel(team, 0).registered();
        panel.positionPanel(0f, 0f);
        session.Run(0.1f);

        Texture picture = GameSession.Renderer.Capture(session.Host);
        bool IsRed(int x) => picture.GetPixel(x, 312) is { R: > 0.9f, G: < 0.2f, B: < 0.2f };
        // Stamina of 0.6 fills the first three squares of the first row, centred at 100, 120 and 140.
        Assert.All([95, 100, 105, 115, 120, 125, 135, 140, 145], x => Assert.True(IsRed(x), $"x {x}"));
        // Twelve wide around 100, 120 and 140, the squares cover 94 to 106, 114 to 126 and 134 to
        // 146. The other points fall just outside them, and 160 is the centre of the fourth
        // square, which 0.6 leaves unfilled.
        Assert.All([93, 108, 112, 128, 132, 148, 160], x => Assert.False(IsRed(x), $"x {x}"));
    }

    // On a screen taller than wide the figures, the flag and the stadium follow the height, not the narrower width.
    [Theory]
    [InlineData(false, 8f, 7.5f)]
    [InlineData(true, 8.4f, 8.4f)]
    public void On_a_tall_screen_the_club_screens_size_their_figures_by_the_height(bool isClubEditor, float coachScale, float playerScale)
    {
        ClubScenes.Found();
        session.Resize(1600, 1200);
        session.Show<CScreenStageBase>(isClubEditor ? new CTRQCareerEditClub(ClubScenes.ClubKey, false) : new CTRQCareerSelectSlot(1));
        session.Run(Settle);
        // Against 1920 x 1080 the width shrinks to 0.83 and the height grows to 1.11. Were the two
        // factors equal, the checks below could not tell which of them a figure follows.
        Assert.True(minScale < scaleH);

        List<CGameObject> objects = CUIObjectManager.inst().getList();
        Assert.All(objects.OfType<CTRQCoachIcon>(), coach => Assert.Equal(coachScale * scaleH, coach.getBaseScale(), 3));
        Assert.All(objects.OfType<CTRQPlayerIcon>(), player => Assert.Equal(playerScale * scaleH, player.getBaseScale(), 3));
        // Assert.All passes on an empty list, so the number of player figures is checked
        // separately.
        Assert.Equal(isClubEditor ? 3 : 1, objects.OfType<CTRQPlayerIcon>().Count());
        if (!isClubEditor) return;
        Assert.Equal(8f * scaleH, objects.OfType<CTRQFlagIcon>().Single().getBaseScale(), 3);
        Assert.Equal(scaleH, objects.OfType<CSprite>().Single(sprite => sprite.getName() == "stadium").getBaseScale(), 3);
    }

    [Fact]
    public void The_club_world_cups_final_bracket_stands_at_036_of_the_height_inside_the_band()
    {
        CCareer career = ClubScenes.Found();
        career.qualifiedToWorldCup();
        ClubScenes.WinLeague(career);
        session.Show(new CTRQCareerTournamentEndedState(CTRQCareerSeason.WORLD_CUP_KEY));
        session.Run(Settle);

        var bracket = CUIObjectManager.inst().getList().OfType<CKnockoutPanel>().Single();
        Assert.Equal(0.36f * screenH, bracket.getY(), 2);
        // Both edges are turned into heights from the bottom: at 1080 the band runs from 934.2
        // down to 480.6, and a label may cross neither.
        float top = (1 - 0.135f) * screenH, bottom = (1 - 0.555f) * screenH;
        Assert.All(session.VisibleLabels().Select(label => label.Bounds), box =>
            Assert.False(box.Min.Y < top && box.Max.Y > top || box.Min.Y < bottom && box.Max.Y > bottom, $"{box}"));
    }

    [Fact]
    public void A_league_that_ends_before_the_club_world_cup_leads_back_to_the_board()
    {
        CCareer career = ClubScenes.Found();
        CTournament league = career.getCurrentMainLeague();
        league.simulateUntilNextPlayerMatch();
        while (!league.isEnded())
        {
            league.setCurrentMatchResult(1, 1, 0, 0);
            // The last result can end the league, and then there is no further match to simulate
            // up to, hence the second test inside the loop.
            if (!league.isEnded()) league.simulateUntilNextPlayerMatch();
        }

        // The loop plays the league's matches without touching the career's calendar, so the day
        // is set by hand.
        career.mCurrentDay = 30;
        var screen = session.Show(new CTRQCareerTournamentEndedState(league.getID()));
        session.Run(Settle);
        CSlider cards = screen.getSlider();
        Assert.Equal(CTRQCareerTournamentEndedState.ID_BUTTON_CONTINUE, cards.getButton(0)!.getButtonID());
        int rounds = league.getCurrentStage().mRounds.Count;
        // The continue card takes place 0 and pushes the rounds up by one: with ten rounds, card
        // 10 would be "round_9".
        Assert.Equal("round_" + (rounds - 1), cards.getButton(rounds)!.getButtonID());
        Assert.Null(cards.getISliderElementByID(CTRQCareerTournamentEndedState.ID_BUTTON_NEXT_SEASON));
        session.Press(Key.Enter);
        session.WaitFor<CTRQCareerSituationsState>();
    }

    [Fact]
    public void A_player_of_unknown_mood_is_listed_without_a_mood_and_reported()
    {
        ClubScenes.Found().getTeam().get(3).mMorale = -0.5f;
        session.Show(new CTRQCareerPlayersOverview());
        session.Run(Settle);
        // The problem is expected here, so it is counted instead of being ruled out: one report
        // for the one player, with the screen still open.
        Assert.Single(session.Problems, problem => problem.Contains("Unexpected mood value"));
        Assert.Same(typeof(CTRQCareerPlayersOverview), session.State.GetType());
    }

    [Fact]
    public void The_line_up_shows_one_hint_a_visit_and_only_when_hints_are_on()
    {
        CCareer career = ClubScenes.Found();
        var screen = session.Show(new CTRQCareerPlayerArrangement(false));
        session.Run(Settle);
        // Asking does not use a hint up; both are still due after this visit, in which neither was
        // shown.
        Assert.True(screen.shouldShowArrangePlayersHint() && screen.shouldShowTeamPresetsHint());

        career.mHintsEnabled = true;
        screen = session.Show(new CTRQCareerPlayerArrangement(false));
        session.Run(Settle);
        // The visit with hints switched on used up the first hint and left the second for the next
        // visit.
        Assert.Equal((false, true), (screen.shouldShowArrangePlayersHint(), screen.shouldShowTeamPresetsHint()));

        screen.goBack();
        session.WaitFor<CTRQCareerTeamManager>();
        screen = session.Show(new CTRQCareerPlayerArrangement(false));
        session.Run(Settle);
        // By the third visit both hints are used up, and the one about managing players takes its
        // turn.
        Assert.Equal((false, false), (screen.shouldShowArrangePlayersHint(), screen.shouldShowTeamPresetsHint()));
        Assert.True(screen.shouldShowManagePlayersHint());
    }

    // A calendar that the damage took the last league days from holds no competition match after the last friendly day. The
    // line-up and the friendly's strategy mark the bookings that count for the club's next competition match, and there is
    // none: they mark none, and open.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_up_opens_where_the_calendar_holds_no_competition_match_ahead(bool isFriendly)
    {
        CCareer career = ClubScenes.Found();
        List<CCalendarDay> days = career.getCurrentSeasonCalendar().mDays;
        int friendlyDay = CTRQCareerSeasonCalendar.FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1[^1];
        // Days are indexed by number, and the range runs from the day after the friendly through
        // the last league day. Were those days 5 and 20, fifteen entries would go, 6 to 20. The
        // list is changed in place, so the screen meets the shortened calendar.
        days.RemoveRange(friendlyDay + 1, CTRQCareerSeasonCalendar.LEAGUE_MATCHES_DAYS[^1] - friendlyDay);
        career.mCurrentDay = friendlyDay;
        // The friendly has to be added before the strategy screen is built, since the constructor
        // takes the current friendly match.
        if (isFriendly) career.addFriendlyMatch("Team_ESP");
        CScreenStrategyBase screen = isFriendly
            ? new CTRQScreenStrategyCareerFriendly(career.getCurrentFriendlyMatch()!, career.mTeamMatchValues,
                new CTeamMatchValues(CTeamDataManager.inst().get("Team_ESP")), 0, true, false)
            : new CTRQCareerPlayerArrangement(false);
        Choose(screen, "change_players");
        session.AssertNoProblems();
        // A starter's card in the slider shows that the list of players really opened after the
        // press.
        int starter = career.mTeamMatchValues.getInFieldPlayers(false)[1];
        Assert.NotNull(screen.getSlider().getISliderElementByID($"{starter}"));
    }

    [Fact]
    public void A_friendly_leads_back_to_the_board()
    {
        ClubScenes.Found().mCurrentDay = 1;
        Choose(new CTRQCareerXPEarned(ClubScenes.Earnings(), ""), CTRQCareerXPEarned.ID_BUTTON_CONTINUE);
        session.WaitFor<CTRQCareerSituationsState>();
    }

    [Fact]
    public void A_reset_refunds_the_experience_on_the_second_press()
    {
        // The two amounts differ so that a refund can be seen: 5 is what the player has left, 300
        // his total. The first Enter comes from Choose and must leave the 5 alone; the second one
        // refunds.
        CTeamPlayerData player = ClubScenes.Found().getTeam().get(4);
        (player.mXP, player.mTotalXP) = (5, 300);
        Choose(new CTRQCareerPlayerInfo(4), CTRQCareerPlayerInfo.ID_BUTTON_RESET);
        Assert.Equal(5, player.mXP);
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(300, player.mXP);
    }

    // The card at H / 1.85 - 0.03 H and the skills at W / 1.3 and 0.305 H: at 1920 x 1080, (960, 551.38) and (1476.92, 329.4).
    [Fact]
    public void A_players_card_and_skills_stand_where_the_fractions_of_the_screen_put_them()
    {
        ClubScenes.Found();
        session.Show(new CTRQCareerPlayerInfo(4));
        session.Run(Settle);
        var card = CUIObjectManager.inst().getList().OfType<CTRQPlayerDetailsPanel>().Single();
        var skills = CUIObjectManager.inst().getList().OfType<CTRQPlayerSkillsPanel>().Single();
        Assert.Equal((960f, 551.38f), (card.getX(), MathF.Round(card.getY(), 2)));
        Assert.Equal((1476.92f, 329.4f), (MathF.Round(skills.getX(), 2), MathF.Round(skills.getY(), 2)));
    }

    // A career whose seasons are kept in files holds only its last two once read back; the history reads every file.
    [Fact]
    public void The_history_of_seasons_kept_in_files_shows_every_season_of_the_slot()
    {
        CCareerManager careers = CCareerManager.inst();
        // The switch is set before the career is founded, so that it already holds when the
        // seasons are written.
        careers.mUseSeasonFiles = true;
        CCareer career = ClubScenes.Found();
        career.abandonSeason();
        career.abandonSeason();
        career.abandonSeason();
        // Saving and reading back leaves the career with two seasons in memory. The three
        // abandoned seasons and the current one make four, so the history cannot draw them all
        // from the career itself.
        careers.mCurrentCareer = new CCareerSaveGame(careers.getSavedGame(1)!.serialize()).mCareer;
        Assert.Equal(2, careers.getCurrentCareer().mSeasons.Count);

        var screen = session.Show(new CTRQCareerHistoryState());
        session.Run(Settle);
        // The slider also holds cards that are not seasons; keeping the numeric ids leaves the
        // seasons, counted from 0. Season "0" is therefore shown as number 1.
        Assert.Equal(["0", "1", "2", "3"], Enumerable.Range(0, screen.getSlider().getElementsCount())
            .Select(i => screen.getSlider().getButton(i)?.getButtonID()).Where(id => int.TryParse(id, out _)));
        screen.onButtonHasBeenSelected("0");
        session.Run(Settle);
        Assert.Contains(localise("career:club_season") + " 1", session.Texts);
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData("history")]
    [InlineData("overview")]
    public void A_card_whose_id_is_no_number_is_ignored(string screen)
    {
        ClubScenes.Found();
        CCareerScreen shown = session.Show<CCareerScreen>(screen == "history" ? new CTRQCareerHistoryState() : new CTRQCareerPlayersOverview());
        session.Run(Settle);
        // The handlers are called directly because they get ids here that no season or player has.
        // "1.5" and "2nd" begin with a digit and still must not be taken for a number.
        foreach (string id in (string[])["", "x", "1.5", "2nd"])
        {
            shown.onButtonHasBeenSelected(id);
            shown.onButtonClicked(id, shown.getSlider().getButton(0)!);
        }

        session.Run(Settle);
        Assert.Same(shown, session.State);
        session.AssertNoProblems();
    }

    /// <summary>
    /// Places count from zero, and the scroll is the smaller of place - 4 and rows - 9. Place 10 of
    /// 30 gives 6; place 16 of 20 would give 12 but stops at 11, where the last nine rows fill the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(4, 30, 0)]
    [InlineData(10, 30, 6)]
    [InlineData(29, 30, 21)]
    [InlineData(16, 20, 11)]
    public void A_table_keeps_the_chosen_row_fifth_until_it_runs_out(int place, int rows, int scrolled) =>
        Assert.Equal(scrolled, CSquadTable.getScrolledRows(place, rows));

    // Rows of 0.9 x 49 on the overview and 49 on the season's table; the first stands 190 (by 0.9 on the overview) above the
    // table's middle at 0.335 and 0.36 of the height, the titles 1.45 and 1.6 rows above it. Choosing the eleventh player
    // scrolls six rows, so the twelfth stands five rows below the first.
    [Theory]
    [InlineData("overview", 411.3f, 126.855f)]
    [InlineData("season", 443.8f, 120.4f)]
    public void Each_squad_table_scrolls_by_its_own_rows(string table, float nextRowY, float titleY)
    {
        (CCareer career, List<int> order, CSquadTableScreen screen) = ShowSquadTable(table);
        screen.getSlider().selectElement(CXml.toText(order[10]));
        session.Run(Settle);

        // On the overview the first row stands at 361.8 - 171 = 190.8, and five rows of 44.1 lead
        // to 411.3. On the season's table it is 388.8 - 190 = 198.8, and five rows of 49 lead to
        // 443.8.
        Assert.Equal(nextRowY, session.Find(career.getTeam().get(order[11]).mName)!.Value.Y, 0.6f);
        Assert.Equal(titleY, session.Find(localise("career:team_manager:players_overview:name"))!.Value.Y, 0.6f);
    }

    // The bar stands 2 (by 0.9 on the overview) below the middle of its row, and gets there in 0.1 x 0.75 s while the rows
    // take 0.3 x 0.75 s to scroll: with the eleventh player chosen, at 367.2 + 1.8 and at 394.8 + 2, the twelfth's row
    // one row of 44.1 or 49 lower.
    [Theory]
    [InlineData("overview", 369f, 1.8f, 44.1f)]
    [InlineData("season", 396.8f, 2f, 49f)]
    public void The_bar_reaches_the_chosen_row_before_the_rows_have_scrolled(string table, float barY, float belowRow, float rowHeight)
    {
        (CCareer career, List<int> order, CSquadTableScreen screen) = ShowSquadTable(table);
        CSprite bar = screen.getTable().getHighlightBar();
        float NextRowY() => session.Find(career.getTeam().get(order[11]).mName)!.Value.Y;
        // This has to be read before the choice starts the scroll. The twelfth row begins eleven
        // rows below the first, at 675.9 on the overview, and ends at 411.3.
        float nextRowAtStart = NextRowY();
        float nextRowAtEnd = barY - belowRow + rowHeight;
        screen.getSlider().selectElement(CXml.toText(order[10]));

        session.Run(0.1f);
        Assert.Equal(barY, bar.getY(), 0.01f);
        // After 0.1 s the bar, which needs 0.075 s, has arrived, while the rows need 0.225 s and
        // must be strictly between their start and end. The margin of 1 rules out rows that have
        // not moved or have already stopped.
        Assert.InRange(NextRowY(), nextRowAtEnd + 1, nextRowAtStart - 1);

        session.Run(Settle);
        Assert.Equal(barY, bar.getY(), 0.01f);
        Assert.Equal(nextRowAtEnd, NextRowY(), 0.6f);
    }

    /// <summary>
    /// Returns the players in the order of the table's rows, so that order[10] is the eleventh row,
    /// along with a screen that has already settled.
    /// </summary>
    private (CCareer Career, List<int> Order, CSquadTableScreen Screen) ShowSquadTable(string aTable)
    {
        CCareer career = ClubScenes.Found();
        CSquadTableScreen screen = session.Show<CSquadTableScreen>(aTable == "overview"
            ? new CTRQCareerPlayersOverview()
            : new CTRQSeasonsStats(career.mCurrentLeagues, 1, career.getCurrentSeason().mSeasonPlayerStats));
        session.Run(Settle);
        return (career, [.. career.mTeamMatchValues.getAllPlayersOrdered()], screen);
    }

    [Fact]
    public void The_experience_table_keeps_nine_tenths_of_a_row()
    {
        CCareer career = ClubScenes.Found();
        session.Show(new CTRQCareerXPEarned(ClubScenes.Earnings(), ""));
        session.Run(Settle);

        // Left table at 0.36 of the height: the first row 190 above it, the second 0.9 x 49 below, the titles 1.45 rows above.
        Assert.Equal(388.8f - 190 + 44.1f, session.Find(career.getTeam().get(1).mName)!.Value.Y, 0.6f);
        // This puts the second row at 242.9 and the titles at 134.855. Full rows of 49 would give
        // 247.8 and 127.75, well outside the tolerance.
        Assert.Equal(388.8f - 190 - 1.45f * 44.1f, session.Find(localise("career:xp:earned_xp"))!.Value.Y, 0.6f);
    }

    // Figures stand 65 below 0.42 of the height; whatever the squad's size, choosing its last player brings him into view.
    [Theory]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(30)]
    public void The_podium_shows_the_chosen_player_of_any_squad(int players)
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_FRA");
        // The remainder repeats the team's players when the squad asked for is larger than the
        // team, so any size can be tried with one team.
        var panel = new CTRQCareerPlayersAttributesPanel(team, [.. Enumerable.Range(0, players).Select(i => i % team.getCount())]).registered();
        panel.highlight(players - 1);
        session.Run(Settle);
        // The figures are put in their normal places before they are measured, so that what is
        // compared is the layout.
        panel.setObjectsInNormalPos();

        Assert.All(panel.getPlayers(), figure => Assert.Equal(0.42f * 1080 + 65, figure.getY(), 0.01f));
        // The last figure ends up five places of 120 right of the centre, at 1560, whether the
        // squad has 18, 20 or 30 players.
        Assert.Equal(960 + 5 * 120, panel.getPlayers()[players - 1].getX(), 0.01f);
    }

    /// <summary>
    /// Shows the screen, selects the card by its id and presses Enter. The wait after the press is
    /// a short 0.3 s, so callers that expect another screen still have to wait for it. The screen
    /// is returned so that a test can check it is still the one shown, or look at its state.
    /// </summary>
    private T Choose<T>(T screen, string card) where T : CScreenStageBase
    {
        session.Show(screen);
        session.Run(Settle);
        screen.getSlider().selectElement(card);
        session.Run(1);
        session.Press(Key.Enter);
        session.Run(0.3f);
        return screen;
    }
}
