/*
 * Opens real practice screens through a session and checks where the follow camera settles for a
 * moving ball and where Escape leads. The camera test calls the drill's own camera logic frame by
 * frame, while the Escape test sends a key press and lets the session run.
 */
using Quorvale.Engine;
using Quorvale.Match.World;
using Quorvale.Practice;

namespace Quorvale.Match.Tests;

public sealed class PracticeBaseTests
{
    /// <summary>
    /// With the ball moving right at 1000, x 1000 settles at 1250 for medium and close but stays
    /// 1000 for far. The last two rows start outside the pitch and end on its limits, such as 3000
    /// at 2182.
    /// </summary>
    [Theory]
    [InlineData(CTRQBaseState.ZOOM_SETTING_MEDIUM, 1000f, 600f, 1250f, 600f)]
    [InlineData(CTRQBaseState.ZOOM_SETTING_CLOSE, 1000f, 600f, 1250f, 600f)]
    [InlineData(CTRQBaseState.ZOOM_SETTING_FAR, 1000f, 600f, 1000f, 600f)]
    [InlineData(CTRQBaseState.ZOOM_SETTING_MEDIUM, 3000f, -50f, 2182f, 100f)]
    [InlineData(CTRQBaseState.ZOOM_SETTING_FAR, -50f, 2000f, 200f, 1110.1f)]
    public void The_camera_target_leads_a_fast_ball_as_far_as_the_zoom_allows_and_stays_inside_the_pitch(
        int zoom, float x, float y, float targetX, float targetY)
    {
        using var session = GameSession.Open("drills/move");
        var drill = session.WaitFor<CTRQScriptedDrill>();
        CGameSettings.inst().setZoomLevel(zoom);
        CTRQBall ball = CTRQPitch.mBall;
        Assert.Null(ball.getHolder());
        ball.setXY(x, y);
        ball.setVelXY(1000, 0);

        // The session does not run here, so the ball keeps its position while the target settles.
        for (int frame = 0; frame < 600; frame++) drill.logicCameraFollow(CTRQPracticeStateBase.MODE_CAMERA_FOLLOW_BALL, drill.player);
        Assert.Equal(targetX, drill.getCameraObjectToFollow().getX(), 0.01f);
        Assert.Equal(targetY, drill.getCameraObjectToFollow().getY(), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leads_back_to_the_practice_menu_unless_a_competition_is_being_celebrated(bool isCompetitionRunning)
    {
        using var session = GameSession.Open("drills/move");
        var drill = session.WaitFor<CTRQScriptedDrill>();
        if (isCompetitionRunning) CompetitionRun.Start("world_cup");
        session.Run(1);

        session.Press(Key.Escape);
        session.Run(3);
        Assert.Equal(isCompetitionRunning, session.State == drill);
        Assert.Equal(!isCompetitionRunning, session.State is CTRQPracticeMenuState);
    }
}
