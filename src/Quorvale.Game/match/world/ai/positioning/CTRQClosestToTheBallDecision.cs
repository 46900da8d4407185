using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>The player best placed for it goes to a ball that his team does not have.</summary>
public class CTRQClosestToTheBallDecision : CTRQDecision
{
    private const float MAX_DISTANCE = 1000f;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        // The time-out is looked at first, to spare the searches, but only used up once the player qualifies.
        const int SLOT = INDEX_TIME_LEFT_TO_EVALUATE_AI_CLOSEST_TO_THE_BALL;
        CVector landing = getBall().mLandingSpotPos;
        CTRQTeam team = aPlayer.mTeam;
        if (!aPlayer.checkEvaluationTimeOut(SLOT) || !isNormalPlaying() || aPlayer.dist(landing) > MAX_DISTANCE) return false;
        if (aPlayer.isAnyGoalkeeperWithBallInHand() || team.anyTeammateHasTheBall()) return false;

        CTRQPlayer? defender = aPlayer.isEnemyWithBall() ? team.getClosestTeammateToBallLandingPosForDefense() : null;
        return aPlayer == (defender ?? team.getClosestTeammateToBallLandingPos()) && isDue(aPlayer, SLOT)
            && chance(aPlayer.mChanceAIClosestToBall) && runTo(aPlayer, AI_MODE_RUNNING_TO_BALL_CLOSEST_TEAMMATE, landing);
    }
}
