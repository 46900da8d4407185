namespace Quorvale.Screens.Competitions;

public partial class CSelectPartyTournamentSlotState : CScreenStageBase
{
}
