/*
 * Plays competition matches on the pitch and follows the result into the standings, the save and
 * the next screen. KickOff turns the tournament's current match into a running one and reports
 * which side the user controls; a test then scores, books or abandons, and Finish plays out both
 * halves. The tests wait for the next screen before they restart the session, and only then read
 * slot 1, so the values come from the save.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Competitions;

/// <summary>How a match on the pitch reaches its competition, the save and the next screen.</summary>
public sealed class PlayedCompetitionTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public PlayedCompetitionTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    private static CTournamentManager Manager => CTournamentManager.inst();

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_group_match_reaches_the_save_with_its_score_and_its_yellow_cards()
    {
        CTournament cup = CompetitionRun.Start("american_cup");
        (MatchRun run, CTRQTeam user, CTRQTeam rival) = KickOff(cup);
        run.Score(user).KickOff();
        CTRQPlayer booked = MatchRun.Striker(rival);
        // The card is given to the rival, which shows that bookings are kept for both sides and
        // not just for the user's team.
        rival.setPlayerPenalized(booked, CTRQTeam.YELLOW_CARD);
        Finish(run);
        session.WaitFor<CGroupsStageState>();

        session.Restart();
        CTournamentStage stage = Manager.getSave(1)!.getTournament().getCurrentStage();
        // One goal without reply wins the match, and a win is worth three points.
        Assert.Equal(3, stage.getTeamStats(user.mTeamData)!.mPoints);
        Assert.Contains(booked.mPlayerIndexInData, stage.getTeamStats(rival.mTeamData)!.getYellowPlayers());
    }

    [Fact]
    public void Leaving_a_match_stores_a_defeat_by_three_goals()
    {
        (MatchRun run, CTRQTeam user, _) = KickOff(CompetitionRun.Start("crown_league"));
        run.Match.abandonMatchLogic(false);
        session.WaitFor<CLeagueRoundGamesState>();

        session.Restart();
        CTournamentTeamStats standing = Manager.getSave(1)!.getTournament().getCurrentStage().getTeamStats(user.mTeamData)!;
        // No goal had been scored when the user left, so the 0:3 comes from the forfeit alone.
        Assert.Equal((1, 0, 3), (standing.mLost, standing.mGoalsFor, standing.mGoalsAgainst));
    }

    /// <summary>
    /// The last number is how many matches are won beforehand, so the one on the pitch decides. For
    /// golden_cup, an eight-team bracket, two wins leave the final; for crown_league, 13 wins leave
    /// the last round.
    /// </summary>
    [Theory]
    [InlineData("golden_cup", 1, 2)]
    [InlineData("crown_league", 1, 13)]
    [InlineData("party_cup", 3, 3)]
    public void Winning_the_last_match_is_celebrated_and_saved(string key, int users, int wins)
    {
        (MatchRun run, CTRQTeam user, _) = KickOff(CompetitionRun.Start(key, users).Win(wins));
        Finish(run.Score(user).KickOff());
        session.WaitFor<CTRQChampionCelebration>();

        session.Restart();
        Assert.Equal(user.mTeamData.mKeyName, Manager.getSave(1)!.getTournament().getWinner()!.mKeyName);
    }

    private static void Finish(MatchRun run)
    {
        // Ends the first half, kicks off the second and ends that too. The match closes some time
        // later, hence the wait.
        run.EndPeriod().KickOff().EndPeriod();
        run.Until(() => !run.IsOn);
    }

    private (MatchRun Run, CTRQTeam User, CTRQTeam Rival) KickOff(CTournament tournament)
    {
        CTournamentMatch next = tournament.getCurrentMatch()!;
        // Only the first team is tested. Where both sides belong to users, as a party cup allows,
        // the home side is taken as the user's.
        bool isHome = tournament.isPlayerTeam(next.getTeam1());
        var setup = new MatchSetup
        {
            Home = next.getTeam1()!.mKeyName,
            Away = next.getTeam2()!.mKeyName,
            HomeControllers = isHome ? [0] : [],
            AwayControllers = isHome ? [] : [0],
            Type = CTRQGameConstants.TOURNAMENT_MATCH,
        };
        MatchRun run = MatchRun.Open(session, setup).KickOff();
        // Always puts the user's team second and the rival third, so callers need not care who
        // plays at home.
        return isHome ? (run, run.Home, run.Away) : (run, run.Away, run.Home);
    }
}
