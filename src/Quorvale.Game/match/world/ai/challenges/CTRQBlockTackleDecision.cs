using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Shoulders a carrier off the ball from the side or from behind.</summary>
public class CTRQBlockTackleDecision : CTRQTackleDecision
{
    protected override int getTackleState() => STATE_AI_BLOCK_TACKLING;

    protected override bool shouldTackle(CTRQPlayer aPlayer, CTRQPlayer? aCarrier)
    {
        if (aCarrier == null || !aPlayer.canPerformBlockTackle()) return false;
        if (mustBlock(aPlayer, aCarrier)) return true;

        float angle = getFacingAngle(aPlayer, aCarrier);
        return isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_BLOCK_TACKLING) && angle <= HEAD_ON
            && dares(aPlayer, getTeamChance(aPlayer) / (angle <= FROM_BEHIND ? 3 : 2));
    }
}
