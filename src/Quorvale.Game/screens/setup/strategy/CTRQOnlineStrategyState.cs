namespace Quorvale.Screens.Setup;

/// <summary>The strategy of the team that the user takes online.</summary>
public class CTRQOnlineStrategyState : CScreenStrategyBase
{
    public CTRQOnlineStrategyState() : base(CGameConstants.SIDE_P1_CPU, true, aLockCPU: true) => setMode("online", PresetTransitions.ONLINE);

    public override CTeamMatchValues getTeam1() => CGameSettings.inst().mOnlineTeam!;

    public override void goBack()
    {
        CGameSettings.inst().saveSettings();
        open(new CTRQOnlineTeamOverviewState());
    }
}
