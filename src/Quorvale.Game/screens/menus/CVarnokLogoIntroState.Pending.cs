namespace Quorvale.Screens.Menus;

public partial class CVarnokLogoIntroState : CGameState
{
}
