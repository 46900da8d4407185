/*
 * Steps the match's overlay panels one at a time and reads the result from the scene: node
 * positions, visibility and the texts shown. The teams, the clock, the session and helpers such as
 * Run, X and IsShown are inherited from HudBench. A test typically asks a panel to enter, lets Run
 * update and render it for some seconds and then looks, so the seconds given to Run are bounds on
 * the panel's animation times. The last test needs no panel and only checks a frame calculation.
 */
namespace Quorvale.Match.Tests;

public sealed class PanelTests : HudBench
{
    [Fact]
    public void Statistics_stay_under_their_own_team_after_a_change_of_ends_and_a_resize()
    {
        var panel = new CStatisticsPanel(Home, Away, Clock, new(Home), new(Away));
        panel.swapStatisticsSide();
        panel.updateInfo([2, 9, 61, 1, 0, 4, 5], [1, 3, 39, 2, 1, 7, 0], "Full Time");
        panel.enterScreen();
        panel.jumpToOpen();
        panel.render();
        Assert.Contains("full time", Session.Texts);
        Assert.Equal("61%", Text("statistics:ball_possession_1"));
        // Home's figures, given first, now stand right of the middle, at 960 + 280 and 960 + 80.
        // On the half-size screen below both places halve, to 620 and 520, which shows that the
        // swap survives a new layout.
        Assert.Equal([1240, 1040], [X("statistics:ball_possession_1"), X("team1_text_score_hud")]);
        float top = 540 - 63.5f * 5;
        Assert.Equal(top - 140, ScreenY("match_type_icon"), 1f);
        Assert.Equal(top - 108, ScreenY("title_text_hud"), 1f);

        Session.Resize(960, 540);
        Run(panel.update, panel.render, 0.1f);
        Assert.Equal([620, 520], [X("statistics:ball_possession_1"), X("team1_text_score_hud")]);

        panel.exitScreen();
        panel.jumpToClose();
        Assert.Empty(Session.Texts);
        // jumpToClose takes the texts away at once, but the end of the exit is reported only after
        // update has run on. Code that waits for endedExitScreen must keep stepping the panel.
        Assert.False(panel.endedExitScreen());
        Run(panel.update, panel.render, 1.2f);
        Assert.True(panel.endedExitScreen());
    }

    [Fact]
    public void The_goal_lettering_lands_centred_and_leaves_only_when_asked()
    {
        var letters = new CGoooalPanel();
        letters.exitScreen();
        Assert.True(letters.endedExitScreen());

        letters.enterScreen();
        Run(letters.update, letters.render, 5);
        Assert.True(letters.isVisible());
        Assert.Equal([452, 1490], [X("goooal_letter_0"), X("goooal_letter_6")]);

        letters.exitScreen();
        Run(letters.update, letters.render, 1.1f);
        Assert.True(letters.endedExitScreen());
        Assert.False(IsShown("goooal_letter_6"));
    }

    [Fact]
    public void The_scorer_panel_can_be_sent_off_early_and_shown_again()
    {
        var panel = new CGoalScoredPanel(Home, Away, Clock, new(Home), new(Away));
        panel.setPlayerNameThatScoredLastGoal("9. Ferreira");
        panel.enterScreen();
        Run(panel.update, panel.render, 0.5f);
        panel.exitScreen();
        Run(panel.update, panel.render, 2);
        Assert.True(panel.endedExitScreen());
        // The end of the exit is reported only for a while: true after 2 seconds, false 0.4 later.
        // Whoever polls for it has to look within that time.
        Run(panel.update, panel.render, 0.4f);
        Assert.False(panel.endedExitScreen());
        Assert.Empty(Session.Texts);

        panel.enterScreen();
        Run(panel.update, panel.render, 2);
        Assert.True(IsShown("Text_player_that_scored"));
    }

