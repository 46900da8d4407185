namespace Quorvale.Screens.Tests.UI;

public sealed class PanelTests : MenuTest
{
    [Theory]
    [InlineData(CKeyboard.KEY_W, "W")]
    [InlineData(CKeyboard.KEY_7, "7")]
    [InlineData(CKeyboard.KEY_ENTER, "Enter")]
    [InlineData(CKeyboard.KEY_SPACE, "")]
    [InlineData(CKeyboard.KEY_LEFT, "")]
    [InlineData(200, "200")]
    public void A_key_cap_is_named_unless_its_picture_says_it_all(int key, string name) =>
        Assert.Equal(name, new CTRQKeyboardGlyph(key).getKeyLetter().getText());

    [Fact]
    public void The_controls_list_names_the_bound_keys_only_for_the_keyboard()
    {
        Session.ConnectPad();
        CInputManager.inst().getSelectedKeyboardMap().addButtonMap(CVirtualController.BUTTON_2, CKeyboard.KEY_Q);

        new CTRQPlayerControlsPanel(1, true).setXY(500, 100);
        Assert.Contains("Controller 1 - Classic", Session.Texts);
        Assert.DoesNotContain("Q", Session.Texts);

        var keyboard = new CTRQPlayerControlsPanel(0, true);
        Assert.Contains("Q", Session.Texts);
        keyboard.setVisible(false);
        Assert.DoesNotContain("Q", Session.Texts);
    }

    [Theory]
    [InlineData(0, false, "Assistance")]
    [InlineData(1, false, "Shoot / Tackle")]
    [InlineData(1, true, "Placed kick")]
    public void The_card_before_kick_off_suits_the_player_and_the_match(int player, bool penalties, string expected)
    {
        Session.ConnectPad();
        var card = new CTRQControlsTutorialPanel(penalties, player);

        Assert.Equal([expected], Session.Texts.Intersect(["Assistance", "Shoot / Tackle", "Placed kick"]));
        card.hideUI();
        Assert.Empty(Session.Texts);
    }

    [Fact]
    public void A_player_card_colours_each_attribute_against_another_card()
    {
        var team = CTeamDataManager.inst().getTeam("Team_URU")!;
        (team.get(1).mSpeed, team.get(1).mPower, team.get(1).mStamina) = (0.65f, 0.9f, 0.5f);
        (team.get(2).mSpeed, team.get(2).mPower, team.get(2).mStamina) = (0.7f, 0.29f, 0.5f);
        var outgoing = new CPlayerOverall(false);
        outgoing.setPlayerData(new CTeamMatchValues(team), 1);
        outgoing.setVisible(false);

        new CPlayerOverall(false).setPlayerData(new CTeamMatchValues(team), 2, aBaseOverall: outgoing);

        Assert.Equal([Color.Green, Color.Red, Color.White], new[] { "Speed", "Power", "Stamina" }.Select(ColourOf));
        Assert.Contains("29", Session.Texts);
        Assert.DoesNotContain("Status", Session.Texts);
    }

    private Color ColourOf(string text) => Session.Host.Scene.AllNodes().OfType<Label>().Single(label => label.Enabled && label.Text == text).Color;
}
