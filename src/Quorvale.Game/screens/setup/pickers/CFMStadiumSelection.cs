namespace Quorvale.Screens.Setup;

/// <summary>The stadium of a free friendly.</summary>
public class CFMStadiumSelection() : CStadiumSelectionBase("friendly_match", PresetTransitions.FRIENDLY_MATCH)
{
    protected override CGameState createMenu() => new CTRQScreenFriendlyMatchState();
}
