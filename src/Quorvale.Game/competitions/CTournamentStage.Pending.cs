/*
 * Answers null for a team's standing and a new empty list for the sorted teams.
 */
namespace Quorvale.Competitions;

public partial class CTournamentStage
{
    public CTournamentTeamStats? getTeamStats(CTRQTeamData aTeam) => null; // TODO
    public List<CTRQTeamData> getSortedTeams() => []; // TODO
}
