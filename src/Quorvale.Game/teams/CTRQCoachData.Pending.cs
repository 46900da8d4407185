/*
 * Contributes a writable name to the coach data, initially empty, not null.
 */
namespace Quorvale.Teams;

public partial class CTRQCoachData
{
    public string mName = ""; // TODO
}
