/*
 * Checks the stage screens of a competition: groups, bracket and league. A test usually builds a
 * tournament with CompetitionRun, passes it to Open, which shows the screen that
 * CCompetitionStageState.createFor picks and lets its entrance play out, and then presses keys or
 * inspects the result. Some tests put a panel on screen by itself to measure it. Objects are found
 * through CUIObjectManager and saves through CTournamentManager, singletons that the test shares
 * with the game, so the session has to be running before they are used.
 */
using static Quorvale.UI.CUILayout;
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Competitions;

public sealed class StageScreenTests : IDisposable
{
    /// <summary>
    /// Game time, not real time, given to a screen or panel before anything is measured, so that
    /// positions and scales are read at rest and not halfway through an entrance.
    /// </summary>
    private const float EntranceSeconds = 4;

    private readonly GameSession session = GameSession.Start();

    /// <summary>
    /// Field initialisers run before the constructor body, so the session is already started when
    /// the settings are reached. xUnit builds a new instance for each test case, which gives each
    /// row of a theory its own session.
    /// </summary>
    public StageScreenTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The cards follow the state of the run: female_olympic_cup has its group cards A, B and C
    /// after one win and goToGroupGames in their place after three, and a run that cannot go on
    /// starts with delete where the next match would be.
    /// </summary>
    [Theory]
    [InlineData("female_olympic_cup", 1, 1, "goToPlayNextMatch A B C slider_back")]
    [InlineData("female_olympic_cup", 1, 3, "goToPlayNextMatch goToGroupGames slider_back")]
    [InlineData("golden_cup", 1, 3, "delete slider_back")]
    [InlineData("party_cup", 3, 3, "goToPlayNextMatch standings round_0 round_1 round_2 final slider_back")]
    [InlineData("party_cup", 2, 2, "delete standings round_0 final slider_back")]
    public void The_carousel_offers_what_fits_and_every_card_can_be_visited(string key, int users, int wins, string cards)
    {
        CSlider slider = Open(CompetitionRun.Start(key, users).Win(wins)).getSlider();
        List<string> visited = [];
        // The card is noted before the key is pressed, so the list starts with the one selected on
        // opening, and the last press has no effect on it. A carousel that sticks or skips shows
        // up as a repeated or missing id.
        for (int i = 0; i < slider.getElementsCount(); i++)
        {
            visited.Add(slider.getSelectedButton()!.getButtonID());
            session.Press(Key.Right);
            session.Run(1);
        }
        Assert.Equal(cards.Split(' '), visited);
        session.AssertNoProblems();
    }

    // The screen puts the bracket at 0.4116 of the height times 0.8 when it has eight teams and times 0.875 otherwise; a larger
    // bracket then lifts itself by 0.05 of the height.
    [Theory]
    [InlineData("golden_cup", 0.32928f)]
    [InlineData("europa_league_cup", 0.36015f - 0.05f)]
    public void The_bracket_stands_at_its_share_of_the_height(string key, float share)
    {
        var screen = (CKnockoutStageState)Open(CompetitionRun.Start(key).Win(1));
        // The shares are 0.4116 x 0.8 = 0.32928 for golden_cup and 0.4116 x 0.875 = 0.36015 for
        // the larger bracket. Y grows downwards, so lifting takes 0.05 off and leaves 0.31015.
        Assert.Equal(share * CCamera.inst().getScreenHeight(), screen.getKnockoutPanel()!.getY(), 0.01f);
    }

    // For the next match the fixtures move so that the current round sits between the captains: 1.5 x 60 + 100 = 190 times
    // the panel's height scale down in the first round, none in the second, up in the third.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, -1)]
    public void The_next_match_moves_the_fixtures_by_a_round_and_a_half_of_rows_and_the_gap(int wins, int direction)
    {
        var screen = (CGroupsStageState)Open(CompetitionRun.Start("female_olympic_cup").Win(wins));
        // The shift applies to the next-match card only, so the test first makes sure that the
        // screen opened on it.
        Assert.Equal(CGroupsStageState.ID_BUTTON_NEXT_MATCH, screen.getSlider().getSelectedButton()!.getButtonID());
        CGroupGamesPanel fixtures = screen.getGroupGamesPanel();

        // 0.36 of the height is the resting place, the one a group's own card uses. The shift is
        // in the panel's units and so is multiplied by its real scale: 190 down, nothing, or 190
        // up.
        Assert.Equal(0.36f * CCamera.inst().getScreenHeight() + direction * 190 * fixtures.getRealScaleY(), fixtures.getY(), 0.01f);
    }

