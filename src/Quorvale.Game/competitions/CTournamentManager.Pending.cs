/*
 * Registers the manager as the shared instance on construction and hands it out through inst()
 * until destroy() sets it to null. Saved games and ranked tournaments sit in two maps with string
 * keys; getTournament answers null, both place checks answer false, and the load, update, reset
 * and clear calls change nothing.
 */
namespace Quorvale.Competitions;

public partial class CTournamentManager
{
    public CTournament? getTournament() => null; // TODO
    public static CTournamentManager mInst = null!; // TODO
    public static CTournamentManager inst() => mInst; // TODO
    public CTournamentManager() => CSingleton.register(ref mInst, this); // TODO
    public void destroy() => mInst = null!; // TODO
    public void loadTournamentRanks(XElement? aData, bool aLocal) { } // TODO
    public void loadFinalMatches(XElement? aData, bool aLocal) { } // TODO
    public void loadTournamentsFromLocalData() { } // TODO
    public void resetTeams() { } // TODO
    public void updateXML(bool updateInsteadOfCreate) { } // TODO
    public int mSlot; // TODO
    public CDictionary<string, CTournamentSaveGame> mSavedGames = new(); // TODO
    public Dictionary<string, CRankedTournamentData> mRankedTournaments = []; // TODO
    public void clearTournament() { } // TODO
    public bool isTournamentFirstPlace(string aKey) => false; // TODO
    public bool isTournamentSecondPlace(string aKey) => false; // TODO
}
