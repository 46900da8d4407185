/*
 * Drives the menus that create, edit, start and delete competitions, and checks both the screen
 * reached and what was stored. A test shows a menu screen, walks through its cards with Choose or
 * PressOn, and then reads the data managers, often after session.Restart() so that the values come
 * from the save and not from memory. Choose calls the screen's click handler directly, while
 * PressOn moves the selection and sends a real Enter, which matters where the press itself is
 * under test. Competitions made in the editor are found under the key newTournament1, the first
 * one added in a session.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Competitions;

/// <summary>Competitions made and started through their menus.</summary>
public sealed class CompetitionMenuTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public CompetitionMenuTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_party_cup_of_three_is_saved_with_its_players_names()
    {
        session.Show(new CCreatePartyTournamentState(9));
        Choose("party_cup");
        string[] teams = [.. CLeagueDataManager.inst().get("world_cup").getTeams().Take(3).Select(team => team.mKeyName)];
        // Each entry takes the same four steps: open the entry, pick the competition that lists
        // the team, pick the team, confirm. The order of this loop gives the players their
        // numbers.
        foreach (string team in teams) Choose("add_team", "world_cup", team, "confirm_team");
        Choose("start_tournament");
        session.WaitFor<CLeagueRoundGamesState>();

        session.Restart();
        // No name was typed, so the third entry keeps its default, P3, stored under the key of the
        // third team. Slot 9 is the one handed to the wizard.
        Assert.Equal("P3", CTournamentManager.inst().getSave(9)!.getTournament().mPlayerNames.get(teams[2]));
    }

    [Fact]
    public void The_editor_of_an_entry_makes_way_for_its_hint()
    {
        // The constructor switched hints off, and this test needs them, so they go on again before
        // the wizard opens.
        CGameSettings.inst().setGlobalHintsActivated(true);
        session.Show(new CCreatePartyTournamentState(9));
        var wizard = (CCreatePartyTournamentState)session.State;
        while (wizard.isShowingHint()) CloseHint();
        Choose("party_cup");
        while (wizard.isShowingHint()) CloseHint();
        // Stops short of confirm_team, so the entry's editor is still open when its hint appears.
        Choose("add_team", "world_cup", CLeagueDataManager.inst().get("world_cup").getTeams()[0].mKeyName);
        session.Run(2);

        // The text holds a {0} placeholder that is filled on screen, so only the part before it
        // can be compared.
        string overall = CGlobalStringTable.inst().get("glossary:overall").Split("{0}")[0];
        // A local function rather than a stored value, because the texts are read twice: once with
        // the hint open, when all three are absent, and once after it closes, when all three are
        // back.
        bool[] Editor() => [.. new[] { "P1", CGlobalStringTable.inst().get("party_tournament:player_name"), overall }
            .Select(text => session.Texts.Any(shown => shown.StartsWith(text, StringComparison.Ordinal)))];
        Assert.True(wizard.isShowingHint());
        Assert.Equal([false, false, false], Editor());
        while (wizard.isShowingHint()) CloseHint();
        Assert.Equal([true, true, true], Editor());
    }

    [Fact]
    public void A_party_cup_short_of_players_does_not_start_at_a_press()
    {
        session.Show(new CCreatePartyTournamentState(9));
        Choose("party_cup", "add_team", "world_cup", CLeagueDataManager.inst().get("world_cup").getTeams()[0].mKeyName, "confirm_team");
        session.Run(1);
        // Makes sure Enter will act on the first card, so the press below tests that card and not
        // another one.
        Assert.Equal(0, ((CScreenStageBase)session.State).getSlider().getSelectedElement());

        session.Press(Key.Enter);
        session.Run(2);

        // Both are needed: the wizard is still the current screen, and nothing was written to its
        // slot.
        Assert.IsType<CCreatePartyTournamentState>(session.State);
        Assert.Null(CTournamentManager.inst().getSave(9));
    }

    [Theory]
    [InlineData("golden_cup", typeof(CKnockoutStageState))]
    [InlineData("crown_league", typeof(CLeagueRoundGamesState))]
    [InlineData("world_cup", typeof(CGroupsStageState))]
    public void A_competition_started_for_a_team_opens_the_screen_of_its_first_stage(string key, Type screen)
    {
        // Takes the last team, so a start that fell back to the first one would fail the check on
        // the saved player's team.
        CTRQTeamData team = CLeagueDataManager.inst().get(key).getTeams()[^1];
        CSelectTeam.createNewTournament(key, [team.mKeyName], 4);
        session.Run(3);

        Assert.IsType(screen, session.State);
        Assert.Equal(4, CTournamentManager.inst().mSlot);
        Assert.Same(team, CTournamentManager.inst().getSave(4)!.getPlayer()!.mTeamData);
        // An unknown team key is refused with an exception, and the slot named in that call stays
        // empty.
        Assert.Throws<ArgumentException>(() => CSelectTeam.createNewTournament(key, ["nobody"], 5));
        Assert.Null(CTournamentManager.inst().getSave(5));
    }

    [Fact]
    public void A_competition_started_for_a_team_opens_its_groups_as_reached_from_the_teams_and_says_so_in_the_log()
    {
        List<string> lines = [];
        void Keep(string text, string stackTrace, LogLevel level) => lines.Add(text);

        // A release build switches the log off as the game starts.
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            CSelectTeam.createNewTournament("world_cup", [CLeagueDataManager.inst().get("world_cup").getTeams()[0].mKeyName], 4);
            session.Run(3);
        }
        finally
        {
            // MessageLogged belongs to the static Log, so a handler left attached would outlive
            // this test and go on collecting lines.
            Log.MessageLogged -= Keep;
        }

        // IsType returns the state cast to the groups screen, which lets the flag be read in the
        // same statement.
        Assert.True(Assert.IsType<CGroupsStageState>(session.State).mGoBackToTeams);
        Assert.Contains(" GO TO GROUP STAGE STATE", lines);
    }

    [Fact]
    public void An_edited_tournament_can_be_played_after_a_restart()
    {
        session.Show(new CTRQTournamentEditor());
        // The chosen format groups_4 is what asks for the 16 distinct teams counted after the
        // restart.
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_format", "groups_4", "edit_tournament_teams");
        Choose("randomly_fill", "slider_back", "confirm_changes");

        session.Restart();
        Assert.Equal(16, CLeagueDataManager.inst().get("newTournament1").getTeams().Distinct().Count());
        // Wins the reloaded competition through to its end, which shows that the saved teams and
        // format make a playable tournament and not just a readable one.
        Assert.True(CompetitionRun.Start("newTournament1").Win().isEnded());
    }

    [Fact]
    public void A_new_league_is_saved_at_its_first_confirm_with_every_team_of_the_random_fill()
    {
        session.Show(new CTRQTournamentEditor());
        Choose("create_tournament", "create_brand_new_tournament");
        PressOn("confirm_changes");
        // A competition without teams is not stored, so the confirm above has to leave the count
        // at zero.
        Assert.Equal(0, CTournamentDataManager.inst().getNumberOfAddedTournaments());

        PressOn("edit_tournament_teams");
        PressOn("randomly_fill");
        // Fills a second time over the first fill. The result must still be eight different teams,
        // with none doubled.
        PressOn("randomly_fill");
        session.Press(Key.Escape);
        session.Run(1);
        PressOn("confirm_changes");

        // The editor is back at its first choice after a single confirm, so the save needed no
        // second press.
        Assert.Equal(CTRQTournamentEditor.STATE_SELECT_ACTION, session.State.getState());
        session.Restart();
        Assert.Equal(8, CLeagueDataManager.inst().get("newTournament1").getTeams().DistinctBy(team => team.mKeyName).Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_competition_is_deleted_at_the_second_press_only_while_no_slot_plays_it(bool isPlayed)
    {
        session.Show(new CTRQTournamentEditor());
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_format", "knockout_8", "edit_tournament_teams");
        Choose("randomly_fill", "slider_back", "confirm_changes");
        // A started competition occupies a slot, and that is what blocks the deletion below.
        if (isPlayed) CompetitionRun.Start("newTournament1");
        // Opens a fresh editor, so the deletion starts from the first menu and not from where the
        // creation ended.
        session.Show(new CTRQTournamentEditor());
        Choose("delete_tournament");

        PressOn("newTournament1");
        // The first press only asks. The count is checked between the two presses to show that
        // nothing is removed yet.
        Assert.Equal(1, CTournamentDataManager.inst().getNumberOfAddedTournaments());
        PressOn("newTournament1");

        Assert.Equal(isPlayed ? 1 : 0, CTournamentDataManager.inst().getNumberOfAddedTournaments());
        Assert.Equal(isPlayed, CLeagueDataManager.inst().contains("newTournament1"));
    }

    [Fact]
    public void A_random_fill_stops_when_its_sources_run_out_of_distinct_teams()
    {
        string[] three = [.. CLeagueDataManager.inst().get("world_cup").getTeams().Take(3).Select(team => team.mKeyName)];
        // Saves a source with just three teams. As the first competition added it gets the key
        // newTournament1.
        new CTournamentDraft { mLeagueTeams = 3, mTeams = [.. three] }.save();
        var draft = new CTournamentDraft { mTeams = [three[0]] };

        // The same source is named twice and offers only two teams the draft lacks. The fill must
        // add those two and return, instead of searching on for a fourth team.
        draft.randomlyFillPool(["newTournament1", "newTournament1"]);

        Assert.Equal(three.Order(), draft.mTeams.Order());
        // The draft wants more than three teams, so it stays incomplete even though the fill has
        // ended.
        Assert.False(draft.isComplete);
    }

    [Fact]
    public void Saving_a_competition_again_keeps_the_count_and_a_deletion_keeps_the_career_club_among_the_sources()
    {
        BoardScenes.Begin();
        session.Show(new CTRQTournamentEditor());
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_teams", "randomly_fill", "slider_back", "confirm_changes");
        int count = CTournamentDataManager.inst().getNormalTournamentCount();
        // Confirms without changing anything, so the competition is written again under its own
        // key and must replace the stored one, not add to the count.
        Choose("edit_tournament", "newTournament1", "confirm_changes");
        Assert.Equal(count, CTournamentDataManager.inst().getNormalTournamentCount());

        session.Run(1);
        // Names the card once, yet it must be gone only as a source: what is checked next is that
        // career1 still appears among the added teams.
        Choose("slider_back", "delete_tournament", "newTournament1");
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_teams", "edit_selected_teams", CCompetitionCards.ADDED_TEAMS);

        Assert.NotNull(((CScreenStageBase)session.State).getSlider().getISliderElementByID("career1"));
    }

    [Fact]
    public void Three_backs_on_an_edited_competition_discard_the_changes_and_return_to_the_list()
    {
        session.Show(new CTRQTournamentEditor());
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_teams", "randomly_fill", "slider_back", "confirm_changes");
        // Picks another trophy but never confirms it, which leaves a change to be discarded.
        Choose("edit_tournament", "newTournament1", "edit_tournament_trophy", "world_cup");
        session.Run(1);

        // A second passes after each Escape, so each press reaches the step that the one before it
        // led to.
        for (int press = 0; press < 3; press++)
        {
            session.Press(Key.Escape);
            session.Run(1);
        }

        Assert.Equal(CTRQTournamentEditor.STATE_SELECT_EDIT_TOURNAMENT, session.State.getState());
        session.Restart();
        // The trophy is still the one from the confirmed version, so world_cup never reached the
        // save.
        Assert.Equal("party_cup", CTournamentDataManager.inst().get("newTournament1").mTrophyId);
    }

    [Fact]
    public void Every_trophy_of_the_editor_is_named()
    {
        session.Show(new CTRQTournamentEditor());
        Choose("create_tournament", "create_brand_new_tournament", "edit_tournament_trophy");
        session.Run(1);

        Assert.Equal(CTRQTournamentEditor.STATE_SELECT_TROPHY, session.State.getState());
        Assert.NotNull(((CScreenStageBase)session.State).getSlider().getISliderElementByID("custom_ball_cup"));
        session.AssertNoProblems();
    }

    /// <summary>Highlights a card and presses Enter on it, as a player would.</summary>
    private void PressOn(string card)
    {
        ((CScreenStageBase)session.State).getSlider().selectElement(card);
        // Half a second lets the new selection settle before Enter, and the second afterwards lets
        // the screen react to it.
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.Run(1);
    }

    private void CloseHint()
    {
        session.Press(Key.Enter);
        session.Run(1);
    }

    private void Choose(params string[] cards)
    {
        // The screen is fetched once, so all cards of one call must belong to the same screen
        // object.
        var screen = (CScreenStageBase)session.State;
        // Each card is looked up only when its turn comes, since the click before it may be what
        // brings it up. For "add_team", "world_cup" the second card is searched after the first
        // was handled. No time passes between the clicks.
        foreach (string card in cards) screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
    }
}