    [Fact]
    public void Cards_wait_their_turn_and_stay_out_of_sight_during_a_pause()
    {
        var popUp = new CYellowRedCardPopUp(Home, Away);
        popUp.showPopUp("Ferreira", 9, 12, CTRQTeam.YELLOW_CARD, true);
        // Queued behind the first card, which is still up at 2 seconds; 5 seconds later this one
        // has taken its place.
        popUp.showPopUp("Ibarra", 4, 13, CTRQTeam.DOUBLE_YELLOW_CARD, false);
        popUp.addY(-5000);
        Run(popUp.update, popUp.render, 2);
        // The shift adds to the resting height, and the entry animation does not wipe it out:
        // 313.2 - 5000 = -4686.8.
        Assert.Equal(313.2f - 5000, popUp.getY(), 0.1f);
        popUp.addY(5000);
        Assert.Equal(313.2f, popUp.getY(), 0.1f);
        Assert.Equal(["9.  Ferreira", "12' Yellow card"], Session.Texts);

        Run(popUp.update, popUp.render, 5);
        Assert.Equal(["4.  Ibarra", "13' Second yellow card"], Session.Texts);
        string[] pictures = ["yellow_card", "red_card", "double_yellow_card", "circle_flag_local", "circle_flag_away"];
        // A second yellow shows the red card and the double yellow picture but not the single one.
        // The flag is the away team's because the last argument of showPopUp was false.
        Assert.Equal([false, true, true, false, true], pictures.Select(IsShown));
    }

