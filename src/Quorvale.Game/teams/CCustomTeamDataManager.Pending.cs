/*
 * Contributes one public static flag, false until assigned, to the partial class.
 */
namespace Quorvale.Teams;

public partial class CCustomTeamDataManager
{
    public static bool mLoaded; // TODO
}
