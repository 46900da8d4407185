namespace Quorvale.Screens.Menus;

public partial class CMainMenuState : CScreenStageBase
{
}
