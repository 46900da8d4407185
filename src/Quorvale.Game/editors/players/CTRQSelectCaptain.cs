namespace Quorvale.Editors;

/// <summary>The squad on its podium; a click hands over the armband.</summary>
public class CTRQSelectCaptain(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam)
    : CSquadListScreen(aTeamKey, aIsCareerMode, aIsAddedTeam)
{
    private CTRQCareerPlayersAttributesPanel mPlayersPanel = null!;

    public override void init()
    {
        base.init();
        mPlayersPanel = new CTRQCareerPlayersAttributesPanel(mTeamData, mOrderedPlayers, false).registered();
        createSlider(mIsCareerMode ? "career:club:captain" : "career:team_manager:captain", mTeamData.mCaptainIndex.ToString());
    }

    protected override void onPlayerSelected(int aPlayerIndex)
    {
        mPlayersPanel.highlight(mOrderedPlayers.IndexOf(aPlayerIndex));
        setDescriptionText(aPlayerIndex.ToString());
    }

    /// <summary>The footer of a player's card: number, position and name.</summary>
    public void setDescriptionText(string aButtonID)
    {
        if (int.TryParse(aButtonID, out int index) && index >= 0 && index < mTeamData.getList().Count)
            setOptionDescriptionText(CEditedTeam.describePlayer(mTeamData, index));
    }

    protected override void onPlayerClicked(int aPlayerIndex)
    {
        mTeamData.mCaptainIndex = aPlayerIndex;
        saveData();
        leave();
    }

    /// <summary>A club's captain goes to the club store, any other team's with the team.</summary>
    public void saveData()
    {
        if (CEditedTeam.isClub(mTeamKey)) CCustomTeamDataManager.inst().updateCaptain(mTeamKey, mTeamData.mCaptainIndex);
        else CEditedTeam.save(mTeamData, mIsAddedTeam);
    }

    protected override void leave() => CEditedTeam.returnToHub(mTeamKey, mIsCareerMode, aIsNewTeam, mIsAddedTeam);

    protected override void layOut() => mPlayersPanel.onScreenChangedResolution();
}
