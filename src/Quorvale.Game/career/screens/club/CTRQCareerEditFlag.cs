namespace Quorvale.Career.Screens;

/// <summary>The flag editor, with the way back to the club editor or to the page of a team that the user made.</summary>
public class CTRQCareerEditFlag(string aTeamKey, bool aIsNewTeam, bool aIsAddedTeam) : CTRQEditorFlagBase(aTeamKey, aIsAddedTeam)
{
    private const int STATE_FLAG_MENU = 0;

    private readonly string mEditedTeamKey = aTeamKey;
    private readonly bool mIsUsersTeam = aIsAddedTeam;

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic("music_club_board");
    }

    public override void onButtonBackClicked()
    {
        if (getState() == STATE_FLAG_MENU) leave();
        base.onButtonBackClicked();
    }

    private void leave()
    {
        if (mNeedsToSave) saveChanges();
        mNeedsToSave = false;
        if (mIsUsersTeam) CGame.inst().setStateWithEffect(new CTRQCreateTeamState(mEditedTeamKey, false));
        else CCareerScreen.open(new CTRQCareerEditClub(mEditedTeamKey, aIsNewTeam));
    }
}
