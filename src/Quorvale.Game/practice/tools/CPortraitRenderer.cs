namespace Quorvale.Practice;

/// <summary>A series of player portraits against the portrayed team's shirt colour. Nothing builds its camera or its scene yet.</summary>
public class CPortraitRenderer : CGameObject
{
    public const int WAIT_TIME = 4;

    public int playerBeingPortrated;
    public int waitTime = WAIT_TIME;
    public int currentTime;
    public int currentPlayer;
    public bool takingPics;

    private CTRQTeamData? mTeamDataTeam1;
    private readonly CTRQTeamData? mTeamDataTeam2 = null;
    private CCamera? mCamera;
    private CGameObject? obj;

    /// <summary>The teams and the choice of folder are not kept: the series is given its team later.</summary>
    public CPortraitRenderer(CTRQTeamData? aTeam1, CTRQTeamData? aTeam2, bool aUsePersistentDataPath)
    {
    }

    public CTRQTeamData? getTeamData() => mTeamDataTeam1;
    public void setTeamData(CTRQTeamData aTeam) => mTeamDataTeam1 = aTeam;

    /// <summary>The first portrait comes after half the wait; without a camera there is no background to colour.</summary>
    public void setUpShots()
    {
        CTRQTeamData? portrayed = playerBeingPortrated != 0 ? mTeamDataTeam2 : mTeamDataTeam1;
        if (mCamera != null && portrayed != null) mCamera.setColor(portrayed.mPlayerColorShirt);
        takingPics = true;
        currentTime = waitTime / 2 - 1;
        currentPlayer = -1;
    }

    // TODO: step through the squad and photograph each player; the series has no camera to take them with yet.
    public override void update(float aDeltaTime, bool aIsGamePaused) { }

    public override void destroy()
    {
        base.destroy();
        mCamera?.destroy();
        obj?.destroy();
        (mCamera, obj) = (null, null);
    }
}
