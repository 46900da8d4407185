using System.Globalization;

namespace Quorvale.Practice;

/// <summary>
/// A series of player portraits against the portrayed team's shirt colour. Once set up, every few frames it stands the next
/// player of the squad on its stage, high on the right of the screen, and writes the picture of the stage to the data folder, until
/// the squad is through. Whoever holds the series updates and draws it.
/// </summary>
public class CPortraitRenderer : CGameObject
{
    public const int WAIT_TIME = 4;

    /// <summary>The side of a portrait, in 1920 x 1080 units.</summary>
    public const float PORTRAIT_SIZE = 200f;

    private const float STAGE_X = 0.8f;
    private const float STAGE_Y = 0.3f;
    private const float FIGURE_SCALE = 4f;
    private const float FEET_BELOW_MIDDLE = 0.42f;

    public int playerBeingPortrated;
    public int waitTime = WAIT_TIME;
    public int currentTime;
    public int currentPlayer;
    public bool takingPics;

    private CTRQTeamData? mTeamDataTeam1;
    private readonly CTRQTeamData? mTeamDataTeam2 = null;
    private CScreenshot? mCamera;
    private CPixelSprite? mBackground;
    private CTRQPlayerIcon? obj;
    private int mPortraitsWritten;

    /// <summary>The teams and the choice of folder are not kept: the series is given its team later.</summary>
    public CPortraitRenderer(CTRQTeamData? aTeam1, CTRQTeamData? aTeam2, bool aUsePersistentDataPath)
    {
    }

    public CTRQTeamData? getTeamData() => mTeamDataTeam1;
    public void setTeamData(CTRQTeamData aTeam) => mTeamDataTeam1 = aTeam;
    public int getPortraitsWritten() => mPortraitsWritten;
    public CTRQPlayerIcon? getFigure() => obj;
    public CPixelSprite? getBackground() => mBackground;
    private CTRQTeamData? portrayed => playerBeingPortrated != 0 ? mTeamDataTeam2 : mTeamDataTeam1;

    /// <summary>The file of one portrait in the data folder.</summary>
    public static string getPortraitName(CTRQTeamData aTeam, int aPlayer) =>
        string.Create(CultureInfo.InvariantCulture, $"portrait_{aTeam.mKeyName}_{aPlayer}.png");

    /// <summary>The first portrait comes after half the wait. A series without a team has nobody to portray and takes none.</summary>
    public void setUpShots()
    {
        if (portrayed is { } team) buildStage(team);
        takingPics = true;
        currentTime = waitTime / 2 - 1;
        currentPlayer = -1;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!takingPics || aIsGamePaused) return;
        if (portrayed is not { } team || obj == null)
        {
            takingPics = false;
            return;
        }

        if (--currentTime > 0) return;
        currentTime = waitTime;
        if (++currentPlayer >= team.getList().Count)
        {
            takingPics = false;
            showStage(false);
            Log.Info($"portraits of {team.mKeyName}: {mPortraitsWritten} written");
            return;
        }

        obj.changePlayer(currentPlayer, team, false, CSprite.RENDER_MODE_SCREEN);
        render();
        if (mCamera!.takeScreenshot(App.Storage.PathOf(getPortraitName(team, currentPlayer)))) mPortraitsWritten++;
    }

    public override void render()
    {
        base.render();
        mBackground?.render();
        obj?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mBackground?.destroy();
        obj?.destroy();
        (mCamera, mBackground, obj) = (null, null, null);
    }

    private void buildStage(CTRQTeamData aTeam)
    {
        float size = PORTRAIT_SIZE * CUILayout.scaleH;
        (float middleX, float middleY) = (CUILayout.screenW * STAGE_X, CUILayout.screenH * STAGE_Y);
        mBackground ??= new CPixelSprite(CSprite.RENDER_MODE_SCREEN, "portrait_background", CPixelSprite.TYPE_CENTER);
        mBackground.setScale(size);
        mBackground.setXY(middleX, middleY);
        mBackground.setColor(aTeam.mPlayerColorShirt);

        obj ??= new CTRQPlayerIcon(0, aTeam, false, CSprite.RENDER_MODE_SCREEN);
        obj.setName("portrait_player");
        obj.setState(CTRQPlayerIcon.STATE_STAND);
        obj.setBaseScale(FIGURE_SCALE * CUILayout.scaleH);
        obj.setXY(middleX, middleY + size * FEET_BELOW_MIDDLE);

        mCamera ??= new CScreenshot();
        int side = (int)MathF.Round(size);
        mCamera.setArea((int)MathF.Round(middleX - side / 2f), (int)MathF.Round(middleY - side / 2f), side, side);
        showStage(true);
    }

    private void showStage(bool aIsShown)
    {
        mBackground?.setVisible(aIsShown);
        obj?.setVisible(aIsShown);
        render();
    }
}
