/*
 * Types a dictionary of button data by string; inst() returns null.
 */
namespace Quorvale.Data;

public partial class CCustomEventButtonDataManager : CDictionary<string, CCustomEventButtonData>
{
    public static CCustomEventButtonDataManager inst() => null!; // TODO
}
