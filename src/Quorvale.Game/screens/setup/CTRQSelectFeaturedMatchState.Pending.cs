namespace Quorvale.Screens.Setup;

public partial class CTRQSelectFeaturedMatchState : CScreenStageBase
{
}
