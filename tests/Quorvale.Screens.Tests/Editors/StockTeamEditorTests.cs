/*
 * Plays the team editor by its cards and checks what ends up in the team store: stock teams
 * changed and reset, own teams deleted or kept back while something uses them, and the card on
 * which a list opens. Choose clicks cards on the current screen, Highlight only moves the
 * selection, and MakeOwnTeam stores a random team to work with. To see whether a change was saved,
 * a test calls session.Restart and reads the team again through Teams.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The stock teams edited, reset and guarded from deletion through the team editor.</summary>
public sealed class StockTeamEditorTests : IDisposable
{
    private const string Uruguay = "Team_URU";

    private readonly GameSession session = GameSession.Start();

    public StockTeamEditorTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Asked for at each use, so a test that restarts the session does not go on reading a manager
    /// it fetched before.
    /// </summary>
    private static CTeamDataManager Teams => CTeamDataManager.inst();

    [Fact]
    public void An_edited_stock_team_outlives_a_restart_and_its_reset_restores_it()
    {
        string stock = Teams.getTeam(Uruguay).mFormationID;
        var editor = session.Show(new CTRQTeamEditor(Uruguay));
        Choose(CTRQTeamEditor.ID_FORMATION, "541");
        Assert.Equal(CTRQTeamEditor.STATE_EDIT_TEAM, editor.getState());

        session.Restart();
        session.AssertNoProblems();
        Assert.Equal("541", Teams.getTeam(Uruguay).mFormationID);
        // An edited stock team must not turn into one of the user's own.
        Assert.False(Teams.isTeamCustom(Uruguay));

        editor = session.Show(new CTRQTeamEditor(Uruguay));
        Assert.True(editor.getSlider().getISliderElementByID(CTRQTeamEditor.ID_RESET_TEAM)!.requiresConfirmation());
        // Choose calls the click handler directly, so the confirmation asserted above is not asked
        // for and the reset happens at once.
        Choose(CTRQTeamEditor.ID_RESET_TEAM);
        session.Restart();
        Assert.Equal(stock, Teams.getTeam(Uruguay).mFormationID);
    }

    [Fact]
    public void A_formation_previewed_and_left_with_back_is_not_stored()
    {
        string stock = Teams.getTeam(Uruguay).mFormationID;
        var editor = session.Show(new CTRQTeamEditor(Uruguay));
        Choose(CTRQTeamEditor.ID_FORMATION);
        Assert.Equal(stock, editor.getSlider().getSelectedButton()!.getButtonID());
        // Moving to a card without clicking it only previews the formation, so going back has to
        // leave the stock one in place.
        Highlight("541");
        editor.onButtonBackClicked();

        session.Restart();
        Assert.Equal(stock, Teams.getTeam(Uruguay).mFormationID);
    }

    [Fact]
    public void The_formation_list_leaves_out_the_last_two_and_the_set_pieces()
    {
        var editor = session.Show(new CTRQTeamEditor(Uruguay));
        Choose(CTRQTeamEditor.ID_FORMATION);
        List<CFormationData> all = CFormationDataManager.inst().getFormations();

        Assert.All(all.TakeLast(2).Concat(all.FindAll(formation => CGameConstants.FORBIDDEN_MENU_FORMATIONS.Contains(formation.mID))),
            hidden => Assert.Null(editor.getSlider().getISliderElementByID(hidden.mID)));
        // Without this, the null checks above would also pass on an empty list.
        Assert.NotNull(editor.getSlider().getISliderElementByID(all[0].mID));
    }

    /// <summary>
    /// Each own team gets a different use: 0 a friendly, 1 a saved draft of sixteen teams, 2 none,
    /// 3 a competition saved in slot 1. Of the four, just number 2 may be deleted.
    /// </summary>
    [Fact]
    public void A_team_that_a_friendly_or_a_competition_uses_cannot_be_deleted()
    {
        string[] own = [.. Enumerable.Range(0, 4).Select(_ => MakeOwnTeam())];
        CGameSettings.inst().mData.mKeyPlayerOne = own[0];
        new CTournamentDraft { mTeams = [own[1], .. CLeagueDataManager.inst().get("world_cup").getTeams().Take(15).Select(team => team.mKeyName)] }.save();
        // A competition under way with a team of the user's own, saved in its slot and not made by the user.
        CompetitionRun.Start("world_cup", [Teams.get(own[3])], 1);
        CTournamentManager.inst().saveTournament(1);
        var editor = session.Show(new CTRQTeamEditor(""));
        Choose(CTRQTeamEditor.ID_DELETE_TEAM);

        // Other teams may be in use as well, so the list is cut down to the ones made here; the
        // comparison also fixes their order.
        Assert.Equal([own[0], own[1], own[3]], editor.getTeamsInUse().Where(own.Contains));
        Assert.False(editor.getSlider().getISliderElementByID(own[0])!.getButtonEnabled());
        Assert.False(editor.getSlider().getISliderElementByID(own[1])!.getButtonEnabled());
        Assert.False(editor.getSlider().getISliderElementByID(own[3])!.getButtonEnabled());
        CSliderButton free = editor.getSlider().getISliderElementByID(own[2])!;
        Assert.True(free.getButtonEnabled() && free.requiresConfirmation());

        Choose(own[2]);
        Assert.False(Teams.contains(own[2]));
        // Own teams remain, so the delete list stays open; when the last one goes, the editor
        // returns to its actions instead.
        Assert.Equal(CTRQTeamEditor.STATE_DELETE_TEAM, editor.getState());
        session.Restart();
        Assert.True(Teams.contains(own[0]) && Teams.contains(own[1]) && !Teams.contains(own[2]));
    }

    [Fact]
    public void A_team_that_a_saved_party_tournament_plays_with_cannot_be_deleted()
    {
        string own = MakeOwnTeam();
        session.Show(new CCreatePartyTournamentState(9));
        Choose("party_cup", "add_team", CEditedTeam.ADDED_TEAMS_ID, own, "confirm_team");
        foreach (CTRQTeamData team in CLeagueDataManager.inst().get("world_cup").getTeams().Take(2))
            Choose("add_team", "world_cup", team.mKeyName, "confirm_team");
        Choose("start_tournament");
        session.WaitFor<CLeagueRoundGamesState>();

        session.Restart();
        // Opened after the restart, so the editor has to learn from the saved tournament that the
        // team is in use.
        var editor = session.Show(new CTRQTeamEditor(""));
        Choose(CTRQTeamEditor.ID_DELETE_TEAM);
        Assert.False(editor.getSlider().getISliderElementByID(own)!.getButtonEnabled());
    }

    [Fact]
    public void Deleting_the_last_own_team_returns_to_the_actions_without_the_delete_card()
    {
        string key = MakeOwnTeam();
        var editor = session.Show(new CTRQTeamEditor(""));
        Choose(CTRQTeamEditor.ID_DELETE_TEAM, key);

        Assert.Equal(CTRQTeamEditor.STATE_SELECT_ACTION, editor.getState());
        Assert.Null(editor.getSlider().getISliderElementByID(CTRQTeamEditor.ID_DELETE_TEAM));
        Choose(CTRQTeamEditor.ID_EDIT_TEAM);
        Assert.Null(editor.getSlider().getISliderElementByID(CEditedTeam.ADDED_TEAMS_ID));
    }

    /// <summary>
    /// The remembered card belongs to one competition: coming back to world_cup finds card 5, while
    /// another competition begins at card 0.
    /// </summary>
    [Fact]
    public void The_same_competition_keeps_the_team_last_chosen_and_another_starts_at_the_top()
    {
        var editor = session.Show(new CTRQTeamEditor(""));
        Choose(CTRQTeamEditor.ID_EDIT_TEAM, "world_cup");
        Highlight("5");
        editor.onButtonBackClicked();
        Choose("world_cup");
        Assert.Equal("5", editor.getSlider().getSelectedButton()!.getButtonID());

        editor.onButtonBackClicked();
        string other = CTournamentManager.inst().getStandardTournamentStrings(false).First(key => key != "world_cup");
        Choose(other);
        Assert.Equal("0", editor.getSlider().getSelectedButton()!.getButtonID());
    }

    [Fact]
    public void A_team_opened_by_its_key_starts_on_the_last_action_and_goes_back_to_its_list()
    {
        var editor = session.Show(new CTRQTeamEditor(Uruguay));
        Assert.Equal(CTRQTeamEditor.ID_EDIT_UNIFORMS, editor.getSlider().getSelectedButton()!.getButtonID());
        editor.onButtonBackClicked();
        // No competition has been picked yet, so there is no team list to go back to and the list
        // of competitions opens.
        Assert.Equal(CTRQTeamEditor.STATE_SELECT_TOURNAMENT, editor.getState());

        Choose("world_cup", "3");
        Highlight(CTRQTeamEditor.ID_EDIT_COACH);
        // A new editor object still opens on the coach card, so the last action is remembered
        // outside the editor. Back then leads to the world_cup list at card 3, the one picked
        // there, although this editor was opened by key.
        editor = session.Show(new CTRQTeamEditor(Uruguay));
        Assert.Equal(CTRQTeamEditor.ID_EDIT_COACH, editor.getSlider().getSelectedButton()!.getButtonID());
        editor.onButtonBackClicked();
        Assert.Equal((CTRQTeamEditor.STATE_SELECT_TEAM, "3"), (editor.getState(), editor.getSlider().getSelectedButton()!.getButtonID()));
    }

    [Fact]
    public void An_own_team_opens_on_the_create_team_screen()
    {
        string key = MakeOwnTeam();
        session.Show(new CTRQTeamEditor(""));
        Choose(CTRQTeamEditor.ID_EDIT_TEAM, CEditedTeam.ADDED_TEAMS_ID, key);

        Assert.Equal(key, session.WaitFor<CTRQCreateTeamState>().getTeamBeingEdited()!.mKeyName);
    }

    private static string MakeOwnTeam()
    {
        var team = new CTRQTeamData();
        team.randomize();
        // The number follows the last one stored, so the team must be saved before the next call,
        // or two teams would share a key.
        team.mKeyName = CTeamDataManager.ADDED_TEAM_PREFIX + (Teams.geLastAddedTeamNumber() + 1);
        team.setLongName(team.mKeyName, true);
        Teams.saveAddedTeam(team);
        return team.mKeyName;
    }

    private void Highlight(string card)
    {
        ((CScreenStageBase)session.State).getSlider().selectElement(card);
        session.Run(1);
    }

    private void Choose(params string[] cards)
    {
        // The screen is fetched once, but the slider element anew for each card: the cards of one
        // call must belong to this screen, while its menu may change between them. After a click
        // that opens another screen, wait for it and call Choose again.
        var screen = (CScreenStageBase)session.State;
        foreach (string card in cards) screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
    }
}
