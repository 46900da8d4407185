namespace Quorvale.Competitions;

public partial class CTournament
{
    public string mId = ""; // TODO
    public string mType = ""; // TODO
    public string getTournamentName(bool aRemoveNewLines) => ""; // TODO
    public int mDifficulty = -1; // TODO
    public CTournamentStage getCurrentStage() => null!; // TODO
    public string getPlayerName(string aTeamKey, string aLongName) => aLongName; // TODO
    public bool isInExtraFinalMatch() => false; // TODO
}
