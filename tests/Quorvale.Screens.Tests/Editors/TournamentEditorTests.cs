/*
 * Drives the editors hub and the tournament editor through a running session: cards are selected
 * or clicked by id, keys are pressed, and the outcome is read from the slider, the texts on screen
 * or the data managers. Most tests begin with CreateFilledLeague, which leaves the editor on the
 * settings of a league that is not stored yet; clicking ID_CONFIRM_CHANGES stores it under the key
 * in Cup. Tests about what lasts then call session.Restart() and ask the managers again. The short
 * runs after a key press give the screen time to react before the next step.
 */
using Quorvale.Driver;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The editors hub, and the user's own competitions as the tournament editor names, shapes and stores them.</summary>
public sealed class TournamentEditorTests : EditorTest
{
    /// <summary>
    /// The key given to the first competition a user creates. It serves both as the key in the data
    /// managers and as the id of that competition's card in the edit and delete lists.
    /// </summary>
    private const string Cup = "newTournament1";

    [Fact]
    public void The_hub_opens_on_the_last_editor_highlighted_and_its_back_card_leads_to_the_main_menu()
    {
        var hub = Open(new CTRQGameEditors());
        Assert.Equal(CTRQGameEditors.ID_BUTTON_TEAM_EDITOR, hub.getSlider().getSelectedButton()!.getButtonID());
        Assert.Equal(localise("team_editor:desc"), hub.getOptionDescriptionText().getText());

        Select(hub, CTRQGameEditors.ID_BUTTON_TOURNAMENT_EDITOR);
        // Moving to the back card first means that the highlight found after the return comes from
        // the click and not from the selection just before it.
        Select(hub, CMenuButtons.ID_SLIDER_BACK);
        Click(hub, CTRQGameEditors.ID_BUTTON_TOURNAMENT_EDITOR);
        session.WaitFor<CTRQTournamentEditor>();
        session.Run(Settle);
        session.Press(Key.Escape);
        hub = session.WaitFor<CTRQGameEditors>();
        session.Run(Settle);
        Assert.Equal(CTRQGameEditors.ID_BUTTON_TOURNAMENT_EDITOR, hub.getSlider().getSelectedButton()!.getButtonID());
        Assert.Equal(localise("tournament_editor:desc"), hub.getOptionDescriptionText().getText());

        Click(hub, CMenuButtons.ID_SLIDER_BACK);
        session.WaitFor<CMainMenuState>();
    }

