using Quorvale.Host;
using Quorvale.Screens.Setup;
using Quorvale.Teams;

namespace Quorvale.Screens.Tests;

public sealed class PickerTests : IDisposable
{
    private const string POOL = "wanderers_cup";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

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
        string next = pool[(startIndex + taken) % pool.Count].mKeyName;
        List<CTeamMatchValues> players =
            [.. avoided.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(key => new CTeamMatchValues(CTeamDataManager.inst().getTeam(key)))];
        CGameSettings.inst().mOtherTeamData = CTeamDataManager.inst().getTeam(otherSide);
        var filter = session.Show(new RecordingFilter(players));
        session.Run(2);
        int competition = CTournamentManager.inst().getStandardTournamentStrings(true).IndexOf(POOL)
            + (filter.getSlider().getISliderElementByID("added_teams") == null ? 0 : 1);

        int drawsWhenLogged = -1;
        using RandomScript draws = App.Random.Script(competition, startIndex);
        void Listen(string text, string _, LogLevel __)
        {
            if (text.StartsWith("//*// PlayerTeams to avoid: ")) drawsWhenLogged = draws.Draws.Count;
        }

        bool wasLogging = Log.Enabled;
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
}
