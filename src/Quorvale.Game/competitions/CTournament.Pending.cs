namespace Quorvale.Competitions;

public partial class CTournament
{
    public string mId = ""; // TODO
    public string mType = ""; // TODO
    public string getTournamentName(bool aRemoveNewLines) => ""; // TODO
}
