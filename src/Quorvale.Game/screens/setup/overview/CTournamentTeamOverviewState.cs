/*
 * Shows one side of a competition match and passes both team values and the flags of where the
 * user came from to the menu and the strategy screen. A tournament must be running while it is
 * open, since isHumanTeam asks it at each read.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A side of a competition's match.</summary>
public class CTournamentTeamOverviewState(
    int aChangingPlayer, int aSides, bool aRandomStadium, bool aComesFromCareerMenu, bool aComesFromStategyMenu, bool aComesFromEventsScreen,
    CTeamMatchValues aTeam1MatchValues, CTeamMatchValues aTeam2MatchValues)
    : CTeamOverviewBase("", getCompetitionPreset(aComesFromCareerMenu), aTeam1MatchValues, aTeam2MatchValues, aChangingPlayer)
{
    /// <summary>
    /// Membership decides here and not the side, so both teams can be the user's, and then neither
    /// strategy is locked.
    /// </summary>
    protected override bool? isHumanTeam => CTournamentManager.inst().getTournament()!.mPlayerTeams.hasTeam(shown.mTeamData);

    protected override CGameState createMenu() =>
        new CNextTournamentMatchMenuState(aRandomStadium, aComesFromCareerMenu, aComesFromStategyMenu, aComesFromEventsScreen, mTeam1, mTeam2);

    protected override CGameState createStrategy() =>
        new CScreenStrategyTournament(aSides, isTeam1(), aComesFromCareerMenu, aComesFromEventsScreen, mTeam1, mTeam2);
}
