using Quorvale.Match.World;

namespace Quorvale.Match.Tests;

public class FormationTests
{
    // In open play the shape sits 60 back and follows the landing spot: all of its x for a normal side, 250 further
    // forward for an offensive one, a fixed 1000 back for a defensive one, and a third of its y. A side of any other
    // attitude keeps the shape where open play puts it. The pitch clips the result.
    [Theory]
    [InlineData(true, 2, 1191, 655.05, 0, 0, 2322, 1310.1)]
    [InlineData(true, 2, 2382, 1310.1, 1131, 218.35, 1251, 1091.75)]
    [InlineData(true, 1, 2382, 1310.1, 0, 218.35, 1322, 1091.75)]
    [InlineData(false, 0, 1191, 655.05, 0, 0, 2192, 1310.1)]
    [InlineData(true, 3, 2382, 1310.1, 0, 0, 2322, 1310.1)]
    [InlineData(false, -1, 0, 0, 60, 0, 2322, 1310.1)]
    public void In_open_play_the_shape_follows_the_ball_by_the_sides_attitude(bool isHome, int attitude, float landingX,
        float landingY, float x, float y, float width, float height)
    {
        using var match = new StagedMatch();
        CTRQFormation formation = (isHome ? match.Home : match.Away).mFormation;
        StagedMatch.Ball.setLandingSpot(landingX, landingY, false);
        formation.mTypeAttitude = attitude;

        formation.setState(CTRQFormation.STATE_NORMAL);

        CRect shape = formation.mFormationRect;
        Assert.Equal([x, y, width, height], [shape.mX, shape.mY, shape.mWidth, shape.mHeight], (a, b) => MathF.Abs(a - b) < 0.01f);
    }
}
