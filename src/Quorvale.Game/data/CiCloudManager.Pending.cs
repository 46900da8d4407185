/*
 * Holds the accessor inst(), which returns null to its callers.
 */
namespace Quorvale.Data;

public partial class CiCloudManager
{
    public static CiCloudManager inst() => null!; // TODO
}
