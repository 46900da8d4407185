/*
 * Checks how the referee moves and what he does at match events, with the two linesmen joining him
 * for half time. Each test takes a fresh staged match, puts the referee, and where needed the
 * ball, at known coordinates, and sends him a notification or state. It then advances him with Run
 * or RunUntil and compares his state, position, frame or speed with fixed numbers. The last test
 * skips the simulation and feeds him recorded frames instead.
 */
using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Match.Officials;
using Quorvale.Match.Player;
using Quorvale.Match.Presentation;
using static Quorvale.Match.Officials.CTRQOfficial;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

public sealed class RefereeTests : IDisposable
{
    private readonly StagedMatch match = new();

    /// <summary>
    /// Looked up on the pitch at each use; the null-forgiving mark means a staged match without a
    /// referee fails at the first member call.
    /// </summary>
    private CTRQReferee Referee => match.Pitch.mReferee!;

    public void Dispose() => match.Dispose();

    /// <summary>
    /// The y expected follows the ball's own x, while x is shifted by 100 the way the ball is
    /// moving: 1191 at speed 80 gives 1291. Both are bounded at the ends, so 500 at -80 gives 458
    /// rather than 400, and 2000 gives 1924.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 458, 1067.6f)]
    [InlineData(1191, 80, 1291, 655.05f)]
    [InlineData(500, -80, 458, 1035.1f)]
    [InlineData(2000, 0, 1924, 242.5f)]
    public void He_follows_the_ball_along_the_diagonal_and_then_stands(float ballX, float ballVelX, float x, float y)
    {
        match.PlaceBall(ballX, 100);
        Ball.setVelX(ballVelX);
        Referee.notifyJumpToKickOff(match.Home);
        Referee.notifyKickOffPerformed();

        RunUntil(() => Referee.getState() == STATE_STAND, Referee);

        AssertNear(x, y, CTRQReferee.getPointToWatchFrom(ballX, ballVelX), 0.1f);
        // The computed point must match to 0.1, but he may come to rest well short of it, hence
        // the far wider tolerance of 105.
        AssertNear(x, y, Referee.getPos(), 105);
    }

