/*
 * Opens the slot screens for ordinary and party competitions and checks previews, captions,
 * selection, resuming and deletion. A test usually starts a competition, saves it to a slot, and
 * then calls Open, which shows the screen and waits for its entrance before anything is read.
 * Selected and Footer read the current screen, and Focus and PressOn move through its cards. The
 * manager's current tournament is shared state: saveTournament takes only a slot, so the right
 * tournament must be current when it is called, and party tests clear it to show that a preview
 * works from the save alone.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Competitions;

/// <summary>The save slots of competitions: starting one in an empty slot, resuming, looking back and deleting.</summary>
public sealed class SlotScreenTests : IDisposable
{
    /// <summary>
    /// Long enough for a screen's opening movement to end, so positions and selections are read at
    /// rest.
    /// </summary>
    private const float EntranceSeconds = 3;

    private readonly GameSession session = GameSession.Start();

    public SlotScreenTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    private static CTournamentManager Manager => CTournamentManager.inst();

    public void Dispose() => session.Dispose();

    // A group table stands at 0.8 of the width; an eight-team bracket at 0.8 and a sixteen-team one at 0.875 of the height
    // that a bracket takes on its own screen, 0.4116, the larger one lifted by 5% of the height.
    [Theory]
    [InlineData("world_cup", 1, 1536f, 345.6f)]
    [InlineData("golden_cup", 1, 960f, 355.62f)]
    [InlineData("europa_league_cup", 1, 960f, 334.96f)]
    public void A_slot_previews_its_competition_where_the_screen_lays_it_out(string key, int wins, float x, float y)
    {
        CompetitionRun.Start(key).Win(wins);
        // The slot screen shows what is saved, so the match just won has to be stored before it
        // opens.
        Manager.saveTournament(1);
        Open(new CScreenSelectSlot(1));
        session.Run(EntranceSeconds);

        // The "or" belongs to the type pattern, so the visibility test applies to both panel
        // types. Single also fails if two previews are visible at once.
        CSprite preview = CUIObjectManager.inst().getList().OfType<CSprite>()
            .Single(sprite => sprite is CKnockoutPanel or CScreenSelectGroupStatsPanel && sprite.isVisible());
        // For golden_cup 1080 × 0.8 × 0.4116 gives 355.62. For europa_league_cup 1080 × 0.875 ×
        // 0.4116 gives 388.96, and lifting it by 54 leaves 334.96. The x of 1536 is 0.8 of 1920.
        Assert.Equal((x, y), (MathF.Round(preview.getX(), 2), MathF.Round(preview.getY(), 2)));
    }

    // The captain of a running competition stands in the middle of the band, whose white line still shows above his head.
    [Fact]
    public void A_running_slots_captain_stands_inside_the_band()
    {
        CompetitionRun.Start("world_cup").Win(1);
        Manager.saveTournament(1);
        Open(new CScreenSelectSlot(1));
        session.Run(EntranceSeconds);

        // 960 is half of the 1920 wide screen.
        Assert.Contains(CUIObjectManager.inst().getList().OfType<CTRQPlayerIcon>(), figure => figure.isVisible() && figure.getX() == 960);
        Band.AssertTopLineShows(GameSession.Renderer.Capture(session.Host), 0.5f);
    }

    [Fact]
    public void A_cup_started_in_an_empty_slot_keeps_its_difficulty_and_its_team_and_resumes_after_a_restart()
    {
        // Remembered because the randomize button is pressed later, and that press must leave this
        // general setting as it was.
        bool randomizes = CGameSettings.inst().mRandomizeTournaments;
        Open(new CScreenSelectSlot(3));
        Assert.Equal("3", Selected());
        session.Press(Key.Enter);
        var choice = session.WaitFor<CSelectCompetitionState>();
        Assert.Equal(3, Manager.mSlot);

        session.Run(EntranceSeconds);
        // Takes whichever cup the screen opens on. The key is kept to find the teams and to
        // compare with the save.
        string cup = Selected();
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal("DifficultyEasy", Selected());
        // One step right of easy is normal, which is saved as difficulty 1 and shown as "Normal"
        // on the slot.
        session.Press(Key.Right);
        session.Run(1);
        session.Press(Key.Enter);

        var teams = session.WaitFor<CSelectTeam>();
        session.Run(EntranceSeconds);
        CTRQTeamData team = CLeagueDataManager.inst().get(cup).getTeams()[2];
        // Hands the team over through the screen's callback instead of steering to it. The third
        // team is used, so a default of the first one would show up in the save.
        teams.onChangedTeam(team);
        session.WaitFor<CPreTournamentTeamOverviewState>();
        session.Run(EntranceSeconds);
        PressOn(CPreTournamentTeamOverviewState.ID_BUTTON_RANDOMIZE);
        PressOn(CPreTournamentTeamOverviewState.ID_BUTTON_CONFIRM);
        session.WaitFor<CCompetitionStageState>();
        Assert.Equal(randomizes, CGameSettings.inst().mRandomizeTournaments);

        session.Restart();
        // The constructor ran before the restart, so hints are switched off again for the
        // restarted game.
        CGameSettings.inst().setGlobalHintsActivated(false);
        CTournament saved = Manager.getSave(3)!.getTournament();
        Assert.Equal((cup, 1, team.mKeyName), (saved.mId, saved.mDifficulty, saved.getPlayer()!.mTeamData.mKeyName));

        Open(new CScreenSelectSlot(3));
        CTournamentMatch next = saved.getCurrentMatch()!;
        // The footer of a running slot names the next match with the home team first.
        Assert.Equal($"{next.getTeam1()!.getLongName()} vs {next.getTeam2()!.getLongName()}", Footer());
        Assert.Contains("Normal", session.Texts);
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(CSlotScreenBase.ID_BUTTON_CONTINUE, Selected());
        session.Press(Key.Enter);
        session.WaitFor<CCompetitionStageState>();
        // Resuming must make both the saved cup and its slot current, or later saves would go
        // elsewhere.
        Assert.Equal((cup, 3), (Manager.getTournament()!.mId, Manager.mSlot));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_finished_slot_names_its_champion_and_opens_its_last_stage_without_asking()
    {
        CTournament cup = Save(2, "golden_cup");
        cup.Win();
        // Save stored the cup while it was still running, so it is saved again after the wins.
        Manager.saveTournament(2);
        Open(new CScreenSelectSlot(2));
        Assert.Equal($"CHAMPION - {cup.getWinner()!.getLongName()}", Footer());
        Assert.Contains("CHAMPION!", session.Texts);

        // The user's flag stands beside his name, and both leave with the selection.
        string user = cup.getPlayer()!.mTeamData.getLongName(true);
        Assert.Contains(user, session.Texts);
        Assert.Contains(CUIObjectManager.inst().getList().OfType<CTRQFlagIcon>(), flag => flag.isVisible());
        // Slot 3 is empty, so moving there must take away both the name and the flag of slot 2.
        Focus("3");
        Assert.DoesNotContain(user, session.Texts);
        Assert.DoesNotContain(CUIObjectManager.inst().getList().OfType<CTRQFlagIcon>(), flag => flag.isVisible());

        Focus("2");
        session.Press(Key.Enter);
        // Enter leads straight to the stage screen, with no options in between, and the delete
        // button is found there.
        Assert.True(session.WaitFor<CKnockoutStageState>().getSlider().getISliderElementByID(CCompetitionStageState.ID_BUTTON_DELETE) != null);
    }

    [Fact]
    public void A_party_slots_footer_repeats_its_caption_while_its_next_match_and_champion_name_the_people_who_play()
    {
        CTRQTeamData[] teams = [.. CLeagueDataManager.inst().get(CompetitionRun.PartyCup).getTeams().Take(3)];
        var names = new CDictionary<string, string>();
        // Names are stored by team key, so the saved party can tell which person plays which team.
        foreach ((CTRQTeamData team, string name) in teams.Zip(["ANA", "BEN", "CAL"])) names.add(team.mKeyName, name);
        // Party slots follow the standard ones, so this is the first of them, captioned "Slot 1".
        const int slot = CTournamentManager.TOTAL_STANDARD_SLOTS + 1;
        CTournament party = CompetitionRun.Start(CompetitionRun.PartyCup, teams, slot, names);
        Manager.saveTournament(slot);
        // With no current tournament, the texts below can only come from the save.
        Manager.clearTournament();
        // The form in which the party screen joins a team and its player, for example a short name
        // followed by "-ANA".
        string named(CTRQTeamData team) => $"{team.mShortName}-{names.get(team.mKeyName)}";

        Open(new CSelectPartyTournamentSlotState());
        CTournamentMatch next = party.getCurrentMatch()!;
        Assert.Equal("Slot 1", Footer());
        Assert.Contains(named(next.getTeam1()!), session.Texts);
        Assert.Contains(named(next.getTeam2()!), session.Texts);
        // Drawing the preview must not leave the saved party behind as the current tournament.
        Assert.Null(Manager.getTournament());

        // The party has to be current again, because saveTournament writes the current tournament
        // to the slot.
        Manager.setTournament(party);
        party.Win();
        Manager.saveTournament(slot);
        Manager.clearTournament();
        Open(new CSelectPartyTournamentSlotState());
        string champion = named(party.getWinner()!);
        Assert.Equal("Slot 1", Footer());
        // Only the beginning is compared, as the champion's text may go on after the name.
        Assert.Contains(session.Texts, text => text.StartsWith(champion, StringComparison.Ordinal));
        Assert.Null(Manager.getTournament());
        session.AssertNoProblems();
    }

    // On a 4:3 screen the height's scale is 1 and the width's 0.75: the party preview goes by the height's.
    [Theory]
    [InlineData(false, 0.53f, 0.6f)]
    [InlineData(true, 0.545f, 0.45f)]
    public void A_party_slots_trophy_and_next_match_are_sized_by_the_screens_height(bool ended, float matchY, float matchScale)
    {
        const int slot = CTournamentManager.TOTAL_STANDARD_SLOTS + 1;
        CTRQTeamData[] teams = [.. CLeagueDataManager.inst().get(CompetitionRun.PartyCup).getTeams().Take(3)];
        var names = new CDictionary<string, string>();
        foreach ((CTRQTeamData team, string name) in teams.Zip(["ANA", "BEN", "CAL"])) names.add(team.mKeyName, name);
        CTournament party = CompetitionRun.Start(CompetitionRun.PartyCup, teams, slot, names);
        Assert.False(party.isEnded());
        if (ended) party.Win();
        Manager.saveTournament(slot);
        Manager.clearTournament();
        // Resized before the screen opens, so its layout is built for 1440 × 1080 from the start.
        session.Resize(1440, 1080);
        Open(new CSelectPartyTournamentSlotState());

        CTRQTrophy trophy = CUIObjectManager.inst().getList().OfType<CTRQTrophy>().Single(sprite => sprite.isVisible());
        CNextMatchButton match = CUIObjectManager.inst().getList().OfType<CNextMatchButton>().Single(button => button.isVisible());
        // 720 is the middle of the 1440 wide screen and 475.2 is 0.44 of its height.
        Assert.Equal((720f, 475.2f, 4f), (trophy.getX(), MathF.Round(trophy.getY(), 2), trophy.getBaseScale()));
        // A running party puts the match at 0.53 × 1080 = 572.4 and an ended one at 0.545 × 1080 =
        // 588.6, at a smaller scale.
        Assert.Equal((720f, MathF.Round(matchY * 1080, 2), matchScale), (match.getX(), MathF.Round(match.getY(), 2), match.getBaseScale()));
    }

    [Fact]
    public void The_lines_beside_a_running_league_can_slide_in_from_beyond_the_edges()
    {
        Save(1, "crown_league");
        Open(new CScreenSelectSlot(1));
        ((CScreenSelectSlot)session.State).startNextMatchLinesInterpolation();
        // A single step applies the start of the movement, before the lines have come any distance
        // in.
        session.Step();
        Assert.True(LineEnds() is ( < 0, > 1), $"{LineEnds()}");

        session.Run(1);
        // After a second the ends must rest exactly on the edges, since the comparison has no
        // tolerance.
        Assert.Equal((0, 1), LineEnds());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_a_save_asks_twice_and_then_leaves_the_slot_empty_or_starts_afresh_when_none_is_left(bool isLastSave)
    {
        Save(5, "crown_league");
        // The second save decides the ending: with it the slot screen stays open, without it no
        // save is left to show.
        if (!isLastSave) Save(7, "world_cup");
        Open(new CScreenSelectSlot(5));
        session.Press(Key.Enter);
        session.Run(1);
        PressOn(CSlotScreenBase.ID_BUTTON_DELETE);
        // The first press on delete only asks, so the save must still be there.
        Assert.NotNull(Manager.getSave(5));

        // The confirming press goes to the same selection, so no card is highlighted in between.
        session.Press(Key.Enter);
        if (isLastSave)
        {
            session.WaitFor<CSelectCompetitionState>();
            // The slot falls back to 1, although the deleted save was in slot 5.
            Assert.Equal(1, Manager.mSlot);
        }
        else
        {
            session.Run(EntranceSeconds);
            Assert.Equal((CSlotScreenBase.STATE_SELECT, "5", "Empty slot 5"), (session.State.getState(), Selected(), Footer()));
        }
        Assert.Null(Manager.getSave(5));
        session.AssertNoProblems();
    }

    [Fact]
    public void Locked_cups_come_last_without_ribbons_and_a_cup_won_at_normal_is_acquired_up_to_normal()
    {
        // The order puts unlocked cups first, so the first two can be entered and the last one is
        // locked, which the assertion below confirms.
        List<CTournamentData> cups = CCompetitionCards.getCupsUnlockedFirst();
        (CTournamentData won, CTournamentData fresh, CTournamentData locked) = (cups[0], cups[1], cups[^1]);
        Assert.False(Manager.isTournamentUnlocked(locked));
        // Both ranks are loaded before the screen opens, because the cards show them from the
        // start.
        Manager.loadRank(won.mKeyName, CTournamentManager.RANK_WON_NORMAL, "", false);
        Manager.loadRank(fresh.mKeyName, CTournamentManager.RANK_NEW, "", false);
        Open(new CSelectCompetitionState(1, true));
        Assert.Equal((won.mKeyName, 3), (Selected(), ShownRibbons()));

        Focus(locked.mKeyName);
        Assert.Equal((0, CGlobalStringTable.inst().get("competition:locked:" + locked.mKeyName)), (ShownRibbons(), Footer()));
        Focus(fresh.mKeyName);
        // Merely highlighting a new cup turns its rank from RANK_NEW into RANK_SEEN.
        Assert.Equal((CTournamentManager.RANK_SEEN, 3), (Manager.getRank(fresh.mKeyName), ShownRibbons()));

        Focus(won.mKeyName);
        session.Press(Key.Enter);
        session.Run(1);
        List<string> descriptions = [];
        for (int level = 0; level < 3; level++)
        {
            // The footer is read before each step to the right, so the three readings are easy,
            // normal and hard, and the last step is not read.
            descriptions.Add(Footer());
            session.Press(Key.Right);
            session.Run(1);
        }
        // A win at normal also covers easy, so both show their acquired text, while hard still
        // shows its plain description.
        Assert.Equal(
            [.. new[] { "tournament:difficulty:easy:adquired", "tournament:difficulty:normal:adquired", "select_game_difficulty:hard:desc" }
                .Select(CGlobalStringTable.inst().get)],
            descriptions);
    }

    private void Focus(string card)
    {
        ((CScreenStageBase)session.State).getSlider().selectElement(card);
        session.Run(1);
    }

    /// <summary>Where the outer ends of the side lines stand, as shares of the screen's width.</summary>
    private static (float Left, float Right) LineEnds()
    {
        // Dividing by the screen's width makes the left edge 0 and the right edge 1, so a line
        // waiting outside has an end below 0 or above 1.
        List<float> ends = [.. CUIObjectManager.inst().getList().OfType<CSprite>()
            .Where(sprite => sprite.getName() == "white_line" && sprite.isVisible())
            .Select(sprite => sprite.getX() / CUILayout.screenW)];
        // The outermost of the visible lines count. With none visible, Min throws and the test
        // fails.
        return (ends.Min(), ends.Max());
    }

    // Back from a slot's options, the party slots open on the first again, and the competition slots on the slot chosen.
    [Theory]
    [InlineData(3, "3")]
    [InlineData(CTournamentManager.TOTAL_STANDARD_SLOTS + 3, "9")]
    public void Back_from_a_slots_options_the_row_opens_on_its_own_card(int slot, string selected)
    {
        if (slot > CTournamentManager.TOTAL_STANDARD_SLOTS)
        {
            CompetitionRun.Start(CompetitionRun.PartyCup, CLeagueDataManager.inst().get(CompetitionRun.PartyCup).getTeams().Take(3), slot);
        }
        else
        {
            CompetitionRun.Start("world_cup", slot: slot);
        }

        Manager.saveTournament(slot);
        Manager.clearTournament();
        Open(slot > CTournamentManager.TOTAL_STANDARD_SLOTS ? new CSelectPartyTournamentSlotState() : new CScreenSelectSlot(1));
        // Cards carry their slot number as their ID, so the number turned into text finds the
        // card.
        PressOn(CXml.toText(slot));
        Assert.Equal(CSlotScreenBase.STATE_OPTIONS, session.State.getState());
        ((CScreenStageBase)session.State).onButtonBackClicked();
        session.Run(1);
        Assert.Equal(CSlotScreenBase.STATE_SELECT, session.State.getState());
        Assert.Equal(selected, Selected());
    }

    // A saved slot's card names only its slot below the cup, which already shows the competition: the name and the slot
    // on two lines would stand on the card's lower edge, and a long name wrapped on three below it.
    [Theory]
    [InlineData(1, "female_world_cup")]
    [InlineData(CTournamentManager.TOTAL_STANDARD_SLOTS + 1, CompetitionRun.PartyCup)]
    public void A_saved_slots_caption_stands_about_where_an_empty_slots_does(int slot, string key)
    {
        if (key == CompetitionRun.PartyCup) CompetitionRun.Start(key, CLeagueDataManager.inst().get(key).getTeams().Take(3), slot);
        else CompetitionRun.Start(key, slot: slot);
        Manager.saveTournament(slot);
        Manager.clearTournament();
        // The first slot of each kind is filled, so its neighbour, slot + 1, is an empty one to
        // compare with.
        Open(slot == 1 ? new CScreenSelectSlot(1) : new CSelectPartyTournamentSlotState());
        CSlider slider = ((CScreenStageBase)session.State).getSlider();
        CText Caption(int id) => slider.getISliderElementByID(CXml.toText(id))!.getTopText();
        // A caption's y is its middle, so half of the text's real height is added to reach the
        // lower edge.
        float Bottom(int id) => Caption(id).getY() + Caption(id).getRealTextHeight() / 2f;

        // Less than a line lower than the one line of an empty slot.
        Assert.InRange(Bottom(slot), 0f, Bottom(slot + 1) + Caption(slot + 1).getRealTextHeight());
    }

    /// <summary>
    /// The visibility test applies to all three names, since "or" joins only the patterns. Hidden
    /// ribbons of other cards are therefore not counted.
    /// </summary>
    private static int ShownRibbons() => CUIObjectManager.inst().getList().OfType<CSprite>()
        .Count(sprite => sprite.getName() is "rank_easy" or "rank_normal" or "rank_hard" && sprite.isVisible());

    private static CTournament Save(int slot, string key)
    {
        // The tournament stays current after the save, so a caller can play on with it, but must
        // save again to keep the progress.
        CTournament tournament = CompetitionRun.Start(key, slot: slot);
        Manager.saveTournament(slot);
        return tournament;
    }

    private void Open(CScreenStageBase screen)
    {
        session.Show(screen);
        session.Run(EntranceSeconds);
    }

    /// <summary>
    /// The ID is a slot number, a competition key or a button name, depending on the screen. It
    /// fails if nothing is selected.
    /// </summary>
    private string Selected() => ((CScreenStageBase)session.State).getSlider().getSelectedButton()!.getButtonID();

    private string Footer() => ((CScreenStageBase)session.State).getOptionDescriptionText().getText();

    /// <summary>Highlights a card and presses Enter on it, as a player would.</summary>
    private void PressOn(string card)
    {
        ((CScreenStageBase)session.State).getSlider().selectElement(card);
        // The selection gets half a second to settle, so Enter acts on the card just highlighted.
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.Run(1);
    }
}
