/*
 * Checks the vector, angle, easing, parsing, geometry and random helpers, largely by calling
 * static methods with values worked out beforehand. Screen coordinates are assumed throughout: y
 * grows downwards, so angles grow clockwise. Only the test of random draws opens a session, and it
 * reseeds the shared generator to compare how many draws two calls use up.
 */
namespace Quorvale.Game.Tests;

public class MathTests
{
    /// <summary>
    /// (0, 1) points down and is 90 degrees. Up is 270 as an absolute angle but -90 as a signed
    /// turn from the right.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90, 90)]
    [InlineData(0, -1, 270, -90)]
    [InlineData(-1, 0, 180, 180)]
    [InlineData(1, 0, 0, 0)]
    public void Angles_grow_clockwise_on_the_screen(float x, float y, float angle, float turnFromRight)
    {
        Assert.Equal(angle, new CVector(x, y).getAngleDeg(), 0.001f);
        Assert.Equal(turnFromRight, CVector.RIGHT.getSignedAngleInDegreesWith(new CVector(x, y)), 0.001f);
    }

    [Fact]
    public void Degenerate_vectors_never_give_a_value_that_is_not_a_number()
    {
        var slanted = new CVector(0.1f, 0.2f, 0.3f);
        Assert.Equal(CVector.RIGHT, CVector.ZERO.getNormalized());
        Assert.Equal(CVector.ZERO, slanted / 0);
        // Rounding can push the cosine of opposite vectors slightly past -1, where an arc cosine
        // has no value.
        Assert.Equal(180, slanted.getAngleInDegreesWith(slanted * -7), 0.1f);
        // The two corners share x = 2, so the line is vertical and has no finite slope. The result
        // is the horizontal distance 5 - 2, even though y 9 lies beyond both corners.
        Assert.Equal(3, CMath.distToRect2(new(5, 9), new(2, 0), new(2, 1)));
        // -1e-6 + 360 rounds to exactly 360 in single precision, so adding a turn is not enough to
        // stay below 360.
        Assert.InRange(CMath.clampDeg(-1e-6f), 0, 359.999f);
    }

    /// <summary>
    /// The limits 45 and 225 themselves still count as right and left. 50 and 130 lie 5 degrees
    /// outside the side sectors, and an offset of 10 is enough to bring them in.
    /// </summary>
    [Theory]
    [InlineData(45, 0, CGameConstants.RIGHT)]
    [InlineData(46, 0, CGameConstants.DOWN)]
    [InlineData(225, 0, CGameConstants.LEFT)]
    [InlineData(226, 0, CGameConstants.UP)]
    [InlineData(50, 10, CGameConstants.RIGHT)]
    [InlineData(130, 10, CGameConstants.LEFT)]
    public void Diagonals_belong_to_the_side_sectors(float angle, float offset, int sector) =>
        Assert.Equal(sector, CMath.getAngledSector(angle, offset));

    /// <summary>
    /// Hermite follows t²(3 - 2t): at 0.25 that is 0.0625 × 2.5 = 0.15625. Berp passes its target
    /// on the way (1.05102), and bounce goes below zero and ends at 0 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f, 0.38268f, 0.07612f, 0.66334f, -0.28701f)]
    [InlineData(0.5f, 0.5f, 0.70711f, 0.29289f, 1.05102f, 0.5f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 0f)]
    public void Easing_curves_keep_their_shapes(float t, float hermite, float sinerp, float coserp, float berp, float bounce)
    {
        Assert.Equal(hermite, CMath.hermite(0, 1, t), 1e-4f);
        Assert.Equal(sinerp, CMath.sinerp(0, 1, t), 1e-4f);
        Assert.Equal(coserp, CMath.coserp(0, 1, t), 1e-4f);
        Assert.Equal(berp, CMath.berp(0, 1, t), 1e-4f);
        Assert.Equal(bounce, CMath.bounce(t), 1e-4f);
    }

    [Fact]
    public void Dates_survive_a_save_and_impossible_ones_are_refused()
    {
        var date = new DateTime(2024, 3, 5, 7, 4, 9, DateTimeKind.Utc);
        // The day comes first, and the hour has no leading zero while minutes and seconds do.
        Assert.Equal("05/03/2024 7:04:09", CMath.getDateString(date));
        Assert.Equal(date, CMath.getDateFromString("05/03/2024 7:04:09"));
        Assert.Throws<FormatException>(() => CMath.getDateFromString("31/04/2024 10:00:00"));
        Assert.Throws<FormatException>(() => CMath.getDateFromString("05/03/2024"));
    }

