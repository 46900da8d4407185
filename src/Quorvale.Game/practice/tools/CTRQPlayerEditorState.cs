/*
 * Adds one extra player to the screenshot scene after its own arrange has run, hands him to the
 * virtual controller at index 1 and lets the camera follow him.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A footballer without a team, driven by the second controller.</summary>
public class CTRQPlayerEditorState(CDrillSetup aSetup) : CTRQPracticeStateScreenshotTool(aSetup)
{
    /// <summary>
    /// The inherited version would build a plain screenshot tool without this player.
    /// </summary>
    protected override CTRQDrillBase? createAgain() => null;

    protected override void arrange()
    {
        base.arrange();
        var player = new CTRQPlayer(aTeamDataIndex: 1, aPositionID: 2, aTeamType: 0, null, null, aIsInPracticeMode: true);
        player.setVirtualController(CGame.inst().getVirtualController(1));
        player.setPos(CENTER_SPOT);
        CTRQGame.inst().getAllPlayers().add(player);
        follow(player);
    }
}
