namespace Quorvale.Screens.Competitions;

public partial class CTRQChampionCelebration
{
}
