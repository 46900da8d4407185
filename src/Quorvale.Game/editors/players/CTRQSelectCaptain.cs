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
        setOptionDescriptionText(CEditedTeam.describePlayer(mTeamData, aPlayerIndex));
    }

    protected override void onPlayerClicked(int aPlayerIndex)
    {
        mTeamData.mCaptainIndex = aPlayerIndex;
        if (CEditedTeam.isClub(mTeamKey)) CCustomTeamDataManager.inst().updateCaptain(mTeamKey, aPlayerIndex);
        else CEditedTeam.save(mTeamData, mIsAddedTeam);
        leave();
    }

    protected override void leave() => CEditedTeam.returnToHub(mTeamKey, mIsCareerMode, aIsNewTeam, mIsAddedTeam);

    protected override void layOut() => mPlayersPanel.onScreenChangedResolution();
}
