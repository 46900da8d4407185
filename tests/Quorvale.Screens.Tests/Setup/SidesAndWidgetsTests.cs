/*
 * Checks the screens that assign controllers to sides, the career friendly menu, and the unlock
 * shine, screen panel and rolling title widgets. Screen tests drive a game session with key
 * presses and let it run between them, so that each press is handled before the next. Timed widget
 * tests instead call a widget's update through Step, which gives exact control of the time passed.
 * A second class starts its own session for each row, because language and screen size are given
 * at the start.
 */
using Quorvale.Host;
using static Quorvale.UI.CUILayout;
using Quorvale.Screens.Menus;
using Quorvale.Screens.Setup;
using Quorvale.Teams;

namespace Quorvale.Screens.Tests;

public sealed class SidesAndWidgetsTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    private static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam(key);

    [Fact]
    public void A_blocked_side_takes_no_controller_even_one_listed_for_it_and_saves_none()
    {
        CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        var (home, away) = (new CTeamMatchValues(Team("Team_FRA")), new CTeamMatchValues(Team("Team_ESP")));
        var screen = session.Show(new CTournamentControlSelect(
            home.mTeamData, [0], away.mTeamData, [1], false, true, false, false, home, away));
        session.Run(2);
        // Controller 1 was passed in for the away side as well, yet the side comes up empty, while
        // the home side keeps controller 0.
        Assert.Equal([0], screen.getTeamController(0));
        Assert.Empty(screen.getTeamController(1));

        // The keyboard leaves the home side for the middle; the away side refuses it.
        session.Press(Key.Right);
        session.Run(1);
        session.Press(Key.Right);
        session.Run(1);
        Assert.Empty(screen.getTeamController(0));
        Assert.Empty(screen.getTeamController(1));

        session.Press(Key.Escape);
        session.WaitFor<CNextTournamentMatchMenuState>();
        // Both saved lists are empty: controller 0 was left in the middle and controller 1 was
        // never taken.
        Assert.Empty(CGameSettings.inst().getPlayerControllers(0));
        Assert.Empty(CGameSettings.inst().getPlayerControllers(1));
    }

    [Fact]
    public void Without_a_second_club_the_away_side_is_unknown_and_takes_nobody()
    {
        var screen = session.Show(new CTRQOnlineControllerSelectionState([0]));
        session.Run(2);
        // Two presses are needed, since a controller goes from the home side to the middle before
        // it can try the away side.
        session.Press(Key.Right);
        session.Run(1);
        session.Press(Key.Right);
        session.Run(1);
        Assert.Contains("???", session.Texts);
        Assert.Empty(screen.getTeamController(1));
    }

    [Fact]
    public void A_career_friendly_with_three_starters_away_keeps_kick_off_locked_and_dimmed_under_the_cursor()
    {
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        // The starters are sent away before the menu is built, so the menu opens with a squad that
        // cannot play.
        CCareerManager.inst().getCurrentCareer()!.processStartersVacation(3);
        var menu = session.Show(new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(1, "Team_FRA", false, -1, -1)));
        session.Run(3);
        Assert.Contains(localise("career:hint:invalid_players"), session.Texts);

        // Past the tip, away from the card and back onto it, then a press.
        session.Press(Key.Enter);
        session.Run(2);
        session.Press(Key.Right);
        session.Run(1);
        session.Press(Key.Left);
        session.Run(1);
        session.Press(Key.Enter);
        session.Run(2);

        // The card has lost and regained focus and then been pressed. Its lock and half opacity
        // must survive the refocus, and the unchanged state shows that the press started no match.
        CSimpleButtonSprite start = menu.getSlider().getButton(0)!;
        Assert.Equal("start", start.getButtonID());
        Assert.True(start.isButtonEnableLocked());
        Assert.Equal(0.5f, start.getMainImage().getAlpha());
        Assert.Same(menu, session.State);
    }

    [Fact]
    public void The_first_shine_turns_against_the_others_and_every_angle_stays_within_a_turn()
    {
        var shine = new CUnlockedShine();
        // The game needs a frame time before the step is worked out: with a delta of 0 the step
        // would be 0, and the division by it further down would have no usable result.
        session.Run(0.5f);
        shine.rotate();
        float step = 30f * CGame.inst().mDeltaTime;
        // The first shine turns backwards from 0 and so wraps below 360. With a frame of a
        // sixtieth of a second the step is 0.5, and the three angles become 359.375, 0.5 and
        // 0.625.
        Assert.Equal(360f - 1.25f * step, shine.getShineRotation(0), 0.001f);
        Assert.Equal(step, shine.getShineRotation(1), 0.001f);
        Assert.Equal(1.25f * step, shine.getShineRotation(2), 0.001f);

        // Enough calls to take even the slowest shine, which turns one step per call, past a full
        // turn. A step of 0.5 gives 725 calls, or 362.5 degrees.
        int calls = (int)MathF.Ceiling(360f / step) + 5;
        for (int i = 0; i < calls; i++) shine.rotate();
        Assert.All(Enumerable.Range(0, 3), i => Assert.InRange(shine.getShineRotation(i), 0f, 360f));
        shine.destroy();
    }

    [Fact]
    public void A_screen_panel_waits_its_delay_opens_in_half_a_second_of_interface_time_and_tells_its_screen_once()
    {
        CGameSettings.inst().setUISpeed(2);
        var screen = session.Show(new CountingScreen());
        var panel = new CTRQScreenPanel(Color.White, 1f, 1f, 0.4f, screen);
        // The steps add up to 0.95, 1.05, 1.25 and 1.35 seconds. The delay ends between the first
        // two and the opening between the last two, so at this interface speed the opening takes
        // about a quarter of a second.
        Step(panel, 0.95f);
        Assert.Equal(CTRQScreenPanel.STATE_DELAY, panel.getState());
        Step(panel, 0.1f);
        Assert.Equal(CTRQScreenPanel.STATE_ENTERING, panel.getState());
        Step(panel, 0.2f);
        Assert.Equal((CTRQScreenPanel.STATE_ENTERING, 0), (panel.getState(), screen.Notified));
        Step(panel, 0.1f);
        Assert.Equal((CTRQScreenPanel.STATE_NORMAL, 1), (panel.getState(), screen.Notified));
        Step(panel, 3f);
        Assert.Equal(1, screen.Notified);

        // Both panels report to the same screen, so the count goes from 1 to 2: skipping the
        // animation still gives one notice, and three more seconds add no other.
        var skipped = new CTRQScreenPanel(Color.White, 1f, 1f, 0.4f, screen);
        skipped.skipAnimation();
        Step(skipped, 3f);
        Assert.Equal((CTRQScreenPanel.STATE_NORMAL, 2), (skipped.getState(), screen.Notified));
        panel.destroy();
        skipped.destroy();
    }

    [Fact]
    public void A_rolling_title_rests_after_its_roll_and_a_fifth_of_interface_time_and_leaves_a_second_after_its_exit()
    {
        CGameSettings.inst().setUISpeed(2);
        session.Show(new CScreenStageBase());
        var title = new CTRQBallUI("Title", 0.1f, 1f);
        title.enterScreen();
        // The roll lasts 1 second and the rest a fifth of a second at double speed, 0.1, so the
        // title settles at about 1.1 seconds, between the two checks at 1.05 and 1.15.
        Step(title.update, 1.05f);
        Assert.Equal(CTRQBallUI.STATE_ENTER, title.getState());
        Step(title.update, 0.1f);
        Assert.Equal(CTRQBallUI.STATE_NORMAL, title.getState());

        // The text's slide takes the enter time; the fading bar alone decides the end.
        var slow = new CTRQBallUI("Title", 0.1f, 3f);
        // Setting the state directly passes over the three-second entrance, so that the steps
        // below time the exit alone.
        slow.setState(CTRQBallUI.STATE_NORMAL);
        slow.exitScreen();
        Step(slow.update, 0.9f);
        Assert.Equal(CTRQBallUI.STATE_OUT, slow.getState());
        Step(slow.update, 0.2f);
        Assert.Equal(CTRQBallUI.STATE_INVISIBLE, slow.getState());
        title.destroy();
        slow.destroy();
    }

    /// <summary>
    /// Reads a non-public field by name through reflection. The compiler can't check the name, so
    /// renaming mBackground or mText in the widgets makes these tests fail at run time with a null
    /// reference.
    /// </summary>
    private static T Part<T>(object aOwner, string aField) =>
        (T)aOwner.GetType().GetField(aField, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(aOwner)!;

    [Fact]
    public void An_opening_screen_panel_starts_as_a_band_one_pixel_high_between_its_borders()
    {
        var panel = new CTRQScreenPanel(Color.White, 1f, 1f, 0.4f);
        // Entering is started by hand and the band is measured before any update, while it still
        // has its starting height.
        panel.enterScreen();
        CPixelSprite band = Part<CPixelSprite>(panel, "mBackground");
        Assert.Equal((screenW, 1f), (band.getScaleX(), band.getScaleY()));
        Step(panel, 1f);
        Assert.Equal(2f * CTRQScreenPanel.HALF_HEIGHT_MOBILE * screenH, band.getScaleY(), 0.01f);
        panel.destroy();
    }

    // Setting a title's offset again leaves the text where the offset puts it, rather than pushing it on by the offset.
    [Fact]
    public void A_title_offset_set_twice_moves_the_text_once()
    {
        session.Show(new CScreenStageBase());
        var title = new CTRQBallUI("Title", 0.1f, 1f);
        title.setTextOffset(40f, new CVector(0.5f, 0.5f));
        title.setTextOffset(40f, new CVector(0.5f, 0.5f));
        // One offset puts the text 40 * scaleW to the right of the screen's middle; an offset that
        // piled up would put it at 80 * scaleW.
        Assert.Equal(screenW / 2f + 40f * scaleW, Part<CText>(title, "mText").getX(), 0.01f);
        title.destroy();
    }

    private static void Step(CGameObject aObject, float aSeconds) => Step(aObject.update, aSeconds);

    /// <summary>Advances a widget by itself in steps of a sixtieth of a second.</summary>
    private static void Step(Action<float, bool> aUpdate, float aSeconds)
    {
        // Seconds are rounded to whole frames, so that a float error can't add one: 0.95 gives 57
        // updates and 0.1 gives 6.
        for (int frame = 0; frame < MathF.Round(aSeconds * 60f); frame++) aUpdate(1f / 60f, false);
    }

    private sealed class CountingScreen : CScreenStageBase
    {
        public int Notified { get; private set; }

        /// <summary>
        /// Counts the calls instead of setting a flag, so that a repeated notice is caught too.
        /// </summary>
        public override void notifyScreenPanelHasFinishedItsAnimation() => Notified++;
    }
}

public sealed class SidesCaptionTests
{
    // The captions take 1.95 times the language's font size cut to a whole size, then the screen's height factor.
    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1280, 720)]
    public void The_sides_captions_take_a_whole_text_size_scaled_by_the_height(string language, int width, int height)
    {
        using var session = GameSession.Start(new HostOptions { Language = language, Width = width, Height = height });
        CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam(key);
        session.Show(new CTRQControllersSelectionState(Team("Team_FRA"), [0], Team("Team_ESP"), []));
        session.Run(1);
        // The cast cuts the product before the height factor is applied, and the order matters. A
        // font size of 21 would give 40.95, cut to 40 and then scaled; cutting after the scaling
        // could give another size.
        float expected = scaleH * (int)(1.95f * CLanguageSettings.getFontSize());
        foreach (string caption in new[] { "glossary:home", "glossary:away" })
        {
            // Single also fails if a caption is missing or stands on the screen twice. The text is
            // compared in capitals, as the screen shows it.
            CText text = CUIObjectManager.inst().getList().OfType<CText>().Single(each => each.getText() == localise(caption).ToUpperInvariant());
            Assert.Equal(expected, text.getFontSize(), 0.001f);
        }
    }
}
