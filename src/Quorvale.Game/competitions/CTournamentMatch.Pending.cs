/*
 * Holds a match's goals and played flag, and answers null for its teams, its winner and its loser.
 */
namespace Quorvale.Competitions;

public partial class CTournamentMatch
{
    public bool mPlayed; // TODO
    public int mGoalsTeam1; // TODO
    public int mGoalsTeam2; // TODO
    public CTRQTeamData? getTeam1() => null; // TODO
    public CTRQTeamData? getTeam2() => null; // TODO
    public CTRQTeamData? getWinner() => null; // TODO
    public CTRQTeamData? getLoser() => null; // TODO
}
