/*
 * Checks where the row of cards stands, which card is selected and how the row moves under keys,
 * wheel, pad and mouse. Expected places follow from the measures in MenuTest: a card's X is its
 * middle, cards are 267 apart, and the end cards of a long row rest 243 from the screen's edges.
 * Open gives a settled row of twelve cards unless told otherwise. Tests that hold the mouse set
 * the button by hand and step frames, because the state in mid-drag is what they look at.
 */
namespace Quorvale.Screens.Tests.UI;

public sealed class CarouselTests : MenuTest
{
    /// <summary>
    /// Three cards fit, so the row is centred as a whole and card 0 stands at 960 - 267 = 693. Of
    /// twelve, card 5 can reach the middle, since card 0 is then at -375 and card 11 at 2562, both
    /// beyond their resting places. Cards 0 and 11 stop at 243 and 1677.
    /// </summary>
    [Theory]
    [InlineData(3, 0, Centre - CardStep)]
    [InlineData(12, 0, CardWidth)]
    [InlineData(12, 5, Centre)]
    [InlineData(12, 11, Width - CardWidth)]
    public void The_selected_card_is_centred_as_far_as_the_ends_of_the_row_allow(int cards, int selected, float x)
    {
        var menu = Open(cards, selected);

        Assert.Equal(x, menu.Card(selected).getX(), tolerance: 1);
        Assert.Equal(CardStep, menu.Card(1).getX() - menu.Card(0).getX(), tolerance: 0.1f);
        Assert.True(menu.Card(selected).isSelected());
    }

    [Fact]
    public void A_pick_near_the_end_stops_short_of_a_gap_and_the_row_then_settles_on_its_end()
    {
        var menu = Open();

        // Centring card 10 would put card 11 at 1227 and leave the right of the screen empty.
        menu.getSlider().selectElement(10);
        Session.Step(3);
        // Three frames in, the last card stands at 1920 - 121 = 1799, its side against the
        // screen's edge; only then does the row settle to 1677.
        Assert.Equal(Width - MathF.Floor(CardWidth / 2), menu.Card(11).getX(), tolerance: 1);

        Session.Run(1);
        Assert.Equal(Width - CardWidth, menu.Card(11).getX(), tolerance: 1);
        Assert.Equal(10, menu.Selected);
    }

    // Inside the row's area a marker's alpha is its distance from the edge over half a card and a spacing, as computed and
    // above 1 too; a marker that the row takes out of its area is hidden.
    [Theory]
    [InlineData(2400, true)]
    [InlineData(-800, false)]
    public void An_end_marker_fades_with_its_distance_inside_the_row_and_is_hidden_past_its_edge(float drag, bool isInside)
    {
        CSlider slider = Open().getSlider();
        CPixelSprite marker = slider.getBorder(CSlider.SIDE_START)!;
        Assert.InRange(marker.getAlpha(), 0.1f, 0.99f);

        // Held this far, the row takes the marker well inside its area or out of it.
        Session.MoveMouse(Centre, RowY);
        Session.Host.Input.Mouse.Set(0, true);
        Session.Step();
        // The pointer covers the drag in ten equal moves, as a hand would, and the button stays
        // down while the marker is read.
        for (int frame = 1; frame <= 10; frame++) Session.MoveMouse(Centre + drag * frame / 10, RowY);

        float inside = marker.getX() - slider.getStartingEdge();
        Assert.Equal(isInside, inside > 0);
        // With cards 243 wide and 24 apart the divisor is 145.5, so a marker 291 pixels inside has
        // an alpha of 2.
        float expected = isInside ? inside / (0.5f * slider.getElementSize() + slider.getSpacing()) : 0f;
        Assert.Equal(expected, marker.getAlpha(), 0.001f);
        if (isInside) Assert.True(marker.getAlpha() > 1, $"{marker.getAlpha()}");
        Session.Host.Input.Mouse.Set(0, false);
    }

    [Fact]
    public void An_empty_carousel_fits_is_on_no_edge_and_waits_to_appear()
    {
        var slider = Open(cards: 0).getSlider();

        // Neither call has a card to work on: the animation has to stay pending, and selecting
        // index 1 must do no harm.
        slider.startScalingAnimation();
        slider.jumpToSelectElement(1);
        Session.Run(0.5f);

        Assert.True(slider.isThinnerThanScreen());
        Assert.True(slider.mWaitingToStartAnimation);
        Assert.False(slider.isOnStartingEdge() || slider.isOnEndingEdge() || slider.isOnStartingBorder() || slider.isOnEndingBorder());
        Session.AssertNoProblems();
    }

