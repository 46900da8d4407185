/*
 * Drives the scenes around play on a staged match: goal celebrations, laments, walks through the
 * tunnel and substitutions. xUnit builds a new instance of the class for each test case, so the
 * match field is fresh each time and Dispose closes it afterwards. A test puts players into a
 * starting state, then lets Run or RunUntil advance the players handed to it. RunUntil also
 * returns the seconds that passed, which several tests check as the length of a scene.
 */
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Match.Player;
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

public sealed class CeremonyTests : IDisposable
{
    private readonly StagedMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void The_scorer_runs_to_his_nearest_corner_and_a_team_mate_joins_him()
    {
        // Index 0 is the scorer and index 1 the team-mate; the waits below follow the team-mate's
        // state, so they cover his joining in.
        CTRQPlayer[] both = [match.Home.getPlayer(10), match.Home.getPlayer(6)];
        match.PlaceBall(0, 0);
        both[0].setXY(2100, 800);
        match.State.mPlayerThatScoredLastGoal = both[0];
        foreach (CTRQPlayer player in both) player.goToRandomCelebrationStatePreRunningToCelebrationPoint();

        RunUntil(() => both[1].getState() == STATE_AI_RUNNING_TO_CELEBRATION_POINT, both);
        CVector point = match.Pitch.mCelebrationPoint;
        Assert.True(point.x >= 1786 && point.y >= 982, $"{point} is not by the near right corner.");

        RunUntil(() => both[1].getState() == STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT, both);
        AssertNear(point.x, point.y, both[1].getPos(), 151);
        // Between 7 and 8.1 seconds of celebrating pass before he heads for the kick-off
        // formation.
        Assert.InRange(RunUntil(() => both[1].getState() == STATE_AI_RUNNING_TO_KICKOFF_FORMATION, both), 7, 8.1f);
    }

    // Each corner is drawn over its own span: the same draw lands as far into the corner on either side.
    [Theory]
    [InlineData(500, 300, -50, 595.5f, -50, 327.525f)]
    [InlineData(2100, 300, 1786.5f, 2432, -50, 327.525f)]
    [InlineData(500, 1000, -50, 595.5f, 982.575f, 1360.1f)]
    [InlineData(2100, 1000, 1786.5f, 2432, 982.575f, 1360.1f)]
    public void The_scorer_draws_his_corner_from_its_own_span(float x, float y, float minX, float maxX, float minY, float maxY)
    {
        CTRQPlayer scorer = match.Home.getPlayer(10);
        scorer.setXY(x, y);

        using RandomScript draws = App.Random.Script(float.NaN, float.NaN);
        // A scripted NaN yields the lower end of the requested span, which is why the point is
        // later compared with minX and minY. The x draw comes first, then y. Both x spans are
        // 645.5 wide and both y spans 377.525.
        scorer.selectRandomCelebrationPoint(scorer);

        Assert.Equal(minX, draws.Draws[0].Min, 0.01f);
        Assert.Equal(maxX, draws.Draws[0].Max, 0.01f);
        Assert.Equal(minY, draws.Draws[1].Min, 0.01f);
        Assert.Equal(maxY, draws.Draws[1].Max, 0.01f);
        Assert.Equal(minX, match.Pitch.mCelebrationPoint.x, 0.01f);
        Assert.Equal(minY, match.Pitch.mCelebrationPoint.y, 0.01f);
    }

    [Fact]
    public void Those_who_concede_lament_unless_they_are_out_of_the_match()
    {
        match.Away.getPlayer(3).mIsBroken = true;
        foreach (CTRQPlayer player in match.Away.mSoccerPlayers)
        {
            // Starting from idle makes the broken player's case visible: if he is left out, his
            // state is still idle afterwards.
            player.setState(STATE_AI_IDLE);
            player.goToRandomLamentingStateAfterGoal();
        }

        Assert.Equal(STATE_AI_SURPRISED_GOALKEEPER_AFTER_GOAL, match.Away.getGoalkeeper().getState());
        // The range check relies on the outfield lament states having consecutive numbers between
        // these two.
        Assert.InRange(match.Away.getPlayer(2).getState(), STATE_AI_SURPRISED_AFTER_GOAL, STATE_AI_PLOTTING_AFTER_GOAL);
        Assert.Equal(STATE_AI_IDLE, match.Away.getPlayer(3).getState());
    }

    [Fact]
    public void A_player_leaves_the_ball_behind_goes_down_the_tunnel_and_comes_back()
    {
        CTRQPlayer player = match.GiveBallTo(match.Home.getPlayer(4), 600, 500);
        // Entering the tunnel state must itself release the ball; nothing else here detaches it.
        player.setState(STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
        Assert.False(player.isAttachedToBall());

        RunUntil(() => player.getState() == STATE_AI_IDLE, player);
        Assert.InRange(player.getX(), 1130, 1252);
        Assert.True(player.getY() > 1800);

        player.setState(STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL);
        RunUntil(() => player.getState() == STATE_AI_RUNNING_TO_KICKOFF_FORMATION, player);
        AssertNear(1191, 1322, player.getPos(), 52);
    }

    [Fact]
    public void A_player_sent_off_while_standing_still_trudges_straight_down()
    {
        CTRQPlayer player = match.Home.getPlayer(4);
        player.setXY(600, 500);
        (player.mHasRedCard, player.mArrivalSpeedMultiplier) = (true, 0);
        // With an arrival multiplier of 0 he must still move: about 115 down in two seconds, with
        // x unchanged.
        player.setState(STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);

        Run(2, player);

        AssertNear(600, 615, player.getPos(), 10);
    }

    [Fact]
    public void A_substitute_who_is_slow_to_reach_his_place_joins_in_after_five_seconds()
    {
        CTRQPlayer player = match.Home.getPlayer(4);
        match.PlaceBall(2300, 100);
        player.setXY(1191, 1300);
        // The target is about 1692 away from (1191, 1300), so it is the time limit and not his
        // arrival that ends the change.
        player.setTargetPos(new CVector(50, 50));
        player.setNextStateAfterEnterFromChange(STATE_AI_STAND);
        player.setState(STATE_AI_CHANGING_PLAYER);

        Assert.Equal(5, RunUntil(() => player.getState() == STATE_AI_STAND, player), 0.05f);
    }
}
