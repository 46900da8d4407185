namespace Quorvale.Screens.Menus;

public partial class CFailedSteamLoadState : CGameState
{
}
