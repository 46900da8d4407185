/*
 * Plays menu cards with simulated keys and mouse and reads back what the menu heard, in order, as
 * entries such as "ask 0" and "click 0". Open lets the menu finish appearing and empties that
 * list, so a test sees only its own input. A test that needs a special kind of card opens an empty
 * menu, adds the card to the slider, calls sliderSetup with the card's id and runs two seconds
 * before it looks.
 */
namespace Quorvale.Screens.Tests.UI;

public sealed class ButtonTests : MenuTest
{
    [Fact]
    public void Holding_accept_clicks_once_and_does_not_carry_into_the_next_screen()
    {
        // The click itself swaps the screen, so the key is still down while the second menu is up.
        // Only the first menu goes through Open, so the second one's list may hold other entries
        // and is checked for the click alone.
        var first = Open();
        var second = new SampleMenu();
        first.Clicked = _ => Session.Show(second);

        Session.Hold(Key.Enter, 3);

        Assert.Equal(["click 0"], first.Heard);
        Assert.DoesNotContain("click 0", second.Heard);
        Session.AssertNoProblems();
    }

    [Fact]
    public void A_click_may_refill_the_carousel_that_it_came_from()
    {
        var menu = Open(selected: 5);
        // The handler rebuilds the row while the click of one of its cards is still being handled.
        // The later step from 5 to 6 shows that the selection survived and that the new row takes
        // input.
        menu.Clicked = _ => menu.setSlider();

        Session.Press(Key.Enter);
        Session.Run(3);
        Session.Press(Key.Right);

        Assert.Equal(["click 5"], menu.Heard);
        Assert.Equal(6, menu.Selected);
    }

    [Fact]
    public void Hovering_selects_and_a_press_that_wanders_off_does_not_click()
    {
        // Three cards fit the screen with card 1 in the middle, so Centre lies on it.
        var menu = Open(cards: 3);

        Session.MoveMouse(Centre, RowY);
        Session.Run(0.5f);
        // The release at 990 is still over card 1, which reaches to about 1081, so it is the
        // distance moved and not leaving the card that cancels the click.
        Session.Drag(Centre, RowY, Centre + 30, RowY);
        Assert.Equal(1, menu.Selected);
        Assert.Empty(menu.Heard);
        Assert.Contains("This line describes card 1.", Session.Texts);

        Session.Click(Centre, RowY);
        Assert.Equal(["click 1"], menu.Heard);
    }

    [Fact]
    public void A_confirmation_needs_two_presses_and_is_dropped_by_moving_away()
    {
        var menu = Open();
        menu.Card(0).setRequiresConfirmation(true);

        Session.Press(Key.Enter);
        Assert.Equal("Are you sure?", menu.Card(0).getTopText().getText());
        // Right and then Left comes back to the same card, but the question is gone, so the next
        // press asks again.
        Session.Press(Key.Right, Key.Left);
        Assert.Equal("Friendly match", menu.Card(0).getTopText().getText());
        Session.Press(Key.Enter, Key.Enter);

        // The first "ask 0" is the dropped question; the second one and the click come from the
        // last two presses.
        Assert.Equal(["ask 0", "ask 0", "click 0"], menu.Heard);
        Assert.Equal("Friendly match", menu.Card(0).getTopText().getText());
    }

    [Fact]
    public void A_lock_blocks_the_action_until_it_is_taken_off()
    {
        var menu = Open(cards: 0);
        var card = new CBadgedButton("cup", "", "", CBadgedButton.BADGE_TYPE_NONE, true, "Cup");
        menu.getSlider().addElement(card);
        menu.sliderSetup("cup");
        Session.Run(2);

        // A locked card swallows accept without a word to the menu; the same press counts once the
        // lock is off.
        Session.Press(Key.Enter);
        Assert.Empty(menu.Heard);
        card.setShowLock(false);
        Session.Press(Key.Enter);
        Assert.Equal(["click cup"], menu.Heard);
    }

    [Fact]
    public void The_back_button_takes_a_click_but_never_accept()
    {
        // With no cards in the row, nothing but the back button could answer to accept.
        var menu = Open(cards: 0);

        Session.MoveMouse(1812, 54);
        Session.Run(0.5f);
        // The pointer rests on the back button, yet Enter adds nothing to the list. Escape is
        // heard as "back" and the mouse as "click back".
        Session.Press(Key.Enter, Key.Escape);
        Session.Click(1812, 54);

        Assert.Equal(["back", "click back"], menu.Heard);
    }

