/*
 * Gives the menu element manager a static accessor, which returns null.
 */
namespace Quorvale.UI;

public partial class CMenuElementManager
{
    public static CMenuElementManager inst() => null!; // TODO
}
