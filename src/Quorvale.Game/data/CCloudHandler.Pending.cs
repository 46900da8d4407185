/*
 * Declares the access point inst(), which returns null.
 */
namespace Quorvale.Data;

public partial class CCloudHandler
{
    public static CCloudHandler inst() => null!; // TODO
}