    [Fact]
    public void A_row_that_fits_neither_follows_a_drag_nor_moves_on_a_selection()
    {
        var menu = Open(cards: 3);
        // The places are compared exactly afterwards, without a tolerance, since a row that fits
        // must not move at all.
        float[] before = [.. Enumerable.Range(0, 3).Select(i => menu.Card(i).getX())];

        Session.Drag(Centre, RowY, Centre + 300, RowY);
        Session.Press(Key.Right);
        Session.Run(1);

        Assert.Equal(before, Enumerable.Range(0, 3).Select(i => menu.Card(i).getX()));
        Assert.Equal(2, menu.Selected);
    }

    [Fact]
    public void When_two_players_push_in_the_same_frame_the_first_one_steps()
    {
        var menu = Open(selected: 5);
        var pad = Session.ConnectPad();
        Session.Run(0.5f);

        // Both directions arrive in the same frame. Obeying both would end on 5 and obeying the
        // pad on 4, so 6 means that the keyboard won.
        Session.KeyDown(Key.Right);
        pad.Set(PadButton.DPadLeft, true);
        Session.Step();
        Session.KeyUp(Key.Right);
        pad.Set(PadButton.DPadLeft, false);
        Session.Step();

        Assert.Equal(6, menu.Selected);
    }

    [Fact]
    public void A_second_call_to_settle_the_row_waits_for_the_first_to_end()
    {
        var slider = Open(selected: 5).getSlider();
        // Takes card 5 off the middle, so that there is a way back to travel.
        slider.dragAllElements(-100);

        slider.adjustToCenter(1);
        slider.adjustToCenter(0.05f);
        // Had the second, shorter call replaced the first, the row would be at rest after 0.05
        // seconds; it is still moving after 0.2.
        Session.Run(0.2f);
        Assert.True(slider.getButton(0)!.isInterpolating());

        Session.Run(1);
        Assert.Equal(Centre, slider.getButton(5)!.getX(), tolerance: 1);
    }

    [Fact]
    public void Stepping_past_an_end_wraps_and_brings_the_other_end_into_view()
    {
        var menu = Open();

        Session.Press(Key.Left);
        Session.Run(1);
        Assert.Equal(11, menu.Selected);
        Assert.Equal(Width - CardWidth, menu.Card(11).getX(), tolerance: 1);

        // Right wraps from the last card to the first, and Up leaves the selection there.
        Session.Press(Key.Right, Key.Up);
        Session.Run(1);
        Assert.Equal(0, menu.Selected);
        Assert.Equal(CardWidth, menu.Card(0).getX(), tolerance: 1);
    }

    /// <summary>
    /// The first step comes with the press, the second between 0.3 and 0.5 seconds, and two more by
    /// 0.8. The keyboard and the pad keep the same rhythm.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, 1)]
    [InlineData(false, 0.5f, 2)]
    [InlineData(false, 0.8f, 4)]
    [InlineData(true, 0.3f, 1)]
    [InlineData(true, 0.5f, 2)]
    [InlineData(true, 0.8f, 4)]
    public void A_held_direction_steps_at_once_and_repeats_after_a_pause(bool byDPad, float seconds, int steps)
    {
        var menu = Open();
        if (byDPad) Session.Hold(Session.ConnectPad(), PadButton.DPadRight, seconds);
        else Session.Hold(Key.Right, seconds);
        Assert.Equal(steps, menu.Selected);
    }

    [Fact]
    public void The_wheel_steps_by_whole_notches_and_stops_at_the_ends()
    {
        var menu = Open();

        // Up the wheel from the first card stays there, where the Left key would wrap.
        Session.Scroll(1);
        Assert.Equal(0, menu.Selected);
        // Two half notches add up to one, so the three turns make 2 + 1 = 3 steps.
        foreach (float notches in new[] { -2, -0.5f, -0.5f }) Session.Scroll(notches);
        Assert.Equal(3, menu.Selected);
    }

