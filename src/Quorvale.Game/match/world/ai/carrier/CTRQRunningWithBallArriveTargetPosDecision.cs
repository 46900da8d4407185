using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>The carrier thinks again at the end of his run.</summary>
public class CTRQRunningWithBallArriveTargetPosDecision : CTRQCarrierDecision
{
    private const float ARRIVAL_DISTANCE = 10f;

    protected override bool decide(CTRQPlayer aPlayer) =>
        isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_RUNNING_WITH_BALL_REACH_TARGET_POS) && aPlayer.dist(aPlayer.mTargetPos) <= ARRIVAL_DISTANCE
        && thinkAgain(aPlayer);
}