    [Fact]
    public void Data_texts_are_read_leniently_only_where_that_is_safe()
    {
        // Surrounding blanks are accepted; a fraction, null and a number too large for 32 bits
        // give 0 rather than an exception.
        Assert.Equal([-7, 0, 0, 0], new[] { " -7 ", "1.5", null, "99999999999" }.Select(CUtils.stringToInt));
        Assert.Equal(1.5f, CUtils.stringToFloat("1,5"));
        // The last two of the eight digits do not affect the colour.
        Assert.Equal(Color.FromRgb(0xff8000), CUtils.hexToColor("ff8000aa"));
        // A single comma counts as the decimal sign, but a text with both a point and a comma is
        // refused.
        Assert.Throws<FormatException>(() => CUtils.stringToFloat("1.000,5"));
        Assert.Throws<FormatException>(() => CUtils.stringToBoolean("yes"));
    }

    [Fact]
    public void A_point_is_inside_a_volume_only_within_its_radius()
    {
        var (sphere, cylinder) = (new CSphere(CVector.ZERO, 4), new CCylinder(CVector.ZERO, 30, 4));
        Assert.True(sphere.isPointInside(new(3.9f, 0)));
        Assert.False(sphere.isPointInside(new(4.1f, 0)));
        Assert.True(cylinder.isPointInside(new(3.9f, 0, 29)));
        Assert.False(cylinder.isPointInside(new(4.1f, 0, 1)));
    }

    [Fact]
    public void Segments_hit_spheres_planes_and_each_other()
    {
        Assert.True(CMath.findSegmentSphereIntersection(new(-5, 0), new(5, 0), CVector.ZERO, 1, out var point, out var normal));
        Assert.Equal((CVector.LEFT, CVector.LEFT), (point, normal));
        // This segment stops at x = -2, one unit short of the surface at -1, although its line
        // would hit the sphere.
        Assert.False(CMath.findSegmentSphereIntersection(new(-5, 0), new(-2, 0), CVector.ZERO, 1, out _, out _));

        var ground = new CPlane(CVector.ZERO, CVector.FORWARD_Z);
        // With the last argument true the plane is hit from one side only: the same segment
        // reversed finds nothing.
        Assert.True(CMath.getIntersection(new(0, 0, 5), new(0, 0, -5), ground, out _, true));
        Assert.False(CMath.getIntersection(new(0, 0, -5), new(0, 0, 5), ground, out _, true));

        Assert.True(CMath.findIntersectionXY(new(0, 0), new(2, 2), new(0, 2), new(2, 0), out point));
        Assert.Equal(new CVector(1, 1), point);
    }

    [Fact]
    public void Draws_include_both_ends_and_follow_their_weights()
    {
        using var session = new GameSession();
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 100).Select(_ => CMath.randomIntBetween(3, 5)).Distinct().Order());

        var table = new CRandomChance();
        // Weight and id are the same number, so a rolled id tells which weight won.
        foreach (int weight in (int[])[3, 0, 1]) table.add(weight, weight);
        var rolls = Enumerable.Range(0, 4000).Select(_ => table.roll().getID()).ToList();
        Assert.DoesNotContain(0, rolls);
        // Weight 3 of 4 expects 3000 of 4000 rolls. The margin of 120 is over four standard
        // deviations of about 27, so chance hardly ever breaks it.
        Assert.InRange(rolls.Count(id => id == 3), 2880, 3120);

        // A roll of nothing but zero weights gives the first entry and uses up one draw, like any other roll.
        table.reset();
        CChance first = table.add(0, 7);
        table.add(0, 8);
        CMath.initRandomSeed(11);
        Assert.Same(first, table.roll());
        int afterRoll = CMath.randomIntBetween(0, 1_000_000);
        CMath.initRandomSeed(11);
        CMath.randomIntBetween(5, 9);
        Assert.Equal(CMath.randomIntBetween(0, 1_000_000), afterRoll);
        // With its bounds reversed the draw returns the first one.
        Assert.Equal(4, CMath.randomIntBetween(4, 3));
    }
}