    // Sent to gather, he draws his wait, his point by the centre spot and then, when he was heading elsewhere, the short
    // step on in his old direction that he sets off toward.
    [Theory]
    [InlineData(700, 600, true)]
    [InlineData(600, 600, false)]
    public void Sent_to_gather_he_draws_his_wait_his_point_and_then_his_slowing_step(float targetX, float targetY, bool isHeadingElsewhere)
    {
        // He starts at (600, 600), so a target of (700, 600) counts as heading elsewhere and adds
        // the fourth draw, while a target equal to his position leaves three.
        Referee.setXYZ(600, 600, 0);
        Referee.setTargetPos(new CVector(targetX, targetY));

        using RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 10)]);
        Referee.setState(STATE_AI_RUNNING_TO_CENTER_SPOT);

        (float, float)[] expected = isHeadingElsewhere ? [(1, 2), (-5, 5), (-5, 5), (0.1f, 0.6f)] : [(1, 2), (-5, 5), (-5, 5)];
        Assert.Equal(expected, script.Draws.Skip(2)); // after the rate and first frame of his run
    }

    // Heading away from the centre spot when he is sent there, he sets off the old way before he turns.
    [Fact]
    public void Sent_to_gather_while_heading_away_he_sets_off_the_old_way()
    {
        Referee.setXYZ(1600, 600, 0);
        Referee.setTargetPos(new CVector(1700, 600));
        Referee.setState(STATE_AI_RUNNING_TO_CENTER_SPOT);

        RunUntil(() => Referee.getVelX() != 0, Referee);

        Assert.True(Referee.getVelX() > 0, $"He set off at {Referee.getVelX()}.");
    }

    /// <summary>
    /// The limit lies between 299 and 301 units. From x 1000, a ball at 1299 leaves him standing
    /// through the longer run, and one at 1301 sets him running within a single step.
    /// </summary>
    [Fact]
    public void He_stays_put_while_the_ball_is_near()
    {
        Referee.setXYZ(1000, 600, 0);
        Referee.stopMove();
        Referee.setState(STATE_STAND);
        match.PlaceBall(1299, 600);
        Run(2, Referee);
        Assert.Equal(STATE_STAND, Referee.getState());

        match.PlaceBall(1301, 600);
        Run(Step, Referee);
        Assert.Equal(CTRQReferee.STATE_RUNNING_AROUND_BALL, Referee.getState());
    }

    [Fact]
    public void After_a_goal_he_whistles_and_waits_in_the_half_of_the_team_that_kicks_off()
    {
        Referee.setXYZ(1900, 300, 0);
        Referee.notifyGoooal(match.Home);
        // Read before any step runs, so the notification itself must set the whistle frame and the
        // flip.
        Assert.Equal((157, true), (Referee.getRealCurrentFrame(), Referee.getFlipH()));

        RunUntil(() => Referee.getState() == STATE_STAND_WAITING_FOR_SIGNAL, Referee);

        AssertNear(1211, 505, Referee.getPos(), 20);
    }

    [Fact]
    public void All_three_leave_at_half_time_and_come_back()
    {
        CTRQOfficial[] all = [Referee, match.Pitch.mLineman1!, match.Pitch.mLineman2!];
        // Both walks end in this same state, so the state alone can't tell leaving from returning;
        // the position checks after each wait do that.
        bool AreWaiting() => all.All(official => official.getState() == STATE_STAND_WAITING_FOR_SIGNAL);

        foreach (CTRQOfficial official in all) official.notifyMatchStateHalfTimeSign();
        RunUntil(AreWaiting, all);
        Assert.All(all, official => Assert.True(official.getY() > 1800));

        foreach (CTRQOfficial official in all) official.notifyMatchStateEnteringSecondHalf();
        RunUntil(AreWaiting, all);
        Assert.All(all, official => AssertNear(1171, 505, official.getPos(), 15.1f));
    }

    /// <summary>
    /// The centre spot is at about (1191, 655), and he may stop up to 15 units from it.
    /// </summary>
    [Fact]
    public void At_full_time_he_stays_by_the_centre_spot()
    {
        Referee.notifyEndOfMatch();
        RunUntil(() => Referee.getState() == STATE_STAND_WAITING_FOR_SIGNAL, Referee);
        AssertNear(1191, 655, Referee.getPos(), 15);
    }

    [Fact]
    public void A_puddle_and_litter_slow_him_together()
    {
        Referee.setStat(CTRQPlayer.STAT_SPEED, 1);
        Referee.notifyJumpToKickOff(match.Home);
        // Both objects are put exactly where he stands so that he touches them in the same step.
        // The expected speed therefore holds both slowdowns at once, on top of a speed stat pinned
        // to 1.
        CGameObjectManager.inst().add(new CTRQPuddle(CTRQPuddle.TYPE_WATER, Referee.getX(), Referee.getY()));
        CGameObjectManager.inst().add(new CTRQTrash(Referee.getX(), Referee.getY()));

        Run(Step, Referee);

        Assert.Equal(207.15f, Referee.getMaxSpeedXY(), 0.01f);
    }

    /// <summary>
    /// The same call is made twice with the same factor of 0.5. The first gives the first record
    /// unblended, (100, 200). The second goes halfway to (200, 400), which is (150, 300).
    /// </summary>
    [Fact]
    public void A_replay_starts_on_its_first_record_and_then_blends()
    {
        Referee.setXYZ(100, 200, 0);
        Referee.notifyOffside();
        CTRQRefereeFrameReplayData first = Referee.getFrameReplayData();
        Referee.setXYZ(200, 400, 0);
        // The state changes between the two recordings, so frame 270 further down can come just
        // from the first record, taken after the offside call.
        Referee.setState(STATE_STAND);
        CTRQRefereeFrameReplayData second = Referee.getFrameReplayData();
        Referee.setReplay();

        Referee.recreateFrame(first, second, 1, 0.5f);
        Assert.Equal((new CVector(100, 200), 270), (Referee.getPos(), Referee.getRealCurrentFrame()));

        Referee.recreateFrame(first, second, 1, 0.5f);
        Assert.Equal(new CVector(150, 300), Referee.getPos());
    }
}
