/*
 * Places players and the ball by hand in a StagedMatch and checks what the footballers work out
 * from it: zones, target positions, offsets, threats and waiting times. Home defends the left goal
 * and Away the right one, with the middle of the pitch at y = 655.05. Most checks read a result
 * straight after the call that computes it; the chase needs one step of time first.
 */
using Quorvale.Foundation;
using Quorvale.Match.Player;
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.Tests.StagedMatch;

namespace Quorvale.Match.Tests;

public sealed class PositioningTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees players moved by
    /// another.
    /// </summary>
    private readonly StagedMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void Zones_and_areas_are_mirrored_for_the_team_that_attacks_left()
    {
        (float X, float Y, int ZoneH, int ZoneV, bool InOwnArea, bool InOwnGoalArea, bool InOtherArea)[] cases =
        [
            (100, 655, ZONE_H_DANGER, ZONE_V_CENTER, true, true, false),
            (450, 300, ZONE_H_DF, ZONE_V_LEFT, true, false, false),
            (1000, 1200, ZONE_H_MF, ZONE_V_RIGHT, false, false, false),
            (1930, 1060, ZONE_H_FW, ZONE_V_RIGHT, false, false, true),
        ];
        foreach (var expected in cases)
        {
            match.Home.getPlayer(5).setXY(expected.X, expected.Y);
            // This is the same place after a half turn of the pitch: (100, 655) for Home becomes
            // (2282, 655.1) for Away. Both players must then give the same answers.
            match.Away.getPlayer(5).setXY(2382 - expected.X, 1310.1f - expected.Y);
            Assert.All([match.Home.getPlayer(5), match.Away.getPlayer(5)], player => Assert.Equal(expected, (expected.X, expected.Y,
                player.getZoneH(), player.getZoneV(), player.isInOwnPenaltyArea(), player.isInOwnGoalArea(), player.isInOppositeArea())));
        }
    }

    /// <summary>
    /// The marker normally aims 100 in front of the attacker on the goal side, 1000 giving 900.
    /// With the attacker at 60 that would give -40, so the target has to be drawn in, here to
    /// 31.75.
    /// </summary>
    [Theory]
    [InlineData(1000, 900)]
    [InlineData(60, 31.75f)]
    public void A_marker_aims_between_his_man_and_the_goal(float attackerX, float targetX)
    {
        match.GiveBallTo(match.Away.getPlayer(10), attackerX, 655.05f);
        CTRQPlayer marker = match.Home.getPlayer(2);

        marker.setTargetPositionRunningToInterceptPlayerWithBall();

        AssertNear(targetX, 655.05f, marker.getTargetPos(), 0.1f);
    }

    [Fact]
    public void The_goalkeeper_shifts_towards_an_attacker_in_his_area_but_not_to_the_post()
    {
        // The attacker is 40 off the middle and the goalkeeper moves 20. At y = 1000 the same half
        // share would be about 172, but he stops 55.5 from the middle.
        match.GiveBallTo(match.Away.getPlayer(10), 300, 695.05f);
        Assert.Equal(675.05f, match.Home.getGoalkeeper().getFormationPosition().y, 0.1f);

        match.Away.getPlayer(10).setY(1000);
        Assert.Equal(710.55f, match.Home.getGoalkeeper().getFormationPosition().y, 0.1f);
    }

    /// <summary>
    /// The skill narrows the maximum offset from 50 to 15, yet an offset of 30 asked for outright
    /// is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(false, MAX_DIST_OFFSET_FORMATION_POSITION, 50)]
    [InlineData(true, MAX_DIST_OFFSET_FORMATION_POSITION, 15)]
    [InlineData(true, 30, 30)]
    public void A_player_who_keeps_to_the_formation_strays_less_from_his_place(bool keepsToIt, float asked, float widest)
    {
        CTRQPlayer player = match.Home.getPlayer(2);
        player.setSkillEnabled(SKILL_TACTICS_FOLLOW_FORMATION, keepsToIt);
        float farthest = 0;
        // The offset is drawn at random, so many draws are needed before the farthest one comes
        // within five per cent of the limit.
        for (int run = 0; run < 200; run++)
        {
            player.setAIRunningState(AI_MODE_RUNNING_TO_FORMATION, CVector.ZERO, true, asked);
            farthest = MathF.Max(farthest, player.mOffsetRunningToFormation.getLength());
        }
        Assert.InRange(farthest, widest * 0.95f, widest + 0.01f);

        player.setWalkingState(AI_MODE_WALKING_TO_FORMATION, CVector.ZERO, true, asked);
        Assert.Equal(CVector.ZERO, player.mOffsetRunningToFormation);
    }

    [Fact]
    public void A_chase_ends_when_a_team_mate_has_the_ball()
    {
        CTRQPlayer chaser = match.Home.getPlayer(2);
        match.PlaceBall(900, 200);
        chaser.setAIRunningState(AI_MODE_RUNNING_TO_BALL, CVector.ZERO);
        AssertNear(900, 200, chaser.getTargetPos(), 1);

        match.GiveBallTo(match.Home.getPlayer(7), 900, 200);
        // The chaser gets one step of his own to find out that a team mate now holds the ball.
        Run(Step, chaser);

        Assert.False(chaser.isInRunningModeToTheBall());
    }

    [Fact]
    public void An_opponent_who_is_out_of_action_is_no_threat()
    {
        CTRQPlayer player = match.Home.getPlayer(2);
        CTRQPlayer opponent = match.Away.getPlayer(10);
        player.setXY(100, 50);
        opponent.setXY(150, 50);
        opponent.setState(STATE_AI_STAND);
        Assert.True(player.isEnemyWithinDistance(100));

        // The opponent stays 50 away in the same state, so this flag alone accounts for the
        // different answer.
        opponent.mIsBroken = true;
        Assert.False(player.isEnemyWithinDistance(100));
    }

    /// <summary>
    /// Off the middle the wait shrinks to a sixth: 2 to 3 s become 0.333 to 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(655.05f, 2, 3)]
    [InlineData(900, 0.333f, 0.501f)]
    public void A_goalkeeper_off_centre_decides_sooner_on_a_penalty(float y, float min, float max)
    {
        CTRQPlayer keeper = match.Home.getGoalkeeper();
        keeper.setY(y);
        // The wait is drawn during this call, so the goalkeeper has to be in place before it.
        keeper.resetAllEvaluationTimeOut();
        Assert.InRange(keeper.mTimeLeftToEvaluateAI[INDEX_TIME_LEFT_TO_EVALUATE_AI_PENALTY_GOALKEEPER_JUMP], min, max);
    }
}
