/*
 * Works the create-team screen through its cards and compares what it shows with what the save
 * holds. Create brings up the screen and makes a brand-new team, and Choose then walks through
 * further cards by calling the screen's click handler directly. Results are read from
 * CTeamDataManager, from the saved XML through StoredStyle, or after session.Restart, which leaves
 * only what was really saved. New teams get the keys newTeam1, newTeam2 and so on, so the tests
 * rely on starting without any.
 */
using Quorvale.Driver;
using System.Xml.Linq;
using Quorvale.Host;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The user's own teams, made and changed on the create-team screen and kept in the save.</summary>
public sealed class CreateTeamTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public CreateTeamTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Asks for the manager on each use, so that after a restart the tests do not hold on to an
    /// earlier one.
    /// </summary>
    private static CTeamDataManager Teams => CTeamDataManager.inst();

    [Fact]
    public void A_brand_new_team_is_stored_at_once_under_the_next_key_and_outlives_a_restart()
    {
        Create();
        // Create reuses a create-team screen that is already showing, and after the first team
        // that one stands at the hub. A new screen starts again at the choice that holds the
        // brand-new card.
        session.Show(new CTRQCreateTeamState("", true));
        CTRQCreateTeamState screen = Create();

        Assert.Equal(CTRQCreateTeamState.STATE_EDIT_TEAM_HUB, screen.getState());
        Assert.Equal("newTeam2", screen.getTeamBeingEdited()!.mKeyName);
        // From here on the values come from the save, so they prove that both teams were written
        // without any further action by the user.
        session.Restart();
        session.AssertNoProblems();
        CTRQTeamData team = Teams.getTeam("newTeam2");
        Assert.True(Teams.isTeamCustom("newTeam1"));
        Assert.Equal(("New Club", "NEW"), (team.getLongName(), team.getShortName()));
        Assert.True(team.usesCustomFlag());
        Assert.Equal(CTRQTeamData.SQUAD_SIZE, team.getCount());
    }

    [Fact]
    public void A_copy_keeps_the_original_squad_and_flag_under_a_key_of_its_own()
    {
        var screen = session.Show(new CTRQCreateTeamState("", true));
        Choose(CTRQCreateTeamState.ID_BUTTON_DUPLICATE_TEAM, "world_cup");
        // The cards number the teams in name order, so team_0 is the first of the same sorted
        // list.
        CTRQTeamData original = CEditedTeam.sortByName(CLeagueDataManager.inst().get("world_cup").getTeams())[0];
        Choose("team_0");

        CTRQTeamData copy = screen.getTeamBeingEdited()!;
        Assert.Equal("newTeam1", copy.mKeyName);
        Assert.Equal(original.get(0).mName, copy.get(0).mName);
        // The copy has no picture of its own; its flag refers to the original by key.
        Assert.Equal(original.mKeyName, copy.getCustomFlag().mExistingFlagId);
        // Giving the copy its new key must not rename the team it was taken from.
        Assert.Equal(original.mKeyName, Teams.getTeam(original.mKeyName).mKeyName);
    }

    /// <summary>
    /// Angle brackets, braces and control characters are dropped, while quotes, slashes and
    /// accented letters stay. So "&lt;b&gt;Bold&lt;/b&gt; {0}" loses its four brackets and two
    /// braces and becomes "bBold/b 0".
    /// </summary>
    [Theory]
    [InlineData("Harbour \"Lions\"", "Harbour \"Lions\"")]
    [InlineData("<b>Bold</b> {0}", "bBold/b 0")]
    [InlineData("Atlético Ñandú", "Atlético Ñandú")]
    [InlineData("Tab\tand\u0007bell", "Tabandbell")]
    public void A_typed_name_is_stored_as_plain_text_and_read_back_after_a_restart(string typed, string stored)
    {
        CTRQCreateTeamState screen = Create();
        int card = screen.getSlider().getSelectedElement();
        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_NAME);
        session.Type(typed);
        // While the field is open the keys belong to it; the carousel must not move under the
        // typing.
        Assert.Equal(card, screen.getSlider().getSelectedElement());
        session.Press(Key.Enter);
        session.Run(0.5f);

        session.Restart();
        session.AssertNoProblems();
        Assert.Equal(stored, Teams.getTeam("newTeam1").getLongName());
    }

    [Fact]
    public void An_empty_name_is_refused_and_the_field_stays_open()
    {
        CTRQCreateTeamState screen = Create();
        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_SHORT_NAME);
        // Three presses empty the field, which starts with the three letters of "NEW".
        for (int i = 0; i < 3; i++) session.Press(Key.Backspace);
        session.Press(Key.Enter);

        // Calls the save directly as well, because its return value tells a refusal from an
        // accepted name.
        Assert.False(screen.saveTeamShortName(""));
        Assert.Equal("NEW", Teams.getTeam("newTeam1").getShortName());
        Assert.True(session.Texts.Count > 0);
        Assert.True(screen.saveTeamShortName("abc"));
        Assert.Equal("abc", Teams.getTeam("newTeam1").getShortName());

        // Spaces are a name all the same.
        Assert.True(screen.saveTeamName("  "));
        Assert.True(screen.saveTeamShortName(" "));
        Assert.Equal(("  ", " "), (Teams.getTeam("newTeam1").getOwnName(), Teams.getTeam("newTeam1").getShortName()));
    }

    [Fact]
    public void On_a_pad_the_name_cards_say_that_names_are_typed_on_the_keyboard()
    {
        CTRQCreateTeamState screen = Create();
        screen.setDescription(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_NAME);
        Assert.Equal(localise("editor:team:name:desc"), screen.getOptionDescriptionText().getText());

        // The text is chosen when setDescription runs, so the card has to be described again after
        // the input device changes.
        CInputManager.inst().setLastControllerPressed(1);
        screen.setDescription(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_SHORT_NAME);
        Assert.Equal(localise("editor:team:name:pad_desc"), screen.getOptionDescriptionText().getText());
        // Only the name cards need a keyboard; the flag card keeps its usual text on a pad.
        screen.setDescription(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FLAG);
        Assert.Equal(localise("editor:team:flag:desc"), screen.getOptionDescriptionText().getText());
    }

    /// <summary>
    /// An exact ten still moves on, so 60 gives 70. From 100 upwards the result wraps to 10 and not
    /// to 0, so clicking never produces a zero, though a stored 0 is accepted and becomes 10.
    /// </summary>
    [Theory]
    [InlineData(55, 60)]
    [InlineData(60, 70)]
    [InlineData(100, 10)]
    [InlineData(0, 10)]
    [InlineData(105, 10)]
    [InlineData(150, 10)]
    public void A_tendency_goes_up_to_the_next_ten_and_wraps(int chance, int expected) =>
        Assert.Equal(expected, CTRQCreateTeamState.getPercentage(chance));

    [Fact]
    public void The_playing_style_is_stored_once_when_its_page_is_left()
    {
        CTRQCreateTeamState screen = Create();
        CTRQTeamData team = screen.getTeamBeingEdited()!;
        // Known values are saved first. One click each then takes marking from 6 round to 1 and
        // passing from 55 to 60.
        team.mMarkingPlayers = 6;
        team.mPassChance = 55;
        Teams.saveAddedTeam(team);
        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_PLAY_STYLE, CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_MARKING_PLAYERS,
            CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_PASS_TENDENCY);
        Assert.Equal((1, 60), (team.mMarkingPlayers, team.mPassChance));
        // The clicks changed only the team in memory; the save still holds the old pair until the
        // page is left.
        Assert.Equal((6, 55), StoredStyle());

        screen.onButtonBackClicked();
        Assert.Equal(CTRQCreateTeamState.STATE_EDIT_TEAM_HUB, screen.getState());
        Assert.Equal((1, 60), StoredStyle());
    }

    [Fact]
    public void A_formation_only_browsed_is_dropped()
    {
        CTRQCreateTeamState screen = Create();
        string formation = screen.getTeamBeingEdited()!.mFormationID;
        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_PLAY_STYLE, CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FORMATION);
        // Selecting moves the carousel to the card without clicking it, which is browsing and not
        // choosing.
        screen.getSlider().selectElement("541");
        session.Run(1);
        // The first step back leaves the formations for the style page, the second leaves that
        // page for the hub. The second one stores the style, so it is the moment a browsed
        // formation could slip into the save.
        screen.onButtonBackClicked();
        screen.onButtonBackClicked();

        Assert.Equal(CTRQCreateTeamState.STATE_EDIT_TEAM_HUB, screen.getState());
        Assert.Equal(formation, Teams.getTeam("newTeam1").mFormationID);
    }

    /// <summary>
    /// Behind a 4-4-2 the short bench adds two defenders, two midfielders and three forwards,
    /// giving lines of six, six and five. The career bench has nineteen letters and brings them to
    /// ten, ten and nine. No further keeper is added in either case.
    /// </summary>
    [Theory]
    [InlineData(CTRQTeamData.CAREER_SQUAD_SIZE, "DDMMMFFDDDDMMMFFFFF")]
    [InlineData(CTRQTeamData.SQUAD_SIZE, "DDMMFFF")]
    public void A_new_formation_gives_the_bench_positions_that_balance_the_lines(int squad, string bench)
    {
        CTRQCreateTeamState screen = Create();
        CTRQTeamData team = screen.getTeamBeingEdited()!;
        while (team.getCount() < squad) team.add(new CTeamPlayerData { mIndexInData = team.getCount() });
        team.mFormationID = "442MIDFIELD";
        // Works on the team being edited, which is the same object as team, so the players added
        // above are included.
        screen.updatePlayerPositions();

        // The position type is used as an index into "GDMF": 0 is G, 1 is D, 2 is M and 3 is F.
        string letters = string.Concat(team.getList().Skip(CTRQTeamData.STARTERS).Select(player => "GDMF"[player.mPositionType]));
        Assert.Equal(bench, letters);
        Assert.Equal(CFormationDataManager.inst().get("442MIDFIELD").mPositionType, team.getList().Take(11).Select(player => player.mPositionType));
    }

    [Fact]
    public void An_existing_flag_names_its_team_and_an_own_flag_forgets_it()
    {
        CTRQCreateTeamState screen = Create();
        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FLAG, CTRQCreateTeamState.ID_BUTTON_FLAG_TYPE_EXISTING, "world_cup", "team_1");
        string chosen = CEditedTeam.sortByName(CLeagueDataManager.inst().get("world_cup").getTeams())[1].mKeyName;
        Assert.Equal(CTRQCreateTeamState.STATE_EDIT_TEAM_HUB, screen.getState());
        Assert.Equal(chosen, Teams.getTeam("newTeam1").getCustomFlag().mExistingFlagId);

        Choose(CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FLAG, CTRQCreateTeamState.ID_BUTTON_FLAG_TYPE_CUSTOM);
        // The id is already cleared in the stored team before the flag editor has appeared.
        Assert.Equal("", Teams.getTeam("newTeam1").getCustomFlag().mExistingFlagId);
        session.WaitFor<CTRQCareerEditFlag>();
    }

    [Fact]
    public void The_flag_choice_never_offers_user_made_competitions_but_the_copy_does()
    {
        // The user-made competition has to be saved before the screen lists any; it gets the key
        // newTournament1.
        new CTournamentDraft { mTeams = [.. CLeagueDataManager.inst().get("world_cup").getTeams().Take(16).Select(team => team.mKeyName)] }.save();
        var screen = session.Show(new CTRQCreateTeamState("", true));
        Choose(CTRQCreateTeamState.ID_BUTTON_DUPLICATE_TEAM);
        // Shows that the competition exists and can be listed. Without this, its absence from the
        // flag choice below would prove nothing.
        Assert.NotNull(screen.getSlider().getISliderElementByID("newTournament1"));

        // Goes back to the first page, where the brand-new card that Choose clicks next is found.
        screen.onButtonBackClicked();
        Choose(CTRQCreateTeamState.ID_BUTTON_BRAND_NEW_TEAM, CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FLAG,
            CTRQCreateTeamState.ID_BUTTON_FLAG_TYPE_EXISTING);
        Assert.Null(screen.getSlider().getISliderElementByID("newTournament1"));
    }

    // As the save holds it.
    private static (int Marking, int Pass) StoredStyle()
    {
        // Reads the XML and not the team object, since the object already carries unsaved changes.
        // A missing attribute makes the cast to int throw, so it cannot pass for a zero.
        XElement style = CTeamDataManager.SAVED_ADDED_TEAMS.find("newTeam1")!.Element("teamStyle")!;
        return ((int)style.Attribute("markingPlayers")!, (int)style.Attribute("pass")!);
    }

    private CTRQCreateTeamState Create()
    {
        // Keeps a create-team screen that is already showing and otherwise opens one. The screen
        // must be at its first page, because the brand-new card is looked up there.
        var screen = (CTRQCreateTeamState)(session.State as CTRQCreateTeamState ?? session.Show(new CTRQCreateTeamState("", true)));
        Choose(CTRQCreateTeamState.ID_BUTTON_BRAND_NEW_TEAM);
        return screen;
    }

    /// <summary>
    /// Clicks the cards in order without running game time between them. The slider is asked for
    /// again at each step because a click can open another page with other cards. The screen is
    /// fetched once, so only the last card may lead away from it.
    /// </summary>
    private void Choose(params string[] cards)
    {
        var screen = (CScreenStageBase)session.State;
        foreach (string card in cards) screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
    }
}
