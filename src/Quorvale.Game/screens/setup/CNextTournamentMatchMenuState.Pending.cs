/*
 * A stage screen that takes flags for a random stadium and its entry route, and two teams that may
 * be null.
 */
namespace Quorvale.Screens.Setup;

public partial class CNextTournamentMatchMenuState : CScreenStageBase
{
    public CNextTournamentMatchMenuState(bool aRandomStadium, bool aFromCareerMenu, bool aFromStrategyMenu, bool aFromEventsScreen, CTeamMatchValues? aTeam1, CTeamMatchValues? aTeam2) { } // TODO
}