    [Fact]
    public void A_pad_steps_clicks_and_becomes_the_menu_controller()
    {
        var menu = Open();
        var pad = Session.ConnectPad();

        pad.Stick = new(1, 0);
        // Three frames of a held stick are one step, well short of the pause before a repeat.
        Session.Step(3);
        pad.Stick = default;
        Session.Press(pad, PadButton.South);

        Assert.Equal(["click 1"], menu.Heard);
        Assert.Equal([1], CGameSettings.inst().mPlayerControllersTeam1);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_fling_leaves_at_the_same_speed_at_any_frame_rate(float framesPerSecond)
    {
        var menu = Open(cards: 40, selected: 20);
        Session.VariableStep = true;
        Session.FramesPerSecond = framesPerSecond;
        // The pointer moves at 1,200 pixels a second at each rate: 40 a frame at 30 frames, 20 at
        // 60 and 4 at 300.
        float step = 1200 / framesPerSecond, x = 1500;

        Session.MoveMouse(x, RowY);
        Session.Host.Input.Mouse.Set(0, true);
        while (x > 900) Session.MoveMouse(x -= step, RowY);
        Session.Host.Input.Mouse.Set(0, false);
        Session.MoveMouse(x - step, RowY);

        // 100 pixels in five sixtieths of a second count as 1,000 a second, less one frame of friction.
        Assert.InRange(menu.getSlider().getElementsVel().x, -1001, -849);
        // Letting go after a drag must not count as a click on the card under the pointer.
        Assert.Empty(menu.Heard);

        (Session.VariableStep, Session.FramesPerSecond) = (false, 60);
        // Pressing on a row in flight catches it: one frame later its speed is exactly zero.
        Session.Host.Input.Mouse.Set(0, true);
        Session.Step();
        Assert.Equal(0, menu.getSlider().getElementsVel().x);
        Session.Host.Input.Mouse.Set(0, false);
    }

    [Fact]
    public void A_row_pulled_past_its_start_resists_walks_the_selection_and_springs_back()
    {
        var menu = Open();
        // The pointer starts at 777, on card 2.
        Session.MoveMouse(CardWidth + 2 * CardStep, RowY);
        Session.Host.Input.Mouse.Set(0, true);
        for (float x = 780; x < 1480; x += 10) Session.MoveMouse(x, RowY);

        // The pointer has gone 693 pixels, to 1470, but the first card is only 20 to 70 past its
        // resting place.
        Assert.InRange(menu.Card(0).getX(), CardWidth + 20, CardWidth + 70);
        // The drag began on card 2, so the selection has walked back to the first card on the way.
        Assert.Equal(0, menu.Selected);

        Session.Host.Input.Mouse.Set(0, false);
        Session.Run(1);
        Assert.Equal(CardWidth, menu.Card(0).getX(), tolerance: 1);
    }

    [Fact]
    public void A_looping_row_fills_the_screen_with_copies_and_never_runs_out()
    {
        var menu = Open(cards: 3);
        var slider = menu.getSlider();
        slider.setToLoop(true);
        slider.rebuildLayout();
        // The three cards are repeated until there are twelve; a copy keeps the id of its card.
        Assert.Equal(12, slider.getElementsCount());
        Session.Run(1);
        int start = int.Parse(slider.getSelectedButton()!.getButtonID());

        // Twenty steps are more than the twelve elements, so the row has to bring some round
        // again.
        for (int step = 1; step <= 20; step++)
        {
            Session.Press(Key.Right);
            Session.Run(0.5f);
            Assert.InRange(slider.getSelectedButton()!.getX(), 0, Width);
            // Ids go round in threes: from card 1, four steps on is (1 + 4) % 3 = 2.
            Assert.Equal($"{(start + step) % 3}", slider.getSelectedButton()!.getButtonID());
        }
    }

    [Fact]
    public void The_mouse_behaviour_scrolls_while_the_pointer_rests_near_an_end()
    {
        var menu = Open();
        menu.getSlider().setBehaviour(new CMouseKeyboardBehaviour(menu.getSlider()));

        Session.MoveMouse(1900, RowY);
        Session.Step();

        // Near the right edge the cards are pulled left, hence the minus, to bring later ones into
        // view.
        Assert.Equal(-0.84375f * 2000, menu.Card(0).getAccelX(), tolerance: 1);

        Session.MoveMouse(Centre, RowY);
        Session.Step();
        // Away from the ends the pull drops to exactly zero at the next frame.
        Assert.Equal(0, menu.Card(0).getAccelX());
    }

    [Fact]
    public void A_smaller_window_lays_the_row_out_again_and_keeps_the_selection()
    {
        var menu = Open(selected: 5);

        Session.Resize(1280, 720);
        Session.Run(3);

        // The window is two thirds as wide, and so is the card: 243 * 2 / 3 = 162.
        Assert.Equal(162, menu.getSlider().getElementSize());
        Assert.Equal(640, menu.Card(5).getX(), tolerance: 1);
        Assert.True(menu.Card(5).isSelected());
    }
}
