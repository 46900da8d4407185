using Quorvale.Driver;
using Quorvale.Net;

namespace Quorvale.Screens.Tests.Menus;

public sealed class OnlineMenuTests
{
    private static readonly string[] Entries =
        ["auto_matchmaking_trq", "invite_friend", "select_team", "sides", "controller_settings", CScreenStageBase.SLIDER_BACK_ID];

    [Theory]
    [InlineData(CTRQOnlineState.NO_MESSAGE, true, true)]
    [InlineData(CTRQOnlineState.MSG_EXIT_MATCH_LOSE, true, false)]
    [InlineData(CTRQOnlineState.NO_MESSAGE, false, false)]
    public void Only_coming_back_from_a_whole_match_marks_an_online_match_played(int message, bool fromMatch, bool marked)
    {
        using var session = GameSession.Start();
        session.Show(new CTRQOnlineState(message, fromMatch));
        session.Run(1);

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
        Assert.Same(menu, session.State);
        Assert.Equal(("invite_friend", CUILayout.localise("online:invite_friend_desc")), (menu.mSelectedButtonID, menu.getOptionDescriptionText().getText()));

        session.Press(Key.Right);
        session.Run(0.5f);
        session.Press(Key.Right);
        session.Run(0.5f);
        session.Press(Key.Enter);
        session.WaitFor<CTRQOnlineControllerSelectionState>(timeout: 5);
        session.Run(1);
        session.Press(Key.Escape);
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

    private static string? Selected(CTRQOnlineState menu) => menu.getSlider().getSelectedButton()?.getButtonID();
}
