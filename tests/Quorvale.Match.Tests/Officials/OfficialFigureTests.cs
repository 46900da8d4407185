/*
 * Checks the figure that referee and linesmen have in common, using the officials of a staged
 * match. Face fixes the direction and view first, after which a test sets speed, place or a replay
 * record and reads back frames, flips, scales and sorting orders. The bottle tests use the shared
 * CEnemyManager and the scene, and count bursts as the difference between two calls of Explosions.
 * Each test gets its own StagedMatch, which is disposed after it.
 */
using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Match.Officials;
using Quorvale.Match.Player;
using Quorvale.Match.Presentation;
using static Quorvale.Match.Officials.CTRQOfficial;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

/// <summary>What referee and linesmen share: the view of the body, its drawing, its replay and the hazards it meets.</summary>
public sealed class OfficialFigureTests : IDisposable
{
    private readonly StagedMatch match = new();

    private CTRQReferee Referee => match.Pitch.mReferee!;
    private CTRQLineman Near => match.Pitch.mLineman2!;

    public void Dispose() => match.Dispose();

    /// <summary>Shows him standing in the view of a facing, however he faced before.</summary>
    private static void Face(CTRQOfficial official, float facing)
    {
        // The sector returned depends on the view in use, so the view is first chosen afresh at 0.
        // Going straight to the new facing could leave him in an earlier view that still lies
        // within the margin.
        official.setCurrentFacing(0);
        official.initAnimation(STATE_STAND_WAITING_FOR_SIGNAL, official.getAngledSector());
        official.setCurrentFacing(facing);
        official.initAnimation(STATE_STAND_WAITING_FOR_SIGNAL, official.getAngledSector());
    }

    /// <summary>
    /// This counts the whole scene, bursts from earlier included, so callers take a count
    /// beforehand and compare the difference.
    /// </summary>
    private static int Explosions() => App.Scene.AllNodes().Count(node => node.Name == "explosion_particle");

    [Fact]
    public void A_view_is_kept_until_he_has_turned_past_the_margin_from_where_it_was_chosen()
    {
        Face(Referee, 110);
        Assert.Equal(CTRQPlayer.SECTOR_DOWN, Referee.getAngledSector());

        // The view was chosen at 110. At 125 he has turned 15 and keeps it, while at 125.5 he is
        // past the margin and gets the left view.
        Referee.setCurrentFacing(125);
        Assert.Equal(CTRQPlayer.SECTOR_DOWN, Referee.getAngledSector());

        Referee.setCurrentFacing(125.5f);
        Assert.Equal(CTRQPlayer.SECTOR_LEFT, Referee.getAngledSector());
        // This makes 125.5 the new point to measure from, so turning back to 118, only 7.5 away,
        // does not bring the old view back.
        Referee.initAnimation(STATE_STAND_WAITING_FOR_SIGNAL, CTRQPlayer.SECTOR_LEFT);

        Referee.setCurrentFacing(118);
        Assert.Equal((CTRQPlayer.SECTOR_LEFT, true), (Referee.getAngledSector(), Referee.getFlipH()));
    }

    /// <summary>
    /// Across the pitch the rate grows with speed, 30 at 95 and 60 at 190. Up or down the pitch the
    /// same 95 gives only 15, and standing still gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(95, 0, 0, 30)]
    [InlineData(-95, 0, 180, 30)]
    [InlineData(0, 95, 90, 15)]
    [InlineData(0, -95, 270, 15)]
    [InlineData(190, 0, 0, 60)]
    public void The_legs_keep_pace_with_his_speed(float velX, float velY, float facing, int fps)
    {
        Referee.setStat(CTRQPlayer.STAT_SPEED, 0);
        Face(Referee, facing);
        // Far above the speeds used, so that no limit comes into play.
        Referee.setMaxSpeedXY(1000);
        Referee.setVel(new CVector(velX, velY));

        Assert.Equal(fps, Referee.calculateRunSpeedAnimation());
    }

    [Fact]
    public void Heads_are_drawn_in_front_of_bodies_but_behind_the_whistling_arm()
    {
        Referee.setXYZ(500, 100, 0);
        Near.setXYZ(500, 1000, 0);
        Face(Referee, 0);
        Face(Near, 270);
        Referee.render();
        Near.render();
        // The order is ten times his y, so 100 gives 1000 and 1000 gives 10000, and the head comes
        // one above the body.
        Assert.Equal((1000, 1001), (Referee.getSortingOrder(), Referee.mHead.getSortingOrder()));
        Assert.Equal((10000, 10001), (Near.getSortingOrder(), Near.mHead.getSortingOrder()));

        // No update runs between the foul and the drawing, so the notification itself must bring
        // up the whistling frame. The head then drops to 999, one below the body's 1000.
        Referee.notifyFoul(match.Home.getPlayer(3));
        Referee.render();
        Assert.Equal((157, 999), (Referee.getRealCurrentFrame(), Referee.mHead.getSortingOrder()));
    }

    [Theory]
    [InlineData(0, false, -2.2f)]
    [InlineData(180, true, 2.2f)]
    public void The_head_sits_on_the_shoulders_at_the_size_of_the_pitch(float facing, bool flipped, float headX)
    {
        Referee.setXYZ(500, 400, 0);
        Face(Referee, facing);
        // The head's offset is checked for this one frame, so the animation is stopped on it.
        Referee.gotoAndStop(103);
        Referee.render();

        Assert.Equal(flipped, Referee.mHead.getFlipH());
        // The offset is mirrored with the figure, which puts the head at 497.8 facing right and at
        // 502.2 facing left. Its height of 34 grows with the scale of 1.1 to 37.4.
        Assert.Equal(500 + headX, Referee.mHead.getX(), 0.001f);
        Assert.Equal(34 * 1.1f, Referee.mHead.getZ(), 0.001f);
        Assert.All([Referee.getRealScaleX(), Referee.getRealScaleZ(), Referee.mHead.getRealScaleX()], scale => Assert.Equal(1.1f, scale, 0.001f));
    }

