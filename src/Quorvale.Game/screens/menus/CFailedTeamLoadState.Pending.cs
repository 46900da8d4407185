namespace Quorvale.Screens.Menus;

public partial class CFailedTeamLoadState : CGameState
{
}
