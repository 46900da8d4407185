/*
 * Checks the widgets that menus are built from: cards and their cache, the carousel, check boxes
 * and name fields. Tests either work on the cards of a menu from Open or build a widget alone and
 * call registered on it. Input and time go through Session, except where a test calls update
 * itself to choose the frame length. Tests of the device keyboard put a DeviceKeyboard into the
 * host and change the game's platform just while the edit starts, because that is when the field
 * picks its keyboard.
 */
namespace Quorvale.Screens.Tests.UI;

public sealed class WidgetKitTests : MenuTest
{
    /// <summary>
    /// Two different pictures, so that a card which changes its image can be told from one that
    /// keeps it.
    /// </summary>
    private const string Arrow = "Sprites/game_trq/ui/arrow_white";
    private const string Panel = "Sprites/ui/panel_text_1line_white";

    [Fact]
    public void The_card_cache_hands_back_one_card_and_refreshes_only_what_differs()
    {
        var cache = CMenuElementManager.inst();
        var card = cache.getSliderButton("cached", Arrow, "First", true, 0, CSprite.RENDER_MODE_SCREEN, "");

        // Key, picture and text match the first call, so the card comes back as it was: the false
        // passed here does not disable it.
        Assert.Same(card, cache.getSliderButton("cached", Arrow, "First", false, 0, CSprite.RENDER_MODE_WORLD, ""));
        Assert.Same(CSoccerUIUtils.loadSprite(Arrow), card.getMainImage().getImage());
        Assert.True(card.getButtonEnabled());

        Assert.Same(card, cache.getSliderButton("cached", Panel, "Second", true, 0, CSprite.RENDER_MODE_SCREEN, ""));
        Assert.Same(CSoccerUIUtils.loadSprite(Panel), card.getMainImage().getImage());
        Assert.Equal("Second", card.getTopText().getText());

        // The key already belongs to a card of another kind, so the cache answers null instead of
        // handing out a card without the middle text.
        Assert.Null(cache.getSliderButtonWithText("cached", Arrow, "First", "50%", 1, true, 0, 0, CSprite.RENDER_MODE_SCREEN, ""));
        var error = Assert.Throws<InvalidOperationException>(() => new CMenuElementManager());
        Assert.Contains("CMenuElementManager", error.Message);
        card.destroy();
    }

    [Fact]
    public void A_selected_card_carries_its_shine_in_its_colour_and_drops_it_when_deselected()
    {
        var menu = Open();
        Session.Press(Key.Right);
        Assert.Equal(new Color(0, 0, 0, 1), menu.Card(0).getColor());

        Session.Run(1);
        // The shine moves half a unit a second: 0.5 after one second and 1.2 after 2.4. By 2.6
        // seconds it has passed its end and started again near 0.
        Assert.Equal(0.5f, ShinePosition(menu.Card(1)), tolerance: 0.02f);
        Session.Run(1.4f);
        Assert.InRange(ShinePosition(menu.Card(1)), 1.15f, 1.25f);
        Session.Run(0.2f);
        Assert.InRange(ShinePosition(menu.Card(1)), 0f, 0.1f);

        Session.Press(Key.Left);
        // Opaque black is the resting colour, so no shine position is left in the red and green
        // channels.
        Assert.Equal(new Color(0, 0, 0, 1), menu.Card(1).getColor());
    }

    [Theory]
    [InlineData(CSimpleButtonSprite.CHECK_TEXT_ARE_YOU_SURE, "confirm")]
    [InlineData(CSimpleButtonSprite.CHECK_TEXT_OVERWRITE_ALL_UNIFORMS, "overwrite_uniforms")]
    [InlineData(CSimpleButtonSprite.CHECK_TEXT_CHANGES_WILL_BE_LOST, "changes_will_be_lost")]
    [InlineData(CSimpleButtonSprite.CHECK_TEXT_CONFIRM_IMPORT, "confirm_import")]
    [InlineData(CSimpleButtonSprite.CHECK_TEXT_CONFIRM_EXPORT, "confirm_export")]
    [InlineData(5, "confirm")]
    public void A_confirmation_asks_in_the_words_that_the_button_was_given(int checkText, string key)
    {
        var menu = Open();
        menu.Card(0).setRequiresConfirmation(true);
        menu.Card(0).setCheckPendingText(checkText);

        Session.Press(Key.Enter);

        // Without this, a missing string could make the next comparison pass with two empty texts.
        Assert.NotEmpty(CGlobalStringTable.inst().get(key));
        Assert.Equal(CGlobalStringTable.inst().get(key), menu.Card(0).getTopText().getText());
        // The first press is logged as a question and not as "click 0", so the action still waits
        // for an answer.
        Assert.Equal(["ask 0"], menu.Heard);
    }

