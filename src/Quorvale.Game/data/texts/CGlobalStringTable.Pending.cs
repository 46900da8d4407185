/*
 * Gives null as the table and an empty text for every key.
 */
namespace Quorvale.Data;

public partial class CGlobalStringTable
{
    public static CGlobalStringTable inst() => null!; // TODO
    public string get(string aKey) => ""; // TODO
}
