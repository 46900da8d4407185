/*
 * Names each group 'A' and leaves mSortedTeams in the order it already has.
 */
namespace Quorvale.Competitions;

public partial class CTournamentGroup
{
    public string mDisplayName = ""; // TODO
    public List<CTRQTeamData> mSortedTeams = []; // TODO
    public char getName() => 'A'; // TODO
    public void sortTeams() { } // TODO
}