    [Fact]
    public void An_unavailable_card_is_dimmed_each_time_it_is_left()
    {
        var menu = Open();
        menu.Card(1).setButtonID("1_unavailable");

        // The first Right selects card 1 and the second leaves it, which is when it is dimmed.
        // Card 0 was left too but has an ordinary id, so it keeps full alpha.
        Session.Press(Key.Right, Key.Right);

        Assert.Equal(0.5f, menu.Card(1).getMainImage().getAlpha());
        Assert.Equal(1f, menu.Card(0).getMainImage().getAlpha());
    }

    [Fact]
    public void The_second_button_of_a_later_player_accepts_but_not_that_of_the_first()
    {
        var menu = Open();
        var pad = Session.ConnectPad();
        Session.Run(0.5f);

        // N is the second button of the first player and must do nothing here, while West on the
        // pad of a later player clicks the selected card.
        Session.Press(Key.N);
        Assert.Empty(menu.Heard);
        Session.Press(pad, PadButton.West);
        Assert.Equal(["click 0"], menu.Heard);
    }

    [Fact]
    public void A_paused_carousel_lets_no_card_be_selected_until_it_goes_on()
    {
        var menu = Open();
        menu.getSlider().pauseBehaviour(true);

        // Selecting a card from code and pointing at one are both tried, since a pause has to stop
        // either way in.
        menu.Card(3).select();
        Session.MoveMouse(CardWidth + CardStep, RowY);
        Session.Run(0.5f);
        Assert.Equal(0, menu.Selected);
        Assert.False(menu.Card(1).isSelected());

        menu.getSlider().pauseBehaviour(false);
        // One pixel further than before, so that the resumed carousel gets a new mouse movement to
        // react to.
        Session.MoveMouse(CardWidth + CardStep + 1, RowY);
        Session.Run(0.5f);
        Assert.Equal(1, menu.Selected);
        // Card 0 still stands in the first place, so choosing card 1 with the pointer did not
        // scroll the row.
        Assert.Equal(CardWidth, menu.Card(0).getX(), tolerance: 1);
    }

    [Fact]
    public void A_triple_card_places_its_pictures_and_shows_its_mark_only_while_chosen_for_a_side()
    {
        Open(cards: 0);
        var card = new CSimpleButtonTripleSprite("side", Arrow, Panel, Arrow, "Side", aYOffset2: 20, aXOffset2: 10).registered();
        card.setSelectedIcon(Arrow);
        card.setXY(500, 400);

        // Offsets are given in the card's own units and grow with its scale: at a scale of 0.5 the
        // 10 across would become 5 pixels.
        Assert.Equal(500 + 10 * card.getRealScaleX(), card.getSecondImage().getX(), tolerance: 0.01f);
        Assert.Equal(400 + 20 * card.getRealScaleY(), card.getSecondImage().getY(), tolerance: 0.01f);

        // Hidden by hand first, so that the mark can only have been shown by the choice of a side.
        card.getSelectedImage().setVisible(false);
        card.setIconSelectedType(CSimpleButtonTripleSprite.ICON_SELECTED_TYPE_LEFT);
        Assert.True(card.getSelectedImage().isVisible());
        card.deselect();
        Assert.False(card.getSelectedImage().isVisible());

        // The type went back to normal with the deselection, so a later one leaves the mark alone.
        card.getSelectedImage().setVisible(true);
        card.deselect();
        Assert.True(card.getSelectedImage().isVisible());

        var plain = new CSimpleButtonDoubleSprite("plain", Arrow, "", "Plain").registered();
        // An empty picture path creates no second image at all, so callers have to expect null
        // here.
        Assert.Null(plain.getSecondImage());
        plain.setCenterText("75%", 1);
        Assert.Equal("75%", plain.getCenterText().getText());
        Session.Run(0.2f);
        Session.AssertNoProblems();
    }

