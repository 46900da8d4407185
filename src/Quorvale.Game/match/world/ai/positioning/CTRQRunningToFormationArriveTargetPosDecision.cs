/*
 * Stops a player within 5 of his target, with a chance of 25, or 75 if he is injured; after a lost
 * roll he keeps running.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>A player who has reached his place may stop there.</summary>
public class CTRQRunningToFormationArriveTargetPosDecision : CTRQDecision
{
    private const float ARRIVAL_DISTANCE = 5f;

    protected override bool decide(CTRQPlayer aPlayer) =>
        aPlayer.dist(aPlayer.mTargetPos) <= ARRIVAL_DISTANCE && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_RUN_TO_FORMATION_TO_STAND)
        && chance(aPlayer.mIsInjured ? 75 : 25) && goTo(aPlayer, STATE_AI_STAND);
}
