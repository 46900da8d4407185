/*
 * Keeps the current choices in one shared object, which the constructor passes to
 * CSingleton.register together with the field that inst() reads. It therefore has to be
 * constructed before inst() is of use. The choices arrive singly through the setters, or from a
 * save through setSettings, which leaves mType as it was.
 */
namespace Quorvale.Competitions;

/// <summary>What the screens have chosen for the competition that is about to start, or was last resumed.</summary>
public class CTournamentSettings
{
    public string mType = "";
    public int mSaveSlot;
    public bool mRandom;
    public List<CTeamMatchValues> mPlayerTeams = [];

    public static CTournamentSettings mInst = null!;

    public static CTournamentSettings inst() => mInst;

    public CTournamentSettings() => CSingleton.register(ref mInst, this);

    public string getType() => mType;
    public void setType(string aValue) => mType = aValue;
    public int getSaveSlot() => mSaveSlot;
    public void setSaveSlot(int aValue) => mSaveSlot = aValue;
    public bool getRandom() => mRandom;
    public void setRandom(bool aValue) => mRandom = aValue;
    public List<CTeamMatchValues> getPlayerTeams() => mPlayerTeams;
    public List<CTRQTeamData> getPlayerTeamsData() => mPlayerTeams.ConvertAll(lineUp => lineUp.mTeamData);
    public void clearPlayerTeams() => mPlayerTeams.Clear();
    public void addPlayerTeam(CTeamMatchValues aPlayerTeam) => mPlayerTeams.Add(aPlayerTeam);
    /// <summary>
    /// Replaces the list and keeps the caller's own, so a later clearPlayerTeams or addPlayerTeam
    /// changes that one too.
    /// </summary>
    public void addPlayers(List<CTeamMatchValues> aPlayers) => mPlayerTeams = aPlayers;

    public void setSettings(CTournamentSaveGame.saveSettings aSettings)
    {
        mSaveSlot = aSettings.mSaveSlot;
        mRandom = aSettings.mRandom;
        // A copy, so that clearing the choices does not empty the save's list.
        mPlayerTeams = [.. aSettings.mPlayerTeams];
    }
}