    [Fact]
    public void The_parts_over_a_card_are_clipped_with_it_and_its_text_stands_where_the_card_keeps_it()
    {
        var menu = Open(cards: 0);
        var card = new CSimpleButtonTripleSprite("side", Arrow, Panel, Arrow, "Side", aYOffset2: 20, aXOffset2: 10);
        card.setSelectedIcon(Arrow);
        menu.getSlider().addElement(card);
        menu.sliderSetup("side");
        Session.Run(2);

        CSpriteMask mask = card.getMask()!;
        // Sharing one mask object makes the added pictures end at the same edge as the card when
        // it scrolls out of view.
        Assert.All([card.getSecondImage(), card.getThirdImage(), card.getSelectedImage()], part => Assert.Same(mask, part.getMask()));
        // The indices must already be ascending, from the card itself up to its third picture, so
        // that each part lies over the one before.
        int[] order = [.. new CSprite[] { card, card.getMainImage(), card.getSecondImage(), card.getThirdImage() }.Select(part => part.getSiblingIndex())];
        Assert.Equal(order.Order(), order);

        card.setCenterText("75%", 1, aOffsetX: 10, aOffsetY: 20);
        // The text is placed from the card's present position, with the offset scaled just as for
        // the extra pictures.
        Assert.Equal(card.getX() + 10 * card.getRealScaleX(), card.getCenterText().getX(), tolerance: 0.01f);
        Assert.Equal(card.getY() + 20 * card.getRealScaleY(), card.getCenterText().getY(), tolerance: 0.01f);
    }

    [Fact]
    public void A_check_box_flips_when_the_button_goes_down_and_not_again_while_it_is_held()
    {
        Open(cards: 0);
        var box = new CCheckBox(false).registered();
        box.setXY(400, 300);
        box.setBaseScale(4);

        // A corner point 31 pixels out on both axes still hits the box at scale 4, while the click
        // 40 pixels out at the end misses it.
        Session.MoveMouse(400 + 31, 300 - 31);
        // The button is set directly because a click would press and release in one go, and the
        // test needs the time in between.
        Session.Host.Input.Mouse.Set(0, true);
        Session.Step();
        Assert.True(box.isChecked());
        Session.Run(0.5f);
        Session.Host.Input.Mouse.Set(0, false);
        Session.Step();
        Assert.True(box.isChecked());

        Session.Click(400, 300);
        Assert.False(box.isChecked());
        Session.Click(400 + 40, 300);
        Assert.False(box.isChecked());
    }

    [Fact]
    public void An_ended_edit_still_counts_as_editing_for_four_updates()
    {
        var menu = Open();
        var field = menu.AddNameField("Old", limit: 8);
        field.startEditing();
        Assert.False(field.isKeyboardActive());

        field.onEndEdit("New");
        // The field keeps reporting an edit for updates 1 to 4 and lets go on the fifth, so the
        // key that ended the edit is not taken up by the menu in the same moment.
        for (int update = 1; update <= 4; update++)
        {
            Session.Step();
            Assert.True(field.isEditing());
        }

        Session.Step();
        Assert.False(field.isEditing());
        Assert.True(field.canGoBack());
        Assert.Equal("New", field.getText());
    }

