namespace Quorvale.Career.Board;

public partial class CTRQCareerEventsState : CScreenStageBase
{
}