    [Theory]
    [InlineData("world_cup")]
    [InlineData("golden_cup")]
    [InlineData("crown_league")]
    public void Accept_leads_to_the_next_match(string key)
    {
        // The next-match card is selected on opening, so Enter needs no browsing first. The three
        // keys cover a competition with groups, a bracket and a league.
        Open(CompetitionRun.Start(key));
        session.Press(Key.Enter);
        session.WaitFor<CNextTournamentMatchMenuState>();
    }

    [Fact]
    public void Back_leads_from_finished_groups_to_the_bracket_and_from_there_to_the_slots_of_its_kind()
    {
        // With the groups finished the screen opens on the bracket, and one step to the right
        // reaches the card that leads back to the groups.
        Open(CompetitionRun.Start("american_cup", slot: 9).Win(3));
        session.Press(Key.Right);
        session.Run(1);
        session.Press(Key.Enter);
        // The finished groups have no match to offer, so their screen opens with the back card
        // selected.
        Assert.Equal(CScreenStageBase.SLIDER_BACK_ID, session.WaitFor<CGroupsStageState>().getSlider().getSelectedButton()!.getButtonID());

        // Escape retraces the path one screen at a time: groups, bracket, slots. Each WaitFor has
        // to come before the next key, or that key would go to the screen being left.
        session.Press(Key.Escape);
        session.WaitFor<CKnockoutStageState>();
        session.Press(Key.Escape);
        session.WaitFor<CSelectPartyTournamentSlotState>();
    }

    [Fact]
    public void A_finished_competition_is_deleted_only_after_a_second_press()
    {
        // A 0:1 defeat ends a knockout run, which makes delete the first card. Slot 4 is the only
        // save, so its removal can be checked as an empty list.
        Open(CompetitionRun.Start("golden_cup", slot: 4).Play(0, 1));
        session.Press(Key.Enter);
        session.Run(1);
        // The first press must leave the save alone; slot 4 is still listed.
        Assert.Equal([4], CTournamentManager.inst().loadTournaments());

        session.Press(Key.Enter);
        session.WaitFor<CMainMenuState>();
        Assert.True(CTournamentManager.inst().areSavesEmpty());
    }

    [Fact]
    public void The_bracket_counts_a_shoot_out_as_one_goal_and_moves_its_winner_on_before_the_round_is_over()
    {
        CTournament cup = CompetitionRun.Start("golden_cup", users: 8);
        // Six all, then 3:4 in the shoot-out, so the second team goes through. This is the only
        // result entered, which leaves the first round unfinished.
        cup.setCurrentMatchResult(6, 6, 3, 4);
        new CKnockoutPanel(cup).registered().setXY(960, 540);
        session.Run(EntranceSeconds);

        // Texts that do not parse as numbers are ignored. The loser keeps its 6 and the winner
        // shows 6 + 1 = 7; the shoot-out's own 3 and 4 must not appear.
        Assert.Equal(["6", "7"], session.Texts.Where(text => int.TryParse(text, out _)));
        CTRQTeamData winner = cup.getCurrentStage().mRounds[0].mMatches[0].getTeam2()!;
        List<CTRQFlagIcon> flags = [.. CUIObjectManager.inst().getList().OfType<CTRQFlagIcon>().Where(flag => flag.isVisible())];
        // Eight flags in the first round and one in the second make nine. The winner owns two of
        // them, its first box and the one it moved on to.
        Assert.Equal((9, 2), (flags.Count, flags.Count(flag => flag.getFlagTeamData() == winner)));
    }

