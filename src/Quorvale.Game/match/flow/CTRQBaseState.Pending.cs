/*
 * Gives the pause, controller and match-kind members of the state bodies that change nothing. A
 * call to one of the methods has no effect, both queries answer false, and the two control lists
 * start empty.
 */
namespace Quorvale.Match.Flow;

public partial class CTRQBaseState : CScreenStageBase
{
    public void updateMenuPause(float aDeltaTime, bool aIsGamePaused) { } // TODO
    public void setPause(bool aPause, bool aTutorialPause) { } // TODO
    public void setDisconnectedPlayerToCPU(bool aOpenSidesMenu) { } // TODO
    public virtual void saveControllerSetup() { } // TODO
    public void changeControllers() { } // TODO
    public void updateControllerLights() { } // TODO
    public void updateJoystickImage() { } // TODO
    public bool isOnlineMatch() => false; // TODO
    public bool isTutorialMatch() => false; // TODO
    public List<int> mControlsTeam1 = []; // TODO
    public List<int> mControlsTeam2 = []; // TODO
}
