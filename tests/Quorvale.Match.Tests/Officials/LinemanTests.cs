/*
 * Puts the two linesmen of a staged match into chosen situations, runs them for a given time and
 * checks their state, place, facing and picture. Far works the touchline near y -30 and Near the
 * one near y 1340. The offside line that they follow is set directly on the teams through
 * mXSecondLastDefender. Mostly only the linesman under test is updated, so what the other one
 * shows comes from the notification alone.
 */
using Quorvale.Foundation;
using Quorvale.Match.Officials;
using Quorvale.Match.Player;
using static Quorvale.Match.Officials.CTRQLineman;
using static Quorvale.Match.Officials.CTRQOfficial;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

public sealed class LinemanTests : IDisposable
{
    private readonly StagedMatch match = new();

    private CTRQLineman Far => match.Pitch.mLineman1!;
    private CTRQLineman Near => match.Pitch.mLineman2!;

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(850, new[] { STATE_STAND })]
    [InlineData(900, new[] { STATE_STAND, STATE_WALKING_TO_LINE_OF_LAST_DEFENDER, STATE_STAND })]
    [InlineData(300, new[]
    {
        STATE_STAND, STATE_WALKING_TO_LINE_OF_LAST_DEFENDER, STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER,
        STATE_WALKING_TO_LINE_OF_LAST_DEFENDER, STATE_STAND,
    })]
    public void His_pace_depends_on_how_far_the_offside_line_is(float line, int[] expected)
    {
        Far.setXYZ(800, -30, 0);
        Far.setState(STATE_STAND);
        match.Home.mXSecondLastDefender = line;
        List<int> states = [STATE_STAND];

        for (int frame = 0; frame < 600; frame++)
        {
            Run(Step, Far);
            // Only changes are noted, so the list holds the order of his states and not how long
            // each lasted.
            if (Far.getState() != states[^1]) states.Add(Far.getState());
        }

        Assert.Equal(expected, states);
        // With a single expected state he has never moved and must still be near 800. Otherwise he
        // must have reached the line, give or take 10.
        AssertNear(expected.Length == 1 ? 800 : line, -30, Far.getPos(), 10);
    }

    /// <summary>
    /// Both rows start him at x 800 moving away from the line: at -200 with the line at 1300, and
    /// at 200 with the line at 300.
    /// </summary>
    [Theory]
    [InlineData(1300, -200)]
    [InlineData(300, 200)]
    public void Running_for_the_line_he_turns_back_at_once_when_it_jumps_behind_him(float line, float velX)
    {
        Far.setXYZ(800, -30, 0);
        Far.setState(STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER);
        Far.setVel(new CVector(velX, 0));
        match.Home.mXSecondLastDefender = line;

        Run(1, Far);

        Assert.Equal(STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER, Far.getState());
        // The product is positive only when his speed points towards the line. At x 800 with the
        // line at 1300 that calls for a speed above 0.
        Assert.True(Far.getVelX() * (line - Far.getX()) > 0, $"Still heading off at {Far.getVel()} from {Far.getPos()}.");
        Assert.True(MathF.Abs(Far.getVelX()) > 150, $"Only at {Far.getVel()}.");
    }

    [Fact]
    public void Each_watches_whoever_defends_his_half()
    {
        (match.Home.mXSecondLastDefender, match.Away.mXSecondLastDefender) = (1, 2);
        Assert.Equal((1, 2), (Far.getXSecondLastDefender(), Near.getXSecondLastDefender()));

        // Turning only the home team round swaps what both linesmen watch.
        match.Home.mAttackOrientation = World.CTRQTeam.ATTACK_ORIENTATION_LEFT;
        Assert.Equal((2, 1), (Far.getXSecondLastDefender(), Near.getXSecondLastDefender()));
    }

    [Theory]
    [InlineData(0, true, 149)]
    [InlineData(0, false, 148)]
    [InlineData(1310, true, 151)]
    [InlineData(1310, false, 150)]
    public void Only_the_one_on_that_touchline_points_the_way_of_a_throw_in(float y, bool isHomeThrow, int frame)
    {
        (CTRQLineman signaller, CTRQLineman other) = y == 0 ? (Far, Near) : (Near, Far);
        // Both are told of the throw-in, and each has to decide from its y whether it is on his
        // touchline.
        foreach (CTRQLineman lineman in new[] { Far, Near }) lineman.notifyThrowin(isHomeThrow ? match.Home : match.Away, new CVector(900, y));

        Run(2.9f, signaller);

        // The two directions have frames of their own, such as 148 and 149 on the far side, so the
        // picture must not be mirrored.
        Assert.Equal((frame, false), (signaller.getRealCurrentFrame(), signaller.getFlipH()));
        Assert.NotEqual(STATE_THROWIN, other.getState());
    }

    [Fact]
    public void A_penalty_in_his_half_sends_him_to_the_goal_line()
    {
        CTRQPlayer fouled = match.Home.getPlayer(10);
        // An x of 2100 lies in Near's half, so Far, who is told of the same foul, must not react.
        fouled.setXY(2100, 600);
        match.Pitch.mPlayerToPerformSetPiece = fouled;
        Far.notifyPenaltyKickFoul(fouled);
        Near.notifyPenaltyKickFoul(fouled);

        RunUntil(() => Near.getState() == STATE_STAND_WAITING_FOR_SIGNAL, Near);

        AssertNear(2382, 1340, Near.getPos(), 30);
        Assert.Equal(270, Near.mCurrentFacing);
        Assert.NotEqual(STATE_PENALTY_KICK_FOUL, Far.getState());
    }

    [Fact]
    public void At_a_kick_off_jump_both_stand_on_their_posts_unflipped_and_facing_the_pitch()
    {
        foreach (CTRQLineman lineman in new[] { Far, Near })
        {
            // Flipped beforehand, so that the jump has to undo it.
            lineman.setFlipH(true);
            lineman.notifyJumpToKickOff(match.Home);
        }

        // The posts lie 300 to either side of x 1191. Facing 90 looks towards larger y and 270
        // towards smaller, which turns both men to the pitch.
        AssertNear(891, -30, Far.getPos(), 15.1f);
        AssertNear(1491, 1340.1f, Near.getPos(), 15.1f);
        Assert.Equal((false, false), (Far.getFlipH(), Near.getFlipH()));
        Assert.Equal((90f, 270f), (Far.mCurrentFacing, Near.mCurrentFacing));
        Assert.Equal((STATE_STAND_WAITING_FOR_SIGNAL, STATE_STAND_WAITING_FOR_SIGNAL), (Far.getState(), Near.getState()));
    }
}
