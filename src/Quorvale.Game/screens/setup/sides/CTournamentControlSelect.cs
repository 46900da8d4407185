/*
 * Runs the shared side-selection screen for a competition match, with a preset that depends on
 * whether the user came from the career menu. Either side can be blocked. Saving also records in
 * the game settings that the player chose sides, and createMenu passes both line-ups on.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The sides of a competition's match; only the users' teams take controllers.</summary>
public class CTournamentControlSelect(
    CTRQTeamData aTeam1, List<int> aControllers1, CTRQTeamData aTeam2, List<int> aControllers2, bool aTeam1Blocked, bool aTeam2Blocked,
    bool aComesFromCareerMenu, bool aComesFromEventsScreen, CTeamMatchValues aTeam1MatchValues, CTeamMatchValues aTeam2MatchValues)
    : CControlSelectionBase(
        "tournament", getCompetitionPreset(aComesFromCareerMenu), aTeam1, aControllers1, aTeam2, aControllers2, aTeam1Blocked, aTeam2Blocked)
{
    protected override CGameState createMenu() =>
        new CNextTournamentMatchMenuState(false, aComesFromCareerMenu, false, aComesFromEventsScreen, aTeam1MatchValues, aTeam2MatchValues);

    protected override void saveControllerSetup()
    {
        base.saveControllerSetup();
        CGameSettings.inst().setPlayerChoseSides(true);
    }
}
