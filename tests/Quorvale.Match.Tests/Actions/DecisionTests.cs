/*
 * Puts two choices of the match AI to the test: whether a player starts to jostle before a
 * penalty, and whether a keeper counts a penalty as one he can save. Both tests place a player and
 * the ball in a Kickabout match, then ask the decision code directly instead of waiting for play
 * to reach it.
 */
using Quorvale.Foundation;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class DecisionTests
{
    private const float MidY = Kickabout.MidY;

    [Theory]
    [InlineData(CTRQPitch.X_CENTER_SPOT - 1, 300f, true)]
    [InlineData(CTRQPitch.X_CENTER_SPOT + 1, 2000f, true)]
    [InlineData(CTRQPitch.X_CENTER_SPOT + 1, 300f, false)]
    [InlineData(CTRQPitch.X_CENTER_SPOT, 300f, false)]
    [InlineData(CTRQPitch.X_CENTER_SPOT, 2000f, false)]
    public void Before_a_penalty_only_players_by_the_area_of_the_ball_jostle(float ballX, float playerX, bool jostles)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 5, playerX);
        play.Launch(new(ballX, MidY, 0), CVector.ZERO);
        var decision = new CTRQWaitingForPenaltyFoulMoveDecision();

        // One chance in 25 each time: four hundred tries all but surely find it.
        bool moved = false;
        for (int i = 0; i < 400 && !moved; i++)
        {
            // The timer goes back to zero for each try, so a wait left by the last one can't block
            // the next roll. At 1 in 25, missing 400 times running has a chance of 0.96^400, about
            // 8 in 100 million.
            player.mTimeLeftToEvaluateAI[INDEX_TIME_LEFT_TO_EVALUATE_AI_MOVE_PENALTY_FOUL] = 0;
            CAITreeNode.setPlayer(player);
            moved = decision.makeDecision();
        }

        Assert.Equal(jostles, moved);
        if (jostles) Assert.Equal(AI_MODE_RUNNING_TO_FIXED_POS_PENALTY_FOUL, player.mAIRunningMode);
    }

    /// <summary>
    /// The second ball starts 80 aside but drifts back 130 for every 600 forwards, so it closes on
    /// the keeper's line. The last two start straight in front of him and differ only in speed: 10
    /// is too slow, and +600 runs away from his goal.
    /// </summary>
    [Theory]
    [InlineData(0f, -600f, 0f, true)]
    [InlineData(80f, -600f, -130f, true)]
    [InlineData(300f, -600f, 0f, false)]
    [InlineData(0f, -10f, 0f, false)]
    [InlineData(0f, 600f, 0f, false)]
    public void A_keeper_can_save_a_penalty_only_when_it_comes_fast_and_within_his_reach(float fromY, float velX, float velY, bool saves)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Home, 0, 20);
        play.Launch(new(CTRQPitch.PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, MidY + fromY, 0), new(velX, velY, 0));
        play.Session.Step();

        Assert.Equal(saves, CTRQGoalkeeperPenaltyJumpDecision.canMakeSaving(keeper, play.Ball));
    }
}
