using Quorvale.Effects;
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Match.Player;
using Quorvale.Match.World;

namespace Quorvale.Match.Tests;

public class BallFlightTests
{
    // The flight takes an even number of hundredths (0.51 s becomes 0.52 s), the target height is kept within 0..109.5,
    // a lob that would rise above 109.5 is relaunched to peak there, and the ball's place is first cut to whole units.
    // A kick at the ball's own spot pops it up; so does one without force, whose flight would never end.
    [Theory]
    [InlineData(1000, 600, 1200, 600, 0, 400, 400, 0, 80)]
    [InlineData(1000, 600, 1200, 600, -50, 400, 400, 0, 80)]
    [InlineData(1000, 600, 1204, 600, 0, 400, 392.3077, 0, 83.2)]
    [InlineData(1000, 600, 1000, 800, 0, 400, 0, 400, 80)]
    [InlineData(1000, 600, 1200, 600, 0, 100, 100, 0, 264.7263)]
    [InlineData(1000, 600, 1000, 600, 0, 400, 0, 0, 100)]
    [InlineData(1000.7, 600.9, 1000, 600, 0, 400, 0, 0, 100)]
    [InlineData(1000, 600, 1200, 600, 0, 0, 0, 0, 100)]
    public void A_kick_to_a_point_gets_there_in_an_even_number_of_hundredths(float x, float y, float toX, float toY, float toZ,
        float force, float vx, float vy, float vz)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        match.PlaceBall(x, y);

        ball.kickToPosition(null, new CVector(toX, toY, toZ), force, 0, 0);

        Assert.Equal(vx, ball.getVel().x, 0.001f);
        Assert.Equal(vy, ball.getVel().y, 0.001f);
        Assert.Equal(vz, ball.getVel().z, 0.001f);
    }

    // The bend is fixed to a side while the kicker still faces within 10 degrees of where he faced at the kick, the two
    // facings taken as they stand (2 and 358 are 356 apart). Until it is fixed he may bend the ball back the other way.
    [Theory]
    [InlineData(2, 6, 0, -0.75)]
    [InlineData(2, 358, -1, 0)]
    [InlineData(358, 2, -1, 0)]
    [InlineData(100, 109, 0, -0.75)]
    [InlineData(100, 111, -1, 0)]
    public void A_bend_is_fixed_to_a_side_only_while_the_kicker_still_faces_as_he_kicked(float kickFacing, float facing,
        int fixedSide, float finalAngle)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        CTRQPlayer kicker = match.Home.getPlayer(9);
        kicker.setSkills(CTeamPlayerData.NO_SKILLS);
        kicker.setXYZ(600, 1200, 0);
        kicker.setFacingForced(facing);
        (kicker.mAngleWhenKicked, kicker.mClosestBall) = (kickFacing, ball);
        (kicker.mIsVirtualControllerNull, kicker.mIsDirectionalPressed) = (false, true);
        match.PlaceBall(1000, 40);
        ball.kickToDir(new CVector(1, 0), 400, 0);
        ball.setCanBeCurved(true, kickFacing);
        ball.setLastPlayerThatTouchedTheBall(kicker);

        kicker.mVirtualControllerDir = CVector.getUnitVectorFromAngle(kickFacing - 90);
        StagedMatch.Run(StagedMatch.Step, ball);
        Assert.Equal(fixedSide, ball.mCurvingDirection);
        Assert.Equal(-0.75f, CMath.angDistDegree(0, ball.getVelAngle()), 0.001f);

        kicker.mVirtualControllerDir = CVector.getUnitVectorFromAngle(kickFacing + 90);
        StagedMatch.Run(StagedMatch.Step, ball);
        Assert.Equal(finalAngle, CMath.angDistDegree(0, ball.getVelAngle()), 0.001f);
    }

    // A type without frames of its own (above the last super shot, or below "none") keeps the comet's frames and speed and
    // shows them from the first frame, at the plain comet's size and alpha.
    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(-2)]
    public void A_comet_type_without_frames_replays_the_present_comet(int type)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        CGenericParticle comet = ball.mCometParticle;
        ball.checkIfStartCometParticle(CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK, true);
        ball.updateCometParticle(0.1f, false);
        Assert.NotEqual(0, comet.getCurrentFrame());

        ball.checkIfStartCometParticle(type, false);

        Assert.True(comet.isVisible());
        Assert.Same(CParticleLoader.getBallCometParticle(CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK), comet.getFrames());
        Assert.Equal((0, 24, 1f, CTRQBall.COMET_PARTICLE_DEFAULT_ALPHA),
            (comet.getCurrentFrame(), comet.getFPS(), comet.getScale(), comet.getColor().A));
    }

    // The first super shot's smoke is drawn from the side: it is left along the pitch, up to 45 degrees either way of
    // straight ahead (315 itself excluded) or within 45 of straight back, and not at all by a shot up or down the pitch.
    [Theory]
    [InlineData(800, 0, true)]
    [InlineData(800, 800, true)]
    [InlineData(800, -800, false)]
    [InlineData(800, -790, true)]
    [InlineData(0, 800, false)]
    [InlineData(-800, 800, true)]
    [InlineData(-800, -800, true)]
    [InlineData(-790, -800, false)]
    public void The_first_super_shot_leaves_smoke_only_along_the_pitch(float vx, float vy, bool smokes)
    {
        using var match = new StagedMatch();
        CTRQBall ball = StagedMatch.Ball;
        match.PlaceBall(1191, 655);
        ball.setState(CTRQBall.STATE_SUPER_SHOT_1);
        ball.setVel(new CVector(vx, vy, 0));

        StagedMatch.Run(0.05f, ball);

        Assert.Equal(smokes, App.Scene.AllNodes().Any(node => node.Name == "super_shot_2_particle_smoke"));
    }
}
