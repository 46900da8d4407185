/*
 * Checks two team pickers inside a running game session: the random entry of the tournament filter
 * and the featured-match screen. xUnit builds the class anew for each test case, so a session
 * starts before the test body and Dispose ends it. The random test scripts the draws and catches
 * the result in a subclass of the filter. The featured tests register a match through Announce
 * before they show the screen, then read the objects it has laid out.
 */
using Quorvale.Host;
using Quorvale.Screens.Setup;
using Quorvale.Teams;
using Quorvale.UI;

namespace Quorvale.Screens.Tests;

public sealed class PickerTests : IDisposable
{
    private const string POOL = "wanderers_cup";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Keeps the club that the filter hands to its callback, so that a test can read the outcome;
    /// mDrawn stays null until a club has been drawn.
    /// </summary>
    private sealed class RecordingFilter(List<CTeamMatchValues>? aPlayerTeams) : CTournamentFilterBase(1, true, aPlayerTeams)
    {
        public CTRQTeamData? mDrawn;
        public override void onRandomTeamSelected(CTRQTeamData aTeamData) => mDrawn = aTeamData;
    }

    private static List<CTRQTeamData> Pool() => [.. CLeagueDataManager.inst().get(POOL).getTeams()];

    // The filter's random entry refuses only the users' clubs, or the other side's club when it has none to avoid: the
    // pools' test sides may come out.
    [Theory]
    [InlineData("Team_TEST", "", "Team_VRK", 0)]
    [InlineData("Team_TEST", "", "Team_TEST", 1)]
    [InlineData("Team_TEST", "Team_TEST", "Team_VRK", 1)]
    [InlineData("Team_DGN", "Team_DGN", "Team_WIZ", 1)]
    public void The_random_entry_draws_a_competition_then_a_club_from_where_it_starts_refusing_only_the_users_clubs(
        string start, string avoided, string otherSide, int taken)
    {
        List<CTRQTeamData> pool = Pool();
        int startIndex = pool.FindIndex(team => team.mKeyName == start);
        Assert.True(startIndex >= 0);
        // The draw begins at startIndex and steps past as many refused clubs as taken says,
        // wrapping from the pool's end to its beginning. With Team_TEST as both start and avoided
        // club, taken is 1 and the club listed after it is expected.
        string next = pool[(startIndex + taken) % pool.Count].mKeyName;
        // Empty entries are dropped, so an avoided value of "" gives an empty list instead of a
        // lookup with an empty key.
        List<CTeamMatchValues> players =
            [.. avoided.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(key => new CTeamMatchValues(CTeamDataManager.inst().getTeam(key)))];
        CGameSettings.inst().mOtherTeamData = CTeamDataManager.inst().getTeam(otherSide);
        var filter = session.Show(new RecordingFilter(players));
        session.Run(2);
        // The first scripted draw is the competition's index, which moves up by one when the
        // slider also holds the added-teams entry.
        int competition = CTournamentManager.inst().getStandardTournamentStrings(true).IndexOf(POOL)
            + (filter.getSlider().getISliderElementByID("added_teams") == null ? 0 : 1);

        // Stays at -1 unless the message is logged, so the later check for 0 proves both that it
        // was logged and that this came before the first draw.
        int drawsWhenLogged = -1;
        using RandomScript draws = App.Random.Script(competition, startIndex);
        void Listen(string text, string _, LogLevel __)
        {
            if (text.StartsWith("//*// PlayerTeams to avoid: ")) drawsWhenLogged = draws.Draws.Count;
        }

        bool wasLogging = Log.Enabled;
        // Log is static, so its setting and listener would carry over into later tests; the
        // finally block restores both even when the click throws.
        Log.Enabled = true;
        Log.MessageLogged += Listen;
        try
        {
            filter.onButtonClicked("random", filter.getSlider().getISliderElementByID("random")!);
        }
        finally
        {
            Log.MessageLogged -= Listen;
            Log.Enabled = wasLogging;
        }

        Assert.Equal(0, drawsWhenLogged);
        Assert.Equal(2, draws.Draws.Count);
        Assert.Equal(next, filter.mDrawn?.mKeyName);
    }

    private static CFeaturedMatchData Announce(string key, string team1, string team2)
    {
        var match = new CFeaturedMatchData
        {
            mKey = key,
            mTeam1Key = team1,
            mTeam2Key = team2,
            mTrophyKey = CTournamentManager.inst().getStandardTournamentStrings(false)[0],
            mStadiumKey = "stadium_01",
        };
        CFeaturedMatchesDataManager.inst().add(key, match);
        return match;
    }

    // A card names its pairing on one line that wraps, not a line for each name and one for "vs": those lines stand on the
    // card's lower edge, and with long names they run off the screen.
    [Fact]
    public void A_featured_card_keeps_its_pairing_within_its_caption()
    {
        // The two longest names make the pairing that takes the most room, which is the hardest
        // case for the card.
        List<CTRQTeamData> byName = [.. CTeamDataManager.inst().getTeams().OrderByDescending(team => team.getLongName().Length)];
        Announce("long", byName[0].mKeyName, byName[1].mKeyName);
        var picker = session.Show(new CTRQSelectFeaturedMatchState());
        session.Run(2);
        CText caption = picker.getSlider().getISliderElementByID("0")!.getTopText();
        // The caption's Y is taken as its middle, so adding half the text height gives its lower
        // edge.
        Assert.InRange(caption.getY() + caption.getRealTextHeight() / 2f, 0f, CUILayout.screenH);
    }

    // Once the screen panel is open the featured picker shows its teams, their frame lines and "VS" where they stand, with
    // no slide; focusing the carousel's back entry leaves them shown.
    [Fact]
    public void The_featured_picker_shows_its_teams_and_lines_in_place_once_its_panel_is_open()
    {
        Announce("first", "Team_FRA", "Team_ESP");
        var picker = session.Show(new CTRQSelectFeaturedMatchState());
        session.Run(1);
        // The lines are found by height, within half a pixel of 0.27 or 0.53 of the screen; on a
        // screen 1080 high that is 291.6 and 572.4.
        List<CSprite> frame = [.. CUIObjectManager.inst().getList().OfType<CSprite>().Where(sprite => sprite.getName() == "line"
            && new[] { 0.27f, 0.53f }.Any(height => MathF.Abs(sprite.getY() - height * CUILayout.screenH) < 0.5f))];
        Assert.Equal(4, frame.Count);
        Assert.All(frame, line => Assert.False(line.isVisible()));

        // Focus moves to the back entry before the panel reports that it is open, so the lines
        // must appear even with no match focused.
        picker.getSlider().selectElement("slider_back");
        picker.notifyScreenPanelHasFinishedItsAnimation();
        Assert.All(frame, line => Assert.True(line.isVisible()));
        Assert.Equal([0f, 0f, CUILayout.screenW, CUILayout.screenW], frame.Select(line => line.getX()).Order());
        Assert.All(CUIObjectManager.inst().getList().OfType<CTRQTeamSelectPanel>(), panel => Assert.True(panel.isVisible()));
    }
}
