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
    public List<CTeamMatchValues> mPlayerTeams = []; // TODO
    public bool isEnded() => false; // TODO
    public CTournamentMatch? getCurrentMatch() => null; // TODO
    public CTournamentMatch getLastMatch() => null!; // TODO
    public CTournamentStage getLastStage() => null!; // TODO
}
