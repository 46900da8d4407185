namespace Quorvale.Career;

/// <summary>A stored line-up: the starters, the bench and the reserves in one list, with a formation and an attitude.</summary>
public class CTRQCareerTeamPreset(List<int> aPlayers, string aFormation, int aAttitude)
{
    public List<int> mPlayers = aPlayers;
    public string mFormation = aFormation;
    public int mAttitude = aAttitude;

    public bool playerIsStarterInTeamPreset(int aPlayerIndex) => mPlayers.IndexOf(aPlayerIndex) is >= 0 and < CTRQTeamData.STARTERS;

    public void updateTeamPreset(CTeamMatchValues aValues)
    {
        mPlayers = [.. aValues.mStartingPlayers, .. aValues.mStartingSubstitutes, .. aValues.mReserveOrderedPlayers];
        mFormation = aValues.mStartingFormation;
        mAttitude = aValues.mStartingAttitude;
    }
}
