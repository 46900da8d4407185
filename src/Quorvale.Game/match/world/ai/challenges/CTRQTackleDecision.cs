using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>What the three tackles share. A goalkeeper tackles whatever his team's assistance says.</summary>
public abstract class CTRQTackleDecision : CTRQDecision
{
    /// <summary>Up to this angle between their facings, the tackler is behind the carrier.</summary>
    protected const float FROM_BEHIND = 50f;

    /// <summary>Beyond this angle they meet face to face.</summary>
    protected const float HEAD_ON = 100f;

    protected const float GOALKEEPER_REACH = 50f;

    private const float DANGER_DISTANCE = 200f;

    protected abstract int getTackleState();

    protected abstract bool shouldTackle(CTRQPlayer aPlayer, CTRQPlayer? aCarrier);

    protected sealed override bool decide(CTRQPlayer aPlayer)
    {
        CTRQPlayer? carrier = getBall().getHolder();
        if (!isNormalPlaying() || !aPlayer.canTackleInThisState() || aPlayer.isAnyGoalkeeperWithBallInHand()) return false;

        // A keeper who sees a shot coming stays on his feet.
        if (aPlayer.isGoalkeeper() ? carrier?.getState() is STATE_PREV_KICK or STATE_AI_PREV_KICK : !mayActAlone(aPlayer)) return false;
        if (!shouldTackle(aPlayer, carrier)) return false;

        if (aPlayer.isGoalkeeper())
        {
            aPlayer.resetEvaluationTimeOut(INDEX_TIME_LEFT_TO_EVALUATE_AI_FRONT_BLOCK_TACKLING);
            aPlayer.resetEvaluationTimeOut(INDEX_TIME_LEFT_TO_EVALUATE_AI_BLOCK_TACKLING);
            aPlayer.resetEvaluationTimeOut(INDEX_TIME_LEFT_TO_EVALUATE_AI_TACKLING);
        }
        return goTo(aPlayer, getTackleState());
    }

    protected static int getTeamChance(CTRQPlayer aPlayer) => aPlayer.mTeam.getChanceTeamStyle(CTRQTeam.CHANCE_TACKLE);

    /// <summary>A booked player is half as keen.</summary>
    protected static bool dares(CTRQPlayer aPlayer, int aChance) => chance(aPlayer.mHasYellowCard ? aChance / 2 : aChance);

    protected static float getFacingAngle(CTRQPlayer aPlayer, CTRQPlayer aCarrier) =>
        CMath.shortestDiffBetweenAngles(aPlayer.mCurrentFacing, aCarrier.mCurrentFacing);

    protected static bool isAtOurGoal(CTRQPlayer aPlayer, CTRQPlayer aCarrier) => aCarrier.distXY(aPlayer.getOwnGoal().mCenterPos) <= DANGER_DISTANCE;

    protected static bool isGoalkeeperBeaten(CTRQPlayer aPlayer) => aPlayer.mTeam.getGoalkeeper().distSquared(getBall()) > aPlayer.distSquared(getBall());

    /// <summary>When a standing tackle is made without a second thought.</summary>
    protected static bool mustBlock(CTRQPlayer aPlayer, CTRQPlayer aCarrier)
    {
        if (aPlayer.isGoalkeeper()) return aPlayer.distXY(getBall()) <= GOALKEEPER_REACH;
        if (!isAtOurGoal(aPlayer, aCarrier) || !(isGoalkeeperBeaten(aPlayer) || aPlayer.mTeam.getGoalkeeper().canTackleInThisState())) return false;

        Log.Info("Tackle to prevent the enemy to run into the goal!");
        return true;
    }
}
