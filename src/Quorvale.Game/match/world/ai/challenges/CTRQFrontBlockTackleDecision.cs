/*
 * Supplies the state and the judgement for a standing tackle, which the decide of
 * CTRQTackleDecision calls.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Stands firm against a carrier who comes head-on.</summary>
public class CTRQFrontBlockTackleDecision : CTRQTackleDecision
{
    protected override int getTackleState() => STATE_AI_FRONT_BLOCK_TACKLING;

    protected override bool shouldTackle(CTRQPlayer aPlayer, CTRQPlayer? aCarrier)
    {
        if (aCarrier == null || !aPlayer.canPerformFrontBlockTackle()) return false;
        // Asked before isDue, so an urgent block waits for neither the timer nor the draw.
        if (mustBlock(aPlayer, aCarrier)) return true;

        // With a team chance of 30, a head-on meeting gives 15, and dares cuts that to 7 for a
        // booked player.
        return isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_FRONT_BLOCK_TACKLING)
            && dares(aPlayer, getFacingAngle(aPlayer, aCarrier) > HEAD_ON ? getTeamChance(aPlayer) / 2 : 0);
    }
}