    [Fact]
    public void His_replay_records_go_round_a_ring_as_long_as_the_match_keeps()
    {
        // Ten seconds of records. Two calls and the loop use up the whole ring, so the next call
        // returns the first object again, and a record kept longer than that gets overwritten.
        int length = App.Clock.RecordsPerSecond * 10;
        CTRQRefereeFrameReplayData first = Near.getFrameReplayData();
        CTRQRefereeFrameReplayData second = Near.getFrameReplayData();
        for (int i = 2; i < length; i++) Near.getFrameReplayData();

        Assert.NotSame(first, second);
        Assert.Same(first, Near.getFrameReplayData());
    }

    [Fact]
    public void A_replayed_frame_shows_the_recorded_figure_and_leaves_his_state_and_speed_alone()
    {
        var recorded = new CTRQRefereeFrameReplayData();
        recorded.setData(new CVector(300, 200), new CVector(50, 0), true, 104, 0);
        Referee.setReplay();
        // Hidden beforehand, so that the replayed frame has to show the head again.
        Referee.mHead.setVisible(false);
        Referee.setMaxSpeedXY(1000);
        // Differs from the recorded speed of (50, 0), so a replay that copied the record's speed
        // into him would be noticed.
        Referee.setVel(new CVector(0, 80));

        // The same record is given twice, so the outcome cannot depend on a difference between two
        // records.
        Referee.recreateFrame(recorded, recorded, 0.02f, 0.01f);

        Assert.Equal((CTRQReferee.STATE_REPLAY, new CVector(0, 80)), (Referee.getState(), Referee.getVel()));
        Assert.Equal((104, true, true, true), (Referee.getRealCurrentFrame(), Referee.getFlipH(), Referee.mHead.getFlipH(),
            Referee.mHead.isVisible()));
        Assert.Equal(1, Referee.mHead.getRealCurrentFrame());
        Assert.All(Referee.mShadow!.getSkewedShadows(), shadow => Assert.Equal(1, shadow.getBaseScaleX()));

        // Flipping the record back shows that body and head both follow it, rather than keeping
        // the flip from the frame before.
        recorded.mFlipH = false;
        Referee.recreateFrame(recorded, recorded, 0.02f, 0.01f);
        Assert.Equal((false, false), (Referee.getFlipH(), Referee.mHead.getFlipH()));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_bottle_in_the_air_bursts_on_him_sixty_times_a_second_and_never_clears_him(int fps)
    {
        Referee.setXYZ(600, 600, 0);
        Referee.setState(STATE_STAND_WAITING_FOR_SIGNAL);
        var bottle = new CTRQBottle(true);
        bottle.setXYZ(600, 600, 5);
        CEnemyManager.inst().add(bottle);
        // No time passes in this update, so the bottle is still at its height of 5 when the
        // referee meets it.
        CEnemyManager.inst().update(0, false);
        int before = Explosions();

        // One second in fps equal parts. For 60 bursts, 30 updates have to make two each on
        // average, and 300 updates one in five.
        for (int frame = 0; frame < fps; frame++) Referee.update(1f / fps, false);

        Assert.Equal(60, Explosions() - before);
        // The bottle in the air must not have granted him immunity, which would have stopped the
        // bursts.
        Assert.True(Referee.mObstacleImmunity <= 0);
    }

    // A bottle in the air still draws his 0..1 to get clear, against a chance of 0 that not even a draw of 0 meets; one on the
    // ground against 0.9.
    [Theory]
    [InlineData(5, 0.5f, false)]
    [InlineData(5, 0f, false)]
    [InlineData(0, 0.9f, true)]
    [InlineData(0, 0.95f, false)]
    public void A_bottle_draws_his_chance_to_get_clear_whether_it_flies_or_lies(float height, float draw, bool isCleared)
    {
        Referee.setXYZ(600, 600, 0);
        var bottle = new CTRQBottle(true);
        bottle.setXYZ(600, 600, height);

        using RandomScript script = App.Random.Script([draw, .. Enumerable.Repeat(float.NaN, 10)]);
        Referee.checkBottleCollision(bottle);

        // The first draw must be the one from 0 to 1, and no later draw may use that range, so the
        // chance is drawn once per check.
        Assert.Equal((0f, 1f), script.Draws[0]);
        Assert.DoesNotContain((0f, 1f), script.Draws.Skip(1));
        // On the ground a draw of exactly 0.9 still clears him and 0.95 does not.
        Assert.Equal(isCleared, Referee.mObstacleImmunity > 0);
    }

    [Fact]
    public void A_bottle_on_the_ground_leaves_him_alone_while_he_is_clear()
    {
        Referee.setXYZ(600, 600, 0);
        Referee.setState(STATE_STAND_WAITING_FOR_SIGNAL);
        var bottle = new CTRQBottle(true);
        bottle.setXYZ(600, 600, 0);
        CEnemyManager.inst().add(bottle);
        CEnemyManager.inst().update(0, false);
        // Set by hand, so that no random draw decides whether he is clear.
        Referee.mObstacleImmunity = 1;
        int before = Explosions();

        Run(0.5f, Referee);

        Assert.Equal(0, Explosions() - before);
    }
}
