/*
 * Sends the goalkeeper running to a ball when canGoToTheBall approves, using the race checks
 * inherited from CTRQGoalkeeperRushDecision on the ball's expected position.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Comes out for a ball that he will reach first, or that is all but in his hands.</summary>
public class CTRQGoalkeeperGoingToTheBallDecision : CTRQGoalkeeperRushDecision
{
    private const float QUICK_BALL = 250f;
    private const float NEAR_GOAL = 500f;
    private const float GOAL_MOUTH = 100f;
    private const float WITHIN_A_STEP_SQUARED = 200f;
    private const float AT_HIS_FEET_SQUARED = 50f;

    protected override bool decide(CTRQPlayer aPlayer) =>
        isNormalPlaying() && canGoToTheBall(aPlayer, getBallFor(aPlayer)) && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_GOING_TO_THE_BALL)
        && chance(ALWAYS) && goTo(aPlayer, STATE_AI_GOALKEEPER_RUNNING_TO_THE_BALL);

    private static bool canGoToTheBall(CTRQPlayer aPlayer, CTRQBall aBall)
    {
        CVector goal = aPlayer.getOwnGoal().mCenterPos;
        if (!isWorthChasing(aPlayer, aBall, out CVector pos)) return false;
        // isWorthChasing has already refused speeds of 300 or more, so only those between 250 and
        // 300 are stopped here.
        if (aBall.getSpeedXY() > QUICK_BALL && pos.distXY(goal) > NEAR_GOAL && isOurClosest(aPlayer, pos)) return false;

        bool isInTheGoalMouth = aPlayer.distXY(goal) <= GOAL_MOUTH && pos.distXY(goal) <= GOAL_MOUTH;
        // The limits are squared distances: about 14 units when he and the ball are both in the
        // goal mouth, about 7 elsewhere. Within them he goes without having to win the race.
        return aPlayer.distXYSquared(pos) <= (isInTheGoalMouth ? WITHIN_A_STEP_SQUARED : AT_HIS_FEET_SQUARED) || isFirst(aPlayer, pos);
    }
}
