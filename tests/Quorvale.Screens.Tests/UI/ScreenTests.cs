/*
 * Plays whole screens in a simulated session and checks what the player would see and hear. A test
 * shows a screen, or takes a ready menu from Open, then feeds it keys, mouse or pad input and
 * moves time on with Session.Run, RunUntil or Step. Results are read from the texts on screen, the
 * selected card and the menu's Heard list, which logs events in order. Time passes only through
 * those session calls, so the waits between inputs are part of what is tested.
 */
namespace Quorvale.Screens.Tests.UI;

public sealed class ScreenTests : MenuTest
{
    [Fact]
    public void A_screen_opens_in_order_and_leaves_nothing_behind()
    {
        // Counted before the menu exists, so a node the menu fails to remove when the next state
        // replaces it shows up as a difference at the end.
        int nodes = Session.Host.Scene.AllNodes().Count();
        var menu = Session.Show(new SampleMenu());
        // The name without a hint stands first, so the hint behind it appears only if an unknown
        // name is passed over.
        menu.showHint(["unknown", SampleMenu.AddHint("first", "One")]);

        Assert.Equal(1.5f, Session.RunUntil(() => menu.Heard.Contains("panel")), tolerance: 0.1f);
        Assert.False(menu.isShowingHint());
        Assert.Equal(0.1f, Session.RunUntil(menu.isShowingHint), tolerance: 0.1f);
        Assert.Equal("WIDGETS", menu.getTitle());

        Session.Show(new CGameState());
        Assert.Equal(nodes, Session.Host.Scene.AllNodes().Count());
    }

    [Fact]
    public void A_resting_menu_does_not_allocate()
    {
        Open();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Session.Step(100);
        // The counter covers this thread alone, and the whole-number division allows an average of
        // 256 bytes a step, which is up to 25,699 bytes over the 100 steps.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 256);
    }

    [Fact]
    public void Hint_pages_turn_only_after_a_second_and_hold_the_menu_still()
    {
        var menu = Open();
        menu.showHint([SampleMenu.AddHint("first", "One"), SampleMenu.AddHint("second", "Two")]);

        foreach (string page in new[] { "One", "Two" })
        {
            // Enter at 0.2 seconds comes too early and must leave the page up, so its text is
            // still there at 1.2 seconds. The second Enter then turns it.
            Session.Run(0.2f);
            Session.Press(Key.Enter);
            Session.Run(1);
            Assert.Contains(page, Session.Texts);
            Session.Press(Key.Enter);
        }
        Session.Run(1);

        Assert.False(menu.isShowingHint());
        // An empty list shows that none of the Enter presses reached the card behind the hint.
        Assert.Empty(menu.Heard);
        Assert.False(CHintsDataManager.inst().canShowHint("second"));
    }

    [Theory]
    [InlineData(Key.Enter, "click 2")]
    [InlineData(Key.Escape, "back")]
    public void A_hint_that_forces_a_card_gives_the_carousel_back_however_it_ends(Key key, string heard)
    {
        var menu = Open();
        menu.Clicked = _ => menu.hideCurrentHintByCode();
        menu.showHint([SampleMenu.AddHint("forced", "Press it", buttonId: "2")]);
        Session.Run(2);

        // The hint forces card 2 and swallows this Right. The Right after it has ended moves from
        // 2 to 3; had both counted, the selection would be 4.
        Session.Press(Key.Right, key);
        Session.Run(1);
        Session.Press(Key.Right);

        Assert.Equal([heard], menu.Heard);
        Assert.Equal(3, menu.Selected);
    }

    [Fact]
    public void Typing_holds_the_carousel_keeps_to_the_limit_and_enter_does_not_start_again()
    {
        var menu = Open();
        var field = menu.AddNameField("Old", limit: 5);

        // Starting the edit lets the typing replace "Old", so the seven letters are cut to "Harbo"
        // at the limit of 5. Appended text would have given "OldHa".
        Session.Press(Key.Enter);
        Session.Type("Harbour");
        Session.Press(Key.Right);
        Assert.Equal(0, menu.Selected);
        Session.Press(Key.Enter);
        // Gives the Enter that ended the edit time to pass, so that a field which took it as a new
        // start would be caught still editing.
        Session.Run(0.2f);

        Assert.Single(menu.Heard, "name Harbo");
        Assert.False(field.isEditing());
        Session.Press(Key.Right);
        Assert.Equal(1, menu.Selected);
    }

    [Fact]
    public void A_refused_name_shakes_and_stays_in_editing()
    {
        var field = Open().AddNameField("Old", limit: 5);

        Session.Press(Key.Enter, Key.Backspace, Key.Enter);
        Assert.True(field.isShaking());
        // The shake has to end within this second by itself, while the edit it interrupted goes
        // on.
        Session.Run(1);

        Assert.False(field.isShaking());
        Assert.True(field.isEditing());
        Assert.True(field.isSelected());
    }

