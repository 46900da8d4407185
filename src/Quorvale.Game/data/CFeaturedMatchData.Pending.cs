/*
 * Gives the featured match data a publicly writable trophy key.
 */
namespace Quorvale.Data;

public partial class CFeaturedMatchData
{
    public string mTrophyKey = ""; // TODO
}
