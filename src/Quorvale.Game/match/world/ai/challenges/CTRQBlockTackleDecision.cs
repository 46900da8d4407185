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

        if (!isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_BLOCK_TACKLING)) return false;

        // Head-on he has no chance, but the draw is made all the same.
        float angle = getFacingAngle(aPlayer, aCarrier);
        return dares(aPlayer, angle <= FROM_BEHIND ? getTeamChance(aPlayer) / 3 : angle <= HEAD_ON ? getTeamChance(aPlayer) / 2 : 0);
    }
}
