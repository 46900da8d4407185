using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Dribbles, mostly at an opponent, and lets the tree go on.</summary>
public class CTRQStartDribblingDecision : CTRQCarrierDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!aPlayer.canDribbleAI() || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_START_DRIBBLING)) return false;
        if (chance(hasRoomToBurst(aPlayer) ? 20 : 80)) aPlayer.startDribbling();
        return false;
    }
}
