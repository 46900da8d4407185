/*
 * Runs the shared side-selection screen in penalty mode with its own preset, and createMenu
 * supplies the penalty match menu.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The sides of a shoot-out.</summary>
public class CPenaltyControlSelection(CTRQTeamData aTeam1, List<int> aControllers1, CTRQTeamData aTeam2, List<int> aControllers2)
    : CControlSelectionBase("penalty", PresetTransitions.PENALTY, aTeam1, aControllers1, aTeam2, aControllers2)
{
    protected override CGameState createMenu() => new CPenaltyMatchMenu();
}
