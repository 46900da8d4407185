/*
 * Runs the shared side-selection screen for a featured match. The base gets just the team data,
 * while createMenu hands the match and full team values to the next state.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The sides of a featured match.</summary>
public class CTRQFeaturedMatchControllersSelectionState(
    CFeaturedMatchData aMatch, CTeamMatchValues aTeam1Values, CTeamMatchValues aTeam2Values, List<int> aControllers1, List<int> aControllers2)
    : CControlSelectionBase("featured_match", PresetTransitions.FEATURED_MATCH, aTeam1Values.mTeamData, aControllers1,
        aTeam2Values.mTeamData, aControllers2)
{
    protected override CGameState createMenu() => new CTRQPreFeaturedMatchState(aMatch, aTeam1Values, aTeam2Values);
}
