namespace Quorvale.Screens.Setup;

/// <summary>The stadium of a competition's match, among those that the competition allows.</summary>
public class CTournamentStadiumSelection(List<string> aStadiumList, CTeamMatchValues aTeam1MatchValues, CTeamMatchValues aTeam2MatchValues)
    : CStadiumSelectionBase("tournament", PresetTransitions.TOURNAMENT_CUP, aStadiumList)
{
    protected override CGameState createMenu() =>
        new CNextTournamentMatchMenuState(false, false, false, false, aTeam1MatchValues, aTeam2MatchValues);
    protected override void onStadiumSelected(string aKey) => CNextTournamentMatchMenuState.mChosenStadiumKey = aKey;
}
