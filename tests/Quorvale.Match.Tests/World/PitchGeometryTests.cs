/*
 * Checks the pitch's geometry and the ball's network record against fixed numbers. The geometry
 * tests cover the drawing perspective, the touch and goal lines, and the forecast of a shot
 * crossing the goal mouth; the record tests write a ball to a stream and read it back.
 */
using Quorvale.Foundation;
using Quorvale.Match.World;

namespace Quorvale.Match.Tests;

public class PitchGeometryTests
{
    /// <summary>
    /// The far line (y = 0) is drawn at 0.7 of the near line's width: 1536 - 702.3 = 833.7 against
    /// 2727 - 1536 = 1191. Height comes straight off the drawn y: mid-pitch lies at 1227, and z =
    /// 50 makes it 1177.
    /// </summary>
    [Theory]
    [InlineData(1191, 0, 0, 1536, 865)]
    [InlineData(1191, 1310.1, 0, 1536, 1589)]
    [InlineData(0, 0, 0, 702.3, 865)]
    [InlineData(2382, 1310.1, 0, 2727, 1589)]
    [InlineData(1191, 655.05, 50, 1536, 1177)]
    public void PitchPointsAreDrawnThroughThePerspective(float x, float y, float z, float drawnX, float drawnY)
    {
        CVector drawn = CTRQPitch.getPerspectiveTransformation(x, y, z);
        Assert.Equal(drawnX, drawn.x, 0.05f);
        Assert.Equal(drawnY, drawn.y, 0.05f);
    }

    [Theory]
    [InlineData(0, 655.05, false)]
    [InlineData(2382, 655.05, false)]
    [InlineData(1191, 0, false)]
    [InlineData(1191, 1310.1, false)]
    [InlineData(0.01, 0.01, true)]
    public void TheLinesAreOutsideThePitch(float x, float y, bool isInside) =>
        Assert.Equal(isInside, CTRQPitch.isPositionInsideThePitch(new CVector(x, y)));

    /// <summary>
    /// From x = 2200 a speed of 300 passes the line at 2382 within a second, and 100 does not. In
    /// the last row the ball starts wide of the mouth but reaches x = 0 after 0.75 s at y = 750.
    /// </summary>
    [Theory]
    [InlineData(2200, 655.05, 300, 0, CTRQGoal.TYPE_RIGHT, 0, true)]
    [InlineData(2200, 655.05, 100, 0, CTRQGoal.TYPE_RIGHT, 0, false)]
    [InlineData(2200, 655.05, -300, 0, CTRQGoal.TYPE_RIGHT, 0, false)]
    [InlineData(2200, 500, 300, 0, CTRQGoal.TYPE_RIGHT, 0, false)]
    [InlineData(2200, 500, 300, 0, CTRQGoal.TYPE_RIGHT, 60, true)]
    [InlineData(150, 700, -200, 0, CTRQGoal.TYPE_LEFT, 0, true)]
    [InlineData(150, 700, 0, 0, CTRQGoal.TYPE_LEFT, 0, false)]
    [InlineData(150, 300, -200, 600, CTRQGoal.TYPE_LEFT, 0, true)]
    public void ABallHeadsForTheGoalWhenItsNextSecondCrossesTheMouth(float x, float y, float vx, float vy, int goal, float margin,
        bool isHeading)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        match.PlaceBall(x, y);
        // The velocity is set after PlaceBall, which stops the ball.
        ball.setVel(new CVector(vx, vy));
        Assert.Equal(isHeading, ball.isGoingToEnterTheGoalInXY(goal, margin));
    }
}

public class BallNetRecordTests
{
    [Theory]
    [InlineData(CTRQBall.STATE_FREE)]
    [InlineData(CTRQBall.STATE_INTERVAL)]
    [InlineData(CTRQBall.STATE_SUPER_SHOT_1)]
    [InlineData(CTRQBall.STATE_SUPER_SHOT_4)]
    public void EveryBallStateReachesAGuest(int state)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        match.PlaceBall(400, 300);
        ball.setState(state);
        ball.setVel(new CVector(120, -40, 30));

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, true)) ball.serialize(writer);
        stream.Position = 0;
        CBallNetRecord record = CBallNetRecord.read(new BinaryReader(stream));

        Assert.Equal(state, record.State);
        Assert.Equal(new CVector(120, -40, 30), record.Vel);
        // The reader must end exactly where the writer did, or whatever follows the record in a
        // stream would be read out of place.
        Assert.Equal(stream.Length, stream.Position);
    }

    [Fact]
    public void AStateBeyondTheBallsStatesIsRefused()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, true))
        {
            // The fields are written by hand in the record's order, so that only the state, one
            // past the last, can be refused.
            for (int i = 0; i < 9; i++) writer.Write(0f);
            writer.Write((long)(CTRQBall.STATE_SUPER_SHOT_4 + 1));
            writer.Write(0f);
            writer.Write(0f);
            writer.Write(false);
            writer.Write(false);
        }
        stream.Position = 0;
        Assert.Throws<InvalidDataException>(() => CBallNetRecord.read(new BinaryReader(stream)));
    }
}