    // The stage's table writes its column titles at 0.6 of the title size; the slot preview's bar is 728 wide.
    [Fact]
    public void Each_group_table_keeps_its_own_title_size_and_bar()
    {
        CTournament cup = CompetitionRun.Start("world_cup");
        var stage = (CTournamentStageGroup)cup.getCurrentStage();
        CTournamentGroup group = stage.mGroups.First(each => each.contains(cup.getPlayer()!.mTeamData.mKeyName));
        // Both panels show the same group at the same time, so a size or bar that one of them
        // changed for the other would be caught here.
        new CGroupStatsPanel(group, stage).registered().setXY(960, 540);
        new CScreenSelectGroupStatsPanel(group, stage).registered().setXY(960, 540);
        session.Run(EntranceSeconds);

        // The column title is looked up through localise and so does not tie the test to one
        // language. It is found once in each panel.
        List<CText> played = [.. CUIObjectManager.inst().getList().OfType<CText>().Where(text => text.getText() == localise("tournament:table:pg"))];
        int titleSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2);
        // Order puts the smaller size first, so the stage's table comes before the slot preview.
        // Both sides are cut to whole numbers in the same way before they are compared.
        Assert.Equal([(int)(titleSize * 0.6f), titleSize], played.Select(text => (int)text.getFontSize()).Order());
        List<CSprite> bars = [.. CUIObjectManager.inst().getList().OfType<CSprite>().Where(sprite => sprite.getName() == "highlight_bar")];
        // The eight bars belong to both panels together, and the stage's table has to keep the
        // width of 728 too. The count comes first because Assert.All passes on an empty list.
        Assert.Equal(8, bars.Count);
        Assert.All(bars, bar => Assert.Equal(728, bar.getEngineSpriteSize().x, 0.5f));
    }

    // A group fixture's bar is 300 wide from 10 inside its goals at 25; a league round's is 410 wide from 32 inside its flag at 140.
    [Theory]
    [InlineData("world_cup", 300, 165)]
    [InlineData("crown_league", 410, 313)]
    public void Each_fixtures_panel_keeps_its_own_bar(string key, float width, float centreFromDash)
    {
        CTournament cup = CompetitionRun.Start(key);
        CTRQTeamData user = cup.getPlayer()!.mTeamData;
        CSprite panel;
        // The two panels are built and highlighted differently: the group's takes the list of
        // player teams when highlighting, while the league's gets that list in its constructor and
        // highlights one team.
        if (cup.getCurrentStage() is CTournamentStageGroup stage)
        {
            var games = new CGroupGamesPanel(stage.mGroups.First(each => each.contains(user.mKeyName)), stage).registered();
            games.highlight(cup.mPlayerTeams);
            panel = games;
        }
        else
        {
            var round = new CLeagueRoundPanel(cup.getCurrentStage().mRounds[0], cup.mPlayerTeams).registered();
            round.highlight(user);
            panel = round;
        }

        panel.setXY(960, 540);
        session.Run(EntranceSeconds);
        List<CSprite> bars = [.. CUIObjectManager.inst().getList().OfType<CSprite>().Where(sprite => sprite.getName() == "highlight_bar" && sprite.isVisible())];
        // Assert.All would accept an empty list, so a panel that highlights nothing has to fail
        // here.
        Assert.NotEmpty(bars);
        float scale = panel.getRealScaleX();
        Assert.All(bars, bar => Assert.Equal(width * scale, bar.getEngineSpriteSize().x, 0.5f));
        // The centre is the inner edge plus half the width: 25 - 10 + 150 = 165 for a group and
        // 140 - 32 + 205 = 313 for a league. Math.Abs lets one number serve bars on either side of
        // the dash.
        Assert.All(bars, bar => Assert.Equal(centreFromDash * scale, Math.Abs(bar.getX() - panel.getX()), 0.5f));
    }

    // A later box stands 25 + d / 2 inwards of its flag, d being 7.935999 for three rounds and 5.12 for four.
    [Theory]
    [InlineData("golden_cup", 8, new[] { 222.0320005f, 75.0320005f })]
    [InlineData("europa_league_cup", 16, new[] { 359.44f, 212.44f, 65.44f })]
    public void The_later_boxes_of_a_bracket_stand_where_its_correction_puts_them_and_empty_slots_hide_their_flags(
        string key, int teams, float[] boxXs)
    {
        CTournament cup = CompetitionRun.Start(key);
        var panel = new CKnockoutPanel(cup).registered();
        panel.setXY(960, 540);
        session.Run(EntranceSeconds);

        float scale = panel.getRealScaleX();
        List<CSprite> shortBoxes = [.. CUIObjectManager.inst().getList().OfType<CSprite>()
            .Where(sprite => sprite.getName() == "Boxes" && sprite.getImage()?.Name.Contains("_short") == true)];
        // Short boxes belong to the rounds after the first: 4 + 2 = 6 for eight teams and 8 + 4 +
        // 2 = 14 for sixteen, which is teams - 2.
        Assert.Equal(teams - 2, shortBoxes.Count);
        // Dividing by the scale gives the panel's own units, Math.Abs folds the two halves
        // together, and rounding lets Distinct merge equal places despite float noise. For three
        // rounds the box is 25 + 3.968 = 28.968 inwards, so 222.032 belongs to a flag at 251 and
        // 75.032 to one at 104.
        float[] distances = [.. shortBoxes.Select(box => MathF.Round(Math.Abs(box.getX() - panel.getX()) / scale, 3)).Distinct().Order()];
        Assert.Equal(boxXs.Select(x => MathF.Round(x, 3)).Order(), distances);

        List<CTRQFlagIcon> flags = [.. CUIObjectManager.inst().getList().OfType<CTRQFlagIcon>()];
        int winnersKnown = cup.getCurrentStage().mRounds[0].mMatches.Count(match => match.mPlayed);
        // There is a flag for each slot, 8 + 4 + 2 = 14 for eight teams, but only filled slots
        // show theirs. The sum counts winners of the first round alone, so it holds only while no
        // later round has been played.
        Assert.Equal((2 * teams - 2, teams + winnersKnown), (flags.Count, flags.Count(flag => flag.isVisible())));
    }

    /// <summary>
    /// Seven 4:0 wins put the user in the first five rows, so nothing is skipped. Seven 0:4 defeats
    /// push the window down by three, and it then shows places 4 to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(0, 4, 3)]
    public void A_saved_league_in_five_rows_keeps_the_users_team_in_sight(int scored, int conceded, int rowsAbove)
    {
        CTournament league = CompetitionRun.Start("crown_league");
        for (int round = 0; round < 7; round++) league.Play(scored, conceded);
        var panel = new CScreenSelectLeagueStandingsPanel(league).registered();
        panel.setXY(960, 540);
        session.Run(EntranceSeconds);

        CTRQTeamData user = league.getPlayer()!.mTeamData;
        List<CTRQTeamData> rows = panel.determineListOfTeams();
        Assert.Equal((5, rowsAbove), (rows.Count, panel.getPositionsOffset()));
        // The place in the full table must equal the rows skipped plus the place in the window;
        // otherwise the panel would print wrong position numbers.
        Assert.Equal(league.getCurrentStage().getSortedTeams().IndexOf(user), rowsAbove + rows.IndexOf(user));
        Assert.Contains(user.getLongName(true), session.Texts);
        // The last row's number is on screen: 5 with nothing skipped, 8 with three rows skipped.
        Assert.Contains(CXml.toText(rowsAbove + 5), session.Texts);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_group_card_shows_that_group_alone_and_browsing_leaves_nothing_behind()
    {
        CTournament cup = CompetitionRun.Start("world_cup").Win(1);
        CSlider slider = Open(cup).getSlider();
        // The count on the first visit to B is the reference. After G and the next-match card, a
        // second visit must give the same number, or a card left something behind.
        int objects = Visit("B");
        Visit("G");
        Visit(CCompetitionStageState.ID_BUTTON_NEXT_MATCH);
        Assert.Equal(objects, Visit("B"));

        // On its card, in the table and in three matches.
        var stage = (CTournamentStageGroup)cup.getCurrentStage();
        Assert.Equal(5, session.Texts.Count(text => text == stage.getGroup('B')!.getTeam(0).getLongName(true)));

        // Runs the whole entrance before counting, so that objects still on their way in or out do
        // not blur the number.
        int Visit(string card)
        {
            slider.selectElement(card);
            session.Run(EntranceSeconds);
            return CUIObjectManager.inst().getCount();
        }
    }

    [Theory]
    [InlineData(true, CCompetitionStageState.ID_BUTTON_NEXT_MATCH)]
    [InlineData(false, CLeagueRoundGamesState.ID_BUTTON_STANDINGS)]
    public void A_career_offers_its_league_match_only_on_the_day_and_goes_back_to_its_calendar(bool isMatchDay, string firstCard)
    {
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        // The day is moved on until having a league match agrees with isMatchDay; a day that
        // already fits is kept. The calendar must hold such a day ahead, since nothing else ends
        // the loop.
        CCareer career = careers.getCurrentCareer();
        while (career.thisDayThereIsAMatch(CTRQCareerSeasonCalendar.LEAGUE_MATCH) != isMatchDay) career.mCurrentDay++;
        // The screen's constructor is not given a tournament, so the career's league has to be
        // made the current one before the screen is created.
        CTournamentManager.inst().setTournament(career.mCurrentLeagues[0]);

        var screen = session.Show(new CLeagueRoundGamesState(aIsCareerMode: true, aComesFromEventsScreen: true));
        session.Run(EntranceSeconds);
        Assert.Equal(firstCard, screen.getSlider().getSelectedButton()!.getButtonID());
        session.Press(Key.Escape);
        session.WaitFor<CTRQCareerEventsState>();
    }

    [Theory]
    [InlineData("world_cup", 3)]
    [InlineData("crown_league", 0)]
    public void The_title_icon_of_a_running_competition_is_its_big_cup(string key, int wins)
    {
        CScreenStageBase screen = Open(CompetitionRun.Start(key).Win(wins));
        // Assert.Same compares references, so getTrophy has to hand out the same image object on
        // each call. The second check makes sure that the two variants are different pictures,
        // without which the first would prove little.
        Assert.Same(CTRQSpriteLoader.getTrophy(key, true, false), screen.getMenuFamilyTitleIcon()!.getImage());
        Assert.NotSame(CTRQSpriteLoader.getTrophy(key, true, true), screen.getMenuFamilyTitleIcon()!.getImage());
    }

    // A group's fixtures stand at 0.85 of the smaller screen factor. The captains stand at 0.485 of the height at 8 times
    // that factor: at 0.45 and 8.5 their heads would stand over the title band.
    [Fact]
    public void The_group_fixtures_and_the_captains_take_their_places_and_scales()
    {
        var screen = (CGroupsStageState)Open(CompetitionRun.Start("world_cup").Win(1));
        List<CTRQPlayerIcon> captains = [.. CUIObjectManager.inst().getList().OfType<CTRQPlayerIcon>().Where(icon => icon.isVisible())];
        // Tuples sort by their first item, so the left captain comes first whatever order the
        // object manager lists them in.
        Assert.Equal([(0.2f * screenW, 0.485f * screenH), (0.8f * screenW, 0.485f * screenH)],
            captains.Select(captain => (captain.getX(), captain.getY())).Order());
        Assert.All(captains, captain => Assert.Equal(8 * minScale, captain.getRealScaleY(), 0.001f));

        // Leaving the next-match card brings the fixtures to the place and scale they have for a
        // single group, so the panel is measured only after another entrance.
        screen.getSlider().selectElement("B");
        session.Run(EntranceSeconds);
        CGroupGamesPanel fixtures = screen.getGroupGamesPanel();
        Assert.Equal((0.275f * screenW, 0.36f * screenH), (fixtures.getX(), fixtures.getY()));
        Assert.Equal(0.85f * minScale, fixtures.getRealScaleY(), 0.001f);
    }

    // A league's table stands at 0.353 of the height at 0.92 of the smaller screen factor, and its final at 0.45 at 1.3 times
    // that factor, its card's trophy within 54 x 68: higher and at the screen's own factors the table's heading and a wide
    // screen's stretched trophy would stand over the title band, and a larger trophy would run over its card's frame.
    [Fact]
    public void The_league_table_and_final_stand_below_the_title_band()
    {
        // Three users after three wins give a run that has both a standings and a final card.
        CSlider slider = Open(CompetitionRun.Start("party_cup", 3).Win(3)).getSlider();
        slider.selectElement(CLeagueRoundGamesState.ID_BUTTON_STANDINGS);
        session.Run(EntranceSeconds);
        // Single also fails when a second table is left on screen.
        var table = CUIObjectManager.inst().getList().OfType<CLeagueStandingsPanel>().Single();
        Assert.Equal((0.5f * screenW, 0.353f * screenH), (table.getX(), table.getY()));
        Assert.Equal(0.92f * minScale, table.getRealScaleY(), 0.001f);

        slider.selectElement(CLeagueRoundGamesState.ID_BUTTON_FINAL);
        session.Run(EntranceSeconds);
        var final = CUIObjectManager.inst().getList().OfType<CLeagueFinalPanel>().Single();
        Assert.Equal((0.5f * screenW, 0.45f * screenH), (final.getX(), final.getY()));
        Assert.Equal((1.3f * minScale, 1.3f * minScale), (final.getRealScaleX(), final.getRealScaleY()));
        CVector trophy = ((CSliderButton)slider.getSelectedButton()!).getMainImage().getEngineSpriteSize();
        // The trophy must fit the box and touch it on at least one side, which means it is as
        // large as the frame allows: 54 x 60 passes, 50 x 60 does not.
        Assert.True(trophy.x <= 54 && trophy.y <= 68 && (trophy.x == 54 || trophy.y == 68), $"The trophy is {trophy}.");
    }

    /// <summary>
    /// Returns the common base type; a test that needs a panel of one kind casts to the groups or
    /// knockout state, and the cast fails if createFor picked another.
    /// </summary>
    private CCompetitionStageState Open(CTournament tournament)
    {
        CCompetitionStageState screen = session.Show(CCompetitionStageState.createFor(tournament));
        session.Run(EntranceSeconds);
        return screen;
    }
}
