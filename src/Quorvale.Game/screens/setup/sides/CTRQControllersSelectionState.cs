/*
 * Runs the shared side-selection screen for a friendly match. Saving goes through the base first
 * and then has the input manager save its maps as well.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The sides of a free friendly.</summary>
public class CTRQControllersSelectionState(CTRQTeamData aTeam1, List<int> aControllers1, CTRQTeamData aTeam2, List<int> aControllers2)
    : CControlSelectionBase("friendly_match", PresetTransitions.FRIENDLY_MATCH, aTeam1, aControllers1, aTeam2, aControllers2)
{
    protected override CGameState createMenu() => new CTRQScreenFriendlyMatchState();

    protected override void saveControllerSetup()
    {
        base.saveControllerSetup();
        CInputManager.inst().saveMaps();
    }
}
