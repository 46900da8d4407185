/*
 * Drives the online menu in a real game session and checks what it saves, which entries it shows
 * and where its highlight returns; two more theories check the lobby list's scrolling and the
 * placing of its window. Each test that needs a game starts its own GameSession, shows a screen,
 * then runs game time before it looks, since presses and state changes take effect only as the
 * session advances. The scrolling theory needs no session, as it calls a static function with
 * plain numbers.
 */
using Quorvale.Driver;
using Quorvale.Net;

namespace Quorvale.Screens.Tests.Menus;

public sealed class OnlineMenuTests
{
    /// <summary>
    /// The order counts: the tests compare the slider's ids as a sequence, and the walk to "sides"
    /// counts presses of Right from the first entry.
    /// </summary>
    private static readonly string[] Entries =
        ["auto_matchmaking_trq", "invite_friend", "select_team", "sides", "controller_settings", CScreenStageBase.SLIDER_BACK_ID];

    /// <summary>
    /// Both conditions are needed: NO_MESSAGE from a match marks it, while an exit message from a
    /// match, or NO_MESSAGE without one, leaves both flags false.
    /// </summary>
    [Theory]
    [InlineData(CTRQOnlineState.NO_MESSAGE, true, true)]
    [InlineData(CTRQOnlineState.MSG_EXIT_MATCH_LOSE, true, false)]
    [InlineData(CTRQOnlineState.NO_MESSAGE, false, false)]
    public void Only_coming_back_from_a_whole_match_marks_an_online_match_played(int message, bool fromMatch, bool marked)
    {
        using var session = GameSession.Start();
        session.Show(new CTRQOnlineState(message, fromMatch));
        session.Run(1);

        // The mark is held twice, in the local data and in the settings, and the pair makes sure
        // that they agree.
        Assert.Equal((marked, marked), (CLocalData.inst().getBoolValue("onlineMatchPlayed", false, false), CGameSettings.inst().mOnlineMatchPlayed));
        session.AssertNoProblems();
    }

    [Fact]
    public void The_menu_comes_back_from_a_sub_screen_on_the_entry_last_chosen_and_its_first_two_entries_lead_nowhere()
    {
        using var session = GameSession.Start();
        var menu = session.Show(new CTRQOnlineState(CTRQOnlineState.NO_MESSAGE, false));
        session.Run(2);
        Assert.Equal(Entries, menu.getSlider().getElementsList().Select(button => ((CSliderButton)button).getButtonID()));
        Assert.Equal("auto_matchmaking_trq", Selected(menu));

        session.Press(Key.Right);
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.Run(1);
        // The same menu object must still be the state after Enter, with only its description
        // changed.
        Assert.Same(menu, session.State);
        Assert.Equal(("invite_friend", CUILayout.localise("online:invite_friend_desc")), (menu.mSelectedButtonID, menu.getOptionDescriptionText().getText()));

        // Two more steps to the right go from index 1 to index 3, "sides", which opens the
        // controller selection.
        session.Press(Key.Right);
        session.Run(0.5f);
        session.Press(Key.Right);
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.WaitFor<CTRQOnlineControllerSelectionState>(timeout: 5);
        session.Run(1);
        session.Press(Key.Escape);
        // Taken afresh, because the menu that comes back need not be the object first shown.
        var back = session.WaitFor<CTRQOnlineState>(timeout: 5);
        session.Run(2);
        Assert.Equal("sides", Selected(back));
        session.AssertNoProblems();
    }

    [Fact]
    public void Saying_no_to_the_survey_shows_the_menu_as_after_no_match()
    {
        using var session = GameSession.Start();
        var menu = session.Show(new CTRQOnlineState(CTRQOnlineState.NO_MESSAGE, true));
        session.Run(2);
        menu.onButtonClicked(CTRQOnlineState.ID_BUTTON_SURVEY_NO, (CSliderButton)menu.getSlider().getElementsList()[0]);
        session.Run(1);

        Assert.False(menu.mComingFromMatch);
        Assert.Equal(Entries, menu.getSlider().getElementsList().Select(button => ((CSliderButton)button).getButtonID()));
        session.AssertNoProblems();
    }

    /// <summary>
    /// With 20 lobbies the last nine rows begin at row 11. Position 5 scrolls by 5 - 4 = 1,
    /// position 15 by 11, and position 19 stays at 11. With five lobbies or none there is nothing
    /// to scroll, so the result is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0)]
    [InlineData(4, 20, 0)]
    [InlineData(5, 20, 1)]
    [InlineData(15, 20, 11)]
    [InlineData(19, 20, 11)]
    [InlineData(3, 0, 0)]
    [InlineData(4, 5, 0)]
    public void The_lobby_list_keeps_the_highlight_on_its_fifth_row_until_the_last_nine_show(int position, int lobbies, int scrolled) =>
        Assert.Equal(scrolled, CSteamLobbiesOverviewPanel.getScrolledRows(position, lobbies));

    // The window that clips the rows, and the shadows along its edges, stand where they are on the screen wherever the panel is.
    [Theory]
    [InlineData(1920, 1080, 0.43f)]
    [InlineData(1280, 720, 0.6f)]
    public void The_lobby_window_and_its_shadows_stand_at_their_own_places_on_the_screen(int width, int height, float panelY)
    {
        using var session = GameSession.Start();
        session.Resize(width, height);
        var list = new CSteamLobbiesOverviewPanel([new CSteamLobbyInfo("Kick-about")]).registered();
        // Neither coordinate appears in the expected values below, so a window that moved with its
        // panel would fail.
        list.setXY(0.3f * width, panelY * height);
        list.onScreenChangedResolution();
        session.Step();

        // Bounds run upwards from the bottom of the screen, in whole pixels.
        float s = height / 1080f;
        var nodes = session.Host.Scene.AllNodes().OfType<RectNode>().ToList();
        Box mask = nodes.Single(node => node.Name == "lobbies_list_panel_mask").Bounds;
        Box top = nodes.Single(node => node.Name == "shadow_top").Bounds;
        Box bottom = nodes.Single(node => node.Name == "shadow_bottom").Bounds;
        Assert.Equal(0.4651162624359131f * width, mask.Center.X, 0.5f);
        Assert.Equal(0.357f * height, height - mask.Center.Y, 0.5f);
        // Sizes follow the height alone and are cut to whole pixels: at 720 high the width is 1150
        // * 2 / 3, so 766.
        Assert.Equal(((int)(1150 * s), (int)(480 * s)), ((int)mask.Size.X, (int)mask.Size.Y));
        Assert.Equal(0.5f * width, top.Center.X, 0.5f);
        // At 1080 high the window reaches from about 145.6 to 625.6 below the top; the upper
        // shadow starts at 145.8 and the lower one ends at 631.8.
        Assert.Equal(0.135f * height, height - top.Max.Y, 0.5f);
        Assert.Equal(0.585f * height, height - bottom.Min.Y, 0.5f);
    }

    private static string? Selected(CTRQOnlineState menu) => menu.getSlider().getSelectedButton()?.getButtonID();
}
