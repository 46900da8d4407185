namespace Quorvale.Career.Screens;

public partial class CTRQBusArrivalState : CScreenStageBase
{
}
