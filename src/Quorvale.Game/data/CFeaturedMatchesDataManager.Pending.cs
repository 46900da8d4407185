/*
 * Keeps featured matches as a dictionary of CFeaturedMatchData under string keys.
 */
namespace Quorvale.Data;

public partial class CFeaturedMatchesDataManager : CDictionary<string, CFeaturedMatchData>
{
    public static CFeaturedMatchesDataManager inst() => null!; // TODO
}
