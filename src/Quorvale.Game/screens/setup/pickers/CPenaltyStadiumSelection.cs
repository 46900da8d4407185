namespace Quorvale.Screens.Setup;

/// <summary>The stadium of a shoot-out.</summary>
public class CPenaltyStadiumSelection() : CStadiumSelectionBase("penalty", PresetTransitions.PENALTY)
{
    protected override CGameState createMenu() => new CPenaltyMatchMenu();
}
