/*
 * Builds control panels and player cards directly, without a menu, and reads what they put on the
 * screen from the session's texts, the scene's nodes or the UI object manager. Where a test needs
 * the sprites of its own panel, it notes the manager's count before building and skips that many,
 * so it relies on new objects being added at the end, in the order of their creation. Most panels
 * are told their player by number: 0 plays on the keyboard here and 1 on the connected pad.
 */
namespace Quorvale.Screens.Tests.UI;

public sealed class PanelTests : MenuTest
{
    /// <summary>
    /// Space and the left arrow have an empty name, as the picture on the cap is enough. A code
    /// without a name, such as 200, falls back to its number.
    /// </summary>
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
        // Binds a key whose name then shows whether a panel reads the keyboard's map.
        CInputManager.inst().getSelectedKeyboardMap().addButtonMap(CVirtualController.BUTTON_2, CKeyboard.KEY_Q);

        new CTRQPlayerControlsPanel(1, true).setXY(500, 100);
        Assert.Contains("Controller 1 - Classic", Session.Texts);
        Assert.DoesNotContain("Q", Session.Texts);

        var keyboard = new CTRQPlayerControlsPanel(0, true);
        Assert.Contains("Q", Session.Texts);
        // Hiding the panel has to take its key names along, not only its pictures.
        keyboard.setVisible(false);
        Assert.DoesNotContain("Q", Session.Texts);
    }

    // The tactics and attitude pairs are drawn as large as the single buttons above them.
    [Theory]
    [InlineData(true, 2.7f * 0.8f)]
    [InlineData(false, 1.25f * 2.7f * 0.8f)]
    public void A_pad_players_glyphs_all_take_the_glyph_scale(bool preMatch, float scale)
    {
        Session.ConnectPad();
        // Taken after the pad is connected and right before the panel is built, so that only the
        // panel's own objects follow.
        int before = CUIObjectManager.inst().getCount();
        // The two scales differ, so a glyph that took the vertical one for its width would fail.
        new CTRQPlayerControlsPanel(1, preMatch).setBaseScaleXY(0.8f, 0.9f);

        // The first panel picture is not a glyph and is passed over.
        float[] glyphs = [.. CUIObjectManager.inst().getList().Skip(before).OfType<CSprite>()
            .Where(sprite => sprite.getName() == "panel_picture").Skip(1).Select(sprite => sprite.getBaseScaleX())];
        // The count matters as well, because a check of all glyphs would pass on an empty list.
        Assert.Equal(9, glyphs.Length);
        Assert.All(glyphs, glyph => Assert.Equal(scale, glyph, 0.0001f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_penalty_keys_keep_their_one_column_cluster_on_every_screen(bool preMatch)
    {
        int before = CUIObjectManager.inst().getCount();
        var panel = new CTRQPlayerPenaltiesControlsPanel(0, preMatch);
        panel.setBaseScaleXY(1f, 1f);
        panel.setXY(500f, 100f);

        // After the line under the title come the key caps of down, left, right and up.
        float rows = 100f + 100f + 75f * CCamera.inst().mScaleH;
        CVector[] caps = [.. CUIObjectManager.inst().getList().Skip(before).OfType<CSprite>()
            .Where(sprite => sprite.getName() == "panel_picture").Skip(1).Take(4).Select(sprite => sprite.getPos())];
        // The cluster is centred on 400, which is 100 left of the panel's X. Left and right stand
        // 20 to either side of down, and up is 40 above it.
        Assert.Equal([new(400f, rows), new(380f, rows), new(420f, rows), new(400f, rows - 40f)], caps);
    }

    [Theory]
    [InlineData(0, false, new[] { "Assistance", "Keyboard - Classic", "Shoot / Tackle", "N" })]
    [InlineData(1, false, new[] { "Controller 1 - Classic", "Shoot / Tackle" })]
    [InlineData(1, true, new[] { "Controller 1 - Classic", "Placed kick" })]
    public void The_card_before_kick_off_suits_the_player_and_the_match(int player, bool penalties, string[] expected)
    {
        // The pad is connected for the keyboard player too, whose card must still not name it.
        Session.ConnectPad();
        var card = new CTRQControlsTutorialPanel(penalties, player);

        // Only these texts are compared, so others on the card do not matter, but one of these
        // that belongs to another player or match fails the test.
        string[] known = ["Assistance", "Keyboard - Classic", "Controller 1 - Classic", "Shoot / Tackle", "Placed kick", "N"];
        Assert.Equal(expected.Order(), Session.Texts.Intersect(known).Order());
        card.hideUI();
        Assert.Empty(Session.Texts);
    }

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, 0)]
    public void The_controller_picture_leaves_every_text_on_the_card_clear(int width, int height, int player)
    {
        Session.ConnectPad();
        Session.Resize(width, height);
        new CTRQControlsTutorialPanel(false, player).registered();
        Session.Run(0.1f);

        Box picture = Session.Host.Scene.AllNodes().OfType<Image>().Single(image => image.Name == "controller_picture").Bounds;
        // Blank labels are left out, as they show nothing that the picture could cover.
        Assert.All(Session.VisibleLabels().Where(label => label.PlainText.Trim().Length > 0),
            label => Assert.True(picture.Intersect(label.Bounds).IsEmpty, $"The picture {picture} covers \"{label.PlainText}\" {label.Bounds}"));
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0)]
    [InlineData(2560, 1080, 1)]
    public void The_card_backs_every_row_so_the_stand_behind_does_not_show_through(int width, int height, int player)
    {
        Session.ConnectPad();
        Session.Resize(width, height);
        var card = new CTRQControlsTutorialPanel(false, player).registered();
        Session.Run(0.1f);

        Image backing = Session.Host.Scene.AllNodes().OfType<Image>().Single(image => image.Name == "controls_backing");
        Assert.True(backing.Enabled);
        // A label whose overlap with the backing equals its own bounds lies wholly inside it. The
        // heading is exempt, as it is not one of the rows.
        Assert.All(Session.VisibleLabels().Where(label => label.PlainText.Trim().Length > 0 && label.PlainText != "CONTROLS"),
            label => Assert.Equal(label.Bounds, backing.Bounds.Intersect(label.Bounds)));

        card.hideUI();
        // The backing is looked at one frame after the card is hidden.
        Session.Step();
        Assert.False(backing.Enabled);
    }

    [Fact]
    public void A_player_card_colours_each_attribute_against_another_card()
    {
        var team = CTeamDataManager.inst().getTeam("Team_URU")!;
        (team.get(1).mSpeed, team.get(1).mPower, team.get(1).mStamina) = (0.65f, 0.9f, 0.5f);
        (team.get(2).mSpeed, team.get(2).mPower, team.get(2).mStamina) = (0.7f, 0.29f, 0.5f);
        // The card to compare with. It is hidden because ColourOf accepts only one enabled label
        // of each name, and two visible cards would give two.
        var outgoing = new CPlayerOverall(false);
        outgoing.setPlayerData(new CTeamMatchValues(team), 1);
        outgoing.setVisible(false);

        new CPlayerOverall(false).setPlayerData(new CTeamMatchValues(team), 2, aBaseOverall: outgoing);

        // Player 2 against player 1: speed 0.7 beats 0.65 and is green, power 0.29 is below 0.9
        // and is red, equal stamina stays white.
        Assert.Equal([Color.Green, Color.Red, Color.White], new[] { "Speed", "Power", "Stamina" }.Select(ColourOf));
        Assert.Contains("29", Session.Texts);
        Assert.DoesNotContain("Status", Session.Texts);
    }

    [Fact]
    public void Attribute_bars_take_a_scale_given_before_their_first_frame()
    {
        CTeamPlayerData player = CTeamDataManager.inst().getTeam("Team_URU")!.get(1);
        // A full potential, so that the width of the bar depends on the scale alone.
        player.mSpeedPotential = 1f;
        var panel = new CPlayerStatsPanel(player).registered();

        // The scale comes after the panel is registered but before any frame has run, and the
        // first frame must already draw with it.
        panel.setBaseScale(2f);
        Session.Step();

        Assert.Contains(Session.Host.Scene.AllNodes().OfType<RectMask>(), mask => mask.Name == "stats_mask" && mask.Size.X == 208);
    }

    /// <summary>
    /// Throws unless exactly one enabled label has this text, so a missing or doubled label fails
    /// the test too.
    /// </summary>
    private Color ColourOf(string text) => Session.Host.Scene.AllNodes().OfType<Label>().Single(label => label.Enabled && label.Text == text).Color;
}
