namespace Quorvale.Data;

// What the menus hand to the next match. None of it is stored.
public partial class CGameSettings
{
    public const int MATCH_TYPE_NONE_SELECTED = 0;
    public const int MATCH_TYPE_FRIENDLY_MATCH = 1;
    public const int MATCH_TYPE_PENALTY_MATCH = 2;

    public readonly List<int> mPlayerControllersTeam1 = [];
    public readonly List<int> mPlayerControllersTeam2 = [];
    public int mCurrentMatchTypeSelected = MATCH_TYPE_NONE_SELECTED;
    public int mNewTournamentMatchDifficulty = DIFFICULTY_NORMAL;
    public int mCurrentChangingTeam;
    public bool mComingBackFromTournamentMatch;
    public bool mPlayerChoseSides;

    /// <summary>The other side's team while a team is being picked.</summary>
    public CTRQTeamData? mOtherTeamData;

    public int getCurrentMatchTypeSelected() => mCurrentMatchTypeSelected;
    public void setCurrentMatchTypeSelected(int aValue) => mCurrentMatchTypeSelected = aValue;
    public int getCurrentChangingTeam() => mCurrentChangingTeam;
    public void setCurrentChangingTeam(int aValue) => mCurrentChangingTeam = aValue;
    public int getCurrentNewTournamentDifficulty() => mNewTournamentMatchDifficulty;
    public void setCurrentNewTournamentDifficulty(int aValue) => mNewTournamentMatchDifficulty = aValue;
    public void setPlayerChoseSides(bool aValue) => mPlayerChoseSides = aValue;

    /// <summary>The live list of the controllers that play for a side, 0 being the first.</summary>
    public List<int> getPlayerControllers(int aSide) => aSide == 0 ? mPlayerControllersTeam1 : mPlayerControllersTeam2;

    public void setPlayerController(int aSide, int aController) => getPlayerControllers(aSide).Add(aController);
    public void clearControllerList(int aSide) => getPlayerControllers(aSide).Clear();

    /// <summary>Takes every pad that is gone off its side.</summary>
    public void controllerDisconnected()
    {
        for (int controller = 1; controller <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; controller++)
        {
            if (CGame.inst().getVirtualController(controller).mVirtualControllerType != CVirtualController.TYPE_CONTROLLER_NONE) continue;
            mPlayerControllersTeam1.Remove(controller);
            mPlayerControllersTeam2.Remove(controller);
        }
    }

    /// <summary>The number counts pads only, so pad 0 is controller 1.</summary>
    public void removeControllerFromTeam(int aPad)
    {
        if (!mPlayerControllersTeam1.Remove(aPad + 1)) mPlayerControllersTeam2.Remove(aPad + 1);
    }
}
