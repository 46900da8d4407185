/*
 * Answers false for whichever player index is asked about.
 */
namespace Quorvale.Competitions;

public partial class CTournamentTeamStats
{
    public bool hasPlayerBeenKicked(int aPlayerIndex) => false; // TODO
}
