namespace Quorvale.Screens.Menus;

public partial class CTRQLoadingState : CGameState
{
}