    /// <summary>
    /// The characters &lt; &gt; { } and control characters are dropped with nothing put in their
    /// place, while quotes, accented letters and spaces stay. So "&lt;b&gt;Big&lt;/b&gt; {0}"
    /// becomes "bBig/b 0", and the tab and the bell vanish from "Tabandbell". Nothing clears the
    /// old name before typing, so the typed text has to replace it whole.
    /// </summary>
    [Theory]
    [InlineData("Bay \"Cup\"", "Bay \"Cup\"")]
    [InlineData("<b>Big</b> {0}", "bBig/b 0")]
    [InlineData("Copa Ñandú", "Copa Ñandú")]
    [InlineData("Tab\tand\u0007bell", "Tabandbell")]
    [InlineData("   ", "   ")] // spaces are a name; only an empty one is refused
    public void A_typed_name_is_stored_as_plain_text_and_typing_leaves_the_carousel_alone(string typed, string stored)
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, CTRQTournamentEditor.ID_EDIT_TOURNAMENT_NAME);
        // Taken once the field is open, so a letter or a space that also reached the menu would
        // show as a different card.
        int card = editor.getSlider().getSelectedElement();
        session.Type(typed);
        session.Run(0.5f);
        Assert.Equal(card, editor.getSlider().getSelectedElement());
        session.Press(Key.Enter);
        session.Run(0.5f);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);

        // The restart makes the name come from storage rather than from what the editor left in
        // memory.
        session.Restart();
        session.AssertNoProblems();
        Assert.Equal(stored, CTournamentDataManager.inst().get(Cup).mLongName);
        Assert.Equal(stored, CTournamentManager.inst().getTournamentName(Cup, true));
    }

    /// <summary>
    /// "&lt;&gt;{}" counts as empty because each of its characters is dropped. After the refusal
    /// "Mine" is typed without another click on the name card, so it can be stored only if the
    /// field is still open.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<>{}")]
    public void An_empty_name_is_refused_and_the_field_stays_open_for_another(string typed)
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, CTRQTournamentEditor.ID_EDIT_TOURNAMENT_NAME);
        // With "" the Type call enters nothing, so these presses are what empties the field.
        for (int i = 0; i < 10; i++) session.Press(Key.Backspace);
        session.Type(typed);
        session.Press(Key.Enter);
        session.Run(0.5f);

        session.Type("Mine");
        session.Press(Key.Enter);
        session.Run(0.5f);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);
        Assert.Equal("Mine", CTournamentDataManager.inst().get(Cup).mLongName);
    }

    [Fact]
    public void Back_while_typing_restores_the_name_and_stays_on_the_settings()
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, CTRQTournamentEditor.ID_EDIT_TOURNAMENT_NAME);
        session.Type("Other");
        session.Press(Key.Escape);
        session.Run(0.5f);

        // The field must use up the Escape. If the settings took the same key press too, it would
        // show here as another state or as a highlight on the discard card.
        Assert.Equal(CTRQTournamentEditor.STATE_CREATE_TOURNAMENT_HUB, editor.getState());
        Assert.NotEqual(CTRQTournamentEditor.ID_DISCARD_CHANGES, editor.getSlider().getSelectedButton()!.getButtonID());
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);
        Assert.Equal(localise("tournament_editor:default_name"), CTournamentDataManager.inst().get(Cup).mLongName);
    }

    [Fact]
    public void A_league_with_a_final_says_so_stores_it_and_keeps_it_when_edited()
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        // The line takes the team count and then the word for the final; a league without a final
        // has an empty text in the second place. Its absence is checked first, so that finding it
        // later proves the switch.
        string withFinal = string.Format(localise("tournament_editor:format_league"), 8, localise("tournament_editor:final"));
        Assert.DoesNotContain(withFinal, session.Texts);

        // The handler is called directly with a button made here that carries the same id. The
        // cast on null picks the constructor that takes a sprite, since there is also one that
        // takes a text in that place.
        editor.onButtonClicked(CTRQTournamentEditor.ID_EDIT_LEAGUE_HAS_FINAL,
            new CSliderButton(CTRQTournamentEditor.ID_EDIT_LEAGUE_HAS_FINAL, (SpriteAsset?)null, ""));
        session.Run(0.5f);
        Assert.Contains(withFinal, session.Texts);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);
        Assert.True(CTournamentDataManager.inst().get(Cup).mHasFinal);

        // Storing again without a change sends the flag through loading and saving once more, so
        // an editor that forgot to read it would lose it here.
        Click(editor, "edit_tournament");
        Click(editor, Cup);
        Assert.Contains(withFinal, session.Texts);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);
        session.Restart();
        Assert.True(CTournamentDataManager.inst().get(Cup).mHasFinal);
        session.AssertNoProblems();
    }

    // Badged cards take the banner of 7: the stadiums and a source's teams as the user's teams among the sources.
    [Fact]
    public void The_stadium_and_team_cards_take_the_badged_banner()
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, "edit_tournament_stadiums");
        Assert.All(Cards(editor).OfType<CBadgedButton>(), card => Assert.Equal(7f, card.getSelectedBannerScale()));
        // Assert.All passes on an empty list, so this line is what proves that there were badged
        // cards to check.
        Assert.NotEmpty(Cards(editor).OfType<CBadgedButton>());
        session.Press(Key.Escape);
        session.Run(0.5f);

        Click(editor, "edit_tournament_teams");
        Click(editor, "edit_selected_teams");
        // The first source other than the user's own teams, whichever it is, so the test does not
        // depend on a certain competition coming first.
        Click(editor, Cards(editor).First(card => card.getButtonID() != CCompetitionCards.ADDED_TEAMS).getButtonID());
        List<CBadgedButton> teams = [.. Cards(editor).OfType<CBadgedButton>()];
        Assert.NotEmpty(teams);
        Assert.All(teams, card => Assert.Equal(7f, card.getSelectedBannerScale()));

        // Asks the editor for its slider anew and reads it lazily, so each call describes the
        // cards shown when it is enumerated. A result needed more than once is copied into a list,
        // as with the teams above.
        static IEnumerable<CSliderButton> Cards(CTRQTournamentEditor editor) =>
            Enumerable.Range(0, editor.getSlider().getElementsCount()).Select(card => editor.getSlider().getButton(card)!);
    }

    [Fact]
    public void The_users_teams_lead_the_team_sources_until_a_deletion_lists_them_last()
    {
        BoardScenes.Begin();
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, "edit_tournament_teams");
        Click(editor, "edit_selected_teams");
        Assert.Equal(CCompetitionCards.ADDED_TEAMS, editor.getSlider().getButton(0)!.getButtonID());
        // The card of the user's teams has the badged banner of 7 and the source beside it the
        // plain one of 6.
        Assert.Equal([7f, 6f], new[] { 0, 1 }.Select(card => editor.getSlider().getButton(card)!.getSelectedBannerScale()));
        // One Escape for each level entered: from the sources to the teams menu, then from there
        // to the settings, where the confirm card is.
        session.Press(Key.Escape);
        session.Run(0.5f);
        session.Press(Key.Escape);
        session.Run(0.5f);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);

        Click(editor, "delete_tournament");
        Click(editor, Cup);
        Click(editor, "create_tournament");
        Click(editor, CTRQTournamentEditor.ID_CREATE_BRAND_NEW_TOURNAMENT);
        Click(editor, "edit_tournament_teams");
        Click(editor, "edit_selected_teams");

        CSlider sources = editor.getSlider();
        // Count minus one is the last place, so this is the one before it: with ten cards, index
        // 8.
        Assert.Equal(CCompetitionCards.ADDED_TEAMS, sources.getButton(sources.getElementsCount() - 2)!.getButtonID());
    }

    [Fact]
    public void Edit_and_delete_are_offered_while_a_competition_of_the_user_exists_and_a_discarded_one_writes_nothing()
    {
        var editor = Open(new CTRQTournamentEditor());
        // Reads the slider at each call, so the same function describes the menu before and after
        // it changes.
        string[] Cards() => [.. Enumerable.Range(0, editor.getSlider().getElementsCount()).Select(i => editor.getSlider().getButton(i)!.getButtonID())];
        Assert.Equal(["create_tournament", CMenuButtons.ID_SLIDER_BACK], Cards());

        Click(editor, "create_tournament");
        Click(editor, CTRQTournamentEditor.ID_CREATE_BRAND_NEW_TOURNAMENT);
        Click(editor, CTRQTournamentEditor.ID_DISCARD_CHANGES);
        Assert.Equal(CTRQTournamentEditor.STATE_SELECT_CREATE_TOURNAMENT_ACTION, editor.getState());
        Assert.Equal(0, CTournamentDataManager.inst().getNumberOfAddedTournaments());

        Click(editor, CMenuButtons.ID_SLIDER_BACK);
        // The helper finds this same editor on screen and goes on with it, so the variable stays
        // valid and the result can be ignored. The back card above is needed because the helper
        // starts from the menu that has the create card.
        CreateFilledLeague();
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);
        Assert.Equal(["create_tournament", "edit_tournament", "delete_tournament", CMenuButtons.ID_SLIDER_BACK], Cards());
        Click(editor, "delete_tournament");
        Click(editor, Cup);
        Assert.Equal(CTRQTournamentEditor.STATE_SELECT_ACTION, editor.getState());
        Assert.Equal(["create_tournament", CMenuButtons.ID_SLIDER_BACK], Cards());
    }

    [Fact]
    public void The_team_count_belongs_to_the_league_and_outlives_a_trip_through_another_format()
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, CTRQTournamentEditor.ID_EDIT_LEAGUE_PARTICIPATING_TEAMS);
        // A new league has 8 teams. The first click goes round to 3, the size that the test with
        // the user's own team relies on, and the second goes up to 4.
        Click(editor, CTRQTournamentEditor.ID_EDIT_LEAGUE_PARTICIPATING_TEAMS);
        Assert.Contains(string.Format(localise("tournament_editor:format_league"), 4, ""), session.Texts);

        Click(editor, "edit_tournament_format");
        Click(editor, "knockout_16");
        // A knockout has no card for the number of teams, and it cannot be confirmed here with a
        // pool that was filled for a league of eight.
        Assert.Null(editor.getSlider().getISliderElementByID(CTRQTournamentEditor.ID_EDIT_LEAGUE_PARTICIPATING_TEAMS));
        Assert.False(editor.getSlider().getISliderElementByID(CTRQTournamentEditor.ID_CONFIRM_CHANGES)!.getButtonEnabled());
        Click(editor, "edit_tournament_format");
        Click(editor, "format_league");
        Assert.Equal("4", ((CSliderButtonWithText)editor.getSlider().getISliderElementByID(CTRQTournamentEditor.ID_EDIT_LEAGUE_PARTICIPATING_TEAMS)!).getCenterText().getText());
    }

    [Fact]
    public void Picking_a_team_changes_its_badge_and_the_counter_but_not_the_carousel()
    {
        CTRQTournamentEditor editor = CreateFilledLeague();
        Click(editor, "edit_tournament_teams");
        // Empties the random pool, so that the counter starts from 0 and one pick reads "1 / 8".
        Click(editor, CTRQTournamentEditor.ID_REMOVE_TEAMS);
        Click(editor, "edit_selected_teams");
        Click(editor, "world_cup");
        // The third card is used so that a list which moved picked teams to the front would show
        // another id at index 2.
        string team = editor.getSlider().getButton(2)!.getButtonID();
        Select(editor, team);

        Click(editor, team);
        var card = (CBadgedButton)editor.getSlider().getISliderElementByID(team)!;
        Assert.Equal(CBadgedButton.BADGE_TYPE_SELECTED, card.getBadgeType());
        Assert.Equal(team, editor.getSlider().getButton(2)!.getButtonID());
        Assert.Equal(2, editor.getSlider().getSelectedElement());
        Assert.Contains("1 / 8", session.Texts);
        // The counter takes the font of the first title style, larger than the summaries' under it.
        CText counter = CUIObjectManager.inst().getList().OfType<CText>().Single(text => text.getText() == "1 / 8");
        Assert.Equal(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * minScale, counter.getFontSize(), 2);

        Click(editor, team);
        // This is the card object fetched before the second click, so the badge has to change on
        // the card in place; a rebuilt carousel would leave this one still marked.
        Assert.Equal(CBadgedButton.BADGE_TYPE_NONE, card.getBadgeType());
        Assert.Contains("0 / 8", session.Texts);
    }

    [Fact]
    public void A_team_of_the_users_own_plays_in_a_league_of_his_own_after_a_restart()
    {
        var creator = Open(new CTRQCreateTeamState("", true));
        Click(creator, CTRQCreateTeamState.ID_BUTTON_BRAND_NEW_TEAM);
        Click(creator, CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_NAME);
        session.Type("Harbour");
        session.Press(Key.Enter);
        session.Run(0.5f);

        var editor = Open(new CTRQTournamentEditor());
        Click(editor, "create_tournament");
        Click(editor, CTRQTournamentEditor.ID_CREATE_BRAND_NEW_TOURNAMENT);
        // One click takes the league from 8 teams to 3, so the random fill below has two places
        // left beside the user's team.
        Click(editor, CTRQTournamentEditor.ID_EDIT_LEAGUE_PARTICIPATING_TEAMS);
        Click(editor, "edit_tournament_teams");
        Click(editor, "edit_selected_teams");
        Click(editor, CCompetitionCards.ADDED_TEAMS);
        Click(editor, "newTeam1");
        Click(editor, CMenuButtons.ID_SLIDER_BACK);
        Click(editor, CMenuButtons.ID_SLIDER_BACK);
        // The fill completes the pool and must keep the team already picked by hand.
        Click(editor, CTRQTournamentEditor.ID_RANDOMLY_FILL);
        Click(editor, CMenuButtons.ID_SLIDER_BACK);
        Click(editor, CTRQTournamentEditor.ID_CONFIRM_CHANGES);

        session.Restart();
        List<CTRQTeamData> pool = CLeagueDataManager.inst().get(Cup).getTeams();
        // Counting distinct keys also catches a fill that draws the same team twice.
        Assert.Equal(3, pool.DistinctBy(team => team.mKeyName).Count());
        CTRQTeamData own = Assert.Single(pool, team => team.mKeyName == "newTeam1");
        Assert.Equal("Harbour", own.getLongName());
        Assert.True(CompetitionRun.Start(Cup, [own]).Win().isEnded());
        session.AssertNoProblems();
    }

    /// <summary>A new league of eight, its pool filled at random, back on its settings.</summary>
    private CTRQTournamentEditor CreateFilledLeague()
    {
        // An editor already on screen is used as it is and must be showing its first menu, because
        // the next click needs the create card. Otherwise a new one is opened.
        var editor = session.State as CTRQTournamentEditor ?? Open(new CTRQTournamentEditor());
        Click(editor, "create_tournament");
        Click(editor, CTRQTournamentEditor.ID_CREATE_BRAND_NEW_TOURNAMENT);
        Click(editor, "edit_tournament_teams");
        Click(editor, CTRQTournamentEditor.ID_RANDOMLY_FILL);
        Click(editor, CMenuButtons.ID_SLIDER_BACK);
        // Stops a failed setup here, before it can look like a fault in what the calling test
        // checks.
        Assert.Equal(CTRQTournamentEditor.STATE_CREATE_TOURNAMENT_HUB, editor.getState());
        return editor;
    }
}
