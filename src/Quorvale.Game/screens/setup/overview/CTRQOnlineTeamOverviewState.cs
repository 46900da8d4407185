/*
 * Shows the user's online team as side 0, with club and strategy open to change but not the kit.
 * mOnlineTeam must be set beforehand; the friendly's second team only fills the base's other slot.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The team that the user takes online.</summary>
public class CTRQOnlineTeamOverviewState()
    : CTeamOverviewBase("online", PresetTransitions.ONLINE, CGameSettings.inst().mOnlineTeam!, friendlyDefaults.mPlayerTwo, 0)
{
    protected override bool canChangeTeam => true;
    protected override bool canChangeKit => false;

    protected override CGameState createMenu() => new CTRQOnlineState(-1, false);
    protected override CGameState createStrategy() => new CTRQOnlineStrategyState();
    protected override void changeTeam() => open(new CTRQOnlineTeamTournamentSelection());
}
