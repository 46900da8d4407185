/*
 * Keeps a round's number and its matches, starting with none.
 */
namespace Quorvale.Competitions;

public partial class CTournamentRound
{
    public uint mNumber; // TODO
    public List<CTournamentMatch> mMatches = []; // TODO
}
