/*
 * Adds a public rank number, initially 0, to ranked tournament data.
 */
namespace Quorvale.Competitions;

public partial class CRankedTournamentData
{
    public int mRank; // TODO
}