    [Fact]
    public void A_cards_two_lines_take_their_share_of_a_title_and_stand_either_side_of_the_middle()
    {
        var popUp = new CYellowRedCardPopUp(Home, Away);
        popUp.showPopUp("Ferreira", 9, 12, CTRQTeam.YELLOW_CARD, true);
        Run(popUp.update, popUp.render, 2);
        float title = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1), scale = popUp.getRealScaleX();
        var (name, card) = ((Label)Drawn("text_player_name"), (Label)Drawn("text_time_and_card_type"));
        // Font size times node scale is the size seen on the screen, so the shares 0.26 and 0.21
        // are checked however the panel splits them between the two.
        Assert.Equal([title * 0.26f * scale, title * 0.21f * scale], [name.FontSize * name.Scale.X, card.FontSize * card.Scale.X]);
        Assert.Equal(popUp.getY() - 18 * scale, ScreenY("text_player_name"), 0.01f);
        Assert.Equal(popUp.getY() + 18 * scale, ScreenY("text_time_and_card_type"), 0.01f);
    }

    [Fact]
    public void Substitutions_are_named_pair_by_pair_and_those_already_made_are_skipped()
    {
        var popUp = new CChangingPlayerPopUp(CSprite.RENDER_MODE_SCREEN, true);
        CTRQPlayerSubstitutionInfo made = new(3, 11) { mSubstitutionHasBeenDone = true };
        popUp.setNextChanges(Home, [made, null, null]);
        Assert.True(popUp.isHidden());

        // Cut short while the names are faded out, which must not leave the next ones invisible.
        popUp.setNextChanges(Home, [made, new(4, 12), new(5, 13)]);
        Run(popUp.update, popUp.render, 3.1f);
        popUp.hidePopUp();
        popUp.setNextChanges(Home, [made, new(4, 12), new(5, 13)]);
        Run(popUp.update, popUp.render, 2);
        // For the pair 4, 12 the player coming in, 12, is listed first. Setting the changes again
        // starts from the first pair not yet made, so 5, 13 is still pending.
        Assert.Equal([Name(12), Name(4)], Session.Texts);
        Assert.Equal(1, ((Label)Drawn("text_player_going_in")).Color.A);
        Assert.True(popUp.hasPendingChangesToShow());

        Run(popUp.update, popUp.render, 2);
        Assert.Equal([Name(13), Name(5)], Session.Texts);
        Assert.False(popUp.hasPendingChangesToShow());
        Run(popUp.update, popUp.render, 2.6f);
        Assert.True(popUp.isHidden());

        static string Name(int index) => $"{Home.get(index).mTShirtNumber} - {Home.get(index).mName}";
    }

    [Fact]
    public void The_fixture_waits_for_the_rolling_title_and_can_leave_the_stadium_out()
    {
        var panel = new CTRQMatchStartPanel(Home, Away, "Friendly", "", "Stadium - Crown Arena", new(Home), new(Away));
        panel.enterScreen(false);
        List<float> ballXs = [];
        while (panel.getState() == CTRQMatchStartPanel.STATE_ENTER)
        {
            // 600 samples at 1/60 second are ten seconds; the limit turns an animation that never
            // ends into a failure instead of an endless loop.
            Assert.True(ballXs.Count < 600, "The title ball never rolled off the screen.");
            // Sampled before the step, so the last value is where the ball was just before the
            // step that ended STATE_ENTER. Only that one may be negative.
            ballXs.Add(X("ball_ui"));
            Run(panel.update, panel.render, 1 / 60f);
        }
        Assert.True(ballXs[^1] < 0 && ballXs[..^1].All(x => x >= 0));

        Run(panel.update, panel.render, 1.1f);
        Assert.True(panel.isDoneAnimating());
        // Intersect keeps the order of Session.Texts and would let the stadium's line through if
        // it were shown.
        Assert.Equal(["Uruguay", "Spain"], Session.Texts.Intersect(["Uruguay", "Spain", "Stadium - Crown Arena"]));
        Assert.False(IsShown("background_stadium"));

        panel.exitScreen();
        Run(panel.update, panel.render, 1.1f);
        Assert.Equal(CTRQMatchStartPanel.STATE_INVISIBLE, panel.getState());
        Assert.Empty(Session.Texts);
    }

    [Fact]
    public void The_whistle_sign_lasts_a_little_over_a_second_and_blowing_again_starts_it_over()
    {
        var sign = new CReadyPanel();
        sign.enterScreen();
        Run(sign.update, sign.render, 0.6f);
        Assert.Equal(CReadyPanel.STATE_NORMAL, sign.getState());

        sign.enterScreen();
        Assert.Equal(CReadyPanel.STATE_APPEARING, sign.getState());
        // Had the second blow not restarted the timing, 0.6 + 1.15 = 1.75 seconds would be past
        // the end, which falls between 1.15 and 1.3.
        Run(sign.update, sign.render, 1.15f);
        Assert.Equal(CReadyPanel.STATE_EXITING, sign.getState());
        Run(sign.update, sign.render, 0.15f);
        Assert.Equal(CReadyPanel.STATE_INVISIBLE, sign.getState());
        Assert.False(Drawn("panel_whistle_ready").ActiveInHierarchy || Drawn("text_ready!").ActiveInHierarchy);
    }

    [Fact]
    public void The_replay_sign_keeps_to_the_top_left_corner_with_its_arrow_on_the_circle()
    {
        var icon = new CReplayIcon();
        icon.show();
        icon.render();
        Assert.Equal([100, 100], [X("replay_circle_arrow"), X("replay_arrow")]);
        Assert.Equal(100, ScreenY("replay_arrow"));

        // 100 scaled pixels come to 67.7 across: the circle stands on a whole pixel, and the arrow with it.
        Session.Resize(1300, 731);
        icon.onScreenChangedResolution();
        icon.render();
        // Cut down to 67, where rounding to the nearest would give 68.
        Assert.Equal([67, 67], [X("replay_circle_arrow"), X("replay_arrow")]);
        Assert.Equal(ScreenY("replay_circle_arrow"), ScreenY("replay_arrow"));
        Assert.True(IsShown("replay_arrow"));
    }

    /// <summary>
    /// Of 20 steps, 0.01 is worth 0.2 and 0.99 is worth 19.8. Cutting down would show the first as
    /// empty and rounding would show the second as full, so between the ends the frame has to stay
    /// within 1 to 19.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(0.5f, 10)]
    [InlineData(0.99f, 19)]
    [InlineData(1f, 20)]
    public void The_stamina_bar_is_full_or_empty_only_at_the_very_ends(float stamina, int frame) =>
        Assert.Equal(frame, CPlayerReadOut.getStaminaFrame(stamina));
}
