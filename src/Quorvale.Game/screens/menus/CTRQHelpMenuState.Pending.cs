namespace Quorvale.Screens.Menus;

public partial class CTRQHelpMenuState : CUnavailableScreen
{
}