    [Fact]
    public void A_background_cross_fade_ends_on_the_new_picture()
    {
        const string path = "Sprites/game_quorvale_soccer/ui/backgrounds_career/background2";
        var menu = Open();

        menu.transitionToBackgroundImage(path);
        Session.Run(0.5f);

        // Comparing by reference works because loadSprite hands back the same sprite for the same
        // path. The alpha has no tolerance, so the fade must land exactly on 1.
        Assert.Same(CSoccerUIUtils.loadSprite(path), menu.getBackground().getImage());
        Assert.Equal(1, menu.getBackground().getAlpha());
    }

    [Fact]
    public void An_ended_competition_names_its_champion_as_the_team_stands_now()
    {
        CTRQTeamData champion = CompetitionRun.Start("crown_league").Win().getWinner()!;
        CTRQTeamData renamed = champion.getCopy();
        renamed.setLongName("Harbour Lights", true);
        // The copy is stored under the champion's key while the competition ran with the earlier
        // object, so the new name appears only if the screen looks the team up by key.
        CTeamDataManager.inst().updateTeamData(champion.mKeyName, renamed);

        var screen = Session.Show(new CScreenStageBase(aShowNextMatchButton: true));
        Session.Run(2);

        Assert.False(screen.getNextMatchButton()!.getButtonEnabled());
        Assert.Contains("Harbour Lights" + CGlobalStringTable.inst().get("generic_team_win_next"), Session.Texts);
    }

    [Theory]
    [InlineData("tournament", true)]
    [InlineData("party", false)]
    public void A_trophy_stands_in_the_title_row_ten_pixels_higher_than_an_icon(string menuDataKey, bool isTrophy)
    {
        // Both cases run the same competition, so the menu data key alone decides between the
        // trophy at 6 and the icon at 16.
        CompetitionRun.Start("golden_cup");
        var screen = Session.Show(new CScreenStageBase(aShowTitle: true, aShowButtonBack: true, aMenuDataKey: menuDataKey));
        CSprite icon = screen.getMenuFamilyTitleIcon()!;

        // Half of the title row's 54 pixels above the middle of the 44-pixel back button.
        Assert.Equal(isTrophy ? 16 - 10 : 16, icon.getY());
        Assert.Equal(0.1f * 1080, icon.getX());
    }

    [Fact]
    public void A_next_match_button_that_comes_later_springs_to_its_size()
    {
        var screen = Session.Show(new CScreenStageBase(aShowNextMatchButton: false));
        Session.Run(1);
        Assert.Null(screen.getNextMatchButton());

        screen.createNextMatchButton(CompetitionRun.Start("golden_cup"), CGameConstants.NONE);
        CNextMatchButton button = screen.getNextMatchButton()!;
        // Still growing at 0.9 seconds and finished at 1.1, so the spring takes about one second.
        Session.Run(0.9f);
        Assert.True(button.isScaling());
        Session.Run(0.2f);
        Assert.False(button.isScaling());
        Assert.Equal(1, button.getScale(), tolerance: 0.001f);
    }

    [Fact]
    public void The_back_button_acts_on_its_first_click_and_never_on_accept()
    {
        var menu = Open();
        CSimpleButtonSprite back = menu.getButtonBack();
        Session.Press(Key.Right);
        // The pointer rests on the back button before Enter is pressed, so hovering alone must not
        // make it the target of accept.
        Session.MoveMouse(back.getX(), back.getY());
        Session.Run(0.3f);

        Session.Press(Key.Enter);
        Assert.DoesNotContain("click back", menu.Heard);
        Session.Click(back.getX(), back.getY());

        Assert.Equal("click back", menu.Heard[^1]);
        Assert.Equal(1, menu.Selected);
    }

    [Fact]
    public void A_controller_of_the_second_side_never_takes_over_the_menus()
    {
        Open();
        // This is the live list of the settings, so a controller added later by the menus shows up
        // in it without fetching it again.
        List<int> firstSide = CGameSettings.inst().mPlayerControllersTeam1;
        CGameSettings.inst().mPlayerControllersTeam2.Add(CGameConstants.DEFAULT_CONTROLLER);

        Session.Click(Centre, 500);
        Assert.Empty(firstSide);
        Session.Press(Key.Left);
        Assert.Empty(firstSide);

        // A pad that belongs to neither side may still join the first one, where it is listed as
        // controller 1.
        Session.Press(Session.ConnectPad(), PadButton.North);
        Assert.Equal([1], firstSide);
    }

    [Fact]
    public void A_carousel_shown_again_brings_its_description_back_after_the_same_delay()
    {
        const string line = "This line describes card 0.";
        var menu = Open();
        Assert.Contains(line, Session.Texts);

        menu.hideSlider();
        Session.Run(0.5f);
        Assert.DoesNotContain(line, Session.Texts);
        menu.showSlider();
        // The text is still missing 1.2 seconds after the carousel returns and present at 1.4,
        // which brackets the delay.
        Session.Run(1.2f);
        Assert.DoesNotContain(line, Session.Texts);
        Session.Run(0.2f);

        Assert.Contains(line, Session.Texts);
    }
}
