/*
 * Tests the match scoreboard, a CTRQHUD built anew and closed for each test and stepped by the
 * local Run, which hands its update and render to the one in HudBench. Around those steps a test
 * changes the clock, scores, penalty icons or captions and reads texts, visibility and positions
 * from the scene. Where a team is given by number, 0 is home and 1 is away.
 */
namespace Quorvale.Match.Tests;

public sealed class ScoreboardTests : HudBench
{
    private readonly CTRQHUD board;

    public ScoreboardTests() =>
        board = new CTRQHUD(Home, Away, Clock, new(Home), new(Away), aShowTacticsAndAttitudePanels: true, aIsMatchHUD: true);

    [Fact]
    public void The_board_opens_with_its_clock_and_closes_without_a_trace()
    {
        Assert.Empty(Session.Texts);
        Clock.setTime(0, 31, 2);
        board.setScore(1, "3");
        board.enterScreen();
        Run(1);
        // The board comes before its clock: at 1 second the clock's bar is still missing, at 2.4
        // the whole board is there.
        Assert.False(IsShown("base_time_hud"));
        Run(1.4f);
        Assert.Equal(CTRQHUD.STATE_IDLE, board.getState());
        Assert.Equal(["URU", "0", "ESP", "3", "-", "31", "02", ":"], Session.Texts);

        board.blinkScore(1);
        board.exitScreen();
        Run(6);
        Session.Resize(1280, 720);
        board.onScreenChangedResolution();
        // Neither the blinking score nor the new layout may bring a closed board back.
        Assert.Empty(Session.Texts);
        Assert.False(IsShown("base_hud"));
        Session.AssertNoProblems();
    }

    /// <summary>
    /// Minutes are cut down, not rounded: 299 seconds are 4.98 minutes and read +4', 300 read +5'.
    /// At half a second the board is still opening, at 3 it is idle.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 299, "+4'")]
    [InlineData(3f, 300, "+5'")]
    public void Added_time_joins_a_whole_board_whenever_it_is_announced(float secondsOpen, float added, string text)
    {
        Clock.setAddedTimeToBePlayed(added);
        board.enterScreen();
        Run(secondsOpen);
        board.startShowingExtraTime();
        Run(3);
        Assert.Contains(text, Session.Texts);
        Assert.True(IsShown("team2_text_score_hud") && IsShown("base_time_hud"));
    }

    [Fact]
    public void A_change_of_ends_mirrors_the_teams_and_their_circles()
    {
        string[] parts = ["team1_flag_hud", "team1_text_score_hud", "substitution_circle_local", "injured_circle_local"];
        Assert.Equal([608, 880, 568, 648], parts.Select(X));
        board.changeSides();
        // Each place and its mirror add up to the screen's 1920: 608 + 1312, 880 + 1040.
        Assert.Equal([1312, 1040, 1352, 1272], parts.Select(X));
    }

    [Fact]
    public void A_pending_change_waits_for_the_board_but_an_injury_does_not()
    {
        board.enablePendingChange(1);
        board.enableInjuredPlayer(0);
        Assert.False(IsShown("substitution_circle_away"));
        Assert.True(IsShown("injured_circle_local"));

        board.enterScreen();
        Assert.True(IsShown("substitution_circle_away"));
        Assert.False(IsShown("substitution_circle_local"));
    }

    [Fact]
    public void Sudden_death_reuses_the_rows_from_the_left()
    {
        board.enterScreen(true);
        Run(2);
        Assert.False(IsShown("base_time_hud"));
        board.changePenaltyIcon(false, 1, CTRQPenaltyIcon.TYPE_ICON_SCORED);
        board.changePenaltyIcon(true, 5, CTRQPenaltyIcon.TYPE_ICON_MISSED);
        Assert.Equal("o........x", Marks());

        board.resetPenalties();
        // Each side has five places, the left five for false and the right five for true. Kick 6
        // starts its row again, so it lands on the sixth place from the left.
        board.changePenaltyIcon(true, 6, CTRQPenaltyIcon.TYPE_ICON_SCORED);
        Assert.Equal(".....o....", Marks());

        // Sprites 17, 18 and 19 of the atlas become '.', 'o' and 'x'. A sprite before these, or
        // one not in the atlas, gives a negative index and throws.
        static string Marks() => string.Concat(App.Scene.ScreenCanvas.Children.OfType<Image>()
            .Where(image => image.Name == "penaltykick_icon").OrderBy(image => image.Position.X)
            .Select(image => ".ox"[Array.IndexOf(CTRQSpriteLoader.getHUDAtlas(), image.Sprite) - 17]));
    }

    [Fact]
    public void A_strategy_caption_points_the_ways_that_are_left_for_two_seconds()
    {
        board.makeTacticsLeftPanelsVisible(CTRQTeam.TACTIC_COVERING);
        board.makeAttitudeRightPanelsVisible(CTeamMatchValues.ATTITUDE_OFFENSIVE);
        Run(1.9f);
        Assert.Equal(["Tactics:", "Covering", "Attitude:", "Offensive"], Session.Texts);
        string[] arrows = ["strategy_up_left", "strategy_down_left", "strategy_left_right", "strategy_right_right"];
        // Covering leaves only the way down and offensive only the way right, so one arrow of each
        // pair is shown. The runs of 1.9 and 0.2 seconds bracket the caption's two.
        Assert.Equal([false, true, false, true], arrows.Select(IsShown));
        Run(0.2f);
        Assert.Empty(Session.Texts);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    public void The_strategy_arrows_take_the_screens_height_for_their_scale(int width, int height)
    {
        // Against 1920 by 1080, a screen of 1280 by 1024 is 0.67 as wide but 0.95 as high, so that
        // row tells a scale by height from one by width.
        Session.Resize(width, height);
        board.onScreenChangedResolution();
        board.makeTacticsLeftPanelsVisible(CTRQTeam.TACTIC_PRESSING);
        board.render();
        Assert.Equal(CUILayout.scaleH, Drawn("strategy_up_left").Scale.X, 0.001f);
    }

    [Fact]
    public void A_title_longer_than_the_clock_gets_a_bar_as_wide_as_itself()
    {
        board.setTitle("Extra time, second half");
        board.enterScreen();
        Run(3);
        float bar = ((RectNode)Drawn("base_time_hud")).Bounds.Size.X, title = ((RectNode)Drawn("title_text_hud")).Bounds.Size.X;
        Assert.True(bar > title, $"the bar is {bar} wide, the title {title}");
    }

    private void Run(float seconds) => Run(board.update, board.render, seconds);
}
