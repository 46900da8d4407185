namespace Quorvale.Competitions;

public partial class CTournament
{
    public string mId = ""; // TODO
}
