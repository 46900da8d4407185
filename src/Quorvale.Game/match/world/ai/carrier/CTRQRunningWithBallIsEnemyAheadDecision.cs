using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>The carrier thinks again when an opponent is close or in his way.</summary>
public class CTRQRunningWithBallIsEnemyAheadDecision : CTRQCarrierDecision
{
    protected override bool decide(CTRQPlayer aPlayer) =>
        isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_RUNNING_WITH_BALL_IS_ENEMY_AHEAD)
        && (!isClear(aPlayer, lookAhead(aPlayer, aPlayer.mTargetPos)) || isPressed(aPlayer)) && thinkAgain(aPlayer);
}