    [Theory]
    [InlineData(OnScreenKeyboardStatus.Done, "Harbour")]
    [InlineData(OnScreenKeyboardStatus.Canceled, "Old")]
    public void A_device_keyboard_holds_the_carousel_and_hands_its_text_to_the_screen_when_done(
        OnScreenKeyboardStatus closing, string saved)
    {
        var menu = Open();
        var field = menu.AddNameField("Old", limit: 8);
        field.mEndFunc = text => menu.Heard.Add("done " + text);
        var keyboard = new DeviceKeyboard();
        Session.Host.Platform.OnScreenKeyboard = keyboard;
        CGame.inst().mPlatform = CGame.PLATFORM_TV;

        Session.Press(Key.Enter);
        // The platform matters when the edit starts; the keyboard that is open stays active after
        // the change back.
        CGame.inst().mPlatform = CGame.PLATFORM_PC;
        Assert.True(field.isKeyboardActive());
        Assert.Equal(("Old", 8), (keyboard.Text, keyboard.Limit));
        Session.Press(Key.Right);
        Assert.Equal(0, menu.Selected);

        (keyboard.Text, keyboard.Status) = ("Harbour", closing);
        Session.Run(0.2f);

        Assert.False(field.isKeyboardActive() || field.isEditing());
        Assert.Equal([$"name {saved}"], menu.Heard.Where(heard => heard.StartsWith("name")));
        // The end function runs on Done alone, whereas the name is reported either way.
        Assert.Equal(closing == OnScreenKeyboardStatus.Done ? ["done Harbour"] : [], menu.Heard.Where(heard => heard.StartsWith("done")));
        Session.Press(Key.Right);
        Assert.Equal(1, menu.Selected);
    }

    [Fact]
    public void Asking_again_during_an_edit_opens_the_device_keyboard_when_none_is_open_and_holds_the_carousel()
    {
        var menu = Open();
        var field = menu.AddNameField("Old", limit: 8);
        var keyboard = new DeviceKeyboard();
        Session.Host.Platform.OnScreenKeyboard = keyboard;
        field.startEditing();
        Assert.False(field.isKeyboardActive());

        CGame.inst().mPlatform = CGame.PLATFORM_MOBILE;
        // An edit is already running without a device keyboard, so this second call has to open
        // one and not return early.
        field.startEditing();
        CGame.inst().mPlatform = CGame.PLATFORM_PC;

        Assert.True(field.isKeyboardActive());
        Assert.Equal(("Old", 8), (keyboard.Text, keyboard.Limit));
        Assert.False(field.getBackground().isVisible());
        field.onEndEdit("Old");
        Assert.False(field.isKeyboardActive());
    }

    [Fact]
    public void The_editing_panel_turns_darker_from_half_a_second_and_starts_its_second_over_from_nothing()
    {
        var field = Open().AddNameField("Old", limit: 8);
        field.startEditing();
        var light = Color.FromBytes(193, 218, 255);
        var dark = Color.FromBytes(85, 154, 255);

        // The frame that reaches the full second still shows the darker blue; the time then starts over, dropping what was past it.
        Color[] seen = [.. new[] { 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }.Select(step =>
        {
            // The times shown are 0.3, 0.6, 0.9, 1.2, then 0.3 and 0.6 again. If the extra 0.2
            // were carried over, the fifth frame would stand at 0.5 and be dark.
            field.update(step, false);
            return field.getBackground().getColor();
        })];
        Assert.Equal([light, dark, dark, dark, light, dark], seen);
    }

    /// <summary>
    /// Plays the keyboard of a device. Open records what the field passed in, and the test then
    /// sets Text and Status by hand as a player's typing and closing would.
    /// </summary>
    private sealed class DeviceKeyboard : IOnScreenKeyboard
    {
        public OnScreenKeyboardStatus Status { get; set; }
        public string Text { get; set; } = "";
        public int Limit { get; private set; }

        public bool Open(string text, int characterLimit)
        {
            (Text, Limit, Status) = (text, characterLimit, OnScreenKeyboardStatus.Visible);
            return true;
        }

        /// <summary>
        /// Status stays Visible after this call, so a field that reports its keyboard as inactive
        /// has to know that from its own state.
        /// </summary>
        public void Close() { }
    }

    /// <summary>
    /// Reads the position back from the card's colour, where red holds the hundreds and green the
    /// last two digits of a count of ten-thousandths. Red 120 and green 50 give 12050, or 1.205.
    /// Rounding removes the error of storing bytes as fractions of 255.
    /// </summary>
    private static float ShinePosition(CSprite card)
    {
        Color colour = card.getColor();
        return (MathF.Round(colour.R * 255) * 100 + MathF.Round(colour.G * 255)) / 10000f;
    }
}