    [Fact]
    public void A_round_card_scores_what_was_played_leaves_out_a_match_without_both_teams_and_is_grey_unless_current()
    {
        static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam("Team_" + key);
        // One match of each kind: played without goals, one team still unknown, and not played
        // yet.
        var round = new CTournamentRound([new(Team("URU"), Team("BRA")) { mPlayed = true }, new(null, Team("CHI")), new(Team("ARG"), Team("ITA"))]);
        var menu = Open(cards: 0);
        var card = new CRoundsButton("round_0", round, "Round 1", aIsCurrentRound: false);
        menu.getSlider().addElement(card);
        menu.sliderSetup("round_0");
        Session.Run(2);

        Label[] scores = [.. Session.VisibleLabels().Where(label => label.PlainText.Contains(" - "))];
        // The played match reads "0 - 0" and the unplayed one only the dash; the match without a
        // first team has no score label at all.
        Assert.Equal(["0 - 0", " - "], scores.Select(label => label.PlainText));
        Assert.All(scores, label => Assert.NotEqual(Color.White, label.Color));

        // Uruguay is listed twice and the whole list is given twice, yet the count stays at two,
        // one for each different team.
        List<CTeamMatchValues> users = [new(Team("URU")), new(Team("ITA")), new(Team("URU"))];
        card.highlight(users);
        card.highlight(users);
        Assert.Equal(2, card.getHighlightCount());
    }

    // The scores of a round that is not the current one stay readable on the blue of a selected card, which grey of one half
    // would all but match.
    [Fact]
    public void The_scores_of_another_round_stand_out_from_a_selected_card()
    {
        static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam("Team_" + key);
        var menu = Open(cards: 0);
        var card = new CRoundsButton("round_0", new CTournamentRound([new(Team("URU"), Team("BRA")) { mPlayed = true }]), "Round 1", false);
        menu.getSlider().addElement(card);
        menu.sliderSetup("round_0");
        Session.Run(2);
        // The contrast below is measured against the picture of a selected card, so it means
        // nothing unless the card is selected.
        Assert.True(card.isSelected());

        Color score = Session.VisibleLabels().Single(label => label.PlainText == "0 - 0").Color;
        // The ratio runs from 1 for equal colours to 21 for black on white, (1 + 0.05) / (0 +
        // 0.05).
        Assert.InRange(Contrast(score, MiddleColour(CTRQSpriteLoader.getSliderButtonBase()[1])), 2f, 21f);

        // Averages the middle of the picture, away from its frame: a picture 100 high gives rows
        // 30 to 69. The picture's own X and Y are added because it may be one region of a larger
        // texture.
        static Color MiddleColour(SpriteAsset aPicture)
        {
            var pixels = new List<Color>();
            for (int y = aPicture.Y + aPicture.Height * 3 / 10; y < aPicture.Y + aPicture.Height * 7 / 10; y++)
                for (int x = aPicture.X + aPicture.Width / 4; x < aPicture.X + aPicture.Width * 3 / 4; x++)
                    pixels.Add(aPicture.Texture.GetPixel(x, y));
            return new Color(pixels.Average(pixel => pixel.R), pixels.Average(pixel => pixel.G), pixels.Average(pixel => pixel.B), 1f);
        }

        // Contrast ratio from relative luminance, with each sRGB channel made linear first. The
        // lighter colour goes on top, so the order of the arguments does not matter.
        static float Contrast(Color aFirst, Color aSecond)
        {
            static float Luminance(Color aColour) => 0.2126f * Linear(aColour.R) + 0.7152f * Linear(aColour.G) + 0.0722f * Linear(aColour.B);
            static float Linear(float aChannel) => aChannel <= 0.04045f ? aChannel / 12.92f : MathF.Pow((aChannel + 0.055f) / 1.055f, 2.4f);
            (float light, float dark) = (MathF.Max(Luminance(aFirst), Luminance(aSecond)), MathF.Min(Luminance(aFirst), Luminance(aSecond)));
            return (light + 0.05f) / (dark + 0.05f);
        }
    }

    // A round card keeps a group card's measures: wider apart its last line would sit on the rule above its caption,
    // and a band as wide as the card would run over its frame.
    [Theory]
    [InlineData(false, 0.13f, 0.85f)]
    [InlineData(true, 0.13f, 0.85f)]
    public void A_card_of_teams_keeps_its_lines_and_bars_inside_its_picture(bool isRound, float lineStep, float barWidth)
    {
        static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam("Team_" + key);
        var menu = Open(cards: 0);
        CTeamListButton card = isRound
            ? new CRoundsButton("round_0", new CTournamentRound([new(Team("URU"), Team("BRA")), new(Team("ARG"), Team("ITA"))]), "Round 1", true)
            : new CGroupButton("A", FirstGroup(), "", "Group A");
        menu.getSlider().addElement(card);
        menu.sliderSetup(card.getButtonID());
        Session.Run(2);
        // Highlights one team only, so that Single below finds exactly one bar.
        card.highlight([new(card.getFlags()[^1].mTeamData)]);

        // Flags on the same line count once, so the first two values are neighbouring lines on
        // either kind of card.
        float[] lines = [.. card.getFlags().Select(flag => flag.getY()).Distinct().Order()];
        Assert.Equal(lineStep * card.getRealHeight(), lines[1] - lines[0], 0.5f);
        Assert.Equal(barWidth * card.getRealWidth(), DrawnWidth(card.getHighlights().Single()), 1f);

        static CTournamentGroup FirstGroup() =>
            CompetitionRun.Start("world_cup").getStages().OfType<CTournamentStageGroup>().First().getGroups()[0];

        // The width on screen is the sprite's own size times its real scale; the size alone would
        // miss the stretching.
        static float DrawnWidth(CSprite sprite) => sprite.getEngineSpriteSize().x * sprite.getRealScaleX();
    }
}
