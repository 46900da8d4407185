namespace Quorvale.Career.Board;

public partial class CTRQCareerEventsState : CUnavailableScreen
{
}
