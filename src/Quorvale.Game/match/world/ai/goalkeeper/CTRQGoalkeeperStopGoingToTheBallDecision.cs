using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Turns back once the race is lost, or won by a team-mate. Inside his area he never gives up.</summary>
public class CTRQGoalkeeperStopGoingToTheBallDecision : CTRQGoalkeeperRushDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (isNormalPlaying() && !(stopGoToTheBall(aPlayer) && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_STOP_GOING_TO_THE_BALL)
            && chance(ALWAYS))) return false;
        if (aPlayer.getState() == STATE_AI_GOALKEEPER_RUNNING_TO_THE_BALL) aPlayer.setStateStand();
        aPlayer.setTargetPos(aPlayer.getFormationPosition());
        return true;
    }

    private static bool stopGoToTheBall(CTRQPlayer aPlayer) => aPlayer.isTeammateWithBall() || !isClosestPlayer(aPlayer);

    private static bool isClosestPlayer(CTRQPlayer aPlayer) =>
        aPlayer.isInOwnPenaltyArea(0) || (isWorthChasing(aPlayer, getBallFor(aPlayer), out CVector pos) && isFirst(aPlayer, pos));
}
