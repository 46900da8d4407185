namespace Quorvale.Screens.Setup;

/// <summary>The controllers of the user's side online, where the opponent is not known yet.</summary>
public class CTRQOnlineControllerSelectionState(List<int> aControllers)
    : CControlSelectionBase("online", PresetTransitions.ONLINE, CGameSettings.inst().mOnlineTeam!.mTeamData, aControllers,
        null, [], aTeam2Blocked: true)
{
    protected override CGameState createMenu() => new CTRQOnlineState(-1, false);

    protected override void saveControllerSetup()
    {
        base.saveControllerSetup();
        CInputManager.inst().saveMaps();
    }
}
