namespace Quorvale.Screens.Menus;

public partial class CTRQPracticeMenuState : CScreenStageBase
{
}
