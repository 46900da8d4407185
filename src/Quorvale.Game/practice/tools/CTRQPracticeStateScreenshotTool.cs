/*
 * Sets up a match scene whose camera target stands on the centre spot, and either starts again on
 * the default ground or leaves for the main menu.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>The stadium with a single player, for taking pictures.</summary>
public class CTRQPracticeStateScreenshotTool(CDrillSetup aSetup) : CTRQScenario(aSetup, aNumPlayersTeam1: 1)
{
    protected override CTRQDrillBase? createAgain() => new CTRQPracticeStateScreenshotTool(defaultGround);
    protected override CGameState createExitScreen() => new CMainMenuState();

    protected override void arrange()
    {
        allowCloseUps();
        mCameraObjectToFollow.setPos(CENTER_SPOT);
    }
}
