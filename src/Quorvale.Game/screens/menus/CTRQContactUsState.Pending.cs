namespace Quorvale.Screens.Menus;

public partial class CTRQContactUsState : CUnavailableScreen
{
}
