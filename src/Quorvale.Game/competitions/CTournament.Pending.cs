/*
 * Supplies an empty yellow-card step and a null match description.
 */
namespace Quorvale.Competitions;

public partial class CTournament
{
    private void recordYellowCards() { } // TODO
    public static CTournamentManager.SMatchInfo? describeRunningMatch() => null; // TODO
}
