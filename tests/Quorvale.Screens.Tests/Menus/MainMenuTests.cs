/*
 * Drives the main menu and the screens around it: welcome hints, locked career, credits, hall of
 * fame and the developers' achievement entries. The tests mostly open the menu on a chosen card
 * through OpenOn, or walk slowly with PressSlowly, and then check the state, the texts or the
 * saved data. Hints are off from the constructor on, and the tests about them switch them on
 * before building the menu. The achievement board and the credits roll are tested directly,
 * without a screen.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public MainMenuTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    // Cells of 1.6 x 64 + 9 = 111.4 around (960, 0.36 x 1080 - 0.015 x 1080); a fourth row that is not full is centred.
    [Theory]
    [InlineData(25, 24, 904.3f, 428.3f)]
    [InlineData(35, 30, 737.2f, 539.7f)]
    [InlineData(35, 34, 1182.8f, 539.7f)]
    [InlineData(40, 39, 1461.3f, 539.7f)]
    [InlineData(40, 0, 458.7f, 205.5f)]
    [InlineData(54, 53, 1572.7f, 539.7f)]
    [InlineData(54, 0, 235.9f, 205.5f)]
    public void The_achievement_board_keeps_ten_columns_until_four_rows_are_full(int icons, int index, float x, float y)
    {
        // With 54 icons four rows of ten are too few, so there are 14 columns: icon 0 lies 6.5
        // cells left of 960, at 235.9, and icon 53 ends a centred row of 12 at 960 + 5.5 x 111.4 =
        // 1572.7. With 25 icons the third row is not centred, so icon 24 keeps the fifth of ten
        // columns, at 904.3.
        var board = new CAchievementBoard(CLocalAchievementDataManager.inst().getKeyList().Take(icons));
        CVector cell = board.getCell(index);
        Assert.Equal((x, y), (MathF.Round(cell.x, 1), MathF.Round(cell.y, 1)));
    }

    [Fact]
    public void A_new_user_is_welcomed_once_and_cannot_leave_before_that()
    {
        CGameSettings.inst().setGlobalHintsActivated(true);
        var menu = session.Show(new CMainMenuState());
        // This press comes too early for the menu to take it, and it must neither leave the menu
        // nor keep the welcome from opening.
        session.Run(1.5f);
        session.Press(Key.Enter);
        session.RunUntil(menu.isShowingHint, timeout: 2);
        // The welcome has three pages. The wait before each press gives the page time to open and
        // accept it.
        for (int page = 0; page < 3; page++)
        {
            session.Run(1.1f);
            session.Press(Key.Enter);
        }
        session.Run(1);
        Assert.Same(menu, session.State);
        Assert.False(menu.isShowingHint());

        // A second menu in the same session must stay without a hint for 5 s, well past the time
        // at which the first welcome opened.
        menu = session.Show(new CMainMenuState());
        session.Run(5);
        Assert.False(menu.isShowingHint());
    }

    /// <summary>
    /// The career is the locked one: a new user has not won a match, so Enter leaves the main menu
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(CMainMenuState.ID_BUTTON_FRIENDLY_MATCH, typeof(CTRQScreenFriendlyMatchState))]
    [InlineData(CMainMenuState.ID_BUTTON_HELP, typeof(CTRQHelpMenuState))]
    [InlineData(CMainMenuState.ID_BUTTON_OPTIONS, typeof(CSettingsState))]
    [InlineData(CMainMenuState.ID_BUTTON_HALL_OF_FAME, typeof(CHallOfFameScreen))]
    [InlineData(CMainMenuState.ID_BUTTON_CAREER, typeof(CMainMenuState))]
    public void A_button_opens_its_mode_unless_it_is_locked(string button, Type screen)
    {
        OpenOn(button);
        session.Press(Key.Enter);
        // Runs a fixed time instead of waiting for a screen, because the locked row expects no
        // change at all.
        session.Run(2);
        Assert.IsType(screen, session.State);
    }

    [Fact]
    public void A_first_win_unlocks_the_career_and_is_announced_once()
    {
        OpenOn(CMainMenuState.ID_BUTTON_CAREER);
        Assert.Contains("Win any match to unlock the career.", session.Texts);

        // Sets the two stored flags directly, in place of playing and winning a match.
        CLocalData.inst().setBoolValue("first_match_won", true, false);
        CLocalData.inst().setBoolValue("show_career_mode_unlocked", true, false);
        CGameSettings.inst().setGlobalHintsActivated(true);
        // The welcome pages are marked as seen, so the announcement is the one hint left to show
        // and a single Enter closes it.
        foreach (string hint in (string[])["1_welcome", "2_welcome_2", "3_welcome_3"]) CHintsDataManager.inst().markHintAsShown(hint);
        var menu = session.Show(new CMainMenuState());
        session.Run(4);
        Assert.Contains(session.Texts, text => text.Contains("The career is now open."));
        session.Press(Key.Enter);
        session.RunUntil(() => !menu.isShowingHint());

        session.Press(Key.Enter);
        session.WaitFor<CTRQCareerSelectSlot>(timeout: 3);
        // The flag is cleared once the announcement has been shown, and that is what keeps it from
        // coming back.
        Assert.False(CLocalData.inst().getBoolValue("show_career_mode_unlocked", true, false));
    }

    [Fact]
    public void The_menu_works_by_pad_and_opens_again_on_the_button_used_last()
    {
        var pad = session.ConnectPad();
        OpenOn(CMainMenuState.ID_BUTTON_CONTACT_US);
        // Three frames of tilt and a release make one step, from the contact card to the credits
        // card.
        pad.Stick = new(1, 0);
        session.Step(3);
        pad.Stick = default;
        session.Run(1);
        session.Press(pad, PadButton.South);
        session.WaitFor<CCreditsState>(timeout: 3);
        session.Press(pad, PadButton.North);
        session.WaitFor<CMainMenuState>(timeout: 3);
        session.Run(2);

        // This is the description of the credits card. The menu was first opened on the contact
        // card, so it shows that the later selection was remembered.
        Assert.Contains("The people who made Quorvale Soccer.", session.Texts);
    }

    [Fact]
    public void The_makers_logo_is_a_hidden_way_to_the_credits()
    {
        OpenOn(CMainMenuState.ID_BUTTON_FRIENDLY_MATCH);
        // The logo sits in the top left corner and is no card of the carousel, so only the pointer
        // can reach it here.
        session.MoveMouse(58, 54);
        session.Run(0.5f);
        session.Click(58, 54);
        session.WaitFor<CCreditsState>(timeout: 3);
    }

    [Fact]
    public void The_makers_logo_leads_to_the_credits_even_before_the_welcome_hints()
    {
        CGameSettings.inst().setGlobalHintsActivated(true);
        var menu = session.Show(new CMainMenuState());
        // One second in, the cards do not yet take a press and the welcome is not yet open, but
        // the logo already works.
        session.Run(1);
        session.MoveMouse(58, 54);
        session.Run(0.3f);
        session.Click(58, 54);

        session.WaitFor<CCreditsState>(timeout: 3);
        Assert.False(menu.isShowingHint());
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2.5f)]
    [InlineData(false, 0.1f)]
    public void Resizing_during_the_entrance_does_not_strand_it(bool playIntro, float seconds)
    {
        var menu = session.Show(new CMainMenuState(playIntro));
        session.Run(seconds);
        // The size changes while the entrance is still running, so its remaining movement has to
        // end at places that fit the new width.
        session.Resize(1280, 720);
        session.Run(3);

        Assert.Equal(CMainMenuState.STATE_NORMAL, menu.getState());
        // The ball must have come to rest within the new 1280 pixels, not where the wider screen
        // would have put it.
        Assert.InRange(App.Scene.Find("logoBall")!.Position.X, 0, 1280);
    }

    [Fact]
    public void The_hall_of_fame_remembers_the_achievement_that_was_selected()
    {
        var hall = session.Show(new CHallOfFameScreen());
        // Right and Enter open the achievements, and two more Rights move from the first to the
        // third, which is index 2 in the key list.
        PressSlowly(Key.Right, Key.Enter, Key.Right, Key.Right);
        string third = hall.getOptionDescriptionText().getText();
        Assert.StartsWith(CGlobalStringTable.inst().get("achievement:title_" + CLocalAchievementDataManager.inst().getKeyList()[2]), third);

        PressSlowly(Key.Escape);
        // Escape goes back one level inside the same screen, so the instance and its remembered
        // selection are still there for the next Enter.
        Assert.Equal(CHallOfFameScreen.STATE_MAIN, hall.getState());
        PressSlowly(Key.Enter);
        Assert.Equal(third, hall.getOptionDescriptionText().getText());
    }

    [Fact]
    public void Choosing_a_language_marks_the_settings_for_saving_and_returns_to_them()
    {
        session.Show(new CLangMenu());
        session.Run(2);
        session.Press(Key.Enter);

        // Read before waiting for the settings screen, so the mark must be set by the choice
        // itself and not by the return.
        Assert.True(CGameSettings.inst().getShouldSave());
        session.WaitFor<CSettingsState>(timeout: 3);
    }

    [Fact]
    public void The_credits_show_every_earlier_name_before_repeating_one()
    {
        var roll = new CCreditsRoll([.. "abcdefg".Select(letter => letter.ToString())]);
        // A line joins three names, so three lines give nine out of seven. The first seven must
        // hold every letter once, in whatever order, and only the last two may be repeats.
        string[] names = [.. Enumerable.Range(0, 3).SelectMany(_ => roll.nextLine().Split("  -  "))];

        Assert.Equal(9, names.Length);
        Assert.Equal("abcdefg", string.Concat(names[..7].Order()));
        // A roll without names gives an empty line instead of failing.
        Assert.Equal("", new CCreditsRoll([]).nextLine());
    }

    [Fact]
    public void The_developers_ways_in_without_a_button_reach_the_achievement_store_and_save_the_fifty_wins_at_once()
    {
        var menu = session.Show(new CMainMenuState());
        session.Run(3);
        // The handler needs a button to be passed; the first one serves, as the id decides what
        // happens.
        var button = (CSliderButton)menu.getSlider().getElementsList()[0];
        for (int i = 0; i < 3; i++) menu.onButtonClicked(CMainMenuState.ID_BUTTON_PROGRESS_ACHIEVEMENT, button);
        // Three quarters is no completion, so only the explicit save puts it in the file.
        Assert.Contains("win_games_50", File.ReadAllText(App.Storage.PathOf("localSave.xml")));
        session.Restart();
        // The three calls left 75 in the file, so 25 more reach 100 only if the progress survived
        // the restart.
        CAchievementManager.inst().progressAchievement("win_games_50", 25);
        Assert.True(CAchievementManager.inst().isAchievementWon("win_games_50"));

        var store = new StoreSpy();
        // The spy has to be in place before the achievement system is enabled and set up, so that
        // the calls go to it.
        App.Platform.Achievements = store;
        CAchievementManager.inst().setEnabledAchievementSystem(CAchievementManager.TYPE_GAMECENTER);
        CAchievementManager.inst().initEnabledAchievements();
        menu = session.Show(new CMainMenuState());
        session.Run(3);
        button = (CSliderButton)menu.getSlider().getElementsList()[0];
        menu.onButtonClicked(CMainMenuState.ID_BUTTON_SHOW_ACHIEVEMENT, button);
        menu.onButtonClicked(CMainMenuState.ID_BUTTON_SEND_ACHIEVEMENT, button);
        bool wasWon = CAchievementManager.inst().isAchievementWon("penalty_round_10");
        // The achievement manager's own reset leaves this store and its books alone; only the developers' entry resets them.
        CAchievementManager.inst().resetAchievements();
        bool isKept = CAchievementManager.inst().isAchievementWon("penalty_round_10");
        menu.onButtonClicked(CMainMenuState.ID_BUTTON_REMOVE_ACHIEVEMENT, button);

        // Sending reports the achievement twice, under its own id and under the one with the group
        // prefix. A single reset at the end shows that the manager's own reset did not reach the
        // store.
        Assert.Equal(["show", "penalty_round_10 100", "grp.penalty_round_10 100", "reset"], store.Calls);
        // In order: won after sending, still won after the manager's reset, and lost after the
        // developers' entry.
        Assert.Equal((true, true, false), (wasWon, isKept, CAchievementManager.inst().isAchievementWon("penalty_round_10")));
        Assert.Same(menu, session.State);
    }

    /// <summary>
    /// Stands in for the platform's achievement store. It writes down the calls in order and
    /// reports success at once, so the test need not wait for an answer.
    /// </summary>
    private sealed class StoreSpy : Quorvale.Host.IAchievementService
    {
        public readonly List<string> Calls = [];
        public bool IsAvailable => true;

        public void ReportProgress(string id, double progress, Action<bool> done)
        {
            Calls.Add($"{id} {progress}");
            done(true);
        }

        public void Show() => Calls.Add("show");

        public void Reset(Action<bool> done)
        {
            Calls.Add("reset");
            done(true);
        }
    }

    /// <summary>
    /// Opens the menu with the given card selected and waits out its entrance, so that the next
    /// press is taken.
    /// </summary>
    private void OpenOn(string button)
    {
        CMainMenuState.mStartingSliderPos = button;
        session.Show(new CMainMenuState());
        session.Run(3);
    }

    private void PressSlowly(params Key[] keys)
    {
        // Waits before each key, so that the screen has settled from the one before, and once more
        // after the last, so that the caller sees the final state.
        foreach (var key in keys)
        {
            session.Run(2);
            session.Press(key);
        }
        session.Run(2);
    }
}
