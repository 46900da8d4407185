/*
 * Shows one player in a debug idle state and can start again with another head: reset picks the
 * next team, and createAgain passes it on as TeamData1 of the new scene.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>One player frozen in close-up, for checking colliders and heads.</summary>
public class CTRQTestPlayerCollidersState(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    private const float MIN_CAMERA_SIZE = 200f;

    private static readonly string[] TEAM_BY_HEAD_TYPE =
    [
        "RSA_oly", "TTA", "CRO", "FRA", "BRA", "GRE", "USA", "ESP", "IRQ_oly", "GHA", "VRK", "URU", "SWI", "VEN", "COL_F", "HAI", "ITA_F",
        "USA_F", "BRA_F", "ZGB", "RAI",
    ];

    /// <summary>
    /// Starts as the team now on show, so a restart without a new head keeps it.
    /// </summary>
    private CTRQTeamData mNextTeam = aSetup.TeamData1;

    /// <summary>Starts again with a team that wears that head, or with the same team if none does.</summary>
    public void reset(int aHeadType)
    {
        Log.Info("Reset with head: " + aHeadType);
        // Head type 2 gives Team_CRO. A number outside the table gives null and so the bare key
        // Team_, and mNextTeam changes only if the manager holds the key.
        string key = "Team_" + TEAM_BY_HEAD_TYPE.ElementAtOrDefault(aHeadType);
        if (CTeamDataManager.inst().contains(key)) mNextTeam = CTeamDataManager.inst().getTeam(key);
        resetMatch();
    }

    protected override CTRQDrillBase createAgain() => new CTRQTestPlayerCollidersState(testGround with { TeamData1 = mNextTeam });

    protected override void arrange()
    {
        CTRQPlayer player = addUser(1, CENTER_SPOT);
        player.setState(CTRQPlayer.STATE_TEST_IDLE_DEBUG_ANIMATIONS);
        CCamera.inst().setSizeLimits(MIN_CAMERA_SIZE, CTRQGameConstants.WORLD_HEIGHT);
        CCamera.inst().zoomTo(1f, CTRQScriptedDrill.TIME_DURATION_INITIAL_ZOOM, 0);
        follow(player);
    }
}
